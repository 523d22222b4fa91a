/*
 * Builds one icon per crane task level in Start and fills it from that level's record, then pages
 * through them with two arrows. UpdateData brings in the mode's name, price and lock state, and
 * SetLock keeps isLock and the sale display in step. While isLock holds, a tap on the panel tries
 * the diamond purchase; CraneModeIcon calls the same BuyModeYes when its mode is locked.
 */
using System.Globalization;

namespace Gearyard.Game;

/// <summary>The crane free mode's panel: its task levels over pages with arrows, and the mode's diamond price while it is locked.</summary>
public class CraneModePanel : ModePanelBase
{
    /// <summary>
    /// CraneModelShowPanel picks its levels by this key part too, so a change here affects both
    /// panels.
    /// </summary>
    public const string LevelKeyPart = "ConstructionCrane";

    public LevelListMaker? maker;
    public SelectType1? selectType1;
    public RectTransform? mapPanel;
    public Button? closeButton;
    public Image? bgImage;
    public Text? modeNameText;
    public bool isLock = true;
    /// <summary>The diamonds the mode costs.</summary>
    public int price = 1;
    public Text? priceText;
    public Text? introInfo;
    public Button? leftButton;
    public Button? rightButton;
    /// <summary>Shown while the mode is for sale (its price and buy button).</summary>
    public GameObject? lockObj;
    public List<CraneModeIcon> icons = new();

    protected override void Start()
    {
        if (introInfo != null) introInfo.text = ModeRecords.Get(Cover.CraneFreeMode).info;
        var keys = LevelKeys(LevelKeyPart);
        if (maker == null || keys.Count == 0)
        {
            Log.Error("The crane panel has no maker or no crane tasks.", this);
            return;
        }
        var made = maker.MakeList(keys.Count);
        FitPages(selectType1, maker, made.Count);
        // Stops at the shorter of the two lists, so neither a spare cell nor a spare key is
        // indexed past its end.
        for (var i = 0; i < made.Count && i < keys.Count; i++)
        {
            var icon = made[i].GetComponent<CraneModeIcon>();
            if (icon == null) continue;
            var record = Main.Sington().GetNowModeLevelData(keys[i]);
            // Set before SetLock, which writes this number into the text of an unlocked icon.
            icon.level = record.levelNumber;
            icon.starCount = record.nowStars;
            icon.SetLock(!record.isunlcok, record.isCompleted);
            icon.levelData = record;
            SetSprite(icon.preViewImage, "Icon/CraneModeLevelIcon/" + record.viewPath);
            icons.Add(icon);
        }
    }

    public void UpdateData(ModeDataRecord modeData)
    {
        if (modeNameText != null) modeNameText.text = modeData.modeName_Show;
        SetLock(!modeData.isunlcok);
        price = modeData.money;
        if (priceText != null) priceText.text = modeData.money.ToString(CultureInfo.InvariantCulture);
    }

    public void OnClick()
    {
        MenuSounds.Tap();
        if (isLock) BuyModeYes();
    }

    public void BuyMode() => BuyModeYes();

    public void BuyModeYes()
    {
        // The lock display goes only when Buy returns true; a refused purchase leaves the panel as
        // it was.
        if (ModeDiamondPurchase.Buy(this, price)) SetLock(false);
    }

    public void SetLock(bool setLock)
    {
        isLock = setLock;
        UnlockTypePanel.ToggleOjectActive(lockObj, setLock);
    }

    /// <summary>On to the next page; at the last page the left arrow goes dark.</summary>
    public void OnLeft()
    {
        Tint(rightButton, Color.White);
        if (selectType1 == null) return;
        // Pages count from 0. With maxPage 3, taps go from page 0 to 1 to 2; the next tap stays on
        // 2 and darkens the arrow, so it darkens on the tap past the end and not on arrival.
        if (selectType1.nowPage >= selectType1.maxPage - 1)
        {
            Tint(leftButton, Color.Black);
            return;
        }
        selectType1.nowPage++;
    }

    /// <summary>Back to the previous page; at the first page the right arrow goes dark.</summary>
    public void OnRight()
    {
        Tint(leftButton, Color.White);
        if (selectType1 == null) return;
        if (selectType1.nowPage <= 0)
        {
            Tint(rightButton, Color.Black);
            return;
        }
        selectType1.nowPage--;
    }

    public void FreshMapPosition() { }

    /// <summary>
    /// Level numbers count from 1 and icons from 0, so nowlevel 3 marks icons[2]. This relies on
    /// icons being in level order without gaps. A nowlevel of 0 gives -1 and marks nothing.
    /// </summary>
    public void FreshMapPositionOver()
    {
        var index = Main.Sington().GetNowModeData().nowlevel - 1;
        if (index >= 0 && index < icons.Count && icons[index] != null) icons[index].SetChoosed();
    }

    /// <summary>
    /// Changes the colour only; a dark arrow still takes taps.
    /// </summary>
    private static void Tint(Button? button, Color color)
    {
        if (button != null && button.image != null) button.image.color = color;
    }
}

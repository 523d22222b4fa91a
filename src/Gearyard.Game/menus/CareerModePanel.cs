/*
 * Start makes an icon for each career level key and fills it from that level's record in the
 * current mode. The icons handle taps and purchases themselves, working on the same record through
 * levelData. The panel keeps them in levelList so that UnlockAll can open every one.
 */
using System.Globalization;

namespace Gearyard.Game;

/// <summary>The career levels as icons bought with keys (or coins for the missing keys), over pages.</summary>
public class CareerModePanel : ModePanelBase
{
    public const string LevelKeyPart = "CareerMode";

    public LevelListMaker? maker;
    public RectTransform? mapPanel;
    public Text? introInfo;
    public SelectType1? selectType1;
    public List<CareerModeIcon> levelList = new();

    protected override void Start()
    {
        if (introInfo != null) introInfo.text = ModeRecords.Get(1).info;
        var keys = LevelKeys(LevelKeyPart);
        // With no keys the maker is not called, since it makes at least one object even for a
        // count of zero.
        if (maker != null && keys.Count > 0)
        {
            var made = maker.MakeList(keys.Count);
            FitPages(selectType1, maker, made.Count);
            for (var i = 0; i < made.Count && i < keys.Count; i++)
            {
                var icon = made[i].GetComponent<CareerModeIcon>();
                if (icon == null) continue;
                var record = Main.Sington().GetNowModeLevelData(keys[i]);
                icon.level = record.levelNumber;
                icon.starCount = record.nowStars;
                // SetLock draws the number and stars of an open level, so both must be set first:
                // starCount 2 shows Stars[0] and Stars[1].
                icon.SetLock(!record.isunlcok);
                icon.levelData = record;
                icon.islock = !record.isunlcok;
                // Despite its name, unlockMoney is charged in keys here; coins only cover missing
                // keys.
                icon.price = record.unlockMoney;
                if (icon.priceText != null) icon.priceText.text = record.unlockMoney.ToString(CultureInfo.InvariantCulture);
                SetSprite(icon.levelBG, "Icon/CareerModeLevelIcon/" + record.viewPath);
                levelList.Add(icon);
            }
        }
        else Log.Error("The career panel has no maker or no career levels.", this);
        Invoke(nameof(FreshCareerModeLevelPosition), 1f);
    }

    public void FreshCareerModeLevelPosition() { }

    public void UnlockAll()
    {
        Log.Info("UnlockAll");
        foreach (var icon in levelList)
        {
            if (icon == null) continue;
            // SetLock changes only the icon, so the record is opened separately.
            if (icon.levelData is not null) icon.levelData.isunlcok = true;
            icon.islock = false;
            icon.SetLock(false);
        }
        AchievementManager.GetSington().StoreValue_CareerModeLevelUnlockNumber();
    }
}

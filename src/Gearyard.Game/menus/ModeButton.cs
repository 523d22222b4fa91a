using System.Globalization;
using Oskun.Widget;

namespace Gearyard.Game;

/// <summary>
/// One mode of the mode list: its picture, name, lock and price. Choosing the career plays it through the
/// garage (which opens its level grid); every other mode opens its own panel over the list.
/// </summary>
public class ModeButton : ModePanelBase
{
    public const string CareerModeName = "CareerMode";
    public const string CraneModeName = "ConstructionCrane";

    public GameObject? lockImage;
    public Text? ModeNameText;
    public Button? modeClickButton;
    public bool isLock = true;
    public Image? bgImage;
    [NonSerialized] public ModeDataRecord? modeData;
    public Text? priceText;
    public GameObject? priceParent;
    public WidgetName nowPanleName = WidgetName.EndlessModePanel;

    protected override void OnCreate()
    {
        base.OnCreate();
        Listen(modeClickButton, OnClick);
    }

    public void SetLock(bool setlock)
    {
        UnlockTypePanel.ToggleOjectActive(lockImage, setlock);
        SetGray(bgImage, setlock);
    }

    /// <summary>Shows a mode record: picture, lock, price (hidden when free) and name, and the panel it opens.</summary>
    public void ShowMode(ModeDataRecord record)
    {
        modeData = record;
        SetSprite(bgImage, "Icon/ModeIcon_Small/" + record.viewImage);
        isLock = !record.isunlcok;
        if (record.money <= 0) UnlockTypePanel.ToggleOjectActive(priceParent, false);
        else if (priceText != null) priceText.text = record.money.ToString(CultureInfo.InvariantCulture);
        if (ModeNameText != null) ModeNameText.text = record.modeName_Show;
        SetLock(!record.isunlcok);
        nowPanleName = record.modeName switch
        {
            CareerModeName => WidgetName.CareerModePanel,
            CraneModeName => WidgetName.CraneModePanel,
            _ => WidgetName.EndlessModePanel,
        };
    }

    public void OnClick()
    {
        MenuSounds.Tap();
        if (modeData is null)
        {
            Log.Error("The mode button " + gameObject.name + " shows no mode.", this);
            return;
        }
        if (modeData.modeName == CareerModeName)
        {
            // The career is played at once: the garage saves its car and opens the level grid in place of this list.
            Main.Sington().nowMode = modeData.number;
            GarageRoute.Play(this);
            return;
        }
        var stack = Stack();
        if (stack is null)
        {
            Log.Error("There is no panel stack for the mode panel.", this);
            return;
        }
        stack.Push(nowPanleName, true, true, false, false, true);
        Main.Sington().nowMode = modeData.number;
        if (modeData.modeName == CraneModeName)
        {
            if (stack.GetWidget(WidgetName.CraneModePanel) is CraneModePanel crane) crane.UpdateData(modeData);
        }
        else if (stack.GetWidget(WidgetName.EndlessModePanel) is EndlessMode endless) endless.UpdateData(modeData);
    }
}

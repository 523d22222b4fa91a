using System.Globalization;

namespace Gearyard.Game;

/// <summary>One endless machine mode: its picture, name and description; locked, a tap buys it with diamonds, unlocked, a tap plays it.</summary>
public class EndlessMode : ModePanelBase
{
    public Image? bgImage;
    public Text? modeNameText;
    public GameObject? lockObj;
    public bool isLock = true;
    /// <summary>The diamonds the mode costs.</summary>
    public int price = 1;
    public Text? priceText;
    public Text? introInfo;
    public GameObject? tapToEnter;

    public void UpdateData(ModeDataRecord modeData)
    {
        SetSprite(bgImage, "Icon/ModeIcon_Big/" + modeData.viewImage);
        if (modeNameText != null) modeNameText.text = modeData.modeName_Show;
        SetLock(!modeData.isunlcok);
        price = modeData.money;
        if (priceText != null) priceText.text = modeData.money.ToString(CultureInfo.InvariantCulture);
        if (introInfo != null) introInfo.text = modeData.info;
    }

    public void SetLock(bool setLock)
    {
        UnlockTypePanel.ToggleOjectActive(lockObj, setLock);
        isLock = setLock;
        UnlockTypePanel.ToggleOjectActive(tapToEnter, !setLock);
        SetGray(bgImage, setLock);
    }

    /// <summary>Locked: the diamond purchase. Unlocked: the mode is played (through the garage, which saves the car).</summary>
    public void OnClick()
    {
        MenuSounds.Tap();
        if (isLock) BuyModeYes();
        else GarageRoute.Play(this);
    }

    public void BuyMode() => BuyModeYes();

    public void BuyModeYes()
    {
        Log.Info("BuyLevelYes");
        if (ModeDiamondPurchase.Buy(this, price)) SetLock(false);
    }
}

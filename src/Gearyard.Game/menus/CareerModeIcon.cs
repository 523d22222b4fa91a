using System.Globalization;

namespace Gearyard.Game;

/// <summary>
/// A career level of the career panel: locked, it is bought with keys, or with coins for the missing keys;
/// open, a tap loads it. After a purchase the player taps again to play.
/// </summary>
public class CareerModeIcon : ModePanelBase
{
    public GameObject? lockimage;
    public int level;
    public Text? levelText;
    public int starCount;
    public bool islock;
    [NonSerialized] public LevelDataRecord? levelData;
    public Image? starImage;
    public Image?[] Stars = Array.Empty<Image?>();
    public Sprite?[] starSprites = Array.Empty<Sprite?>();
    public Button? clickButton;
    /// <summary>The keys the level costs.</summary>
    public int price = 1;
    public Text? priceText;
    public Image? levelBG;

    protected override void Start() => Listen(clickButton, OnClick);

    public void SetLock(bool setlock)
    {
        SetGray(levelBG, setlock);
        islock = setlock;
        UnlockTypePanel.ToggleOjectActive(lockimage, setlock);
        if (starImage != null) starImage.transform.localScale = setlock ? Vector3.Zero : Vector3.One;
        if (setlock)
        {
            if (levelText != null) levelText.text = "";
            return;
        }
        for (var i = 0; i < Stars.Length; i++) UnlockTypePanel.ToggleOjectActive(Stars[i], i < starCount);
        if (levelText != null) levelText.text = level.ToString(CultureInfo.InvariantCulture);
    }

    public void OnClick()
    {
        MenuSounds.Tap();
        var mode = Main.Sington().GetNowModeData();
        mode.nowlevel = level;
        if (levelData is not null) mode.nowLevelData = levelData;
        if (islock) BuyLevelYes();
        else GarageRoute.LoadLevel();
    }

    public void BuyLevelYes()
    {
        if (CareerLevelPurchase.BuyWithKeys(gameObject, price)) BuySucceedSetLock();
    }

    /// <summary>The key pop-up's buy answer.</summary>
    public void OnCashBuy()
    {
        if (CareerLevelPurchase.BuyWithCoins(gameObject, price)) BuySucceedSetLock();
    }

    public void BuySucceedSetLock()
    {
        CareerLevelPurchase.Unlock(levelData);
        islock = false;
        SetLock(false);
    }

    /// <summary>The not-enough dialog's yes: the shop on its key page.</summary>
    public override void GoShop() => CareerLevelPurchase.OpenShopOnKeys();
}

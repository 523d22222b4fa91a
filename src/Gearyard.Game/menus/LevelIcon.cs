using System.Globalization;

namespace Gearyard.Game;

/// <summary>
/// A level of a grid: its number, its lock and its stars; a tap on an open level makes it the current mode's
/// level and loads it. An icon that buys when locked (the career grid's) shows its key price and sells the
/// level for keys, or coins for the missing keys.
/// </summary>
public class LevelIcon : Behaviour
{
    public Text? levelText;
    public GameObject? lockimage;
    public int level;
    public int starCount;
    public bool islock;
    public bool isCompleted = true;
    public GameObject? starImage;
    public Image?[] starImages = Array.Empty<Image?>();
    public Image? bgImage;
    [NonSerialized] public LevelDataRecord? levelData;
    /// <summary>A locked tap buys the level (with keys, else coins) instead of doing nothing.</summary>
    public bool buyWhenLocked;
    /// <summary>The keys the level costs.</summary>
    public int price;
    /// <summary>Shown while the level is locked and for sale.</summary>
    public GameObject? priceRoot;
    public Text? priceText;

    public void SetLock()
    {
        islock = true;
        UnlockTypePanel.ToggleOjectActive(lockimage, true);
        if (starImage != null) starImage.transform.localScale = Vector3.Zero;
        if (levelText != null) levelText.enabled = false;
        UnlockTypePanel.ToggleOjectActive(priceRoot, buyWhenLocked);
    }

    public void SetUnLock()
    {
        islock = false;
        UnlockTypePanel.ToggleOjectActive(lockimage, false);
        if (starImage != null) starImage.transform.localScale = Vector3.One;
        if (levelText != null)
        {
            levelText.enabled = true;
            levelText.text = level.ToString(CultureInfo.InvariantCulture);
        }
        UnlockTypePanel.ToggleOjectActive(priceRoot, false);
    }

    /// <summary>The key price shown on a locked level.</summary>
    public void SetPrice(int keys)
    {
        price = keys;
        if (priceText != null) priceText.text = keys.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Star image i lit exactly when i is below the level's stars.</summary>
    public void ShowStars(int stars)
    {
        starCount = stars;
        for (var i = 0; i < starImages.Length; i++)
            UnlockTypePanel.ToggleOjectActive(starImages[i], i < stars);
    }

    public void OnClick()
    {
        MenuSounds.Tap();
        if (islock)
        {
            if (!buyWhenLocked) return;
            MakeCurrent();
            if (CareerLevelPurchase.BuyWithKeys(gameObject, price)) BuySucceedSetLock();
            return;
        }
        MakeCurrent();
        GarageRoute.LoadLevel();
    }

    /// <summary>The key pop-up's buy answer.</summary>
    public void OnCashBuy()
    {
        if (CareerLevelPurchase.BuyWithCoins(gameObject, price)) BuySucceedSetLock();
    }

    /// <summary>The not-enough dialog's yes.</summary>
    public void GoShop() => CareerLevelPurchase.OpenShopOnKeys();

    private void BuySucceedSetLock()
    {
        CareerLevelPurchase.Unlock(levelData);
        SetUnLock();
    }

    private void MakeCurrent()
    {
        var mode = Main.Sington().GetNowModeData();
        mode.nowlevel = level;
        if (levelData is not null) mode.nowLevelData = levelData;
    }
}

namespace Gearyard.Game;

/// <summary>
/// Buying a career level: with keys when there are enough, else the missing keys are paid in coins at the
/// rate `compare` of the shop record "cash1", truncated to a whole number before it is multiplied.
/// </summary>
public static class CareerLevelPurchase
{
    public const string ShopKey = "cash1";
    public const string NotEnoughKeys = "Don't have enough Keys!Do you wanna unlock it now?";
    public const string NotEnoughCash = "Not enough cash!\nDo you want to buy some?";
    /// <summary>The key pop-up's buy answer, a method of the icon.</summary>
    public const string CashBuyAnswer = "OnCashBuy";
    public const string GoShopAnswer = "GoShop";

    /// <summary>Coins per missing key, truncated toward zero.</summary>
    public static int CoinRate() => (int)MathF.Truncate(Main.Sington().GetShopData(ShopKey).compare);

    /// <summary>The coins that stand in for the keys missing from <paramref name="keys"/> toward <paramref name="price"/>.</summary>
    public static int CoinPrice(int price, int keys)
        => (int)Math.Clamp((long)Math.Max(0, price - keys) * CoinRate(), 0, int.MaxValue);

    /// <summary>
    /// Keys enough: they are taken and true is returned. Otherwise the key pop-up on <paramref name="owner"/>
    /// offers the coin price, answered by "OnCashBuy"; false.
    /// </summary>
    public static bool BuyWithKeys(GameObject owner, int price)
    {
        var user = Main.Sington().GetUserData();
        var keys = user.tokenKey;
        if (keys >= price)
        {
            user.tokenKey = keys - price;
            return true;
        }
        ModeBuyPop.AddInfo(owner, NotEnoughKeys, Number(CoinPrice(price, keys)), CashBuyAnswer);
        return false;
    }

    /// <summary>
    /// The key pop-up's buy: the coin price again, spent when the coins are there (the keys go to 0), true;
    /// otherwise the not-enough dialog offers the shop and false.
    /// </summary>
    public static bool BuyWithCoins(GameObject owner, int price)
    {
        var main = Main.Sington();
        var user = main.GetUserData();
        var coins = CoinPrice(price, user.tokenKey);
        if (user.money < coins)
        {
            InfoWindowsCtrl.AddInfo(owner, NotEnoughCash, GoShopAnswer, false, "");
            return false;
        }
        main.SpendCash(coins);
        user.tokenKey = 0;
        return true;
    }

    /// <summary>The bought level opens: the current mode's level record (the icon stored its level there), and the icon's own lookup of it.</summary>
    public static void Unlock(LevelDataRecord? level)
    {
        var current = Main.Sington().GetNowModeData().nowLevelData;
        if (!current.IsNullOrEmpty()) current.isunlcok = true;
        if (level is not null && !ReferenceEquals(level, current) && !level.IsNullOrEmpty()) level.isunlcok = true;
        MenuSounds.Bought();
        AchievementManager.GetSington().StoreValue_CareerModeLevelUnlockNumber();
    }

    /// <summary>The shop over the screen on its key page.</summary>
    public static void OpenShopOnKeys()
    {
        var stack = Oskun.Widget.WidgetManager.Instance;
        if (stack is null)
        {
            Log.Error("There is no panel stack for the shop.");
            return;
        }
        if (stack.Push(Oskun.Widget.WidgetName.ShopPanle, true, true, false, false, true) is ShopPanel shop) shop.OnTokenButtonClick();
    }

    private static string Number(int n) => n.ToString(System.Globalization.CultureInfo.InvariantCulture);
}

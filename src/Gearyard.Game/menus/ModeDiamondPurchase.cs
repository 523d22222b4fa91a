using System.Globalization;

namespace Gearyard.Game;

/// <summary>Buying the current mode with diamonds, as the crane and endless panels do.</summary>
internal static class ModeDiamondPurchase
{
    public const string GoShopAnswer = "GoShop";

    /// <summary>The text of the dialog for a price of <paramref name="price"/> and a balance of <paramref name="diamond"/>.</summary>
    public static string StillNeed(int price, int diamond)
        => "Still need " + (price - diamond).ToString(CultureInfo.InvariantCulture) + "  extra gold.\nDo you wanna buy some?";

    /// <summary>
    /// Too few diamonds: the dialog on <paramref name="owner"/> offers the shop, false. Otherwise the price is
    /// taken, the current mode opens, the mode list refreshes, true.
    /// </summary>
    public static bool Buy(Component owner, int price)
    {
        var main = Main.Sington();
        var user = main.GetUserData();
        if (user.diamond < price)
        {
            InfoWindowsCtrl.AddInfo(owner.gameObject, StillNeed(price, user.diamond), GoShopAnswer, false, "");
            return false;
        }
        user.diamond -= price;
        main.GetNowModeData().isunlcok = true;
        MenuSounds.Bought();
        NotificationCenter.DefaultCenter.PostNotification(owner, NotificationNames.FreshmodeButtonState);
        return true;
    }
}

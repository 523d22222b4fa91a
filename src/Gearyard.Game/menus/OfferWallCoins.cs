namespace Gearyard.Game;

/// <summary>Pays the coins of a claimed offer-wall reward into the player's purse (wired to the reward register).</summary>
public class OfferWallCoins : Behaviour
{
    public void AddCoins(int value)
    {
        if (value <= 0) return;
        var user = Main.Sington().GetUserData();
        user.money += value;
        Log.Info("Offer wall: " + value.ToString(System.Globalization.CultureInfo.InvariantCulture) + " coins paid for installed games");
    }
}

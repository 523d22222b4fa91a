namespace Gearyard.Game;

/// <summary>
/// The ways a car, mode or pack can be unlocked. An unlock type allows a way when its item key contains the
/// way's name ("CoinAndWatchAd" allows both); a record without an unlock type can be unlocked every way.
/// </summary>
public enum UnlockTypeKeys
{
    None,
    Coin,
    WatchAd,
    CoinAndWatchAd,
}

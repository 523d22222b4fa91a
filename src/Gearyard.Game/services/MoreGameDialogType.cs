namespace Gearyard.Game;

/// <summary>The more-games windows.</summary>
public enum MoreGameDialogType
{
    /// <summary>The cross-promo more-games window.</summary>
    TapSperatorMoreGame = 0,
    /// <summary>The start-up games list.</summary>
    SplashMoreGameList = 1,
}

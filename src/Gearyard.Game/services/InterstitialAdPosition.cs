namespace VorbinSystem;

/// <summary>The places where an interstitial may show; the member name is the place's analytics name.</summary>
public enum InterstitialAdPosition
{
    SplashScreen = 1,
    GamePlay = 2,
    GamePause = 3,
    GameComplete = 4,
    GameFail = 5,
    ExitDialog = 6,
}

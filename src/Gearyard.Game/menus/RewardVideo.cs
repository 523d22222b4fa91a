namespace Gearyard.Game;

/// <summary>The rewarded-video questions every reward button asks, and the no-video notice they share.</summary>
public static class RewardVideo
{
    /// <summary>The notice of the unlock pop-ups, which word it without the line break.</summary>
    public const string NoAdPopUpText = "No Ad Available PLEASE CHECK YOUR INTERNET CONNECTION.";

    public static bool Ready => SDKManager.Instance().IsRewardAdReady();

    /// <summary>Asks for a video for the receiver; the facade refuses when none is ready.</summary>
    public static void Watch(SDKComponent receiver) => SDKManager.Instance().WatchRewardAd(receiver);

    /// <summary>The OK notice that no video is ready, answered to <paramref name="owner"/>.</summary>
    public static void ShowNoAd(GameObject? owner, string text = InfoWindowsCtrl.notAdCheckinternet)
        => InfoWindowsCtrl.AddInfo(owner, text, "", true, "");
}

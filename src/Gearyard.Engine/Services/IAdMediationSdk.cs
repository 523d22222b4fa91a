namespace Gearyard.Engine.Services;

/// <summary>
/// The ad-mediation network: banners, interstitials and rewarded videos, reported through events.
/// Every event arrives on the main thread on a later frame, never inside the call that caused it.
/// </summary>
public interface IAdMediationSdk
{
    /// <summary>Starts the network with the app's key and the ad units to serve. Rewarded videos then load by themselves.</summary>
    void Init(string appKey, params string[] adUnits);
    void SetClientSideCallbacks(bool enabled);
    string GetAdvertiserId();
    void SetAdaptersDebug(bool enabled);
    void ValidateIntegration();
    void OnApplicationPause(bool paused);

    void LoadInterstitial();
    bool IsInterstitialReady();
    void ShowInterstitial();

    /// <summary>Loads a banner; it shows when loaded unless hidden in the meantime.</summary>
    void LoadBanner(AdBannerSize size, AdBannerPosition position);
    void DisplayBanner();
    void HideBanner();
    void DestroyBanner();

    bool IsRewardedVideoAvailable();
    void ShowRewardedVideo();

    event Action? BannerLoaded;
    event Action<AdError>? BannerLoadFailed;
    event Action? BannerClicked;
    event Action? BannerScreenPresented;
    event Action? BannerScreenDismissed;
    event Action? BannerLeftApplication;

    event Action? InterstitialReady;
    event Action? InterstitialShowSucceeded;
    event Action<AdError>? InterstitialShowFailed;
    event Action? InterstitialClicked;
    event Action<AdError>? InterstitialLoadFailed;
    event Action? InterstitialOpened;
    event Action? InterstitialClosed;

    event Action<AdReward>? RewardedVideoRewarded;
    event Action<AdError>? RewardedVideoShowFailed;
    event Action<AdReward>? RewardedVideoClicked;
    event Action? RewardedVideoOpened;
    event Action? RewardedVideoClosed;
    event Action<bool>? RewardedVideoAvailabilityChanged;
    event Action? RewardedVideoStarted;
    event Action? RewardedVideoEnded;
}

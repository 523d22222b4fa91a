/*
 * Drives the ad calls by hand from a screen's toggles and buttons. Start finds the ad manager,
 * copies the current settings into the toggles and subscribes Append to the manager's log, so what
 * the wrapper reports ends up on the console. Fetching, validation and the debug and refetch
 * switches go to that manager; banners, interstitials, rewarded videos and the house-ad switch go
 * through SDKManager.
 */
using System.Globalization;

namespace Gearyard.Game;

/// <summary>A test screen for the ad network: banner, interstitial, house-ad and rewarded-video calls, with the wrapper's lines on a console.</summary>
public class AdsTestDemo : SDKComponent
{
    public ScrollableText? console;
    public CashAdsManagers? manager;
    public Toggle? mediationDebugLog;
    public Toggle? autoRefetch;
    public Toggle? showHouseadWhileNoAds;

    protected override void Start()
    {
        // A manager already assigned to the field is kept; the shared instance only fills an empty
        // one.
        if (manager == null) manager = CashAdsManagers.Instance();
        var facade = SDKManager.Instance();
        if (mediationDebugLog != null) mediationDebugLog.isOn = manager.showDebugLog;
        if (autoRefetch != null) autoRefetch.isOn = manager.autoRefetchWhileFetchFail;
        if (showHouseadWhileNoAds != null && facade != null) showHouseadWhileNoAds.isOn = facade.showHouseAdWhileNoInterstitialAds;
        manager.additionLogInfo += Append;
    }

    protected override void OnDisable()
    {
        // The manager's delegate would otherwise keep calling this screen. Removing a handler that
        // was not added does nothing, so disabling before Start has run is harmless.
        if (manager != null) manager.additionLogInfo -= Append;
    }

    public void ToggleAutoFetch(bool flag)
    {
        if (manager != null) manager.autoRefetchWhileFetchFail = flag;
    }

    public void ToggleShowHouseAdsWhileNoInterstitialAd(bool flag)
    {
        var facade = SDKManager.Instance();
        if (facade != null) facade.showHouseAdWhileNoInterstitialAds = flag;
    }

    public void ToggleMediationDebug(bool flag)
    {
        // An unchanged flag stops here, so the adapters are told only about a real change.
        if (manager == null || manager.showDebugLog == flag) return;
        manager.showDebugLog = flag;
        Engine.Services.PlatformServices.Current.Ads.SetAdaptersDebug(flag);
    }

    public void ValidateIntegration()
    {
        if (manager != null) manager.validateIntegration();
    }

    public void DisplayBanenrWithoutLoad() => SDKManager.Instance().ShowBannerAd(new BannerShowOptions());
    public void ShowBannerAd() => SDKManager.Instance().ShowBannerAd(new BannerShowOptions());

    /// <summary>Loads the banner shown: the flag is not passed on.</summary>
    public void LoadBannerAd(bool hide) => SDKManager.Instance().LoadBannerAd(new BannerShowOptions(), false);

    public void HideBannerAd() => SDKManager.Instance().HideBannerAd();
    public void DestoryBanner() => SDKManager.Instance().DestroyBannerAd();

    public void FetchAds()
    {
        if (manager != null) manager.FetchAds();
    }

    public void ShowInterstitialAd() => SDKManager.Instance().ShowInterstitialAds(SDKManager.InterstitialAdsType.InterstitialAd);
    public void ShowInterstitialHouseAd() => SDKManager.Instance().ShowInterstitialAds(SDKManager.InterstitialAdsType.InterstitialHouseAd);
    public void ShowRewardVideo() => SDKManager.Instance().WatchRewardAd(this);

    /// <summary>
    /// ShowRewardVideo passes this component as the receiver; completion only logs the method's
    /// name.
    /// </summary>
    public override void OnRewardAdCompleted() => Append(nameof(OnRewardAdCompleted));

    public void Append(string text)
    {
        if (console == null) return;
        // The number is the message count before this line is added, so an empty console starts
        // with "0--> ".
        console.Append(console.messages.Count.ToString(CultureInfo.InvariantCulture) + "--> " + text);
    }
}

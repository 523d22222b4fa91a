using System.Globalization;
using Gearyard.Game;

namespace VorbinSystem;

/// <summary>
/// The run-long cross-promo manager. This build holds it in the state "the server's flag never arrived":
/// cross-promo is off, every network-ad switch is on, every interstitial position is allowed, no games
/// list is loaded and no house display is ready, so the facade always falls back to the network ads and
/// the publisher page.
/// </summary>
public class VorbinSystemManagers : Behaviour
{
    public bool debugFlag;

    public string country = "Unknown";
    public string lang = "Unknown";
    public bool hasSetCountryAndLang;

    /// <summary>The last flag reply; a fresh record until one arrives.</summary>
    public VorbinResponseBodyVorbinFlag vorbinFlag = new();

    private static readonly RunLocal<VorbinSystemManagers?> instance = new(() => null);
    private static readonly RunLocal<bool> firstInit = new(() => true);
    private static readonly RunLocal<bool> bannerWanted = new(() => false);
    private static readonly RunLocal<VorbinBannerShowOptions> bannerOptions = new(() => new VorbinBannerShowOptions());

    /// <summary>The house banner's remembered options.</summary>
    public static VorbinBannerShowOptions preBannerShowOptions
    {
        get => bannerOptions.Value;
        set => bannerOptions.Value = value;
    }

    public static bool isBannerWantShowNow => bannerWanted.Value;

    public static string GetTargetName() => nameof(VorbinSystemManagers);

    /// <summary>The live manager, made on first use from the resource object named after the class; never made twice.</summary>
    public static VorbinSystemManagers Instance()
    {
        var manager = ServiceObjects.FindOrMakeOnce(instance, firstInit, GetTargetName());
        if (manager != null) manager.gameObject.name = GetTargetName();
        return manager!;
    }

    protected override void Awake()
    {
        VorbinDebug.SetDebug(debugFlag);
        DontDestroyOnLoad(gameObject);
    }

    protected override void Update()
    {
        if (instance.Value == null) instance.Value = this;
    }

    /// <summary>Start-up with the device's zone and language (the ads facade calls it once as it wakes).</summary>
    public void Init(string locationZone, string deviceLanguage)
    {
        VorbinDebug.Log(string.Format(CultureInfo.InvariantCulture,
            GetTargetName() + ".Init. locationZone:({0}), deviceLanguage:({1}), hasSetCountryAndLang:({2})",
            locationZone, deviceLanguage, hasSetCountryAndLang));
        hasSetCountryAndLang = true;
        country = string.IsNullOrEmpty(locationZone) ? "Unknown" : locationZone.Replace(" ", "");
        lang = string.IsNullOrEmpty(deviceLanguage) ? "Unknown" : deviceLanguage.Replace(" ", "");
        Init(true);
    }

    public void Init() => Init(true);

    public void Init(bool forceClearAll)
    {
        bannerWanted.Value = false;
        preBannerShowOptions = new VorbinBannerShowOptions();
        if (!forceClearAll) return;
        vorbinFlag = new VorbinResponseBodyVorbinFlag();
        // The server connection comes with the package's connector; until then the flag never arrives.
        VorbinDebug.PrintMessage("RequestVorbinFlagFromServer:");
    }

    // ---------------------------------------------------------------- switches

    public bool enableVorbin
    {
        get => vorbinFlag.enable_promote_other;
        set => vorbinFlag.enable_promote_other = value;
    }

    public bool enableCashAd_Banner => JsonCustom.StringForceToBool(vorbinFlag.enable_cash_ad_banner, true);
    public bool enableCashAd_Interstitial => JsonCustom.StringForceToBool(vorbinFlag.enable_cash_ad_interstitial, true);
    public bool enableCashAd_RewardVideo => JsonCustom.StringForceToBool(vorbinFlag.enable_cash_ad_rewardedvideo, true);
    public bool enableMoreGameInsterstitial => enableVorbin && JsonCustom.StringForceToBool(vorbinFlag.enable_moregame_interstitial, true);

    public bool CheckAllowInterstitialAd(InterstitialAdPosition adPosition) => vorbinFlag.CheckAllowInterstitialAd(adPosition);

    // ---------------------------------------------------------------- lists and readiness

    public int vorbinGamesCount => 0;
    public bool hasLoadVorbinGameList => vorbinGamesCount > 0;

    public bool IsVorbinBannerReady() => false;
    public bool IsVorbinInterstitialReady() => false;
    public bool IsVorbinFullScreenInterstitialReady() => false;

    // ---------------------------------------------------------------- displays

    public static bool IsInShowingBanner() => false;
    public static bool bannerLoaded => false;

    public void ShowBannerAd() => ShowBannerAd(preBannerShowOptions);

    public void ShowBannerAd(VorbinBannerShowOptions options)
    {
        bannerWanted.Value = true;
        preBannerShowOptions.Position = options.Position;
        preBannerShowOptions.Size = options.Size;
    }

    public void HideBannerAd() => bannerWanted.Value = false;

    public void ShowInterstitialAds() =>
        VorbinDebug.Log("enableVorbin" + enableVorbin + " --> IsVorbinInterstitialReady:" + IsVorbinInterstitialReady());

    public void ShowFullScreenInterstitialAds() =>
        VorbinDebug.Log("enableVorbin" + enableVorbin + " --> IsVorbinFullScreenInterstitialReady:" + IsVorbinFullScreenInterstitialReady());

    public bool InShowingInterstitalTypeVorbinItem => false;
    public bool InShowingVorbinMoregames => false;

    /// <summary>The publisher page from the flag reply, or (not yet built) the more-games window.</summary>
    public bool OpenVorbinMoreGames(bool isPublisher)
    {
        var result = isPublisher && VorbinPlatform.OpenMarketPage(vorbinFlag.account_url);
        VorbinDebug.Log("Open Vorbin MoreGames : isPublisher" + isPublisher + " -> result :" + result);
        return result;
    }

    /// <summary>This app's store page named by the flag reply.</summary>
    public bool OpenGameMarketPage() => VorbinPlatform.OpenMarketPage(vorbinFlag.game_url);
}

/*
 * Routes ad, rating and link requests from the game to the network ads wrapper, the cross-promo
 * manager or the link holders. Awake claims the run's single slot and starts the services; after
 * that, requests arrive through Instance(). Interstitial calls pick a ready kind and may replace
 * the type asked for. Banners work differently: components load, show and register here, while
 * Update decides each frame whether the house banner fills the slot. Server switches come from
 * VorbinSystemManagers, and the public isCash flags add a local gate on top.
 */
using Gearyard.Engine.Services;
using VorbinSystem;
using static System.FormattableString;

namespace Gearyard.Game;

/// <summary>
/// The one run-long facade through which the game reaches ads, analytics counters, the store rating page,
/// the more-games and publisher pages and the social links. It chooses between the network's ads, the
/// house ads and the start-up games list, and hands rewarded-video results to the object that asked.
/// </summary>
public class SDKManager : Behaviour
{
    public enum InterstitialAdsType
    {
        /// <summary>The cross-promo interstitial.</summary>
        InterstitialHouseAd = 0,
        /// <summary>The network interstitial.</summary>
        InterstitialAd = 1,
        /// <summary>The cross-promo full-screen interstitial.</summary>
        FullScreenInterstitialHouseAd = 2,
    }

    /// <summary>
    /// Serves as the auto-detect argument for the one-argument ShowInterstitialAds overload.
    /// </summary>
    public bool showHouseAdWhileNoInterstitialAds;
    /// <summary>
    /// Gates loading and showing of the network banner, and also makes the per-frame arbitration
    /// hide the house banner. Hiding and destroying ignore it, so an open banner can still be
    /// removed after it goes false.
    /// </summary>
    public bool isCashBannerOpen = true;
    /// <summary>
    /// Blocks all three interstitial types in ShowInterstitialAds, the house kinds included, not
    /// just the network's.
    /// </summary>
    public bool isCashInterstitialOpen = true;
    /// <summary>
    /// Awake fills this from the same object when it is unset; users still check for null.
    /// </summary>
    public PublisherInfos? publisherInfos;
    public AppInfos? appInfos;
    /// <summary>The object of the banner component that now hands the banner slot to the house banner.</summary>
    public GameObject? specialVorbinBannerOptionBanenr;
    /// <summary>The single receiver of the next rewarded-video completion.</summary>
    [NonSerialized] public SDKComponent? rewardResultMessTarget;

    /// <summary>
    /// Being run-local, both slots return to their initial values when a new engine runtime becomes
    /// current, so each run gets its own facade.
    /// </summary>
    private static readonly RunLocal<SDKManager?> instance = new(() => null);
    private static readonly RunLocal<bool> firstInit = new(() => true);

    /// <summary>The live facade, or null when none was made yet (never makes one).</summary>
    internal static SDKManager? UnsafeInstance => instance.Value;

    /// <summary>The live facade, made on the first call of the run from the template named after the class.</summary>
    public static SDKManager Instance() => ServiceObjects.FindOrMakeOnce(instance, firstInit, nameof(SDKManager));

    protected override void Awake()
    {
        // A second facade removes itself and returns before any set-up, so the services below are
        // not initialised twice and the first one keeps the slot.
        if (instance.Value != null && instance.Value != this)
        {
            DestroyImmediate(gameObject);
            return;
        }
        // The slot is filled before the set-up below, so UnsafeInstance already returns this
        // facade while the services start.
        instance.Value = this;
        DontDestroyOnLoad(gameObject);
        // A facade made without its template still needs its link holders.
        if (publisherInfos == null) publisherInfos = GetOrAdd<PublisherInfos>();
        if (appInfos == null) appInfos = GetOrAdd<AppInfos>();
        InitVorbinSystem();
        CheckRequireItems();
    }

    /// <summary>
    /// Reuses a component already on this object, so values configured there are kept; a newly
    /// added one starts with its defaults.
    /// </summary>
    private T GetOrAdd<T>() where T : Component
    {
        var c = GetComponent<T>();
        return c != null ? c : gameObject.AddComponent<T>();
    }

    private void InitVorbinSystem()
    {
        // Init runs even when the device cannot be read. If the zone lookup throws, both strings
        // stay empty; if only the language lookup throws, the zone already read is still passed
        // on.
        var manager = VorbinSystemManagers.Instance();
        var zone = "";
        var language = "";
        try
        {
            var device = PlatformServices.Current.Device;
            zone = device.LocationZoneName;
            language = device.SystemLanguage;
        }
        catch (Exception e)
        {
            Log.Error("GetLocal Exption: " + e.Message);
        }
        if (manager != null) manager.Init(zone, language);
    }

    private static void CheckRequireItems()
    {
        // The returned objects are dropped: these calls matter only for what they set up.
        // AppVersionAction gets an object of its own rather than joining the facade's.
        AnalyticsSington.Sington();
        CashAdsManagers.Instance();
        VorbinSystemManagers.Instance();
        new GameObject(nameof(AppVersionAction)).AddComponent<AppVersionAction>();
    }

    /// <summary>
    /// The arbitration has to be repeated because loading, locks and server switches can change
    /// without the facade being told.
    /// </summary>
    protected override void Update() => CheckVorbinBannerState(specialVorbinBannerOptionBanenr);

    // ---------------------------------------------------------------- server switches

    private static VorbinSystemManagers? Manager()
    {
        // Callers test the result with "is { }", which ignores overloaded comparison operators.
        // Going through != here hands them a real null for whatever the engine's comparison treats
        // as null.
        var m = VorbinSystemManagers.Instance();
        return m != null ? m : null;
    }

    private static bool EnableVorbin => Manager() is { } m && m.enableVorbin;

    /// <summary>
    /// With no manager the three network kinds count as enabled, so network ads do not depend on
    /// the server switches being available.
    /// </summary>
    public bool CheckIfEnableCashAd_Banner() => Manager() is not { } m || m.enableCashAd_Banner;
    public bool CheckIfEnableCashAd_Interstitial() => Manager() is not { } m || m.enableCashAd_Interstitial;
    public bool CheckIfEnableCashAd_RewardVideo() => Manager() is not { } m || m.enableCashAd_RewardVideo;
    /// <summary>
    /// Defaults the other way from the network switches: without a manager the games list is not
    /// used as an interstitial.
    /// </summary>
    public bool CheckIfEnableMoregameInterstitial() => Manager() is { } m && m.enableMoreGameInsterstitial;

    // ---------------------------------------------------------------- rewarded videos

    /// <summary>Rewarded videos are switched on and one is loaded; cheap enough to ask every frame.</summary>
    public bool IsRewardAdReady() => CheckIfEnableCashAd_RewardVideo() && CashAdsManagers.IsRewardAdReady();

    /// <summary>Shows a rewarded video for <paramref name="target"/>, the one receiver (a later request replaces it).</summary>
    public void WatchRewardAd(SDKComponent target)
    {
        // The check comes before the receiver is stored, so a refused request leaves the earlier
        // receiver in place.
        if (!IsRewardAdReady())
        {
            Log.Info("ignore WatchRewardAd action while reward ad didn't ready yet.");
            return;
        }
        // Stored before the video is shown, because the completion callback takes no argument and
        // finds its receiver only through this field.
        rewardResultMessTarget = target;
        CashAdsManagers.Instance().ShowRewardAd(WatchRewardAdComplete);
    }

    /// <summary>The network paid the reward: the receiver grants it, when it still exists.</summary>
    public void WatchRewardAdComplete()
    {
        // The receiver may have gone while the video played; the reward is then only logged as an
        // error. An exception thrown by the receiver is logged too and does not travel back into
        // the ad code.
        if (rewardResultMessTarget != null)
        {
            try { rewardResultMessTarget.OnRewardAdCompleted(); }
            catch (Exception e) { Log.Exception(e, rewardResultMessTarget); }
        }
        else
        {
            Log.Error("Null Error rewardResultMessTarget" + Invariant($"{Time.time}"));
        }
    }

    // ---------------------------------------------------------------- interstitials

    /// <summary>An interstitial at a place of the game, when the server allows that place.</summary>
    public static void ShowInterstitialAdByCheckAllAdTypes(InterstitialAdPosition adPosition, bool ignoreMoreGameList)
    {
        // A refused place returns before anything is counted or shown; without a manager no place
        // is refused. The enum name becomes the analytics name, so GamePause is counted as
        // "GamePause".
        var manager = Manager();
        if (manager != null && !manager.CheckAllowInterstitialAd(adPosition)) return;
        ShowInterstitialAdWithoutAdPosition(ignoreMoreGameList, adPosition.ToString());
    }

    /// <summary>The first ready kind: the network's, the start-up games list, then the house kinds; counted under the menu name.</summary>
    public static void ShowInterstitialAdWithoutAdPosition(bool ignoreMoreGameList, string menuAnalyticsName)
    {
        var facade = Instance();
        if (facade == null) return;
        Log.Info("ShowInterstitialAdByCheckAllAdTypes:"
                 + Invariant($"\n    IsInterstitialAdReady:({facade.IsInterstitialAdReady()}), CheckIfEnableCashAd_Interstitial:({facade.CheckIfEnableCashAd_Interstitial()})")
                 + Invariant($"\n    ignoreMoreGameList:({ignoreMoreGameList}), CheckIfEnableMoregameInterstitial:({facade.CheckIfEnableMoregameInterstitial()})")
                 + Invariant($"\n    IsInterstitialHouseAdReady:({facade.IsInterstitialHouseAdReady()})")
                 + Invariant($"\n    IsFullScreenInterstitialHouseAdReady:({facade.IsFullScreenInterstitialHouseAdReady()})")
                 + Invariant($"\n    ->Time:({Time.realtimeSinceStartup})"));

        // The order of the three blocks is the priority, and each returns after showing, so one
        // call leads to at most one kind. Auto-detect is passed as false because readiness has
        // just been checked here.
        if (facade.IsInterstitialAdReady())
        {
            AnalyticsEvent.LogEventCount(menuAnalyticsName, "interstitial popup times {0}");
            facade.ShowInterstitialAds(InterstitialAdsType.InterstitialAd, false);
            return;
        }
        // The games list needs the caller's consent, the server switch and a ready list; if one is
        // missing, control falls through to the house kinds.
        if (!ignoreMoreGameList && facade.CheckIfEnableMoregameInterstitial() && VorbinMoreGamesList.Instance().readyToShow)
        {
            AnalyticsEvent.LogEventCount(menuAnalyticsName, "house-ad page popup times {0}");
            VorbinMoreGamesList.Instance().ShowAndCheckRightNow(null, null, false);
            return;
        }
        // This guard is needed because the choice below starts from InterstitialHouseAd and would
        // keep it even with neither house kind ready.
        if (!facade.IsInterstitialHouseAdReady() && !facade.IsFullScreenInterstitialHouseAdReady()) return;
        AnalyticsEvent.LogEventCount(menuAnalyticsName, "house interstitial popup times {0}");
        // Only a starting value. If just the full-screen kind is ready, both halves of the random
        // draw change it to FullScreenInterstitialHouseAd; if just this one is ready, neither
        // does.
        var type = InterstitialAdsType.InterstitialHouseAd;
        CheckRandomHouseAdType(ref type, facade.IsInterstitialHouseAdReady(), facade.IsFullScreenInterstitialHouseAdReady());
        facade.ShowInterstitialAds(type, false);
    }

    public void ShowInterstitialAds(InterstitialAdsType adType) => ShowInterstitialAds(adType, showHouseAdWhileNoInterstitialAds);

    /// <summary>Shows one interstitial of the type, or its replacement.</summary>
    public void ShowInterstitialAds(InterstitialAdsType adType, bool autoDetectAdStateAndChangeType)
    {
        Log.Info(Invariant($"ShowInterstitialAds : {isCashInterstitialOpen} --> ad type :{adType}, interstital Ad State: {IsInterstitialAdReady()}, autoDetectAdStateAndChangeType:{autoDetectAdStateAndChangeType}, --> Time : {Time.realtimeSinceStartup}"));
        if (!isCashInterstitialOpen) return;
        // Without auto-detect the requested type is kept while its own server switch is on, even
        // if no ad is ready. With the switch off a replacement is looked for: InterstitialAd with
        // the network disabled becomes a house kind if one is ready.
        var type = adType;
        if (autoDetectAdStateAndChangeType) type = DetectTargetAdType(adType);
        else if (adType == InterstitialAdsType.InterstitialAd)
        {
            if (!CheckIfEnableCashAd_Interstitial()) type = DetectTargetAdType(adType);
        }
        else if (!EnableVorbin) type = DetectTargetAdType(adType);

        // The switches are tested again because DetectTargetAdType returns the source type when
        // nothing is ready, which may be a disabled kind. EnableVorbin being true also proves that
        // Manager() found a manager, which is what the "!" relies on.
        switch (type)
        {
            case InterstitialAdsType.InterstitialHouseAd:
                if (EnableVorbin) Manager()!.ShowInterstitialAds();
                break;
            case InterstitialAdsType.FullScreenInterstitialHouseAd:
                if (EnableVorbin) Manager()!.ShowFullScreenInterstitialAds();
                break;
            case InterstitialAdsType.InterstitialAd:
                if (CheckIfEnableCashAd_Interstitial()) CashAdsManagers.Instance().ShowInterstitialAds();
                break;
        }
    }

    /// <summary>The kind to show in place of <paramref name="sourceAdType"/> when that one is not ready.</summary>
    public InterstitialAdsType DetectTargetAdType(InterstitialAdsType sourceAdType)
    {
        // Readiness is read once so that the replacement, the random draw and the log line all
        // work from the same answers.
        var a = IsInterstitialAdReady();
        var h = IsInterstitialHouseAdReady();
        var f = IsFullScreenInterstitialHouseAdReady();
        var target = sourceAdType;
        // A ready source matches no case and is kept at this step. Otherwise a missing network ad
        // tries the plain house kind before the full-screen one, and a missing house kind tries
        // the other house kind before the network.
        switch (sourceAdType)
        {
            case InterstitialAdsType.InterstitialAd when !a:
                if (h) target = InterstitialAdsType.InterstitialHouseAd;
                else if (f) target = InterstitialAdsType.FullScreenInterstitialHouseAd;
                break;
            case InterstitialAdsType.InterstitialHouseAd when !h:
                if (f) target = InterstitialAdsType.FullScreenInterstitialHouseAd;
                else if (a) target = InterstitialAdsType.InterstitialAd;
                break;
            case InterstitialAdsType.FullScreenInterstitialHouseAd when !f:
                if (h) target = InterstitialAdsType.InterstitialHouseAd;
                else if (a) target = InterstitialAdsType.InterstitialAd;
                break;
        }
        // Runs for a ready house source too, so the type can change although the requested ad was
        // available. Example: InterstitialAd not ready and both house kinds ready gives
        // InterstitialHouseAd first; a draw of 50 turns it into the full-screen kind, 51 leaves
        // it.
        CheckRandomHouseAdType(ref target, h, f);
        Log.Info(Invariant($"DetectTargetAdType: Ad State {a}, {h}, {f}, SourceType{sourceAdType}, TargetType {target} -- -> Time : {Time.realtimeSinceStartup}"));
        return target;
    }

    /// <summary>Between the two house kinds: the full-screen one 51 times in 100 when both are ready.</summary>
    public static void CheckRandomHouseAdType(ref InterstitialAdsType targetType, bool isInterstitialHouseAdReadyFlag, bool isFullScreenInterstitialHouseAdReadyFlag)
    {
        // A network type passes through untouched, which lets DetectTargetAdType call this
        // whatever it picked.
        if (targetType != InterstitialAdsType.InterstitialHouseAd && targetType != InterstitialAdsType.FullScreenInterstitialHouseAd) return;
        var r = Rng.Range(0, 100);
        var house = targetType == InterstitialAdsType.InterstitialHouseAd;
        // A low draw swaps to the other house kind when that one is ready, rather than picking a
        // fixed kind: starting from the full-screen type it leads to InterstitialHouseAd.
        if (r <= 50)
        {
            if (house && isFullScreenInterstitialHouseAdReadyFlag) targetType = InterstitialAdsType.FullScreenInterstitialHouseAd;
            else if (!house && isInterstitialHouseAdReadyFlag) targetType = InterstitialAdsType.InterstitialHouseAd;
            return;
        }
        // A high draw keeps the current kind unless it is not ready and the other one is. With
        // neither ready, both halves leave the type alone.
        if (house && !isInterstitialHouseAdReadyFlag && isFullScreenInterstitialHouseAdReadyFlag) targetType = InterstitialAdsType.FullScreenInterstitialHouseAd;
        else if (!house && !isFullScreenInterstitialHouseAdReadyFlag && isInterstitialHouseAdReadyFlag) targetType = InterstitialAdsType.InterstitialHouseAd;
    }

    /// <summary>
    /// Includes the server switch, so a loaded network ad counts as not ready while the network is
    /// switched off. The house checks below answer false without a manager.
    /// </summary>
    public bool IsInterstitialAdReady() => CheckIfEnableCashAd_Interstitial() && CashAdsManagers.IsInterstitialAdReady();
    public bool IsInterstitialHouseAdReady() => Manager() is { } m && m.IsVorbinInterstitialReady();
    public bool IsFullScreenInterstitialHouseAdReady() => Manager() is { } m && m.IsVorbinFullScreenInterstitialReady();

    /// <summary>Always false: this game has no preloaded interstitial picture; both arguments stay as they are.</summary>
    public static bool GetPreLoadInterstitialAdsInfo(ref Sprite? image, ref string link) => false;

    // ---------------------------------------------------------------- pages, rating and social links

    public void OpenMoreGames(bool publisherPageFlag, MoreGameDialogType dialogType, string keyWrod)
    {
        // The tap is counted before the destination is chosen, so both destinations share one
        // counter; an empty keyword counts nothing.
        if (!string.IsNullOrEmpty(keyWrod)) AnalyticsEvent.LogEventCount(keyWrod + " tap times {0}");
        // Falls back to the publisher page when there is no manager or its game list has not
        // loaded, so the tap still has a destination.
        if (publisherPageFlag || Manager() is not { } m || !m.hasLoadVorbinGameList) GoToPublisherPage();
        else OpenGameList(dialogType);
    }

    public void OpenGameList(MoreGameDialogType moreGameDialogType)
    {
        Log.Info("OpenGameList");
        // Beyond this check a manager exists, which the "!" in the last branch depends on. For the
        // start-up list, GoToPublisherPage is handed over as a callback.
        if (!EnableVorbin) return;
        if (moreGameDialogType == MoreGameDialogType.SplashMoreGameList)
            VorbinMoreGamesList.Instance().ShowAndCheck(null, GoToPublisherPage, false, false, false);
        else
            Manager()!.OpenVorbinMoreGames(false);
    }

    public void GoToPublisherPage()
    {
        var manager = Manager();
        // The manager's own page needs both an account URL and the cross-promo switch; otherwise
        // the links stored in publisherInfos are used. The null test must stay first because the
        // later terms read the manager.
        if (manager == null || string.IsNullOrEmpty(manager.vorbinFlag.account_url) || !manager.enableVorbin)
        {
            if (publisherInfos != null) publisherInfos.GoToPublisherPage();
        }
        else manager.OpenVorbinMoreGames(true);
    }

    public static bool CheckMoreGameHadLoadVorbin(MoreGameDialogType dialogType)
    {
        // Each kind has its own source of readiness: the start-up list reports for itself, while
        // the cross-promo window depends on the manager's loaded game list.
        if (dialogType == MoreGameDialogType.SplashMoreGameList) return VorbinMoreGamesList.Instance().readyToShow;
        return Manager() is { } m && m.hasLoadVorbinGameList;
    }

    /// <summary>Opens this app's store page; rating in any way switches the rate-me prompt off for good.</summary>
    public void ShowGameRatePage()
    {
        var manager = Manager();
        // Without a server-supplied game URL the whole job goes to appInfos.
        if (manager == null || string.IsNullOrEmpty(manager.vorbinFlag.game_url))
        {
            if (appInfos != null) appInfos.ShowGameRatePage();
            return;
        }
        // This path does not go through appInfos.ShowGameRatePage, so the flag that stops further
        // prompts has to be set here.
        if (appInfos != null) appInfos.IsRatemeDisabled = true;
        manager.OpenGameMarketPage();
    }

    public string GetGameMarketUrl()
    {
        // Same preference as ShowGameRatePage: the server's URL first, then appInfos, and an empty
        // string when neither is available.
        var manager = Manager();
        if (manager != null && !string.IsNullOrEmpty(manager.vorbinFlag.game_url)) return manager.vorbinFlag.game_url;
        return appInfos != null ? appInfos.GetGameMarketUrl() : "";
    }

    /// <summary>
    /// Missing appInfos reads as not disabled, so the rating prompt stays allowed.
    /// </summary>
    public bool IsRatemeDisabled() => appInfos != null && appInfos.IsRatemeDisabled;

    public void ResetRateme()
    {
        if (appInfos != null) appInfos.ResetRateme();
    }

    public void OpenTwitter()
    {
        AnalyticsEvent.LogEventName("OpenTwitterWebsite");
        if (publisherInfos != null) publisherInfos.OpenTwitterWebsite();
    }

    public void OpenFacebook()
    {
        AnalyticsEvent.LogEventName("OpenFacebookWebsite");
        if (publisherInfos != null) publisherInfos.OpenFacebookWebsite();
    }

    // ---------------------------------------------------------------- banners

    public void LoadBannerAd(BannerShowOptions options, bool hide)
    {
        Log.Info(Invariant($"LoadBannerAd : {isCashBannerOpen} --> Hide : {hide} --> Time :{Time.realtimeSinceStartup}"));
        if (isCashBannerOpen) CashAdsManagers.Instance().LoadBanner(options, hide);
    }

    public void ShowBannerAd(BannerShowOptions options)
    {
        Log.Info(Invariant($"ShowBanner : {isCashBannerOpen}--> Time :{Time.realtimeSinceStartup}"));
        if (isCashBannerOpen) CashAdsManagers.Instance().ShowBannerAd(options);
    }

    public void HideBannerAd()
    {
        Log.Info(Invariant($"HideBannerAd : --> Time :{Time.realtimeSinceStartup}"));
        // Hiding works only on a wrapper that is already there; with none, the call ends after the
        // log line.
        var wrapper = CashAdsManagers.UnsafeInstance;
        if (wrapper != null) wrapper.HideBannerAd();
    }

    public void DestroyBannerAd()
    {
        Log.Info(Invariant($"DestroyBannerAd : --> Time :{Time.realtimeSinceStartup}"));
        CashAdsManagers.Instance().DestroyBannerAd();
    }

    public bool IsBannerAdReady(BannerShowOptions options) => CheckIfEnableCashAd_Banner() && CashAdsManagers.IsBannerAdReady(options);
    public bool IsBannerAdReady() => CheckIfEnableCashAd_Banner() && CashAdsManagers.IsBannerAdReady();

    /// <summary>Hides both banners while <paramref name="item"/> holds the lock.</summary>
    public static void LockBanner(GameObject? item)
    {
        // The lock is registered with the network wrapper only, so the house banner has to be
        // hidden by a separate call.
        CashAdsManagers.LockBanner(item);
        var manager = Manager();
        if (manager != null) manager.HideBannerAd();
    }

    /// <summary>Lets the network banner back; the house banner comes back through the per-frame arbitration.</summary>
    public static void UnLockBanner(GameObject? item) => CashAdsManagers.UnLockBanner(item);

    public void AddSpecialVorbinBannerOptionComponent(SDKBannerAdComponent target)
    {
        Log.Info(Invariant($"AddSpecialVorbinBannerOption :{target.vorbinBannerOption} --> Pre Special :{SpecialName()} --> Time :{Time.realtimeSinceStartup}"));
        // A component without the forcing option leaves the slot and its locks as they are.
        if (target.vorbinBannerOption == SDKBannerAdComponent.VorbinBannerOption.None) return;
        // The newest forcing screen replaces the previous one. Its object doubles as the lock's
        // key, so the same object must be used to unlock. Locking also hides the house banner,
        // which the next arbitration may bring back.
        specialVorbinBannerOptionBanenr = target.gameObject;
        LockBanner(specialVorbinBannerOptionBanenr);
    }

    public void RemoveSpecialVorbinBannerOptionComponent(SDKBannerAdComponent target)
    {
        Log.Info(Invariant($"RemoveSpecialVorbinBannerOption {target.vorbinBannerOption} --> Pre Special{SpecialName()} --> Time {Time.realtimeSinceStartup}"));
        // Only the current holder may release the slot: a screen that closes after another has
        // taken over must not remove the newer one's lock.
        if (specialVorbinBannerOptionBanenr != null && specialVorbinBannerOptionBanenr == target.gameObject)
        {
            // Unlocking comes first because the field is the key; clearing it earlier would pass
            // null.
            UnLockBanner(specialVorbinBannerOptionBanenr);
            specialVorbinBannerOptionBanenr = null;
        }
    }

    private string SpecialName() => specialVorbinBannerOptionBanenr != null ? specialVorbinBannerOptionBanenr.name : " null";

    /// <summary>
    /// Once a frame: which banner fills the slot. The house banner stands in while the network banner loads,
    /// takes the slot for a forcing screen, and every other lock hides both.
    /// </summary>
    public static void CheckVorbinBannerState(GameObject? specialitem)
    {
        // Reads the slot directly so that this per-frame check cannot create a facade.
        var facade = instance.Value;
        var manager = Manager();
        if (facade == null || manager == null) return;

        // The order of this chain decides the outcome. A closed or unwanted banner hides the house
        // one before anything else; a loading network banner is covered next, with or without a
        // forcing screen; only then do the forcing screen and its locks count.
        if (!facade.isCashBannerOpen || !CashAdsManagers.isBannerWantShowNow) HideHouseBanner(manager);
        else if (CashAdsManagers.IsWaitingLoadingBanner()) FillWithHouseBanner(manager);
        else if (specialitem == null) HideHouseBanner(manager);
        else if (!manager.IsVorbinBannerReady() && facade.CheckIfEnableCashAd_Banner())
        {
            // The forcing screen has no house banner to show and the network is enabled, so the
            // lock is released to give the network banner the slot. The screen stays registered
            // and can take it back later.
            UnLockBanner(specialitem);
            HideHouseBanner(manager);
        }
        else if (!CashAdsManagers.HasLockByItems())
        {
            // Reached when no item holds a lock, for example after the release above once a house
            // banner becomes ready. Locking hides the house banner, so it must come before the
            // fill.
            LockBanner(specialitem);
            FillWithHouseBanner(manager);
        }
        else if (CashAdsManagers.IsWaitingBySpecialItem(specialitem)) FillWithHouseBanner(manager);
        else HideHouseBanner(manager);
    }

    private static void HideHouseBanner(VorbinSystemManagers manager)
    {
        // Asked every frame, so the hide call goes out only while the house banner is actually
        // showing.
        if (VorbinSystemManagers.IsInShowingBanner()) manager.HideBannerAd();
    }

    private static void FillWithHouseBanner(VorbinSystemManagers manager)
    {
        // This comparison also writes the network banner's edge and size into the house options,
        // so it must run before the banner is shown. If something changed, a house banner already
        // on screen is shown again with the new options.
        var same = CheckBannerOptions(CashAdsManagers.preBannerPosition, CashAdsManagers.preBannerSize, VorbinSystemManagers.preBannerShowOptions);
        if (same && VorbinSystemManagers.IsInShowingBanner()) return;
        if (manager.IsVorbinBannerReady()) manager.ShowBannerAd();
    }

    /// <summary>Copies the network banner's edge and kind into the house banner's options; true when nothing had to change.</summary>
    public static bool CheckBannerOptions(AdBannerPosition position, VorbinBannerType size, VorbinBannerShowOptions options)
    {
        var unchanged = true;
        // Every position other than TOP maps to the bottom edge. Example: TOP against house
        // options at Botton with an equal size sets Top and returns false; the same call repeated
        // returns true.
        var wantedPosition = position == AdBannerPosition.TOP ? VorbinBannerPosition.Top : VorbinBannerPosition.Botton;
        if (options.Position != wantedPosition)
        {
            options.Position = wantedPosition;
            unchanged = false;
        }
        if (options.Size != size)
        {
            options.Size = size;
            unchanged = false;
        }
        return unchanged;
    }
}

/*
 * Drives the ad-mediation network through one wrapper object that outlives scene changes. Awake
 * claims the single-instance slot, starts the network, subscribes the handlers and only then
 * requests an interstitial and a banner. Later, callers use the show and fetch methods, and the
 * network answers through events that update the static banner state or ask for another load. A
 * banner counts as showing when it is wanted, it is loaded and no live object is in the lock list.
 * A failure raised inside one of the fetch methods only sets a flag, which Update turns into a new
 * request.
 */
using Gearyard.Engine.Services;
using VorbinSystem;
using static System.FormattableString;

namespace Gearyard.Game;

/// <summary>
/// The game's wrapper of the ad-mediation network: starts it once a run, keeps the one network banner's
/// wanted, loaded and remembered-options state and the list of objects that keep it hidden, reloads
/// interstitials after every show or failure, and turns the reward report into a one-shot callback.
/// </summary>
public class CashAdsManagers : Behaviour
{
    /// <summary>The network's event-receiver object, made as a child when the wrapper starts.</summary>
    public GameObject? mediationEventsTemplate;
    public string appKey = "";
    /// <summary>
    /// Governs load failures only. A failed show or a closed interstitial leads to a new load
    /// whatever this is set to.
    /// </summary>
    public bool autoRefetchWhileFetchFail = true;
    public bool showDebugLog = true;
    public List<GameObject> lockBannerItems = new();
    [NonSerialized] public bool inited;
    /// <summary>
    /// Holds the reward callback of the latest ShowRewardAd call. A newer call replaces it, and
    /// CompleteRewardVideo empties it.
    /// </summary>
    [NonSerialized] public Action? rewardVideoCompleteCallBack;
    [NonSerialized] public Action<string>? additionLogInfo;

    private static readonly RunLocal<CashAdsManagers?> instance = new(() => null);
    private static readonly RunLocal<bool> firstInit = new(() => true);
    /// <summary>
    /// Records intent apart from visibility: a lock hides the banner without clearing this, which
    /// is how UnLockBanner knows that it should bring the banner back.
    /// </summary>
    private static readonly RunLocal<bool> bannerWanted = new(() => false);
    private static readonly RunLocal<bool> bannerLoadedFlag = new(() => false);
    /// <summary>
    /// One object changed in place by CopyShowOptions. Callers' options are copied into it, so a
    /// caller that later alters its own object does not disturb the comparison in ShowBannerAd.
    /// </summary>
    private static readonly RunLocal<BannerShowOptions> bannerOptions = new(() => new BannerShowOptions());

    /// <summary>
    /// Set only in a wrapper that got through InitMediation, so a duplicate has null here and its
    /// OnDestroy unsubscribes nothing.
    /// </summary>
    private IAdMediationSdk? sdk;
    /// <summary>
    /// Above zero while FetchIntrstitialAd or FetchBannerAd is still on the call stack. Both kinds
    /// share it, so a banner failure raised during an interstitial request is put off too. It is a
    /// counter because one fetch can run inside another, as when a close event arrives during a
    /// request.
    /// </summary>
    private int fetchDepth;
    private bool refetchInterstitialLater;
    private bool refetchBannerLater;

    /// <summary>A network banner is wanted on screen.</summary>
    public static bool isBannerWantShowNow
    {
        get => bannerWanted.Value;
        private set => bannerWanted.Value = value;
    }

    /// <summary>The network reported a banner loaded.</summary>
    public static bool bannerLoaded
    {
        get => bannerLoadedFlag.Value;
        private set => bannerLoadedFlag.Value = value;
    }

    /// <summary>The options of the banner last asked of the network.</summary>
    public static BannerShowOptions preBannerShowOptions => bannerOptions.Value;
    public static AdBannerPosition preBannerPosition => preBannerShowOptions.Position;
    public static VorbinBannerType preBannerSize => preBannerShowOptions.Size;

    private static IAdMediationSdk Sdk => PlatformServices.Current.Ads;

    internal static CashAdsManagers? UnsafeInstance => instance.Value;

    public static string GetTargetName() => nameof(CashAdsManagers);

    public static void RenameInstance()
    {
        if (instance.Value != null) instance.Value.gameObject.name = GetTargetName();
    }

    /// <summary>The live wrapper: the stored one, one found in the loaded scenes, or (first attempt only) one made from its template.</summary>
    public static CashAdsManagers Instance()
    {
        var wrapper = ServiceObjects.FindOrMakeOnce(instance, firstInit, GetTargetName());
        RenameInstance();
        return wrapper;
    }

    protected override void Awake()
    {
        // A duplicate destroys itself and asks the network for nothing.
        if (!InitMediation()) return;
        FetchIntrstitialAd();
        FetchBannerAd();
    }

    private bool InitMediation()
    {
        // Two cases count as a duplicate: this object was already initialised, or another live
        // wrapper holds the slot. Either way nothing below runs, so the network is not started
        // again.
        if (inited || (instance.Value != null && instance.Value != this))
        {
            Destroy(gameObject);
            return false;
        }
        inited = true;
        // The slot is taken before the network starts, so anything that calls Instance() during
        // the start gets this object.
        instance.Value = this;
        DontDestroyOnLoad(gameObject);
        if (mediationEventsTemplate != null)
        {
            var events = Instantiate(mediationEventsTemplate, Vector3.Zero, Quaternion.Identity);
            events.transform.SetParent(transform, false);
        }
        sdk = Sdk;
        sdk.SetClientSideCallbacks(true);
        sdk.GetAdvertiserId();
        Append("Engine version " + typeof(EngineRuntime).Assembly.GetName().Version);
        Append("Initialising the ad-mediation network");
        sdk.Init(appKey, "rewardedvideo", "interstitial", "banner");
        // Subscribing comes before Awake's first fetches, so the results of those requests reach
        // the handlers.
        Register(sdk, true);
        if (showDebugLog) sdk.SetAdaptersDebug(true);
        return true;
    }

    protected override void OnDestroy()
    {
        // Uses the stored network object, the same one the handlers were added to. Without this
        // step its events would go on calling into a destroyed wrapper.
        if (sdk is not null) Register(sdk, false);
        sdk = null;
    }

    /// <summary>
    /// The two lists must stay matched: a handler added to the first needs its counterpart in the
    /// second, or it outlives the wrapper.
    /// </summary>
    private void Register(IAdMediationSdk s, bool add)
    {
        if (add)
        {
            s.BannerLoaded += BannerAdLoadedEvent;
            s.BannerLoadFailed += BannerAdLoadFailedEvent;
            s.BannerClicked += BannerAdClickedEvent;
            s.BannerScreenPresented += BannerAdScreenPresentedEvent;
            s.BannerScreenDismissed += BannerAdScreenDismissedEvent;
            s.BannerLeftApplication += BannerAdLeftApplicationEvent;
            s.InterstitialReady += InterstitialAdReadyEvent;
            s.InterstitialShowSucceeded += InterstitialAdShowSucceededEvent;
            s.InterstitialShowFailed += InterstitialAdShowFailEvent;
            s.InterstitialClicked += InterstitialAdClickedEvent;
            s.InterstitialLoadFailed += InterstitialAdLoadFailedEvent;
            s.InterstitialOpened += InterstitialAdOpenedEvent;
            s.InterstitialClosed += InterstitialAdClosedEvent;
            s.RewardedVideoRewarded += RewardedVideoAdRewardedEvent;
            s.RewardedVideoShowFailed += RewardedVideoAdShowFailedEvent;
            s.RewardedVideoClicked += RewardedVideoAdClickedEvent;
            s.RewardedVideoOpened += RewardedVideoAdOpenedEvent;
            s.RewardedVideoClosed += RewardedVideoAdClosedEvent;
            s.RewardedVideoAvailabilityChanged += RewardedVideoAvailabilityChangedEvent;
            s.RewardedVideoStarted += RewardedVideoAdStartedEvent;
            s.RewardedVideoEnded += RewardedVideoAdEndedEvent;
        }
        else
        {
            s.BannerLoaded -= BannerAdLoadedEvent;
            s.BannerLoadFailed -= BannerAdLoadFailedEvent;
            s.BannerClicked -= BannerAdClickedEvent;
            s.BannerScreenPresented -= BannerAdScreenPresentedEvent;
            s.BannerScreenDismissed -= BannerAdScreenDismissedEvent;
            s.BannerLeftApplication -= BannerAdLeftApplicationEvent;
            s.InterstitialReady -= InterstitialAdReadyEvent;
            s.InterstitialShowSucceeded -= InterstitialAdShowSucceededEvent;
            s.InterstitialShowFailed -= InterstitialAdShowFailEvent;
            s.InterstitialClicked -= InterstitialAdClickedEvent;
            s.InterstitialLoadFailed -= InterstitialAdLoadFailedEvent;
            s.InterstitialOpened -= InterstitialAdOpenedEvent;
            s.InterstitialClosed -= InterstitialAdClosedEvent;
            s.RewardedVideoRewarded -= RewardedVideoAdRewardedEvent;
            s.RewardedVideoShowFailed -= RewardedVideoAdShowFailedEvent;
            s.RewardedVideoClicked -= RewardedVideoAdClickedEvent;
            s.RewardedVideoOpened -= RewardedVideoAdOpenedEvent;
            s.RewardedVideoClosed -= RewardedVideoAdClosedEvent;
            s.RewardedVideoAvailabilityChanged -= RewardedVideoAvailabilityChangedEvent;
            s.RewardedVideoStarted -= RewardedVideoAdStartedEvent;
            s.RewardedVideoEnded -= RewardedVideoAdEndedEvent;
        }
    }

    protected override void Update()
    {
        // Refetches asked for by a failure that came inside our own request wait for this frame.
        if (refetchInterstitialLater)
        {
            // Cleared before the fetch, because that fetch may fail at once and set the flag
            // again. Clearing it afterwards would lose the retry. A network that keeps failing
            // immediately is therefore asked once per frame instead of in a loop.
            refetchInterstitialLater = false;
            FetchIntrstitialAd();
        }
        if (refetchBannerLater)
        {
            refetchBannerLater = false;
            FetchBannerAd();
        }
    }

    protected override void OnApplicationPause(bool paused)
    {
        Append("OnApplicationPause : " + paused);
        Sdk.OnApplicationPause(paused);
    }

    // ---------------------------------------------------------------- fetching

    public void FetchAds()
    {
        FetchIntrstitialAd();
        FetchBannerAd();
    }

    public void FetchIntrstitialAd()
    {
        Append("Fetch IntrstitialAd");
        fetchDepth++;
        // The finally block lowers the depth even when the request throws. Otherwise it would stay
        // above zero, and every later failure would be treated as coming from inside a request.
        try { Sdk.LoadInterstitial(); }
        finally { fetchDepth--; }
    }

    public void FetchBannerAd()
    {
        Append("Fetch FetchBannerAd");
        if (IsBannerAdReady()) return;
        // Loading goes through ShowBannerAd, which sets the wanted flag, so the earlier value is
        // kept here. If it was false, HideBannerAd puts it back and the banner loads out of sight;
        // if it was true, the banner is left to appear.
        var wasWanted = isBannerWantShowNow;
        fetchDepth++;
        try
        {
            ShowBannerAd(preBannerShowOptions);
            if (!wasWanted) HideBannerAd();
        }
        finally { fetchDepth--; }
    }

    // ---------------------------------------------------------------- banners

    public void LoadBanner(BannerShowOptions options, bool hide)
    {
        ShowBannerAd(options);
        if (hide) HideBannerAd();
    }

    public void ShowBannerAd() => ShowBannerAd(preBannerShowOptions);

    /// <summary>Shows the loaded banner when it has these options; otherwise destroys it and loads one with them.</summary>
    public void ShowBannerAd(BannerShowOptions? options)
    {
        isBannerWantShowNow = true;
        // Null means the options of the last request, which start as TOP and SmartBanner.
        options ??= preBannerShowOptions;
        Append("Show Banner Ad:" + GetOptionsInfo(options));
        // With a loaded TOP,SmartBanner, asking for TOP,SmartBanner only displays it, while asking
        // for TOP,Banner destroys it and loads the other size. When nothing is loaded, even equal
        // options lead to a new load.
        if (bannerLoaded && CompareShowOptions(preBannerShowOptions, options))
        {
            Sdk.DisplayBanner();
        }
        else
        {
            Append("DestroyBannerAd To Reload:Banner Loaded " + bannerLoaded + " --> PreOption :" + GetOptionsInfo(preBannerShowOptions)
                   + " --> now Option " + GetOptionsInfo(options));
            Sdk.DestroyBanner();
            // Copied before the load request, so a result reported inside LoadBanner is already
            // matched with the new options.
            CopyShowOptions(preBannerShowOptions, options);
            Sdk.LoadBanner(options.GetBannerSize(), options.Position);
        }
        // Runs after either branch, so a show request made under a lock stays hidden. The wanted
        // flag remains true, and the last unlock shows the banner.
        if (CheckIsLockBanner()) Sdk.HideBanner();
    }

    public void HideBannerAd()
    {
        // Leaves bannerLoaded alone, so a later show with the same options can display the banner
        // without loading it again.
        isBannerWantShowNow = false;
        Append("HideBannerAd:");
        Sdk.HideBanner();
    }

    public void DestroyBannerAd()
    {
        Append("DestroyBannerAd:");
        isBannerWantShowNow = false;
        // Clearing this makes the next ShowBannerAd load a fresh banner. The remembered options
        // stay, so a call without options asks for the same edge and size.
        bannerLoaded = false;
        Sdk.DestroyBanner();
    }

    /// <summary>Keeps the network banner hidden while <paramref name="item"/> is in the lock list.</summary>
    public static void LockBanner(GameObject? item)
    {
        if (item is null) return;
        var wrapper = Instance();
        // An object is entered once however often it locks, so locks are not counted: two
        // LockBanner calls are undone by one UnLockBanner.
        if (wrapper == null || wrapper.lockBannerItems.Contains(item)) return;
        Sdk.HideBanner();
        wrapper.lockBannerItems.Add(item);
    }

    /// <summary>Takes <paramref name="item"/> out of the lock list; the wanted banner shows again when no live lock is left.</summary>
    public static void UnLockBanner(GameObject? item)
    {
        // Reads the slot directly instead of calling Instance(), since unlocking should not bring
        // a wrapper into being.
        var wrapper = instance.Value;
        if (wrapper == null || item is null || !wrapper.lockBannerItems.Contains(item)) return;
        wrapper.lockBannerItems.Remove(item);
        // Locks whose objects were destroyed without unlocking do not count any more.
        wrapper.ClearNullLockBannerItems();
        // With A and B in the list, unlocking A shows nothing while B is alive. If B has been
        // destroyed, the sweep above empties the list and the wanted banner returns, loading first
        // if necessary.
        if (isBannerWantShowNow && wrapper.lockBannerItems.Count == 0) wrapper.ShowBannerAd();
    }

    public void ClearNullLockBannerItems() => lockBannerItems.RemoveAll(o => o == null);

    /// <summary>
    /// Asking also changes the list: destroyed entries are removed before the count, so an object
    /// destroyed without unlocking cannot block the banner.
    /// </summary>
    public bool CheckIsLockBanner()
    {
        ClearNullLockBannerItems();
        return lockBannerItems.Count > 0;
    }

    public static bool HasLockByItems() => Instance() is { } w && w && w.CheckIsLockBanner();

    /// <summary><paramref name="item"/> is the one entry of the lock list (destroyed entries still count here).</summary>
    public bool CheckIsOnlyLockBySpecialItem(GameObject? item)
        => item != null && lockBannerItems.Count == 1 && lockBannerItems[0] == item;

    /// <summary>
    /// True when a banner is wanted and this item is the sole entry holding it back.
    /// </summary>
    public static bool IsWaitingBySpecialItem(GameObject? item)
        => isBannerWantShowNow && Instance() is { } w && w && w.CheckIsOnlyLockBySpecialItem(item);

    public static bool IsWantShowShowBanner() => isBannerWantShowNow;

    public static bool IsBannerAdReady(BannerShowOptions targetShowOptions)
    {
        // Called for its effect: it finds or makes the wrapper before the banner state is read.
        Instance();
        return CompareShowOptions(preBannerShowOptions, targetShowOptions) && bannerLoaded;
    }

    /// <summary>
    /// The remembered options are compared with themselves and match, so the answer comes down to
    /// bannerLoaded.
    /// </summary>
    public static bool IsBannerAdReady() => IsBannerAdReady(preBannerShowOptions);

    /// <summary>Wanted, not loaded yet, and nothing locks it: the house banner may stand in.</summary>
    public static bool IsWaitingLoadingBanner() => isBannerWantShowNow && !IsBannerAdReady() && !HasLockByItems();

    /// <summary>
    /// Differs from IsWaitingLoadingBanner only in needing a loaded banner, so the two are not true
    /// together. Both are false when nothing is wanted or a lock is held.
    /// </summary>
    public static bool IsInShowingBanner() => isBannerWantShowNow && IsBannerAdReady() && !HasLockByItems();

    /// <summary>
    /// Compares field values, not references, because the remembered options are a separate object
    /// from the caller's.
    /// </summary>
    public static bool CompareShowOptions(BannerShowOptions a, BannerShowOptions b) => a.Position == b.Position && a.Size == b.Size;

    public static void CopyShowOptions(BannerShowOptions target, BannerShowOptions value)
    {
        target.Position = value.Position;
        target.Size = value.Size;
    }

    public static string GetOptionsInfo(BannerShowOptions options) => $"{options.Position},{options.Size}";

    // ---------------------------------------------------------------- interstitials and rewarded videos

    public void ShowInterstitialAds()
    {
        Append("ShowInterstitialAds");
        // When none is ready, this call shows nothing. It only starts a load that a later call can
        // use.
        if (Sdk.IsInterstitialReady()) Sdk.ShowInterstitial();
        else FetchIntrstitialAd();
    }

    public void ShowInterstitialHouseAd() => Append("ShowInterstitialHouseAd");

    public static bool IsInterstitialAdReady()
    {
        Instance();
        return Sdk.IsInterstitialReady();
    }

    /// <summary>Shows a rewarded video; <paramref name="rewardCallback"/> runs once, when the network reports the reward.</summary>
    public void ShowRewardAd(Action rewardCallback)
    {
        // Stored before the video is shown, so a reward reported while ShowRewardedVideo is still
        // running finds its callback.
        rewardVideoCompleteCallBack = rewardCallback;
        var available = Sdk.IsRewardedVideoAvailable();
        Append("ShowRewardVideo : " + available);
        if (available) Sdk.ShowRewardedVideo();
    }

    public static bool IsRewardAdReady()
    {
        Instance();
        return Sdk.IsRewardedVideoAvailable();
    }

    public void CompleteRewardVideo()
    {
        Append("ShowRewardVideo : Complete  ");
        if (rewardVideoCompleteCallBack is null) return;
        var callback = rewardVideoCompleteCallBack;
        // Emptied before the call for two reasons: a repeated reward report cannot run it twice,
        // and a callback that starts another rewarded video keeps the new callback it has just
        // stored.
        rewardVideoCompleteCallBack = null;
        callback();
    }

    public void validateIntegration()
    {
        Append("validateIntegration");
        Sdk.ValidateIntegration();
    }

    /// <summary>A debug line "CashAdsManagers.text --> Time:seconds", to the log and to <see cref="additionLogInfo"/>.</summary>
    public void Append(string str)
    {
        // Turning debug off silences additionLogInfo as well as the log.
        if (!showDebugLog) return;
        var line = Invariant($"{nameof(CashAdsManagers)}.{str} --> Time:{Time.realtimeSinceStartup}");
        Log.Info(line);
        additionLogInfo?.Invoke(line);
    }

    // ---------------------------------------------------------------- the network's events

    private void BannerAdLoadedEvent()
    {
        Append("BannerAdLoadedEvent:" + GetOptionsInfo(preBannerShowOptions));
        bannerLoaded = true;
        // A lock may have been taken while the banner was loading, so the hide is repeated once
        // the load completes.
        if (CheckIsLockBanner()) Sdk.HideBanner();
    }

    private void BannerAdLoadFailedEvent(AdError error)
    {
        Append(Invariant($"BannerAdLoadFailedEvent, code: {error.Code}, description : {error.Description}"));
        bannerLoaded = false;
        if (!autoRefetchWhileFetchFail) return;
        // Take a ShowBannerAd call made directly, at depth 0, whose load fails at once: this calls
        // FetchBannerAd, and if that also fails at once the depth is 1, so the next try waits for
        // Update.
        if (fetchDepth > 0) refetchBannerLater = true;
        else FetchBannerAd();
    }

    private void BannerAdClickedEvent() => Append("BannerAdClickedEvent");
    private void BannerAdScreenPresentedEvent() => Append("BannerAdScreenPresentedEvent");
    private void BannerAdScreenDismissedEvent() => Append("BannerAdScreenDismissedEvent");
    private void BannerAdLeftApplicationEvent() => Append("BannerAdLeftApplicationEvent");

    private void InterstitialAdReadyEvent() => Append("InterstitialAdReadyEvent");
    private void InterstitialAdShowSucceededEvent() => Append("InterstitialAdShowSucceededEvent");

    private void InterstitialAdShowFailEvent(AdError error)
    {
        Append(Invariant($"InterstitialAdShowFailEvent, code :  {error.Code}, description : {error.Description}"));
        if (fetchDepth > 0) refetchInterstitialLater = true;
        else FetchIntrstitialAd();
    }

    private void InterstitialAdClickedEvent() => Append("InterstitialAdClickedEvent");

    private void InterstitialAdLoadFailedEvent(AdError error)
    {
        Append(Invariant($"InterstitialAdLoadFailedEvent, code: {error.Code}, description : {error.Description}"));
        if (!autoRefetchWhileFetchFail) return;
        // A network that reports the failure inside our own request would recurse without end.
        if (fetchDepth > 0) refetchInterstitialLater = true;
        else FetchIntrstitialAd();
    }

    private void InterstitialAdOpenedEvent() => Append("InterstitialAdOpenedEvent");

    private void InterstitialAdClosedEvent()
    {
        Append("InterstitialAdClosedEvent");
        // The interstitial just closed has been used, so the next is requested now to be ready for
        // the following ShowInterstitialAds.
        FetchIntrstitialAd();
    }

    /// <summary>Not registered: the network reports no rewards for interstitials here.</summary>
    private void InterstitialAdRewardedEvent() => Append("InterstitialAdRewardedEvent");

    private void RewardedVideoAdRewardedEvent(AdReward reward)
    {
        Append(Invariant($"RewardedVideoAdRewardedEvent, amount = {reward.Amount} name = {reward.Name}"));
        // The callback depends on this event alone. Closing or ending a video is only logged, so a
        // video closed without a reward report grants nothing.
        CompleteRewardVideo();
    }

    private void RewardedVideoAdShowFailedEvent(AdError error)
        => Append(Invariant($"RewardedVideoAdShowFailedEvent, code :  {error.Code}, description : {error.Description}"));

    private void RewardedVideoAdClickedEvent(AdReward reward) => Append("RewardedVideoAdClickedEvent, name = " + reward.Name);
    private void RewardedVideoAdOpenedEvent() => Append("RewardedVideoAdOpenedEvent");
    private void RewardedVideoAdClosedEvent() => Append("RewardedVideoAdClosedEvent");
    private void RewardedVideoAvailabilityChangedEvent(bool available) => Append("RewardedVideoAvailabilityChangedEvent, value = " + available);
    private void RewardedVideoAdStartedEvent() => Append("RewardedVideoAdStartedEvent");
    private void RewardedVideoAdEndedEvent() => Append("RewardedVideoAdEndedEvent");
}

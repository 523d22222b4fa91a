namespace Gearyard.Engine.Services;

/// <summary>
/// The desktop stand-in of the ad-mediation network. Loads answer after <see cref="AdNetworkSettings.LoadDelay"/>
/// seconds of real time as the settings say; every event is queued and delivered by <see cref="Tick"/> on a
/// later frame. A shown interstitial or rewarded video runs for <see cref="AdNetworkSettings.AdLength"/>
/// seconds of real time; closing it early pays nothing, watching it to the end pays once. Interstitials are
/// paced: a load is answered no sooner than <see cref="AdNetworkSettings.InterstitialGap"/> seconds after the
/// last interstitial began to show. It records
/// every call, and its clock is given, so tests can drive it frame by frame.
/// </summary>
public sealed class LocalAdNetwork : IAdMediationSdk
{
    private enum LoadState { None, Loading, Ready }

    private readonly Func<double> clock;
    private readonly List<(double due, long seq, Action raise)> pending = new();
    private readonly List<string> calls = new();
    private long nextSeq;

    private LoadState interstitial;
    private LoadState banner;
    private int bannerGeneration;
    private bool rewardedAvailable;
    private bool rewardedLoading;

    private double showStarted;
    private double lastInterstitialShown = double.NegativeInfinity;
    private double showLength;
    private bool showFinishing;

    public AdNetworkSettings Settings { get; set; }

    public LocalAdNetwork(AdNetworkSettings settings, Func<double> clock)
    {
        Settings = settings;
        this.clock = clock;
    }

    public string? AppKey { get; private set; }
    public IReadOnlyList<string> AdUnits { get; private set; } = Array.Empty<string>();
    public bool Initialised { get; private set; }
    public bool Paused { get; private set; }
    public bool AdaptersDebug { get; private set; }

    /// <summary>Every call the game made, in order, for example "LoadBanner(Smart,TOP)".</summary>
    public IReadOnlyList<string> Calls => calls;
    public int CountCalls(string name) => calls.Count(c => c == name || c.StartsWith(name + "(", StringComparison.Ordinal));

    // ---------------------------------------------------------------- what is on screen

    public AdShowKind Showing { get; private set; }
    public bool BannerVisible => banner == LoadState.Ready && !BannerHidden;
    public bool BannerHidden { get; private set; }
    public bool BannerLoading => banner == LoadState.Loading;
    public AdBannerSize BannerSize { get; private set; }
    public AdBannerPosition BannerPosition { get; private set; } = AdBannerPosition.TOP;

    /// <summary>Real seconds left before the full-window ad finishes; 0 when none shows.</summary>
    public double SecondsLeft => Showing == AdShowKind.None ? 0 : Math.Max(0, showStarted + showLength - clock());

    public int PendingEvents => pending.Count;

    // ---------------------------------------------------------------- set-up

    public void Init(string appKey, params string[] adUnits)
    {
        Record("Init(" + string.Join(",", adUnits) + ")");
        AppKey = appKey;
        AdUnits = adUnits.ToArray();
        if (Initialised) return;
        Initialised = true;
        if (adUnits.Contains("rewardedvideo")) StartRewardedLoad();
    }

    public void SetClientSideCallbacks(bool enabled) => Record($"SetClientSideCallbacks({enabled})");

    public string GetAdvertiserId()
    {
        Record("GetAdvertiserId");
        return "";
    }

    public void SetAdaptersDebug(bool enabled)
    {
        Record($"SetAdaptersDebug({enabled})");
        AdaptersDebug = enabled;
    }

    public void ValidateIntegration()
    {
        Record("ValidateIntegration");
        Log.Info("Ad network integration: the local stand-in network is in use; " + Settings);
    }

    public void OnApplicationPause(bool paused)
    {
        Record($"OnApplicationPause({paused})");
        Paused = paused;
    }

    // ---------------------------------------------------------------- interstitials

    public void LoadInterstitial()
    {
        Record("LoadInterstitial");
        if (interstitial != LoadState.None) return;
        interstitial = LoadState.Loading;
        var wait = Math.Max(Settings.LoadDelay, lastInterstitialShown + Settings.InterstitialGap - clock());
        Post(wait, () =>
        {
            if (interstitial != LoadState.Loading) return;
            if (Settings.Interstitial.NextAttemptSucceeds())
            {
                interstitial = LoadState.Ready;
                Raise(InterstitialReady);
            }
            else
            {
                interstitial = LoadState.None;
                Raise(InterstitialLoadFailed, new AdError(508, "Interstitial load failed (set to fail)"));
            }
        });
    }

    public bool IsInterstitialReady() => interstitial == LoadState.Ready;

    public void ShowInterstitial()
    {
        Record("ShowInterstitial");
        if (Showing != AdShowKind.None) { Post(0, () => Raise(InterstitialShowFailed, new AdError(520, "Another ad is showing"))); return; }
        if (interstitial != LoadState.Ready) { Post(0, () => Raise(InterstitialShowFailed, new AdError(509, "No interstitial is loaded"))); return; }
        interstitial = LoadState.None;
        if (!Settings.Show.NextAttemptSucceeds()) { Post(0, () => Raise(InterstitialShowFailed, new AdError(520, "Show failed (set to fail)"))); return; }
        BeginShow(AdShowKind.Interstitial);
        lastInterstitialShown = showStarted;
        Post(0, () => { Raise(InterstitialOpened); Raise(InterstitialShowSucceeded); });
    }

    // ---------------------------------------------------------------- banners

    public void LoadBanner(AdBannerSize size, AdBannerPosition position)
    {
        Record($"LoadBanner({size},{position})");
        var generation = ++bannerGeneration;
        banner = LoadState.Loading;
        BannerHidden = false;
        BannerSize = size;
        BannerPosition = position;
        Post(Settings.LoadDelay, () =>
        {
            if (generation != bannerGeneration || banner != LoadState.Loading) return;
            if (Settings.Banner.NextAttemptSucceeds())
            {
                banner = LoadState.Ready;
                Raise(BannerLoaded);
            }
            else
            {
                banner = LoadState.None;
                Raise(BannerLoadFailed, new AdError(606, "Banner load failed (set to fail)"));
            }
        });
    }

    public void DisplayBanner()
    {
        Record("DisplayBanner");
        BannerHidden = false;
    }

    public void HideBanner()
    {
        Record("HideBanner");
        BannerHidden = true;
    }

    public void DestroyBanner()
    {
        Record("DestroyBanner");
        bannerGeneration++;
        banner = LoadState.None;
        BannerHidden = false;
    }

    // ---------------------------------------------------------------- rewarded videos

    public bool IsRewardedVideoAvailable() => rewardedAvailable;

    public void ShowRewardedVideo()
    {
        Record("ShowRewardedVideo");
        if (Showing != AdShowKind.None) { Post(0, () => Raise(RewardedVideoShowFailed, new AdError(520, "Another ad is showing"))); return; }
        if (!rewardedAvailable) { Post(0, () => Raise(RewardedVideoShowFailed, new AdError(509, "No rewarded video is available"))); return; }
        if (!Settings.Show.NextAttemptSucceeds()) { Post(0, () => Raise(RewardedVideoShowFailed, new AdError(520, "Show failed (set to fail)"))); return; }
        BeginShow(AdShowKind.RewardedVideo);
        // The video stays available until it has opened, on the next frame.
        Post(0, () =>
        {
            rewardedAvailable = false;
            Raise(RewardedVideoAvailabilityChanged, false);
            Raise(RewardedVideoOpened);
            Raise(RewardedVideoStarted);
        });
    }

    private void StartRewardedLoad()
    {
        if (rewardedLoading || rewardedAvailable) return;
        rewardedLoading = true;
        // The network keeps trying by itself, one attempt per load delay (at least a second between
        // failed attempts, so a failing network is not asked in a tight loop).
        Schedule(Settings.LoadDelay, () =>
        {
            rewardedLoading = false;
            if (Settings.Rewarded.NextAttemptSucceeds())
            {
                rewardedAvailable = true;
                Raise(RewardedVideoAvailabilityChanged, true);
            }
            else
            {
                rewardedLoading = true;
                Schedule(Math.Max(Settings.LoadDelay, 1.0), () => { rewardedLoading = false; StartRewardedLoad(); });
            }
        });
    }

    // ---------------------------------------------------------------- the full-window ad

    private void BeginShow(AdShowKind kind)
    {
        Showing = kind;
        showStarted = clock();
        showLength = Settings.AdLength;
        showFinishing = false;
    }

    /// <summary>The player pressed Close: an unfinished rewarded video pays nothing.</summary>
    public void Close()
    {
        if (Showing == AdShowKind.None || showFinishing) return;
        Finish(watchedToEnd: false);
    }

    /// <summary>The player tapped the ad itself (not its Close button).</summary>
    public void ClickAd()
    {
        if (Showing == AdShowKind.Interstitial) Schedule(0, () => Raise(InterstitialClicked));
        else if (Showing == AdShowKind.RewardedVideo) Schedule(0, () => Raise(RewardedVideoClicked, DefaultReward));
    }

    public void ClickBanner()
    {
        if (!BannerVisible) return;
        Schedule(0, () => Raise(BannerClicked));
    }

    public static readonly AdReward DefaultReward = new("Reward", 1);

    private void Finish(bool watchedToEnd)
    {
        showFinishing = true;
        var kind = Showing;
        Schedule(0, () =>
        {
            Showing = AdShowKind.None;
            showFinishing = false;
            if (kind == AdShowKind.Interstitial)
            {
                Raise(InterstitialClosed);
                return;
            }
            if (watchedToEnd)
            {
                Raise(RewardedVideoEnded);
                Raise(RewardedVideoRewarded, DefaultReward);
            }
            Raise(RewardedVideoClosed);
            StartRewardedLoad();
        });
    }

    /// <summary>A test hook: the network reports the reward once more, as some networks do.</summary>
    public void ReportRewardAgain() => Schedule(0, () => Raise(RewardedVideoRewarded, DefaultReward));

    // ---------------------------------------------------------------- the clock

    /// <summary>Delivers the events that are due and ends a full-window ad whose time is up. Once a frame, on the main thread.</summary>
    public void Tick()
    {
        if (Showing != AdShowKind.None && !showFinishing && clock() >= showStarted + showLength)
            Finish(watchedToEnd: true);
        if (pending.Count == 0) return;
        var now = clock();
        var cutoff = nextSeq;
        var due = pending.Where(p => p.due <= now && p.seq < cutoff).OrderBy(p => p.due).ThenBy(p => p.seq).ToList();
        if (due.Count == 0) return;
        pending.RemoveAll(p => p.due <= now && p.seq < cutoff);
        foreach (var p in due) p.raise();
    }

    /// <summary>The answer to a call of the game: queued for a later frame (unless set to misbehave).</summary>
    private void Post(double delay, Action raise)
    {
        if (Settings.DeliverInsideCalls) { raise(); return; }
        Schedule(delay, raise);
    }

    /// <summary>The network's own timers and the player's actions: always queued.</summary>
    private void Schedule(double delay, Action action) => pending.Add((clock() + delay, nextSeq++, action));

    private void Record(string call) => calls.Add(call);

    private static void Raise(Action? handlers)
    {
        if (handlers is null) return;
        foreach (var h in handlers.GetInvocationList())
        {
            try { ((Action)h)(); }
            catch (Exception e) { Log.Exception(e); }
        }
    }

    private static void Raise<T>(Action<T>? handlers, T value)
    {
        if (handlers is null) return;
        foreach (var h in handlers.GetInvocationList())
        {
            try { ((Action<T>)h)(value); }
            catch (Exception e) { Log.Exception(e); }
        }
    }

    public event Action? BannerLoaded;
    public event Action<AdError>? BannerLoadFailed;
    public event Action? BannerClicked;
#pragma warning disable CS0067 // a desktop window has no in-banner screens to present or apps to leave for
    public event Action? BannerScreenPresented;
    public event Action? BannerScreenDismissed;
    public event Action? BannerLeftApplication;
#pragma warning restore CS0067
    public event Action? InterstitialReady;
    public event Action? InterstitialShowSucceeded;
    public event Action<AdError>? InterstitialShowFailed;
    public event Action? InterstitialClicked;
    public event Action<AdError>? InterstitialLoadFailed;
    public event Action? InterstitialOpened;
    public event Action? InterstitialClosed;
    public event Action<AdReward>? RewardedVideoRewarded;
    public event Action<AdError>? RewardedVideoShowFailed;
    public event Action<AdReward>? RewardedVideoClicked;
    public event Action? RewardedVideoOpened;
    public event Action? RewardedVideoClosed;
    public event Action<bool>? RewardedVideoAvailabilityChanged;
    public event Action? RewardedVideoStarted;
    public event Action? RewardedVideoEnded;
}

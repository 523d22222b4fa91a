/*
 * Runs the list as a small state machine driven by Update and steered by two flags:
 * inCheckShowTimeoutCondition while the waiting window is open, and waitForOtherAction until a
 * caller has asked for the list. InitWithCheckTimeout opens the window with the object active but
 * its root hidden, and ShowAndCheck stores the callbacks and lets Update act. Once the games are
 * ready or the window ends, control goes to DisplayGameList or CloseGameList, and closing ends in
 * HideItems, which destroys or deactivates the object. The start-up wait and remembered readiness
 * sit in the shared RunState, so they outlast a destroyed list.
 */
using System.Globalization;
using Gearyard.Game;

namespace VorbinSystem;

/// <summary>
/// The start-up games list: the full-screen list of featured games shown at most once per launch between the
/// splash and the title, and in the place of an interstitial when no network one is ready. It waits inside a
/// time window for the manager's featured games (and, when asked, their media); asked to show, it displays the
/// list or gives up, and on closing calls exactly one of the two callbacks it was handed.
/// </summary>
public class VorbinMoreGamesList : Behaviour
{
    /// <summary>How many featured games must have which media before the list may show.</summary>
    public class ResourceReadyConfig
    {
        public int gameCount = 1;
        public VorbinResourceType[] resourceTypes = Array.Empty<VorbinResourceType>();
    }

    private sealed class RunState
    {
        public VorbinMoreGamesList? instance;
        /// <summary>
        /// Set once the list has been ready, so later checks skip the media test; cleared when a
        /// check finds no games.
        /// </summary>
        public bool cachePreReadyToShow;
        /// <summary>
        /// Falls below zero when the start-up wait is over and then stays there; it is not
        /// restarted for a new list.
        /// </summary>
        public float minWaitForInit = 2f;
        public int lastWaitFrame = -1;
    }

    private static readonly RunLocal<RunState> run = new(() => new RunState());

    public List<Text?> gameTitles = new();
    public bool allowEscapeToClose;
    public bool destroyToClose = true;
    public TimeFreezer? timeFreezer;
    public float hideItemDelay = 0.5f;
    public GameObject? rootItem;
    public VorbinCanvasOrientation? canvasOrientation;
    [NonSerialized] private bool _readyToShow;
    [NonSerialized] private Action? _showSuccessCallback;
    [NonSerialized] private Action? _showFailCallback;
    public bool needCheckAllowMoreGameInsterstitial;
    public bool needCheckAllowSplashAd;
    /// <summary>
    /// Seconds Update waits for an ad to become ready before it goes to DisplayGameList without
    /// one; zero means no wait.
    /// </summary>
    public int forceWaitSplashAdDelay = 1;
    public float forceWaitSplashAdDuration;
    public float defaultMaxTimeout = 10f;
    public float currentMaxTimeout;
    public bool requireResourceReady;
    /// <summary>
    /// True while the window runs; Update ends it on readiness, on timeout or when cross-promo is
    /// off.
    /// </summary>
    public bool inCheckShowTimeoutCondition = true;
    public float startCheckTime;
    public float currentCheckTime;
    /// <summary>
    /// True while no show request is pending; Update then keeps testing readiness but does not
    /// display or give up the list by itself.
    /// </summary>
    public bool waitForOtherAction = true;
    public List<ResourceReadyConfig> landscapeResourceReadyConfig = new();
    public List<ResourceReadyConfig> portraitResourceReadyConfig = new();

    public static string GetTargetName() => nameof(VorbinMoreGamesList);

    public static bool cachePreReadyToShow => run.Value.cachePreReadyToShow;

    /// <summary>Seconds of the minimum wait left before outside readiness queries test anything.</summary>
    public static float minWaitForInit => run.Value.minWaitForInit;

    private static VorbinSystemManagers? Manager => VorbinSystemManagers.UnsafeInstance;

    /// <summary>The list, made from its template when none lives, its root hidden, kept across scene loads.</summary>
    public static VorbinMoreGamesList Instance()
    {
        var state = run.Value;
        if (state.instance != null) return state.instance;
        var list = ServiceObjects.MakeFromTemplate<VorbinMoreGamesList>(GetTargetName());
        state.instance = list;
        list.InitItems();
        DontDestroyOnLoad(list.gameObject);
        RenameInstance();
        return list;
    }

    public static void RenameInstance()
    {
        var list = run.Value.instance;
        if (list != null) list.gameObject.name = GetTargetName();
    }

    public void InitItems()
    {
        VorbinDetailFillItem.SetActive(rootItem, false);
        if (canvasOrientation != null) canvasOrientation.setDeviceOrientation = true;
    }

    protected override void Start()
    {
        foreach (var title in gameTitles)
            if (title != null) title.text = Application.productName;
    }

    // ---------------------------------------------------------------- readiness

    public static float TimeValue => Time.realtimeSinceStartup;

    /// <summary>
    /// Outside callers get a fresh test only after the start-up wait; before that they see what
    /// InitWithCheckTimeout or Update already found.
    /// </summary>
    public bool readyToShow
    {
        get
        {
            var manager = Manager;
            if (manager == null || !manager.hasLoadVorbinGameList)
            {
                _readyToShow = false;
                return false;
            }
            if (!_readyToShow && !CheckWaitTime()) CheckGameListReadyToShow();
            return _readyToShow;
        }
        private set
        {
            _readyToShow = value;
            // Only a true value is remembered for the run; a false one leaves the cache for
            // CheckGameListReadyToShow to clear.
            if (value) run.Value.cachePreReadyToShow = true;
        }
    }

    public bool InShowingVorbinMoregameList => IsInShowing();

    public bool IsInShowing() => this != null && gameObject.activeSelf && rootItem != null && rootItem.activeSelf;

    /// <summary>
    /// True while the minimum wait after start-up runs. It counts frames, not questions: however many callers
    /// ask in a frame, the wait loses that frame's time once.
    /// </summary>
    public static bool CheckWaitTime()
    {
        var state = run.Value;
        if (state.minWaitForInit < 0f) return false;
        if (state.lastWaitFrame != Time.frameCount)
        {
            state.lastWaitFrame = Time.frameCount;
            // With 2 seconds and frames of 0.5, the wait reads 1.5, 1, 0.5, 0 and -0.5; zero is
            // not yet below zero, and the call that reaches -0.5 still answers true, so false
            // comes from the next call on.
            state.minWaitForInit -= Time.unscaledDeltaTime;
        }
        return true;
    }

    /// <summary>
    /// Tests now, without the start-up wait, and stores the result through the readyToShow setter.
    /// With games listed, one earlier success is enough; with none, that memory is wiped so the
    /// media must be checked again.
    /// </summary>
    public bool CheckGameListReadyToShow()
    {
        var manager = Manager;
        bool ready;
        if (manager != null && manager.vorbinGamesCount > 0) ready = run.Value.cachePreReadyToShow || CheckGameResouceReadyCondition();
        else
        {
            run.Value.cachePreReadyToShow = false;
            ready = false;
        }
        readyToShow = ready;
        return ready;
    }

    public bool CheckGameResouceReadyCondition()
    {
        if (!requireResourceReady) return true;
        var manager = Manager;
        if (manager == null) return false;
        // Any direction other than LandscapeLeft uses the portrait rules; an empty list demands
        // nothing and counts as ready.
        var configs = VorbinOrientationManager.screenDirection == ScreenOrientation.LandscapeLeft ? landscapeResourceReadyConfig : portraitResourceReadyConfig;
        foreach (var config in configs)
        {
            if (config.gameCount < 1 || config.resourceTypes.Length == 0) continue;
            // Capped at the number of games there are: a rule for 5 games with 3 featured asks for
            // 3, or it could never be met.
            if (!manager.IsVorbinResourceReady(Math.Min(config.gameCount, manager.vorbinGamesCount), config.resourceTypes)) return false;
        }
        return true;
    }

    // ---------------------------------------------------------------- the waiting window

    public void InitWithCheckTimeout() => InitWithCheckTimeout(defaultMaxTimeout);

    /// <summary>
    /// Opens the window; call it before ShowAndCheck, because that call can end the window but does
    /// not restart it. A timeout of zero or less leaves the window closed and the object inactive,
    /// so the next ShowAndCheck decides at once.
    /// </summary>
    public void InitWithCheckTimeout(float maxTimeoutDuratio)
    {
        VorbinDebug.Log("InitWithCheckTimeout,  maxTimeoutDuratio " + maxTimeoutDuratio.ToString(CultureInfo.InvariantCulture));
        inCheckShowTimeoutCondition = maxTimeoutDuratio > 0f;
        currentMaxTimeout = maxTimeoutDuratio;
        startCheckTime = TimeValue;
        CheckGameListReadyToShow();
        waitForOtherAction = true;
        VorbinDetailFillItem.SetActive(rootItem, false);
        // The object has to be active for Update to run, so it stays on with a hidden root as long
        // as the window is open.
        VorbinDetailFillItem.SetActive(gameObject, inCheckShowTimeoutCondition);
    }

    public void ShowAndCheckAfterTimeout(Action? successCallback, Action? failCallback, bool checkAllowMoregameInterstitial, bool checkSpalshAd)
        => ShowAndCheck(successCallback, failCallback, false, checkAllowMoregameInterstitial, checkSpalshAd);

    /// <summary>
    /// Ends the window at once: if the list is not ready, the fail callback runs before this method
    /// returns. The splash ad switch is not asked.
    /// </summary>
    public void ShowAndCheckRightNow(Action? successCallback, Action? failCallback, bool checkAllowMoregameInterstitial)
        => ShowAndCheck(successCallback, failCallback, true, checkAllowMoregameInterstitial, false);

    public void ShowAndCheck(Action? showSuccessCallback, Action? showFailCallback, bool forceTimeOut, bool checkAllowMoregameInterstitial, bool checkSpalshAd)
    {
        VorbinDebug.PrintMessage(string.Format(CultureInfo.InvariantCulture,
            "ShowAndCheck,  forceTimeOut:({0}), checkAllowMoregameInterstitial:({1}). successCallback:{2}. showFailCallback:({3})",
            forceTimeOut, checkAllowMoregameInterstitial, CallbackText(showSuccessCallback), CallbackText(showFailCallback)));
        _showSuccessCallback = showSuccessCallback;
        _showFailCallback = showFailCallback;
        needCheckAllowMoreGameInsterstitial = checkAllowMoregameInterstitial;
        needCheckAllowSplashAd = checkSpalshAd;
        forceWaitSplashAdDuration = 0f;
        var ready = readyToShow;
        waitForOtherAction = false;
        if (ready || forceTimeOut || NothingToWaitFor) inCheckShowTimeoutCondition = false;
        if (!ready)
        {
            VorbinDetailFillItem.SetActive(rootItem, false);
            VorbinDetailFillItem.SetActive(gameObject, inCheckShowTimeoutCondition);
            // With the window still open nothing more happens here; Update shows or closes the
            // list later.
            if (!inCheckShowTimeoutCondition) CloseGameList();
            return;
        }
        // An inactive object gets no Update, so it is displayed directly and without the splash ad
        // wait; an active one is left to its next Update.
        if (!gameObject.activeSelf) DisplayGameList();
    }

    /// <summary>
    /// Cross-promo is off for this run (no server, or its flag given up): no games can come, so the window
    /// need not be waited out and the caller goes on at once.
    /// </summary>
    private static bool NothingToWaitFor
    {
        get
        {
            var manager = Manager;
            return manager == null || manager.vorbinFlagGivenUp;
        }
    }

    private static string CallbackText(Action? callback) => callback is null ? "null" : callback.Method.ToString() ?? "null";

    protected override void Update()
    {
        CheckWaitTime();
        if (!_readyToShow) CheckGameListReadyToShow();
        if (inCheckShowTimeoutCondition)
        {
            currentCheckTime = TimeValue;
            // The comparison is strict: a window of 10 seconds opened at 12 ends in the first
            // frame later than 22. Falling through lets a pending request be served in this same
            // frame.
            if (_readyToShow || currentCheckTime > startCheckTime + currentMaxTimeout || NothingToWaitFor) inCheckShowTimeoutCondition = false;
            else
            {
                CheckBackKey();
                return;
            }
        }
        if (!waitForOtherAction)
        {
            if (!_readyToShow) CloseGameList();
            else if (rootItem == null || !rootItem.activeSelf)
            {
                if (needCheckAllowSplashAd)
                {
                    var facade = SDKManager.UnsafeInstance;
                    var adReady = facade != null && (facade.IsInterstitialHouseAdReady() || facade.IsFullScreenInterstitialHouseAdReady() || facade.IsInterstitialAdReady());
                    if (adReady)
                    {
                        // Adds twice the delay so the test below passes in this frame: with a
                        // delay of 1, 0 becomes 2. Without an ad, frame time adds up until it
                        // reaches the delay.
                        forceWaitSplashAdDuration += 2 * forceWaitSplashAdDelay;
                        VorbinDebug.PrintMessage(StateText("check load SplashAd state.") + SplashAdLine(facade));
                    }
                    else forceWaitSplashAdDuration += Time.deltaTime;
                }
                if (!needCheckAllowSplashAd || forceWaitSplashAdDuration >= forceWaitSplashAdDelay) DisplayGameList();
            }
        }
        CheckBackKey();
    }

    private void CheckBackKey()
    {
        if (allowEscapeToClose && IsInShowing() && Input.GetKeyDown(KeyCode.Escape)) CloseGameList();
    }

    // ---------------------------------------------------------------- showing and closing

    /// <summary>Shows the list, unless the server's switches refuse it now (then it closes through the fail callback).</summary>
    public void DisplayGameList()
    {
        var manager = Manager;
        // A missing manager counts as a refusal for whichever switch the request asked to check;
        // unchecked switches do not matter.
        if ((needCheckAllowMoreGameInsterstitial && (manager == null || !manager.enableMoreGameInsterstitial))
            || (needCheckAllowSplashAd && (manager == null || !manager.CheckAllowInterstitialAd(InterstitialAdPosition.SplashScreen))))
        {
            CloseGameList(false);
            return;
        }
        readyToShow = true;
        VorbinDetailFillItem.SetActive(rootItem, true);
        VorbinDetailFillItem.SetActive(gameObject, true);
    }

    /// <summary>The list's close control: the success callback when the list was shown, else the fail callback.</summary>
    public void CloseGameList() => CloseGameList(IsInShowing());

    /// <summary>
    /// Closes with exactly one callback. A list that was refused, by either of the server's switches, or never
    /// shown closes through the fail callback: its caller then shows what it would have shown without the list.
    /// </summary>
    private void CloseGameList(bool shown)
    {
        var manager = Manager;
        // The splash switch is not read again here; its refusal arrives as shown being false.
        var refused = needCheckAllowMoreGameInsterstitial && (manager == null || !manager.enableMoreGameInsterstitial);
        var success = !refused && _readyToShow && shown;
        var callback = success ? _showSuccessCallback : _showFailCallback;
        VorbinDebug.Log(StateText("CloseGameList.") + string.Format(CultureInfo.InvariantCulture,
            "CloseGameList, successFlag ({0}), closeCallback Action:({1})", success, CallbackText(callback))
            + string.Format(CultureInfo.InvariantCulture, "\n    disableMoreGameInstertitial:({0})", refused)
            + string.Format(CultureInfo.InvariantCulture, "\n    needCheckAllowMoreGameInsterstitial:({0})", needCheckAllowMoreGameInsterstitial)
            + string.Format(CultureInfo.InvariantCulture, "\n    enableMoreGameInsterstitial:({0})", manager != null && manager.enableMoreGameInsterstitial)
            + string.Format(CultureInfo.InvariantCulture, "\n    needCheckAllowSplashAd:({0})", needCheckAllowSplashAd));
        // Emptied before the call, so a second close, from the callback or in the delay before
        // hiding, has no callback left to run.
        _showSuccessCallback = null;
        _showFailCallback = null;
        needCheckAllowMoreGameInsterstitial = false;
        needCheckAllowSplashAd = false;
        inCheckShowTimeoutCondition = false;
        if (callback is not null)
        {
            // A callback that throws is only logged, so time is still unfrozen and the items still
            // hidden.
            try { callback(); }
            catch (Exception e)
            {
                VorbinDebug.LogError(" Close Game List" + (_readyToShow ? " Success" : " Fail ") + " Callback Exception : " + e.Message);
            }
        }
        // Ends the request; otherwise an active object would, in its next Update, close again or
        // bring the hidden list back.
        waitForOtherAction = true;
        if (timeFreezer != null) timeFreezer.UnFreezeTime();
        // A ready list stays up for the delay, 0.5 seconds by default; the object may be destroyed
        // meanwhile, hence the test in the call.
        if (_readyToShow && hideItemDelay > 0f)
            Tweening.DelayedCall(hideItemDelay, () =>
            {
                if (this != null) HideItems();
            }).SetTarget(this);
        else HideItems();
    }

    public void HideItems()
    {
        var ready = _readyToShow;
        if (ready) hideItemDelay = 0f;
        VorbinDetailFillItem.SetActive(rootItem, false);
        // Only a list that was ready is destroyed; one that gave up is deactivated and can be
        // asked again. Dropping the shared reference makes Instance build a new list.
        if (destroyToClose && ready)
        {
            if (run.Value.instance == this) run.Value.instance = null;
            Destroy(gameObject);
        }
        else VorbinDetailFillItem.SetActive(gameObject, false);
    }

    private string StateText(string head) => head + string.Format(CultureInfo.InvariantCulture,
        "    _readyToShow:({0}), startCheckTime:({1}), currentMaxTimeout:({2}), currentCheckTime:({3})", _readyToShow, startCheckTime, currentMaxTimeout, currentCheckTime)
        + string.Format(CultureInfo.InvariantCulture, "\n     _readyToShow:({0}), forceWaitSplashAdDuration:({1}), forceWaitSplashAdDelay:({2}), needCheckAllowSplashAd:({3})",
            _readyToShow, forceWaitSplashAdDuration, forceWaitSplashAdDelay, needCheckAllowSplashAd);

    private string SplashAdLine(SDKManager? facade) => string.Format(CultureInfo.InvariantCulture,
        "\n     _readyToShow:({0}), IsInterstitialHouseAdReady:({1}), IsFullScreenInterstitialHouseAdReady:({2}), IsInterstitialAdReady:({3})",
        _readyToShow, facade != null && facade.IsInterstitialHouseAdReady(), facade != null && facade.IsFullScreenInterstitialHouseAdReady(), facade != null && facade.IsInterstitialAdReady());
}

/*
 * Fetches server broadcasts and decides, frame by frame, whether the strip may be open. Update
 * first runs CheckControlConfig, which finds the state shared through controlConfigs, advances the
 * close countdown and reopens after a close; only when that allows it does Update poll or rotate
 * through CheckInfoState. CheckInfoState asks the manager for the next broadcast, and DisplayInfo
 * fills the text, binds the media loaders and reports the display. Closing one strip changes the
 * shared state, so strips of the same kinds hide at their own next Update.
 */
using System.Globalization;
using Gearyard.Engine.Services;

namespace VorbinSystem;

/// <summary>
/// A news strip: the server's broadcasts of the kinds it is set for, one at a time, rotating every
/// <see cref="updateTimeInterval"/> real seconds. A close button appears after a countdown of game time; a
/// closed strip comes back later. Strips that ask for the same kinds share their open or closed state.
/// </summary>
public class VorbinBroadcast : Behaviour
{
    /// <summary>The show and close state shared by every strip of the same kinds.</summary>
    public class BroadcastControlConfig
    {
        public float _nowTime = -1f;
        public List<VorbinBroadcastType> requireTypes = new();
        public bool isFirstTimeShow;
        public bool inShowState;
        public float lastShowTime = -1f;
        public bool inCloseState;
        public float lastCloseTime = -1f;
        public bool hasShowCloseButton;

        public float nowTime
        {
            get
            {
                _nowTime = Time.time;
                return _nowTime;
            }
        }

        public float deltaTime => Time.deltaTime;

        /// <summary>
        /// Order counts: strips asking for TextOnly then MediaOnly do not share state with strips
        /// asking for MediaOnly then TextOnly. A null array matches an empty one.
        /// </summary>
        public bool CheckIfMatchType(VorbinBroadcastType[]? _requireTypes)
        {
            var types = _requireTypes ?? Array.Empty<VorbinBroadcastType>();
            return requireTypes.Count == types.Length && requireTypes.SequenceEqual(types);
        }

        public void ChangeToState(bool showFlag)
        {
            inShowState = showFlag;
            inCloseState = !showFlag;
            if (showFlag)
            {
                // Must be read before the next line stores the time. lastShowTime is -1 only until
                // the first opening, so a new config gets true here and a later reopening gets
                // false, which selects the close button delay.
                isFirstTimeShow = lastShowTime < 0f;
                lastShowTime = nowTime;
                hasShowCloseButton = false;
            }
            else lastCloseTime = nowTime;
        }
    }

    private static readonly RunLocal<List<BroadcastControlConfig>> configs = new(() => new());

    public static List<BroadcastControlConfig> controlConfigs => configs.Value;

    /// <summary>
    /// While true, the next CheckInfoState displays and reports its broadcast even if the manager
    /// returns the same object again. Disabling and closing set it, so a returning strip counts as
    /// a new display.
    /// </summary>
    public bool ignoreCheckSameInfo = true;
    [NonSerialized] public BroadcastControlConfig? config;
    public float closeWaitForShowDuration = 100f;
    public float firstCloseButtonDelay = 100f;
    public float normalCloseButtonDelay = 100f;
    public Button? closeButton;
    public GameObject? closeDelayRoot;
    public Text? m_txtCloseDelayLeft;
    public bool allowShowNow;
    public VorbinBroadcastType[] requireTypes = Array.Empty<VorbinBroadcastType>();
    public bool waitToShow = true;
    public GameObject? itemRoot;
    public GameObject? textInfoRoot;
    public List<GameObject?> showStateItems = new();
    public List<GameObject?> hideStateItems = new();
    public float updateTimeInterval = 60f;
    public float updateTimeLeft;
    [NonSerialized] public VorbinResponseBroadcastInfo? broadcastInfo;
    public Text? m_textInfo;
    public List<VorbinDetailFillItem.ImageInfo> imageInfos = new();
    public List<VorbinDetailFillItem.VideoInfo> videoInfos = new();
    /// <summary>
    /// This strip's own memory of having seen the shared state closed; it is how the strip notices
    /// a reopening that another strip made.
    /// </summary>
    [NonSerialized] private bool sawClosed;

    private static VorbinSystemManagers? Manager => VorbinSystemManagers.UnsafeInstance;

    protected override void Start()
    {
        if (closeButton != null) closeButton.onClick.AddListener(OnCloseClick);
        allowShowNow = CheckControlConfig();
        // Starts hidden; CheckInfoState shows the strip once it has a broadcast.
        ToggleShowState(false);
    }

    protected override void Update()
    {
        allowShowNow = CheckControlConfig();
        if (!allowShowNow) return;
        // With nothing to show, the manager is asked on every 30th frame. Otherwise the rotation
        // timer decides; it starts at 0, so the first allowed Update asks at once. An interval of
        // 0 or less turns rotation off and leaves only the polling.
        if (waitToShow && Time.frameCount % 30 == 0) CheckInfoState();
        else if (updateTimeLeft <= 0f && updateTimeInterval > 0f) CheckInfoState();
        else if (updateTimeInterval > 0f) updateTimeLeft -= Time.unscaledDeltaTime;
        CheckInfos();
    }

    protected override void OnDisable() => ignoreCheckSameInfo = true;

    public static BroadcastControlConfig GetConfig(BroadcastControlConfig? result, VorbinBroadcastType[]? requireTypes)
    {
        foreach (var c in controlConfigs)
            if (c.CheckIfMatchType(requireTypes)) return c;
        var made = new BroadcastControlConfig();
        if (requireTypes is not null) made.requireTypes.AddRange(requireTypes);
        controlConfigs.Add(made);
        // A new config opens at once, so strips may show without waiting out
        // closeWaitForShowDuration.
        made.ChangeToState(true);
        return made;
    }

    public bool CheckControlConfig()
    {
        config = GetConfig(config, requireTypes);
        var now = config.nowTime;
        // The first countdown starts only once a broadcast is on screen.
        if (config.isFirstTimeShow && broadcastInfo is null) config.lastShowTime = now;
        if (config.inShowState)
        {
            if (!config.hasShowCloseButton)
            {
                var delay = config.isFirstTimeShow ? firstCloseButtonDelay : normalCloseButtonDelay;
                // With a delay of 100 and an opening at 20, left is 70 at time 50 and 0 at 120;
                // the button appears just after 120, since left must be below 0. The label drops
                // the fraction, so 0.9 reads as 0.
                var left = delay + config.lastShowTime - now;
                if (left < 0f) config.hasShowCloseButton = true;
                if (m_txtCloseDelayLeft != null) m_txtCloseDelayLeft.text = ((int)left).ToString(CultureInfo.InvariantCulture);
            }
            VorbinDetailFillItem.SetActive(closeButton, config.hasShowCloseButton);
            VorbinDetailFillItem.SetActive(closeDelayRoot, !config.hasShowCloseButton);
        }
        else if (config.inCloseState && now > config.lastCloseTime + closeWaitForShowDuration)
        {
            config.ChangeToState(true);
            // Cleared before the check below, or this strip would fetch a second time in the same
            // call through the sawClosed branch.
            sawClosed = false;
            CheckInfoState();
        }
        if (!config.inShowState)
        {
            ToggleShowState(false);
            // Set on every closed frame, whichever strip was closed, so this one fetches again
            // when the state reopens.
            sawClosed = true;
        }
        else if (sawClosed)
        {
            // Another strip of these kinds brought them back: this one comes back with it.
            sawClosed = false;
            CheckInfoState();
        }
        return config.inShowState;
    }

    public void OnClickBroadcast()
    {
        // A broadcast without a link neither opens anything nor reports a click.
        if (broadcastInfo is null || string.IsNullOrEmpty(broadcastInfo.link)) return;
        PlatformServices.Current.Urls.Open(broadcastInfo.link);
        var manager = Manager;
        if (manager != null) manager.SendBroadcastClickEvent(broadcastInfo);
    }

    public void OnCloseClick()
    {
        config = GetConfig(config, requireTypes);
        // Starts the wait before reopening for the whole group; only this strip is hidden right
        // here.
        config.ChangeToState(false);
        ignoreCheckSameInfo = true;
        ToggleShowState(false);
    }

    public void CheckInfoState()
    {
        var manager = Manager;
        var next = manager != null ? manager.GetVorbinBroadcastInfo(broadcastInfo, requireTypes) : null;
        if (next is not null)
        {
            // Compares objects, not contents: a rotation that returns the same object leaves the
            // view alone and sends no second display event.
            if (!ReferenceEquals(next, broadcastInfo) || ignoreCheckSameInfo)
            {
                DisplayInfo(next);
                ignoreCheckSameInfo = false;
            }
            waitToShow = false;
        }
        else waitToShow = true;
        broadcastInfo = next;
        updateTimeLeft = updateTimeInterval;
        ToggleShowState(next is not null);
    }

    public void DisplayInfo(VorbinResponseBroadcastInfo broadcast)
    {
        var content = broadcast.content ?? "";
        if (m_textInfo != null) m_textInfo.text = content;
        VorbinDetailFillItem.SetActive(textInfoRoot, content.Length > 0);
        GetInfoLoaders(imageInfos, broadcast.imageResourceInfo);
        GetInfoLoaders(videoInfos, broadcast.videoResourceInfo);
        // Set before CheckInfos, which does nothing while broadcastInfo is null; the loaders above
        // must already be bound for it to read their state.
        broadcastInfo = broadcast;
        CheckInfos();
        var manager = Manager;
        if (manager != null) manager.SendBroadcastDisplayEvent(broadcast);
    }

    public static void GetInfoLoaders<T>(List<T> infos, VorbinResponseResourceInfo? resource) where T : VorbinDetailFillItem.DetailResourceInfo
    {
        var manager = Manager;
        // Every slot in the list gets a loader for the same resource; a missing resource or
        // manager clears the slots, so no medium of the previous broadcast stays bound.
        foreach (var slot in infos) slot.infoLoader = resource is null || manager == null ? null : manager.GetResourceLoader(true, resource);
    }

    public void ToggleShowState(bool flag)
    {
        VorbinDetailFillItem.SetActive(itemRoot, flag);
        VorbinDetailFillItem.SetActive(showStateItems, flag);
        VorbinDetailFillItem.SetActive(hideStateItems, !flag);
    }

    public void CheckInfos()
    {
        if (broadcastInfo is null) return;
        VorbinDetailFillItem.CheckDetailInfos(imageInfos);
        VorbinDetailFillItem.CheckDetailInfos(videoInfos);
    }
}

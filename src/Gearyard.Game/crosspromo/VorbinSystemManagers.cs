using System.Globalization;
using Gearyard.Game;

namespace VorbinSystem;

/// <summary>
/// The run-long heart of the cross-promo package. It asks the server whether cross-promo is on for this
/// app (the flag), fetches the featured games and pages of other games (<see cref="VorbinGameLists"/>),
/// keeps their media downloaded (<see cref="VorbinMediaReadiness"/>), reports what the player saw and
/// clicked and the games installed since (<see cref="VorbinStatistics"/>), and holds the house banner,
/// interstitials, more-games window and broadcasts that the views show. Every server request and download
/// is a routine on this object, so a start-up that stops them all never handles a reply to an older one.
/// </summary>
public class VorbinSystemManagers : Behaviour
{
    // ---------------------------------------------------------------- settings

    public bool debugFlag;
    /// <summary>Inside the development environment only: install checks answer "installed" at random.</summary>
    public bool simulateInstallInEditor;
    public float simulateInstallPercent = 0.25f;
    [SerializeField] private bool _cullInstalledGames = true;
    [SerializeField] private bool _cullEmptyOfferWallReward = true;
    /// <summary>Seconds of game time before a failed download is tried again.</summary>
    public int failReconnectDelay = 10;
    /// <summary>Real seconds between finished downloads and the readiness refresh.</summary>
    public float autoFreshResourceTypeTimeInterval = 10f;
    public int defaultMaxRetryCount = 1;
    public VorbinResourceType[] vorbinListResourceTypes = Array.Empty<VorbinResourceType>();
    public VorbinResourceType[] vorbinListReplaceRequireResourceTypes = Array.Empty<VorbinResourceType>();
    public VorbinResourceType[] vorbinBannerResourceTypes = { VorbinResourceType.Icon };
    public VorbinResourceType[] vorbinInterstitialResourceTypes = Array.Empty<VorbinResourceType>();
    public VorbinResourceType[] vorbinFullScreenInterstitialResourceTypes = Array.Empty<VorbinResourceType>();
    public VorbinResourceType[] vorbinVideoResourceTypes = Array.Empty<VorbinResourceType>();
    public VorbinResourceType[] unVorbinResourceTypes = { VorbinResourceType.Icon };
    public int maxVideoCacheResourceCount = 10;
    public int maxImageCacheResourceCount = 200;
    public int preLoadVorbinInterstitialResourceCount = 5;
    /// <summary>Downloads at once; 0 or less: no limit.</summary>
    public int maxResourceLoading = 5;
    public string expireErrorCode = "403";
    public string expireErrorKeyWord = "<Expires>";
    /// <summary>Expired media links tolerated before the lists are fetched again.</summary>
    public int maxExpiresResourceUrlCount;
    /// <summary>Real seconds between statistics batches and between install reports.</summary>
    public float minSendEventOffsetTime = 60f;
    /// <summary>Times expired links may refresh the lists between two full start-ups (a server that only sends expired links must not refresh for ever).</summary>
    public int maxExpiresRefreshCount = 3;
    /// <summary>Pages of other games asked for in a row without a view asking (a server that never sends an empty page must not be paged for ever).</summary>
    public int maxAutoPagesInARow = 10;
    /// <summary>Real seconds a media download may take.</summary>
    public double resourceTimeout = 30;
    /// <summary>Bytes a medium may have.</summary>
    public long maxResourceBytes = 16L * 1024 * 1024;

    // ---------------------------------------------------------------- identity and state

    [SerializeField] private string _bundle = "";
    private VorbinPlatformType _platform = VorbinPlatformType.Unknown;
    private string _country = "Unknown";
    private string _lang = "Unknown";
    public bool hasSetCountryAndLang;
    private string nowLoadScene = "";

    /// <summary>The last flag reply; a fresh record (cross-promo off, every switch on) until one arrives.</summary>
    [NonSerialized] public VorbinResponseBodyVorbinFlag vorbinFlag = new();
    private bool hasRetryRequestVorbinFlag;
    private bool flagGivenUp;
    private readonly Dictionary<Action, int> retryActionRecord = new();

    private VorbinBanner? currentVorbinBannerItem;
    private VorbinInterstital? currentVorbinInterstital;
    private VorbinFullScreenInterstital? currentVorbinFullScreenInterstital;
    private VorbinMoregames? currentVorbinMoregames;
    private readonly List<GameObject?> lockBannerItems = new();
    private VorbinResponseBodyGameBroadcasts _vorbinBroadcasts = new();

    private readonly VorbinGameLists lists;
    private readonly VorbinMediaReadiness media;
    private readonly VorbinStatistics statistics;

    private static readonly RunLocal<VorbinSystemManagers?> instance = new(() => null);
    private static readonly RunLocal<bool> firstInit = new(() => true);
    private static readonly RunLocal<bool> bannerWanted = new(() => false);
    private static readonly RunLocal<VorbinBannerShowOptions> bannerOptions = new(() => new VorbinBannerShowOptions());
    private static readonly RunLocal<List<VorbinResponseBroadcastInfo>> broadcastScratch = new(() => new());

    /// <summary>The lock of the download lists.</summary>
    public static readonly object loaderListLockObj = new();

    public VorbinSystemManagers()
    {
        lists = new VorbinGameLists(this);
        media = new VorbinMediaReadiness(this);
        statistics = new VorbinStatistics(this);
    }

    internal VorbinGameLists Lists => lists;
    internal VorbinMediaReadiness Media => media;
    internal VorbinStatistics Statistics => statistics;

    // ---------------------------------------------------------------- creation

    public static string GetTargetName() => nameof(VorbinSystemManagers);

    /// <summary>The live manager, made on first use from the resource object named after the class; never made twice.</summary>
    public static VorbinSystemManagers Instance()
    {
        var manager = ServiceObjects.FindOrMakeOnce(instance, firstInit, GetTargetName());
        if (manager != null) manager.gameObject.name = GetTargetName();
        // The cross-promo screens' orientation keeper lives from the package's first use on.
        VorbinOrientationManager.Instance();
        return manager!;
    }

    /// <summary>The live manager, or null when none was made (never makes one).</summary>
    internal static VorbinSystemManagers? UnsafeInstance => instance.Value != null ? instance.Value : null;

    public static void RenameInstance()
    {
        if (instance.Value != null) instance.Value.gameObject.name = GetTargetName();
    }

    protected override void Awake()
    {
        SetDebug();
        DontDestroyOnLoad(gameObject);
    }

    public void SetDebug() => VorbinDebug.SetDebug(debugFlag);

    public static void SetDebug(bool flag) => VorbinDebug.SetDebug(flag);

    public static string GetCurrentSceneName() => SceneManager.GetActiveScene().name;

    /// <summary>Real seconds since start, whatever the time scale.</summary>
    public static float NowTime() => Time.realtimeSinceStartup;

    // ---------------------------------------------------------------- identity

    /// <summary>The app identifier sent to the server; empty means this app's own, read on first use.</summary>
    public string bundle
    {
        get
        {
            if (string.IsNullOrEmpty(_bundle)) _bundle = Application.identifier;
            return _bundle;
        }
        set => _bundle = value ?? "";
    }

    /// <summary>Android on every device (the stores' links are written for it).</summary>
    public VorbinPlatformType platform
    {
        get
        {
            if (_platform == VorbinPlatformType.Unknown) _platform = VorbinPlatformType.Android;
            return _platform;
        }
        set => _platform = value;
    }

    public string country
    {
        get => _country.Replace(" ", "", StringComparison.Ordinal);
        set => _country = (value ?? "").Replace(" ", "", StringComparison.Ordinal);
    }

    public string lang
    {
        get => _lang.Replace(" ", "", StringComparison.Ordinal);
        set => _lang = (value ?? "").Replace(" ", "", StringComparison.Ordinal);
    }

    public bool cullInstalledGames
    {
        get => _cullInstalledGames;
        set
        {
            VorbinDebug.Log("Change cullInstalledGames from :" + _cullInstalledGames + " -> To " + value);
            _cullInstalledGames = value;
        }
    }

    public void SetCullInstallFlag(bool flag) => cullInstalledGames = flag;

    public bool cullEmptyOfferWallReward
    {
        get => _cullEmptyOfferWallReward;
        set
        {
            VorbinDebug.Log("Change _cullEmptyOfferWallReward from :" + _cullEmptyOfferWallReward + " -> To " + value);
            _cullEmptyOfferWallReward = value;
        }
    }

    // ---------------------------------------------------------------- start-up

    /// <summary>Start-up with the device's zone and language (the ads facade calls it once as it wakes).</summary>
    public void Init(string? locationZone, string? deviceLanguage)
    {
        VorbinDebug.Log(string.Format(CultureInfo.InvariantCulture,
            GetTargetName() + ".Init. locationZone:({0}), deviceLanguage:({1}), hasSetCountryAndLang:({2})",
            locationZone, deviceLanguage, hasSetCountryAndLang));
        hasSetCountryAndLang = true;
        country = locationZone ?? "";
        lang = deviceLanguage ?? "";
        if (country.Length == 0) country = "Unknown";
        if (lang.Length == 0) lang = "Unknown";
        Init(true);
    }

    public void Init() => Init(true);

    /// <summary>A full start-up from the flag (true) or a refresh of the lists with the flag kept (false).</summary>
    public void Init(bool forceClearAll)
    {
        StopAllCoroutines();
        ServerConnector.ReleaseActioning();
        if (forceClearAll) ClampCacheResourceCount();
        VorbinPlatform.ClearCacheInstalledInfos();
        media.ResetRefresh();
        VorbinItem.Destroy(ref currentVorbinBannerItem);
        VorbinItem.Destroy(ref currentVorbinInterstital);
        VorbinItem.Destroy(ref currentVorbinFullScreenInterstital);
        VorbinItem.Destroy(ref currentVorbinMoregames);
        retryActionRecord.Clear();
        if (forceClearAll)
        {
            vorbinFlag = new VorbinResponseBodyVorbinFlag();
            hasRetryRequestVorbinFlag = false;
            flagGivenUp = false;
            media.ResetExpiryRefreshes();
        }
        lists.Reset();
        media.ResetReadyLists();
        if (forceClearAll) _vorbinBroadcasts = new VorbinResponseBodyGameBroadcasts();
        media.ResetDownloads(forceClearAll);
        lockBannerItems.Clear();
        bannerWanted.Value = false;
        bannerOptions.Value = new VorbinBannerShowOptions();
        statistics.Reset();
        if (forceClearAll) RequestVorbinFlagFromServer();
        else
        {
            lists.RequestVorbinListFromServer();
            RequestVorbinBroadcastsFromServer();
        }
    }

    // ---------------------------------------------------------------- the flag

    public void RequestVorbinFlagFromServer()
    {
        VorbinDebug.PrintMessage("RequestVorbinFlagFromServer:");
        if (!ServerConnector.HasServer)
        {
            // Cross-promo is switched off for this run: the flag never arrives and nothing is sent.
            VorbinDebug.PrintMessage("No cross-promo server is set; cross-promo stays off.");
            return;
        }
        StartCoroutine(ServerConnector.RequestGameVorbinFlag(bundle, platform, RequestVorbinFlagSuccess, RequestVorbinFlagFail));
    }

    private void RequestVorbinFlagSuccess(VorbinResponseBodyVorbinFlag reply)
    {
        VorbinDebug.PrintMessage("RequestVorbinFlagSuccess:" + reply.ResponeState());
        vorbinFlag = reply;
        statistics.SendGameStartEventToServer();
        statistics.SendGameInstalledEventToServer();
        lists.RequestVorbinListFromServer();
        RequestVorbinBroadcastsFromServer();
    }

    private void RequestVorbinFlagFail(string text)
    {
        VorbinDebug.LogError("RequestVorbinFlagFail:" + text);
        if (hasRetryRequestVorbinFlag)
        {
            flagGivenUp = true;
            return;
        }
        hasRetryRequestVorbinFlag = true;
        if (text.Contains("code", StringComparison.Ordinal) && text.Contains("2001", StringComparison.Ordinal))
        {
            flagGivenUp = true;
            return;
        }
        VorbinDebug.PrintMessage("Retry RequestVorbinFlagFromServer");
        RequestVorbinFlagFromServer();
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
    public bool enableOfferWall => enableVorbin && JsonCustom.StringForceToBool(vorbinFlag.enable_offerwall, true);
    public bool enableMoreGameInsterstitial => enableVorbin && JsonCustom.StringForceToBool(vorbinFlag.enable_moregame_interstitial, true);

    public bool CheckAllowInterstitialAd(InterstitialAdPosition adPosition) => vorbinFlag.CheckAllowInterstitialAd(adPosition);

    /// <summary>Cross-promo cannot come on before the next full start-up: no server is set, or the flag was refused or failed twice.</summary>
    public bool vorbinFlagGivenUp => !ServerConnector.HasServer || flagGivenUp;

    /// <summary>Whether the offer-wall button may show.</summary>
    public bool CheckAllowOfferWallButton()
    {
        if (enableOfferWall && lists.vorbinGames.Count > 0)
        {
            if (!cullEmptyOfferWallReward) return true;
            foreach (var game in lists.vorbinGames)
                if (VorbinOfferWallList.CheckAllowOfferWall(game)) return true;
        }
        return VorbinOfferWallList.CheckNeedClaimReward(true);
    }

    public bool IsInstalled(VorbinResponseGameInfo? gameInfo) => gameInfo is not null && IsInstalled(gameInfo.url);

    public bool IsInstalled(string? gameUrl)
        => VorbinPlatform.IsInstalled(platform, gameUrl, simulateInstallInEditor ? simulateInstallPercent : 0f);

    public bool inActioning() => ServerConnector.inActioning;

    public bool CheckCanRetryAction(Action action, int maxRetryCount)
    {
        var max = maxRetryCount < 0 ? defaultMaxRetryCount : maxRetryCount;
        return !retryActionRecord.TryGetValue(action, out var count) || count < max;
    }

    public void AddRetryActionRecord(Action action) => retryActionRecord[action] = retryActionRecord.TryGetValue(action, out var c) ? c + 1 : 1;

    /// <summary>Inside the development environment only: passes the held replies through the codec's write-and-read test.</summary>
    public void TestMsgJsonConvert()
    {
        if (!Application.isEditor) return;
        JsonCustom.TestJson(vorbinFlag);
        JsonCustom.TestJson(lists.vorbinGamesInfo);
        JsonCustom.TestJson(lists.unVorbinGames);
        JsonCustom.TestJson(_vorbinBroadcasts);
    }

    // ---------------------------------------------------------------- per frame

    protected override void Update()
    {
        if (instance.Value == null) instance.Value = this;
        var scene = GetCurrentSceneName();
        if (nowLoadScene.Length == 0) nowLoadScene = scene;
        else if (scene != nowLoadScene)
        {
            CheckAndRemoveInstallGames();
            statistics.CheckSendInnerInstallOtherEvent();
        }
        media.CheckAutoFreshResourceReadyGameList();
        statistics.CheckAutoSendDelayEvents();
        statistics.CheckPacedInstallLook();
        statistics.CheckSendFirstClickAndEachClickEvent();
    }

    protected override void OnApplicationFocus(bool focused)
    {
        if (focused) statistics.CheckSendInnerInstallOtherEvent();
    }

    internal void RememberScene() => nowLoadScene = GetCurrentSceneName();

    // ---------------------------------------------------------------- game lists

    /// <summary>The featured games, in reply order, installed ones removed.</summary>
    public List<VorbinResponseGameInfoAndResource> vorbinGames => lists.vorbinGames;
    public List<VorbinResponseGameInfoAndResource> unVorbinGames => lists.unVorbinGames;
    public List<VorbinResponseGameInfoAndResource> vorbinInterstitialGames => lists.vorbinInterstitialGames;
    public List<VorbinResponseGameInfoAndResource> vorbinFullScreenInterstitialGames => lists.vorbinFullScreenInterstitialGames;
    public List<VorbinResponseGameInfoAndResource> vorbinVideoGames => lists.vorbinVideoGames;
    public VorbinResponseBodyOnVorbinGames vorbinGamesInfo => lists.vorbinGamesInfo;

    public int vorbinGamesCount => enableVorbin ? lists.vorbinGames.Count : 0;
    public bool hasLoadVorbinGameList => vorbinGamesCount > 0;

    /// <summary>A list view asks for the featured games; answered at once when they have come.</summary>
    public GetGameInfoRequest GetVorbinGameInfos(GameObject? owner, Action<List<VorbinResponseGameInfoAndResource>?>? callback)
        => lists.GetVorbinGameInfos(owner, callback);

    /// <summary>A list view asks for the page of other games that starts at <paramref name="startIndex"/>.</summary>
    public GetGameInfoRequest GetUnVorbinGameInfos(GameObject? owner, Action<List<VorbinResponseGameInfoAndResource>?>? callback, int startIndex)
        => lists.GetUnVorbinGameInfos(owner, callback, startIndex);

    public VorbinResponseGameInfo? GetGameInfoFromAllGameList(string? gameId) => lists.GetGameInfoFromAllGameList(gameId);

    public void CheckAndRemoveInstallGames() => lists.CheckAndRemoveInstallGames();

    public bool HasReachUnVorbinListEnd() => lists.HasReachUnVorbinListEnd();

    public bool NeedLoadMore(int currentCount, int targetIndex, int targetCount) => lists.NeedLoadMore(currentCount, targetIndex, targetCount);

    public int GetAdditionGameIndex(string? game_id) => lists.GetAdditionGameIndex(game_id);

    public static int FindGameInfoListIndex(List<VorbinResponseGameInfoAndResource> list, string? gameId) => VorbinGameLists.FindGameInfoListIndex(list, gameId);

    public static void RemoveInstallGameFromList(List<VorbinResponseGameInfoAndResource> list, string? gameid) => VorbinGameLists.RemoveInstallGameFromList(list, gameid);

    // ---------------------------------------------------------------- media readiness

    public bool IsVorbinBannerReady() => media.IsVorbinBannerReady();
    public bool IsVorbinInterstitialReady() => media.IsVorbinInterstitialReady();
    public bool IsVorbinFullScreenInterstitialReady() => media.IsVorbinFullScreenInterstitialReady();
    public bool IsVorbinVideoReady() => media.IsVorbinVideoReady();

    public VorbinResponseGameInfoAndResource? GetVorbinBannerInfo(bool requireReady, VorbinResponseGameInfo? avoid) => media.GetVorbinBannerInfo(requireReady, avoid);
    public VorbinResponseGameInfoAndResource? GetVorbinBannerInfo(VorbinResponseGameInfo? avoid) => media.GetVorbinBannerInfo(true, avoid);
    public VorbinResponseGameInfoAndResource? GetVorbinInterstitialInfo(bool requireReady, VorbinResponseGameInfo? avoid) => media.GetVorbinInterstitialInfo(requireReady, avoid);
    public VorbinResponseGameInfoAndResource? GetVorbinInterstitialInfo(VorbinResponseGameInfo? avoid) => media.GetVorbinInterstitialInfo(true, avoid);
    public VorbinResponseGameInfoAndResource? GetVorbinFullScreenInterstitialInfo(bool requireReady, VorbinResponseGameInfo? avoid) => media.GetVorbinFullScreenInterstitialInfo(requireReady, avoid);
    public VorbinResponseGameInfoAndResource? GetVorbinFullScreenInterstitialInfo(VorbinResponseGameInfo? avoid) => media.GetVorbinFullScreenInterstitialInfo(true, avoid);
    public VorbinResponseGameInfoAndResource? GetVorbinVideoInfo(bool requireReady, VorbinResponseGameInfo? avoid) => media.GetVorbinVideoInfo(requireReady, avoid);
    public VorbinResponseGameInfoAndResource? GetVorbinVideoInfo(VorbinResponseGameInfo? avoid) => media.GetVorbinVideoInfo(true, avoid);

    /// <summary>Readiness for an item that names its own media types; <paramref name="group"/> is set to the group of those types.</summary>
    public bool IsVorbinResourceReady(ref VorbinResourceReadyInfo? group, VorbinResourceType[]? types) => media.IsVorbinResourceReady(ref group, types);

    public VorbinResponseGameInfoAndResource? GetVorbinResourceInfo(ref VorbinResourceReadyInfo? group, bool requireReady, VorbinResourceType[]? types, VorbinResponseGameInfo? avoid)
        => media.GetVorbinResourceInfo(ref group, requireReady, types, avoid);

    public VorbinResponseGameInfoAndResource? GetVorbinResourceInfo(ref VorbinResourceReadyInfo? group, VorbinResourceType[]? types, VorbinResponseGameInfo? avoid)
        => media.GetVorbinResourceInfo(ref group, true, types, avoid);

    /// <summary>At least <paramref name="gameCount"/> featured games have all those media (the start-up games list).</summary>
    public bool IsVorbinResourceReady(int gameCount, VorbinResourceType[]? types) => media.IsVorbinResourceReady(gameCount, types);

    public VorbinResourceReadyInfo? ChechAndGetVorbinGameReadyInfo(VorbinResourceType[]? types) => media.ChechAndGetVorbinGameReadyInfo(types);

    public void CheckTargetTypeGroup(ref VorbinResourceReadyInfo? group, VorbinResourceType[]? types) => media.CheckTargetTypeGroup(ref group, types);

    /// <summary>Whether the game's media of every type are downloaded; asking starts the downloads when <paramref name="forceLoad"/>.</summary>
    public static bool IsResourceReady(bool forceLoad, VorbinResponseGameInfoAndResource? game, VorbinResourceType[]? types)
    {
        var m = UnsafeInstance;
        return m != null && m.media.IsResourceReady(forceLoad, game, types);
    }

    public static bool IsResourceReady(bool forceLoad, VorbinResponseResourceInfo? resource)
    {
        var m = UnsafeInstance;
        return m != null && m.media.IsResourceReady(forceLoad, resource);
    }

    /// <summary>The download job of a medium (made and scheduled when <paramref name="forceLoad"/>); views take its picture or file path.</summary>
    public VorbinResourceInfoLoader? GetResourceLoader(bool forceLoad, VorbinResponseResourceInfo? resource) => media.GetResourceLoader(forceLoad, resource);

    public void StartLoadResourceDatas(VorbinResourceInfoLoader loader) => media.StartLoadResourceDatas(loader, 0f);
    public void StartLoadResourceDatas(VorbinResourceInfoLoader loader, float delay) => media.StartLoadResourceDatas(loader, delay);

    /// <summary>Schedules a failed download again after <see cref="failReconnectDelay"/> seconds.</summary>
    public void StartReLoadFailResourceDatas(VorbinResourceInfoLoader loader) => media.StartLoadResourceDatas(loader, failReconnectDelay);

    public void StartLoadNextResourceDatas() => media.StartLoadNextResourceDatas(false);
    public void StartLoadNextResourceDatas(bool reloadFail) => media.StartLoadNextResourceDatas(reloadFail);

    public void FreshResourceReadyGameList(bool forceFresh) => media.FreshResourceReadyGameList(forceFresh);

    public void ClampCacheResourceCount() => VorbinCache.ClaimCachesDirFiles(maxVideoCacheResourceCount, maxImageCacheResourceCount);

    /// <summary>Downloads now running (for views and tests).</summary>
    public int resourceLoadingCount => media.inRequestingInfoLoaderList.Count;

    public static bool ContainTargetResourceTypes(VorbinResponseResourceInfo.InterfaceResourceInfo? record, VorbinResourceType[]? types)
        => VorbinMediaReadiness.ContainTargetResourceTypes(record, types, false);

    public static void CullUnMatchResourceTypesGameList(List<VorbinResponseGameInfoAndResource> list, VorbinResourceType[]? types)
        => VorbinMediaReadiness.CullUnMatchResourceTypesGameList(list, types);

    public static bool ContainOneTargetResourceType(List<VorbinResourceType> list, VorbinResourceType[]? types) => VorbinMediaReadiness.ContainOneTargetResourceType(list, types);

    public static bool CheckSameResourceTypesArray(List<VorbinResourceType> list, VorbinResourceType[]? types) => VorbinMediaReadiness.CheckSameResourceTypesArray(list, types);

    // ---------------------------------------------------------------- statistics

    /// <summary>A game view counted as seen: its game and the media ids it showed.</summary>
    public void AddDisplayedEvent(VorbinResponseGameInfoAndResource? game, IEnumerable<string>? resourceIds, bool checkSendCondition)
        => statistics.AddDisplayedEvent(game, resourceIds, checkSendCondition);

    public void AddDisplayedEvent(VorbinResponseGameInfoAndResource? game, IEnumerable<string>? resourceIds) => statistics.AddDisplayedEvent(game, resourceIds, false);

    /// <summary>The player clicked a game view.</summary>
    public void AddClickEvent(VorbinResponseGameInfoAndResource? game, IEnumerable<string>? resourceIds) => statistics.AddClickEvent(game, resourceIds, false);

    /// <summary>The player clicked a game view; a view of the offer wall also records the game for its install reward.</summary>
    public void AddClickEvent(VorbinResponseGameInfoAndResource? game, IEnumerable<string>? resourceIds, bool offerWallView)
        => statistics.AddClickEvent(game, resourceIds, offerWallView);

    public void SendBroadcastClickEvent(VorbinResponseBroadcastInfo? broadcast) => statistics.SendBroadcastClickEvent(broadcast);
    public void SendBroadcastDisplayEvent(VorbinResponseBroadcastInfo? broadcast) => statistics.SendBroadcastDisplayEvent(broadcast);
    public void SendFavoriteTagEventToServer(VorbinResponseGameInfoAndResource? game) => statistics.SendFavoriteTagEventToServer(game);
    public void CheckAddInnerInstallOtherAndClickEvent(VorbinResponseGameInfoAndResource? game, string? broadcast_Id) => statistics.CheckAddInnerInstallOtherAndClickEvent(game, broadcast_Id);
    public void CheckAddBroadcastClickEvent(string? broadcast_Id) => statistics.CheckAddBroadcastClickEvent(broadcast_Id);
    public void CheckSendClickEventToServer() => statistics.CheckSendClickEventToServer();
    public void CheckSendDisplayedEventToServer() => statistics.CheckSendDisplayedEventToServer();
    public void CheckSendInnerInstallOtherEvent() => statistics.CheckSendInnerInstallOtherEvent();

    // ---------------------------------------------------------------- the house banner

    public static bool isBannerWantShowNow => bannerWanted.Value;

    /// <summary>The house banner's remembered options.</summary>
    public static VorbinBannerShowOptions preBannerShowOptions
    {
        get => bannerOptions.Value;
        set => bannerOptions.Value = value;
    }

    public static bool bannerLoaded
    {
        get
        {
            var m = UnsafeInstance;
            return m != null && m.IsVorbinBannerReady();
        }
    }

    /// <summary>The banner item, once made (the view "VorbinBanner").</summary>
    public VorbinBanner? BannerItem => currentVorbinBannerItem;

    public VorbinInterstital? InterstitialItem => currentVorbinInterstital;
    public VorbinFullScreenInterstital? FullScreenInterstitialItem => currentVorbinFullScreenInterstital;
    public VorbinMoregames? MoreGamesWindow => currentVorbinMoregames;

    public void ShowBannerAd() => ShowBannerAd(null);

    /// <summary>
    /// Wants the house banner shown with the options: made from its resource object at the first wish, kept
    /// hidden while locked or while cross-promo is off. The view reads the remembered options.
    /// </summary>
    public void ShowBannerAd(VorbinBannerShowOptions? options)
    {
        bannerWanted.Value = true;
        var wanted = options ?? preBannerShowOptions;
        if (currentVorbinBannerItem != null && bannerLoaded && CompareShowOptions(preBannerShowOptions, wanted))
        {
            VorbinItem.Display(ref currentVorbinBannerItem);
            if (currentVorbinBannerItem != null) currentVorbinBannerItem.SetToTargetLayout(wanted.Size, wanted.Position);
        }
        else
        {
            CopyShowOptions(preBannerShowOptions, wanted);
            VorbinBanner.Load(ref currentVorbinBannerItem, wanted.Size, wanted.Position);
        }
        if (CheckIsLockBanner() || !enableVorbin) VorbinItem.Hide(currentVorbinBannerItem);
    }

    public void LoadBanner(VorbinBannerShowOptions? options) => ShowBannerAd(options);

    public void LoadBanner(VorbinBannerShowOptions? options, bool hide)
    {
        ShowBannerAd(options);
        if (hide) HideBannerAd();
    }

    public void HideBannerAd()
    {
        bannerWanted.Value = false;
        VorbinItem.Hide(currentVorbinBannerItem);
    }

    public void DestroyBannerAd()
    {
        bannerWanted.Value = false;
        VorbinItem.Destroy(ref currentVorbinBannerItem);
    }

    /// <summary>Keeps the house banner away while <paramref name="item"/> exists.</summary>
    public static void LockBanner(GameObject? item)
    {
        var m = UnsafeInstance;
        if (m == null || item == null || m.lockBannerItems.Contains(item)) return;
        VorbinItem.Hide(m.currentVorbinBannerItem);
        m.lockBannerItems.Add(item);
    }

    public static void UnLockBanner(GameObject? item)
    {
        var m = UnsafeInstance;
        if (m == null || item == null || !m.lockBannerItems.Contains(item)) return;
        m.lockBannerItems.Remove(item);
        if (isBannerWantShowNow && !m.CheckIsLockBanner()) m.ShowBannerAd();
    }

    /// <summary>Locked while a lock object exists; destroyed lock objects stop counting.</summary>
    public bool CheckIsLockBanner()
    {
        lockBannerItems.RemoveAll(o => o == null);
        return lockBannerItems.Count > 0;
    }

    public static bool IsInShowingBanner()
    {
        var m = UnsafeInstance;
        return m != null && isBannerWantShowNow && bannerLoaded && !m.CheckIsLockBanner() && m.currentVorbinBannerItem != null;
    }

    public static bool CompareShowOptions(VorbinBannerShowOptions a, VorbinBannerShowOptions b) => a.Position == b.Position && a.Size == b.Size;

    public static void CopyShowOptions(VorbinBannerShowOptions target, VorbinBannerShowOptions source)
    {
        target.Position = source.Position;
        target.Size = source.Size;
    }

    public static string GetOptionsInfo(VorbinBannerShowOptions options) => string.Format(CultureInfo.InvariantCulture, "{0},{1}", options.Position, options.Size);

    // ---------------------------------------------------------------- house interstitials and the more-games window

    public void ShowInterstitialAds()
    {
        var ready = IsVorbinInterstitialReady();
        VorbinDebug.Log("enableVorbin" + enableVorbin + " --> IsVorbinInterstitialReady:" + ready);
        if (ready && enableVorbin) VorbinItem.Display(ref currentVorbinInterstital);
    }

    public void ShowFullScreenInterstitialAds()
    {
        var ready = IsVorbinFullScreenInterstitialReady();
        VorbinDebug.Log("enableVorbin" + enableVorbin + " --> IsVorbinFullScreenInterstitialReady:" + ready);
        if (ready && enableVorbin) VorbinItem.Display(ref currentVorbinFullScreenInterstital);
    }

    public bool InShowingInterstitalTypeVorbinItem => IsInDisplaying(currentVorbinInterstital) || IsInDisplaying(currentVorbinFullScreenInterstital);

    public bool InShowingVorbinMoregames => IsInDisplaying(currentVorbinMoregames);

    /// <summary>The item exists and its object is active.</summary>
    public static bool IsInDisplaying(GameObject? item) => item != null && item.activeSelf;

    public static bool IsInDisplaying(Component? item) => item != null && item.gameObject.activeSelf;

    /// <summary>The publisher page from the flag reply, or the more-games window (made when missing, kept across scenes).</summary>
    public bool OpenVorbinMoreGames(bool isPublisher)
    {
        bool result;
        if (isPublisher) result = VorbinPlatform.OpenMarketPage(vorbinFlag.account_url);
        else
        {
            VorbinItem.CheckAndCreate(ref currentVorbinMoregames, true);
            result = true;
        }
        VorbinDebug.Log("Open Vorbin MoreGames : isPublisher" + isPublisher + " -> result :" + result);
        return result;
    }

    /// <summary>This app's store page named by the flag reply.</summary>
    public bool OpenGameMarketPage() => VorbinPlatform.OpenMarketPage(vorbinFlag.game_url);

    // ---------------------------------------------------------------- broadcasts

    public VorbinResponseBodyGameBroadcasts vorbinBroadcasts => _vorbinBroadcasts;

    public void RequestVorbinBroadcastsFromServer()
    {
        VorbinDebug.PrintMessage(string.Format(CultureInfo.InvariantCulture, "RequestVorbinBroadcastsFromServer. hasSetCountryAndLang({0}). ", hasSetCountryAndLang));
        if (!hasSetCountryAndLang)
        {
            VorbinDebug.LogError("Require  Call  SetCountryAndLang Method to set require infos. before call RequestVorbinBroadcastsFromServer");
            return;
        }
        StartCoroutine(ServerConnector.RequestGameBroadcastList(vorbinFlag.game_id, lang, RequestVorbinBroadcastsSuccess, RequestVorbinBroadcastsFail));
    }

    private void RequestVorbinBroadcastsSuccess(VorbinResponseBodyGameBroadcasts reply)
    {
        VorbinDebug.PrintMessage("RequestVorbinBroadcastsSuccess:" + reply.ResponeState());
        _vorbinBroadcasts = reply;
        var own = vorbinFlag.game_id;
        reply.result.RemoveAll(b =>
        {
            if (!b.type_bool || b.game is null || string.IsNullOrEmpty(b.game.game_id) || b.game.game_id != own) return false;
            VorbinDebug.LogWarning("Cull target Broadcast Game is current runing game:" + b.game);
            return true;
        });
        CullInstallBroadcastGame();
        var sorted = reply.result.OrderBy(b => b.sort).ToList();
        reply.result.Clear();
        reply.result.AddRange(sorted);
        GetVorbinBroadcastInfo(null, null);
    }

    private static void RequestVorbinBroadcastsFail(string text) => VorbinDebug.LogError("RequestVorbinBroadcastsFail:" + text);

    /// <summary>Drops broadcasts about games installed since (with culling on).</summary>
    public void CullInstallBroadcastGame()
    {
        if (!cullInstalledGames || _vorbinBroadcasts.result is null) return;
        _vorbinBroadcasts.result.RemoveAll(b =>
        {
            if (!b.type_bool || b.game is null || !IsInstalled(b.game)) return false;
            VorbinDebug.LogWarning("Cull installed Broadcast Game " + b.game);
            return true;
        });
    }

    /// <summary>
    /// The broadcast to show after <paramref name="previous"/>: the next of those that pass the type filter
    /// and whose media (for media-only ones) are downloaded; asking starts those downloads.
    /// </summary>
    public VorbinResponseBroadcastInfo? GetVorbinBroadcastInfo(VorbinResponseBroadcastInfo? previous, VorbinBroadcastType[]? displayTypes)
    {
        if (_vorbinBroadcasts is null)
        {
            VorbinDebug.LogError("error: null vorbinBroadcasts");
            return null;
        }
        if (_vorbinBroadcasts.result is null)
        {
            VorbinDebug.LogError("error: null vorbinBroadcasts.result");
            return null;
        }
        var scratch = broadcastScratch.Value;
        scratch.Clear();
        if (_vorbinBroadcasts.ExplainedValueFlag)
        {
            foreach (var b in _vorbinBroadcasts.result)
            {
                var type = b.CheckBroadcastType();
                if (!VorbinResponseBroadcastInfo.CheckContainInDisplayTypes(displayTypes, type)) continue;
                if (type == VorbinBroadcastType.MediaOnly && !media.IsResourceReady(true, b.imageResourceInfo) && !media.IsResourceReady(true, b.videoResourceInfo))
                    continue;
                scratch.Add(b);
            }
        }
        if (scratch.Count == 0) return null;
        if (scratch.Count == 1) return scratch[0];
        var at = previous is null ? -1 : scratch.IndexOf(previous);
        return at < 0 ? scratch[0] : scratch[(at + 1) % scratch.Count];
    }
}

using System.Globalization;
using Gearyard.Game;

namespace VorbinSystem;

/// <summary>
/// The view of one of the makers' games wherever the package shows one: its texts, rating bar, download
/// buttons, platform badges, one random decoration, and its pictures and videos bound to the manager's
/// downloads. A display is reported once the view has stayed on screen long enough; a click is reported and
/// opens the game's store page. The class also holds the package's small show/hide toggles.
/// </summary>
public class VorbinDetailFillItem : Behaviour
{
    /// <summary>One medium of the game shown in this view.</summary>
    public class DetailResourceInfo
    {
        public VorbinResourceType resourceType;
        [NonSerialized] public VorbinResourceInfoLoader? infoLoader;

        /// <summary>Whether the medium is downloaded; a failed download is handed back to the manager to try again later.</summary>
        public virtual bool CheckInfo()
        {
            if (infoLoader is null) return false;
            if (infoLoader.state == VorbinResourceInfoLoaderState.Failed)
            {
                var manager = VorbinSystemManagers.UnsafeInstance;
                if (manager != null) manager.StartReLoadFailResourceDatas(infoLoader);
                return false;
            }
            return infoLoader.state == VorbinResourceInfoLoaderState.Success;
        }
    }

    /// <summary>A picture of the game in an image.</summary>
    public class ImageInfo : DetailResourceInfo
    {
        public Image? image;

        public override bool CheckInfo()
        {
            if (image == null) return false;
            if (infoLoader is null)
            {
                // No medium: an image that never had a picture stays blank; one that had keeps its last picture.
                if (image.sprite == null && image.enabled) image.enabled = false;
                return false;
            }
            if (infoLoader.state == VorbinResourceInfoLoaderState.Failed)
            {
                base.CheckInfo();
                return false;
            }
            var picture = infoLoader.GetSprite();
            if (image.sprite != picture) image.sprite = picture;
            // An image without its picture yet stays blank rather than a plain block.
            if (image.enabled != (image.sprite != null)) image.enabled = image.sprite != null;
            return image.sprite != null;
        }
    }

    /// <summary>A video of the game: the cached file's path is announced to <see cref="stateChangeEvent"/> whenever it changes ("" for none).</summary>
    public class VideoInfo : DetailResourceInfo
    {
        public class VideoStateChangeEvent : BoundEvent<string> { }

        public string preVideo = "";
        public string nowVideo = "";
        public VideoStateChangeEvent stateChangeEvent = new();
        public bool hasInited;

        public override bool CheckInfo()
        {
            var ready = base.CheckInfo();
            nowVideo = ready && infoLoader is not null ? infoLoader.GetFilePath() : "";
            if (nowVideo != preVideo || !hasInited) Announce();
            return ready;
        }

        private void Announce()
        {
            hasInited = true;
            preVideo = nowVideo;
            try
            {
                stateChangeEvent.Invoke(nowVideo);
            }
            catch (Exception e)
            {
                VorbinDebug.LogError("Invoke VideoStateChageEvent :" + nowVideo + " -> exception :" + e.Message);
            }
        }
    }

    /// <summary>Badge objects shown for one store platform.</summary>
    public class VorbinPlatformTypeFlags
    {
        public VorbinPlatformType platformType;
        public List<GameObject?> platformFlags = new();
    }

    public bool isOfferWallRewardItem;
    public VorbinInScreenChecker? inScreenChecker;
    [NonSerialized] public Action? waitForSendDisplayAction;
    [NonSerialized] private RectTransform? _rectTransform;
    public VorbinClickEvent onClickEvent = new();
    public List<VorbinPlatformTypeFlags> platformFlags = new();
    public List<GameObject?> randomShowItems = new();
    public List<ImageInfo> imageInfos = new();
    public List<VideoInfo> videoInfos = new();
    public Image? rating_value;
    public Text? gameName;
    public Text? rating_ValueText;
    public Text? rating_Count;
    public Text? install;
    public Text? price;
    public Text? offerWallReward;
    public Text? offerWallDescription;
    public List<GameObject?> payforDownLoadButtons = new();
    public List<GameObject?> freeFlags = new();
    public List<GameObject?> freeDownLoadButtons = new();
    [NonSerialized] public List<string> resource_ids = new();
    [NonSerialized] public VorbinResponseGameInfoAndResource? gameInfo;

    public RectTransform rectTransform
    {
        get
        {
            if (_rectTransform == null) _rectTransform = (RectTransform)transform;
            return _rectTransform;
        }
    }

    private static VorbinSystemManagers? Manager => VorbinSystemManagers.UnsafeInstance;

    // ---------------------------------------------------------------- filling

    public void FillInfo(VorbinResponseGameInfoAndResource? info)
    {
        gameInfo = info;
        if (info is null || (string.IsNullOrEmpty(info.game_id) && string.IsNullOrEmpty(info.name)))
        {
            VorbinDebug.LogError("Null Game Info");
            return;
        }
        GetInfoLoaders(info, imageInfos);
        GetInfoLoaders(info, videoInfos);
        UpdateResourceIds();
        CheckInfos();
        FillInfo(rating_value, info.rating_value / 5f);
        FillInfo(rating_ValueText, info.GetRatingValueShowString());
        FillInfo(gameName, info.name ?? "");
        FillInfo(rating_Count, info.GetRatingCountShowString());
        FillInfo(install, info.GetInstallCountShowString());
        FillInfo(price, info.price ?? "");
        FillInfo(offerWallReward, info.gtoken ?? "");
        FillInfo(offerWallDescription, info.gtoken_desc ?? "");
        SetDownLoadButtons(string.IsNullOrEmpty(info.price));
        var manager = Manager;
        SetPlatformType(platformFlags, manager != null ? manager.platform : VorbinPlatform.GetTargetVorbinPlatform());
        SetRandomShowItems();
    }

    public void ReFillInfo() => FillInfo(gameInfo);

    /// <summary>Forgets the game: videos announce that none is available, images keep their last picture.</summary>
    public void ClearInfo()
    {
        gameInfo = null;
        foreach (var slot in imageInfos) slot.infoLoader = null;
        foreach (var slot in videoInfos) slot.infoLoader = null;
        CheckInfos();
    }

    public static void FillInfo(Image? image, float fillAmount)
    {
        if (image != null) image.fillAmount = fillAmount;
    }

    public static void FillInfo(Text? text, string value)
    {
        if (text != null) text.text = value;
    }

    /// <summary>Each slot takes the manager's download of the game's medium of its type (none when the game has no such medium).</summary>
    public static void GetInfoLoaders<T>(VorbinResponseGameInfoAndResource? info, List<T> infos) where T : DetailResourceInfo
    {
        var manager = Manager;
        foreach (var slot in infos)
        {
            var resource = info is null ? null : info.GetResource(slot.resourceType, false);
            slot.infoLoader = resource is null || manager == null ? null : manager.GetResourceLoader(true, resource);
        }
    }

    /// <summary>Media ids reported with displays and clicks: with a video, only the video's and the icon's.</summary>
    public void UpdateResourceIds()
    {
        resource_ids.Clear();
        var hasVideo = false;
        AddResourceIds(ref resource_ids, videoInfos, ref hasVideo);
        AddResourceIds(ref resource_ids, imageInfos, ref hasVideo);
    }

    public static void AddResourceIds<T>(ref List<string> resource_ids, List<T> infos, ref bool hasVideoInfo) where T : DetailResourceInfo
    {
        foreach (var slot in infos)
        {
            var record = slot.infoLoader is null ? null : slot.infoLoader.resourceInfo;
            if (record is null) continue;
            if (!hasVideoInfo)
            {
                if (!string.IsNullOrEmpty(record.resource_id) && !resource_ids.Contains(record.resource_id)) resource_ids.Add(record.resource_id);
                if (record.resource_type == VorbinResourceType.ShortVideo) hasVideoInfo = true;
            }
            else if (record.resource_type is VorbinResourceType.Icon or VorbinResourceType.ShortVideo
                     && !string.IsNullOrEmpty(record.resource_id) && !resource_ids.Contains(record.resource_id))
                resource_ids.Add(record.resource_id);
        }
    }

    public void CheckInfos()
    {
        CheckDetailInfos(imageInfos);
        CheckDetailInfos(videoInfos);
    }

    public static void CheckDetailInfos<T>(List<T> infos) where T : DetailResourceInfo
    {
        foreach (var slot in infos) slot.CheckInfo();
    }

    public void SetDownLoadButtons(bool isFree)
    {
        SetActive(payforDownLoadButtons, false);
        if (!isFree)
        {
            SetActive(freeFlags, false);
            SetActive(freeDownLoadButtons, false);
            SetActive(GetRandomButton(payforDownLoadButtons), true);
        }
        else
        {
            SetActive(freeFlags, true);
            SetActive(GetRandomButton(freeDownLoadButtons), true);
        }
    }

    public void SetRandomShowItems()
    {
        var n = randomShowItems.Count;
        if (n < 1) return;
        var pick = RandomIndex(n);
        for (var i = 0; i < n; i++) SetActive(randomShowItems[i], i == pick);
    }

    public static void SetPlatformType(List<VorbinPlatformTypeFlags> flags, VorbinPlatformType platformType)
    {
        foreach (var entry in flags) SetActive(entry.platformFlags, entry.platformType == platformType);
    }

    public static GameObject? GetRandomButton(List<GameObject?>? buttons)
        => buttons is null || buttons.Count == 0 ? null : buttons[RandomIndex(buttons.Count)];

    /// <summary>r mod n with r uniform in [0, 100·n).</summary>
    public static int RandomIndex(int n) => Rng.Range(0, n * 100) % n;

    // ---------------------------------------------------------------- displays and clicks

    public void SendDisplayedVorbinEvent() => SendDisplayedVorbinEvent(false);

    /// <summary>Arms one display report (replacing a pending one), sent once the view has been on screen long enough.</summary>
    public void SendDisplayedVorbinEvent(bool checkSendCondition)
    {
        VorbinInScreenChecker.ResetCheckInScreen(inScreenChecker);
        var game = gameInfo;
        // The ids as they are now: a later fill must not change what this report says.
        var ids = resource_ids.ToList();
        waitForSendDisplayAction = () =>
        {
            var manager = Manager;
            if (manager != null) manager.AddDisplayedEvent(game, ids, checkSendCondition);
        };
    }

    protected override void Update()
    {
        CheckInfos();
        if (waitForSendDisplayAction is not null && VorbinInScreenChecker.HasDisplayedInScreen(inScreenChecker))
        {
            var send = waitForSendDisplayAction;
            waitForSendDisplayAction = null;
            send();
        }
    }

    public void InvokeClickEvent() => onClickEvent.Invoke(this);

    public void SendClickVorbinEvent()
    {
        var manager = Manager;
        if (manager != null) manager.AddClickEvent(gameInfo, resource_ids, isOfferWallRewardItem);
    }

    public void OpenVorbinItem()
    {
        if (gameInfo is not null) VorbinPlatform.OpenMarketPage(gameInfo.url);
    }

    // ---------------------------------------------------------------- toggles used across the package

    public static void SetActive(GameObject? item, bool flag)
    {
        if (item != null && item.activeSelf != flag) item.SetActive(flag);
    }

    public static void SetActive(List<GameObject?>? items, bool flag)
    {
        if (items is null) return;
        foreach (var item in items) SetActive(item, flag);
    }

    public static void SetActive<T>(T? item, bool flag) where T : Component
    {
        if (item != null) SetActive(item.gameObject, flag);
    }

    public static void SetEnable<T>(T? item, bool flag) where T : Behaviour
    {
        if (item != null && item.enabled != flag) item.enabled = flag;
    }

    public static void SetEnable<T>(List<T?>? items, bool flag) where T : Behaviour
    {
        if (items is null) return;
        foreach (var item in items) SetEnable(item, flag);
    }

    public override string ToString() => string.Format(CultureInfo.InvariantCulture, "{0}({1})", name, gameInfo is null ? "" : gameInfo.game_id);
}

using Gearyard.Game;

namespace VorbinSystem;

/// <summary>
/// A self-refreshing slot that shows one featured game: while active it asks the manager every 30th frame
/// whether a game with its media is ready, fills its views with a random ready one, and replaces it every
/// <see cref="updateTimeInterval"/> seconds of real time. Every display item, the more-games window and the
/// offer wall are made from the template named after their class and kept across scene changes.
/// </summary>
public class VorbinItem : Behaviour
{
    public bool ignoreCheckSameInfo = true;
    public bool isOfferWallRewardItem;
    public bool waitToShow = true;
    public GameObject? itemRoot;
    public float updateTimeInterval = 20f;
    public float updateTimeLeft;
    public VorbinDetailFillItem? detailItem;
    public List<VorbinDetailFillItem?> additionDetailItems = new();

    protected static VorbinSystemManagers? Manager => VorbinSystemManagers.UnsafeInstance;

    // ---------------------------------------------------------------- creation

    /// <summary>Makes the item from the template named after <typeparamref name="T"/> when it does not live; shows it when asked.</summary>
    public static T? CheckAndCreate<T>(ref T? item, bool autoShow) where T : Component
    {
        if (item == null)
        {
            item = null;
            var name = typeof(T).Name;
            var template = Resources.Load<GameObject>(name);
            if (template == null)
            {
                VorbinDebug.LogError(string.Format("Can't find target item:({0}). ({1})", name, "no template of that name"));
                return null;
            }
            if (template.GetComponent<T>() == null)
            {
                VorbinDebug.LogError(string.Format("Can't find target item:({0}). ({1})", name, "the template has no " + name + " component"));
                return null;
            }
            var go = Instantiate(template);
            go.name = name;
            DontDestroyOnLoad(go);
            item = go.GetComponent<T>();
        }
        if (autoShow) VorbinDetailFillItem.SetActive(item, true);
        return item;
    }

    /// <summary>Makes and shows the item, then looks for its game at once.</summary>
    public static T? Display<T>(ref T? item) where T : VorbinItem
    {
        CheckAndCreate(ref item, true);
        if (item != null) item.CheckInfoState();
        return item;
    }

    public static void Hide<T>(T? item) where T : Component => VorbinDetailFillItem.SetActive(item, false);

    public static void Destroy<T>(ref T? item) where T : Component
    {
        if (item != null) Destroy(item.gameObject);
        item = null;
    }

    // ---------------------------------------------------------------- what a kind shows

    public virtual bool IsVorbinInfoReady() => false;

    public virtual VorbinResponseGameInfoAndResource? GetVorbinInfo(VorbinResponseGameInfoAndResource? cullItem) => null;

    // ---------------------------------------------------------------- life

    protected override void OnDisable() => ignoreCheckSameInfo = true;

    protected override void Start() => SetOfferWallRewardItemFlag();

    protected override void Update()
    {
        if (waitToShow && Time.frameCount % 30 == 0) CheckInfoState();
        else if (updateTimeLeft <= 0f && updateTimeInterval > 0f) CheckInfoState();
        else if (updateTimeInterval > 0f) updateTimeLeft -= Time.unscaledDeltaTime;
    }

    public void SetOfferWallRewardItemFlag()
    {
        VorbinOfferWallList.SetOfferWallRewardItemFlag(detailItem, isOfferWallRewardItem);
        VorbinOfferWallList.SetOfferWallRewardItemFlag(additionDetailItems, isOfferWallRewardItem);
    }

    /// <summary>Shows a ready game (another one than shown, when there is one) or clears the views and waits.</summary>
    public void CheckInfoState()
    {
        var ready = IsVorbinInfoReady();
        if (ready)
        {
            var shown = detailItem != null ? detailItem.gameInfo : null;
            var next = GetVorbinInfo(shown);
            if (!ReferenceEquals(next, shown) || ignoreCheckSameInfo)
            {
                DisplayInfo(next);
                ignoreCheckSameInfo = false;
            }
            waitToShow = false;
        }
        else
        {
            waitToShow = true;
            DisplayInfo(null);
        }
        updateTimeLeft = updateTimeInterval;
        VorbinDetailFillItem.SetActive(itemRoot, ready);
    }

    public void DisplayInfo(VorbinResponseGameInfoAndResource? info)
    {
        DisplayInfo(detailItem, info);
        foreach (var view in additionDetailItems) DisplayInfo(view, info);
    }

    public static void DisplayInfo(VorbinDetailFillItem? item, VorbinResponseGameInfoAndResource? info)
    {
        if (item == null) return;
        if (info is null) item.ClearInfo();
        else
        {
            item.FillInfo(info);
            item.SendDisplayedVorbinEvent(true);
        }
    }

    /// <summary>The close control of an interstitial: hides it until the manager shows it again.</summary>
    public void Close() => Hide(this);
}

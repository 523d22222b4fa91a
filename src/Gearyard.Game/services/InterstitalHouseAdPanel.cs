/*
 * Offers one new game in a panel that can be opened from anywhere through the static Show. Show
 * picks the panel that woke last, and ShowNewGamesPanel then asks SDKManager for a picture and
 * link and either opens the more-games page or displays the panel. The link it stored is what
 * OnClickNewGame opens, and CloseNewGamesPanel hides the panel and runs the caller's callback.
 */
namespace Gearyard.Game;

/// <summary>
/// A house-ad panel that offers one new game with its picture. This game has no preloaded picture, so asking
/// for it opens the more-games page instead, unless the caller wants the panel with its not-ready items.
/// </summary>
public class InterstitalHouseAdPanel : AnalyticsEvent
{
    private static readonly RunLocal<InterstitalHouseAdPanel?> current = new(() => null);

    public GameObject? itemRoot;
    public Image? newGamePanelImage;
    public bool setNativeSize = true;
    public Sprite? newGamePanelImageSprite;
    public string newGamePanelGameLink = "";
    public List<GameObject?> newGameReadyItems = new();
    public List<GameObject?> newGameNoReadyItems = new();
    [NonSerialized] public Action? onCloseCallback;
    /// <summary>
    /// Lets Start hide the panel only if nothing has decided its visibility yet. When Show runs
    /// between Awake and Start, it sets this to false, and Start then leaves the open panel alone.
    /// </summary>
    public bool initHide = true;

    /// <summary>The panel that woke last (kept when it is destroyed, as before).</summary>
    public static InterstitalHouseAdPanel? instance => current.Value;

    protected override void Awake() => current.Value = this;

    protected override void Start()
    {
        if (!initHide) return;
        initHide = false;
        ToggleOjectActive(itemRoot, false);
    }

    public static void Show(string analyticsKeyWord, Action? actionAfterClose, bool showMoreGamesWhileNoReady, bool showPublisherPage)
    {
        var panel = current.Value;
        if (panel == null)
        {
            Log.Error("Null InterstitalHouseAdPanel" + Time.time.ToString(System.Globalization.CultureInfo.InvariantCulture));
            return;
        }
        // An empty keyword keeps the panel's current one; any other replaces it for later events
        // too.
        if (!string.IsNullOrEmpty(analyticsKeyWord)) panel.analyticsKeyWord = analyticsKeyWord;
        panel.ShowNewGamesPanel(actionAfterClose, showMoreGamesWhileNoReady, showPublisherPage);
    }

    private void ShowNewGamesPanel(Action? actionAfterClose, bool showMoreGamesWhileNoReady, bool showPublisherPage)
    {
        onCloseCallback = actionAfterClose;
        // Both fields are passed by reference, so the call can replace the picture and link that
        // the rest of the panel reads.
        var ready = SDKManager.GetPreLoadInterstitialAdsInfo(ref newGamePanelImageSprite, ref newGamePanelGameLink);
        if (ready)
        {
            if (newGamePanelImage != null)
            {
                newGamePanelImage.sprite = newGamePanelImageSprite;
                if (setNativeSize) newGamePanelImage.SetNativeSize();
            }
        }
        else if (showMoreGamesWhileNoReady)
        {
            MoreGameButton.OpenMoreGames(showPublisherPage, MoreGameDialogType.SplashMoreGameList, analyticsKeyWord);
            return;
        }
        // Reached with a ready picture, or without one when the caller declined the more-games
        // page. The two item lists get opposite states, so one set shows at a time.
        ToggleOjectActive(newGameReadyItems, ready);
        ToggleOjectActive(newGameNoReadyItems, !ready);
        initHide = false;
        ToggleOjectActive(itemRoot, true);
        if (sendAnalyticsEvnet) LogItemClickEvent("HouseAdNewsPanel", analyticsKeyWord + "ready:" + (ready ? "True" : "False") + "GameLink:" + newGamePanelGameLink);
    }

    public void TogglePanel(bool flag)
    {
        initHide = false;
        ToggleOjectActive(itemRoot, flag);
    }

    public void OnClickNewGame()
    {
        if (sendAnalyticsEvnet) LogItemClickEvent("HouseAdNewsPanel", analyticsKeyWord + "_OnClickNewGame:" + newGamePanelGameLink);
        if (string.IsNullOrEmpty(newGamePanelGameLink))
        {
            Log.Info("New Game Panel Game Link : is empty . Should not have this event --> Time " + Time.time.ToString(System.Globalization.CultureInfo.InvariantCulture));
            return;
        }
        Log.Info("New Game Panel Game Link :(" + newGamePanelGameLink + ") --> Time " + Time.time.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Gearyard.Engine.Services.PlatformServices.Current.Urls.Open(newGamePanelGameLink);
    }

    public void CloseNewGamesPanel()
    {
        initHide = false;
        // Hidden before the callback runs, so a callback that shows the panel again is not undone.
        ToggleOjectActive(itemRoot, false);
        onCloseCallback?.Invoke();
    }

    public static void ToggleOjectActive(GameObject? item, bool flag)
    {
        // Skips empty entries and objects already in the wanted state, so SetActive is called only
        // for a real change.
        if (item != null && item.activeSelf != flag) item.SetActive(flag);
    }

    public static void ToggleOjectActive(List<GameObject?>? items, bool flag)
    {
        if (items is null) return;
        foreach (var item in items) ToggleOjectActive(item, flag);
    }
}

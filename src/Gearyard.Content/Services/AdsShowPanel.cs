/*
 * Runs a hand-test screen for ads from one list of buttons, which Awake fills and both Update and
 * OnGUI walk. Update turns a click or key press into that entry's action, and OnGUI redraws the
 * buttons and a column of live status lines. Both take their rectangles from ButtonRect, so what
 * is drawn and what can be clicked stay the same. The private counters and texts only feed the
 * status column; readiness and banner state are asked afresh at each draw.
 */
using Gearyard.Engine.Services;
using Gearyard.Game;
using VorbinSystem;

namespace Gearyard.Content;

/// <summary>
/// A screen to try the ads by hand: interstitials at the six places, a rewarded video, the banner slot,
/// an analytics event and the rate-me trigger. Buttons (or the keys in brackets) ask the facade.
/// </summary>
public sealed class AdsShowPanel : SDKComponent
{
    private static readonly Color Background = new(0.09f, 0.11f, 0.15f);
    private static readonly Color ButtonColor = new(0.25f, 0.3f, 0.4f);
    private static readonly Color Gold = new(0.95f, 0.8f, 0.25f);

    /// <summary>
    /// List order sets the row on screen, and each entry carries its own label, key and action, so
    /// a new button needs only one more Add in Awake.
    /// </summary>
    private readonly List<(string label, KeyCode key, Action action)> buttons = new();
    private int rewards;
    private int levelsWon;
    private bool locked;
    private string lastRateme = "";

    protected override void Awake()
    {
        SDKManager.Instance();
        for (var p = InterstitialAdPosition.SplashScreen; p <= InterstitialAdPosition.ExitDialog; p++)
        {
            // A for loop has a single variable that all its lambdas would share. Without this copy
            // each button would ask for the value after ExitDialog, where the loop ends.
            var position = p;
            // The digit key is the position's numeric value, so the values must stay within 0 to 9
            // for KeyName to show them as digits.
            buttons.Add(($"Interstitial: {position}", KeyCode.Alpha0 + (int)position, () => SDKManager.ShowInterstitialAdByCheckAllAdTypes(position, false)));
        }
        // The panel passes itself as the receiver, and its OnRewardAdCompleted override does the
        // counting.
        buttons.Add(("Watch a rewarded video", KeyCode.R, () => SDKManager.Instance().WatchRewardAd(this)));
        buttons.Add(("Banner: top / bottom", KeyCode.B, SwapBannerEdge));
        buttons.Add(("Banner: lock / unlock", KeyCode.L, ToggleLock));
        buttons.Add(("Send an analytics event", KeyCode.E, () => AnalyticsEvent.LogItemClickEvent("AdsShow", "Button")));
        buttons.Add(("Win a level (rate-me)", KeyCode.T, WinLevel));
    }

    public override void OnRewardAdCompleted() => rewards++;

    private void SwapBannerEdge()
    {
        var banner = GetComponent<SDKBannerAdComponent>();
        if (banner == null) return;
        // Any edge other than TOP becomes TOP. The option is changed before LoadBannerAd so that
        // the request is made with the new edge.
        banner.ShowOption.Position = banner.ShowOption.Position == AdBannerPosition.TOP ? AdBannerPosition.BOTTOM : AdBannerPosition.TOP;
        banner.LoadBannerAd();
    }

    /// <summary>
    /// The panel's own game object is passed to both calls, so the unlock names the same owner as
    /// the lock.
    /// </summary>
    private void ToggleLock()
    {
        locked = !locked;
        if (locked) SDKManager.LockBanner(gameObject);
        else SDKManager.UnLockBanner(gameObject);
    }

    private void WinLevel()
    {
        levelsWon++;
        var id = "AdsShow_Level" + levelsWon;
        // Set before CompleteLevel, so that a callback run at once is not overwritten by
        // "waiting". The counter gives each press a new id, starting with AdsShow_Level1.
        lastRateme = id + ": waiting";
        RatemeLevelHandler.GetInstance().CompleteLevel(id, () => lastRateme = id + ": offer over");
    }

    /// <summary>
    /// Measured from the top of the screen. At scale 1, button 2 starts at y = 120 + 2 × 48 = 216
    /// and ends at 258, leaving a gap of 6 before the next.
    /// </summary>
    private Rect ButtonRect(int i)
    {
        var s = AdLayout.Scale(Screen.height);
        return new Rect(40f * s, (120f + i * 48f) * s, 420f * s, 42f * s);
    }

    protected override void Update()
    {
        if (AdOverlay.IsBlockingInput) return;
        var mouse = Input.mousePosition;
        // Mouse y counts up from the bottom while the rectangles count down from the top: at
        // height 720, a mouse y of 700 becomes 20. BlocksPoint below gets the unflipped point.
        var point = new Vector2(mouse.X, Screen.height - mouse.Y);
        for (var i = 0; i < buttons.Count; i++)
        {
            var clicked = Input.GetMouseButtonDown(0) && !AdOverlay.BlocksPoint(new Vector2(mouse.X, mouse.Y)) && ButtonRect(i).Contains(point);
            if (clicked || Input.GetKeyDown(buttons[i].key)) buttons[i].action();
        }
    }

    protected override void OnGUI()
    {
        var s = AdLayout.Scale(Screen.height);
        Overlay.DrawRect(Overlay.Screen, Background);
        Overlay.DrawText(new Rect(40f * s, 60f * s, 420f * s, 40f * s), "Ads show", 34f * s, Gold);
        for (var i = 0; i < buttons.Count; i++)
        {
            var r = ButtonRect(i);
            Overlay.DrawRect(r, ButtonColor);
            Overlay.DrawText(r, $"{buttons[i].label}  [{KeyName(buttons[i].key)}]", 18f * s, Color.White);
        }

        var facade = SDKManager.Instance();
        var lines = new List<string>
        {
            $"Rewarded video ready: {facade.IsRewardAdReady()}",
            $"Interstitial ready: {facade.IsInterstitialAdReady()}",
            $"Banner wanted: {CashAdsManagers.isBannerWantShowNow}, loaded: {CashAdsManagers.bannerLoaded}, locked: {locked}",
            $"Rewards paid: {rewards}",
            $"Rate-me: {(lastRateme.Length > 0 ? lastRateme : "no level won yet")}",
            "Last analytics events:",
        };
        // With no local analytics the heading stays with nothing under it; otherwise up to six
        // names follow, oldest first.
        if (PlatformServices.Current.LocalAnalytics is { } analytics)
            lines.AddRange(analytics.EventNames.TakeLast(6).Select(n => "  " + n));
        // The column starts at 520, clear of the buttons' right edge at 460, and the 560 taken off
        // the width leaves a margin of 40 on the right.
        for (var i = 0; i < lines.Count; i++)
            Overlay.DrawText(new Rect(520f * s, (120f + i * 34f) * s, Screen.width - 560f * s, 30f * s), lines[i], 18f * s, Color.White);
    }

    private static string KeyName(KeyCode key) => key >= KeyCode.Alpha0 && key <= KeyCode.Alpha9 ? ((int)(key - KeyCode.Alpha0)).ToString() : key.ToString();
}

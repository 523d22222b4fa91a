/*
 * Builds a screen that drives the ad component AdsTestDemo by hand. Build puts that component on
 * the canvas object first, then passes it as the target to the buttons and checkboxes, so a press
 * runs the given lambda on it. The three checkboxes and the console are also stored in its fields,
 * which is how the component reaches widgets it did not create. The Toggle helper makes, places
 * and wires one checkbox.
 */
using Gearyard.Content.UiKit;
using Gearyard.Game;

namespace Gearyard.Content.DevTools;

/// <summary>"AdsTestDemo": every call of the ad network by hand, with the wrapper's lines on the console at the right.</summary>
internal sealed class AdsTestScene : ContentScene
{
    public const string Name = "AdsTestDemo";

    public AdsTestScene() : base(Name) { }

    public override void Build(Scene scene)
    {
        var root = TestScreen.Canvas("Ads test");
        var screen = root.gameObject.AddComponent<AdsTestDemo>();

        // Left edges of the two button columns. A button is 220 wide by default, so the first
        // column ends at 260 and leaves a gap of 30 before the second.
        const float a = 40, b = 290;
        TestScreen.Button(root, "Load banner", a, 100, screen, s => s.LoadBannerAd(false));
        TestScreen.Button(root, "Show banner", a, 156, screen, s => s.ShowBannerAd());
        TestScreen.Button(root, "Hide banner", a, 212, screen, s => s.HideBannerAd());
        TestScreen.Button(root, "Destroy banner", a, 268, screen, s => s.DestoryBanner());
        TestScreen.Button(root, "Fetch ads", a, 324, screen, s => s.FetchAds());
        TestScreen.Button(root, "Validate", a, 380, screen, s => s.ValidateIntegration());
        TestScreen.Button(root, "Interstitial", b, 100, screen, s => s.ShowInterstitialAd());
        TestScreen.Button(root, "House interstitial", b, 156, screen, s => s.ShowInterstitialHouseAd());
        TestScreen.Button(root, "Rewarded video", b, 212, screen, s => s.ShowRewardVideo(), 220, UiButtonStyle.Primary);

        screen.mediationDebugLog = Toggle(root, "Network debug lines", a, 460, screen, (s, on) => s.ToggleMediationDebug(on));
        screen.autoRefetch = Toggle(root, "Fetch again after a failure", a, 512, screen, (s, on) => s.ToggleAutoFetch(on));
        screen.showHouseadWhileNoAds = Toggle(root, "House ad when none is ready", a, 564, screen, (s, on) => s.ToggleShowHouseAdsWhileNoInterstitialAd(on));

        var box = Ui.Rect("Console", root).Place(UiAnchor.TopRight, 40, 100, 640, 540);
        Ui.Sliced(box, UiSprites.Rounded(10), UiPalette.Well);
        var mask = Ui.Rect("Mask", box).Stretch(10);
        mask.gameObject.AddComponent<RectMask2D>();
        var text = Ui.Text(mask, "", UiTextStyle.Small, TextAnchor.UpperLeft);
        // Anchors (0,1) to (1,1) with no size delta make the text as wide as the mask, and the top
        // pivot keeps its upper edge at the mask's top when its height changes, so longer text
        // grows downwards.
        text.rectTransform.anchorMin = new Vector2(0, 1);
        text.rectTransform.anchorMax = Vector2.One;
        text.rectTransform.pivot = new Vector2(0.5f, 1);
        text.rectTransform.sizeDelta = Vector2.Zero;
        text.color = UiPalette.TextBody;
        // The console cuts its own lines to the box's width.
        text.horizontalOverflow = HorizontalWrapMode.Overflow;
        var console = text.gameObject.AddComponent<ScrollableText>();
        console.textCompoment = text;
        console.fontSizeScale = new Vector2(0.62f, 1.25f);
        console.pageCount = 20;
        screen.console = console;
    }

    private static Toggle Toggle(Transform root, string caption, float x, float y, AdsTestDemo screen, Action<AdsTestDemo, bool> call)
    {
        var toggle = Ui.Checkbox(root, caption, false, 470);
        toggle.rectTransform.Place(UiAnchor.TopLeft, x, y, 470, 44);
        // Wired once the checkbox exists, so nothing done while it is being made reaches the
        // component.
        toggle.onValueChanged.AddPersistent(screen, call);
        return toggle;
    }
}

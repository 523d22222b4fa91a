/*
 * Lays out a test form for the cross-promo package and hands its controls to one VorbinSystemDemo
 * component, which does the work behind the buttons. Build adds that component first, then goes
 * down the panel row by row, storing each drop-down, input field, toggle and the banner in the
 * demo's fields. Buttons are not stored: each is bound to a call on the demo. The small helpers at
 * the end give the rows a common height and a common origin at the panel's top left.
 */
using Gearyard.Content.Interface;
using Gearyard.Content.UiKit;
using Gearyard.Game;
using VorbinSystem;

namespace Gearyard.Content.Services.CrossPromo;

/// <summary>
/// The cross-promo package's test screen (--scene VorbinSystemDemo): the store platform and the app identity
/// the manager reports, culling of installed games, the start-up games list with and without its waiting
/// window, a banner with its size and edge, the house interstitial and a mail link.
/// </summary>
public sealed class CrossPromoDemoScene : ContentScene
{
    /// <summary>
    /// Passed to the base as a plain name, which leaves inBuild false, so SceneRegistry registers
    /// it as an extra scene outside the build list.
    /// </summary>
    public const string Name = "VorbinSystemDemo";

    public CrossPromoDemoScene() : base(Name) { }

    public override void Build(Scene scene)
    {
        var canvas = Ui.Canvas("VorbinSystemDemoCanvas");
        Ui.Fill("Backdrop", canvas.transform).gameObject.AddComponent<Image>().color = UiPalette.Backdrop;
        var panel = Ui.Panel(canvas.transform, 1200, 560);
        ((RectTransform)panel.transform).Place(UiAnchor.Bottom, 0, 24, 1200, 560);
        // Must exist before the controls, since the fields below are set on it and each button is
        // bound to it.
        var demo = panel.gameObject.AddComponent<VorbinSystemDemo>();
        PromoLook.Label(panel, "Cross-promo test screen", UiTextStyle.Heading, UiAnchor.TopLeft, 32, 18, 600, 40);

        // Captions sit 28 above their row, here 72 over 100, which leaves 2 free below their
        // height of 26. Move both together.
        Caption(panel, "Store platform", 32, 72);
        demo.platform = Drop(panel, 32, 100, 260);
        // Enum.GetNames lists the names in order of their values, so a platform added to the enum
        // appears here by itself. The banner type and edge lists below work the same way.
        demo.platform.itemList = Enum.GetNames<VorbinPlatformType>().ToList();
        Caption(panel, "App identity", 316, 72);
        demo.bundleDrowDown = Drop(panel, 316, 100, 300);
        demo.bundleDrowDown.itemList = new List<string> { "org.gearyard.game", "org.gearyard.other" };
        demo.bundleInput = Input(panel, "another identity", 640, 100, 300);
        Button(panel, "Add", 960, 100, 100, UiButtonStyle.Secondary, demo, d => d.AddBundle());
        Button(panel, "Restart", 1070, 100, 100, UiButtonStyle.Quiet, demo, d => d.Init());
        demo.CullInstallFlagToggle = Ui.Checkbox(panel, "Leave out installed games", true, 360);
        demo.CullInstallFlagToggle.rectTransform.Place(UiAnchor.TopLeft, 32, 170, 360, 44);

        Caption(panel, "Start-up games list", 32, 232);
        Button(panel, "Wait window", 32, 260, 220, UiButtonStyle.Secondary, demo, d => d.MoreGamesList_InitWithCheckTimeout());
        Button(panel, "Show after wait", 266, 260, 220, UiButtonStyle.Secondary, demo, d => d.MoreGameList_ShowWithDelay());
        Button(panel, "Show now", 500, 260, 180, UiButtonStyle.Secondary, demo, d => d.MoreGameList_ShowAndCheck(true));
        Button(panel, "House interstitial", 720, 260, 280, UiButtonStyle.Primary, demo, d => d.ShowInterstitialAds());

        Caption(panel, "Banner", 32, 336);
        // The banner is a separate object put under the panel. Its options are filled in before
        // the demo gets it, so it starts as the Banner type at the top edge.
        var banner = new GameObject("DemoBanner").AddComponent<SDKBannerAdComponent>();
        banner.transform.SetParent(panel, false);
        banner.vorbinBannerOption = SDKBannerAdComponent.VorbinBannerOption.ForceVorbinBanner;
        banner.ShowOption = new BannerShowOptions(Gearyard.Engine.Services.AdBannerPosition.TOP, VorbinBannerType.Banner);
        demo.bannerAdItem = banner;
        demo.bannerType = Drop(panel, 32, 364, 220);
        demo.bannerType.itemList = Enum.GetNames<VorbinBannerType>().ToList();
        demo.bannerPosition = Drop(panel, 266, 364, 200);
        demo.bannerPosition.itemList = Enum.GetNames<Gearyard.Engine.Services.AdBannerPosition>().ToList();
        Button(panel, "Show", 500, 364, 140, UiButtonStyle.Secondary, demo, d => d.ShowBannerAd());
        Button(panel, "Hide", 654, 364, 140, UiButtonStyle.Quiet, demo, d => d.HideBannerAd());

        Caption(panel, "Mail", 32, 436);
        demo.startHead = Input(panel, "mailto:", 32, 464, 200);
        // The hint passed above is only a placeholder and does not count as the field's text, so
        // the value is set as well. The address field is filled for the same reason.
        demo.startHead.text = "mailto:";
        demo.targetEmail = Input(panel, "address", 246, 464, 420);
        demo.targetEmail.text = "support@gearyard.example.org";
        Button(panel, "Send", 680, 464, 140, UiButtonStyle.Secondary, demo, d => d.SendEmail());
    }

    /// <summary>
    /// The fixed width of 400 may run past the control below it, which is harmless to the layout
    /// because captions stand in their own strip above the row.
    /// </summary>
    private static void Caption(Transform parent, string text, float x, float y)
        => PromoLook.Label(parent, text, UiTextStyle.Small, UiAnchor.TopLeft, x, y, 400, 26);

    /// <summary>
    /// The width goes in twice, once to build the control and once to place it, and the two must
    /// agree. The height of 52 matches the inputs and buttons, which keeps a row level.
    /// </summary>
    private static DropDownItem Drop(Transform parent, float x, float y, float w)
    {
        var drop = DropDowns.Build(parent, w, 52);
        ((RectTransform)drop.transform).Place(UiAnchor.TopLeft, x, y, w, 52);
        return drop;
    }

    /// <summary>
    /// Builds a field from a rounded box and two texts, one for typing and one for the hint. Inside
    /// this class the name Input means this method, so the engine's Input class cannot be reached
    /// by its short name here.
    /// </summary>
    private static InputField Input(Transform parent, string hint, float x, float y, float w)
    {
        var box = Ui.Rect("Input " + hint, parent).Place(UiAnchor.TopLeft, x, y, w, 52);
        Ui.Sliced(box, UiSprites.Rounded(10), UiPalette.Well);
        var field = box.gameObject.AddComponent<InputField>();
        var text = Ui.Text(box, "", UiTextStyle.Body, TextAnchor.MiddleLeft);
        text.rectTransform.Stretch(12);
        text.color = UiPalette.TextStrong;
        field.textComponent = text;
        var placeholder = Ui.Text(box, hint, UiTextStyle.Body, TextAnchor.MiddleLeft);
        // The same inset of 12 as the typed text, so the hint stands exactly where typing will
        // appear.
        placeholder.rectTransform.Stretch(12);
        placeholder.color = UiPalette.TextMuted;
        field.placeholder = placeholder;
        return field;
    }

    private static void Button(Transform parent, string caption, float x, float y, float w, UiButtonStyle style, VorbinSystemDemo demo, Action<VorbinSystemDemo> call)
    {
        var button = Ui.Button(parent, caption, style, w, 52);
        button.rectTransform.Place(UiAnchor.TopLeft, x, y, w, 52);
        // The demo is given as the target and comes back as the lambda's parameter, so the lambdas
        // in Build capture nothing. Calls that need an argument, such as
        // MoreGameList_ShowAndCheck(true), fix it inside the lambda.
        button.onClick.AddPersistent(demo, call);
    }
}

/*
 * Holds the rate-us test screen and the popup it tries out. Build makes the screen, whose buttons
 * call RateUsExample. BuildPopup runs apart from it: DevToolsContent registers it as the builder
 * for RateUsSingleton.TemplatePath. The three answer buttons are handed to RateUsManager with no
 * click listener added here.
 */
using Gearyard.Content.UiKit;
using Gearyard.Game;

namespace Gearyard.Content.DevTools;

/// <summary>"RateUsExample": opens the plain rate-us popup, and forgets a "Never" so that it shows again.</summary>
internal sealed class RateUsTestScene : ContentScene
{
    public const string Name = "RateUsExample";

    public RateUsTestScene() : base(Name) { }

    public override void Build(Scene scene)
    {
        var root = TestScreen.Canvas("Rate us");
        var screen = root.gameObject.AddComponent<RateUsExample>();
        TestScreen.Button(root, "Show the popup", 40, 110, screen, s => s.Show(), 260, UiButtonStyle.Primary);
        TestScreen.Button(root, "Forget \"Never\"", 40, 166, screen, s => s.Reset(), 260);
        TestScreen.Label(root, "While the popup is open the game's time stands still.", 40, 230, 700);
    }

    /// <summary>The popup's template "RateUsCanvas": a dim, a panel and three answers.</summary>
    public static GameObject BuildPopup()
    {
        var canvas = Ui.Canvas(RateUsSingleton.TemplatePath, 80);
        var popup = Ui.Fill("Popup", canvas.transform);
        // The group sits on the popup, not on the panel, so a change of its alpha covers the dim
        // and the panel together.
        var group = popup.gameObject.AddComponent<CanvasGroup>();
        // Comes before the panel because later siblings draw on top; the other way round the dim
        // would lie over the answers.
        Ui.Dim(popup);
        var panel = Ui.Panel(popup, 620, 300);
        Ui.Text(panel, "Enjoying Gearyard?", UiTextStyle.Heading).rectTransform.Place(UiAnchor.Top, 0, 28, 560, 40);
        Ui.Text(panel, "Tell others with a rating in the store.", UiTextStyle.Body).rectTransform.Place(UiAnchor.Top, 0, 90, 560, 40);
        var manager = popup.gameObject.AddComponent<RateUsManager>();
        manager.popupCanvasGroup = group;
        // The offsets are from the panel's middle: buttons 180 wide, 196 apart, leave gaps of 16
        // and reach 286 to each side, inside the panel's half width of 310.
        manager.btnYes = Answer(panel, "Rate now", UiButtonStyle.Primary, -196);
        manager.btnLater = Answer(panel, "Later", UiButtonStyle.Secondary, 0);
        manager.btnNever = Answer(panel, "Never", UiButtonStyle.Quiet, 196);
        return canvas.gameObject;
    }

    private static Button Answer(RectTransform panel, string caption, UiButtonStyle style, float x)
    {
        var b = Ui.Button(panel, caption, style, 180, 56);
        b.rectTransform.Place(UiAnchor.Bottom, x, 32, 180, 56);
        return b;
    }
}

/*
 * Builds the screen for inspecting the cross-promo media cache: a backdrop, a panel, and on the
 * panel one LogApplicationPath component that does the work behind the buttons. Build adds that
 * component first, then creates the clock label and the info field and stores them in it, so its
 * output has widgets to go to. Each button in the bottom row calls one method of that same
 * component through Wire.
 */
using Gearyard.Content.UiKit;
using VorbinSystem;

namespace Gearyard.Content;

/// <summary>
/// The show scene of the cross-promo cache screen (--scene CrossPromoCache): the clock, the paths box and
/// the buttons of <see cref="LogApplicationPath"/>. It copies the shipped sample note into the cache, and
/// a name that is not shipped, to show both outcomes.
/// </summary>
public sealed class CrossPromoCacheScene : ContentScene
{
    public const string Name = "CrossPromoCache";

    public CrossPromoCacheScene() : base(Name) { }

    public override void Build(Scene scene)
    {
        var canvas = Ui.Canvas("CrossPromoCacheCanvas");
        Ui.Fill("Backdrop", canvas.transform).gameObject.AddComponent<Image>().color = UiPalette.Backdrop;
        var panel = Ui.Panel(canvas.transform, 1180, 660);
        var screen = panel.gameObject.AddComponent<LogApplicationPath>();
        screen.ItemPaths = new List<string> { "sample-note.txt", "not-shipped.png" };
        screen.timeFormat = "Real time {0:0.0} s";

        var title = Ui.Text(panel, "Cross-promo media cache", UiTextStyle.Heading, TextAnchor.MiddleLeft);
        title.rectTransform.Place(UiAnchor.TopLeft, 32, 24, 600, 40);
        screen.timeText = Ui.Text(panel, "", UiTextStyle.Small, TextAnchor.MiddleRight);
        screen.timeText.rectTransform.Place(UiAnchor.TopRight, 32, 30, 300, 30);

        var box = Ui.Rect("InfoBox", panel).Place(UiAnchor.TopLeft, 32, 80, 1116, 460);
        Ui.Sliced(box, UiSprites.Rounded(10), UiPalette.Well);
        var field = box.gameObject.AddComponent<InputField>();
        field.multiLine = true;
        var text = Ui.Text(box, "", UiTextStyle.Small, TextAnchor.UpperLeft);
        text.rectTransform.Stretch(14);
        text.color = UiPalette.TextBody;
        text.verticalOverflow = VerticalWrapMode.Truncate;
        field.textComponent = text;
        // The hint and the text are both stretched to the same 14 unit inset, so the hint fills
        // the place of the content while the field is empty.
        var hint = Ui.Text(box, "Paths lists the cache folder and the app's folders; Copy to cache copies the shipped sample note (and one name that is not shipped).",
            UiTextStyle.Small, TextAnchor.UpperLeft);
        hint.rectTransform.Stretch(14);
        field.placeholder = hint;
        screen.infoText = field;

        var row = Ui.Row(panel, 16);
        // The five buttons take 940 units and the four gaps of 16 take 64, so 1004 of the 1116 are
        // used; a longer row needs narrower buttons.
        row.Place(UiAnchor.Bottom, 0, 28, 1116, 60);
        Wire(Ui.Button(row, "Paths", UiButtonStyle.Primary, 200), screen, s => s.LogApplicationPathInfo());
        Wire(Ui.Button(row, "Copy to cache", UiButtonStyle.Secondary, 220), screen, s => s.TryToCacheItem());
        Wire(Ui.Button(row, "Open folder", UiButtonStyle.Secondary, 200), screen, s => s.OpenCacheFolder());
        Wire(Ui.Button(row, "Reload", UiButtonStyle.Quiet, 160), screen, s => s.Reload());
        Wire(Ui.Button(row, "Quit", UiButtonStyle.Danger, 160), screen, s => s.Quit());
    }

    /// <summary>
    /// The screen is handed over as the listener's target and comes back as the lambda's argument,
    /// so the lambdas capture nothing.
    /// </summary>
    private static void Wire(Button button, LogApplicationPath screen, Action<LogApplicationPath> call) => button.onClick.AddPersistent(screen, call);
}

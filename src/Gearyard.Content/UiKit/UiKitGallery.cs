/*
 * Builds a static sample sheet under one canvas: a backdrop and title, then two panels side by
 * side, each filled top to bottom through its own column. Controls that belong on one line go into
 * a row of fixed size inside that column. Nothing here listens to the controls or keeps references
 * to them, so the scene is for judging looks, not behaviour.
 */
using Gearyard.Engine.UI;

namespace Gearyard.Content.UiKit;

/// <summary>Every builder of the kit on one screen, loaded with --scene UiKitGallery.</summary>
public sealed class UiKitGallery : ContentScene
{
    public const string Name = "UiKitGallery";

    public UiKitGallery() : base(Name) { }

    public override void Build(Scene scene)
    {
        var root = Ui.Canvas("Canvas").transform;
        // Created before its siblings so that the title and panels draw over it.
        Ui.Fill("Backdrop", root).gameObject.AddComponent<Image>().color = UiPalette.Backdrop;
        Ui.Text(root, "Interface kit", UiTextStyle.Title, TextAnchor.MiddleLeft).rectTransform.Place(UiAnchor.TopLeft, 40, 24, 600, 56);

        var left = Ui.Panel(root, 560, 580, "Buttons");
        // Repeats the size given to the panel builder; change both together. At the 1280x720
        // reference this panel covers x 40 to 600 and ends at y 680.
        left.Place(UiAnchor.TopLeft, 40, 100, 560, 580);
        var col = Ui.Column(left, 16, 28);
        Ui.Text(col, "Buttons and text", UiTextStyle.Heading);
        Ui.Button(col, "Play", UiButtonStyle.Primary, 300);
        var row = Ui.Row(col, 14).Size(500, 60);
        Ui.Button(row, "Garage", UiButtonStyle.Secondary, 200);
        Ui.Button(row, "Quit", UiButtonStyle.Danger, 140);
        var icons = Ui.Row(col, 14).Size(500, 60);
        Ui.IconButton(icons, UiSprites.ArrowLeft());
        Ui.IconButton(icons, UiSprites.Cross());
        Ui.IconButton(icons, UiSprites.Speaker(), UiButtonStyle.Secondary);
        Ui.IconButton(icons, UiSprites.Note(), UiButtonStyle.Secondary);
        Ui.Button(icons, "Small", UiButtonStyle.Quiet, 140, 48);
        Ui.Text(col, "Body text reads well at 22 pixels.", UiTextStyle.Body);
        Ui.Text(col, "Small text for hints and fine print.", UiTextStyle.Small);
        var disabled = Ui.Button(col, "Not yet", UiButtonStyle.Primary, 300);
        // Switched off after building, to show the disabled look beside the live primary button
        // above.
        disabled.interactable = false;

        var right = Ui.Panel(root, 600, 580, "Controls");
        // Measured from the right edge: at 1280 wide it covers x 640 to 1240, leaving a 40 px gap.
        // Below 1240 wide the two panels would overlap.
        right.Place(UiAnchor.TopRight, 40, 100, 600, 580);
        var c2 = Ui.Column(right, 14, 28);
        Ui.Text(c2, "Controls and badges", UiTextStyle.Heading);
        Ui.Switch(c2, "Sound", true, UiSprites.Speaker(), 420);
        Ui.Switch(c2, "Music", false, UiSprites.Note(), 420);
        Ui.Checkbox(c2, "Tilt steering", true, 420);
        Ui.Slider(c2, 0.6f, 420);
        Ui.ProgressBar(c2, 0.35f, 420);
        var badges = Ui.Row(c2, 18).Size(520, 60);
        Ui.PriceBadge(badges, "12,500");
        Ui.LockBadge(badges);
        Ui.Stars(badges, 2, 3, 40);
    }
}

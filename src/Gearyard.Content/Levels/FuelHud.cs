/*
 * Builds the two fuel views of the crane free mode in code and hands their texts and images to the
 * scripts on them. Gauge makes a card under the root it is given and returns the OiShowlPanel on
 * it; IngameScene calls it for mode 6. Register ties the Dialog method to OiShowlPanel.DialogPath,
 * so it has to run before anything loads that path. The percentages and times written here are
 * starting texts.
 */
using Gearyard.Content.UiKit;
using Gearyard.Game;

namespace Gearyard.Content.Levels;

/// <summary>
/// The crane free mode's fuel: the gauge on the level screen (percent, bar, time to a full tank), and the fuel
/// dialog "OilAddCanvas" that an empty tank opens (a video for fuel, the garage, close).
/// </summary>
public static class FuelHud
{
    /// <summary>
    /// Shared by the gauge's label, its bar and the dialog's title, so a change here recolours both
    /// views.
    /// </summary>
    public static readonly Color Fuel = new(1f, 0.62f, 0.16f);

    public static void Register() => Resources.RegisterTemplate(OiShowlPanel.DialogPath, Dialog);

    /// <summary>The gauge, beside the level clock.</summary>
    public static OiShowlPanel Gauge(Transform root)
    {
        var card = Ui.Rect("FuelGauge", root).Place(UiAnchor.TopLeft, 372, 14, 196, 62);
        Ui.Sliced(card, UiSprites.Rounded(12), UiPalette.Surface.WithAlpha(0.92f)).raycastTarget = false;
        var label = Ui.Text(card, "FUEL", UiTextStyle.Small, TextAnchor.MiddleLeft);
        label.rectTransform.Place(UiAnchor.TopLeft, 12, 6, 60, 22);
        label.color = Fuel;
        var panel = card.gameObject.AddComponent<OiShowlPanel>();
        panel.pesentText = Ui.Text(card, "100%", UiTextStyle.Small, TextAnchor.MiddleRight);
        panel.pesentText.rectTransform.Place(UiAnchor.TopRight, 12, 6, 70, 22);
        panel.remainText = Ui.Text(card, "00:00", UiTextStyle.Small, TextAnchor.MiddleCenter);
        panel.remainText.rectTransform.Place(UiAnchor.TopLeft, 68, 6, 60, 22);
        panel.remainText.color = UiPalette.TextMuted;
        // The track is 172 wide because the card's 196 leaves a margin of 12 on each side.
        var track = Ui.Rect("Bar", card).Place(UiAnchor.Bottom, 0, 12, 172, 12);
        Ui.Sliced(track, UiSprites.Rounded(6), UiPalette.TextStrong.WithAlpha(0.15f)).raycastTarget = false;
        var fill = Ui.Rect("Fill", track).Stretch();
        var image = fill.gameObject.AddComponent<Image>();
        image.color = Fuel;
        // A filled image can be drawn in part, so the level can change while the rect stays
        // stretched over the track.
        image.type = ImageType.Filled;
        image.fillMethod = FillMethod.Horizontal;
        image.raycastTarget = false;
        panel.pesentImage = image;
        return panel;
    }

    private static GameObject Dialog()
    {
        // Sorting order 50 + 20 = 70 puts the dialog over the HUD at 50 and over the scene's
        // PanelCanvas at 60.
        var canvas = Ui.Canvas(OiShowlPanel.DialogPath, IngameHud.SortingOrder + 20);
        Ui.Dim(canvas.transform, 0.55f);
        var card = Ui.Panel(canvas.transform, 600, 330, "Card");
        var dialog = canvas.gameObject.AddComponent<OilAddCanvas>();
        var title = Ui.Text(card, "OUT OF FUEL", UiTextStyle.Heading);
        title.rectTransform.Place(UiAnchor.Top, 0, 22, 540, 40);
        title.color = Fuel;
        Ui.Text(card, "The tank fills up again while you are away from the site.", UiTextStyle.Body).rectTransform.Place(UiAnchor.Top, 0, 70, 540, 34);
        var next = Ui.Text(card, "Full again in", UiTextStyle.Small, TextAnchor.MiddleRight);
        // Centred at -60 and 200 wide, this label ends at x = 40, where the time (centred at 110,
        // 140 wide) begins. Right and left alignment make the two read as one line.
        next.rectTransform.Place(UiAnchor.Top, -60, 112, 200, 30);
        next.color = UiPalette.TextMuted;
        dialog.remainTime_OneLife = Ui.Text(card, "00:00", UiTextStyle.Heading, TextAnchor.MiddleLeft);
        dialog.remainTime_OneLife.rectTransform.Place(UiAnchor.Top, 110, 110, 140, 34);

        var video = Ui.Button(card, "", UiButtonStyle.Primary, 300, 64);
        video.gameObject.name = "WatchVideo";
        video.rectTransform.Place(UiAnchor.Top, 0, 160, 300, 64);
        var watch = video.gameObject.AddComponent<RewardWatchAdButton>();
        // The button is made with an empty caption, and that same text becomes the "available"
        // text, so no second label lies under it.
        watch.adStateAvailableText = Ui.Caption(video);
        watch.adStateAvailableText!.text = "Video: fuel +";
        // Keeps 70 units free on the right for the percentage, which is a text of its own.
        watch.adStateAvailableText.rectTransform.offsetMax = new Vector2(-70, 0);
        watch.adStateNoAvailableText = Ui.Text(video.transform, "No video right now", UiTextStyle.Body);
        watch.adStateNoAvailableText.rectTransform.Stretch(8);
        dialog.watchAdAwardPesentText = Ui.Text(video.transform, "50%", UiTextStyle.Heading, TextAnchor.MiddleRight);
        dialog.watchAdAwardPesentText.rectTransform.Stretch();
        dialog.watchAdAwardPesentText.rectTransform.offsetMax = new Vector2(-24, 0);
        // The lambda uses the target it is handed and captures nothing; naming watch inside it
        // would tie the click to this very object.
        video.onClick.AddPersistent(watch, b => b.OnClickWatchVideo());
        dialog.WatchReward = watch;
        // Over the video button while the tank is full: nothing to fill.
        var mask = Ui.Rect("WatchADsMask", video.transform).Stretch();
        // The mask is the button's last child, so it draws over the captions and the percentage
        // made before it.
        mask.gameObject.AddComponent<Image>().color = UiPalette.Surface.WithAlpha(0.85f);
        var full = Ui.Text(mask, "The tank is full", UiTextStyle.Body);
        full.rectTransform.Stretch();
        dialog.watchADsMask = mask.gameObject;

        var row = ResultCards.ButtonRow(card, 600);
        var garage = Ui.Button(row, "Garage", UiButtonStyle.Secondary, 170, 60);
        garage.onClick.AddPersistent(dialog, d => d.OnGarage());
        dialog.garageButton = garage.gameObject;
        var close = Ui.Button(row, "Close", UiButtonStyle.Quiet, 170, 60);
        close.gameObject.name = "CloseFuel";
        close.onClick.AddPersistent(dialog, d => d.OnClose());
        return canvas.gameObject;
    }
}

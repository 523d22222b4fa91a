using Gearyard.Content.UiKit;
using Gearyard.Game;

namespace Gearyard.Content.Levels;

/// <summary>
/// The overlays every mode's in-level panel shares: pause (resume, restart, garage, title), win and fail,
/// each a dimmed screen with a card, shown and hidden through its named tween.
/// </summary>
public static class ResultCards
{
    /// <summary>An inactive overlay under <paramref name="parent"/>: a dim and a card of w×h with a title; returns the card.</summary>
    public static (GameObject overlay, RectTransform card) Overlay(Transform parent, string name, string tween, string title, float w, float h, Color titleColor)
    {
        var overlay = Ui.Fill(name, parent).gameObject;
        overlay.AddComponent<CanvasGroup>();
        UiPanels.Motion(overlay, UiMotion.Fade, tween);
        Ui.Dim(overlay.transform);
        var card = Ui.Panel(overlay.transform, w, h, "Card");
        UiPanels.Motion(card.gameObject, UiMotion.Pop, tween);
        var heading = Ui.Text(card, title, UiTextStyle.Title);
        heading.rectTransform.Place(UiAnchor.Top, 0, 22, w - 40, 56);
        heading.color = titleColor;
        overlay.SetActive(false);
        return (overlay, card);
    }

    /// <summary>The pause overlay with its four buttons bound to the level rule.</summary>
    public static GameObject Pause(Transform parent, CarParkGameRule rule)
    {
        var (overlay, card) = Overlay(parent, "Pause", ModeInGameUI.PauseTween, "PAUSED", 440, 420, UiPalette.TextStrong);
        var col = Ui.Rect("Buttons", card).Place(UiAnchor.Top, 0, 100, 300, 300);
        var layout = Ui.Column(col, 14);
        Bind(Ui.Button(layout, "Resume", UiButtonStyle.Primary, 300, 60), rule, r => r.HidePause());
        Bind(Ui.Button(layout, "Restart", UiButtonStyle.Secondary, 300, 54), rule, r => r.OnReset());
        Bind(Ui.Button(layout, "Garage", UiButtonStyle.Secondary, 300, 54), rule, r => r.OnGarage());
        Bind(Ui.Button(layout, "Title screen", UiButtonStyle.Quiet, 300, 50), rule, r => r.OnMenu());
        return overlay;
    }

    /// <summary>A row of result buttons at the bottom of a card.</summary>
    public static RectTransform ButtonRow(RectTransform card, float w, float y = 26)
    {
        var row = Ui.Rect("Buttons", card).Place(UiAnchor.Bottom, 0, y, w - 40, 64);
        return Ui.Row(row, 14);
    }

    public static void Bind(Button button, CarParkGameRule rule, Action<CarParkGameRule> call)
        => button.onClick.AddPersistent(rule, call);

    /// <summary>A label and a value on one line; returns the value's text.</summary>
    public static Text Figure(RectTransform card, string label, float y, float w, Color? valueColor = null)
    {
        var l = Ui.Text(card, label, UiTextStyle.Body, TextAnchor.MiddleLeft);
        l.rectTransform.Place(UiAnchor.Top, -w / 4f, y, w / 2f, 32);
        var v = Ui.Text(card, "0", UiTextStyle.Heading, TextAnchor.MiddleRight);
        // As tall as a heading's line, or the figure is cut off whole; centred on the label's line.
        v.rectTransform.Place(UiAnchor.Top, w / 4f, y - 4, w / 2f, 40);
        v.color = valueColor ?? UiPalette.TextStrong;
        return v;
    }
}

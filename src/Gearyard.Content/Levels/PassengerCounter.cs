/*
 * Adds a passenger counter to an overlay's "BusInfo" strip: the NodeCalculate component sits on
 * the strip itself, and the pill and count text it works with are built beneath it.
 */
using Gearyard.Content.UiKit;
using Gearyard.Game;

namespace Gearyard.Content.Levels;

/// <summary>
/// The passenger read-out beside the machines' information strip ("UIBusInfo"): passengers off against
/// passengers on, shown once the first passenger has boarded.
/// </summary>
public static class PassengerCounter
{
    public static NodeCalculate? Build(GameObject overlay)
    {
        // A missing strip, or one without a RectTransform, gives null, so callers must allow for
        // no counter.
        var strip = overlay.transform.Find("BusInfo") as RectTransform;
        if (strip == null) return null;
        var counter = strip.gameObject.AddComponent<NodeCalculate>();
        var pill = Ui.Rect("Passengers", strip).Place(UiAnchor.TopRight, -176, 0, 164, 66);
        Ui.Sliced(pill, UiSprites.Rounded(18), UiPalette.Surface.WithAlpha(0.82f)).raycastTarget = false;
        var head = Ui.Text(pill, "PASSENGERS", UiTextStyle.Small, TextAnchor.MiddleCenter);
        head.rectTransform.Place(UiAnchor.Top, 0, 4, 150, 20);
        head.fontSize = 13;
        head.color = UiPalette.Success;
        var count = Ui.Text(pill, "0/0", UiTextStyle.Heading, TextAnchor.MiddleCenter);
        count.rectTransform.Place(UiAnchor.Bottom, 0, 2, 150, 40);
        count.fontSize = 26;
        counter.showtext = count;
        counter.view = pill.gameObject;
        // Only the pill is hidden; the counter's own object is left as it was, so it can show the
        // pill later.
        pill.gameObject.SetActive(false);
        return counter;
    }
}

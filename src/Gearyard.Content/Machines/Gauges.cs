using Gearyard.Content.UiKit;

namespace Gearyard.Content.Machines;

/// <summary>A round gauge for the dashboard and the cab: its face, a needle turning with its holder, and a hub.</summary>
internal static class Gauges
{
    /// <summary>
    /// Dresses the placed rectangle as a gauge <paramref name="size"/> across, ticks over <paramref name="sweep"/>
    /// degrees from <paramref name="start"/> (0 up, clockwise); returns the needle's holder, whose turn about z
    /// moves the needle from the gauge's zero, set <paramref name="zero"/> degrees anticlockwise from up.
    /// </summary>
    public static Transform Dial(RectTransform rt, float size, float start, float sweep, int ticks, float red, float zero)
    {
        var face = rt.gameObject.AddComponent<Image>();
        face.sprite = DashboardSprites.Dial((int)size, start, sweep, ticks, red);
        face.raycastTarget = false;
        var holder = Ui.Rect(rt.name + "Needle", rt);
        holder.sizeDelta = Vector2.Zero;
        var turn = Ui.Rect("Zero", holder);
        turn.sizeDelta = Vector2.Zero;
        turn.localRotation = Quaternion.Euler(0f, 0f, zero);
        var needle = Ui.Rect("Needle", turn);
        needle.pivot = new Vector2(0.5f, 0.06f);
        needle.sizeDelta = new Vector2(size * 0.055f, size * 0.42f);
        var img = needle.gameObject.AddComponent<Image>();
        img.sprite = DashboardSprites.Needle();
        img.raycastTarget = false;
        var hub = Ui.Rect("Hub", rt).Size(size * 0.12f, size * 0.12f);
        var hubImg = hub.gameObject.AddComponent<Image>();
        hubImg.sprite = UiSprites.Disc();
        hubImg.color = UiPalette.Edge;
        hubImg.raycastTarget = false;
        return holder;
    }
}

/*
 * Builds a cab's instrument panel from code and hands back the parts that change while driving.
 * Build makes a world-space canvas under the given anchor, then adds the dials, texts, tell-tales
 * and radio bars through small helpers that each create one element and place it on the panel. The
 * references gathered on the way go into a Cockpit; nothing here updates them afterwards.
 */
using Gearyard.Content.UiKit;
using Gearyard.Game;
using Icon = Gearyard.Content.Machines.DashboardSprites.Icon;

namespace Gearyard.Content.Machines;

/// <summary>
/// The instrument panel in a cab, a small world-space canvas on the dash: speedometer and rev counter with
/// needles, the temperature needle, speed and gear texts, the lamp and indicator tell-tales and the
/// radio's level bars.
/// </summary>
internal static class CockpitBuilder
{
    /// <summary>
    /// Canvas units to anchor units: the 520 by 180 panel comes out 0.39 by 0.135, before any scale
    /// on the anchor.
    /// </summary>
    private const float Scale = 0.00075f;

    /// <summary>
    /// Fills every field of the Cockpit. Those fields are declared with null!, so the compiler
    /// gives no warning if a new one is left unassigned here.
    /// </summary>
    public static Cockpit Build(Transform anchor)
    {
        var c = new Cockpit();
        // Created with a RectTransform from the start, which the cast further down relies on.
        var go = new GameObject("Instruments", typeof(RectTransform));
        go.transform.SetParent(anchor, false);
        var canvas = go.AddComponent<Canvas>();
        canvas.renderMode = RenderMode.WorldSpace;
        var rt = (RectTransform)go.transform;
        rt.sizeDelta = new Vector2(520, 180);
        rt.localScale = new Vector3(Scale, Scale, Scale);
        Ui.Sliced(Ui.Fill("Panel", rt), UiSprites.Rounded(26), new Color(0.05f, 0.06f, 0.07f)).raycastTarget = false;

        c.speedNeedle = Dial(rt, "Speed", -150f, 10f, 160, 230f, 260f, 11, 230f, 130f);
        c.rpmNeedle = Dial(rt, "Rpm", 150f, 10f, 130, 263f, 194f, 7, 166f, 97f);
        c.waterNeedle = Dial(rt, "Water", 0f, 40f, 64, 330f, 80f, 2, 70f, 0f);
        c.speedText = Text(rt, "0km/h", new Vector2(-150f, -62f), 22);
        c.dirText = Text(rt, "D", new Vector2(0f, -30f), 40);
        c.dirText.color = UiPalette.Primary;

        // Order matters: the images are handed out by index below, so moving an entry here without
        // changing that assignment lights the wrong lamp.
        var lamps = new[] { (Icon.Left, -76f), (Icon.LampNear, -38f), (Icon.LampOff, 0f), (Icon.LampFar, 38f), (Icon.Right, 76f) };
        var images = lamps.Select(l => TellTale(rt, l.Item1, new Vector2(l.Item2, 66f))).ToArray();
        (c.leftFlash, c.nearLight, c.noLight, c.farLight, c.rightFlash) = (images[0], images[1], images[2], images[3], images[4]);

        var radio = Ui.Rect("Radio", rt);
        radio.anchoredPosition = new Vector2(0f, -74f);
        radio.sizeDelta = new Vector2(120, 28);
        var bars = new List<RectTransform>();
        for (var i = 0; i < 6; i++)
        {
            var bar = Ui.Rect("Bar" + i, radio);
            // Anchored and pivoted at the bottom, so a bar grows upward from the strip's lower
            // edge as its height rises from the initial 0.
            bar.anchorMin = bar.anchorMax = new Vector2(0f, 0f);
            bar.pivot = new Vector2(0.5f, 0f);
            // Centres run from 12 to 107; at 15 wide the bars span 4.5 to 114.5, inside the 120
            // strip with gaps of 4.
            bar.anchoredPosition = new Vector2(12f + i * 19f, 0f);
            bar.sizeDelta = new Vector2(15f, 0f);
            // The bars' heights are in level units; the strip shows them at a quarter.
            bar.localScale = new Vector3(1f, 0.25f, 1f);
            var img = bar.gameObject.AddComponent<Image>();
            img.color = new Color(0.3f, 0.9f, 0.5f);
            img.raycastTarget = false;
            bars.Add(bar);
        }
        c.radio = radio.gameObject.AddComponent<CarInsideRadio>();
        c.radio.bars = bars.ToArray();
        return c;
    }

    private static Transform Dial(RectTransform parent, string name, float x, float y, float size, float start, float sweep, int ticks, float red, float zero)
    {
        var rt = Ui.Rect(name, parent);
        rt.anchoredPosition = new Vector2(x, y);
        rt.sizeDelta = new Vector2(size, size);
        return Gauges.Dial(rt, size, start, sweep, ticks, red, zero);
    }

    private static Text Text(RectTransform parent, string text, Vector2 at, int size)
    {
        var t = Ui.Text(parent, text, UiTextStyle.Body, TextAnchor.MiddleCenter);
        t.rectTransform.anchoredPosition = at;
        t.rectTransform.sizeDelta = new Vector2(140, 44);
        t.fontSize = size;
        t.fontStyle = FontStyle.Bold;
        t.color = UiPalette.TextStrong;
        // Text wider than the 140 box runs past its sides instead of wrapping onto a second line.
        t.horizontalOverflow = HorizontalWrapMode.Overflow;
        return t;
    }

    private static Image TellTale(RectTransform parent, Icon icon, Vector2 at)
    {
        var img = Ui.Icon(parent, DashboardSprites.Get(icon, Color.White, 32), 30, Color.White);
        img.rectTransform.anchoredPosition = at;
        return img;
    }
}

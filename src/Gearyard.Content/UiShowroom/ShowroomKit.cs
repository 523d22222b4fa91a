/*
 * Assembles the object trees for panels, labels, buttons, toggles, sliders, scrollbars and scroll
 * views. Everything starts in Rect, reached directly or through TopLeft (fixed size from a corner)
 * and Fill (stretched over the parent), and Panel then gives a rectangle its background. Methods
 * that need a sprite are instance methods sharing the three the kit holds; the plain placement and
 * text helpers are static. The builders attach no listeners, so callbacks are wired by the caller
 * on the component it gets back.
 */
using Gearyard.Engine.UI;

namespace Gearyard.Content.UiShowroom;

/// <summary>Small builders for the showroom's controls, in the way a designer would set them up.</summary>
internal sealed class ShowroomKit
{
    /// <summary>
    /// Drawn once when the kit is created and shared by the controls it builds, so one kit per
    /// scene avoids drawing the textures again.
    /// </summary>
    public readonly Sprite panel = ShowroomSprites.RoundedPanel();
    public readonly Sprite disc = ShowroomSprites.Disc();
    public readonly Sprite tick = ShowroomSprites.Tick();
    public static readonly Color Ink = new(0.92f, 0.94f, 0.98f);
    public static readonly Color Accent = new(0.27f, 0.55f, 0.95f);
    public static readonly Color PanelColor = new(0.16f, 0.19f, 0.25f);

    /// <summary>
    /// The size is a true size only on an axis where both anchors coincide. On a stretched axis it
    /// is added to the parent's span, so 0 means as large as the parent and a negative value means
    /// smaller.
    /// </summary>
    public static RectTransform Rect(string name, Transform parent, Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 size, Vector2 position)
    {
        var go = new GameObject(name, typeof(RectTransform));
        var rt = (RectTransform)go.transform;
        rt.SetParent(parent, false);
        rt.anchorMin = anchorMin; rt.anchorMax = anchorMax; rt.pivot = pivot;
        rt.sizeDelta = size; rt.anchoredPosition = position;
        return rt;
    }

    /// <summary>A rectangle placed from its parent's top left corner.</summary>
    public static RectTransform TopLeft(string name, Transform parent, float x, float y, float w, float h)
        => Rect(name, parent, new Vector2(0, 1), new Vector2(0, 1), new Vector2(0, 1), new Vector2(w, h), new Vector2(x, -y));

    /// <summary>
    /// The inset is taken off both sides, hence the factor of two: an inset of 3 in a 24 by 24 box
    /// leaves 18 by 18, centred.
    /// </summary>
    public static RectTransform Fill(string name, Transform parent, float inset = 0)
        => Rect(name, parent, Vector2.Zero, Vector2.One, new Vector2(0.5f), new Vector2(-2 * inset, -2 * inset), Vector2.Zero);

    public Image Panel(RectTransform rt, Color color, bool sliced = true)
    {
        var img = rt.gameObject.AddComponent<Image>();
        img.sprite = panel;
        img.type = sliced ? ImageType.Sliced : ImageType.Simple;
        img.color = color;
        return img;
    }

    /// <summary>
    /// The text takes its size from the parent, so a caller that wants margins shrinks sizeDelta on
    /// the returned label afterwards.
    /// </summary>
    public static Text Label(Transform parent, string text, int size, TextAnchor align = TextAnchor.MiddleLeft, Color? color = null)
    {
        var rt = Fill("Label", parent);
        var t = rt.gameObject.AddComponent<Text>();
        t.text = text; t.fontSize = size; t.alignment = align; t.color = color ?? Ink;
        // The label lies over its button or field and must not catch the pointer in place of the
        // control below.
        t.raycastTarget = false;
        return t;
    }

    /// <summary>
    /// Unlike Label, the text has its own rectangle and starts in Ink; callers wanting another
    /// colour set it on the result.
    /// </summary>
    public static Text LabelAt(Transform parent, string text, int size, float x, float y, float w, float h, TextAnchor align = TextAnchor.MiddleLeft)
    {
        var rt = TopLeft("Label", parent, x, y, w, h);
        var t = rt.gameObject.AddComponent<Text>();
        t.text = text; t.fontSize = size; t.alignment = align; t.color = Ink;
        t.raycastTarget = false;
        return t;
    }

    /// <summary>
    /// The image sits on the same object as the button, so the whole rectangle is both the area to
    /// click and the graphic that shows the button's state.
    /// </summary>
    public Button Button(Transform parent, string caption, float x, float y, float w, float h)
    {
        var rt = TopLeft("Button " + caption, parent, x, y, w, h);
        var img = Panel(rt, Accent);
        var b = rt.gameObject.AddComponent<Button>();
        b.targetGraphic = img;
        Label(rt, caption, 16, TextAnchor.MiddleCenter);
        return b;
    }

    /// <summary>
    /// A toggle with a group shows a disc, like a radio button; without one it shows a tick and
    /// switches on its own. The 24 high box is set 2 down to centre it in the 28 high row.
    /// </summary>
    public Toggle Toggle(Transform parent, string caption, float x, float y, ToggleGroup? group, bool on)
    {
        var rt = TopLeft("Toggle " + caption, parent, x, y, 320, 28);
        var hit = rt.gameObject.AddComponent<Image>();
        // An invisible image over the whole row lets a click on the caption work the toggle, since
        // the caption and the check mark ignore the pointer.
        hit.color = Color.Clear;
        var box = TopLeft("Box", rt, 0, 2, 24, 24);
        var boxImg = Panel(box, new Color(0.85f, 0.88f, 0.95f));
        var check = Fill("Check", box, 3);
        var checkImg = check.gameObject.AddComponent<Image>();
        checkImg.sprite = group is null ? tick : disc;
        checkImg.color = Accent;
        checkImg.raycastTarget = false;
        var label = TopLeft("Caption", rt, 32, 0, 288, 28).gameObject.AddComponent<Text>();
        label.text = caption; label.fontSize = 16; label.alignment = TextAnchor.MiddleLeft; label.color = Ink; label.raycastTarget = false;
        var t = rt.gameObject.AddComponent<Toggle>();
        t.targetGraphic = boxImg;
        t.graphic = checkImg;
        // The state is set before the caller can add a listener, so building a toggle reports no
        // change to it.
        t.isOn = on;
        if (group is not null) t.group = group;
        return t;
    }

    /// <summary>
    /// Track, fill and handle are made from back to front. The track and the fill area are the same
    /// 8 high band across the middle of the 24 high control, so the fill covers the track exactly.
    /// </summary>
    public Slider Slider(Transform parent, float x, float y, float w)
    {
        var rt = TopLeft("Slider", parent, x, y, w, 24);
        var track = Rect("Track", rt, new Vector2(0, 0.5f), new Vector2(1, 0.5f), new Vector2(0.5f), new Vector2(0, 8), Vector2.Zero);
        Panel(track, new Color(0.3f, 0.34f, 0.42f));
        var fillArea = Rect("Fill Area", rt, new Vector2(0, 0.5f), new Vector2(1, 0.5f), new Vector2(0.5f), new Vector2(0, 8), Vector2.Zero);
        var fill = Fill("Fill", fillArea);
        Panel(fill, Accent);
        var handleArea = Fill("Handle Area", rt);
        // Keeps the knob's centre 10 from either end: with a width of 340 it travels from 10 to
        // 330, and the 22 wide knob overhangs by 1 at the extremes.
        handleArea.offsetMin = new Vector2(10, 0); handleArea.offsetMax = new Vector2(-10, 0);
        var handle = Rect("Handle", handleArea, Vector2.Zero, new Vector2(0, 1), new Vector2(0.5f), new Vector2(22, 0), Vector2.Zero);
        var knob = handle.gameObject.AddComponent<Image>();
        knob.sprite = disc;
        // Makes the full height of the control take the pointer, not just the thin track.
        var hit = rt.gameObject.AddComponent<Image>();
        hit.color = Color.Clear;
        var s = rt.gameObject.AddComponent<Slider>();
        s.fillRect = fill; s.handleRect = handle; s.targetGraphic = knob;
        return s;
    }

    /// <summary>
    /// The caller places the rectangle, because a free bar and one along the edge of a scroll view
    /// are anchored differently. The handle starts out filling the sliding area; its size and place
    /// are then the component's business.
    /// </summary>
    public Scrollbar Scrollbar(Transform parent, RectTransform rt, BarDirection direction)
    {
        Panel(rt, new Color(0.1f, 0.12f, 0.16f));
        var area = Fill("Sliding Area", rt, 2);
        var handle = Fill("Handle", area);
        var img = Panel(handle, new Color(0.55f, 0.6f, 0.7f));
        var bar = rt.gameObject.AddComponent<Scrollbar>();
        bar.handleRect = handle; bar.targetGraphic = img; bar.direction = direction;
        return bar;
    }

    /// <summary>A scroll view with a clipped viewport; its content is returned through the view.</summary>
    public ScrollRect ScrollView(Transform parent, string name, float x, float y, float w, float h, bool vertical)
    {
        var rt = TopLeft(name, parent, x, y, w, h);
        Panel(rt, new Color(0.1f, 0.12f, 0.16f));
        var viewport = Fill("Viewport", rt, 4);
        // The side with the bar gets a wider margin: 16 for the bar and 3 outside it make 19, so
        // an inset of 22 leaves a gap of 3.
        if (vertical) viewport.offsetMax = new Vector2(-22, -4); else viewport.offsetMin = new Vector2(4, 22);
        var vpImg = viewport.gameObject.AddComponent<Image>();
        vpImg.color = new Color(1, 1, 1, 0.02f);
        viewport.gameObject.AddComponent<RectMask2D>();
        // The content has no extent along the scrolling axis until the caller sizes it, here with
        // a ContentSizeFitter. Vertical content hangs from the top and grows downwards; horizontal
        // content starts at the left and grows to the right.
        var content = vertical
            ? Rect("Content", viewport, new Vector2(0, 1), Vector2.One, new Vector2(0.5f, 1), Vector2.Zero, Vector2.Zero)
            : Rect("Content", viewport, Vector2.Zero, new Vector2(0, 1), new Vector2(0, 0.5f), Vector2.Zero, Vector2.Zero);
        var view = rt.gameObject.AddComponent<ScrollRect>();
        view.viewport = viewport; view.content = content;
        view.horizontal = !vertical; view.vertical = vertical;
        view.scrollSensitivity = 30;
        // The bar stretches along its edge, 4 short at both ends (-8 in all), and stands 3 in from
        // the border.
        var barRect = vertical
            ? Rect("Scrollbar", rt, new Vector2(1, 0), Vector2.One, new Vector2(1, 0.5f), new Vector2(16, -8), new Vector2(-3, 0))
            : Rect("Scrollbar", rt, Vector2.Zero, new Vector2(1, 0), new Vector2(0.5f, 0), new Vector2(-8, 16), new Vector2(0, 3));
        var bar = Scrollbar(rt, barRect, vertical ? BarDirection.BottomToTop : BarDirection.LeftToRight);
        if (vertical) view.verticalScrollbar = bar; else view.horizontalScrollbar = bar;
        return view;
    }
}

using Gearyard.Engine.UI;

namespace Gearyard.Content.UiKit;

/// <summary>
/// Builders for the game's interface, all in one look (see README.md). Each makes a small hierarchy under a
/// parent and returns its main component; sizes are reference pixels of the 1280x720 canvas. A builder gives
/// its root a natural size, which layout groups (<see cref="Column"/>, <see cref="Row"/>) respect; place a
/// root absolutely with <see cref="Place"/>.
/// </summary>
public static class Ui
{
    public static readonly Vector2 Reference = new(1280, 720);
    public const int ButtonRadius = 14;
    public const int PanelRadius = 20;

    // ---------------------------------------------------------------- canvases and rectangles

    /// <summary>A screen canvas scaled from 1280x720 (matching width and height half and half).</summary>
    public static Canvas Canvas(string name, int sortingOrder = 0, Transform? parent = null)
    {
        var go = new GameObject(name, typeof(RectTransform));
        if (parent is not null) go.transform.SetParent(parent, false);
        var canvas = go.AddComponent<Canvas>();
        canvas.sortingOrder = sortingOrder;
        canvas.overrideSorting = parent is not null;
        var scaler = go.AddComponent<CanvasScaler>();
        scaler.uiScaleMode = CanvasScaleMode.ScaleWithScreenSize;
        scaler.referenceResolution = Reference;
        scaler.matchWidthOrHeight = 0.5f;
        return canvas;
    }

    /// <summary>A rectangle centred in its parent, 100x100.</summary>
    public static RectTransform Rect(string name, Transform parent)
    {
        var go = new GameObject(name, typeof(RectTransform));
        var rt = (RectTransform)go.transform;
        rt.SetParent(parent, false);
        rt.sizeDelta = new Vector2(100, 100);
        return rt;
    }

    /// <summary>A rectangle stretched over its parent, <paramref name="inset"/> pixels in from every edge.</summary>
    public static RectTransform Fill(string name, Transform parent, float inset = 0)
    {
        var rt = Rect(name, parent);
        Stretch(rt, inset);
        return rt;
    }

    public static RectTransform Stretch(this RectTransform rt, float inset = 0)
    {
        rt.anchorMin = Vector2.Zero;
        rt.anchorMax = Vector2.One;
        rt.pivot = new Vector2(0.5f);
        rt.offsetMin = new Vector2(inset, inset);
        rt.offsetMax = new Vector2(-inset, -inset);
        return rt;
    }

    /// <summary>
    /// Places the rectangle at a point of its parent: <paramref name="x"/> and <paramref name="y"/> are measured
    /// inwards from that point's edges (from the top and left for TopLeft, from the bottom for Bottom...), and
    /// from the centre (right and up) along an axis the point is centred on.
    /// </summary>
    public static RectTransform Place(this RectTransform rt, UiAnchor anchor, float x, float y, float w, float h)
    {
        var a = anchor switch
        {
            UiAnchor.TopLeft => new Vector2(0, 1), UiAnchor.Top => new Vector2(0.5f, 1), UiAnchor.TopRight => new Vector2(1, 1),
            UiAnchor.Left => new Vector2(0, 0.5f), UiAnchor.Center => new Vector2(0.5f, 0.5f), UiAnchor.Right => new Vector2(1, 0.5f),
            UiAnchor.BottomLeft => new Vector2(0, 0), UiAnchor.Bottom => new Vector2(0.5f, 0), _ => new Vector2(1, 0),
        };
        rt.anchorMin = a;
        rt.anchorMax = a;
        rt.pivot = a;
        var sx = a.X == 1 ? -1 : 1;
        var sy = a.Y == 1 ? -1 : 1;
        rt.anchoredPosition = new Vector2(sx * x, sy * y);
        return rt.Size(w, h);
    }

    /// <summary>Sets the size, and the preferred size that layout groups read.</summary>
    public static RectTransform Size(this RectTransform rt, float w, float h)
    {
        rt.sizeDelta = new Vector2(w, h);
        var le = rt.GetComponent<LayoutElement>();
        if (le == null) le = rt.gameObject.AddComponent<LayoutElement>();
        le.preferredWidth = w;
        le.preferredHeight = h;
        le.minHeight = h;
        return rt;
    }

    /// <summary>A column that stacks its children top down, each at its own height, centred across.</summary>
    public static RectTransform Column(Transform parent, float spacing = 14, int padding = 0, TextAnchor align = TextAnchor.UpperCenter)
        => Group<VerticalLayoutGroup>("Column", parent, spacing, padding, align);

    /// <summary>A row that lines its children up left to right, each at its own width.</summary>
    public static RectTransform Row(Transform parent, float spacing = 14, int padding = 0, TextAnchor align = TextAnchor.MiddleCenter)
        => Group<HorizontalLayoutGroup>("Row", parent, spacing, padding, align);

    private static RectTransform Group<T>(string name, Transform parent, float spacing, int padding, TextAnchor align) where T : HorizontalOrVerticalLayoutGroup
    {
        var rt = Fill(name, parent);
        var g = rt.gameObject.AddComponent<T>();
        g.spacing = spacing;
        g.padding = new RectOffset(padding, padding, padding, padding);
        g.childAlignment = align;
        g.childControlWidth = true;
        g.childControlHeight = true;
        g.childForceExpandWidth = false;
        g.childForceExpandHeight = false;
        return rt;
    }

    /// <summary>
    /// A clipped viewport filling <paramref name="view"/> (inset) and in it a content that grows down from its
    /// top, whose rows a vertical layout group stacks; a scroll rect on the view takes the two.
    /// </summary>
    public static (RectTransform viewport, VerticalLayoutGroup rows) ScrollColumn(RectTransform view, float inset, float spacing, int padding)
    {
        var viewport = Fill("Viewport", view, inset);
        viewport.gameObject.AddComponent<Image>().color = Color.White.WithAlpha(0.01f);
        viewport.gameObject.AddComponent<RectMask2D>();
        var content = Rect("Content", viewport);
        content.anchorMin = new Vector2(0, 1);
        content.anchorMax = Vector2.One;
        content.pivot = new Vector2(0.5f, 1);
        content.sizeDelta = Vector2.Zero;
        var group = content.gameObject.AddComponent<VerticalLayoutGroup>();
        group.spacing = spacing;
        group.padding = new RectOffset(padding, padding, padding, padding);
        group.childForceExpandHeight = false;
        return (viewport, group);
    }

    // ---------------------------------------------------------------- surfaces

    /// <summary>A full-screen dim that also keeps the pointer from what lies below.</summary>
    public static Image Dim(Transform parent, float alpha = -1)
    {
        var img = Fill("Dim", parent).gameObject.AddComponent<Image>();
        img.color = alpha < 0 ? UiPalette.Dim : UiPalette.Dim.WithAlpha(alpha);
        return img;
    }

    /// <summary>
    /// A rounded panel with a soft shadow, centred, w×h. Put its content under the returned rectangle; its
    /// face (the child "Face") takes the pointer so clicks do not fall through.
    /// </summary>
    public static RectTransform Panel(Transform parent, float w, float h, string name = "Panel", Color? color = null)
    {
        var rt = Rect(name, parent).Size(w, h);
        var shadow = Fill("Shadow", rt, -14);
        shadow.anchoredPosition = new Vector2(0, -6);
        var shadowImg = Sliced(shadow, UiSprites.Shadow(PanelRadius, 14), UiPalette.Shadow);
        shadowImg.raycastTarget = false;
        var face = Sliced(Fill("Face", rt), UiSprites.Rounded(PanelRadius), color ?? UiPalette.Surface);
        // A thin light edge sets the panel off from a dark world behind it.
        var rim = Fill("Rim", face.rectTransform);
        var rimImg = Sliced(rim, UiSprites.RoundedOutline(PanelRadius, 2), UiPalette.Edge.WithAlpha(0.55f));
        rimImg.raycastTarget = false;
        return rt;
    }

    /// <summary>A sliced image with the given sprite and colour on the rectangle.</summary>
    public static Image Sliced(RectTransform rt, Sprite sprite, Color color)
    {
        var img = rt.gameObject.AddComponent<Image>();
        img.sprite = sprite;
        img.type = ImageType.Sliced;
        img.color = color;
        return img;
    }

    /// <summary>An icon image, size×size, tinted.</summary>
    public static Image Icon(Transform parent, Sprite sprite, float size, Color? color = null)
    {
        var rt = Rect("Icon", parent).Size(size, size);
        var img = rt.gameObject.AddComponent<Image>();
        img.sprite = sprite;
        img.color = color ?? UiPalette.TextStrong;
        img.raycastTarget = false;
        return img;
    }

    // ---------------------------------------------------------------- text

    /// <summary>A text in one of the four styles; its rectangle is 400 wide and as tall as the style needs.</summary>
    public static Text Text(Transform parent, string text, UiTextStyle style = UiTextStyle.Body, TextAnchor align = TextAnchor.MiddleCenter)
    {
        var (size, height) = style switch
        {
            UiTextStyle.Title => (40, 56f),
            UiTextStyle.Heading => (28, 40f),
            UiTextStyle.Small => (17, 24f),
            _ => (22, 30f),
        };
        var rt = Rect("Text", parent).Size(400, height);
        var t = rt.gameObject.AddComponent<Text>();
        t.text = text;
        t.fontSize = size;
        t.alignment = align;
        t.raycastTarget = false;
        t.color = style == UiTextStyle.Small ? UiPalette.TextMuted : style == UiTextStyle.Body ? UiPalette.TextBody : UiPalette.TextStrong;
        if (style is UiTextStyle.Title or UiTextStyle.Heading) t.fontStyle = FontStyle.Bold;
        if (style == UiTextStyle.Title)
        {
            var s = rt.gameObject.AddComponent<Shadow>();
            s.effectColor = new Color(0, 0, 0, 0.55f);
            s.effectDistance = new Vector2(2, -3);
        }
        return t;
    }

    // ---------------------------------------------------------------- buttons

    /// <summary>A chunky rounded button with a caption, w×h; wire its onClick.</summary>
    public static Button Button(Transform parent, string caption, UiButtonStyle style = UiButtonStyle.Primary, float w = 240, float h = 60)
    {
        var (button, face) = ButtonBody(parent, "Button " + caption, style, w, h);
        var label = Text(face.rectTransform, caption, UiTextStyle.Body);
        label.rectTransform.Stretch(8);
        label.fontSize = h >= 56 ? 24 : 20;
        label.fontStyle = FontStyle.Bold;
        label.color = TextOn(style);
        label.horizontalOverflow = HorizontalWrapMode.Overflow;
        return button;
    }

    /// <summary>A square button showing an icon.</summary>
    public static Button IconButton(Transform parent, Sprite icon, UiButtonStyle style = UiButtonStyle.Quiet, float size = 60)
    {
        var (button, face) = ButtonBody(parent, "IconButton " + icon.name, style, size, size);
        Icon(face.rectTransform, icon, size * 0.5f, TextOn(style));
        return button;
    }

    /// <summary>The caption of a button made by <see cref="Button"/>.</summary>
    public static Text? Caption(Button button)
    {
        var face = button.transform.Find("Face");
        return face is null ? null : face.GetComponentInChildren<Text>(true);
    }

    private static (Button button, Image face) ButtonBody(Transform parent, string name, UiButtonStyle style, float w, float h)
    {
        var rt = Rect(name, parent).Size(w, h);
        var color = StyleColor(style);
        var lip = Sliced(rt, UiSprites.Rounded(ButtonRadius), UiPalette.Darker(color, 0.42f));
        var faceRt = Fill("Face", rt);
        faceRt.offsetMin = new Vector2(0, 5);
        var face = Sliced(faceRt, UiSprites.Rounded(ButtonRadius), color);
        face.raycastTarget = false;
        var button = rt.gameObject.AddComponent<Button>();
        button.targetGraphic = face;
        var colors = ColorBlock.defaultColorBlock;
        colors.normalColor = new Color(0.93f, 0.93f, 0.93f);
        colors.highlightedColor = Color.White;
        colors.selectedColor = new Color(0.93f, 0.93f, 0.93f);
        colors.pressedColor = new Color(0.75f, 0.75f, 0.75f);
        colors.disabledColor = new Color(0.55f, 0.55f, 0.6f, 0.6f);
        button.colors = colors;
        lip.raycastTarget = true;
        return (button, face);
    }

    private static Color StyleColor(UiButtonStyle style) => style switch
    {
        UiButtonStyle.Primary => UiPalette.Primary,
        UiButtonStyle.Secondary => UiPalette.Secondary,
        UiButtonStyle.Danger => UiPalette.Danger,
        _ => UiPalette.SurfaceRaised,
    };

    private static Color TextOn(UiButtonStyle style) => style == UiButtonStyle.Primary ? UiPalette.PrimaryText : UiPalette.TextStrong;

    // ---------------------------------------------------------------- toggles and sliders

    /// <summary>A check box with a caption to its right, w wide.</summary>
    public static Toggle Checkbox(Transform parent, string caption, bool on = false, float w = 320)
    {
        var rt = Rect("Checkbox " + caption, parent).Size(w, 44);
        var hit = rt.gameObject.AddComponent<Image>();
        hit.color = Color.Clear;
        var box = Rect("Box", rt).Place(UiAnchor.Left, 0, 0, 34, 34);
        var boxImg = Sliced(box, UiSprites.Rounded(8), UiPalette.Well);
        Sliced(Fill("Edge", box), UiSprites.RoundedOutline(8, 2), UiPalette.Edge).raycastTarget = false;
        var tick = Icon(box, UiSprites.Tick(), 28, UiPalette.Primary);
        var label = Text(rt, caption, UiTextStyle.Body, TextAnchor.MiddleLeft);
        label.rectTransform.Stretch();
        label.rectTransform.offsetMin = new Vector2(48, 0);
        var t = rt.gameObject.AddComponent<Toggle>();
        t.targetGraphic = boxImg;
        t.graphic = tick;
        t.isOn = on;
        return t;
    }

    /// <summary>An on/off switch with a caption (and an optional icon) to its left, w wide.</summary>
    public static Toggle Switch(Transform parent, string caption, bool on = true, Sprite? icon = null, float w = 360)
    {
        var rt = Rect("Switch " + caption, parent).Size(w, 52);
        var hit = rt.gameObject.AddComponent<Image>();
        hit.color = Color.Clear;
        var left = 0f;
        if (icon is not null)
        {
            Icon(rt, icon, 32, UiPalette.TextBody).rectTransform.Place(UiAnchor.Left, 0, 0, 32, 32);
            left = 46;
        }
        var label = Text(rt, caption, UiTextStyle.Body, TextAnchor.MiddleLeft);
        label.rectTransform.Stretch();
        label.rectTransform.offsetMin = new Vector2(left, 0);
        label.rectTransform.offsetMax = new Vector2(-80, 0);
        var trackRt = Rect("Track", rt).Place(UiAnchor.Right, 0, 0, 68, 36);
        var track = Sliced(trackRt, UiSprites.Rounded(17), UiPalette.Well);
        var knob = Rect("Knob", trackRt).Size(28, 28);
        var knobImg = knob.gameObject.AddComponent<Image>();
        knobImg.sprite = UiSprites.Disc();
        knobImg.color = UiPalette.TextStrong;
        knobImg.raycastTarget = false;
        var t = rt.gameObject.AddComponent<Toggle>();
        t.targetGraphic = track;
        t.isOn = on;
        var look = rt.gameObject.AddComponent<UiSwitchLook>();
        look.toggle = t;
        look.knob = knob;
        look.track = track;
        return t;
    }

    /// <summary>A horizontal slider, w wide, from 0 to 1.</summary>
    public static Slider Slider(Transform parent, float value = 0, float w = 320)
    {
        var rt = Rect("Slider", parent).Size(w, 36);
        var hit = rt.gameObject.AddComponent<Image>();
        hit.color = Color.Clear;
        var trackRt = Fill("Track", rt);
        trackRt.anchorMin = new Vector2(0, 0.5f);
        trackRt.anchorMax = new Vector2(1, 0.5f);
        trackRt.sizeDelta = new Vector2(0, 12);
        Sliced(trackRt, UiSprites.Rounded(6), UiPalette.Well).raycastTarget = false;
        var fillArea = Fill("Fill Area", trackRt);
        fillArea.offsetMax = new Vector2(-12, 0);
        var fill = Fill("Fill", fillArea);
        fill.offsetMax = new Vector2(12, 0);
        Sliced(fill, UiSprites.Rounded(6), UiPalette.Primary).raycastTarget = false;
        var handleArea = Fill("Handle Area", rt);
        handleArea.offsetMin = new Vector2(14, 0);
        handleArea.offsetMax = new Vector2(-14, 0);
        var handle = Rect("Handle", handleArea);
        handle.anchorMin = Vector2.Zero;
        handle.anchorMax = new Vector2(0, 1);
        handle.sizeDelta = new Vector2(30, -4);
        var knob = handle.gameObject.AddComponent<Image>();
        knob.sprite = UiSprites.Disc();
        knob.color = UiPalette.TextStrong;
        var s = rt.gameObject.AddComponent<Slider>();
        s.fillRect = fill;
        s.handleRect = handle;
        s.targetGraphic = knob;
        s.value = value;
        return s;
    }

    /// <summary>A progress bar, w×h, showing <paramref name="value"/> (0..1).</summary>
    public static UiBar ProgressBar(Transform parent, float value = 0, float w = 320, float h = 18, Color? color = null)
    {
        var rt = Rect("ProgressBar", parent).Size(w, h);
        var radius = (int)MathF.Max(2, MathF.Floor(h / 2) - 1);
        Sliced(rt, UiSprites.Rounded(radius), UiPalette.Well).raycastTarget = false;
        var fill = Fill("Fill", rt, 2);
        fill.anchorMax = new Vector2(0, 1);
        Sliced(fill, UiSprites.Rounded(Math.Max(2, radius - 2)), color ?? UiPalette.Success).raycastTarget = false;
        var bar = rt.gameObject.AddComponent<UiBar>();
        bar.fill = fill;
        bar.value = value;
        return bar;
    }

    // ---------------------------------------------------------------- badges

    /// <summary>A price tag: a coin and an amount on a dark pill; returns the amount's text.</summary>
    public static Text PriceBadge(Transform parent, string price, float w = 150)
    {
        var rt = Rect("PriceBadge", parent).Size(w, 40);
        Sliced(rt, UiSprites.Rounded(18), UiPalette.Well.WithAlpha(0.92f)).raycastTarget = false;
        Icon(rt, UiSprites.Coin(), 28, UiPalette.Coin).rectTransform.Place(UiAnchor.Left, 8, 0, 28, 28);
        var t = Text(rt, price, UiTextStyle.Body, TextAnchor.MiddleLeft);
        t.rectTransform.Stretch();
        t.rectTransform.offsetMin = new Vector2(44, 0);
        t.rectTransform.offsetMax = new Vector2(-10, 0);
        t.fontStyle = FontStyle.Bold;
        t.color = UiPalette.Coin;
        return t;
    }

    /// <summary>A round lock badge, size×size.</summary>
    public static Image LockBadge(Transform parent, float size = 52)
    {
        var rt = Rect("LockBadge", parent).Size(size, size);
        var disc = rt.gameObject.AddComponent<Image>();
        disc.sprite = UiSprites.Disc();
        disc.color = UiPalette.Well.WithAlpha(0.92f);
        disc.raycastTarget = false;
        Icon(rt, UiSprites.Lock(), size * 0.58f, UiPalette.TextStrong);
        return disc;
    }

    /// <summary>A row of <paramref name="total"/> stars, the first <paramref name="lit"/> lit.</summary>
    public static Image[] Stars(Transform parent, int lit, int total = 3, float size = 36)
    {
        total = Math.Max(0, total);
        var row = Rect("Stars", parent).Size(total * size + Math.Max(0, total - 1) * 4, size);
        var stars = new Image[total];
        for (var i = 0; i < total; i++)
        {
            stars[i] = Icon(row, UiSprites.Star(), size, i < lit ? UiPalette.Star : UiPalette.StarOff);
            stars[i].name = "Star" + i;
            stars[i].rectTransform.Place(UiAnchor.Left, i * (size + 4), 0, size, size);
        }
        return stars;
    }
}

using System.Numerics;

namespace Gearyard.Engine.UI;

/// <summary>A text drawn in a rectangle with a TrueType font: alignment, wrapping, best fit and rich-text tags.</summary>
public class Text : Graphic, ILayoutElement
{
    public string text = "";
    public int fontSize = 14;
    /// <summary>The font; null uses the default font.</summary>
    public Font? font;
    public FontStyle fontStyle = FontStyle.Normal;
    public TextAnchor alignment = TextAnchor.UpperLeft;
    public HorizontalWrapMode horizontalOverflow = HorizontalWrapMode.Wrap;
    public VerticalWrapMode verticalOverflow = VerticalWrapMode.Truncate;
    public float lineSpacing = 1f;
    /// <summary>Reads &lt;color&gt;, &lt;b&gt;, &lt;i&gt; and &lt;size&gt; tags.</summary>
    public bool supportRichText = true;
    public bool resizeTextForBestFit;
    public int resizeTextMinSize = 10;
    public int resizeTextMaxSize = 40;
    public bool alignByGeometry;

    [NonSerialized] private TextSettings? cachedSettings;
    [NonSerialized] private TextLayoutResult? cachedLayout;
    [NonSerialized] private readonly (TextSettings key, Vector2 size)?[] cachedMeasure = new (TextSettings, Vector2)?[2];

    internal Font ActiveFont => font != null ? font : Font.Default;

    /// <summary>The font size actually drawn: the best-fit size when best fit is on.</summary>
    public int cachedFontSize => Layout().fontSize;

    /// <summary>How many lines are drawn (after wrapping and truncation).</summary>
    public int lineCount => Layout().lineCount;

    // ---- layout ----

    public void CalculateLayoutInputHorizontal() { }
    public void CalculateLayoutInputVertical() { }
    public float minWidth => 0;
    public float minHeight => 0;
    public float flexibleWidth => -1;
    public float flexibleHeight => -1;
    public int layoutPriority => 0;

    /// <summary>The width of the longest line without wrapping.</summary>
    public float preferredWidth => Measure(false).X;

    /// <summary>The height of the text wrapped (when wrapping is on) at the current width.</summary>
    public float preferredHeight => Measure(horizontalOverflow == HorizontalWrapMode.Wrap).Y;

    private Vector2 Measure(bool wrap)
    {
        var s = Settings();
        // Layout asks often (each pass, both axes); the answer only changes with the settings.
        var slot = wrap ? 1 : 0;
        if (cachedMeasure[slot] is { } m && m.key == s) return m.size;
        var size = TextLayout.Measure(s, wrap);
        cachedMeasure[slot] = (s, size);
        return size;
    }

    /// <summary>Canvas pixels per local unit, when the text is drawn at its canvas's own scale; else 0.</summary>
    internal float PixelScale
    {
        get
        {
            var c = canvas;
            if (c == null) return 1f;
            var root = c.rootCanvas;
            if (root.EffectiveMode == RenderMode.WorldSpace) return 0f;
            var rootScale = root.transform.lossyScale.X;
            if (MathF.Abs(rootScale) < 1e-8f) return 0f;
            var ratio = transform.lossyScale.X / rootScale;
            // While a scale animates the raster size would change every frame; draw it scaled instead.
            return MathF.Abs(ratio - 1f) < 1e-3f ? root.scaleFactor : 0f;
        }
    }

    // Colour is applied when drawing, so a colour animation never lays the text out again.
    private TextSettings Settings()
    {
        var f = ActiveFont;
        return new TextSettings(text ?? "", f, fontSize, fontStyle, supportRichText, alignment, horizontalOverflow, verticalOverflow,
            lineSpacing, Color.White, rectTransform.rect.size, PixelScale, resizeTextForBestFit, resizeTextMinSize, resizeTextMaxSize);
    }

    internal TextLayoutResult Layout()
    {
        var s = Settings();
        if (cachedLayout is not null && cachedSettings == s) return cachedLayout;
        cachedSettings = s;
        cachedLayout = TextLayout.Layout(s);
        return cachedLayout;
    }

    // ---- mesh ----

    /// <summary>All glyph quads in one mesh (the drawing goes through <see cref="BuildSections"/>).</summary>
    protected internal override void PopulateMesh(UIMesh mesh, Color tint)
    {
        foreach (var section in BuildSections(tint, Color.White))
        {
            var at = mesh.vertexCount;
            mesh.vertices.AddRange(section.mesh.vertices);
            foreach (var i in section.mesh.indices) mesh.indices.Add(at + i);
        }
    }

    /// <summary>The glyph quads, one mesh per font face and raster size, in local space; uv are font units.</summary>
    internal List<TextSection> BuildSections(Color baseColor, Color multiplier)
    {
        var result = new List<TextSection>();
        var layout = Layout();
        var rectCentre = rectTransform.rect.center;
        TextSection? current = null;
        foreach (var g in layout.glyphs)
        {
            var box = g.font.Box(g.codepoint);
            g.font.Use(g.codepoint);
            if (box is null) continue;
            if (current is null || !ReferenceEquals(current.font, g.font) || current.rasterSize != g.rasterSize)
            {
                current = result.Find(x => ReferenceEquals(x.font, g.font) && x.rasterSize == g.rasterSize);
                if (current is null) { current = new TextSection(g.font, g.rasterSize); result.Add(current); }
            }
            var (x0, y0, x1, y1) = box.Value;
            if (g.rasterSize > 0 && !g.font.isBuiltIn)
            {
                // The backend's bitmap covers whole pixels around the outline.
                var sr = g.rasterSize / (float)(g.font.ascender - g.font.descender);
                x0 = MathF.Floor(x0 * sr) / sr; x1 = MathF.Ceiling(x1 * sr) / sr;
                var top = MathF.Floor(-y1 * sr); var bottom = MathF.Ceiling(-y0 * sr);
                y1 = -top / sr; y0 = -bottom / sr;
            }
            var k = g.em / g.font.unitsPerEm;
            var px = rectCentre.X + g.x; var py = rectCentre.Y + g.y;
            var c = (g.tagged ? g.color.WithAlpha(g.color.a * baseColor.a) : baseColor) * multiplier;
            var m = current.mesh;
            m.AddQuad(px + x0 * k, py + y0 * k, px + x1 * k, py + y1 * k, new Vector2(x0, y0), new Vector2(x1, y1), c);
            for (var i = m.vertexCount - 4; i < m.vertexCount; i++)
            {
                var v = m.vertices[i];
                v.codepoint = g.codepoint;
                m.vertices[i] = v;
            }
        }
        return result;
    }
}

/*
 * Turns a text and its settings into placed glyphs and a block size. Layout and Measure call Parse
 * once to get styled characters, then pass that list to Place, which sizes the characters, cuts
 * them into lines, has Finish measure each line, and adds glyphs only when asked to. Best fit runs
 * Place repeatedly over the same list through Fits, then once more to emit. Positions have y
 * pointing up and zero at the rectangle's centre, and nothing is kept between calls.
 */
using System.Globalization;
using System.Numerics;

namespace Gearyard.Engine.UI;

/// <summary>
/// Lays text out in a rectangle: rich-text tags, wrapping at spaces (and inside words too long for a line),
/// alignment, line spacing, truncation and best fit. Sizes are in the text's local units.
/// </summary>
internal static class TextLayout
{
    private sealed class Line
    {
        public int start, end; // [start, end) into the characters
        /// <summary>
        /// Descent is negative below the baseline, so a line's own height is ascent - descent.
        /// </summary>
        public float width, ascent, descent;
    }

    public static TextLayoutResult Layout(in TextSettings s)
    {
        var chars = Parse(s.text, s.richText, s.style, s.fontSize, s.color);
        if (!s.bestFit) return Place(s, chars, s.fontSize, true);
        int lo = Math.Max(1, s.bestFitMin), hi = Math.Max(lo, s.bestFitMax);
        // The smallest size stands as the answer when no size fits, so the text is still laid out.
        var best = lo;
        while (lo <= hi)
        {
            // Binary search for the largest fitting size; it relies on larger sizes failing once
            // one fails. From 10 to 40 it tries 25 first, then 33 if that fits or 17 if it does
            // not.
            var mid = (lo + hi) / 2;
            if (Fits(s, chars, mid)) { best = mid; lo = mid + 1; }
            else hi = mid - 1;
        }
        return Place(s, chars, best, true);
    }

    /// <summary>The size of the text's block with or without wrapping at the given width.</summary>
    public static Vector2 Measure(in TextSettings s, bool wrap)
    {
        var chars = Parse(s.text, s.richText, s.style, s.fontSize, s.color);
        // Vertical overflow is forced so that no line is dropped from the measured height. Best
        // fit plays no part: the text is measured at its set font size.
        var w = s with { horizontalOverflow = wrap ? HorizontalWrapMode.Wrap : HorizontalWrapMode.Overflow, verticalOverflow = VerticalWrapMode.Overflow };
        var r = Place(w, chars, s.fontSize, false);
        return new Vector2(r.width, r.height);
    }

    private static bool Fits(in TextSettings s, List<StyledChar> chars, int size)
    {
        // Truncation would drop lines until the height fits, so a size that is too large could
        // pass.
        var w = s with { verticalOverflow = VerticalWrapMode.Overflow };
        var r = Place(w, chars, size, false);
        // Width is tested only without wrapping; with wrapping, the line breaks have already dealt
        // with it.
        return r.height <= s.extents.Y + 0.01f && (s.horizontalOverflow == HorizontalWrapMode.Wrap || r.width <= s.extents.X + 0.01f);
    }

    // ---- rich text ----

    public static List<StyledChar> Parse(string text, bool rich, FontStyle baseStyle, float baseSize, Color baseColor)
    {
        var list = new List<StyledChar>(text.Length);
        // The innermost open tag is on top, and closing it brings back the value outside it.
        var colors = new Stack<Color>();
        var sizes = new Stack<float>();
        // Depths rather than flags: with two bold tags open, one closing tag leaves the text bold.
        // A closing tag with nothing open leaves the depth at 0.
        int bold = 0, italic = 0;
        var i = 0;
        while (i < text.Length)
        {
            if (rich && text[i] == '<' && TryTag(text, i, out var tag, out var value, out var closing, out var len))
            {
                // An unknown tag, or a colour or size whose value cannot be read, is not skipped:
                // its '<' is added as an ordinary character and the rest follows.
                var known = true;
                switch (tag)
                {
                    case "b": bold += closing ? (bold > 0 ? -1 : 0) : 1; break;
                    case "i": italic += closing ? (italic > 0 ? -1 : 0) : 1; break;
                    case "color" when closing: if (colors.Count > 0) colors.Pop(); break;
                    case "color" when ParseColor(value, out var c): colors.Push(c); break;
                    case "size" when closing: if (sizes.Count > 0) sizes.Pop(); break;
                    case "size" when float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var sz) && sz > 0: sizes.Push(sz); break;
                    default: known = false; break;
                }
                if (known) { i += len; continue; }
            }
            // A surrogate pair becomes one code point and moves the index by two; a lone surrogate
            // is kept as a character of its own.
            var cp = char.IsHighSurrogate(text[i]) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1])
                ? char.ConvertToUtf32(text[i], text[i + 1]) : text[i];
            var style = baseStyle;
            // Tags add to the base style and never take from it: bold on an italic base gives
            // both, and the italic step below then sees the result of this one.
            if (bold > 0) style = style is FontStyle.Italic or FontStyle.BoldAndItalic ? FontStyle.BoldAndItalic : FontStyle.Bold;
            if (italic > 0) style = style is FontStyle.Bold or FontStyle.BoldAndItalic ? FontStyle.BoldAndItalic : FontStyle.Italic;
            var color = colors.Count > 0 ? colors.Peek() : baseColor;
            list.Add(new StyledChar(cp, style, sizes.Count > 0 ? sizes.Peek() : baseSize, color, colors.Count > 0));
            i += cp > 0xFFFF ? 2 : 1;
        }
        return list;
    }

    /// <summary>
    /// Reads a tag whose '&lt;' is at the given index. For &lt;color=#ff0000&gt; the tag is
    /// "color", the value "#ff0000" and the length 15, both brackets included. The out values count
    /// only when the result is true.
    /// </summary>
    private static bool TryTag(string t, int at, out string tag, out string value, out bool closing, out int length)
    {
        tag = value = ""; closing = false; length = 0;
        var end = t.IndexOf('>', at + 1);
        // The limit keeps a stray '<' from pairing with a '>' much further on.
        if (end < 0 || end - at > 40) return false;
        var body = t.Substring(at + 1, end - at - 1);
        if (body.StartsWith('/')) { closing = true; body = body[1..]; }
        var eq = body.IndexOf('=');
        if (eq >= 0) { value = body[(eq + 1)..].Trim().Trim('"', '\''); body = body[..eq]; }
        tag = body.Trim().ToLowerInvariant();
        if (closing && value.Length > 0) return false;
        length = end - at + 1;
        return tag.Length > 0;
    }

    /// <summary>
    /// Reads a hex value after '#' or a colour name in any letter case; false makes Parse show the
    /// tag as text.
    /// </summary>
    private static bool ParseColor(string v, out Color c)
    {
        c = Color.White;
        if (v.StartsWith('#')) return Color.TryParseHtml(v, out c);
        switch (v.ToLowerInvariant())
        {
            case "red": c = new Color(1, 0, 0); return true;
            case "green": c = new Color(0, 0.5f, 0); return true;
            case "lime": c = new Color(0, 1, 0); return true;
            case "blue": c = new Color(0, 0, 1); return true;
            case "yellow": c = new Color(1, 1, 0); return true;
            case "white": c = Color.White; return true;
            case "black": c = Color.Black; return true;
            case "grey" or "gray": c = new Color(0.5f, 0.5f, 0.5f); return true;
            case "orange": c = new Color(1, 0.65f, 0); return true;
            case "cyan" or "aqua": c = new Color(0, 1, 1); return true;
            case "magenta" or "fuchsia": c = new Color(1, 0, 1); return true;
            case "brown": c = new Color(0.65f, 0.16f, 0.16f); return true;
            case "purple": c = new Color(0.5f, 0, 0.5f); return true;
            case "silver": c = new Color(0.75f, 0.75f, 0.75f); return true;
            case "navy": c = new Color(0, 0, 0.5f); return true;
            case "olive": c = new Color(0.5f, 0.5f, 0); return true;
            case "teal": c = new Color(0, 0.5f, 0.5f); return true;
            case "maroon": c = new Color(0.5f, 0, 0); return true;
            default: return false;
        }
    }

    // ---- placing ----

    /// <summary>The em size in local units that the backend can draw exactly, and its raster size (0: any).</summary>
    private static (float em, int raster) Em(Font face, float size, float pixelScale)
    {
        if (pixelScale <= 0) return (size, 0);
        // The size goes to pixels, is matched to a raster size and comes back to local units, so
        // advances are computed from the same em the glyphs are drawn at.
        var raster = face.RasterSize(size * pixelScale);
        return (face.EmOfRaster(raster) / pixelScale, raster);
    }

    /// <summary>
    /// Works at the given font size rather than the one in the settings, so best fit can try sizes
    /// without parsing again. Without emit only the block's size and line count are filled in.
    /// </summary>
    private static TextLayoutResult Place(in TextSettings s, List<StyledChar> chars, int fontSize, bool emit)
    {
        var result = new TextLayoutResult { fontSize = fontSize };
        // Sizes from tags shrink and grow with the best fit: with a set size of 20 and a trial
        // size of 10, a tag size of 40 is laid out at 20.
        var scale = fontSize / (float)Math.Max(1, s.fontSize);
        var n = chars.Count;
        var faces = new Font[n];
        var ems = new float[n];
        var rasters = new int[n];
        var adv = new float[n];
        var (baseEm, _) = Em(s.font.Face(s.style), fontSize, s.pixelScale);
        for (var i = 0; i < n; i++)
        {
            var face = s.font.Face(chars[i].style);
            var (em, raster) = Em(face, chars[i].size * scale, s.pixelScale);
            faces[i] = face; ems[i] = em; rasters[i] = raster;
            // Font units become local units: an advance of 1024 at 2048 units per em and an em of
            // 20 gives 10.
            adv[i] = chars[i].codepoint == '\n' ? 0 : face.Advance(chars[i].codepoint) * em / face.unitsPerEm;
        }

        var wrap = s.horizontalOverflow == HorizontalWrapMode.Wrap;
        var maxWidth = s.extents.X;
        var lines = new List<Line>();
        var lineStart = 0;
        // The bound includes n so that empty text gives one empty line and a final newline opens
        // one more.
        while (lineStart <= n)
        {
            var line = new Line { start = lineStart };
            float w = 0;
            var lastSpace = -1;
            var i = lineStart;
            for (; i < n; i++)
            {
                var cp = chars[i].codepoint;
                if (cp == '\n') break;
                // Spaces never start a new line; they may hang past the edge. Requiring i >
                // lineStart puts at least one character on each line, without which a character
                // wider than the rectangle would loop forever.
                if (wrap && cp != ' ' && w + adv[i] > maxWidth + 0.01f && i > lineStart)
                {
                    // Break at the last space, else inside the word.
                    if (lastSpace >= lineStart) { line.end = lastSpace; lineStart = lastSpace + 1; }
                    else { line.end = i; lineStart = i; }
                    goto closed;
                }
                if (cp == ' ') lastSpace = i;
                w += adv[i];
            }
            // Reached at a newline or the end of the text; the newline itself is left out of both
            // lines.
            line.end = i;
            lineStart = i + 1;
        closed:
            Finish(line, chars, faces, ems, adv, baseEm, s.font.Face(s.style));
            lines.Add(line);
            if (i >= n && line.end >= n) break;
        }

        // Vertical extent of the block.
        var spacing = s.lineSpacing;
        var kept = lines.Count;
        // Line spacing scales only the steps between baselines, not the first ascent or last
        // descent. Three lines with ascent 8 and descent -2 take 30 at spacing 1 and 40 at spacing
        // 1.5.
        float Height(int count)
        {
            if (count == 0) return 0;
            var h = lines[0].ascent;
            for (var k = 1; k < count; k++) h += (lines[k].ascent - lines[k - 1].descent) * spacing;
            return h - lines[count - 1].descent;
        }
        // Whole lines are dropped from the end, down to none if even the first is too tall.
        if (s.verticalOverflow == VerticalWrapMode.Truncate)
            while (kept > 0 && Height(kept) > s.extents.Y + 0.01f) kept--;
        result.lineCount = kept;
        result.height = Height(kept);
        foreach (var l in lines.Take(kept)) result.width = Math.Max(result.width, l.width);
        if (!emit || kept == 0) return result;

        // Relies on the order of TextAnchor: column and row 0, 1, 2 become 0, 0.5, 1. MiddleRight
        // is 5, giving 1 across and 0.5 down.
        var hAlign = (int)s.alignment % 3 * 0.5f;
        var vAlign = (int)s.alignment / 3 * 0.5f;
        // With a rectangle height of 100, a block of 40 and middle alignment, the top is 50 - 60 *
        // 0.5 = 20, so the block runs from 20 to -20.
        var top = s.extents.Y * 0.5f - (s.extents.Y - result.height) * vAlign; // block top, rect centred on 0
        var baseline = top - lines[0].ascent;
        for (var k = 0; k < kept; k++)
        {
            var l = lines[k];
            // This step must match the one in Height, or the glyphs would not fill the reported
            // block.
            if (k > 0) baseline -= (l.ascent - lines[k - 1].descent) * spacing;
            var x = -s.extents.X * 0.5f + (s.extents.X - l.width) * hAlign;
            for (var i = l.start; i < l.end; i++)
            {
                var cp = chars[i].codepoint;
                // Spaces give no glyph but still move x on.
                if (cp != ' ' && cp != '\n') result.glyphs.Add(new PlacedGlyph(faces[i], cp, x, baseline, ems[i], rasters[i], chars[i].color, chars[i].tagged));
                x += adv[i];
            }
        }
        return result;
    }

    private static void Finish(Line line, List<StyledChar> chars, Font[] faces, float[] ems, float[] adv, float baseEm, Font baseFace)
    {
        // Trailing spaces do not count for alignment.
        var end = line.end;
        while (end > line.start && chars[end - 1].codepoint == ' ') end--;
        float w = 0, asc = 0, desc = 0;
        var any = false;
        // Goes over trailing spaces too: they add no width, but a large one still raises the line.
        for (var i = line.start; i < line.end; i++)
        {
            if (i < end) w += adv[i];
            var f = faces[i];
            var k = ems[i] / f.unitsPerEm;
            asc = Math.Max(asc, f.ascender * k);
            // The line gap is counted into the descent. With 1000 units per em, descender -200,
            // gap 50 and an em of 20, the descent is -5.
            desc = Math.Min(desc, (f.descender - f.lineGap) * k);
            any = true;
        }
        // A line without characters takes its height from the base font, so blank lines keep their
        // room.
        if (!any)
        {
            var k = baseEm / baseFace.unitsPerEm;
            asc = baseFace.ascender * k;
            desc = (baseFace.descender - baseFace.lineGap) * k;
        }
        line.width = w;
        line.ascent = asc;
        line.descent = desc;
    }
}

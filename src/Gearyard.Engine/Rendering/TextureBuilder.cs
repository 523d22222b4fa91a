using System.Numerics;

namespace Gearyard.Engine.Rendering;

/// <summary>
/// Generated textures for content: solid colours, checkers, stripes, gradients, soft blobs, road markings
/// and text labels in the built-in pixel font. Rows run from the bottom, as in every texture here.
/// Tiling patterns use trilinear filtering so they stay calm in the distance.
/// </summary>
public static class TextureBuilder
{
    public static Texture2D Solid(Color color, int size = 4) => Done(new Texture2D(size, size, color), "Solid", FilterMode.Bilinear);

    public static Texture2D Checker(int size, int cells, Color a, Color b)
    {
        var t = new Texture2D(size, size);
        var cell = Math.Max(1, size / Math.Max(1, cells));
        for (var y = 0; y < size; y++)
            for (var x = 0; x < size; x++)
                t.SetPixel(x, y, ((x / cell + y / cell) & 1) == 0 ? a : b);
        return Done(t, "Checker", FilterMode.Trilinear);
    }

    /// <summary>Bands of two colours across the texture, horizontal bands unless <paramref name="vertical"/>.</summary>
    public static Texture2D Stripes(int size, int stripes, Color a, Color b, bool vertical = false)
    {
        var t = new Texture2D(size, size);
        var band = Math.Max(1f, (float)size / Math.Max(1, stripes * 2));
        for (var y = 0; y < size; y++)
            for (var x = 0; x < size; x++)
                t.SetPixel(x, y, (int)((vertical ? x : y) / band) % 2 == 0 ? a : b);
        return Done(t, "Stripes", FilterMode.Trilinear);
    }

    /// <summary>From <paramref name="from"/> at the bottom (or left) to <paramref name="to"/> at the top (or right).</summary>
    public static Texture2D Gradient(int width, int height, Color from, Color to, bool horizontal = false)
    {
        var t = new Texture2D(width, height);
        for (var y = 0; y < t.height; y++)
            for (var x = 0; x < t.width; x++)
            {
                var f = horizontal ? (t.width == 1 ? 0 : (float)x / (t.width - 1)) : (t.height == 1 ? 0 : (float)y / (t.height - 1));
                t.SetPixel(x, y, Color.Lerp(from, to, f));
            }
        t.wrapMode = TextureWrapMode.Clamp;
        return Done(t, "Gradient", FilterMode.Bilinear);
    }

    /// <summary>A round spot fading from its colour in the middle to nothing at the edge: blob shadows, smoke, glows.</summary>
    public static Texture2D Blob(int size, Color color, float hardness = 0.2f)
    {
        var t = new Texture2D(size, size);
        var c = size * 0.5f;
        for (var y = 0; y < size; y++)
            for (var x = 0; x < size; x++)
            {
                var d = MathF.Sqrt((x + 0.5f - c) * (x + 0.5f - c) + (y + 0.5f - c) * (y + 0.5f - c)) / c;
                var a = d >= 1f ? 0f : d <= hardness ? 1f : 1f - Mathf.SmoothStep(0f, 1f, (d - hardness) / (1f - hardness));
                t.SetPixel(x, y, color.WithAlpha(color.a * a));
            }
        t.wrapMode = TextureWrapMode.Clamp;
        return Done(t, "Blob", FilterMode.Bilinear);
    }

    /// <summary>
    /// Asphalt running along the texture's height with lane markings: solid edge lines and dashed lines
    /// between <paramref name="lanes"/> lanes (a solid double line in the middle when <paramref name="solidCentre"/>).
    /// </summary>
    public static Texture2D RoadMarkings(int width = 128, int height = 256, int lanes = 2, bool solidCentre = false,
        Color? asphalt = null, Color? paint = null, Color? centrePaint = null)
    {
        var road = asphalt ?? new Color(0.22f, 0.22f, 0.24f);
        var white = paint ?? new Color(0.92f, 0.92f, 0.88f);
        var centre = centrePaint ?? white;
        var t = new Texture2D(width, height);
        lanes = Math.Max(1, lanes);
        var line = Math.Max(2, width / 32);
        var edge = Math.Max(1, width / 32);
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
            {
                var n = Noise(x, y) * 0.06f - 0.03f;
                t.SetPixel(x, y, new Color(road.r + n, road.g + n, road.b + n, 1f));
            }
        void Band(int x0, int w, Color c, bool dashed)
        {
            for (var y = 0; y < height; y++)
            {
                if (dashed && (y * 2 / Math.Max(1, height / 2)) % 2 == 1) continue;
                for (var x = Math.Max(0, x0); x < Math.Min(width, x0 + w); x++) t.SetPixel(x, y, c);
            }
        }
        Band(edge, line, white, false);
        Band(width - edge - line, line, white, false);
        for (var i = 1; i < lanes; i++)
        {
            var x = width * i / lanes - line / 2;
            if (solidCentre && i * 2 == lanes) { Band(x - line, line, centre, false); Band(x + line, line, centre, false); }
            else Band(x, line, i * 2 == lanes ? centre : white, true);
        }
        return Done(t, "Road", FilterMode.Trilinear);
    }

    /// <summary>A text in the pixel font on a background, each font pixel <paramref name="scale"/> texture pixels wide.</summary>
    public static Texture2D TextLabel(string text, Color ink, Color background, int scale = 4, int padding = 2)
    {
        scale = Math.Max(1, scale);
        var (w, h) = PixelFont.Measure(text);
        var t = new Texture2D((w + padding * 2) * scale, (h + padding * 2) * scale, background);
        DrawText(t, text, padding * scale, padding * scale, scale, ink);
        t.wrapMode = TextureWrapMode.Clamp;
        return Done(t, "Label " + text, FilterMode.Bilinear);
    }

    /// <summary>
    /// Writes a text into a texture in the pixel font; (x, y) is the bottom left of the text block in texture
    /// pixels, lines split at '\n'. Call <see cref="Texture2D.Apply"/> afterwards.
    /// </summary>
    public static void DrawText(Texture2D target, string text, int x, int y, int scale, Color ink)
    {
        var lines = (text ?? "").Split('\n');
        var (_, h) = PixelFont.Measure(text ?? "");
        var top = y + h * scale;
        for (var li = 0; li < lines.Length; li++)
            for (var ci = 0; ci < lines[li].Length; ci++)
                for (var gy = 0; gy < PixelFont.GlyphHeight; gy++)
                    for (var gx = 0; gx < PixelFont.GlyphWidth; gx++)
                    {
                        if (!PixelFont.Ink(lines[li][ci], gx, gy)) continue;
                        var px = x + (ci * PixelFont.Advance + gx) * scale;
                        var py = top - (li * PixelFont.LineHeight + gy + 1) * scale;
                        for (var sy = 0; sy < scale; sy++)
                            for (var sx = 0; sx < scale; sx++) target.SetPixel(px + sx, py + sy, ink);
                    }
    }

    /// <summary>Repeatable per-pixel noise in 0..1.</summary>
    private static float Noise(int x, int y)
    {
        var h = (uint)(x * 374761393 + y * 668265263);
        h = (h ^ (h >> 13)) * 1274126177u;
        return ((h ^ (h >> 16)) & 0xFFFF) / 65535f;
    }

    private static Texture2D Done(Texture2D t, string name, FilterMode filter)
    {
        t.name = name;
        t.filterMode = filter;
        t.Apply();
        return t;
    }
}

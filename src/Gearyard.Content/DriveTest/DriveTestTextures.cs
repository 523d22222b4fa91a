namespace Gearyard.Content;

/// <summary>
/// The drive test yard's generated textures: concrete slabs, barrier walls, crates, the mound's dirt, and
/// the test car's windows, number plate and wheel arches. Rows run from the bottom.
/// </summary>
internal static class DriveTestTextures
{
    /// <summary>A 16 m patch of 4 m concrete slabs at 16 pixels a metre, each slab a shade of its own, with dark joints.</summary>
    public static Texture2D Concrete() => Painted("Yard concrete", 256, 256, FilterMode.Trilinear, (x, y) =>
    {
        const int slab = 64;
        var shade = Noise(x / slab, y / slab, 11) * 0.05f - 0.025f;
        var grain = Noise(x, y, 3) * 0.06f - 0.03f + (Smooth(x, y, 8, 256, 5) - 0.5f) * 0.05f;
        var v = x % slab == 0 || y % slab == 0 ? -0.1f : shade + grain;
        return new Color(0.56f + v, 0.56f + v, 0.54f + v * 0.9f);
    });

    /// <summary>A 2 m wide piece of barrier wall, full height: cast concrete, a seam at the left edge, a dark foot and a red and white band on top.</summary>
    public static Texture2D Barrier() => Painted("Barrier", 64, 64, FilterMode.Trilinear, (x, y) =>
    {
        const int size = 64;
        Color c;
        if (x == 0 || y == size - 11) c = new Color(0.42f, 0.42f, 0.41f);
        else if (y >= size - 10) c = x < size / 2 ? new Color(0.75f, 0.16f, 0.12f) : new Color(0.9f, 0.9f, 0.88f);
        else if (y < 5) c = new Color(0.38f, 0.38f, 0.37f);
        else c = new Color(0.68f, 0.67f, 0.64f);
        var n = Noise(x, y, 5) * 0.05f - 0.025f;
        return new Color(c.r + n, c.g + n, c.b + n);
    });

    /// <summary>A wooden crate's side: a frame of boards round horizontal planks, with a diagonal brace.</summary>
    public static Texture2D Crate() => Painted("Crate", 64, 64, FilterMode.Trilinear, (x, y) =>
    {
        const int size = 64, frame = 7;
        var onFrame = x < frame || y < frame || x >= size - frame || y >= size - frame;
        var onBrace = !onFrame && Math.Abs(x - y) < 5;
        var c = onFrame || onBrace ? new Color(0.55f, 0.38f, 0.21f) : new Color(0.74f, 0.54f, 0.32f);
        var boardEdge = x == frame || y == frame || x == size - frame - 1 || y == size - frame - 1;
        var seam = (onFrame || onBrace ? boardEdge : y % 10 == 0) || x == 0 || y == 0 || x == size - 1 || y == size - 1;
        var k = seam ? 0.7f : 1f;
        var grain = Smooth(x / 3, y * 2, 1, 256, 17) * 0.08f - 0.04f;
        return new Color(c.r * k + grain, c.g * k + grain, c.b * k + grain * 0.6f);
    });

    /// <summary>Packed dirt with patches of dry grass, 4 m across.</summary>
    public static Texture2D Dirt() => Painted("Dirt", 128, 128, FilterMode.Trilinear, (x, y) =>
    {
        var patch = Smooth(x, y, 32, 128, 7) * 0.7f + Smooth(x, y, 8, 128, 13) * 0.3f;
        var fine = Noise(x, y, 9) * 0.05f;
        var soil = new Color(0.47f + fine, 0.39f + fine, 0.28f + fine);
        var grass = new Color(0.42f + fine, 0.48f + fine, 0.26f + fine);
        return Color.Lerp(soil, grass, Mathf.SmoothStep(0f, 1f, (patch - 0.35f) / 0.4f));
    });

    /// <summary>The cabin's glass between pillars and rails of the body colour; the glass lightens toward the top.</summary>
    public static Texture2D Windows(Color body) => Painted("Car windows", 64, 32, FilterMode.Bilinear, (x, y) =>
    {
        var frame = x < 4 || x >= 60 || y < 3 || y >= 29;
        return frame ? body : Color.Lerp(new Color(0.1f, 0.13f, 0.18f), new Color(0.34f, 0.42f, 0.52f), (y - 3f) / 26f);
    }, TextureWrapMode.Clamp);

    /// <summary>A wheel arch: the upper half of a disc, opaque inside and clear outside, for a cut-out material.</summary>
    public static Texture2D Arch() => Painted("Wheel arch", 64, 32, FilterMode.Bilinear, (x, y) =>
    {
        var dx = (x + 0.5f - 32f) / 32f;
        var dy = (y + 0.5f) / 32f;
        return dx * dx + dy * dy <= 1f ? Color.White : new Color(1f, 1f, 1f, 0f);
    }, TextureWrapMode.Clamp);

    /// <summary>The car's number plate: dark letters on pale yellow with a thin border.</summary>
    public static Texture2D Plate(string number)
    {
        var ink = new Color(0.1f, 0.1f, 0.12f);
        var t = TextureBuilder.TextLabel(number, ink, new Color(0.96f, 0.88f, 0.35f), 3, 2);
        for (var x = 0; x < t.width; x++) { t.SetPixel(x, 0, ink); t.SetPixel(x, t.height - 1, ink); }
        for (var y = 0; y < t.height; y++) { t.SetPixel(0, y, ink); t.SetPixel(t.width - 1, y, ink); }
        t.Apply();
        return t;
    }

    private static Texture2D Painted(string name, int width, int height, FilterMode filter, Func<int, int, Color> colourAt,
        TextureWrapMode wrap = TextureWrapMode.Repeat)
    {
        var t = new Texture2D(width, height) { name = name, filterMode = filter, wrapMode = wrap };
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
                t.SetPixel(x, y, colourAt(x, y));
        t.Apply();
        return t;
    }

    /// <summary>A steady 0..1 value for a whole-number point and a seed.</summary>
    private static float Noise(int x, int y, int seed)
    {
        unchecked
        {
            var h = (uint)(x * 374761393 + y * 668265263 + seed * 982451653);
            h = (h ^ (h >> 13)) * 1274126177u;
            return ((h ^ (h >> 16)) & 0xFFFF) / 65535f;
        }
    }

    /// <summary>Noise smoothed over cells of <paramref name="cell"/> pixels; it repeats every <paramref name="size"/> pixels, so tiles meet.</summary>
    private static float Smooth(int x, int y, int cell, int size, int seed)
    {
        int cx = x / cell, cy = y / cell;
        float fx = (x % cell) / (float)cell, fy = (y % cell) / (float)cell;
        fx = fx * fx * (3f - 2f * fx);
        fy = fy * fy * (3f - 2f * fy);
        var period = Math.Max(1, size / cell);
        float N(int i, int j) => Noise(((i % period) + period) % period, ((j % period) + period) % period, seed);
        var a = Mathf.Lerp(N(cx, cy), N(cx + 1, cy), fx);
        var b = Mathf.Lerp(N(cx, cy + 1), N(cx + 1, cy + 1), fx);
        return Mathf.Lerp(a, b, fy);
    }
}

namespace Gearyard.Content.World;

/// <summary>
/// The patterns of building fronts, as colours at (u, v) in 0..1 of one repeat: 12 m of front (four 3 m
/// bays) by one floor. White wall takes the building's colour from the vertices; the glass stays dark.
/// </summary>
internal static class FacadePatterns
{
    /// <summary>Ribbon windows over a wall strip, mullions every 1.5 m.</summary>
    public static Color Office(float u, float v) => v < 0.28f || v > 0.96f || Near(Frac(u * 8f), 0f, 0.035f) ? Color.White : Glass(v, 0.28f, 0.96f);

    /// <summary>Glass from floor to floor with a thin slab line and mullions.</summary>
    public static Color Curtain(float u, float v) => v < 0.07f || Near(Frac(u * 8f), 0f, 0.025f) ? Color.White : Glass(v, 0.07f, 1f);

    /// <summary>Four windows with light frames, a mullion, and a shadow under each sill.</summary>
    public static Color Flats(float u, float v)
    {
        var cell = Frac(u * 4f);
        var inX = MathF.Abs(cell - 0.5f) < 0.23f; var inY = v > 0.3f && v < 0.82f;
        var frameX = MathF.Abs(cell - 0.5f) < 0.26f; var frameY = v > 0.27f && v < 0.85f;
        if (inX && inY) return MathF.Abs(cell - 0.5f) < 0.012f ? new Color(0.9f, 0.9f, 0.88f) : Glass(v, 0.3f, 0.82f);
        if (frameX && frameY) return new Color(0.97f, 0.97f, 0.95f);
        if (frameX && v > 0.22f && v <= 0.27f) return Color.White * 0.78f;
        return Color.White;
    }

    /// <summary>A plinth, two shop windows with doors, and a dark sign strip.</summary>
    public static Color ShopFront(float u, float v)
    {
        var cell = Frac(u * 2f);
        if (v < 0.08f) return Color.White * 0.7f;
        if (v > 0.76f && v < 0.94f) return new Color(0.28f, 0.3f, 0.34f);
        if (MathF.Abs(cell - 0.5f) < 0.07f && v < 0.68f) return new Color(0.2f, 0.2f, 0.22f);
        if (MathF.Abs(cell - 0.5f) < 0.42f && v > 0.12f && v < 0.7f) return Glass(v, 0.12f, 0.7f) * 1.1f;
        return Color.White;
    }

    /// <summary>Dark glass that lightens towards the top, as if it showed the sky.</summary>
    private static Color Glass(float v, float from, float to)
    {
        var t = Math.Clamp((v - from) / (to - from), 0f, 1f);
        return Color.Lerp(new Color(0.16f, 0.22f, 0.32f), new Color(0.42f, 0.56f, 0.7f), t * t);
    }

    private static float Frac(float x) => x - MathF.Floor(x);
    private static bool Near(float x, float at, float halfWidth) => MathF.Abs(x - at) <= halfWidth || MathF.Abs(x - at - 1f) <= halfWidth;

    /// <summary>Columns of the fronts texture, in <see cref="FacadeStyle"/> order.</summary>
    public const int Columns = 4;
    public const int ColumnWidth = 512;
    /// <summary>Metres of front one column holds: two repeats of its pattern.</summary>
    public const float ColumnMetres = 24f;

    /// <summary>The painted pixels, kept for the process: every build of the world gets a texture of its own from them.</summary>
    private static readonly Lazy<Color32[]> painted = new(Paint);

    private const int TextureHeight = 64, TextureWidth = Columns * ColumnWidth;

    /// <summary>
    /// The fronts texture: each style side by side, 24 m of front (two repeats) by one storey. It wraps along
    /// v, so a wall takes as many storeys as it is high; along u a wall is cut into 24 m pieces.
    /// </summary>
    public static Texture2D Texture()
    {
        var t = new Texture2D(TextureWidth, TextureHeight) { name = "City fronts", wrapMode = TextureWrapMode.Repeat, filterMode = FilterMode.Bilinear };
        Array.Copy(painted.Value, t.RawPixels, t.RawPixels.Length);
        t.Apply();
        return t;
    }

    private static Color32[] Paint()
    {
        var px = new Color32[TextureWidth * TextureHeight];
        var patterns = new Func<float, float, Color>[] { Office, Curtain, Flats, ShopFront };
        for (var y = 0; y < TextureHeight; y++)
            for (var x = 0; x < TextureWidth; x++)
                px[y * TextureWidth + x] = patterns[x / ColumnWidth]((x % ColumnWidth + 0.5f) * 2f / ColumnWidth % 1f, (y + 0.5f) / TextureHeight);
        return px;
    }
}

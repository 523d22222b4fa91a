using Gearyard.Content.UiKit;

namespace Gearyard.Content.Interface;

/// <summary>
/// The pictures of the animation page, drawn in code: the frames of a turning wheel and of a filling ring
/// for the frame animations, a wheel and a small truck for the actors. Each is made once per run.
/// </summary>
public static class AnimationPictures
{
    public const int FrameCount = 10;
    private const int Size = 64;

    private static readonly RunLocal<Dictionary<string, Sprite>> cache = new(() => new Dictionary<string, Sprite>());

    private static readonly Color Tyre = Color.FromBytes(40, 44, 52);
    private static readonly Color Rim = Color.FromBytes(200, 208, 222);

    /// <summary>A five-spoke wheel turned clockwise by a tenth of the spoke gap per frame, so ten frames loop.</summary>
    public static List<Sprite> WheelFrames() => Enumerable.Range(0, FrameCount).Select(i => Wheel(i * 72f / FrameCount)).ToList();

    /// <summary>A ring filling clockwise from the top, a tenth more each frame.</summary>
    public static List<Sprite> RingFrames() => Enumerable.Range(0, FrameCount).Select(i => Ring((i + 1) / (float)FrameCount)).ToList();

    public static Sprite Wheel(float turnDegrees = 0f) => Get("wheel" + turnDegrees.ToString("0.0", System.Globalization.CultureInfo.InvariantCulture), () =>
    {
        var c = new Vector2(Size / 2f);
        return Paint(p =>
        {
            var d = Vector2.Distance(p, c);
            if (d > 31) return null;
            if (d > 23) return Tyre;
            if (d > 20) return Rim;
            if (d < 6) return UiPalette.Primary;
            var angle = MathF.Atan2(p.X - c.X, p.Y - c.Y) * 180f / MathF.PI - turnDegrees;
            var spoke = ((angle % 72f) + 72f) % 72f;
            var off = MathF.Min(spoke, 72f - spoke) * MathF.PI / 180f * d;
            return off < 2.2f ? Rim : null;
        });
    });

    public static Sprite Ring(float filled) => Get("ring" + filled.ToString("0.00", System.Globalization.CultureInfo.InvariantCulture), () =>
    {
        var c = new Vector2(Size / 2f);
        return Paint(p =>
        {
            var d = Vector2.Distance(p, c);
            if (d > 30 || d < 22) return d < 12 ? UiPalette.Primary.WithAlpha(filled) : null;
            var angle = MathF.Atan2(p.X - c.X, p.Y - c.Y) * 180f / MathF.PI;
            if (angle < 0) angle += 360f;
            return angle <= filled * 360f ? UiPalette.Primary : UiPalette.Well;
        });
    });

    /// <summary>A small truck facing right: box body, cab with a window, two wheels.</summary>
    public static Sprite Truck() => Get("truck", () => Paint(p =>
    {
        bool Box(float x0, float y0, float x1, float y1) => p.X >= x0 && p.X <= x1 && p.Y >= y0 && p.Y <= y1;
        if (Vector2.Distance(p, new Vector2(16, 16)) < 7 || Vector2.Distance(p, new Vector2(48, 16)) < 7) return Tyre;
        if (Box(44, 34, 54, 42)) return Color.FromBytes(150, 200, 240);
        if (Box(4, 18, 38, 50)) return UiPalette.Secondary;
        if (Box(38, 18, 60, 44)) return UiPalette.Primary;
        return null;
    }));

    /// <summary>Draws a picture from a colour per point (none for clear), two by two samples a pixel; y grows upwards.</summary>
    private static Sprite Paint(Func<Vector2, Color?> colorAt)
    {
        var tex = new Texture2D(Size, Size, Color.Clear);
        for (var y = 0; y < Size; y++)
        for (var x = 0; x < Size; x++)
        {
            Vector4 sum = Vector4.Zero;
            for (var s = 0; s < 4; s++)
            {
                var c = colorAt(new Vector2(x + 0.25f + 0.5f * (s & 1), y + 0.25f + 0.5f * (s >> 1)));
                if (c is { } k) sum += new Vector4(k.r * k.a, k.g * k.a, k.b * k.a, k.a);
            }
            if (sum.W <= 0f) continue;
            tex.SetPixel(x, y, new Color(sum.X / sum.W, sum.Y / sum.W, sum.Z / sum.W, sum.W / 4f));
        }
        tex.Apply();
        return Sprite.FromTexture(tex);
    }

    private static Sprite Get(string key, Func<Sprite> make)
    {
        var sprites = cache.Value;
        if (!sprites.TryGetValue(key, out var sprite))
        {
            sprite = make();
            sprite.name = key;
            sprites[key] = sprite;
        }
        return sprite;
    }
}

using Gearyard.Content.Painting;

namespace Gearyard.Content.Garage;

/// <summary>
/// Paints coloured shapes, given as signed distances in pixels (negative inside), into a texture with soft
/// edges, each laid over what is there. The garage's icons are made of these.
/// </summary>
internal sealed class IconPainter
{
    private readonly Texture2D texture;

    public IconPainter(int width, int height)
    {
        texture = new Texture2D(width, height, Color.Clear) { filterMode = FilterMode.Bilinear };
    }

    /// <summary>
    /// A painter holding the picture that <paramref name="paint"/> paints, painted once per process under
    /// <paramref name="key"/> (which names everything the picture depends on) and copied after that.
    /// </summary>
    public static IconPainter Kept(string key, int width, int height, Action<IconPainter> paint)
    {
        var p = new IconPainter(width, height);
        PixelCache.Fill(p.texture, key, () => paint(p));
        return p;
    }

    public int Width => texture.width;
    public int Height => texture.height;
    /// <summary>The picture being painted, for pictures laid over it.</summary>
    public Texture2D Texture => texture;

    public IconPainter Paint(Func<Vector2, float> distance, Color color)
    {
        var px = texture.RawPixels;
        for (var y = 0; y < texture.height; y++)
            for (var x = 0; x < texture.width; x++)
            {
                var cover = Math.Clamp(0.5f - distance(new Vector2(x + 0.5f, y + 0.5f)), 0f, 1f);
                if (cover <= 0f) continue;
                var i = y * texture.width + x;
                Color dst = px[i];
                var a = color.a * cover;
                var outA = a + dst.a * (1f - a);
                px[i] = outA <= 0f ? Color.Clear : new Color(
                    (color.r * a + dst.r * dst.a * (1f - a)) / outA,
                    (color.g * a + dst.g * dst.a * (1f - a)) / outA,
                    (color.b * a + dst.b * dst.a * (1f - a)) / outA, outA);
            }
        return this;
    }

    /// <summary>The picture as a sprite; more pixels per unit than 100 draw it finer at a smaller native size.</summary>
    public Sprite ToSprite(string name, float pixelsPerUnit = 100f)
    {
        texture.Apply();
        texture.name = name;
        var s = Sprite.Create(texture, new Rect(0, 0, texture.width, texture.height), new Vector2(0.5f), pixelsPerUnit);
        s.name = name;
        return s;
    }

    // ---------------------------------------------------------------- shapes

    public static float Circle(Vector2 p, Vector2 c, float r) => Vector2.Distance(p, c) - r;

    public static float Ring(Vector2 p, Vector2 c, float r, float width) => MathF.Abs(Vector2.Distance(p, c) - r) - width / 2;

    /// <summary>A box from its centre and half size, corners rounded by <paramref name="r"/>.</summary>
    public static float Box(Vector2 p, Vector2 c, Vector2 half, float r = 0)
    {
        var q = Vector2.Abs(p - c) - half + new Vector2(r);
        return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f) - r;
    }

    /// <summary>A box from its lower left corner and its size.</summary>
    public static float Rect(Vector2 p, float x, float y, float w, float h, float r = 0)
        => Box(p, new Vector2(x + w / 2, y + h / 2), new Vector2(w / 2, h / 2), r);

    public static float Line(Vector2 p, Vector2 a, Vector2 b, float width)
    {
        var ab = b - a;
        var t = Math.Clamp(Vector2.Dot(p - a, ab) / MathF.Max(1e-6f, ab.LengthSquared()), 0f, 1f);
        return Vector2.Distance(p, a + ab * t) - width / 2;
    }

    /// <summary>An ellipse from its centre and radii (distance approximate away from the edge).</summary>
    public static float Ellipse(Vector2 p, Vector2 c, float rx, float ry)
    {
        var d = (p - c) / new Vector2(rx, ry);
        return (d.Length() - 1) * MathF.Min(rx, ry);
    }

    /// <summary>The corners of a star with its first point straight up, for <see cref="Polygon"/>.</summary>
    public static Vector2[] StarPoints(Vector2 c, float outer, float inner, int points)
    {
        var pts = new Vector2[points * 2];
        for (var i = 0; i < pts.Length; i++)
        {
            var a = MathF.PI / 2 + i * MathF.PI / points;
            pts[i] = c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * (i % 2 == 0 ? outer : inner);
        }
        return pts;
    }

    /// <summary>Distance to a closed polygon, negative inside.</summary>
    public static float Polygon(Vector2 p, params Vector2[] pts)
    {
        var best = float.MaxValue;
        var inside = false;
        for (int i = 0, j = pts.Length - 1; i < pts.Length; j = i++)
        {
            var a = pts[j];
            var b = pts[i];
            best = MathF.Min(best, Line(p, a, b, 0));
            if ((b.Y > p.Y) != (a.Y > p.Y) && p.X < (a.X - b.X) * (p.Y - b.Y) / (a.Y - b.Y) + b.X) inside = !inside;
        }
        return inside ? -best : best;
    }
}

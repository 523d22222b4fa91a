using Gearyard.Content.Painting;

namespace Gearyard.Content.Machines.Crane;

/// <summary>
/// The pictures of the crane dashboard, drawn in code: the mode switch's truck and crane, and the arrows of
/// the crane sticks. Distances to the shapes' edges are drawn smooth, two by two samples a pixel.
/// </summary>
internal static class CraneSprites
{
    private static readonly RunLocal<Dictionary<string, Sprite>> cache = new(() => new Dictionary<string, Sprite>());

    /// <summary>The drive mode picture: a truck with its boom laid down.</summary>
    public static Sprite Drive(Color color) => Get("drive", 96, 64, color, p => Min(Truck(p), Stroke(p, 3.2f, new(40, 34), new(86, 36))));

    /// <summary>The crane mode picture: the truck on its outriggers, the boom raised and the disc hanging.</summary>
    public static Sprite Work(Color color) => Get("work", 96, 64, color, p => Min(
        Truck(p), Stroke(p, 3.2f, new(40, 34), new(80, 60)), Stroke(p, 1.2f, new(80, 60), new(80, 30)),
        Box(p, new(80, 27), new(7, 2.5f)), Stroke(p, 2.5f, new(8, 14), new(8, 6)), Stroke(p, 2.5f, new(74, 14), new(74, 6))));

    private static float Truck(Vector2 p) => Min(
        Box(p, new(40, 20), new(34, 5)), Box(p, new(66, 30), new(8, 9)), Box(p, new(36, 30), new(7, 5)),
        Circle(p, new(18, 12), 6f), Circle(p, new(32, 12), 6f), Circle(p, new(64, 12), 6f));

    private static float Min(params float[] d) => d.Min();

    private static float Box(Vector2 p, Vector2 c, Vector2 half)
    {
        var q = Vector2.Abs(p - c) - half;
        return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f);
    }

    private static float Circle(Vector2 p, Vector2 c, float r) => (p - c).Length() - r;

    private static float Stroke(Vector2 p, float halfWidth, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        var t = Math.Clamp(Vector2.Dot(p - a, ab) / ab.LengthSquared(), 0f, 1f);
        return (p - (a + ab * t)).Length() - halfWidth;
    }

    /// <summary>The picture <paramref name="picture"/> ("drive" or "work") in one colour, made once per runtime, its pixels once per process.</summary>
    private static Sprite Get(string picture, int w, int h, Color color, Func<Vector2, float> shape)
    {
        var key = picture + color;
        var map = cache.Value;
        if (map.TryGetValue(key, out var s) && s) return s;
        var tex = new Texture2D(w * 2, h * 2) { name = "Crane icon", filterMode = FilterMode.Bilinear };
        PixelCache.Fill(tex, "Crane " + picture + " " + PixelCache.Exact(color), () =>
        {
            for (var y = 0; y < h * 2; y++)
                for (var x = 0; x < w * 2; x++)
                {
                    var a = 0f;
                    for (var k = 0; k < 4; k++)
                        a += Math.Clamp(0.5f - shape(new Vector2(x + 0.25f + (k % 2) * 0.5f, y + 0.25f + (k / 2) * 0.5f) / 2f), 0f, 1f);
                    tex.SetPixel(x, y, color.WithAlpha(color.a * a / 4f));
                }
        });
        tex.Apply();
        s = Sprite.Create(tex, new Rect(0, 0, w * 2, h * 2), new Vector2(0.5f, 0.5f), 200f);
        s.name = key;
        return map[key] = s;
    }
}

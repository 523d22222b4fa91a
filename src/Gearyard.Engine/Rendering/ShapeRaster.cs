/*
 * Turns distance functions into pixels. Paint asks the given function for a distance at each pixel
 * centre, converts it to coverage and blends the colour over the pixel already there. The shape
 * functions return such distances, and Union, Cut and Both combine them, so a compound shape is
 * painted in one pass. Paint changes raw pixels only; its caller calls Apply afterwards.
 */
using System.Numerics;

namespace Gearyard.Engine.Rendering;

/// <summary>
/// Paints shapes given as signed distances (negative inside) into a texture with soft one-pixel edges,
/// laid over what is there. Points are in 0..1 across the texture, origin at the bottom left.
/// </summary>
internal static class ShapeRaster
{
    public static void Paint(Texture2D t, Func<Vector2, float> distance, Color color)
    {
        var size = MathF.Max(t.width, t.height);
        var px = t.RawPixels;
        for (var y = 0; y < t.height; y++)
            for (var x = 0; x < t.width; x++)
            {
                var p = new Vector2((x + 0.5f) / t.width, (y + 0.5f) / t.height);
                // Scaled to pixels, the edge itself gets half cover: 0.25 px outside gives 0.25,
                // and 0.5 px or more outside gives none.
                var cover = Math.Clamp(0.5f - distance(p) * size, 0f, 1f);
                if (cover <= 0f) continue;
                var i = y * t.width + x;
                Color dst = px[i];
                var a = color.a * cover;
                // Dividing by the resulting alpha keeps soft edges from darkening: half cover over
                // clear gives alpha 0.5 with the colour unchanged.
                var outA = a + dst.a * (1f - a);
                var rgb = outA <= 0f ? Color.Clear : new Color(
                    (color.r * a + dst.r * dst.a * (1f - a)) / outA,
                    (color.g * a + dst.g * dst.a * (1f - a)) / outA,
                    (color.b * a + dst.b * dst.a * (1f - a)) / outA, outA);
                px[i] = rgb;
            }
    }

    public static float Circle(Vector2 p, Vector2 c, float r) => Vector2.Distance(p, c) - r;

    public static float Ring(Vector2 p, Vector2 c, float r, float thickness) => MathF.Abs(Vector2.Distance(p, c) - r) - thickness * 0.5f;

    public static float RoundedBox(Vector2 p, Vector2 c, Vector2 half, float radius)
    {
        // The half size includes the rounding, so the box shrinks by the radius here and grows
        // back below.
        var q = Vector2.Abs(p - c) - half + new Vector2(radius);
        return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f) - radius;
    }

    public static float Segment(Vector2 p, Vector2 a, Vector2 b, float thickness)
    {
        var ab = b - a;
        // Clamping gives round ends; the tiny floor lets a zero-length segment act as a dot.
        var t = Math.Clamp(Vector2.Dot(p - a, ab) / MathF.Max(1e-9f, ab.LengthSquared()), 0f, 1f);
        return Vector2.Distance(p, a + ab * t) - thickness * 0.5f;
    }

    /// <summary>Distance to a closed polygon (any winding), negative inside.</summary>
    public static float Polygon(Vector2 p, IReadOnlyList<Vector2> pts)
    {
        var best = float.MaxValue;
        var inside = false;
        for (int i = 0, j = pts.Count - 1; i < pts.Count; j = i++)
        {
            var a = pts[j]; var b = pts[i];
            best = MathF.Min(best, Segment(p, a, b, 0f));
            // Each edge crossed to the right of the point flips inside; the strict/non-strict pair
            // counts a shared corner once.
            if ((b.Y > p.Y) != (a.Y > p.Y) && p.X < (a.X - b.X) * (p.Y - b.Y) / (a.Y - b.Y) + b.X) inside = !inside;
        }
        return inside ? -best : best;
    }

    public static float Union(float a, float b) => MathF.Min(a, b);
    public static float Cut(float a, float b) => MathF.Max(a, -b);
    public static float Both(float a, float b) => MathF.Max(a, b);
}

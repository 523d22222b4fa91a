/*
 * Draws textures pixel by pixel, mostly by measuring how far a pixel's centre lies from a shape's
 * edge and turning that into alpha, which gives soft edges. Each method fills a new texture with
 * SetPixel, then calls Apply once before handing it out. Nothing is cached here, so callers keep
 * the result if they need it again.
 */
using Gearyard.Engine.UI;

namespace Gearyard.Content.UiShowroom;

/// <summary>The showroom's pictures, drawn in code: a rounded panel for nine-slicing, a disc, a tick, a checker.</summary>
internal static class ShowroomSprites
{
    public static Sprite RoundedPanel(int size = 48, int radius = 12, int border = 2)
    {
        var tex = new Texture2D(size, size);
        for (var y = 0; y < size; y++)
            for (var x = 0; x < size; x++)
            {
                // The half pixel offset measures from the pixel's centre, which keeps the shape
                // symmetrical.
                var d = RoundedDistance(x + 0.5f, y + 0.5f, size, radius);
                // Opaque from half a pixel inside the edge, clear from half a pixel outside, and
                // 0.5 on the edge itself.
                var a = Math.Clamp(0.5f - d, 0f, 1f);
                // Is 1 in the outer rim and falls to 0 at border + 0.5 inside the edge; the rim is
                // thus darkened to 0.65.
                var edge = Math.Clamp(d + border + 0.5f, 0f, 1f);
                var shade = 1f - 0.35f * edge;
                tex.SetPixel(x, y, new Color(shade, shade, shade, a));
            }
        tex.Apply();
        // The slice margins must enclose the rounded corners or stretching would distort them: 14
        // on each side of 48 leaves 20 to stretch.
        var b = radius + 2;
        return Sprite.FromTexture(tex, new Vector4(b, b, b, b));
    }

    /// <summary>Signed distance to the rounded square's edge, negative inside.</summary>
    private static float RoundedDistance(float x, float y, int size, int r)
    {
        // Finds the nearest point of the inner square that is r in from the sides. For size 48 and
        // r 12, the point (0.5, 24) is 11.5 away from it, giving -0.5. Math.Clamp throws if r is
        // more than half the size.
        var cx = Math.Clamp(x, r, size - r);
        var cy = Math.Clamp(y, r, size - r);
        return MathF.Sqrt((x - cx) * (x - cx) + (y - cy) * (y - cy)) - r;
    }

    public static Sprite Disc(int size = 64)
    {
        var tex = new Texture2D(size, size);
        var c = size / 2f;
        for (var y = 0; y < size; y++)
            for (var x = 0; x < size; x++)
            {
                var d = MathF.Sqrt((x + 0.5f - c) * (x + 0.5f - c) + (y + 0.5f - c) * (y + 0.5f - c));
                // Fades over the last pixel and reaches zero at the radius, so the disc is not cut
                // off by the texture's border.
                tex.SetPixel(x, y, new Color(1, 1, 1, Math.Clamp(c - d, 0f, 1f)));
            }
        tex.Apply();
        return Sprite.FromTexture(tex);
    }

    public static Sprite Tick(int size = 32)
    {
        var tex = new Texture2D(size, size, Color.Clear);
        // Pixel positions with y pointing up: the short stroke goes down to (13, 8), the long one
        // up from there.
        Vector2[] pts = { new(6, 16), new(13, 8), new(26, 25) };
        for (var y = 0; y < size; y++)
            for (var x = 0; x < size; x++)
            {
                var p = new Vector2(x + 0.5f, y + 0.5f);
                var d = Math.Min(Segment(p, pts[0], pts[1]), Segment(p, pts[1], pts[2]));
                // Solid up to 2 pixels from the line and gone at 3, a stroke about 5 wide with
                // round ends.
                tex.SetPixel(x, y, new Color(1, 1, 1, Math.Clamp(3f - d, 0f, 1f)));
            }
        tex.Apply();
        return Sprite.FromTexture(tex);
    }

    private static float Segment(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        // Clamping keeps the nearest point on the segment rather than on its endless line. The two
        // ends must differ, or this divides by zero.
        var t = Math.Clamp(Vector2.Dot(p - a, ab) / ab.LengthSquared(), 0f, 1f);
        return Vector2.Distance(p, a + ab * t);
    }

    public static Texture2D Checker(int size = 64, int cell = 8)
    {
        var tex = new Texture2D(size, size);
        for (var y = 0; y < size; y++)
            for (var x = 0; x < size; x++)
                tex.SetPixel(x, y, ((x / cell) + (y / cell)) % 2 == 0 ? new Color(0.95f, 0.75f, 0.2f) : new Color(0.2f, 0.25f, 0.35f));
        tex.Apply();
        // Point filtering keeps the squares' edges hard when the texture is enlarged.
        tex.filterMode = FilterMode.Point;
        return tex;
    }

    /// <summary>A horizontal rainbow, to show which part of a filled image is drawn.</summary>
    public static Sprite Gradient(int w = 128, int h = 16)
    {
        var tex = new Texture2D(w, h);
        for (var x = 0; x < w; x++)
        {
            // Stopping the hue short of 0.8 keeps the right end from coming back round to red, so
            // the two ends can be told apart.
            var c = Color.HSVToRGB(x / (float)w * 0.8f, 0.7f, 1f);
            for (var y = 0; y < h; y++) tex.SetPixel(x, y, c);
        }
        tex.Apply();
        return Sprite.FromTexture(tex);
    }
}

/*
 * Draws each sprite from distance functions at run time. The public methods share one path: Blank
 * makes a clear texture, ShapeRaster.Paint lays one or more shapes over it, and Make names it,
 * applies the pixels and wraps the whole texture as a sprite. Icons take their shape from
 * IconShape, which returns a function that Paint calls for every pixel. Nothing is cached, so each
 * call creates a new texture and sprite.
 */
using System.Numerics;
using static Gearyard.Engine.Rendering.ShapeRaster;

namespace Gearyard.Engine.Rendering;

/// <summary>
/// Generated sprites for interfaces and signs: rounded rectangles (with nine-slice borders so they stretch),
/// circles and rings, arrows, and simple icons drawn from circles, boxes, strokes and polygons.
/// Shapes are drawn in their colour on a transparent ground; tint them with the image colour.
/// </summary>
public static class SpriteBuilder
{
    /// <summary>A rounded rectangle, optionally with an outline; its borders make it a nine-slice sprite.</summary>
    public static Sprite RoundedRect(int width, int height, int radius, Color fill, int outline = 0, Color? outlineColor = null)
    {
        var t = Blank(width, height);
        // Everything below is measured in units of the longer side, as Paint scales distances by
        // it. For 200 x 100, half and centre are both (0.5, 0.25), and P maps the top right corner
        // (1, 1) to (1, 0.5), which keeps the corners round.
        var size = MathF.Max(width, height);
        var half = new Vector2(width, height) * 0.5f / size;
        var c = new Vector2(width, height) * 0.5f / size;
        var r = radius / size;
        // The raster works in 0..1 of the longer side; map points back to that square.
        Vector2 P(Vector2 p) => new(p.X * width / size, p.Y * height / size);
        if (outline > 0)
        {
            // The outline is the full shape painted first, with a smaller box laid over it, so a
            // translucent fill lets the outline colour show through. The inner radius shrinks by
            // the same width to keep the band even, down to square corners.
            Paint(t, p => RoundedBox(P(p), c, half, r), outlineColor ?? Color.Black);
            var o = outline / size;
            Paint(t, p => RoundedBox(P(p), c, half - new Vector2(o), MathF.Max(0f, r - o)), fill);
        }
        else Paint(t, p => RoundedBox(P(p), c, half, r), fill);
        // The border must hold the whole corner, the outline and one spare pixel, but no more than
        // half the shorter side, so opposite borders can't overlap. A 64 x 64 sprite with radius
        // 12 and outline 2 gets 15.
        var b = Math.Min(Math.Min(width, height) / 2, radius + outline + 1);
        return Make(t, "RoundedRect", new Vector4(b, b, b, b));
    }

    /// <summary>A filled circle, or a ring when <paramref name="ring"/> is above 0 (pixels).</summary>
    public static Sprite Circle(int diameter, Color color, int ring = 0)
    {
        var t = Blank(diameter, diameter);
        var c = new Vector2(0.5f);
        // Stops half a pixel short of the texture's side so the soft edge isn't cut off: 31.5 px
        // for a diameter of 64. A ring of 8 then has its middle line at 27.5 px and spans 23.5 to
        // 31.5.
        var edge = 0.5f - 0.5f / diameter;
        if (ring > 0) Paint(t, p => Ring(p, c, edge - ring * 0.5f / diameter, (float)ring / diameter), color);
        else Paint(t, p => ShapeRaster.Circle(p, c, edge), color);
        return Make(t, ring > 0 ? "Ring" : "Circle", Vector4.Zero);
    }

    /// <summary>A block arrow pointing one way.</summary>
    public static Sprite Arrow(int size, Color color, ArrowDirection direction = ArrowDirection.Up)
    {
        var t = Blank(size, size);
        Vector2[] up = { new(0.5f, 0.92f), new(0.9f, 0.5f), new(0.64f, 0.5f), new(0.64f, 0.08f), new(0.36f, 0.08f), new(0.36f, 0.5f), new(0.1f, 0.5f) };
        // Positive angles turn counter-clockwise with y up, so Right is -90: the tip (0.5, 0.92)
        // lands on (0.92, 0.5).
        var turn = direction switch { ArrowDirection.Right => -90f, ArrowDirection.Down => 180f, ArrowDirection.Left => 90f, _ => 0f };
        var pts = up.Select(p => Rotate(p, turn)).ToArray();
        Paint(t, p => Polygon(p, pts), color);
        return Make(t, "Arrow " + direction, Vector4.Zero);
    }

    public static Sprite Icon(IconKind kind, int size, Color color)
    {
        var t = Blank(size, size);
        Paint(t, IconShape(kind), color);
        return Make(t, "Icon " + kind, Vector4.Zero);
    }

    /// <summary>
    /// Points and angles prepared outside a returned function are computed once and reused for
    /// every pixel.
    /// </summary>
    private static Func<Vector2, float> IconShape(IconKind kind)
    {
        var c = new Vector2(0.5f);
        const float stroke = 0.13f;
        switch (kind)
        {
            case IconKind.Play:
                return p => Polygon(p, new[] { new Vector2(0.28f, 0.15f), new Vector2(0.82f, 0.5f), new Vector2(0.28f, 0.85f) });
            case IconKind.Pause:
                return p => Union(RoundedBox(p, new(0.33f, 0.5f), new(0.1f, 0.33f), 0.03f), RoundedBox(p, new(0.67f, 0.5f), new(0.1f, 0.33f), 0.03f));
            case IconKind.Stop:
                return p => RoundedBox(p, c, new(0.32f, 0.32f), 0.05f);
            case IconKind.Close:
                return p => Union(Segment(p, new(0.2f, 0.2f), new(0.8f, 0.8f), stroke), Segment(p, new(0.2f, 0.8f), new(0.8f, 0.2f), stroke));
            case IconKind.Check:
                return p => Union(Segment(p, new(0.15f, 0.5f), new(0.4f, 0.22f), stroke), Segment(p, new(0.4f, 0.22f), new(0.86f, 0.78f), stroke));
            case IconKind.Plus:
                return p => Union(Segment(p, new(0.5f, 0.15f), new(0.5f, 0.85f), stroke), Segment(p, new(0.15f, 0.5f), new(0.85f, 0.5f), stroke));
            case IconKind.Minus:
                return p => Segment(p, new(0.15f, 0.5f), new(0.85f, 0.5f), stroke);
            case IconKind.Star:
            {
                // Ten corners 36 degrees apart alternate between the outer and inner radius,
                // starting with the top tip at (0.5, 0.94).
                var pts = Enumerable.Range(0, 10).Select(i =>
                {
                    var a = MathF.PI / 2f + i * MathF.PI / 5f;
                    var r = i % 2 == 0 ? 0.46f : 0.19f;
                    return new Vector2(0.5f + MathF.Cos(a) * r, 0.48f + MathF.Sin(a) * r);
                }).ToArray();
                return p => Polygon(p, pts);
            }
            case IconKind.Home:
            {
                Vector2[] roof = { new(0.5f, 0.9f), new(0.92f, 0.52f), new(0.08f, 0.52f) };
                // The door is cut after roof and walls are joined. It reaches down to 0.09, just
                // below the walls' foot at 0.10, so the opening has no sill.
                return p => Cut(Union(Polygon(p, roof), RoundedBox(p, new(0.5f, 0.33f), new(0.3f, 0.23f), 0.02f)),
                    RoundedBox(p, new(0.5f, 0.22f), new(0.08f, 0.13f), 0.02f));
            }
            case IconKind.Gear:
            {
                var teeth = Enumerable.Range(0, 8).Select(i => i * MathF.PI / 4f).ToArray();
                return p =>
                {
                    var d = ShapeRaster.Circle(p, c, 0.3f);
                    foreach (var a in teeth)
                    {
                        var dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
                        // Each tooth starts at 0.28, inside the 0.3 disc, so no gap shows. With
                        // its round end it reaches 0.485, still within the texture.
                        d = Union(d, Segment(p, c + dir * 0.28f, c + dir * 0.42f, 0.13f));
                    }
                    return Cut(d, ShapeRaster.Circle(p, c, 0.13f));
                };
            }
            case IconKind.Lock:
                // The shackle is a ring with everything below 0.5 removed; the body's top at 0.55
                // hides the join. Left whole, its lower arc would cover part of the keyhole, which
                // is cut from the body alone.
                return p => Union(Cut(RoundedBox(p, new(0.5f, 0.33f), new(0.3f, 0.22f), 0.05f), ShapeRaster.Circle(p, new(0.5f, 0.35f), 0.06f)),
                    Cut(Ring(p, new(0.5f, 0.6f), 0.18f, 0.09f), RoundedBox(p, new(0.5f, 0.4f), new(0.4f, 0.1f), 0f)));
            case IconKind.Coin:
                return p => Union(Ring(p, c, 0.4f, 0.08f), Cut(ShapeRaster.Circle(p, c, 0.28f), RoundedBox(p, c, new(0.05f, 0.17f), 0.02f)));
            case IconKind.Back:
                return p => Union(Segment(p, new(0.62f, 0.15f), new(0.3f, 0.5f), stroke), Segment(p, new(0.3f, 0.5f), new(0.62f, 0.85f), stroke));
            case IconKind.Menu:
                return p => Union(Union(Segment(p, new(0.18f, 0.25f), new(0.82f, 0.25f), stroke), Segment(p, new(0.18f, 0.5f), new(0.82f, 0.5f), stroke)),
                    Segment(p, new(0.18f, 0.75f), new(0.82f, 0.75f), stroke));
            case IconKind.Sound:
            case IconKind.Muted:
            {
                Vector2[] speaker = { new(0.1f, 0.38f), new(0.28f, 0.38f), new(0.5f, 0.18f), new(0.5f, 0.82f), new(0.28f, 0.62f), new(0.1f, 0.62f) };
                if (kind == IconKind.Muted)
                    return p => Union(Polygon(p, speaker), Union(Segment(p, new(0.62f, 0.35f), new(0.88f, 0.65f), 0.09f), Segment(p, new(0.62f, 0.65f), new(0.88f, 0.35f), 0.09f)));
                return p =>
                {
                    // Two rings around one centre become sound waves: the part by the speaker is
                    // cut away, then Wedge keeps just the arcs facing right.
                    var waves = Cut(Union(Ring(p, new(0.45f, 0.5f), 0.2f, 0.07f), Ring(p, new(0.45f, 0.5f), 0.36f, 0.07f)),
                        RoundedBox(p, new(0.3f, 0.5f), new(0.22f, 0.5f), 0f));
                    return Union(Polygon(p, speaker), Both(waves, Polygon(p, Wedge)));
                };
            }
            // A kind without a case gets a plain disc instead of an exception.
            default:
                return p => ShapeRaster.Circle(p, c, 0.4f);
        }
    }

    /// <summary>
    /// Its tip is the rings' centre and it opens 45 degrees up and down; the far side at x = 1 lies
    /// beyond the outer ring, which ends at 0.845.
    /// </summary>
    private static readonly Vector2[] Wedge = { new(0.45f, 0.5f), new(1f, 1.05f), new(1f, -0.05f) };

    /// <summary>
    /// Turns a point about the texture's centre, not the origin, so a rotated shape stays in the
    /// middle.
    /// </summary>
    private static Vector2 Rotate(Vector2 p, float degrees)
    {
        var a = degrees * Mathf.Deg2Rad;
        var d = p - new Vector2(0.5f);
        return new Vector2(0.5f) + new Vector2(d.X * MathF.Cos(a) - d.Y * MathF.Sin(a), d.X * MathF.Sin(a) + d.Y * MathF.Cos(a));
    }

    /// <summary>
    /// Sizes of zero or less become one pixel.
    /// </summary>
    private static Texture2D Blank(int w, int h) => new(Math.Max(1, w), Math.Max(1, h), Color.Clear);

    /// <summary>
    /// Call it after all painting, since Apply comes here. Clamping keeps filtering at one edge
    /// from picking up colour from the opposite one.
    /// </summary>
    private static Sprite Make(Texture2D t, string name, Vector4 border)
    {
        t.name = name;
        t.wrapMode = TextureWrapMode.Clamp;
        t.Apply();
        var s = Sprite.FromTexture(t, border);
        s.name = name;
        return s;
    }
}

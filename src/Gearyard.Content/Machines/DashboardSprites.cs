/*
 * Paints the dashboard's sprites from distance functions: a shape gives a point's signed distance
 * to its edge, negative inside, and Cover turns that into opacity. Get sends an icon through
 * Cached, Raster and Shape; Dial has its own painter, PaintDial, and Needle reuses Raster's
 * texture with another pivot. Two stores are in play: Cached keeps finished sprites by key for the
 * run, while PixelCache keeps pixels under a key of its own. Anything that changes a picture must
 * therefore show in both keys.
 */
using System.Globalization;
using Gearyard.Content.Painting;

namespace Gearyard.Content.Machines;

/// <summary>
/// The dashboard's pictures, drawn in code at twice their size for a crisp edge: button icons in a plain
/// and a lit colour, pedals, steering arrows, gauge faces and needles. Each is made once per run.
/// </summary>
internal static class DashboardSprites
{
    /// <summary>
    /// Each value needs its arm in Shape; one without falls to the default distance of 1, which
    /// Cover turns into a fully transparent icon.
    /// </summary>
    public enum Icon { Camera, LampOff, LampNear, LampFar, Hazard, Left, Right, Wiper, Horn, Power, Radio, Tilt, SteerLeft, SteerRight }

    public static readonly Color Plain = new(0.86f, 0.89f, 0.95f);
    public static readonly Color Lit = new(1f, 0.76f, 0.12f);
    public static readonly Color Go = new(0.3f, 0.92f, 0.45f);

    private static readonly RunLocal<Dictionary<string, Sprite>> cache = new(() => new Dictionary<string, Sprite>());

    /// <summary>An icon, <paramref name="size"/> canvas pixels square, in one colour.</summary>
    public static Sprite Get(Icon icon, Color color, int size = 64)
        => Cached($"{icon}{color}{size}", () => Raster($"Dashboard {icon}", size * 2, size * 2, 2f, p => Cover(Shape(icon, p)), color));

    /// <summary>A gauge face: a ring, ticks over <paramref name="sweep"/> degrees starting at <paramref name="start"/> (0 up, clockwise), and a red zone at the end.</summary>
    public static Sprite Dial(int size, float start, float sweep, int ticks, float redFrom)
        => Cached($"dial{size}_{start}_{sweep}_{ticks}_{redFrom}", () =>
        {
            var px = size * 2;
            var tex = new Texture2D(px, px) { name = "Dial", filterMode = FilterMode.Bilinear };
            // The invariant culture and the R format write the numbers exactly and alike on every
            // machine, so dials with slightly different angles do not share pixels.
            PixelCache.Fill(tex, string.Create(CultureInfo.InvariantCulture, $"Dashboard dial {start:R} {sweep:R} {ticks} {redFrom:R}"),
                () => PaintDial(tex, start, sweep, ticks, redFrom));
            tex.Apply();
            return Sprite.Create(tex, new Rect(0, 0, px, px), new Vector2(0.5f, 0.5f), 200f);
        });

    /// <summary>
    /// Works in units where the texture spans -64 to 64 at any size, so the radii below scale with
    /// the dial. Later colours overwrite earlier ones: face, rim, then ticks and red band.
    /// </summary>
    private static void PaintDial(Texture2D tex, float start, float sweep, int ticks, float redFrom)
    {
        var px = tex.width;
        var face = new Color(0.07f, 0.08f, 0.1f, 0.92f);
        for (var y = 0; y < px; y++)
            for (var x = 0; x < px; x++)
            {
                var p = (new Vector2(x + 0.5f, y + 0.5f) / px * 2f - Vector2.One) * 64f; // -64..64
                var r = p.Length();
                var c = Color.Clear;
                if (r < 63f) c = face;
                if (r > 58f && r < 63f) c = new Color(0.55f, 0.6f, 0.68f);
                // Angle from straight up, clockwise, in degrees.
                var a = Mathf.Repeat(MathF.Atan2(p.X, p.Y) * Mathf.Rad2Deg - start, 360f);
                // From here a is degrees travelled from start, not the compass angle. With start
                // -120 and sweep 240, straight up gives a = 120, the middle. redFrom is measured
                // the same way, so a value above sweep draws no red.
                if (a <= sweep)
                {
                    // ticks counts intervals, so a sweep below 360 has one more major mark than
                    // ticks.
                    var step = sweep / ticks;
                    // The half-step shift and back gives the signed distance to the nearest
                    // multiple of step. With step 30, a = 31 gives Repeat(46, 30) - 15 = 1, inside
                    // 1.4, so it is part of a major tick.
                    var major = MathF.Abs(Mathf.Repeat(a + step * 0.5f, step) - step * 0.5f) < 1.4f;
                    var minor = MathF.Abs(Mathf.Repeat(a + step * 0.25f, step * 0.5f) - step * 0.25f) < 0.9f;
                    var red = a >= redFrom;
                    // Major goes first because every major angle also passes the minor test, which
                    // repeats each half step; the other way round, major ticks would take the
                    // minor colour from 50 to 56.
                    if (major && r > 44f && r < 56f) c = red ? new Color(1f, 0.3f, 0.25f) : Color.White;
                    else if (minor && r > 50f && r < 56f) c = red ? new Color(0.85f, 0.25f, 0.2f) : new Color(0.75f, 0.78f, 0.82f);
                    else if (red && r > 55f && r < 58f) c = new Color(0.85f, 0.2f, 0.15f);
                }
                // Softens the rim: opacity is full up to 62.5 and has dropped to half at 63, where
                // the colour turns clear.
                var edge = Math.Clamp(63.5f - r, 0f, 1f);
                tex.SetPixel(x, y, c.WithAlpha(c.a * edge));
            }
    }

    /// <summary>A needle pointing up from its pivot at the bottom centre.</summary>
    public static Sprite Needle() => Cached("needle", () =>
    {
        var tex = Raster("Dashboard needle", 16, 128, 1f, p =>
        {
            // Half the width tapers from 7 at the bottom to about 1.2 at y 124, where the second
            // distance cuts the tip off.
            var half = 6f * (1f - p.Y / 128f) + 1f;
            return Cover(MathF.Max(MathF.Abs(p.X - 8f) - half, p.Y - 124f));
        }, new Color(1f, 0.35f, 0.2f));
        // Raster's sprite turns about its centre, so the texture is wrapped again with the pivot
        // 0.06 * 128, about 7.7 pixels, above the bottom edge.
        return Sprite.Create(tex.texture, new Rect(0, 0, 16, 128), new Vector2(0.5f, 0.06f), 200f);
    });

    /// <summary>
    /// Runs make only on a miss. A stored sprite that no longer tests true is made again and
    /// replaces the old entry.
    /// </summary>
    private static Sprite Cached(string key, Func<Sprite> make)
    {
        var map = cache.Value;
        if (map.TryGetValue(key, out var s) && s) return s;
        s = make();
        s.name = key;
        return map[key] = s;
    }

    /// <summary>
    /// A ramp one drawing unit wide across the edge: -0.5 or less gives 1, 0 gives 0.5, and 0.5 or
    /// more gives 0.
    /// </summary>
    private static float Cover(float distance) => Math.Clamp(0.5f - distance, 0f, 1f);

    /// <summary>A picture of one colour; <paramref name="key"/> names its shape, the pixels are kept per colour, size and scale.</summary>
    private static Sprite Raster(string key, int w, int h, float scale, Func<Vector2, float> coverage, Color color)
    {
        var tex = new Texture2D(w, h) { name = "Dashboard icon", filterMode = FilterMode.Bilinear };
        // The coverage function cannot be part of the key, so two different shapes must never pass
        // the same name.
        PixelCache.Fill(tex, string.Create(CultureInfo.InvariantCulture, $"{key} {PixelCache.Exact(color)} {scale:R}"), () =>
        {
            for (var y = 0; y < h; y++)
                for (var x = 0; x < w; x++)
                {
                    // Two by two samples a pixel, in the 64-unit drawing space.
                    var a = 0f;
                    // s % 2 and s / 2 step through the four quarter points. At scale 2, pixel (10,
                    // 20) is first sampled at (5.125, 10.125).
                    for (var s = 0; s < 4; s++)
                        a += coverage(new Vector2(x + 0.25f + (s % 2) * 0.5f, y + 0.25f + (s / 2) * 0.5f) / scale);
                    // Transparent pixels keep the full colour too, so bilinear filtering does not
                    // draw a dark fringe round the shape.
                    tex.SetPixel(x, y, color.WithAlpha(color.a * a / 4f));
                }
        });
        tex.Apply();
        return Sprite.Create(tex, new Rect(0, 0, w, h), new Vector2(0.5f, 0.5f), 200f);
    }

    // ---------------------------------------------------------------- shapes, drawn on a 64-unit square, y up

    private static float Shape(Icon icon, Vector2 p) => icon switch
    {
        Icon.Camera => Camera(p),
        Icon.LampOff => Lamp(p, 0),
        Icon.LampNear => Lamp(p, 1),
        Icon.LampFar => Lamp(p, 2),
        Icon.Hazard => MathF.Max(Triangle(p, 25f), -Triangle(p, 16f)) is var outer ? Min(outer, MathF.Max(Triangle(p, 11f), -Triangle(p, 5f))) : 0f,
        Icon.Left => Arrow(p, -1f),
        Icon.Right => Arrow(p, 1f),
        Icon.Wiper => Min(Ring(p, new(32, 12), 34f, 2.5f, 35f), Stroke(p, 3f, new(32, 12), new(14, 42)), Circle(p, new(32, 12), 4f)),
        Icon.Horn => Min(Poly(p, new(10, 25), new(10, 39), new(20, 39), new(46, 52), new(46, 12), new(20, 25)), RoundBox(p, new(50, 32), new(3, 12), 2)),
        Icon.Power => Min(MathF.Max(Ring(p, new(32, 30), 18f, 3.5f, 360f), -Poly(p, new(26, 54), new(38, 54), new(32, 30))), Stroke(p, 3.5f, new(32, 30), new(32, 54))),
        Icon.Radio => Min(RoundBox(p, new(32, 26), new(24, 14), 4) is var box ? MathF.Max(box, -Circle(p, new(20, 26), 6f)) : 0f, Stroke(p, 2f, new(20, 40), new(46, 54)), Stroke(p, 2.5f, new(34, 22), new(50, 22)), Stroke(p, 2.5f, new(34, 30), new(50, 30))),
        Icon.Tilt => Min(MathF.Max(RoundBox(p, new(32, 32), new(10, 20), 3), -RoundBox(p, new(32, 33), new(7, 15), 1)), Ring(p, new(32, 32), 26f, 2f, 70f)),
        Icon.SteerLeft => Chevron(p, -1f),
        Icon.SteerRight => Chevron(p, 1f),
        _ => 1f,
    };

    /// <summary>
    /// Shapes combine by distance: Min joins them, and Max with a negated shape cuts that shape
    /// out. Here a hole of radius 8 is cut in the case and a lens of 4.5 set in it.
    /// </summary>
    private static float Camera(Vector2 p)
    {
        var body = Min(RoundBox(p, new(32, 28), new(22, 14), 4), RoundBox(p, new(24, 45), new(7, 4), 2));
        return Min(MathF.Max(body, -Circle(p, new(32, 28), 8f)), Circle(p, new(32, 28), 4.5f));
    }

    private static float Lamp(Vector2 p, int beams)
    {
        // A head lamp: a D facing right, and its beams.
        var d = MathF.Max(Circle(p, new(26, 32), 14f), 26f - p.X - 0f);
        d = Min(d, RoundBox(p, new(24, 32), new(3, 14), 1));
        // The unlit lamp is hollowed by a smaller D, and gets no beams.
        if (beams == 0) return MathF.Max(d, -MathF.Max(Circle(p, new(26, 32), 9f), 30f - p.X));
        for (var i = 0; i < 3; i++)
        {
            var y = 22f + i * 10f;
            // Near beams droop 7 units towards the tip, so the lowest runs from y 22 to 15; far
            // beams stay level.
            var tip = beams == 1 ? y - 7f : y;
            d = Min(d, Stroke(p, 2.6f, new(44, y), new(58, tip)));
        }
        return d;
    }

    private static float Arrow(Vector2 p, float dir)
    {
        // Only the right-pointing arrow is described; for the left one the point is mirrored, so
        // the tip at x 60 shows at x 4. Chevron does the same.
        var q = new Vector2(dir > 0 ? p.X : 64f - p.X, p.Y);
        return Min(Poly(q, new(60, 32), new(38, 52), new(38, 40), new(8, 40), new(8, 24), new(38, 24), new(38, 12)));
    }

    private static float Chevron(Vector2 p, float dir)
    {
        var q = new Vector2(dir > 0 ? p.X : 64f - p.X, p.Y);
        return Min(Stroke(q, 6f, new(20, 12), new(44, 32), new(20, 52)));
    }

    /// <summary>
    /// r is a scale, not a radius: the top lies 1.15 r above (32, 28), the base 0.6 r below, and
    /// the half width is r. With r = 25 it spans x 7 to 57 and y 13 to 56.75.
    /// </summary>
    private static float Triangle(Vector2 p, float r)
    {
        var c = new Vector2(32, 28);
        var a = c + new Vector2(0, r * 1.15f);
        var b = c + new Vector2(r, -r * 0.6f);
        var d = c + new Vector2(-r, -r * 0.6f);
        return Poly(p, a, b, d);
    }

    /// <summary>
    /// Needs at least one distance, as the minimum of an empty array throws.
    /// </summary>
    private static float Min(params float[] d) => d.Min();

    private static float Circle(Vector2 p, Vector2 c, float r) => Vector2.Distance(p, c) - r;

    /// <summary>An arc of a ring centred at <paramref name="c"/>, <paramref name="halfAngle"/> degrees either side of straight up.</summary>
    private static float Ring(Vector2 p, Vector2 c, float r, float halfWidth, float halfAngle)
    {
        var a = MathF.Abs(MathF.Atan2(p.X - c.X, p.Y - c.Y) * Mathf.Rad2Deg);
        // Past the arc's ends the result is a flat 1, not a true distance, so the ends are cut
        // square. The angle never exceeds 180, so a halfAngle of 360 gives a closed ring.
        if (a > halfAngle) return 1f;
        return MathF.Abs(Vector2.Distance(p, c) - r) - halfWidth;
    }

    private static float RoundBox(Vector2 p, Vector2 c, Vector2 half, float r)
    {
        // half includes the rounding: the box is shrunk by r, then the result grown by r. With
        // half (22, 14) and r 4, a point 22 to the side of the centre gives q = (4, -10) and
        // distance 4 - 4 = 0, right on the edge.
        var q = Vector2.Abs(p - c) - half + new Vector2(r);
        return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f) - r;
    }

    private static float Stroke(Vector2 p, float halfWidth, params Vector2[] pts)
    {
        var d = float.MaxValue;
        for (var i = 0; i + 1 < pts.Length; i++)
        {
            var ab = pts[i + 1] - pts[i];
            // The clamp holds the nearest point within the segment, which rounds the ends and
            // joints. Neighbouring points must differ, or this divides by zero.
            var t = Math.Clamp(Vector2.Dot(p - pts[i], ab) / ab.LengthSquared(), 0f, 1f);
            d = MathF.Min(d, Vector2.Distance(p, pts[i] + ab * t));
        }
        return d - halfWidth;
    }

    /// <summary>Signed distance to a polygon, negative inside.</summary>
    private static float Poly(Vector2 p, params Vector2[] v)
    {
        var d = float.MaxValue;
        var inside = false;
        // j trails i and starts at the last corner, so the outline closes itself and the first
        // corner need not be repeated.
        for (int i = 0, j = v.Length - 1; i < v.Length; j = i++)
        {
            var e = v[i] - v[j];
            var w = p - v[j];
            var t = Math.Clamp(Vector2.Dot(w, e) / e.LengthSquared(), 0f, 1f);
            d = MathF.Min(d, (w - e * t).Length());
            // Counts edges crossed by a ray towards +x; an odd count means inside, whichever way
            // round the corners run. The first test also rules out level edges, so the division is
            // never by zero. For the arrow at (32, 32) the edge met at x 60 counts and the one at
            // x 8 does not: one crossing, inside.
            if ((v[i].Y > p.Y) != (v[j].Y > p.Y) && p.X < (v[j].X - v[i].X) * (p.Y - v[i].Y) / (v[j].Y - v[i].Y) + v[i].X) inside = !inside;
        }
        return inside ? -d : d;
    }
}

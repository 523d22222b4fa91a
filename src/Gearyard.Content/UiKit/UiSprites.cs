namespace Gearyard.Content.UiKit;

/// <summary>
/// The interface's pictures, drawn in code in white so that an image's colour tints them: rounded
/// rectangles for nine-slicing, a soft shadow, a disc, and a few icons. Each is made once per run.
/// </summary>
public static class UiSprites
{
    private static readonly RunLocal<Dictionary<string, Sprite>> cache = new(() => new Dictionary<string, Sprite>());

    /// <summary>A rounded rectangle with corners of <paramref name="radius"/> pixels, sliced so it stretches to any size.</summary>
    public static Sprite Rounded(int radius = 14) => Get("rounded" + radius, () =>
    {
        var size = 2 * radius + 4;
        var tex = Raster(size, size, 1, p => Math.Clamp(0.5f - RoundedBox(p, size, size, radius), 0f, 1f));
        var b = radius + 2;
        return Sprite.FromTexture(tex, new Vector4(b, b, b, b));
    });

    /// <summary>The edge of <see cref="Rounded"/>: a line <paramref name="width"/> pixels wide inside its outline, sliced.</summary>
    public static Sprite RoundedOutline(int radius = 14, int width = 2) => Get("outline" + radius + "_" + width, () =>
    {
        var size = 2 * radius + 4;
        var tex = Raster(size, size, 1, p =>
        {
            var d = RoundedBox(p, size, size, radius);
            return Math.Clamp(0.5f - MathF.Max(d, -d - width), 0f, 1f);
        });
        var b = radius + 2;
        return Sprite.FromTexture(tex, new Vector4(b, b, b, b));
    });

    /// <summary>A soft shadow of a rounded rectangle, sliced; lay it behind a panel, a little larger and lower.</summary>
    public static Sprite Shadow(int radius = 16, int blur = 14) => Get("shadow" + radius + "_" + blur, () =>
    {
        var size = 2 * (radius + blur) + 4;
        var tex = Raster(size, size, 1, p =>
        {
            var d = RoundedBox(p, size, size, radius + blur) + blur; // 0 at the box, blur at the texture edge
            var t = Math.Clamp(d / blur, 0f, 1f);
            return (1 - t) * (1 - t);
        });
        var b = radius + blur + 2;
        return Sprite.FromTexture(tex, new Vector4(b, b, b, b));
    });

    public static Sprite Disc() => Icon("disc", p => Circle(p, new Vector2(32, 32), 31));

    /// <summary>A five-pointed star.</summary>
    public static Sprite Star() => Icon("star", p => InPolygon(p, StarPoints(new Vector2(32, 33), 31, 13)) ? -1 : 1, 4);

    /// <summary>The outline of <see cref="Star"/>.</summary>
    public static Sprite StarOutline() => Icon("staroutline", p =>
    {
        var pts = StarPoints(new Vector2(32, 33), 28, 12);
        return Stroke(p, 2.5f, pts.Append(pts[0]).ToArray());
    }, 3);

    public static Sprite Tick() => Icon("tick", p => Stroke(p, 5, new Vector2(12, 32), new Vector2(26, 18), new Vector2(52, 46)));

    public static Sprite Cross() => Icon("cross", p => Math.Min(
        Stroke(p, 5, new Vector2(16, 16), new Vector2(48, 48)),
        Stroke(p, 5, new Vector2(16, 48), new Vector2(48, 16))));

    /// <summary>A chevron pointing down (for a folded list).</summary>
    public static Sprite Chevron() => Icon("chevron", p => Stroke(p, 5, new Vector2(14, 40), new Vector2(32, 22), new Vector2(50, 40)));

    /// <summary>An arrow pointing left (for back buttons).</summary>
    public static Sprite ArrowLeft() => Icon("arrowleft", p => Math.Min(
        Stroke(p, 5, new Vector2(14, 32), new Vector2(52, 32)),
        Stroke(p, 5, new Vector2(32, 50), new Vector2(14, 32), new Vector2(32, 14))));

    /// <summary>A padlock.</summary>
    public static Sprite Lock() => Icon("lock", p =>
    {
        var body = RoundedBoxAt(p, new Vector2(32, 22), new Vector2(20, 16), 5);
        var ring = p.Y >= 38 ? MathF.Abs(Vector2.Distance(p, new Vector2(32, 38)) - 12) - 4 : 1f;
        var legs = Math.Min(Stroke(p, 4, new Vector2(20, 38), new Vector2(20, 30)), Stroke(p, 4, new Vector2(44, 38), new Vector2(44, 30)));
        var keyhole = Math.Min(Circle(p, new Vector2(32, 25), 4), Stroke(p, 2, new Vector2(32, 25), new Vector2(32, 15)));
        return Math.Max(Math.Min(body, Math.Min(ring, legs)), -keyhole);
    }, 3);

    /// <summary>A coin: a disc with an inner ring.</summary>
    public static Sprite Coin() => Get("coin", () =>
    {
        var tex = Raster(64, 64, 3, p =>
        {
            var outer = Math.Clamp(0.5f - Circle(p, new Vector2(32, 32), 30), 0f, 1f);
            return outer;
        }, p =>
        {
            var ring = MathF.Abs(Vector2.Distance(p, new Vector2(32, 32)) - 21) - 2.5f;
            return ring < 0 ? 0.72f : 1f;
        });
        return Sprite.FromTexture(tex);
    });

    /// <summary>A loudspeaker with sound waves.</summary>
    public static Sprite Speaker() => Icon("speaker", p =>
    {
        var box = RoundedBoxAt(p, new Vector2(15, 32), new Vector2(7, 9), 2);
        var cone = InPolygon(p, new[] { new Vector2(18, 41), new Vector2(32, 53), new Vector2(32, 11), new Vector2(18, 23) }) ? -1f : 1f;
        var c = new Vector2(32, 32);
        var a = MathF.Atan2(p.Y - 32, p.X - 32);
        var inArc = p.X > 36 && MathF.Abs(a) < 0.85f;
        var wave1 = inArc ? MathF.Abs(Vector2.Distance(p, c) - 12) - 2.6f : 1f;
        var wave2 = inArc ? MathF.Abs(Vector2.Distance(p, c) - 22) - 2.6f : 1f;
        return Math.Min(Math.Min(box, cone), Math.Min(wave1, wave2));
    }, 3);

    /// <summary>A pair of music notes.</summary>
    public static Sprite Note() => Icon("note", p =>
    {
        var head1 = Ellipse(p, new Vector2(20, 16), 8, 6);
        var head2 = Ellipse(p, new Vector2(46, 22), 8, 6);
        var stem1 = Stroke(p, 2.5f, new Vector2(27, 17), new Vector2(27, 52));
        var stem2 = Stroke(p, 2.5f, new Vector2(53, 23), new Vector2(53, 58));
        var beam = Stroke(p, 4, new Vector2(27, 50), new Vector2(53, 56));
        return Math.Min(Math.Min(Math.Min(head1, head2), Math.Min(stem1, stem2)), beam);
    }, 3);

    // ---------------------------------------------------------------- drawing

    private static Sprite Icon(string key, Func<Vector2, float> distance, int samples = 1)
        => Get(key, () => Sprite.FromTexture(Raster(64, 64, samples, p => Math.Clamp(0.5f - distance(p), 0f, 1f))));

    private static Sprite Get(string key, Func<Sprite> make)
    {
        var map = cache.Value;
        if (map.TryGetValue(key, out var s) && s != null) return s;
        s = make();
        s.name = key;
        map[key] = s;
        return s;
    }

    /// <summary>A white texture whose alpha is the coverage given per point (averaged over samples×samples points a pixel), and whose grey is the optional shade.</summary>
    private static Texture2D Raster(int w, int h, int samples, Func<Vector2, float> coverage, Func<Vector2, float>? shade = null)
    {
        var tex = new Texture2D(w, h);
        for (var y = 0; y < h; y++)
            for (var x = 0; x < w; x++)
            {
                float a = 0;
                for (var sy = 0; sy < samples; sy++)
                    for (var sx = 0; sx < samples; sx++)
                        a += coverage(new Vector2(x + (sx + 0.5f) / samples, y + (sy + 0.5f) / samples));
                a /= samples * samples;
                var g = shade is null ? 1f : shade(new Vector2(x + 0.5f, y + 0.5f));
                tex.SetPixel(x, y, new Color(g, g, g, a));
            }
        tex.Apply();
        tex.filterMode = FilterMode.Bilinear;
        return tex;
    }

    /// <summary>Signed distance to a rounded box filling a w×h texture, negative inside.</summary>
    private static float RoundedBox(Vector2 p, int w, int h, float r)
        => RoundedBoxAt(p, new Vector2(w / 2f, h / 2f), new Vector2(w / 2f - 1, h / 2f - 1), r);

    private static float RoundedBoxAt(Vector2 p, Vector2 centre, Vector2 half, float r)
    {
        var q = Vector2.Abs(p - centre) - half + new Vector2(r);
        return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f) - r;
    }

    private static float Circle(Vector2 p, Vector2 c, float r) => Vector2.Distance(p, c) - r;

    private static float Ellipse(Vector2 p, Vector2 c, float rx, float ry)
    {
        var d = (p - c) / new Vector2(rx, ry);
        return (d.Length() - 1) * MathF.Min(rx, ry);
    }

    /// <summary>Distance to a polyline drawn with half-width <paramref name="halfWidth"/>.</summary>
    private static float Stroke(Vector2 p, float halfWidth, params Vector2[] pts)
    {
        var d = float.MaxValue;
        for (var i = 0; i + 1 < pts.Length; i++) d = MathF.Min(d, Segment(p, pts[i], pts[i + 1]));
        return d - halfWidth;
    }

    private static float Segment(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        var t = Math.Clamp(Vector2.Dot(p - a, ab) / ab.LengthSquared(), 0f, 1f);
        return Vector2.Distance(p, a + ab * t);
    }

    private static Vector2[] StarPoints(Vector2 c, float outer, float inner)
    {
        var pts = new Vector2[10];
        for (var i = 0; i < 10; i++)
        {
            var a = MathF.PI / 2 + i * MathF.PI / 5;
            var r = i % 2 == 0 ? outer : inner;
            pts[i] = c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * r;
        }
        return pts;
    }

    private static bool InPolygon(Vector2 p, Vector2[] poly)
    {
        var inside = false;
        for (int i = 0, j = poly.Length - 1; i < poly.Length; j = i++)
            if ((poly[i].Y > p.Y) != (poly[j].Y > p.Y) &&
                p.X < (poly[j].X - poly[i].X) * (p.Y - poly[i].Y) / (poly[j].Y - poly[i].Y) + poly[i].X)
                inside = !inside;
        return inside;
    }
}

namespace Gearyard.Content.World;

/// <summary>
/// Buildings from boxes, prisms and cylinders with facades from the atlas: towers floor by floor, shops on
/// the ground floor, flat roofs with parapets and plant rooms, houses with gable roofs and ribbed sheds.
/// Each gets a box collider.
/// </summary>
internal static class Buildings
{
    public const float ShopHeight = 4.2f;
    private static readonly Vector3 Up = Vector3.UnitY;

    public static float FloorHeight(FacadeStyle s) => s == FacadeStyle.Flats ? 3f : 3.6f;

    /// <summary>The four walls of a rectangle: bottom corners from left to right seen from outside, and the outward normal.</summary>
    public static IEnumerable<(Vector3 a, Vector3 b, Vector3 outward)> Faces(GroundRect r, float y)
    {
        yield return (new(r.xMin, y, r.zMin), new(r.xMax, y, r.zMin), -Vector3.UnitZ);
        yield return (new(r.xMax, y, r.zMin), new(r.xMax, y, r.zMax), Vector3.UnitX);
        yield return (new(r.xMax, y, r.zMax), new(r.xMin, y, r.zMax), Vector3.UnitZ);
        yield return (new(r.xMin, y, r.zMax), new(r.xMin, y, r.zMin), -Vector3.UnitX);
    }

    /// <summary>
    /// A building front from a to b, <paramref name="floors"/> storeys of a style: the fronts texture wraps
    /// every storey, so the wall is cut only into 24 m pieces along its length, the pattern stretched to a
    /// whole number of 3 m window bays; <paramref name="footShade"/> darkens it towards the foot.
    /// </summary>
    public static void Front(GeometryBuffer g, Vector3 a, Vector3 b, Vector3 outward, float height, float floors, FacadeStyle style, Color colour, float footShade = 1f)
    {
        var bays = Bays(a, b);
        var metre = (b - a) / bays;
        var h = Up * height;
        var foot = CityPalette.Shade(colour, footShade);
        // Half a texel in from each side of the style's column, so filtering stays in it.
        const float inset = 0.5f / (FacadePatterns.Columns * FacadePatterns.ColumnWidth);
        var u0 = (float)style / FacadePatterns.Columns;
        const float piece = FacadePatterns.ColumnMetres;
        for (var p = 0f; p < bays - 0.01f; p += piece)
        {
            var len = MathF.Min(piece, bays - p);
            var s0 = a + metre * p; var s1 = a + metre * (p + len);
            float ua = u0 + inset, ub = u0 + len / piece / FacadePatterns.Columns - inset;
            g.Quad(s0, s1, s1 + h, s0 + h, outward, foot, foot, colour, colour, new Vector2(ua, 0), new Vector2(ub, 0), new Vector2(ub, floors), new Vector2(ua, floors));
        }
    }

    /// <summary>The wall's length in metres of pattern: a whole number of 3 m window bays.</summary>
    private static float Bays(Vector3 a, Vector3 b) => MathF.Max(1f, MathF.Round(Vector3.Distance(a, b) / 3f)) * 3f;

    /// <summary>A box-shaped block of floors on a footprint from <paramref name="baseY"/>, shops on the ground floor if asked, a flat roof; returns the roof's height.</summary>
    public static float Mass(CityArea area, GroundRect r, float baseY, int floors, FacadeStyle style, bool shops, Color colour, Random rng, bool roofDetails = true)
    {
        var g = area.At(r);
        var y = baseY;
        var upper = floors;
        var front = area.Fronts(r.Center());
        if (shops && floors > 0)
        {
            foreach (var (a, b, n) in Faces(r, y)) Front(front, a, b, n, ShopHeight, 1f, FacadeStyle.Shop, colour, 0.8f);
            y += ShopHeight;
            upper--;
        }
        if (upper > 0)
        {
            var height = upper * FloorHeight(style);
            foreach (var (a, b, n) in Faces(r, y)) Front(front, a, b, n, height, upper, style, colour, shops ? 0.95f : 0.8f);
            y += height;
        }
        Roof(g, r, y, colour, rng, roofDetails);
        area.solids.Box(r, baseY, y);
        return y;
    }

    /// <summary>A flat roof with a parapet round its edge and, on larger roofs, a plant room and a water tank.</summary>
    private static void Roof(GeometryBuffer g, GroundRect r, float y, Color colour, Random rng, bool details)
    {
        Shapes.Flat(g, r, y, CityPalette.Roof);
        var edge = CityPalette.Shade(Color.Lerp(colour, Color.White, 0.35f), 0.95f);
        const float t = 0.35f, p = 0.9f;
        // The parapet: the walls carried up and a coping on top; its inner face is hardly ever seen.
        var inner = r.Inset(t);
        var rise = Up * p;
        foreach (var ((a, b, n), (ia, ib, _)) in Faces(r, y).Zip(Faces(inner, y)))
        {
            g.PlainQuad(a, b, b + rise, a + rise, n, edge);
            g.PlainQuad(a + rise, b + rise, ib + rise, ia + rise, Up, edge);
        }
        if (!details || r.width < 16f || r.depth < 16f) return;
        var c = r.Center(y);
        var w = r.width * (0.25f + (float)rng.NextDouble() * 0.15f); var d = r.depth * (0.25f + (float)rng.NextDouble() * 0.15f);
        var off = new Vector3(((float)rng.NextDouble() - 0.5f) * r.width * 0.3f, 0, ((float)rng.NextDouble() - 0.5f) * r.depth * 0.3f);
        var room = CityPalette.Shade(CityPalette.Roof, 1.25f);
        Shapes.Box(g, c + off - new Vector3(w, 0, d) * 0.5f, c + off + new Vector3(w * 0.5f, 3f, d * 0.5f), room, CityPalette.Shade(room, 0.9f));
        if (rng.NextDouble() < 0.3)
        {
            var tank = new Vector3(r.xMin + 3f, y, r.zMax - 3f);
            Shapes.Cylinder(g, tank + Up * 0.6f, 1.4f, 2.6f, 6, new Color(0.62f, 0.5f, 0.4f), CityPalette.Shade(new Color(0.62f, 0.5f, 0.4f), 0.8f));
        }
    }

    /// <summary>A round glass tower: a cylinder of curtain wall, floor by floor, with a flat roof and a crown ring.</summary>
    public static float Round(CityArea area, Vector3 foot, float radius, int floors, Color colour)
    {
        var g = area.At(foot);
        const int sides = 10;
        var fh = FloorHeight(FacadeStyle.Curtain);
        var y = foot.Y;
        var front = area.Fronts(foot);
        for (var i = 0; i < sides; i++)
        {
            float a0 = i * MathF.Tau / sides, a1 = (i + 1) * MathF.Tau / sides;
            var p0 = foot + new Vector3(MathF.Sin(a0), 0, MathF.Cos(a0)) * radius;
            var p1 = foot + new Vector3(MathF.Sin(a1), 0, MathF.Cos(a1)) * radius;
            var n = new Vector3(MathF.Sin((a0 + a1) * 0.5f), 0, MathF.Cos((a0 + a1) * 0.5f));
            // Seen from outside the points run right to left; swap them so the pattern reads left to right.
            Front(front, p1, p0, n, floors * fh, floors, FacadeStyle.Curtain, colour, 0.85f);
        }
        y += floors * fh;
        Shapes.Disc(g, new Vector3(foot.X, y, foot.Z), radius, sides, CityPalette.Roof);
        Shapes.Cylinder(g, new Vector3(foot.X, y, foot.Z), radius * 0.55f, 3.5f, sides / 2, CityPalette.Shade(colour, 0.9f));
        area.solids.Box(new Vector3(foot.X - radius * 0.92f, foot.Y, foot.Z - radius * 0.92f), new Vector3(foot.X + radius * 0.92f, y, foot.Z + radius * 0.92f));
        return y;
    }

    /// <summary>A two-storey house with a gable roof and a chimney.</summary>
    public static void House(CityArea area, GroundRect r, float baseY, Color walls, Color roof, Random rng)
    {
        var g = area.At(r);
        var y = baseY;
        var front = area.Fronts(r.Center());
        foreach (var (a, b, n) in Faces(r, y)) Front(front, a, b, n, 6f, 2f, FacadeStyle.Flats, walls, 0.82f);
        y += 6f;
        var over = r.Inset(-0.4f);
        Shapes.GableRoof(g, over, y, 2.6f + (float)rng.NextDouble(), roof, walls);
        var cx = r.xMin + r.width * (0.25f + (float)rng.NextDouble() * 0.5f);
        var cz = r.zMin + r.depth * 0.3f;
        Shapes.Box(g, new Vector3(cx - 0.4f, y + 1f, cz - 0.4f), new Vector3(cx + 0.4f, y + 3.6f, cz + 0.4f), new Color(0.6f, 0.36f, 0.28f), new Color(0.3f, 0.28f, 0.27f));
        area.solids.Box(r, baseY, y);
    }

    /// <summary>A shed of ribbed cladding with a shallow metal roof and a big door on one side.</summary>
    public static void Shed(CityArea area, GroundRect r, float baseY, float height, Color cladding, Vector3 doorSide, string? label = null)
    {
        var g = area.At(r);
        foreach (var (a, b, n) in Faces(r, baseY))
        {
            var length = Vector3.Distance(a, b);
            Shapes.BandQuad(g, a, Vector3.Normalize(b - a), length, Up, height, n, CityAtlas.Ribbed, cladding, 0f);
            if (Vector3.Dot(n, doorSide) < 0.9f) continue;
            // The door: a dark recess framed by a lighter surround, standing proud of the wall.
            var mid = (a + b) * 0.5f + n * 0.15f;
            var along = Vector3.Normalize(b - a);
            var dw = MathF.Min(length * 0.6f, 12f); var dh = MathF.Min(height * 0.7f, 7f);
            var yaw = MathF.Atan2(n.X, n.Z) * Mathf.Rad2Deg;
            Shapes.Box(g, mid + Up * (dh * 0.5f), new Vector3(dw + 0.8f, dh + 0.4f, 0.3f), yaw, CityPalette.Shade(cladding, 0.75f), CityPalette.Shade(cladding, 0.75f));
            g.PlainQuad(mid + n * 0.16f - along * dw * 0.5f, mid + n * 0.16f + along * dw * 0.5f, mid + n * 0.16f + along * dw * 0.5f + Up * dh,
                mid + n * 0.16f - along * dw * 0.5f + Up * dh, n, new Color(0.25f, 0.26f, 0.28f));
            if (label is not null) Sign(g, mid + Up * (dh + 1.4f) + n * 0.2f, along, n, label, 1.6f);
        }
        Shapes.GableRoof(g, r.Inset(-0.3f), baseY + height, MathF.Min(r.width, r.depth) * 0.08f, CityPalette.Shade(CityPalette.Metal, 1.35f), cladding);
        area.solids.Box(r, baseY, baseY + height);
    }

    /// <summary>A sign board with a label from the atlas, centred at a point, its face looking along <paramref name="facing"/>.</summary>
    public static void Sign(GeometryBuffer g, Vector3 centre, Vector3 along, Vector3 facing, string text, float height)
    {
        var (band, uWidth) = CityAtlas.Label(text);
        var width = height * uWidth * CityAtlas.Width / 30f;
        var corner = centre - along * width * 0.5f - Up * height * 0.5f;
        Shapes.BandQuad(g, corner, along, width, Up, height, facing, band, Color.White, 0f, 0f, 1f, uWidth);
        var back = CityPalette.Shade(CityPalette.SignBoard, 0.8f);
        var yaw = MathF.Atan2(facing.X, facing.Z) * Mathf.Rad2Deg;
        Shapes.Box(g, centre - facing * 0.1f, new Vector3(width + 0.2f, height + 0.2f, 0.18f), yaw, back, back);
    }
}

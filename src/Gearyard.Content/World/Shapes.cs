namespace Gearyard.Content.World;

/// <summary>The shapes the city is made of, written into a geometry buffer in world space.</summary>
internal static class Shapes
{
    private static readonly Vector3 Up = Vector3.UnitY;

    /// <summary>
    /// A quad in any plane with an atlas band on it: from <paramref name="corner"/>, u runs
    /// <paramref name="uLength"/> metres along <paramref name="uAxis"/> (starting <paramref name="uStart"/>
    /// metres into the pattern, or ending at <paramref name="uEnd"/> when given) and v up the band along
    /// <paramref name="vAxis"/>; the front faces along <paramref name="normal"/>.
    /// </summary>
    public static void BandQuad(GeometryBuffer g, Vector3 corner, Vector3 uAxis, float uLength, Vector3 vAxis, float vLength,
        Vector3 normal, AtlasBand band, Color colour, float uStart = 0f, float vFrom = 0f, float vTo = 1f, float? uEnd = null)
    {
        var u = uAxis * uLength; var v = vAxis * vLength;
        var ue = uEnd ?? uStart + uLength;
        g.Quad(corner, corner + u, corner + u + v, corner + v, normal, colour,
            band.At(uStart, vFrom), band.At(ue, vFrom), band.At(ue, vTo), band.At(uStart, vTo));
    }

    /// <summary>A flat rectangle facing up in one colour.</summary>
    public static void Flat(GeometryBuffer g, GroundRect r, float y, Color c)
        => g.PlainQuad(new(r.xMin, y, r.zMin), new(r.xMax, y, r.zMin), new(r.xMax, y, r.zMax), new(r.xMin, y, r.zMax), Up, c);

    /// <summary>
    /// A flat rectangle as a grid of cells of at most <paramref name="cell"/> metres whose corners vary in
    /// brightness by up to <paramref name="variation"/>, so grass and water are not one flat colour. The grid
    /// is cut at chunk borders and shares its corners within each piece.
    /// </summary>
    public static void Mottled(ChunkedGeometry chunks, GroundRect r, float y, Color c, float variation, float cell)
    {
        var size = chunks.chunkSize;
        for (var cx = MathF.Floor(r.xMin / size) * size; cx < r.xMax; cx += size)
            for (var cz = MathF.Floor(r.zMin / size) * size; cz < r.zMax; cz += size)
            {
                var piece = r.Intersect(new GroundRect(cx, cz, cx + size, cz + size));
                if (!piece.isEmpty) MottledPiece(chunks.At(piece.Center(y)), piece, y, c, variation, cell);
            }
    }

    private static void MottledPiece(GeometryBuffer g, GroundRect r, float y, Color c, float variation, float cell)
    {
        var nx = Math.Max(1, (int)MathF.Ceiling(r.width / cell)); var nz = Math.Max(1, (int)MathF.Ceiling(r.depth / cell));
        var uv = CityAtlas.PlainUv;
        var first = -1;
        for (var j = 0; j <= nz; j++)
            for (var i = 0; i <= nx; i++)
            {
                float x = r.xMin + r.width * i / nx, z = r.zMin + r.depth * j / nz;
                var v = g.Vertex(new Vector3(x, y, z), Up, uv, CityPalette.Shade(c, 1f + (CityPalette.Hash(x, z) - 0.5f) * 2f * variation));
                if (first < 0) first = v;
            }
        for (var j = 0; j < nz; j++)
            for (var i = 0; i < nx; i++)
            {
                var a = first + j * (nx + 1) + i;
                g.Triangle(a, a + 1, a + nx + 2, Up);
                g.Triangle(a, a + nx + 2, a + nx + 1, Up);
            }
    }

    /// <summary>An axis-aligned box in plain colours; its bottom is left out unless asked for.</summary>
    public static void Box(GeometryBuffer g, Vector3 min, Vector3 max, Color sides, Color top, bool bottom = false)
        => Box(g, (min + max) * 0.5f, max - min, 0f, sides, top, bottom);

    /// <summary>A box about its centre, turned <paramref name="yaw"/> degrees about the vertical.</summary>
    public static void Box(GeometryBuffer g, Vector3 centre, Vector3 size, float yaw, Color sides, Color top, bool bottom = false)
    {
        var right = CityLayout.Forward(yaw + 90f) * size.X * 0.5f;
        var fwd = CityLayout.Forward(yaw) * size.Z * 0.5f;
        var up = Up * size.Y * 0.5f;
        Vector3 P(float sx, float sy, float sz) => centre + right * sx + up * sy + fwd * sz;
        var rn = Vector3.Normalize(right); var fn = Vector3.Normalize(fwd);
        g.PlainQuad(P(1, -1, -1), P(1, -1, 1), P(1, 1, 1), P(1, 1, -1), rn, sides);
        g.PlainQuad(P(-1, -1, 1), P(-1, -1, -1), P(-1, 1, -1), P(-1, 1, 1), -rn, sides);
        g.PlainQuad(P(1, -1, 1), P(-1, -1, 1), P(-1, 1, 1), P(1, 1, 1), fn, sides);
        g.PlainQuad(P(-1, -1, -1), P(1, -1, -1), P(1, 1, -1), P(-1, 1, -1), -fn, sides);
        g.PlainQuad(P(-1, 1, -1), P(1, 1, -1), P(1, 1, 1), P(-1, 1, 1), Up, top);
        if (bottom) g.PlainQuad(P(-1, -1, 1), P(1, -1, 1), P(1, -1, -1), P(-1, -1, -1), -Up, sides);
    }

    /// <summary>An axis-aligned box whose sides wear a band once from bottom to top, u in metres round it; a plain top.</summary>
    public static void BandedBox(GeometryBuffer g, Vector3 min, Vector3 max, AtlasBand band, Color sides, Color top, float vFrom = 0f, float vTo = 1f)
    {
        var h = max.Y - min.Y;
        var sx = max.X - min.X; var sz = max.Z - min.Z;
        BandQuad(g, new(max.X, min.Y, min.Z), Vector3.UnitZ, sz, Up, h, Vector3.UnitX, band, sides, 0f, vFrom, vTo);
        BandQuad(g, new(max.X, min.Y, max.Z), -Vector3.UnitX, sx, Up, h, Vector3.UnitZ, band, sides, 0f, vFrom, vTo);
        BandQuad(g, new(min.X, min.Y, max.Z), -Vector3.UnitZ, sz, Up, h, -Vector3.UnitX, band, sides, 0f, vFrom, vTo);
        BandQuad(g, new(min.X, min.Y, min.Z), Vector3.UnitX, sx, Up, h, -Vector3.UnitZ, band, sides, 0f, vFrom, vTo);
        Flat(g, new GroundRect(min.X, min.Z, max.X, max.Z), max.Y, top);
    }

    /// <summary>An upright cylinder from its base, with a flat top cap.</summary>
    public static void Cylinder(GeometryBuffer g, Vector3 baseCentre, float radius, float height, int sides, Color c, Color? top = null)
    {
        var uv = CityAtlas.PlainUv;
        for (var i = 0; i < sides; i++)
        {
            float a0 = i * MathF.Tau / sides, a1 = (i + 1) * MathF.Tau / sides;
            var d0 = new Vector3(MathF.Sin(a0), 0, MathF.Cos(a0)); var d1 = new Vector3(MathF.Sin(a1), 0, MathF.Cos(a1));
            var b0 = g.Vertex(baseCentre + d0 * radius, d0, uv, c);
            var b1 = g.Vertex(baseCentre + d1 * radius, d1, uv, c);
            var t1 = g.Vertex(baseCentre + d1 * radius + Up * height, d1, uv, c);
            var t0 = g.Vertex(baseCentre + d0 * radius + Up * height, d0, uv, c);
            var out_ = d0 + d1;
            g.Triangle(b0, b1, t1, out_);
            g.Triangle(b0, t1, t0, out_);
        }
        Disc(g, baseCentre + Up * height, radius, sides, top ?? c);
    }

    /// <summary>A flat disc facing up.</summary>
    public static void Disc(GeometryBuffer g, Vector3 centre, float radius, int sides, Color c)
    {
        var uv = CityAtlas.PlainUv;
        var m = g.Vertex(centre, Up, uv, c);
        var first = -1; var prev = -1;
        for (var i = 0; i < sides; i++)
        {
            var a = i * MathF.Tau / sides;
            var v = g.Vertex(centre + new Vector3(MathF.Sin(a), 0, MathF.Cos(a)) * radius, Up, uv, c);
            if (prev >= 0) g.Triangle(m, prev, v, Up); else first = v;
            prev = v;
        }
        g.Triangle(m, prev, first, Up);
    }

    /// <summary>An upright faceted cone from its base to its tip; <paramref name="turn"/> (radians) turns its corners about the vertical.</summary>
    public static void Cone(GeometryBuffer g, Vector3 baseCentre, float radius, float height, int sides, Color c, Color tipColour, float turn = 0f)
    {
        var uv = CityAtlas.PlainUv;
        var tip = baseCentre + Up * height;
        var slope = radius / MathF.Max(0.01f, height);
        for (var i = 0; i < sides; i++)
        {
            float a0 = turn + i * MathF.Tau / sides, a1 = turn + (i + 1) * MathF.Tau / sides, am = (a0 + a1) * 0.5f;
            Vector3 D(float a) => new(MathF.Sin(a), 0, MathF.Cos(a));
            Vector3 N(float a) => Vector3.Normalize(new Vector3(MathF.Sin(a), slope, MathF.Cos(a)));
            var b0 = g.Vertex(baseCentre + D(a0) * radius, N(a0), uv, c);
            var b1 = g.Vertex(baseCentre + D(a1) * radius, N(a1), uv, c);
            var t = g.Vertex(tip, N(am), uv, tipColour);
            g.Triangle(b0, b1, t, D(am));
        }
    }

    /// <summary>The sides of an upright post with <paramref name="sides"/> faces (no ends), from its foot.</summary>
    public static void Post(GeometryBuffer g, Vector3 foot, float radius, float height, int sides, Color c)
    {
        var uv = CityAtlas.PlainUv;
        for (var i = 0; i < sides; i++)
        {
            float a0 = (i + 0.5f) * MathF.Tau / sides, a1 = (i + 1.5f) * MathF.Tau / sides, am = (i + 1f) * MathF.Tau / sides;
            var d0 = new Vector3(MathF.Sin(a0), 0, MathF.Cos(a0)) * radius; var d1 = new Vector3(MathF.Sin(a1), 0, MathF.Cos(a1)) * radius;
            var n = new Vector3(MathF.Sin(am), 0, MathF.Cos(am));
            g.Quad(foot + d0, foot + d1, foot + d1 + Up * height, foot + d0 + Up * height, n, c, uv, uv, uv, uv);
        }
    }

    /// <summary>A smooth cone that shares its corners, without a base: a conifer's crown.</summary>
    public static void Spire(GeometryBuffer g, Vector3 baseCentre, float radius, float height, int sides, Color c, Color tipColour)
    {
        var uv = CityAtlas.PlainUv;
        var slope = radius / MathF.Max(0.01f, height);
        var tip = g.Vertex(baseCentre + Up * height, Up, uv, tipColour);
        var first = g.vertexCount;
        for (var i = 0; i < sides; i++)
        {
            var a = i * MathF.Tau / sides;
            var d = new Vector3(MathF.Sin(a), 0, MathF.Cos(a));
            g.Vertex(baseCentre + d * radius, Vector3.Normalize(d + Up * slope), uv, c);
        }
        for (var i = 0; i < sides; i++)
        {
            var a = (i + 0.5f) * MathF.Tau / sides;
            g.Triangle(first + i, first + (i + 1) % sides, tip, new Vector3(MathF.Sin(a), slope, MathF.Cos(a)));
        }
    }

    /// <summary>A smooth low-poly ball (a tree crown, a bush), squashed by <paramref name="radii"/>, darker underneath.</summary>
    public static void Ball(GeometryBuffer g, Vector3 centre, Vector3 radii, Color c, int around = 6, int rings = 3)
    {
        var uv = CityAtlas.PlainUv;
        var first = g.vertexCount;
        for (var r = 0; r <= rings; r++)
        {
            var theta = r * MathF.PI / rings;
            var y = -MathF.Cos(theta); var s = MathF.Sin(theta);
            var shade = CityPalette.Shade(c, 0.78f + 0.22f * (y * 0.5f + 0.5f));
            for (var i = 0; i < around; i++)
            {
                var a = (i + (r % 2) * 0.5f) * MathF.Tau / around;
                var n = new Vector3(MathF.Sin(a) * s, y, MathF.Cos(a) * s);
                g.Vertex(centre + n * radii, Vector3.Normalize(n / radii), uv, shade);
            }
        }
        for (var r = 0; r < rings; r++)
            for (var i = 0; i < around; i++)
            {
                int a = first + r * around + i, b = first + r * around + (i + 1) % around;
                int c0 = first + (r + 1) * around + i, d = first + (r + 1) * around + (i + 1) % around;
                var mid = centre + new Vector3(MathF.Sin((i + 0.5f) * MathF.Tau / around), -MathF.Cos((r + 0.5f) * MathF.PI / rings), MathF.Cos((i + 0.5f) * MathF.Tau / around)) * radii;
                var facing = mid - centre;
                if (r > 0) g.Triangle(a, b, d, facing);
                if (r < rings - 1) g.Triangle(a, d, c0, facing);
            }
    }

    /// <summary>A gable roof over a rectangle: the ridge runs along the longer side.</summary>
    public static void GableRoof(GeometryBuffer g, GroundRect r, float eaves, float rise, Color tiles, Color gable)
    {
        var alongX = r.width >= r.depth;
        var uv = CityAtlas.PlainUv;
        if (alongX)
        {
            var zm = (r.zMin + r.zMax) * 0.5f;
            Vector3 A = new(r.xMin, eaves, r.zMin), B = new(r.xMax, eaves, r.zMin), C = new(r.xMax, eaves + rise, zm), D = new(r.xMin, eaves + rise, zm);
            Vector3 E = new(r.xMin, eaves, r.zMax), F = new(r.xMax, eaves, r.zMax);
            g.PlainQuad(A, B, C, D, Vector3.Normalize(new Vector3(0, r.depth * 0.5f, -rise)), tiles);
            g.PlainQuad(F, E, D, C, Vector3.Normalize(new Vector3(0, r.depth * 0.5f, rise)), CityPalette.Shade(tiles, 0.92f));
            Gable(g, A, E, D, -Vector3.UnitX, gable, uv);
            Gable(g, F, B, C, Vector3.UnitX, gable, uv);
        }
        else
        {
            var xm = (r.xMin + r.xMax) * 0.5f;
            Vector3 A = new(r.xMin, eaves, r.zMax), B = new(r.xMin, eaves, r.zMin), C = new(xm, eaves + rise, r.zMin), D = new(xm, eaves + rise, r.zMax);
            Vector3 E = new(r.xMax, eaves, r.zMax), F = new(r.xMax, eaves, r.zMin);
            g.PlainQuad(A, B, C, D, Vector3.Normalize(new Vector3(-rise, r.width * 0.5f, 0)), tiles);
            g.PlainQuad(F, E, D, C, Vector3.Normalize(new Vector3(rise, r.width * 0.5f, 0)), CityPalette.Shade(tiles, 0.92f));
            Gable(g, B, F, C, -Vector3.UnitZ, gable, uv);
            Gable(g, E, A, D, Vector3.UnitZ, gable, uv);
        }
    }

    private static void Gable(GeometryBuffer g, Vector3 a, Vector3 b, Vector3 top, Vector3 facing, Color c, Vector2 uv)
        => g.Triangle(g.Vertex(a, facing, uv, c), g.Vertex(b, facing, uv, c), g.Vertex(top, facing, uv, c), facing);
}

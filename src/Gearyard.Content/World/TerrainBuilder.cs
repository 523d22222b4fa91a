namespace Gearyard.Content.World;

/// <summary>
/// The land round the city: hills that rise from a grass margin on the west, north and east, headlands that
/// run down into the sea, the bay south of the quay, and an island with a lighthouse; woods on the slopes
/// and wind turbines on the northern ridge. The hills' ground collider follows the drawn surface.
/// </summary>
internal static class TerrainBuilder
{
    public const float Cell = 20f;
    public static readonly GroundRect Extent = new(-1200f, -1200f, 1200f, 1200f);
    private static readonly Vector3 Island = new(150f, 0f, -620f);
    private static readonly Vector3 Up = Vector3.UnitY;

    /// <summary>Corners of the cells across <see cref="Extent"/> along one side.</summary>
    private static readonly int Side = (int)MathF.Round((Extent.xMax - Extent.xMin) / Cell) + 1;

    /// <summary>
    /// Heights and normals at the corners of the cells, worked out once for the process's layout and then only
    /// read: every build of the world asks for the same corners, several times each, and builds may run side
    /// by side (tests in parallel).
    /// </summary>
    private sealed class Corners
    {
        public readonly CityLayout layout;
        public readonly float[] heights = new float[Side * Side];
        public readonly Vector3[] normals = new Vector3[Side * Side];

        public Corners(CityLayout layout)
        {
            this.layout = layout;
            for (var j = 0; j < Side; j++)
                for (var i = 0; i < Side; i++)
                {
                    float x = Extent.xMin + i * Cell, z = Extent.zMin + j * Cell;
                    heights[j * Side + i] = WorkOutHeight(layout, x, z);
                    normals[j * Side + i] = WorkOutNormal(layout, x, z);
                }
        }
    }

    private static Corners? corners;
    private static readonly object CornersGate = new();

    private static Corners CornersOf(CityLayout layout)
    {
        var c = Volatile.Read(ref corners);
        if (c is not null && ReferenceEquals(c.layout, layout)) return c;
        lock (CornersGate)
        {
            c = corners;
            if (c is null || !ReferenceEquals(c.layout, layout)) Volatile.Write(ref corners, c = new Corners(layout));
            return c;
        }
    }

    /// <summary>Whether a point is a corner of the cells, and which.</summary>
    private static bool Corner(float x, float z, out int index)
    {
        var fi = (x - Extent.xMin) / Cell;
        var fj = (z - Extent.zMin) / Cell;
        int i = (int)fi, j = (int)fj;
        index = j * Side + i;
        return i == fi && j == fj && i >= 0 && j >= 0 && i < Side && j < Side;
    }

    /// <summary>The height of the land (or sea floor) at a point outside the flat area; 0 along the flat area's edge.</summary>
    public static float Height(CityLayout layout, float x, float z)
    {
        return Corner(x, z, out var index) ? CornersOf(layout).heights[index] : WorkOutHeight(layout, x, z);
    }

    private static float WorkOutHeight(CityLayout layout, float x, float z)
    {
        var f = layout.flatArea;
        var dx = MathF.Max(0f, MathF.Max(f.xMin - x, x - f.xMax));
        var dn = MathF.Max(0f, z - f.zMax);
        var ds = MathF.Max(0f, f.zMin - z);
        var d = MathF.Max(dx, dn);
        var amplitude = 36f + 44f * Mathf.PerlinNoise(x * 0.004f + 3.1f, z * 0.004f + 7.3f);
        var h = amplitude * Mathf.SmoothStep(0f, 1f, (d - 24f) / 260f) + 7f * Mathf.PerlinNoise(x * 0.021f, z * 0.021f) * Mathf.SmoothStep(0f, 1f, d / 80f);
        if (ds > 0f || z <= f.zMin)
        {
            var quay = layout.harbour;
            if (z <= f.zMin && x >= quay.quayStart.X && x <= quay.quayEnd.X) return CityLayout.SeaFloor + IslandRise(x, z);
            h -= ds * (0.42f + 0.2f * Mathf.PerlinNoise(x * 0.01f, 5.5f));
        }
        return MathF.Max(h, CityLayout.SeaFloor) + IslandRise(x, z);
    }

    private static float IslandRise(float x, float z)
    {
        var r2 = (x - Island.X) * (x - Island.X) + (z - Island.Z) * (z - Island.Z);
        return 15.5f * MathF.Exp(-r2 / (50f * 50f));
    }

    private static Vector3 Normal(CityLayout layout, float x, float z)
    {
        return Corner(x, z, out var index) ? CornersOf(layout).normals[index] : WorkOutNormal(layout, x, z);
    }

    private static Vector3 WorkOutNormal(CityLayout layout, float x, float z)
    {
        const float e = 2f;
        var hx = Height(layout, x + e, z) - Height(layout, x - e, z);
        var hz = Height(layout, x, z + e) - Height(layout, x, z - e);
        return Vector3.Normalize(new Vector3(-hx, 2f * e, -hz));
    }

    private static Color Colour(float h, Vector3 n, float x, float z)
    {
        var noise = CityPalette.Hash(x, z) - 0.5f;
        if (h < CityLayout.WaterLevel + 1.4f) return CityPalette.Shade(CityPalette.Sand, 0.95f + noise * 0.08f);
        // Patches of meadow and darker grass, darker with height.
        var patch = Mathf.PerlinNoise(x * 0.011f + 11f, z * 0.011f + 4f);
        var meadow = Color.Lerp(CityPalette.Grass, new Color(0.62f, 0.7f, 0.36f), Mathf.SmoothStep(0f, 1f, (patch - 0.58f) * 5f));
        var grass = Color.Lerp(meadow, CityPalette.GrassDark, Math.Clamp(h / 55f + (0.45f - patch) * 0.8f + noise * 0.2f, 0f, 1f));
        var steep = Mathf.SmoothStep(0f, 1f, (0.86f - n.Y) / 0.14f);
        var high = Mathf.SmoothStep(0f, 1f, (h - 62f) / 20f);
        return Color.Lerp(grass, CityPalette.Rock, MathF.Max(steep, high) * 0.85f);
    }

    public static void Build(CityLayout layout, CityArea hills)
    {
        const float size = ChunkedGeometry.ChunkSize;
        const int per = (int)(size / Cell);
        for (var cz = Extent.zMin; cz < Extent.zMax; cz += size)
            for (var cx = Extent.xMin; cx < Extent.xMax; cx += size)
                Chunk(layout, hills, cx, cz, per);
        Collider(layout, hills);
        Woods(layout, hills);
        Lighthouse(hills, Island with { Y = Height(layout, Island.X, Island.Z) - 0.5f });
        foreach (var (x, z) in new[] { (-300f, 880f), (-20f, 930f), (280f, 870f), (760f, 300f) })
            Turbine(hills, new Vector3(x, Height(layout, x, z) - 0.5f, z));
    }

    /// <summary>One chunk of the hills as a grid whose cells share their corners; cells on the flat area or deep under water are left out.</summary>
    private static void Chunk(CityLayout layout, CityArea hills, float cx, float cz, int per)
    {
        var f = layout.flatArea;
        var uv = CityAtlas.PlainUv;
        var index = new int[per + 1, per + 1];
        GeometryBuffer? g = null;
        for (var j = 0; j < per; j++)
            for (var i = 0; i < per; i++)
            {
                float x0 = cx + i * Cell, z0 = cz + j * Cell;
                if (f.Contains(new Vector3(x0 + Cell * 0.5f, 0, z0 + Cell * 0.5f))) continue;
                var corners = new[] { (i, j), (i + 1, j), (i + 1, j + 1), (i, j + 1) };
                // Sea floor under the opaque water is never seen.
                if (corners.All(c => Height(layout, cx + c.Item1 * Cell, cz + c.Item2 * Cell) < CityLayout.WaterLevel - 2.5f)) continue;
                g ??= hills.At(new Vector3(cx + Cell * per * 0.5f, 0, cz + Cell * per * 0.5f));
                var idx = new int[4];
                var p = new Vector3[4];
                for (var k = 0; k < 4; k++)
                {
                    var (ci, cj) = corners[k];
                    float x = cx + ci * Cell, z = cz + cj * Cell;
                    p[k] = new Vector3(x, Height(layout, x, z), z);
                    if (index[ci, cj] == 0)
                    {
                        var n = Normal(layout, x, z);
                        index[ci, cj] = g.Vertex(p[k], n, uv, Colour(p[k].Y, n, x, z)) + 1;
                    }
                    idx[k] = index[ci, cj] - 1;
                }
                g.Triangle(idx[0], idx[1], idx[2], Up);
                g.Triangle(idx[0], idx[2], idx[3], Up);
            }
    }

    /// <summary>Hills within this distance of the flat area get a collider as fine as the drawn ground; farther ones a coarser one.</summary>
    private const float FineReach = 200f;

    /// <summary>
    /// The hills' ground collider: the drawn 20 m cells near the city, where machines drive, and 40 m cells
    /// beyond, each edge that meets the fine part closed with a sliver so nothing falls through the seam.
    /// </summary>
    private static void Collider(CityLayout layout, CityArea hills)
    {
        const float coarse = Cell * 2f;
        var f = layout.flatArea;
        Vector3 P(float x, float z) => new(x, Height(layout, x, z), z);
        bool Fine(float x0, float z0)
        {
            var dx = MathF.Max(0f, MathF.Max(f.xMin - (x0 + coarse), x0 - f.xMax));
            var dz = MathF.Max(0f, MathF.Max(f.zMin - (z0 + coarse), z0 - f.zMax));
            return MathF.Max(dx, dz) < FineReach;
        }
        bool Dry(params Vector3[] corners) => corners.Any(c => c.Y >= CityLayout.WaterLevel - 2.5f);
        for (var z0 = Extent.zMin; z0 < Extent.zMax; z0 += coarse)
            for (var x0 = Extent.xMin; x0 < Extent.xMax; x0 += coarse)
            {
                if (Fine(x0, z0))
                {
                    for (var j = 0; j < 2; j++)
                        for (var i = 0; i < 2; i++)
                        {
                            float x = x0 + i * Cell, z = z0 + j * Cell;
                            if (f.Contains(new Vector3(x + Cell * 0.5f, 0, z + Cell * 0.5f))) continue;
                            var c = new[] { P(x, z), P(x + Cell, z), P(x + Cell, z + Cell), P(x, z + Cell) };
                            if (Dry(c)) hills.ground.Quad(c[0], c[1], c[2], c[3], Up);
                        }
                    continue;
                }
                var q = new[] { P(x0, z0), P(x0 + coarse, z0), P(x0 + coarse, z0 + coarse), P(x0, z0 + coarse) };
                var mids = new[] { P(x0 + Cell, z0), P(x0 + coarse, z0 + Cell), P(x0 + Cell, z0 + coarse), P(x0, z0 + Cell) };
                if (!Dry(q.Concat(mids).Append(P(x0 + Cell, z0 + Cell)).ToArray())) continue;
                hills.ground.Quad(q[0], q[1], q[2], q[3], Up);
                // Neighbours below, right, above and left: where one is fine, its middle vertex opens a sliver.
                var neighbours = new[] { (x0, z0 - coarse), (x0 + coarse, z0), (x0, z0 + coarse), (x0 - coarse, z0) };
                for (var e = 0; e < 4; e++)
                    if (Fine(neighbours[e].Item1, neighbours[e].Item2)) hills.ground.Triangle(q[e], mids[e], q[(e + 1) % 4], Up);
            }
    }

    /// <summary>Trees on the gentler slopes near the city, and a few on the island.</summary>
    private static void Woods(CityLayout layout, CityArea hills)
    {
        var f = layout.flatArea;
        var rng = new Random(1234);
        const float step = 32f;
        for (var x = Extent.xMin; x < Extent.xMax; x += step)
            for (var z = Extent.zMin; z < Extent.zMax; z += step)
            {
                var px = x + (float)rng.NextDouble() * step; var pz = z + (float)rng.NextDouble() * step;
                var roll = (float)rng.NextDouble();
                var dist = MathF.Max(MathF.Max(f.xMin - px, px - f.xMax), MathF.Max(pz - f.zMax, f.zMin - pz));
                var onIsland = Vector3.Distance(new Vector3(px, 0, pz), Island) < 34f;
                if (!onIsland && (dist < 8f || dist > 480f)) continue;
                if (Mathf.PerlinNoise(px * 0.008f, pz * 0.008f) < 0.42f && !onIsland) continue;
                var h = Height(layout, px, pz);
                if (h < CityLayout.WaterLevel + 2f || h > 70f || Normal(layout, px, pz).Y < 0.85f) continue;
                var foot = new Vector3(px, h - 0.2f, pz);
                // Bare cones: the woods are seen from afar, and there are hundreds of them.
                var green = Color.Lerp(CityPalette.Pine, new Color(0.3f, 0.55f, 0.28f), roll);
                var s = 0.9f + (float)rng.NextDouble() * 0.8f;
                Shapes.Spire(hills.At(foot), foot - Vector3.UnitY * 0.4f, 2.6f * s, 8f * s, 6, CityPalette.Shade(green, 0.8f), CityPalette.Shade(green, 1.1f));
            }
    }

    /// <summary>A white lighthouse with red bands, a glass lamp room and a red cap.</summary>
    private static void Lighthouse(CityArea area, Vector3 foot)
    {
        var g = area.At(foot);
        var white = new Color(0.96f, 0.96f, 0.94f); var red = new Color(0.85f, 0.2f, 0.17f);
        for (var k = 0; k < 4; k++)
            Shapes.Cylinder(g, foot + Up * (k * 4f), 2.4f - k * 0.2f, 4f, 10, k % 2 == 0 ? white : red);
        var cab = foot + Up * 16f;
        Shapes.Cylinder(g, cab, 2.2f, 0.4f, 10, white);
        for (var i = 0; i < 8; i++)
        {
            float a0 = i * MathF.Tau / 8, a1 = (i + 1) * MathF.Tau / 8;
            var p0 = cab + Up * 0.4f + new Vector3(MathF.Sin(a0), 0, MathF.Cos(a0)) * 1.6f;
            var p1 = cab + Up * 0.4f + new Vector3(MathF.Sin(a1), 0, MathF.Cos(a1)) * 1.6f;
            Buildings.Front(area.Fronts(cab), p1, p0, new Vector3(MathF.Sin((a0 + a1) * 0.5f), 0, MathF.Cos((a0 + a1) * 0.5f)), 2.4f, 1f, FacadeStyle.Curtain, new Color(1f, 0.95f, 0.7f));
        }
        Shapes.Cone(g, cab + Up * 2.8f, 2f, 2.2f, 10, red, red);
        area.solids.Box(foot - new Vector3(2.4f, 0, 2.4f), foot + new Vector3(2.4f, 19f, 2.4f));
    }

    /// <summary>A wind turbine facing south: a white tower, the nacelle and three blades.</summary>
    private static void Turbine(CityArea area, Vector3 foot)
    {
        var g = area.At(foot);
        var white = new Color(0.95f, 0.96f, 0.97f);
        const float height = 58f;
        Shapes.Cylinder(g, foot, 1.8f, height * 0.5f, 10, white);
        Shapes.Cylinder(g, foot + Up * (height * 0.5f), 1.3f, height * 0.5f, 10, white);
        var top = foot + Up * height;
        Shapes.Box(g, top + new Vector3(0, 1.2f, 1f), new Vector3(2.6f, 2.6f, 8f), 0f, white, white, bottom: true);
        var hub = top + new Vector3(0, 1.2f, -3.4f);
        Shapes.Box(g, hub, new Vector3(1.4f, 1.4f, 1.4f), 0f, white, white);
        for (var k = 0; k < 3; k++)
        {
            var a = k * MathF.Tau / 3f + 0.4f;
            var dir = new Vector3(MathF.Sin(a), MathF.Cos(a), 0f);
            var centre = hub + dir * 12f - Vector3.UnitZ * 0.4f;
            var right = Vector3.Cross(dir, Vector3.UnitZ) * 0.9f;
            var tip = dir * 11.5f;
            g.PlainQuad(centre - tip - right, centre - tip + right, centre + tip + right * 0.3f, centre + tip - right * 0.3f, -Vector3.UnitZ, white);
            g.PlainQuad(centre - tip + right, centre - tip - right, centre + tip - right * 0.3f, centre + tip + right * 0.3f, Vector3.UnitZ, CityPalette.Shade(white, 0.9f));
        }
        area.solids.Box(foot - new Vector3(1.8f, 0, 1.8f), foot + new Vector3(1.8f, height, 1.8f));
    }
}

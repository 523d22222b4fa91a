using Gearyard.Content.Machines.Looks;
using Gearyard.Game;

namespace Gearyard.Content.Levels.Courses;

/// <summary>
/// The road course's pieces, 130 m square each with a 12 m road: the connection tables "RoadMapData/0Road"
/// (straight tiles) and "RoadMapData/90Road" (turns), the palette of random tiles under "RoadCourse/"
/// (a straight, a straight with cones, a turn, a turn with cones), and the start and end tiles. The fences
/// along the road and the start and finish plates are built with the spline tools. At rotation 0 a straight
/// runs south to north, a turn enters from the south and leaves to the east, and the start and end tiles
/// open to the north.
/// </summary>
public static class CourseTiles
{
    public const string Folder = "RoadCourse/";
    public const string Start = Folder + "Start";
    public const string End = Folder + "End";
    public const float Half = RoadMapCreator.Grid * 0.5f;
    public const float RoadHalfWidth = 6f;
    public const float FenceHeight = 1.1f;

    /// <summary>The palette: name, turn or not, and its difficulty (easy, medium, hard).</summary>
    public static readonly (string name, bool turn, bool cones, int difficulty)[] Palette =
    {
        ("Straight", false, false, 0),
        ("StraightCones", false, true, 2),
        ("Turn", true, false, 1),
        ("TurnCones", true, true, 2),
    };

    private static readonly Color Grass = new(0.45f, 0.67f, 0.33f);
    private static readonly Color Asphalt = new(0.28f, 0.29f, 0.31f);
    private static readonly Color Line = new(0.95f, 0.95f, 0.9f);

    public static void Register()
    {
        Resources.RegisterTemplate(Map.StraightTablePath, () => Table("0Road", false, new[]
        {
            Entry(0, 1, (0f, 0, 1)), Entry(1, 0, (90f, 1, 0)), Entry(-1, 0, (270f, -1, 0)), Entry(0, -1, (180f, 0, -1)),
        }));
        Resources.RegisterTemplate(Map.TurnTablePath, () => Table("90Road", true, new[]
        {
            // The turn joins its south and east edges; turned by 90, 180 and 270 it joins west-south, north-west, east-north.
            Entry(0, 1, (0f, 1, 0), (90f, -1, 0)), Entry(1, 0, (90f, 0, -1), (180f, 0, 1)),
            Entry(-1, 0, (0f, 0, -1), (270f, 0, 1)), Entry(0, -1, (180f, -1, 0), (270f, 1, 0)),
        }));
        foreach (var p in Palette)
        {
            var piece = p;
            Resources.RegisterTemplate(Folder + piece.name, () => Tile(piece.name, piece.turn, piece.cones, piece.difficulty));
        }
        Resources.RegisterTemplate(Start, () => Stub("Start", start: true));
        Resources.RegisterTemplate(End, () => Stub("End", start: false));
    }

    /// <summary>The designer's settings of a course builder: the palette, the start and end tiles, the budgets.</summary>
    public static void Configure(RoadMapCreator builder)
    {
        builder.maps = PaletteTemplates();
        builder.startMap = Resources.Load<GameObject>(Start);
        builder.endMap = Resources.Load<GameObject>(End);
        builder.easyCount = 4;
        builder.mediumCount = 3;
        builder.hardCount = 2;
    }

    public static GameObject[] PaletteTemplates() => Palette.Select(p => Resources.Load<GameObject>(Folder + p.name)!).ToArray();

    private static MapData Entry(int x, int z, params (float turn, int x, int z)[] exits) => new()
    {
        inMap = new Vector2(x, z),
        outRotate = exits.Select(e => e.turn).ToArray(),
        outMap = exits.Select(e => new Vector2(e.x, e.z)).ToArray(),
    };

    private static GameObject Table(string name, bool is90, MapData[] entries)
    {
        var go = new GameObject(name);
        var map = go.AddComponent<Map>();
        map.is90 = is90;
        map.mapDatas = entries;
        return go;
    }

    // ---------------------------------------------------------------- tiles

    private static GameObject Tile(string name, bool turn, bool cones, int difficulty)
    {
        var go = Ground(name);
        var map = go.AddComponent<Map>();
        map.is90 = turn;
        map.easy = difficulty == 0;
        map.medium = difficulty == 1;
        map.hard = difficulty == 2;
        // Before its turn is chosen a tile leads on the way it was entered.
        map.outMapVec = new Vector2(0f, 1f);
        var centre = turn ? Arc(new Vector3(Half, 0f, -Half), Half, 180f, 90f, 14) : new[] { new Vector3(0f, 0f, -Half), new Vector3(0f, 0f, Half) };
        Road(go.transform, centre);
        if (cones) Cones(go.transform, centre);
        return go;
    }

    /// <summary>A start or an end: a road from the north edge to the middle, a plate where it ends, fenced round.</summary>
    private static GameObject Stub(string name, bool start)
    {
        var go = Ground(name);
        go.AddComponent<Map>().outMapVec = new Vector2(0f, 1f);
        Road(go.transform, new[] { new Vector3(0f, 0f, -18f), new Vector3(0f, 0f, Half) });
        // The end of the road: a plate of the spline tools, checked at the finish.
        var plate = Helper(go.transform, "Plate", new[] { new Vector3(-10f, 0.03f, -30f), new Vector3(10f, 0.03f, -30f), new Vector3(10f, 0.03f, -10f), new Vector3(-10f, 0.03f, -10f) }, closed: false);
        var maker = plate.gameObject.AddComponent<SplinePlaneMaker>();
        maker.meshColliderFlag = false;
        maker.textureUnitSize = new Vector2(4f, 4f);
        Bake(maker, plate, start ? Tinted(new Color(0.3f, 0.55f, 0.9f)) : Checker());
        Fence(go.transform, "EndFence", new[] { new Vector3(-RoadHalfWidth - 5f, 0f, -8f), new Vector3(-12f, 0f, -32f), new Vector3(12f, 0f, -32f), new Vector3(RoadHalfWidth + 5f, 0f, -8f) });
        if (!start)
        {
            var finish = EngineObject.Instantiate(Resources.Load<GameObject>(LevelBuilder.PieceFolder + "FinishLine")!, go.transform);
            finish.transform.localPosition = new Vector3(0f, 0f, -8f);
        }
        return go;
    }

    private static GameObject Ground(string name)
    {
        var go = new GameObject(name);
        var kit = LevelLooks.Kit();
        LevelLooks.Flat(kit, LevelLooks.Get().solid, Vector3.Zero, RoadMapCreator.Grid, RoadMapCreator.Grid, Grass);
        kit.Bake("Grass", go.transform);
        var ground = new GameObject("Ground") { layer = SRLayers.Ground };
        ground.transform.SetParent(go.transform, false);
        ground.transform.localPosition = new Vector3(0f, -1f, 0f);
        ground.AddComponent<BoxCollider>().size = new Vector3(RoadMapCreator.Grid, 2f, RoadMapCreator.Grid);
        return go;
    }

    /// <summary>The road along a centre line: its surface and lines, and a fence a little off each edge.</summary>
    private static void Road(Transform tile, Vector3[] centre)
    {
        var line = Densify(centre, 4f);
        var surface = new GameObject("Road");
        surface.transform.SetParent(tile, false);
        surface.AddComponent<MeshFilter>().sharedMesh = Strip(line, RoadHalfWidth, 0.02f);
        surface.AddComponent<MeshRenderer>().sharedMaterial = Tinted(Asphalt);
        var edge = new GameObject("Lines");
        edge.transform.SetParent(tile, false);
        var lines = new List<Mesh> { Strip(Offset(line, RoadHalfWidth - 0.6f), 0.12f, 0.04f), Strip(Offset(line, -RoadHalfWidth + 0.6f), 0.12f, 0.04f) };
        var combined = new Mesh { name = "Lines" };
        combined.CombineMeshes(lines.Select(m => new CombineInstance { mesh = m, transform = Matrix4x4.Identity }).ToArray(), true, true);
        edge.AddComponent<MeshFilter>().sharedMesh = combined;
        edge.AddComponent<MeshRenderer>().sharedMaterial = Tinted(Line);
        Fence(tile, "LeftFence", Offset(centre.Length == 2 ? line : Densify(centre, 9f), -RoadHalfWidth - 3f));
        Fence(tile, "RightFence", Offset(centre.Length == 2 ? line : Densify(centre, 9f), RoadHalfWidth + 3f));
    }

    private static void Fence(Transform tile, string name, Vector3[] points)
    {
        var spline = Helper(tile, name, points, closed: false);
        var maker = spline.gameObject.AddComponent<SplineFenceMaker>();
        maker.fenceHeight = FenceHeight;
        maker.normalDirection = NormalDirection.Both;
        maker.textureUnitSize = new Vector2(2f, FenceHeight);
        spline.gameObject.layer = SRLayers.Building;
        Bake(maker, spline, Stripes());
    }

    /// <summary>A spline through the points under the tile, for a mesh builder to work on.</summary>
    private static Spline Helper(Transform tile, string name, Vector3[] points, bool closed)
    {
        var go = new GameObject(name);
        go.transform.SetParent(tile, false);
        go.AddComponent<MeshFilter>();
        var spline = go.AddComponent<Spline>();
        spline.closed = closed;
        // The tile's template stands at the origin: its own space is the world's.
        SplineConnector.Append(spline, points);
        return spline;
    }

    /// <summary>Builds the mesh once and keeps only it: the spline and its builder are authoring help, not part of the course.</summary>
    private static void Bake(SplineMeshMaker maker, Spline spline, Material material)
    {
        maker.Reset();
        maker.UpdateMesh();
        spline.gameObject.AddComponent<MeshRenderer>().sharedMaterial = material;
        foreach (var cp in spline.ControlPoints.ToList()) EngineObject.DestroyImmediate(cp.gameObject);
        EngineObject.DestroyImmediate(maker);
        EngineObject.DestroyImmediate(spline);
    }

    private static void Cones(Transform tile, Vector3[] centre)
    {
        var template = Resources.Load<GameObject>(LevelBuilder.PieceFolder + "Cones")!;
        var line = Densify(centre, 30f);
        for (var i = 1; i < line.Length - 1; i++)
        {
            var side = i % 2 == 0 ? 1f : -1f;
            var at = Offset(new[] { line[i - 1], line[i], line[i + 1] }, side * 3f)[1];
            var cones = EngineObject.Instantiate(template, tile);
            cones.transform.localPosition = at;
            cones.transform.localRotation = Quaternion.LookRotation(line[i + 1] - line[i - 1], Vector3.UnitY) * Quaternion.Euler(0f, 90f, 0f);
            cones.transform.localScale = new Vector3(0.5f, 1f, 1f);
        }
    }

    // ---------------------------------------------------------------- geometry

    private static Vector3[] Arc(Vector3 centre, float radius, float fromDegrees, float toDegrees, int steps)
    {
        var result = new Vector3[steps + 1];
        for (var i = 0; i <= steps; i++)
        {
            var a = (fromDegrees + (toDegrees - fromDegrees) * i / steps) * Mathf.Deg2Rad;
            result[i] = centre + new Vector3(MathF.Cos(a), 0f, MathF.Sin(a)) * radius;
        }
        return result;
    }

    /// <summary>The polyline with points added so no step is longer than <paramref name="step"/>.</summary>
    private static Vector3[] Densify(Vector3[] line, float step)
    {
        var result = new List<Vector3> { line[0] };
        for (var i = 1; i < line.Length; i++)
        {
            var n = Math.Max(1, (int)MathF.Ceiling(Vector3.Distance(line[i - 1], line[i]) / step));
            for (var k = 1; k <= n; k++) result.Add(Vector3.Lerp(line[i - 1], line[i], (float)k / n));
        }
        return result.ToArray();
    }

    /// <summary>The polyline moved sideways, to the right of travel for a positive offset.</summary>
    private static Vector3[] Offset(Vector3[] line, float by)
    {
        var result = new Vector3[line.Length];
        for (var i = 0; i < line.Length; i++)
        {
            var d = line[Math.Min(i + 1, line.Length - 1)] - line[Math.Max(i - 1, 0)];
            d.Y = 0f;
            d = Vector3.Normalize(d);
            result[i] = line[i] + new Vector3(d.Z, 0f, -d.X) * by;
        }
        return result;
    }

    /// <summary>A flat band <paramref name="halfWidth"/> either side of a polyline, at a height, facing up.</summary>
    private static Mesh Strip(Vector3[] line, float halfWidth, float y)
    {
        var left = Offset(line, -halfWidth);
        var right = Offset(line, halfWidth);
        var vertices = new Vector3[line.Length * 2];
        var uv = new Vector2[vertices.Length];
        var along = 0f;
        for (var i = 0; i < line.Length; i++)
        {
            if (i > 0) along += Vector3.Distance(line[i - 1], line[i]);
            vertices[2 * i] = left[i] with { Y = y };
            vertices[2 * i + 1] = right[i] with { Y = y };
            uv[2 * i] = new Vector2(0f, along / 10f);
            uv[2 * i + 1] = new Vector2(1f, along / 10f);
        }
        var triangles = new List<int>();
        for (var i = 0; i + 1 < line.Length; i++)
        {
            var a = 2 * i;
            triangles.AddRange(new[] { a, a + 2, a + 1, a + 1, a + 2, a + 3 });
        }
        var mesh = new Mesh { name = "Strip", vertices = vertices, uv = uv, normals = Enumerable.Repeat(Vector3.UnitY, vertices.Length).ToArray() };
        mesh.triangles = triangles.ToArray();
        mesh.RecalculateBounds();
        return mesh;
    }

    // ---------------------------------------------------------------- looks

    private static readonly RunLocal<Dictionary<string, Material>> materials = new(() => new Dictionary<string, Material>());

    private static Material Shared(string key, Func<Material> make)
    {
        var cache = materials.Value;
        if (!cache.TryGetValue(key, out var m)) cache[key] = m = make();
        return m;
    }

    private static Material Tinted(Color c) => Shared("tint" + c, () => new Material(c) { name = "Course " + c });

    private static Material Stripes() => Shared("fence", () => new Material(Color.White, TextureBuilder.Stripes(64, 2, new Color(0.85f, 0.18f, 0.14f), Color.White)) { name = "Course fence", doubleSided = true });

    private static Material Checker() => Shared("finish", () => new Material(Color.White, TextureBuilder.Checker(64, 8, Color.White, new Color(0.1f, 0.1f, 0.12f))) { name = "Course finish" });
}

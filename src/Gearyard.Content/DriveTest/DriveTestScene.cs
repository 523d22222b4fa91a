namespace Gearyard.Content;

/// <summary>
/// "DriveTest": a walled yard with ramps, a bumpy mound, a wall of crates and a parking box, and a car to drive
/// with the keys or a gamepad. It is not in the build list; start it with --scene DriveTest.
/// </summary>
public static class DriveTestScene
{
    public const string SceneName = "DriveTest";
    public static readonly Vector3 Start = new(-60f, 0.2f, -120f);

    public static void Register() => SceneManager.AddExtraScene(SceneName, _ => Build());

    internal static void Build()
    {
        var ground = new GameObject("Ground") { isStatic = true };
        ground.transform.position = new Vector3(0f, -0.5f, 0f);
        ground.AddComponent<BoxCollider>().size = new Vector3(320f, 1f, 320f);
        Wall("Wall North", new Vector3(0f, 1f, 150f), new Vector3(300f, 2f, 1f));
        Wall("Wall South", new Vector3(0f, 1f, -150f), new Vector3(300f, 2f, 1f));
        Wall("Wall East", new Vector3(150f, 1f, 0f), new Vector3(1f, 2f, 300f));
        Wall("Wall West", new Vector3(-150f, 1f, 0f), new Vector3(1f, 2f, 300f));

        Ramp("Ramp Gentle", new Vector3(-18f, 0f, 0f), width: 6f, rise: 1.2f, run: 10f, top: 6f);
        Ramp("Ramp Steep", new Vector3(-8f, 0f, 20f), width: 5f, rise: 2f, run: 6f, top: 3f);
        Ramp("Kicker", new Vector3(10f, 0f, 0f), width: 4f, rise: 0.9f, run: 4f, top: 0f);
        Mound("Mound", new Vector3(30f, 0f, 30f), size: 24f, height: 1.5f, cells: 12);
        CrateWall("Crate Wall", new Vector3(0f, 0f, 45f), columns: 5, rows: 4);

        var box = new GameObject("Parking Box");
        box.transform.position = new Vector3(25f, 1f, -20f);
        var trigger = box.AddComponent<BoxCollider>();
        trigger.isTrigger = true;
        trigger.size = new Vector3(3f, 2f, 6f);
        var parking = box.AddComponent<ParkingBox>();

        var rotation = Quaternion.Identity;
        var car = DriveTestCar.Build(Start, rotation);

        var cam = new GameObject("Main Camera") { tag = "MainCamera" };
        cam.transform.position = Start + new Vector3(0f, 3f, -8f);
        cam.AddComponent<Camera>().farClipPlane = 500f;
        cam.AddComponent<ChaseCamera>().target = car.transform;

        var hud = new GameObject("Drive Test HUD").AddComponent<DriveTestHud>();
        hud.car = car;
        hud.parkingBox = parking;
        hud.startPosition = Start;
        hud.startRotation = rotation;
    }

    private static void Wall(string name, Vector3 centre, Vector3 size)
    {
        var go = new GameObject(name) { isStatic = true };
        go.transform.position = centre;
        go.AddComponent<BoxCollider>().size = size;
    }

    /// <summary>A wedge along +Z: up the slope over <paramref name="run"/>, flat for <paramref name="top"/>, down again.</summary>
    private static void Ramp(string name, Vector3 foot, float width, float rise, float run, float top)
    {
        var go = new GameObject(name) { isStatic = true };
        go.transform.position = foot;
        float w = width / 2f, a = run, b = run + top, c = run * 2f + top;
        var v = new[]
        {
            new Vector3(-w, 0, 0), new Vector3(w, 0, 0),
            new Vector3(-w, rise, a), new Vector3(w, rise, a),
            new Vector3(-w, rise, b), new Vector3(w, rise, b),
            new Vector3(-w, 0, c), new Vector3(w, 0, c),
        };
        var mesh = go.AddComponent<MeshCollider>();
        mesh.convex = true;
        mesh.vertices = v;
    }

    /// <summary>A smooth mound of triangles, the kind of ground levels are made of.</summary>
    private static void Mound(string name, Vector3 centre, float size, float height, int cells)
    {
        var go = new GameObject(name) { isStatic = true };
        go.transform.position = centre;
        var n = cells + 1;
        var vertices = new Vector3[n * n];
        for (var i = 0; i < n; i++)
            for (var j = 0; j < n; j++)
            {
                float x = (i / (float)cells - 0.5f) * size, z = (j / (float)cells - 0.5f) * size;
                var r = MathF.Sqrt(x * x + z * z) / (size / 2f);
                var y = r < 1f ? height * 0.5f * (1f + MathF.Cos(MathF.PI * r)) : 0f;
                vertices[i * n + j] = new Vector3(x, y - 0.02f, z);
            }
        var triangles = new List<int>();
        for (var i = 0; i < cells; i++)
            for (var j = 0; j < cells; j++)
            {
                int a = i * n + j, b = a + 1, c = a + n, d = c + 1;
                // Wound so the faces look up.
                triangles.AddRange(new[] { a, b, c, b, d, c });
            }
        go.AddComponent<MeshCollider>().SetMesh(vertices, triangles.ToArray());
    }

    private static void CrateWall(string name, Vector3 foot, int columns, int rows)
    {
        var wall = new GameObject(name);
        wall.transform.position = foot;
        for (var row = 0; row < rows; row++)
            for (var col = 0; col < columns; col++)
            {
                var crate = new GameObject($"Crate {row * columns + col + 1}");
                crate.transform.SetParent(wall.transform, false);
                // Every other row shifts by half a crate, like bricks.
                var shift = row % 2 == 0 ? 0f : 0.5f;
                crate.transform.localPosition = new Vector3((col - (columns - 1) / 2f + shift) * 1.02f, 0.5f + row * 1.0f, 0f);
                crate.AddComponent<BoxCollider>();
                crate.AddComponent<Rigidbody>().mass = 30f;
            }
    }
}

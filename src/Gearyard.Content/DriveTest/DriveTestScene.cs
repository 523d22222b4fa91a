using Gearyard.Game;

namespace Gearyard.Content;

/// <summary>
/// "DriveTest": a walled concrete yard with ramps, a bumpy mound, a wall of crates and a parking box, and a car to
/// drive with the keys or a gamepad. It is not in the build list; start it with --scene DriveTest.
/// </summary>
public sealed class DriveTestScene : ContentScene
{
    public const string Name = "DriveTest";
    public static readonly Vector3 Start = new(-60f, 0.2f, -120f);

    public DriveTestScene() : base(Name) { }

    public override void Build(Scene scene)
    {
        Sky();

        var concrete = new Material(Color.White, DriveTestTextures.Concrete()) { name = "Yard concrete" };
        var ground = new GameObject("Ground") { isStatic = true };
        ground.transform.position = new Vector3(0f, -0.5f, 0f);
        ground.AddComponent<BoxCollider>().size = new Vector3(320f, 1f, 320f);
        Look(ground.transform, "Surface", MeshBuilder.Plane(320f, 320f, 16, 16, 1f / 16f), concrete, new Vector3(0f, 0.5f, 0f));

        var barrier = new Material(Color.White, DriveTestTextures.Barrier()) { name = "Barrier" };
        Wall("Wall North", new Vector3(0f, 1f, 150f), new Vector3(300f, 2f, 1f), barrier);
        Wall("Wall South", new Vector3(0f, 1f, -150f), new Vector3(300f, 2f, 1f), barrier);
        Wall("Wall East", new Vector3(150f, 1f, 0f), new Vector3(1f, 2f, 300f), barrier);
        Wall("Wall West", new Vector3(-150f, 1f, 0f), new Vector3(1f, 2f, 300f), barrier);

        var rampPaint = new Material(new Color(0.95f, 0.74f, 0.3f), concrete.mainTexture) { name = "Ramp" };
        Ramp("Ramp Gentle", new Vector3(-18f, 0f, 0f), width: 6f, rise: 1.2f, run: 10f, top: 6f, rampPaint);
        Ramp("Ramp Steep", new Vector3(-8f, 0f, 20f), width: 5f, rise: 2f, run: 6f, top: 3f, rampPaint);
        Ramp("Kicker", new Vector3(10f, 0f, 0f), width: 4f, rise: 0.9f, run: 4f, top: 0f, rampPaint);
        Mound("Mound", new Vector3(30f, 0f, 30f), size: 24f, height: 1.5f, cells: 16);
        CrateWall("Crate Wall", new Vector3(0f, 0f, 45f), columns: 5, rows: 4);

        var box = new GameObject("Parking Box");
        box.transform.position = new Vector3(25f, 1f, -20f);
        var trigger = box.AddComponent<BoxCollider>();
        trigger.isTrigger = true;
        trigger.size = new Vector3(3f, 2f, 6f);
        var parking = box.AddComponent<ParkingBox>();
        var paint = new Color(0.95f, 0.8f, 0.2f);
        Bay("Parking Lines", box.transform, new Vector3(0f, -trigger.size.Y / 2f, 0f), trigger.size.X, trigger.size.Z, "P", paint);
        Bay("Start Bay", null, new Vector3(Start.X, 0f, Start.Z - 0.4f), 3f, 6.4f, "START", new Color(0.92f, 0.92f, 0.9f), wordAhead: true);

        var rotation = Quaternion.Identity;
        var car = DriveTestCar.Build(Start, rotation);

        var cam = new GameObject("Main Camera") { tag = SRTags.MainCamera };
        cam.transform.position = Start + new Vector3(0f, 3f, -8f);
        var camera = cam.AddComponent<Camera>();
        camera.farClipPlane = 500f;
        camera.fieldOfView = 55f;
        cam.AddComponent<ChaseCamera>().target = car.transform;

        var hud = new GameObject("Drive Test HUD").AddComponent<DriveTestHud>();
        hud.car = car;
        hud.parkingBox = parking;
        hud.startPosition = Start;
        hud.startRotation = rotation;
    }

    /// <summary>A clear afternoon: a warm sun from the south-west, a blue sky with a hazy horizon that the far walls fade into.</summary>
    private static void Sky()
    {
        RenderSettings.skyTopColor = new Color(0.27f, 0.47f, 0.8f);
        RenderSettings.skyHorizonColor = new Color(0.76f, 0.82f, 0.88f);
        RenderSettings.skyBottomColor = new Color(0.5f, 0.52f, 0.52f);
        RenderSettings.ambientSkyColor = new Color(0.56f, 0.61f, 0.7f);
        RenderSettings.ambientEquatorColor = new Color(0.55f, 0.55f, 0.56f);
        RenderSettings.ambientGroundColor = new Color(0.3f, 0.29f, 0.27f);
        RenderSettings.fog = true;
        RenderSettings.fogMode = FogMode.Linear;
        RenderSettings.fogColor = RenderSettings.skyHorizonColor;
        RenderSettings.fogStartDistance = 90f;
        RenderSettings.fogEndDistance = 420f;

        var sun = new GameObject("Sun");
        sun.transform.rotation = Quaternion.Euler(48f, 35f, 0f);
        var light = sun.AddComponent<Light>();
        light.type = LightType.Directional;
        light.color = new Color(1f, 0.95f, 0.86f);
        light.intensity = 0.9f;
        RenderSettings.sun = light;
    }

    /// <summary>A drawn part under <paramref name="parent"/>, static like the scenery it belongs to.</summary>
    private static GameObject Look(Transform parent, string name, Mesh mesh, Material material, Vector3 localPosition)
    {
        var go = new GameObject(name) { isStatic = parent.gameObject.isStatic };
        go.transform.SetParent(parent, false);
        go.transform.localPosition = localPosition;
        Draw(go, mesh, material);
        return go;
    }

    private static void Draw(GameObject go, Mesh mesh, Material material)
    {
        go.AddComponent<MeshFilter>().sharedMesh = mesh;
        go.AddComponent<MeshRenderer>().sharedMaterial = material;
    }

    private static void Wall(string name, Vector3 centre, Vector3 size, Material material)
    {
        var go = new GameObject(name) { isStatic = true };
        go.transform.position = centre;
        go.AddComponent<BoxCollider>().size = size;
        Draw(go, MeshBuilder.Box(size, 0.5f), material);
    }

    /// <summary>A wedge along +Z: up the slope over <paramref name="run"/>, flat for <paramref name="top"/>, down again.</summary>
    private static void Ramp(string name, Vector3 foot, float width, float rise, float run, float top, Material material)
    {
        var go = new GameObject(name) { isStatic = true };
        go.transform.position = foot;
        var mesh = YardMeshes.Wedge(width, rise, run, top, 1f / 16f);
        Draw(go, mesh, material);
        var collider = go.AddComponent<MeshCollider>();
        collider.convex = true;
        collider.sharedMesh = mesh;
    }

    /// <summary>A smooth mound of triangles, the kind of ground levels are made of.</summary>
    private static void Mound(string name, Vector3 centre, float size, float height, int cells)
    {
        var go = new GameObject(name) { isStatic = true };
        go.transform.position = centre;
        var mesh = YardMeshes.Mound(size, height, cells, 0.25f);
        Draw(go, mesh, new Material(Color.White, DriveTestTextures.Dirt()) { name = "Dirt" });
        go.AddComponent<MeshCollider>().sharedMesh = mesh;
    }

    private static void CrateWall(string name, Vector3 foot, int columns, int rows)
    {
        var wall = new GameObject(name);
        wall.transform.position = foot;
        var mesh = MeshBuilder.Box(Vector3.One);
        var wood = new Material(Color.White, DriveTestTextures.Crate()) { name = "Crate" };
        for (var row = 0; row < rows; row++)
            for (var col = 0; col < columns; col++)
            {
                var crate = new GameObject($"Crate {row * columns + col + 1}");
                crate.transform.SetParent(wall.transform, false);
                // Every other row shifts by a quarter of a crate, like bricks; a half would tip the end crate off.
                var shift = row % 2 == 0 ? 0f : 0.25f;
                crate.transform.localPosition = new Vector3((col - (columns - 1) / 2f + shift) * 1.02f, 0.5f + row * 1.0f, 0f);
                crate.AddComponent<BoxCollider>();
                var body = crate.AddComponent<Rigidbody>();
                body.mass = 30f;
                body.interpolation = RigidbodyInterpolation.Interpolate;
                Draw(crate, mesh, wood);
                // Cast from just over its own top, so a crate in a stack darkens the one below it, out of sight.
                BlobShadow.Under(crate.transform, 1.4f, 1.4f, 0.55f);
            }
    }

    /// <summary>
    /// Lines painted round a bay's foot, and a word on the ground read by a car heading along +Z: inside the
    /// bay at its near end, or just ahead of it when <paramref name="wordAhead"/>.
    /// </summary>
    private static void Bay(string name, Transform? parent, Vector3 foot, float width, float depth, string word, Color paint, bool wordAhead = false)
    {
        var lines = new GameObject(name) { isStatic = true };
        lines.transform.SetParent(parent, false);
        lines.transform.localPosition = foot + new Vector3(0f, 0.015f, 0f);
        Draw(lines, YardMeshes.Outline(width, depth, 0.15f), new Material(paint) { name = "Yard paint" });

        var label = TextureBuilder.TextLabel(word, paint, paint.WithAlpha(0f), 8, 1);
        var letters = new Material(Color.White, label) { name = "Painted " + word, renderMode = MaterialRenderMode.Cutout };
        var height = MathF.Min(1.4f, (width - 0.6f) * label.height / label.width);
        var size = new Vector2(height * label.width / label.height, height);
        var z = wordAhead ? depth / 2f + 0.5f + height / 2f : -depth / 2f + 0.3f + height / 2f;
        var mark = Look(lines.transform, name + " Mark", MeshBuilder.Quad(size.X, size.Y), letters, new Vector3(0f, 0.002f, z));
        // Flat on the ground, its top toward the far end.
        mark.transform.localRotation = Quaternion.Euler(90f, 0f, 0f);
    }
}

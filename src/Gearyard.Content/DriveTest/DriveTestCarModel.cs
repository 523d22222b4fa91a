/*
 * Builds what is drawn of the car from generated meshes and materials. DriveTestCar.Build calls
 * Lamps twice while it makes the chassis, then Dress once the wheel models exist. The body pieces
 * go through Part, which adds a mesh and a renderer but no collider, so the sizes here must be
 * kept in step by hand with the colliders in DriveTestCar. Flat pieces stand a few millimetres off
 * the surface behind them, because coplanar faces would flicker.
 */
namespace Gearyard.Content;

/// <summary>
/// How the drive test car looks: a painted shell and a glazed cabin with a roof on the leaning chassis,
/// bumpers, lamps and dark wheel arches, tyres on the wheel models and a soft shadow underneath.
/// </summary>
internal static class DriveTestCarModel
{
    public static readonly Color Paint = new(0.15f, 0.36f, 0.72f);

    /// <summary>
    /// Each arch lies 5 mm outside the shell's side, which is at 1.8 / 2 = 0.9, and shares its z
    /// with a wheel.
    /// </summary>
    private static readonly (float x, float z)[] Arches = { (-0.905f, 1.35f), (0.905f, 1.35f), (-0.905f, -1.35f), (0.905f, -1.35f) };

    public static void Dress(Transform root, Transform chassis, IEnumerable<Transform> wheelModels)
    {
        var paint = new Material(Paint) { name = "Car paint" };
        var trim = new Material(new Color(0.13f, 0.13f, 0.14f)) { name = "Car trim" };
        var glass = new Material(Color.White, DriveTestTextures.Windows(Paint)) { name = "Car windows" };

        Part("Shell Model", MeshBuilder.Box(new Vector3(1.8f, 0.7f, 4.3f)), paint, chassis, new Vector3(0f, 0.75f, 0f));
        Part("Cabin Model", MeshBuilder.Box(new Vector3(1.6f, 0.6f, 2.2f)), glass, chassis, new Vector3(0f, 1.35f, -0.2f));
        Part("Roof", MeshBuilder.Box(new Vector3(1.64f, 0.05f, 1.9f)), paint, chassis, new Vector3(0f, 1.67f, -0.25f));
        var bumper = MeshBuilder.Box(new Vector3(1.86f, 0.16f, 0.12f));
        Part("Front Bumper", bumper, trim, chassis, new Vector3(0f, 0.5f, 2.16f));
        Part("Rear Bumper", bumper, trim, chassis, new Vector3(0f, 0.5f, -2.16f));

        var headlamp = new Material(new Color(1f, 0.96f, 0.84f)) { name = "Head lamps", lit = false };
        var tail = new Material(new Color(0.42f, 0.05f, 0.04f)) { name = "Tail lamps" };
        var grille = MeshBuilder.Quad(0.7f, 0.16f);
        Ahead(Part("Grille", grille, trim, chassis, new Vector3(0f, 0.78f, 2.152f)));
        foreach (var side in new[] { -1f, 1f })
        {
            Ahead(Part("Head Lamp", MeshBuilder.Quad(0.34f, 0.14f), headlamp, chassis, new Vector3(side * 0.6f, 0.9f, 2.152f)));
            Part("Tail Lamp", MeshBuilder.Quad(0.34f, 0.12f), tail, chassis, new Vector3(side * 0.62f, 0.85f, -2.152f));
        }

        var plate = new Material(Color.White, DriveTestTextures.Plate("GY 042")) { name = "Number plate" };
        Part("Number Plate", MeshBuilder.Quad(0.52f, 0.12f), plate, chassis, new Vector3(0f, 0.6f, -2.153f));
        // The front plate sits on the bumper, not the shell: the bumper's face is at 2.16 + 0.06 =
        // 2.22.
        Ahead(Part("Number Plate", MeshBuilder.Quad(0.52f, 0.12f), plate, chassis, new Vector3(0f, 0.5f, 2.223f)));

        // Arches: dark half discs on the shell's sides, over the tops of the wheels.
        var arch = new Material(new Color(0.04f, 0.04f, 0.05f), DriveTestTextures.Arch()) { name = "Wheel arch", renderMode = MaterialRenderMode.Cutout };
        var archMesh = MeshBuilder.Quad(0.9f, 0.45f);
        foreach (var (x, z) in Arches)
        {
            // The 0.45 m high quad centred at 0.625 starts at 0.4, the shell's lower edge. A turn
            // of 90 degrees on the left and -90 on the right makes the backward-facing quad look
            // outward.
            var a = Part("Arch", archMesh, arch, chassis, new Vector3(x, 0.625f, z));
            a.transform.localRotation = Quaternion.Euler(0f, x < 0f ? 90f : -90f, 0f);
        }

        // The radius of 0.34 matches the WheelCollider's, so the drawn tyre is as large as the
        // simulated one.
        var tyreMesh = MeshBuilder.Wheel(0.34f, 0.24f, 14, 0.025f, 42);
        var rubber = new Material(new Color(0.1f, 0.1f, 0.11f)) { name = "Tyre" };
        var rim = new Material(new Color(0.78f, 0.79f, 0.8f)) { name = "Rim" };
        foreach (var model in wheelModels)
        {
            model.gameObject.AddComponent<MeshFilter>().sharedMesh = tyreMesh;
            // Materials pair with the mesh's submeshes by position, so the order of rubber and rim
            // matters.
            model.gameObject.AddComponent<MeshRenderer>().sharedMaterials = new[] { rubber, rim };
        }

        // Hung on the root, so the chassis's lean doesn't move it; it reaches past the 4.3 by 1.8
        // m shell on all sides.
        BlobShadow.Under(root, 5.2f, 2.5f);
    }

    /// <summary>Glowing quads on a lamp object that the lamps component switches on and off.</summary>
    public static void Lamps(Transform lamps, Color glow, float width, float height, float spread)
    {
        var lit = new Material(glow) { name = lamps.name, lit = false };
        var quad = MeshBuilder.Quad(width, height);
        // With the lamp object at -2.15, these quads lie at -2.158, further back than the tail
        // lamps at -2.152, so a lit brake lamp of the same size covers its tail lamp.
        foreach (var side in new[] { -1f, 1f })
            Part("Lamp", quad, lit, lamps, new Vector3(side * spread, 0f, -0.008f));
    }

    private static GameObject Part(string name, Mesh mesh, Material material, Transform parent, Vector3 localPosition)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        go.transform.localPosition = localPosition;
        go.AddComponent<MeshFilter>().sharedMesh = mesh;
        go.AddComponent<MeshRenderer>().sharedMaterial = material;
        return go;
    }

    /// <summary>Quads face backwards as made; these look ahead.</summary>
    private static void Ahead(GameObject part) => part.transform.localRotation = Quaternion.Euler(0f, 180f, 0f);
}

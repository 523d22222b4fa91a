/*
 * Registers a builder for each car under a numbered resource path, and loads the finished
 * templates back through those same paths. Register has to run before Templates, which looks up
 * what it registered. Build takes its proportions from Size, bakes the body from coloured boxes,
 * has Axle make the front and rear wheel pairs, then adds the collider, rigid body and shadow and
 * hands the wheels and ray to NpcCar. In car space the ground is y = 0, the body is centred on the
 * origin and the front faces +z.
 */
using Gearyard.Content.Levels;
using Gearyard.Content.Machines.Looks;
using Gearyard.Game;

namespace Gearyard.Content.Traffic;

/// <summary>
/// The traffic car templates, "Traffic/Car1" to "Traffic/Car8": hatchbacks, saloons, vans and taxis of a
/// few colours. Each is cheap to draw: one body mesh and one mesh per axle (its two wheels), all in one
/// shared material with the colours in the vertices, so the renderer merges a street's traffic.
/// </summary>
public static class TrafficCars
{
    public const string Folder = "Traffic/";
    public const float WheelRadius = 0.32f;
    /// <summary>How far ahead of its bumper a car looks for something to brake for.</summary>
    public const float LookAhead = 4f;

    /// <summary>
    /// Saloon and Taxi share the default row of Size; a taxi differs only by its roof sign and
    /// paint.
    /// </summary>
    private enum Shape { Hatchback, Saloon, Van, Taxi }

    /// <summary>
    /// The order sets the car numbers: entry 0 is Car1. A new row extends Count, Register and
    /// Templates by itself, while moving one changes which car an existing path gives.
    /// </summary>
    private static readonly (Shape shape, Color paint)[] Kinds =
    {
        (Shape.Hatchback, new Color(0.72f, 0.12f, 0.12f)),
        (Shape.Saloon, new Color(0.82f, 0.83f, 0.85f)),
        (Shape.Van, new Color(0.95f, 0.95f, 0.93f)),
        (Shape.Taxi, new Color(0.98f, 0.78f, 0.1f)),
        (Shape.Hatchback, new Color(0.16f, 0.3f, 0.62f)),
        (Shape.Saloon, new Color(0.12f, 0.13f, 0.15f)),
        (Shape.Van, new Color(0.3f, 0.45f, 0.32f)),
        (Shape.Saloon, new Color(0.5f, 0.52f, 0.56f)),
    };

    public static int Count => Kinds.Length;

    /// <summary>
    /// Numbers start at 1 and end at Count; the range is not checked here.
    /// </summary>
    public static string Path(int n) => Folder + "Car" + n;

    public static void Register()
    {
        for (var i = 0; i < Kinds.Length; i++)
        {
            // Both locals are declared inside the loop so each builder captures its own pair. A
            // builder that captured i and ran after the loop would read past the end of Kinds.
            var n = i + 1;
            var kind = Kinds[i];
            Resources.RegisterTemplate(Path(n), () => Build("Car" + n, kind.shape, kind.paint));
        }
    }

    /// <summary>Every traffic car template.</summary>
    public static GameObject[] Templates() => Enumerable.Range(1, Kinds.Length).Select(n => Resources.Load<GameObject>(Path(n))!).ToArray();

    /// <summary>Length, width, height of the body, and the roof's start and end along the car.</summary>
    private static (float length, float width, float height, float roofFront, float roofBack) Size(Shape shape) => shape switch
    {
        Shape.Hatchback => (3.9f, 1.7f, 1.45f, 0.5f, -1.75f),
        Shape.Van => (4.8f, 1.85f, 1.95f, 1.3f, -2.35f),
        _ => (4.5f, 1.78f, 1.42f, 0.65f, -1.2f),
    };

    private static GameObject Build(string name, Shape shape, Color paint)
    {
        var (length, width, height, roofFront, roofBack) = Size(shape);
        var root = new GameObject(name) { layer = SRLayers.NpcCar };
        var looks = LevelLooks.Get();
        var kit = LevelLooks.Kit();
        var solid = looks.solid;
        var half = length * 0.5f;
        var sill = 0.3f;
        var waist = shape == Shape.Van ? 1.05f : 0.85f;

        // The lower body, the glasshouse on it and the roof over the glass.
        kit.Add(solid, LookShapes.ChamferBox(new Vector3(width, waist - sill, length), 0.08f), Pose(0f, (sill + waist) * 0.5f, 0f), paint);
        var glassLength = roofFront - roofBack;
        // Leaves room for the roof slab. A hatchback gets 1.45 - 0.85 - 0.06 = 0.54, so its glass
        // ends at 1.39, just inside the roof, which spans 1.38 to 1.45.
        var glassHeight = height - waist - 0.06f;
        kit.Add(solid, MeshBuilder.Box(new Vector3(width * 0.9f, glassHeight, glassLength)), Pose(0f, waist + glassHeight * 0.5f, (roofFront + roofBack) * 0.5f), new Color(0.14f, 0.18f, 0.23f));
        kit.Add(solid, MeshBuilder.Box(new Vector3(width * 0.92f, 0.07f, glassLength + 0.04f)), Pose(0f, height - 0.035f, (roofFront + roofBack) * 0.5f), paint);
        if (shape == Shape.Taxi)
            kit.Add(solid, MeshBuilder.Box(new Vector3(0.6f, 0.16f, 0.24f)), Pose(0f, height + 0.08f, (roofFront + roofBack) * 0.5f), Color.White);
        // Bumpers, lamps and a dark band along the sills.
        var trim = new Color(0.15f, 0.15f, 0.16f);
        kit.Add(solid, MeshBuilder.Box(new Vector3(width + 0.02f, 0.2f, 0.14f)), Pose(0f, sill + 0.08f, half), trim);
        kit.Add(solid, MeshBuilder.Box(new Vector3(width + 0.02f, 0.2f, 0.14f)), Pose(0f, sill + 0.08f, -half), trim);
        kit.Add(solid, MeshBuilder.Box(new Vector3(width + 0.03f, 0.1f, length - 1.8f)), Pose(0f, sill + 0.1f, 0f), trim);
        foreach (var side in new[] { -1f, 1f })
        {
            // The lamps stand 0.03 proud of the body's end, so their faces do not share a plane
            // with it and flicker.
            kit.Add(solid, MeshBuilder.Box(new Vector3(0.3f, 0.12f, 0.04f)), Pose(side * (width * 0.5f - 0.22f), waist - 0.16f, half + 0.01f), new Color(1f, 0.96f, 0.82f));
            kit.Add(solid, MeshBuilder.Box(new Vector3(0.28f, 0.14f, 0.04f)), Pose(side * (width * 0.5f - 0.2f), waist - 0.14f, -half - 0.01f), new Color(0.8f, 0.08f, 0.06f));
        }
        kit.Bake("Body", root.transform);

        var axle = half - 0.8f;
        // A van's rear axle sits 0.15 further forward: half is 2.4, giving axles at 1.6 and -1.45.
        var wheels = new[] { Axle(root.transform, "FrontWheels", axle, width), Axle(root.transform, "RearWheels", -axle + (shape == Shape.Van ? 0.15f : 0f), width) };

        var ray = new GameObject("Ray");
        ray.transform.SetParent(root.transform, false);
        // Starts ahead of the car's own collider, which ends at half; the barrier mask below
        // includes the car's own layer.
        ray.transform.localPosition = new Vector3(0f, 0.6f, half + 0.15f);

        var box = root.AddComponent<BoxCollider>();
        // Clear of the ground, so a car standing on the road touches nothing.
        box.size = new Vector3(width, height - sill, length);
        // The box runs from the sill to the roof: for a hatchback it is 1.15 tall and centred at
        // 0.3 + 0.575 = 0.875.
        box.center = new Vector3(0f, sill + (height - sill) * 0.5f, 0f);
        var body = root.AddComponent<Rigidbody>();
        body.mass = 1300f;
        BlobShadowUnder(root.transform, length, width);

        var npc = root.AddComponent<NpcCar>();
        npc.ray = ray.transform;
        npc.rayDistance = LookAhead;
        npc.wheels = wheels;
        npc.groundLayer = SRLayerMask.Ground;
        npc.barrierLayer = SRLayerMask.NpcCar | SRLayerMask.Vehicle;
        return root;
    }

    /// <summary>
    /// Bakes both wheels around the origin and only then moves the object, so its pivot lies on the
    /// axle line and a turn about local x rolls the pair in place.
    /// </summary>
    private static Transform Axle(Transform parent, string name, float z, float width)
    {
        var kit = LevelLooks.Kit();
        var solid = LevelLooks.Get().solid;
        var sideways = Quaternion.Euler(0f, 0f, 90f);
        foreach (var side in new[] { -1f, 1f })
        {
            // Keeps the tyre just inside the body: at width 1.7, x is 0.73 and the 0.22 wide tyre
            // reaches 0.84 of 0.85.
            var x = side * (width * 0.5f - 0.12f);
            kit.Add(solid, MeshBuilder.Cylinder(WheelRadius, 0.22f, 12), LookKit.Pose(new Vector3(x, 0f, 0f), sideways, Vector3.One), new Color(0.09f, 0.09f, 0.1f));
            // The hub is 0.02 longer than the tyre, so it shows on both sides instead of being
            // buried in it.
            kit.Add(solid, MeshBuilder.Cylinder(WheelRadius * 0.55f, 0.24f, 8), LookKit.Pose(new Vector3(x, 0f, 0f), sideways, Vector3.One), new Color(0.62f, 0.63f, 0.65f));
        }
        var go = kit.Bake(name, parent);
        // Lifting by the radius rests the wheels on y = 0.
        go.transform.localPosition = new Vector3(0f, WheelRadius, z);
        return go.transform;
    }

    private static void BlobShadowUnder(Transform root, float length, float width) => BlobShadow.Under(root, length * 1.05f, width * 1.12f);

    private static Matrix4x4 Pose(float x, float y, float z) => LookKit.Pose(new Vector3(x, y, z), Quaternion.Identity, Vector3.One);
}

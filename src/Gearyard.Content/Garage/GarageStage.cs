/*
 * Builds the garage scene from code in a single call to Build. It first sets the global fog, sky
 * and ambient light, then puts the floor, turntable, walls and lamps under one root. The key light
 * and the camera pivot get no parent, so removing the root leaves them behind. The transform
 * handed back is an empty child of the root at the height of the turntable's top. Solid makes the
 * visible pieces and Lamp the point lights, both placing them relative to the root.
 */
using Gearyard.Game;

namespace Gearyard.Content.Garage;

/// <summary>
/// The show stage of the garage: a turntable in a round hall, lights, and the show camera on a pivot that
/// a drag turns round the car. Returns the parent of the show models.
/// </summary>
internal static class GarageStage
{
    /// <summary>The camera's place for each garage tab, from the pivot (the camera looks at the pivot along +Z).</summary>
    public static readonly Vector3 CarView = new(0, 0, -15.5f);
    /// <summary>
    /// The y offset slides the camera without tilting it: a positive value lets the pivot sink
    /// below the middle of the picture, a negative one, as for the wheels, lifts it above.
    /// </summary>
    public static readonly Vector3 PaintView = new(0, 0.2f, -14f);
    public static readonly Vector3 WheelView = new(0, -0.6f, -11.5f);
    public static readonly Vector3 UpgradeView = new(0, 0.8f, -17f);

    public static Transform Build()
    {
        // These settings are static, not part of the stage objects, so they stay in force until
        // other code sets them again.
        RenderSettings.fog = false;
        RenderSettings.skyTopColor = new Color(0.12f, 0.14f, 0.2f);
        RenderSettings.skyHorizonColor = new Color(0.26f, 0.28f, 0.34f);
        RenderSettings.ambientLight = new Color(0.42f, 0.44f, 0.5f);

        var root = new GameObject("ShowStage").transform;
        var floorTex = TextureBuilder.Checker(256, 8, new Color(0.3f, 0.31f, 0.34f), new Color(0.26f, 0.27f, 0.3f));
        var floor = new Material(Color.White, floorTex) { mainTextureScale = new Vector2(16, 16) };
        Solid("Floor", MeshBuilder.Plane(60, 60, 12, 12), floor, new Vector3(0, 0, 0), root);
        // Each disc is centred at half its height to rest on the floor. The tops lie at 0.16 and
        // 0.22, so the wider one shows as a lower step round the turntable.
        Solid("Turntable rim", MeshBuilder.Cylinder(4.6f, 0.16f, 64), new Material(new Color(1f, 0.72f, 0.11f)), new Vector3(0, 0.08f, 0), root);
        Solid("Turntable", MeshBuilder.Cylinder(4.4f, 0.22f, 64), new Material(new Color(0.2f, 0.21f, 0.24f)), new Vector3(0, 0.11f, 0), root);
        Hall(root);

        var sun = new GameObject("Key light");
        var key = sun.AddComponent<Light>();
        key.type = LightType.Directional;
        key.color = new Color(1f, 0.96f, 0.9f);
        key.intensity = 0.95f;
        sun.transform.rotation = Quaternion.Euler(48f, 30f, 0f);
        RenderSettings.sun = key;
        Lamp(root, new Vector3(-6, 6, -5), new Color(1f, 0.78f, 0.5f), 1.2f);
        Lamp(root, new Vector3(6, 6, 5), new Color(0.55f, 0.7f, 1f), 1.0f);

        var pivot = new GameObject("CameraPivot");
        pivot.transform.position = new Vector3(0, 1.1f, 0);
        var turn = pivot.AddComponent<CameraTouchCtrl>();
        turn.angle = new Vector3(12f, 145f, 0);
        var camera = new GameObject("Main Camera") { tag = SRTags.MainCamera };
        // As a child of the pivot, the camera is carried round the car when the pivot turns, and
        // its local position stays one of the view constants.
        camera.transform.SetParent(pivot.transform, false);
        camera.transform.localPosition = CarView;
        var cam = camera.AddComponent<Camera>();
        cam.fieldOfView = 38f;
        cam.farClipPlane = 200f;
        camera.AddComponent<Gearyard.Engine.Audio.AudioListener>();

        var space = new GameObject("BusSpace");
        space.transform.SetParent(root, false);
        // Equals the height of the turntable's top (0.11 + 0.22 / 2); change them together, or
        // models will float or sink.
        space.transform.localPosition = new Vector3(0, 0.22f, 0);
        return space.transform;
    }

    /// <summary>A ring of wall panels with light strips, and a sign on one of them.</summary>
    private static void Hall(Transform root)
    {
        var wall = new Material(new Color(0.22f, 0.24f, 0.29f));
        var strip = new Material(new Color(1f, 0.86f, 0.55f)) { lit = false };
        // Panel count, radius and panel width belong together: 16 flat panels at radius 17 need 2
        // * 17 * tan(11.25°), about 6.76, to meet at the corners, and 6.8 closes the ring with a
        // slight overlap.
        const int panels = 16;
        const float radius = 17f;
        for (var i = 0; i < panels; i++)
        {
            var a = i * 360f / panels;
            var q = Quaternion.Euler(0, a, 0);
            var at = q * new Vector3(0, 0, radius);
            var w = Solid("Wall", MeshBuilder.Box(new Vector3(6.8f, 8f, 0.4f)), wall, at + new Vector3(0, 4f, 0), root);
            w.transform.rotation = q;
            // The factor 0.985 puts the strip's centre at 16.745. With half its depth, 0.05, its
            // back ends at 16.795, just clear of the wall's inner face at 16.8, so the two don't
            // flicker through each other.
            var s = Solid("Light strip", MeshBuilder.Box(new Vector3(6.8f, 0.18f, 0.1f)), strip, at * 0.985f + new Vector3(0, 5.8f, 0), root);
            s.transform.rotation = q;
        }
        var sign = new Material(Color.White, TextureBuilder.TextLabel("GEARYARD", new Color(0.13f, 0.1f, 0.04f), new Color(1f, 0.72f, 0.11f), 8, 3)) { lit = false };
        Solid("Sign", MeshBuilder.Quad(7f, 1.6f), sign, new Vector3(0, 4.2f, radius - 0.45f), root);
    }

    private static void Lamp(Transform root, Vector3 at, Color colour, float intensity)
    {
        var go = new GameObject("Lamp");
        go.transform.SetParent(root, false);
        go.transform.localPosition = at;
        var l = go.AddComponent<Light>();
        l.type = LightType.Point;
        l.color = colour;
        l.intensity = intensity;
        l.range = 16f;
    }

    private static GameObject Solid(string name, Mesh mesh, Material mat, Vector3 position, Transform parent)
    {
        var go = new GameObject(name) { isStatic = true };
        go.transform.SetParent(parent, false);
        go.transform.localPosition = position;
        go.AddComponent<MeshFilter>().sharedMesh = mesh;
        go.AddComponent<MeshRenderer>().sharedMaterial = mat;
        return go;
    }
}

using Gearyard.Content.Levels;
using Gearyard.Content.Machines.Looks;
using Gearyard.Game;

namespace Gearyard.Content.World;

/// <summary>
/// A bus shelter and a stop sign, for the city's stops and the levels' own. The shelter stands on its origin
/// with its glass back towards +x (away from the road) and its 4 m length along z: posts, a roof with a lit
/// "BUS" board, glass walls, a bench, and a lamp whose pool of light shows only while the shelter is in view.
/// </summary>
public static class BusShelter
{
    public const float Length = 4f;
    public const float Depth = 1.4f;
    public const float RoofHeight = 2.55f;
    /// <summary>Where a stop's shelter stands in the stop's frame: at the back of the pavement, by the front door.</summary>
    public static readonly Vector3 InStop = new(CityLayout.Shoulder / 2f + 3.35f, CityLayout.KerbHeight, 2.6f);

    private static readonly RunLocal<Material> board = new(() => new Material(Color.White, TextureBuilder.TextLabel("BUS", Color.White, new Color(0.1f, 0.45f, 0.25f), 4, 2)) { name = "Bus Board", lit = false });
    private static readonly RunLocal<Material> glow = new(() => new Material(new Color(1f, 0.88f, 0.6f, 0.5f)) { name = "Shelter Light", lit = false, renderMode = MaterialRenderMode.Additive });

    private static readonly Color Steel = new(0.3f, 0.33f, 0.36f);
    private static readonly Color Roof = new(0.82f, 0.84f, 0.86f);
    private static readonly Color Wood = new(0.55f, 0.36f, 0.2f);

    public static GameObject Shelter(Transform parent, Vector3 at, bool isStatic)
    {
        var root = LevelLooks.Child("Bus Shelter", parent, at);
        var looks = LevelLooks.Get();
        var kit = LevelLooks.Kit();
        const float back = Depth / 2f, front = -Depth / 2f, half = Length / 2f;
        foreach (var x in new[] { front + 0.06f, back - 0.06f })
            foreach (var z in new[] { -half + 0.06f, half - 0.06f })
                kit.Add(looks.solid, MeshBuilder.Cylinder(0.05f, RoofHeight, 6), LookKit.Pose(new Vector3(x, RoofHeight / 2f, z), Quaternion.Identity, Vector3.One), Steel);
        kit.Add(looks.solid, MeshBuilder.Box(new Vector3(Depth + 0.3f, 0.1f, Length + 0.3f)), LookKit.Pose(new Vector3(-0.1f, RoofHeight + 0.05f, 0f), Quaternion.Euler(0f, 0f, -4f), Vector3.One), Roof);
        kit.Add(looks.solid, MeshBuilder.Box(new Vector3(0.35f, 0.06f, 2.6f)), LookKit.Pose(new Vector3(back - 0.3f, 0.46f, 0f), Quaternion.Identity, Vector3.One), Wood);
        foreach (var z in new[] { -1.1f, 1.1f })
            kit.Add(looks.solid, MeshBuilder.Box(new Vector3(0.3f, 0.43f, 0.06f)), LookKit.Pose(new Vector3(back - 0.3f, 0.215f, z), Quaternion.Identity, Vector3.One), Steel);
        // A lit timetable at the open end.
        kit.Add(looks.paint, MeshBuilder.Box(new Vector3(0.05f, 1.1f, 0.7f)), LookKit.Pose(new Vector3(front + 0.1f, 1.35f, half - 0.12f), Quaternion.Identity, Vector3.One), new Color(0.95f, 0.95f, 0.9f));
        kit.Add(looks.glass, MeshBuilder.Box(new Vector3(0.03f, 1.9f, Length - 0.2f)), LookKit.Pose(new Vector3(back - 0.06f, 1.2f, 0f), Quaternion.Identity, Vector3.One), new Color(0.7f, 0.85f, 0.95f, 0.35f));
        foreach (var z in new[] { -half + 0.06f, half - 0.06f })
            kit.Add(looks.glass, MeshBuilder.Box(new Vector3(Depth - 0.2f, 1.9f, 0.03f)), LookKit.Pose(new Vector3(0f, 1.2f, z), Quaternion.Identity, Vector3.One), new Color(0.7f, 0.85f, 0.95f, 0.35f));
        kit.Bake("Frame", root.transform);

        Board(root.transform, new Vector3(front - 0.06f, RoofHeight + 0.28f, 0f), 1.4f);
        Lamp(root.transform, new Vector3(0f, RoofHeight - 0.04f, 0f));

        var solid = root.AddComponent<BoxCollider>();
        solid.size = new Vector3(Depth, RoofHeight, Length);
        solid.center = new Vector3(0f, RoofHeight / 2f, 0f);
        root.layer = SRLayers.Building;
        if (isStatic) foreach (var t in root.GetComponentsInChildren<Transform>(true)) t.gameObject.isStatic = true;
        return root;
    }

    /// <summary>A stop sign: a pole with the "BUS" plate facing the road (-x) and along it.</summary>
    public static GameObject Sign(Transform parent, Vector3 at)
    {
        var root = LevelLooks.Child("Bus Stop Sign", parent, at);
        var looks = LevelLooks.Get();
        var kit = LevelLooks.Kit();
        kit.Add(looks.solid, MeshBuilder.Cylinder(0.05f, 2.9f, 8), LookKit.Pose(new Vector3(0f, 1.45f, 0f), Quaternion.Identity, Vector3.One), Steel);
        kit.Add(looks.solid, MeshBuilder.Box(new Vector3(0.12f, 0.5f, 0.3f)), LookKit.Pose(new Vector3(0f, 1.5f, 0f), Quaternion.Identity, Vector3.One), new Color(0.95f, 0.78f, 0.1f));
        kit.Bake("Pole", root.transform);
        Board(root.transform, new Vector3(0f, 2.55f, 0f), 0.8f, both: true);
        return root;
    }

    /// <summary>The lit "BUS" board, its face towards -x (the road), or both ways.</summary>
    private static void Board(Transform parent, Vector3 at, float width, bool both = false)
    {
        foreach (var yaw in both ? new[] { 90f, -90f } : new[] { 90f })
        {
            var go = LevelLooks.Child("Board", parent, at);
            // The engine's quad reads right way round from its -z side.
            go.transform.localRotation = Quaternion.Euler(0f, yaw, 0f);
            go.AddComponent<MeshFilter>().sharedMesh = MeshBuilder.Quad(width, width * 0.5f);
            go.AddComponent<MeshRenderer>().sharedMaterial = board.Value;
        }
    }

    /// <summary>A strip lamp under the roof, and its pool of light on the pavement, drawn while the lamp is in view.</summary>
    private static void Lamp(Transform parent, Vector3 at)
    {
        var kit = LevelLooks.Kit();
        kit.Add(LevelLooks.Get().paint, MeshBuilder.Box(new Vector3(0.12f, 0.05f, 2.2f)), Matrix4x4.Identity, new Color(1f, 0.95f, 0.8f));
        var lamp = kit.Bake("Lamp", parent);
        lamp.transform.localPosition = at;
        var pool = new GameObject("Light Pool");
        pool.transform.SetParent(lamp.transform, false);
        pool.transform.localRotation = Quaternion.Euler(90f, 0f, 0f);
        var projector = pool.AddComponent<Projector>();
        projector.orthographicSize = 2.4f;
        projector.aspectRatio = 0.8f;
        projector.farClipPlane = RoofHeight + 1f;
        projector.material = glow.Value;
        lamp.AddComponent<LampCull>().light = projector;
    }
}

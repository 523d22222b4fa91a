using Gearyard.Content.Machines.Looks;
using Gearyard.Content.UiKit;
using Gearyard.Game;

namespace Gearyard.Content.Levels;

/// <summary>
/// The checkpoint rings of the chase modes, under "Rings/": the plane's big ring ("CheckPointRing", "EnterMessage",
/// on the guide arrow and the mini map), the small rings of its trail ("SmallRing", "SmallPointEnterMessage",
/// neither arrow nor map), the small car's gate over a lane ("RoadRing", "EnterMessage", arrow and map), and
/// for each a pick-up effect that shrinks away. A ring's origin is its route point; the road ring stands on it.
/// </summary>
public static class RingTemplates
{
    public const string Folder = "Rings/";
    public const string CheckPointRing = Folder + "CheckPointRing";
    public const string SmallRing = Folder + "SmallRing";
    public const string RoadRing = Folder + "RoadRing";
    public const string EffectSuffix = "Effect";

    public static readonly Color RingColor = new(1f, 0.74f, 0.12f);
    public static readonly Color SmallRingColor = new(0.35f, 0.85f, 1f);

    /// <summary>(path, radius of the ring, thickness of its tube, height of its centre above the origin, colour, message, arrow and map).</summary>
    private static readonly (string path, float radius, float tube, float lift, Color color, string message, bool guided)[] Kinds =
    {
        (CheckPointRing, 11f, 0.9f, 0f, RingColor, "EnterMessage", true),
        (SmallRing, 3.2f, 0.35f, 0f, SmallRingColor, "SmallPointEnterMessage", false),
        (RoadRing, 4.2f, 0.32f, 4.4f, RingColor, "EnterMessage", true),
    };

    public static void Register()
    {
        foreach (var k in Kinds)
        {
            var kind = k;
            Resources.RegisterTemplate(kind.path + EffectSuffix, () => Effect(kind.path, kind.radius, kind.tube, kind.lift, kind.color));
            Resources.RegisterTemplate(kind.path, () => Ring(kind.path, kind.radius, kind.tube, kind.lift, kind.color, kind.message, kind.guided));
        }
    }

    private static GameObject Ring(string path, float radius, float tube, float lift, Color color, string message, bool guided)
    {
        var go = new GameObject(Name(path)) { layer = SRLayers.Ring };
        Look(go.transform, "Look", radius, tube, lift, color, glow: true);
        // A slab through the ring's opening, a little narrower than the ring so the tube's edge does not count.
        var box = go.AddComponent<BoxCollider>();
        box.isTrigger = true;
        box.size = new Vector3(radius * 1.8f, radius * 1.8f, Math.Max(2f, tube * 4f));
        box.center = new Vector3(0f, lift, 0f);
        var ring = go.AddComponent<Ring>();
        ring.EnterSendMassage = message;
        ring.useArrow = guided;
        ring.eatEffect = Resources.Load<GameObject>(path + EffectSuffix);
        if (guided)
        {
            var marker = go.AddComponent<MiniMapPoint>();
            marker.pointSptite = UiSprites.Disc();
            marker.uiColor = color;
            marker.width = marker.height = 22f;
        }
        return go;
    }

    /// <summary>The ring's look alone, which shrinks into its origin.</summary>
    private static GameObject Effect(string path, float radius, float tube, float lift, Color color)
    {
        var go = new GameObject(Name(path) + EffectSuffix);
        Look(go.transform, "Look", radius, tube, lift, color.WithAlpha(0.7f), glow: false);
        go.AddComponent<RingEffectAnim>();
        return go;
    }

    /// <summary>An upright ring facing along z, its centre <paramref name="lift"/> above the origin; a glowing one has a paler band inside.</summary>
    private static GameObject Look(Transform parent, string name, float radius, float tube, float lift, Color color, bool glow)
    {
        var kit = LevelLooks.Kit();
        var looks = LevelLooks.Get();
        var upright = Quaternion.Euler(90f, 0f, 0f);
        var centre = new Vector3(0f, lift, 0f);
        kit.Add(looks.paint, MeshBuilder.Torus(radius, tube, 40, 10), LookKit.Pose(centre, upright, Vector3.One), color);
        if (glow)
            kit.Add(looks.glass, MeshBuilder.Torus(radius - tube * 1.6f, tube * 0.5f, 40, 6), LookKit.Pose(centre, upright, Vector3.One), Color.White.WithAlpha(0.45f));
        return kit.Bake(name, parent);
    }

    private static string Name(string path) => path.Substring(Folder.Length);
}

using Gearyard.Content.Machines.Looks;
using Gearyard.Game;

namespace Gearyard.Content.Levels;

/// <summary>The few materials level markings and pieces are drawn with, shared per run so the renderer can merge them.</summary>
public sealed class LevelLooks
{
    /// <summary>Trigger volumes sit on the layer that rays skip, so shadows and probes pass through them.</summary>
    public static int TriggerLayer => SRLayers.Ignore_Raycast;

    private static readonly RunLocal<LevelLooks> shared = new(() => new LevelLooks());

    /// <summary>Solid parts, lit, colours in the vertices.</summary>
    public readonly Material solid = new(Color.White) { name = "Level Solid" };
    /// <summary>Paint on the ground and glowing markers: unlit, colours in the vertices.</summary>
    public readonly Material paint = new(Color.White) { name = "Level Paint", lit = false };
    /// <summary>See-through fills: unlit, colours (with alpha) in the vertices.</summary>
    public readonly Material glass = new(Color.White) { name = "Level Glass", lit = false, renderMode = MaterialRenderMode.Transparent, doubleSided = true };

    public static LevelLooks Get() => shared.Value;

    /// <summary>A kit drawing in these materials.</summary>
    public static LookKit Kit() => new(LookMaterials.For("Level", Color.White));

    /// <summary>An empty child of <paramref name="parent"/> at a local position.</summary>
    public static GameObject Child(string name, Transform parent, Vector3 localPosition)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        go.transform.localPosition = localPosition;
        return go;
    }

    /// <summary>A trigger box child on the trigger layer carrying <typeparamref name="T"/>.</summary>
    public static T Trigger<T>(string name, Transform parent, Vector3 center, Vector3 size) where T : Component
    {
        var go = Child(name, parent, center);
        go.layer = TriggerLayer;
        var box = go.AddComponent<BoxCollider>();
        box.size = size;
        box.isTrigger = true;
        return go.AddComponent<T>();
    }

    /// <summary>A flat rectangle on the ground (y up), for paint and fills.</summary>
    public static void Flat(LookKit kit, Material mat, Vector3 center, float w, float d, Color tint, float yaw = 0f)
        => kit.Add(mat, MeshBuilder.Plane(w, d, 1, 1), LookKit.Pose(center, Quaternion.Euler(0f, yaw, 0f), Vector3.One), tint);
}

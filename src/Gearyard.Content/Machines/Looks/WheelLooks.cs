namespace Gearyard.Content.Machines.Looks;

/// <summary>
/// Wheel models: one mesh each, a few hundred vertices, the tyre dark through its vertex colours and the
/// rim white, so the wheel material's texture shows on the rim. A dual wheel is two tyres on one hub.
/// </summary>
public static class WheelLooks
{
    private static readonly RunLocal<Dictionary<(float, float, bool), Mesh>> cache = new(() => new());

    public static Mesh Mesh(float radius, float width, bool dual)
    {
        var map = cache.Value;
        var key = (radius, width, dual);
        if (map.TryGetValue(key, out var m) && m) return m;
        var w = dual ? width * 0.48f : width;
        var tyre = Tint(LookShapes.Tyre(radius, w, radius * 0.64f), LookColors.Rubber);
        var rim = Tint(LookShapes.RimFaces(radius * 0.64f, w, MathF.Min(w * 0.25f, 0.05f)), Color.White);
        var parts = new List<CombineInstance>();
        var offsets = dual ? new[] { -width * 0.26f, width * 0.26f } : new[] { 0f };
        foreach (var x in offsets)
        {
            var at = Matrix4x4.CreateTranslation(x, 0f, 0f);
            parts.Add(new CombineInstance { mesh = tyre, transform = at });
            parts.Add(new CombineInstance { mesh = rim, transform = at });
        }
        m = new Mesh { name = dual ? "Dual wheel" : "Wheel" };
        m.CombineMeshes(parts.ToArray(), true, true);
        map[key] = m;
        return m;
    }

    private static Mesh Tint(Mesh m, Color c)
    {
        m.colors32 = Enumerable.Repeat((Color32)c, m.vertexCount).ToArray();
        return m;
    }

    /// <summary>A wheel model standing at rest under <paramref name="parent"/>.</summary>
    public static WheelSpot Add(MachineLook look, string name, Vector3 position, float radius, float width, bool dual, bool front)
    {
        var go = new GameObject(name);
        go.transform.SetParent(look.root.transform, false);
        go.transform.localPosition = position;
        go.AddComponent<MeshFilter>().sharedMesh = Mesh(radius, width, dual);
        go.AddComponent<MeshRenderer>().sharedMaterial = look.materials.wheel;
        var spot = new WheelSpot { name = name, model = go.transform, radius = radius, front = front };
        look.wheels.Add(spot);
        return spot;
    }
}

using System.Runtime.CompilerServices;

namespace Gearyard.Content.Machines.Looks;

/// <summary>
/// Wheel models: one mesh each, the tyre dark through its vertex colours and the rim white, so the wheel
/// material's texture shows on the rim. A dual wheel is two tyres side by side on one hub.
/// </summary>
public static class WheelLooks
{
    private static readonly ConditionalWeakTable<EngineRuntime, Dictionary<(float, float, bool), Mesh>> cache = new();

    public static Mesh Mesh(float radius, float width, bool dual)
    {
        var map = cache.GetValue(EngineRuntime.Current, _ => new());
        var key = (radius, width, dual);
        if (map.TryGetValue(key, out var m) && m) return m;
        // Fewer tread blocks and sides than the default: the wheels of a rig are drawn by the dozen.
        var one = MeshBuilder.Wheel(radius, dual ? width * 0.48f : width, 12, radius * 0.05f, 36);
        var tyre = Tint(one, 0, LookColors.Rubber);
        var rim = Tint(one, 1, Color.White);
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

    /// <summary>One sub-mesh of the wheel with only its own vertices, in one colour.</summary>
    private static Mesh Tint(Mesh source, int sub, Color c)
    {
        var tris = source.GetTriangles(sub);
        var v = source.vertices; var n = source.normals; var uv = source.uv;
        var remap = new Dictionary<int, int>();
        var nv = new List<Vector3>(); var nn = new List<Vector3>(); var nuv = new List<Vector2>();
        var nt = new int[tris.Length];
        for (var i = 0; i < tris.Length; i++)
        {
            if (!remap.TryGetValue(tris[i], out var j))
            {
                j = nv.Count;
                remap[tris[i]] = j;
                nv.Add(v[tris[i]]); nn.Add(n[tris[i]]); nuv.Add(uv[tris[i]]);
            }
            nt[i] = j;
        }
        var m = new Mesh { name = source.name + sub, vertices = nv.ToArray(), normals = nn.ToArray(), uv = nuv.ToArray(), triangles = nt };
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

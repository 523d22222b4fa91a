/*
 * Gives a merge the part of a mesh that one sub-mesh needs, building it on first request and
 * keeping it. Get finds the entry by mesh reference, stamps it with the frame and throws its
 * subsets away when the mesh version has changed. Collect needs the same frame counter, since it
 * compares it with that stamp.
 */
using EngineMesh = Gearyard.Engine.Rendering.Mesh;

namespace Gearyard.Engine.Raylib;

/// <summary>
/// For meshes with several sub-meshes: which vertices each sub-mesh uses and its triangles renumbered to
/// them, so merging one sub-mesh copies only its own vertices. Kept per mesh version; dropped when unused.
/// </summary>
internal sealed class MeshSubsets
{
    public sealed class Subset
    {
        public int[] vertices = Array.Empty<int>();
        public int[] triangles = Array.Empty<int>();
    }

    private sealed class Entry
    {
        public int version = -1;
        public int lastUsed;
        public Subset[] subsets = Array.Empty<Subset>();
    }

    private readonly Dictionary<EngineMesh, Entry> entries = new(ReferenceEqualityComparer.Instance);

    public Subset Get(EngineMesh mesh, int sub, int frame)
    {
        if (!entries.TryGetValue(mesh, out var e)) entries[mesh] = e = new Entry();
        e.lastUsed = frame;
        if (e.version != mesh.version)
        {
            e.version = mesh.version;
            e.subsets = new Subset[mesh.subMeshCount];
        }
        return e.subsets[sub] ??= Build(mesh.RawTriangles(sub), mesh.vertexCount);
    }

    private static Subset Build(int[] tris, int vertexCount)
    {
        var map = new int[vertexCount];
        Array.Fill(map, -1);
        var used = new List<int>();
        var local = new int[tris.Length];
        for (var i = 0; i < tris.Length; i++)
        {
            var v = tris[i];
            // A vertex gets the next free number at its first use: triangles 7, 9, 4, 4, 9, 8 give
            // vertices 7, 9, 4, 8 and local indices 0, 1, 2, 2, 1, 3.
            if (map[v] < 0) { map[v] = used.Count; used.Add(v); }
            local[i] = map[v];
        }
        return new Subset { vertices = used.ToArray(), triangles = local };
    }

    public void Collect(int frame)
    {
        foreach (var m in entries.Where(kv => kv.Key.IsDestroyed || frame - kv.Value.lastUsed > 600).Select(kv => kv.Key).ToList())
            entries.Remove(m);
    }
}

/*
 * Keeps one entry per engine mesh, holding its GPU copies grouped by sub-mesh. Get compares
 * versions and, on a difference, frees the old copies and has Upload split the triangles into
 * parts that Build sends to the GPU. Callers pass a frame number that Get stores and Collect
 * compares, so both must use the same counter. Native index memory stays allocated with each part
 * until Free releases it.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using RL = Raylib_cs.Raylib;
using EngineMesh = Gearyard.Engine.Rendering.Mesh;

namespace Gearyard.Engine.Raylib;

/// <summary>
/// GPU copies of engine meshes, uploaded on first use and again when their version changes. Each sub-mesh
/// becomes one or more GPU meshes of at most 65,535 vertices (16-bit indices). Copies of destroyed meshes,
/// and of meshes not drawn for a while, are freed.
/// </summary>
internal sealed class GpuMeshes
{
    public const int MaxVertices = 65535;
    private const int UnusedFramesBeforeFree = 600;

    public sealed class Entry
    {
        /// <summary>
        /// Differs from any version of zero or more, so the first Get uploads.
        /// </summary>
        public int version = -1;
        public int lastUsed;
        /// <summary>The GPU meshes of each sub-mesh.</summary>
        public readonly List<List<Raylib_cs.Mesh>> subMeshes = new();
    }

    private readonly Dictionary<EngineMesh, Entry> entries = new(ReferenceEqualityComparer.Instance);
    public int Uploads { get; private set; }

    /// <summary>
    /// The entry stays owned here: its GPU meshes are valid only until a later Get, Collect or
    /// UnloadAll frees them.
    /// </summary>
    public Entry Get(EngineMesh mesh, int frame)
    {
        if (!entries.TryGetValue(mesh, out var e)) entries[mesh] = e = new Entry();
        e.lastUsed = frame;
        if (e.version != mesh.version)
        {
            // Free must come first, since it empties the list that Upload appends to. The version
            // is stored last, so an upload that throws is tried again on the next Get.
            Free(e);
            Upload(mesh, e);
            e.version = mesh.version;
        }
        return e;
    }

    private void Upload(EngineMesh mesh, Entry e)
    {
        Uploads++;
        var v = mesh.RawVertices; var n = mesh.RawNormals; var uv = mesh.RawUV; var c = mesh.RawColors;
        // An attribute counts only if it has one value per vertex; otherwise Build fills in an
        // upward normal, zero coordinates or white.
        var hasN = n.Length == v.Length; var hasUV = uv.Length == v.Length; var hasC = c.Length == v.Length;
        for (var s = 0; s < mesh.subMeshCount; s++)
        {
            var parts = new List<Raylib_cs.Mesh>();
            // Added even when no triangles follow, so the list index stays equal to the sub-mesh
            // number.
            e.subMeshes.Add(parts);
            var tris = mesh.RawTriangles(s);
            var remap = new Dictionary<int, int>();
            var idx = new List<ushort>();
            var order = new List<int>();
            for (var i = 0; i + 2 < tris.Length; i += 3)
            {
                // A triangle can add three vertices, so the part is closed once it holds 65,533 or
                // more. The highest index is therefore 65,534, which fits a ushort.
                if (remap.Count + 3 > MaxVertices) { parts.Add(Build(order, idx, v, n, uv, c, hasN, hasUV, hasC)); remap.Clear(); idx.Clear(); order.Clear(); }
                for (var k = 0; k < 3; k++)
                {
                    var src = tris[i + k];
                    // Vertices are renumbered in order of first use and shared within a part:
                    // source indices 10, 12, 11, 12, 13, 11 become 0, 1, 2, 1, 3, 2, with order
                    // holding 10, 12, 11, 13.
                    if (!remap.TryGetValue(src, out var dst)) { dst = order.Count; order.Add(src); remap[src] = dst; }
                    idx.Add((ushort)dst);
                }
            }
            if (idx.Count > 0) parts.Add(Build(order, idx, v, n, uv, c, hasN, hasUV, hasC));
        }
    }

    private static unsafe Raylib_cs.Mesh Build(List<int> order, List<ushort> idx, Vector3[] v, Vector3[] n, Vector2[] uv, Color32[] c,
        bool hasN, bool hasUV, bool hasC)
    {
        var count = order.Count;
        var m = new Raylib_cs.Mesh { VertexCount = count, TriangleCount = idx.Count / 3 };
        m.Vertices = (float*)NativeMemory.Alloc((nuint)(count * 3 * sizeof(float)));
        m.Normals = (float*)NativeMemory.Alloc((nuint)(count * 3 * sizeof(float)));
        m.TexCoords = (float*)NativeMemory.Alloc((nuint)(count * 2 * sizeof(float)));
        m.Colors = (byte*)NativeMemory.Alloc((nuint)(count * 4));
        m.Indices = (ushort*)NativeMemory.Alloc((nuint)(idx.Count * sizeof(ushort)));
        for (var i = 0; i < count; i++)
        {
            var s = order[i];
            var p = v[s];
            m.Vertices[i * 3] = p.X; m.Vertices[i * 3 + 1] = p.Y; m.Vertices[i * 3 + 2] = p.Z;
            var nn = hasN ? n[s] : Vector3.UnitY;
            m.Normals[i * 3] = nn.X; m.Normals[i * 3 + 1] = nn.Y; m.Normals[i * 3 + 2] = nn.Z;
            var t = hasUV ? uv[s] : Vector2.Zero;
            m.TexCoords[i * 2] = t.X; m.TexCoords[i * 2 + 1] = t.Y;
            var col = hasC ? c[s] : new Color32(255, 255, 255, 255);
            m.Colors[i * 4] = col.r; m.Colors[i * 4 + 1] = col.g; m.Colors[i * 4 + 2] = col.b; m.Colors[i * 4 + 3] = col.a;
        }
        for (var i = 0; i < idx.Count; i++) m.Indices[i] = idx[i];
        // False asks for static buffers; a changed mesh gets new ones instead of an update in
        // place.
        RL.UploadMesh(ref m, false);
        // The GPU has the vertices now; the indices stay, since drawing checks for them.
        NativeMemory.Free(m.Vertices); m.Vertices = null;
        NativeMemory.Free(m.Normals); m.Normals = null;
        NativeMemory.Free(m.TexCoords); m.TexCoords = null;
        NativeMemory.Free(m.Colors); m.Colors = null;
        return m;
    }

    /// <summary>Frees the copies of destroyed meshes and of meshes not drawn lately.</summary>
    public void Collect(int frame)
    {
        List<EngineMesh>? gone = null;
        // A mesh last used in frame 100 is kept through frame 700 and collected from 701. Removal
        // waits until the walk over entries is done.
        foreach (var (mesh, e) in entries)
            if (mesh.IsDestroyed || frame - e.lastUsed > UnusedFramesBeforeFree) (gone ??= new()).Add(mesh);
        if (gone is null) return;
        foreach (var m in gone) { Free(entries[m]); entries.Remove(m); }
    }

    public void UnloadAll()
    {
        foreach (var e in entries.Values) Free(e);
        entries.Clear();
    }

    private static unsafe void Free(Entry e)
    {
        foreach (var parts in e.subMeshes)
            foreach (var m in parts)
            {
                var copy = m;
                // Build took the indices from NativeMemory, so they are released here and nulled
                // to keep UnloadMesh from freeing them too.
                NativeMemory.Free(copy.Indices);
                copy.Indices = null;
                RL.UnloadMesh(copy);
            }
        e.subMeshes.Clear();
    }
}

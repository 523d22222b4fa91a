using System.Numerics;
using System.Runtime.InteropServices;
using RL = Raylib_cs.Raylib;

namespace Gearyard.Engine.Raylib;

/// <summary>
/// World-space geometry gathered on the CPU each frame (small moving meshes, sprites, particles, lines,
/// decals) and drawn in as few calls as the looks allow. Each flush goes into its own GPU buffer from a
/// pool that is reused from the next frame on, so no buffer is rewritten while the GPU may still read it.
/// </summary>
internal sealed unsafe class DynamicGeometry
{
    public const int Capacity = 16384;
    public const int IndexCapacity = Capacity * 3;

    private readonly float* pos, nrm, uv;
    private readonly byte* col;
    private readonly ushort* idx;
    private readonly List<Raylib_cs.Mesh> pool = new();
    private int poolUsed;

    public int VertexCount { get; private set; }
    public int IndexCount { get; private set; }

    public DynamicGeometry()
    {
        pos = (float*)NativeMemory.Alloc(Capacity * 3 * sizeof(float));
        nrm = (float*)NativeMemory.Alloc(Capacity * 3 * sizeof(float));
        uv = (float*)NativeMemory.Alloc(Capacity * 2 * sizeof(float));
        col = (byte*)NativeMemory.Alloc(Capacity * 4);
        idx = (ushort*)NativeMemory.Alloc(IndexCapacity * sizeof(ushort));
    }

    public bool Fits(int vertices, int indices) => VertexCount + vertices <= Capacity && IndexCount + indices <= IndexCapacity;

    public int Vertex(Vector3 p, Vector3 n, Vector2 t, Color32 c)
    {
        var i = VertexCount++;
        pos[i * 3] = p.X; pos[i * 3 + 1] = p.Y; pos[i * 3 + 2] = p.Z;
        nrm[i * 3] = n.X; nrm[i * 3 + 1] = n.Y; nrm[i * 3 + 2] = n.Z;
        uv[i * 2] = t.X; uv[i * 2 + 1] = t.Y;
        col[i * 4] = c.r; col[i * 4 + 1] = c.g; col[i * 4 + 2] = c.b; col[i * 4 + 3] = c.a;
        return i;
    }

    public void Triangle(int a, int b, int c)
    {
        idx[IndexCount++] = (ushort)a; idx[IndexCount++] = (ushort)b; idx[IndexCount++] = (ushort)c;
    }

    /// <summary>Two triangles a-b-c and a-c-d.</summary>
    public void Quad(int a, int b, int c, int d) { Triangle(a, b, c); Triangle(a, c, d); }

    /// <summary>Sends what was gathered to a GPU buffer and hands it over for drawing; then starts empty.</summary>
    public void Flush(Action<Raylib_cs.Mesh> draw)
    {
        if (IndexCount == 0) { VertexCount = 0; return; }
        if (poolUsed == pool.Count) pool.Add(NewBuffer());
        var m = pool[poolUsed++];
        RL.UpdateMeshBuffer(m, 0, pos, VertexCount * 3 * sizeof(float), 0);
        RL.UpdateMeshBuffer(m, 1, uv, VertexCount * 2 * sizeof(float), 0);
        RL.UpdateMeshBuffer(m, 2, nrm, VertexCount * 3 * sizeof(float), 0);
        RL.UpdateMeshBuffer(m, 3, col, VertexCount * 4, 0);
        RL.UpdateMeshBuffer(m, 6, idx, IndexCount * sizeof(ushort), 0);
        m.TriangleCount = IndexCount / 3;
        m.VertexCount = VertexCount;
        draw(m);
        VertexCount = 0;
        IndexCount = 0;
    }

    /// <summary>A new frame may reuse every buffer.</summary>
    public void NewFrame() => poolUsed = 0;

    private Raylib_cs.Mesh NewBuffer()
    {
        var m = new Raylib_cs.Mesh { VertexCount = Capacity, TriangleCount = IndexCapacity / 3 };
        m.Vertices = pos; m.Normals = nrm; m.TexCoords = uv; m.Colors = col; m.Indices = idx;
        RL.UploadMesh(ref m, true);
        m.Vertices = null; m.Normals = null; m.TexCoords = null; m.Colors = null;
        // Drawing checks for indices; these point at the staging area, which outlives every buffer.
        m.Indices = idx;
        return m;
    }

    public void Unload()
    {
        foreach (var b in pool)
        {
            var m = b;
            m.Indices = null;
            RL.UnloadMesh(m);
        }
        pool.Clear();
        NativeMemory.Free(pos); NativeMemory.Free(nrm); NativeMemory.Free(uv); NativeMemory.Free(col); NativeMemory.Free(idx);
    }
}

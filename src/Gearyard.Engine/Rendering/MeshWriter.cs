using System.Numerics;

namespace Gearyard.Engine.Rendering;

/// <summary>
/// Collects vertices and triangles for the mesh builders. Triangles are given with the way their front
/// faces, and are wound clockwise seen from there, so no builder can get the winding wrong.
/// </summary>
internal sealed class MeshWriter
{
    private readonly List<Vector3> v = new(), n = new();
    private readonly List<Vector2> uv = new();
    private readonly List<List<int>> subs = new() { new List<int>() };
    private int current;

    public int Count => v.Count;

    /// <summary>Further triangles go into this sub-mesh.</summary>
    public void UseSubMesh(int index)
    {
        while (subs.Count <= index) subs.Add(new List<int>());
        current = index;
    }

    public int Vertex(Vector3 position, Vector3 normal, Vector2 texcoord)
    {
        v.Add(position);
        n.Add(normal.LengthSquared() > 1e-20f ? Vector3.Normalize(normal) : Vector3.UnitY);
        uv.Add(texcoord);
        return v.Count - 1;
    }

    /// <summary>A triangle whose front looks along <paramref name="facing"/>.</summary>
    public void Triangle(int a, int b, int c, Vector3 facing)
    {
        var cross = Vector3.Cross(v[b] - v[a], v[c] - v[a]);
        var list = subs[current];
        list.Add(a);
        if (Vector3.Dot(cross, facing) >= 0f) { list.Add(b); list.Add(c); }
        else { list.Add(c); list.Add(b); }
    }

    /// <summary>A triangle facing the way of its vertices' own normals.</summary>
    public void Triangle(int a, int b, int c) => Triangle(a, b, c, n[a] + n[b] + n[c]);

    /// <summary>Corners in order around the quad.</summary>
    public void Quad(int a, int b, int c, int d, Vector3 facing) { Triangle(a, b, c, facing); Triangle(a, c, d, facing); }

    public void Quad(int a, int b, int c, int d) { Triangle(a, b, c); Triangle(a, c, d); }

    /// <summary>A flat quad with its own four vertices: a corner and two edges, texture 0..1 (or scaled) across it.</summary>
    public void FlatQuad(Vector3 corner, Vector3 edgeU, Vector3 edgeV, Vector3 facing, Vector2 uvScale)
    {
        var a = Vertex(corner, facing, Vector2.Zero);
        var b = Vertex(corner + edgeU, facing, new Vector2(uvScale.X, 0));
        var c = Vertex(corner + edgeU + edgeV, facing, uvScale);
        var d = Vertex(corner + edgeV, facing, new Vector2(0, uvScale.Y));
        Quad(a, b, c, d, facing);
    }

    public Mesh ToMesh(string name)
    {
        var mesh = new Mesh { name = name };
        mesh.vertices = v.ToArray();
        mesh.normals = n.ToArray();
        mesh.uv = uv.ToArray();
        mesh.subMeshCount = subs.Count;
        for (var i = 0; i < subs.Count; i++) mesh.SetTriangles(subs[i], i);
        return mesh;
    }
}

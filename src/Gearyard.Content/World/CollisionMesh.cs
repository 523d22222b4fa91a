namespace Gearyard.Content.World;

/// <summary>Triangles of a static mesh collider in world space: the ground of an area, its kerbs, quays and hills.</summary>
internal sealed class CollisionMesh
{
    private readonly List<Vector3> vertices = new();
    private readonly List<int> triangles = new();

    public int triangleCount => triangles.Count / 3;

    public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        var i = vertices.Count;
        vertices.Add(a); vertices.Add(b); vertices.Add(c); vertices.Add(d);
        triangles.Add(i); triangles.Add(i + 1); triangles.Add(i + 2);
        triangles.Add(i); triangles.Add(i + 2); triangles.Add(i + 3);
    }

    /// <summary>A flat rectangle, split into pieces no larger than <paramref name="piece"/> so contacts stay precise.</summary>
    public void Flat(GroundRect r, float y, float piece = 24f)
    {
        var nx = Math.Max(1, (int)MathF.Ceiling(r.width / piece)); var nz = Math.Max(1, (int)MathF.Ceiling(r.depth / piece));
        var first = vertices.Count;
        for (var j = 0; j <= nz; j++)
            for (var i = 0; i <= nx; i++)
                vertices.Add(new Vector3(r.xMin + r.width * i / nx, y, r.zMin + r.depth * j / nz));
        for (var j = 0; j < nz; j++)
            for (var i = 0; i < nx; i++)
            {
                var a = first + j * (nx + 1) + i;
                triangles.Add(a); triangles.Add(a + nx + 1); triangles.Add(a + 1);
                triangles.Add(a + 1); triangles.Add(a + nx + 1); triangles.Add(a + nx + 2);
            }
    }

    /// <summary>A raised slab: its top and its four sides down to <paramref name="bottom"/>.</summary>
    public void Slab(GroundRect r, float bottom, float top)
    {
        Flat(r, top);
        Vector3 P(float x, float y, float z) => new(x, y, z);
        Quad(P(r.xMin, bottom, r.zMin), P(r.xMax, bottom, r.zMin), P(r.xMax, top, r.zMin), P(r.xMin, top, r.zMin));
        Quad(P(r.xMax, bottom, r.zMin), P(r.xMax, bottom, r.zMax), P(r.xMax, top, r.zMax), P(r.xMax, top, r.zMin));
        Quad(P(r.xMax, bottom, r.zMax), P(r.xMin, bottom, r.zMax), P(r.xMin, top, r.zMax), P(r.xMax, top, r.zMax));
        Quad(P(r.xMin, bottom, r.zMax), P(r.xMin, bottom, r.zMin), P(r.xMin, top, r.zMin), P(r.xMin, top, r.zMax));
    }

    /// <summary>A static mesh collider with these triangles on a new object under <paramref name="parent"/>.</summary>
    public GameObject Finish(Transform parent, string name, int layer)
    {
        var go = new GameObject(name) { isStatic = true, layer = layer };
        go.transform.SetParent(parent, false);
        go.AddComponent<MeshCollider>().SetMesh(vertices.ToArray(), triangles.ToArray());
        return go;
    }
}

namespace Gearyard.Content.World;

/// <summary>
/// Triangles of a static mesh collider in world space: the ground of an area, its kerbs, quays and hills.
/// Rays hit a collider triangle only from its front, so each triangle faces the way it is given; and a ray
/// straight down the edge two triangles share can slip between them, so each triangle reaches a centimetre
/// past its edges and neighbours overlap.
/// </summary>
internal sealed class CollisionMesh
{
    private const float Overlap = 0.01f;
    private static readonly Vector3 Up = Vector3.UnitY;

    private readonly List<Vector3> vertices = new();
    private readonly List<int> triangles = new();

    public int triangleCount => triangles.Count / 3;

    public void Triangle(Vector3 a, Vector3 b, Vector3 c, Vector3 facing)
    {
        var n = Vector3.Cross(b - a, c - a);
        if (n.LengthSquared() < 1e-10f) return;
        if (Vector3.Dot(n, facing) < 0f) (b, c) = (c, b);
        var centre = (a + b + c) / 3f;
        Vector3 Grow(Vector3 p) => p + Vector3.Normalize(p - centre) * Overlap;
        var i = vertices.Count;
        vertices.Add(Grow(a)); vertices.Add(Grow(b)); vertices.Add(Grow(c));
        triangles.Add(i); triangles.Add(i + 1); triangles.Add(i + 2);
    }

    /// <summary>A quad from corners in order round it, facing along <paramref name="facing"/>.</summary>
    public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector3 facing)
    {
        Triangle(a, b, c, facing);
        Triangle(a, c, d, facing);
    }

    /// <summary>A flat rectangle facing up, split into pieces no larger than <paramref name="piece"/> so contacts stay precise.</summary>
    public void Flat(GroundRect r, float y, float piece = 40f)
    {
        var nx = Math.Max(1, (int)MathF.Ceiling(r.width / piece)); var nz = Math.Max(1, (int)MathF.Ceiling(r.depth / piece));
        for (var j = 0; j < nz; j++)
            for (var i = 0; i < nx; i++)
            {
                float x0 = r.xMin + r.width * i / nx, x1 = r.xMin + r.width * (i + 1) / nx;
                float z0 = r.zMin + r.depth * j / nz, z1 = r.zMin + r.depth * (j + 1) / nz;
                Quad(new(x0, y, z0), new(x1, y, z0), new(x1, y, z1), new(x0, y, z1), Up);
            }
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

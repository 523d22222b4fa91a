namespace Gearyard.Content.World;

/// <summary>
/// Vertices with normals, atlas coordinates and colours, and triangles, gathered for one merged city mesh.
/// Triangles are given with the way their front faces, and wound here so that front faces wind clockwise.
/// </summary>
internal sealed class GeometryBuffer
{
    private readonly List<Vector3> positions = new();
    private readonly List<Vector3> normals = new();
    private readonly List<Vector2> uvs = new();
    private readonly List<Color32> colours = new();
    private readonly List<int> indices = new();

    public int vertexCount => positions.Count;
    public int triangleCount => indices.Count / 3;

    public int Vertex(Vector3 p, Vector3 n, Vector2 uv, Color c)
    {
        positions.Add(p);
        normals.Add(n);
        uvs.Add(uv);
        colours.Add(c);
        return positions.Count - 1;
    }

    /// <summary>A triangle whose front looks along <paramref name="facing"/>.</summary>
    public void Triangle(int a, int b, int c, Vector3 facing)
    {
        var cross = Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a]);
        indices.Add(a);
        if (Vector3.Dot(cross, facing) >= 0f) { indices.Add(b); indices.Add(c); }
        else { indices.Add(c); indices.Add(b); }
    }

    /// <summary>A flat quad from corners in order round it, facing along its normal, one colour.</summary>
    public void Quad(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, Vector3 normal, Color c, Vector2 t0, Vector2 t1, Vector2 t2, Vector2 t3)
        => Quad(p0, p1, p2, p3, normal, c, c, c, c, t0, t1, t2, t3);

    public void Quad(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, Vector3 normal, Color c0, Color c1, Color c2, Color c3,
        Vector2 t0, Vector2 t1, Vector2 t2, Vector2 t3)
    {
        var a = Vertex(p0, normal, t0, c0);
        var b = Vertex(p1, normal, t1, c1);
        var c = Vertex(p2, normal, t2, c2);
        var d = Vertex(p3, normal, t3, c3);
        Triangle(a, b, c, normal);
        Triangle(a, c, d, normal);
    }

    /// <summary>A flat quad in one plain colour.</summary>
    public void PlainQuad(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, Vector3 normal, Color c)
    {
        var uv = CityAtlas.PlainUv;
        Quad(p0, p1, p2, p3, normal, c, uv, uv, uv, uv);
    }

    public Mesh ToMesh(string name)
    {
        var mesh = new Mesh { name = name };
        mesh.SetVertices(positions);
        mesh.SetNormals(normals);
        mesh.SetUVs(0, uvs);
        mesh.SetColors(colours);
        mesh.SetTriangles(indices, 0);
        return mesh;
    }
}

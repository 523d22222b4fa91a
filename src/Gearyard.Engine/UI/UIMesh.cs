using System.Numerics;

namespace Gearyard.Engine.UI;

/// <summary>The triangles a graphic draws, in its local space; effects such as shadows edit them.</summary>
public sealed class UIMesh
{
    public readonly List<UIVertex> vertices = new();
    /// <summary>Three indices per triangle.</summary>
    public readonly List<int> indices = new();

    public int vertexCount => vertices.Count;

    public void Clear() { vertices.Clear(); indices.Clear(); }

    public void AddVert(Vector3 position, Color32 color, Vector2 uv) => vertices.Add(new UIVertex(position, color, uv));

    public void AddTriangle(int a, int b, int c) { indices.Add(a); indices.Add(b); indices.Add(c); }

    /// <summary>An axis-aligned quad from (x0, y0) to (x1, y1) with texture coordinates from uv0 to uv1.</summary>
    public void AddQuad(float x0, float y0, float x1, float y1, Vector2 uv0, Vector2 uv1, Color32 color)
    {
        var i = vertices.Count;
        AddVert(new Vector3(x0, y0, 0), color, uv0);
        AddVert(new Vector3(x0, y1, 0), color, new Vector2(uv0.X, uv1.Y));
        AddVert(new Vector3(x1, y1, 0), color, uv1);
        AddVert(new Vector3(x1, y0, 0), color, new Vector2(uv1.X, uv0.Y));
        AddTriangle(i, i + 1, i + 2);
        AddTriangle(i + 2, i + 3, i);
    }
}

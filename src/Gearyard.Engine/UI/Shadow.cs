using System.Numerics;

namespace Gearyard.Engine.UI;

/// <summary>Draws the graphic once more behind itself, offset and in the effect colour.</summary>
public class Shadow : Behaviour, IMeshModifier
{
    public Color effectColor = new(0, 0, 0, 0.5f);
    public Vector2 effectDistance = new(1, -1);
    /// <summary>The shadow's alpha follows the graphic's own.</summary>
    public bool useGraphicAlpha = true;

    public virtual void ModifyMesh(UIMesh mesh) => AddCopies(mesh, effectDistance);

    /// <summary>Puts one copy of the original triangles per offset behind them.</summary>
    protected void AddCopies(UIMesh mesh, params Vector2[] offsets)
    {
        var verts = mesh.vertices.ToArray();
        var idx = mesh.indices.ToArray();
        mesh.Clear();
        foreach (var o in offsets)
        {
            var at = mesh.vertexCount;
            foreach (var v in verts)
            {
                Color c = effectColor;
                if (useGraphicAlpha) c.a *= v.color.a / 255f;
                mesh.vertices.Add(new UIVertex(v.position + new Vector3(o, 0), c, v.uv, v.codepoint));
            }
            foreach (var i in idx) mesh.indices.Add(at + i);
        }
        var start = mesh.vertexCount;
        mesh.vertices.AddRange(verts);
        foreach (var i in idx) mesh.indices.Add(start + i);
    }
}

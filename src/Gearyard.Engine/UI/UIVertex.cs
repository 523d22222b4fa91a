using System.Numerics;

namespace Gearyard.Engine.UI;

/// <summary>
/// One corner of a UI triangle. Image and raw image coordinates are 0..1 of the texture from its bottom left;
/// text coordinates are the glyph's font units, which the backend maps into its glyph atlas.
/// </summary>
public struct UIVertex
{
    public Vector3 position;
    public Color32 color;
    public Vector2 uv;

    public UIVertex(Vector3 position, Color32 color, Vector2 uv) { this.position = position; this.color = color; this.uv = uv; }
}

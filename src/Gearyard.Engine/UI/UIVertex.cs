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
    /// <summary>The character a text vertex belongs to; 0 for images.</summary>
    public int codepoint;

    public UIVertex(Vector3 position, Color32 color, Vector2 uv, int codepoint = 0) { this.position = position; this.color = color; this.uv = uv; this.codepoint = codepoint; }
}

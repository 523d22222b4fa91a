using Gearyard.Engine.Rendering;

namespace Gearyard.Engine.UI;

/// <summary>Consecutive triangles drawn with one texture, or with one font at one raster size.</summary>
internal sealed class UIBatch
{
    public Texture? texture;
    public Font? font;
    /// <summary>The font's raster size; 0 lets the backend pick one for the on-screen size.</summary>
    public int rasterSize;
    /// <summary>Three vertices per triangle, in canvas space.</summary>
    public readonly List<UIVertex> vertices = new();
}

using System.Numerics;

namespace Gearyard.Engine.Rendering;

/// <summary>What geometry must share to be merged: everything about a material but its colour, and the layer.</summary>
internal readonly record struct BatchKey(
    Texture? texture, Vector2 scale, Vector2 offset, MaterialRenderMode mode, bool lit, float cutoff, bool doubleSided, int layer)
{
    public static BatchKey Of(Material m, int layer)
        => new(m.mainTexture, m.mainTextureScale, m.mainTextureOffset, m.renderMode, m.lit, m.alphaCutoff, m.doubleSided, layer);

    /// <summary>A white material with this look, for drawing merged geometry whose colours are in its vertices.</summary>
    public Material ToMaterial() => new()
    {
        name = "Static batch", mainTexture = texture, mainTextureScale = scale, mainTextureOffset = offset,
        renderMode = mode, lit = lit, alphaCutoff = cutoff, doubleSided = doubleSided,
    };
}

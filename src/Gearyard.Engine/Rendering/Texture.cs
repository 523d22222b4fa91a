using Gearyard.Engine.Assets;

namespace Gearyard.Engine.Rendering;

/// <summary>Base of textures the backend can draw: a size, filtering and wrapping.</summary>
public abstract class Texture : Asset
{
    public abstract int width { get; }
    public abstract int height { get; }
    public FilterMode filterMode = FilterMode.Bilinear;
    public TextureWrapMode wrapMode = TextureWrapMode.Repeat;

    /// <summary>Bumped whenever the pixels change, so the backend uploads them again.</summary>
    public int version { get; protected set; }

    /// <summary>Backend-side handle; the engine never looks inside it.</summary>
    public object? backendHandle;
}

namespace Gearyard.Engine.Rendering;

/// <summary>One baked light map; kept for the game to set and read, the desktop renderer lights everything live.</summary>
public sealed class LightmapData
{
    public Texture2D? lightmapColor;
    public Texture2D? lightmapDir;
    public Texture2D? shadowMask;
}

namespace Gearyard.Engine.Rendering;

/// <summary>The scene's baked light maps: recorded and handed back, never drawn (lighting here is live).</summary>
public static class LightmapSettings
{
    public static LightmapData[] lightmaps
    {
        get => RenderWorld.Current.lightmaps;
        set => RenderWorld.Current.lightmaps = value ?? Array.Empty<LightmapData>();
    }
}

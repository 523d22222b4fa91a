namespace Gearyard.Game;

/// <summary>Replaces the scene's light maps with one entry of the given colour light map when its scene starts.</summary>
public class LoadLightMap : Behaviour
{
    public Texture2D? greenLightMap;

    protected override void Start() => LightmapSettings.lightmaps = new[] { new LightmapData { lightmapColor = greenLightMap } };
}

namespace Gearyard.Game;

/// <summary>One weather of the level scene: the sky's tint and exposure, the ambient sky colour, the water's horizon colour, the sun's colour and strength, and whether it rains.</summary>
[Serializable]
public class WeatherData
{
    public Color skyBoxColor = Color.White;
    public Color skyColor = Color.White;
    public Color waterColor = Color.White;
    public Color lightColor = Color.White;
    public float lightValue = 1f;
    public bool rain;
    /// <summary>The sky material's "_Exposure".</summary>
    public float exposure = SceneChanger.NormalExposure;
}

using System.Globalization;

namespace Gearyard.Game;

/// <summary>
/// The level scene's weather: 0.3 s after it is made it applies the weather of the level record (entry n - 1
/// for weather n; weather 0 picks one of the first four) to the sky, the ambient light, the water, the sun
/// and the rain, which no-rain zones switch off while the player is inside them. It also holds the sky's
/// exposure presets of the road courses. The city's sun and water outlive the level, so they get their own
/// colours back when the level scene goes.
/// </summary>
public class SceneChanger : Behaviour
{
    public const float NormalExposure = 1.73f;
    public const float SmallSnowExposure = 1.15f;
    public const float BigSnowExposure = 0.83f;
    public const string ExposureProperty = "_Exposure";
    public const string TintProperty = "_Tint";
    public const string HorizonProperty = "_horizonColor";
    /// <summary>Level weather 0 draws from this many first entries.</summary>
    public const int RandomChoices = 4;

    /// <summary>The sky of the heavy-snow preset.</summary>
    public Material? sky;
    public GameObject? rain;
    public Material? water;
    /// <summary>Entry n - 1 is weather n.</summary>
    public WeatherData[] weatherList = Array.Empty<WeatherData>();
    /// <summary>The scene's main light.</summary>
    public Light? light;

    /// <summary>The entry applied last; -1 before any.</summary>
    [NonSerialized] public int appliedIndex = -1;
    [NonSerialized] private Color baseFog;
    [NonSerialized] private bool captured;
    [NonSerialized] private (Color color, float intensity)? baseLight;
    [NonSerialized] private Color? baseWater;

    protected override void Awake()
    {
        baseFog = RenderSettings.fogColor;
        Invoke(nameof(FreashScene), 0.3f);
    }

    /// <summary>
    /// Before the first change: the main light (the scene's sun, or else its first directional light, when none
    /// was set; the city that brings it may arrive after the level scene) and what the sun and water looked like.
    /// </summary>
    private void Capture()
    {
        if (captured) return;
        captured = true;
        if (light == null) light = RenderSettings.sun;
        if (light == null) light = FindObjectsOfType<Light>().FirstOrDefault(l => l.type == LightType.Directional);
        if (light != null) baseLight = (light.color, light.intensity);
        if (water != null) baseWater = water.GetColor(HorizonProperty);
    }

    protected override void OnDestroy()
    {
        if (light != null && baseLight is { } l) (light.color, light.intensity) = l;
        if (water != null && baseWater is { } w) water.SetColor(HorizonProperty, w);
    }

    /// <summary>The current level's weather; a number past the list changes nothing.</summary>
    public void FreashScene()
    {
        var rule = CarParkGameRule.single;
        var level = rule != null ? rule.levelData : null;
        if (level == null) return;
        var w = level.weather;
        if (w == 0)
        {
            SetWeatherData(Rng.Range(0, Math.Min(RandomChoices, weatherList.Length)));
            return;
        }
        if (w < 1 || w > weatherList.Length)
        {
            Log.Error("SceneChanger: level " + level.Key + " asks for weather " + w.ToString(CultureInfo.InvariantCulture)
                + ", which is not one of the " + weatherList.Length.ToString(CultureInfo.InvariantCulture) + "; the weather stays as it is");
            return;
        }
        SetWeatherData(w - 1);
    }

    public void SetWeatherData(int index)
    {
        if (index < 0 || index >= weatherList.Length || weatherList[index] is not { } d) return;
        Capture();
        appliedIndex = index;
        var skybox = RenderSettings.skybox;
        if (skybox != null)
        {
            skybox.SetColor(TintProperty, d.skyBoxColor);
            skybox.SetFloat(ExposureProperty, d.exposure);
        }
        // The far city fades into the horizon, so the fog takes the sky's tint (its colour times its exposure) too.
        var tint = d.skyBoxColor * d.exposure;
        RenderSettings.fogColor = new Color(Math.Min(1f, baseFog.r * tint.r), Math.Min(1f, baseFog.g * tint.g), Math.Min(1f, baseFog.b * tint.b), baseFog.a);
        RenderSettings.ambientSkyColor = d.skyColor;
        if (water != null) water.SetColor(HorizonProperty, d.waterColor);
        if (light != null)
        {
            light.color = d.lightColor;
            light.intensity = d.lightValue;
        }
        if (rain != null) rain.SetActive(d.rain);
    }

    public void GetWeatherData(int index)
    {
        if (index < 0 || index >= weatherList.Length) return;
        Capture();
        var d = weatherList[index] ??= new WeatherData();
        var skybox = RenderSettings.skybox;
        if (skybox != null)
        {
            d.skyBoxColor = skybox.GetColor(TintProperty);
            if (skybox.HasProperty(ExposureProperty)) d.exposure = skybox.GetFloat(ExposureProperty);
        }
        d.skyColor = RenderSettings.ambientSkyColor;
        if (water != null) d.waterColor = water.GetColor(HorizonProperty);
        if (light != null)
        {
            d.lightColor = light.color;
            d.lightValue = light.intensity;
        }
        if (rain != null) d.rain = rain.activeSelf;
    }

    public void SetWeather1() => SetWeatherData(0);
    public void SetWeather2() => SetWeatherData(1);
    public void SetWeather3() => SetWeatherData(2);
    public void SetWeather4() => SetWeatherData(3);
    public void SetWeather5() => SetWeatherData(4);
    public void GetWeather1() => GetWeatherData(0);
    public void GetWeather2() => GetWeatherData(1);
    public void GetWeather3() => GetWeatherData(2);
    public void GetWeather4() => GetWeatherData(3);
    public void GetWeather5() => GetWeatherData(4);

    // ---------------------------------------------------------------- road course presets

    public void SetNormal() => SetExposure(RenderSettings.skybox, NormalExposure);

    public void SetSmallSnow() => SetExposure(RenderSettings.skybox, SmallSnowExposure);

    public void SetBigSnow() => SetExposure(sky, BigSnowExposure);

    public static void SetExposure(Material? material, float exposure)
    {
        if (material != null) material.SetFloat(ExposureProperty, exposure);
    }

    // ---------------------------------------------------------------- no-rain zones

    public void StopRain() => SwitchRain(false);

    public void StartRain() => SwitchRain(true);

    /// <summary>
    /// The rain goes off and on only in a level whose weather rains; a level of random weather (0) or of a weather
    /// past the list has no entry to ask, and its rain is left as it is.
    /// </summary>
    private void SwitchRain(bool on)
    {
        if (rain == null) return;
        var mode = Main.Sington().GetNowModeData();
        var level = mode.nowLevelData;
        var w = level != null ? level.weather : 0;
        if (w < 1 || w > weatherList.Length) return;
        if (weatherList[w - 1] is { rain: true }) rain.SetActive(on);
    }
}

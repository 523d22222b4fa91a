/*
 * Checks how a level's weather number turns into sky, light, water and rain. The constructor makes
 * a stage, a directional sun with known values and a camera; Changer then writes the weather
 * number and builds the weather object on them. Tests either run frames until the weather applies
 * itself or call the object's methods directly. Sky settings and the water material are global, so
 * tests that compare them read the old values before the weather applies.
 */
using Gearyard.Content.Levels;
using Gearyard.Content.World;

namespace Gearyard.Game.Tests.Gameplay;

/// <summary>The level scene's weather as the shipped "ingame" scene makes it, under a level rule whose record the test sets.</summary>
public class WeatherTests : GameTest
{
    private readonly RuleStage stage;
    private readonly Light sun;
    private readonly Transform camera;

    /// <summary>
    /// The sun's colour and its intensity of 0.72 are the baseline that the restore test expects
    /// back, so change them in both places.
    /// </summary>
    public WeatherTests()
    {
        stage = new RuleStage(Runtime, 1);
        sun = new GameObject("Sun").AddComponent<Light>();
        sun.type = LightType.Directional;
        sun.color = new Color(1f, 0.96f, 0.88f);
        sun.intensity = 0.72f;
        camera = new GameObject("Camera").transform;
    }

    /// <summary>
    /// The number goes into both the rule's level data and the current mode's level data, so the
    /// two agree before the weather is built. The light is handed over before any frame runs,
    /// because the weather applies itself only later.
    /// </summary>
    private SceneChanger Changer(int weather)
    {
        stage.rule.levelData!.weather = weather;
        Main.Sington().GetNowModeData().nowLevelData.weather = weather;
        var changer = IngameWeather.Build(camera);
        changer.light = sun;
        return changer;
    }

    /// <summary>
    /// Weather numbers start at 1 and list entries at 0, so weather 4 must apply entry 3. After 10
    /// frames the index is still -1, meaning nothing applied; by frame 30 it is set.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(4, true)]
    [InlineData(5, false)]
    [InlineData(6, true)]
    public void A_level_weather_sets_its_entry_sky_light_water_and_rain_a_little_after_the_scene_starts(int weather, bool rain)
    {
        var changer = Changer(weather);
        Frames(10);
        Assert.Equal(-1, changer.appliedIndex);
        Frames(20);
        var entry = changer.weatherList[weather - 1];
        Assert.Equal(weather - 1, changer.appliedIndex);
        Assert.Equal(entry.lightColor, sun.color);
        Assert.Equal(entry.lightValue, sun.intensity);
        Assert.Equal(entry.skyColor, RenderSettings.ambientSkyColor);
        Assert.Equal(entry.skyBoxColor, RenderSettings.skybox!.GetColor("_Tint"));
        Assert.Equal(entry.waterColor, CityWorld.WaterMaterial.GetColor("_horizonColor"));
        Assert.Equal(rain, changer.rain!.activeSelf);
    }

    [Fact]
    public void Weather_0_picks_one_of_the_first_four_entries_and_a_number_past_the_list_changes_nothing()
    {
        var seen = new HashSet<int>();
        for (var k = 0; k < 40; k++)
        {
            var changer = Changer(0);
            // Calling this directly skips the delay after the start, so each of the 40 draws is
            // ready at once.
            changer.FreashScene();
            seen.Add(changer.appliedIndex);
            EngineObject.Destroy(changer.gameObject);
        }
        Assert.Subset(new HashSet<int> { 0, 1, 2, 3 }, seen);
        Assert.True(seen.Count > 1);
        // The appliers made for the draws give the sun its colour back as they go.
        Frames(1);

        var before = (sun.color, sun.intensity, RenderSettings.ambientSkyColor);
        var past = Changer(7);
        Frames(30);
        Assert.Equal(-1, past.appliedIndex);
        Assert.Equal(before, (sun.color, sun.intensity, RenderSettings.ambientSkyColor));
        Assert.False(past.rain!.activeSelf);
        Assert.Contains(Logs.Errors, e => e.Contains("weather 7"));
    }

    /// <summary>
    /// No frames run here, so the rain is switched by hand. Weather 4 rains: entering stops it and
    /// leaving restarts it. With 0 and 9 the zone leaves even running rain alone.
    /// </summary>
    [Theory]
    [InlineData(4, true, false, true)]
    [InlineData(1, false, false, false)]
    [InlineData(0, true, true, true)]
    [InlineData(9, true, true, true)]
    public void A_no_rain_zone_stops_the_rain_while_the_machine_is_under_it_only_where_the_levels_weather_rains(int weather, bool rainBefore, bool rainUnder, bool rainAfter)
    {
        var changer = Changer(weather);
        changer.rain!.SetActive(rainBefore);
        var zone = new GameObject("Zone").AddComponent<NoRainTrigger>();
        var cube = new GameObject("ParkCube").AddComponent<BoxCollider>();
        zone.SendMessage("OnTriggerEnter", cube);
        Assert.Same(changer, zone.sceneChanger);
        Assert.Equal(rainUnder, changer.rain.activeSelf);
        zone.SendMessage("OnTriggerExit", cube);
        Assert.Equal(rainAfter, changer.rain.activeSelf);
    }

    [Fact]
    public void The_exposure_presets_set_the_sky_and_heavy_snow_sets_the_appliers_own_sky()
    {
        var changer = Changer(1);
        var other = new Material(Color.White);
        // Swapping the skybox after the build separates the scene's current sky from the changer's
        // own, so the asserts can tell which of them a preset wrote to.
        RenderSettings.skybox = other;
        changer.SetSmallSnow();
        Assert.Equal(SceneChanger.SmallSnowExposure, other.GetFloat("_Exposure"));
        changer.SetBigSnow();
        Assert.Equal(SceneChanger.BigSnowExposure, changer.sky!.GetFloat("_Exposure"));
        Assert.Equal(SceneChanger.SmallSnowExposure, other.GetFloat("_Exposure"));
        changer.SetNormal();
        Assert.Equal(SceneChanger.NormalExposure, other.GetFloat("_Exposure"));
    }

    [Fact]
    public void The_city_sun_and_sea_get_their_own_colours_back_when_the_level_scene_goes()
    {
        var water = CityWorld.WaterMaterial.GetColor("_horizonColor");
        var changer = Changer(6);
        Frames(30);
        // Proves the weather really changed the sun; without it, the restore checks below could
        // pass with nothing restored.
        Assert.NotEqual(0.72f, sun.intensity);
        EngineObject.Destroy(changer.gameObject);
        Frames(1);
        Assert.Equal(0.72f, sun.intensity);
        Assert.Equal(new Color(1f, 0.96f, 0.88f), sun.color);
        Assert.Equal(water, CityWorld.WaterMaterial.GetColor("_horizonColor"));
    }

    [Fact]
    public void The_rain_keeps_over_the_camera_and_its_sound_plays_the_same_everywhere()
    {
        var changer = Changer(4);
        Frames(30);
        camera.position = new Vector3(40f, 3f, -20f);
        Frames(2);
        // The rain hangs 14 above the camera: a camera at (40, 3, -20) puts it at (40, 17, -20).
        Assert.Equal(camera.position + new Vector3(0f, 14f, 0f), changer.rain!.transform.position);
        var follow = changer.rain.GetComponent<weatherFollow>()!;
        Assert.NotNull(follow.rainaudio);
        Assert.True(follow.rainaudio!.isPlaying);
        // A spatial blend of 0 makes the sound fully 2D, so distance doesn't change its volume.
        Assert.Equal(0f, follow.rainaudio.spatialBlend);
        Assert.True(follow.rainaudio.loop);
    }
}

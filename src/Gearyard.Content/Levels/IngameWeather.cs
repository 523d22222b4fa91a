using Gearyard.Engine.Audio;
using Gearyard.Content.Audio;
using Gearyard.Content.World;
using Gearyard.Game;

namespace Gearyard.Content.Levels;

/// <summary>
/// The level scene's weather: the sky material, the rain that falls round the camera with its sound, and the
/// six weathers levels choose from by number (1 clear, 2 hazy, 3 overcast, 4 rain, 5 dusk, 6 storm).
/// </summary>
public static class IngameWeather
{
    /// <summary>
    /// Clear, hazy, overcast, rain, dusk, storm: what the sky looks like (its tint times its exposure; less blue
    /// the greyer the day), the ambient sky, the water, the sun and its strength, and whether it rains.
    /// </summary>
    public static readonly (string name, Color sky, Color ambient, Color water, Color sun, float strength, bool rain)[] Weathers =
    {
        ("Clear", new(1f, 1f, 1f), new(0.5f, 0.54f, 0.62f), Color.White, new(1f, 0.96f, 0.88f), 0.72f, false),
        ("Hazy", new(1.05f, 0.98f, 0.88f), new(0.56f, 0.54f, 0.52f), new(1f, 0.95f, 0.88f), new(1f, 0.88f, 0.7f), 0.8f, false),
        ("Overcast", new(0.88f, 0.82f, 0.74f), new(0.46f, 0.48f, 0.52f), new(0.75f, 0.78f, 0.8f), new(0.85f, 0.87f, 0.9f), 0.45f, false),
        ("Rain", new(0.62f, 0.54f, 0.46f), new(0.36f, 0.38f, 0.42f), new(0.55f, 0.6f, 0.65f), new(0.7f, 0.74f, 0.8f), 0.32f, true),
        ("Dusk", new(0.95f, 0.62f, 0.45f), new(0.4f, 0.34f, 0.38f), new(0.85f, 0.6f, 0.5f), new(1f, 0.58f, 0.32f), 0.55f, false),
        ("Storm", new(0.42f, 0.36f, 0.31f), new(0.24f, 0.26f, 0.32f), new(0.4f, 0.45f, 0.52f), new(0.55f, 0.6f, 0.72f), 0.22f, true),
    };

    public static SceneChanger Build(Transform camera)
    {
        var sky = new Material(Color.White) { name = "Sky", lit = false };
        SceneChanger.SetExposure(sky, SceneChanger.NormalExposure);
        RenderSettings.skybox = sky;

        var go = new GameObject(nameof(SceneChanger));
        var changer = go.AddComponent<SceneChanger>();
        changer.sky = sky;
        changer.water = CityWorld.WaterMaterial;
        changer.rain = Rain(camera);
        changer.weatherList = Weathers.Select(w => new WeatherData
        {
            // The sky shows its tint times its exposure.
            skyBoxColor = new Color(w.sky.r / SceneChanger.NormalExposure, w.sky.g / SceneChanger.NormalExposure, w.sky.b / SceneChanger.NormalExposure, 1f),
            exposure = SceneChanger.NormalExposure,
            skyColor = w.ambient,
            waterColor = w.water,
            lightColor = w.sun,
            lightValue = w.strength,
            rain = w.rain,
        }).ToArray();
        return changer;
    }

    /// <summary>Streaks falling from a wide box above the camera, left behind in the world as the camera moves on.</summary>
    private static GameObject Rain(Transform camera)
    {
        var go = new GameObject("Rain");
        var follow = go.AddComponent<weatherFollow>();
        follow.target = camera;
        follow.offset = new Vector3(0f, 14f, 0f);
        follow.rainSoundclip = Resources.Load<AudioClip>(SoundPaths.Rain);
        var emitter = new GameObject("Drops");
        emitter.transform.SetParent(go.transform, false);
        // The box lets particles out along its +z: turned to fall.
        emitter.transform.localRotation = Quaternion.Euler(90f, 0f, 0f);
        var drops = emitter.AddComponent<ParticleSystem>();
        drops.shape = ParticleShape.Box;
        drops.shapeBoxSize = new Vector3(46f, 46f, 1f);
        drops.startSpeed = new ParticleRange(17f, 21f);
        drops.startLifetime = 1.15f;
        drops.startSize = 0.018f;
        drops.startColor = new Color(0.8f, 0.84f, 0.9f, 0.32f);
        drops.rateOverTime = 520f;
        drops.maxParticles = 700;
        drops.simulationSpace = ParticleSimulationSpace.World;
        drops.renderMode = ParticleRenderMode.Stretch;
        drops.lengthScale = 0.045f;
        drops.sharedMaterial = new Material(Color.White) { name = "Rain", lit = false, renderMode = MaterialRenderMode.Transparent, doubleSided = true };
        go.SetActive(false);
        return go;
    }
}

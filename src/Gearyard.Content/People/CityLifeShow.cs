using System.Globalization;
using Gearyard.Content.Levels;
using Gearyard.Content.World;
using Gearyard.Game;

namespace Gearyard.Content.People;

/// <summary>
/// Runs the city-life show: the bus rolls up to the stop by the square, the waiting class waves, gets on and
/// gets off again; the weather changes every few seconds and the view every two weathers, until keys 1 to 6
/// choose a weather and Tab the next view.
/// </summary>
public sealed class CityLifeShow : Behaviour
{
    public const float WeatherSeconds = 6f;
    public const float ArriveSeconds = 8f;
    public const float RunIn = 55f;

    public SceneChanger? weather;
    public Rigidbody? bus;
    public Transform? view;
    public Text? caption;
    /// <summary>The stop's frame: where the bus's middle stops, facing the way it drives.</summary>
    public Vector3 stop;
    public Quaternion stopRotation = Quaternion.Identity;

    private int viewIndex;
    private int weatherIndex = -1;
    private bool chosen, looked;
    private float clock;

    private (Vector3 from, Vector3 at)[] Views() => new[]
    {
        (Local(-6f, 2.2f, 13f), Local(2.6f, 1.1f, 3f)),
        (Local(-9f, 5f, -16f), Local(3f, 1f, -2f)),
        (Local(30f, 16f, -40f), Local(60f, 0f, 18f)),
        (Local(-80f, 70f, -140f), Local(40f, 20f, 60f)),
    };

    private Vector3 Local(float x, float y, float z) => stop + stopRotation * new Vector3(x, y, z);

    protected override void Start()
    {
        if (bus != null) bus.isKinematic = true;
        Look();
    }

    protected override void Update()
    {
        clock += Time.deltaTime;
        for (var k = 0; k < 6; k++)
            if (Input.GetKeyDown(KeyCode.Alpha1 + k))
            {
                chosen = true;
                SetWeather(k);
            }
        if (!chosen) SetWeather((int)(clock / WeatherSeconds) % 6);
        if (Input.GetKeyDown(KeyCode.Tab))
        {
            looked = true;
            viewIndex = (viewIndex + 1) % Views().Length;
            Look();
        }
        else if (!looked && (int)(clock / (2f * WeatherSeconds)) % Views().Length != viewIndex)
        {
            viewIndex = (int)(clock / (2f * WeatherSeconds)) % Views().Length;
            Look();
        }
        RollIn();
    }

    /// <summary>The bus comes up the shoulder and slows to a stop, then stands on its own wheels.</summary>
    private void RollIn()
    {
        if (bus == null || !bus.isKinematic) return;
        var t = Math.Clamp(clock / ArriveSeconds, 0f, 1f);
        var eased = 1f - (1f - t) * (1f - t);
        var at = Local(0f, 0f, -RunIn * (1f - eased));
        bus.transform.SetPositionAndRotation(at, stopRotation);
        bus.position = at;
        bus.rotation = stopRotation;
        if (t >= 1f) bus.isKinematic = false;
    }

    private void SetWeather(int k)
    {
        if (k == weatherIndex || weather == null) return;
        weatherIndex = k;
        weather.SetWeatherData(k);
        if (caption != null) caption.text = (k + 1).ToString(CultureInfo.InvariantCulture) + "  " + IngameWeather.Weathers[k].name.ToUpperInvariant();
    }

    private void Look()
    {
        if (view == null) return;
        var (from, at) = Views()[viewIndex];
        view.SetPositionAndRotation(from, Quaternion.LookRotation(at - from, Vector3.UnitY));
    }
}

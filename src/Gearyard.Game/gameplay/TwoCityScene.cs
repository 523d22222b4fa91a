namespace Gearyard.Game;

/// <summary>The city world's root: kept across scenes, with its six areas switched on and off as a whole.</summary>
public class TwoCityScene : Behaviour
{
    public GameObject? mainCity;
    public GameObject? sunCity;
    public GameObject? AirPortFar;
    public GameObject? AirPortNear;
    public GameObject? islands;
    public GameObject? water;

    protected override void Start() => DontDestroyOnLoad(gameObject);

    public void SetCity(bool _mainCity, bool _sunCity, bool _AirPortFar, bool _AirPortNear, bool _islands, bool _water)
    {
        Show(mainCity, _mainCity);
        Show(sunCity, _sunCity);
        Show(AirPortFar, _AirPortFar);
        Show(AirPortNear, _AirPortNear);
        Show(islands, _islands);
        Show(water, _water);
    }

    /// <summary>Kept across scenes, or gone.</summary>
    public void SetDontDestroyOnLoad(bool dontDestroy)
    {
        if (dontDestroy) DontDestroyOnLoad(gameObject);
        else Destroy(gameObject);
    }

    private static void Show(GameObject? area, bool on)
    {
        if (area != null) area.SetActive(on);
    }
}

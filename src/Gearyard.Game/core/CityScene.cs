namespace Gearyard.Game;

/// <summary>
/// Adds the city world to the running scene once per run. A component of it calls the check when its scene
/// starts, after keeping its own object across loads when <see cref="dontDestoy"/> is on.
/// </summary>
public class CityScene : Behaviour
{
    public bool dontDestoy;

    private static readonly RunLocal<bool> loaded = new(() => false);

    /// <summary>Set once the city has been added (or was found present); stays set for the run.</summary>
    public static bool hasLoadCity
    {
        get => loaded.Value;
        set => loaded.Value = value;
    }

    protected override void Start()
    {
        if (dontDestoy) DontDestroyOnLoad(gameObject);
        CheckCityScene();
    }

    /// <summary>Loads "CraneCity" additively unless it was added before in this run or an object of that name is present.</summary>
    public static void CheckCityScene()
    {
        if (!hasLoadCity && GameObject.Find(SRScenes.CraneCity.name) != null) hasLoadCity = true;
        if (hasLoadCity) return;
        if (!SceneManager.CanLoad(SRScenes.CraneCity.name))
        {
            Log.Error("CityScene: there is no scene \"" + SRScenes.CraneCity.name + "\" in the build.");
            return;
        }
        SceneManager.sceneLoaded += KeepCity;
        SceneManager.LoadScene(SRScenes.CraneCity.name, LoadSceneMode.Additive);
        hasLoadCity = true;
    }

    /// <summary>The city is added only once a run, so it must outlive every later load, whatever its own objects do.</summary>
    private static void KeepCity(Scene scene, LoadSceneMode mode)
    {
        if (scene.name != SRScenes.CraneCity.name) return;
        SceneManager.sceneLoaded -= KeepCity;
        foreach (var root in scene.GetRootGameObjects()) DontDestroyOnLoad(root);
    }
}

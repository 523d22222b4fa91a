namespace Gearyard.Game;

/// <summary>
/// The direct fader: covers the screen on real time, loads its scene at full cover (after killing every
/// tween and delayed call of the tween library), uncovers over the new scene and removes itself. One at a
/// time, made from the template "changer" and kept across the load it makes.
/// </summary>
public class ChangeScene : Behaviour
{
    public const string TemplateName = "changer";

    /// <summary>The picture stretched over the whole screen.</summary>
    public Texture? image;
    public float nowalpha;
    /// <summary>Cover change per second of real time.</summary>
    public float addtime = 5f;
    public bool isOut = true;
    public string loadName = "";
    [NonSerialized] public double lastTime;

    private static readonly RunLocal<string> lastScene = new(() => "");

    /// <summary>The scene left by the latest direct fade.</summary>
    public static string lastSceneName
    {
        get => lastScene.Value;
        set => lastScene.Value = value;
    }

    /// <summary>
    /// Fades to <paramref name="scenename"/>: speed 2 covers in 0.5 s and uncovers in 0.5 s. Does nothing while
    /// a fader runs, and nothing but an error line for a scene the build lacks.
    /// </summary>
    public static void StartChange(string scenename, float caddtime)
    {
        if (GameObject.Find(TemplateName) != null) return;
        if (!CanLoad(scenename, "ChangeScene.StartChange")) return;
        var template = Resources.Load<GameObject>(TemplateName);
        if (template == null)
        {
            Log.Error("ChangeScene: the template \"" + TemplateName + "\" is missing; loading " + scenename + " without a fade.");
            SceneManager.LoadScene(scenename);
            return;
        }
        var go = Instantiate(template);
        DontDestroyOnLoad(go);
        var changer = go.GetComponent<ChangeScene>();
        if (changer == null) changer = go.AddComponent<ChangeScene>();
        changer.addtime = caddtime;
        changer.loadName = scenename;
        go.name = TemplateName;
    }

    /// <summary>False, with an error line naming the caller, for a scene the build lacks.</summary>
    internal static bool CanLoad(string sceneName, string caller)
    {
        if (!string.IsNullOrEmpty(sceneName) && SceneManager.CanLoad(sceneName)) return true;
        Log.Error(caller + ": there is no scene \"" + sceneName + "\" in the build; staying in " + SceneManager.GetActiveScene().name + ".");
        return false;
    }

    protected override void Start() => lastTime = Time.realtimeSinceStartupAsDouble;

    protected override void Update()
    {
        var now = Time.realtimeSinceStartupAsDouble;
        var step = (float)(now - lastTime) * addtime;
        lastTime = now;
        if (isOut)
        {
            nowalpha += step;
            if (nowalpha < 1f) return;
            nowalpha = 1f;
            isOut = false;
            lastSceneName = SceneManager.GetActiveScene().name;
            Tweening.KillAll();
            SceneManager.LoadScene(loadName);
            return;
        }
        nowalpha -= step;
        if (nowalpha > 0f) return;
        nowalpha = 0f;
        Destroy(gameObject);
    }

    protected override void OnGUI()
    {
        if (image != null) Overlay.DrawTexture(Overlay.Screen, image, new Color(1f, 1f, 1f, nowalpha));
    }
}

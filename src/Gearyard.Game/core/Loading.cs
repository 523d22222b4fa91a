using System.Collections;
using System.Globalization;

namespace Gearyard.Game;

/// <summary>
/// The loading scene's driver. Forward moves between scenes go through <see cref="LoadScene"/>: a full-screen
/// fade to the loading scene, which sets the time scale to 1 and after a second loads the target
/// asynchronously, showing a whole percentage and a fill bar; with <see cref="isAsync"/> off it fills the bar
/// over <see cref="keepTime"/> seconds and fades to the target behind the canvas fader.
/// </summary>
public class Loading : Behaviour
{
    private static readonly RunLocal<string> target = new(() => "");

    /// <summary>The scene the loading scene goes on to, set before it is entered.</summary>
    public static string loadName
    {
        get => target.Value;
        set => target.Value = value;
    }

    [NonSerialized] public AsyncOperation? async;
    [NonSerialized] public int progress;
    [NonSerialized] public float value;
    /// <summary>Seconds of the timed way; counts down.</summary>
    public float keepTime = 2f;
    public bool isAsync = true;
    [NonSerialized] public float totleTime;
    [NonSerialized] public bool isStart;
    public Text? LoadingText;
    public Image? LoadingImage;
    private string? resolvedTarget;

    /// <summary>
    /// The forward move to <paramref name="sceneName"/> through <paramref name="loadingScene"/> ("Loading").
    /// While a fade already runs the request is ignored, so the first target of a frame wins; a target the
    /// build lacks gives an error line and no fade.
    /// </summary>
    public static void LoadScene(string sceneName, string loadingScene)
    {
        if (GameObject.Find(ChangeScene.TemplateName) != null) return;
        if (!ChangeScene.CanLoad(sceneName, "Loading.LoadScene")) return;
        if (!ChangeScene.CanLoad(loadingScene, "Loading.LoadScene")) return;
        loadName = sceneName;
        ChangeScene.StartChange(loadingScene, 2);
    }

    protected override void Start()
    {
        TimeManager.scale = 1f;
        totleTime = keepTime;
        if (isAsync) Invoke(nameof(StartLoadScene), 1f);
    }

    public void StartLoadScene()
    {
        isStart = true;
        StartCoroutine(LoadRoutine());
    }

    private IEnumerator LoadRoutine()
    {
        yield return new WaitForEndOfFrame();
        async = SceneManager.LoadSceneAsync(Target());
        if (async is not null) yield return async;
    }

    /// <summary>The target, or the title when the loading scene was entered with none it can load (it must not stay here).</summary>
    private string Target()
    {
        if (resolvedTarget is not null) return resolvedTarget;
        var name = loadName;
        if (!string.IsNullOrEmpty(name) && SceneManager.CanLoad(name)) return resolvedTarget = name;
        resolvedTarget = SceneManager.GetBuildSceneName(1) ?? "";
        Log.Error("Loading: there is no scene \"" + name + "\" to load; going to " + resolvedTarget + " instead.");
        return resolvedTarget;
    }

    protected override void Update()
    {
        if (isAsync)
        {
            if (!isStart || async is null) return;
            Show(async.progress);
            return;
        }
        if (keepTime > 0f)
        {
            var dt = Time.deltaTime;
            Show(1f - (keepTime - dt) / totleTime);
            keepTime -= dt;
            return;
        }
        FadeEffect.DoChangeScene(Target(), 0.5f, 0.2f);
    }

    private void Show(float done)
    {
        value = Mathf.Clamp01(done);
        progress = (int)(value * 100f);
        if (LoadingText != null) LoadingText.text = progress.ToString(CultureInfo.InvariantCulture) + "%";
        if (LoadingImage != null) LoadingImage.fillAmount = value;
    }
}

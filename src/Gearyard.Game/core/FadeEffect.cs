namespace Gearyard.Game;

/// <summary>
/// The canvas fader: a full-screen image on a canvas above all others, faded to black and back on real time.
/// A plain fade sends a named message to its requester once it has cleared; a scene-changing fade loads its
/// scene at full cover. One at a time, made from the template "FadeCanvas"; it removes itself when clear.
/// </summary>
public class FadeEffect : Behaviour
{
    public const string TemplateName = "FadeCanvas";

    public Image? fader;
    [NonSerialized] public GameObject? mobj;
    public string mfun = "";
    public float ftime = 0.5f;
    public float keeptime;
    public string SceneName = "";

    private static readonly RunLocal<FadeEffect?> live = new(() => null);
    private static readonly RunLocal<string> lastScene = new(() => "");

    /// <summary>The live fader; while it exists every new request is refused.</summary>
    public static FadeEffect? single
    {
        get => live.Value == null ? null : live.Value;
        private set => live.Value = value;
    }

    /// <summary>The scene left by the latest scene-changing fade.</summary>
    public static string LastSceneName
    {
        get => lastScene.Value;
        set => lastScene.Value = value;
    }

    private enum Stage { Covering, Clearing, Done }

    private Stage stage = Stage.Done;
    private Tween? running;

    /// <summary>An in-scene fade: <paramref name="messfun"/> reaches <paramref name="messobj"/> after the fade out, ftime + keeptime + ftime after the request.</summary>
    public static void DoFade(float ftime, GameObject? messobj, string messfun, float keeptime)
    {
        var fade = Make(false);
        if (fade == null) return;
        fade.ftime = ftime;
        fade.keeptime = keeptime;
        fade.mobj = messobj;
        fade.mfun = messfun;
        fade.Cover();
    }

    /// <summary>A scene change behind the fader (the loading scene's timed way); a scene the build lacks is refused.</summary>
    public static void DoChangeScene(string sceneName, float ftime, float keeptime)
        => ChangeTo(sceneName, ftime, keeptime, "FadeEffect.DoChangeScene");

    /// <summary>A scene change back to <see cref="LastSceneName"/>.</summary>
    public static void BackLastScene(float ftime, float keeptime)
        => ChangeTo(LastSceneName, ftime, keeptime, "FadeEffect.BackLastScene");

    private static void ChangeTo(string sceneName, float ftime, float keeptime, string caller)
    {
        if (single != null) return;
        if (!ChangeScene.CanLoad(sceneName, caller)) return;
        var fade = Make(true);
        if (fade == null) return;
        fade.ftime = ftime;
        fade.keeptime = keeptime;
        fade.SceneName = sceneName;
        LastSceneName = SceneManager.GetActiveScene().name;
        fade.Cover();
    }

    private static FadeEffect? Make(bool keepAcrossLoads)
    {
        if (single != null) return null;
        var template = Resources.Load<GameObject>(TemplateName);
        if (template == null)
        {
            Log.Error("FadeEffect: the template \"" + TemplateName + "\" is missing.");
            return null;
        }
        var go = Instantiate(template);
        go.name = TemplateName;
        if (keepAcrossLoads) DontDestroyOnLoad(go);
        var fade = go.GetComponent<FadeEffect>();
        if (fade == null || fade.fader == null)
        {
            Log.Error("FadeEffect: the template \"" + TemplateName + "\" has no fader image.");
            Destroy(go);
            return null;
        }
        single = fade;
        return fade;
    }

    private void Cover()
    {
        fader!.color = new Color(0f, 0f, 0f, 0f);
        stage = Stage.Covering;
        Play(0f);
    }

    /// <summary>Tweens toward the stage's end from wherever the alpha is now, after <paramref name="delay"/>.</summary>
    private void Play(float delay)
    {
        var goal = stage == Stage.Covering ? 1f : 0f;
        var left = MathF.Abs(goal - fader!.color.a) * ftime;
        running = fader.TweenFade(goal, left).SetEase(Ease.Linear).SetUpdate(true).SetDelay(delay).OnComplete(StageDone);
    }

    private void StageDone()
    {
        running = null;
        if (stage == Stage.Covering)
        {
            if (SceneName.Length > 0) SceneManager.LoadScene(SceneName);
            stage = Stage.Clearing;
            Play(keeptime);
            return;
        }
        stage = Stage.Done;
        if (SceneName.Length == 0 && mobj != null) mobj.SendMessage(mfun, SendMessageOptions.DontRequireReceiver);
        Destroy(gameObject);
    }

    protected override void Update()
    {
        // A scene change kills every tween, ours included; carry on from where the fade stood, so the
        // fader never stays over the screen or blocks later fades.
        if (running is null || running.IsActive) return;
        var heldFor = running.Elapsed;
        running = null;
        Play(stage == Stage.Clearing ? MathF.Max(0f, keeptime - heldFor) : 0f);
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(live.Value, this)) single = null;
    }
}

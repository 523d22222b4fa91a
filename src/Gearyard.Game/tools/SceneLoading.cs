using System.Globalization;

namespace Gearyard.Game;

/// <summary>
/// The debug scene switcher: fills its dropdowns with scene names, loads the chosen scene (at once, or, with
/// a progress display, asynchronously with its activation held for one second of real time), reloads and quits.
/// </summary>
public class SceneLoading : Behaviour
{
    /// <summary>When set, every load the switcher starts is asynchronous and shows its progress here.</summary>
    public GameObject? loadingProcessInfoRoot;
    public Text? loadingPercentText;
    public Image? loadingSprite;
    [NonSerialized] public AsyncOperation? loadingAsync;
    public SceneLoadingList? sceneListPrefa;
    public List<DropDownItem> changeButton = new();

    public bool asyncFlag => loadingProcessInfoRoot != null;

    protected override void Start()
    {
        if (sceneListPrefa != null)
        {
            foreach (var dropdown in changeButton)
            {
                if (dropdown == null) continue;
                dropdown.Init(sceneListPrefa.sceneList, GetCurrentSceneName());
                dropdown.ValueChangeEvent.AddListener(LoadScene);
            }
        }
        SetFillAmount(loadingSprite, 0f);
    }

    protected override void Update()
    {
        if (loadingProcessInfoRoot == null) return;
        if (loadingAsync is not null)
        {
            SetFillAmount(loadingSprite, loadingAsync.progress);
            FillInfo(loadingPercentText, (loadingAsync.progress * 100f).ToString("F2", CultureInfo.InvariantCulture) + "%");
            SetActive(loadingProcessInfoRoot, true);
        }
        else
        {
            SetFillAmount(loadingSprite, 0f);
            FillInfo(loadingPercentText, "");
            SetActive(loadingProcessInfoRoot, false);
        }
    }

    public void LoadScene(DropDownItem evt) => LoadScene(evt.Value);

    /// <summary>Loads the scene; an empty name loads the first scene of the build.</summary>
    public void LoadScene(string sceneName)
    {
        if (string.IsNullOrEmpty(sceneName)) ApplicationLoadLevel(0, asyncFlag);
        else ApplicationLoadLevel(sceneName, asyncFlag);
    }

    public void ApplicationLoadLevel(string name, bool isAsync)
    {
        Log.Error("ApplicationLoadLevel -> name:" + name + " -> isAsync:" + (isAsync ? "True" : "False") + "-> Time " + RealTime);
        if (isAsync) HoldActivation(LoadLevelAsync(name));
        else
        {
            loadingAsync = null;
            LoadLevel(name);
        }
    }

    public void ApplicationLoadLevel(int index, bool isAsync)
    {
        Log.Error("ApplicationLoadLevel -> index" + index.ToString(CultureInfo.InvariantCulture) + " -> isAsync" + (isAsync ? "True" : "False") + " Time " + RealTime);
        if (isAsync) HoldActivation(LoadLevelAsync(index));
        else
        {
            loadingAsync = null;
            LoadLevel(index);
        }
    }

    /// <summary>The load waits one second of real time (also while time stands still) before its scene takes over.</summary>
    private void HoldActivation(AsyncOperation? load)
    {
        loadingAsync = load;
        if (load is null) return;
        load.allowSceneActivation = false;
        Tweening.DelayedCall(1f, () => load.allowSceneActivation = true, true);
    }

    private static string RealTime => Time.realtimeSinceStartup.ToString(CultureInfo.InvariantCulture);

    public void Reload() => ApplicationLoadLevel(GetCurrentSceneName(), asyncFlag);

    public void QuitGame() => Application.Quit();

    public void SetActive(GameObject? target, bool flag)
    {
        if (target != null && target.activeSelf != flag) target.SetActive(flag);
    }

    public void SetActive<T>(T? component, bool flag) where T : Component
    {
        if (component != null) SetActive(component.gameObject, flag);
    }

    public static string GetCurrentSceneName() => SceneManager.GetActiveScene().name;

    public static void LoadLevel(int index) => SceneManager.LoadScene(index);

    public static void LoadLevel(string name) => SceneManager.LoadScene(name);

    public static AsyncOperation? LoadLevelAsync(int index) => SceneManager.LoadSceneAsync(index);

    public static AsyncOperation? LoadLevelAsync(string name) => SceneManager.LoadSceneAsync(name);

    public static void FillInfo(Text? text, string info)
    {
        if (text != null) text.text = info;
    }

    public void SetFillAmount(Image? image, float amount)
    {
        if (image != null) image.fillAmount = amount;
    }
}

using System.Globalization;
using VorbinSystem;

namespace Gearyard.Game;

/// <summary>
/// A test screen for the services on a device: scene switching, the rate-me trigger, the time scale, an analytics
/// counter, interstitials with and without a position, and wiping the preference store. Its operations are bound
/// to the screen's buttons, fields and dropdown; a marker glides to wherever the screen is pressed.
/// </summary>
public class SDKDemoScene : Behaviour
{
    public RectTransform? dot;
    public float speed = 30f;
    public string coverSceneName = "";
    /// <summary>The game scene to open; while the current scene's name holds it, waking asks for an interstitial.</summary>
    public string gameScenName = "";
    public Vector3 targetPosition;
    public InputField? levelInputField;
    public Text? timeScaleText;
    public InputField? levelIndexInputField;
    public InterstitialAdPosition adPosition = InterstitialAdPosition.SplashScreen;
    public DropDownItem? adPositionDownItem;

    private static readonly RunLocal<int> counter = new(() => 0);

    /// <summary>The analytics test counter, shared by every instance and kept for the run.</summary>
    public static int count
    {
        get => counter.Value;
        set => counter.Value = value;
    }

    protected override void Awake()
    {
        if (enabled && SceneLoading.GetCurrentSceneName().Contains(gameScenName, StringComparison.Ordinal)) ShowAd();
    }

    protected override void Start()
    {
        Log.Info(nameof(SDKDemoScene) + " Start");
        if (dot != null) targetPosition = dot.position;
        AnalyticsEvent.LogEventHit("Change Scene", "Count:", count);
        if (levelIndexInputField != null) levelIndexInputField.text = count.ToString(CultureInfo.InvariantCulture);
        if (adPositionDownItem != null)
        {
            adPositionDownItem.Init(adPosition);
            adPositionDownItem.ValueChangeEvent.AddListener(OnAdPositionChange);
        }
    }

    protected override void Update()
    {
        if (dot != null)
        {
            if (Input.GetMouseButtonDown(0)) targetPosition = Input.mousePosition;
            dot.position = Vector3.MoveTowards(dot.position, targetPosition, speed * Time.deltaTime);
        }
        if (timeScaleText != null) timeScaleText.text = TimeManager.scale.ToString(CultureInfo.InvariantCulture);
    }

    public void ShowAd() => SDKManager.ShowInterstitialAdWithoutAdPosition(false, "");

    public void LevelIndexChange()
    {
        if (levelIndexInputField == null) return;
        count = int.TryParse(levelIndexInputField.text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? n : 0;
    }

    public void LoadCoverScene() => SceneLoading.LoadLevel(coverSceneName);
    public void LoadGameScene() => SceneLoading.LoadLevel(gameScenName);
    public void LoadLevel(string name) => SceneLoading.LoadLevel(name);
    public void Reload() => SceneLoading.LoadLevel(SceneLoading.GetCurrentSceneName());

    public void TriggerComplete()
        => RatemeLevelHandler.GetInstance().CompleteLevel(levelInputField != null ? levelInputField.text : "", ShowWinmenuButton);

    public void ShowWinmenuButton()
    {
        Log.Info("Show Winmenu Buttons");
        ShowRateme();
    }

    public void ShowRateme() => RatemeLevelHandler.GetInstance().ShowRatemeDialog();

    public void ResetShowRateme()
    {
        var facade = SDKManager.Instance();
        if (facade != null && facade.appInfos != null) facade.appInfos.ResetRateme();
    }

    public void SetTimeScaleFreeze() => TimeManager.scale = 0f;
    public void SetTimeScaleNormal() => TimeManager.scale = 1f;

    public void QuitGame() => ExitGame.QuitGame();

    public void TestAnalytics() => TestAnalytics(levelInputField != null ? levelInputField.text : "");

    public void TestAnalytics(string eventString)
    {
        count++;
        AnalyticsEvent.LogEventHit(eventString, "Count:", count);
    }

    /// <summary>Wipes every saved key at once, then says so; the game must be started again.</summary>
    public void DeleteAllPrefs()
    {
        Preferences.DeleteAll();
        MessageBox.ShowYesNoDialog("All saved preference data has been deleted. Quit the game and start it again to play on.",
            "Yes", ExitGame.QuitGame, "No", MessageBox.CloseCurrent);
    }

    public void OnOfferWallReward(int totalReward)
        => MessageBox.ShowTip(string.Format(CultureInfo.InvariantCulture, "Offer Wall Reward ({0})", totalReward), "OK", MessageBox.CloseCurrent);

    public void OnAdPositionChange(DropDownItem dropdown) => adPosition = dropdown.GetEnumValue<InterstitialAdPosition>();

    public void ShowAdByPosition() => SDKManager.ShowInterstitialAdByCheckAllAdTypes(adPosition, false);
}

using System.Globalization;
using Gearyard.Engine.Audio;
using Oskun.Widget;
using VorbinSystem;

namespace Gearyard.Game;

/// <summary>
/// The rule of one level: it loads the current mode and level records and the level's content, runs the
/// level clock, fails the level on time-out or a crash, wins it on "MissionComplete" (stars, coins, saved
/// progress, the next level unlocked, the rate-me report), and serves the in-level buttons and music.
/// One lives in "ingame"; other in-level parts reach it through <see cref="single"/>.
/// </summary>
public class CarParkGameRule : Behaviour
{
    public enum GameState
    {
        starting = 0,
        running = 1,
        pause = 2,
        stop = 3,
    }

    public enum FailState
    {
        TimeOut = 0,
        Crashed = 1,
    }

    public delegate void GameStart();
    public delegate void GameEnd();

    public const string MissionCompleteName = SuccessNode.MissionCompleteNotification;
    public const string CareerModeKey = "Mode1";
    public const string CraneFreeModeKey = "Mode6";
    public const string CraneModeName = "ConstructionCrane";
    public const string HaveEnterFreeModeKey = "HaveEnterFreeMode";
    public const string TaskButtonTween = "TaskButton";
    /// <summary>Level keys start with the mode prefix, e.g. "CareerMode_" (11 characters), cut off for the template path.</summary>
    public const int LevelKeyPrefixLength = 11;

    private static readonly RunLocal<CarParkGameRule?> current = new(() => null);
    private static readonly RunLocal<GameStart?> started = new(() => null);
    private static readonly RunLocal<GameEnd?> ended = new(() => null);

    /// <summary>The live rule of the level scene.</summary>
    public static CarParkGameRule? single
    {
        get
        {
            var r = current.Value;
            return r == null ? null : r;
        }
        set => current.Value = value;
    }

    /// <summary>Fired when the level starts.</summary>
    public static event GameStart? OnGameStarted
    {
        add => started.Value += value;
        remove => started.Value -= value;
    }

    /// <summary>Fired when the game ends: the fail panel, the win panel, leaving the level.</summary>
    public static event GameEnd? OnGameEnded
    {
        add => ended.Value += value;
        remove => ended.Value -= value;
    }

    public SmoothFollow? followCamera;
    public InGameMission ingameMission = new();
    public MissionArrow? arrow;
    public CarParkUICtrl? uiCtrl;
    /// <summary>The clock a level starts on when its data gives none that can run.</summary>
    public const float DefaultTime = 1000f;
    /// <summary>The level clock in seconds.</summary>
    public float time = DefaultTime;
    /// <summary>Set by the time-out.</summary>
    public bool isFail;
    /// <summary>Set when a non-crane level is won.</summary>
    public bool isCompleted;
    /// <summary>Test switch: no level content is loaded and the clock stands still at 1.</summary>
    public bool EditorLevel;
    public bool arrowLookOther;
    /// <summary>The clock counts down; false counts up.</summary>
    public bool decreaseTime = true;
    public int nowMuiscIndex;
    public string[] MusicList = Array.Empty<string>();
    public GameState gameState = GameState.running;
    public FailState failState = FailState.Crashed;
    [NonSerialized] public LevelDataRecord? levelData;
    [NonSerialized] public ModeDataRecord? modeData;
    public List<int> levelConnectInfo_TruckStart = new();
    public List<int> levelConnectInfo_CraneStart = new();
    public GameObject? levelRoot;
    /// <summary>Index of the machine chosen last by the change-machine button.</summary>
    public int number;
    public int freemodeReward = 2000;

    // A failure is under way (a time-out or a crash): later crashes, time-outs, pauses and victories are
    // ignored, so the fail sequence runs once and nothing starts time again behind the fail panel.
    [NonSerialized] private bool failing;
    [NonSerialized] private GameObject? crashCameraTarget;
    [NonSerialized] private bool paused;
    [NonSerialized] private bool leaving;
    // The crane free mode's task is done and its reward shown; the task button may swap it once.
    [NonSerialized] private bool taskDone;

    public bool IsFailing => failing;

    /// <summary>The pause panel is open: time stays stopped whatever else asks for it.</summary>
    public bool IsPaused => paused;

    // ---------------------------------------------------------------- set-up

    protected override void Awake()
    {
        single = this;
        CityScene.CheckCityScene();
        ShowADs(InterstitialAdPosition.GamePlay);
        TimeManager.scale = 1f;
        if (uiCtrl != null) uiCtrl.FadeInBlackPanel();
        var main = Main.Sington();
        modeData = main.GetNowModeData();
        levelData = main.GetNowModeLevelData(LevelKey(modeData.nowlevel));
    }

    protected override void Start()
    {
        NotificationCenter.DefaultCenter.AddObserver(this, MissionCompleteName);
        if (EditorLevel)
        {
            Log.Info("--------------- else");
            decreaseTime = false;
            time = 1f;
        }
        else
        {
            decreaseTime = true;
            time = levelData != null ? levelData.Time : time;
            var key = modeData != null ? modeData.Key : "";
            if (key == CareerModeKey && levelData != null)
            {
                levelRoot = LoadLevel(CareerTemplatePath(modeData!, levelData));
                Log.Info("---------------Mode1");
            }
            else if (key == CraneFreeModeKey)
            {
                decreaseTime = false;
                time = 1f;
                // Lists the scene does not bring are gathered from the task templates, so a next task can follow.
                if (levelConnectInfo_TruckStart.Count == 0 && levelConnectInfo_CraneStart.Count == 0) CollectLevelConnectInfo();
                var n = Rng.Range(20, 40);
                levelRoot = LoadLevel("Level/STORYLINE/Level" + n.ToString(CultureInfo.InvariantCulture));
                if (Preferences.GetInt(HaveEnterFreeModeKey, 0) == 0)
                {
                    Invoke(nameof(OnTipButtonClick), 3f);
                    Preferences.SetInt(HaveEnterFreeModeKey, 1);
                }
            }
        }
        Invoke(nameof(PlayMusic), 0.1f);
        ChangeToLookMain();
        InvokeRepeating(nameof(FreashLookTarget), 0.2f, 1f);
        OnGameStart();
        UITween.HideTween(TaskButtonTween);
    }

    /// <summary>"Level/" + the mode's display name + "/" + the level key without its mode prefix.</summary>
    public static string CareerTemplatePath(ModeDataRecord mode, LevelDataRecord level)
    {
        var key = level.Key;
        var tail = key.Length > LevelKeyPrefixLength ? key.Substring(LevelKeyPrefixLength) : key;
        return "Level/" + mode.modeName_Show + "/" + tail;
    }

    private static GameObject? LoadLevel(string path)
    {
        var template = LevelTemplate(path);
        return template != null ? Instantiate(template) : null;
    }

    private static GameObject? LevelTemplate(string path)
    {
        var template = Resources.Load<GameObject>(path);
        if (template == null) Log.Error("CarParkGameRule: there is no level template \"" + path + "\"");
        return template;
    }

    /// <summary>The key of a level of the current mode: modeName + "_Level" + the number.</summary>
    public string LevelKey(int levelNumber)
        => (modeData != null ? modeData.modeName : "") + "_Level" + levelNumber.ToString(CultureInfo.InvariantCulture);

    public void OnGameStart()
    {
        gameState = GameState.running;
        started.Value?.Invoke();
    }

    public void OnGameEnd()
    {
        gameState = GameState.stop;
        var listeners = ended.Value;
        if (listeners is null) return;
        listeners.Invoke();
        AudioManager.StopAllPlaylists();
        decreaseTime = false;
    }

    // ---------------------------------------------------------------- the clock

    protected override void Update()
    {
        var dt = Time.deltaTime;
        if (EditorLevel)
        {
            if (decreaseTime) time += dt;
        }
        else if (time > 0f) time += decreaseTime ? -dt : dt;

        // A level already won does not time out during the victory delay.
        if (time <= 0f && !isFail && !isCompleted && !failing)
        {
            isFail = true;
            failing = true;
            if (uiCtrl != null) uiCtrl.ShowInfo("Time Out!");
            Tweening.DelayedCall(1f, ShowFail);
            AudioManager.PlaySound("TimeOut");
            failState = FailState.TimeOut;
        }
    }

    // ---------------------------------------------------------------- failure

    /// <summary>The player's machine was destroyed or left the play area.</summary>
    public void CarDead()
    {
        if (failing || isCompleted) return;
        failing = true;
        Invoke(nameof(DeadAndSetCameraFix), 1f);
        ShowOutSideOver();
    }

    /// <summary>The camera stops following and looks back at where the machine was.</summary>
    public void DeadAndSetCameraFix()
    {
        CancelInvoke(nameof(DeadAndSetCameraFix));
        var car = UserVehicles.GetSington().nowUserCar;
        var cam = followCamera != null ? followCamera : FindObjectOfType<SmoothFollow>();
        if (car == null || cam == null) return;
        if (crashCameraTarget == null) crashCameraTarget = new GameObject("CrashCameraTarget");
        crashCameraTarget.transform.SetPositionAndRotation(car.transform.position, car.transform.rotation);
        cam.target = crashCameraTarget.transform;
        cam.ChangeCameraByName(VehicleMachineCtrl.ChaseView, true);
        if (cam.nowFollowData is not null) cam.nowFollowData.useShake = false;
    }

    public void ShowOutSideOver()
    {
        TimeManager.scale = 0.5f;
        if (uiCtrl != null) uiCtrl.ShowInfo("CRASHED!");
        failState = FailState.Crashed;
        Tweening.DelayedCall(2f, ShowFail);
        AudioManager.PlaySound("TimeOut");
    }

    public void ShowFail()
    {
        if (this == null) return;
        // The camera fix is due at the same moment on scaled time: it comes first, so it always runs.
        if (IsInvoking(nameof(DeadAndSetCameraFix))) DeadAndSetCameraFix();
        OnGameEnd();
        ShowADs(InterstitialAdPosition.GameFail);
        TimeManager.scale = 0f;
        UITween.HideTween(TaskButtonTween);
        if (uiCtrl != null) uiCtrl.OpenFail();
    }

    // ---------------------------------------------------------------- victory

    /// <summary>The observer of "MissionComplete".</summary>
    public void MissionComplete(Notification notification)
    {
        // Never over a failure under way: a task finished during the crash delay pays nothing.
        if (failing) return;
        if (modeData != null && modeData.modeName == CraneModeName)
        {
            Tweening.DelayedCall(2f, ShowWinUI_CraneMode);
            return;
        }
        // Once per level.
        if (isCompleted) return;
        isCompleted = true;
        TimeManager.scale = 0.5f;
        if (levelData != null) levelData.isCompleted = true;
        AudioManager.StopAllPlaylists();
        AudioManager.PlaySound("LevelComplete");
        Tweening.DelayedCall(2f, ShowWinUI);
    }

    /// <summary>Stars earned with <paramref name="timeLeft"/>: one above 0, one above the second threshold, one above the third.</summary>
    public static int StarsFor(float timeLeft, LevelDataRecord level)
    {
        var stars = 0;
        if (timeLeft > 0f) stars++;
        if (timeLeft > level.g2st) stars++;
        if (timeLeft > level.g3st) stars++;
        return stars;
    }

    /// <summary>The time bonus: time left times the level's factor, truncated; never below 0, so a win never costs coins.</summary>
    public static int TimeBonus(float timeLeft, LevelDataRecord level) => Math.Max(0, (int)(level.exmoney * timeLeft));

    public void ShowWinUI()
    {
        if (this == null || levelData == null) return;
        OnGameEnd();
        ShowADs(InterstitialAdPosition.GameComplete);
        TimeManager.scale = 0f;

        // The stars are saved before the panel opens, so its free-mode check counts the ones this win brings.
        var stars = StarsFor(time, levelData);
        var old = levelData.nowStars;
        var newStars = stars > old ? stars - old : 0;
        levelData.nowStars = old + newStars;

        if (uiCtrl != null) uiCtrl.OpenWin();
        foreach (var id in new[] { "winOver", "winOverButton", "Star1", "Star2", "Star3" }) UITween.SetTweenHide(id);
        var delay = 1.0f;
        if (time > 0f)
        {
            UITween.ShowTween("Star1");
            delay = 1.3f;
        }
        if (time > levelData.g2st)
        {
            UITween.ShowTween("Star2");
            delay += 0.3f;
        }
        if (time > levelData.g3st)
        {
            UITween.ShowTween("Star3");
            delay += 0.3f;
        }

        var money = levelData.money;
        var timeBonus = TimeBonus(time, levelData);
        var shownTime = Math.Max(0, (int)time);
        var starText = "X " + newStars.ToString(CultureInfo.InvariantCulture) + "   X" + money.ToString(CultureInfo.InvariantCulture);
        var timeText = "X " + shownTime.ToString(CultureInfo.InvariantCulture) + "   X" + levelData.exmoney.ToString(CultureInfo.InvariantCulture);
        if (uiCtrl != null) uiCtrl.SetWinInfo(starText, timeText, "", "", newStars * money, timeBonus);
        Main.Sington().SpendCash(-(newStars * money + timeBonus));

        var key = levelData.Key;
        Tweening.DelayedCall(delay, () => UITween.ShowTween("winOver"));
        Tweening.DelayedCall(delay + 0.5f, () => RatemeLevelHandler.GetInstance().CompleteLevel(key, () => UITween.ShowTween("winOverButton")));
        SetNextLevelUnlock();
    }

    /// <summary>The next level's record, unlocked, when the data file has it; none otherwise.</summary>
    public LevelDataRecord? SetNextLevelUnlock()
    {
        var next = NextLevelRecord();
        if (next == null) return null;
        next.isunlcok = true;
        AchievementManager.GetSington().StoreValue_CareerModeLevelUnlockNumber();
        return next;
    }

    private LevelDataRecord? NextLevelRecord()
    {
        if (modeData == null) return null;
        var key = LevelKey(modeData.nowlevel + 1);
        return GameDataExtensions.ExistKey(key) ? Main.Sington().GetNowModeLevelData(key) : null;
    }

    /// <summary>The level-skip button shows in the career while the next level exists and is still locked.</summary>
    public bool CheckCanShowSkipButton()
    {
        if (Main.Sington().nowMode != 1) return false;
        var next = NextLevelRecord();
        return next != null && !next.IsNullOrEmpty() && !next.isunlcok;
    }

    // ---------------------------------------------------------------- crane free mode

    public void ShowWinUI_CraneMode()
    {
        // A crash in the 2 s since the task was done fails it instead.
        if (this == null || failing) return;
        var stack = WidgetManager.Instance;
        var panel = stack != null ? stack.Push(WidgetName.FreemodeRewardPanel, true, true, false, false, true) : null;
        var reward = panel != null ? panel.GetComponent<FreemodePanelW>() : null;
        if (reward != null)
        {
            reward.coinNumber = freemodeReward;
            reward.PlayAnim();
        }
        else Log.Error("CarParkGameRule: the free mode's reward panel could not be shown");
        taskDone = true;
        AchievementManager.GetSington().StoreValue_CraneTaskDone();
        UITween.ShowTween(TaskButtonTween);
    }

    /// <summary>
    /// The task button: a short fade, then the next connected task in the same scene. Once per finished task, so
    /// a double tap swaps once; refused behind the fail panel, where time stands still.
    /// </summary>
    public void FreshTask()
    {
        if (!taskDone || failing) return;
        taskDone = false;
        FadeEffect.DoFade(0.5f, gameObject, nameof(FadeOver), 0.5f);
        Invoke(nameof(DelayFreshTask), 0.5f);
    }

    public void DelayFreshTask()
    {
        ShowADs(InterstitialAdPosition.GameComplete);
        UITween.HideTween(TaskButtonTween);
        Log.Info("FreshTask:");
        var registry = UserVehicles.GetSington();
        var machine = registry.nowUserVehicleMachineCtrl;
        var next = GetNextConnectedLevel(machine != null && machine.VType == VehicleType.Truck);
        Log.Info("nextLevel:" + next);
        // Without a next task the finished one stays, and the button with it.
        var template = next.Length > 0 ? LevelTemplate("Level/STORYLINE/" + next) : null;
        if (template == null)
        {
            taskDone = true;
            UITween.ShowTween(TaskButtonTween);
            return;
        }
        if (levelRoot != null) Destroy(levelRoot);
        registry.ClearVehicles();
        registry.ClearUI();
        foreach (var item in GameObject.FindGameObjectsWithTag(SRTags.craneRootItem)) Destroy(item);
        ingameMission.mainTarget.Clear();
        ingameMission.othertarget.Clear();
        if (modeData != null) levelData = Main.Sington().GetNowModeLevelData(LevelKey(modeData.nowlevel));
        levelRoot = Instantiate(template);
    }

    public string GetNextConnectedLevel(bool isTruckStart)
    {
        Log.Info("GetNextConnectedLevel");
        var list = isTruckStart ? levelConnectInfo_TruckStart : levelConnectInfo_CraneStart;
        if (list.Count == 0)
        {
            Log.Error("GetNextConnectedLevel: no connected task " + (isTruckStart ? "starts with the truck" : "starts with the crane truck"));
            return "";
        }
        var n = list[Rng.Range(0, list.Count)];
        Log.Info("level" + n.ToString(CultureInfo.InvariantCulture));
        return "Level" + n.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Authoring step: the connection lists from the templates "Level/STORYLINE/Level11" to "Level40".</summary>
    public void CollectLevelConnectInfo()
    {
        levelConnectInfo_TruckStart.Clear();
        levelConnectInfo_CraneStart.Clear();
        for (var n = 11; n <= 40; n++)
        {
            var template = Resources.Load<GameObject>("Level/STORYLINE/Level" + n.ToString(CultureInfo.InvariantCulture));
            var info = template != null ? template.GetComponent<LevelConnectInfo>() : null;
            if (info == null) continue;
            (info.isTruckStart ? levelConnectInfo_TruckStart : levelConnectInfo_CraneStart).Add(n);
        }
    }

    // ---------------------------------------------------------------- buttons

    public void ShowPause()
    {
        if (isFail || failing || gameState == GameState.stop) return;
        ShowADs(InterstitialAdPosition.GamePause);
        paused = true;
        TimeManager.scale = 0f;
        if (uiCtrl != null) uiCtrl.OpenPause();
    }

    public void HidePause()
    {
        // Behind the fail or win panel time stays stopped.
        if (failing || gameState == GameState.stop) return;
        paused = false;
        TimeManager.scale = 1f;
        if (uiCtrl != null) uiCtrl.ClosePause();
        PadAxis.ForceReleaseAllItems();
    }

    public void OnMenu() => Leave(SRScenes.Cover.name);

    public void OnGarage() => Leave(SRScenes.Garage.name);

    public void OnReset() => Leave(SceneManager.GetActiveScene().name);

    public void OnNextLevelGarage()
    {
        if (leaving) return;
        if (modeData != null && NextLevelRecord() != null) modeData.nowlevel += 1;
        OnGarage();
    }

    /// <summary>The next level (the win panel's button, and the level skip after its video).</summary>
    public void OnNextLevel()
    {
        if (leaving) return;
        OnGameEnd();
        var rec = SetNextLevelUnlock();
        if (rec != null && modeData != null && !rec.IsNullOrEmpty())
        {
            modeData.nowlevel += 1;
            modeData.nowLevelData = rec;
        }
        TimeManager.scale = 1f;
        leaving = true;
        LoadThroughLoading(SceneManager.GetActiveScene().name);
    }

    // The level is left once: a second tap, or a skip paid while a button already leaves, would move the
    // level on again or send the loading scene elsewhere.
    private void Leave(string scene)
    {
        if (leaving) return;
        leaving = true;
        OnGameEnd();
        TimeManager.scale = 1f;
        LoadThroughLoading(scene);
    }

    private static void LoadThroughLoading(string scene)
    {
        Loading.LoadScene(scene, SRScenes.Loading.name);
    }

    /// <summary>The change-machine button: the next registered machine takes control.</summary>
    public void ChangeVehicle()
    {
        var registry = UserVehicles.GetSington();
        registry.SearchVehicle();
        if (registry.vehicles.Count == 0) return;
        number += 1;
        if (number >= registry.vehicles.Count) number = 0;
        registry.ChangeVehicle(registry.vehicles[number].gameObject, () => { });
    }

    /// <summary>The tip button: the level's tip shows for 5 s, the button hides meanwhile.</summary>
    public void ShowLevelTip()
    {
        if (uiCtrl == null) return;
        FillLevelTip();
        uiCtrl.ShowLevelTip();
        Invoke(nameof(DelayHideTip), 5f);
        uiCtrl.ShowTipButton(false);
    }

    /// <summary>The tip shows again (the crane free mode's first tip); its text is filled in too, as nothing may have shown it yet.</summary>
    public void OnTipButtonClick()
    {
        Log.Info(">>>>OnTipButtonClick");
        if (uiCtrl == null) return;
        FillLevelTip();
        uiCtrl.ShowLevelTip();
        Invoke(nameof(DelayHideTip), 5f);
    }

    private void FillLevelTip()
    {
        if (uiCtrl != null) uiCtrl.SetLevelTip(modeData != null ? modeData.nowLevelData.mission1 : "");
    }

    public void DelayHideTip()
    {
        Log.Info(">>>>DelayHideTip");
        if (uiCtrl == null) return;
        uiCtrl.ShowTipButton(true);
        uiCtrl.HideLevelTip();
    }

    public void ShowADs(InterstitialAdPosition position) => SDKManager.ShowInterstitialAdByCheckAllAdTypes(position, false);

    public void CompleteInGameMission(int index) { }
    public void FailInGameMission(int index) { }
    public void OnModeSelect() { }
    public void StorePosition() { }
    public void OnResetPosition() { }
    public void FadeOver() { }

    // ---------------------------------------------------------------- back view

    /// <summary>The park cube entered a back-view zone: the camera rig's back-view flag goes up.</summary>
    public void ChangeBackCameraAngle45() => SetBackCameraAngle(true);

    public void ChangeBackCameraAngle0() => SetBackCameraAngle(false);

    // A level without the follow camera or its back-view holder has no flag to set.
    private void SetBackCameraAngle(bool on)
    {
        if (followCamera == null) return;
        var deal = followCamera.GetComponent<CarBackCameraDeal>();
        if (deal != null) deal.useAngel = on;
    }

    // ---------------------------------------------------------------- sky routes

    /// <summary>The scene's sky routes; the plane mode places its rings along them.</summary>
    public SkySplines? skySplines;

    // ---------------------------------------------------------------- guide arrow

    public void FreashLookTarget()
    {
        var car = UserVehicles.GetSington().nowUserCar;
        if (car == null) return;
        if (arrow != null) arrow.lookTarget = ingameMission.GetNearestTarget(car.transform, arrowLookOther);
        if (arrowLookOther && ingameMission.GetNearestTarget(car.transform, true) == null) ChangeToLookMain();
    }

    public void ChangeToLookMain()
    {
        if (arrow != null) arrow.ChangeColor(new Color(0f, 1f, 0f, 1f));
        arrowLookOther = false;
    }

    public void ChangeToLookOther()
    {
        if (arrow != null) arrow.ChangeColor(new Color(1f, 0f, 0f, 1f));
        arrowLookOther = true;
    }

    // ---------------------------------------------------------------- music

    public void PlayMusic()
    {
        var key = modeData != null ? modeData.Key : "";
        if (key == CareerModeKey) AudioManager.StartPlaylist("InGame_CareerMode");
        else if (key == CraneFreeModeKey) AudioManager.StartPlaylist("InGame_ConstructionCrane");
    }

    /// <summary>
    /// The radio button: the next clip of <see cref="MusicList"/>, or "" (music off) after the last. The first
    /// press plays the list's second clip. A clip the playing list lacks (the crane free mode's list holds
    /// one song of its own) plays from the radio's playlist, so the name shown is the song heard.
    /// </summary>
    public string PlayNextMuisc()
    {
        var before = nowMuiscIndex;
        nowMuiscIndex += 1;
        if (nowMuiscIndex >= 0 && nowMuiscIndex < MusicList.Length)
        {
            var song = MusicList[nowMuiscIndex];
            if (before == -1 || !PlayingListHas(song)) AudioManager.StartPlaylist(MachineRadio.Playlist);
            AudioManager.TriggerPlaylistClip(song);
            return song;
        }
        AudioManager.StopAllPlaylists();
        nowMuiscIndex = -1;
        return "";
    }

    private static bool PlayingListHas(string song)
        => SoundLibrary.Current.FindPlaylist(PlaylistController.Instance.currentPlaylistName) is { } list && list.IndexOf(song) >= 0;

    // ---------------------------------------------------------------- city roads

    /// <summary>The scene's traffic system; the small-car mode takes its roads from it.</summary>
    public EasyTrafficSystem? trafficSystem;
}

using System.Globalization;

namespace Gearyard.Game;

/// <summary>
/// The rate-me trigger: remembers the won levels and offers the rating dialog once enough new ones were
/// won since the last offer, a limited number of times a run, until the player rates or declines for good.
/// </summary>
public class RatemeLevelHandler : Behaviour
{
    public const string nowLevelPrefsKey = "Rateme_nowLevel";
    public const string preLevelPrefsKey = "Rateme_preLevel";
    public const string nowShowRatemeCountPrefsKey = "Rateme_nowShowRateme";

    public int showRatemeLevelInterval = 3;
    public bool countLevelOnlyCurrentPlay;
    public int showRatemeCountLimit = 2;
    public bool countLimitOnlyCurrentPlay = true;
    public List<string> preLevelIds = new();
    public List<string> nowLevelIds = new();
    public bool hasTwoLevel = true;
    public bool onlyShowDiaglogAfterGameCompleteMenu = true;
    public bool canShowDialgoNow;
    public bool sceneChangeFlagWhileDelay;
    [NonSerialized] public Action? onCloseCallBack;

    private static readonly RunLocal<RatemeLevelHandler?> instance = new(() => null);

    /// <summary>The trigger, made on first use from the resource object named after the class.</summary>
    public static RatemeLevelHandler GetInstance()
    {
        if (instance.Value == null) ServiceObjects.MakeFromTemplate<RatemeLevelHandler>(nameof(RatemeLevelHandler));
        return instance.Value!;
    }

    public static RatemeLevelHandler Instance => GetInstance();

    /// <summary>The trigger when it exists; never makes one.</summary>
    public static RatemeLevelHandler? UnSafeInstance => instance.Value;

    private static string GameName => Application.productName;

    protected override void Awake()
    {
        if (instance.Value != null && instance.Value != this)
        {
            Destroy(gameObject);
            return;
        }
        instance.Value = this;
        DontDestroyOnLoad(gameObject);
        if (countLevelOnlyCurrentPlay) UpdatePreLevel();
        if (countLimitOnlyCurrentPlay)
        {
            Preferences.SetInt(nowShowRatemeCountPrefsKey, 0);
            Log.Info("Rest Reteme Count Limit : " + Preferences.GetInt(nowShowRatemeCountPrefsKey, 0).ToString(CultureInfo.InvariantCulture));
        }
        CheckLevelTrigger();
        SceneManager.sceneLoaded += OnSceneLoaded;
    }

    protected override void OnDestroy() => SceneManager.sceneLoaded -= OnSceneLoaded;

    /// <summary>Records a won level and offers the dialog when due; <paramref name="callBack"/> runs exactly once.</summary>
    public void CompleteLevel(string levelId, Action? callBack)
    {
        CompleteLevelWithoutDialog(levelId);
        onCloseCallBack = callBack;
        if (onlyShowDiaglogAfterGameCompleteMenu) ShowRatemeDialogWithCheck(callBack);
        else OnRatemeDialogClose();
    }

    public void CompleteLevelWithoutDialog(string levelId)
    {
        sceneChangeFlagWhileDelay = false;
        if (nowLevelIds.Contains(levelId))
        {
            Log.Info(" Already have target ID : " + levelId);
            return;
        }
        nowLevelIds.Add(levelId);
        Preferences.SetString(nowLevelPrefsKey, List2String(nowLevelIds));
        CheckLevelTrigger();
    }

    /// <summary>Due when enough new levels were won since the snapshot, the run's limit is not reached and rate-me is on.</summary>
    public void CheckLevelTrigger()
    {
        String2List(nowLevelIds, Preferences.GetString(nowLevelPrefsKey, ""));
        String2List(preLevelIds, Preferences.GetString(preLevelPrefsKey, ""));
        var count = Preferences.GetInt(nowShowRatemeCountPrefsKey, 0);
        Log.Info("now Ids (" + List2String(nowLevelIds) + " ) --> Old ids ( " + List2String(preLevelIds) + " ) + current Limit : "
                 + count.ToString(CultureInfo.InvariantCulture) + " --> Limit In :" + showRatemeCountLimit.ToString(CultureInfo.InvariantCulture));
        var disabled = IsRatemeDisabled();
        Log.Info("Is Diable : " + disabled);
        canShowDialgoNow = nowLevelIds.Count >= preLevelIds.Count + showRatemeLevelInterval && count < showRatemeCountLimit && !disabled;
    }

    private static bool IsRatemeDisabled()
    {
        var facade = SDKManager.Instance();
        return facade != null ? facade.IsRatemeDisabled() : Preferences.GetInt("ratemeDisabled", 0) == 1;
    }

    /// <summary>The snapshot: the won levels as they are now.</summary>
    public void UpdatePreLevel() => Preferences.SetString(preLevelPrefsKey, Preferences.GetString(nowLevelPrefsKey, ""));

    public void AddShowRateMe()
        => Preferences.SetInt(nowShowRatemeCountPrefsKey, Preferences.GetInt(nowShowRatemeCountPrefsKey, 0) + 1);

    /// <summary>Shows the dialog when it is due and no scene was loaded since the level was won; otherwise ends the offer.</summary>
    public void ShowRatemeDialogWithCheck(Action? callBack)
    {
        Log.Info("ShowRateMeDialogWithCheck : " + sceneChangeFlagWhileDelay + " canShowDialgoNow : " + canShowDialgoNow
                 + " --> " + Time.time.ToString(CultureInfo.InvariantCulture));
        if (!sceneChangeFlagWhileDelay && canShowDialgoNow) ShowRatemeDialog();
        else OnRatemeDialogClose();
    }

    public void ShowRatemeDialog()
    {
        OnShowRateMe();
        bool shown;
        if (hasTwoLevel)
        {
            shown = RatemeDialog.ShowYesNoDialog("Are you enjoying " + GameName + " ?",
                "Yes", () => RatemeDialog.ShowRatepanel(GameName),
                "No", () =>
                {
                    OnRatemeDialogClose();
                    RatemeDialog.CloseMessageBox();
                });
        }
        else
        {
            shown = RatemeDialog.ShowYesNoDialog("Would you like to rate us?",
                "Yes", () =>
                {
                    OnRatemeDialogClose();
                    SDKManager.Instance().ShowGameRatePage();
                    RatemeDialog.CloseMessageBox();
                },
                "No", () =>
                {
                    OnRatemeDialogClose();
                    RatemeDialog.CloseMessageBox();
                });
        }
        if (!shown) OnRatemeDialogClose();
    }

    /// <summary>A dialog is shown: take the snapshot and count it.</summary>
    public void OnShowRateMe()
    {
        UpdatePreLevel();
        AddShowRateMe();
        CheckLevelTrigger();
    }

    /// <summary>The offer ended: the caller's continuation runs, once (the slot is emptied first).</summary>
    public void OnRatemeDialogClose()
    {
        Log.Info("OnRatemeDialogClose : " + Time.time.ToString(CultureInfo.InvariantCulture));
        if (onCloseCallBack is null) return;
        var callback = onCloseCallBack;
        onCloseCallBack = null;
        try { callback(); }
        catch (Exception e) { Log.Exception(e, this); }
    }

    public void ResetRatemeKeys()
    {
        Preferences.DeleteKey(nowLevelPrefsKey);
        Preferences.DeleteKey(preLevelPrefsKey);
        Preferences.DeleteKey(nowShowRatemeCountPrefsKey);
    }

    public static int PlayedLevelCount()
    {
        var ids = new List<string>();
        String2List(ids, Preferences.GetString(nowLevelPrefsKey, ""));
        return ids.Count;
    }

    private void OnSceneLoaded(Scene scene, LoadSceneMode mode)
    {
        sceneChangeFlagWhileDelay = true;
        if (onlyShowDiaglogAfterGameCompleteMenu || !canShowDialgoNow) return;
        canShowDialgoNow = false;
        ShowRatemeDialog();
    }

    public static string List2String(List<string> ids) => string.Join(",", ids);

    public static string[] String2Array(string text) => text.Split(',');

    /// <summary>Replaces the list's content with the ids of the text; "" gives an empty list.</summary>
    public static void String2List(List<string> list, string text)
    {
        list.Clear();
        list.AddRange(String2Array(text ?? ""));
        if (list.Count > 0 && list[0].Length == 0) list.RemoveAt(0);
    }
}

using System.Globalization;

namespace Gearyard.Game;

/// <summary>
/// The row of mode entries: it starts on an entry (the chosen one, the first locked one, or the one chosen
/// last), remembers every choice in "LastChooseModeIndex", and plays the chosen entry. Its unlock panel is
/// the tween "ModelPanel".
/// </summary>
public class ModeSelect : Behaviour
{
    public const string LastChooseModeIndexPrefKey = "LastChooseModeIndex";
    public const string ModelPanelTween = "ModelPanel";

    private static readonly RunLocal<bool> firstShowUp = new(() => true);

    public bool debugUnlock;
    public bool autoHideInStart = true;
    public bool initWithLockMode;
    /// <summary>True until the first row of the run has been set up.</summary>
    public static bool isFirstShowUp
    {
        get => firstShowUp.Value;
        set => firstShowUp.Value = value;
    }
    public bool onlyFirstShowInitWithLockMode;
    public bool initWithLastMode;
    public ModeSelectBaseButton? currentModeButton;
    /// <summary>The entries, left to right.</summary>
    public List<ModeSelectBaseButton> modeList = new();

    public int LastChooseModeIndex
    {
        get => Preferences.GetInt(LastChooseModeIndexPrefKey, 0);
        set => Preferences.SetInt(LastChooseModeIndexPrefKey, value);
    }

    protected override void Start()
    {
        foreach (var entry in modeList)
            if (entry != null) entry.debugUnlock = debugUnlock;
        if (autoHideInStart) TogglePanel(false, true);
        InitSelect();
    }

    private void InitSelect()
    {
        ModeSelectBaseButton? start = currentModeButton;
        if (start == null) start = modeList.Count > 0 ? modeList[^1] : null;
        if (initWithLockMode && (isFirstShowUp || !onlyFirstShowInitWithLockMode))
        {
            foreach (var entry in modeList)
                if (entry != null && !entry.isUnlock)
                {
                    start = entry;
                    break;
                }
        }
        else if (initWithLastMode)
        {
            // The key is shared by every row of the game, and a stored file can be edited: a number that is
            // no entry of this row keeps the default start.
            var index = LastChooseModeIndex;
            if (index >= 0 && index < modeList.Count && modeList[index] != null) start = modeList[index];
            else Log.Warning("LastChooseModeIndex " + index.ToString(CultureInfo.InvariantCulture) + " is no entry of this mode row; starting on its default entry.", this);
        }
        isFirstShowUp = false;
        OnModeSelect(start, true);
    }

    public void OnModeSelect(ModeSelectBaseButton? evt) => OnModeSelect(evt, false);

    public void OnModeSelect(ModeSelectBaseButton? evt, bool forceFresh)
    {
        if (evt == null)
        {
            Log.Error("Null evt Error", this);
            return;
        }
        if (!forceFresh && evt == currentModeButton)
        {
            evt.FreshModeInfo();
            return;
        }
        for (var i = 0; i < modeList.Count; i++)
        {
            var entry = modeList[i];
            if (entry == evt) LastChooseModeIndex = i;
            else if (entry != null) entry.FreshSelectState(false);
        }
        evt.FreshSelectState(true);
        currentModeButton = evt;
    }

    public void OnPlayCurrentSeelctMode()
    {
        if (currentModeButton != null) currentModeButton.PlayMode();
        else Log.Error("No mode is chosen to play.", this);
    }

    public void TogglePanel(bool flag) => TogglePanel(flag, false);

    public void TogglePanel(bool flag, bool init)
    {
        if (init)
        {
            if (flag) UITween.SetTweenTarget(ModelPanelTween);
            else UITween.SetTweenHide(ModelPanelTween);
        }
        else if (flag)
        {
            AnalyticsEvent.LogItemShowEvent("Unlock Mode panel");
            UITween.ShowTween(ModelPanelTween);
        }
        else
        {
            AnalyticsEvent.LogEventName("Hide Unlock Mode panel");
            UITween.HideTween(ModelPanelTween);
        }
    }

    /// <summary>Set-up aid: the entries among the row's children (inactive ones too), leftmost first.</summary>
    public void GetModeList() => modeList = EntriesLeftToRight(transform);

    public void RefreshModeData()
    {
        foreach (var entry in modeList)
            if (entry != null) entry.RefreshModeData();
    }

    public static bool GetPrefsBool(string key) => GetPrefsBool(key, false);

    public static bool GetPrefsBool(string key, bool defaultValue) => Preferences.GetInt(key, defaultValue ? 1 : 0) == 1;

    public static void SetPrefsBool(string key, bool value) => Preferences.SetInt(key, value ? 1 : 0);

    internal static List<ModeSelectBaseButton> EntriesLeftToRight(Transform root)
    {
        var list = root.GetComponentsInChildren<ModeSelectBaseButton>(true).ToList();
        list.Sort((a, b) => Math.Sign(a.transform.position.X - b.transform.position.X));
        return list;
    }
}

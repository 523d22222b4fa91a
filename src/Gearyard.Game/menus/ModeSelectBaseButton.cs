namespace Gearyard.Game;

/// <summary>
/// One entry of the mode row: its name texts, its lock look, its unlock widget and its chosen look. The
/// kinds say whether the mode is unlocked, whether it is the current one, and how it is played.
/// </summary>
public class ModeSelectBaseButton : Behaviour
{
    public bool debugUnlock;
    /// <summary>The mode number; the entry's record is "Mode" + this.</summary>
    public int modeIndex = 1;
    public string modeName = "";
    public List<Text> modeNameTexts = new();
    /// <summary>Play the mode as soon as its unlock succeeds.</summary>
    public bool autoEnterModeAfterUnlock;
    public Text? unlockStateDescribleText;
    public string lockDescribleFormat = "Unlock {0} Now?";
    public string hasUnLockDescribleFormat = "{0} Unlocked";
    public UnlockTypePanel? unLockType;
    public List<GameObject> lockStateItems = new();
    public List<GameObject> hasUnLockStateItems = new();
    public List<GameObject> selectFlags = new();
    public List<GameObject> unSelectFlags = new();

    public virtual bool isUnlock
    {
        get => false;
        set { }
    }

    public virtual bool IsCurrentMode => false;

    public virtual void PlayMode() => AnalyticsEvent.LogItemClickEvent(modeName + " Enter");

    public virtual void SaveChangeMode() => NotificationCenter.DefaultCenter.PostNotification(this, NotificationNames.SetModeUI);

    /// <summary>The record "Mode" + <see cref="modeIndex"/>.</summary>
    public ModeDataRecord ModeRecord() => ModeRecords.Get(modeIndex);

    protected override void Start()
    {
        FreshModeNameText();
        NotificationCenter.DefaultCenter.AddObserver(this, NotificationNames.PurchaseRewardEvent);
    }

    public void FreshModeInfo()
    {
        FreshModeNameText();
        AnalyticsEvent.LogItemClickEvent(modeName + " Click");
        var unlocked = isUnlock;
        UnlockTypePanel.ToggleOjectActive(lockStateItems, !unlocked);
        UnlockTypePanel.ToggleOjectActive(hasUnLockStateItems, unlocked);
        if (!unlocked)
        {
            if (unLockType != null)
            {
                unLockType.SetUnlockData(ModeRecord(), UnlockSuccess);
                if (autoEnterModeAfterUnlock) unLockType.SetUnlockSuccessCallback(UnlockSuccess, PlayMode);
                unLockType.SetUnlockAnalyticsAction(modeName);
            }
            else Log.Error("The locked mode entry " + modeName + " has no unlock widget.", this);
        }
        if (unlockStateDescribleText != null)
            unlockStateDescribleText.text = (unlocked ? hasUnLockDescribleFormat : lockDescribleFormat).Replace("{0}", modeName);
    }

    public void FreshSelectState(bool flag)
    {
        if (flag) FreshModeInfo();
        UnlockTypePanel.ToggleOjectActive(selectFlags, flag);
        UnlockTypePanel.ToggleOjectActive(unSelectFlags, !flag);
    }

    public void FreshModeNameText()
    {
        gameObject.name = modeName;
        foreach (var t in modeNameTexts)
            if (t != null) t.text = modeName;
    }

    public void UnlockSuccess()
    {
        isUnlock = true;
        FreshModeInfo();
        NotificationCenter.DefaultCenter.PostNotification(this, NotificationNames.PurchaseRewardEvent);
    }

    public void PurchaseRewardEvent() { }

    /// <summary>The entry's own button: its row chooses it.</summary>
    public void OnChoose()
    {
        var row = GetComponentInParent<ModeSelect>();
        if (row != null) row.OnModeSelect(this);
        else Log.Error("The mode entry " + modeName + " is in no mode row.", this);
    }

    public virtual void RefreshModeData() { }

    /// <summary>A scene through the loading scene; a scene the build lacks gives the title instead.</summary>
    public static void LoadGameScene(string sceneName)
    {
        if (!SceneManager.CanLoad(sceneName))
        {
            Log.Error("There is no scene \"" + sceneName + "\" in the build; going to the title instead.");
            sceneName = SRScenes.Cover.name;
        }
        MenuScenes.LoadThroughLoading(sceneName);
    }
}

namespace Gearyard.Game;

/// <summary>
/// An offer that unlocks every item of a list at once through its unlock widget, and hides itself once
/// nothing in the list is locked. Every live offer checks itself again after any of them succeeded.
/// </summary>
public class UnlockAllItems_Base<T> : AnalyticsEvent where T : DataRecord, IPropertyIsunlcok
{
    public UnlockTypePanel? unlockTypePanel;
    /// <summary>Notifications posted after a success, in order.</summary>
    public List<string> unlockSuccessMessages = new() { "" };
    [NonSerialized] public List<T> allDatas = new();

    // Set up on wake, and again at start for an offer whose widget was given after its wake: an owner may
    // hand over a list with nothing locked (which hides the offer) before the offer's own start would come.
    protected override void Awake() => Setup();

    protected override void Start() => Setup();

    private void Setup()
    {
        if (unlockTypePanel != null)
        {
            unlockTypePanel.UpdatePriceTexts();
            unlockTypePanel.SetUnlockAnalyticsAction(analyticsKeyWord);
            unlockTypePanel.SetUnlockSuccessCallback(UnlockAllSuccess, null);
        }
        NotificationCenter.DefaultCenter.AddObserver(this, NotificationNames.PurchaseRewardEvent);
    }

    public void SetDatas(List<T>? list)
    {
        allDatas = list ?? new List<T>();
        FreshState();
    }

    /// <summary>Shown exactly while the show condition holds; its widget takes coins only then.</summary>
    public void FreshState()
    {
        var show = IsInShowCondition();
        UnlockTypePanel.ToggleOjectActive(gameObject, show);
        if (unlockTypePanel != null) unlockTypePanel.availableFlag = show;
    }

    public void PurchaseRewardEvent() => FreshState();

    public virtual void UnlockAllSuccess()
    {
        foreach (var item in allDatas) SetItemUnlock(item);
        foreach (var name in unlockSuccessMessages) NotificationCenter.DefaultCenter.PostNotification(this, name);
        FreshState();
        NotificationCenter.DefaultCenter.PostNotification(this, NotificationNames.PurchaseRewardEvent);
    }

    public virtual void SetItemUnlock(T data) => data.isunlcok = true;

    public virtual bool IsInShowCondition() => HasLockItems(allDatas);

    public static bool HasLockItems(List<T>? list) => list is not null && list.Any(item => item is not null && !item.isunlcok);
}

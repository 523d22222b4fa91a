using Oskun.Widget;

namespace Gearyard.Game;

/// <summary>
/// The menu scenes' top bar: its buttons open the daily bonus, the achievements, the settings and the shop
/// on the panel stack, its chosen tab mirrors the panel it opened, and the daily button's red point stays lit
/// while today's video bonus is still to be claimed.
/// </summary>
public class TopBarW : Widget
{
    public ThreeStateButton? settingButton;
    public ThreeStateButton? dailyButton;
    public Button? cashButton;
    /// <summary>Opens the achievements; its red point is kept by the scene's <see cref="TopButtonsRedPointCheck"/>.</summary>
    public ThreeStateButton? achievementButton;

    [NonSerialized] private Action? onDaily, onCash, onSetting, onAchievement;

    protected override void OnCreate()
    {
        base.OnCreate();
        onDaily = OnDailyClick;
        onCash = OnCashClick;
        onSetting = OnSettingClick;
        Listen(ButtonOf(dailyButton), onDaily);
        Listen(cashButton, onCash);
        Listen(ButtonOf(settingButton), onSetting);
        onAchievement = OnAchievementClick;
        Listen(ButtonOf(achievementButton), onAchievement);
    }

    private static Button? ButtonOf(ThreeStateButton? tab) => tab != null ? tab._button : null;

    protected override void Start()
    {
        SetAllUnchoosed();
        var center = NotificationCenter.DefaultCenter;
        center.AddObserver(this, NotificationNames.SetAllUnchoosed);
        center.AddObserver(this, NotificationNames.FreshRedPointSymbol);
        center.AddObserver(this, NotificationNames.OnPanelBack);
        DailyBonusControl.OnGetReward += FreshRedPointSymbol;
        if (dailyButton != null) dailyButton.SetLight(!DailyBonusControl.HasGotAdsReward());
    }

    protected override void OnDestroy()
    {
        if (onDaily is not null) Unlisten(ButtonOf(dailyButton), onDaily);
        if (onCash is not null) Unlisten(cashButton, onCash);
        if (onSetting is not null) Unlisten(ButtonOf(settingButton), onSetting);
        if (onAchievement is not null) Unlisten(ButtonOf(achievementButton), onAchievement);
        DailyBonusControl.OnGetReward -= FreshRedPointSymbol;
    }

    public void SetAllUnchoosed()
    {
        if (dailyButton != null) dailyButton.SetChoosed(false);
        if (settingButton != null) settingButton.SetChoosed(false);
        if (achievementButton != null) achievementButton.SetChoosed(false);
    }

    /// <summary>A panel closed itself ("OnPanelBack", the achievements' close button): no tab stays chosen.</summary>
    public void OnPanelBack() => SetAllUnchoosed();

    /// <summary>Three seconds after a claim the red point follows today's video bonus again.</summary>
    public void FreshRedPointSymbol()
    {
        Tweening.DelayedCall(3f, () =>
        {
            if (this != null && dailyButton != null) dailyButton.SetLight(!DailyBonusControl.HasGotAdsReward());
        }, true).SetTarget(this);
    }

    /// <summary>Opens the daily bonus over the screen, or closes it when it is open.</summary>
    public void OnDailyClick() => ToggleTab(dailyButton, WidgetName.DailyPanle);

    /// <summary>Opens the achievements over the screen with their records read afresh, or closes them when open.</summary>
    public void OnAchievementClick()
    {
        if (ToggleTab(achievementButton, WidgetName.AchievementPanel))
            NotificationCenter.DefaultCenter.PostNotification(this, NotificationNames.FreshAchievementPanelData);
    }

    /// <summary>Opens the tab's panel over the screen (the tab chosen), or goes back when the tab is chosen; true when opened.</summary>
    private bool ToggleTab(ThreeStateButton? tab, WidgetName panel)
    {
        var open = tab == null || !tab.choosed;
        if (!open) OnBack();
        else
        {
            WithStack(s => s.Push(panel, true, true, false, false, true));
            SetAllUnchoosed();
            if (tab != null) tab.SetChoosed(true);
        }
        CheckLater();
        return open;
    }

    public void OnSettingClick()
    {
        if (settingButton != null && settingButton.choosed)
        {
            OnBack();
            UITween.HideTween("SettingButton");
        }
        else
        {
            WithStack(s => s.Push(WidgetName.SettingPanel, true, false, false, false, true));
            SetAllUnchoosed();
            if (settingButton != null) settingButton.SetChoosed(true);
            UITween.ShowTween("SettingButton");
        }
        CheckLater();
    }

    public void OnShopClick()
    {
        SetAllUnchoosed();
        WithStack(s => s.Push(WidgetName.ShopPanle, true, false, false, false, true));
    }

    public void OnCashClick() => OnShopClick();

    public void OnBack()
    {
        SetAllUnchoosed();
        WithStack(s =>
        {
            if (s.nowStackSize > 0) s.Pop(true);
        });
    }

    private void CheckLater()
        => Tweening.DelayedCall(0.6f, () =>
        {
            if (this != null) ChechTweenOverButtonState();
        }, true).SetTarget(this);

    /// <summary>A panel that has hidden itself (its hide tween ended) is taken off the stack and the tabs cleared.</summary>
    public void ChechTweenOverButtonState()
    {
        var stack = Stack();
        if (stack is null || stack.nowStackSize == 0) return;
        var top = stack.GetTopWidget();
        if (top is null || top.gameObject.activeSelf) return;
        stack.SetPopOver(top.m_id);
        SetAllUnchoosed();
    }
}

/*
 * Keeps one scene panel open at a time, with nowShowPanel as the shared record of which. Button
 * handlers go through Switch, which hides the previous panel's tween, shows the new one and marks
 * its tab; the currency buttons then also pick a section of the shop. An OnPanelBack notification
 * undoes this and brings the main back button in again. Start must hide the panels before it opens
 * any, since both the remembered shop and the first daily bonus can open from there.
 */
using Oskun.Widget;

namespace Gearyard.Game;

/// <summary>
/// The older top panel: it switches panels placed in its own scene (settings, shop, daily bonus,
/// achievements) by their tweens, and reveals its achievement and daily buttons after the first completed level.
/// </summary>
public class TopPanel : Widget
{
    public const string MainBackTween = "MainBack";
    /// <summary>
    /// Preference that stays 0 until a completed level is found; once it is 1,
    /// CheckLevelIsCompleted returns at once and leaves the buttons as they are.
    /// </summary>
    public const string ShownButtonsKey = "HaveShowAchievementButton";

    public ThreeStateButton? settingButton;
    public ThreeStateButton? dailyButton;
    public ThreeStateButton? achievementButton;
    public Button? cashButton;
    public Button? diamondButton;
    public Button? tokenKeyButton;
    public ShopPanel? shopPanel;
    public DailyBonusControl? dailyPanel;
    public SoundSetting? settingPanel;
    public AchievementPanel? achievementPanel;
    /// <summary>The panel shown now, or none.</summary>
    public GameObject? nowShowPanel;

    protected override void Start()
    {
        NotificationCenter.DefaultCenter.AddObserver(this, NotificationNames.OnPanelBack);
        Listen(Of(settingButton), OnSettingClick);
        Listen(Of(dailyButton), OnDailyClick);
        Listen(Of(achievementButton), OnAchievementClick);
        Listen(cashButton, OnCashClick);
        Listen(diamondButton, OnDaimondClick);
        Listen(tokenKeyButton, OnTokenKeyClick);
        // Comes before SetPanelShow, or the shop opened there would be hidden again.
        foreach (var panel in new Component?[] { settingPanel, shopPanel, dailyPanel, achievementPanel })
        {
            var tween = TweenOf(panel);
            if (tween is not null && !tween.isHide) tween.Hide();
        }
        SetPanelShow();
        // Runs last, so when both apply the daily bonus replaces the shop that SetPanelShow has
        // just opened.
        CheckLevelIsCompleted();
    }

    private static Button? Of(ThreeStateButton? tab) => tab != null ? tab._button : null;

    private static UITween? TweenOf(Component? panel)
    {
        if (panel == null) return null;
        var t = panel.GetComponent<UITween>();
        // Callers test the result with "is not null", which skips any overloaded ==, so a
        // component that merely compares equal to null is turned into a real null here.
        return t == null ? null : t;
    }

    /// <summary>The shop opens at once when the mode list was left for it (the remembered panel is the shop).</summary>
    public void SetPanelShow()
    {
        if (ModeScelectSceneNowPanel.GetSington().nowPanel == ModeScelectSceneNowPanel.NowPanel.Shop) OnCashClick();
    }

    public void OnDailyClick()
    {
        Switch(dailyPanel, dailyButton);
        if (dailyPanel != null) dailyPanel.OnClickGetRewards_Delay(0.3f);
    }

    public void OnAchievementClick()
    {
        // Posted before the switch, so the refresh is requested before the panel starts to show.
        NotificationCenter.DefaultCenter.PostNotification(this, NotificationNames.FreshAchievementPanelData);
        Switch(achievementPanel, achievementButton);
    }

    public void OnSettingClick() => Switch(settingPanel, settingButton);

    /// <summary>
    /// The shop has no tab, so opening it leaves all three tabs unchosen.
    /// </summary>
    public void OnShopClick() => Switch(shopPanel, null);

    public void OnCashClick()
    {
        OnShopClick();
        if (shopPanel != null) shopPanel.OnCashButtonClick();
    }

    public void OnDaimondClick()
    {
        OnShopClick();
        if (shopPanel != null) shopPanel.OnDiamondButtonClick();
    }

    public void OnTokenKeyClick()
    {
        OnShopClick();
        if (shopPanel != null) shopPanel.OnTokenButtonClick();
    }

    private void Switch(Component? panel, ThreeStateButton? tab)
    {
        HideMainBackButton(true);
        SetAllTopButtonUnchoosed();
        if (tab != null) tab.SetChoosed(true);
        if (panel == null) return;
        // Choosing the panel that is already open is no toggle: it is not hidden, and its tween is
        // not started again while isShow holds.
        if (nowShowPanel != null && nowShowPanel != panel.gameObject)
        {
            var other = nowShowPanel.GetComponent<UITween>();
            if (other != null) other.Hide();
        }
        panel.gameObject.SetActive(true);
        var tween = TweenOf(panel);
        if (tween is not null && !tween.isShow) tween.Show();
        nowShowPanel = panel.gameObject;
    }

    public void OnPanelBack()
    {
        SetAllTopButtonUnchoosed();
        if (nowShowPanel != null)
        {
            var tween = nowShowPanel.GetComponent<UITween>();
            if (tween != null) tween.Hide();
        }
        // Cleared so that the next Switch does not hide this panel a second time.
        nowShowPanel = null;
        UITween.ShowTween(MainBackTween);
    }

    public void SetAllTopButtonUnchoosed()
    {
        foreach (var tab in new[] { settingButton, dailyButton, achievementButton })
            if (tab != null) tab.SetChoosed(false);
    }

    public static void HideMainBackButton(bool hide)
    {
        if (hide) UITween.HideTween(MainBackTween);
        else UITween.ShowTween(MainBackTween);
    }

    /// <summary>The achievement and daily buttons show once a level has been completed, and open the daily bonus that first time.</summary>
    public void CheckLevelIsCompleted()
    {
        if (Preferences.GetInt(ShownButtonsKey, 0) != 0) return;
        UnlockTypePanel.ToggleOjectActive(achievementButton, false);
        UnlockTypePanel.ToggleOjectActive(dailyButton, false);
        // With no stored level records the loop does not run, and both buttons stay hidden until a
        // later Start finds a completed level.
        var keys = Main.Sington().GetKeysBySchema(LevelDataRecord.Schema) ?? new List<string>();
        foreach (var key in keys)
        {
            // Keys whose record cannot be read are skipped like uncompleted levels; the first
            // completed one ends the search.
            if (!GameDataExtensions.TryGetCustom<LevelDataRecord>(key, out var level) || !level.isCompleted) continue;
            Preferences.SetInt(ShownButtonsKey, 1);
            UnlockTypePanel.ToggleOjectActive(achievementButton, true);
            UnlockTypePanel.ToggleOjectActive(dailyButton, true);
            OnDailyClick();
            Log.Info("CheckLevelIsCompleted");
            return;
        }
    }
}

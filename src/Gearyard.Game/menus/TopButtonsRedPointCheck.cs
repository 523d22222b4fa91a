namespace Gearyard.Game;

/// <summary>
/// The conditions behind the top buttons' red points (settings never opened, today's video bonus unclaimed,
/// an achievement stage reached but not claimed), refreshed on an interval, at which the achievement button's
/// red point follows its condition.
/// </summary>
public class TopButtonsRedPointCheck : Behaviour
{
    public const string ClickedSettingKey = "HaveClickSetting";

    public ThreeStateButton? settingButton;
    public ThreeStateButton? dailyButton;
    public ThreeStateButton? achievementButton;
    public float freshInterval = 0.2f;
    public float freshLeftTime;
    public int preCoinCount = -1;
    [NonSerialized] public UserDataRecord? userData;

    protected override void Start()
    {
        freshLeftTime = freshInterval;
        NotificationCenter.DefaultCenter.AddObserver(this, NotificationNames.FreshCheckState);
    }

    public void FreshCheckState() => freshLeftTime = freshInterval;

    /// <summary>Bound to the setting button.</summary>
    public void OnSettingClick()
    {
        if (Preferences.GetInt(ClickedSettingKey, 0) != 0) return;
        Preferences.SetInt(ClickedSettingKey, 1);
        freshLeftTime = freshInterval;
    }

    public static bool CheckSetting() => Preferences.GetInt(ClickedSettingKey, 0) == 0;

    public static bool CheckDailySign() => !DailyBonusControl.HasGotAdsReward();

    /// <summary>Some achievement's current stage is reached and not yet claimed.</summary>
    public static bool CheckAchievement() => AchievementManager.GetSington().HaveNotGet();

    protected override void Update()
    {
        if (freshLeftTime < 0) return;
        freshLeftTime -= Time.deltaTime;
        if (freshLeftTime > 0) return;
        freshLeftTime = freshInterval;
        // The daily button's point is the top bar's own; the achievement button shows its condition here.
        if (achievementButton != null) achievementButton.SetLight(CheckAchievement());
    }
}

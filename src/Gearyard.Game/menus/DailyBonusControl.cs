namespace Gearyard.Game;

/// <summary>
/// The daily bonus: one reward a calendar day on a row of days that moves on by one for every day in a row
/// the player claims, and a second reward for a video on the same day. Rewards are paid the moment they are
/// claimed (the animation follows), and the row moves at most once a day however often the panel opens.
/// </summary>
public class DailyBonusControl : Behaviour
{
    public enum loopType
    {
        continueLastDay = 0,
        restart = 1,
    }

    /// <summary>The day the row last moved on; kept so that opening the panel again moves it no further.</summary>
    public const string CheckedDayKey = "DailyCheckDay";
    public const string FirstEnterKey = "IsFirstEnter_TodayData";

    public loopType dayLoop = loopType.restart;
    /// <summary>The day items, day 0 first.</summary>
    public List<OneDayItem> dayList = new();
    public RewardWatchAdButtonItem? watchAdToGetMoreReward;
    public Button? getRewardButton;
    public string NowDay = "NowDay";
    public string DayNumber = "DayNumber";
    public string HasGotReward = "HasGotReward";
    public string HasGotADsReward = "HasGotADsReward";

    private static readonly RunLocal<GetReward?> onGetReward = new(() => null);

    /// <summary>Fired after every claim.</summary>
    public static event GetReward? OnGetReward
    {
        add => onGetReward.Value += value;
        remove => onGetReward.Value -= value;
    }

    protected override void Start()
    {
        CheckIsNewDay();
        if (watchAdToGetMoreReward != null)
        {
            watchAdToGetMoreReward.finishWatchAdAction = FinishWatchAd;
            watchAdToGetMoreReward.availableActionButton = OnClickWatchVideo;
        }
        if (getRewardButton != null) getRewardButton.onClick.AddListener(OnClickGetRewards);
        FreshDayState();
    }

    // ---------------------------------------------------------------- days

    /// <summary>
    /// On the first check of a day that has no claim yet: both claims are open again and the row moves on
    /// one day after a claim yesterday, back to day 0 after a missed day, and past the last day it starts
    /// again or stays on the last by <see cref="dayLoop"/>. A new year never continues the row.
    /// </summary>
    public void CheckIsNewDay()
    {
        if (CalendarClock.IsToday(NowDay) || CalendarClock.IsToday(CheckedDayKey)) return;
        Preferences.SetInt(HasGotReward, 0);
        Preferences.SetInt(HasGotADsReward, 0);
        var n = Preferences.GetInt(DayNumber, -1);
        var count = dayList.Count;
        if (n + 1 >= count)
        {
            if (dayLoop == loopType.restart) n = -1;
            else n = count - 2;
            Preferences.SetInt(DayNumber, n);
        }
        n = n < 0 || !CalendarClock.IsYesterday(NowDay) ? 0 : n + 1;
        Preferences.SetInt(DayNumber, n);
        CalendarClock.StoreToday(CheckedDayKey);
    }

    /// <summary>Today's item; a stored number this row does not have counts as its nearest day.</summary>
    private int TodayIndex => Math.Clamp(Preferences.GetInt(DayNumber, 0), 0, Math.Max(0, dayList.Count - 1));

    public void FreshDayState()
    {
        if (dayList.Count == 0) return;
        var i = TodayIndex;
        var normal = HasGot_NomalReward();
        var video = HasGot_ADsReward();
        var today = dayList[i];
        if (!normal)
        {
            for (var k = 0; k < i; k++) dayList[k].SetToHasGet();
            today.SetTodayChoosed();
            Scale(watchAdToGetMoreReward, !video);
            Scale(getRewardButton, true);
        }
        else if (video)
        {
            today.SetGetNomalReward(false);
            for (var k = 0; k <= i; k++) dayList[k].SetToHasGet();
            today.SetTodayChoosed();
            Scale(watchAdToGetMoreReward, false);
            Scale(getRewardButton, false);
        }
        else
        {
            today.SetGetNomalReward(false);
            for (var k = 0; k < i; k++) dayList[k].SetToHasGet();
            today.SetTodayChoosed();
            today.SetWatchAds();
            Scale(watchAdToGetMoreReward, true);
            Scale(getRewardButton, false);
        }
    }

    private static void Scale(Component? c, bool shown)
    {
        if (c != null) c.transform.localScale = shown ? Vector3.One : Vector3.Zero;
    }

    // ---------------------------------------------------------------- claims

    public void OnClickGetRewards()
    {
        if (HasGot_NomalReward()) return;
        GetRewards(true, false);
        if (getRewardButton != null) getRewardButton.interactable = false;
    }

    /// <summary>Claims today's reward after a delay, unless it has been claimed by then.</summary>
    public void OnClickGetRewards_Delay(float delayTime)
    {
        if (HasGot_NomalReward()) return;
        Tweening.DelayedCall(delayTime, () =>
        {
            if (this != null) DelayOnClickGetRewards();
        }, true).SetTarget(this);
    }

    public void DelayOnClickGetRewards() => GetRewards(true, false);

    public void OnClickWatchVideo(RewardWatchAdButtonItem target)
    {
        if (HasGot_ADsReward()) return;
        SDKManager.Instance().WatchRewardAd(target);
    }

    /// <summary>The video paid: today's video reward.</summary>
    public void FinishWatchAd()
    {
        GetRewards(false, true);
        Scale(watchAdToGetMoreReward, false);
    }

    /// <summary>Pays a claim of today's item once: the grant and the stored flag first, then the view and the animation.</summary>
    public void GetRewards(bool nomalReward, bool watchAdsReward)
    {
        if (dayList.Count == 0) return;
        if (nomalReward && HasGot_NomalReward()) nomalReward = false;
        if (watchAdsReward && HasGot_ADsReward()) watchAdsReward = false;
        if (!nomalReward && !watchAdsReward) return;
        var item = dayList[TodayIndex];
        if (nomalReward)
        {
            Preferences.SetInt(HasGotReward, 1);
            AchievementManager.GetSington().StoreValue_DailySignDone();
        }
        if (watchAdsReward) Preferences.SetInt(HasGotADsReward, 1);
        CalendarClock.StoreToday(NowDay);
        item.InvokeRewardEvent(nomalReward, watchAdsReward);
        if (nomalReward) item.GetNomalReward(null);
        if (watchAdsReward) item.GetADsReward(null);
        FreshDayState();
        var center = NotificationCenter.DefaultCenter;
        center.PostNotification(this, NotificationNames.FreshRedPointSymbol);
        center.PostNotification(this, NotificationNames.FreshCheckState);
        onGetReward.Value?.Invoke();
    }

    // ---------------------------------------------------------------- queries

    public bool HasGot_NomalReward() => ClaimedToday(HasGotReward, NowDay);

    public bool HasGot_ADsReward() => ClaimedToday(HasGotADsReward, NowDay);

    public static bool HasGotNomalReward() => ClaimedToday("HasGotReward", "NowDay");

    public static bool HasGotAdsReward() => ClaimedToday("HasGotADsReward", "NowDay");

    /// <summary>A claimed flag counts only for the day of the last claim: a flag left from an earlier day means not yet today.</summary>
    private static bool ClaimedToday(string key, string dayKey) => Preferences.GetInt(key, 0) == 1 && CalendarClock.IsToday(dayKey);

    /// <summary>True on the first call of a calendar day only.</summary>
    public static bool TodayIsFirstEnterGame()
    {
        if (CalendarClock.IsToday(FirstEnterKey)) return false;
        CalendarClock.StoreToday(FirstEnterKey);
        return true;
    }

    /// <summary>Authoring: the row is the active day items among the children, in order.</summary>
    public void SearchDays() => dayList = GetComponentsInChildren<OneDayItem>(false).ToList();
}

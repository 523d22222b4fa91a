/*
 * Tests the daily bonus row against a clock that the tests move by hand. Opening the panel
 * compares the current date with the stored one and moves the row on, keeps it or starts it again;
 * claiming then pays that day's reward. Progress is kept in preferences and on the user, so it
 * outlives the panel, which is opened and closed afresh for each visit.
 */
using Oskun.Widget;

namespace Gearyard.Game.Tests.Menus;

public class DailyBonusControlTests : MenuTest
{
    private DailyBonusControl OpenDaily()
    {
        WidgetManager.Instance!.Push(WidgetName.DailyPanle, true, true, false, false, true);
        Frames(2);
        // Single also proves that the panel from an earlier visit is gone.
        return EngineObject.FindObjectsOfType<DailyBonusControl>().Single();
    }

    private void CloseDaily()
    {
        WidgetManager.Instance!.Pop(WidgetName.DailyPanle, false);
        // Lets the closed panel disappear, which the Single in OpenDaily depends on.
        Frames(30);
    }

    /// <summary>
    /// The row position counts from 0, so -1 stands for nothing stored yet.
    /// </summary>
    private static int Day => Preferences.GetInt("DayNumber", -1);

    /// <summary>Opens the panel, claims the day's reward and closes it; returns the coins it paid.</summary>
    private int ClaimToday()
    {
        var before = User.money;
        var daily = OpenDaily();
        daily.OnClickGetRewards();
        CloseDaily();
        return User.money - before;
    }

    private void NextDay(int days = 1) => Clock = Clock.AddDays(days);

    [Fact]
    public void Consecutive_days_walk_the_row_and_a_missed_day_starts_it_again()
    {
        OpenStage();
        Assert.Equal(200, ClaimToday());
        Assert.Equal(0, Day);
        NextDay();
        Assert.Equal(300, ClaimToday());
        NextDay();
        Assert.Equal(400, ClaimToday());
        Assert.Equal(2, Day);
        // Two days on means that one day was skipped: the row falls back from position 2 to 0 and
        // pays 200 again.
        NextDay(2);
        Assert.Equal(200, ClaimToday());
        Assert.Equal(0, Day);
    }

    [Fact]
    public void Opening_the_panel_again_on_a_new_day_moves_the_row_only_once()
    {
        OpenStage();
        ClaimToday();
        NextDay();
        // The row moves on the first opening, before any claim, so repeated visits on the same day
        // must leave it at 1.
        for (var i = 0; i < 3; i++)
        {
            OpenDaily();
            CloseDaily();
            Assert.Equal(1, Day);
        }
        Assert.Equal(300, ClaimToday());
    }

    [Fact]
    public void After_the_last_day_the_row_starts_again()
    {
        OpenStage();
        for (var i = 0; i < 7; i++)
        {
            ClaimToday();
            NextDay();
        }
        // The loop ends by moving the clock on, so the seventh claim is at position 6 and the next
        // opening already falls on the eighth day.
        Assert.Equal(6, Day);
        Assert.Equal(200, ClaimToday());
        Assert.Equal(0, Day);
    }

    [Fact]
    public void A_new_year_never_continues_the_row_and_the_same_date_a_year_later_is_a_new_day()
    {
        // December 30 and 31 give positions 0 and 1; January 1 comes right after, yet the row
        // starts again at 0.
        Clock = new DateTime(2025, 12, 30, 10, 0, 0);
        OpenStage();
        ClaimToday();
        NextDay();
        ClaimToday();
        Assert.Equal(1, Day);
        NextDay();
        Assert.Equal(new DateTime(2026, 1, 1), Clock.Date);
        Assert.Equal(200, ClaimToday());
        Assert.Equal(0, Day);

        // Exactly 365 days later the day and month match the last claim, so only a check that
        // includes the year lets this one pay.
        NextDay(365);
        Assert.Equal(new DateTime(2027, 1, 1), Clock.Date);
        Assert.Equal(200, ClaimToday());
    }

    [Fact]
    public void A_claim_pays_once_whatever_is_pressed_and_is_kept_when_the_scene_changes_at_once()
    {
        OpenStage();
        var before = User.money;
        var daily = OpenDaily();
        // A delayed claim is started and two immediate ones follow; the three together pay 200
        // once.
        daily.OnClickGetRewards_Delay(0.3f);
        daily.OnClickGetRewards();
        daily.OnClickGetRewards();
        Assert.Equal(before + 200, User.money);
        Assert.Equal(1, Preferences.GetInt("HasGotReward", 0));
        Assert.True(DailyBonusControl.HasGotNomalReward());
        Assert.Equal(1f, Main.Sington().GetAchievementData("Achievement6").nowValue);

        // The scene changes before any frame has run, so the claim must already be stored when the
        // buttons return.
        Runtime.LoadSceneNow("Cover");
        Frames(60);
        Assert.Equal(before + 200, Main.Sington().GetUserData().money);
    }

    [Fact]
    public void The_video_reward_pays_its_own_amount_once_and_both_claims_hide_both_buttons()
    {
        OpenStage();
        var daily = OpenDaily();
        daily.OnClickGetRewards();
        // Taken after the ordinary claim, so the difference of 400 is the video's reward alone.
        var before = User.money;
        Assert.Equal(Vector3.One, daily.watchAdToGetMoreReward!.transform.localScale);
        Assert.Equal(Vector3.Zero, daily.getRewardButton!.transform.localScale);
        daily.FinishWatchAd();
        daily.FinishWatchAd();
        Assert.Equal(before + 400, User.money);
        Assert.Equal(Vector3.Zero, daily.watchAdToGetMoreReward.transform.localScale);
        Assert.True(DailyBonusControl.HasGotAdsReward());
    }

    [Fact]
    public void The_first_visit_of_a_day_is_told_once()
    {
        OpenStage();
        Assert.True(DailyBonusControl.TodayIsFirstEnterGame());
        // Asking also records the visit, so the second call on the same day answers false; callers
        // can't ask twice and get the same answer.
        Assert.False(DailyBonusControl.TodayIsFirstEnterGame());
        NextDay();
        Assert.True(DailyBonusControl.TodayIsFirstEnterGame());
    }

    [Fact]
    public void Yesterdays_claim_does_not_count_as_todays()
    {
        OpenStage();
        ClaimToday();
        NextDay();
        // The claim flag counts only for its own day, even though the panel hasn't been opened
        // since the date changed.
        Assert.False(DailyBonusControl.HasGotNomalReward());
    }
}

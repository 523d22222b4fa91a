/*
 * Checks the fuel service: how the tank refills by the wall clock, how it drains, when it
 * announces that it is empty, and what the refill dialog shows and adds. A test sets Clock and the
 * stored preferences, opens the stage and then calls Service, which fills in the tank level and
 * brings the service up. Preferences have to be written before that call, because the service
 * reads its due time as it starts. Tank level, clock and preferences are the shared state through
 * which results are read.
 */
using System.Globalization;
using Gearyard.Game.Tests.Menus;

namespace Gearyard.Game.Tests.Gameplay;

public class FuelTests : MenuTest
{
    private const string DueKey = "lastRemainTime_Oil";

    /// <summary>
    /// The observer is registered without a delegate, so the notification reaches OnBuyOil by its
    /// name. Renaming the method would leave heard at 0.
    /// </summary>
    private sealed class EmptyTankProbe : Behaviour
    {
        public int heard;
        public void OnBuyOil() => heard++;
    }

    /// <summary>
    /// Seconds counted within the year, with 1 January as day 1: 00:05 on that day gives 86400 +
    /// 300 = 86700. The value falls back at New Year.
    /// </summary>
    private static double ClockValue(DateTime t) => t.DayOfYear * 86400.0 + t.TimeOfDay.TotalSeconds;

    /// <summary>The service started at <see cref="MenuTest.Clock"/> with this tank; the first start writes a due time one unit on.</summary>
    private OilAdder Service(float oil)
    {
        // The level is set before the service is first asked for, so its start, run by the next
        // frame, already sees this tank.
        User.gameOil = oil;
        var s = OilAdder.GetSington();
        Frames(1);
        return s;
    }

    [Fact]
    public void The_rates_follow_the_tank_and_a_first_start_sets_the_next_unit_one_wait_on()
    {
        OpenStage();
        var s = Service(100f);
        Assert.Equal(18f, s.oneLifeWaitTime);
        Assert.Equal(100f / 180f * 0.1f, s.DecreaseOilPerSecond, 5);
        Assert.Equal(1, Preferences.GetInt("fristStart_Oil", 0));
        Assert.Equal(ClockValue(Clock) + 18, double.Parse(Preferences.GetString(DueKey, ""), CultureInfo.InvariantCulture), 3);
        Assert.Same(s, OilAdder.GetSington());
        Assert.Equal(OilAdder.ObjectName, s.name);
    }

    /// <summary>
    /// Five seconds is less than one 18-second wait and still gives a unit, so a due time that has
    /// passed is worth at least one. In the last case sixteen units would make 111, and the tank
    /// stops at 100.
    /// </summary>
    [Theory]
    [InlineData(300, 70f, 86f)]          // 300 / 18 = 16.7: sixteen units at once
    [InlineData(5, 70f, 71f)]            // one unit just due
    [InlineData(300, 95f, 100f)]         // never past a full tank
    public void Units_due_while_the_game_was_closed_come_at_once_and_the_next_is_due_one_wait_later(int secondsAgo, float before, float after)
    {
        // Marks the first start as done, so the service reads the stored due time instead of
        // writing a fresh one.
        Preferences.SetInt("fristStart_Oil", 1);
        Preferences.SetString(DueKey, (ClockValue(Clock) - secondsAgo).ToString("R", CultureInfo.InvariantCulture));
        OpenStage();
        Service(before);
        Assert.Equal(after, User.gameOil, 3);
        Assert.Equal(ClockValue(Clock) + 18, double.Parse(Preferences.GetString(DueKey, ""), CultureInfo.InvariantCulture), 2);
    }

    [Fact]
    public void A_due_time_from_before_New_Year_still_refills_in_the_new_year()
    {
        Clock = new DateTime(2025, 12, 31, 23, 59, 50);
        Preferences.SetInt("fristStart_Oil", 1);
        // The stored value is 31622400 while the new year's clock gives 86700, so comparing the
        // two directly would put the unit far in the future.
        Preferences.SetString(DueKey, (ClockValue(Clock) + 10).ToString("R", CultureInfo.InvariantCulture));
        Clock = new DateTime(2026, 1, 1, 0, 5, 0);                     // 300 s after the due time
        OpenStage();
        Service(50f);
        Assert.Equal(66f, User.gameOil, 3);
        Frames(1);
        // 34 units to go at 18 s each, and the next one's wait.
        Assert.InRange(OilAdder.GetSington().remainAddoilTime, 34 * 18, 35 * 18);
    }

    [Fact]
    public void An_unreadable_due_time_is_reported_and_the_next_unit_comes_one_wait_on()
    {
        Preferences.SetInt("fristStart_Oil", 1);
        Preferences.SetString(DueKey, "12,5 o'clock");
        OpenStage();
        var s = Service(50f);
        Assert.Contains(Logs.Errors, e => e.Contains("12,5 o'clock"));
        // With no usable due time the service counts from now, and the tank gains nothing.
        Assert.Equal(ClockValue(Clock) + 18, s.lastLifeTime, 2);
        Assert.Equal(50f, User.gameOil);
    }

    [Fact]
    public void Due_times_are_written_and_read_the_same_under_a_comma_decimal_locale()
    {
        var culture = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        try
        {
            // The 250 milliseconds give the due time a fraction, so a decimal separator has to be
            // written. German formatting would make it a comma.
            Clock = new DateTime(2025, 3, 10, 12, 0, 0, 250);
            OpenStage();
            var s = Service(50f);
            Assert.Contains(".", Preferences.GetString(DueKey, ""));
            Assert.Equal(ClockValue(Clock) + 18, s.lastLifeTime, 3);
            Assert.Empty(Logs.Errors);
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void An_empty_tank_is_announced_once_until_the_dialog_re_arms_it()
    {
        OpenStage();
        var s = Service(0.05f);
        var probe = new GameObject("Probe").AddComponent<EmptyTankProbe>();
        NotificationCenter.DefaultCenter.AddObserver(probe, NotificationNames.OnBuyOil);
        s.DecreasePLayerLife(s.DecreaseOilPerSecond);
        // One call takes 0.0556, more than the tank holds, so the level dips just below zero. The
        // next call brings it to exactly 0.
        Assert.Equal(0.05f - 0.0556f, User.gameOil, 3);
        s.DecreasePLayerLife(s.DecreaseOilPerSecond);
        Assert.Equal(0f, User.gameOil);
        s.decreaseOil = true;
        for (var i = 0; i < 5; i++) s.DecreasePLayerLife(s.DecreaseOilPerSecond);
        Frames(10);
        Assert.Equal(1, probe.heard);
        Assert.False(s.decreaseOil);
        s.postOnBuyOil = true;
        s.DecreasePLayerLife(s.DecreaseOilPerSecond);
        Frames(10);
        Assert.Equal(2, probe.heard);
    }

    [Fact]
    public void Outside_a_level_the_drain_takes_nothing_whatever_it_was_left_at()
    {
        OpenStage();
        var s = Service(60f);
        s.decreaseOil = true;
        // Three seconds is shorter than the 18-second wait, so no refill can hide a loss.
        Seconds(3);
        Assert.Equal(60f, User.gameOil);
    }

    [Fact]
    public void A_video_fills_up_to_a_full_tank_and_with_a_full_tank_the_dialog_masks_its_video()
    {
        OpenStage();
        var s = Service(70f);
        s.WatchADsdPlayerLife(50f);
        Assert.Equal(100f, User.gameOil);
        var dialog = EngineObject.Instantiate(Resources.Load<GameObject>(OiShowlPanel.DialogPath)!).GetComponent<OilAddCanvas>()!;
        Frames(2);
        Assert.True(dialog.watchADsMask!.activeSelf);
        Assert.False(dialog.garageButton!.activeSelf);
        Assert.Equal("50%", dialog.watchAdAwardPesentText!.text);
        Assert.Equal("00:00", dialog.remainTime_OneLife!.text);
        s.postOnBuyOil = false;
        dialog.OnClose();
        Frames(1);
        // The variable still holds its reference, so this comparison relies on the engine's own
        // ==, which treats a destroyed object as null. Assert.Null would not see that.
        Assert.True(dialog == null);
        Assert.True(s.postOnBuyOil);
    }

    [Fact]
    public void The_dialog_s_video_adds_fifty_and_closes_it()
    {
        OpenStage();
        ReadyAds();
        Service(20f);
        var dialog = EngineObject.Instantiate(Resources.Load<GameObject>(OiShowlPanel.DialogPath)!).GetComponent<OilAddCanvas>()!;
        Frames(2);
        Assert.False(dialog.watchADsMask!.activeSelf);
        dialog.WatchReward!.OnClickWatchVideo();
        PlayOutVideo(() => User.gameOil == 70f);
        Frames(1);
        Assert.True(dialog == null);
    }
}

/*
 * Runs a career level's rule through winning, crashing, timing out and pausing, and checks stars,
 * coins, panels, time scale and interstitial requests. Each test begins with Stage, which has an
 * interstitial loaded, builds the level and waits until the opening one has closed. An ending is
 * then caused by calling the rule, by posting MissionComplete or by letting the clock run out.
 * TimeManager.scale is shared by all these paths, so the tests check that one sequence does not
 * disturb the scale another has set.
 */
using Gearyard.Engine.Services;
using Gearyard.Game.Tests.Services;
using VorbinSystem;

namespace Gearyard.Game.Tests.Gameplay;

public class LevelRuleTests : ServicesTest
{
    // Career level 1 of the shipped data: money 100 a star, 1.0 coin a second, g2st 27, g3st 36.
    private RuleStage Stage(int level = 1)
    {
        StartFacadeUntil(f => f.IsInterstitialAdReady(), "an interstitial loaded", "length=0.2");
        var stage = new RuleStage(Runtime, level);
        // The level's start asks for an interstitial; the game stands still behind it until it closes.
        WaitUntil(() => Ads.Showing == AdShowKind.None, "the level start's interstitial closed");
        return stage;
    }

    /// <summary>
    /// The braces belong to the stored key as they stand; nothing is formatted into them here, so
    /// the text has to match the counter's key exactly.
    /// </summary>
    private static int Asked(InterstitialAdPosition p) => Preferences.GetInt(p + "_interstitial popup times {0}");

    /// <summary>
    /// Tests compare this with a value taken earlier, so the balance a player starts with does not
    /// matter.
    /// </summary>
    private static int Coins => Main.Sington().GetUserData().money;

    /// <summary>
    /// Pay is 100 for each star above the earlier count plus one coin for each second left. With
    /// 100 seconds and one star before, that is 2 × 100 + 100 = 300. A threshold has to be passed,
    /// not met: 27 seconds give one star, 30 give two and 37 give three. Ten seconds earn one star,
    /// so an earlier three stays saved and just the 10 coins are paid.
    /// </summary>
    [Theory]
    [InlineData(100f, 0, 3, 400, "X 3   X100")]
    [InlineData(30f, 0, 2, 230, "X 2   X100")]
    [InlineData(27f, 0, 1, 127, "X 1   X100")]
    [InlineData(10f, 0, 1, 110, "X 1   X100")]
    [InlineData(0f, 0, 0, 0, "X 0   X100")]
    [InlineData(-0.05f, 0, 0, 0, "X 0   X100")]
    [InlineData(100f, 1, 3, 300, "X 2   X100")]
    [InlineData(37f, 3, 3, 37, "X 0   X100")]
    [InlineData(10f, 3, 3, 10, "X 0   X100")]
    public void The_win_pays_new_stars_and_the_time_left_and_keeps_the_better_star_count(float timeLeft, int before, int saved, int paid, string starText)
    {
        var s = Stage();
        s.rule.levelData!.nowStars = before;
        var coins = Coins;
        s.rule.time = timeLeft;

        s.rule.ShowWinUI();
        Frames(1);

        Assert.Equal(saved, Preferences.GetInt("CareerMode_Level1_nowStars"));
        Assert.Equal(coins + paid, Coins);
        Assert.Equal(coins + paid, Preferences.GetInt("UserData_money", coins));
        Assert.Equal(starText, s.panel.starInfo!.text);
        Assert.Equal(paid.ToString(), s.panel.totalBonus!.text);
        Assert.True(s.panel.win!.activeSelf);
        Assert.Equal(CarParkGameRule.GameState.stop, s.rule.gameState);
        Assert.Equal(0f, TimeManager.scale);
    }

    /// <summary>
    /// Level 40 has no successor in the data, so its win unlocks nothing and the skip button is
    /// refused from the start. Once a level is won the button is refused in all three cases.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(39, true)]
    [InlineData(40, false)]
    public void The_win_unlocks_the_next_level_only_when_its_record_exists(int level, bool unlocks)
    {
        var s = Stage(level);
        Assert.Equal(unlocks, s.rule.CheckCanShowSkipButton());
        s.rule.time = 50f;
        s.rule.ShowWinUI();
        Frames(1);
        var next = "CareerMode_Level" + (level + 1) + "_isunlcok";
        Assert.Equal(unlocks ? 1 : 0, Preferences.GetInt(next));
        Assert.False(s.rule.CheckCanShowSkipButton());
        if (unlocks) Assert.DoesNotContain(Logs.Errors, e => e.Contains("Null Item Of Target Key"));
    }

    [Fact]
    public void Victory_slows_time_saves_completion_and_opens_the_win_panel_two_real_seconds_later()
    {
        var s = Stage();
        s.rule.time = 80f;
        NotificationCenter.DefaultCenter.PostNotification(null, "MissionComplete");
        Assert.Equal(0.5f, TimeManager.scale);
        Assert.Equal(1, Preferences.GetInt("CareerMode_Level1_isCompleted"));
        // Seconds counts real time here: at scale 0.5 the game itself moves on by only about one
        // second before the panel opens.
        Seconds(1.9);
        Assert.False(s.panel.win!.activeSelf);
        Seconds(0.2);
        Assert.True(s.panel.win.activeSelf);
        Assert.Equal(1, Asked(InterstitialAdPosition.GameComplete));
        Assert.Equal(3, Preferences.GetInt("CareerMode_Level1_nowStars"));
    }

    [Fact]
    public void Running_out_of_time_says_so_then_opens_the_fail_panel_asking_for_the_fail_interstitial()
    {
        var s = Stage();
        s.rule.time = 0.5f;
        Seconds(0.6);
        Assert.Equal("Time Out!", s.ui.infoText!.text);
        Assert.True(s.rule.isFail);
        // A time-out leaves the scale at 1 while its message shows, unlike a crash, which halves
        // it.
        Assert.Equal(1f, TimeManager.scale);
        Assert.False(s.panel.fail!.activeSelf);
        Seconds(1.1);
        Assert.True(s.panel.fail.activeSelf);
        Assert.True(s.panel.timeOut!.activeSelf);
        Assert.False(s.panel.crashed!.activeSelf);
        Assert.Equal(CarParkGameRule.FailState.TimeOut, s.rule.failState);
        Assert.Equal(0f, TimeManager.scale);
        Assert.Equal(1, Asked(InterstitialAdPosition.GameFail));
        Assert.Equal(CarParkGameRule.GameState.stop, s.rule.gameState);
    }

    [Fact]
    public void A_win_in_the_last_second_does_not_also_time_out_and_costs_no_coins()
    {
        var s = Stage();
        var coins = Coins;
        // Even at half speed, 0.4 seconds run out before the win panel opens, so the time-out
        // would fire if victory did not block it.
        s.rule.time = 0.4f;
        NotificationCenter.DefaultCenter.PostNotification(null, "MissionComplete");
        Seconds(2.5);
        Assert.True(s.panel.win!.activeSelf);
        Assert.False(s.panel.fail!.activeSelf);
        Assert.False(s.rule.isFail);
        Assert.Equal(0, Asked(InterstitialAdPosition.GameFail));
        // The clock has run down by the time the win is paid. The check rules out a loss of coins
        // and leaves the exact pay open.
        Assert.True(Coins >= coins, $"coins went from {coins} to {Coins}");
        Assert.Equal(0, Preferences.GetInt("CareerMode_Level1_nowStars"));
    }

    [Fact]
    public void Two_crash_reports_run_one_fail_sequence_and_pause_cannot_restart_time_behind_it()
    {
        var s = Stage();
        s.rule.time = 100f;
        s.rule.CarDead();
        // The second report must not start another sequence; the single interstitial request
        // further down proves it.
        s.rule.CarDead();
        Assert.Equal("CRASHED!", s.ui.infoText!.text);
        Assert.Equal(0.5f, TimeManager.scale);
        s.rule.ShowPause();
        Assert.False(s.panel.pause!.activeSelf, "no pause during the crash delay");
        Assert.Equal(0.5f, TimeManager.scale);

        Seconds(2.2);
        Assert.True(s.panel.fail!.activeSelf);
        Assert.True(s.panel.crashed!.activeSelf);
        Assert.Equal(1, Asked(InterstitialAdPosition.GameFail));
        // Closing a pause that is not open would set the scale back to 1 if the rule let it
        // through. Putting the clock at 0 also invites a time-out, which must stay away because
        // the level has already failed.
        s.rule.HidePause();
        s.rule.time = 0f;
        Seconds(1.5);
        Assert.Equal(0f, TimeManager.scale);
        Assert.Equal(1, Asked(InterstitialAdPosition.GameFail));
        Assert.False(s.rule.isFail, "a crash is not a time-out");

        NotificationCenter.DefaultCenter.PostNotification(null, "MissionComplete");
        Seconds(2.5);
        Assert.False(s.panel.win!.activeSelf, "no victory over a failure");
    }

    [Fact]
    public void Pause_stops_time_and_asks_for_its_interstitial_and_resuming_starts_it_again()
    {
        var s = Stage();
        s.rule.time = 100f;
        Seconds(0.5);
        s.rule.ShowPause();
        Assert.Equal(0f, TimeManager.scale);
        Assert.True(s.panel.pause!.activeSelf);
        Frames(1);
        Assert.Equal(1, Asked(InterstitialAdPosition.GamePause));
        var frozen = s.rule.time;
        Seconds(1);
        // The clock must hold exactly through a real second, since at scale 0 no game time passes.
        Assert.Equal(frozen, s.rule.time);

        s.rule.HidePause();
        Assert.Equal(1f, TimeManager.scale);
        Seconds(0.6);
        Assert.False(s.panel.pause.activeSelf);
        Assert.True(s.rule.time < frozen);
    }
}

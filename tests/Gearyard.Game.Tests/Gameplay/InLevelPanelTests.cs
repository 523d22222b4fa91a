/*
 * Checks the clock text and the in-level panel's fail overlay and refresh, with a RuleStage
 * supplying rule, panel and UI.
 */
namespace Gearyard.Game.Tests.Gameplay;

public class InLevelPanelTests : GameTest
{
    /// <summary>
    /// Fractions are cut, not rounded, so 59.99 shows 59. Hours wrap at a day: 90000 seconds are 25
    /// hours and show as 01.
    /// </summary>
    [Theory]
    [InlineData(0f, "00:00")]
    [InlineData(59.99f, "00:59")]
    [InlineData(60f, "01:00")]
    [InlineData(307f, "05:07")]
    [InlineData(3599.9f, "59:59")]
    [InlineData(3600f, "01:00:00")]
    [InlineData(3725f, "01:02:05")]
    [InlineData(90000f, "01:00:00")]
    public void The_clock_text_is_minutes_and_seconds_below_an_hour_and_adds_hours_from_one(float seconds, string text)
        => Assert.Equal(text, ModeInGameUI.TimeText(seconds));

    [Fact]
    public void The_fail_overlay_opens_once_and_the_refresh_ends_for_good_when_the_level_stops()
    {
        var stage = new RuleStage(Runtime);
        stage.rule.time = 90f;
        var clock = new GameObject("Clock", typeof(RectTransform)).AddComponent<Text>();
        stage.panel.remainTime = clock;
        // After about 1.17 seconds 88.83 are left, shown as 01:28.
        Frames(70);
        Assert.Equal("01:28", clock.text);

        stage.rule.failState = CarParkGameRule.FailState.TimeOut;
        stage.ui.OpenFail();
        Assert.True(stage.panel.timeOut!.activeSelf);
        // Hidden by hand, so that a second opening would show up in the assertions below.
        stage.panel.timeOut.SetActive(false);
        stage.rule.failState = CarParkGameRule.FailState.Crashed;
        stage.ui.OpenFail();
        stage.panel.OpenFail();
        Assert.False(stage.panel.crashed!.activeSelf, "the second request fills nothing");
        Assert.False(stage.panel.timeOut.activeSelf);

        stage.rule.OnGameEnd();
        Frames(70);
        // Starting the game again must not revive the refresh.
        stage.rule.OnGameStart();
        var shown = clock.text;
        Frames(130);
        Assert.Equal(shown, clock.text);
    }
}

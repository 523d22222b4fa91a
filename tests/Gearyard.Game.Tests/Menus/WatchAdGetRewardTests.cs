/*
 * Tests WatchAdGetReward, a button that pays for watched videos and then makes the player wait.
 * MakeButton builds one under a key word, Watch plays one video to its reward, and Later moves the
 * clock towards the end of the wait. The button keeps its state in preferences whose names start
 * with the key word, so tests can read it there or write it beforehand.
 */
using Gearyard.Engine.Services;

namespace Gearyard.Game.Tests.Menus;

public class WatchAdGetRewardTests : MenuTest
{
    /// <summary>
    /// Counts the rewards of all buttons made in a test; xUnit makes a new instance for each test,
    /// so it starts at 0.
    /// </summary>
    private int rewards;

    private WatchAdGetReward MakeButton(string keyWord, int watchTimes = 1, float waitTime = 600)
    {
        var go = new GameObject("VideoButton " + keyWord, typeof(RectTransform));
        // Inactive until the key word, times and child buttons are set, so the button starts with
        // them in place.
        go.SetActive(false);
        go.transform.SetParent(StageCanvas, false);
        var b = go.AddComponent<WatchAdGetReward>();
        Button Child(string name)
        {
            var c = new GameObject(name, typeof(RectTransform));
            c.transform.SetParent(go.transform, false);
            return c.AddComponent<Button>();
        }
        b.keyWord = keyWord;
        b.watchTimes = watchTimes;
        b.waitTime = waitTime;
        b.watchAdButton = Child("Watch");
        b.waitAdButton = Child("Wait");
        b.noAdButton = Child("NoAd");
        b.text = MakeText(go.transform);
        b.OnReward.AddListener(() => rewards++);
        go.SetActive(true);
        Frames(1);
        return b;
    }

    private void Watch(WatchAdGetReward b)
    {
        // A player takes a moment between two videos: the guard against a doubled reward counts game time,
        // which stands still while a video covers the game.
        Seconds(1);
        // The count may already hold earlier videos, so the wait is for a rise and not for a fixed
        // number.
        var before = rewards;
        b.OnWatchVideo();
        PlayOutVideo(() => rewards > before);
    }

    [Fact]
    public void A_cool_down_blocks_a_second_video_and_ends_on_time_while_another_key_word_counts_apart()
    {
        OpenStage();
        ReadyAds();
        var a = MakeButton("A");
        var b = MakeButton("B");

        Watch(a);
        Assert.Equal(1, rewards);
        Assert.True(a.wait);
        Assert.Equal(0, Preferences.GetInt("ACanWatch", 1));
        Assert.False(a.watchAdButton!.gameObject.activeSelf);
        Assert.True(a.waitAdButton!.gameObject.activeSelf);

        WaitUntil(() => Ads.Showing == AdShowKind.None && RewardVideo.Ready, "the next video loaded");
        // A video is ready, so only the cool-down can be what stops this one.
        a.OnWatchVideo();
        Frames(3);
        Assert.Equal(AdShowKind.None, Ads.Showing);

        Assert.False(b.wait);
        Assert.True(b.watchAdButton!.gameObject.activeSelf);

        // 598 of the 600 seconds leave 00:02; two more reach the deadline exactly, and that
        // already ends the wait.
        Later(TimeSpan.FromSeconds(598));
        Assert.True(a.wait);
        Assert.Equal("00:02", a.text!.text);
        Later(TimeSpan.FromSeconds(2));
        Assert.False(a.wait);
        Assert.Equal(1, Preferences.GetInt("ACanWatch", 0));
        Assert.True(a.watchAdButton.gameObject.activeSelf);
        Watch(a);
        Assert.Equal(2, rewards);
    }

    [Fact]
    public void Three_views_leave_the_button_usable_twice_then_wait_from_the_third()
    {
        OpenStage();
        ReadyAds();
        var button = MakeButton("Daily", watchTimes: 3);
        Watch(button);
        Assert.False(button.wait);
        // The number of views is saved between videos; the third view sets it back to 0 and starts
        // the wait.
        Assert.Equal(1, Preferences.GetInt("DailyCanWatchTimes", 0));
        WaitUntil(() => RewardVideo.Ready && Ads.Showing == AdShowKind.None, "the next video");
        Watch(button);
        Assert.False(button.wait);
        WaitUntil(() => RewardVideo.Ready && Ads.Showing == AdShowKind.None, "the next video");
        Watch(button);
        Assert.True(button.wait);
        Assert.Equal(0, Preferences.GetInt("DailyCanWatchTimes", 9));
    }

    [Fact]
    public void A_wait_that_spans_New_Year_ends_on_time_and_not_a_year_later()
    {
        // Five minutes before midnight, so a ten-minute wait ends at 00:05 on 1 January.
        Clock = new DateTime(2025, 12, 31, 23, 55, 0);
        OpenStage();
        ReadyAds();
        var button = MakeButton("Gift");
        Watch(button);
        Assert.True(button.wait);
        var stored = Preferences.GetString("GiftLastReTime", "");
        // The deadline counts day of year times 86400 plus the seconds of the day: 365 * 86400 +
        // 86100 + 600 = 31622700. After midnight the day of year is 1 again, so a plain
        // subtraction would leave about a year to wait.
        Assert.StartsWith("3162", stored);

        Later(TimeSpan.FromMinutes(6));
        Assert.True(button.wait);
        Assert.Equal(new DateTime(2026, 1, 1), Clock.Date);
        Assert.Equal("04:00", button.text!.text);
        Later(TimeSpan.FromMinutes(4));
        Assert.False(button.wait);
    }

    [Fact]
    public void A_deadline_already_past_at_start_ends_the_wait_on_the_first_frame()
    {
        Preferences.SetInt("OldCanWatch", 0);
        // Ten seconds before today began in the same count, so the deadline is past whatever the
        // time of day. Both preferences are written before MakeButton, because the button takes up
        // its saved state when it starts.
        CalendarClock.WriteDeadline("OldLastReTime", Clock.DayOfYear * 86400.0 - 10);
        OpenStage();
        var button = MakeButton("Old");
        Assert.False(button.wait);
        Assert.Equal(1, Preferences.GetInt("OldCanWatch", 0));
    }

    /// <summary>
    /// Part seconds are cut off, not rounded: 59.5 gives 00:59. 545 is 9 * 60 + 5, and both parts
    /// are padded to two digits.
    /// </summary>
    [Theory]
    [InlineData(59.5f, "00:59")]
    [InlineData(600f, "10:00")]
    [InlineData(545f, "09:05")]
    public void The_time_left_shows_minutes_and_seconds(float left, string shown)
        => Assert.Equal(shown, WatchAdGetReward.TimeLeftText(left));
}

using Gearyard.Engine.Services;

namespace Gearyard.Game.Tests.Services;

public class RewardedVideoTests : ServicesTest
{
    private SDKManager ReadyFacade(string settings = "") => StartFacadeUntil(f => f.IsRewardAdReady(), "a rewarded video loaded", settings);

    /// <summary>A press at a point of the overlay (pixels from the top left), held for a frame, then released.</summary>
    private void Click(Rect r)
    {
        // The rectangle counts y down from the top and the mouse counts it up from the bottom, so
        // y is flipped: a centre at 100 on a screen 720 high is pressed at 620.
        var p = new Vector2(r.center.X, Screen.height - r.center.Y);
        Host.Input.MouseDown(p);
        Frames(1);
        Host.Input.MouseUp(p);
        Frames(1);
    }

    [Fact]
    public void Of_two_requests_before_the_reward_only_the_last_requester_is_paid_and_only_once()
    {
        var facade = ReadyFacade();
        var first = RewardReceiver.Make("First");
        var second = RewardReceiver.Make("Second");

        facade.WatchRewardAd(first);
        facade.WatchRewardAd(second);
        WaitUntil(() => second.rewards > 0, "the reward");
        // The same reward reported twice must not pay twice; the extra second gives a late payment
        // time to show up.
        Ads.ReportRewardAgain();
        Seconds(1);

        Assert.Equal(0, first.rewards);
        Assert.Equal(1, second.rewards);
    }

    [Fact]
    public void A_video_that_failed_to_show_leaves_its_receiver_to_be_replaced_by_the_next_request()
    {
        // The first show fails and the next one works, so the first receiver is still registered
        // when the second request has to replace it.
        var facade = ReadyFacade("show=fail:1");
        var first = RewardReceiver.Make("First");
        var second = RewardReceiver.Make("Second");

        facade.WatchRewardAd(first);
        Seconds(0.5);
        Assert.Equal(AdShowKind.None, Ads.Showing);
        facade.WatchRewardAd(second);
        WaitUntil(() => second.rewards > 0, "the reward");

        Assert.Equal(0, first.rewards);
        Assert.Equal(1, second.rewards);
    }

    [Fact]
    public void Closing_the_video_early_pays_nothing_and_the_game_under_it_takes_no_click()
    {
        var facade = ReadyFacade("length=30");
        var receiver = RewardReceiver.Make("Receiver");
        facade.WatchRewardAd(receiver);
        Frames(2);
        Assert.Equal(AdShowKind.RewardedVideo, Ads.Showing);
        Assert.True(AdOverlay.IsBlockingInput);
        Assert.Contains(Overlay.Commands, c => c.Text == "Rewarded video");

        var close = AdLayout.CloseButtonRect(Screen.width, Screen.height);
        var p = new Vector2(close.center.X, Screen.height - close.center.Y);
        Host.Input.MouseDown(p);
        // The button stays down after the ad has closed. Blocking lasts until the release, or the
        // rest of this press would reach the game.
        Frames(3);
        Assert.True(AdOverlay.IsBlockingInput, "the press that closed the ad still belongs to it");
        Host.Input.MouseUp(p);
        Frames(2);

        Assert.Equal(AdShowKind.None, Ads.Showing);
        Assert.False(AdOverlay.IsBlockingInput);
        // Forty seconds outlast the 30 second video, so a countdown that survived the close would
        // have paid by now.
        Seconds(40);
        Assert.Equal(0, receiver.rewards);
        // Nothing is cleared: the receiver and the wrapper's callback wait for a reward report.
        Assert.Same(receiver, facade.rewardResultMessTarget);
        Assert.NotNull(CashAdsManagers.Instance().rewardVideoCompleteCallBack);
    }

    [Fact]
    public void Watching_to_the_end_pays_once_after_the_countdown_on_real_time_even_with_the_game_stopped()
    {
        var facade = ReadyFacade("length=3");
        var receiver = RewardReceiver.Make("Receiver");
        Time.timeScale = 0f;
        facade.WatchRewardAd(receiver);
        Seconds(2.5);
        Assert.Equal(0, receiver.rewards);
        Seconds(1);
        Assert.Equal(1, receiver.rewards);
        Assert.Equal(AdShowKind.None, Ads.Showing);
        Click(AdLayout.AdBodyRect(Screen.width, Screen.height));
        Assert.Equal(1, receiver.rewards);
        WaitUntil(facade.IsRewardAdReady, "the next video loaded");
    }

    [Fact]
    public void A_receiver_destroyed_before_the_reward_gets_the_error_line_and_nothing_else()
    {
        var facade = ReadyFacade();
        var receiver = RewardReceiver.Make("Receiver");
        facade.WatchRewardAd(receiver);
        Frames(1);
        // The request is already accepted here, so the facade meets the destroyed receiver when
        // the two second video ends.
        EngineObject.Destroy(receiver.gameObject);
        Seconds(3);

        Assert.Single(Logs.Errors, e => e.StartsWith("Null Error rewardResultMessTarget", StringComparison.Ordinal));
        Assert.DoesNotContain(Logs.Entries, e => e.Level == LogLevel.Exception);
    }

    [Fact]
    public void A_request_with_no_video_ready_is_only_logged()
    {
        // Uses StartFacade because waiting for a ready video would run out of frames when the
        // loads fail.
        var facade = StartFacade("rewarded=fail");
        var receiver = RewardReceiver.Make("Receiver");
        facade.WatchRewardAd(receiver);
        Seconds(3);

        Assert.True(Logs.Contains("ignore WatchRewardAd action while reward ad didn't ready yet."));
        Assert.Equal(0, Ads.CountCalls("ShowRewardedVideo"));
        Assert.Null(facade.rewardResultMessTarget);
    }
}

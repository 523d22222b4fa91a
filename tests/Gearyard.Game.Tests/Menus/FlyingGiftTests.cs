/*
 * Plays the gift through the loaded garage scene, with real taps, the offer dialog and the
 * rewarded video. CatchGift brings the gift to an open offer with time frozen, and both tests
 * start from there. One follows the paid path twice, since the first gift has a fixed reward and
 * the next is drawn; the other makes the video fail. Coins are compared with the amount held just
 * before the catch.
 */
using Gearyard.Engine.Services;

namespace Gearyard.Game.Tests.Menus;

/// <summary>The flying gift in the real garage: caught in flight, paid for a watched video, once.</summary>
public class FlyingGiftTests : GarageTest
{
    private static FlyRewardControl Gift => EngineObject.FindObjectOfType<FlyRewardControl>()!;
    private static DialogPanel_FlyReward GiftDialog => EngineObject.FindObjectOfType<DialogPanel_FlyReward>(true)!;

    /// <summary>Sends the gift off and taps it once it is well inside the screen.</summary>
    private void CatchGift()
    {
        var gift = Gift;
        // The timer counts down, so zero makes the flight due at once instead of after the full
        // interval.
        gift.nowTime = 0;
        WaitUntil(() => gift.isShowing, "the gift's flight");
        // The gift enters from outside the screen and keeps moving, so the tap waits until its
        // centre is well clear of the edges.
        WaitUntil(() =>
        {
            var p = Centre(gift.flyingGift!.transform);
            return p.X > 200 && p.X < 1080 && p.Y > 150 && p.Y < 560;
        }, "the gift inside the screen", 1200);
        Click(gift.flyingGift!.transform);
        Seconds(0.3);
        Assert.True(GiftDialog.gameObject.activeSelf);
        Assert.Equal(FlyRewardControl.OfferText, GiftDialog.info!.text);
        Assert.Equal(0f, Time.timeScale);
    }

    [Fact]
    public void A_caught_gift_pays_the_first_gift_for_a_watched_video_once_and_the_next_one_from_the_table()
    {
        ReadyAds();
        OpenGarage();
        var coins = User.money;
        CatchGift();

        Click(GiftDialog.yes!.transform);
        PlayOutVideo(() => User.money > coins);
        // The coins have already arrived; the extra seconds let a second payment show up, which
        // the exact sum would catch.
        Seconds(3);
        Assert.Equal(coins + 1000, User.money);
        Assert.Equal(1, Preferences.GetInt(FlyRewards.FirstRewardKey, 0));
        Assert.False(GiftDialog.gameObject.activeSelf);
        Assert.False(Gift.isShowing);
        Assert.False(Gift.flyingGift!.activeSelf);
        Assert.Equal(1f, Time.timeScale);

        // Without a loaded video the next Yes would lead to the no-video tip instead of a reward.
        WaitUntil(() => RewardVideo.Ready && Ads.Showing == AdShowKind.None, "the next video");
        coins = User.money;
        CatchGift();
        Click(GiftDialog.yes!.transform);
        PlayOutVideo(() => User.money > coins);
        Seconds(3);
        // The draw is random, so any table amount will do. The first gift's 1000 is not among
        // them, so a repeated first reward fails here.
        Assert.Contains(User.money - coins, new[] { 300, 500, 800, 1500 });
    }

    [Fact]
    public void Without_a_video_the_gift_says_so_and_flies_on()
    {
        StartFacade("rewarded=fail");
        OpenGarage();
        var coins = User.money;
        CatchGift();

        Click(GiftDialog.yes!.transform);
        Seconds(0.5);
        // The same dialog stays open and turns from the offer into a tip with an OK button.
        Assert.True(GiftDialog.gameObject.activeSelf);
        Assert.Equal(InfoWindowsCtrl.notAdCheckinternet, GiftDialog.info!.text);
        Assert.True(GiftDialog.ok!.activeSelf);
        Click(GiftDialog.ok.transform);
        Frames(2);
        Assert.False(GiftDialog.gameObject.activeSelf);
        Assert.Equal(1f, Time.timeScale);
        Assert.True(Gift.isShowing);
        Assert.Equal(coins, User.money);
    }
}

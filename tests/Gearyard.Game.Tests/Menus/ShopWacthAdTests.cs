/*
 * Follows the shop's video slot through a full round: three paid videos, the ten-minute wait, and
 * the slot's return. The round's state is read from the CanWatch and CanWatchTimes preferences,
 * and the slot is shown or hidden through its child's scale.
 */
using Gearyard.Engine.Services;
using Oskun.Widget;

namespace Gearyard.Game.Tests.Menus;

public class ShopWacthAdTests : MenuTest
{
    [Fact]
    public void Three_videos_pay_three_thousand_then_the_shop_waits_ten_minutes()
    {
        OpenStage();
        ReadyAds();
        User.money = 0;
        WidgetManager.Instance!.Push(WidgetName.ShopPanle, true, true, false, false, true);
        Frames(2);
        var shop = EngineObject.FindObjectOfType<ShopWacthAd>()!;
        var watch = shop.transform.Find("VideoSlot")!.GetChild(0);
        Assert.Equal(Vector3.One, watch.localScale);

        for (var i = 1; i <= 3; i++)
        {
            WaitUntil(() => RewardVideo.Ready && Ads.Showing == AdShowKind.None, "a video to watch");
            shop.OnWatchVideo();
            PlayOutVideo(() => User.money == i * 1000);
        }
        Assert.Equal(3000, User.money);
        // The fallbacks 1 and 9 differ from the expected 0, so a key that was never written fails
        // the check.
        Assert.Equal(0, Preferences.GetInt("CanWatch", 1));
        Assert.Equal(0, Preferences.GetInt("CanWatchTimes", 9));
        Frames(1);
        Assert.Equal("10", shop.text!.text);
        Assert.Equal(Vector3.Zero, watch.localScale);

        WaitUntil(() => RewardVideo.Ready, "the next video loaded");
        // A video is loaded, so only the wait can keep this call from showing one.
        shop.OnWatchVideo();
        Frames(3);
        Assert.Equal(AdShowKind.None, Ads.Showing);

        // 540 of the 600 seconds pass, which leaves one minute on the text.
        Later(TimeSpan.FromSeconds(540));
        Assert.Equal("1", shop.text.text);
        Later(TimeSpan.FromSeconds(60));
        Assert.Equal(1, Preferences.GetInt("CanWatch", 0));
        Assert.Equal(Vector3.One, watch.localScale);
    }
}

/*
 * Tests UnlockTypePanel, which offers an item for coins, for a video or for both, and
 * UnlockAllItems_Levels, which sells a group of levels through such a panel. MakePanel wires a
 * panel to plain objects; tests give it an item with SetUnlockData, call UnLockByCashBuy or
 * UnLockByWatchAd, and check the coins, the callbacks, the dialog and the records. SetUnlockData
 * comes before a purchase, since it brings the type, the price and the success call.
 */
using Oskun.Widget;

namespace Gearyard.Game.Tests.Menus;

public class UnlockTypePanelTests : MenuTest
{
    /// <summary>
    /// Keeps the objects the panel switches on and off, so a test can read their state by name; a
    /// mask is what stands in for its way once the item is owned.
    /// </summary>
    private sealed class Ways
    {
        public GameObject locked = null!, unlocked = null!, coin = null!, coinMask = null!, video = null!, videoMask = null!;
    }

    private (UnlockTypePanel panel, Ways ways) MakePanel()
    {
        var go = new GameObject("UnlockPanel", typeof(RectTransform));
        go.transform.SetParent(StageCanvas, false);
        var panel = go.AddComponent<UnlockTypePanel>();
        GameObject Child(string name)
        {
            var c = new GameObject(name, typeof(RectTransform));
            c.transform.SetParent(go.transform, false);
            return c;
        }
        var w = new Ways
        {
            locked = Child("Locked"), unlocked = Child("Unlocked"), coin = Child("Coin"), coinMask = Child("CoinMask"),
            video = Child("Video"), videoMask = Child("VideoMask"),
        };
        panel.unlockTypesRoot = w.locked;
        panel.unlockTypeMaskRoot = w.unlocked;
        panel.coinUnlockRoot = w.coin;
        panel.coinUnlockMaskRoot = w.coinMask;
        panel.watchUnlockRoot = w.video;
        panel.watchUnlockMaskRoot = w.videoMask;
        panel.coinPriceText = MakeText(go.transform, "Price");
        return (panel, w);
    }

    /// <summary>
    /// The type must match in case too: lower-case coin offers no way at all. The lock then picks
    /// which half is shown: a locked item turns on the ways themselves, an unlocked one turns on
    /// their masks, and a way never shows together with its own mask.
    /// </summary>
    [Theory]
    [InlineData("", true, true, true)]
    [InlineData("Coin", true, true, false)]
    [InlineData("WatchAd", true, false, true)]
    [InlineData("CoinAndWatchAd", true, true, true)]
    [InlineData("CoinAndWatchAd", false, true, true)]
    [InlineData("coin", true, false, false)]
    public void The_ways_shown_follow_the_unlock_type_and_the_lock(string type, bool locked, bool byCoin, bool byVideo)
    {
        OpenStage();
        var (panel, w) = MakePanel();
        panel.SetUnlockData(type, locked, 100, () => { });
        Assert.Equal(locked, w.locked.activeSelf);
        Assert.Equal(!locked, w.unlocked.activeSelf);
        Assert.Equal(locked && byCoin, w.coin.activeSelf);
        Assert.Equal(!locked && byCoin, w.coinMask.activeSelf);
        Assert.Equal(locked && byVideo, w.video.activeSelf);
        Assert.Equal(!locked && byVideo, w.videoMask.activeSelf);
    }

    [Theory]
    [InlineData(1000000, "1,000,000")]
    [InlineData(12500, "12,500")]
    [InlineData(999, "999")]
    public void The_price_is_grouped_by_threes(int coin, string shown)
    {
        OpenStage();
        var (panel, _) = MakePanel();
        // Showing a price needs no success call, so null will do here.
        panel.SetUnlockData("Coin", true, coin, null);
        Assert.Equal(shown, panel.coinPriceText!.text);
    }

    [Fact]
    public void A_record_priced_at_every_coin_unlocks_and_the_calls_run_success_addition_then_after()
    {
        OpenStage();
        var (panel, _) = MakePanel();
        var car = GameDataExtensions.TryGetCustom<CarRecord>("Truck3")!;
        // Exactly the price, so the purchase leaves 0 and shows that an equal amount is enough.
        User.money = car.money;
        var calls = new List<string>();
        panel.successAdditionAction.AddListener(() => calls.Add("addition"));
        panel.SetUnlockData(car, () => { car.isunlcok = true; calls.Add("success"); });
        // The current success call is handed back in, so that adding the after call does not
        // replace it.
        panel.SetUnlockSuccessCallback(panel.successCallback, () => calls.Add("after"));

        panel.UnLockByCashBuy();

        Assert.Equal(0, User.money);
        Assert.Equal(new[] { "success", "addition", "after" }, calls);
        Assert.True(GameDataExtensions.TryGetCustom<CarRecord>("Truck3")!.isunlcok, "the unlock is saved");
        // Once owned, the coin way takes nothing more.
        User.money = 50000;
        panel.UnLockByCashBuy();
        Assert.Equal(50000, User.money);
    }

    [Fact]
    public void SetUnlockData_alone_runs_no_after_call_and_a_missing_success_call_is_logged()
    {
        OpenStage();
        var (panel, _) = MakePanel();
        var after = 0;
        panel.SetUnlockData("Coin", true, 0, () => { });
        panel.SetUnlockSuccessCallback(null, () => after++);
        // This last call takes the place of what was set before it: the after call must not run,
        // and the purchase meets a missing success call. The price of 0 keeps the coins from
        // deciding the result.
        panel.SetUnlockData("Coin", true, 0, null);
        panel.UnLockByCashBuy();
        Assert.Equal(0, after);
        Assert.True(Logs.Contains("Success Callback is null"));
    }

    [Fact]
    public void Too_few_coins_spend_nothing_and_the_dialog_offers_the_shop()
    {
        OpenStage();
        var (panel, _) = MakePanel();
        // One coin under the price of 500, the closest amount that must still be refused.
        User.money = 499;
        var unlocked = false;
        panel.SetUnlockData("Coin", true, 500, () => unlocked = true);
        panel.UnLockByCashBuy();

        Assert.False(unlocked);
        Assert.Equal(499, User.money);
        Assert.Equal("Not enough cash!\nDo you want to buy some?", OpenDialogText);
        InfoWindowsCtrl.sington!.OnYes();
        Frames(1);
        Assert.True(WidgetManager.Instance!.CheckTopWidget(WidgetName.ShopPanle), "yes opens the shop");
    }

    [Fact]
    public void The_video_way_unlocks_only_when_the_video_paid_and_says_so_when_none_is_ready()
    {
        OpenStage();
        var (panel, _) = MakePanel();
        var unlocked = 0;
        panel.SetUnlockData("WatchAd", true, 0, () => unlocked++);
        // Starts the ads with rewarded videos set to fail, so the request ends in the dialog and
        // the success call stays unused.
        StartFacade("rewarded=fail");
        panel.UnLockByWatchAd();
        Assert.Equal("No Ad Available!\nPLEASE CHECK YOUR INTERNET CONNECTION.", OpenDialogText);
        Assert.Equal(0, unlocked);
    }

    [Fact]
    public void A_paid_video_unlocks_once()
    {
        OpenStage();
        var (panel, _) = MakePanel();
        var unlocked = 0;
        panel.SetUnlockData("WatchAd", true, 0, () => unlocked++);
        ReadyAds();
        panel.UnLockByWatchAd();
        PlayOutVideo(() => unlocked > 0);
        // The reward is reported a second time for the same video; the count must stay at 1, or
        // one video could pay twice.
        Ads.ReportRewardAgain();
        Frames(5);
        Assert.Equal(1, unlocked);
    }

    [Fact]
    public void An_unlock_all_offer_hides_itself_once_nothing_is_locked_and_unlocks_every_item()
    {
        OpenStage();
        var go = new GameObject("Offer", typeof(RectTransform));
        go.transform.SetParent(StageCanvas, false);
        var widget = go.AddComponent<UnlockTypePanel>();
        // One price for the whole group: 100 coins unlock both levels together, not 100 each,
        // which is why User.money ends at 0.
        widget.coin = 100;
        var offer = go.AddComponent<UnlockAllItems_Levels>();
        offer.unlockTypePanel = widget;
        // Lets both components start before the offer is given its levels.
        Frames(1);
        var levels = new[] { "CareerMode_Level2", "CareerMode_Level3" }.Select(k => GameDataExtensions.TryGetCustom<LevelDataRecord>(k)!).ToList();
        offer.SetDatas(levels);
        Assert.True(go.activeSelf);

        User.money = 100;
        widget.UnLockByCashBuy();
        Assert.False(go.activeSelf);
        Assert.All(levels, l => Assert.True(l.isunlcok));
        Assert.Equal(0, User.money);

        var owned = new[] { GameDataExtensions.TryGetCustom<LevelDataRecord>("CareerMode_Level1")! }.ToList();
        owned[0].isunlcok = true;
        // The purchase hid the offer, so it is switched on again; otherwise the last check would
        // pass without SetDatas doing anything.
        go.SetActive(true);
        offer.SetDatas(owned);
        Assert.False(go.activeSelf);
    }
}

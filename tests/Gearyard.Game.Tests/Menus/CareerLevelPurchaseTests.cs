/*
 * Tests buying a locked career level from either place that lists it, the level grid or the career
 * panel. With enough keys the tap pays at once; otherwise a pop-up offers the missing keys for
 * coins, and too few coins lead on to the shop. Prices, rates and balances are written to the
 * records before the icon is opened, and the outcome is read from the user, the level record and
 * the icon. An open level is instead played through the loading scene.
 */
using Oskun.Widget;

namespace Gearyard.Game.Tests.Menus;

public class CareerLevelPurchaseTests : ModePanelTest
{
    /// <summary>The icon of career level <paramref name="level"/> in the level grid or the career panel.</summary>
    private Component OpenIcon(WidgetName grid, int level)
    {
        OpenStage();
        Main.Sington().nowMode = 1;
        // Levels count from 1 and the icon lists from 0.
        if (grid == WidgetName.LevelSelectPanel) return Open<CraneMode_Pro>(grid).levelItems[level - 1];
        return Open<CareerModePanel>(grid).levelList[level - 1];
    }

    /// <summary>
    /// The two icon classes each have their own islock field, so the cast picks the right one.
    /// </summary>
    private static bool Locked(Component icon) => icon is LevelIcon l ? l.islock : ((CareerModeIcon)icon).islock;

    /// <summary>
    /// The rate is cut to a whole number before multiplying: 3 of 5 keys at 100.9 leaves 2 × 100 =
    /// 200. The 99.99 case tells cutting from rounding, since one missing key costs 99 and not 100.
    /// </summary>
    [Theory]
    [InlineData(WidgetName.LevelSelectPanel, 3, 5, 100.9f, 200)]
    [InlineData(WidgetName.LevelSelectPanel, 0, 2, 100f, 200)]
    [InlineData(WidgetName.LevelSelectPanel, 4, 5, 99.99f, 99)]
    [InlineData(WidgetName.CareerModePanel, 3, 5, 100.9f, 200)]
    public void Too_few_keys_cost_the_missing_keys_times_the_truncated_rate_and_paying_empties_the_keys(WidgetName grid, int keys, int price, float rate, int coins)
    {
        Level("CareerMode_Level12").unlockMoney = price;
        Main.Sington().GetShopData("cash1").compare = rate;
        User.tokenKey = keys;
        User.money = 5000;
        var icon = OpenIcon(grid, 12);
        Assert.True(Locked(icon));

        // The handler is called by name because the icon is held as a plain Component that may be
        // either class.
        icon.gameObject.SendMessage("OnClick");
        var pop = ModeBuyPop.sington;
        Assert.NotNull(pop);
        Assert.Equal(CareerLevelPurchase.NotEnoughKeys, pop!.info!.text);
        Assert.Equal(coins.ToString(System.Globalization.CultureInfo.InvariantCulture), pop.cashText!.text);
        // Opening the offer must not take the keys yet; they go only with the coins in OnBuy.
        Assert.Equal(keys, User.tokenKey);

        pop.OnBuy();
        Frames(1);
        Assert.Equal(5000 - coins, User.money);
        Assert.Equal(0, User.tokenKey);
        Assert.True(Level("CareerMode_Level12").isunlcok);
        Assert.False(Locked(icon));
        Assert.Equal(12, Main.Sington().GetNowModeData().nowlevel);
        // Bought, not played: the player taps again to play.
        Assert.Equal("MenuTestStage", SceneManager.GetActiveScene().name);
    }

    /// <summary>
    /// Covers the exact price, which leaves 0 keys, and a surplus, where 7 keys leave 2.
    /// </summary>
    [Theory]
    [InlineData(WidgetName.LevelSelectPanel, 5)]
    [InlineData(WidgetName.LevelSelectPanel, 7)]
    [InlineData(WidgetName.CareerModePanel, 5)]
    public void Enough_keys_pay_with_keys_only(WidgetName grid, int keys)
    {
        Level("CareerMode_Level12").unlockMoney = 5;
        User.tokenKey = keys;
        var money = User.money;
        var icon = OpenIcon(grid, 12);

        icon.gameObject.SendMessage("OnClick");
        // No pop-up means that the tap itself completed the purchase.
        Assert.Null(ModeBuyPop.sington);
        Assert.Equal(keys - 5, User.tokenKey);
        Assert.Equal(money, User.money);
        Assert.True(Level("CareerMode_Level12").isunlcok);
    }

    [Fact]
    public void Too_few_coins_for_the_missing_keys_spend_nothing_and_offer_the_shop_on_its_key_page()
    {
        Level("CareerMode_Level12").unlockMoney = 5;
        User.tokenKey = 3;
        // Two keys are missing and 199 coins don't cover them, so neither balance may change.
        User.money = 199;
        var icon = (LevelIcon)OpenIcon(WidgetName.LevelSelectPanel, 12);

        icon.OnClick();
        ModeBuyPop.sington!.OnBuy();
        Frames(1);
        Assert.Equal(CareerLevelPurchase.NotEnoughCash, OpenDialogText);
        Assert.Equal(199, User.money);
        Assert.Equal(3, User.tokenKey);
        Assert.False(Level("CareerMode_Level12").isunlcok);
        Assert.True(icon.islock);

        // Accepting the offer puts the shop on top of the widgets.
        InfoWindowsCtrl.sington!.OnYes();
        Frames(2);
        Assert.Equal(WidgetName.ShopPanle, Top!.m_id);
    }

    [Fact]
    public void A_locked_level_shows_its_key_price_and_an_open_level_is_played_through_the_loading_scene()
    {
        var icon = (LevelIcon)OpenIcon(WidgetName.LevelSelectPanel, 11);
        Assert.True(icon.priceRoot!.activeSelf);
        Assert.Equal("2", icon.priceText!.text);

        var first = ((CraneMode_Pro)Top!).levelItems[0];
        Assert.False(first.priceRoot!.activeSelf);
        Tap(first);
        // The request is checked before the scene runs on, together with the level number and
        // record that the game scene will be started with.
        AssertLevelRequested();
        var mode = Main.Sington().GetNowModeData();
        Assert.Equal(1, mode.nowlevel);
        Assert.Equal("CareerMode_Level1", mode.nowLevelData.Key);
        RunUntilScene("ingame");
    }
}

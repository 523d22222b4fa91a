/*
 * Tests the garage's top bar: the daily button and its red point, the daily bonus that opens by
 * itself, and the cash and settings buttons. Each test opens the garage, acts through the bar or
 * simply waits, lets time pass for the panels to move, and then reads the outcome from
 * WidgetManager or from the objects concerned.
 */
using Oskun.Widget;

namespace Gearyard.Game.Tests.Menus;

public class TopBarWTests : GarageTest
{
    /// <summary>
    /// Looked up on each use, so it does not hold on to a bar from an earlier OpenGarage.
    /// </summary>
    private static TopBarW Bar => EngineObject.FindObjectOfType<TopBarW>()!;

    [Fact]
    public void The_daily_button_tapped_twice_opens_then_closes_the_daily_bonus()
    {
        OpenGarage();
        Click(Bar.dailyButton!);
        Frames(10);
        Assert.True(WidgetManager.Instance!.CheckTopWidget(WidgetName.DailyPanle));
        Assert.True(Bar.dailyButton!.choosed);
        Click(Bar.dailyButton);
        Seconds(1);
        Assert.False(WidgetManager.Instance.CheckWidget(WidgetName.DailyPanle));
        Assert.False(Bar.dailyButton.choosed);
    }

    [Fact]
    public void The_red_point_is_lit_until_todays_video_bonus_is_claimed()
    {
        OpenGarage();
        var red = Bar.dailyButton!.redPoint!.gameObject;
        Assert.True(red.activeSelf);
        Bar.OnDailyClick();
        Frames(3);
        var daily = EngineObject.FindObjectOfType<DailyBonusControl>()!;
        daily.OnClickGetRewards();
        daily.FinishWatchAd();
        Seconds(1);
        // The point does not go out at once: it is still lit one second after the claim and dark
        // by the fourth.
        Assert.True(red.activeSelf);
        Seconds(3);
        Assert.False(red.activeSelf);
    }

    [Fact]
    public void The_garage_opens_the_daily_bonus_by_itself_on_the_first_visit_of_a_day_only()
    {
        OpenGarage(dailySeen: false);
        Seconds(2.5);
        Assert.True(WidgetManager.Instance!.CheckTopWidget(WidgetName.DailyPanle));

        // The argument is the same as on the first visit, so what that visit left behind is what
        // keeps the panel closed.
        OpenGarage(dailySeen: false);
        Seconds(2.5);
        Assert.False(WidgetManager.Instance!.CheckWidget(WidgetName.DailyPanle));
    }

    [Fact]
    public void The_cash_button_opens_the_shop_and_settings_keep_the_control_layout()
    {
        OpenGarage();
        Click(Bar.cashButton!);
        Frames(5);
        Assert.True(WidgetManager.Instance!.CheckTopWidget(WidgetName.ShopPanle));
        Bar.OnBack();
        Seconds(1);
        Bar.OnSettingClick();
        Frames(5);
        var chooser = EngineObject.FindObjectOfType<CtrlChoose>()!;
        chooser.Choose2();
        // The choice is stored counting from zero: the second layout is saved as 1, and only its
        // mark is shown.
        Assert.Equal(1, Preferences.GetInt("CtrlType", 0));
        Assert.Equal(new[] { false, true, false }, chooser.yess.Select(m => m.activeSelf));
    }
}

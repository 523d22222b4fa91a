/*
 * Checks that the free-mode reward panel pays its coins as soon as its animation starts, and that
 * it leaves the widget stack by itself.
 */
using Oskun.Widget;

namespace Gearyard.Game.Tests.Menus;

public class FreemodePanelWTests : ModePanelTest
{
    [Fact]
    public void The_task_reward_is_paid_as_the_panel_opens_and_the_panel_goes_after_its_show()
    {
        OpenStage();
        User.money = 100;
        var panel = Open<FreemodePanelW>(WidgetName.FreemodeRewardPanel);
        panel.coinNumber = 2000;
        panel.PlayAnim();
        Assert.Equal("+2000", panel.rewardText!.text);
        // Paid before the show: leaving the scene now loses nothing.
        Assert.Equal(2100, User.money);
        // Outlasts the show; the repeated money check rules out a second payment on closing.
        Seconds(7);
        Assert.Null(Stack.GetWidget(WidgetName.FreemodeRewardPanel));
        Assert.Equal(2100, User.money);
    }
}

/*
 * Follows the mode list from the garage into the panels its buttons open. OpenModeList puts the
 * list on the stack, a button then puts a mode's own panel on top, and that panel's OnClick either
 * buys the mode or asks for its level scene. The tests read the results from the shared user and
 * mode records, from the widget stack and from Loading.loadName, which stays empty until a level
 * is requested.
 */
using Oskun.Widget;

namespace Gearyard.Game.Tests.Menus;

public class ModeButtonTests : ModePanelTest
{
    /// <summary>The garage in the career, its Play pressed: the mode list is on top.</summary>
    private ModeCreatorPanelW OpenModeList(int mode = 1)
    {
        // The garage must be open first, since its Play pushes the list; the 40 frames let the
        // panel arrive before it is used.
        OpenGarage(mode);
        Garage.Play();
        Frames(40);
        return Assert.IsType<ModeCreatorPanelW>(Top);
    }

    /// <summary>
    /// Finds the button by mode number rather than by place in the list, and fails if the number is
    /// missing or doubled.
    /// </summary>
    private static ModeButton Button(ModeCreatorPanelW list, int mode) => list.modeDatas.Single(b => b.modeData!.number == mode);

    [Fact]
    public void The_mode_list_shows_every_mode_with_its_lock_and_diamond_price()
    {
        var list = OpenModeList();
        Assert.Equal(6, list.modeDatas.Count);
        Assert.Equal(new[] { "STORYLINE", "CITY DRIVE", "HAULAGE", "WAREHOUSE", "SKY RINGS", "FREE MODE" }, list.modeDatas.Select(b => b.ModeNameText!.text));
        Assert.False(Button(list, 1).lockImage!.activeSelf);
        Assert.True(Button(list, 3).lockImage!.activeSelf);
        Assert.False(Button(list, 2).priceParent!.activeSelf);
        Assert.Equal("15", Button(list, 3).priceText!.text);
        // The free mode opens CraneModePanel, which has task icons, where a mode such as haulage
        // opens EndlessMode.
        Assert.Equal(WidgetName.CraneModePanel, Button(list, 6).nowPanleName);
        // The crane free mode, priced in gems, opens by stars too, and its card says so; no other card does.
        var starLocks = list.modeDatas.Select(b => b.GetComponent<ModeStarLockText>()!).ToArray();
        Assert.Equal(new[] { false, false, false, false, false, true }, starLocks.Select(t => t.root!.activeSelf));
        Assert.Equal("or 45 stars", starLocks[5].text!.text);
    }

    [Fact]
    public void Choosing_the_career_saves_the_shown_car_and_opens_its_level_grid_in_place_of_the_list()
    {
        // Car 2 is unlocked before the garage opens, so that it can be the chosen car. ShowCar
        // counts from 0, so ShowCar(1) shows it while the list is still on top.
        Saved("ConstructionCrane2").isunlcok = true;
        var list = OpenModeList();
        ShowCar(1);
        Tap(Button(list, 1));
        Frames(40);
        Assert.IsType<CraneMode_Pro>(Top);
        Assert.False(Stack.CheckWidget(WidgetName.ModesPanel));
        Assert.Equal("ConstructionCrane2", User.nowcar);
        Assert.Equal("ConstructionCrane2", Mode(1).nowCar.Key);
        Assert.Equal(1, User.nowMode);
    }

    [Fact]
    public void An_endless_mode_is_bought_with_diamonds_then_played_with_its_shown_car()
    {
        User.diamond = 20;
        var list = OpenModeList();
        Tap(Button(list, 3));
        Frames(40);
        var endless = Assert.IsType<EndlessMode>(Top);
        Assert.Equal("HAULAGE", endless.modeNameText!.text);
        Assert.True(endless.lockObj!.activeSelf);
        Assert.Equal(3, Main.Sington().nowMode);

        // The first click only buys: 20 - 15 leaves 5 diamonds and no level is requested. The
        // second click, on the now open mode, plays it.
        endless.OnClick();
        Assert.Equal(5, User.diamond);
        Assert.True(Mode(3).isunlcok);
        Assert.False(endless.lockObj.activeSelf);
        Assert.True(endless.tapToEnter!.activeSelf);
        // The list under it shows the mode open.
        Assert.False(Button(list, 3).lockImage!.activeSelf);
        Assert.Equal("", Loading.loadName);

        endless.OnClick();
        AssertLevelRequested();
        Assert.Equal("Truck1", User.nowcar);
        Assert.Equal("Truck1", Mode(3).nowCar.Key);
        Assert.Equal(3, User.nowMode);
        RunUntilScene("ingame");
    }

    /// <summary>
    /// The shortfall is the price less the balance: mode 5 costs 30, so 20 diamonds leave 10 to
    /// find, and mode 6 costs 40. The dialog text is compared exactly, double space included.
    /// </summary>
    [Theory]
    [InlineData(5, 20, "Still need 10  extra gold.\nDo you wanna buy some?")]
    [InlineData(6, 0, "Still need 40  extra gold.\nDo you wanna buy some?")]
    public void Too_few_diamonds_spend_nothing_and_offer_the_shop(int mode, int diamonds, string dialog)
    {
        User.diamond = diamonds;
        var list = OpenModeList();
        Button(list, mode).OnClick();
        Frames(40);
        // The two modes need not share a panel type, so the click is sent by name to whichever
        // panel is on top.
        Top!.SendMessage("OnClick");
        Assert.Equal(dialog, OpenDialogText);
        Assert.Equal(diamonds, User.diamond);
        Assert.False(Mode(mode).isunlcok);
        InfoWindowsCtrl.sington!.OnYes();
        Frames(2);
        Assert.Equal(WidgetName.ShopPanle, Top!.m_id);
    }

    [Fact]
    public void A_task_of_the_free_mode_is_played_only_once_the_mode_is_open()
    {
        User.diamond = 50;
        var list = OpenModeList();
        Button(list, 6).OnClick();
        Frames(40);
        var crane = Assert.IsType<CraneModePanel>(Top);
        Assert.Equal(20, crane.icons.Count);
        Assert.Equal(2, crane.selectType1!.maxPage);

        // While the mode is for sale a task's tap offers the mode.
        crane.icons[2].OnClick();
        // The tap bought the mode for 40 of the 50 diamonds and did not start the task.
        Assert.Equal(10, User.diamond);
        Assert.True(Mode(6).isunlcok);
        Assert.Equal("", Loading.loadName);

        crane.icons[2].OnClick();
        AssertLevelRequested();
        // Tasks count from 1, so icons[2] is level 3.
        Assert.Equal(3, Mode(6).nowlevel);
        Assert.Equal("ConstructionCrane_Level3", Mode(6).nowLevelData.Key);
        Assert.Equal(6, User.nowMode);
        Assert.Equal("ConstructionCrane1", Mode(6).nowCar.Key);
    }

    /// <summary>
    /// The left arrow raises the page number and the right arrow lowers it. With two pages, 0 and 1
    /// are the ends: a further press there changes nothing, and the arrow with nowhere to go turns
    /// black.
    /// </summary>
    [Fact]
    public void The_crane_panels_arrows_turn_the_pages_and_darken_at_the_ends()
    {
        var list = OpenModeList();
        Button(list, 6).OnClick();
        Frames(40);
        var crane = (CraneModePanel)Top!;
        crane.OnRight();
        Assert.Equal(0, crane.selectType1!.nowPage);
        Assert.Equal(Color.Black, crane.rightButton!.image!.color);
        crane.OnLeft();
        Assert.Equal(1, crane.selectType1.nowPage);
        Assert.Equal(Color.White, crane.rightButton.image.color);
        crane.OnLeft();
        Assert.Equal(1, crane.selectType1.nowPage);
        Assert.Equal(Color.Black, crane.leftButton!.image!.color);
    }
}

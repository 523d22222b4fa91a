using Oskun.Widget;

namespace Gearyard.Game.Tests.Menus;

/// <summary>
/// The road a player takes through the menus, in the real game loop with taps on the real controls: from
/// the splash through the title, the garage, the mode list and the career grid to the level's load.
/// </summary>
public class MenuRouteTests : ModePanelTest
{
    private IEnumerable<string> UnexpectedErrors => Logs.Errors.Where(e => !e.Contains("action bacause too early", StringComparison.Ordinal));

    private void TapNamed(string name)
    {
        var found = GameObject.Find(name);
        Assert.True(found != null, "no control named " + name);
        Tap(found!.transform);
    }

    private void WaitForFade() => Assert.True(Runtime.RunUntil(() => GameObject.Find(ChangeScene.TemplateName) == null, 240), "the fade never ended");

    [Fact]
    public void From_the_splash_through_the_title_the_garage_the_mode_list_and_the_career_grid_to_level_1()
    {
        CalendarClock.StoreToday(DailyBonusControl.FirstEnterKey);
        Runtime.LoadSceneNow(SceneManager.GetBuildSceneName(0)!);
        RunUntilScene("Cover");
        Frames(60);

        TapNamed("Button CAREER");
        Assert.Equal(1, User.nowMode);
        RunUntilScene("Loading");
        RunUntilScene("Garage");
        WaitForFade();
        Frames(30);

        TapNamed("Button PLAY");
        Frames(40);
        var list = Assert.IsType<ModeCreatorPanelW>(Top);
        Tap(list.modeDatas.Single(b => b.modeData!.number == 1));
        Frames(40);
        var grid = Assert.IsType<CraneMode_Pro>(Top);
        Assert.False(Stack.CheckWidget(WidgetName.ModesPanel));
        Assert.Equal("ConstructionCrane1", User.nowcar);

        Tap(grid.levelItems[0]);
        AssertLevelRequested();
        Assert.Equal("CareerMode_Level1", Main.Sington().GetNowModeData().nowLevelData.Key);
        RunUntilScene("Loading");
        RunUntilScene("ingame");
        Assert.Empty(UnexpectedErrors);
    }
}

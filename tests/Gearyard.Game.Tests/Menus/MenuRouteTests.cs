using Gearyard.Engine.Hosting;
using Gearyard.Engine.Services;
using Gearyard.Game.Tests.Levels;
using Oskun.Widget;

namespace Gearyard.Game.Tests.Menus;

/// <summary>
/// The road a player takes, in the real game loop with taps on the real controls: from the splash through the
/// title, the garage, the mode list and the career grid into level 1, driven to its win by the autopilot, with
/// the result read back from the preference file on disk and seen again on the career grid.
/// </summary>
public class MenuRouteTests : ModePanelTest
{
    private readonly string dataDirectory = Path.Combine(Path.GetTempPath(), "gearyard-route-" + Guid.NewGuid().ToString("N"));

    protected override RuntimeOptions Options() => new() { DataDirectory = dataDirectory, PersistPreferences = true, WriteLogFile = false };

    public override void Dispose()
    {
        base.Dispose();
        try { Directory.Delete(dataDirectory, true); }
        catch (IOException) { }
    }

    private IEnumerable<string> UnexpectedErrors => Logs.Errors.Where(e => !e.Contains("action bacause too early", StringComparison.Ordinal));

    private void TapNamed(string name)
    {
        var found = GameObject.Find(name);
        Assert.True(found != null, "no control named " + name);
        Tap(found!.transform);
    }

    private void WaitForFade() => Assert.True(Runtime.RunUntil(() => GameObject.Find(ChangeScene.TemplateName) == null, 240), "the fade never ended");

    /// <summary>From the garage: Play, then the career on the mode list; returns the career's level grid.</summary>
    private CraneMode_Pro OpenCareerGrid()
    {
        TapNamed("Button PLAY");
        Frames(40);
        var list = Assert.IsType<ModeCreatorPanelW>(Top);
        Tap(list.modeDatas.Single(b => b.modeData!.number == 1));
        Frames(40);
        var grid = Assert.IsType<CraneMode_Pro>(Top);
        Assert.False(Stack.CheckWidget(WidgetName.ModesPanel));
        return grid;
    }

    [Fact]
    public void From_the_splash_through_the_menus_into_level_1_driven_to_a_win_that_is_saved_and_opens_level_2()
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

        var grid = OpenCareerGrid();
        Assert.Equal("ConstructionCrane1", User.nowcar);
        Assert.True(grid.levelItems[1].islock, "level 2 is locked before level 1 is won");

        Tap(grid.levelItems[0]);
        AssertLevelRequested();
        Assert.Equal("CareerMode_Level1", Main.Sington().GetNowModeData().nowLevelData.Key);
        RunUntilScene("Loading");
        RunUntilScene("ingame");
        Assert.True(Runtime.RunUntil(() => CarParkGameRule.single != null && CarParkGameRule.single.uiCtrl is { NowPanel: not null }, 60), "the level rule never set up its panel");
        var coins = User.money;

        var run = new LevelRun(Runtime);
        run.RunToEnd();
        Assert.True(run.Won, run.Report());
        Frames(5);

        // What the win saved, read back from the file as the next start of the game would.
        var saved = new PreferenceStore(Path.Combine(dataDirectory, "preferences.json"));
        var stars = saved.GetInt("CareerMode_Level1_nowStars");
        Assert.InRange(stars, 1, 3);
        var level = run.Rule.levelData!;
        Assert.Equal(coins + stars * level.money + (int)(run.Rule.time * level.exmoney), saved.GetInt("UserData_money"));
        Assert.Equal(1, saved.GetInt("CareerMode_Level1_isCompleted"));
        Assert.Equal(1, saved.GetInt("CareerMode_Level2_isunlcok"));

        // Back through the garage to the grid, where level 2 is open now and level 1 shows its stars. The win
        // card's buttons fade in once the stars have been counted up.
        var garage = GameObject.Find("Button Garage");
        Assert.True(garage != null, "the win card has no Garage button");
        var buttons = garage!.GetComponentInParent<CanvasGroup>()!;
        Assert.True(Runtime.RunUntil(() => buttons.alpha > 0.99f && buttons.interactable, 400), "the win card's buttons never showed");
        // The stand-in network's interstitial after the win plays out before the card takes taps.
        Assert.True(Runtime.RunUntil(() => PlatformServices.Current.Ads is not LocalAdNetwork { Showing: not AdShowKind.None }, 900), "the interstitial never ended");
        TapNamed("Button Garage");
        RunUntilScene("Garage");
        WaitForFade();
        Frames(30);
        grid = OpenCareerGrid();
        Assert.False(grid.levelItems[1].islock, "level 2 opens after level 1 is won");
        Assert.Equal(stars, grid.levelItems[0].starCount);
        Assert.Empty(UnexpectedErrors);
    }
}

/*
 * Plays levels 1 to 3, 5, 6 and 8 to 10, each through a LevelRun that is run to its end and then
 * asked whether it was won. Win checks the result and the time left, while WinFirstLevel also
 * checks what the win wrote to the preferences.
 */
namespace Gearyard.Game.Tests.Levels;

/// <summary>Drives the career's driving levels to their win (the bus routes have play tests of their own); the levels are shared out over the nested classes, which run side by side.</summary>
public abstract class CareerLevelPlayTests : GameTest
{
    public sealed class EvenLevels : CareerLevelPlayTests
    {
        [Theory, InlineData(2), InlineData(6), InlineData(8), InlineData(10)]
        public void Every_career_level_can_be_won_by_driving_it(int level) => Win(level);
    }

    public sealed class OddLevels : CareerLevelPlayTests
    {
        [Theory, InlineData(3), InlineData(5), InlineData(9)]
        public void Every_career_level_can_be_won_by_driving_it(int level) => Win(level);
    }

    public sealed class FirstLevel : CareerLevelPlayTests
    {
        [Fact]
        public void Level_1_driven_by_the_autopilot_reaches_the_win_panel_and_saves_stars_and_coins() => WinFirstLevel();
    }

    private void Win(int level)
    {
        var run = new LevelRun(Runtime, level);
        run.RunToEnd();
        Console.WriteLine("Level " + level + ": " + run.Report());
        Assert.True(run.Won, run.Report());
        // Winning is not enough: the time left must be strictly above the second star's limit.
        Assert.True(run.Rule.time > run.Rule.levelData!.g2st, $"level {level} is won with {run.Rule.time:0} s left, not above the second star's {run.Rule.levelData.g2st} s");
    }

    private void WinFirstLevel()
    {
        // Read before the run, because the win adds to it.
        var coins = Main.Sington().GetUserData().money;
        var run = new LevelRun(Runtime, 1);
        run.RunToEnd();
        Assert.True(run.Won, run.Report());
        Console.WriteLine(run.Report() + " frames " + Time.frameCount);
        Frames(5);

        var stars = Preferences.GetInt("CareerMode_Level1_nowStars");
        Assert.InRange(stars, 1, 3);
        var level = run.Rule.levelData!;
        // The time bonus is cut to whole coins after multiplying: 3 stars at 100 coins with 40.7 s
        // left at 2 a second pay 300 + 81 = 381.
        var paid = stars * level.money + (int)(run.Rule.time * level.exmoney);
        Assert.Equal(coins + paid, Preferences.GetInt("UserData_money"));
        Assert.Equal(1, Preferences.GetInt("CareerMode_Level1_isCompleted"));
        Assert.Equal(1, Preferences.GetInt("CareerMode_Level2_isunlcok"));
        Assert.Equal(0f, Time.timeScale);
    }
}

namespace Gearyard.Game.Tests.Levels;

/// <summary>
/// Drives the career's bus routes through the real loop to their win: the passengers waiting at the first stop
/// get on while the bus stands there, the counter shows them, and they get off at the next stop.
/// </summary>
public abstract class BusLevelPlayTests : GameTest
{
    public sealed class ParkToAvenue : BusLevelPlayTests
    {
        [Fact]
        public void Level_4_boards_six_at_the_park_stop_and_lets_them_off_at_the_avenue_stop_at_dusk() => Route(4, 6, dusk: true);
    }

    public sealed class SchoolClass : BusLevelPlayTests
    {
        [Fact]
        public void Level_7_boards_the_class_with_its_teachers_in_the_rain_and_lets_everyone_off_under_the_dry_canopy() => Route(7, 10, dusk: false);
    }

    private static string People()
    {
        var on = EngineObject.FindObjectsOfType<GetOnBusNode>();
        var off = EngineObject.FindObjectsOfType<GetOffBusNode>();
        return string.Join("; ", on.Select(n => $"{n.name}: {n.getInList.Count(p => p != null && p.gameObject.activeSelf)}/{n.getInList.Count} waiting, next {n.nowindex}"))
            + " | " + string.Join("; ", off.Select(n => $"{n.name}: " + string.Join(",", n.getOutList.Select(p => p == null ? "-" : $"{(p.isOver ? "over" : p.walkToTarget ? "walk" : "stand")}{p.nowPoint}@{p.transform.position}"))));
    }

    private void Route(int level, int passengers, bool dusk)
    {
        var run = new LevelRun(Runtime, level);
        // The level's weather comes a little after it starts: dusk (5), or rain (4).
        Frames(30);
        var weather = EngineObject.FindObjectOfType<SceneChanger>()!;
        Assert.Equal(run.Rule.levelData!.weather - 1, weather.appliedIndex);
        Assert.Equal(dusk ? 4 : 3, weather.appliedIndex);
        Assert.Equal(!dusk, weather.rain!.activeSelf);
        // The passenger read-out shows once someone has got on.
        Assert.False(NodeCalculate.GetInstance()!.view!.activeSelf);
        run.RunToEnd();
        Assert.True(run.Won, run.Report() + " " + People());
        Assert.True(run.Rule.time > run.Rule.levelData!.g2st, $"level {level} is won with {run.Rule.time:0} s left, not above the second star's {run.Rule.levelData.g2st} s");
        var counter = NodeCalculate.GetInstance()!;
        Assert.Equal(passengers, counter.sum);
        Assert.Equal(passengers, counter.currnum);
        Assert.Equal(passengers + "/" + passengers, counter.showtext!.text);
        Assert.True(counter.view!.activeSelf);
        Assert.Empty(BusContainer.GetSington().inbusPersons);
        var off = EngineObject.FindObjectsOfType<GetOffBusNode>().Single();
        Assert.Equal(passengers, off.getOutList.Count);
        Assert.All(off.getOutList, p => Assert.True(p.isOver && p.gameObject.activeSelf));
        // Level 7's last stop is under a canopy, where it does not rain.
        Assert.False(weather.rain.activeSelf);
        Assert.Empty(Logs.Errors);
    }
}

namespace Gearyard.Game.Tests.Gameplay;

/// <summary>How a drop area comes by its start time: the level clock a second in, unless the forklift mode gave one first.</summary>
public class ForkliftAreaStartTests : GameTest
{
    private ForkliftBoxArea Area()
    {
        var holder = new GameObject("Rule");
        holder.SetActive(false);
        var rule = holder.AddComponent<CarParkGameRule>();
        rule.time = 100f;
        CarParkGameRule.single = rule;
        return new GameObject("DropArea").AddComponent<ForkliftBoxArea>();
    }

    [Fact]
    public void The_area_takes_the_level_clock_a_second_after_it_starts()
    {
        var area = Area();
        Frames(70);
        Assert.Equal(100f, area.startTime);
    }

    [Fact]
    public void A_start_time_given_by_the_forklift_mode_is_kept()
    {
        var area = Area();
        Frames(21); // the mode hands out its times about a third of a second in
        area.updateTime = true;
        area.startTime = 30f;
        Frames(49);
        Assert.Equal(29f, area.startTime); // its own, one tick later
    }
}

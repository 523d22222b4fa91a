/*
 * Checks how the forklift mode node collects the drop areas of a scene, hands each its seconds and
 * pays for delivered boxes. The constructor, which xUnit runs anew for each test, builds the rule,
 * the panel and the five areas. Mode then adds the node, which picks up panel and areas without
 * being given them, so both have to exist first. Deliver pushes a box into an area, and the
 * results are read from the rule's clock, the panel's texts and the achievement tally.
 */
using Gearyard.Content.Levels;

namespace Gearyard.Game.Tests.Gameplay;

/// <summary>
/// The forklift mode node with the five drop areas made in a scrambled order, its panel and a level rule whose
/// clock is only what the areas add; boxes are moved in through the physics triggers.
/// </summary>
public class ForkliftModeTests : GameTest
{
    private static readonly int[] MadeInOrder = { 3, 0, 4, 1, 2 };

    private readonly CarParkGameRule rule;
    private readonly ForkliftModeInGameUI panel;
    private readonly Dictionary<int, ForkliftBoxArea> areas = new();

    public ForkliftModeTests()
    {
        var holder = new GameObject("Rule");
        // On an inactive object the rule gets no frame callbacks, so it does not count its time
        // down. Its single field is therefore set by hand.
        holder.SetActive(false);
        rule = holder.AddComponent<CarParkGameRule>();
        rule.time = 100f;
        CarParkGameRule.single = rule;

        panel = new GameObject("Panel").AddComponent<ForkliftModeInGameUI>();
        // One colour text more than there are areas.
        panel.colors = Enumerable.Range(0, 6).Select(i => new GameObject("Colour" + i, typeof(RectTransform)).AddComponent<Text>()).ToArray<Text?>();
        panel.colors[5]!.text = "spare";
        foreach (var id in MadeInOrder)
        {
            var area = ForkliftPieces.DropArea(new GameObject("Bay " + id).transform, id);
            area.transform.position = new Vector3(id * 10f, 0f, 0f);
            areas[id] = area;
        }
    }

    private ForkliftMode Mode(params float[] seconds)
    {
        var mode = new GameObject("Shift").AddComponent<ForkliftMode>();
        mode.forkliftBoxAreasTime = seconds;
        Frames(1);
        mode.MissionStart();
        // StartDelay is in seconds and a frame is a sixtieth of one. The two extra frames carry
        // the run past the delay even when the cast truncates.
        Frames((int)(ForkliftMode.StartDelay * 60f) + 2);
        return mode;
    }

    private void Deliver(int colour, int into)
    {
        var go = new GameObject("Box");
        var box = ForkliftPieces.Box(go, colour);
        go.GetComponent<Rigidbody>()!.useGravity = false;
        // The box first spends two frames 20 units away from its area, so the later move is a real
        // entry that the trigger can report. Gravity is off to keep it at its height.
        go.transform.position = new Vector3(into * 10f, 0.5f, -20f);
        Frames(2);
        go.transform.position = new Vector3(into * 10f, 0.5f, 0f);
        Frames(3);
        Assert.Equal(colour, box.id);
    }

    [Fact]
    public void A_third_of_a_second_in_the_mode_lists_the_areas_by_colour_and_gives_each_its_seconds_which_it_keeps()
    {
        var mode = Mode(150f, 140f, 130f, 120f, 110f);
        Assert.Equal(new[] { 0, 1, 2, 3, 4 }, mode.forkliftBoxAreas.Select(a => a.id));
        Assert.Same(panel, mode.forkliftModeInGameUI);
        Assert.Equal(new[] { 150f, 140f, 130f, 120f, 110f }, mode.forkliftBoxAreas.Select(a => a.startTime));
        Assert.All(mode.forkliftBoxAreas, a => Assert.True(a.updateTime));
        // 70 frames are about 1.17 seconds, so just one whole second comes off each area.
        Frames(70);
        Assert.Equal(new[] { 149f, 139f, 129f, 119f, 109f }, mode.forkliftBoxAreas.Select(a => a.startTime));
        Assert.Same(areas[3], mode.AreaOf(3));
        Assert.Null(mode.AreaOf(5));
    }

    [Fact]
    public void An_area_the_mode_has_no_seconds_for_keeps_its_own()
    {
        Frames(1);
        var own = areas[2].startTime;
        var mode = Mode(150f, 140f);
        Assert.Equal(new[] { 150f, 140f }, mode.forkliftBoxAreas.Take(2).Select(a => a.startTime));
        Assert.All(mode.forkliftBoxAreas.Skip(2), a => Assert.Equal(own, a.startTime));
    }

    [Fact]
    public void A_box_delivered_to_its_colour_adds_the_areas_seconds_to_the_clock_and_counts_on_the_panel_and_in_the_tally()
    {
        Mode(150f, 140f, 130f, 120f, 110f);
        var tally = AchievementManager.GetSington();
        Deliver(2, 2);
        Assert.Equal(105f, rule.time);
        Assert.Equal(1, rule.ingameMission.completeMissionNumber);
        Assert.Equal(new[] { "0", "0", "1", "0", "0", "spare" }, panel.colors.Select(t => t!.text));
        Assert.Equal(1, tally.forkLiftModeColorBoxNumber3);
        Assert.Equal(1, tally.forkLiftModeAllBoxNumber);
        // The area gains the same 5 seconds as the clock: 130 + 5.
        Assert.Equal(135f, areas[2].startTime, 0);

        // A box of colour 4 in area 1 must change nothing, and the right box afterwards still
        // counts there.
        Deliver(4, 1);
        Assert.Equal(105f, rule.time);
        Assert.Equal("0", panel.colors[1]!.text);
        Deliver(1, 1);
        Assert.Equal(110f, rule.time);
        Assert.Equal(new[] { 0, 1, 1, 0, 0 }, new[] { tally.forkLiftModeColorBoxNumber1, tally.forkLiftModeColorBoxNumber2, tally.forkLiftModeColorBoxNumber3, tally.forkLiftModeColorBoxNumber4, tally.forkLiftModeColorBoxNumber5 });
        Assert.Equal(2, tally.forkLiftModeAllBoxNumber);
    }
}

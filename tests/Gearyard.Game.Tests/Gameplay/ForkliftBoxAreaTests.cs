/*
 * Builds one drop area by hand and compares its times, counts, texts and sounds before and after
 * boxes cross its trigger. The constructor lets the area copy the level clock, stops its countdown
 * and keeps the result in areaTime as the baseline. Box makes a box far outside, and MoveTo places
 * it and runs the frames that deliver the trigger events. A probe counts the box number
 * notifications, and the rule shows what the area writes back to the level.
 */
using Gearyard.Engine.Audio;
using Gearyard.Engine.Notifications;

namespace Gearyard.Game.Tests.Gameplay;

/// <summary>
/// A drop area of colour 2 in an empty scene, a level rule standing still (its clock is only what the area
/// writes) and boxes moved in and out through the physics triggers.
/// </summary>
public class ForkliftBoxAreaTests : GameTest
{
    private const int AreaColour = 2;
    /// <summary>
    /// The trigger reaches 2 units from the centre along x, so 20 is clearly outside it.
    /// </summary>
    private static readonly Vector3 Outside = new(20f, 0.5f, 0f);

    private readonly CarParkGameRule rule;
    private readonly ForkliftBoxArea area;
    private readonly BoxNumberProbe probe;
    private readonly float areaTime;

    public ForkliftBoxAreaTests()
    {
        var holder = new GameObject("Rule");
        // An inactive holder keeps the rule from running, so its clock stays at 100 until the area
        // changes it.
        holder.SetActive(false);
        rule = holder.AddComponent<CarParkGameRule>();
        rule.time = 100f;
        CarParkGameRule.single = rule;

        var go = new GameObject("DropArea");
        go.AddComponent<MeshRenderer>();
        var trigger = go.AddComponent<BoxCollider>();
        trigger.size = new Vector3(4f, 2f, 4f);
        trigger.isTrigger = true;
        area = go.AddComponent<ForkliftBoxArea>();
        area.id = AreaColour;
        area.boxNumberText = new GameObject("BoxNumber", typeof(RectTransform)).AddComponent<Text>();
        area.remainTimeText = new GameObject("RemainTime", typeof(RectTransform)).AddComponent<Text>();

        probe = new GameObject("Panel").AddComponent<BoxNumberProbe>();
        // The notification ends up in the probe's FreshBoxNumber method, which counts it.
        NotificationCenter.DefaultCenter.AddObserver(probe, NotificationNames.FreshBoxNumber);

        // Past the first copy of the level clock; the countdown is held so that only boxes change the times.
        Frames(70);
        area.updateTime = false;
        areaTime = area.startTime;
    }

    private GameObject Box(int colour)
    {
        var go = new GameObject("Box") { tag = SRTags.ForkliftBox };
        go.transform.position = Outside;
        go.AddComponent<BoxCollider>();
        // Without gravity the box stays where it is put and cannot fall out of the trigger. The
        // random colour is switched off before the first frame so that the given one holds.
        go.AddComponent<Rigidbody>().useGravity = false;
        var box = go.AddComponent<ForkliftBox>();
        box.useRendomID = false;
        box.id = colour;
        Frames(2);
        return go;
    }

    private void MoveTo(GameObject box, Vector3 at)
    {
        // The box jumps to its place, and the three frames after it give physics time to notice
        // the overlap or its end.
        box.transform.position = at;
        Frames(3);
    }

    [Fact]
    public void A_box_of_the_area_colour_adds_time_and_pushing_it_out_takes_it_back()
    {
        Assert.InRange(areaTime, 99f, 100f); // the level clock, maybe one tick off
        var box = Box(AreaColour);

        MoveTo(box, Vector3.Zero);
        Assert.Equal(1, area.boxNumber);
        // Exact equality works only because the countdown is held. The box gives 5 seconds to the
        // area and 5 to the level clock, 100 to 105, and leaving takes the same amount from both.
        Assert.Equal(areaTime + 5f, area.startTime);
        Assert.Equal(105f, rule.time);
        Assert.Equal(1, rule.ingameMission.completeMissionNumber);
        Assert.Equal("1", area.boxNumberText!.text);
        Assert.Equal(new GameObject?[] { box }, area.forkliftBox);
        Assert.Equal(1, probe.count);
        Assert.True(AudioManager.VoicesPlaying(ForkliftBoxArea.EnterSound) > 0);

        MoveTo(box, Outside);
        Assert.Equal(0, area.boxNumber);
        Assert.Equal(areaTime, area.startTime);
        Assert.Equal(100f, rule.time);
        Assert.Equal(0, rule.ingameMission.completeMissionNumber);
        Assert.Equal("0", area.boxNumberText.text);
        Assert.Empty(area.forkliftBox);
        // Entering and leaving each notify once, so the total is 2.
        Assert.Equal(2, probe.count);
        Assert.True(AudioManager.VoicesPlaying(ForkliftBoxArea.ExitSound) > 0);
    }

    [Fact]
    public void A_box_of_another_colour_only_sounds_the_exit()
    {
        var box = Box(AreaColour + 1);
        MoveTo(box, Vector3.Zero);
        // Leaving plays the exit sound for any colour, while entering stays silent and no time,
        // count or notification changes.
        MoveTo(box, Outside);

        Assert.Equal(0, area.boxNumber);
        Assert.Equal(areaTime, area.startTime);
        Assert.Equal(100f, rule.time);
        Assert.Equal(0, rule.ingameMission.completeMissionNumber);
        Assert.Empty(area.forkliftBox);
        Assert.Equal(0, probe.count);
        Assert.Equal(0, AudioManager.VoicesPlaying(ForkliftBoxArea.EnterSound));
        Assert.True(AudioManager.VoicesPlaying(ForkliftBoxArea.ExitSound) > 0);
    }

    [Fact]
    public void An_area_at_zero_is_gone_and_keeps_the_time_of_the_boxes_left_inside()
    {
        var inside = Box(AreaColour);
        MoveTo(inside, Vector3.Zero);
        // Two seconds are left and 150 frames are two and a half, so the countdown runs out with
        // the box still inside.
        area.startTime = 2f;
        area.updateTime = true;
        Frames(150);

        Assert.True(area.IsGone);
        Assert.False(area.updateTime);
        Assert.False(area.GetComponent<MeshRenderer>()!.enabled);
        Assert.False(area.GetComponent<BoxCollider>()!.enabled);
        Assert.Equal("0 Secs", area.remainTimeText!.text);
        Assert.Equal(105f, rule.time); // the switched-off trigger took nothing back

        // A box of the right colour that arrives after the end changes nothing: the count stays at
        // 1 and the clock at 105.
        var late = Box(AreaColour);
        MoveTo(late, new Vector3(0.5f, 0.5f, 0.5f));
        Assert.Equal(1, area.boxNumber);
        Assert.Equal(105f, rule.time);
        Assert.Equal(1, rule.ingameMission.completeMissionNumber);
    }

    [Fact]
    public void Frozen_boxes_ride_with_the_area_and_are_released_with_a_body_of_mass_50()
    {
        var carrier = new GameObject("Carrier").transform;
        area.transform.SetParent(carrier, true);
        var a = Box(AreaColour);
        var b = Box(AreaColour);
        MoveTo(a, new Vector3(-1f, 0f, 0f));
        MoveTo(b, new Vector3(1f, 0f, 0f));

        // Freezing removes the bodies and makes the boxes children of the area. A box that kept
        // its own body would be moved by physics instead of by its parent.
        area.SetForkliftBoxFreesed(true);
        foreach (var box in new[] { a, b })
        {
            Assert.Null(box.GetComponent<Rigidbody>());
            Assert.Same(area.transform, box.transform.parent);
        }
        // Moving the carrier 10 along z takes box b from (1, 0, 0) to (1, 0, 10), although nothing
        // touches the box itself.
        carrier.position = new Vector3(0f, 0f, 10f);
        Assert.True(Vector3.Distance(new Vector3(1f, 0f, 10f), b.transform.position) < 1e-4f);

        // Release gives back a body and clears the parent, and the box must keep its world
        // position and not jump back to where it was frozen.
        area.SetForkliftBoxFreesed(false);
        foreach (var box in new[] { a, b })
        {
            Assert.Equal(ForkliftBoxArea.ReleasedBoxMass, box.GetComponent<Rigidbody>()!.mass);
            Assert.Null(box.transform.parent);
        }
        Assert.True(Vector3.Distance(new Vector3(1f, 0f, 10f), b.transform.position) < 1e-4f);
    }

    public class BoxNumberProbe : Behaviour
    {
        public int count;

        public void FreshBoxNumber() => count++;
    }
}

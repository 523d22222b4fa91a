/*
 * Follows boxes through the forklift's catch zone: caught at the fork tips, held still, carried,
 * and let go when they leave. OpenWithAreas must run first, as it opens the yard and builds a
 * ForkliftMode with one drop area for each colour. The tests then place boxes with BoxAhead, take
 * them off with Remove, and read the zone's forkliftBox and canUse. Timing matters throughout: a
 * caught box is kinematic for half a second, and the zone rests for one second before it can be
 * used again.
 */
using Gearyard.Content.Levels;

namespace Gearyard.Game.Tests.Vehicles;

/// <summary>
/// The catch zone on a forklift's forks, with real boxes put at the fork tips, and the forklift mode's drop areas
/// far off, whose colour pulse the zone starts and stops.
/// </summary>
public class ForkliftCatchZoneTests : ForkliftTest
{
    private ForkliftMode mode = null!;

    /// <summary>
    /// The areas stand 60 m behind the origin and 8 m apart, well away from the boxes at the forks.
    /// Adding each to the mode's list is what lets AreaOf find it by colour.
    /// </summary>
    private void OpenWithAreas()
    {
        OpenYard();
        mode = new GameObject("Shift").AddComponent<ForkliftMode>();
        var areas = new GameObject("Areas").transform;
        areas.position = new Vector3(0f, 0f, -60f);
        for (var i = 0; i < ForkliftColours.Count; i++)
        {
            var area = ForkliftPieces.DropArea(areas, i, false);
            area.transform.localPosition = new Vector3(i * 8f, 0f, 0f);
            mode.forkliftBoxAreas.Add(area);
        }
        Frames(2);
    }

    /// <summary>
    /// Takes one sample of the material's alpha and calls anything below 0.44 a pulse. A pulse
    /// needs time to fall that far, so the tests wait before they expect true.
    /// </summary>
    private bool Pulsing(int colour) => mode.AreaOf(colour)!.matColorAnim!.material!.color.a < 0.44f;

    /// <summary>Away from the forks, as a hand would carry it.</summary>
    private void Remove(ForkliftBox box)
    {
        // The frames after the move let the zone notice that the box has gone.
        box.transform.position += new Vector3(0f, 0f, 8f);
        Frames(3);
    }

    [Fact]
    public void A_box_at_the_fork_tips_glides_onto_the_forks_held_still_for_half_a_second_and_rides_up_with_them()
    {
        OpenWithAreas();
        var box = BoxAhead(2);
        var body = box.GetComponent<Rigidbody>()!;
        Frames(3);
        Assert.Same(box, Zone.forkliftBox);
        Assert.True(box.isOnForklift);
        Assert.True(body.isKinematic);
        Assert.False(Zone.canUse);

        Seconds(0.55f);
        Assert.False(body.isKinematic, "physical again after half a second");
        // Together with the 0.55 seconds above this makes 1.15, just past the one-second rest.
        Seconds(0.6f);
        // Saved before the lift moves, so the last check can show that the box rose without
        // sliding sideways.
        var pose = Zone.fixPosition!.position;
        Assert.True(Vector3.Distance(box.transform.position, pose) < 0.05f, "in the carrying pose: " + box.transform.position + " / " + pose);
        Assert.True(Zone.canUse, "the rest is over after a second");

        HoldLift(KeyCode.T, 1f);
        Seconds(0.5f);
        Assert.Same(box, Zone.forkliftBox);
        Assert.InRange(box.transform.position.Y, Height - 0.05f, Height + 0.05f);
        Assert.InRange(Vector3.Distance(box.transform.position with { Y = 0f }, pose with { Y = 0f }), 0f, 0.05f);
    }

    [Fact]
    public void A_box_coming_in_during_the_rest_is_not_caught_nor_one_while_the_first_is_on_the_forks()
    {
        OpenWithAreas();
        var first = BoxAhead(1);
        Frames(3);
        Remove(first);
        Assert.False(Zone.canUse);
        // The first box is gone but the rest is not over, so an empty zone alone is not enough for
        // a catch.
        var during = BoxAhead(3);
        Frames(10);
        Assert.False(during.isOnForklift);
        Assert.Null(Zone.forkliftBox);
        Remove(during);

        Seconds(1.2f);
        Assert.True(Zone.canUse);
        var held = BoxAhead(1);
        Seconds(1.5f);
        Assert.Same(held, Zone.forkliftBox);
        // The zone is past its rest here, so the next box is refused only because the forks are
        // taken.
        Assert.True(Zone.canUse);
        var second = BoxAhead(4, -0.08f);
        Frames(10);
        Assert.False(second.isOnForklift);
        Assert.Same(held, Zone.forkliftBox);
    }

    [Fact]
    public void The_caught_box_starts_its_areas_pulse_and_leaving_stops_it_but_another_box_leaving_changes_nothing()
    {
        OpenWithAreas();
        var box = BoxAhead(2);
        Frames(3);
        Seconds(0.3f);
        Assert.True(Pulsing(2));
        Assert.False(Pulsing(0));

        // Another box comes into the front of the zone during the rest, so it is not caught, and goes once the zone is usable.
        Seconds(0.4f);
        var passer = BoxAhead(0, -0.08f);
        Frames(5);
        Assert.False(passer.isOnForklift);
        Seconds(0.6f);
        Assert.True(Zone.canUse);
        Remove(passer);
        Assert.Same(box, Zone.forkliftBox);
        Assert.True(box.isOnForklift);
        Assert.False(passer.isOnForklift);
        Seconds(0.3f);
        Assert.True(Pulsing(2));

        Seconds(1.2f);
        Remove(box);
        Assert.Null(Zone.forkliftBox);
        Assert.False(box.isOnForklift);
        // The zone was usable before, so this is a new rest, started by the caught box leaving.
        Assert.False(Zone.canUse);
        Assert.False(Pulsing(2));
    }

    [Fact]
    public void A_box_taken_off_during_the_rest_is_let_go_and_can_be_caught_again_once_the_rest_is_over()
    {
        OpenWithAreas();
        var box = BoxAhead(2);
        Frames(3);
        Assert.True(box.isOnForklift);
        // Well inside the half second in which the box is held still, so letting go must also make
        // it physical again.
        Seconds(0.2f);
        Remove(box);
        Assert.False(box.isOnForklift);
        Assert.Null(Zone.forkliftBox);
        Assert.False(box.GetComponent<Rigidbody>()!.isKinematic);

        Seconds(1.2f);
        Assert.True(Zone.canUse);
        // Puts the same box back where it was first caught, facing the same way.
        box.transform.SetPositionAndRotation(AheadOfForks(-0.15f), Forklift.transform.rotation);
        Frames(3);
        Assert.Same(box, Zone.forkliftBox);
        Assert.True(box.isOnForklift);
    }
}

/*
 * Exercises a truck bay with a floating machine that carries a trigger box as its park object. The
 * constructor builds the bay, puts a probe on the bay's own object and leaves the machine 30 units
 * behind it. A test then places the machine with MoveTo, lets frames run with Hold, and reads
 * time, progress, angle and succeed from the bay. The probe's count tells how often the bay
 * reported a parked object. xUnit makes a new instance for each test, so the fields are not shared
 * between tests.
 */
using Gearyard.Content.Levels;

namespace Gearyard.Game.Tests.Gameplay;

public class ParkAreaTests : GameTest
{
    private readonly ParkArea place;
    private readonly ParkOkProbe probe;
    private readonly Rigidbody machine;
    private readonly GameObject cube;

    // A truck bay (4.2 × 10) facing +z at the origin, held 2 s; a floating machine (no gravity) carrying a
    // truck-sized park object, which the test moves about.
    public ParkAreaTests()
    {
        place = ParkPlaces.Build(new GameObject("Bay").transform, "ParkArea", ParkBay.Truck, true, Color.White);
        probe = place.gameObject.AddComponent<ParkOkProbe>();
        var m = new GameObject("Machine");
        machine = m.AddComponent<Rigidbody>();
        machine.useGravity = false;
        cube = new GameObject(ParkTriger.DefaultParkObjName);
        cube.transform.SetParent(m.transform, false);
        cube.transform.localPosition = new Vector3(0f, 1f, 0f);
        var box = cube.AddComponent<BoxCollider>();
        box.isTrigger = true;
        box.size = new Vector3(2.3f, 1f, 5.8f);
        MoveTo(new Vector3(0f, 0f, -30f), 0f);
        Frames(2);
    }

    /// <summary>
    /// The pose goes to both the body and the transform, so the two agree before the next physics
    /// step. Speed is cleared because, without gravity or ground, any left over would carry the
    /// machine on.
    /// </summary>
    private void MoveTo(Vector3 at, float yaw)
    {
        machine.position = at;
        machine.rotation = Quaternion.Euler(0f, yaw, 0f);
        machine.transform.SetPositionAndRotation(at, Quaternion.Euler(0f, yaw, 0f));
        machine.velocity = Vector3.Zero;
    }

    private void Hold(float seconds, Vector3? velocity = null)
    {
        for (var i = 0; i < (int)(seconds * 60); i++)
        {
            if (velocity is { } v) machine.velocity = v;
            Frames(1);
        }
    }

    [Fact]
    public void A_machine_held_in_the_centre_turned_the_right_way_for_the_hold_time_parks_and_the_place_says_so()
    {
        // Off the middle and 8 degrees askew, yet inside: the turned 2.3 by 5.8 box reaches about
        // 1.84 to the side, short of the bay's half width of 2.1.
        MoveTo(new Vector3(0.3f, 0f, 0.5f), 8f);
        Hold(1f);
        Assert.False(place.succeed);
        Assert.InRange(place.progress, 0.4f, 0.55f);
        Assert.NotNull(place.bar);
        Hold(1.1f);
        Assert.True(place.succeed);
        Assert.Equal(1, probe.count);
        Assert.Same(cube, probe.parked);
        Frames(1);
        Assert.Null(FindBar());
        // Staying on for another second must not report the same parking again.
        Hold(1f);
        Assert.Equal(1, probe.count);
    }

    [Fact]
    public void A_machine_that_leaves_early_does_not_park_and_keeps_its_time_for_when_it_comes_back()
    {
        MoveTo(new Vector3(0f, 0f, 0f), 0f);
        Hold(1.5f);
        MoveTo(new Vector3(0f, 0f, -20f), 0f);
        Hold(3f);
        Assert.False(place.succeed);
        Assert.Equal(0, probe.count);
        Assert.Null(FindBar());
        var kept = place.time;
        Assert.InRange(kept, 1.4f, 1.6f);

        MoveTo(Vector3.Zero, 0f);
        // The kept 1.5 s and these 0.7 s make 2.2 s, past the 2 s hold; 0.7 s alone would not be
        // enough.
        Hold(0.7f);
        Assert.True(place.succeed, "the count goes on from where it stopped");
    }

    [Fact]
    public void Turned_too_far_away_the_count_stands_and_turning_back_lets_it_go_on()
    {
        // A park object small enough to turn inside the bay, so only the heading counts.
        cube.GetComponent<BoxCollider>()!.size = Vector3.One;
        MoveTo(Vector3.Zero, 0f);
        Hold(1f);
        var before = place.time;
        MoveTo(Vector3.Zero, 60f);
        // If these two seconds counted, the hold would be over, so an unchanged time shows that
        // the heading stops the count.
        Hold(2f);
        Assert.False(place.succeed);
        Assert.InRange(place.time, before - 0.05f, before + 0.05f);
        Assert.True(place.angle > 45f);
        MoveTo(Vector3.Zero, 10f);
        Hold(1.1f);
        Assert.True(place.succeed);
    }

    [Fact]
    public void Touching_a_side_empties_the_bar_and_moving_fast_holds_it_at_half()
    {
        MoveTo(Vector3.Zero, 0f);
        Hold(1.5f);
        // Over the right edge of the bay while still on the centre.
        MoveTo(new Vector3(1.2f, 0f, 0f), 0f);
        // With x at 1.2 the box reaches 1.2 + 1.15 = 2.35, past the edge at 2.1.
        Frames(3);
        Assert.Equal(0f, place.time);
        Assert.True(place.center!.hitCount > 0);
        MoveTo(Vector3.Zero, 0f);
        Frames(2);

        // Had the earlier 1.5 s survived, this would be well past 2 s.
        Hold(1.9f);
        Assert.False(place.succeed, "the hold starts again from nothing");
        Hold(0.2f);
        Assert.True(place.succeed);

        place.ResetState();
        MoveTo(new Vector3(0f, 0f, -20f), 0f);
        Frames(2);
        MoveTo(Vector3.Zero, 0f);
        for (var i = 0; i < 180; i++)
        {
            // Putting the position back before each frame keeps the machine in the centre while it
            // still has a speed of 2; left alone it would drift 6 units in these three seconds.
            machine.transform.position = Vector3.Zero;
            machine.velocity = new Vector3(2f, 0f, 0f);
            Frames(1);
        }
        Assert.False(place.succeed);
        Assert.Equal(place.completeTime * 0.5f, place.time, 3);
    }

    [Fact]
    public void A_forced_place_succeeds_on_the_first_frame_in_the_centre()
    {
        place.forceParkOK = true;
        MoveTo(Vector3.Zero, 0f);
        Frames(2);
        Assert.True(place.succeed);
        Assert.Equal(1, probe.count);
        Assert.Null(place.bar);
    }

    /// <summary>
    /// Searches the whole scene, so a null shows that the bar itself is gone and not just the
    /// place's reference to it.
    /// </summary>
    private static ParkInfo? FindBar() => EngineObject.FindObjectOfType<ParkInfo>();
}

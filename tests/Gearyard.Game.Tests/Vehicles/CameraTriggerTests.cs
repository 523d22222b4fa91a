/*
 * Checks the trigger volumes that change the camera's view or raise a flag on the camera rig. A
 * test opens the stage, builds a volume around Inside with Volume, builds machines at Away with
 * Mover, and then carries them in and out with MoveTo. Results are read from the name of the
 * current view, the rig's flag and the log. What a machine sets off depends on its root's name,
 * the collider's name and its tag, so the tests vary these.
 */
namespace Gearyard.Game.Tests.Vehicles;

/// <summary>
/// Camera trigger volumes on the machine stage, with floating stand-in machines (a root with a rigid body and
/// the colliders a machine carries) moved in and out through the physics triggers.
/// </summary>
public class CameraTriggerTests : MachineTest
{
    /// <summary>
    /// The volume is centred here and reaches from -4 to 4 in x and from 1 to 5 in y. Away, at x =
    /// 40, is far outside it.
    /// </summary>
    private static readonly Vector3 Inside = new(0f, 3f, 0f);
    private static readonly Vector3 Away = new(40f, 3f, 0f);

    private T Volume<T>() where T : Behaviour
    {
        var go = new GameObject("CameraVolume");
        go.transform.position = Inside;
        var box = go.AddComponent<BoxCollider>();
        box.size = new Vector3(8f, 4f, 8f);
        box.isTrigger = true;
        // The component goes on last, so the object already has its trigger collider by then.
        return go.AddComponent<T>();
    }

    /// <summary>A floating root named <paramref name="root"/> with the given child colliders; "ParkCube" is a trigger as on every machine.</summary>
    private Rigidbody Mover(string root, params (string name, string tag)[] parts)
    {
        var go = new GameObject(root);
        go.transform.position = Away;
        var body = go.AddComponent<Rigidbody>();
        // Without gravity the machine stays at height 3, inside the volume's range, for as long as
        // a test waits.
        body.useGravity = false;
        foreach (var (name, tag) in parts)
        {
            var part = new GameObject(name) { tag = tag };
            part.transform.SetParent(go.transform, false);
            var box = part.AddComponent<BoxCollider>();
            box.size = new Vector3(2f, 1f, 4f);
            box.isTrigger = name == ParkTriger.DefaultParkObjName;
        }
        Frames(2);
        return body;
    }

    private void MoveTo(Rigidbody body, Vector3 at)
    {
        // Body and transform are set together so they agree on the new place, and the velocity is
        // cleared so the machine does not drift on. The three frames let physics report the entry
        // or exit.
        body.position = at;
        body.transform.position = at;
        body.velocity = Vector3.Zero;
        Frames(3);
    }

    private string View => Camera.nowFollowData!.name;

    private void StartIn(string view)
    {
        OpenStage();
        // The view is switched after OpenStage, since the camera rig belongs to the stage.
        Camera.ChangeCameraByName(view, true);
    }

    [Fact]
    public void A_player_machine_turns_the_view_while_inside_and_back_on_leaving_and_other_colliders_change_nothing()
    {
        StartIn("Side");
        var volume = Volume<CameraTriggrt>();
        var crate = Mover("Crate", ("Box", SRTags.Untagged));
        // Hull and park cube are both tagged "Player", so the truck enters twice in one step.
        var truck = Mover("Truck1", ("Hull", SRTags.Player), (ParkTriger.DefaultParkObjName, SRTags.Player));
        Frames(1);

        MoveTo(crate, Inside);
        Assert.Equal("Side", View);
        MoveTo(crate, Away);
        Assert.Equal("Side", View);

        // The truck's two colliders enter together. If the second entry stored the view again,
        // oldCameraName would become "Cam2" and leaving would not bring "Side" back. The second
        // visit shows that nothing is left over from the first.
        for (var visit = 0; visit < 2; visit++)
        {
            MoveTo(truck, Inside);
            Assert.Equal("Cam2", View);
            Assert.Equal("Side", volume.oldCameraName);
            MoveTo(truck, Away);
            Assert.Equal("Side", View);
        }
        Assert.Empty(Logs.Errors);
    }

    /// <summary>
    /// The first row meets all three conditions: a forklift root, the park cube and the player's
    /// tag. Each of the others breaks one of them.
    /// </summary>
    [Theory]
    [InlineData("Forklift3", "ParkCube", SRTags.Player, true)]
    [InlineData("Truck1", "ParkCube", SRTags.Player, false)]
    [InlineData("Forklift3", "Hull", SRTags.Player, false)]
    [InlineData("Forklift3", "ParkCube", SRTags.Untagged, false)]
    public void The_forklift_variant_answers_only_a_forklifts_park_cube(string root, string part, string tag, bool reacts)
    {
        StartIn("Side");
        var volume = Volume<CameraTriggrt>();
        volume.isForkLift = true;
        var mover = Mover(root, (part, tag));

        MoveTo(mover, Inside);
        Assert.Equal(reacts ? "Cam2" : "Side", View);
        // The log line is expected in exactly the case where the view turns.
        Assert.Equal(reacts, Logs.Messages.Contains(CameraTriggrt.ForkliftLogLine));
        MoveTo(mover, Away);
        Assert.Equal("Side", View);
    }

    /// <summary>
    /// The second value is the view once the delay is over: a start in "Side" ends in the chase
    /// view, a start in "Cam2" stays in the volume's own view.
    /// </summary>
    [Theory]
    [InlineData("Side", "CarBack")]
    [InlineData("Cam2", "CarBack2")]
    public void The_auto_back_variant_keeps_the_view_on_leaving_and_after_3_s_turns_only_a_side_view_to_the_chase_view(string before, string after)
    {
        StartIn(before);
        var volume = Volume<CameraTriggrt>();
        // This view differs from the chase view "CarBack", so the checks can tell the volume's
        // switch from the later automatic one.
        volume.cameraName = "CarBack2";
        volume.isForkLift = true;
        volume.autoBack = true;
        var forklift = Mover("Forklift1", (ParkTriger.DefaultParkObjName, SRTags.Player));

        MoveTo(forklift, Inside);
        Assert.Equal("CarBack2", View);
        Seconds(1f);
        MoveTo(forklift, Away);
        Assert.Equal("CarBack2", View);
        // The 3 s run from the entry, not from the exit. With the second spent inside and the
        // frames of both moves, about 2.9 s have passed here and about 3.2 s after the next wait.
        Seconds(1.8f);
        Assert.Equal("CarBack2", View);
        Seconds(0.3f);
        Assert.Equal(after, View);
    }

    [Fact]
    public void The_override_trigger_turns_to_the_chase_view_when_the_player_leaves_and_not_on_entry()
    {
        StartIn("Side");
        Volume<CameraOverrideTrigger>();
        var body = Mover("TrailerBody", ("Box", SRTags.TruckBody));
        var truck = Mover("Truck1", ("Hull", SRTags.Player));

        MoveTo(body, Inside);
        Assert.Contains(CameraOverrideTrigger.TruckBodyLogLine, Logs.Messages);
        MoveTo(truck, Inside);
        Assert.Equal("Side", View);
        // The trailer body is logged on entry but is not the player, so its exit must leave the
        // view alone.
        MoveTo(body, Away);
        Assert.Equal("Side", View);
        MoveTo(truck, Away);
        Assert.Equal("CarBack", View);
    }

    [Fact]
    public void A_back_view_zone_raises_the_rigs_flag_while_the_park_cube_is_inside_and_lowers_it_on_leaving_and_when_disabled()
    {
        OpenStage();
        var holder = new GameObject("Rule");
        // The holder is switched off before the rule is added, so the rule does not start up and
        // serves just to hold the follow camera.
        holder.SetActive(false);
        var rule = holder.AddComponent<CarParkGameRule>();
        rule.followCamera = Camera;
        CarParkGameRule.single = rule;
        var deal = Camera.GetComponent<CarBackCameraDeal>()!;
        Assert.Same(Camera, deal.followcamera);
        var zone = Volume<UseCarBackCameraTrigger>();
        var hull = Mover("Truck1", ("Hull", SRTags.Player));
        var car = Mover("Truck2", (ParkTriger.DefaultParkObjName, SRTags.Player));

        // The hull has the player's tag but is not a park cube, so it must not raise the flag. It
        // stays inside for the rest of the test without affecting it.
        MoveTo(hull, Inside);
        Assert.False(deal.useAngel);
        MoveTo(car, Inside);
        Assert.True(deal.useAngel);
        MoveTo(car, Away);
        Assert.False(deal.useAngel);
        MoveTo(car, Inside);
        Assert.True(deal.useAngel);
        // The car is still inside, so no exit will come to lower the flag; disabling the zone has
        // to do it, and at once, since no frame runs before the check.
        zone.enabled = false;
        Assert.False(deal.useAngel);

        // A level without its follow camera has no flag; the zone's calls are harmless.
        zone.enabled = true;
        // The car leaves while the follow camera is still set, so the next entry and exit both run
        // without one.
        MoveTo(car, Away);
        rule.followCamera = null;
        MoveTo(car, Inside);
        MoveTo(car, Away);
        Assert.Empty(Logs.Errors);
    }
}

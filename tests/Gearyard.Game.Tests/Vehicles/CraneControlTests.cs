/*
 * Exercises crane input shaping, the stop against obstacles, the cord limits and the crane's
 * behaviour without a vehicle registry. The stick tests unfold the crane with a CranePilot, then
 * drive it through virtual axes registered under the names the crane reads. The pilot must be
 * disposed before that, since it holds axes of the same names. The cord test instead assembles a
 * bare crane from loose objects and calls the limit calculation directly, with no frames stepped.
 */
using Gearyard.Engine.InputManagers;
using JointItems;

namespace Gearyard.Game.Tests.Vehicles;

public class CraneControlTests : CraneTest
{
    private VirtualAxis Stick(string name)
    {
        var a = new VirtualAxis(name);
        JoystickInput.RegisterVirtualAxis(a);
        return a;
    }

    /// <summary>
    /// The rows pin both thresholds: 0.01 passes while 0.0099 becomes 0, and strengths 0.6 and 0.5
    /// both survive while 0.8 against 0.5 silences the weaker one. The last row shows that the slew
    /// can be the one silenced.
    /// </summary>
    [Theory]
    // slew, arm: the shaped pair
    [InlineData(0.01f, 0f, 0.01f, 0f)]
    [InlineData(0.0099f, 0f, 0f, 0f)]
    [InlineData(0.6f, 0.5f, 0.6f, 0.5f)]
    [InlineData(0.8f, 0.5f, 0.8f, 0f)]
    [InlineData(-0.2f, 0.5f, 0f, 0.5f)]
    public void The_sticks_pass_a_dead_zone_and_a_clearly_stronger_axis_silences_its_partner(float slew, float arm, float shapedSlew, float shapedArm)
    {
        OpenYard();
        // The braces of the using end here on purpose: disposal unregisters the pilot's four axes,
        // and only then are the test's own sticks registered.
        using (var pilot = new CranePilot(Runtime, Truck)) Assert.True(pilot.Unfold(), pilot.Problem);
        var s = Stick(Crane.bodyRotationAxisName);
        var a = Stick(Crane.armRotationAxisName);
        s.Value = slew;
        a.Value = arm;
        Frames(1);
        Assert.Equal(shapedSlew, Crane.craneRotationInput.X, 4);
        Assert.Equal(shapedArm, Crane.craneRotationInput.Y, 4);
    }

    [Fact]
    public void The_down_face_of_the_disc_stops_the_boom_above_a_block_below_it()
    {
        OpenYard();
        using (var pilot = new CranePilot(Runtime, Truck)) Assert.True(pilot.Unfold(), pilot.Problem);
        var head = Crane.disc!.transform.position;
        // A solid block right under the disc, its top 2 m below the disc face.
        var face = Crane.disc.cargoConnectRoot!.position.Y;
        var block = new GameObject("Block");
        block.AddComponent<BoxCollider>().size = new Vector3(3f, face - 2f, 3f);
        // The centre lies at half the height, so the block stands on y = 0. With the face at 10 it
        // is 8 high, centred at 4, and its top is at 8.
        block.transform.position = new Vector3(head.X, (face - 2f) * 0.5f, head.Z);
        Frames(2);
        var a = Stick(Crane.armRotationAxisName);
        a.Value = -1f;
        Seconds(8f);
        var down = Crane.disc.triggerCombos[0]!.down!;
        Assert.True(down.hitCount > 0, "the disc's down face touches the block");
        // An angle near 0 would mean the boom went all the way down, so staying above 5 shows that
        // the block stopped it.
        Assert.True(Crane.hander!.GetCurrentValue() > 5f, "the boom stopped before lying down: " + Crane.hander.GetCurrentValue());
        // The disc sinks a little into the block while it catches up with the cord's end, no more.
        Assert.True(Crane.disc.cargoConnectRoot.position.Y > face - 2f - 0.5f, "the disc stays on the block");
        // The stick is still held at -1, so a zero here means the crane itself suppresses the
        // lowering.
        Assert.Equal(0f, Crane.craneRotationInput.Y);
        // Raising is still allowed.
        a.Value = 1f;
        Frames(2);
        Assert.True(Crane.craneRotationInput.Y > 0f);
    }

    [Theory]
    // boom angle, box length, box height, head height
    [InlineData(30f, 6f, 2f, 12f)]
    [InlineData(89.99f, 6f, 2f, 12f)]
    [InlineData(72f, 6f, 2.5f, 3f)]
    [InlineData(120f, 6f, 2f, 12f)]
    public void The_shortest_cord_grows_with_the_boom_under_a_load_but_never_past_the_longest(float angle, float length, float height, float head)
    {
        OpenStage();
        var crane = new GameObject("Crane").AddComponent<CraneControl>();
        var arm = new GameObject("Arm");
        crane.hander = arm.AddComponent<RotateLocalItem>();
        crane.hander.itemRoot = arm.transform;
        crane.hander.xAxis = true;
        // The range runs past 90 so that it also takes in the 120 degree row.
        crane.hander.actionLimit = new Vector2(0f, 180f);
        crane.hander.SetCurrentValue(angle);
        var tip = new GameObject("Head").transform;
        tip.position = new Vector3(0f, head, 0f);
        crane.discArmConnectTarget = tip;
        crane.disc = new GameObject("Disc").AddComponent<DiscControl>();
        var box = new GameObject("Box").AddComponent<CargoBox>();
        box.cargoSize = new Vector3(2f, height, length);
        crane.disc.currentCargo = box;

        crane.CaculateCordLengthLimit();
        // The longest cord is what remains of the head height after the ground offset and the box:
        // with head 12 and height 2 it is 10 less the offset.
        var max = head - crane.discMinGroudOffset - height;
        Assert.Equal(max, crane.discCrodLimit.Y, 4);
        // Past the upright the tangent turns negative and shortens the shortest cord.
        var raw = 1f + 0.5f * MathF.Tan(angle * Mathf.Deg2Rad) * length * 0.5f;
        // At 30 degrees with length 6 the raw value is 1 + 0.5 × 0.577 × 3, about 1.87. At 89.99
        // degrees the tangent is in the thousands, so the longest cord takes over as the cap.
        Assert.Equal(MathF.Min(raw, max), crane.discCrodLimit.X, 3);
    }

    [Fact]
    public void A_crane_working_in_a_scene_without_a_machine_registry_makes_none_and_stays_silent()
    {
        OpenStage();
        var truck = Place(Gearyard.Content.Machines.Crane.CraneTemplates.Prefix + 1, Vector3.Zero).GetComponent<CraneTruckMachineCtrl>()!;
        Frames(2);
        var crane = truck.craneControl!;
        crane.OpenHanders();
        Frames(30);
        // The crane must really be moving, otherwise the silence checked below would prove
        // nothing.
        Assert.True(crane.inMoveingCrane);
        // The search comes after the frames in which the crane worked, so a registry created on
        // demand along the way would be found.
        Assert.Null(EngineObject.FindObjectOfType<UserVehicles>());
        Assert.False(crane.moveSound!.isPlaying);
    }
}

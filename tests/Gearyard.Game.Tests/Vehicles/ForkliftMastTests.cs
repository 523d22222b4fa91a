/*
 * Checks what the driver of a forklift sees, hears and controls: the mast and its read-out, the
 * lift motor's sound, the steering wheel, the camera views and the dashboard. Every test calls
 * OpenYard first, which fills the Forklift and Lift fields. The forks are then moved by key, by
 * finger, by writing the lift axis or by setting the mast directly, and their height is read
 * through Height.
 */
namespace Gearyard.Game.Tests.Vehicles;

/// <summary>The forklift's mast, lift read-out, motor, steering wheel and fork view, on the machine stage.</summary>
public class ForkliftMastTests : ForkliftTest
{
    private const string LiftAxis = "ForkLiftLiftMoveVertical";

    /// <summary>
    /// Gives the marker's place between the two end points as a fraction, 0 at the bottom and 1 at
    /// the top. With ends at 10 and 110, a marker at 60 gives 0.5.
    /// </summary>
    private float Indicator()
    {
        var mover = Forklift.ui!.uIContrMover!;
        var down = mover.downPoint!.anchoredPosition.Y;
        var up = mover.upPoint!.anchoredPosition.Y;
        return (mover.moverImage!.rectTransform.anchoredPosition.Y - down) / (up - down);
    }

    [Fact]
    public void The_lift_keys_raise_the_forks_at_the_lift_speed_to_the_top_and_lower_them_to_the_bottom_with_the_read_out_following()
    {
        OpenYard(2);
        var item = Lift.liftMoveItem!;
        // X is the raising speed, so one second of holding should lift the forks by about this
        // much. The 10 percent either way allows for whole frames.
        var speed = Lift.liftMoveItemSpeed.X;
        Assert.Equal(0f, Height);

        HoldLift(KeyCode.T, 1f);
        Assert.InRange(Height, speed * 0.9f, speed * 1.1f);
        Assert.InRange(Indicator(), Height / item.actionLimit.Y - 0.02f, Height / item.actionLimit.Y + 0.02f);
        Assert.False(Lift.IsForkliftMoveing(), "let go, the lift stops");

        // Full travel at this speed takes limit / speed seconds. The extra second pushes against
        // the stop, so the exact comparison shows that the height is clamped there.
        HoldLift(KeyCode.T, item.actionLimit.Y / speed + 1f);
        Assert.Equal(item.actionLimit.Y, Height);
        Assert.False(item.InActionState(), "held at the top, the lift is no longer in action");
        Assert.InRange(Indicator(), 0.98f, 1.02f);

        HoldLift(KeyCode.G, item.actionLimit.Y / speed + 1f);
        Assert.Equal(0f, Height);
        Assert.InRange(Indicator(), -0.02f, 0.02f);
    }

    [Fact]
    public void A_forklift_that_is_not_driven_leaves_its_forks_alone_whatever_the_lift_axis_says_but_its_read_out_still_shows_them()
    {
        OpenYard();
        Host.Input.Hold(KeyCode.T);
        Seconds(0.5f);
        Assert.True(Lift.IsForkliftMoveing(), "driven, the forks follow the axis");

        // Control goes while the forks rise; the axis is still held up (by another machine's driver, say).
        Forklift.ChangeToCanControl(false);
        Host.Input.Release(KeyCode.T);
        Frames(2);
        var stopped = Height;
        // Written straight to the axis with no key held, so the forks would rise if the mast still
        // listened to it.
        MobileAxisInput.SetAxis(LiftAxis, 1f);
        Seconds(1f);
        Assert.Equal(stopped, Height);
        Assert.False(Lift.IsForkliftMoveing());

        // The read-out follows the forks whoever moves them.
        Lift.liftMoveItem!.SetPercentValue(80f);
        // Moves made through SetPercentValue need no driver, and 80 percent has to show as about
        // 0.8 on the read-out.
        Frames(2);
        Assert.InRange(Indicator(), 0.78f, 0.82f);
        // No key is held whose release would clear the axis, so it is put back by hand.
        MobileAxisInput.SetAxisZero(LiftAxis);
    }

    [Fact]
    public void The_lift_motor_sounds_while_the_forks_move_in_a_running_level_and_falls_silent_while_time_stands_still()
    {
        OpenYard();
        var holder = new GameObject("Rule");
        // Switched off before the component is added, so the rule does not wake and run. The test
        // only needs it to be present as the current rule.
        holder.SetActive(false);
        CarParkGameRule.single = holder.AddComponent<CarParkGameRule>();
        var sound = Lift.moveSound!;
        Host.Input.Hold(KeyCode.T);
        Frames(5);
        Assert.True(sound.isPlaying);

        TimeManager.scale = 0f;
        Frames(5);
        // Frames go on while the time scale is 0, so the lift stays in action without moving. The
        // sound must therefore depend on time as well as on the lift.
        Assert.True(Lift.IsForkliftMoveing(), "the lift is still in action, only frozen");
        Assert.False(sound.isPlaying);

        TimeManager.scale = 1f;
        Frames(5);
        Assert.True(sound.isPlaying);
        Host.Input.Release(KeyCode.T);
        Frames(3);
        Assert.False(sound.isPlaying);
    }

    [Fact]
    public void Full_steering_turns_the_wheel_to_50_degrees_in_a_third_of_a_second()
    {
        OpenYard();
        Host.Input.Hold(KeyCode.D);
        Frames(15);
        // 50 degrees in a third of a second is 150 degrees a second. At 60 frames a second, 15
        // frames give about 37.5 degrees, and six more would give 52.5, which is cut to 50.
        Assert.InRange(Forklift.nowWheelAngle, 30f, 45f);
        Frames(6);
        Assert.Equal(ForkliftMachineCtrl.WheelTurn, Forklift.nowWheelAngle);
        Assert.Equal(ForkliftMachineCtrl.WheelTurn, Forklift.steeringWheel!.localEulerAngles.Z, 0.01f);
        Host.Input.Release(KeyCode.D);
    }

    [Fact]
    public void The_fork_view_follows_the_forks_and_the_next_view_the_forklift_again()
    {
        OpenYard();
        Assert.Equal(VehicleMachineCtrl.ChaseView, Camera.nowFollowData!.name);
        Forklift.CameraNextChange();
        Assert.Equal("CarBack2", Camera.nowFollowData!.name);
        // This view aims at the carriage and not the forklift, which is why the camera rises with
        // the forks.
        Assert.Same(Carriage, Camera.target);
        HoldLift(KeyCode.T, 1.5f);
        Frames(60);
        Assert.True(Camera.target!.position.Y > Forklift.transform.position.Y + 0.5f, "the view rides up with the forks");

        Forklift.CameraNextChange();
        Assert.Equal(VehicleMachineCtrl.FirstPersonView, Camera.nowFollowData!.name);
        // The target must change back along with the view, or the first-person camera would stay
        // on the carriage.
        Assert.Same(Forklift.transform, Camera.target);
    }

    [Fact]
    public void The_dashboard_has_the_lift_buttons_and_read_out_and_no_lamp_or_wiper_switches()
    {
        OpenYard();
        var ui = Forklift.ui!;
        Assert.True(ui.gameObject.activeSelf);
        Assert.Null(ui.carLightButton);
        Assert.Null(ui.wiperButton);
        Assert.NotNull(ui.cameraButton);
        // The order matters as well as the values: the raising button comes first, and the test
        // below takes it by index 0.
        Assert.Equal(new[] { 1, -1 }, ui.craneControlRoot!.GetComponentsInChildren<ForkliftLiftButton>().Select(b => b.direction));
        Assert.NotNull(ui.uIContrMover);

        // A finger on LIFT raises the forks as the key does.
        var up = ui.craneControlRoot.GetComponentsInChildren<ForkliftLiftButton>()[0];
        var corners = new Vector3[4];
        ((RectTransform)up.transform).GetWorldCorners(corners);
        var at = new Vector2((corners[0].X + corners[2].X) / 2, (corners[0].Y + corners[2].Y) / 2);
        Host.Input.MouseDown(at);
        Seconds(0.5f);
        Host.Input.MouseUp(at);
        Frames(2);
        Assert.True(Height > 0.1f);

        // Losing control hides the whole dashboard, not just the lift buttons.
        Forklift.ChangeToCanControl(false);
        Assert.False(ui.gameObject.activeSelf);
    }
}

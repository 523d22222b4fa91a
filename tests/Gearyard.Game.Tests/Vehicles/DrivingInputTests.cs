/*
 * Checks how touch pads, keys, the mouse, steering buttons and device tilt reach the named axes
 * that JoystickInput reports, and how the dashboard shows the result. Each test opens the stage
 * first and then either builds a bare control or puts the player in a vehicle, whose dashboard is
 * read through its ui field. Input is followed by a few frames or seconds before the checks,
 * because keys, mouse and steering take effect as frames run, while a direct Press or TryRelease
 * on a pad shows in the axis at once.
 */
namespace Gearyard.Game.Tests.Vehicles;

public class DrivingInputTests : MachineTest
{
    /// <summary>
    /// Builds a pad that belongs to no dashboard. The object's name matters where a test reads the
    /// log, since a forced release reports it in front of the axis name.
    /// </summary>
    private static PadAxis Pad(string axis, float multiplier, string name = "Pad")
    {
        // Set up before it wakes, as a template's pad is.
        var go = new GameObject(name, typeof(RectTransform));
        go.SetActive(false);
        var pad = go.AddComponent<PadAxis>();
        pad.AxisName = axis;
        pad.AxisMultiplier = multiplier;
        go.SetActive(true);
        return pad;
    }

    /// <summary>
    /// The axis keeps to the range -1 to 1: a multiplier of 1.7 is written as 1 and -3 as -1, while
    /// 0.4 passes unchanged.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f)]
    [InlineData(-1f, -1f)]
    [InlineData(1.7f, 1f)]
    [InlineData(-3f, -1f)]
    [InlineData(0.4f, 0.4f)]
    public void A_pad_writes_its_clamped_multiplier_while_pressed_and_nothing_once_released(float multiplier, float expected)
    {
        OpenStage();
        var pad = Pad("Vertical", multiplier);
        Frames(1);
        pad.Press(Vector2.Zero, null, 3);
        Assert.Equal(expected, JoystickInput.GetAxis("Vertical"));
        Assert.Equal(3, pad.LastFingerId);
        // Finger 4 does not hold the pad, so its release is ignored and the axis keeps its value.
        // Only finger 3, which pressed it, can let go.
        pad.TryRelease(4);
        Assert.Equal(expected, JoystickInput.GetAxis("Vertical"));
        pad.TryRelease(3);
        Assert.Equal(0f, JoystickInput.GetAxis("Vertical"));
        // An id of -1 means that no finger holds the pad; 0 is a real finger.
        Assert.Equal(-1, pad.LastFingerId);
    }

    [Fact]
    public void Releasing_every_pad_zeroes_the_held_ones_and_says_which_were_held()
    {
        OpenStage();
        var throttle = Pad("Vertical", 1f, "Throttle");
        var left = Pad("Horizontal", -1f, "Left");
        // Never pressed, so the forced release must leave it out of the log. That is why two
        // messages are expected for three pads.
        var idle = Pad("Jump", 1f, "Brake");
        Frames(1);
        throttle.Press(Vector2.Zero, null, 0);
        left.Press(Vector2.Zero, null, 1);
        PadAxis.ForceReleaseAllItems();
        Assert.Equal(0f, JoystickInput.GetAxis("Vertical"));
        Assert.Equal(0f, JoystickInput.GetAxis("Horizontal"));
        Assert.All(new[] { throttle, left, idle }, p => Assert.Equal(-1, p.LastFingerId));
        // The text is compared letter for letter with the log: object name, axis, then the value
        // held at the release.
        Assert.Contains("Throttle:Vertical relsease from 1", Logs.Errors);
        Assert.Contains("Left:Horizontal relsease from -1", Logs.Errors);
        Assert.Equal(2, Logs.Errors.Count());

        // A pad switched off while held lets go too, and its axis no longer counts.
        throttle.Press(Vector2.Zero, null, 0);
        throttle.enabled = false;
        // Disabling also takes the pad out of the static list of pads.
        Assert.DoesNotContain(throttle, PadAxis.items);
        Assert.Equal(0f, JoystickInput.GetAxis("Vertical"));
    }

    [Fact]
    public void The_drive_and_reverse_switch_flips_the_throttle_pad_and_shows_the_gear_in_use()
    {
        OpenStage();
        var truck = Machine<CarMachineCtrl>("Bus/Truck/Truck1", new Vector3(0f, 0.05f, 0f));
        UserVehicles.GetSington().ChangeVehicle(truck.gameObject, null);
        Frames(2);
        var dir = truck.ui!.GetComponentInChildren<DirCtrl>()!;
        Assert.Equal(1f, truck.ui.carRunDir!.AxisMultiplier);
        Assert.True(dir.dButton!.gameObject.activeSelf);
        Assert.False(dir.rButton!.gameObject.activeSelf);

        // The switch works by turning the sign of the throttle pad's multiplier, so the same pad
        // then drives the truck backwards.
        dir.OnDown();
        Frames(1);
        Assert.Equal(-1f, truck.ui.carRunDir.AxisMultiplier);
        Assert.False(dir.dButton.gameObject.activeSelf);
        Assert.True(dir.rButton.gameObject.activeSelf);
        // The gear shows R and the reverse lamp burns even before the pedal is pressed.
        Assert.Equal("R", truck.ui.dirText!.text);
        Assert.Equal("R", truck.dirText!.text);
        Assert.True(truck.backRunLight!.activeSelf);
        truck.ui.carRunDir.Press(Vector2.Zero, null, 0);
        Assert.Equal(-1f, JoystickInput.GetAxis("Vertical"));

        // The pad is still held from the press above when the switch goes back to drive.
        dir.OnUp();
        Frames(1);
        Assert.Equal(1f, truck.ui.carRunDir.AxisMultiplier);
        Assert.Equal("D", truck.ui.dirText.text);
        Assert.False(truck.backRunLight.activeSelf);
    }

    [Fact]
    public void On_the_desktop_the_keys_press_the_dashboards_own_pads()
    {
        OpenStage();
        var car = Machine<CarMachineCtrl>("Bus/SmallCar/SmallCar1", new Vector3(0f, 0.05f, 0f));
        UserVehicles.GetSington().ChangeVehicle(car.gameObject, null);
        Frames(2);
        var throttle = car.ui!.carRunDir!;
        Host.Input.Hold(KeyCode.DownArrow);
        Frames(2);
        Assert.Equal("R", car.ui.dirText!.text);
        // A key holds the pad under an id of its own, so LastFingerId tells a key press from a
        // touch.
        Assert.Equal(DashboardKeys.ThrottleKey, throttle.LastFingerId);
        Assert.Equal(-1f, throttle.Value);
        // The down arrow goes up and W goes down with no frame between them, so the pad has to
        // change from -1 to 1 without a pause at rest.
        Host.Input.Release(KeyCode.DownArrow);
        Host.Input.Hold(KeyCode.W);
        Host.Input.Hold(KeyCode.Space);
        Frames(2);
        Assert.Equal("D", car.ui.dirText.text);
        Assert.Equal(1f, throttle.Value);
        Assert.True(car.breakLight!.activeSelf);
        Host.Input.ReleaseAll();
        Frames(2);
        Assert.False(throttle.IsPressed);
        Assert.False(car.breakLight.activeSelf);

        Host.Input.Hold(KeyCode.L);
        Frames(1);
        // L is held for one frame only, so the lights move on by a single step, from state 0 to 1
        // with the near light on.
        Host.Input.Release(KeyCode.L);
        Frames(1);
        Assert.Equal(1, car.carLightState);
        Assert.True(car.nearLight!.activeSelf);
    }

    [Fact]
    public void The_mouse_presses_a_pad_as_a_finger_would()
    {
        OpenStage();
        var car = Machine<CarMachineCtrl>("Bus/SmallCar/SmallCar1", new Vector3(0f, 0.05f, 0f));
        UserVehicles.GetSington().ChangeVehicle(car.gameObject, null);
        Frames(2);
        var throttle = car.ui!.carRunDir!;
        var corners = new Vector3[4];
        ((RectTransform)throttle.transform).GetWorldCorners(corners);
        // The middle of two opposite corners, which is inside the pad whatever its pivot or size.
        var centre = new Vector2((corners[0].X + corners[2].X) * 0.5f, (corners[0].Y + corners[2].Y) * 0.5f);
        Host.Input.MouseDown(centre);
        Frames(2);
        // The mouse counts as finger 0, unlike a key, which has its own id.
        Assert.Equal(0, throttle.LastFingerId);
        Assert.Equal(1f, JoystickInput.GetAxis("Vertical"));
        Host.Input.MouseUp(centre);
        Frames(2);
        Assert.Equal(0f, JoystickInput.GetAxis("Vertical"));
    }

    [Fact]
    public void Two_button_steering_leans_toward_the_button_pressed_last_and_eases_back()
    {
        OpenStage();
        var go = new GameObject("Steering");
        var handle = go.AddComponent<MobileButtonDirHandle>();
        Frames(1);
        handle.AddDown();
        // Long enough for the axis to travel from 0 to 1. The waits of 0.7 seconds further down
        // cover the full swing between -1 and 1, which is twice as far.
        Seconds(0.4f);
        Assert.Equal(1f, JoystickInput.GetAxis("Horizontal"));
        // The first button is still down here, so the later one has to win. Three frames on, the
        // axis has left 1 but needs more time to reach -1.
        handle.SubDown();
        Frames(3);
        Assert.True(JoystickInput.GetAxis("Horizontal") < 1f);
        Seconds(0.7f);
        Assert.Equal(-1f, JoystickInput.GetAxis("Horizontal"));
        // Letting go of the last one steers toward the other at once, with no neutral phase.
        handle.SubUp();
        Frames(2);
        var v = JoystickInput.GetAxis("Horizontal");
        // Two frames after the release the axis is still on the negative side, so it eases across
        // and does not jump to the other button's value.
        Assert.True(v > -1f && v < 0f);
        Seconds(0.7f);
        Assert.Equal(1f, JoystickInput.GetAxis("Horizontal"));
        // Now neither button is down, and the axis returns to exactly 0.
        handle.AddUp();
        Seconds(0.4f);
        Assert.Equal(0f, JoystickInput.GetAxis("Horizontal"));
    }

    [Fact]
    public void Tilt_steers_through_its_axis_and_a_device_axis_wins_over_it()
    {
        OpenStage();
        new GameObject("Tilt").AddComponent<AccelerometerAxis>();
        Host.Input.Tilt(new Vector3(0.4f, 0f, -0.9f));
        Frames(2);
        // A sideways tilt of 0.4 gives 0.8 on the axis, twice the input.
        Assert.Equal(0.8f, JoystickInput.GetAxis("Horizontal"), 3);
        Host.Input.Hold(KeyCode.LeftArrow);
        Seconds(0.5f);
        // The tilt is still applied while the arrow is held, so a full -1 shows that the two are
        // not added together.
        Assert.Equal(-1f, JoystickInput.GetAxis("Horizontal"));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    public void The_layouts_follow_the_stored_control_choice(int stored, int shown)
    {
        // Stored before the truck exists, so its dashboard finds the choice when it is set up.
        Preferences.SetInt("CtrlType", stored);
        OpenStage();
        var truck = Machine<CarMachineCtrl>("Bus/Truck/Truck1", new Vector3(0f, 0.05f, 0f));
        UserVehicles.GetSington().ChangeVehicle(truck.gameObject, null);
        Frames(2);
        var layouts = truck.ui!.GetComponent<CarControlUI>()!;
        Assert.Equal(shown, layouts.nowId);
        for (var i = 0; i < 3; i++) Assert.Equal(i == shown, layouts.contrls[i].activeSelf);

        // An index without a layout hides them all and keeps the choice.
        layouts.ChangeCtrl(5);
        Assert.All(layouts.contrls, c => Assert.False(c.activeSelf));
        // nowId still names the last valid layout, even though none is visible.
        Assert.Equal(shown, layouts.nowId);
        // Picks the next layout and wraps round, so a stored 2 becomes 0. Writing the preference
        // is not enough by itself: the notification makes the open dashboard read it again, and
        // its name must match exactly.
        Preferences.SetInt("CtrlType", (stored + 1) % 3);
        NotificationCenter.DefaultCenter.PostNotification(null, "FreashCtrl");
        Assert.Equal((stored + 1) % 3, layouts.nowId);
    }
}

/*
 * Moves the crane through its on-screen sticks with the mouse, the keyboard and a gamepad, and
 * reads the outcome from the crane's joints. Both tests start with OpenYard, because it fills the
 * Truck and Crane fields that the helpers and checks read. The stick test also unfolds the crane
 * with a CranePilot before it gives any input.
 */
namespace Gearyard.Game.Tests.Vehicles;

public class CraneSticksTests : CraneTest
{
    /// <summary>
    /// Single throws when no stick or more than one carries the axis, so a duplicate fails the test
    /// here.
    /// </summary>
    private CraneStick StickOn(string axis)
        => Truck.ui!.craneControlRoot!.GetComponentsInChildren<CraneStick>().Single(s => s.axisName == axis);

    /// <summary>
    /// Corners 0 and 2 are diagonal opposites, so their average is the middle wherever the pivot
    /// sits. The result is used directly as a mouse position.
    /// </summary>
    private static Vector2 Centre(Component target)
    {
        var corners = new Vector3[4];
        ((RectTransform)target.transform).GetWorldCorners(corners);
        return new Vector2((corners[0].X + corners[2].X) / 2, (corners[0].Y + corners[2].Y) / 2);
    }

    [Fact]
    public void The_four_sticks_read_their_axes_from_the_mouse_the_keys_and_a_gamepad()
    {
        OpenYard();
        // The pilot's scope ends on this line, before the first stick is touched.
        using (var pilot = new CranePilot(Runtime, Truck)) Assert.True(pilot.Unfold(), pilot.Problem);
        var names = Truck.ui!.craneControlRoot!.GetComponentsInChildren<CraneStick>().Select(s => s.axisName).OrderBy(n => n);
        Assert.Equal(new[] { "CraneArmVertical", "CraneCordVertical", "CraneHorizontal", "CraneStretchVertical" }, names);

        // The mouse drags the boom stick's knob up: the boom rises; let go, the stick springs back and the boom stops.
        var boom = StickOn(Crane.armRotationAxisName);
        var from = Centre(boom);
        var angle = Crane.hander!.GetCurrentValue();
        Host.Input.MouseDown(from);
        // This frame lets the press land on the knob before the drag begins.
        Frames(1);
        Host.Input.MoveMouse(from + new Vector2(0f, 200f));
        Seconds(1f);
        Assert.Equal(1f, JoystickInput.GetAxis(Crane.armRotationAxisName));
        Assert.True(Crane.hander.GetCurrentValue() > angle + 3f, "the boom rose");
        Host.Input.MouseUp(from + new Vector2(0f, 200f));
        Frames(2);
        Assert.Equal(0f, boom.Value);
        // Read again once the stick is back at zero, so the exact comparison ten frames later
        // catches even a slight drift.
        angle = Crane.hander.GetCurrentValue();
        Frames(10);
        Assert.Equal(angle, Crane.hander.GetCurrentValue());

        // D slews right, the gamepad's right stick runs the telescope out, the up arrow winds the cord in.
        var slew = Crane.body!.GetCurrentValue();
        Host.Input.Hold(KeyCode.D);
        Seconds(0.5f);
        Host.Input.Release(KeyCode.D);
        Assert.True(Crane.body.GetCurrentValue() > slew + 3f, "the crane slewed right");
        var reach = Crane.stretchHander!.GetCurrentValue();
        Host.Input.SetGamepad(GamepadAxis.RightX, 1f);
        Seconds(0.5f);
        // The gamepad axis is put back to zero by hand before the cord is measured.
        Host.Input.SetGamepad(GamepadAxis.RightX, 0f);
        Assert.True(Crane.stretchHander.GetCurrentValue() > reach + 0.3f, "the telescope ran out");
        var cord = Crane.discCrodItem!.GetCurrentValue();
        Host.Input.Hold(KeyCode.UpArrow);
        Seconds(0.5f);
        Host.Input.Release(KeyCode.UpArrow);
        Assert.True(Crane.discCrodItem.GetCurrentValue() < cord - 0.3f, "the cord wound in");
    }

    [Fact]
    public void M_taps_the_mode_switch()
    {
        OpenYard();
        Host.Input.Hold(KeyCode.M);
        Frames(1);
        Host.Input.Release(KeyCode.M);
        // Both flags must be true at the same moment within the limit of 1500.
        Assert.True(Runtime.RunUntil(() => Truck.canRun && Truck.canChange, 1500));
    }
}

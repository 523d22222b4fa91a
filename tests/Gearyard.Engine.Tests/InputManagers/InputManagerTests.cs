/*
 * Tests the three input managers that sit on top of the device input: joystick axes, mobile axes
 * and buttons, and touch pads. A value can come from the device, from a virtual axis set by code,
 * or from a drag on a pad, and the tests settle which source answers. Virtual axes show a new
 * value at once, but device changes need a frame to run first. Most tests therefore alternate
 * between setting the host's input and running frames.
 */
using Gearyard.Engine.InputManagers;

namespace Gearyard.Engine.Tests.InputManagers;

public class InputManagerTests : EngineTest
{
    [Fact]
    public void Joystick_axis_answers_the_device_first_then_the_first_live_virtual_axis()
    {
        var first = new VirtualAxis("Horizontal");
        var second = new VirtualAxis("Horizontal");
        JoystickInput.RegisterVirtualAxis(first);
        JoystickInput.RegisterVirtualAxis(second);
        JoystickInput.RegisterVirtualAxis(first); // once only
        Frames(1);
        // Both virtual axes are registered but still at zero, so nothing answers yet.
        Assert.Equal(0f, JoystickInput.GetAxis("Horizontal"));

        second.Value = -0.5f;
        first.Value = 1e-9f; // too small to count
        // The first axis counts as idle at 1e-9, so the search goes on to the second.
        Assert.Equal(-0.5f, JoystickInput.GetAxis("Horizontal"));

        first.Value = 0.75f;
        Assert.Equal(0.75f, JoystickInput.GetAxis("Horizontal"));

        Host.Input.SetGamepad(GamepadAxis.LeftX, -0.9f);
        Frames(1);
        // The device wins by rank and not by size or sign. Its value hides both virtual axes until
        // it returns to zero.
        Assert.Equal(-0.9f, JoystickInput.GetAxis("Horizontal"));

        Host.Input.SetGamepad(GamepadAxis.LeftX, 0f);
        Frames(1);
        JoystickInput.UnregisterVirtualAxis(first);
        Assert.Equal(-0.5f, JoystickInput.GetAxis("Horizontal"));
        // One removal is enough after two registrations, because the repeated one added nothing.
        Assert.False(JoystickInput.IsRegistered(first));

        // A name the device does not know is no error: the virtual axes answer alone.
        var pitch = new VirtualAxis("Vertical_Pitch") { Value = 0.3f };
        JoystickInput.RegisterVirtualAxis(pitch);
        Assert.Equal(0.3f, JoystickInput.GetAxis("Vertical_Pitch"));
        Assert.Empty(Logs.Errors);
    }

    [Fact]
    public void Keys_drive_the_device_axis_that_wins_over_the_pads()
    {
        var pad = new VirtualAxis("Vertical") { Value = -1f };
        JoystickInput.RegisterVirtualAxis(pad);
        Host.Input.Hold(KeyCode.UpArrow);
        Frames(10);
        // Ten frames at 3 a second bring the key to about 0.5. It wins although the virtual axis
        // holds the larger value of -1.
        Assert.True(JoystickInput.GetAxis("Vertical") > 0.4f);
    }

    [Fact]
    public void Mobile_axes_are_made_on_first_use_and_kept_apart_from_the_joystick_axes()
    {
        // Reading a name never seen before gives zero and, as the last line checks, logs no error.
        Assert.Equal(0f, MobileAxisInput.GetAxis("ForkLiftLiftMoveVertical"));
        MobileAxisInput.SetAxisPositive("ForkLiftLiftMoveVertical");
        Assert.Equal(1f, MobileAxisInput.GetAxis("ForkLiftLiftMoveVertical"));
        MobileAxisInput.SetAxisNegative("ForkLiftLiftMoveVertical");
        Assert.Equal(-1f, MobileAxisInput.GetAxis("ForkLiftLiftMoveVertical"));
        Assert.Equal(0f, JoystickInput.GetAxis("ForkLiftLiftMoveVertical"));
        MobileAxisInput.SetAxisZero("ForkLiftLiftMoveVertical");
        Assert.Equal(0f, MobileAxisInput.GetAxis("ForkLiftLiftMoveVertical"));

        // The separation holds in this direction too: a joystick axis at 1 stays invisible to the
        // mobile side.
        JoystickInput.RegisterVirtualAxis(new VirtualAxis("Throttle") { Value = 1f });
        Assert.Equal(0f, MobileAxisInput.GetAxis("Throttle"));
        Assert.Empty(Logs.Errors);
    }

    [Fact]
    public void Mobile_buttons_answer_their_own_state_and_device_keys_but_not_the_mouse()
    {
        Assert.False(MobileAxisInput.GetButton("Fire1"));
        MobileAxisInput.SetButtonDown("Fire1");
        Assert.True(MobileAxisInput.GetButton("Fire1"));
        MobileAxisInput.SetButtonUp("Fire1");

        // Fire1 is mapped to both the left mouse button and left Ctrl. The press must not count
        // here, while the key below must.
        Host.Input.MouseDown(new Vector2(100, 100));
        Frames(1);
        Assert.False(MobileAxisInput.GetButton("Fire1"));
        Host.Input.Hold(KeyCode.LeftControl);
        Frames(1);
        Assert.True(MobileAxisInput.GetButton("Fire1"));
    }

    [Fact]
    public void A_mouse_drag_feeds_the_touch_pad_axes_while_it_moves()
    {
        var s = TouchControlInput.DefaultPad.sensitivity; // the managers start with their first use
        Host.Input.MouseDown(new Vector2(600, 300));
        Frames(1);
        // The press only sets the point to measure from, so there is no movement yet.
        Assert.Equal(0f, TouchControlInput.GetAxis("TX"));
        Host.Input.MoveMouse(new Vector2(610, 295));
        Frames(1);
        // 10 px right, 5 px down in one 1/60 s frame, at the pad's sensitivity.
        Assert.Equal(600f * s, TouchControlInput.GetAxis("TX"), 1);
        Assert.Equal(-300f * s, TouchControlInput.GetAxis("TY"), 1);
        // The joystick manager also answers for pad axes, with the same value.
        Assert.Equal(600f * s, JoystickInput.GetAxis("TX"), 1);
        Frames(1);
        // The axis carries speed, not position: a frame without movement reads zero though the
        // button is still held.
        Assert.Equal(0f, TouchControlInput.GetAxis("TX"));
        Host.Input.MouseUp(new Vector2(700, 300));
        Frames(2);
        Assert.Equal(0f, TouchControlInput.GetAxis("TX"));
        // After the release the pad holds no finger, which it shows as -1, and the jump to x = 700
        // leaves no value behind.
        Assert.Equal(-1, TouchControlInput.DefaultPad.FingerId);
    }

    [Fact]
    public void A_pad_takes_only_drags_that_begin_inside_its_area()
    {
        var pad = new TouchPad("PadX", "PadY") { area = new Rect(0, 0, 200, 200) };
        TouchControlInput.RegisterPad(pad);
        Host.Input.MouseDown(new Vector2(500, 500));
        Frames(1);
        // The drag slides into the area but began outside it, so the pad goes on ignoring it until
        // a new press.
        Host.Input.MoveMouse(new Vector2(100, 100));
        Frames(1);
        Assert.Equal(0f, TouchControlInput.GetAxis("PadX"));
        Host.Input.MouseUp(new Vector2(100, 100));
        Frames(1);
        Host.Input.MouseDown(new Vector2(100, 100));
        Frames(1);
        Host.Input.MoveMouse(new Vector2(90, 100));
        Frames(1);
        // Moving 10 px left gives a negative speed. Only the sign is checked, so the pad's
        // sensitivity does not matter.
        Assert.True(TouchControlInput.GetAxis("PadX") < 0f);

        // Virtual axes can be registered with the touch manager as well, and the name reads zero
        // again once its axis is removed.
        var stick = new VirtualAxis("StickX") { Value = 0.4f };
        TouchControlInput.RegisterVirtualAxis(stick);
        Assert.Equal(0.4f, TouchControlInput.GetAxis("StickX"));
        TouchControlInput.UnregisterVirtualAxis(stick);
        Assert.Equal(0f, TouchControlInput.GetAxis("StickX"));
    }
}

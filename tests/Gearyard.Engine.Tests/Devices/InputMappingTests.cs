/*
 * Tests how raw keys, gamepad, mouse and wheel become named axes, buttons, touches and GUI events.
 * Each test sets device state on the headless input and then runs frames, since the Input class
 * shows a change once a frame has taken it in. Raw axes jump straight to their value, while
 * smoothed key axes move a little each frame, so those tests depend on exact frame counts. Mouse
 * tests also depend on the pointer position left by the frame before.
 */
using Gearyard.Engine.Hosting;

namespace Gearyard.Engine.Tests.Devices;

public class InputMappingTests : EngineTest
{
    /// <summary>
    /// Shorthand for the simulated devices of this test's own host.
    /// </summary>
    private HeadlessInput In => Host.Input;

    [Theory]
    [InlineData("Horizontal", KeyCode.RightArrow, 1f)]
    [InlineData("Horizontal", KeyCode.LeftArrow, -1f)]
    [InlineData("Horizontal", KeyCode.D, 1f)]
    [InlineData("Horizontal", KeyCode.A, -1f)]
    [InlineData("Horizontal", KeyCode.JoystickButton11, 1f)]
    [InlineData("Horizontal", KeyCode.JoystickButton13, -1f)]
    [InlineData("Vertical", KeyCode.UpArrow, 1f)]
    [InlineData("Vertical", KeyCode.W, 1f)]
    [InlineData("Vertical", KeyCode.DownArrow, -1f)]
    [InlineData("Vertical", KeyCode.S, -1f)]
    [InlineData("Vertical", KeyCode.JoystickButton10, 1f)]
    [InlineData("Vertical", KeyCode.JoystickButton12, -1f)]
    [InlineData("Jump", KeyCode.Space, 1f)]
    [InlineData("Jump", KeyCode.JoystickButton0, 1f)]
    [InlineData("Fire1", KeyCode.Mouse0, 1f)]
    [InlineData("Fire1", KeyCode.LeftControl, 1f)]
    [InlineData("Fire1", KeyCode.JoystickButton2, 1f)]
    [InlineData("Submit", KeyCode.Return, 1f)]
    [InlineData("Submit", KeyCode.KeypadEnter, 1f)]
    [InlineData("Cancel", KeyCode.Escape, 1f)]
    [InlineData("Cancel", KeyCode.JoystickButton1, 1f)]
    public void KeysFeedTheirAxes(string axis, KeyCode key, float expected)
    {
        In.Hold(key);
        Frames(1);
        Assert.Equal(expected, Input.GetAxisRaw(axis));
        // For names other than the two movement axes, the same key must also answer as a button.
        if (axis is not ("Horizontal" or "Vertical")) Assert.True(Input.GetButton(axis));
        In.Release(key);
        Frames(1);
        Assert.Equal(0f, Input.GetAxisRaw(axis));
    }

    [Fact]
    public void KeyAxesEaseInEaseOutAndSnapWhenReversed()
    {
        In.Hold(KeyCode.RightArrow);
        Frames(10);
        // Sensitivity 3 a second: a sixth of a second reaches a half.
        Assert.Equal(0.5f, Input.GetAxis("Horizontal"), 3);
        // At 3 a second, 20 more frames would add a whole unit to the half already reached, so
        // this also shows the cap at 1.
        Frames(20);
        Assert.Equal(1f, Input.GetAxis("Horizontal"), 3);
        In.Release(KeyCode.RightArrow);
        Frames(10);
        // Letting go eases back at the same rate: 10 frames take off a half.
        Assert.Equal(0.5f, Input.GetAxis("Horizontal"), 3);
        In.Hold(KeyCode.LeftArrow);
        // One frame is worth 3/60 = 0.05. Going on from the old 0.5 would have given 0.45 instead.
        Frames(1);
        // Reversing starts from zero, not from where it was.
        Assert.Equal(-0.05f, Input.GetAxis("Horizontal"), 3);
    }

    [Fact]
    public void JumpIsAButtonWithEdges()
    {
        In.Hold(KeyCode.Space);
        Frames(1);
        Assert.True(Input.GetButtonDown("Jump"));
        // Jump is at its full value after one frame, where Horizontal would have reached only
        // 0.05.
        Assert.Equal(1f, Input.GetAxis("Jump"));
        Frames(1);
        // The down edge lasts a single frame, while GetButton stays true for as long as the key is
        // held.
        Assert.False(Input.GetButtonDown("Jump"));
        Assert.True(Input.GetButton("Jump"));
        In.Release(KeyCode.Space);
        Frames(1);
        Assert.True(Input.GetButtonUp("Jump"));
        Assert.Equal(0f, Input.GetAxis("Jump"));
    }

    /// <summary>
    /// Stick values outside the dead zone pass through unchanged, and 0.1 lies inside it and reads
    /// zero. The right trigger pushes Vertical up and the left one pulls it down.
    /// </summary>
    [Theory]
    [InlineData(GamepadAxis.LeftX, 0.5f, "Horizontal", 0.5f)]
    [InlineData(GamepadAxis.LeftX, -0.8f, "Horizontal", -0.8f)]
    [InlineData(GamepadAxis.LeftX, 0.1f, "Horizontal", 0f)]
    [InlineData(GamepadAxis.LeftY, 0.7f, "Vertical", 0.7f)]
    [InlineData(GamepadAxis.RightTrigger, 0.8f, "Vertical", 0.8f)]
    [InlineData(GamepadAxis.LeftTrigger, 0.6f, "Vertical", -0.6f)]
    public void GamepadAxesFeedTheNamedAxes(GamepadAxis pad, float value, string axis, float expected)
    {
        In.SetGamepad(pad, value);
        Frames(1);
        Assert.Equal(expected, Input.GetAxis(axis), 4);
        // The raw reading keeps only the direction: a stick at -0.8 gives -1.
        Assert.Equal(MathF.Sign(expected), Input.GetAxisRaw(axis));
    }

    [Fact]
    public void TriggersCancelAndTheStrongestSourceWins()
    {
        In.SetGamepad(GamepadAxis.RightTrigger, 0.8f);
        In.SetGamepad(GamepadAxis.LeftTrigger, 0.3f);
        Frames(1);
        // The triggers work against each other: 0.8 - 0.3 = 0.5.
        Assert.Equal(0.5f, Input.GetAxis("Vertical"), 4);
        In.Hold(KeyCode.DownArrow);
        Frames(30);
        // The held key has eased to -1, which is larger in size than the triggers' 0.5 and so
        // replaces it rather than adding to it.
        Assert.Equal(-1f, Input.GetAxis("Vertical"), 4);
        // The trigger values are left set on purpose: a disconnected pad must read zero whatever
        // it last reported.
        In.State.gamepadConnected = false;
        In.Release(KeyCode.DownArrow);
        Frames(60);
        Assert.Equal(0f, Input.GetAxis("Vertical"));
        Assert.Equal(0f, Input.GetGamepadAxis(GamepadAxis.RightTrigger));
    }

    [Fact]
    public void MouseFeedsMouseAxesAndIsFingerZero()
    {
        // This frame sets the starting position, so the next one measures a move of (50, -20) from
        // here.
        In.MoveMouse(new Vector2(100, 100));
        Frames(1);
        In.MouseDown(new Vector2(150, 80));
        Frames(1);
        // Mouse axes give 0.1 per pixel: 50 px right is 5 and 20 px down is -2.
        Assert.Equal(5f, Input.GetAxis("Mouse X"), 4);
        Assert.Equal(-2f, Input.GetAxis("Mouse Y"), 4);
        Assert.True(Input.GetButtonDown("Fire1"));
        Assert.Equal(1, Input.touchCount);
        Assert.Equal(TouchPhase.Began, Input.GetTouch(0).phase);
        In.MoveMouse(new Vector2(160, 80));
        Frames(1);
        Assert.Equal(TouchPhase.Moved, Input.GetTouch(0).phase);
        Assert.Equal(new Vector2(10, 0), Input.GetTouch(0).deltaPosition);
        Frames(1);
        Assert.Equal(TouchPhase.Stationary, Input.GetTouch(0).phase);
        In.MouseUp(new Vector2(160, 80));
        Frames(1);
        Assert.Equal(TouchPhase.Ended, Input.GetTouch(0).phase);
        // The Ended phase is shown for one frame, and then the touch is gone.
        Frames(1);
        Assert.Equal(0, Input.touchCount);
        In.Scroll(2f);
        Frames(1);
        // The wheel is scaled by 0.1 as well, so 2 notches read 0.2.
        Assert.Equal(0.2f, Input.GetAxis("Mouse ScrollWheel"), 4);
    }

    [Fact]
    public void TheGuiPassSeesDragsWhileTheButtonIsHeldAndWheelTurnsInOverlayCoordinates()
    {
        In.MoveMouse(new Vector2(100, 100));
        Frames(1);
        In.MouseDown(new Vector2(110, 100));
        Frames(1);
        Assert.Empty(GuiEvent.ThisFrame); // the press itself is no drag
        In.MoveMouse(new Vector2(130, 90));
        In.Scroll(1f);
        Frames(1);
        // Overlay Y grows downwards: the pointer's fall from 100 to 90 becomes +10, and a wheel
        // turn of +1 becomes -1. The drag comes before the wheel in the list.
        Assert.Equal(new[]
        {
            new GuiEvent(GuiEventType.MouseDrag, new Vector2(20, 10)),
            new GuiEvent(GuiEventType.ScrollWheel, new Vector2(0, -1)),
        }, GuiEvent.ThisFrame);
        In.Scroll(0f);
        Frames(1);
        Assert.Empty(GuiEvent.ThisFrame); // held still
        // The pointer moves 30 px in the same frame as the release, and even that counts as no
        // drag.
        In.MouseUp(new Vector2(160, 90));
        Frames(1);
        Assert.Empty(GuiEvent.ThisFrame);
        In.MoveMouse(new Vector2(200, 50));
        Frames(1);
        Assert.Empty(GuiEvent.ThisFrame); // moving without the button
    }

    [Fact]
    public void UnknownAxesAndButtonsLogAndReadZero()
    {
        // An unknown name gives a neutral value and an error line, not an exception.
        Assert.Equal(0f, Input.GetAxis("Throttle"));
        Assert.False(Input.GetButton("Boost"));
        Assert.Contains("Input Axis Throttle is not setup.", Logs.Errors);
        Assert.Contains("Input Button Boost is not setup.", Logs.Errors);
    }

    [Fact]
    public void AddedDefinitionsJoinTheirName()
    {
        Input.AddAxis(new InputAxis { name = "Horizontal", positive = KeyCode.L, negative = KeyCode.J });
        In.Hold(KeyCode.J);
        Frames(1);
        Assert.Equal(-1f, Input.GetAxisRaw("Horizontal"));
        // The new definition is added beside those already under this name and does not replace
        // them.
        Assert.Equal(4, Input.AxisTable["Horizontal"].Count);
    }
}

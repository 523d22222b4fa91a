namespace Gearyard.Engine.Devices;

/// <summary>
/// The desktop axis table. Arrows and WASD, a gamepad's left stick and pad, and its triggers (right drives,
/// left brakes and reverses) feed "Horizontal" and "Vertical"; Space and the gamepad's south button feed
/// "Jump"; the mouse feeds "Mouse X", "Mouse Y" and the wheel. Several definitions under one name add up to
/// the one farthest from zero.
/// </summary>
public static class DefaultAxes
{
    /// <summary>Axes that press like buttons: full strength at once, back to zero at once.</summary>
    private static InputAxis Button(string name, KeyCode key, KeyCode alt = KeyCode.None)
        => new() { name = name, positive = key, altPositive = alt, gravity = 1000f, sensitivity = 1000f, dead = 0.001f };

    public static IEnumerable<InputAxis> Build()
    {
        yield return new InputAxis { name = "Horizontal", negative = KeyCode.LeftArrow, positive = KeyCode.RightArrow, altNegative = KeyCode.A, altPositive = KeyCode.D };
        yield return new InputAxis { name = "Horizontal", kind = InputAxisKind.Gamepad, gamepadAxis = GamepadAxis.LeftX };
        yield return new InputAxis { name = "Horizontal", negative = KeyCode.JoystickButton13, positive = KeyCode.JoystickButton11 };
        yield return new InputAxis { name = "Vertical", negative = KeyCode.DownArrow, positive = KeyCode.UpArrow, altNegative = KeyCode.S, altPositive = KeyCode.W };
        yield return new InputAxis { name = "Vertical", kind = InputAxisKind.Gamepad, gamepadAxis = GamepadAxis.LeftY };
        yield return new InputAxis { name = "Vertical", negative = KeyCode.JoystickButton12, positive = KeyCode.JoystickButton10 };
        // Right trigger drives, left trigger brakes and reverses.
        yield return new InputAxis { name = "Vertical", kind = InputAxisKind.Gamepad, gamepadAxis = GamepadAxis.RightTrigger, gamepadNegativeAxis = GamepadAxis.LeftTrigger, dead = 0.05f };
        yield return Button("Jump", KeyCode.Space, KeyCode.JoystickButton0);
        yield return Button("Fire1", KeyCode.LeftControl, KeyCode.Mouse0);
        yield return Button("Fire1", KeyCode.JoystickButton2);
        yield return Button("Fire2", KeyCode.LeftAlt, KeyCode.Mouse1);
        yield return Button("Fire3", KeyCode.LeftShift, KeyCode.Mouse2);
        yield return Button("Submit", KeyCode.Return, KeyCode.JoystickButton0);
        yield return Button("Submit", KeyCode.KeypadEnter);
        yield return Button("Cancel", KeyCode.Escape, KeyCode.JoystickButton1);
        yield return new InputAxis { name = "Mouse X", kind = InputAxisKind.MouseMovement, mouseAxis = 0, sensitivity = 0.1f, dead = 0f };
        yield return new InputAxis { name = "Mouse Y", kind = InputAxisKind.MouseMovement, mouseAxis = 1, sensitivity = 0.1f, dead = 0f };
        yield return new InputAxis { name = "Mouse ScrollWheel", kind = InputAxisKind.MouseMovement, mouseAxis = 2, sensitivity = 0.1f, dead = 0f };
    }
}

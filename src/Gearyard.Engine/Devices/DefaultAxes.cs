namespace Gearyard.Engine.Devices;

/// <summary>The desktop axis table: arrows and WASD, Space, the mouse and a gamepad.</summary>
public static class DefaultAxes
{
    public static IEnumerable<InputAxis> Build()
    {
        yield return new InputAxis { name = "Horizontal", negative = KeyCode.LeftArrow, positive = KeyCode.RightArrow, altNegative = KeyCode.A, altPositive = KeyCode.D };
        yield return new InputAxis { name = "Horizontal", kind = InputAxisKind.Gamepad, gamepadAxis = GamepadAxis.LeftX };
        yield return new InputAxis { name = "Vertical", negative = KeyCode.DownArrow, positive = KeyCode.UpArrow, altNegative = KeyCode.S, altPositive = KeyCode.W };
        yield return new InputAxis { name = "Vertical", kind = InputAxisKind.Gamepad, gamepadAxis = GamepadAxis.LeftY };
        // Right trigger drives, left trigger brakes and reverses.
        yield return new InputAxis { name = "Vertical", kind = InputAxisKind.Gamepad, gamepadAxis = GamepadAxis.RightTrigger, gamepadNegativeAxis = GamepadAxis.LeftTrigger, dead = 0.05f };
        yield return new InputAxis { name = "Jump", positive = KeyCode.Space, altPositive = KeyCode.JoystickButton0, gravity = 1000f, sensitivity = 1000f, dead = 0.001f };
        yield return new InputAxis { name = "Fire1", positive = KeyCode.LeftControl, altPositive = KeyCode.Mouse0, gravity = 1000f, sensitivity = 1000f, dead = 0.001f };
        yield return new InputAxis { name = "Fire2", positive = KeyCode.LeftAlt, altPositive = KeyCode.Mouse1, gravity = 1000f, sensitivity = 1000f, dead = 0.001f };
        yield return new InputAxis { name = "Fire3", positive = KeyCode.LeftShift, altPositive = KeyCode.Mouse2, gravity = 1000f, sensitivity = 1000f, dead = 0.001f };
        yield return new InputAxis { name = "Submit", positive = KeyCode.Return, altPositive = KeyCode.JoystickButton0, gravity = 1000f, sensitivity = 1000f, dead = 0.001f };
        yield return new InputAxis { name = "Cancel", positive = KeyCode.Escape, altPositive = KeyCode.JoystickButton1, gravity = 1000f, sensitivity = 1000f, dead = 0.001f };
        yield return new InputAxis { name = "Mouse X", kind = InputAxisKind.MouseMovement, mouseAxis = 0, sensitivity = 0.1f, dead = 0f };
        yield return new InputAxis { name = "Mouse Y", kind = InputAxisKind.MouseMovement, mouseAxis = 1, sensitivity = 0.1f, dead = 0f };
        yield return new InputAxis { name = "Mouse ScrollWheel", kind = InputAxisKind.MouseMovement, mouseAxis = 2, sensitivity = 0.1f, dead = 0f };
    }
}

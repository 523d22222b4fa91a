namespace Gearyard.Engine.Devices;

/// <summary>
/// One named axis of the axis table: keys pull it toward -1 or 1 at <see cref="sensitivity"/> units
/// a second and it falls back at <see cref="gravity"/>; gamepad and mouse axes read directly.
/// </summary>
public sealed class InputAxis
{
    public required string name;
    public InputAxisKind kind = InputAxisKind.Buttons;
    public KeyCode positive, negative, altPositive, altNegative;
    public float gravity = 3f;
    public float sensitivity = 3f;
    public float dead = 0.19f;
    /// <summary>Reversing direction jumps through zero at once.</summary>
    public bool snap = true;
    public bool invert;
    public GamepadAxis gamepadAxis;
    /// <summary>For gamepad axes: a second axis subtracted from the first (triggers as one axis).</summary>
    public GamepadAxis? gamepadNegativeAxis;
    /// <summary>0 for mouse X, 1 for mouse Y, 2 for the wheel.</summary>
    public int mouseAxis;
}

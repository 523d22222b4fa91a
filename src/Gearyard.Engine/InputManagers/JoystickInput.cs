namespace Gearyard.Engine.InputManagers;

/// <summary>
/// The virtual-joystick input: named axes registered by on-screen controls, behind the device's own axes.
/// </summary>
public static class JoystickInput
{
    private static InputManagerSystem S => InputManagerSystem.Current;

    /// <summary>Adds the axis to the registry (once); its value counts from now on.</summary>
    public static void RegisterVirtualAxis(VirtualAxis axis) => InputManagerSystem.AddOnce(S.joystickAxes, axis);

    public static void UnregisterVirtualAxis(VirtualAxis axis)
    {
        if (axis is not null) S.joystickAxes.Remove(axis);
    }

    /// <summary>
    /// The device's axis of that name when its size exceeds 1e-8; else the first registered virtual axis of
    /// the name whose size exceeds 1e-8; else 0.
    /// </summary>
    public static float GetAxis(string name)
    {
        var device = InputManagerSystem.DeviceAxis(name);
        if (MathF.Abs(device) > 1e-8f) return device;
        return InputManagerSystem.FirstLive(S.joystickAxes, name);
    }

    public static bool IsRegistered(VirtualAxis axis) => S.joystickAxes.Contains(axis);
}

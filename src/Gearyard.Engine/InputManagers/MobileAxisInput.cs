namespace Gearyard.Engine.InputManagers;

/// <summary>
/// The button-driven axis input: axes and buttons made on first use and set by on-screen buttons. Its values
/// are its own, apart from the joystick input's even under the same name; the device's axis or key button of
/// the name, when active, is read first.
/// </summary>
public static class MobileAxisInput
{
    private static InputManagerSystem S => InputManagerSystem.Current;

    public static float GetAxis(string name)
    {
        var device = InputManagerSystem.DeviceAxis(name);
        if (MathF.Abs(device) > 1e-8f) return device;
        if (!S.mobileAxes.TryGetValue(name, out var v)) S.mobileAxes[name] = v = 0f;
        return v;
    }

    public static bool GetButton(string name)
    {
        if (!S.mobileButtons.TryGetValue(name, out var held)) S.mobileButtons[name] = held = false;
        return held || InputManagerSystem.DeviceButton(name);
    }

    public static void SetAxisPositive(string name) => S.mobileAxes[name] = 1f;
    public static void SetAxisNegative(string name) => S.mobileAxes[name] = -1f;
    public static void SetAxisZero(string name) => S.mobileAxes[name] = 0f;
    public static void SetAxis(string name, float value) => S.mobileAxes[name] = value;

    public static void SetButtonDown(string name) => S.mobileButtons[name] = true;
    public static void SetButtonUp(string name) => S.mobileButtons[name] = false;
}

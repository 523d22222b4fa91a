namespace Gearyard.Engine.InputManagers;

/// <summary>
/// The touch-gesture input: axes of on-screen joysticks and touch pads, read by name. The default pad turns a
/// drag anywhere on the screen into "TX" and "TY".
/// </summary>
public static class TouchControlInput
{
    private static InputManagerSystem S => InputManagerSystem.Current;

    /// <summary>The first pad or joystick axis of that name whose size exceeds 1e-8, else 0.</summary>
    public static float GetAxis(string name)
    {
        foreach (var p in S.pads)
        {
            if (p.X.Name == name && MathF.Abs(p.X.Value) > 1e-8f) return p.X.Value;
            if (p.Y.Name == name && MathF.Abs(p.Y.Value) > 1e-8f) return p.Y.Value;
        }
        return InputManagerSystem.FirstLive(S.touchAxes, name);
    }

    public static TouchPad DefaultPad => S.DefaultPad;

    public static void RegisterPad(TouchPad pad)
    {
        if (pad is not null && !S.pads.Contains(pad)) S.pads.Add(pad);
    }

    public static void UnregisterPad(TouchPad pad) => S.pads.Remove(pad);

    /// <summary>An on-screen joystick's axis.</summary>
    public static void RegisterVirtualAxis(VirtualAxis axis) => InputManagerSystem.AddOnce(S.touchAxes, axis);

    public static void UnregisterVirtualAxis(VirtualAxis axis)
    {
        if (axis is not null) S.touchAxes.Remove(axis);
    }

    /// <summary>The interface-compatibility switch; kept for the game's settings, it changes nothing here.</summary>
    public static bool UICompatibility
    {
        get => S.uiCompatibility;
        set => S.uiCompatibility = value;
    }
}

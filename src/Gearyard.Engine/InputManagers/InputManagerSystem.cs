using Gearyard.Engine.Devices;

namespace Gearyard.Engine.InputManagers;

/// <summary>The state of the three input managers for one runtime; the touch pads read the fingers after input.</summary>
public sealed class InputManagerSystem : EngineSystem
{
    internal readonly List<VirtualAxis> joystickAxes = new();
    internal readonly Dictionary<string, float> mobileAxes = new(StringComparer.Ordinal);
    internal readonly Dictionary<string, bool> mobileButtons = new(StringComparer.Ordinal);
    internal readonly List<VirtualAxis> touchAxes = new();
    internal readonly List<TouchPad> pads = new();
    internal bool uiCompatibility = true;

    /// <summary>The desktop drag pad over the whole screen: "TX" and "TY".</summary>
    public TouchPad DefaultPad { get; }

    public InputManagerSystem()
    {
        DefaultPad = new TouchPad();
        pads.Add(DefaultPad);
        // The garage's show camera reads the same drag as joystick axes.
        joystickAxes.Add(DefaultPad.X);
        joystickAxes.Add(DefaultPad.Y);
    }

    internal static InputManagerSystem Current => EngineRuntime.Current.GetSystem<InputManagerSystem>();

    public override int Order => -100;

    public override void EarlyUpdate()
    {
        var touches = Input.touches;
        var dt = Time.unscaledDeltaTime;
        foreach (var p in pads.ToArray()) p.Step(touches, dt);
    }

    /// <summary>The first axis of the name whose value exceeds 1e-8 in size, else 0.</summary>
    internal static float FirstLive(IEnumerable<VirtualAxis> axes, string name)
    {
        foreach (var a in axes)
            if (a.Name == name && MathF.Abs(a.Value) > 1e-8f) return a.Value;
        return 0f;
    }

    /// <summary>The device's own axis of that name, 0 when the axis table has none.</summary>
    internal static float DeviceAxis(string name) => Input.HasAxis(name) ? Input.GetAxis(name) : 0f;

    /// <summary>A device button of that name held by a key or gamepad button; the mouse is a finger here, not a button.</summary>
    internal static bool DeviceButton(string name)
    {
        if (!Input.AxisTable.TryGetValue(name, out var defs)) return false;
        foreach (var a in defs)
        {
            if (a.kind != InputAxisKind.Buttons) continue;
            if (IsKey(a.positive) && Input.GetKey(a.positive)) return true;
            if (IsKey(a.altPositive) && Input.GetKey(a.altPositive)) return true;
        }
        return false;
    }

    private static bool IsKey(KeyCode k) => k != KeyCode.None && (k < KeyCode.Mouse0 || k > KeyCode.Mouse4);

    internal static void AddOnce(List<VirtualAxis> list, VirtualAxis? axis)
    {
        if (axis is null) return;
        if (!list.Contains(axis)) list.Add(axis);
    }
}

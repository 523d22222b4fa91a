using System.Numerics;

namespace Gearyard.Engine.Devices;

/// <summary>Keys, mouse, touches, gamepad and named axes of this frame.</summary>
public static class Input
{
    private static InputDevices D => EngineRuntime.Current.InputData;

    public static bool GetKey(KeyCode key) => D.current.keysDown.Contains(key);
    public static bool GetKeyDown(KeyCode key) => D.current.keysDown.Contains(key) && !D.previous.keysDown.Contains(key);
    public static bool GetKeyUp(KeyCode key) => !D.current.keysDown.Contains(key) && D.previous.keysDown.Contains(key);

    public static bool anyKey => D.current.keysDown.Count > 0;
    public static bool anyKeyDown => D.current.keysDown.Any(k => !D.previous.keysDown.Contains(k));
    public static string inputString => D.current.typed;

    public static bool GetMouseButton(int button) => GetKey(KeyCode.Mouse0 + button);
    public static bool GetMouseButtonDown(int button) => GetKeyDown(KeyCode.Mouse0 + button);
    public static bool GetMouseButtonUp(int button) => GetKeyUp(KeyCode.Mouse0 + button);

    /// <summary>Screen pixels, origin at the bottom left, y up.</summary>
    public static Vector3 mousePosition => new(D.current.mousePosition, 0f);
    public static Vector2 mouseDelta => D.mouseDelta;
    public static Vector2 mouseScrollDelta => D.current.mouseScroll;
    public static bool mousePresent => D.current.mousePresent;

    public static int touchCount => D.touches.Count;
    public static Touch GetTouch(int index) => D.touches[index];
    public static Touch[] touches => D.touches.ToArray();
    public static bool touchSupported => true;
    public static bool multiTouchEnabled { get; set; } = true;

    /// <summary>Device tilt; on the desktop the host feeds it from keys or the right stick.</summary>
    /// <summary>How the device is held (a desktop answers Unknown; see <see cref="ScreenTurning"/>).</summary>
    public static DeviceOrientation deviceOrientation => ScreenTurning.Current.deviceOrientation;
    public static Vector3 acceleration => D.current.acceleration;

    public static bool gamepadConnected => D.current.gamepadConnected;
    public static float GetGamepadAxis(GamepadAxis axis) => D.current.gamepadConnected ? D.current.gamepadAxes[(int)axis] : 0f;

    /// <summary>Smoothed value of a named axis in -1..1 (mouse axes unbounded).</summary>
    public static float GetAxis(string axisName) => D.Axis(axisName, false);
    public static float GetAxisRaw(string axisName) => D.Axis(axisName, true);
    public static bool HasAxis(string axisName) => D.HasAxis(axisName);
    public static bool GetButton(string buttonName) => D.Button(buttonName, 0);
    public static bool GetButtonDown(string buttonName) => D.Button(buttonName, 1);
    public static bool GetButtonUp(string buttonName) => D.Button(buttonName, 2);

    /// <summary>Adds a definition to the axis table; several definitions can share a name.</summary>
    public static void AddAxis(InputAxis axis) => D.AddAxis(axis);
    public static IReadOnlyDictionary<string, List<InputAxis>> AxisTable => D.axes;
}

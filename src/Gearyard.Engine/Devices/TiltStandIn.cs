using System.Numerics;

namespace Gearyard.Engine.Devices;

/// <summary>
/// Device tilt on a machine without a tilt sensor. The side keys (arrows, A and D) lean the imagined phone
/// left and right and the up and down keys (arrows, W and S) lean it forward and back, easing in and out as
/// hands would; a gamepad's right stick leans it directly and wins while it is off centre. Acceleration is
/// in g with the phone face up: level reads (0, 0, -1), leaning right makes x positive.
/// </summary>
public sealed class TiltStandIn
{
    /// <summary>The sideways pull at full lean (0.6 g is about 37 degrees).</summary>
    public float maxLean = 0.6f;
    /// <summary>How fast keys lean the phone, in full leans a second.</summary>
    public float leanSpeed = 2.5f;
    public float stickDeadZone = 0.15f;

    private Vector2 lean;

    public Vector3 Update(InputState s, float dt)
    {
        float Key(KeyCode a, KeyCode b) => s.keysDown.Contains(a) || s.keysDown.Contains(b) ? 1f : 0f;
        var target = new Vector2(Key(KeyCode.RightArrow, KeyCode.D) - Key(KeyCode.LeftArrow, KeyCode.A),
            Key(KeyCode.UpArrow, KeyCode.W) - Key(KeyCode.DownArrow, KeyCode.S));
        var stick = s.gamepadConnected ? new Vector2(s.gamepadAxes[(int)GamepadAxis.RightX], s.gamepadAxes[(int)GamepadAxis.RightY]) : Vector2.Zero;
        if (stick.Length() > stickDeadZone)
        {
            lean = stick.Length() > 1f ? Vector2.Normalize(stick) : stick;
        }
        else
        {
            var step = leanSpeed * MathF.Max(0f, dt);
            lean = new Vector2(Mathf.MoveTowards(lean.X, target.X, step), Mathf.MoveTowards(lean.Y, target.Y, step));
        }
        var x = lean.X * maxLean;
        var y = lean.Y * maxLean;
        return new Vector3(x, y, -MathF.Sqrt(MathF.Max(0f, 1f - x * x - y * y)));
    }
}

namespace Gearyard.Game.Tests.Levels;

/// <summary>
/// The sticks a scripted driver moves: the joystick axes "Vertical", "Horizontal" and "Jump" that the driving
/// controller reads, registered while the driver is on; and the flat geometry it steers by.
/// </summary>
public sealed class PilotSticks
{
    private readonly VirtualAxis vertical = new("Vertical");
    private readonly VirtualAxis horizontal = new("Horizontal");
    private readonly VirtualAxis jump = new("Jump");

    public void Register()
    {
        JoystickInput.RegisterVirtualAxis(vertical);
        JoystickInput.RegisterVirtualAxis(horizontal);
        JoystickInput.RegisterVirtualAxis(jump);
    }

    public void Unregister()
    {
        Set(0f, 0f, 0f);
        JoystickInput.UnregisterVirtualAxis(vertical);
        JoystickInput.UnregisterVirtualAxis(horizontal);
        JoystickInput.UnregisterVirtualAxis(jump);
    }

    public void Set(float pedal, float steer, float hand)
    {
        // An axis at 0 reads through to the next source; a tiny value keeps the pilot's stick in charge.
        vertical.Value = pedal == 0f ? 1e-6f : pedal;
        horizontal.Value = steer == 0f ? 1e-6f : steer;
        jump.Value = hand;
    }

    public static Vector3 Flat(Vector3 v) => v with { Y = 0f };

    public static Vector3 Direction(Vector3 v)
    {
        var f = Flat(v);
        return f.LengthSquared() < 1e-6f ? Vector3.UnitZ : Vector3.Normalize(f);
    }

    /// <summary>Degrees from <paramref name="a"/> to <paramref name="b"/> about the up axis; positive turns right.</summary>
    public static float SignedAngle(Vector3 a, Vector3 b)
        => MathF.Atan2(Vector3.Cross(a, b).Y, Vector3.Dot(a, b)) * 180f / MathF.PI;
}

/*
 * Registers a virtual axis while enabled and writes the scaled tilt to it each frame; a subclass
 * changes the source by overriding Tilt.
 */
namespace Gearyard.Game;

/// <summary>Tilt steering: the device's sideways tilt times a multiplier, on a joystick axis while enabled.</summary>
public class AccelerometerAxis : Behaviour
{
    public string axisName = "Horizontal";
    public float gyroTiltMultiplier = 2f;
    [NonSerialized] public VirtualAxis? valueAxis;

    protected virtual float Tilt => Input.acceleration.X;

    protected override void OnEnable()
    {
        // Created once and reused, so a later change of axisName does not rename it.
        valueAxis ??= new VirtualAxis(axisName);
        JoystickInput.RegisterVirtualAxis(valueAxis);
    }

    protected override void OnDisable()
    {
        if (valueAxis is null) return;
        valueAxis.Value = 0f;
        JoystickInput.UnregisterVirtualAxis(valueAxis);
    }

    protected override void Update()
    {
        // Not clamped here: a tilt of 0.8 times 2 gives 1.6.
        if (valueAxis is not null) valueAxis.Value = Tilt * gyroTiltMultiplier;
    }
}

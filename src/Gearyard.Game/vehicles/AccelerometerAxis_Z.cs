namespace Gearyard.Game;

/// <summary>Tilt steering on the device's forward-and-back tilt.</summary>
public class AccelerometerAxis_Z : AccelerometerAxis
{
    protected override float Tilt => Input.acceleration.Z;
}

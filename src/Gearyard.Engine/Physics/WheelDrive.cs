namespace Gearyard.Engine.Physics;

/// <summary>Which axle the engine drives.</summary>
public enum WheelDrive
{
    Front,
    Rear,
    All,
}

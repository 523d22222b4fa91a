namespace Gearyard.Engine.Physics;

/// <summary>Drives a hinge towards <see cref="targetVelocity"/> (degrees per second) with at most <see cref="force"/> (N·m).</summary>
public struct JointMotor
{
    public float targetVelocity;
    public float force;
    public bool freeSpin;
}

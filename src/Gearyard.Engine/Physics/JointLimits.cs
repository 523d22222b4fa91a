namespace Gearyard.Engine.Physics;

/// <summary>Angle range of a hinge, degrees.</summary>
public struct JointLimits
{
    public float min;
    public float max;
    public float bounciness;
}

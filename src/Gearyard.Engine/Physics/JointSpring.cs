namespace Gearyard.Engine.Physics;

/// <summary>A spring towards <see cref="targetPosition"/> with a damper; for hinges in degrees, for wheel suspensions 0..1 of the travel.</summary>
public struct JointSpring
{
    public float spring;
    public float damper;
    public float targetPosition;

    public JointSpring(float spring, float damper, float targetPosition)
    {
        this.spring = spring;
        this.damper = damper;
        this.targetPosition = targetPosition;
    }
}

namespace Gearyard.Engine.Physics;

/// <summary>One angle limit of a character joint, degrees.</summary>
public struct SoftJointLimit
{
    public float limit;
    public float bounciness;
    public float contactDistance;

    public SoftJointLimit(float limit)
    {
        this.limit = limit;
        bounciness = 0f;
        contactDistance = 0f;
    }
}

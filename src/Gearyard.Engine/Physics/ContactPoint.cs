using System.Numerics;

namespace Gearyard.Engine.Physics;

/// <summary>One point where two colliders touch, seen from the collider that receives the call.</summary>
public readonly struct ContactPoint
{
    public ContactPoint(Vector3 point, Vector3 normal, Collider thisCollider, Collider otherCollider, float separation)
    {
        this.point = point;
        this.normal = normal;
        this.thisCollider = thisCollider;
        this.otherCollider = otherCollider;
        this.separation = separation;
    }

    public readonly Vector3 point;
    /// <summary>Points from the other collider towards this one.</summary>
    public readonly Vector3 normal;
    public readonly Collider thisCollider;
    public readonly Collider otherCollider;
    /// <summary>Negative while the colliders overlap.</summary>
    public readonly float separation;
}

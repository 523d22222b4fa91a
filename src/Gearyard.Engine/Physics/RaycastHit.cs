using System.Numerics;

namespace Gearyard.Engine.Physics;

/// <summary>Where a ray or a swept shape met a collider.</summary>
public struct RaycastHit
{
    public Vector3 point;
    /// <summary>Surface normal at the hit, pointing out of the collider.</summary>
    public Vector3 normal;
    /// <summary>Distance along the query direction from its origin.</summary>
    public float distance;
    public Collider? collider;

    public readonly Rigidbody? rigidbody => collider is not null ? collider.attachedRigidbody : null;
    public readonly Transform? transform => collider is not null ? collider.transform : null;
}

using System.Numerics;

namespace Gearyard.Engine.Physics;

/// <summary>What a collision call reports: the other collider and the contact.</summary>
public class Collision
{
    private readonly ContactPoint[] contactPoints = Array.Empty<ContactPoint>();

    /// <summary>The other collider.</summary>
    public Collider? collider { get; init; }
    public GameObject? gameObject => collider is not null ? collider.gameObject : null;
    public Transform? transform => collider is not null ? collider.transform : null;
    /// <summary>The other collider's body, when it has one.</summary>
    public Rigidbody? rigidbody => collider is not null ? collider.attachedRigidbody : null;

    /// <summary>The other collider's velocity at the contact minus this one's, taken before the step that made the contact.</summary>
    public Vector3 relativeVelocity { get; init; }
    /// <summary>The total impulse the solver applied to this collider for the pair in the last step.</summary>
    public Vector3 impulse { get; init; }

    public ContactPoint[] contacts { get => contactPoints; init => contactPoints = value; }
    public int contactCount => contactPoints.Length;
    public ContactPoint GetContact(int index) => contactPoints[index];

    public int GetContacts(ContactPoint[] into)
    {
        var n = Math.Min(into.Length, contactPoints.Length);
        Array.Copy(contactPoints, into, n);
        return n;
    }
}

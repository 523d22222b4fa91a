namespace Gearyard.Engine.Physics;

/// <summary>What a collision call reports: the other collider and the contact.</summary>
public class Collision
{
    public Collider? collider { get; init; }
    public GameObject? gameObject => collider is not null ? collider.gameObject : null;
    public Transform? transform => collider is not null ? collider.transform : null;
}

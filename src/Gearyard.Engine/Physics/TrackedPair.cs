namespace Gearyard.Engine.Physics;

/// <summary>Two colliders in touch, as the trigger and collision trackers keep them; A has the lower instance id.</summary>
internal abstract class TrackedPair
{
    public required Collider A, B;
    /// <summary>The last step the pair was found touching.</summary>
    public int seen;
    /// <summary>One side left the world; no more calls.</summary>
    public bool gone;
}

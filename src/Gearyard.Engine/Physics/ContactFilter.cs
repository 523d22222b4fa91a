using Jitter2.Collision;
using Jitter2.Collision.Shapes;

namespace Gearyard.Engine.Physics;

/// <summary>
/// Keeps the solver from making contacts for triggers, for layers that ignore each other and for bodies a
/// joint keeps apart. It is only installed while one of those exists.
/// </summary>
internal sealed class ContactFilter : IBroadPhaseFilter
{
    private readonly PhysicsWorld world;

    public ContactFilter(PhysicsWorld world) { this.world = world; }

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        if (proxyA is not RigidBodyShape a || proxyB is not RigidBodyShape b) return true;
        var owners = world.OwnerOfShape;
        if (!owners.TryGetValue(a, out var ca) || !owners.TryGetValue(b, out var cb)) return true;
        if (ca.isTrigger || cb.isTrigger) return false;
        if (world.Layers.Ignores(ca.gameObject.layer, cb.gameObject.layer)) return false;
        if (world.NoContactPairs.Count > 0 && a.RigidBody is { } ra && b.RigidBody is { } rb
            && world.NoContactPairs.ContainsKey(PhysicsWorld.PairKey(ra, rb))) return false;
        return true;
    }
}

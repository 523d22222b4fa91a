using Jitter2.Collision;
using Jitter2.Collision.Shapes;

namespace Gearyard.Engine.Physics;

/// <summary>
/// The overlap pass the solver lacks: after each step it finds which colliders overlap a trigger, through
/// the solver's box tree and its exact convex overlap test, and turns the changes into enter, stay and exit
/// calls. Only pairs with a side that moved are tested again; pairs of resting colliders carry over.
/// </summary>
internal sealed class TriggerTracker
{
    private sealed class Pair : TrackedPair { }

    private readonly PhysicsWorld world;
    private readonly PairTable<Pair> table = new();
    private readonly List<Pair> enters = new(), stays = new(), exits = new();
    private readonly List<IDynamicTreeProxy> candidates = new();
    private readonly Func<Pair, bool> stillTogether;
    private int step;

    public TriggerTracker(PhysicsWorld world)
    {
        this.world = world;
        stillTogether = StillTogether;
    }

    private static bool Moving(BodyRecord r) => r.moved || (!r.IsStatic && r.Body.IsActive);

    // A pair not tested again because neither side moved stays as it was.
    private bool StillTogether(Pair p)
    {
        var ra = p.A.record;
        var rb = p.B.record;
        if (ra is null || rb is null || Moving(ra) || Moving(rb) || (!p.A.isTrigger && !p.B.isTrigger)) return false;
        p.seen = step;
        stays.Add(p);
        return true;
    }

    public void Update()
    {
        step++;
        enters.Clear();
        stays.Clear();
        exits.Clear();
        if (world.TriggerColliders.Count > 0)
        {
            var movingShapes = 0;
            foreach (var r in world.Bodies)
                if (Moving(r)) foreach (var c in r.Colliders) movingShapes += c.shapes.Count;
            foreach (var r in world.Statics)
                if (r.moved) movingShapes += r.Colliders[0].shapes.Count;
            var triggerShapes = 0;
            foreach (var t in world.TriggerColliders) triggerShapes += t.shapes.Count;
            if (triggerShapes <= movingShapes) ProbeFromTriggers();
            else ProbeFromMovers();
        }
        table.EndUnseen(step, stillTogether, exits);
    }

    private void ProbeFromTriggers()
    {
        foreach (var t in world.TriggerColliders)
        {
            var r = t.record;
            if (r is null) continue;
            var moving = Moving(r);
            foreach (var s in t.shapes) Probe(t, s, moving, anyOther: true);
        }
    }

    private void ProbeFromMovers()
    {
        foreach (var r in world.Bodies)
            if (Moving(r)) ProbeRecord(r);
        foreach (var r in world.Statics)
            if (r.moved) ProbeRecord(r);
    }

    private void ProbeRecord(BodyRecord r)
    {
        foreach (var c in r.Colliders)
            foreach (var s in c.shapes) Probe(c, s, moving: true, anyOther: c.isTrigger);
    }

    /// <summary>Tests one shape against what its box touches; a still shape only against moving ones, a solid one only against triggers.</summary>
    private void Probe(Collider a, RigidBodyShape sa, bool moving, bool anyOther)
    {
        candidates.Clear();
        var box = sa.WorldBoundingBox;
        world.Solver.DynamicTree.Query(candidates, box);
        var owners = world.OwnerOfShape;
        foreach (var proxy in candidates)
        {
            if (proxy is not RigidBodyShape sb || ReferenceEquals(sb, sa)) continue;
            if (!owners.TryGetValue(sb, out var b) || ReferenceEquals(a, b)) continue;
            if (!anyOther && !b.isTrigger) continue;
            var ra = a.record!;
            var rb = b.record;
            if (rb is null) continue;
            if (!moving && !Moving(rb)) continue;
            if (ReferenceEquals(ra, rb)) continue; // parts of one body do not trigger each other
            if (world.Layers.Ignores(a.gameObject.layer, b.gameObject.layer)) continue;
            var key = PairTable<Pair>.Key(a, b);
            if (table.Pairs.TryGetValue(key, out var known) && known.seen == step) continue;
            var ba = sa.RigidBody!;
            var bb = sb.RigidBody!;
            var ori1 = ba.Orientation;
            var ori2 = bb.Orientation;
            var pos1 = ba.Position;
            var pos2 = bb.Position;
            if (!NarrowPhase.Overlap(sa, sb, ori1, ori2, pos1, pos2)) continue;
            if (known is null)
            {
                var (low, high) = PairTable<Pair>.Order(a, b);
                known = new Pair { A = low, B = high };
                table.Pairs[key] = known;
                enters.Add(known);
            }
            else stays.Add(known);
            known.seen = step;
        }
    }

    /// <summary>A collider left the world: its pairs end without a call.</summary>
    public void Forget(Collider c) => table.Forget(c);

    public void Dispatch()
    {
        PairTable<Pair>.Send(enters, ContactPhase.Enter, (p, first) => Call(p, first, ContactPhase.Enter));
        PairTable<Pair>.Send(stays, ContactPhase.Stay, (p, first) => Call(p, first, ContactPhase.Stay));
        PairTable<Pair>.Send(exits, ContactPhase.Exit, (p, first) => Call(p, first, ContactPhase.Exit));
    }

    private static void Call(Pair p, bool first, ContactPhase phase)
    {
        if (first) ContactReceivers.Trigger(p.A, p.B, phase);
        else ContactReceivers.Trigger(p.B, p.A, phase);
    }
}

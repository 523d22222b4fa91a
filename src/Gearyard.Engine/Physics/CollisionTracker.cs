/*
 * Sorts the solver's collider contacts into enter, stay and exit lists by comparing them with the
 * pairs known from earlier steps. Update walks the bodies whose objects want collision calls, and
 * Gather merges their arbiters into one Pair per two colliders. Dispatch sends the lists that the
 * last Update filled, building a Collision from each receiver's side, so it has to follow Update.
 * Pairs stay in the table across steps, and the step number tells which were touched this time.
 */
using System.Numerics;
using Jitter2.Dynamics;

namespace Gearyard.Engine.Physics;

/// <summary>
/// Turns the solver's contact pairs into collision enter, stay and exit calls. Only bodies whose objects have a
/// component that takes such calls are looked at, so a scene without any costs nothing here.
/// </summary>
internal sealed class CollisionTracker
{
    /// <summary>
    /// Points and impulse are refilled in each step the pair is seen, while relativeVelocity keeps
    /// its value from the step the contact began.
    /// </summary>
    private sealed class Pair : TrackedPair
    {
        public bool asleep, fresh;
        public Vector3 relativeVelocity; // B's point velocity minus A's, from before the contact began
        public Vector3 impulse;          // on B, along the contact normals
        public readonly List<(Vector3 point, Vector3 normal, float separation)> points = new(); // normals point from A to B
    }

    private readonly PhysicsWorld world;
    private readonly PairTable<Pair> table = new();
    private readonly HashSet<Arbiter> visited = new(ReferenceEqualityComparer.Instance);
    private readonly List<Pair> enters = new(), stays = new(), exits = new();
    private readonly Func<Pair, bool> never = _ => false;
    private int step;

    public CollisionTracker(PhysicsWorld world) { this.world = world; }

    /// <summary>
    /// Adds up component counts as a cheap sign of change: three components on the body's object
    /// with one collider there give 3 + 3 * 31 = 96, and a fourth component makes it 128.
    /// </summary>
    private static int StampOf(BodyRecord r)
    {
        var n = r.Frame.gameObject.components.Count;
        foreach (var c in r.Colliders) n += c.gameObject.components.Count * 31;
        return n;
    }

    /// <summary>
    /// Searches the objects for handlers only when the stamp differs from the stored one; otherwise
    /// the cached answer is returned.
    /// </summary>
    private static bool Wants(BodyRecord r)
    {
        var stamp = StampOf(r);
        if (stamp != r.handlerStamp)
        {
            r.handlerStamp = stamp;
            var wants = ContactReceivers.AnyOn(r.Frame.gameObject, false);
            foreach (var c in r.Colliders)
                if (!wants && ContactReceivers.AnyOn(c.gameObject, false)) wants = true;
            r.wantsCollisions = wants;
        }
        return r.wantsCollisions;
    }

    public void Update()
    {
        step++;
        enters.Clear();
        stays.Clear();
        exits.Clear();
        visited.Clear();
        foreach (var r in world.Bodies)
            if (Wants(r)) Gather(r);
        // Static bodies need their own pass, because the handler may sit on the static side while
        // the moving body has none.
        foreach (var r in world.Statics)
            if (Wants(r)) Gather(r);
        foreach (var p in table.Pairs.Values)
        {
            if (p.seen != step) continue;
            // A new pair is already in enters, so it only loses its mark here. A sleeping pair
            // gets no stay but still counts as seen, so it does not exit either.
            if (p.fresh) p.fresh = false;
            else if (!p.asleep) stays.Add(p);
        }
        table.EndUnseen(step, never, exits);
    }

    private void Gather(BodyRecord r)
    {
        foreach (var arbiter in r.Body.Contacts)
        {
            // An arbiter can be reached from both of its bodies; taking it twice would double its
            // points and impulse.
            if (!visited.Add(arbiter)) continue;
            ref var data = ref arbiter.Handle.Data;
            if ((data.UsageMask & 0xF) == 0) continue;
            var owners = world.OwnerOfShapeId;
            if (!owners.TryGetValue(data.Key.Key1, out var c1) || !owners.TryGetValue(data.Key.Key2, out var c2)) continue;
            if (c1.isTrigger || c2.isTrigger || c1.record is null || c2.record is null) continue;
            var body1 = arbiter.Body1;
            var body2 = arbiter.Body2;
            // The first key's collider sits on the first body; check rather than trust.
            if (!ReferenceEquals(c1.record.Body, body1)) (c1, c2) = (c2, c1);
            var (a, b) = PairTable<Pair>.Order(c1, c2);
            var lowFirst = ReferenceEquals(a, c1);
            var key = PairTable<Pair>.Key(a, b);
            if (!table.Pairs.TryGetValue(key, out var p))
            {
                p = new Pair { A = a, B = b, fresh = true };
                table.Pairs[key] = p;
                enters.Add(p);
            }
            // Two colliders can share several arbiters when they have several shapes, so only the
            // first one in a step clears the sums and the others add to them.
            if (p.seen != step)
            {
                p.seen = step;
                p.points.Clear();
                p.impulse = Vector3.Zero;
                p.asleep = !body1.IsActive && !body2.IsActive;
            }
            // Solver normals push body 2 away from body 1; store them from A towards B.
            var sign = lowFirst ? 1f : -1f;
            Vector3 o1 = body1.Position, o2 = body2.Position;
            for (var i = 0; i < 4; i++)
            {
                if ((data.UsageMask & (1u << i)) == 0) continue;
                ref var contact = ref ContactAt(ref data, i);
                var p1 = o1 + (Vector3)contact.RelativePosition1;
                var p2 = o2 + (Vector3)contact.RelativePosition2;
                Vector3 n = contact.Normal;
                // Uses the solver's own normal without the sign, since p1 and p2 are in body order
                // too. With n = (0,1,0), p1.y = 0.02 and p2.y = 0 this gives -0.02, an overlap.
                var separation = Vector3.Dot(p2 - p1, n);
                p.points.Add(((p1 + p2) * 0.5f, n * sign, separation));
                p.impulse += n * sign * contact.Impulse;
            }
            if (p.fresh && p.points.Count > 0)
            {
                var at = p.points[0].point;
                p.relativeVelocity = VelocityBefore(b.record!, at) - VelocityBefore(a.record!, at);
            }
        }
    }

    private static ref ContactData.Contact ContactAt(ref ContactData data, int i)
    {
        switch (i)
        {
            case 0: return ref data.Contact0;
            case 1: return ref data.Contact1;
            case 2: return ref data.Contact2;
            default: return ref data.Contact3;
        }
    }

    /// <summary>
    /// Velocity of a point on the body: the linear part plus angular velocity cross arm. Turning at
    /// (0,2,0) with an arm of (1,0,0) adds (0,0,-2).
    /// </summary>
    private static Vector3 VelocityBefore(BodyRecord r, Vector3 point)
    {
        if (r.IsStatic) return Vector3.Zero;
        return r.velocityBefore + Vector3.Cross(r.angularBefore, point - (Vector3)r.Body.Position);
    }

    /// <summary>A collider left the world: its contacts end without a call.</summary>
    public void Forget(Collider c) => table.Forget(c);

    public void Dispatch()
    {
        PairTable<Pair>.Send(enters, ContactPhase.Enter, (p, first) => Call(p, first, ContactPhase.Enter));
        PairTable<Pair>.Send(stays, ContactPhase.Stay, (p, first) => Call(p, first, ContactPhase.Stay));
        PairTable<Pair>.Send(exits, ContactPhase.Exit, (p, first) => Call(p, first, ContactPhase.Exit));
    }

    private static void Call(Pair p, bool forA, ContactPhase phase)
    {
        var receiver = forA ? p.A : p.B;
        if (ContactReceivers.WantsCollisions(receiver)) ContactReceivers.Collide(receiver, Report(p, forA, phase), phase);
    }

    /// <summary>
    /// Turns the stored A-to-B data to the receiver's side. If B falls at (0,-3,0) onto a resting
    /// A, A is told (0,-3,0) and B (0,3,0). An exit carries only the other collider, with no points
    /// and zero vectors.
    /// </summary>
    private static Collision Report(Pair p, bool forA, ContactPhase phase)
    {
        var self = forA ? p.A : p.B;
        var other = forA ? p.B : p.A;
        if (phase == ContactPhase.Exit) return new Collision { collider = other };
        var contacts = new ContactPoint[p.points.Count];
        // The normal a receiver sees points from the other collider towards itself.
        var towardsSelf = forA ? -1f : 1f;
        for (var i = 0; i < contacts.Length; i++)
        {
            var (point, normal, separation) = p.points[i];
            contacts[i] = new ContactPoint(point, normal * towardsSelf, self, other, separation);
        }
        return new Collision
        {
            collider = other,
            contacts = contacts,
            relativeVelocity = forA ? p.relativeVelocity : -p.relativeVelocity,
            impulse = forA ? -p.impulse : p.impulse,
        };
    }
}

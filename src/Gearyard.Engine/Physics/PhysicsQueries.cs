/*
 * Answers ray, sweep and overlap queries by letting the solver's tree pick candidate shapes and
 * mapping the shapes back to colliders through the world's OwnerOfShape. A public query checks its
 * arguments, calls Begin to flush the world and store what the filters accept, then searches;
 * RaycastCollider skips the tree and filters and tests one collider's shapes. The filters are
 * delegates made once that read the running query's settings from fields, and the candidate list
 * is reused as well, so queries on one instance must run one at a time.
 */
using System.Numerics;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Gearyard.Engine.Physics;

/// <summary>Ray casts, sweeps and overlap tests against the colliders in the world, through the solver's box tree.</summary>
internal sealed class PhysicsQueries
{
    /// <summary>
    /// Stands in for an infinite range, so the tree gets a finite length.
    /// </summary>
    private const float Unlimited = 1e7f;

    private readonly PhysicsWorld world;
    /// <summary>
    /// Scratch list shared by RaycastAll and Overlap, which clear it before filling it; nothing may
    /// hold on to it after the query.
    /// </summary>
    private readonly List<IDynamicTreeProxy> candidates = new();
    private readonly DynamicTree.RayCastFilterPre rayPre;
    private readonly DynamicTree.RayCastFilterPost rayPost;
    private readonly DynamicTree.SweepCastFilterPre sweepPre;
    private readonly DynamicTree.SweepCastFilterPost sweepPost;

    // What the filters of the running query accept.
    private int mask;
    private bool hitTriggers;
    /// <summary>
    /// Null when no body is skipped. Begin sets it each time, so a body ignored by one ray is not
    /// ignored by the next query.
    /// </summary>
    private RigidBody? skipBody;
    // The nearest triangle the running ray met: the tree's filter tests triangles itself.
    private float rayMax;
    /// <summary>
    /// Copies of the running ray, needed because the tree hands its first filter only the proxy.
    /// </summary>
    private JVector rayOrigin, rayDirection;
    private RigidBodyShape? nearestTriangle;
    private JVector triangleNormal;
    /// <summary>
    /// Has a meaning only while nearestTriangle is not null.
    /// </summary>
    private float triangleLambda;

    public PhysicsQueries(PhysicsWorld world)
    {
        this.world = world;
        // Accepts must come first, or a triangle on a masked layer or of an unwanted trigger could
        // be recorded as the nearest. A false result keeps the tree from testing the shape itself.
        rayPre = proxy => Accepts(proxy, out _) && !TakeTriangle(proxy);
        // A hit at distance 0 counts only if it has a normal; without one there is no surface to
        // report. RaycastAll and RaycastCollider repeat this rule by hand.
        rayPost = result => result.Lambda > 0f || result.Normal != JVector.Zero;
        sweepPre = proxy => Accepts(proxy, out _);
        // Stricter than the ray's rule: a sweep hit at distance 0 is dropped even with a normal.
        sweepPost = result => result.Lambda > 0f;
    }

    /// <summary>
    /// Any value other than Collide and UseGlobal shuts triggers out.
    /// </summary>
    private bool TriggersFor(QueryTriggerInteraction q)
        => q == QueryTriggerInteraction.Collide || (q == QueryTriggerInteraction.UseGlobal && world.QueriesHitTriggers);

    private void Begin(int layerMask, QueryTriggerInteraction q, RigidBody? ignore = null)
    {
        // Without this, colliders enabled since the last step would be missing from the tree and
        // from OwnerOfShape. It may rebuild bodies, so it has to come before the tree is searched.
        world.Flush();
        mask = layerMask;
        hitTriggers = TriggersFor(q);
        skipBody = ignore;
    }

    private bool Accepts(IDynamicTreeProxy proxy, out Collider collider)
    {
        collider = null!;
        // Shapes the engine did not register, such as those a tool adds through SolverWorld, have
        // no owner and are passed over.
        if (proxy is not RigidBodyShape s || !world.OwnerOfShape.TryGetValue(s, out var c)) return false;
        if (c.isTrigger && !hitTriggers) return false;
        // For an object on layer 2, 1 << 2 is 4; DefaultRaycastLayers has that bit clear, so the
        // result is 0 and the collider is refused.
        if ((mask & (1 << c.gameObject.layer)) == 0) return false;
        if (skipBody is not null && ReferenceEquals(s.RigidBody, skipBody)) return false;
        collider = c;
        return true;
    }

    private static bool Direction(Vector3 direction, out Vector3 unit)
    {
        var l = direction.Length();
        // With a unit direction the solver's lambda is a distance in world units: (0,0,5) becomes
        // (0,0,1). Zero, tiny, NaN and infinite lengths all end as the zero vector, which makes
        // the method return false.
        unit = l > 1e-12f && float.IsFinite(l) ? direction / l : Vector3.Zero;
        return unit != Vector3.Zero;
    }

    /// <summary>
    /// Infinity and NaN become 1e7, and larger finite distances are cut to it: 50 stays 50, 2e7
    /// becomes 1e7.
    /// </summary>
    private static float Limit(float maxDistance) => float.IsFinite(maxDistance) ? MathF.Min(maxDistance, Unlimited) : Unlimited;

    /// <summary>
    /// A triangle is tested here by the mesh rule of <see cref="TriangleRay"/>, and the nearest one kept;
    /// returns true for triangles, so the tree does not test them its own way.
    /// </summary>
    private bool TakeTriangle(IDynamicTreeProxy proxy)
    {
        if (proxy is not TriangleShape t) return false;
        // The nearest so far is kept by strict comparison, so of two triangles at the same
        // distance the first one visited stays.
        if (TriangleRay.Cast(t, rayOrigin, rayDirection, out var normal, out var lambda) && lambda < rayMax
            && (nearestTriangle is null || lambda < triangleLambda))
        {
            nearestTriangle = t;
            triangleNormal = normal;
            triangleLambda = lambda;
        }
        return true;
    }

    public bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, int layerMask, QueryTriggerInteraction q, out RaycastHit hit)
        => Raycast(origin, direction, maxDistance, layerMask, q, null, out hit);

    /// <summary>The nearest hit; <paramref name="ignore"/> is a body whose colliders the ray passes through.</summary>
    internal bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, int layerMask, QueryTriggerInteraction q, RigidBody? ignore, out RaycastHit hit)
    {
        // Set before the checks, so each failing return leaves an empty hit.
        hit = default;
        if (!Direction(direction, out var dir) || maxDistance < 0f || !PhysicsMath.Finite(origin)) return false;
        Begin(layerMask, q, ignore);
        var max = Limit(maxDistance);
        // The ray's fields must be filled before RayCast, as rayPre reads them during the search;
        // a leftover nearestTriangle would let an earlier ray's hit win.
        rayOrigin = origin;
        rayDirection = dir;
        rayMax = max;
        nearestTriangle = null;
        var found = world.Solver.DynamicTree.RayCast(origin, dir, max, rayPre, rayPost, out var proxy, out var normal, out var lambda);
        // The tree's own result covers only shapes that are not triangles, so the two nearest are
        // compared here. A box at 5 and a triangle at 3 give the triangle; at equal distances the
        // tree's hit stays.
        if (nearestTriangle is not null && (!found || triangleLambda < lambda))
        {
            proxy = nearestTriangle;
            normal = triangleNormal;
            lambda = triangleLambda;
            found = true;
        }
        // Keeps the field from holding on to a shape that may later leave the world.
        nearestTriangle = null;
        if (!found || proxy is not RigidBodyShape s || !world.OwnerOfShape.TryGetValue(s, out var c)) return false;
        hit = new RaycastHit { point = origin + dir * lambda, normal = normal, distance = lambda, collider = c };
        return true;
    }

    public RaycastHit[] RaycastAll(Vector3 origin, Vector3 direction, float maxDistance, int layerMask, QueryTriggerInteraction q)
    {
        if (!Direction(direction, out var dir) || maxDistance < 0f || !PhysicsMath.Finite(origin)) return Array.Empty<RaycastHit>();
        Begin(layerMask, q);
        var max = Limit(maxDistance);
        candidates.Clear();
        JVector o = origin, d = dir;
        // Collects shapes by their boxes along the ray, with no regard to length; the exact test
        // and the distance limit follow in the loop.
        world.Solver.DynamicTree.Query(candidates, o, d);
        // A collider can own many shapes, such as a mesh's triangles, so hits are gathered per
        // collider, compared by reference.
        var best = new Dictionary<Collider, RaycastHit>(ReferenceEqualityComparer.Instance);
        foreach (var proxy in candidates)
        {
            if (!Accepts(proxy, out var c)) continue;
            var s = (RigidBodyShape)proxy;
            if (!TriangleRay.Cast(s, o, d, out var normal, out var lambda)) continue;
            if (lambda > max || (lambda <= 0f && normal == JVector.Zero)) continue;
            // Keeps the closest shape of each collider: triangles of one mesh at 4 and 2.5 leave a
            // single hit at 2.5.
            if (best.TryGetValue(c, out var known) && known.distance <= lambda) continue;
            best[c] = new RaycastHit { point = origin + dir * lambda, normal = normal, distance = lambda, collider = c };
        }
        var hits = best.Values.ToArray();
        // Array.Sort is not stable, so hits at equal distances come in no fixed order.
        Array.Sort(hits, (x, y) => x.distance.CompareTo(y.distance));
        return hits;
    }

    /// <summary>
    /// Tests one collider whatever its layer or trigger state. The flush comes before the record
    /// check, so a collider still queued for the world is attached first; one that has no record
    /// after that is not in the world and gives false.
    /// </summary>
    public bool RaycastCollider(Collider c, Vector3 origin, Vector3 direction, float maxDistance, out RaycastHit hit)
    {
        hit = default;
        world.Flush();
        if (c.record is null || !Direction(direction, out var dir)) return false;
        var max = Limit(maxDistance);
        var found = false;
        JVector o = origin, d = dir;
        foreach (var s in c.shapes)
        {
            if (!TriangleRay.Cast(s, o, d, out var normal, out var lambda) || lambda > max) continue;
            if (lambda <= 0f && normal == JVector.Zero) continue;
            if (found && hit.distance <= lambda) continue;
            hit = new RaycastHit { point = origin + dir * lambda, normal = normal, distance = lambda, collider = c };
            found = true;
        }
        return found;
    }

    public bool SphereCast(Vector3 origin, float radius, Vector3 direction, float maxDistance, int layerMask, QueryTriggerInteraction q, out RaycastHit hit)
    {
        hit = default;
        if (!Direction(direction, out var dir) || maxDistance < 0f || radius <= 0f || !PhysicsMath.Finite(origin)) return false;
        Begin(layerMask, q);
        var max = Limit(maxDistance);
        JVector o = origin, d = dir;
        // Triangles take no special path here: the tree sweeps against them like other shapes, and
        // sweepPost drops those the ball already touches at the start.
        if (!world.Solver.DynamicTree.SweepCastSphere(radius, o, d, max, sweepPre, sweepPost, out var proxy, out _, out var pointB, out var normal, out var lambda))
            return false;
        if (proxy is not RigidBodyShape s || !world.OwnerOfShape.TryGetValue(s, out var c)) return false;
        // The sweep's normal points from the sphere to what it hit; a hit's normal points out of the collider.
        hit = new RaycastHit { point = pointB, normal = -(Vector3)normal, distance = lambda, collider = c };
        return true;
    }

    public Collider[] OverlapSphere(Vector3 centre, float radius, int layerMask, QueryTriggerInteraction q, bool firstOnly = false)
    {
        if (radius < 0f || !PhysicsMath.Finite(centre)) return Array.Empty<Collider>();
        // A radius of 0 is tested as a ball of the minimum size, so it works as a point test; a
        // negative radius has already returned empty.
        var sphere = SupportPrimitives.CreateSphere(MathF.Max(radius, ShapeFrame.MinimumSize));
        var box = new JBoundingBox(centre - new Vector3(radius), centre + new Vector3(radius));
        return Overlap(sphere, JQuaternion.Identity, centre, box, layerMask, q, firstOnly);
    }

    public Collider[] OverlapBox(Vector3 centre, Vector3 halfExtents, Quaternion orientation, int layerMask, QueryTriggerInteraction q, bool firstOnly = false)
    {
        if (!PhysicsMath.Finite(centre)) return Array.Empty<Collider>();
        // Negative extents count by their size, and a flat side is thickened to the minimum so the
        // box keeps some volume.
        var half = Vector3.Max(Vector3.Abs(halfExtents), new Vector3(ShapeFrame.MinimumSize));
        var boxShape = SupportPrimitives.CreateBox(half);
        var rot = Quaternion.Normalize(orientation);
        // The world box around the turned box.
        var m = Matrix4x4.CreateFromQuaternion(rot);
        // Each world axis adds up what the three turned half sides reach along it. Half extents
        // (1,1,3) turned 90 degrees about Y give (3,1,1); a cube of half size 1 turned 45 degrees
        // gives about (1.41,1,1.41).
        var ext = new Vector3(
            MathF.Abs(m.M11) * half.X + MathF.Abs(m.M21) * half.Y + MathF.Abs(m.M31) * half.Z,
            MathF.Abs(m.M12) * half.X + MathF.Abs(m.M22) * half.Y + MathF.Abs(m.M32) * half.Z,
            MathF.Abs(m.M13) * half.X + MathF.Abs(m.M23) * half.Y + MathF.Abs(m.M33) * half.Z);
        var box = new JBoundingBox(centre - ext, centre + ext);
        return Overlap(boxShape, rot, centre, box, layerMask, q, firstOnly);
    }

    /// <summary>
    /// Shared by both overlap tests: the world box finds candidates cheaply, then the exact shape
    /// decides. The box must enclose the shape, or colliders near its edge would be missed.
    /// </summary>
    private Collider[] Overlap<T>(in T shape, JQuaternion orientation, JVector position, JBoundingBox box, int layerMask, QueryTriggerInteraction q, bool firstOnly)
        where T : ISupportMappable
    {
        Begin(layerMask, q);
        candidates.Clear();
        world.Solver.DynamicTree.Query(candidates, box);
        var found = new List<Collider>();
        var seen = new HashSet<Collider>(ReferenceEqualityComparer.Instance);
        foreach (var proxy in candidates)
        {
            // A collider enters seen only once one of its shapes overlaps, so a miss on one shape
            // does not stop its others from being tested, and a hit lists it just once.
            if (!Accepts(proxy, out var c) || seen.Contains(c)) continue;
            var s = (RigidBodyShape)proxy;
            var body = s.RigidBody!;
            var ori = body.Orientation;
            var pos = body.Position;
            // The candidate is tested at its body's pose, as its shapes are built in the body's
            // frame with the collider's offset included.
            if (!NarrowPhase.Overlap(shape, s, orientation, ori, position, pos)) continue;
            seen.Add(c);
            found.Add(c);
            if (firstOnly) break;
        }
        return found.ToArray();
    }
}

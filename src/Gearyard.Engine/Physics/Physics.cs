/*
 * Gives game code one static entrance to the current runtime's physics: gravity, the trigger
 * default, layer collision rules, and ray, sweep and overlap queries. Nothing is stored here.
 * Settings go straight to the PhysicsWorld, and queries pass through its PhysicsQueries object,
 * with the overloads only filling in defaults or unpacking a Ray. A query brings in queued bodies
 * and colliders by itself but does not read moved transforms, so call SyncTransforms first when a
 * query must see moves made since the last step.
 */
using System.Numerics;

namespace Gearyard.Engine.Physics;

/// <summary>World-wide physics settings and queries. Layer masks select by the hit collider's object layer.</summary>
public static class Physics
{
    /// <summary>
    /// A mask, not a layer number: bit 2 alone, value 4. Its complement in DefaultRaycastLayers
    /// therefore lets through layers 0, 1 and 3 to 31.
    /// </summary>
    public const int IgnoreRaycastLayer = 1 << 2;
    /// <summary>Every layer but "Ignore Raycast".</summary>
    public const int DefaultRaycastLayers = ~IgnoreRaycastLayer;
    /// <summary>
    /// All 32 bits set, so the mask test passes whatever layer the collider's object is on.
    /// </summary>
    public const int AllLayers = -1;

    /// <summary>
    /// Looked up again at each use, so calls follow a change of the current runtime; a method that
    /// needs the world more than once keeps it in a local.
    /// </summary>
    private static PhysicsWorld World => PhysicsWorld.Current;

    /// <summary>Acceleration of every body that uses gravity, m/s².</summary>
    public static Vector3 gravity
    {
        get => World.Gravity;
        // A vector with a NaN or infinite part is dropped without a message and the old gravity
        // stays, since it would spread into the velocity of falling bodies.
        set { if (PhysicsMath.Finite(value)) World.Gravity = value; }
    }

    /// <summary>Whether queries that do not say otherwise report triggers.</summary>
    public static bool queriesHitTriggers
    {
        // Read when a query begins, and only for queries passed UseGlobal; Collide overrides it.
        get => World.QueriesHitTriggers;
        set => World.QueriesHitTriggers = value;
    }

    /// <summary>Stops or restores collisions (and trigger calls) between two layers.</summary>
    public static void IgnoreLayerCollision(int layer1, int layer2, bool ignore = true)
    {
        // Layers are bits of a 32-bit mask, and C# wraps larger shifts (1 << 32 is 1), so a number
        // outside 0 to 31 would stand for some other layer.
        if (layer1 is < 0 or > 31 || layer2 is < 0 or > 31)
        {
            Log.Error($"IgnoreLayerCollision: layers must be between 0 and 31 (got {layer1} and {layer2})");
            return;
        }
        var w = World;
        // The solver's broad phase filter is put in place only while triggers, ignored layers or
        // jointed pairs need it, so when Set returns true the need is worked out again.
        if (w.Layers.Set(layer1, layer2, ignore)) w.UpdateFilter();
    }

    /// <summary>
    /// Layers out of range answer false without a log entry, unlike the setter.
    /// </summary>
    public static bool GetIgnoreLayerCollision(int layer1, int layer2)
        => layer1 is >= 0 and <= 31 && layer2 is >= 0 and <= 31 && World.Layers.Ignores(layer1, layer2);

    /// <summary>The layers that objects on <paramref name="layer"/> collide with.</summary>
    public static int GetLayerCollisionMask(int layer) => layer is >= 0 and <= 31 ? World.Layers.CollidesWith(layer) : 0;

    /// <summary>Brings transform moves made since the last step into the world now, for the queries that follow.</summary>
    public static void SyncTransforms()
    {
        // The order matters: the first Flush gives queued objects their bodies, SyncPoses matches
        // poses and marks bodies whose colliders moved or were scaled, and the second Flush
        // rebuilds those. A step time of 0 makes moved kinematic bodies jump with zero velocity
        // rather than sweep, so the next step does not push things along for that move.
        var w = World;
        w.Flush();
        w.SyncPoses(0f);
        w.Flush();
    }

    // ---------------------------------------------------------------- rays

    public static bool Raycast(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
        => World.Queries.Raycast(origin, direction, maxDistance, layerMask, queryTriggerInteraction, out _);

    /// <summary>
    /// The direction may have any length except zero, as it is normalised first; distances are in
    /// world units. On a miss hitInfo is left at its default, with a null collider.
    /// </summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hitInfo, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
        => World.Queries.Raycast(origin, direction, maxDistance, layerMask, queryTriggerInteraction, out hitInfo);

    public static bool Raycast(Ray ray, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers,
        QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
        => World.Queries.Raycast(ray.origin, ray.direction, maxDistance, layerMask, queryTriggerInteraction, out _);

    /// <summary>
    /// The ray's direction goes through the same normalising and checks as a bare vector.
    /// </summary>
    public static bool Raycast(Ray ray, out RaycastHit hitInfo, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers,
        QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
        => World.Queries.Raycast(ray.origin, ray.direction, maxDistance, layerMask, queryTriggerInteraction, out hitInfo);

    /// <summary>Every collider along the ray, nearest first, one hit each.</summary>
    public static RaycastHit[] RaycastAll(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
        => World.Queries.RaycastAll(origin, direction, maxDistance, layerMask, queryTriggerInteraction);

    /// <summary>
    /// Returns an empty array, not null, when nothing is hit or the ray is unusable.
    /// </summary>
    public static RaycastHit[] RaycastAll(Ray ray, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers,
        QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
        => World.Queries.RaycastAll(ray.origin, ray.direction, maxDistance, layerMask, queryTriggerInteraction);

    /// <summary>The first collider between two points.</summary>
    public static bool Linecast(Vector3 start, Vector3 end, out RaycastHit hitInfo, int layerMask = DefaultRaycastLayers,
        QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
        => World.Queries.Raycast(start, end - start, Vector3.Distance(start, end), layerMask, queryTriggerInteraction, out hitInfo);

    /// <summary>
    /// The segment's length becomes the ray's limit: from (0,0,0) to (0,3,4) the ray runs 5 units
    /// along (0,0.6,0.8). Equal points give no direction, so the answer is false even inside a
    /// collider.
    /// </summary>
    public static bool Linecast(Vector3 start, Vector3 end, int layerMask = DefaultRaycastLayers,
        QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
        => Linecast(start, end, out _, layerMask, queryTriggerInteraction);

    // ---------------------------------------------------------------- swept spheres

    /// <summary>Sweeps a ball along the ray; colliders it starts inside are not reported.</summary>
    public static bool SphereCast(Vector3 origin, float radius, Vector3 direction, out RaycastHit hitInfo, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
        => World.Queries.SphereCast(origin, radius, direction, maxDistance, layerMask, queryTriggerInteraction, out hitInfo);

    /// <summary>
    /// A radius of 0 or less reports no hit; use Raycast for a thin ray.
    /// </summary>
    public static bool SphereCast(Ray ray, float radius, out RaycastHit hitInfo, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
        => World.Queries.SphereCast(ray.origin, radius, ray.direction, maxDistance, layerMask, queryTriggerInteraction, out hitInfo);

    public static bool SphereCast(Ray ray, float radius, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers,
        QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
        => World.Queries.SphereCast(ray.origin, radius, ray.direction, maxDistance, layerMask, queryTriggerInteraction, out _);

    // ---------------------------------------------------------------- overlaps

    public static Collider[] OverlapSphere(Vector3 position, float radius, int layerMask = AllLayers,
        QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
        => World.Queries.OverlapSphere(position, radius, layerMask, queryTriggerInteraction);

    /// <summary>
    /// Overlaps default to AllLayers, while casts and the Check methods leave out "Ignore Raycast",
    /// so with default masks OverlapBox can return a collider that CheckBox does not count.
    /// </summary>
    public static Collider[] OverlapBox(Vector3 center, Vector3 halfExtents, Quaternion orientation, int layerMask = AllLayers,
        QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
        => World.Queries.OverlapBox(center, halfExtents, orientation, layerMask, queryTriggerInteraction);

    /// <summary>
    /// An unturned box, on all layers and with the global trigger setting.
    /// </summary>
    public static Collider[] OverlapBox(Vector3 center, Vector3 halfExtents)
        => OverlapBox(center, halfExtents, Quaternion.Identity);

    /// <summary>
    /// Runs the same test as OverlapSphere but stops at the first collider found, so the array
    /// holds at most one entry.
    /// </summary>
    public static bool CheckSphere(Vector3 position, float radius, int layerMask = DefaultRaycastLayers,
        QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
        => World.Queries.OverlapSphere(position, radius, layerMask, queryTriggerInteraction, firstOnly: true).Length > 0;

    /// <summary>
    /// Stops at the first collider, as CheckSphere does; the orientation is normalised further
    /// down.
    /// </summary>
    public static bool CheckBox(Vector3 center, Vector3 halfExtents, Quaternion orientation, int layerMask = DefaultRaycastLayers,
        QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
        => World.Queries.OverlapBox(center, halfExtents, orientation, layerMask, queryTriggerInteraction, firstOnly: true).Length > 0;
}

using System.Numerics;
using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using Gearyard.Engine.Rendering;

namespace Gearyard.Engine.Physics;

/// <summary>
/// The physics of one runtime on the Jitter2 solver. Each fixed step it matches bodies with their transforms
/// (kinematic bodies and static colliders follow theirs, teleported dynamic bodies jump), applies the forces
/// of the step, wheels and joint springs, steps the solver, writes dynamic bodies back to their transforms,
/// and then reports trigger overlaps and collisions. Between steps it draws interpolating bodies between their
/// last two step poses, and it finds the ground under projectors for the renderer.
/// </summary>
public sealed class PhysicsWorld : EngineSystem
{
    /// <summary>A kinematic body that jumps farther than this in one step is teleported rather than swept.</summary>
    private const float KinematicSweepLimit = 2f;
    private const float KinematicTurnLimit = MathF.PI / 4f;

    internal readonly World Solver = new();
    internal readonly PhysicsQueries Queries;
    internal readonly LayerCollisionMatrix Layers = new();
    private readonly TriggerTracker triggers;
    private readonly CollisionTracker collisions;
    private readonly ContactFilter filter;

    /// <summary>Dynamic and kinematic bodies, parents before children.</summary>
    internal readonly List<BodyRecord> Bodies = new();
    internal readonly List<BodyRecord> Statics = new();
    internal readonly Dictionary<RigidBodyShape, Collider> OwnerOfShape = new(ReferenceEqualityComparer.Instance);
    internal readonly Dictionary<ulong, Collider> OwnerOfShapeId = new();
    internal readonly HashSet<Collider> TriggerColliders = new(ReferenceEqualityComparer.Instance);
    /// <summary>Pairs of solver bodies that a joint keeps from colliding.</summary>
    internal readonly Dictionary<(ulong, ulong), int> NoContactPairs = new();

    private readonly List<Rigidbody> bodyQueue = new();
    private readonly List<Collider> attachQueue = new();
    private readonly List<BodyRecord> dirtyRecords = new();
    private readonly List<Joint> joints = new();
    private readonly Action<Arbiter> onBeginCollide;
    private readonly List<Jitter2.Collision.IDynamicTreeProxy> nearby = new();
    private bool disposed;

    public PhysicsWorld()
    {
        Solver.Gravity = new JVector(0f, -9.81f, 0f);
        Solver.SubstepCount = 2;
        Queries = new PhysicsQueries(this);
        triggers = new TriggerTracker(this);
        collisions = new CollisionTracker(this);
        filter = new ContactFilter(this);
        onBeginCollide = OnBeginCollide;
        // Blob shadows and light pools land on whatever collider is under them; a probe set before is kept.
        var render = RenderWorld.Current;
        render.groundProbe ??= GroundUnder;
        // A body that falls asleep is at rest: it wakes with no speed left over from before.
        Solver.IslandDeactivated += island =>
        {
            foreach (var b in island.Bodies)
            {
                ref var d = ref b.Data;
                d.Velocity = JVector.Zero;
                d.AngularVelocity = JVector.Zero;
                d.DeltaVelocity = JVector.Zero;
                d.DeltaAngularVelocity = JVector.Zero;
            }
        };
    }

    /// <summary>The physics of the current runtime.</summary>
    public static PhysicsWorld Current => EngineRuntime.Current.GetSystem<PhysicsWorld>();

    public override int Order => -1000;

    /// <summary>Uses the solver's worker threads for each step.</summary>
    public bool MultiThreaded { get; set; }

    /// <summary>Solver passes per fixed step; more is steadier for tall stacks and slower.</summary>
    public int SubstepCount
    {
        get => Solver.SubstepCount;
        set => Solver.SubstepCount = Math.Max(1, value);
    }

    internal bool QueriesHitTriggers = true;

    /// <summary>The solver itself, for tools and measurements; bodies changed through it bypass the engine.</summary>
    public World SolverWorld => Solver;

    public int BodyCount => Bodies.Count;
    public int StaticColliderCount => Statics.Count;

    /// <summary>
    /// The share of a step's gravity that an impulse given before the step must cancel for the body to end
    /// the step where it started (the solver adds gravity in each substep before moving).
    /// </summary>
    internal float GravityLead => (Solver.SubstepCount + 1) / (2f * Solver.SubstepCount);

    internal Vector3 Gravity
    {
        get => Solver.Gravity;
        set => Solver.Gravity = value;
    }

    // ---------------------------------------------------------------- registration

    internal static Rigidbody? FindBodyFor(Collider c)
    {
        for (var t = c.transform; t is not null; t = t.parent)
        {
            var rb = t.gameObject.GetComponent<Rigidbody>();
            if (rb is not null) return rb;
        }
        return null;
    }

    private static bool Live(Component c) => !c.destroyed && c.enabledState && c.owner.activeInHierarchy;

    internal void QueueBody(Rigidbody rb)
    {
        if (!disposed && !bodyQueue.Contains(rb)) bodyQueue.Add(rb);
    }

    internal void QueueAttach(Collider c)
    {
        if (c.queuedForAttach || disposed) return;
        c.queuedForAttach = true;
        attachQueue.Add(c);
    }

    internal void NoteDirty(BodyRecord r) => dirtyRecords.Add(r);

    internal void AddJoint(Joint j)
    {
        if (!joints.Contains(j)) joints.Add(j);
    }

    internal void RemoveJoint(Joint j)
    {
        joints.Remove(j);
        if (!disposed) j.Unbuild(this);
    }

    /// <summary>Brings queued bodies and colliders into the world and rebuilds changed bodies.</summary>
    internal void Flush()
    {
        if (disposed) return;
        if (bodyQueue.Count > 0)
        {
            var list = bodyQueue.ToArray();
            bodyQueue.Clear();
            foreach (var rb in list)
                if (rb.record is null && Live(rb)) CreateRecord(rb);
        }
        if (attachQueue.Count > 0)
        {
            var list = attachQueue.ToArray();
            attachQueue.Clear();
            foreach (var c in list)
            {
                c.queuedForAttach = false;
                if (Live(c)) Attach(c);
            }
        }
        if (dirtyRecords.Count > 0)
        {
            var list = dirtyRecords.ToArray();
            dirtyRecords.Clear();
            foreach (var r in list)
                if (r.shapesDirty && !r.removed) Rebuild(r);
        }
    }

    private BodyRecord CreateRecord(Rigidbody rb)
    {
        var body = Solver.CreateRigidBody();
        var r = new BodyRecord(this, body, rb, rb.transform);
        rb.record = r;
        body.BeginCollide += onBeginCollide;
        body.MotionType = rb.isKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        rb.ApplySettings();
        var i = Bodies.FindIndex(x => x.Depth > r.Depth);
        if (i < 0) Bodies.Add(r); else Bodies.Insert(i, r);
        // Colliders below that already stand in the world (static, or on a body above) move over.
        foreach (var c in rb.GetComponentsInChildren<Collider>())
            if (c.record is not null && !ReferenceEquals(c.record, r) && ReferenceEquals(FindBodyFor(c), rb))
            {
                Detach(c);
                AttachTo(c, r);
            }
        r.MarkDirty();
        Rebuild(r);
        if (rb.velocityValue != Vector3.Zero) body.Velocity = rb.velocityValue;
        if (rb.angularValue != Vector3.Zero) body.AngularVelocity = rb.angularValue;
        return r;
    }

    internal void RemoveBody(Rigidbody rb)
    {
        bodyQueue.Remove(rb);
        var r = rb.record;
        if (r is null || disposed) return;
        WakeTouching(r);
        foreach (var c in r.Colliders.ToArray())
        {
            Detach(c);
            if (Live(c)) QueueAttach(c);
        }
        foreach (var j in joints) j.BodyLeaving(r);
        Bodies.Remove(r);
        r.removed = true;
        rb.record = null;
        rb.velocityValue = Vector3.Zero;
        rb.angularValue = Vector3.Zero;
        RemoveFromSolver(r);
    }

    private void RemoveFromSolver(BodyRecord r)
    {
        try { Solver.Remove(r.Body); }
        catch (Exception e) { Log.Error($"Physics: the body of '{r.Frame.name}' could not leave the world: {e.Message}"); }
    }

    private void Attach(Collider c)
    {
        var rb = FindBodyFor(c);
        BodyRecord? target = null;
        if (rb is not null)
        {
            target = rb.record;
            if (target is null && Live(rb)) target = CreateRecord(rb);
        }
        if (c.record is not null)
        {
            if (ReferenceEquals(c.record, target) || (target is null && c.record.IsStatic)) return;
            Detach(c);
        }
        if (target is null)
        {
            var body = Solver.CreateRigidBody();
            body.MotionType = MotionType.Static;
            body.BeginCollide += onBeginCollide;
            target = new BodyRecord(this, body, null, c.transform) { staticIndex = Statics.Count };
            Statics.Add(target);
        }
        AttachTo(c, target);
    }

    private static void AttachTo(Collider c, BodyRecord r)
    {
        r.Colliders.Add(c);
        if (c is WheelCollider w) r.Wheels.Add(w);
        c.record = r;
        r.MarkDirty();
    }

    /// <summary>Takes a collider out of the world; it leaves its overlaps and contacts without a report.</summary>
    internal void Detach(Collider c)
    {
        var r = c.record;
        if (r is null || disposed) return;
        if (r.IsStatic) WakeTouching(r);
        RemoveShapes(r, c);
        r.Colliders.Remove(c);
        if (c is WheelCollider w) r.Wheels.Remove(w);
        c.record = null;
        if (TriggerColliders.Remove(c)) UpdateFilter();
        triggers.Forget(c);
        collisions.Forget(c);
        if (r.IsStatic)
        {
            var i = r.staticIndex;
            var last = Statics[^1];
            Statics[i] = last;
            last.staticIndex = i;
            Statics.RemoveAt(Statics.Count - 1);
            r.staticIndex = -1;
            r.removed = true;
            RemoveFromSolver(r);
        }
        else r.MarkDirty();
    }

    private void RemoveShapes(BodyRecord r, Collider c)
    {
        if (c.shapes.Count == 0) return;
        foreach (var s in c.shapes)
        {
            OwnerOfShape.Remove(s);
            OwnerOfShapeId.Remove(s.ShapeId);
        }
        try { r.Body.RemoveShapes(c.shapes, MassInertiaUpdateMode.Preserve); }
        catch (Exception e) { Log.Error($"Physics: the shapes of '{c.name}' could not be removed: {e.Message}"); }
        c.shapes.Clear();
    }

    // ---------------------------------------------------------------- building bodies

    private static ShapeFrame FrameOf(BodyRecord r, Collider c, Vector3 com)
    {
        var t = c.transform;
        var f = r.Frame;
        if (ReferenceEquals(t, f)) return new ShapeFrame(-com, Quaternion.Identity, t.lossyScale);
        var inv = Quaternion.Conjugate(f.rotation);
        var pos = Vector3.Transform(t.position - f.position, inv);
        var rot = Quaternion.Normalize(inv * t.rotation);
        return new ShapeFrame(pos - com, rot, t.lossyScale);
    }

    private static bool Solid(Collider c) => !c.isTrigger && c is not WheelCollider;

    /// <summary>Wakes the bodies near this one (resting on it, perhaps), which is about to change or go.</summary>
    private void WakeTouching(BodyRecord r)
    {
        foreach (var c in r.Colliders)
            foreach (var s in c.shapes)
            {
                nearby.Clear();
                var box = s.WorldBoundingBox;
                Solver.DynamicTree.Query(nearby, box);
                foreach (var proxy in nearby)
                    if (proxy is RigidBodyShape { RigidBody: { } other } && !ReferenceEquals(other, r.Body) && other.MotionType != MotionType.Static)
                        other.SetActivationState(true);
            }
    }

    private void Rebuild(BodyRecord r)
    {
        r.shapesDirty = false;
        // Shapes that moved within a resting body still meet and leave triggers: the body's pairs are tested again.
        r.moved = true;
        if (r.built) WakeTouching(r);
        foreach (var c in r.Colliders) RemoveShapes(r, c);
        // A body already in the world keeps its pose; only its centre of mass may move.
        var keptPosition = r.built ? r.FramePosition : r.Frame.position;
        var keptRotation = r.built ? (Quaternion)r.Body.Orientation : r.Frame.rotation;

        var com = Vector3.Zero;
        if (r.Owner is { } rb)
        {
            if (rb.comSet) com = rb.comValue;
            else
            {
                var sum = Vector3.Zero;
                var volume = 0f;
                foreach (var c in r.Colliders)
                    if (Solid(c) && c.GetVolume(FrameOf(r, c, Vector3.Zero), out var centre, out var v))
                    {
                        sum += centre * v;
                        volume += v;
                    }
                if (volume > 0f) com = sum / volume;
            }
        }
        r.com = com;
        // Placed before its shapes go on: each move of a body refits every shape of it in the tree, which on
        // a mesh collider of thousands of triangles is most of the cost of adding it.
        r.PlaceBody(keptPosition, keptRotation);

        var filterChanged = false;
        foreach (var c in r.Colliders)
        {
            c.builtFrame = FrameOf(r, c, com);
            try { c.BuildShapes(c.builtFrame, c.shapes); }
            catch (Exception e)
            {
                Log.Error($"Physics: the collider of '{c.name}' could not be built: {e.Message}");
                c.shapes.Clear();
            }
            if (c.shapes.Count > 0)
            {
                try { r.Body.AddShapes(c.shapes, MassInertiaUpdateMode.Preserve); }
                catch (Exception e)
                {
                    Log.Error($"Physics: the collider of '{c.name}' could not be added: {e.Message}");
                    c.shapes.Clear();
                }
            }
            foreach (var s in c.shapes)
            {
                OwnerOfShape[s] = c;
                OwnerOfShapeId[s.ShapeId] = c;
            }
            var isTrigger = c.isTrigger && c.shapes.Count > 0;
            filterChanged |= isTrigger ? TriggerColliders.Add(c) : TriggerColliders.Remove(c);
        }
        if (filterChanged) UpdateFilter();
        ApplyMaterial(r);
        if (r.Owner is not null) ApplyMass(r);
        if (!r.built)
        {
            r.syncedPosition = keptPosition;
            r.syncedRotation = keptRotation;
            r.built = true;
        }
        r.handlerStamp = -1;
    }

    /// <summary>
    /// The solver takes a contact's bounce from the bodies when the contact is made, as the larger of the two,
    /// so a body bounces as much as its bounciest solid collider. Friction is set again for each new pair from
    /// the two colliders' materials; the body's value only serves until then (the solver multiplies the two).
    /// </summary>
    private static void ApplyMaterial(BodyRecord r)
    {
        var bounce = 0f;
        var friction = -1f;
        foreach (var c in r.Colliders)
        {
            if (!Solid(c)) continue;
            var m = c.EffectiveMaterial;
            bounce = MathF.Max(bounce, m.bounciness);
            if (friction < 0f) friction = m.dynamicFriction;
        }
        r.Body.Restitution = Math.Clamp(bounce, 0f, 1f);
        r.Body.Friction = MathF.Sqrt(MathF.Max(0f, friction < 0f ? PhysicMaterial.Default.dynamicFriction : friction));
    }

    internal void ApplyMass(BodyRecord r)
    {
        var mass = r.Owner!.mass;
        var inertia = JSymmetricMatrix.Zero;
        var volume = 0f;
        foreach (var c in r.Colliders)
        {
            if (!Solid(c)) continue;
            foreach (var s in c.shapes)
            {
                if (s is TriangleShape) continue;
                try
                {
                    s.CalculateMassInertia(out var si, out _, out var sm);
                    inertia = JSymmetricMatrix.Add(inertia, si);
                    volume += sm;
                }
                catch (Exception) { /* a flat hull has no volume; it adds nothing */ }
            }
        }
        if (volume > 1e-9f) inertia = JSymmetricMatrix.Multiply(inertia, mass / volume);
        if (volume <= 1e-9f || MathF.Abs(inertia.Determinant()) < 1e-18f)
        {
            var k = 0.1f * mass; // a solid ball of half a metre radius
            inertia = new JSymmetricMatrix(k, 0, 0, k, 0, k);
        }
        try { r.Body.SetMassInertia(inertia, mass, false); }
        catch (Exception e) { Log.Error($"Physics: the mass of '{r.Frame.name}' could not be set: {e.Message}"); }
    }

    // ---------------------------------------------------------------- contact filter and materials

    internal void UpdateFilter()
    {
        var needed = TriggerColliders.Count > 0 || Layers.AnyIgnored || NoContactPairs.Count > 0;
        Solver.BroadPhaseFilter = needed ? filter : null;
    }

    internal static (ulong, ulong) PairKey(RigidBody a, RigidBody b)
        => a.RigidBodyId < b.RigidBodyId ? (a.RigidBodyId, b.RigidBodyId) : (b.RigidBodyId, a.RigidBodyId);

    internal void KeepApart(RigidBody a, RigidBody b)
    {
        var k = PairKey(a, b);
        NoContactPairs[k] = NoContactPairs.TryGetValue(k, out var n) ? n + 1 : 1;
        if (n == 0) UpdateFilter();
    }

    internal void StopKeepingApart(RigidBody a, RigidBody b)
    {
        var k = PairKey(a, b);
        if (!NoContactPairs.TryGetValue(k, out var n)) return;
        if (n <= 1) { NoContactPairs.Remove(k); UpdateFilter(); }
        else NoContactPairs[k] = n - 1;
    }

    // New contact pairs take the friction of the two colliders' materials, combined as they say.
    private void OnBeginCollide(Arbiter arbiter)
    {
        ref var data = ref arbiter.Handle.Data;
        if (!OwnerOfShapeId.TryGetValue(data.Key.Key1, out var a) || !OwnerOfShapeId.TryGetValue(data.Key.Key2, out var b)) return;
        var ma = a.EffectiveMaterial;
        var mb = b.EffectiveMaterial;
        data.Friction = MathF.Max(0f, PhysicMaterial.Combine(ma.dynamicFriction, ma.frictionCombine, mb.dynamicFriction, mb.frictionCombine));
    }

    // ---------------------------------------------------------------- the step

    public override void FixedStep()
    {
        if (disposed) return;
        var dt = Time.fixedDeltaTime;
        Flush();
        SyncPoses(dt);
        Flush();
        foreach (var j in joints) j.PrepareStep(this, dt);
        ApplyQueuedForces(dt);
        foreach (var r in Bodies) WheelCollider.SimulateAll(r, dt);
        foreach (var r in Bodies)
        {
            r.velocityBefore = r.Body.Velocity;
            r.angularBefore = r.Body.AngularVelocity;
            if (Interpolates(r))
            {
                // Matched with the transform just now: the pose the transform has before the step.
                r.previousPosition = r.syncedPosition;
                r.previousRotation = r.syncedRotation;
            }
        }
        try { Solver.Step(dt, MultiThreaded); }
        catch (Exception e) { Log.Exception(e); }
        WriteBack();
        foreach (var r in Bodies)
            if (Interpolates(r))
            {
                r.stepPosition = r.syncedPosition;
                r.stepRotation = r.syncedRotation;
                r.hasStepPose = true;
            }
        triggers.Update();
        collisions.Update();
        foreach (var r in Bodies) r.moved = false;
        foreach (var r in Statics) r.moved = false;
        triggers.Dispatch();
        collisions.Dispatch();
    }

    // ---------------------------------------------------------------- interpolation

    private static bool Interpolates(BodyRecord r) => r.IsDynamic && r.Owner!.interpolation == RigidbodyInterpolation.Interpolate;

    /// <summary>Before the frame's steps the transforms go back to the step poses, which the steps start from.</summary>
    public override void EarlyUpdate()
    {
        if (disposed || !EngineRuntime.Current.TimeData.FixedStepDue) return;
        foreach (var r in Bodies) ShowStepPose(r);
    }

    /// <summary>After the frame's steps, Update and drawing see interpolating bodies between the last two step poses.</summary>
    public override void BeforeUpdate()
    {
        if (disposed) return;
        ShowBetweenSteps();
    }

    /// <summary>
    /// Puts each interpolating body's transform where the frame's time falls between its last two step poses.
    /// A transform the game moved since it was last placed keeps its place: the next step takes it as a teleport.
    /// </summary>
    private void ShowBetweenSteps()
    {
        var t = EngineRuntime.Current.TimeData;
        var alpha = (float)Math.Clamp((t.time - t.fixedTime) / t.fixedDeltaTime, 0.0, 1.0);
        foreach (var r in Bodies)
        {
            if (!r.hasStepPose || !Interpolates(r)) continue;
            var frame = r.Frame;
            if (frame.position != r.syncedPosition || frame.rotation != r.syncedRotation) { r.showingBetween = false; continue; }
            // At rest there is nothing between the poses.
            if (!r.showingBetween && r.previousPosition == r.stepPosition && r.previousRotation == r.stepRotation) continue;
            frame.rotation = Quaternion.Slerp(r.previousRotation, r.stepRotation, alpha);
            frame.position = Vector3.Lerp(r.previousPosition, r.stepPosition, alpha);
            r.syncedPosition = frame.position;
            r.syncedRotation = frame.rotation;
            r.showingBetween = true;
        }
    }

    /// <summary>Puts a body's transform back on its last step pose, unless the game has moved it since it was drawn between steps.</summary>
    internal void ShowStepPose(BodyRecord r)
    {
        if (!r.showingBetween) return;
        r.showingBetween = false;
        var frame = r.Frame;
        if (frame.position != r.syncedPosition || frame.rotation != r.syncedRotation) return;
        frame.rotation = r.stepRotation;
        frame.position = r.stepPosition;
        r.syncedPosition = frame.position;
        r.syncedRotation = frame.rotation;
    }

    // ---------------------------------------------------------------- the ground under projectors

    /// <summary>The first solid collider along the projector's ray, looking past the body the projector moves with.</summary>
    private Vector3? GroundUnder(Projector projector, Vector3 origin, Vector3 direction, float maxDistance)
    {
        if (disposed) return null;
        Jitter2.Dynamics.RigidBody? own = null;
        for (var t = projector.transform; t is not null; t = t.parent)
        {
            var rb = t.gameObject.GetComponent<Rigidbody>();
            if (rb is null) continue;
            if (rb.record is not null) own = rb.record.Body;
            break;
        }
        return Queries.Raycast(origin, direction, maxDistance, Physics.DefaultRaycastLayers, QueryTriggerInteraction.Ignore, own, out var hit)
            ? hit.point : null;
    }

    /// <summary>Matches bodies and static colliders with their transforms before a step or a query.</summary>
    internal void SyncPoses(float dt)
    {
        foreach (var r in Statics)
        {
            var t = r.Frame;
            r.MatchFrame();
            var c = r.Colliders.Count > 0 ? r.Colliders[0] : null;
            if (c is not null && Vector3.Abs(t.lossyScale) != c.builtFrame.scale) r.MarkDirty();
        }
        foreach (var r in Bodies)
        {
            var rb = r.Owner!;
            var t = r.Frame;
            if (rb.isKinematic) FollowTransform(r, rb, dt);
            else if (r.MatchFrame()) r.Body.SetActivationState(true);
            foreach (var c in r.Colliders)
            {
                if (c is WheelCollider) continue; // no shapes: it casts from where it is each step
                if (ReferenceEquals(c.transform, t))
                {
                    if (Vector3.Abs(t.lossyScale) != c.builtFrame.scale) r.MarkDirty();
                }
                else if (!FrameOf(r, c, r.com).SamePlace(c.builtFrame)) r.MarkDirty();
            }
        }
    }

    private static void FollowTransform(BodyRecord r, Rigidbody rb, float dt)
    {
        var t = r.Frame;
        var pos = rb.moveTarget ?? t.position;
        var rot = rb.turnTarget ?? t.rotation;
        var body = r.Body;
        var target = pos + Vector3.Transform(r.com, rot);
        var delta = target - (Vector3)body.Position;
        var turn = PhysicsMath.RotationVector(body.Orientation, rot);
        if (delta.LengthSquared() < 1e-12f && turn.LengthSquared() < 1e-12f)
        {
            if (body.Velocity != JVector.Zero || body.AngularVelocity != JVector.Zero)
            {
                body.Velocity = JVector.Zero;
                body.AngularVelocity = JVector.Zero;
            }
        }
        else if (delta.Length() > KinematicSweepLimit || turn.Length() > KinematicTurnLimit || dt <= 0f)
        {
            r.PlaceBody(pos, rot);
            body.Velocity = JVector.Zero;
            body.AngularVelocity = JVector.Zero;
        }
        else
        {
            body.Velocity = delta / dt;
            body.AngularVelocity = turn / dt;
            body.SetActivationState(true);
        }
        r.syncedPosition = pos;
        r.syncedRotation = rot;
    }

    private void ApplyQueuedForces(float dt)
    {
        foreach (var r in Bodies)
        {
            var rb = r.Owner!;
            if (!rb.HasQueuedForces) continue;
            if (!rb.isKinematic)
            {
                var body = r.Body;
                if (rb.forceSum != Vector3.Zero) body.ApplyImpulse(rb.forceSum * dt, false);
                var dw = rb.angularAccelSum * dt;
                if (rb.torqueSum != Vector3.Zero) dw += PhysicsMath.InverseInertiaTimes(body, rb.torqueSum * dt);
                if (dw != Vector3.Zero) body.AngularVelocity = (Vector3)body.AngularVelocity + dw;
            }
            rb.ClearForces();
        }
    }

    private void WriteBack()
    {
        foreach (var r in Bodies)
        {
            var rb = r.Owner!;
            var t = r.Frame;
            if (rb.isKinematic)
            {
                if (rb.moveTarget is not null || rb.turnTarget is not null)
                {
                    if (rb.turnTarget is { } q) t.rotation = q;
                    if (rb.moveTarget is { } p) t.position = p;
                    rb.moveTarget = null;
                    rb.turnTarget = null;
                    r.syncedPosition = t.position;
                    r.syncedRotation = t.rotation;
                }
                continue;
            }
            var body = r.Body;
            ClampSpin(body, rb.maxAngularVelocity);
            // Sleeping bodies are written too when a body above them moved their transform.
            if (!body.IsActive && t.position == r.syncedPosition && t.rotation == r.syncedRotation) continue;
            Quaternion rot = body.Orientation;
            var pos = (Vector3)body.Position - Vector3.Transform(r.com, rot);
            if (!PhysicsMath.Finite(pos))
            {
                Log.Error($"Physics: the body of '{t.name}' left the world (not a number); it is put back where it was.");
                r.PlaceBody(r.syncedPosition, r.syncedRotation);
                body.Velocity = JVector.Zero;
                body.AngularVelocity = JVector.Zero;
                continue;
            }
            t.rotation = rot;
            t.position = pos;
            r.syncedPosition = t.position;
            r.syncedRotation = t.rotation;
        }
    }

    private static void ClampSpin(RigidBody body, float max)
    {
        if (max <= 0f) return;
        Vector3 w = body.AngularVelocity;
        var l = w.LengthSquared();
        if (l > max * max) body.AngularVelocity = w * (max / MathF.Sqrt(l));
    }

    public override void Shutdown()
    {
        if (disposed) return;
        disposed = true;
        Solver.Dispose();
    }
}

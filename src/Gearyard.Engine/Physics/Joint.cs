using System.Numerics;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Gearyard.Engine.Physics;

/// <summary>
/// Ties the body on this object to <see cref="connectedBody"/>, or to a fixed point in the world when there
/// is none. The joint is (re)made at the next physics step after a change, from the poses at that moment.
/// </summary>
public abstract class Joint : Component
{
    [SerializeField] private Rigidbody? connected;
    [SerializeField] private Vector3 anchorValue;
    [SerializeField] private Vector3 axisValue = Vector3.UnitX;
    [SerializeField] private Vector3 connectedAnchorValue;
    [SerializeField] private bool autoConfigure = true;
    [SerializeField] private bool collide;

    [NonSerialized] private readonly List<Constraint> parts = new();
    [NonSerialized] private BodyRecord? builtOwn, builtOther;
    [NonSerialized] private bool builtToWorld;
    [NonSerialized] private bool dirty = true;
    [NonSerialized] private bool keptApart;
    [NonSerialized] private bool complained;

    /// <summary>The other body; none ties this one to the world.</summary>
    public Rigidbody? connectedBody
    {
        get => connected;
        set
        {
            if (ReferenceEquals(connected, value)) return;
            connected = value;
            dirty = true;
        }
    }

    /// <summary>The joint point in this object's local space.</summary>
    public Vector3 anchor { get => anchorValue; set { anchorValue = value; dirty = true; } }

    /// <summary>The joint's main axis in this object's local space.</summary>
    public Vector3 axis { get => axisValue; set { axisValue = value; dirty = true; } }

    /// <summary>The joint point on the connected body (its local space), or in the world without one.</summary>
    public Vector3 connectedAnchor { get => connectedAnchorValue; set { connectedAnchorValue = value; dirty = true; } }

    /// <summary>When set, the connected anchor is wherever the anchor is at the moment the joint is made.</summary>
    public bool autoConfigureConnectedAnchor { get => autoConfigure; set { autoConfigure = value; dirty = true; } }

    /// <summary>Whether the two bodies still collide with each other.</summary>
    public bool enableCollision { get => collide; set { collide = value; dirty = true; } }

    /// <summary>A setting of the joint changed; it is made again at the next step.</summary>
    protected void Rebuild() => dirty = true;

    protected internal override void OnEnable()
    {
        dirty = true;
        PhysicsWorld.Current.AddJoint(this);
    }

    protected internal override void OnDisable() => PhysicsWorld.Current.RemoveJoint(this);

    internal void PrepareStep(PhysicsWorld world, float dt)
    {
        var own = GetComponent<Rigidbody>();
        var ownRecord = own is not null ? own.record : null;
        var toWorld = connected == null; // a destroyed body counts as none
        var otherRecord = toWorld ? null : connected!.record;
        if (ownRecord is null || (!toWorld && otherRecord is null))
        {
            if (ownRecord is null && !complained)
            {
                complained = true;
                if (own is null) Log.Error($"The joint on '{name}' needs a Rigidbody on the same object");
            }
            Unbuild(world);
            return;
        }
        if (ReferenceEquals(ownRecord, otherRecord))
        {
            if (!complained) { complained = true; Log.Error($"The joint on '{name}' is connected to its own body"); }
            Unbuild(world);
            return;
        }
        var stale = parts.Count == 0 || parts.Exists(p => !p.IsValid);
        if (dirty || stale || !ReferenceEquals(ownRecord, builtOwn) || !ReferenceEquals(otherRecord, builtOther) || builtToWorld != toWorld)
        {
            Unbuild(world);
            Make(world, ownRecord, otherRecord);
        }
        if (parts.Count > 0) Step(world, ownRecord.Body, otherRecord is not null ? otherRecord.Body : world.Solver.NullBody, dt);
    }

    private void Make(PhysicsWorld world, BodyRecord own, BodyRecord? other)
    {
        dirty = false;
        builtOwn = own;
        builtOther = other;
        builtToWorld = other is null;
        var body1 = other is not null ? other.Body : world.Solver.NullBody;
        var body2 = own.Body;
        var worldAnchor = transform.TransformPoint(anchorValue);
        var worldAxis = transform.TransformDirection(axisValue).normalized;
        if (worldAxis == Vector3.Zero) worldAxis = transform.right;
        try
        {
            Build(world, body1, body2, worldAnchor, worldAxis, parts);
            if (!autoConfigure)
            {
                var otherPoint = other is not null ? other.Frame.TransformPoint(connectedAnchorValue) : connectedAnchorValue;
                foreach (var p in parts)
                    if (p is BallSocket socket) socket.Anchor1 = otherPoint;
            }
            else connectedAnchorValue = other is not null ? other.Frame.InverseTransformPoint(worldAnchor) : worldAnchor;
        }
        catch (Exception e)
        {
            Log.Error($"The joint on '{name}' could not be made: {e.Message}");
            Unbuild(world);
            return;
        }
        if (!collide && other is not null)
        {
            world.KeepApart(body1, body2);
            keptApart = true;
        }
        body2.SetActivationState(true);
    }

    /// <summary>Removes the solver constraints; the bodies are left as they are.</summary>
    internal void Unbuild(PhysicsWorld world)
    {
        if (keptApart && builtOwn is not null && builtOther is not null)
            world.StopKeepingApart(builtOther.Body, builtOwn.Body);
        keptApart = false;
        foreach (var p in parts)
            if (p.IsValid)
            {
                try { world.Solver.Remove(p); }
                catch (Exception e) { Log.Error($"The joint on '{name}' could not be removed: {e.Message}"); }
            }
        parts.Clear();
        builtOwn = null;
        builtOther = null;
    }

    /// <summary>A body leaves the world; its constraints go with it.</summary>
    internal void BodyLeaving(BodyRecord r)
    {
        if (ReferenceEquals(r, builtOwn) || ReferenceEquals(r, builtOther)) Unbuild(r.World);
    }

    /// <summary>Makes the constraints between body 1 (the connected one or the world) and body 2 (this one).</summary>
    internal abstract void Build(PhysicsWorld world, RigidBody body1, RigidBody body2, Vector3 worldAnchor, Vector3 worldAxis, List<Constraint> into);

    /// <summary>Per-step work before the solver runs, such as springs.</summary>
    internal virtual void Step(PhysicsWorld world, RigidBody own, RigidBody other, float dt) { }

    
}

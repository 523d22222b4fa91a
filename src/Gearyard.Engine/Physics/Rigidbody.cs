using System.Numerics;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Gearyard.Engine.Physics;

/// <summary>
/// Puts an object under physics. A dynamic body moves its transform; a kinematic one follows its transform
/// (also when a parent moves it) and pushes dynamic bodies out of its way. Colliders on the object and on
/// children without a body of their own make up its shape.
/// </summary>
public sealed class Rigidbody : Component
{
    [SerializeField] private float massValue = 1f;
    [SerializeField] private float dragValue;
    [SerializeField] private float angularDragValue = 0.05f;
    [SerializeField] private bool gravityFlag = true;
    [SerializeField] private bool kinematicFlag;
    [SerializeField] private RigidbodyConstraints constraintFlags;
    [SerializeField] internal Vector3 comValue;
    [SerializeField] internal bool comSet;

    [SerializeField] private RigidbodyInterpolation interpolationMode;

    /// <summary>Spin is held below this many radians per second.</summary>
    public float maxAngularVelocity = 7f;

    [NonSerialized] internal BodyRecord? record;
    // Held here while the body is not in the world yet.
    [NonSerialized] internal Vector3 velocityValue, angularValue;
    // Forces of the coming step, world space.
    [NonSerialized] internal Vector3 forceSum, torqueSum, angularAccelSum;
    [NonSerialized] internal Vector3? moveTarget;
    [NonSerialized] internal Quaternion? turnTarget;

    private RigidBody? Solver => record is not null ? record.Body : null;

    // ---------------------------------------------------------------- settings

    public float mass
    {
        get => massValue;
        set
        {
            var m = float.IsFinite(value) ? MathF.Max(value, 1e-7f) : 1f;
            if (m == massValue) return;
            massValue = m;
            if (record is not null) record.World.ApplyMass(record);
        }
    }

    /// <summary>Linear damping per second.</summary>
    public float drag
    {
        get => dragValue;
        set { dragValue = MathF.Max(0f, value); ApplySettings(); }
    }

    public float angularDrag
    {
        get => angularDragValue;
        set { angularDragValue = MathF.Max(0f, value); ApplySettings(); }
    }

    public bool useGravity
    {
        get => gravityFlag;
        set { gravityFlag = value; ApplySettings(); }
    }

    public RigidbodyConstraints constraints
    {
        get => constraintFlags;
        set { constraintFlags = value; ApplySettings(); }
    }

    /// <summary>
    /// With <see cref="RigidbodyInterpolation.Interpolate"/>, a dynamic body's transform shows a pose between the
    /// last two steps in the frames between them, while <see cref="position"/>, <see cref="rotation"/> and the
    /// fixed updates see the pose of the last step.
    /// </summary>
    public RigidbodyInterpolation interpolation
    {
        get => interpolationMode;
        set
        {
            if (interpolationMode == value) return;
            interpolationMode = value;
            if (value == RigidbodyInterpolation.None && record is not null) record.World.ShowStepPose(record);
        }
    }

    /// <summary>A kinematic body is moved by its transform, not by forces.</summary>
    public bool isKinematic
    {
        get => kinematicFlag;
        set
        {
            if (kinematicFlag == value) return;
            kinematicFlag = value;
            var b = Solver;
            if (b is null) return;
            moveTarget = null;
            turnTarget = null;
            record!.World.ShowStepPose(record);
            b.MotionType = value ? MotionType.Kinematic : MotionType.Dynamic;
            // Whatever speed the transform gave it, a body let go starts at rest.
            b.Velocity = JVector.Zero;
            b.AngularVelocity = JVector.Zero;
            record.World.ApplyMass(record);
            record.syncedPosition = transform.position;
            record.syncedRotation = transform.rotation;
            record.PlaceBody(record.syncedPosition, record.syncedRotation);
            record.StepPoseIsHere();
            b.SetActivationState(true);
        }
    }

    /// <summary>Centre of mass in the object's local space; set it to override the one the colliders give.</summary>
    public Vector3 centerOfMass
    {
        get
        {
            if (record is not null) { record.World.Flush(); return record.com; }
            return comValue;
        }
        set
        {
            comValue = value;
            comSet = true;
            if (record is not null) record.MarkDirty();
        }
    }

    /// <summary>Goes back to the centre of mass the colliders give.</summary>
    public void ResetCenterOfMass()
    {
        comSet = false;
        if (record is not null) record.MarkDirty();
    }

    public Vector3 worldCenterOfMass
    {
        get
        {
            if (record is not null) { record.World.Flush(); return record.Body.Position; }
            return transform.TransformPoint(comValue);
        }
    }

    internal void ApplySettings()
    {
        var b = Solver;
        if (b is null) return;
        var dt = Time.fixedDeltaTime;
        b.Damping = (Math.Clamp(dragValue * dt, 0f, 1f), Math.Clamp(angularDragValue * dt, 0f, 1f));
        b.AffectedByGravity = gravityFlag;
        b.AllowedMotion = Motion(constraintFlags);
    }

    private static MotionAxes Motion(RigidbodyConstraints c)
    {
        var m = MotionAxes.All;
        if ((c & RigidbodyConstraints.FreezePositionX) != 0) m &= ~MotionAxes.LinearX;
        if ((c & RigidbodyConstraints.FreezePositionY) != 0) m &= ~MotionAxes.LinearY;
        if ((c & RigidbodyConstraints.FreezePositionZ) != 0) m &= ~MotionAxes.LinearZ;
        if ((c & RigidbodyConstraints.FreezeRotationX) != 0) m &= ~MotionAxes.AngularX;
        if ((c & RigidbodyConstraints.FreezeRotationY) != 0) m &= ~MotionAxes.AngularY;
        if ((c & RigidbodyConstraints.FreezeRotationZ) != 0) m &= ~MotionAxes.AngularZ;
        return m;
    }

    // ---------------------------------------------------------------- motion

    /// <summary>World velocity, metres per second.</summary>
    public Vector3 velocity
    {
        get => Solver is { } b ? (b.IsActive ? b.Velocity : Vector3.Zero) : velocityValue;
        set
        {
            if (!PhysicsMath.Finite(value)) return;
            if (Solver is { } b) { b.Velocity = value; if (value != Vector3.Zero) b.SetActivationState(true); }
            else velocityValue = value;
        }
    }

    /// <summary>World angular velocity, radians per second.</summary>
    public Vector3 angularVelocity
    {
        get => Solver is { } b ? (b.IsActive ? b.AngularVelocity : Vector3.Zero) : angularValue;
        set
        {
            if (!PhysicsMath.Finite(value)) return;
            if (Solver is { } b) { b.AngularVelocity = value; if (value != Vector3.Zero) b.SetActivationState(true); }
            else angularValue = value;
        }
    }

    /// <summary>The body's position; setting it teleports the body and its transform without sweeping.</summary>
    public Vector3 position
    {
        get => record is not null ? record.FramePosition : transform.position;
        set
        {
            if (!PhysicsMath.Finite(value)) return;
            transform.position = value;
            Teleported();
        }
    }

    public Quaternion rotation
    {
        get => record is not null ? (Quaternion)record.Body.Orientation : transform.rotation;
        set
        {
            transform.rotation = value;
            Teleported();
        }
    }

    private void Teleported()
    {
        if (record is null) return;
        moveTarget = null;
        turnTarget = null;
        record.syncedPosition = transform.position;
        record.syncedRotation = transform.rotation;
        record.PlaceBody(record.syncedPosition, record.syncedRotation);
        record.StepPoseIsHere();
        record.Body.SetActivationState(true);
    }

    /// <summary>A kinematic body moves there during the next step, pushing what is in the way; a dynamic one is teleported.</summary>
    public void MovePosition(Vector3 target)
    {
        if (kinematicFlag && record is not null) moveTarget = target;
        else position = target;
    }

    public void MoveRotation(Quaternion target)
    {
        if (kinematicFlag && record is not null) turnTarget = Quaternion.Normalize(target);
        else rotation = target;
    }

    public Vector3 GetPointVelocity(Vector3 worldPoint)
    {
        if (record is null) return velocityValue + Vector3.Cross(angularValue, worldPoint - worldCenterOfMass);
        return record.PointVelocity(worldPoint);
    }

    public Vector3 GetRelativePointVelocity(Vector3 localPoint) => GetPointVelocity(transform.TransformPoint(localPoint));

    // ---------------------------------------------------------------- forces

    internal bool HasQueuedForces => forceSum != Vector3.Zero || torqueSum != Vector3.Zero || angularAccelSum != Vector3.Zero;

    internal void ClearForces()
    {
        forceSum = Vector3.Zero;
        torqueSum = Vector3.Zero;
        angularAccelSum = Vector3.Zero;
    }

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (kinematicFlag || !PhysicsMath.Finite(force)) return;
        switch (mode)
        {
            case ForceMode.Force: forceSum += force; break;
            case ForceMode.Acceleration: forceSum += force * massValue; break;
            case ForceMode.Impulse: velocity += force / massValue; break;
            case ForceMode.VelocityChange: velocity += force; break;
        }
        WakeUp();
    }

    public void AddForce(float x, float y, float z, ForceMode mode = ForceMode.Force) => AddForce(new Vector3(x, y, z), mode);

    public void AddRelativeForce(Vector3 force, ForceMode mode = ForceMode.Force)
        => AddForce(Vector3.Transform(force, rotation), mode);

    /// <summary>World torque; Acceleration and VelocityChange ignore the inertia.</summary>
    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force)
    {
        if (kinematicFlag || !PhysicsMath.Finite(torque)) return;
        switch (mode)
        {
            case ForceMode.Force: torqueSum += torque; break;
            case ForceMode.Acceleration: angularAccelSum += torque; break;
            case ForceMode.Impulse:
                if (Solver is { } b) PhysicsMath.AddAngularImpulse(b, torque);
                else angularValue += torque / massValue;
                break;
            case ForceMode.VelocityChange: angularVelocity += torque; break;
        }
        WakeUp();
    }

    public void AddRelativeTorque(Vector3 torque, ForceMode mode = ForceMode.Force)
        => AddTorque(Vector3.Transform(torque, rotation), mode);

    public void AddForceAtPosition(Vector3 force, Vector3 worldPoint, ForceMode mode = ForceMode.Force)
    {
        if (kinematicFlag || !PhysicsMath.Finite(force) || !PhysicsMath.Finite(worldPoint)) return;
        var arm = worldPoint - worldCenterOfMass;
        AddForce(force, mode);
        var torque = Vector3.Cross(arm, force);
        if (mode is ForceMode.Force or ForceMode.Impulse) AddTorque(torque, mode);
        else if (Solver is { } b)
        {
            // Mass-free modes: the torque of the same impulse on this body.
            var impulse = Vector3.Cross(arm, force * massValue);
            if (mode == ForceMode.VelocityChange) PhysicsMath.AddAngularImpulse(b, impulse);
            else torqueSum += impulse;
        }
    }

    /// <summary>Pushes the body away from <paramref name="explosionPosition"/>, less with distance, none beyond the radius.</summary>
    public void AddExplosionForce(float explosionForce, Vector3 explosionPosition, float explosionRadius, float upwardsModifier = 0f, ForceMode mode = ForceMode.Force)
    {
        var centre = worldCenterOfMass;
        var from = explosionPosition - Vector3.UnitY * upwardsModifier;
        var d = centre - from;
        var dist = d.Length();
        if (explosionRadius > 0f && dist > explosionRadius) return;
        var falloff = explosionRadius > 0f ? 1f - dist / explosionRadius : 1f;
        var dir = dist > 1e-5f ? d / dist : Vector3.UnitY;
        AddForce(dir * explosionForce * falloff, mode);
    }

    // ---------------------------------------------------------------- sleep

    public void Sleep()
    {
        if (Solver is { } b)
        {
            b.Velocity = JVector.Zero;
            b.AngularVelocity = JVector.Zero;
            b.SetActivationState(false);
        }
    }

    public void WakeUp()
    {
        if (Solver is { } b) b.SetActivationState(true);
    }

    public bool IsSleeping() => Solver is { } b && !b.IsActive;

    // ---------------------------------------------------------------- lifecycle

    protected internal override void OnEnable() => PhysicsWorld.Current.QueueBody(this);
    protected internal override void OnDisable() => PhysicsWorld.Current.RemoveBody(this);
}

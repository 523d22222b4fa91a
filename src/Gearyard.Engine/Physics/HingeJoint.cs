/*
 * Wraps the solver's hinge: limits and motor are handed to the solver, while the spring is worked
 * out here as an angular impulse in Step. Joint calls Build when the constraint must be made, then
 * Step. The setters store a value and, where the solver holds a copy, push it through ApplyDrive,
 * so a change of limits or motor needs no rebuild.
 */
using System.Numerics;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Gearyard.Engine.Physics;

/// <summary>Lets the body turn about <see cref="Joint.axis"/> only, with optional limits, a motor and a spring (degrees).</summary>
public sealed class HingeJoint : Joint
{
    [SerializeField] private bool limitsOn;
    [SerializeField] private JointLimits limitValues;
    [SerializeField] private bool motorOn;
    [SerializeField] private JointMotor motorValues;
    [SerializeField] private bool springOn;
    [SerializeField] private JointSpring springValues;

    /// <summary>
    /// Joint's Unbuild does not clear this field, so it can outlive its constraints; its users
    /// check HingeAngle.IsValid as well as null.
    /// </summary>
    [NonSerialized] private Jitter2.Dynamics.Constraints.HingeJoint? hinge;
    [NonSerialized] private Vector3 worldAxisAtBuild;

    public bool useLimits { get => limitsOn; set { limitsOn = value; ApplyDrive(); } }
    public JointLimits limits { get => limitValues; set { limitValues = value; ApplyDrive(); } }
    public bool useMotor { get => motorOn; set { motorOn = value; ApplyDrive(); } }
    public JointMotor motor { get => motorValues; set { motorValues = value; ApplyDrive(); } }
    /// <summary>
    /// Step reads the spring values afresh, so nothing has to be pushed to the solver.
    /// </summary>
    public bool useSpring { get => springOn; set => springOn = value; }
    public JointSpring spring { get => springValues; set => springValues = value; }

    /// <summary>Current angle from the pose the joint was made in, degrees.</summary>
    public float angle => hinge is not null && hinge.HingeAngle.IsValid ? (float)hinge.HingeAngle.Angle.Degree : 0f;

    /// <summary>Turning speed about the axis, degrees per second.</summary>
    public float velocity
    {
        get
        {
            if (hinge is null || !hinge.HingeAngle.IsValid) return 0f;
            var rel = (Vector3)hinge.Body2.AngularVelocity - (Vector3)hinge.Body1.AngularVelocity;
            return Vector3.Dot(rel, CurrentAxis) * Mathf.Rad2Deg;
        }
    }

    private Vector3 CurrentAxis => transform.TransformDirection(axis).normalized;

    internal override void Build(PhysicsWorld world, RigidBody body1, RigidBody body2, Vector3 worldAnchor, Vector3 worldAxis, List<Constraint> into)
    {
        // The motor is requested even when it is off, so that ApplyDrive can switch it later by
        // its torque alone.
        hinge = new Jitter2.Dynamics.Constraints.HingeJoint(world.Solver, body1, body2, worldAnchor, worldAxis, Limit(), JointDrive.Motor);
        worldAxisAtBuild = worldAxis;
        into.AddRange(hinge.Constraints);
        ApplyDrive();
    }

    private AngularLimit Limit()
    {
        if (!limitsOn) return AngularLimit.Full;
        // Swapped bounds are put in order before clamping: min 90 and max -200 become -180 to 90.
        var lo = Math.Clamp(MathF.Min(limitValues.min, limitValues.max), -180f, 180f);
        var hi = Math.Clamp(MathF.Max(limitValues.min, limitValues.max), -180f, 180f);
        return AngularLimit.FromDegree(lo, hi);
    }

    private void ApplyDrive()
    {
        if (hinge is null || !hinge.HingeAngle.IsValid) return;
        hinge.HingeAngle.Limit = Limit();
        var m = hinge.Motor;
        if (m is null || !m.IsValid) return;
        m.TargetVelocity = motorValues.targetVelocity * Mathf.Deg2Rad;
        // A maximum torque of 0 turns the motor off; a negative force counts as 0.
        m.MaximumTorque = motorOn && !motorValues.freeSpin ? MathF.Max(0f, motorValues.force) : 0f;
        hinge.Body2.SetActivationState(true);
    }

    internal override void Step(PhysicsWorld world, RigidBody own, RigidBody other, float dt)
    {
        if (!springOn || hinge is null || !hinge.HingeAngle.IsValid) return;
        var a = CurrentAxis;
        // A zero axis gives no direction, so the one from Build is used, where Joint has already
        // put transform.right in its place.
        if (a == Vector3.Zero) a = worldAxisAtBuild;
        var angleRad = (float)hinge.HingeAngle.Angle.Radian;
        var rel = Vector3.Dot((Vector3)own.AngularVelocity - (Vector3)other.AngularVelocity, a);
        // Works in radians: spring 10, target 90 degrees, angle 0 and no turning give a torque of
        // 15.7, which over a dt of 0.02 is an impulse of 0.314.
        var torque = springValues.spring * (springValues.targetPosition * Mathf.Deg2Rad - angleRad) - springValues.damper * rel;
        var impulse = a * (torque * dt);
        if (own.MotionType == MotionType.Dynamic) PhysicsMath.AddAngularImpulse(own, impulse);
        if (other.MotionType == MotionType.Dynamic) PhysicsMath.AddAngularImpulse(other, -impulse);
    }
}

using System.Numerics;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Gearyard.Engine.Physics;

/// <summary>
/// A ball socket that lets the body twist about <see cref="Joint.axis"/> between the twist limits and swing
/// it away from that axis up to the larger swing limit (trailer couplings, hanging parts).
/// </summary>
public sealed class CharacterJoint : Joint
{
    [SerializeField] private Vector3 swingAxisValue = Vector3.UnitY;
    [SerializeField] private SoftJointLimit lowTwist = new(-20f);
    [SerializeField] private SoftJointLimit highTwist = new(70f);
    [SerializeField] private SoftJointLimit swing1 = new(40f);
    [SerializeField] private SoftJointLimit swing2 = new(40f);

    public Vector3 swingAxis { get => swingAxisValue; set { swingAxisValue = value; Rebuild(); } }
    public SoftJointLimit lowTwistLimit { get => lowTwist; set { lowTwist = value; Rebuild(); } }
    public SoftJointLimit highTwistLimit { get => highTwist; set { highTwist = value; Rebuild(); } }
    public SoftJointLimit swing1Limit { get => swing1; set { swing1 = value; Rebuild(); } }
    public SoftJointLimit swing2Limit { get => swing2; set { swing2 = value; Rebuild(); } }

    internal override void Build(PhysicsWorld world, RigidBody body1, RigidBody body2, Vector3 worldAnchor, Vector3 worldAxis, List<Constraint> into)
    {
        var w = world.Solver;
        var socket = w.CreateConstraint<BallSocket>(body1, body2);
        into.Add(socket);
        socket.Initialize(worldAnchor);

        var low = Math.Clamp(MathF.Min(lowTwist.limit, highTwist.limit), -179f, 179f);
        var high = Math.Clamp(MathF.Max(lowTwist.limit, highTwist.limit), -179f, 179f);
        var twist = w.CreateConstraint<TwistAngle>(body1, body2);
        into.Add(twist);
        twist.Initialize(worldAxis, worldAxis, AngularLimit.FromDegree(low, high));

        // The solver's cone is round: the wider of the two swing limits holds.
        var swing = Math.Clamp(MathF.Max(MathF.Abs(swing1.limit), MathF.Abs(swing2.limit)), 0.5f, 179f);
        if (swing < 179f)
        {
            var cone = w.CreateConstraint<ConeLimit>(body1, body2);
            into.Add(cone);
            cone.Initialize(worldAxis, AngularLimit.FromDegree(0f, swing));
        }
    }
}

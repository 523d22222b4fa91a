using System.Numerics;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Gearyard.Engine.Physics;

/// <summary>Holds the two bodies together as they are placed when the joint is made.</summary>
public sealed class FixedJoint : Joint
{
    internal override void Build(PhysicsWorld world, RigidBody body1, RigidBody body2, Vector3 worldAnchor, Vector3 worldAxis, List<Constraint> into)
    {
        var weld = new WeldJoint(world.Solver, body1, body2, worldAnchor);
        into.AddRange(weld.Constraints);
    }
}

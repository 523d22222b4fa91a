using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Gearyard.Engine.Physics;

/// <summary>Where a collider sits in its body's frame (which has its origin at the centre of mass), and its world scale.</summary>
internal readonly struct ShapeFrame
{
    /// <summary>Shapes thinner than this (metres) are made this thick.</summary>
    public const float MinimumSize = 1e-4f;

    public readonly Vector3 position;
    public readonly Quaternion rotation;
    public readonly Vector3 scale;

    public ShapeFrame(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        this.position = position;
        this.rotation = rotation;
        this.scale = Vector3.Abs(scale);
    }

    public Vector3 Point(Vector3 local) => position + Vector3.Transform(local * scale, rotation);

    public bool SamePlace(in ShapeFrame o, float tolerance = 1e-5f)
        => Vector3.DistanceSquared(position, o.position) <= tolerance * tolerance
           && MathF.Abs(Quaternion.Dot(rotation, o.rotation)) >= 1f - tolerance
           && Vector3.DistanceSquared(scale, o.scale) <= tolerance * tolerance;

    /// <summary>A shape centred at <paramref name="localCenter"/> (unscaled, in the collider's frame) and turned by <paramref name="localTurn"/>.</summary>
    public RigidBodyShape Place(RigidBodyShape shape, Vector3 localCenter, Quaternion localTurn)
    {
        var center = Point(localCenter);
        var turn = Quaternion.Normalize(rotation * localTurn);
        var turned = MathF.Abs(turn.W) < 0.999999f;
        if (!turned && center.LengthSquared() < 1e-12f) return shape;
        if (!turned) return new TransformedShape(shape, (JVector)center);
        JVector c = center;
        var m = JMatrix.CreateFromQuaternion(turn);
        return new TransformedShape(shape, c, m);
    }
}

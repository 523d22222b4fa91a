using System.Numerics;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Gearyard.Engine.Physics;

/// <summary>Small helpers for solver bodies.</summary>
internal static class PhysicsMath
{
    /// <summary>The world inverse inertia applied to <paramref name="v"/>.</summary>
    public static Vector3 InverseInertiaTimes(RigidBody body, Vector3 v)
    {
        var q = (Quaternion)body.Orientation;
        var local = Vector3.Transform(v, Quaternion.Conjugate(q));
        var inv = body.InverseInertia;
        JVector l = local;
        var r = JVector.Transform(l, inv);
        return Vector3.Transform((Vector3)r, q);
    }

    /// <summary>Changes the angular velocity as an angular impulse (N·m·s) would.</summary>
    public static void AddAngularImpulse(RigidBody body, Vector3 angularImpulse)
    {
        if (angularImpulse == Vector3.Zero) return;
        var dw = InverseInertiaTimes(body, angularImpulse);
        body.AngularVelocity = (Vector3)body.AngularVelocity + dw;
    }

    /// <summary>Applies an impulse at a world point: linear and angular velocity change at once.</summary>
    public static void AddImpulseAt(RigidBody body, Vector3 impulse, Vector3 point)
    {
        if (impulse == Vector3.Zero) return;
        JVector j = impulse;
        JVector p = point;
        body.ApplyImpulse(j, p, false);
    }

    /// <summary>Mass felt by an impulse along <paramref name="dir"/> at <paramref name="point"/>.</summary>
    public static float EffectiveMass(RigidBody body, Vector3 point, Vector3 dir)
    {
        var r = point - (Vector3)body.Position;
        var rn = Vector3.Cross(r, dir);
        var invMass = 1f / body.Mass + Vector3.Dot(rn, InverseInertiaTimes(body, rn));
        return invMass > 1e-12f ? 1f / invMass : 0f;
    }

    /// <summary>Rotation from <paramref name="from"/> to <paramref name="to"/> as an axis times its angle in radians (the short way).</summary>
    public static Vector3 RotationVector(Quaternion from, Quaternion to)
    {
        var d = Quaternion.Normalize(to * Quaternion.Conjugate(from));
        if (d.W < 0f) d = new Quaternion(-d.X, -d.Y, -d.Z, -d.W);
        var s = MathF.Sqrt(d.X * d.X + d.Y * d.Y + d.Z * d.Z);
        if (s < 1e-7f) return new Vector3(d.X, d.Y, d.Z) * 2f;
        var angle = 2f * MathF.Atan2(s, d.W);
        return new Vector3(d.X, d.Y, d.Z) / s * angle;
    }

    public static bool Finite(Vector3 v) => float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z);
}

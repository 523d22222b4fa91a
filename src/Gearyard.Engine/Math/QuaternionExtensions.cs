/*
 * Builds, compares and takes apart rotations on top of System.Numerics, adding members to
 * Quaternion through extension blocks. Angles are degrees at the surface and radians inside. Euler
 * and eulerAngles must keep the same axis order, since one undoes the other. Directions that are
 * too short to normalise lead to the identity instead of NaN.
 */
using System.Numerics;

namespace Gearyard.Engine;

/// <summary>Rotations from Euler angles (degrees, applied Z, then X, then Y), look rotations and the rotation of vectors.</summary>
public static class QuaternionExtensions
{
    extension(Quaternion)
    {
        /// <summary>Rotation from Euler angles in degrees, applied Z, then X, then Y.</summary>
        public static Quaternion Euler(float x, float y, float z)
        {
            var qx = Quaternion.CreateFromAxisAngle(Vector3.UnitX, x * Mathf.Deg2Rad);
            var qy = Quaternion.CreateFromAxisAngle(Vector3.UnitY, y * Mathf.Deg2Rad);
            var qz = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, z * Mathf.Deg2Rad);
            // In a product the right-hand factor acts first, so this order is what applies Z, then
            // X, then Y; eulerAngles depends on it.
            return qy * qx * qz;
        }

        public static Quaternion Euler(Vector3 euler) => Quaternion.Euler(euler.X, euler.Y, euler.Z);

        public static Quaternion AngleAxis(float degrees, Vector3 axis)
        {
            // CreateFromAxisAngle needs a unit axis; one too short to have a direction yields no
            // rotation.
            var n = axis.normalized;
            if (n == Vector3.Zero) return Quaternion.Identity;
            return Quaternion.CreateFromAxisAngle(n, degrees * Mathf.Deg2Rad);
        }

        /// <summary>Rotation whose +Z looks along <paramref name="forward"/> and whose +Y leans to <paramref name="up"/>.</summary>
        public static Quaternion LookRotation(Vector3 forward, Vector3 up)
        {
            var z = forward.normalized;
            if (z == Vector3.Zero) return Quaternion.Identity;
            var x = Vector3.Cross(up, z);
            // A zero cross product has no direction to normalise. A zero up vector lands here too.
            if (x.LengthSquared() < 1e-10f)
            {
                // Forward parallel to up: pick any perpendicular.
                x = Vector3.Cross(MathF.Abs(z.Y) < 0.99f ? Vector3.UnitY : Vector3.UnitX, z);
            }
            x = Vector3.Normalize(x);
            // z and x are perpendicular unit vectors, so y needs no normalising. It is up with its
            // part along forward removed.
            var y = Vector3.Cross(z, x);
            // System.Numerics multiplies row vectors, so the rows are where X, Y and Z end up.
            var m = new Matrix4x4(
                x.X, x.Y, x.Z, 0,
                y.X, y.Y, y.Z, 0,
                z.X, z.Y, z.Z, 0,
                0, 0, 0, 1);
            return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(m));
        }

        public static Quaternion LookRotation(Vector3 forward) => Quaternion.LookRotation(forward, Vector3.UnitY);

        public static Quaternion FromToRotation(Vector3 from, Vector3 to)
        {
            var f = from.normalized; var t = to.normalized;
            var dot = Vector3.Dot(f, t);
            if (dot > 0.999999f) return Quaternion.Identity;
            // For opposite directions the cross product vanishes and any perpendicular axis will
            // do for the half turn. Crossing with X fails when f lies along X, hence the second
            // try with Y.
            if (dot < -0.999999f)
            {
                var axis = Vector3.Cross(Vector3.UnitX, f);
                if (axis.LengthSquared() < 1e-6f) axis = Vector3.Cross(Vector3.UnitY, f);
                return Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), MathF.PI);
            }
            var c = Vector3.Cross(f, t);
            // Cross product and 1 + dot are proportional to the sine and cosine of half the angle,
            // so normalising is enough. From X to Y gives (0, 0, 1, 1), a 90 degree turn about Z.
            // A zero input gives the identity.
            return Quaternion.Normalize(new Quaternion(c.X, c.Y, c.Z, 1f + dot));
        }

        /// <summary>Angle in degrees between two rotations.</summary>
        public static float Angle(Quaternion a, Quaternion b)
        {
            // q and -q are the same rotation, so the sign of the dot is dropped; the cap at 1
            // keeps Acos from returning NaN.
            var dot = MathF.Min(MathF.Abs(Quaternion.Dot(Quaternion.Normalize(a), Quaternion.Normalize(b))), 1f);
            // The cut-off treats angles below roughly 0.16 degrees as 0.
            return dot > 0.999999f ? 0f : MathF.Acos(dot) * 2f * Mathf.Rad2Deg;
        }

        public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees)
        {
            var angle = Quaternion.Angle(from, to);
            // Avoids dividing by zero and lands exactly on the goal once Angle reports none left.
            if (angle == 0f) return to;
            // The step becomes a fraction of the whole arc: 10 of 40 degrees is t = 0.25. The cap
            // at 1 stops overshoot.
            return Quaternion.Slerp(from, to, MathF.Min(1f, maxDegrees / angle));
        }

        public static Quaternion SlerpClamped(Quaternion a, Quaternion b, float t) => Quaternion.Slerp(a, b, Mathf.Clamp01(t));
        // Blending in a straight line shortens the quaternion, so it is normalised again.
        public static Quaternion LerpClamped(Quaternion a, Quaternion b, float t) => Quaternion.Normalize(Quaternion.Lerp(a, b, Mathf.Clamp01(t)));

        public static Vector3 operator *(Quaternion q, Vector3 v) => Vector3.Transform(v, q);
    }

    extension(Quaternion q)
    {
        /// <summary>Euler angles in degrees (0..360) of the Z, X, Y application order.</summary>
        public Vector3 eulerAngles
        {
            get
            {
                var n = Quaternion.Normalize(q);
                float x = n.X, y = n.Y, z = n.Z, w = n.W;
                // These are the rotation matrix entries needed below, named by row and column. For
                // this axis order r12 is minus the sine of X.
                var r12 = 2f * (y * z - x * w);
                var r02 = 2f * (x * z + y * w);
                var r22 = 1f - 2f * (x * x + y * y);
                var r10 = 2f * (x * y + z * w);
                var r11 = 1f - 2f * (x * x + z * z);
                var r00 = 1f - 2f * (y * y + z * z);
                var r20 = 2f * (x * z - y * w);
                float ex, ey, ez;
                // Rounding can push the sine slightly past 1, where Asin gives NaN.
                var s = Math.Clamp(-r12, -1f, 1f);
                ex = MathF.Asin(s);
                // Near X = ±90 the Y and Z turns share one axis and cannot be told apart, so the
                // other branch sets Z to 0 and gives Y the whole turn.
                if (MathF.Abs(s) < 0.99999f)
                {
                    ey = MathF.Atan2(r02, r22);
                    ez = MathF.Atan2(r10, r11);
                }
                else
                {
                    ey = MathF.Atan2(-r20, r00);
                    ez = 0f;
                }
                // Angles may differ from those given to Euler while meaning the same rotation: X =
                // -30 reads as 330, and (100, 0, 0) reads as (80, 180, 180).
                return new Vector3(Wrap360(ex * Mathf.Rad2Deg), Wrap360(ey * Mathf.Rad2Deg), Wrap360(ez * Mathf.Rad2Deg));
            }
        }

        public Quaternion inverse => Quaternion.Inverse(q);
    }

    private static float Wrap360(float a)
    {
        a %= 360f;
        if (a < 0f) a += 360f;
        // Snaps values just under a full turn to 0, so a tiny negative angle does not read as
        // almost 360.
        if (a >= 359.9999f) a = 0f;
        return a;
    }
}

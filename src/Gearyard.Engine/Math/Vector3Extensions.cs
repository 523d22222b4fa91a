/*
 * Adds directions, angles, projections and damped movement to Vector3 through extension blocks.
 * The static block takes its vectors as arguments, and the instance block adds lengths,
 * normalising and swizzles. Vector damping hands each axis to Mathf.SmoothDamp after limiting the
 * combined distance, and keeps its speed in the caller's velocity between steps.
 */
using System.Numerics;

namespace Gearyard.Engine;

/// <summary>
/// Direction constants and helpers on Vector3, in the game's frame: Y up, +Z forward, +X right, angles in degrees.
/// </summary>
public static class Vector3Extensions
{
    extension(Vector3)
    {
        public static Vector3 Forward => new(0, 0, 1);
        public static Vector3 Back => new(0, 0, -1);
        public static Vector3 Up => new(0, 1, 0);
        public static Vector3 Down => new(0, -1, 0);
        public static Vector3 Right => new(1, 0, 0);
        public static Vector3 Left => new(-1, 0, 0);

        /// <summary>Lerp with t clamped to 0..1 (the numerics Lerp does not clamp).</summary>
        public static Vector3 LerpClamped(Vector3 a, Vector3 b, float t) => Vector3.Lerp(a, b, Mathf.Clamp01(t));

        public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxDelta)
        {
            var d = target - current;
            var len = d.Length();
            // Returns the target itself on the last step, so repeated calls arrive exactly. The
            // zero check guards the division when maxDelta is negative.
            if (len <= maxDelta || len == 0f) return target;
            return current + d / len * maxDelta;
        }

        /// <summary>Unsigned angle in degrees between two directions.</summary>
        public static float Angle(Vector3 from, Vector3 to)
        {
            var denom = MathF.Sqrt(from.LengthSquared() * to.LengthSquared());
            // A vector without length has no direction, so its angle is reported as 0.
            if (denom < 1e-15f) return 0f;
            var dot = Math.Clamp(Vector3.Dot(from, to) / denom, -1f, 1f);
            return MathF.Acos(dot) * Mathf.Rad2Deg;
        }

        /// <summary>Angle from one direction to another around an axis; positive is clockwise seen from the axis tip in this left-handed frame.</summary>
        public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis)
        {
            var unsigned = Vector3.Angle(from, to);
            var cross = Vector3.Cross(from, to);
            // Forward to Right around Up has the cross product (0, 1, 0), so the sign is + and the
            // angle +90. If the cross product is zero or lies across the axis, the sign is 0 and
            // counts as positive, which keeps a 180 degree turn from collapsing to 0.
            var sign = MathF.Sign(Vector3.Dot(axis, cross));
            return unsigned * (sign == 0 ? 1 : sign);
        }

        public static Vector3 ProjectOnPlane(Vector3 v, Vector3 planeNormal)
        {
            var sq = planeNormal.LengthSquared();
            if (sq < float.Epsilon) return v;
            // Dividing by the squared length means the normal need not be a unit vector. For v =
            // (3, 4, 0) and normal (0, 2, 0) the factor is 8 / 4 = 2, so (0, 4, 0) is taken off
            // and (3, 0, 0) remains.
            return v - planeNormal * (Vector3.Dot(v, planeNormal) / sq);
        }

        public static Vector3 Project(Vector3 v, Vector3 onNormal)
        {
            var sq = onNormal.LengthSquared();
            // A zero normal gives zero here and the whole of v in ProjectOnPlane, so the two
            // results still add up to v.
            if (sq < float.Epsilon) return Vector3.Zero;
            return onNormal * (Vector3.Dot(v, onNormal) / sq);
        }

        public static Vector3 ClampMagnitude(Vector3 v, float maxLength)
        {
            var sq = v.LengthSquared();
            // Scaling the unit vector keeps the direction; vectors already within the limit come
            // back unchanged.
            if (sq > maxLength * maxLength) return v / MathF.Sqrt(sq) * maxLength;
            return v;
        }

        public static Vector3 Scale(Vector3 a, Vector3 b) => a * b;

        public static Vector3 SmoothDamp(Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime, float maxSpeed, float deltaTime)
        {
            // Locals stand in for the components, because each axis needs its own ref; they are
            // written back together at the end.
            var vx = velocity.X; var vy = velocity.Y; var vz = velocity.Z;
            // Per-axis damping with a shared speed limit applied to the change.
            var change = current - target;
            // The floor on smoothTime matches the scalar version and avoids zero times an infinite
            // maxSpeed, which would be NaN.
            var maxChange = maxSpeed * MathF.Max(0.0001f, smoothTime);
            change = Vector3.ClampMagnitude(change, maxChange);
            // The speed limit is already in this nearer target, so the axes get an infinite limit.
            // Limiting each axis separately would let diagonal movement run faster than maxSpeed.
            var clampedTarget = current - change;
            var r = new Vector3(
                Mathf.SmoothDamp(current.X, clampedTarget.X, ref vx, smoothTime, float.PositiveInfinity, deltaTime),
                Mathf.SmoothDamp(current.Y, clampedTarget.Y, ref vy, smoothTime, float.PositiveInfinity, deltaTime),
                Mathf.SmoothDamp(current.Z, clampedTarget.Z, ref vz, smoothTime, float.PositiveInfinity, deltaTime));
            velocity = new Vector3(vx, vy, vz);
            return r;
        }

        public static Vector3 SmoothDamp(Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime)
            => Vector3.SmoothDamp(current, target, ref velocity, smoothTime, float.PositiveInfinity, Time.deltaTime);

        public static Vector3 SmoothDamp(Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime, float maxSpeed)
            => Vector3.SmoothDamp(current, target, ref velocity, smoothTime, maxSpeed, Time.deltaTime);
    }

    extension(Vector3 v)
    {
        // Takes a square root; sqrMagnitude avoids it and is enough for comparing distances.
        public float magnitude => v.Length();
        public float sqrMagnitude => v.LengthSquared();
        /// <summary>Unit vector, or zero for a (near) zero vector.</summary>
        public Vector3 normalized { get { var l = v.Length(); return l > 1e-5f ? v / l : Vector3.Zero; } }
        public Vector2 xy => new(v.X, v.Y);
        // Drops the height: Z lands in the result's Y.
        public Vector2 xz => new(v.X, v.Z);
    }
}

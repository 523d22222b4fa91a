/*
 * Adds directions, measures and clamped movement to Vector2 through extension blocks. Angles are
 * in degrees, and vectors too short to have a direction give zero instead of NaN.
 */
using System.Numerics;

namespace Gearyard.Engine;

/// <summary>Direction constants and helpers on Vector2.</summary>
public static class Vector2Extensions
{
    extension(Vector2)
    {
        public static Vector2 Up => new(0, 1);
        public static Vector2 Down => new(0, -1);
        public static Vector2 Right => new(1, 0);
        public static Vector2 Left => new(-1, 0);
        public static Vector2 LerpClamped(Vector2 a, Vector2 b, float t) => Vector2.Lerp(a, b, Mathf.Clamp01(t));
        public static Vector2 MoveTowards(Vector2 current, Vector2 target, float maxDelta)
        {
            var d = target - current;
            var len = d.Length();
            // The zero check matters when maxDelta is negative, where the first test fails and the
            // division below would be by zero.
            if (len <= maxDelta || len == 0f) return target;
            return current + d / len * maxDelta;
        }
        public static float Angle(Vector2 from, Vector2 to)
        {
            var denom = MathF.Sqrt(from.LengthSquared() * to.LengthSquared());
            if (denom < 1e-15f) return 0f;
            // Rounding can take the cosine just past ±1, where Acos gives NaN.
            return MathF.Acos(Math.Clamp(Vector2.Dot(from, to) / denom, -1f, 1f)) * Mathf.Rad2Deg;
        }
        // Positive is counter-clockwise with Y up: Right to Up gives 1 * 1 - 0 * 0 = 1, so +90.
        // Parallel and opposite vectors count as positive.
        public static float SignedAngle(Vector2 from, Vector2 to)
            => Vector2.Angle(from, to) * (from.X * to.Y - from.Y * to.X >= 0 ? 1f : -1f);
        public static Vector2 ClampMagnitude(Vector2 v, float maxLength)
        {
            var sq = v.LengthSquared();
            // Comparing squares leaves the square root to vectors that need shortening.
            if (sq > maxLength * maxLength) return v / MathF.Sqrt(sq) * maxLength;
            return v;
        }
    }

    extension(Vector2 v)
    {
        public float magnitude => v.Length();
        public float sqrMagnitude => v.LengthSquared();
        public Vector2 normalized { get { var l = v.Length(); return l > 1e-5f ? v / l : Vector2.Zero; } }
        public Vector3 ToVector3(float z = 0f) => new(v.X, v.Y, z);
    }
}

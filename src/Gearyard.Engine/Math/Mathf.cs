/*
 * Gives the engine its float maths: thin wrappers over MathF, plus clamping, wrapping, easing and
 * damping. The angle methods build on Repeat, which brings a difference into one turn, and
 * subtract 360 when it exceeds 180 to get the shorter arc. The SmoothDamp family keeps its speed
 * in the caller's velocity variable, so the same variable must be passed again on each step.
 * Overloads without a deltaTime parameter read Time.deltaTime.
 */
namespace Gearyard.Engine;

/// <summary>Float helpers with the conventions the game's numbers were tuned against (degrees, clamped lerps).</summary>
public static class Mathf
{
    public const float PI = MathF.PI;
    public const float Deg2Rad = MathF.PI / 180f;
    public const float Rad2Deg = 180f / MathF.PI;
    /// <summary>
    /// The smallest positive float, not a rounding tolerance; Approximately is the method for
    /// comparing computed values.
    /// </summary>
    public const float Epsilon = float.Epsilon;
    public const float Infinity = float.PositiveInfinity;
    public const float NegativeInfinity = float.NegativeInfinity;

    public static float Abs(float v) => MathF.Abs(v);
    public static int Abs(int v) => Math.Abs(v);
    public static float Min(float a, float b) => a < b ? a : b;
    public static float Max(float a, float b) => a > b ? a : b;
    public static int Min(int a, int b) => a < b ? a : b;
    public static int Max(int a, int b) => a > b ? a : b;
    /// <summary>
    /// Starts from the first element, so an empty array throws.
    /// </summary>
    public static float Min(params float[] v) { var m = v[0]; foreach (var x in v) if (x < m) m = x; return m; }
    public static float Max(params float[] v) { var m = v[0]; foreach (var x in v) if (x > m) m = x; return m; }
    public static float Sqrt(float v) => MathF.Sqrt(v);
    public static float Pow(float a, float b) => MathF.Pow(a, b);
    public static float Exp(float v) => MathF.Exp(v);
    public static float Log(float v) => MathF.Log(v);
    public static float Log10(float v) => MathF.Log10(v);
    public static float Sin(float v) => MathF.Sin(v);
    public static float Cos(float v) => MathF.Cos(v);
    public static float Tan(float v) => MathF.Tan(v);
    public static float Asin(float v) => MathF.Asin(v);
    public static float Acos(float v) => MathF.Acos(v);
    public static float Atan(float v) => MathF.Atan(v);
    public static float Atan2(float y, float x) => MathF.Atan2(y, x);
    public static float Floor(float v) => MathF.Floor(v);
    public static float Ceil(float v) => MathF.Ceiling(v);
    /// <summary>Rounds halves to even, as the game's page arithmetic expects.</summary>
    public static float Round(float v) => MathF.Round(v, MidpointRounding.ToEven);
    /// <summary>
    /// Rounds toward negative infinity, unlike a plain cast: -0.5 gives -1, not 0.
    /// </summary>
    public static int FloorToInt(float v) => (int)MathF.Floor(v);
    public static int CeilToInt(float v) => (int)MathF.Ceiling(v);
    /// <summary>
    /// Halves go to the even neighbour: 2.5 gives 2 and 3.5 gives 4.
    /// </summary>
    public static int RoundToInt(float v) => (int)MathF.Round(v, MidpointRounding.ToEven);
    /// <summary>Sign of a value; zero gives zero.</summary>
    public static float Sign(float v) => v > 0 ? 1f : v < 0 ? -1f : 0f;

    public static float Clamp(float v, float min, float max) => v < min ? min : v > max ? max : v;
    public static int Clamp(int v, int min, int max) => v < min ? min : v > max ? max : v;
    public static float Clamp01(float v) => v < 0 ? 0 : v > 1 ? 1 : v;
    public static float Lerp(float a, float b, float t) => a + (b - a) * Clamp01(t);
    public static float LerpUnclamped(float a, float b, float t) => a + (b - a) * t;
    /// <summary>Position of <paramref name="v"/> between a and b as 0..1; equal ends give 0.</summary>
    public static float InverseLerp(float a, float b, float v) => a != b ? Clamp01((v - a) / (b - a)) : 0f;
    /// <summary>
    /// Floor makes negative input wrap upward: Repeat(-30, 360) is -30 + 360 = 330. The clamp
    /// catches rounding just outside the range, so the result can equal length itself.
    /// </summary>
    public static float Repeat(float t, float length) => Clamp(t - Floor(t / length) * length, 0f, length);
    /// <summary>
    /// Folds a doubled period back on itself: for t = 3 and length 2, Repeat gives 3 and the result
    /// is 2 - |3 - 2| = 1.
    /// </summary>
    public static float PingPong(float t, float length) { t = Repeat(t, length * 2f); return length - Abs(t - length); }
    /// <summary>Shortest difference between two angles in degrees, in -180..180.</summary>
    public static float DeltaAngle(float current, float target)
    {
        // From 10 to 350 this is 340, which becomes -20 below; from 350 to 10 it is already 20.
        // Exactly 180 stays positive.
        var d = Repeat(target - current, 360f);
        if (d > 180f) d -= 360f;
        return d;
    }
    /// <summary>Lerps an angle along the shorter arc; a rate above 1 reaches the goal at once.</summary>
    public static float LerpAngle(float a, float b, float t)
    {
        var d = Repeat(b - a, 360f);
        if (d > 180f) d -= 360f;
        return a + d * Clamp01(t);
    }
    /// <summary>
    /// Returning target inside the last step prevents overshoot. A negative maxDelta moves away
    /// from the target.
    /// </summary>
    public static float MoveTowards(float current, float target, float maxDelta)
        => Abs(target - current) <= maxDelta ? target : current + Sign(target - current) * maxDelta;
    public static float MoveTowardsAngle(float current, float target, float maxDelta)
    {
        var d = DeltaAngle(current, target);
        // Within reach, the caller's own target value comes back rather than current + d, which
        // may lie a full turn away.
        if (-maxDelta < d && d < maxDelta) return target;
        // The goal is restated next to current, so the result can leave 0..360: from 350 toward 10
        // by 5 gives 355, and later steps may pass 360.
        return MoveTowards(current, current + d, maxDelta);
    }
    public static float SmoothStep(float from, float to, float t)
    {
        t = Clamp01(t);
        // The cubic 3t² - 2t³ has zero slope at both ends; t = 0.25 becomes 0.15625.
        t = -2f * t * t * t + 3f * t * t;
        return to * t + from * (1f - t);
    }
    /// <summary>
    /// The tolerance grows with the larger magnitude: near 1000 it is about 0.001. The tiny second
    /// term lets two zeros compare equal, since the test is strict.
    /// </summary>
    public static bool Approximately(float a, float b)
        => Abs(b - a) < Max(1e-6f * Max(Abs(a), Abs(b)), float.Epsilon * 8f);

    /// <summary>Critically damped spring toward a target, the classic game-programming form.</summary>
    public static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float maxSpeed, float deltaTime)
    {
        // No time passes in a paused frame: nothing moves, and the speed is kept for when time runs again.
        if (!(deltaTime > 0f)) return current;
        // The floor avoids division by zero in omega, and a zero times infinite maxSpeed below,
        // which would be NaN.
        smoothTime = Max(0.0001f, smoothTime);
        var omega = 2f / smoothTime;
        var x = omega * deltaTime;
        var exp = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        var change = current - target;
        var originalTo = target;
        var maxChange = maxSpeed * smoothTime;
        // Limits speed by pulling the goal closer. With maxSpeed 10 and smoothTime 0.5 the goal is
        // at most 5 away, so from 0 toward 100 the spring aims at 5.
        change = Clamp(change, -maxChange, maxChange);
        target = current - change;
        var temp = (velocity + omega * change) * deltaTime;
        velocity = (velocity - omega * temp) * exp;
        var output = target + (change + temp) * exp;
        // The two comparisons are evaluated first, then checked for equality: true when the output
        // passed the real target on the side it was heading for. Snapping there and zeroing the
        // velocity stops the spring from swinging back.
        if (originalTo - current > 0f == output > originalTo)
        {
            output = originalTo;
            velocity = 0f;
        }
        return output;
    }
    public static float SmoothDamp(float current, float target, ref float velocity, float smoothTime)
        => SmoothDamp(current, target, ref velocity, smoothTime, Infinity, Time.deltaTime);
    public static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float maxSpeed)
        => SmoothDamp(current, target, ref velocity, smoothTime, maxSpeed, Time.deltaTime);
    public static float SmoothDampAngle(float current, float target, ref float velocity, float smoothTime, float maxSpeed, float deltaTime)
    {
        // Moves the target to within half a turn of current, so 350 toward 10 aims at 370 and the
        // spring takes the short way. Results are not wrapped.
        target = current + DeltaAngle(current, target);
        return SmoothDamp(current, target, ref velocity, smoothTime, maxSpeed, deltaTime);
    }
    public static float SmoothDampAngle(float current, float target, ref float velocity, float smoothTime)
        => SmoothDampAngle(current, target, ref velocity, smoothTime, Infinity, Time.deltaTime);

    /// <summary>Smooth 2D gradient noise in 0..1.</summary>
    public static float PerlinNoise(float x, float y) => Perlin.Noise(x, y);

    /// <summary>
    /// A power of two has a single set bit, which v - 1 clears: 8 &amp; 7 is 0, while 6 &amp; 5 is
    /// 4.
    /// </summary>
    public static bool IsPowerOfTwo(int v) => v > 0 && (v & (v - 1)) == 0;
    /// <summary>
    /// Gives the smallest power not below v: 5 gives 8, 8 stays 8, and zero or negative input gives
    /// 1.
    /// </summary>
    public static int NextPowerOfTwo(int v) { var p = 1; while (p < v) p <<= 1; return p; }
}

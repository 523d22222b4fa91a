/*
 * Computes eased progress by a closed formula per curve, without state, so the same input gives
 * the same result. In curves start slowly, Out curves mirror them, and InOut curves join a
 * half-size copy of each at t = 0.5. Progress is not clamped on entry, and Back and Elastic
 * results leave the 0..1 range on purpose of their shape, so callers must accept values below 0
 * and above 1.
 */
namespace Gearyard.Engine.Tweens;

/// <summary>The standard ease curves: each maps progress 0..1 to eased progress, 0 at 0 and 1 at 1.</summary>
public static class EaseFunctions
{
    /// <summary>
    /// Sets how far the Back curves swing past their ends; at this value InBack dips to about -0.1
    /// near t = 0.42.
    /// </summary>
    private const float BackOvershoot = 1.70158f;

    public static float Evaluate(Ease ease, float t)
    {
        const float halfPi = MathF.PI / 2f;
        switch (ease)
        {
            case Ease.Linear: return t;
            case Ease.InSine: return 1f - MathF.Cos(t * halfPi);
            case Ease.OutSine: return MathF.Sin(t * halfPi);
            case Ease.InOutSine: return -(MathF.Cos(MathF.PI * t) - 1f) / 2f;
            case Ease.InQuad: return t * t;
            case Ease.OutQuad: return 1f - (1f - t) * (1f - t);
            // Both halves meet at 0.5: t = 0.25 gives 0.125 and t = 0.75 gives 0.875. The other
            // InOut power curves follow the same pattern.
            case Ease.InOutQuad: return t < 0.5f ? 2f * t * t : 1f - Sq(-2f * t + 2f) / 2f;
            case Ease.InCubic: return t * t * t;
            case Ease.OutCubic: return 1f - Cube(1f - t);
            case Ease.InOutCubic: return t < 0.5f ? 4f * t * t * t : 1f - Cube(-2f * t + 2f) / 2f;
            // The power alone would give 2^-10, about 0.001, at t = 0, so the start is pinned to
            // exactly 0; OutExpo pins its end likewise.
            case Ease.InExpo: return t <= 0f ? 0f : MathF.Pow(2f, 10f * t - 10f);
            case Ease.OutExpo: return t >= 1f ? 1f : 1f - MathF.Pow(2f, -10f * t);
            case Ease.InOutExpo:
                if (t <= 0f) return 0f;
                if (t >= 1f) return 1f;
                return t < 0.5f ? MathF.Pow(2f, 20f * t - 10f) / 2f : (2f - MathF.Pow(2f, -20f * t + 10f)) / 2f;
            case Ease.InBack:
                return (BackOvershoot + 1f) * t * t * t - BackOvershoot * t * t;
            case Ease.OutBack:
                return 1f + (BackOvershoot + 1f) * Cube(t - 1f) + BackOvershoot * Sq(t - 1f);
            case Ease.InOutBack:
            {
                // The larger factor makes up for halving the curve's height, so each half still
                // overshoots by about 0.1.
                const float c2 = BackOvershoot * 1.525f;
                return t < 0.5f
                    ? Sq(2f * t) * ((c2 + 1f) * 2f * t - c2) / 2f
                    : (Sq(2f * t - 2f) * ((c2 + 1f) * (t * 2f - 2f) + c2) + 2f) / 2f;
            }
            case Ease.InElastic:
                if (t <= 0f) return 0f;
                // The end checks keep the endpoints exact, since the decaying sine is not quite
                // zero there: OutElastic would end near 1.0005.
                if (t >= 1f) return 1f;
                return -MathF.Pow(2f, 10f * t - 10f) * MathF.Sin((t * 10f - 10.75f) * (2f * MathF.PI / 3f));
            case Ease.OutElastic:
                if (t <= 0f) return 0f;
                if (t >= 1f) return 1f;
                return MathF.Pow(2f, -10f * t) * MathF.Sin((t * 10f - 0.75f) * (2f * MathF.PI / 3f)) + 1f;
            case Ease.InOutElastic:
            {
                if (t <= 0f) return 0f;
                if (t >= 1f) return 1f;
                const float c5 = 2f * MathF.PI / 4.5f;
                return t < 0.5f
                    ? -(MathF.Pow(2f, 20f * t - 10f) * MathF.Sin((20f * t - 11.125f) * c5)) / 2f
                    : MathF.Pow(2f, -20f * t + 10f) * MathF.Sin((20f * t - 11.125f) * c5) / 2f + 1f;
            }
            // The bounce is defined once, in OutBounce; this flips it in time and value, and
            // InOutBounce scales both forms to half size.
            case Ease.InBounce: return 1f - OutBounce(1f - t);
            case Ease.OutBounce: return OutBounce(t);
            case Ease.InOutBounce: return t < 0.5f ? (1f - OutBounce(1f - 2f * t)) / 2f : (1f + OutBounce(2f * t - 1f)) / 2f;
            case Ease.InQuart: return MathF.Pow(t, 4);
            case Ease.OutQuart: return 1f - MathF.Pow(1f - t, 4);
            case Ease.InOutQuart: return t < 0.5f ? 8f * MathF.Pow(t, 4) : 1f - MathF.Pow(-2f * t + 2f, 4) / 2f;
            case Ease.InQuint: return MathF.Pow(t, 5);
            case Ease.OutQuint: return 1f - MathF.Pow(1f - t, 5);
            case Ease.InOutQuint: return t < 0.5f ? 16f * MathF.Pow(t, 5) : 1f - MathF.Pow(-2f * t + 2f, 5) / 2f;
            // Needs t within 0..1: beyond 1 the root of a negative number gives NaN.
            case Ease.InCirc: return 1f - MathF.Sqrt(1f - t * t);
            case Ease.OutCirc: return MathF.Sqrt(1f - (t - 1f) * (t - 1f));
            case Ease.InOutCirc:
                return t < 0.5f ? (1f - MathF.Sqrt(1f - 4f * t * t)) / 2f : (MathF.Sqrt(1f - Sq(-2f * t + 2f)) + 1f) / 2f;
            // An undefined enum value falls back to linear.
            default: return t;
        }
    }

    private static float Sq(float v) => v * v;
    private static float Cube(float v) => v * v * v;

    private static float OutBounce(float t)
    {
        const float n = 7.5625f, d = 2.75f;
        // Four parabolas with the same steepness, each touching 1 where it meets the next. The
        // first reaches 1 at t = 1 / 2.75, about 0.364.
        if (t < 1f / d) return n * t * t;
        // Shifting t centres the arc on its low point: 0.75 at t = 1.5 / 2.75, rising by 7.5625 *
        // (0.5 / 2.75)^2 = 0.25 to 1 at either edge. Later arcs are narrower and shallower, so n,
        // d, the shifts and the offsets must change together.
        if (t < 2f / d) { t -= 1.5f / d; return n * t * t + 0.75f; }
        if (t < 2.5f / d) { t -= 2.25f / d; return n * t * t + 0.9375f; }
        t -= 2.625f / d;
        return n * t * t + 0.984375f;
    }
}

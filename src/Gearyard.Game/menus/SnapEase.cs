/*
 * Turns a tween's progress into a position for the scroller's jumps. Evaluate clamps the progress
 * and scales the curve from Shape between the two ends; Shape computes the straight line and the
 * spring itself and passes the other curves to EaseFunctions under the engine's own names.
 */
namespace Gearyard.Game;

/// <summary>The snap scroller's curves between two positions: the engine's eases, and the scroller's own spring.</summary>
internal static class SnapEase
{
    public static float Evaluate(SnapScroller.TweenType type, float start, float end, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        // Only t is clamped, not the result, so a curve may pass the end: from 100 to 300 at t =
        // 0.5, linear gives 200 and spring about 310.
        return start + (end - start) * Shape(type, t);
    }

    /// <summary>
    /// The spring is 0 at t = 0 and 1 at t = 1, where the factor (1 - t) removes its sine and its
    /// boost. At 0.5 it is already about 1.05.
    /// </summary>
    private static float Shape(SnapScroller.TweenType type, float t) => type switch
    {
        SnapScroller.TweenType.immediate or SnapScroller.TweenType.linear => t,
        SnapScroller.TweenType.spring => (MathF.Sin(t * MathF.PI * (0.2f + 2.5f * t * t * t)) * MathF.Pow(1f - t, 2.2f) + t) * (1f + 1.2f * (1f - t)),
        _ => EaseFunctions.Evaluate(EngineEase(type), t),
    };

    /// <summary>
    /// The default arm stands for easeInOutElastic, so a new tween type without an arm here would
    /// silently take that curve.
    /// </summary>
    private static Ease EngineEase(SnapScroller.TweenType type) => type switch
    {
        SnapScroller.TweenType.easeInQuad => Ease.InQuad,
        SnapScroller.TweenType.easeOutQuad => Ease.OutQuad,
        SnapScroller.TweenType.easeInOutQuad => Ease.InOutQuad,
        SnapScroller.TweenType.easeInCubic => Ease.InCubic,
        SnapScroller.TweenType.easeOutCubic => Ease.OutCubic,
        SnapScroller.TweenType.easeInOutCubic => Ease.InOutCubic,
        SnapScroller.TweenType.easeInQuart => Ease.InQuart,
        SnapScroller.TweenType.easeOutQuart => Ease.OutQuart,
        SnapScroller.TweenType.easeInOutQuart => Ease.InOutQuart,
        SnapScroller.TweenType.easeInQuint => Ease.InQuint,
        SnapScroller.TweenType.easeOutQuint => Ease.OutQuint,
        SnapScroller.TweenType.easeInOutQuint => Ease.InOutQuint,
        SnapScroller.TweenType.easeInSine => Ease.InSine,
        SnapScroller.TweenType.easeOutSine => Ease.OutSine,
        SnapScroller.TweenType.easeInOutSine => Ease.InOutSine,
        SnapScroller.TweenType.easeInExpo => Ease.InExpo,
        SnapScroller.TweenType.easeOutExpo => Ease.OutExpo,
        SnapScroller.TweenType.easeInOutExpo => Ease.InOutExpo,
        SnapScroller.TweenType.easeInCirc => Ease.InCirc,
        SnapScroller.TweenType.easeOutCirc => Ease.OutCirc,
        SnapScroller.TweenType.easeInOutCirc => Ease.InOutCirc,
        SnapScroller.TweenType.easeInBounce => Ease.InBounce,
        SnapScroller.TweenType.easeOutBounce => Ease.OutBounce,
        SnapScroller.TweenType.easeInOutBounce => Ease.InOutBounce,
        SnapScroller.TweenType.easeInBack => Ease.InBack,
        SnapScroller.TweenType.easeOutBack => Ease.OutBack,
        SnapScroller.TweenType.easeInOutBack => Ease.InOutBack,
        SnapScroller.TweenType.easeInElastic => Ease.InElastic,
        SnapScroller.TweenType.easeOutElastic => Ease.OutElastic,
        _ => Ease.InOutElastic,
    };
}

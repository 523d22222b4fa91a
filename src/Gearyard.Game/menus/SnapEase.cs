namespace Gearyard.Game;

/// <summary>The snap scroller's curves between two positions.</summary>
internal static class SnapEase
{
    public static float Evaluate(SnapScroller.TweenType type, float start, float end, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return start + (end - start) * Shape(type, t);
    }

    private static float Shape(SnapScroller.TweenType type, float t) => type switch
    {
        SnapScroller.TweenType.immediate or SnapScroller.TweenType.linear => t,
        SnapScroller.TweenType.spring => (MathF.Sin(t * MathF.PI * (0.2f + 2.5f * t * t * t)) * MathF.Pow(1f - t, 2.2f) + t) * (1f + 1.2f * (1f - t)),
        SnapScroller.TweenType.easeInQuad => Ease(Gearyard.Engine.Tweens.Ease.InQuad, t),
        SnapScroller.TweenType.easeOutQuad => Ease(Gearyard.Engine.Tweens.Ease.OutQuad, t),
        SnapScroller.TweenType.easeInOutQuad => Ease(Gearyard.Engine.Tweens.Ease.InOutQuad, t),
        SnapScroller.TweenType.easeInCubic => Ease(Gearyard.Engine.Tweens.Ease.InCubic, t),
        SnapScroller.TweenType.easeOutCubic => Ease(Gearyard.Engine.Tweens.Ease.OutCubic, t),
        SnapScroller.TweenType.easeInOutCubic => Ease(Gearyard.Engine.Tweens.Ease.InOutCubic, t),
        SnapScroller.TweenType.easeInQuart => MathF.Pow(t, 4),
        SnapScroller.TweenType.easeOutQuart => 1 - MathF.Pow(1 - t, 4),
        SnapScroller.TweenType.easeInOutQuart => t < 0.5f ? 8 * MathF.Pow(t, 4) : 1 - MathF.Pow(-2 * t + 2, 4) / 2,
        SnapScroller.TweenType.easeInQuint => MathF.Pow(t, 5),
        SnapScroller.TweenType.easeOutQuint => 1 - MathF.Pow(1 - t, 5),
        SnapScroller.TweenType.easeInOutQuint => t < 0.5f ? 16 * MathF.Pow(t, 5) : 1 - MathF.Pow(-2 * t + 2, 5) / 2,
        SnapScroller.TweenType.easeInSine => Ease(Gearyard.Engine.Tweens.Ease.InSine, t),
        SnapScroller.TweenType.easeOutSine => Ease(Gearyard.Engine.Tweens.Ease.OutSine, t),
        SnapScroller.TweenType.easeInOutSine => Ease(Gearyard.Engine.Tweens.Ease.InOutSine, t),
        SnapScroller.TweenType.easeInExpo => Ease(Gearyard.Engine.Tweens.Ease.InExpo, t),
        SnapScroller.TweenType.easeOutExpo => Ease(Gearyard.Engine.Tweens.Ease.OutExpo, t),
        SnapScroller.TweenType.easeInOutExpo => Ease(Gearyard.Engine.Tweens.Ease.InOutExpo, t),
        SnapScroller.TweenType.easeInCirc => 1 - MathF.Sqrt(1 - t * t),
        SnapScroller.TweenType.easeOutCirc => MathF.Sqrt(1 - (t - 1) * (t - 1)),
        SnapScroller.TweenType.easeInOutCirc => t < 0.5f ? (1 - MathF.Sqrt(1 - 4 * t * t)) / 2 : (MathF.Sqrt(1 - MathF.Pow(-2 * t + 2, 2)) + 1) / 2,
        SnapScroller.TweenType.easeInBounce => Ease(Gearyard.Engine.Tweens.Ease.InBounce, t),
        SnapScroller.TweenType.easeOutBounce => Ease(Gearyard.Engine.Tweens.Ease.OutBounce, t),
        SnapScroller.TweenType.easeInOutBounce => Ease(Gearyard.Engine.Tweens.Ease.InOutBounce, t),
        SnapScroller.TweenType.easeInBack => Ease(Gearyard.Engine.Tweens.Ease.InBack, t),
        SnapScroller.TweenType.easeOutBack => Ease(Gearyard.Engine.Tweens.Ease.OutBack, t),
        SnapScroller.TweenType.easeInOutBack => Ease(Gearyard.Engine.Tweens.Ease.InOutBack, t),
        SnapScroller.TweenType.easeInElastic => Ease(Gearyard.Engine.Tweens.Ease.InElastic, t),
        SnapScroller.TweenType.easeOutElastic => Ease(Gearyard.Engine.Tweens.Ease.OutElastic, t),
        _ => Ease(Gearyard.Engine.Tweens.Ease.InOutElastic, t),
    };

    private static float Ease(Gearyard.Engine.Tweens.Ease ease, float t) => EaseFunctions.Evaluate(ease, t);
}

/*
 * Builds value tweens whose getter and setter close over a UI component, and hands them to
 * Tweening.To, which registers them so that TweenSystem advances them each frame. ValueTween reads
 * the getter in its Startup and calls the setter with each eased value. The single-axis and alpha
 * versions reread the property on every write, so tweens of separate channels can share a
 * component.
 */
using System.Numerics;
using Gearyard.Engine.UI;

namespace Gearyard.Engine.Tweens;

/// <summary>Tweens of rectangles, graphics, images and canvas groups; each tween's target is the component.</summary>
public static class UITweens
{
    public static ValueTween<Vector2> TweenAnchorPos(this RectTransform rt, Vector2 endValue, float duration)
        => Tweening.To(() => rt.anchoredPosition, v => rt.anchoredPosition = v, endValue, duration).On(rt);

    /// <summary>
    /// Replaces X in the position as it stands at that step: from (10, 40), a step to 12 writes
    /// (12, 40). A TweenAnchorPosY running at the same time therefore keeps its Y.
    /// </summary>
    public static ValueTween<float> TweenAnchorPosX(this RectTransform rt, float endValue, float duration)
        => Tweening.To(() => rt.anchoredPosition.X, v => rt.anchoredPosition = rt.anchoredPosition with { X = v }, endValue, duration).On(rt);

    public static ValueTween<float> TweenAnchorPosY(this RectTransform rt, float endValue, float duration)
        => Tweening.To(() => rt.anchoredPosition.Y, v => rt.anchoredPosition = rt.anchoredPosition with { Y = v }, endValue, duration).On(rt);

    public static ValueTween<Vector3> TweenAnchorPos3D(this RectTransform rt, Vector3 endValue, float duration)
        => Tweening.To(() => rt.anchoredPosition3D, v => rt.anchoredPosition3D = v, endValue, duration).On(rt);

    public static ValueTween<Vector2> TweenSizeDelta(this RectTransform rt, Vector2 endValue, float duration)
        => Tweening.To(() => rt.sizeDelta, v => rt.sizeDelta = v, endValue, duration).On(rt);

    public static ValueTween<Color> TweenColor(this Graphic g, Color endValue, float duration)
        => Tweening.To(() => g.color, v => g.color = v, endValue, duration).On(g);

    /// <summary>Tweens the colour's alpha only.</summary>
    public static ValueTween<float> TweenFade(this Graphic g, float endAlpha, float duration)
        => Tweening.To(() => g.color.a, v => g.color = g.color.WithAlpha(v), endAlpha, duration).On(g);

    /// <summary>
    /// The clamp acts on each written value, not on the tween: an ease that overshoots to 1.1
    /// writes 1.
    /// </summary>
    public static ValueTween<float> TweenFillAmount(this Image image, float endValue, float duration)
        => Tweening.To(() => image.fillAmount, v => image.fillAmount = Math.Clamp(v, 0f, 1f), endValue, duration).On(image);

    public static ValueTween<float> TweenFade(this CanvasGroup group, float endAlpha, float duration)
        => Tweening.To(() => group.alpha, v => group.alpha = v, endAlpha, duration).On(group);
}

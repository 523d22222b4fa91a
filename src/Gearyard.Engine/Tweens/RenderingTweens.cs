/*
 * Each tween is built from a getter and a setter that close over the renderer or material, and On
 * then records that object as the target, which is what kills by target look for.
 */
using Gearyard.Engine.Rendering;

namespace Gearyard.Engine.Tweens;

/// <summary>Colour and alpha tweens of world sprites and materials; each tween's target is the sprite renderer or material.</summary>
public static class RenderingTweens
{
    public static ValueTween<Color> TweenColor(this SpriteRenderer sr, Color endValue, float duration)
        => Tweening.To(() => sr.color, v => sr.color = v, endValue, duration).On(sr);

    /// <summary>
    /// Each write reads the current colour again and replaces only its alpha, so red, green and
    /// blue changes made meanwhile are kept.
    /// </summary>
    public static ValueTween<float> TweenFade(this SpriteRenderer sr, float endAlpha, float duration)
        => Tweening.To(() => sr.color.a, v => sr.color = sr.color.WithAlpha(v), endAlpha, duration).On(sr);

    public static ValueTween<Color> TweenColor(this Material m, Color endValue, float duration)
        => Tweening.To(() => m.color, v => m.color = v, endValue, duration).On(m);

    public static ValueTween<float> TweenFade(this Material m, float endAlpha, float duration)
        => Tweening.To(() => m.color.a, v => m.color = m.color.WithAlpha(v), endAlpha, duration).On(m);
}

namespace Gearyard.Game;

/// <summary>Loops the local scale of an element from <see cref="startValue"/> to <see cref="endValue"/>.</summary>
public class ScaleAnimation : LoopingTween
{
    public RectTransform? item;
    public Vector3 startValue = Vector3.One;
    public Vector3 endValue = Vector3.One;

    protected override object? TweenKey => item == null ? null : item;

    protected override Tween? MakeTween()
    {
        if (item == null) return null;
        item.localScale = startValue;
        return item.TweenScale(endValue, duration);
    }
}

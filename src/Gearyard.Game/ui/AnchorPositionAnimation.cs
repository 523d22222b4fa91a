namespace Gearyard.Game;

/// <summary>Loops the anchored position of an element from <see cref="startValue"/> to <see cref="endValue"/>.</summary>
public class AnchorPositionAnimation : LoopingTween
{
    public RectTransform? item;
    public Vector3 startValue;
    public Vector3 endValue;

    protected override object? TweenKey => item == null ? null : item;

    protected override Tween? MakeTween()
    {
        if (item == null) return null;
        item.anchoredPosition3D = startValue;
        return item.TweenAnchorPos3D(endValue, duration);
    }
}

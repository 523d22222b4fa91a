namespace Gearyard.Game;

/// <summary>Loops the local Euler angles of an element from <see cref="startValue"/> to <see cref="endValue"/>.</summary>
public class RotationAnimation : LoopingTween
{
    public RectTransform? item;
    public Vector3 startValue;
    public Vector3 endValue;
    public RotateMode rotateMode = RotateMode.Shortest;

    protected override object? TweenKey => item == null ? null : item;

    protected override Tween? MakeTween()
    {
        if (item == null) return null;
        item.localEulerAngles = startValue;
        return item.TweenLocalRotate(endValue, duration, rotateMode);
    }
}

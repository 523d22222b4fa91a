namespace Gearyard.Game;

/// <summary>Loops a value from <see cref="startValue"/> to <see cref="endValue"/> and colours a graphic by the gradient at that value.</summary>
public class ColorAnimation : LoopingTween
{
    public Graphic? item;
    public float currentValue;
    public float startValue;
    public float endValue = 1f;
    public ColorGradient colorGradient = new();

    protected override object? TweenKey => this;

    // The animation targets this component, so it stops by itself with it.
    protected override void OnDestroy() { }

    protected override Tween? MakeTween() => AnimateValue(startValue, endValue, v =>
    {
        currentValue = v;
        FreshColor();
    });

    public void FreshColor()
    {
        if (item != null) item.color = colorGradient.Evaluate(currentValue);
    }
}

namespace Gearyard.Engine.Tweens;

/// <summary>Animates a value read and written through a getter and a setter, from its value at the start to an end value.</summary>
public sealed class ValueTween<T> : Tween where T : struct
{
    private readonly Func<T> getter;
    private readonly Action<T> setter;
    private readonly ValueMath<T> math;
    private T endValue;
    private T startValue;
    private T change;

    internal ValueTween(Func<T> getter, Action<T> setter, T endValue, float duration, ValueMath<T> math)
        : base(duration, Tweening.defaultEase)
    {
        this.getter = getter;
        this.setter = setter;
        this.endValue = endValue;
        this.math = math;
    }

    /// <summary>The value when the tween started (the default until then).</summary>
    public T StartValue => startValue;
    /// <summary>The end value; for a relative tween the offset until it starts.</summary>
    public T EndValue => endValue;

    private protected override void Startup()
    {
        startValue = getter();
        if (relative) endValue = math.Add(startValue, endValue);
        change = math.Subtract(endValue, startValue);
        UseSpeed(math.Distance(startValue, endValue));
    }

    private protected override void Apply(int loop, float eased)
    {
        var passes = loopType == LoopType.Incremental ? loop : 0;
        setter(math.Add(startValue, math.Scale(change, eased + passes)));
    }
}

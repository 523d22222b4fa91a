namespace Gearyard.Game;

/// <summary>
/// Base of the looping tweens of menu elements: from a start value to an end value on real time, looping
/// <see cref="loopCount"/> times (-1 for ever), started when the scene starts.
/// </summary>
public abstract class LoopingTween : Behaviour
{
    public float delay;
    public float duration = 1f;
    public Ease easeType = Ease.Linear;
    public int loopCount = -1;
    public LoopType loopType = LoopType.Restart;

    protected override void Start() => StartTween();

    protected override void OnDestroy() => EndTween();

    /// <summary>Kills the running animation, jumps to the start value and animates towards the end value.</summary>
    public void StartTween()
    {
        EndTween();
        var tween = MakeTween();
        if (tween is null) return;
        tween.SetDelay(delay).SetEase(easeType).SetLoops(loopCount, loopType).SetUpdate(true);
    }

    public void EndTween()
    {
        var key = TweenKey;
        if (key is not null) Tweening.Kill(key);
    }

    /// <summary>A value animation from <paramref name="start"/> (applied at once) to <paramref name="end"/>, identified by this component.</summary>
    protected Tween AnimateValue(float start, float end, Action<float> apply)
    {
        apply(start);
        return Tweening.Value(start, end, duration, apply).SetTarget(this).SetId(this);
    }

    /// <summary>What the running animation is killed by: the animated element, or this component for value animations.</summary>
    protected abstract object? TweenKey { get; }

    /// <summary>Sets the start value and makes the animation towards the end value; none without an element.</summary>
    protected abstract Tween? MakeTween();
}

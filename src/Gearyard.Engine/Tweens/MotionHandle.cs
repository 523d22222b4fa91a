namespace Gearyard.Engine.Tweens;

/// <summary>
/// A motion made by <see cref="MotionTween"/>: set its delay, ease, loop form and callbacks in a chain.
/// A single pass unless told otherwise.
/// </summary>
public sealed class MotionHandle
{
    private readonly Tween? tween;

    internal MotionHandle(Tween? tween) { this.tween = tween; }

    /// <summary>The tween underneath; absent when the object had nothing to animate.</summary>
    public Tween? Tween => tween;

    public bool IsActive => tween is not null && tween.IsActive;

    public MotionHandle SetDelay(float delay) { tween?.SetDelay(delay); return this; }

    public MotionHandle SetEase(Ease ease) { tween?.SetEase(ease); return this; }

    /// <summary>A single pass.</summary>
    public MotionHandle SetOnce() { tween?.SetLoops(1); return this; }

    /// <summary>There and back <paramref name="count"/> times; a negative count goes on for ever.</summary>
    public MotionHandle SetPingPong(int count = -1) { tween?.SetLoops(count < 0 ? -1 : Math.Max(1, count) * 2, LoopType.Yoyo); return this; }

    /// <summary><paramref name="count"/> passes, each from the start; a negative count goes on for ever.</summary>
    public MotionHandle SetClamp(int count = -1) { tween?.SetLoops(count < 0 ? -1 : Math.Max(1, count), LoopType.Restart); return this; }

    /// <summary>The same as <see cref="SetClamp"/>: passes that start over.</summary>
    public MotionHandle SetRepeat(int count) => SetClamp(count);

    /// <summary>Called when the motion starts after its delay, before it takes its start value, so the callback may set it.</summary>
    public MotionHandle SetOnStart(Action callback)
    {
        if (tween is not null) tween.onPrepare = callback;
        return this;
    }

    /// <summary>Called at the end of the last pass.</summary>
    public MotionHandle SetOnComplete(Action callback) { tween?.OnComplete(callback); return this; }

    /// <summary>Stops the motion where it is, without callbacks.</summary>
    public void Cancel() => tween?.Kill();
}

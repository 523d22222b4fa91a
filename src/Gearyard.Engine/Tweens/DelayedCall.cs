namespace Gearyard.Engine.Tweens;

/// <summary>A callback run once after a delay; killed by the global kill like every tween.</summary>
public sealed class DelayedCall : Tween
{
    private readonly Action callback;
    private bool called;

    internal DelayedCall(float delay, Action callback, bool ignoreTimeScale) : base(0f, Ease.Linear)
    {
        this.callback = callback;
        this.delay = Math.Max(0f, delay);
        this.ignoreTimeScale = ignoreTimeScale;
    }

    private protected override void Apply(int loop, float eased)
    {
        if (called) return;
        called = true;
        Fire(callback);
    }
}

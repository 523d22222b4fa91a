namespace Gearyard.Engine.Tweens;

/// <summary>
/// A running animation: one value tween, a shake, a delayed call or a sequence of them. It waits its delay,
/// plays its passes and completes once; configure it with the Set.../On... calls right after making it.
/// A tween runs until it completes or is killed, whatever the active state of its target, and stops
/// quietly once its target (an engine object) is destroyed.
/// </summary>
public abstract class Tween
{
    internal object? idValue;
    internal object? targetValue;
    internal float delay;
    /// <summary>One pass; for speed-based tweens the speed until the tween starts.</summary>
    internal float duration;
    /// <summary>Number of passes; negative plays for ever.</summary>
    internal int loops = 1;
    internal LoopType loopType;
    internal Ease ease;
    internal AnimationCurve? curve;
    internal bool ignoreTimeScale;
    internal bool speedBased;
    internal bool relative;
    internal Action? onStart, onUpdate, onComplete;
    /// <summary>Runs when the tween starts, before it takes its start values (so it may set them).</summary>
    internal Action? onPrepare;

    internal Sequence? parent;
    internal int createdFrame;
    internal double elapsed;
    internal double lastElapsed = -1;
    internal bool started, completed, killed;
    private int lastLoop;

    private protected Tween(float duration, Ease ease)
    {
        this.duration = duration;
        this.ease = ease;
    }

    public object? id => idValue;
    public object? target => targetValue;

    /// <summary>Still waiting or playing: neither completed nor killed.</summary>
    public bool IsActive => !killed && !completed;
    public bool IsComplete => completed;
    public bool IsPlaying => IsActive && started;
    /// <summary>Seconds of one pass (for a sequence: of its whole timeline).</summary>
    public float Duration => duration;
    public float Delay => delay;
    public int Loops => loops;
    /// <summary>Seconds since the tween began, its delay included.</summary>
    public float Elapsed => (float)elapsed;

    /// <summary>Time sums drift by float steps; a pass this close to its end counts as ended.</summary>
    private const double Slack = 1e-5;

    /// <summary>Delay plus every pass; a tween that loops for ever counts one pass.</summary>
    internal float FullDuration => delay + duration * (loops < 0 ? 1 : Math.Max(loops, 1));

    internal bool TargetGone => targetValue is EngineObject eo && eo.IsDestroyed;

    /// <summary>Stops the tween where it is, without callbacks; with <paramref name="complete"/> it first jumps to its end and completes.</summary>
    public void Kill(bool complete = false)
    {
        if (killed) return;
        if (complete) Complete();
        killed = true;
    }

    /// <summary>Jumps to the end pose (of the current pass when looping for ever) and fires the completion.</summary>
    public void Complete()
    {
        if (killed || completed) return;
        if (TargetGone) { killed = true; return; }
        try
        {
            if (!started) { Begin(); if (killed) return; }
            ApplyLoop(loops < 0 ? lastLoop : Math.Max(loops, 1) - 1, 1f);
            if (killed) return;
            completed = true;
            Fire(onUpdate);
            Fire(onComplete);
        }
        catch (Exception e)
        {
            Log.Exception(e);
            killed = true;
        }
    }

    internal void Advance(float dt)
    {
        elapsed += dt;
        Goto(elapsed);
    }

    /// <summary>Shows the tween at <paramref name="time"/> seconds of its own timeline, delay included.</summary>
    internal void Goto(double time)
    {
        if (killed) return;
        if (TargetGone) { killed = true; return; }
        try { GotoCore(time); }
        catch (Exception e)
        {
            Log.Exception(e);
            killed = true;
        }
    }

    private void GotoCore(double time)
    {
        lastElapsed = time;
        if (!started)
        {
            if (time < delay - Slack) return;
            Begin();
            if (killed) return;
        }
        var t = Math.Max(0.0, time - delay);
        int loop;
        float progress;
        bool end;
        if (duration <= 0f)
        {
            loop = loops < 0 ? 0 : Math.Max(loops, 1) - 1;
            progress = 1f;
            end = true;
        }
        else
        {
            var passes = loops < 0 ? int.MaxValue : Math.Max(loops, 1);
            if (loops >= 0 && t >= (double)duration * passes - Slack)
            {
                loop = passes - 1;
                progress = 1f;
                end = true;
            }
            else
            {
                loop = (int)Math.Min(t / duration, passes - 1);
                progress = (float)Math.Clamp((t - (double)loop * duration) / duration, 0.0, 1.0);
                end = false;
            }
        }
        lastLoop = loop;
        ApplyLoop(loop, progress);
        if (killed) return;
        Fire(onUpdate);
        if (killed) return;
        if (end && !completed)
        {
            completed = true;
            Fire(onComplete);
        }
        else if (!end) completed = false; // rewound inside a sequence
    }

    private void Begin()
    {
        started = true;
        Fire(onPrepare);
        if (killed || TargetGone) { killed = true; return; }
        Startup();
        Fire(onStart);
    }

    private void ApplyLoop(int loop, float progress)
    {
        var p = loopType == LoopType.Yoyo && (loop & 1) == 1 ? 1f - progress : progress;
        var eased = curve is not null ? curve.Evaluate(p) : EaseFunctions.Evaluate(ease, p);
        Apply(loop, eased);
    }

    /// <summary>Speed-based tweens learn their duration from the distance they travel.</summary>
    private protected void UseSpeed(float distance)
    {
        if (!speedBased) return;
        duration = duration > 0f ? distance / duration : 0f;
    }

    /// <summary>Takes the start values, once, when the tween starts after its delay.</summary>
    private protected virtual void Startup() { }

    /// <summary>Shows pass <paramref name="loop"/> at eased progress <paramref name="eased"/>.</summary>
    private protected abstract void Apply(int loop, float eased);

    internal static void Fire(Action? callback)
    {
        if (callback is null) return;
        try { callback(); }
        catch (Exception e) { Log.Exception(e); }
    }
}

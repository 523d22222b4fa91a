namespace Gearyard.Engine.Tweens;

/// <summary>Chained settings for a tween, to be given right after it is made and before it starts.</summary>
public static class TweenSettings
{
    /// <summary>Seconds to wait before the first pass.</summary>
    public static T SetDelay<T>(this T t, float delay) where T : Tween
    {
        if (!t.started) t.delay = Math.Max(0f, delay);
        return t;
    }

    /// <summary>Number of passes (-1 for ever) and what each new pass does.</summary>
    public static T SetLoops<T>(this T t, int loops, LoopType loopType = LoopType.Restart) where T : Tween
    {
        t.loops = loops < 0 ? -1 : Math.Max(1, loops);
        t.loopType = loopType;
        return t;
    }

    public static T SetEase<T>(this T t, Ease ease) where T : Tween
    {
        t.ease = ease;
        t.curve = null;
        return t;
    }

    /// <summary>Eases by a curve evaluated from 0 to 1 over each pass.</summary>
    public static T SetEase<T>(this T t, AnimationCurve curve) where T : Tween
    {
        t.curve = curve;
        return t;
    }

    /// <summary>Plays on real time, unaffected by the time scale, when <paramref name="ignoreTimeScale"/> is true.</summary>
    public static T SetUpdate<T>(this T t, bool ignoreTimeScale) where T : Tween
    {
        t.ignoreTimeScale = ignoreTimeScale;
        return t;
    }

    /// <summary>Reads the duration as a speed in units (or degrees) a second.</summary>
    public static T SetSpeedBased<T>(this T t, bool speedBased = true) where T : Tween
    {
        if (!t.started) t.speedBased = speedBased;
        return t;
    }

    /// <summary>Reads the end value as an offset from the value at the start.</summary>
    public static T SetRelative<T>(this T t, bool relative = true) where T : Tween
    {
        if (!t.started) t.relative = relative;
        return t;
    }

    /// <summary>An id (any object) to kill or complete the tween by.</summary>
    public static T SetId<T>(this T t, object? id) where T : Tween
    {
        t.idValue = id;
        return t;
    }

    /// <summary>The object the tween animates; an engine object that is destroyed stops it quietly.</summary>
    public static T SetTarget<T>(this T t, object? target) where T : Tween
    {
        t.targetValue = target;
        return t;
    }

    /// <summary>Called when the tween starts, after its delay.</summary>
    public static T OnStart<T>(this T t, Action callback) where T : Tween
    {
        t.onStart = callback;
        return t;
    }

    /// <summary>Called each time the tween shows a new value.</summary>
    public static T OnUpdate<T>(this T t, Action callback) where T : Tween
    {
        t.onUpdate = callback;
        return t;
    }

    /// <summary>Called once, at the end of the last pass (or when completed early).</summary>
    public static T OnComplete<T>(this T t, Action callback) where T : Tween
    {
        t.onComplete = callback;
        return t;
    }
}

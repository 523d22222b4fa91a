using System.Numerics;

namespace Gearyard.Engine.Tweens;

/// <summary>
/// Making and controlling tweens. Property tweens of transforms, rectangles, graphics, groups, sprites and
/// materials are extension methods named Tween...; this class makes value tweens, sequences and delayed
/// calls, and kills or completes tweens by target or id.
/// </summary>
public static class Tweening
{
    /// <summary>The ease of tweens that set none (sequences, shakes and delayed calls are linear).</summary>
    public static Ease defaultEase { get; set; } = Ease.OutQuad;

    internal static TweenSystem System => EngineRuntime.Current.GetSystem<TweenSystem>();

    internal static T Register<T>(T tween) where T : Tween
    {
        System.Add(tween);
        return tween;
    }

    // ---- value tweens through a getter and a setter ----

    public static ValueTween<float> To(Func<float> getter, Action<float> setter, float endValue, float duration)
        => Register(new ValueTween<float>(getter, setter, endValue, duration, ValueMaths.Float));

    public static ValueTween<Vector2> To(Func<Vector2> getter, Action<Vector2> setter, Vector2 endValue, float duration)
        => Register(new ValueTween<Vector2>(getter, setter, endValue, duration, ValueMaths.Vector2));

    public static ValueTween<Vector3> To(Func<Vector3> getter, Action<Vector3> setter, Vector3 endValue, float duration)
        => Register(new ValueTween<Vector3>(getter, setter, endValue, duration, ValueMaths.Vector3));

    public static ValueTween<Color> To(Func<Color> getter, Action<Color> setter, Color endValue, float duration)
        => Register(new ValueTween<Color>(getter, setter, endValue, duration, ValueMaths.Color));

    // ---- value tweens from one value to another, reported to a callback each frame ----

    public static ValueTween<float> Value(float from, float to, float duration, Action<float> onUpdate)
        => To(() => from, onUpdate, to, duration);

    public static ValueTween<Vector2> Value(Vector2 from, Vector2 to, float duration, Action<Vector2> onUpdate)
        => To(() => from, onUpdate, to, duration);

    public static ValueTween<Vector3> Value(Vector3 from, Vector3 to, float duration, Action<Vector3> onUpdate)
        => To(() => from, onUpdate, to, duration);

    public static ValueTween<Color> Value(Color from, Color to, float duration, Action<Color> onUpdate)
        => To(() => from, onUpdate, to, duration);

    // ---- sequences and delayed calls ----

    /// <summary>An empty sequence, played from the next tween pass on; lay it out at once.</summary>
    public static Sequence Sequence() => Register(new Sequence());

    /// <summary>Runs <paramref name="callback"/> once after <paramref name="delay"/> seconds of real time, or of scaled time when <paramref name="ignoreTimeScale"/> is false.</summary>
    public static DelayedCall DelayedCall(float delay, Action callback, bool ignoreTimeScale = true)
        => Register(new DelayedCall(delay, callback, ignoreTimeScale));

    // ---- control ----

    /// <summary>Kills the tweens whose target is this object or whose id equals it; returns how many.</summary>
    public static int Kill(object targetOrId, bool complete = false) => System.Kill(targetOrId, complete);

    /// <summary>Kills every tween, sequence and delayed call; returns how many.</summary>
    public static int KillAll(bool complete = false) => System.KillAll(complete);

    /// <summary>Sends the tweens of this target or id to their end, with their completion callbacks.</summary>
    public static int Complete(object targetOrId) => System.Complete(targetOrId);

    /// <summary>True while a tween of this target or id waits or plays.</summary>
    public static bool IsTweening(object targetOrId) => System.IsTweening(targetOrId);
}

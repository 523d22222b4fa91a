/*
 * Makes tweens in two ways. Position and scale tweens come from Tweening.To with a getter and a
 * setter over the transform, and On then sets their target. Rotations and shakes are Tween
 * subclasses whose constructors set the target themselves, so they only go through
 * Tweening.Register. KillTweens relies on that target to end an object's tweens together, and
 * settings such as delay or speed are chained on the returned tween before it starts.
 */
using System.Numerics;

namespace Gearyard.Engine.Tweens;

/// <summary>Tweens of a transform's position, rotation and scale; each tween's target is the transform.</summary>
public static class TransformTweens
{
    /// <summary>
    /// Returns the same tween with its value type intact, so further settings can be chained. The
    /// target also guards the setter: Tween checks it before showing a value and kills itself if
    /// the engine object has been destroyed.
    /// </summary>
    internal static ValueTween<T> On<T>(this ValueTween<T> t, object target) where T : struct
    {
        t.targetValue = target;
        return t;
    }

    // ---- world position ----

    public static ValueTween<Vector3> TweenMove(this Transform tr, Vector3 endValue, float duration)
        => Tweening.To(() => tr.position, v => tr.position = v, endValue, duration).On(tr);

    /// <summary>
    /// The setter reads the whole position again on each write and replaces only X. Separate X, Y
    /// and Z tweens can therefore run together with different eases: if another tween has moved Y
    /// from 3 to 5, this one writes Y back as 5. A TweenMove on the same transform writes all three
    /// axes and would compete with it.
    /// </summary>
    public static ValueTween<float> TweenMoveX(this Transform tr, float endValue, float duration)
        => Tweening.To(() => tr.position.X, v => tr.position = tr.position with { X = v }, endValue, duration).On(tr);

    public static ValueTween<float> TweenMoveY(this Transform tr, float endValue, float duration)
        => Tweening.To(() => tr.position.Y, v => tr.position = tr.position with { Y = v }, endValue, duration).On(tr);

    public static ValueTween<float> TweenMoveZ(this Transform tr, float endValue, float duration)
        => Tweening.To(() => tr.position.Z, v => tr.position = tr.position with { Z = v }, endValue, duration).On(tr);

    // ---- local position ----

    public static ValueTween<Vector3> TweenLocalMove(this Transform tr, Vector3 endValue, float duration)
        => Tweening.To(() => tr.localPosition, v => tr.localPosition = v, endValue, duration).On(tr);

    /// <summary>
    /// Only X is replaced, but ShakeTween writes the whole localPosition from the origin it stored
    /// at its start, so while both run, whichever is applied last decides X.
    /// </summary>
    public static ValueTween<float> TweenLocalMoveX(this Transform tr, float endValue, float duration)
        => Tweening.To(() => tr.localPosition.X, v => tr.localPosition = tr.localPosition with { X = v }, endValue, duration).On(tr);

    public static ValueTween<float> TweenLocalMoveY(this Transform tr, float endValue, float duration)
        => Tweening.To(() => tr.localPosition.Y, v => tr.localPosition = tr.localPosition with { Y = v }, endValue, duration).On(tr);

    public static ValueTween<float> TweenLocalMoveZ(this Transform tr, float endValue, float duration)
        => Tweening.To(() => tr.localPosition.Z, v => tr.localPosition = tr.localPosition with { Z = v }, endValue, duration).On(tr);

    // ---- rotation and scale ----

    /// <summary>Turns the world rotation to Euler angles (degrees).</summary>
    public static RotationTween TweenRotate(this Transform tr, Vector3 endEuler, float duration, RotateMode mode = RotateMode.Shortest)
        => Tweening.Register(new RotationTween(tr, endEuler, duration, mode, local: false));

    /// <summary>Turns the local rotation to Euler angles (degrees).</summary>
    public static RotationTween TweenLocalRotate(this Transform tr, Vector3 endEuler, float duration, RotateMode mode = RotateMode.Shortest)
        => Tweening.Register(new RotationTween(tr, endEuler, duration, mode, local: true));

    /// <summary>Turns by <paramref name="degrees"/> around an axis of the transform (Self) or of the world.</summary>
    public static RotateAroundTween TweenRotateAround(this Transform tr, Vector3 axis, float degrees, float duration, Space space = Space.Self)
        => Tweening.Register(new RotateAroundTween(tr, axis, degrees, duration, space));

    public static ValueTween<Vector3> TweenScale(this Transform tr, Vector3 endValue, float duration)
        => Tweening.To(() => tr.localScale, v => tr.localScale = v, endValue, duration).On(tr);

    /// <summary>
    /// The one number becomes the end value of all three axes, so a scale of (1, 2, 1) tweened to 2
    /// ends at (2, 2, 2) and loses its proportions.
    /// </summary>
    public static ValueTween<Vector3> TweenScale(this Transform tr, float endValue, float duration)
        => tr.TweenScale(new Vector3(endValue), duration);

    // ---- shake ----

    /// <summary>Shakes the local position and returns it to where it was; see <see cref="ShakeTween"/>.</summary>
    public static ShakeTween TweenShakePosition(this Transform tr, float duration, Vector3 strength, int vibrato = 10, float randomness = 90f, bool snapping = false, bool fadeOut = true)
        => Tweening.Register(new ShakeTween(tr, duration, strength, vibrato, randomness, snapping, fadeOut));

    /// <summary>
    /// Gives the three axes equal strength. With the default vibrato, a duration of 0.5 makes 5
    /// shakes; ShakeTween never makes fewer than 2, however short the duration.
    /// </summary>
    public static ShakeTween TweenShakePosition(this Transform tr, float duration, float strength = 1f, int vibrato = 10, float randomness = 90f, bool snapping = false, bool fadeOut = true)
        => tr.TweenShakePosition(duration, new Vector3(strength), vibrato, randomness, snapping, fadeOut);

    // ---- killing ----

    /// <summary>Kills the tweens whose target is this object; returns how many.</summary>
    public static int KillTweens(this EngineObject target, bool complete = false) => Tweening.Kill(target, complete);
}

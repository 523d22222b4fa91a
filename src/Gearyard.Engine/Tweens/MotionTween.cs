using System.Numerics;
using Gearyard.Engine.UI;

namespace Gearyard.Engine.Tweens;

/// <summary>
/// A small motion interface over the tween engine, for configured UI animations: move, scale, rotate,
/// rotate around an axis, image colour and group alpha of one object, linear unless eased. Every motion of an
/// object can be cancelled at once, without callbacks.
/// </summary>
public static class MotionTween
{
    /// <summary>Moves the object's world position.</summary>
    public static MotionHandle Move(GameObject go, Vector3 to, float time)
        => Make(go, go.transform.TweenMove(to, time));

    /// <summary>Scales the object's local scale.</summary>
    public static MotionHandle Scale(GameObject go, Vector3 to, float time)
        => Make(go, go.transform.TweenScale(to, time));

    /// <summary>Turns the object's local Euler angles by the plain difference of the numbers.</summary>
    public static MotionHandle Rotate(GameObject go, Vector3 toEuler, float time)
        => Make(go, go.transform.TweenLocalRotate(toEuler, time, RotateMode.Full));

    /// <summary>Turns the object by <paramref name="degrees"/> around one of its own axes.</summary>
    public static MotionHandle RotateAround(GameObject go, Vector3 localAxis, float degrees, float time)
        => Make(go, go.transform.TweenRotateAround(localAxis, degrees, time, Space.Self));

    /// <summary>Tweens the colour of the object's graphic (its image).</summary>
    public static MotionHandle Color(GameObject go, Color to, float time)
    {
        var g = go.GetComponent<Graphic>();
        if (g == null)
        {
            Log.Error($"MotionTween.Color: '{go.name}' has no image to colour");
            return new MotionHandle(null);
        }
        return Make(go, g.TweenColor(to, time));
    }

    /// <summary>Tweens the alpha of the object's canvas group.</summary>
    public static MotionHandle Alpha(GameObject go, float to, float time)
    {
        var group = go.GetComponent<CanvasGroup>();
        if (group == null)
        {
            Log.Error($"MotionTween.Alpha: '{go.name}' has no canvas group");
            return new MotionHandle(null);
        }
        return Make(go, group.TweenFade(to, time));
    }

    /// <summary>Stops every motion of the object where it is, without callbacks.</summary>
    public static void Cancel(GameObject go) => Tweening.Kill(new MotionKey(go));

    public static bool IsTweening(GameObject go) => Tweening.IsTweening(new MotionKey(go));

    private static MotionHandle Make(GameObject go, Tween t)
    {
        t.SetEase(Ease.Linear).SetId(new MotionKey(go));
        return new MotionHandle(t);
    }
}

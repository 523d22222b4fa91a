/*
 * Supplies the functions with which ValueTween turns start and end into a change, scales it by the
 * eased progress and measures its length.
 */
using System.Numerics;

namespace Gearyard.Engine.Tweens;

/// <summary>Arithmetic of the value types that tweens animate.</summary>
internal static class ValueMaths
{
    public static readonly ValueMath<float> Float = new((a, b) => a + b, (a, b) => a - b, (a, f) => a * f, (a, b) => MathF.Abs(b - a));
    /// <summary>
    /// Distance needs the full type name, because the field Vector2 hides the type inside this
    /// class.
    /// </summary>
    public static readonly ValueMath<Vector2> Vector2 = new((a, b) => a + b, (a, b) => a - b, (a, f) => a * f, System.Numerics.Vector2.Distance);
    public static readonly ValueMath<Vector3> Vector3 = new((a, b) => a + b, (a, b) => a - b, (a, f) => a * f, System.Numerics.Vector3.Distance);
    public static readonly ValueMath<Color> Color = new((a, b) => a + b, (a, b) => a - b, (a, f) => a * f,
        (a, b) => ((Vector4)b - (Vector4)a).Length());
}

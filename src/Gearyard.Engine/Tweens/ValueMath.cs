namespace Gearyard.Engine.Tweens;

/// <summary>The arithmetic a value tween needs of its value type.</summary>
internal sealed class ValueMath<T>(Func<T, T, T> add, Func<T, T, T> subtract, Func<T, float, T> scale, Func<T, T, float> distance)
{
    public readonly Func<T, T, T> Add = add;
    public readonly Func<T, T, T> Subtract = subtract;
    public readonly Func<T, float, T> Scale = scale;
    public readonly Func<T, T, float> Distance = distance;
}

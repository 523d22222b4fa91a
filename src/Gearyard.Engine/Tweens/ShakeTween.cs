using System.Numerics;

namespace Gearyard.Engine.Tweens;

/// <summary>
/// Shakes a transform's local position through random points around where it stood and back there at the
/// end. Vibrato is the number of shakes a second; randomness (0..180 degrees) how far each shake strays from
/// straight back; with fade-out the shakes shrink to nothing by the end.
/// </summary>
public sealed class ShakeTween : Tween
{
    private readonly Transform transform;
    private readonly Vector3 strength;
    private readonly int vibrato;
    private readonly float randomness;
    private readonly bool snapping;
    private readonly bool fadeOut;
    private Vector3 origin;
    private Vector3[] points = [];

    internal ShakeTween(Transform transform, float duration, Vector3 strength, int vibrato, float randomness, bool snapping, bool fadeOut)
        : base(duration, Ease.Linear)
    {
        this.transform = transform;
        this.strength = strength;
        this.vibrato = Math.Max(1, vibrato);
        this.randomness = Math.Clamp(randomness, 0f, 180f);
        this.snapping = snapping;
        this.fadeOut = fadeOut;
        targetValue = transform;
    }

    private protected override void Startup()
    {
        origin = transform.localPosition;
        var shakes = Math.Max(2, (int)MathF.Round(vibrato * duration));
        points = new Vector3[shakes + 1];
        var dir = RandomDirection();
        for (var i = 1; i < shakes; i++)
        {
            var size = fadeOut ? (shakes - i) / (float)shakes : 1f;
            points[i] = dir * strength * size;
            dir = Stray(-dir);
        }
    }

    private Vector3 RandomDirection()
    {
        var v = Rng.insideUnitSphere;
        return v.LengthSquared() < 1e-6f ? Vector3.UnitX : Vector3.Normalize(v);
    }

    /// <summary>Turns a direction by up to <see cref="randomness"/> degrees about a random perpendicular axis.</summary>
    private Vector3 Stray(Vector3 dir)
    {
        var axis = Vector3.Cross(dir, RandomDirection());
        if (axis.LengthSquared() < 1e-6f) return dir;
        return Vector3.Normalize(Quaternion.AngleAxis(Rng.Range(-randomness, randomness), axis) * dir);
    }

    private protected override void Apply(int loop, float eased)
    {
        var f = Math.Clamp(eased, 0f, 1f) * (points.Length - 1);
        var i = Math.Min((int)f, points.Length - 2);
        var offset = Vector3.Lerp(points[i], points[i + 1], f - i);
        var p = origin + offset;
        if (snapping) p = new Vector3(MathF.Round(p.X), MathF.Round(p.Y), MathF.Round(p.Z));
        transform.localPosition = p;
    }
}

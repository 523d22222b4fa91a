namespace Gearyard.Engine.Rendering;

/// <summary>A value picked at random between two bounds for each particle; a single number means both.</summary>
public struct ParticleRange
{
    public float min, max;

    public ParticleRange(float value) { min = max = value; }
    public ParticleRange(float min, float max) { this.min = min; this.max = max; }

    /// <summary>The upper bound, which is the value when only one is given.</summary>
    public float constant { readonly get => max; set => min = max = value; }

    public readonly float Pick(Random random) => min == max ? min : min + (max - min) * (float)random.NextDouble();

    public static implicit operator ParticleRange(float v) => new(v);
    public static implicit operator float(ParticleRange r) => r.max;
}

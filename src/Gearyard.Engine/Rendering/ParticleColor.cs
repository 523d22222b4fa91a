namespace Gearyard.Engine.Rendering;

/// <summary>A colour picked at random between two for each particle; a single colour means both.</summary>
public struct ParticleColor
{
    public Color min, max;

    public ParticleColor(Color c) { min = max = c; }
    public ParticleColor(Color min, Color max) { this.min = min; this.max = max; }

    public Color color { readonly get => max; set => min = max = value; }

    public readonly Color Pick(Random random) => min == max ? min : Color.Lerp(min, max, (float)random.NextDouble());

    public static implicit operator ParticleColor(Color c) => new(c);
    public static implicit operator Color(ParticleColor c) => c.max;
}

namespace Gearyard.Engine;

/// <summary>The game's random source: seedable so tests can repeat a run.</summary>
public static class Rng
{
    // Each run draws from its own source, so a seeded run repeats whatever else runs beside it.
    private static readonly RunLocal<System.Random> source = new(() => new System.Random());

    private static System.Random random => source.Value;

    public static void InitState(int seed) => source.Value = new System.Random(seed);

    /// <summary>Integer in [min, max); an empty range gives min.</summary>
    public static int Range(int min, int max) => max <= min ? min : random.Next(min, max);

    /// <summary>Float in [min, max], both ends included.</summary>
    public static float Range(float min, float max) => min + (max - min) * value;

    /// <summary>Float in [0, 1], both ends included.</summary>
    public static float value => (float)(random.Next(0, 16777217) / 16777216.0);

    public static System.Numerics.Vector3 insideUnitSphere
    {
        get
        {
            while (true)
            {
                var v = new System.Numerics.Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
                if (v.LengthSquared() <= 1f) return v;
            }
        }
    }

    public static System.Numerics.Vector2 insideUnitCircle
    {
        get
        {
            while (true)
            {
                var v = new System.Numerics.Vector2(Range(-1f, 1f), Range(-1f, 1f));
                if (v.LengthSquared() <= 1f) return v;
            }
        }
    }
}

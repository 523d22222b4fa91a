namespace Gearyard.Engine.Audio;

/// <summary>
/// A named sound the game plays through the audio manager: one or more variations, a volume and pitch
/// with optional random spread, a voice limit, and the 3D settings used when it plays at a place.
/// </summary>
public sealed class SoundGroup
{
    public SoundGroup(string name, params SoundVariation[] variations)
    {
        this.name = name;
        this.variations = variations.ToList();
    }

    public readonly string name;
    public readonly List<SoundVariation> variations;
    public float volume = 1f;
    public float pitch = 1f;
    /// <summary>Each play varies the pitch by up to this much either way.</summary>
    public float pitchSpread;
    /// <summary>Each play lowers the volume by up to this fraction.</summary>
    public float volumeSpread;
    public bool loop;
    /// <summary>Voices of the group at once; a new one stops the oldest beyond it. 0 means no limit.</summary>
    public int maxVoices = 6;
    public VariationOrder order = VariationOrder.RandomNoRepeat;
    public int priority = 128;
    public float minDistance = 5f;
    public float maxDistance = 150f;
    public AudioRolloffMode rolloffMode = AudioRolloffMode.Logarithmic;
    public float dopplerLevel = 0.5f;

    private int last = -1;

    /// <summary>The next variation by the group's order; null for a group without any.</summary>
    public SoundVariation? Pick(Random random)
    {
        var n = variations.Count;
        if (n == 0) return null;
        int i;
        switch (order)
        {
            case VariationOrder.InOrder:
                i = (last + 1) % n;
                break;
            case VariationOrder.Random:
                i = random.Next(n);
                break;
            default:
                if (n == 1) { i = 0; break; }
                // Draw from the others: skip over the last one.
                i = random.Next(n - 1);
                if (last >= 0 && i >= last) i++;
                break;
        }
        last = i;
        return variations[i];
    }
}

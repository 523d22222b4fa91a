namespace Gearyard.Engine.Audio;

/// <summary>One of the clips a sound group picks from, with its own volume and pitch.</summary>
public sealed class SoundVariation
{
    public SoundVariation(string clipPath, float volume = 1f, float pitch = 1f) : this(new ClipReference(clipPath), volume, pitch) { }
    public SoundVariation(AudioClip clip, float volume = 1f, float pitch = 1f) : this(new ClipReference(clip), volume, pitch) { }

    private SoundVariation(ClipReference clip, float volume, float pitch)
    {
        this.clip = clip;
        this.volume = volume;
        this.pitch = pitch;
    }

    public readonly ClipReference clip;
    public float volume;
    public float pitch;
}

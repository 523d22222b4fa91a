using Gearyard.Engine.Assets;

namespace Gearyard.Engine.Audio;

/// <summary>A sound as PCM samples in -1..1, interleaved by channel.</summary>
public sealed class AudioClip : Asset
{
    public AudioClip(string name, float[] samples, int channels, int frequency)
    {
        this.name = name;
        this.samples = samples;
        this.channels = Math.Max(1, channels);
        this.frequency = Math.Max(1, frequency);
    }

    public readonly float[] samples;
    public readonly int channels;
    public readonly int frequency;

    public int sampleCount => samples.Length / channels;
    /// <summary>Length in seconds.</summary>
    public float length => (float)sampleCount / frequency;

    /// <summary>Backend-side handle; the engine never looks inside it.</summary>
    public object? backendHandle;
}

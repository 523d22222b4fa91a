namespace Gearyard.Engine.Audio;

/// <summary>One playing clip of a source: its main clip or a one-shot. The mixer moves its position.</summary>
internal sealed class AudioVoice
{
    public readonly AudioSource source;
    public readonly AudioClip clip;
    public readonly bool isMain;
    public readonly float volumeScale;
    /// <summary>Play position in frames of the clip.</summary>
    public double position;
    /// <summary>Mix frames still to wait before the voice starts (a delayed play).</summary>
    public long delayFrames;
    public bool paused;
    public bool finished;

    /// <summary>The main clip follows its source's loop switch as it plays; one-shots never loop.</summary>
    public bool Looping => isMain && source.loop;

    // Gains reached at the end of the last mix step; the next step ramps from them to avoid clicks.
    public float gainLeft, gainRight;
    public bool hasGains;

    // Worked out once per mix step.
    public float targetLeft, targetRight, loudness;
    public double rate;
    public int order, priority;

    public AudioVoice(AudioSource source, AudioClip clip, bool isMain, float volumeScale)
    {
        this.source = source;
        this.clip = clip;
        this.isMain = isMain;
        this.volumeScale = volumeScale;
    }
}

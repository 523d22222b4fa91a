namespace Gearyard.Engine.Audio;

/// <summary>A pooled source of the audio manager while it plays a sound group.</summary>
internal sealed class GroupVoice
{
    public GroupVoice(AudioSource source) => this.source = source;

    public readonly AudioSource source;
    public SoundGroup group = null!;
    /// <summary>Volume before the effects volume and any fade.</summary>
    public float baseVolume = 1f;
    public Transform? follow;
    public float fade = 1f;
    public float fadeFrom = 1f;
    public float fadeTime;
    public float fadeElapsed;
    public int serial;

    public bool Fading => fadeTime > 0f;
}

namespace Gearyard.Engine.Audio;

/// <summary>One of the playlist controller's two music sources, with its fade level for cross-fades.</summary>
internal sealed class MusicDeck
{
    public MusicDeck(AudioSource source) => this.source = source;

    public readonly AudioSource source;
    public PlaylistSong? song;
    /// <summary>Fade level 0..1.</summary>
    public float level;
    /// <summary>Level change per real second: positive fades in, negative fades out.</summary>
    public float fadeSpeed;

    public bool Sounding => song is not null && source.HasVoices;

    public void Stop()
    {
        source.Stop();
        song = null;
        level = 0f;
        fadeSpeed = 0f;
    }
}

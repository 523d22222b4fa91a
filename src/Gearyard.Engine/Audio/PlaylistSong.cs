namespace Gearyard.Engine.Audio;

/// <summary>A song of a playlist: its clip, the name it is triggered by, and its volume.</summary>
public sealed class PlaylistSong
{
    public PlaylistSong(string clipPath, string? name = null, float volume = 1f) : this(new ClipReference(clipPath), name, volume) { }
    public PlaylistSong(AudioClip clip, string? name = null, float volume = 1f) : this(new ClipReference(clip), name, volume) { }

    private PlaylistSong(ClipReference clip, string? name, float volume)
    {
        this.clip = clip;
        this.name = string.IsNullOrEmpty(name) ? clip.ShortName : name;
        this.volume = volume;
    }

    public readonly ClipReference clip;
    public readonly string name;
    public float volume;
}

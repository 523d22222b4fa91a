namespace Gearyard.Engine.Audio;

/// <summary>A named list of songs the playlist controller plays one after the other.</summary>
public sealed class Playlist
{
    public Playlist(string name, params PlaylistSong[] songs)
    {
        this.name = name;
        this.songs = songs.ToList();
    }

    public readonly string name;
    public readonly List<PlaylistSong> songs;
    /// <summary>Starts over after the last song (a single song then loops seamlessly); false stops there.</summary>
    public bool loop = true;
    /// <summary>Plays the songs in a random order, drawn afresh each time round.</summary>
    public bool shuffle;
    public float volume = 1f;

    public int IndexOf(string songName) => songs.FindIndex(s => s.name == songName);
}

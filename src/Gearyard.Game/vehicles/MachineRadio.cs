using Gearyard.Engine.Audio;

namespace Gearyard.Game;

/// <summary>
/// The machines' radio button goes to the next song: through the level's own music list when a level has
/// set <see cref="source"/>, otherwise through the songs of the "InGame" playlist. Past the last song the
/// music stops and the answer is "".
/// </summary>
public static class MachineRadio
{
    public const string Playlist = "InGame";

    private sealed class State
    {
        public Func<string>? source;
        public int index = -1;
    }

    private static readonly RunLocal<State> state = new(() => new State());

    /// <summary>The level's radio: it plays the next song and answers its name, or "" when the list ran out.</summary>
    public static Func<string>? source
    {
        get => state.Value.source;
        set => state.Value.source = value;
    }

    public static string PlayNext()
    {
        var s = state.Value;
        if (s.source is not null) return s.source();
        var songs = SoundLibrary.Current.FindPlaylist(Playlist) is { } list ? list.songs : new List<PlaylistSong>();
        var before = s.index;
        s.index++;
        if (s.index < songs.Count)
        {
            if (before == -1) SoundSetting.StartPlaylist(Playlist);
            var name = songs[s.index].name;
            AudioManager.TriggerPlaylistClip(name);
            return name;
        }
        SoundSetting.StopMusic();
        s.index = -1;
        return "";
    }
}

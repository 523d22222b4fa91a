using Gearyard.Engine.Audio;

namespace Gearyard.Game;

/// <summary>
/// The machines' radio button goes to the next song: in a level through the level rule's own music list
/// (<see cref="CarParkGameRule.PlayNextMuisc"/>), elsewhere through the songs of the "InGame" playlist. Past
/// the last song the music stops and the answer is "".
/// </summary>
public static class MachineRadio
{
    public const string Playlist = "InGame";

    private sealed class State
    {
        public int index = -1;
    }

    private static readonly RunLocal<State> state = new(() => new State());

    public static string PlayNext()
    {
        var rule = CarParkGameRule.single;
        if (rule != null) return rule.PlayNextMuisc();
        var s = state.Value;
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

/*
 * Runs playlists through AudioManager's static calls and through the PlaylistController itself,
 * which both act on the same controller. Controller() registers two playlists of one-second songs
 * and has to come before a playlist is started by name. With its cross-fade time of 0, a song
 * changes after 60 frames. The tests then look at the current song and playlist names, the active
 * source and the mixed output.
 */
using Gearyard.Engine.Audio;

namespace Gearyard.Engine.Tests.Audio;

public class PlaylistTests : EngineTest
{
    /// <summary>
    /// A cross-fade time of 0 makes a song start at full volume, which the level checks rely on;
    /// the fading test sets its own time afterwards.
    /// </summary>
    private PlaylistController Controller()
    {
        SoundLibrary.Current.Add(new Playlist("InGame",
            new PlaylistSong(TestClips.Constant("Road", 1f)),
            new PlaylistSong(TestClips.Constant("Hills", 1f)),
            new PlaylistSong(TestClips.Constant("Harbour", 1f))));
        SoundLibrary.Current.Add(new Playlist("GIFT", new PlaylistSong(TestClips.Constant("Bells", 1f))));
        var pc = PlaylistController.Instance;
        pc.crossFadeTime = 0f;
        return pc;
    }

    [Theory]
    [InlineData(null, 0.5f)]
    [InlineData(0f, 0f)]
    [InlineData(0.5f, 0.25f)]
    public void A_stored_music_volume_of_0_mutes_the_playlist_which_still_plays(float? stored, float level)
    {
        // Stored before the controller is first fetched, so the volume is in place when the music
        // starts.
        if (stored is { } v) Preferences.SetFloat(AudioManager.MusicVolumeKey, v);
        var pc = Controller();
        AudioManager.StartPlaylist("GIFT");
        var (l, r) = TestClips.LastFrame(Runtime);
        // A volume of 0 must silence the song without stopping it, so isPlaying is checked for the
        // muted case as well.
        Assert.True(pc.isPlaying);
        Assert.Equal(level, l, 0.003f);
        Assert.Equal(level, r, 0.003f);
    }

    [Fact]
    public void Muting_the_music_takes_effect_on_a_playing_song_at_once()
    {
        Controller();
        AudioManager.StartPlaylist("GIFT");
        var (before, _) = TestClips.LastFrame(Runtime);
        AudioManager.MusicVolume = 0f;
        // The fallback of -1 tells a stored 0 from a key that was never written.
        Assert.Equal(0f, Preferences.GetFloat("MA_musicVolume", -1f));
        var (after, _) = TestClips.LastFrame(Runtime);
        Assert.Equal(0.5f, before, 0.003f);
        Assert.Equal(0f, after);
    }

    [Fact]
    public void Songs_follow_one_another_and_a_song_can_be_triggered_by_name()
    {
        var pc = Controller();
        pc.StartPlaylist("InGame");
        Assert.Equal("InGame", pc.currentPlaylistName);
        Assert.Equal("Road", pc.currentSongName);
        // 62 frames are 1.03 s, just past the end of the one-second song.
        Frames(62);
        Assert.Equal("Hills", pc.currentSongName);
        Assert.True(pc.isPlaying);

        Assert.True(pc.TriggerPlaylistClip("Road"));
        Assert.Equal("Road", pc.currentSongName);
        pc.PlayNextSong();
        Assert.Equal("Hills", pc.currentSongName);
        // Bells belongs to the other playlist. The lookup covers only the current one, returns
        // false and leaves the playing song alone.
        Assert.False(pc.TriggerPlaylistClip("Bells"));
        Assert.Equal("Hills", pc.currentSongName);

        // Two steps from Hills: first to Harbour, the last of the three, then round to Road.
        pc.PlayNextSong();
        pc.PlayNextSong();
        Assert.Equal("Road", pc.currentSongName);   // round again
    }

    [Fact]
    public void Pause_unpause_and_stop_act_on_the_music_and_the_start_playlist_is_remembered()
    {
        var pc = Controller();
        AudioManager.StartPlaylist("InGame");
        Frames(20);
        AudioManager.PauseAllPlaylists();
        Assert.False(pc.isPlaying);
        Assert.Equal("InGame", pc.currentPlaylistName);
        // The active source is kept while paused, and its position has to stay exactly the same.
        var held = pc.activeSource!.time;
        Frames(20);
        Assert.Equal(held, pc.activeSource!.time);
        AudioManager.UnpauseAllPlaylists();
        Assert.True(pc.isPlaying);

        AudioManager.StartPlaylist("GIFT");
        Assert.Equal("GIFT", pc.startPlaylistName);
        AudioManager.StopAllPlaylists();
        Assert.False(pc.isPlaying);
        Assert.Equal("", pc.currentPlaylistName);
        // Stopping clears the current playlist name but not the start name, which still holds the
        // last playlist started through AudioManager.
        Assert.Equal("GIFT", pc.startPlaylistName);

        // An unknown name is logged and does not become the current playlist.
        pc.StartPlaylist("Missing");
        Assert.True(Logs.Contains("Missing"));
        Assert.Equal("", pc.currentPlaylistName);
    }

    [Fact]
    public void A_cross_fade_hands_one_song_over_to_the_next_before_it_ends()
    {
        var pc = Controller();
        pc.crossFadeTime = 0.25f;
        pc.StartPlaylist("InGame");
        // The hand-over starts at 0.75 s, frame 45. From then on the incoming song is the current
        // one, though its volume is still rising.
        Frames(50);   // 0.83 s: inside the last quarter second
        Assert.Equal("Hills", pc.currentSongName);
        Assert.True(pc.activeSource!.volume < 1f);
        // Frame 70 is 1.17 s, after the fade's end at 1 s and before Hills begins its own
        // hand-over at 1.5 s, so the volume must be back at 1.
        Frames(20);
        Assert.Equal(1f, pc.activeSource!.volume, 0.001f);
    }
}

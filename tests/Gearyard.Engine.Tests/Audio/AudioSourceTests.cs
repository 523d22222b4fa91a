/*
 * Checks how an AudioSource keeps its position and playing state as frames go by, without opening
 * the mixer's output. Sixty frames make one second, so an expected position is frames / 60 times
 * the pitch, wrapped or reset at the clip's end. The tests start a source, run a number of frames
 * and read time and isPlaying. Tolerances of 0.02 s leave room for about one frame, while exact
 * comparisons mark positions that must not move at all.
 */
using Gearyard.Engine.Audio;

namespace Gearyard.Engine.Tests.Audio;

public class AudioSourceTests : EngineTest
{
    /// <summary>
    /// Turns playOnAwake off, so the position starts to move only when a test asks for it.
    /// </summary>
    private AudioSource Source(AudioClip clip)
    {
        var s = new GameObject("speaker").AddComponent<AudioSource>();
        s.playOnAwake = false;
        s.clip = clip;
        return s;
    }

    /// <summary>
    /// Position is frames / 60 times pitch: 90 frames at pitch 1 make 1.5 s, which a looping
    /// one-second clip wraps to 0.5. At pitch 2 the clip lasts 30 frames, so frame 31 finds it
    /// stopped and back at 0.
    /// </summary>
    [Theory]
    [InlineData(1f, false, 30, true, 0.5f)]   // half-way through a second's clip
    [InlineData(1f, false, 61, false, 0f)]    // past its end: stopped and back at the start
    [InlineData(1f, true, 90, true, 0.5f)]    // looping: round once and half-way again
    [InlineData(2f, false, 15, true, 0.5f)]   // twice the pitch, twice the pace
    [InlineData(2f, false, 31, false, 0f)]
    public void Play_positions_move_on_the_headless_clock_and_a_clip_that_does_not_loop_stops_at_its_end(
        float pitch, bool loop, int frames, bool playing, float time)
    {
        var s = Source(TestClips.Constant("beep", 1f));
        s.pitch = pitch;
        s.loop = loop;
        s.Play();
        Assert.True(s.isPlaying);
        Frames(frames);
        Assert.Equal(playing, s.isPlaying);
        Assert.Equal(time, s.time, 0.02f);
    }

    [Fact]
    public void Pause_and_unpause_keep_the_position_and_unpausing_a_stopped_source_does_nothing()
    {
        var s = Source(TestClips.Constant("song", 10f));
        s.Play();
        Frames(60);
        s.Pause();
        Assert.False(s.isPlaying);
        var held = s.time;
        Frames(60);
        // Compared without a tolerance: a paused source may not drift by even a fraction of a
        // frame.
        Assert.Equal(held, s.time);
        s.UnPause();
        Assert.True(s.isPlaying);
        Frames(30);
        Assert.Equal(held + 0.5f, s.time, 0.02f);

        s.Pause();
        s.Play();   // Play on a paused source goes on from where it was
        Assert.Equal(held + 0.5f, s.time, 0.02f);

        s.Stop();
        Assert.Equal(0f, s.time);
        // Stop has dropped the paused state along with the position, so there is nothing for
        // UnPause to resume.
        s.UnPause();
        Frames(10);
        Assert.False(s.isPlaying);
        Assert.Equal(0f, s.time);
    }

    [Fact]
    public void Sound_runs_on_real_time_while_pauses_of_the_listener_and_the_application_hold_it()
    {
        var s = Source(TestClips.Constant("song", 10f));
        var menu = Source(TestClips.Constant("click", 10f));
        menu.ignoreListenerPause = true;
        s.Play();
        menu.Play();

        // A time scale of 0 halts game time but not sound. It stays at 0 for the rest of the test,
        // so the later progress is on real time too.
        Time.timeScale = 0f;
        Frames(30);
        Assert.Equal(0.5f, s.time, 0.02f);

        AudioListener.pause = true;
        Frames(30);
        Assert.Equal(0.5f, s.time, 0.02f);
        // A pause of the listener holds the position yet leaves isPlaying true, unlike Pause on
        // the source itself.
        Assert.True(s.isPlaying);
        Assert.Equal(1f, menu.time, 0.02f);
        // Lifted before the application pause, so that only the latter can be holding the song in
        // the next step.
        AudioListener.pause = false;

        Runtime.SendApplicationPause(true);
        Frames(30);
        Assert.Equal(0.5f, s.time, 0.02f);
        // ignoreListenerPause is no help against a pause of the application: the menu sound stays
        // at 1 s as well.
        Assert.Equal(1f, menu.time, 0.02f);
        Runtime.SendApplicationPause(false);
        Frames(30);
        Assert.Equal(1f, s.time, 0.02f);
    }

    [Fact]
    public void A_delayed_play_counts_as_playing_and_starts_when_the_delay_is_over()
    {
        var s = Source(TestClips.Constant("horn", 1f));
        s.PlayDelayed(0.5f);
        // 30 frames use up exactly the 0.5 s delay, so the clip is due but has not moved. Code
        // that polls isPlaying must see true throughout the wait.
        Frames(30);
        Assert.True(s.isPlaying);
        Assert.Equal(0f, s.time, 0.001f);
        Frames(30);
        Assert.Equal(0.5f, s.time, 0.02f);
    }

    [Fact]
    public void One_shots_play_over_the_clip_and_stop_stops_them_all()
    {
        var s = Source(TestClips.Constant("engine", 10f));
        s.Play();
        s.PlayOneShot(TestClips.Constant("tick", 0.25f));
        Frames(30);
        Assert.Equal(0.5f, s.time, 0.02f);   // the one-shot does not move the clip's position
        s.Stop();
        Assert.False(s.isPlaying);

        // The clip is stopped now, so isPlaying can be true only because of the one-shot. Its 0.25
        // s last 15 frames, and by frame 16 the source reads as stopped.
        s.PlayOneShot(TestClips.Constant("tick", 0.25f));
        Assert.True(s.isPlaying);
        Frames(16);
        Assert.False(s.isPlaying);
    }

    [Fact]
    public void Play_on_awake_starts_on_activation_and_switching_the_source_off_stops_it()
    {
        var go = new GameObject("radio");
        // Switched off before the component is added, so the clip can be assigned before the
        // source wakes and playOnAwake takes effect.
        go.SetActive(false);
        var s = go.AddComponent<AudioSource>();
        s.clip = TestClips.Constant("song", 10f);
        Assert.False(s.isPlaying);
        go.SetActive(true);
        Assert.True(s.isPlaying);
        Frames(30);

        s.enabled = false;
        Assert.False(s.isPlaying);
        Assert.Equal(0f, s.time);
        // Play on a disabled source starts nothing and logs a message instead of throwing.
        s.Play();
        Assert.False(s.isPlaying);
        Assert.True(Logs.Contains("disabled audio source"));
    }

    [Fact]
    public void Changing_the_clip_stops_it_and_time_can_be_set_before_play()
    {
        var s = Source(TestClips.Constant("a", 10f));
        s.Play();
        Frames(10);
        s.clip = TestClips.Constant("b", 4f);
        Assert.False(s.isPlaying);
        // The position is set on a stopped source and must survive Play: 3 s plus 30 frames gives
        // 3.5 s. Another 31 frames pass the end of the four-second clip.
        s.time = 3f;
        s.Play();
        Frames(30);
        Assert.Equal(3.5f, s.time, 0.02f);
        Frames(31);
        Assert.False(s.isPlaying);
    }
}

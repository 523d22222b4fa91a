/*
 * Measures what the mixer puts out for sources placed around a listener at the origin. The clip
 * holds 0.5 throughout, so the left and right levels of the last mixed frame show distance gain,
 * panning, volume and mute directly. A test places its objects, sometimes changes the source after
 * it has started, and calls TestClips.LastFrame, which opens the output and runs the frames. The
 * last test instead compares a voice that is rendered with one that is only moved on.
 */
using Gearyard.Engine.Audio;

namespace Gearyard.Engine.Tests.Audio;

public class SpatialMixTests : EngineTest
{
    private AudioListener Listener(float yaw = 0f)
    {
        var ear = new GameObject("ear").AddComponent<AudioListener>();
        ear.transform.rotation = Quaternion.Euler(0f, yaw, 0f);
        return ear;
    }

    /// <summary>
    /// Loops the clip so it cannot run out during a test, and sets the position before Play so the
    /// first mixed frame is already in place. Callers may alter the returned source afterwards,
    /// since mixing happens only when frames run.
    /// </summary>
    private AudioSource Source3D(Vector3 at, AudioRolloffMode mode = AudioRolloffMode.Linear, float min = 1f, float max = 11f)
    {
        var s = new GameObject("speaker").AddComponent<AudioSource>();
        s.playOnAwake = false;
        s.clip = TestClips.Constant("hum", 5f, 0.5f);
        s.loop = true;
        s.spatialBlend = 1f;
        s.rolloffMode = mode;
        s.minDistance = min;
        s.maxDistance = max;
        s.dopplerLevel = 0f;
        s.transform.position = at;
        s.Play();
        return s;
    }

    /// <summary>
    /// Linear gain is 1 - (d - 1) / 10 between distances 1 and 11, so 6 gives 0.5. Logarithmic gain
    /// is the minimum over the distance, so 4 gives 0.25, and the distance is capped at 11, so 50
    /// gives 1/11.
    /// </summary>
    [Theory]
    [InlineData(AudioRolloffMode.Linear, 0.5f, 1f)]
    [InlineData(AudioRolloffMode.Linear, 1f, 1f)]
    [InlineData(AudioRolloffMode.Linear, 6f, 0.5f)]
    [InlineData(AudioRolloffMode.Linear, 11f, 0f)]
    [InlineData(AudioRolloffMode.Linear, 30f, 0f)]
    [InlineData(AudioRolloffMode.Logarithmic, 2f, 0.5f)]
    [InlineData(AudioRolloffMode.Logarithmic, 4f, 0.25f)]
    [InlineData(AudioRolloffMode.Logarithmic, 50f, 1f / 11f)]   // no further drop past the maximum distance
    public void A_3D_source_falls_off_between_its_minimum_and_maximum_distance(AudioRolloffMode mode, float distance, float gain)
    {
        Listener();
        // Straight ahead of the listener, so panning plays no part and both ears must be equal.
        Source3D(new Vector3(0f, 0f, distance), mode);
        var (l, r) = TestClips.LastFrame(Runtime);
        Assert.Equal(0.5f * gain, l, 0.003f);
        Assert.Equal(l, r, 0.003f);
    }

    [Theory]
    [InlineData(0f, 5f, 0f, "right")]     // +X is right
    [InlineData(0f, -5f, 0f, "left")]
    [InlineData(90f, 0f, -5f, "right")]   // facing +X, -Z lies to the right
    [InlineData(90f, 5f, 0f, "centre")]   // facing the source
    [InlineData(180f, 5f, 0f, "left")]    // turned round
    public void A_3D_source_pans_to_the_side_it_lies_on_against_the_listener(float yaw, float x, float z, string side)
    {
        Listener(yaw);
        // A minimum distance of 10 keeps the source, 5 away, at full gain, so the difference
        // between the ears comes from its side alone. In the centre each ear still gets the full
        // 0.5.
        Source3D(new Vector3(x, 0f, z), min: 10f, max: 20f);
        var (l, r) = TestClips.LastFrame(Runtime);
        switch (side)
        {
            case "right": Assert.True(r > 0.49f && l < 0.01f, $"l={l} r={r}"); break;
            case "left": Assert.True(l > 0.49f && r < 0.01f, $"l={l} r={r}"); break;
            default: Assert.True(Math.Abs(l - r) < 0.003f && l > 0.49f, $"l={l} r={r}"); break;
        }
    }

    [Fact]
    public void A_2D_source_ignores_distance_and_follows_its_stereo_pan_and_volume()
    {
        Listener();
        // 500 lies far beyond the maximum distance of 11, so the source would be silent if any of
        // its 3D gain were left.
        var s = Source3D(new Vector3(500f, 0f, 0f));
        s.spatialBlend = 0f;
        s.volume = 0.5f;
        var (l, r) = TestClips.LastFrame(Runtime);
        Assert.Equal(0.25f, l, 0.003f);
        Assert.Equal(0.25f, r, 0.003f);
        s.panStereo = -1f;
        (l, r) = TestClips.LastFrame(Runtime);
        // Panning hard left takes away the right channel and does not raise the left, which stays
        // at 0.25.
        Assert.Equal(0.25f, l, 0.003f);
        Assert.Equal(0f, r, 0.003f);
        s.mute = true;
        (l, r) = TestClips.LastFrame(Runtime);
        Assert.Equal(0f, l + r, 0.003f);
    }

    [Fact]
    public void Many_loud_voices_are_bent_under_full_scale_instead_of_cracking()
    {
        // Ten voices at 0.5 add up to 5. The sum has to be bent below 1 yet stay loud, while the
        // other tests need a single 0.5 to pass almost unchanged.
        for (var i = 0; i < 10; i++) Source3D(Vector3.Zero).spatialBlend = 0f;
        var (l, r) = TestClips.LastFrame(Runtime);
        Assert.InRange(l, 0.95f, 1f);
        Assert.InRange(r, 0.95f, 1f);
    }

    [Fact]
    public void The_mix_follows_the_source_as_it_moves_and_goes_quiet_when_the_application_pauses()
    {
        Listener();
        var s = Source3D(new Vector3(0f, 0f, 1f));
        var (near, _) = TestClips.LastFrame(Runtime);
        s.transform.position = new Vector3(0f, 0f, 6f);
        var (far, _) = TestClips.LastFrame(Runtime);
        Assert.Equal(0.5f, near, 0.003f);
        Assert.Equal(0.25f, far, 0.003f);

        Runtime.SendApplicationPause(true);
        var (paused, _) = TestClips.LastFrame(Runtime);
        // LastFrame also returns 0 when no frames were buffered, so this holds whether the mixer
        // writes silence or nothing during the pause.
        Assert.Equal(0f, paused);
    }

    [Fact]
    public void Positions_are_the_same_whether_a_voice_is_rendered_for_the_device_or_only_moved_on()
    {
        // Opened before the voices start, so the audible one is rendered from its first frame.
        SoundMixer.Current.OpenOutput();
        var clip = TestClips.Constant("song", 3f);
        AudioSource Make(bool muted)
        {
            var s = new GameObject("s").AddComponent<AudioSource>();
            s.playOnAwake = false;
            s.clip = clip;
            s.pitch = 1.37f;
            s.mute = muted;   // a silent voice is moved on without rendering
            s.Play();
            return s;
        }
        var silent = Make(true);
        var heard = Make(false);
        // Both positions are compared exactly, so the two ways of moving on must do the same
        // arithmetic. At pitch 1.37 the three-second clip lasts about 131 frames; the 136 run here
        // take both voices over its end in the last round.
        for (var i = 0; i < 8; i++)
        {
            Frames(17);
            Assert.Equal(silent.time, heard.time);
            Assert.Equal(silent.isPlaying, heard.isPlaying);
        }
        Assert.False(heard.isPlaying);
    }
}

/*
 * Drives the static sound calls of AudioManager from a registered group down to the level that
 * reaches the mixer's output. Each group is added to the current SoundLibrary before it is played,
 * because playing looks it up by name. The effect is then read from the returned source, from the
 * count of playing voices or from the last mixed frame. The test clips hold a constant 0.5, so a
 * level on the output is 0.5 times the gains applied on the way.
 */
using Gearyard.Engine.Audio;

namespace Gearyard.Engine.Tests.Audio;

public class AudioManagerTests : EngineTest
{
    /// <summary>
    /// Its OnDisable also runs while a scene is unloaded, so these two calls reach AudioManager in
    /// the middle of a scene change.
    /// </summary>
    private sealed class ChimesWhenSwitchedOff : Behaviour
    {
        protected override void OnDisable()
        {
            AudioManager.StopAllOfSound("Buy");
            AudioManager.PlaySound("Buy");
        }
    }

    /// <summary>
    /// Builds a one-second clip for each name and hands back the registered group, so a caller can
    /// still set its loop, rolloff or voice limit before the first play.
    /// </summary>
    private static SoundGroup Group(string name, VariationOrder order, params string[] clips)
    {
        var g = new SoundGroup(name, clips.Select(c => new SoundVariation(TestClips.Constant(c, 1f))).ToArray()) { order = order };
        return SoundLibrary.Current.Add(g);
    }

    [Fact]
    public void Random_variations_cover_the_group_without_playing_one_twice_in_a_row_and_in_order_cycles()
    {
        Group("Crash", VariationOrder.RandomNoRepeat, "a", "b", "c");
        Group("Tick", VariationOrder.InOrder, "1", "2", "3");
        var picked = new List<string>();
        // No frame runs between the plays, so voices pile up and each call must still return a
        // source. With 60 picks, a fair random choice practically cannot miss one of three clips.
        for (var i = 0; i < 60; i++) picked.Add(AudioManager.PlaySoundAndGetSource("Crash")!.clip!.name);
        Assert.Equal(new[] { "a", "b", "c" }, picked.Distinct().OrderBy(x => x));
        for (var i = 1; i < picked.Count; i++) Assert.NotEqual(picked[i - 1], picked[i]);

        // The query is lazy: the five plays happen when Assert.Equal enumerates it, and
        // enumerating it again would play on from the next variation.
        var ticks = Enumerable.Range(0, 5).Select(_ => AudioManager.PlaySoundAndGetSource("Tick")!.clip!.name);
        Assert.Equal(new[] { "1", "2", "3", "1", "2" }, ticks);

        // With a single variation the no-repeat rule has to give way, or the second play would
        // have nothing to pick.
        Group("Horn", VariationOrder.RandomNoRepeat, "horn");
        for (var i = 0; i < 3; i++) Assert.Equal("horn", AudioManager.PlaySoundAndGetSource("Horn")!.clip!.name);
    }

    [Fact]
    public void Stopping_a_group_stops_every_voice_of_it_and_no_other_and_the_voice_limit_cuts_the_oldest()
    {
        Group("Horn", VariationOrder.Random, "horn");
        Group("Rain", VariationOrder.Random, "rain").loop = true;
        for (var i = 0; i < 3; i++) AudioManager.PlaySound("Horn");
        AudioManager.PlaySound("Rain");
        // Five frames are about 0.08 s of a one-second clip, so the three horns are still sounding
        // when they are counted.
        Frames(5);
        Assert.Equal(3, AudioManager.VoicesPlaying("Horn"));
        AudioManager.StopAllOfSound("Horn");
        Assert.Equal(0, AudioManager.VoicesPlaying("Horn"));
        Assert.Equal(1, AudioManager.VoicesPlaying("Rain"));

        // The limit is changed on a group that has already been played, and must count for the
        // plays that follow.
        SoundLibrary.Current.FindGroup("Horn")!.maxVoices = 2;
        var first = AudioManager.PlaySoundAndGetSource("Horn")!;
        // The frame makes the first voice older than the other two. The third play goes over the
        // limit of 2, and since second and third are both still playing, the voice given up was
        // the first.
        Frames(1);
        var second = AudioManager.PlaySoundAndGetSource("Horn")!;
        var third = AudioManager.PlaySoundAndGetSource("Horn")!;
        Assert.Equal(2, AudioManager.VoicesPlaying("Horn"));
        Assert.True(second.isPlaying && third.isPlaying);
        Assert.NotSame(first, second);

        AudioManager.StopEverySound();
        // Rain has been looping since before the horns were stopped, so the sum reaches 0 only if
        // both groups are silenced.
        Assert.Equal(0, AudioManager.VoicesPlaying("Rain") + AudioManager.VoicesPlaying("Horn"));
    }

    [Fact]
    public void Fading_a_group_out_lowers_it_over_the_time_then_stops_it()
    {
        // Looping matters here: the clip lasts one second, as long as the fade, and would
        // otherwise end by itself at about the moment the fade should stop it.
        Group("Rain", VariationOrder.Random, "rain").loop = true;
        var s = AudioManager.PlaySoundAndGetSource("Rain")!;
        Frames(2);
        AudioManager.FadeOutAllOfSound("Rain", 1f);
        Frames(30);
        // 30 of the fade's 60 frames have run, so the volume is half-way from 1 to 0. The next 32
        // frames carry it past the end, where the voice is stopped and not just silent.
        Assert.Equal(0.5f, s.volume, 0.05f);
        Frames(32);
        Assert.Equal(0, AudioManager.VoicesPlaying("Rain"));
    }

    /// <summary>
    /// The expected level is the clip's 0.5 times the stored volume: 0.5 stored gives 0.25. Null
    /// leaves the key unwritten, which has to be told apart from a stored 0.
    /// </summary>
    [Theory]
    [InlineData(null, 0.5f)]   // nothing stored: full volume
    [InlineData(0f, 0f)]       // a stored 0 mutes
    [InlineData(0.5f, 0.25f)]
    public void The_stored_effects_volume_scales_every_sound_group(float? stored, float level)
    {
        if (stored is { } v) Preferences.SetFloat(AudioManager.SfxVolumeKey, v);
        Group("Beep", VariationOrder.Random, "beep");
        AudioManager.PlaySound("Beep");
        var (l, r) = TestClips.LastFrame(Runtime);
        Assert.Equal(level, l, 0.003f);
        Assert.Equal(level, r, 0.003f);
    }

    [Fact]
    public void Groups_play_in_3D_at_a_place_or_following_a_transform()
    {
        var g = Group("Siren", VariationOrder.Random, "siren");
        // Linear rolloff from 1 to 11 gives a gain of 1 - (6 - 1) / 10 = 0.5 at distance 6, so the
        // clip's 0.5 arrives as 0.25, here in the right ear alone.
        g.rolloffMode = AudioRolloffMode.Linear;
        g.minDistance = 1f;
        g.maxDistance = 11f;
        new GameObject("ear").AddComponent<AudioListener>();
        var truck = new GameObject("truck");
        truck.transform.position = new Vector3(6f, 0f, 0f);
        Assert.True(AudioManager.PlaySound3DFollowTransform("Siren", truck.transform));
        var (l, r) = TestClips.LastFrame(Runtime);
        Assert.True(l < 0.01f && r > 0.24f && r < 0.26f, $"l={l} r={r}");

        // Only the truck moves, not the voice. At distance 1, the minimum, the gain is 1 and the
        // full 0.5 has to turn up on the left.
        truck.transform.position = new Vector3(-1f, 0f, 0f);
        (l, r) = TestClips.LastFrame(Runtime);
        Assert.True(l > 0.49f && r < 0.01f, $"l={l} r={r}");

        // The truck's voice must go first, or its 0.5 would still be in the mix when the silence
        // at the maximum distance is measured.
        AudioManager.StopAllOfSound("Siren");
        Assert.True(AudioManager.PlaySoundAtPosition("Siren", new Vector3(0f, 0f, 11f)));
        (l, r) = TestClips.LastFrame(Runtime);
        Assert.Equal(0f, l + r, 0.003f);
    }

    [Fact]
    public void Unknown_and_empty_names_play_nothing_and_an_unknown_one_is_logged_once()
    {
        Assert.False(AudioManager.PlaySound(""));
        Assert.False(AudioManager.PlaySound("Nope"));
        Assert.False(AudioManager.PlaySound("Nope"));
        Assert.Single(Logs.Messages, m => m.Contains("Nope"));
    }

    [Fact]
    public void The_interface_sound_answers_the_show_and_hide_messages_while_switched_on()
    {
        Group("Menu_Click01", VariationOrder.Random, "click");
        Group("Whoosh", VariationOrder.Random, "whoosh");
        var panel = new GameObject("panel");
        var ui = panel.AddComponent<InterfaceSound>();
        ui.showSound = "Menu_Click01";
        ui.hideSound = "Whoosh";
        panel.SendMessage("OMRAUIShow");
        panel.SendMessage("OMRAUIHide");
        Assert.Equal(1, AudioManager.VoicesPlaying("Menu_Click01"));
        Assert.Equal(1, AudioManager.VoicesPlaying("Whoosh"));
        ui.enabled = false;
        panel.SendMessage("OMRAUIShow");
        // No frame has run since the first click, so that voice still counts. A result of 1 means
        // the message sent after switching off added none.
        Assert.Equal(1, AudioManager.VoicesPlaying("Menu_Click01"));
    }

    [Fact]
    public void Every_scene_gets_its_own_manager_with_the_object_PlaylistController_once_content_registered_sounds()
    {
        // The scenes are built empty, so a PlaylistController found in one was put there by the
        // audio code during loading.
        SceneManager.AddExtraScene("One", _ => { });
        SceneManager.AddExtraScene("Two", _ => { });
        Runtime.LoadSceneNow("One");
        Assert.Null(GameObject.Find(AudioManager.PlaylistControllerName));   // nothing registered yet

        Group("Buy", VariationOrder.Random, "buy");
        Runtime.LoadSceneNow("Two");
        var first = AudioManager.Instance;
        // The name is written out here, so changing the value of the constant makes this fail.
        Assert.NotNull(GameObject.Find("PlaylistController"));
        Assert.Same(first.playlistController, GameObject.Find("PlaylistController")!.GetComponent<PlaylistController>());

        Runtime.LoadSceneNow("One");
        // A destroyed engine object compares equal to null while the C# reference still points at
        // it, so the check needs the == operator; Assert.Null would look at the bare reference.
        Assert.True(first == null);
        Assert.NotNull(GameObject.Find("PlaylistController"));
        Assert.NotSame(first, AudioManager.Instance);

        // Sounds played while a scene goes leave no manager behind outside the next scene.
        new GameObject("chime").AddComponent<ChimesWhenSwitchedOff>();
        Runtime.LoadSceneNow("Two");
        var live = AudioManager.Instance;
        Assert.Equal("Two", live.gameObject.scene.name);
        // A manager created by the chime during the unload would show up here as a second one.
        Assert.Single(EngineObject.FindObjectsOfType<AudioManager>());
        Assert.NotNull(GameObject.Find("PlaylistController"));
    }
}

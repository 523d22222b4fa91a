/*
 * Checks the sound and music switches of the settings panel and the audio sources registered with
 * SoundSetting. The muted states are static, so they are shared by all panels and outlive a scene
 * change. A registered source is silent when effects are off or, if it is on the freeze list,
 * while time is frozen; the two reasons must not cancel each other.
 */
using Gearyard.Engine.Audio;

namespace Gearyard.Game.Tests.Ui;

public class SoundSettingTests : GameTest
{
    public SoundSettingTests()
    {
        Runtime.LoadSceneNow("Garage");
        Frames(1);
    }

    private static AudioSource Motor(string name)
    {
        var source = new GameObject(name).AddComponent<AudioSource>();
        source.clip = Resources.Load<AudioClip>("Audio/MotorLoop");
        // Looping keeps the source playing for as long as the test runs, so isPlaying changes only
        // through the code under test.
        source.loop = true;
        source.Play();
        return source;
    }

    private static SoundSetting Panel()
    {
        var go = new GameObject("SettingPanel");
        var s = go.AddComponent<SoundSetting>();
        s.sound = new GameObject("Sound").AddComponent<Toggle>();
        s.music = new GameObject("Music").AddComponent<Toggle>();
        // Both switches start off, so finding them on after a frame shows that the panel set them.
        s.sound.isOn = false;
        s.music.isOn = false;
        return s;
    }

    [Fact]
    public void The_switches_start_on_persist_as_volumes_and_mute_the_registered_sources()
    {
        var panel = Panel();
        var other = Panel();
        Frames(1);
        Assert.True(panel.sound!.isOn && panel.music!.isOn);

        var click = Motor("Click");
        SoundSetting.AdditionSoundAudio(click, false);
        panel.sound.isOn = false;
        Assert.True(SoundSetting.MixerMuted);
        // The fallback of -1 tells a stored volume of 0 from a key that was never written.
        Assert.Equal(0f, Preferences.GetFloat(AudioManager.SfxVolumeKey, -1f));
        Assert.True(click.mute);
        // A source registered after the muting must fall silent on registration.
        var late = Motor("Late");
        SoundSetting.AdditionSoundAudio(late, false);
        Assert.True(late.mute);

        SoundSetting.StartPlaylist("Garage");
        Frames(1);
        // Toggled through the second panel to show that the first one's switch follows.
        other.OnMusicToggle();
        Assert.True(SoundSetting.MusicMuted);
        Assert.False(panel.music.isOn);
        Assert.True(AudioManager.Instance.playlistController.isPaused);

        Runtime.LoadSceneNow("Cover");
        // A new playlist must not start sounding while music is off.
        SoundSetting.StartPlaylist("Cover");
        Frames(3);
        Assert.True(SoundSetting.MusicMuted);
        Assert.True(AudioManager.Instance.playlistController.isPaused);
    }

    [Fact]
    public void Sources_of_the_freeze_list_go_quiet_while_time_is_frozen_unless_effects_are_off_anyway()
    {
        var motor = Motor("Crane motor");
        // The second argument puts the source on the freeze list.
        SoundSetting.AdditionSoundAudio(motor, true);
        var freezer = new object();

        TimeManager.FreezeTime(freezer);
        Frames(2);
        Assert.True(motor.mute);
        Assert.False(motor.isPlaying);
        TimeManager.UnFreezeTime(freezer);
        Frames(2);
        Assert.False(motor.mute);
        Assert.True(motor.isPlaying);

        // Overlaps the two reasons: effects go off, time freezes, and effects come back while the
        // freeze still holds.
        SoundSetting.MixerMuted = true;
        TimeManager.FreezeTime(freezer);
        Frames(2);
        SoundSetting.MixerMuted = false;
        Frames(2);
        Assert.True(motor.mute, "switched back on while frozen, the freeze list stays quiet");
        TimeManager.UnFreezeTime(freezer);
        Frames(2);
        Assert.False(motor.mute);
    }
}

using Gearyard.Engine.Audio;

namespace Gearyard.Game;

/// <summary>Registers every audio source under its object with the sound switches (muted while time is frozen).</summary>
public class SoundOpenClose : Behaviour
{
    public List<AudioSource> audioSource = new();
    public List<float> audioSourceValue = new();

    protected override void Start()
    {
        var center = NotificationCenter.DefaultCenter;
        center.AddObserver(this, NotificationNames.CloseAudioSource);
        center.AddObserver(this, NotificationNames.OpenAudioSource);
        SearchAudioSources();
    }

    public void SearchAudioSources()
    {
        audioSource = GetComponentsInChildren<AudioSource>(true).ToList();
        SoundSetting.AdditionSoundAudio(audioSource, true);
    }

    public void CloseAudioSource() => SearchAudioSources();

    public void OpenAudioSource() { }
}

using Gearyard.Engine.Audio;

namespace Gearyard.Game;

/// <summary>Gives its button a click source that follows the sound switch. Pointer-down plays nothing: taps sound through the menu click group.</summary>
public class ButtonSound : Behaviour, IPointerDownHandler
{
    public AudioClip? click;
    public AudioSource? source;

    protected override void Start()
    {
        source = gameObject.AddComponent<AudioSource>();
        source.playOnAwake = false;
        SoundSetting.AdditionSoundAudio(source, false);
        source.clip = click;
        source.loop = false;
    }

    public void OnPointerDown(PointerEventData eventData) { }
}

using Gearyard.Engine.Audio;

namespace Gearyard.Game;

/// <summary>The rain effect: it keeps over its target (the camera), and plays its rain sound, heard the same everywhere.</summary>
public class weatherFollow : Behaviour
{
    public const string SoundName = "Rain";

    public Transform? target;
    public Vector3 offset;
    public AudioClip? rainSoundclip;
    public AudioSource? rainaudio;

    protected override void Start()
    {
        rainaudio = AudioSourceFactory.NewAudioSource(gameObject, SoundName, 10f, 20f, 1f, rainSoundclip, true, true, false);
        rainaudio.spatialBlend = 0f;
    }

    protected override void Update()
    {
        if (target != null) transform.position = target.position + offset;
    }
}

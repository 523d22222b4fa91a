namespace Gearyard.Engine.Audio;

/// <summary>
/// The ears of the scene, usually on the camera: 3D sources are heard from its position, and panned by
/// where they lie against its right (+X). With several enabled, the one enabled first is used.
/// </summary>
public sealed class AudioListener : Behaviour
{
    /// <summary>Holds every source that does not ignore the listener pause where it is.</summary>
    public static bool pause
    {
        get => SoundMixer.Current.listenerPaused;
        set => SoundMixer.Current.listenerPaused = value;
    }

    /// <summary>Master volume of everything heard, 0..1.</summary>
    public static float volume
    {
        get => SoundMixer.Current.masterVolume;
        set => SoundMixer.Current.masterVolume = Mathf.Clamp01(value);
    }

    protected internal override void OnEnable()
    {
        var m = SoundMixer.Current;
        if (!m.listeners.Contains(this)) m.listeners.Add(this);
    }

    protected internal override void OnDisable() => SoundMixer.Current.listeners.Remove(this);

    protected internal override void OnApplicationPause(bool paused) => SoundMixer.Current.SetApplicationPaused(paused);
}

using Gearyard.Engine.Audio;

namespace Gearyard.Game;

/// <summary>
/// A machine's engine note: the diesel loop, its pitch rising with the revs and its volume with the
/// throttle; silent while the engine is off, quieter when nobody drives the machine.
/// </summary>
public sealed class EngineHum : Behaviour
{
    public float idlePitch = 0.7f;
    public float topPitch = 1.9f;
    public float idleVolume = 0.25f;
    public float fullVolume = 0.65f;
    /// <summary>The engine loop.</summary>
    public AudioClip? clip;

    [NonSerialized] private WheeledPhysics? car;
    [NonSerialized] private AudioSource? source;

    protected override void Start()
    {
        car = GetComponent<WheeledPhysics>();
        source = AudioSourceFactory.NewAudioSource(gameObject, "engineSound", 8f, 120f, 0f, clip, true, true, false);
    }

    protected override void Update()
    {
        if (car == null || source == null) return;
        var revs = car.maxEngineRPM > car.minEngineRPM ? Mathf.InverseLerp(car.minEngineRPM, car.maxEngineRPM, car.engineRPM) : 0f;
        source.pitch = Mathf.Lerp(idlePitch, topPitch, revs);
        var volume = car.engineRunning ? Mathf.Lerp(idleVolume, fullVolume, MathF.Max(car.throttleInput, revs * 0.6f)) : 0f;
        source.volume = car.canControl ? volume : volume * 0.4f;
    }
}

/*
 * Drives the engine and wind loops of a plane from its flight model. Awake creates both audio
 * sources, looks up the flight model and the rigidbody, runs Update once to set pitch and volume,
 * and only then starts playback. Afterwards Update maps engine power and forward speed to the
 * engine source, and the body's speed to the wind source. The distances and Doppler levels reach
 * the sources once, in Awake, while the pitch, speed and master volume settings are read again on
 * each audible frame.
 */
using Gearyard.Engine.Audio;

namespace Gearyard.Game;

/// <summary>
/// The plane's engine and wind: two looping sources whose pitch and volume follow the engine power and the
/// speed, silent while time stands still or the sound is switched off.
/// </summary>
public class AirplaneAudio : Behaviour
{
    public class AdvancedSetttings
    {
        public float engineMinDistance = 50f;
        public float engineMaxDistance = 1000f;
        public float engineDopplerLevel = 1f;
        public float engineMasterVolume = 0.5f;
        public float windMinDistance = 10f;
        public float windMaxDistance = 100f;
        public float windDopplerLevel = 1f;
        public float windMasterVolume = 0.5f;
    }

    public AudioClip? m_EngineSound;
    public float m_EngineMinThrottlePitch = 0.4f;
    public float m_EngineMaxThrottlePitch = 2f;
    public float m_EngineFwdSpeedMultiplier = 0.002f;
    public AudioClip? m_WindSound;
    public float m_WindBasePitch = 0.2f;
    public float m_WindSpeedPitchFactor = 0.004f;
    public float m_WindMaxSpeedVolume = 100f;
    public AdvancedSetttings m_AdvancedSetttings = new();
    [NonSerialized] public AudioSource? m_EngineSoundSource;
    [NonSerialized] public AudioSource? m_WindSoundSource;
    [NonSerialized] public AirCraftController? m_Plane;
    [NonSerialized] public Rigidbody? m_Rigidbody;

    protected override void Awake()
    {
        var s = m_AdvancedSetttings;
        m_EngineSoundSource = Source(m_EngineSound, s.engineMinDistance, s.engineMaxDistance, s.engineDopplerLevel);
        m_WindSoundSource = Source(m_WindSound, s.windMinDistance, s.windMaxDistance, s.windDopplerLevel);
        m_Plane = GetComponent<AirCraftController>();
        m_Rigidbody = GetComponent<Rigidbody>();
        // Has to come after the two lookups above, because Update returns early while the plane or
        // the rigidbody is null, and before Play, so that the loops start at the pitch and volume
        // of the current flight state.
        Update();
        m_EngineSoundSource.Play();
        m_WindSoundSource.Play();
    }

    private AudioSource Source(AudioClip? clip, float minDistance, float maxDistance, float doppler)
    {
        // A new component per call, so that the engine and the wind can hold different clips,
        // pitches and volumes on the same object.
        var source = gameObject.AddComponent<AudioSource>();
        SoundSetting.AdditionSoundAudio(source, true);
        source.playOnAwake = false;
        source.loop = true;
        source.clip = clip;
        source.spatialBlend = 1f;
        source.minDistance = minDistance;
        source.maxDistance = maxDistance;
        source.dopplerLevel = doppler;
        return source;
    }

    protected override void Update()
    {
        if (m_Plane == null || m_Rigidbody == null || m_EngineSoundSource == null || m_WindSoundSource == null) return;
        var s = m_AdvancedSetttings;
        if (Time.timeScale > 0f && AudioManager.SfxVolume > 0f)
        {
            var power = Mathf.InverseLerp(0f, m_Plane.MaxEnginePower, m_Plane.EnginePower);
            // With the default settings, half power at a forward speed of 100 gives 0.4 + 0.5 *
            // 1.6 + 100 * 0.002 = 1.4.
            m_EngineSoundSource.pitch = Mathf.Lerp(m_EngineMinThrottlePitch, m_EngineMaxThrottlePitch, power) + m_Plane.ForwardSpeed * m_EngineFwdSpeedMultiplier;
            m_EngineSoundSource.volume = EngineVolume(m_Plane.EnginePower, m_Plane.MaxEnginePower, s.engineMasterVolume);
            // The length of the whole velocity, so a sideslip or a vertical drop is heard as wind
            // too, while the engine's pitch follows forward speed alone.
            var speed = m_Rigidbody.velocity.Length();
            m_WindSoundSource.pitch = m_WindBasePitch + speed * m_WindSpeedPitchFactor;
            // The ratio stops at 1: with the defaults a speed of 50 gives 0.25, and 100 or more
            // stays at 0.5.
            m_WindSoundSource.volume = Mathf.InverseLerp(0f, m_WindMaxSpeedVolume, speed) * s.windMasterVolume;
        }
        else if (m_WindSoundSource.volume != 0f)
        {
            m_EngineSoundSource.volume = 0f;
            m_WindSoundSource.volume = 0f;
        }
    }

    /// <summary>
    /// The engine's share of full power, scaled by the master volume, as the wind's is: a master volume of 0
    /// (the silencing at the level's end) is silence, never a division by an empty range.
    /// </summary>
    public static float EngineVolume(float enginePower, float maxEnginePower, float masterVolume)
        => Mathf.InverseLerp(0f, maxEnginePower, enginePower) * masterVolume;
}

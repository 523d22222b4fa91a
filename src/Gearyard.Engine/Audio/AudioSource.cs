using System.Numerics;

namespace Gearyard.Engine.Audio;

/// <summary>
/// Plays a clip from its object. 2D sources (spatial blend 0) play at their volume and stereo pan; 3D
/// sources (spatial blend 1) get quieter between the minimum and maximum distance from the listener and
/// pan to the side they are on. Play positions move on the engine's real-time clock in every host, so
/// <see cref="isPlaying"/> and <see cref="time"/> behave the same headless as with a sound device.
/// </summary>
public sealed class AudioSource : Behaviour
{
    [SerializeField] private AudioClip? clipAsset;

    public bool loop;
    public float volume = 1f;
    public float pitch = 1f;
    public bool mute;
    /// <summary>0 is the most important, 256 the least; the least important go silent when too many play.</summary>
    public int priority = 128;
    public bool playOnAwake = true;
    /// <summary>0 plays as 2D, 1 fully 3D; in between mixes the two.</summary>
    public float spatialBlend;
    /// <summary>Left -1 .. right 1 for the 2D part.</summary>
    public float panStereo;
    public float minDistance = 1f;
    public float maxDistance = 500f;
    public AudioRolloffMode rolloffMode = AudioRolloffMode.Logarithmic;
    /// <summary>0 turns the pitch shift of moving sources and listeners off.</summary>
    public float dopplerLevel = 1f;
    /// <summary>Keeps playing while <see cref="AudioListener.pause"/> holds the rest (menu sounds).</summary>
    public bool ignoreListenerPause;

    private AudioVoice? main;
    private readonly List<AudioVoice> shots = new();
    private double stoppedPosition;
    internal bool tracked;
    internal Vector3 lastPosition;
    internal bool hasLastPosition;

    /// <summary>The clip Play starts. Changing it stops the clip now playing.</summary>
    public AudioClip? clip
    {
        get => clipAsset;
        set
        {
            if (ReferenceEquals(clipAsset, value)) return;
            if (main is not null) StopMain();
            clipAsset = value;
            stoppedPosition = 0;
        }
    }

    /// <summary>True while the clip or a one-shot plays or waits for its delayed start; false when paused or stopped.</summary>
    public bool isPlaying
    {
        get
        {
            if (main is not null && !main.paused && !main.finished) return true;
            foreach (var s in shots) if (!s.paused && !s.finished) return true;
            return false;
        }
    }

    /// <summary>Play position in seconds; set it to jump, or before Play to start part-way.</summary>
    public float time
    {
        get
        {
            var c = main is not null ? main.clip : clipAsset;
            return c is null ? 0f : (float)(Position / c.frequency);
        }
        set
        {
            var c = main is not null ? main.clip : clipAsset;
            if (c is null) return;
            Position = value * (double)c.frequency;
        }
    }

    /// <summary>Play position in frames of the clip.</summary>
    public int timeSamples
    {
        get => (int)Position;
        set => Position = value;
    }

    private double Position
    {
        get => main is not null ? main.position : stoppedPosition;
        set
        {
            var c = main is not null ? main.clip : clipAsset;
            var len = c is null ? 0 : c.sampleCount;
            var p = len == 0 || double.IsNaN(value) ? 0 : Math.Clamp(value, 0, Math.Max(0, len - 1));
            if (main is not null) main.position = p;
            else stoppedPosition = p;
        }
    }

    /// <summary>True while anything plays, waits or is paused; false once stopped or ended.</summary>
    internal bool HasVoices => main is not null || shots.Count > 0;

    internal int VoiceCount => (main is null ? 0 : 1) + shots.Count;

    /// <summary>The voice at <paramref name="index"/>: the main clip first (when it plays), then the one-shots.</summary>
    internal AudioVoice VoiceAt(int index) => main is not null ? (index == 0 ? main : shots[index - 1]) : shots[index];

    // ---------------------------------------------------------------- playing

    /// <summary>Plays the clip from its position; restarts it when it plays already, resumes it when paused.</summary>
    public void Play() => Start(0);

    /// <summary>Plays the clip after <paramref name="delay"/> seconds of real time; it counts as playing while it waits.</summary>
    public void PlayDelayed(float delay) => Start(Math.Max(0f, delay));

    private void Start(float delay)
    {
        if (!CanPlay("Play")) return;
        if (clipAsset is null) return;
        if (main is not null && main.paused && delay <= 0f)
        {
            main.paused = false;
            return;
        }
        var from = main is null ? stoppedPosition : 0;
        main = new AudioVoice(this, clipAsset, true, 1f)
        {
            position = from,
            delayFrames = (long)Math.Round(delay * (double)SoundMixer.SampleRate),
        };
        stoppedPosition = 0;
        SoundMixer.Current.Track(this);
    }

    /// <summary>Plays a clip once over whatever the source plays, at the source's settings times <paramref name="volumeScale"/>.</summary>
    public void PlayOneShot(AudioClip? clip, float volumeScale = 1f)
    {
        if (clip is null)
        {
            Log.Warning("PlayOneShot was called with a null AudioClip.", this);
            return;
        }
        if (!CanPlay("PlayOneShot")) return;
        shots.Add(new AudioVoice(this, clip, false, Math.Max(0f, volumeScale)));
        SoundMixer.Current.Track(this);
    }

    /// <summary>Holds the clip and its one-shots where they are.</summary>
    public void Pause()
    {
        if (main is not null) main.paused = true;
        foreach (var s in shots) s.paused = true;
    }

    /// <summary>Goes on from where Pause held; a stopped source stays stopped.</summary>
    public void UnPause()
    {
        if (main is not null) main.paused = false;
        foreach (var s in shots) s.paused = false;
    }

    /// <summary>Stops the clip and its one-shots; the next Play starts from the beginning.</summary>
    public void Stop()
    {
        StopMain();
        shots.Clear();
        stoppedPosition = 0;
    }

    private void StopMain()
    {
        main = null;
        stoppedPosition = 0;
    }

    /// <summary>Plays a clip once, fully 3D at a point, from an object of its own that goes when the clip ends.</summary>
    public static AudioSource PlayClipAtPoint(AudioClip clip, Vector3 position, float volume = 1f)
    {
        var go = new GameObject("One shot audio");
        go.transform.position = position;
        var s = go.AddComponent<AudioSource>();
        s.playOnAwake = false;
        s.clip = clip;
        s.spatialBlend = 1f;
        s.volume = volume;
        s.Play();
        Destroy(go, clip.length + 0.1f);
        return s;
    }

    private bool CanPlay(string what)
    {
        if (destroyed) return false;
        if (isActiveAndEnabled) return true;
        Log.Warning($"Can not {what} a disabled audio source", this);
        return false;
    }

    /// <summary>The mixer ran its step: voices that reached their end go.</summary>
    internal void DropFinishedVoices()
    {
        if (main is not null && main.finished) main = null;
        shots.RemoveAll(s => s.finished);
    }

    // ---------------------------------------------------------------- lifecycle

    protected internal override void OnEnable()
    {
        if (playOnAwake && clipAsset is not null) Play();
    }

    protected internal override void OnDisable() => Stop();

    protected internal override void OnDestroy() => Stop();

    protected internal override void OnApplicationPause(bool paused) => SoundMixer.Current.SetApplicationPaused(paused);
}

using System.Numerics;

namespace Gearyard.Engine.Audio;

/// <summary>
/// The engine's mixer. Once a frame, after every LateUpdate, it moves the play position of every playing
/// voice on by the frame's real time (times pitch and Doppler shift), stops voices that reach their end,
/// and works out each voice's left and right gain from volume, distance and direction to the listener.
/// It does the same in every host, so sound timing is identical headless; only when a sound device asked
/// for output (<see cref="OpenOutput"/>) does it also render the stereo mix for it.
/// </summary>
public sealed class SoundMixer : EngineSystem
{
    /// <summary>Frames per second of the mix; the play clock counts in these frames in every host.</summary>
    public const int SampleRate = 44100;
    /// <summary>Voices actually heard at once; quieter and less important ones go on silently.</summary>
    public const int MaxAudibleVoices = 32;
    /// <summary>Sound travels this fast for the Doppler shift, in metres a second.</summary>
    public const float SpeedOfSound = 343f;

    // Longest stretch rendered in one step; a longer hitch is skipped through silently.
    private const int MaxRenderFrames = SampleRate / 4;
    // Faster than this between two frames is a teleport, not motion: no Doppler shift from it.
    private const float MaxDopplerSpeed = 150f;

    internal readonly List<AudioSource> sources = new();
    internal readonly List<AudioListener> listeners = new();
    private readonly List<AudioVoice> active = new();
    private float[] mix = Array.Empty<float>();
    private MixOutput? output;
    private double frameCarry;
    private Vector3 listenerLastPosition;
    private bool listenerHasLast;
    private AudioListener? lastListener;

    public static SoundMixer Current => EngineRuntime.Current.GetSystem<SoundMixer>();

    /// <summary>After the other late systems, so cameras and objects are where this frame leaves them.</summary>
    public override int Order => 100;

    /// <summary>Pauses the whole mix (positions stand still) except sources that ignore the listener pause.</summary>
    public bool listenerPaused { get; set; }

    /// <summary>Master volume over everything, 0..1.</summary>
    public float masterVolume { get; set; } = 1f;

    /// <summary>True while the application is paused (window minimised): nothing moves, nothing is heard.</summary>
    public bool applicationPaused { get; private set; }

    /// <summary>Voices of playing sources, delayed and paused ones included.</summary>
    public int VoiceCount
    {
        get
        {
            var n = 0;
            foreach (var s in sources) n += s.VoiceCount;
            return n;
        }
    }

    /// <summary>The listener the mix is heard from: the first enabled one; none puts it at the world origin.</summary>
    public AudioListener? listener
    {
        get
        {
            listeners.RemoveAll(l => l == null);
            return listeners.Count > 0 ? listeners[0] : null;
        }
    }

    internal void SetApplicationPaused(bool paused) => applicationPaused = paused;

    internal void Track(AudioSource s)
    {
        if (s.tracked) return;
        s.tracked = true;
        s.hasLastPosition = false;
        sources.Add(s);
    }

    // ---------------------------------------------------------------- output for a sound device

    /// <summary>Starts keeping the rendered mix for a sound device.</summary>
    public void OpenOutput() => output ??= new MixOutput(SampleRate / 4);

    public void CloseOutput() => output = null;

    public bool IsOutputOpen => output is not null;

    /// <summary>Rendered frames not yet read.</summary>
    public int BufferedFrames
    {
        get
        {
            var o = output;
            return o is null ? 0 : o.BufferedFrames;
        }
    }

    /// <summary>Copies rendered frames (interleaved left, right in -1..1) into the buffer; returns how many frames. Safe on the device's thread.</summary>
    public int ReadOutput(Span<float> stereo)
    {
        var o = output;
        return o is null ? 0 : o.Read(stereo);
    }

    /// <summary>Drops the oldest rendered frames (the device fell behind and the delay grew).</summary>
    public void DiscardOutput(int frames)
    {
        var o = output;
        if (o is not null) o.Discard(frames);
    }

    // ---------------------------------------------------------------- the frame step

    public override void LateUpdate()
    {
        var dt = Time.unscaledDeltaTime;
        frameCarry += dt * SampleRate;
        var frames = (long)frameCarry;
        frameCarry -= frames;
        if (frames <= 0) return;
        Step(frames, dt);
    }

    public override void Shutdown()
    {
        foreach (var s in sources) s.tracked = false;
        sources.Clear();
        listeners.Clear();
        output = null;
    }

    private void Step(long frames, float dt)
    {
        var ear = listener;
        Vector3 earPos = Vector3.Zero, earVel = Vector3.Zero;
        var earRot = Quaternion.Identity;
        if (ear is not null)
        {
            earPos = ear.transform.position;
            earRot = ear.transform.rotation;
            if (listenerHasLast && ReferenceEquals(ear, lastListener)) earVel = Velocity(earPos, listenerLastPosition, dt);
        }
        lastListener = ear;
        listenerLastPosition = earPos;
        listenerHasLast = ear is not null;

        active.Clear();
        for (var i = sources.Count - 1; i >= 0; i--)
        {
            var s = sources[i];
            if (s.destroyed || s.VoiceCount == 0)
            {
                s.tracked = false;
                sources.RemoveAt(i);
                continue;
            }
            var held = applicationPaused || (listenerPaused && !s.ignoreListenerPause);
            Spatialise(s, earPos, earRot, earVel, dt, out var gain, out var pan, out var doppler);
            PanGains(pan, out var left, out var right);
            var level = s.mute ? 0f : Mathf.Clamp01(s.volume) * Mathf.Clamp01(masterVolume) * gain;
            var pitch = Math.Max(0f, s.pitch) * doppler;
            for (var k = 0; k < s.VoiceCount; k++)
            {
                var v = s.VoiceAt(k);
                if (held || v.paused) continue;
                var vol = level * v.volumeScale;
                v.targetLeft = vol * left;
                v.targetRight = vol * right;
                v.loudness = vol;
                v.rate = (double)v.clip.frequency * pitch / SampleRate;
                v.order = active.Count;
                v.priority = s.priority;
                active.Add(v);
            }
        }
        active.Sort(importance);

        if (output is null)
        {
            foreach (var v in active) Run(v, frames, null);
        }
        else
        {
            // A long hitch is passed over silently; the last quarter second is rendered.
            var skip = Math.Max(0, frames - MaxRenderFrames);
            var render = (int)(frames - skip);
            if (mix.Length < render * 2) mix = new float[render * 2];
            var buf = mix.AsSpan(0, render * 2);
            buf.Clear();
            for (var i = 0; i < active.Count; i++)
            {
                var v = active[i];
                if (skip > 0) Run(v, skip, null);
                if (v.finished) continue;
                var heard = i < MaxAudibleVoices && (v.loudness > 0f || v.gainLeft > 0f || v.gainRight > 0f);
                Run(v, render, heard ? mix : null);
            }
            for (var k = 0; k < buf.Length; k++) buf[k] = Limit(buf[k]);
            output.Write(buf);
        }

        foreach (var v in active)
        {
            v.gainLeft = v.targetLeft;
            v.gainRight = v.targetRight;
            v.hasGains = true;
        }
        foreach (var s in sources) s.DropFinishedVoices();
    }

    private static readonly Comparison<AudioVoice> importance = ByImportance;

    /// <summary>Lower priority numbers first, then the louder, then the order they were gathered in.</summary>
    private static int ByImportance(AudioVoice a, AudioVoice b)
    {
        if (a.priority != b.priority) return a.priority.CompareTo(b.priority);
        var l = b.loudness.CompareTo(a.loudness);
        return l != 0 ? l : a.order.CompareTo(b.order);
    }

    private static Vector3 Velocity(Vector3 now, Vector3 before, float dt)
    {
        if (dt <= 0f) return Vector3.Zero;
        var v = (now - before) / dt;
        return v.Length() > MaxDopplerSpeed ? Vector3.Zero : v;
    }

    /// <summary>Distance gain, pan (-1 left .. 1 right) and Doppler pitch factor of a source heard from the listener.</summary>
    private static void Spatialise(AudioSource s, Vector3 earPos, Quaternion earRot, Vector3 earVel, float dt,
        out float gain, out float pan, out float doppler)
    {
        var blend = Mathf.Clamp01(s.spatialBlend);
        var pan2d = Math.Clamp(s.panStereo, -1f, 1f);
        gain = 1f;
        pan = pan2d;
        doppler = 1f;
        var pos = s.transform.position;
        var vel = s.hasLastPosition ? Velocity(pos, s.lastPosition, dt) : Vector3.Zero;
        s.lastPosition = pos;
        s.hasLastPosition = true;
        if (blend <= 0f) return;

        var rel = pos - earPos;
        var d = rel.Length();
        var att = Rolloff(s.rolloffMode, d, Math.Max(0f, s.minDistance), Math.Max(0f, s.maxDistance));
        var local = Vector3.Transform(rel, Quaternion.Inverse(earRot));
        var pan3d = d > 1e-4f ? Math.Clamp(local.X / d, -1f, 1f) : 0f;
        gain = 1f + (att - 1f) * blend;
        pan = pan2d + (pan3d - pan2d) * blend;

        if (s.dopplerLevel > 0f && d > 1e-4f)
        {
            var dir = rel / d;
            var towards = Vector3.Dot(earVel, dir);   // listener closing in
            var away = Vector3.Dot(vel, dir);         // source moving off
            var f = (SpeedOfSound + towards) / Math.Max(1f, SpeedOfSound + away);
            doppler = Math.Clamp(1f + (f - 1f) * s.dopplerLevel * blend, 0.5f, 2f);
        }
    }

    /// <summary>Leaves the mix alone up to 0.8 and bends louder peaks smoothly under 1, so many loud voices never crack.</summary>
    private static float Limit(float x)
    {
        const float knee = 0.8f, room = 1f - knee;
        var a = Math.Abs(x);
        if (a <= knee) return x;
        var y = knee + room * MathF.Tanh((a - knee) / room);
        return x < 0f ? -y : y;
    }

    /// <summary>The distance gain of a 3D source, 0..1.</summary>
    public static float Rolloff(AudioRolloffMode mode, float distance, float minDistance, float maxDistance)
    {
        var max = Math.Max(minDistance, maxDistance);
        if (distance <= minDistance) return 1f;
        if (mode == AudioRolloffMode.Linear)
            return max > minDistance ? Mathf.Clamp01(1f - (distance - minDistance) / (max - minDistance)) : 0f;
        return minDistance / Math.Min(distance, max);
    }

    /// <summary>Pan law: full level on both sides in the middle, a smooth power curve towards a side.</summary>
    public static void PanGains(float pan, out float left, out float right)
    {
        var theta = (Math.Clamp(pan, -1f, 1f) + 1f) * MathF.PI / 4f;
        left = Math.Min(1f, MathF.Sqrt(2f) * MathF.Cos(theta));
        right = Math.Min(1f, MathF.Sqrt(2f) * MathF.Sin(theta));
        if (left < 1e-6f) left = 0f;
        if (right < 1e-6f) right = 0f;
    }

    /// <summary>
    /// Moves a voice on by <paramref name="frames"/> mix frames, adding it into <paramref name="into"/> when given.
    /// Positions come from the same formula whether or not it renders, so every host agrees on them.
    /// </summary>
    private static void Run(AudioVoice v, long frames, float[]? into)
    {
        if (v.finished) return;
        var offset = 0;
        if (v.delayFrames > 0)
        {
            if (v.delayFrames >= frames) { v.delayFrames -= frames; return; }
            offset += (int)v.delayFrames;
            frames -= v.delayFrames;
            v.delayFrames = 0;
        }
        var clip = v.clip;
        var len = clip.sampleCount;
        if (len == 0) { v.finished = true; return; }
        var loop = v.Looping;
        var p0 = v.position;
        var rate = v.rate;

        if (into is not null) Render(v, clip, len, loop, p0, rate, (int)frames, into, offset);

        var end = p0 + frames * rate;
        if (end < len) v.position = end;
        else if (loop) v.position = end % len;
        else
        {
            v.position = 0;
            v.finished = true;
        }
    }

    private static void Render(AudioVoice v, AudioClip clip, int len, bool loop, double p0, double rate, int frames, float[] into, int offset)
    {
        var data = clip.samples;
        var ch = clip.channels;
        float l0 = v.hasGains ? v.gainLeft : v.targetLeft, r0 = v.hasGains ? v.gainRight : v.targetRight;
        var dl = (v.targetLeft - l0) / frames;
        var dr = (v.targetRight - r0) / frames;
        for (var k = 0; k < frames; k++)
        {
            var p = p0 + k * rate;
            if (p >= len)
            {
                if (!loop) break;
                p %= len;
            }
            var i = (int)p;
            var f = (float)(p - i);
            var j = i + 1;
            if (j >= len) j = loop ? 0 : -1;
            float sl, sr;
            if (ch == 1)
            {
                var a = data[i];
                var b = j >= 0 ? data[j] : 0f;
                sl = sr = a + (b - a) * f;
            }
            else
            {
                var al = data[i * ch];
                var ar = data[i * ch + 1];
                var bl = j >= 0 ? data[j * ch] : 0f;
                var br = j >= 0 ? data[j * ch + 1] : 0f;
                sl = al + (bl - al) * f;
                sr = ar + (br - ar) * f;
            }
            var o = (offset + k) * 2;
            into[o] += sl * (l0 + dl * (k + 1));
            into[o + 1] += sr * (r0 + dr * (k + 1));
        }
    }
}

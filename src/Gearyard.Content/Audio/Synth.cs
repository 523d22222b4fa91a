using Gearyard.Engine.Audio;

namespace Gearyard.Content.Audio;

/// <summary>Shared pieces of the sound synthesis: the rate, envelopes, levels and seamless loops.</summary>
internal static class Synth
{
    /// <summary>Every generated clip uses this rate; the engine's mixer resamples to the device.</summary>
    public const int Rate = 22050;
    public const float Tau = MathF.PI * 2f;

    public static int Samples(float seconds) => Math.Max(1, (int)(seconds * Rate));

    public static float[] Buffer(float seconds) => new float[Samples(seconds)];

    /// <summary>Frequency of a MIDI note number (69 is A at 440 Hz).</summary>
    public static float Midi(float note) => 440f * MathF.Pow(2f, (note - 69f) / 12f);

    /// <summary>Linear rise over <paramref name="attack"/>, then an exponential fall with the given time constant.</summary>
    public static float AttackDecay(float t, float attack, float decay)
        => t < attack ? t / attack : MathF.Exp(-(t - attack) / decay);

    /// <summary>Rise, hold, fall: 1 in the middle of a sound of <paramref name="length"/> seconds.</summary>
    public static float Gate(float t, float length, float attack, float release)
    {
        if (t < 0f || t > length) return 0f;
        var a = attack > 0f ? Math.Min(1f, t / attack) : 1f;
        var r = release > 0f ? Math.Min(1f, (length - t) / release) : 1f;
        return Math.Min(a, r);
    }

    /// <summary>Scales so the loudest sample reaches <paramref name="peak"/>.</summary>
    public static float[] Normalise(float[] s, float peak)
    {
        var max = 0f;
        foreach (var x in s) max = Math.Max(max, Math.Abs(x));
        if (max < 1e-6f) return s;
        var k = peak / max;
        for (var i = 0; i < s.Length; i++) s[i] *= k;
        return s;
    }

    /// <summary>A gentle saturation that keeps peaks below 1.</summary>
    public static float Soft(float x) => x / (1f + Math.Abs(x));

    /// <summary>
    /// Makes a seamless loop of <paramref name="length"/> samples from a longer render: the part past the
    /// end is cross-faded into the start, so the last sample runs on into the first.
    /// </summary>
    public static float[] Loop(float[] x, int length, int fade)
    {
        fade = Math.Min(fade, Math.Min(length, x.Length - length));
        var y = new float[length];
        Array.Copy(x, y, length);
        for (var i = 0; i < fade; i++)
        {
            var w = (float)i / fade;
            y[i] = x[i] * w + x[length + i] * (1f - w);
        }
        return y;
    }

    /// <summary>Adds what rings on past the end of a loop back onto its start (music whose last notes overhang), per channel.</summary>
    public static float[] FoldTail(float[] x, int lengthFrames, int channels)
    {
        var n = lengthFrames * channels;
        var y = new float[n];
        Array.Copy(x, y, Math.Min(n, x.Length));
        for (var i = n; i < x.Length; i++) y[(i - n) % n] += x[i];
        return y;
    }

    /// <summary>A one-shot clip: levelled, with the last few milliseconds faded so it never ends on a click.</summary>
    public static AudioClip Mono(string name, float[] samples, float peak = 0.9f)
    {
        // Block any offset from zero (a gentle 20 Hz high-pass), so starts and stops never thump.
        float prevIn = 0f, prevOut = 0f;
        const float r = 1f - Tau * 20f / Rate;
        for (var i = 0; i < samples.Length; i++)
        {
            var y = samples[i] - prevIn + r * prevOut;
            prevIn = samples[i];
            samples[i] = prevOut = y;
        }
        var fade = Math.Min(samples.Length, Samples(0.005f));
        for (var i = 0; i < fade; i++) samples[samples.Length - 1 - i] *= (float)i / fade;
        return new AudioClip(name, Normalise(samples, peak), 1, Rate);
    }

    /// <summary>A looping clip: centred on zero and levelled; its end already runs into its start.</summary>
    public static AudioClip MonoLoop(string name, float[] samples, float peak)
    {
        var mean = samples.Average();
        for (var i = 0; i < samples.Length; i++) samples[i] -= mean;
        return new AudioClip(name, Normalise(samples, peak), 1, Rate);
    }
}

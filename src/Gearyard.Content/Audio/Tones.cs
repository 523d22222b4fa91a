namespace Gearyard.Content.Audio;

/// <summary>Notes and hits written into a mono buffer: the instruments of the effects and of the music.</summary>
internal static class Tones
{
    /// <summary>A sine with optional harmonics, rising over <paramref name="attack"/> and dying away with time constant <paramref name="decay"/>.</summary>
    public static void Sine(float[] buf, float at, float freq, float amp, float attack, float decay, float length = -1f, float third = 0f)
    {
        var start = Synth.Samples(at);
        var n = Synth.Samples(length > 0f ? length : decay * 7f + attack);
        // A rotating phasor: one complex multiply a sample instead of a sine (and three times it for the third harmonic).
        var w = Synth.Tau * freq / Synth.Rate;
        double c1 = Math.Cos(w), s1 = Math.Sin(w), c3 = Math.Cos(3 * w), s3 = Math.Sin(3 * w);
        double re1 = 1, im1 = 0, re3 = 1, im3 = 0;
        for (var i = 0; i < n && start + i < buf.Length; i++)
        {
            var t = (float)i / Synth.Rate;
            var env = Synth.AttackDecay(t, attack, decay);
            if (length > 0f) env *= Math.Min(1f, (length - t) / 0.01f);
            buf[start + i] += amp * env * (float)(im1 + third * im3);
            (re1, im1) = (re1 * c1 - im1 * s1, re1 * s1 + im1 * c1);
            if (third != 0f) (re3, im3) = (re3 * c3 - im3 * s3, re3 * s3 + im3 * c3);
        }
    }

    /// <summary>A bell: a few inharmonic partials, the high ones dying first.</summary>
    public static void Bell(float[] buf, float at, float freq, float amp, float decay)
    {
        ReadOnlySpan<float> ratio = [1f, 2.0f, 2.76f, 4.07f, 5.4f];
        ReadOnlySpan<float> level = [1f, 0.45f, 0.3f, 0.15f, 0.08f];
        for (var k = 0; k < ratio.Length; k++)
            Sine(buf, at, freq * ratio[k], amp * level[k], 0.002f, decay / (1f + k * 0.9f));
    }

    /// <summary>A plucked string (a delay line that averages itself): bright at first, mellow as it dies.</summary>
    public static void Pluck(float[] buf, float at, float freq, float amp, float length, uint seed, float damping = 0.996f)
    {
        var start = Synth.Samples(at);
        var period = Math.Max(2, (int)MathF.Round(Synth.Rate / freq));
        var line = new float[period];
        var noise = new NoiseSource(seed);
        for (var i = 0; i < period; i++) line[i] = noise.Next();
        var n = Synth.Samples(length);
        var prev = 0f;
        for (var i = 0; i < n && start + i < buf.Length; i++)
        {
            var j = i % period;
            var x = line[j];
            var y = damping * 0.5f * (x + prev);
            prev = x;
            line[j] = y;
            var release = Math.Min(1f, (n - i) / (0.02f * Synth.Rate));
            buf[start + i] += amp * x * release;
        }
    }

    /// <summary>A soft electric piano: a sine whose brightness (frequency modulation) fades faster than its tone.</summary>
    public static void Keys(float[] buf, float at, float freq, float amp, float length)
    {
        var start = Synth.Samples(at);
        var n = Synth.Samples(length + 0.3f);
        var w = Synth.Tau * freq / Synth.Rate;
        for (var i = 0; i < n && start + i < buf.Length; i++)
        {
            var t = (float)i / Synth.Rate;
            var env = Synth.AttackDecay(t, 0.004f, 0.9f) * (t < length ? 1f : MathF.Exp(-(t - length) / 0.08f));
            var index = 1.6f * MathF.Exp(-t / 0.25f);
            buf[start + i] += amp * env * MathF.Sin(w * i + index * MathF.Sin(w * i));
        }
    }

    /// <summary>A warm pad: three slightly detuned saws through a low-pass, slow to rise and fall.</summary>
    public static void Pad(float[] buf, float at, float freq, float amp, float length, float cutoff = 1400f)
    {
        var start = Synth.Samples(at);
        var n = Synth.Samples(length + 0.6f);
        var lp = new Biquad(Biquad.Kind.LowPass, cutoff, 0.8f);
        ReadOnlySpan<float> detune = [0.996f, 1f, 1.005f];
        Span<float> phase = [0f, 0.33f, 0.66f];
        for (var i = 0; i < n && start + i < buf.Length; i++)
        {
            var t = (float)i / Synth.Rate;
            var env = Math.Min(1f, t / 0.35f) * (t < length ? 1f : MathF.Exp(-(t - length) / 0.25f));
            var s = 0f;
            for (var k = 0; k < 3; k++)
            {
                phase[k] += freq * detune[k] / Synth.Rate;
                phase[k] -= MathF.Floor(phase[k]);
                s += 2f * phase[k] - 1f;
            }
            buf[start + i] += amp * env * lp.Run(s / 3f);
        }
    }

    /// <summary>A round bass: a sine with a touch of its octave and a quick pluck at the start.</summary>
    public static void Bass(float[] buf, float at, float freq, float amp, float length)
    {
        var start = Synth.Samples(at);
        var n = Synth.Samples(length + 0.05f);
        var w = Synth.Tau * freq / Synth.Rate;
        for (var i = 0; i < n && start + i < buf.Length; i++)
        {
            var t = (float)i / Synth.Rate;
            var env = Math.Min(1f, t / 0.005f) * (t < length ? 0.75f + 0.25f * MathF.Exp(-t / 0.08f) : MathF.Exp(-(t - length) / 0.015f));
            var ph = w * i;
            buf[start + i] += amp * env * (MathF.Sin(ph) + 0.25f * MathF.Sin(2f * ph) + 0.1f * MathF.Sin(3f * ph));
        }
    }

    /// <summary>A filtered noise burst.</summary>
    public static void Noise(float[] buf, float at, float amp, float attack, float decay, Biquad filter, uint seed, float length = -1f)
    {
        var start = Synth.Samples(at);
        var n = Synth.Samples(length > 0f ? length : decay * 7f + attack);
        var noise = new NoiseSource(seed);
        for (var i = 0; i < n && start + i < buf.Length; i++)
        {
            var t = (float)i / Synth.Rate;
            var env = Synth.AttackDecay(t, attack, decay);
            if (length > 0f) env *= Math.Min(1f, (length - t) / 0.01f);
            buf[start + i] += amp * env * filter.Run(noise.Next());
        }
    }

    /// <summary>A falling sine: the body of kicks, thumps and clunks.</summary>
    public static void Thump(float[] buf, float at, float from, float to, float amp, float decay)
    {
        var start = Synth.Samples(at);
        var n = Synth.Samples(decay * 7f);
        var phase = 0f;
        for (var i = 0; i < n && start + i < buf.Length; i++)
        {
            var t = (float)i / Synth.Rate;
            var f = to + (from - to) * MathF.Exp(-t / 0.04f);
            phase += Synth.Tau * f / Synth.Rate;
            buf[start + i] += amp * MathF.Exp(-t / decay) * Math.Min(1f, t / 0.001f) * MathF.Sin(phase);
        }
    }
}

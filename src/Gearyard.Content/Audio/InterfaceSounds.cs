using Gearyard.Engine.Audio;

namespace Gearyard.Content.Audio;

/// <summary>Taps, chimes and jingles of the menus and the level results.</summary>
internal static class InterfaceSounds
{
    /// <summary>A soft tap: a short pop that drops in pitch, with a breath of click on top.</summary>
    public static AudioClip Click(int variant)
    {
        var x = Synth.Buffer(0.08f);
        Tones.Thump(x, 0f, 1500f + 180f * variant, 700f + 60f * variant, 0.9f, 0.012f);
        Tones.Noise(x, 0f, 0.25f, 0.0003f, 0.002f, new Biquad(Biquad.Kind.HighPass, 4000f), (uint)(7 + variant));
        return Synth.Mono("Click" + variant, x, 0.6f);
    }

    /// <summary>Coins: two quick bright bell notes, a fourth apart.</summary>
    public static AudioClip CoinChime()
    {
        var x = Synth.Buffer(0.9f);
        Tones.Bell(x, 0f, Synth.Midi(83), 0.7f, 0.25f);
        Tones.Bell(x, 0.08f, Synth.Midi(88), 0.9f, 0.4f);
        return Synth.Mono("CoinChime", x, 0.7f);
    }

    /// <summary>A purchase: a bright rising triad of bells over a short shake of coins.</summary>
    public static AudioClip Purchase()
    {
        var x = Synth.Buffer(1.1f);
        Tones.Noise(x, 0f, 0.3f, 0.002f, 0.05f, new Biquad(Biquad.Kind.HighPass, 5000f), 91);
        Tones.Noise(x, 0.05f, 0.25f, 0.002f, 0.04f, new Biquad(Biquad.Kind.HighPass, 6000f), 92);
        Tones.Bell(x, 0.02f, Synth.Midi(84), 0.6f, 0.3f);
        Tones.Bell(x, 0.09f, Synth.Midi(88), 0.6f, 0.3f);
        Tones.Bell(x, 0.16f, Synth.Midi(91), 0.8f, 0.5f);
        return Synth.Mono("Purchase", x, 0.75f);
    }

    /// <summary>The level is won: a plucked run up the major chord, then the chord rings out with a bell on top.</summary>
    public static AudioClip SuccessJingle()
    {
        var x = Synth.Buffer(2.2f);
        ReadOnlySpan<int> run = [60, 64, 67, 72];
        for (var k = 0; k < run.Length; k++) Tones.Pluck(x, k * 0.11f, Synth.Midi(run[k]), 0.6f, 0.6f, (uint)(200 + k));
        foreach (var n in (ReadOnlySpan<int>)[60, 64, 67, 72]) Tones.Pluck(x, 0.5f, Synth.Midi(n), 0.4f, 1.6f, (uint)(210 + n), 0.998f);
        Tones.Bell(x, 0.5f, Synth.Midi(84), 0.5f, 0.7f);
        Tones.Thump(x, 0.5f, 120f, 50f, 0.5f, 0.1f);
        return Synth.Mono("SuccessJingle", x, 0.8f);
    }

    /// <summary>Time is up: three falling notes, the last one drooping, on a muted reedy tone.</summary>
    public static AudioClip TimeOut()
    {
        const float len = 1.6f;
        var x = Synth.Buffer(len);
        var lp = new Biquad(Biquad.Kind.LowPass, 1200f, 2f);
        ReadOnlySpan<float> starts = [0f, 0.28f, 0.56f];
        ReadOnlySpan<int> notes = [67, 66, 65];
        var phase = 0f;
        for (var i = 0; i < x.Length; i++)
        {
            var t = (float)i / Synth.Rate;
            var k = t >= starts[2] ? 2 : t >= starts[1] ? 1 : 0;
            var local = t - starts[k];
            var noteLen = k == 2 ? len - starts[2] : 0.26f;
            var bend = k == 2 ? -2.5f * Math.Clamp((local - 0.2f) / 0.6f, 0f, 1f) : 0f;
            var f = Synth.Midi(notes[k] - 12 + bend) * (1f + 0.006f * MathF.Sin(Synth.Tau * 5.5f * local));
            phase += f / Synth.Rate;
            phase -= MathF.Floor(phase);
            var square = phase < 0.5f ? 1f : -1f;
            lp.Set(600f + 900f * MathF.Exp(-local / 0.15f), 2f);
            x[i] = lp.Run(square) * Synth.Gate(local, noteLen, 0.01f, 0.06f);
        }
        return Synth.Mono("TimeOut", x, 0.7f);
    }

    /// <summary>A ring or checkpoint taken: a quick bright ding-ding upward.</summary>
    public static AudioClip Checkpoint()
    {
        var x = Synth.Buffer(0.8f);
        Tones.Bell(x, 0f, Synth.Midi(86), 0.6f, 0.2f);
        Tones.Bell(x, 0.07f, Synth.Midi(93), 0.8f, 0.35f);
        return Synth.Mono("Checkpoint", x, 0.7f);
    }

    /// <summary>A short two-note blip, up for good news and down for bad.</summary>
    public static AudioClip Blip(bool up)
    {
        var x = Synth.Buffer(0.35f);
        var (a, b) = up ? (76, 83) : (74, 67);
        Tones.Sine(x, 0f, Synth.Midi(a), 0.6f, 0.003f, 0.05f, 0.12f, 0.15f);
        Tones.Sine(x, 0.1f, Synth.Midi(b), 0.7f, 0.003f, 0.08f, 0.22f, 0.15f);
        return Synth.Mono(up ? "BlipUp" : "BlipDown", x, 0.6f);
    }

    /// <summary>An upgrade: a sparkling run up two octaves.</summary>
    public static AudioClip Upgrade()
    {
        var x = Synth.Buffer(1.2f);
        ReadOnlySpan<int> run = [72, 76, 79, 84, 88, 91];
        for (var k = 0; k < run.Length; k++) Tones.Bell(x, k * 0.06f, Synth.Midi(run[k]), 0.4f + 0.08f * k, 0.3f);
        return Synth.Mono("Upgrade", x, 0.75f);
    }

    /// <summary>A spray can: a hiss with a pressurised start.</summary>
    public static AudioClip Spray()
    {
        var x = Synth.Buffer(0.7f);
        Tones.Noise(x, 0f, 1f, 0.03f, 100f, new Biquad(Biquad.Kind.HighPass, 3500f, 0.9f), 61, 0.65f);
        Tones.Noise(x, 0f, 0.5f, 0.001f, 0.04f, new Biquad(Biquad.Kind.BandPass, 1200f, 1.5f), 62);
        return Synth.Mono("Spray", x, 0.5f);
    }

    /// <summary>A wheel being swapped: the quick clicks of a ratchet, then a clunk.</summary>
    public static AudioClip Ratchet()
    {
        var x = Synth.Buffer(0.7f);
        for (var k = 0; k < 6; k++)
            Tones.Noise(x, k * 0.06f, 0.9f, 0.0003f, 0.006f, new Biquad(Biquad.Kind.BandPass, 2600f + 150f * k, 4f), (uint)(300 + k));
        Tones.Thump(x, 0.4f, 180f, 90f, 0.8f, 0.05f);
        return Synth.Mono("Ratchet", x, 0.65f);
    }

    /// <summary>A soft air movement for panels sliding in and out.</summary>
    public static AudioClip Whoosh()
    {
        const float len = 0.35f;
        var x = Synth.Buffer(len);
        var bp = new Biquad(Biquad.Kind.BandPass, 800f, 1.2f);
        var noise = new NoiseSource(71);
        for (var i = 0; i < x.Length; i++)
        {
            var t = (float)i / Synth.Rate;
            bp.Set(500f + 2500f * (t / len), 1.2f);
            x[i] = bp.Run(noise.Next()) * MathF.Sin(MathF.PI * t / len);
        }
        return Synth.Mono("Whoosh", x, 0.35f);
    }
}

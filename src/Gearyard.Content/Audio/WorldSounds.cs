using Gearyard.Engine.Audio;

namespace Gearyard.Content.Audio;

/// <summary>Weather, water, doors and the voices of the people in the levels.</summary>
internal static class WorldSounds
{
    /// <summary>Rain: a bed of high hiss with many small drops, looping every 4 s.</summary>
    public static AudioClip Rain()
    {
        const float len = 4f;
        var x = Synth.Buffer(len + 0.2f);
        var bed = new Biquad(Biquad.Kind.BandPass, 5000f, 0.5f);
        var noise = new NoiseSource(81);
        for (var i = 0; i < x.Length; i++) x[i] = 0.35f * bed.Run(noise.Next());
        var drops = new NoiseSource(82);
        for (var k = 0; k < 500; k++)
        {
            var at = drops.Unit() * (len + 0.15f);
            var f = 2500f + 4000f * drops.Unit();
            Tones.Noise(x, at, 0.3f + 0.5f * drops.Unit(), 0.0003f, 0.004f, new Biquad(Biquad.Kind.BandPass, f, 3f), (uint)(1000 + k));
        }
        return Synth.MonoLoop("Rain", Synth.Loop(x, Synth.Samples(len), Synth.Samples(0.2f)), 0.6f);
    }

    /// <summary>Wind: low noise through a resonance that drifts up and down, swelling and easing, looping every 6 s.</summary>
    public static AudioClip Wind()
    {
        const float len = 6f;
        var x = Synth.Buffer(len + 0.3f);
        var bp = new Biquad(Biquad.Kind.BandPass, 400f, 3f);
        var noise = new NoiseSource(91);
        for (var i = 0; i < x.Length; i++)
        {
            var t = (float)i / Synth.Rate;
            var drift = MathF.Sin(Synth.Tau * t / len) * 0.6f + MathF.Sin(Synth.Tau * 3f * t / len + 1f) * 0.4f;
            bp.Set(420f + 260f * drift, 3f);
            x[i] = bp.Run(noise.Next()) * (0.65f + 0.35f * drift);
        }
        return Synth.MonoLoop("Wind", Synth.Loop(x, Synth.Samples(len), Synth.Samples(0.3f)), 0.55f);
    }

    /// <summary>The sea: slow waves of dark noise that break and draw back, looping every 8 s.</summary>
    public static AudioClip Ocean()
    {
        const float len = 8f;
        var x = Synth.Buffer(len + 0.3f);
        var lp = new Biquad(Biquad.Kind.LowPass, 600f, 0.7f);
        var noise = new NoiseSource(101);
        for (var i = 0; i < x.Length; i++)
        {
            var t = (float)i / Synth.Rate;
            var wave = 0.5f + 0.5f * MathF.Sin(Synth.Tau * 2f * t / len - MathF.PI / 2f);
            lp.Set(300f + 1500f * wave * wave, 0.7f);
            x[i] = lp.Run(noise.Next()) * (0.3f + 0.7f * wave);
        }
        return Synth.MonoLoop("Ocean", Synth.Loop(x, Synth.Samples(len), Synth.Samples(0.3f)), 0.6f);
    }

    /// <summary>A car door: the latch clicks, then the door swings with a low thud.</summary>
    public static AudioClip Door()
    {
        var x = Synth.Buffer(0.6f);
        Tones.Noise(x, 0f, 0.8f, 0.0003f, 0.005f, new Biquad(Biquad.Kind.BandPass, 2200f, 3f), 111);
        Tones.Sine(x, 0f, 1400f, 0.2f, 0.0005f, 0.01f);
        Tones.Noise(x, 0.05f, 0.4f, 0.08f, 0.08f, new Biquad(Biquad.Kind.LowPass, 700f), 112);
        Tones.Thump(x, 0.2f, 120f, 60f, 0.6f, 0.06f);
        return Synth.Mono("Door", x, 0.7f);
    }

    /// <summary>An aircraft door: a hydraulic hiss as it moves, ending on a firm clunk.</summary>
    public static AudioClip HatchDoor()
    {
        var x = Synth.Buffer(1.4f);
        Tones.Noise(x, 0f, 0.5f, 0.1f, 100f, new Biquad(Biquad.Kind.BandPass, 2500f, 0.8f), 121, 1.0f);
        Tones.Sine(x, 0f, 180f, 0.2f, 0.2f, 100f, 1.0f, 0.3f);
        Tones.Thump(x, 1.0f, 150f, 70f, 1f, 0.07f);
        Tones.Noise(x, 1.0f, 0.4f, 0.0005f, 0.01f, new Biquad(Biquad.Kind.HighPass, 1800f), 122);
        return Synth.Mono("HatchDoor", x, 0.7f);
    }

    /// <summary>
    /// A cheerful voice-like call: a buzzing glottal tone through two vowel resonances, gliding from
    /// "eh" to "ey" (hello) or falling from "ah" to "oh" (goodbye).
    /// </summary>
    public static AudioClip Voice(string name, float pitch, bool hello)
    {
        const float len = 0.5f;
        var x = Synth.Buffer(len);
        var f1 = new Biquad(Biquad.Kind.BandPass, 600f, 5f);
        var f2 = new Biquad(Biquad.Kind.BandPass, 1800f, 6f);
        var phase = 0f;
        for (var i = 0; i < x.Length; i++)
        {
            var t = (float)i / Synth.Rate;
            var u = t / len;
            var glide = hello ? 1f + 0.25f * MathF.Sin(MathF.PI * Math.Min(1f, u * 1.4f)) : 1.15f - 0.3f * u;
            phase += pitch * glide / Synth.Rate;
            phase -= MathF.Floor(phase);
            var source = MathF.Exp(-phase * 10f) - 0.1f;
            f1.Set(hello ? 550f - 150f * u : 750f - 300f * u, 5f);
            f2.Set(hello ? 1800f + 500f * u : 1200f - 400f * u, 6f);
            x[i] = (f1.Run(source) + 0.6f * f2.Run(source)) * Synth.Gate(t, len, 0.04f, 0.12f);
        }
        return Synth.Mono(name, x, 0.6f);
    }
}

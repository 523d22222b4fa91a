using Gearyard.Engine.Audio;

namespace Gearyard.Content.Audio;

/// <summary>Motors, horn, beeps and impacts of the machines.</summary>
internal static class VehicleSounds
{
    /// <summary>
    /// A diesel at idle: firing pulses at 33 Hz (every other one a little weaker, for the lumpy beat),
    /// low-passed, with a little valve noise riding on them. Two seconds hold a whole number of cycles, so
    /// it loops without a seam; the game raises its pitch with the revs.
    /// </summary>
    public static AudioClip EngineLoop()
    {
        const float f0 = 33f, len = 2f;
        var x = Synth.Buffer(len + 0.1f);
        var body = new Biquad(Biquad.Kind.LowPass, 700f, 1.1f);
        var valve = new Biquad(Biquad.Kind.BandPass, 1700f, 1.5f);
        var noise = new NoiseSource(11);
        var jitter = new NoiseSource(5);
        var cycleAmp = 1f;
        var lastCycle = -1;
        for (var i = 0; i < x.Length; i++)
        {
            var t = (float)i / Synth.Rate;
            var cycles = t * f0;
            var cycle = (int)cycles;
            if (cycle != lastCycle)
            {
                lastCycle = cycle;
                cycleAmp = (cycle % 2 == 0 ? 1f : 0.82f) * (0.92f + 0.08f * jitter.Unit());
            }
            var phase = cycles - cycle;
            var pulse = cycleAmp * MathF.Exp(-phase * 7f);
            var rumble = MathF.Sin(Synth.Tau * f0 * 0.5f * t) * 0.25f;
            x[i] = body.Run(pulse + rumble) + 0.12f * pulse * valve.Run(noise.Next());
        }
        return Synth.MonoLoop("EngineLoop", Synth.Loop(x, Synth.Samples(len), Synth.Samples(0.1f)), 0.8f);
    }

    /// <summary>The crane's and forklift's hydraulics: a hum, a pump whine and hiss, looping every 1.5 s.</summary>
    public static AudioClip MotorLoop()
    {
        const float len = 1.5f;
        var x = Synth.Buffer(len + 0.1f);
        var hiss = new Biquad(Biquad.Kind.BandPass, 3000f, 0.8f);
        var noise = new NoiseSource(21);
        for (var i = 0; i < x.Length; i++)
        {
            var t = (float)i / Synth.Rate;
            var hum = MathF.Sin(Synth.Tau * 100f * t) + 0.5f * MathF.Sin(Synth.Tau * 200f * t) + 0.3f * MathF.Sin(Synth.Tau * 300f * t);
            var whine = MathF.Sin(Synth.Tau * 620f * t + 0.6f * MathF.Sin(Synth.Tau * 4f * t)) * (0.6f + 0.4f * MathF.Sin(Synth.Tau * 2f * t));
            x[i] = 0.5f * hum + 0.35f * whine + 0.25f * hiss.Run(noise.Next());
        }
        return Synth.MonoLoop("MotorLoop", Synth.Loop(x, Synth.Samples(len), Synth.Samples(0.1f)), 0.7f);
    }

    /// <summary>A propeller plane: blade buzz at 70 Hz over engine pulses and rushing air, looping every 2 s.</summary>
    public static AudioClip PlaneEngineLoop()
    {
        const float len = 2f;
        var x = Synth.Buffer(len + 0.1f);
        var buzz = new Biquad(Biquad.Kind.LowPass, 1100f, 1.2f);
        var air = new Biquad(Biquad.Kind.LowPass, 900f, 0.7f);
        var noise = new NoiseSource(31);
        for (var i = 0; i < x.Length; i++)
        {
            var t = (float)i / Synth.Rate;
            var blade = 70f * t;
            var saw = 2f * (blade - MathF.Floor(blade)) - 1f;
            var pulse = MathF.Exp(-(35f * t - MathF.Floor(35f * t)) * 6f);
            x[i] = buzz.Run(0.6f * saw + 0.5f * pulse) + 0.3f * air.Run(noise.Next());
        }
        return Synth.MonoLoop("PlaneEngineLoop", Synth.Loop(x, Synth.Samples(len), Synth.Samples(0.1f)), 0.75f);
    }

    /// <summary>A two-tone air horn a minor third apart, with a brassy low-pass.</summary>
    public static AudioClip Horn()
    {
        const float len = 0.9f;
        var x = Synth.Buffer(len);
        var lp = new Biquad(Biquad.Kind.LowPass, 2200f, 1.8f);
        float p1 = 0f, p2 = 0f;
        for (var i = 0; i < x.Length; i++)
        {
            var t = (float)i / Synth.Rate;
            p1 += 311f / Synth.Rate; p1 -= MathF.Floor(p1);
            p2 += 370f / Synth.Rate; p2 -= MathF.Floor(p2);
            var s = (2f * p1 - 1f) + (2f * p2 - 1f);
            x[i] = Synth.Soft(1.5f * lp.Run(s)) * Synth.Gate(t, len, 0.02f, 0.08f);
        }
        return Synth.Mono("Horn", x);
    }

    /// <summary>The reversing beep: a hard 1.1 kHz tone for 0.45 s; the game repeats it every second.</summary>
    public static AudioClip ReverseBeep()
    {
        var x = Synth.Buffer(0.5f);
        Tones.Sine(x, 0f, 1100f, 0.8f, 0.004f, 100f, 0.45f, 0.2f);
        return Synth.Mono("ReverseBeep", x, 0.7f);
    }

    /// <summary>The relay click of the indicators; tick and tock differ a little, like a real one.</summary>
    public static AudioClip IndicatorTick(bool tock)
    {
        var x = Synth.Buffer(0.06f);
        Tones.Noise(x, 0f, 1f, 0.0005f, 0.004f, new Biquad(Biquad.Kind.BandPass, tock ? 1800f : 3000f, 3f), tock ? 43u : 42u);
        Tones.Sine(x, 0f, tock ? 1100f : 1800f, 0.4f, 0.0005f, 0.008f);
        return Synth.Mono(tock ? "IndicatorTock" : "IndicatorTick", x, 0.6f);
    }

    /// <summary>Brakes squealing: a wavering high tone that swells and fades.</summary>
    public static AudioClip BrakeSqueal()
    {
        const float len = 1.3f;
        var x = Synth.Buffer(len);
        var phase = 0f;
        for (var i = 0; i < x.Length; i++)
        {
            var t = (float)i / Synth.Rate;
            var f = 2900f + 35f * MathF.Sin(Synth.Tau * 7f * t);
            phase += Synth.Tau * f / Synth.Rate;
            var trem = 0.8f + 0.2f * MathF.Sin(Synth.Tau * 11f * t);
            x[i] = (MathF.Sin(phase) + 0.2f * MathF.Sin(2f * phase)) * trem * Synth.Gate(t, len, 0.15f, 0.45f);
        }
        return Synth.Mono("BrakeSqueal", x, 0.5f);
    }

    /// <summary>A body hitting something: a thud, a burst of crunch that darkens, and ringing sheet metal.</summary>
    public static AudioClip Crash(int variant)
    {
        var seed = (uint)(100 + variant * 17);
        var x = Synth.Buffer(0.9f);
        var rng = new NoiseSource(seed);
        Tones.Thump(x, 0f, 110f + 20f * variant, 45f, 1f, 0.12f);
        var lp = new Biquad(Biquad.Kind.LowPass, 5000f, 0.9f);
        var noise = new NoiseSource(seed + 1);
        for (var i = 0; i < x.Length; i++)
        {
            var t = (float)i / Synth.Rate;
            lp.Set(400f + 4600f * MathF.Exp(-t / 0.08f), 0.9f);
            x[i] += 0.9f * MathF.Exp(-t / 0.15f) * lp.Run(noise.Next());
        }
        ReadOnlySpan<float> partials = [523f, 1187f, 1930f, 2717f];
        foreach (var p in partials) Tones.Sine(x, 0.005f, p * (0.9f + 0.2f * rng.Unit()), 0.12f, 0.001f, 0.25f);
        return Synth.Mono("Crash" + variant, x);
    }

    /// <summary>An explosion: a deep boom of darkening noise over a sub thump, with crackle.</summary>
    public static AudioClip Explosion()
    {
        const float len = 2.5f;
        var x = Synth.Buffer(len);
        Tones.Thump(x, 0f, 70f, 28f, 1.2f, 0.45f);
        var lp = new Biquad(Biquad.Kind.LowPass, 900f, 0.7f);
        var crackleFilter = new Biquad(Biquad.Kind.BandPass, 2500f, 2f);
        var noise = new NoiseSource(77);
        var sparks = new NoiseSource(78);
        for (var i = 0; i < x.Length; i++)
        {
            var t = (float)i / Synth.Rate;
            lp.Set(150f + 750f * MathF.Exp(-t / 0.35f), 0.7f);
            var env = Math.Min(1f, t / 0.005f) * MathF.Exp(-t / 0.6f);
            var spark = sparks.Unit() > 0.9985f ? sparks.Next() * 3f : 0f;
            x[i] += 1.4f * env * lp.Run(noise.Next()) + 0.4f * MathF.Exp(-t / 0.9f) * crackleFilter.Run(spark);
        }
        for (var i = 0; i < x.Length; i++) x[i] = Synth.Soft(x[i] * 1.5f);
        return Synth.Mono("Explosion", x);
    }

    /// <summary>A coupling latching home: a heavy clunk with a short metallic clank.</summary>
    public static AudioClip Clunk()
    {
        var x = Synth.Buffer(0.5f);
        Tones.Thump(x, 0f, 160f, 80f, 1f, 0.06f);
        Tones.Noise(x, 0f, 0.6f, 0.0005f, 0.01f, new Biquad(Biquad.Kind.HighPass, 2000f), 55);
        ReadOnlySpan<float> partials = [740f, 1630f, 2410f];
        foreach (var p in partials) Tones.Sine(x, 0.003f, p, 0.15f, 0.001f, 0.1f);
        return Synth.Mono("Clunk", x);
    }
}

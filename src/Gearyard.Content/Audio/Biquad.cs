/*
 * Turns a corner frequency and a resonance into normalised coefficients and runs them over a
 * signal sample by sample. The last two inputs and outputs carry over between Run calls, so an
 * instance belongs to one signal, fed in order. Set leaves that history alone, which lets a sweep
 * continue without restarting.
 */
namespace Gearyard.Content.Audio;

/// <summary>A two-pole filter (low-pass, high-pass or band-pass) whose corner can move while it runs.</summary>
internal sealed class Biquad
{
    public enum Kind { LowPass, HighPass, BandPass }

    private readonly Kind kind;
    private float b0, b1, b2, a1, a2;
    private float x1, x2, y1, y2;

    public Biquad(Kind kind, float frequency, float q = 0.707f)
    {
        this.kind = kind;
        Set(frequency, q);
    }

    public void Set(float frequency, float q = 0.707f)
    {
        // At half the sample rate sin(w), and with it alpha, would reach zero.
        var f = Math.Clamp(frequency, 10f, Synth.Rate * 0.45f);
        var w = Synth.Tau * f / Synth.Rate;
        var cos = MathF.Cos(w);
        var alpha = MathF.Sin(w) / (2f * Math.Max(0.05f, q));
        var a0 = 1f + alpha;
        switch (kind)
        {
            case Kind.LowPass:
                b0 = (1f - cos) / 2f; b1 = 1f - cos; b2 = b0;
                break;
            case Kind.HighPass:
                b0 = (1f + cos) / 2f; b1 = -(1f + cos); b2 = b0;
                break;
            default:
                b0 = alpha; b1 = 0f; b2 = -alpha;
                break;
        }
        b0 /= a0; b1 /= a0; b2 /= a0;
        a1 = -2f * cos / a0;
        a2 = (1f - alpha) / a0;
    }

    public float Run(float x)
    {
        var y = b0 * x + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
        // Older values shift first, or x1 would be lost.
        x2 = x1; x1 = x;
        y2 = y1; y1 = y;
        return y;
    }
}

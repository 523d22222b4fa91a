using Gearyard.Engine.Audio;

namespace Gearyard.Content.Audio;

/// <summary>
/// Writes a looping song bar by bar in 4/4: drums, bass, chords, arpeggio and lead on tracks of their
/// own, then mixes them to stereo with echo on the high parts, and folds the ringing tail back onto the
/// start so the loop is seamless.
/// </summary>
internal sealed class SongBuilder
{
    private const float TailSeconds = 3f;
    private readonly float[][] tracks;
    private uint seed = 1;

    public SongBuilder(float bpm, int bars)
    {
        this.bpm = bpm;
        this.bars = bars;
        var n = Synth.Samples(Length + TailSeconds);
        tracks = Enumerable.Range(0, 5).Select(_ => new float[n]).ToArray();
    }

    public readonly float bpm;
    public readonly int bars;
    public float BeatSeconds => 60f / bpm;
    public float Length => bars * 4 * BeatSeconds;

    public float At(int bar, float beat) => (bar * 4 + beat) * BeatSeconds;

    private float[] T(SongPart p) => tracks[(int)p];

    // ---------------------------------------------------------------- drums

    public void Kick(int bar, float beat, float amp = 1f) => Tones.Thump(T(SongPart.Drums), At(bar, beat), 150f, 48f, amp, 0.16f);

    public void Snare(int bar, float beat, float amp = 0.6f)
    {
        var d = T(SongPart.Drums);
        Tones.Noise(d, At(bar, beat), amp, 0.001f, 0.07f, new Biquad(Biquad.Kind.BandPass, 1900f, 0.6f), seed++);
        Tones.Sine(d, At(bar, beat), 190f, amp * 0.6f, 0.001f, 0.04f);
    }

    public void Hat(int bar, float beat, float amp = 0.22f)
        => Tones.Noise(T(SongPart.Drums), At(bar, beat), amp, 0.0005f, 0.014f, new Biquad(Biquad.Kind.HighPass, 7000f, 0.8f), seed++);

    public void Shaker(int bar, float beat, float amp = 0.15f)
        => Tones.Noise(T(SongPart.Drums), At(bar, beat), amp, 0.012f, 0.025f, new Biquad(Biquad.Kind.HighPass, 5500f, 0.7f), seed++);

    public void Clap(int bar, float beat, float amp = 0.45f)
    {
        for (var k = 0; k < 3; k++)
            Tones.Noise(T(SongPart.Drums), At(bar, beat) + k * 0.011f, amp * (k == 2 ? 1f : 0.6f), 0.0005f, k == 2 ? 0.06f : 0.008f,
                new Biquad(Biquad.Kind.BandPass, 1400f, 0.9f), seed++);
    }

    /// <summary>A plain backbeat: kick on 1 and 3, snare or clap on 2 and 4, hats on the eighths.</summary>
    public void Backbeat(int bar, bool clap = false, bool busyKick = false)
    {
        Kick(bar, 0f);
        Kick(bar, 2f);
        if (busyKick) Kick(bar, 2.5f, 0.7f);
        if (clap) { Clap(bar, 1f); Clap(bar, 3f); }
        else { Snare(bar, 1f); Snare(bar, 3f); }
        for (var e = 0; e < 8; e++) Hat(bar, e * 0.5f, e % 2 == 0 ? 0.22f : 0.14f);
    }

    // ---------------------------------------------------------------- pitched parts

    /// <summary>Bass notes on the root (and the fifth where the pattern says 1), at the given beats.</summary>
    public void Bass(int bar, Chord c, ReadOnlySpan<float> beats, float noteBeats, ReadOnlySpan<int> fifths = default)
    {
        for (var k = 0; k < beats.Length; k++)
        {
            var note = c.Bass + (k < fifths.Length && fifths[k] == 1 ? 7 : 0);
            Tones.Bass(T(SongPart.Bass), At(bar, beats[k]), Synth.Midi(note), 0.7f, noteBeats * BeatSeconds * 0.9f);
        }
    }

    /// <summary>The chord held as a pad for the whole bar.</summary>
    public void Pad(int bar, Chord c, float amp = 0.22f, float cutoff = 1400f)
    {
        foreach (var n in c.Voicing(55)) Tones.Pad(T(SongPart.Chords), At(bar, 0f), Synth.Midi(n), amp, 4 * BeatSeconds, cutoff);
    }

    /// <summary>The chord struck on the keys at the given beats.</summary>
    public void Keys(int bar, Chord c, ReadOnlySpan<float> beats, float noteBeats, float amp = 0.2f)
    {
        foreach (var b in beats)
            foreach (var n in c.Voicing(57)) Tones.Keys(T(SongPart.Chords), At(bar, b), Synth.Midi(n), amp, noteBeats * BeatSeconds);
    }

    /// <summary>Plucked chord tones on every eighth, walking the given tone pattern.</summary>
    public void Arp(int bar, Chord c, ReadOnlySpan<int> pattern, int low = 60, float amp = 0.28f, bool bells = false)
    {
        for (var e = 0; e < 8; e++)
        {
            var note = c.Tone(pattern[e % pattern.Length], low);
            var at = At(bar, e * 0.5f);
            if (bells) Tones.Bell(T(SongPart.Arp), at, Synth.Midi(note), amp, 0.35f);
            else Tones.Pluck(T(SongPart.Arp), at, Synth.Midi(note), amp, BeatSeconds * 0.9f, seed++, 0.994f);
        }
    }

    /// <summary>A melody note: chord tone <paramref name="tone"/> counted up from <paramref name="low"/>.</summary>
    public void Lead(int bar, float beat, float beats, Chord c, int tone, int low = 67, float amp = 0.3f, bool bell = false)
    {
        var f = Synth.Midi(c.Tone(tone, low));
        if (bell) Tones.Bell(T(SongPart.Lead), At(bar, beat), f, amp, Math.Max(0.2f, beats * BeatSeconds * 0.6f));
        else Tones.Keys(T(SongPart.Lead), At(bar, beat), f, amp, beats * BeatSeconds * 0.95f);
    }

    /// <summary>
    /// A melody from a one-bar motif of (beat, length, chord tone) steps over each bar's chord, answered by a
    /// second motif on odd bars; the last bar rests on the root.
    /// </summary>
    public void Melody(Chord[] chords, (float beat, float len, int tone)[] call, (float beat, float len, int tone)[] answer,
        int low = 67, float amp = 0.3f, bool bell = false)
    {
        for (var bar = 0; bar < bars; bar++)
        {
            var c = chords[bar % chords.Length];
            if (bar == bars - 1)
            {
                Lead(bar, 0f, 3f, c, 0, low, amp, bell);
                continue;
            }
            foreach (var (beat, len, tone) in bar % 2 == 0 ? call : answer) Lead(bar, beat, len, c, tone, low, amp, bell);
        }
    }

    // ---------------------------------------------------------------- the mix

    public AudioClip Finish(string name)
    {
        Echo(T(SongPart.Arp), 0.75f, 0.3f);
        Echo(T(SongPart.Lead), 0.75f, 0.28f);
        var n = T(SongPart.Drums).Length;
        var stereo = new float[n * 2];
        // Chords reach the right ear a little later, which spreads them wide.
        var haas = Synth.Samples(0.013f);
        var drums = T(SongPart.Drums); var bass = T(SongPart.Bass); var chords = T(SongPart.Chords);
        var arp = T(SongPart.Arp); var lead = T(SongPart.Lead);
        for (var i = 0; i < n; i++)
        {
            var centre = 0.9f * drums[i] + 0.8f * bass[i];
            var chordR = i >= haas ? chords[i - haas] : 0f;
            stereo[i * 2] = centre + chords[i] + 0.85f * arp[i] + 0.6f * lead[i];
            stereo[i * 2 + 1] = centre + chordR + 0.45f * arp[i] + 0.85f * lead[i];
        }
        var loop = Synth.FoldTail(stereo, Synth.Samples(Length), 2);
        for (var i = 0; i < loop.Length; i++) loop[i] = Synth.Soft(loop[i] * 1.1f);
        return new AudioClip(name, Synth.Normalise(loop, 0.75f), 2, Synth.Rate);
    }

    /// <summary>A feedback echo a dotted eighth behind.</summary>
    private void Echo(float[] t, float beats, float feedback)
    {
        var d = Synth.Samples(beats * BeatSeconds);
        for (var i = d; i < t.Length; i++) t[i] += feedback * t[i - d];
    }
}

namespace Gearyard.Content.Audio;

/// <summary>A chord from its name ("C", "Am", "F#m", "Bb", "G7", "Fmaj7", "Em7"), as MIDI notes.</summary>
internal sealed class Chord
{
    private static readonly Dictionary<char, int> Letters = new() { ['C'] = 0, ['D'] = 2, ['E'] = 4, ['F'] = 5, ['G'] = 7, ['A'] = 9, ['B'] = 11 };

    /// <summary>Pitch class of the root, 0 = C.</summary>
    public readonly int root;
    /// <summary>Steps above the root: 0, third, fifth and a seventh when named.</summary>
    public readonly int[] steps;

    public Chord(string name)
    {
        root = Letters[name[0]];
        var rest = name[1..];
        if (rest.StartsWith('#')) { root++; rest = rest[1..]; }
        else if (rest.StartsWith('b')) { root--; rest = rest[1..]; }
        root = (root + 12) % 12;
        steps = rest switch
        {
            "m" => [0, 3, 7],
            "7" => [0, 4, 7, 10],
            "maj7" => [0, 4, 7, 11],
            "m7" => [0, 3, 7, 10],
            "sus4" => [0, 5, 7],
            _ => [0, 4, 7],
        };
    }

    /// <summary>The root in the bass octave (MIDI 36..47).</summary>
    public int Bass => 36 + root;

    /// <summary>A close voicing starting at or above <paramref name="low"/>.</summary>
    public int[] Voicing(int low)
    {
        var baseNote = low + ((root - low) % 12 + 12) % 12;
        if (baseNote - low > 6) baseNote -= 12;
        return steps.Select(s => baseNote + s).ToArray();
    }

    /// <summary>The chord's notes from <paramref name="low"/> upwards, through the octaves: melody and arpeggio material.</summary>
    public int Tone(int index, int low)
    {
        var v = Voicing(low);
        var octave = (int)Math.Floor((double)index / v.Length);
        var i = index - octave * v.Length;
        return v[i] + 12 * octave;
    }
}

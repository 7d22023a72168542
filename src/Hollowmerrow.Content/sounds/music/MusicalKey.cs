namespace Hollowmerrow.Content.Sounds.Music;

/// <summary>A tonic and a mode: turns scale degrees into pitches, so a tune can be written once and played in any key.</summary>
public sealed class MusicalKey
{
    private const float ConcertA = 440f;
    private const int ConcertANote = 69;
    private const int DegreesPerOctave = 7;

    private static readonly Dictionary<string, int[]> Modes = new(StringComparer.Ordinal)
    {
        ["major"] = [0, 2, 4, 5, 7, 9, 11],
        ["minor"] = [0, 2, 3, 5, 7, 8, 10],
        ["dorian"] = [0, 2, 3, 5, 7, 9, 10],
        ["phrygian"] = [0, 1, 3, 5, 7, 8, 10],
        ["lydian"] = [0, 2, 4, 6, 7, 9, 11],
        ["mixolydian"] = [0, 2, 4, 5, 7, 9, 10],
        ["harmonic"] = [0, 2, 3, 5, 7, 8, 11],
    };

    private static readonly Dictionary<char, int> Letters = new()
    {
        ['C'] = 0,
        ['D'] = 2,
        ['E'] = 4,
        ['F'] = 5,
        ['G'] = 7,
        ['A'] = 9,
        ['B'] = 11,
    };

    private readonly int tonic;
    private readonly int[] steps;

    private MusicalKey(int tonic, int[] steps)
    {
        this.tonic = tonic;
        this.steps = steps;
    }

    public static IEnumerable<string> ModeNames => Modes.Keys;

    /// <summary>"D" "minor", "F#" "dorian", "Bb" "major"; null when either word is unknown.</summary>
    public static MusicalKey? Parse(string note, string mode)
    {
        if (note.Length is < 1 or > 2 || !Letters.TryGetValue(char.ToUpperInvariant(note[0]), out var pitch))
            return null;
        if (note.Length == 2)
        {
            if (note[1] == '#')
                pitch++;
            else if (note[1] == 'b')
                pitch--;
            else
                return null;
        }
        return Modes.TryGetValue(mode, out var steps) ? new MusicalKey((pitch + 12) % 12, steps) : null;
    }

    /// <summary>The pitch in hertz of scale degree <paramref name="degree"/> (1 the tonic; 8 an octave up) in <paramref name="octave"/>.</summary>
    public float Hz(int degree, int octave, int semitones = 0)
    {
        var index = degree - 1;
        var octaves = (int)Math.Floor(index / (double)DegreesPerOctave);
        index -= octaves * DegreesPerOctave;
        var midi = 12 * (octave + octaves + 1) + tonic + steps[index] + semitones;
        return ConcertA * MathF.Pow(2f, (midi - ConcertANote) / 12f);
    }
}

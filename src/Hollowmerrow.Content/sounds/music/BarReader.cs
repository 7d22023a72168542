/*
 * Turns the text of one bar into note events, added to the list given to the constructor. Read
 * takes a single unbroken word of x, o and dots as a drum grid, and passes anything else word by
 * word to ReadToken, which hands chords, holds and pitches to their own methods. The last length
 * and the position of the last note carry over between calls, so a reader must be given the bars
 * of its track in playing order.
 */
namespace Hollowmerrow.Content.Sounds.Music;

/// <summary>
/// Reads one bar of one track. Notes are scale degrees with octave marks and a length: "5,h" is degree 5 an octave
/// down for a half note, "^4e." a sharpened 4 for a dotted eighth. "r" rests, "-" holds the previous note on,
/// "@6" is the triad on degree 6 ("@57" its seventh chord), and a bar such as "x..ox..." is a drum grid.
/// A length may be left out to reuse the last one; "!" after a note accents it, "?" softens it.
/// </summary>
internal sealed class BarReader(MusicalKey key, ScoreTrack track, int trackIndex, int beatsPerBar, List<NoteEvent> notes)
{
    private const float NormalVelocity = 0.8f;
    private const float AccentVelocity = 1f;
    private const float SoftVelocity = 0.55f;
    private const float GridSoftVelocity = 0.5f;
    /// <summary>
    /// Leaves room for rounding in the summed beats, because the 2/3 of a triplet has no exact
    /// double.
    /// </summary>
    private const float Tolerance = 1e-4f;

    /// <summary>
    /// The last length written, in beats; rests and holds set it too, and it outlives the bar.
    /// Until one is written, notes last a quarter.
    /// </summary>
    private double length = 1.0;
    /// <summary>
    /// Index in notes where the latest note or chord begins, or -1 when there is nothing to hold.
    /// It stays right only while nothing else adds to, removes from or sorts the list between bars.
    /// </summary>
    private int lastStart = -1;
    private SourceLine line = null!;

    /// <summary>Adds the notes of one bar, written on <paramref name="source"/>, that starts at beat <paramref name="barStart"/>.</summary>
    public void Read(SourceLine source, string bar, double barStart)
    {
        // Set before any parsing, since the errors raised further down name this line.
        line = source;
        var tokens = bar.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (tokens.Length == 1 && IsGrid(tokens[0]))
        {
            ReadGrid(tokens[0], barStart);
            return;
        }
        var beat = 0.0;
        foreach (var token in tokens)
            beat += ReadToken(token, barStart + beat);
        // The notes are already in the list when this check fails, so catching the error leaves
        // the bar's notes behind.
        if (Math.Abs(beat - beatsPerBar) > Tolerance)
            throw line.Error($"bar '{bar.Trim()}' of {track.Name} lasts {beat:0.###} beats, not {beatsPerBar}");
    }

    /// <summary>
    /// A lone "x", or a grid broken up by spaces, goes to the note reader instead and is an error
    /// there.
    /// </summary>
    private static bool IsGrid(string token) => token.Length >= 2 && token.All(c => c is 'x' or 'o' or '.');

    private void ReadGrid(string grid, double barStart)
    {
        // With 4 beats, "x..ox..." has steps of half a beat, so its hits fall on beats 0, 1.5 and
        // 2.
        var step = (double)beatsPerBar / grid.Length;
        for (var i = 0; i < grid.Length; i++)
        {
            if (grid[i] != '.')
                notes.Add(new NoteEvent(trackIndex, barStart + i * step, step, key.Hz(1, track.Octave), grid[i] == 'x' ? AccentVelocity : GridSoftVelocity));
        }
        // A "-" in the next bar cannot hold a drum hit; the remembered length is left as it was.
        lastStart = -1;
    }

    /// <summary>Adds the notes of one token starting at <paramref name="at"/> and returns its length in beats.</summary>
    private double ReadToken(string token, double at)
    {
        var velocity = NormalVelocity;
        if (token.EndsWith('!'))
            (velocity, token) = (AccentVelocity, token[..^1]);
        else if (token.EndsWith('?'))
            (velocity, token) = (SoftVelocity, token[..^1]);
        var cut = token.Length;
        // Walks back from the end over length letters and marks: "^4e." is cut into "^4" and "e.".
        while (cut > 0 && token[cut - 1] is 'w' or 'h' or 'q' or 'e' or 's' or '.' or 't')
            cut--;
        if (cut < token.Length)
            length = Duration(token[cut..], token);
        var pitch = token[..cut];
        if (pitch == "r")
        {
            lastStart = -1;
        }
        else if (pitch == "-")
        {
            Extend();
        }
        else if (pitch.StartsWith('@'))
        {
            Chord(pitch, at, velocity, token);
        }
        else
        {
            lastStart = notes.Count;
            notes.Add(new NoteEvent(trackIndex, at, length, Pitch(pitch, token), velocity));
        }
        return length;
    }

    private void Extend()
    {
        if (lastStart < 0)
            throw line.Error($"'-' in {track.Name} has no note before it to hold");
        // Lengthens all notes of a chord together. As lastStart stays put, holds add up: "5q -q
        // -q" is one note of three beats.
        for (var i = lastStart; i < notes.Count; i++)
            notes[i] = notes[i] with { Beats = notes[i].Beats + length };
    }

    private void Chord(string pitch, double at, float velocity, string token)
    {
        var body = pitch[1..];
        var marks = body.TrimEnd('\'', ',');
        var octave = OctaveShift(body[marks.Length..]);
        if (marks.Length is < 1 or > 2 || !char.IsAsciiDigit(marks[0]) || marks[0] == '0' || (marks.Length == 2 && marks[1] != '7'))
            throw line.Error($"'{token}' is not a chord: write @ and a degree, with 7 for a seventh chord");
        // The root may be 9, so key.Hz is asked for degrees as high as 16, the root plus 7 in an
        // arpeggio.
        var root = marks[0] - '0';
        int[] degrees = marks.Length == 2 ? [root, root + 2, root + 4, root + 6] : [root, root + 2, root + 4];
        lastStart = notes.Count;
        if (track.Arpeggio <= 0)
        {
            foreach (var degree in degrees)
                notes.Add(new NoteEvent(trackIndex, at, length, key.Hz(degree, track.Octave + octave), velocity * 0.8f));
            return;
        }
        int[] pattern = [.. degrees, root + 7, .. degrees.Skip(1).Reverse()];
        // A whole note with an arpeggio step of 0.5 makes 8 notes, each two steps long so that
        // neighbours overlap.
        var steps = (int)Math.Round(length / track.Arpeggio);
        for (var i = 0; i < steps; i++)
            notes.Add(new NoteEvent(trackIndex, at + i * track.Arpeggio, track.Arpeggio * 2, key.Hz(pattern[i % pattern.Length], track.Octave + octave), velocity * (i == 0 ? 1f : 0.8f)));
    }

    private float Pitch(string pitch, string token)
    {
        var semitones = 0;
        var body = pitch;
        // Accidentals add up, so "^^4" is raised by two semitones and "^_4" is not moved.
        while (body.Length > 0 && body[0] is '^' or '_')
        {
            semitones += body[0] == '^' ? 1 : -1;
            body = body[1..];
        }
        var marks = body.TrimEnd('\'', ',');
        if (marks.Length != 1 || !char.IsAsciiDigit(marks[0]) || marks[0] == '0')
            throw line.Error($"'{token}' is not a note: write a degree 1-9 with ' or , for octaves and a length w h q e s");
        return key.Hz(marks[0] - '0', track.Octave + OctaveShift(body[1..]), semitones);
    }

    private int OctaveShift(string marks) => marks.Count(c => c == '\'') - marks.Count(c => c == ',');

    /// <summary>
    /// The letter must come first and each mark multiplies what is there: "e." is 0.75 beats, "qt"
    /// two thirds, and "q.." is 2.25, because the second dot also multiplies by 1.5.
    /// </summary>
    private double Duration(string text, string token)
    {
        var beats = text[0] switch
        {
            'w' => 4.0,
            'h' => 2.0,
            'q' => 1.0,
            'e' => 0.5,
            's' => 0.25,
            _ => throw line.Error($"'{token}' has no length letter (w h q e s)"),
        };
        foreach (var mark in text[1..])
        {
            beats *= mark switch
            {
                '.' => 1.5,
                't' => 2.0 / 3.0,
                _ => throw line.Error($"'{token}' has a length the reader does not know"),
            };
        }
        return beats;
    }
}

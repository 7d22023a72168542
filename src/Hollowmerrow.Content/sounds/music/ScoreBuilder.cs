/*
 * Gathers the lines of a score text into a finished Score. ScoreParser hands each line to Take,
 * where the first word picks the case: header values go into fields, track lines into a list, and
 * an unmatched word is taken as a track name followed by bars for the open section. Those bars
 * wait as text until CloseSection, run by the next section line or by Finish, has them read into
 * timed notes. Finish then looks up the section names on the form and stage lines and assembles
 * the result. Bad input ends the read with an exception made by a SourceLine.
 */
namespace Hollowmerrow.Content.Sounds.Music;

/// <summary>The state of a score being read, line by line.</summary>
internal sealed class ScoreBuilder(string file, string name, Func<string, bool> knowsInstrument)
{
    private readonly List<ScoreTrack> tracks = [];
    private readonly Dictionary<string, ScoreSection> sections = new(StringComparer.Ordinal);
    /// <summary>
    /// Section names stay unresolved until Finish, so a form may stand above the sections it lists.
    /// A threshold of negative infinity marks the form line.
    /// </summary>
    private readonly List<(SourceLine Line, float Threshold, string[] Names)> stages = [];
    /// <summary>
    /// Holds the bars of the open section only; each keeps its source line so an error found at
    /// closing can still point to it.
    /// </summary>
    private readonly Dictionary<string, List<(SourceLine Line, string Bar)>> bars = new(StringComparer.Ordinal);
    /// <summary>
    /// A tempo of 0, like a null key, tells Finish that the line was missing; meter, room and gain
    /// instead start at values a score may leave unwritten.
    /// </summary>
    private double tempo;
    private int meter = 4;
    private MusicalKey? key;
    private float roomSize = 0.6f;
    private float roomLevel = 0.5f;
    private float gain = 1f;
    private string? follow;
    private string? sectionName;
    private int sectionBars;

    public void Take(SourceLine line)
    {
        var words = line.Words;
        switch (words[0])
        {
            case "tempo":
                // The "is var" patterns match whatever they are given and only name the values, so
                // the comparison with 0 alone decides between storing and throwing.
                tempo = Argument(line, 1) is var t && line.Number(t, "tempo") is var bpm && bpm > 0 ? bpm : throw line.Error("tempo must be above 0");
                break;
            case "meter":
                meter = line.Whole(Argument(line, 1), "meter") is var beats && beats > 0 ? beats : throw line.Error("meter must be above 0");
                break;
            case "key":
                key = MusicalKey.Parse(Argument(line, 1), Argument(line, 2))
                    ?? throw line.Error($"'{words[1]} {words[2]}' is not a key: a note (C, F#, Bb) and a mode ({string.Join(", ", MusicalKey.ModeNames)})");
                break;
            case "room":
                roomSize = Math.Clamp(line.Number(Argument(line, 1), "room size"), 0f, 1f);
                roomLevel = line.Number(Argument(line, 2), "room level");
                break;
            case "gain":
                gain = line.Number(Argument(line, 1), "gain");
                break;
            case "event":
                name = Argument(line, 1);
                break;
            case "follow":
                follow = Argument(line, 1);
                break;
            case "track":
                AddTrack(line);
                break;
            case "section":
                // Closing comes first because it empties the bar buffer and registers the previous
                // name, which lets the duplicate check below catch a name used twice in a row.
                CloseSection();
                sectionName = Argument(line, 1);
                sectionBars = line.Whole(Argument(line, 2), "bar count");
                if (sectionBars < 1 || sections.ContainsKey(sectionName))
                    throw line.Error($"section '{sectionName}' needs a new name and at least one bar");
                break;
            case "form":
                stages.Add((line, float.NegativeInfinity, words[1..]));
                break;
            case "stage":
                // Counts the stage lines so far and leaves out the form, so stages are numbered 1,
                // 2, 3 in written order.
                stages.Add((line, stages.Count(s => !float.IsNegativeInfinity(s.Threshold)) + 1, words[1..]));
                break;
            default:
                AddBars(line);
                break;
        }
    }

    public Score Finish()
    {
        // The last section has no following section line to close it, and the stage lookup below
        // needs it registered.
        CloseSection();
        var at = new SourceLine(file, 1, ["score"]);
        if (tempo <= 0 || key == null || tracks.Count == 0)
            throw at.Error("a score needs a tempo, a key and at least one track");
        var forms = stages.Where(s => float.IsNegativeInfinity(s.Threshold)).ToList();
        if (forms.Count != 1)
            throw at.Error("a score needs exactly one form line");
        if (stages.Count > 1 && follow == null)
            throw stages[1].Line.Error("stages need a 'follow' parameter to move between them");
        // Sorting by threshold puts the form at index 0 wherever it was written, with the numbered
        // stages after it.
        return new Score
        {
            Name = name,
            Tempo = tempo,
            BeatsPerBar = meter,
            Tracks = tracks,
            Stages = [.. stages.OrderBy(s => s.Threshold).Select(Stage)],
            Follow = follow,
            RoomSize = roomSize,
            RoomLevel = roomLevel,
            Gain = gain,
        };
    }

    private ScoreStage Stage((SourceLine Line, float Threshold, string[] Names) stage)
    {
        var list = new List<ScoreSection>();
        var loopFrom = 0;
        foreach (var word in stage.Names)
        {
            if (word == "|")
            {
                // For "intro | a b" the bar falls after one section, so LoopFrom is 1: intro plays
                // once, then a and b repeat. Without a bar it stays 0 and everything repeats.
                loopFrom = list.Count;
                continue;
            }
            list.Add(sections.TryGetValue(word, out var section) ? section : throw stage.Line.Error($"no section '{word}'"));
        }
        if (loopFrom >= list.Count)
            throw stage.Line.Error("a form needs at least one section to repeat");
        return new ScoreStage(float.IsNegativeInfinity(stage.Threshold) ? 0f : stage.Threshold, list, loopFrom);
    }

    private void AddTrack(SourceLine line)
    {
        var instrument = Argument(line, 2);
        if (!knowsInstrument(instrument))
            throw line.Error($"no instrument '{instrument}'");
        var track = new ScoreTrack { Name = Argument(line, 1), Instrument = instrument };
        foreach (var word in line.Words.Skip(3))
        {
            if (word == "combat")
            {
                track = track with { Combat = true };
                continue;
            }
            var (setting, value) = line.Setting(word);
            // Settings apply from left to right, so a repeated one keeps its last value. Voices is
            // held to at least 1 because TrackPlayer.Play starts a voice on every note.
            track = setting switch
            {
                "octave" => track with { Octave = line.Whole(value, setting) },
                "gain" => track with { Gain = line.Number(value, setting) },
                "pan" => track with { Pan = Math.Clamp(line.Number(value, setting), -1f, 1f) },
                "send" => track with { Send = line.Number(value, setting) },
                "arp" => track with { Arpeggio = line.Number(value, setting) },
                "voices" => track with { Voices = Math.Max(1, line.Whole(value, setting)) },
                _ => throw line.Error($"'{setting}' is not a track setting (octave, gain, pan, send, arp, voices, combat)"),
            };
        }
        if (tracks.Any(t => t.Name == track.Name))
            throw line.Error($"track '{track.Name}' is written twice");
        tracks.Add(track);
    }

    private void AddBars(SourceLine line)
    {
        var trackName = line.Words[0];
        if (sectionName == null)
            throw line.Error($"'{trackName}' is neither a setting nor inside a section");
        if (tracks.All(t => t.Name != trackName))
            throw line.Error($"no track '{trackName}'");
        // For "lead | 1q 2q 3h | 5w | *2" the parts are "", "1q 2q 3h", "5w" and "*2". The last
        // becomes the repeat count, the empty first part is dropped, and two bars added twice make
        // four. An empty part left in the middle is an error.
        var parts = string.Join(' ', line.Words.Skip(1)).Split('|').Select(p => p.Trim()).ToList();
        var repeat = 1;
        if (parts.Count > 0 && parts[^1].StartsWith('*'))
        {
            repeat = line.Whole(parts[^1][1..], "repeat count");
            parts.RemoveAt(parts.Count - 1);
        }
        if (parts.Count > 0 && parts[0].Length == 0)
            parts.RemoveAt(0);
        if (parts.Count > 0 && parts[^1].Length == 0)
            parts.RemoveAt(parts.Count - 1);
        if (parts.Count == 0 || parts.Any(p => p.Length == 0))
            throw line.Error($"{trackName} has an empty bar");
        if (!bars.TryGetValue(trackName, out var list))
            bars[trackName] = list = [];
        for (var r = 0; r < repeat; r++)
            list.AddRange(parts.Select(p => (line, p)));
    }

    private void CloseSection()
    {
        if (sectionName == null)
            return;
        var notes = new List<NoteEvent>();
        foreach (var (trackName, list) in bars)
        {
            // The bar at index sectionBars is the first one too many, so the error names the line
            // that overflowed.
            if (list.Count > sectionBars)
                throw list[sectionBars].Line.Error($"{trackName} has {list.Count} bars in section '{sectionName}' of {sectionBars}");
            var index = tracks.FindIndex(t => t.Name == trackName);
            // Key and meter are read here, at closing, so the values in force when a section ends
            // apply to all its bars.
            var reader = new BarReader(key ?? throw list[0].Line.Error("the key comes before the first section"), tracks[index], index, meter, notes);
            for (var bar = 0; bar < sectionBars; bar++)
            {
                // A track with fewer bars than the section starts over: two bars in a section of
                // four play as 0, 1, 0, 1. With a meter of 4, bar 3 starts at beat 12.
                var (line, text) = list[bar % list.Count];
                reader.Read(line, text, bar * (double)meter);
            }
        }
        // Notes were appended track by track, so they are put in time order across tracks here;
        // the sort does not keep the order of notes on the same beat.
        notes.Sort((a, b) => a.StartBeat.CompareTo(b.StartBeat));
        sections.Add(sectionName, new ScoreSection(sectionName, sectionBars, notes));
        bars.Clear();
        sectionName = null;
    }

    /// <summary>
    /// The keyword is word 0, so the index of an argument is also the number of values the line
    /// needs, as the message reports.
    /// </summary>
    private static string Argument(SourceLine line, int index) =>
        index < line.Words.Length ? line.Words[index] : throw line.Error($"'{line.Words[0]}' needs {index} value(s)");
}

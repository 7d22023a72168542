namespace Hollowmerrow.Content.Sounds.Music;

/// <summary>
/// Reads a score: header lines (tempo, meter, key, room, gain, follow), "track" lines, "section NAME BARS" blocks
/// of bars per track ("lead | 1q 2q 3h | 5w |", "*N" at the end repeats the line), then "form" and "stage" lines.
/// </summary>
public static class ScoreParser
{
    /// <param name="knowsInstrument">Whether an instrument name is one the game can play.</param>
    public static Score Parse(string file, string name, string text, Func<string, bool> knowsInstrument)
    {
        var state = new ScoreBuilder(file, name, knowsInstrument);
        foreach (var line in SourceLine.Read(file, text))
            state.Take(line);
        return state.Finish();
    }
}

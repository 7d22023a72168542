/*
 * Collects what a font file declares and turns it into a finished font in one go. Glyphs, marks,
 * metrics and composed letters are gathered first, and Build resolves them together, so a composed
 * letter may name a base or mark that is declared later. Each entry keeps its line number so that
 * a late error can still point at its source.
 */
namespace Hollowmerrow.Engine.Graphics.Art;

/// <summary>A font while its file is read: metrics, glyph grids, accent marks and composed letters.</summary>
internal sealed class FontDraft(string name, int line)
{
    private readonly Dictionary<char, (int Drop, List<string> Rows, int Line)> glyphs = [];
    private readonly List<(char Character, char Base, string Mark, bool Below, int Line)> composed = [];

    public string Name { get; } = name;

    public int Line { get; } = line;

    public Dictionary<string, int> Metrics { get; } = new(StringComparer.Ordinal);

    public Dictionary<string, (int Drop, List<string> Rows, int Line)> Marks { get; } = new(StringComparer.Ordinal);

    public void AddGlyph(char c, int drop, List<string> rows, string file, int line)
    {
        if (!glyphs.TryAdd(c, (drop, rows, line)))
            throw new ArtFormatException(file, line, $"font '{Name}' already has a glyph '{c}'");
    }

    public void Compose(char c, char basis, string mark, bool below, string file, int line)
    {
        // Only the character is checked here; the base and the mark are looked up in Build.
        if (glyphs.ContainsKey(c) || composed.Exists(x => x.Character == c))
            throw new ArtFormatException(file, line, $"font '{Name}' already has a glyph '{c}'");
        composed.Add((c, basis, mark, below, line));
    }

    public PixelFont Build(string file)
    {
        // Ascent and descent are required and fail with the font's own line; the other metrics
        // have defaults.
        int Metric(string key) => Metrics.TryGetValue(key, out var v) ? v : throw new ArtFormatException(file, Line, $"font '{Name}' needs '{key} N'");
        var ascent = Metric("ascent");
        var descent = Metric("descent");
        var drafts = new Dictionary<char, GlyphDraft>();
        foreach (var (c, (drop, rows, line)) in glyphs)
            drafts[c] = Draft(drop, rows, line, file);
        // Runs after the plain glyphs and in the order of declaration, so a letter can build on an
        // earlier composed one, but a later one is not found.
        foreach (var (c, basis, markName, below, line) in composed)
        {
            if (!drafts.TryGetValue(basis, out var baseDraft))
                throw new ArtFormatException(file, line, $"'{c}' is built on '{basis}', which font '{Name}' does not have");
            if (!Marks.TryGetValue(markName, out var mark))
                throw new ArtFormatException(file, line, $"font '{Name}' has no mark '{markName}'");
            // The mark is drafted at each use, so a mark without rows raises an error only when a
            // letter needs it, and the error names the mark's line.
            drafts[c] = baseDraft.WithMark(Draft(mark.Drop, mark.Rows, mark.Line, file), below);
        }
        var gap = Metrics.GetValueOrDefault("gap", 1);
        // Without a line metric, ascent 7 and descent 2 give a line height of 10.
        var lineHeight = Metrics.GetValueOrDefault("line", ascent + descent + 1);
        return FontAtlasBuilder.Build(Name, drafts, ascent, descent, gap, Metrics.GetValueOrDefault("space", 3), lineHeight);
    }

    private static GlyphDraft Draft(int drop, List<string> rows, int line, string file)
    {
        if (rows.Count == 0)
            throw new ArtFormatException(file, line, "a glyph needs '|' rows below it");
        // Converts the bottom edge to a top: 7 rows with drop 0 start at row -7, and with drop 2
        // they start at -5 and reach two rows lower.
        return new GlyphDraft(drop - rows.Count, rows);
    }
}

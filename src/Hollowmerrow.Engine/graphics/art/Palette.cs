/*
 * Turns palette text into ramps that can be looked up by name or by position. Parse walks the
 * lines once, collecting the ink, the ramps and the glint's name, and settles the glint only after
 * the loop, when the whole ramp list is known. Ramp and Colour check single entries and throw
 * ArtFormatException with the file and line. The constructor is private, so a palette built
 * through Parse has an ink, at least one ramp and a glint ramp from its own list.
 */
using System.Globalization;

namespace Hollowmerrow.Engine.Graphics.Art;

/// <summary>The named colour ramps every sprite is painted from, plus the outline ink.</summary>
/// <remarks>
/// Text form, one entry a line: <c>ink rrggbb</c>, <c>glint RAMP</c> and <c>ramp NAME c0 c1 c2 c3 c4 c5 [metal]</c>.
/// Lines starting with <c>#</c> are comments.
/// </remarks>
public sealed class Palette
{
    private readonly Dictionary<string, ColourRamp> byName;

    private Palette(Rgba ink, List<ColourRamp> ramps, ColourRamp glint)
    {
        Ink = ink;
        Ramps = ramps;
        Glint = glint;
        // Ordinal comparison makes names case-sensitive, in line with the == used to resolve the
        // glint.
        byName = ramps.ToDictionary(r => r.Name, StringComparer.Ordinal);
    }

    public Rgba Ink { get; }

    /// <summary>The ramp whose brightest tone paints glints in hand-drawn grids.</summary>
    public ColourRamp Glint { get; }

    public IReadOnlyList<ColourRamp> Ramps { get; }

    /// <summary>
    /// The out value is null when this returns false, despite its non-nullable type.
    /// </summary>
    public bool TryGet(string name, out ColourRamp ramp) => byName.TryGetValue(name, out ramp!);

    public ColourRamp this[string name] =>
        byName.TryGetValue(name, out var ramp) ? ramp : throw new KeyNotFoundException($"no colour ramp '{name}'");

    public static Palette Parse(string text, string file)
    {
        Rgba? ink = null;
        (string Name, int Line)? glint = null;
        var ramps = new List<ColourRamp>();
        var lineNumber = 0;
        foreach (var raw in text.Split('\n'))
        {
            lineNumber++;
            // A null separator splits on any white space, so the '\r' of a Windows line ending
            // vanishes here too.
            var words = raw.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            if (words.Length == 0 || words[0].StartsWith('#'))
                continue;
            // An ink or glint line with the wrong number of words fails its 'when' and ends in the
            // default error. If either is repeated, the last one wins.
            switch (words[0])
            {
                case "ink" when words.Length == 2:
                    ink = Colour(words[1], file, lineNumber);
                    break;
                case "glint" when words.Length == 2:
                    glint = (words[1], lineNumber);
                    break;
                case "ramp":
                    // The count before adding becomes the ramp's index, so Ramps[i].Index == i.
                    // The painters write that index into the canvas's Material, so file order
                    // matters.
                    ramps.Add(Ramp(words, ramps.Count, file, lineNumber));
                    break;
                default:
                    throw new ArtFormatException(file, lineNumber, $"expected 'ink rrggbb' or 'ramp NAME' and six colours, not '{raw.Trim()}'");
            }
        }
        if (ink is null)
            throw new ArtFormatException(file, lineNumber, "the palette names no ink colour");
        if (ramps.Count == 0)
            throw new ArtFormatException(file, lineNumber, "the palette has no ramps");
        // A named glint may refer to a ramp further down the file, and a bad name is reported at
        // the glint's own line. With no glint line, the first metal ramp serves, or else the last
        // ramp.
        var glintRamp = glint is { } g
            ? ramps.Find(r => r.Name == g.Name) ?? throw new ArtFormatException(file, g.Line, $"glint names '{g.Name}', which is not a ramp")
            : ramps.Find(r => r.IsMetal) ?? ramps[^1];
        return new Palette(ink.Value, ramps, glintRamp);
    }

    private static ColourRamp Ramp(string[] words, int index, string file, int line)
    {
        // Counts the keyword, the name and the tones, plus one word for metal: with six tones, 8
        // words or 9. A ninth word other than 'metal' fails the check below.
        var metal = words.Length == ColourRamp.ToneCount + 3 && words[^1] == "metal";
        if (words.Length != ColourRamp.ToneCount + 2 && !metal)
            throw new ArtFormatException(file, line, $"a ramp has a name and {ColourRamp.ToneCount} colours");
        var tones = new Rgba[ColourRamp.ToneCount];
        for (var i = 0; i < tones.Length; i++)
            tones[i] = Colour(words[i + 2], file, line);
        return new ColourRamp(words[1], index, tones, metal);
    }

    private static Rgba Colour(string word, string file, int line)
    {
        // The length test is needed because hex parsing alone would accept shorter words such as
        // 'fff'. A leading '0x' or '#' fails the parse.
        if (word.Length == 6 && uint.TryParse(word, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out _))
            return Rgba.FromHex(word);
        throw new ArtFormatException(file, line, $"'{word}' is not an rrggbb colour");
    }
}

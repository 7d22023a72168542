/*
 * Turns one shape line, already split into words, into a SpriteShape. The first word sets the
 * kind, the second names the ramp or ramps, and the rest are sorted into numbers and options. A
 * box is rewritten as a polygon before the count check, so later code sees only the four shape
 * kinds. Options build up through copies of an immutable record, and errors carry the file and
 * line.
 */
using System.Globalization;

namespace Hollowmerrow.Engine.Graphics.Art;

/// <summary>Reads one shape line: kind, ramp name(s), numbers, then options.</summary>
internal static class ShapeReader
{
    public static SpriteShape Read(string[] words, string file, int line)
    {
        // The kind is settled first, so an unknown first word is reported as such rather than as a
        // missing ramp.
        var kind = words[0] switch
        {
            "ell" => ShapeKind.Ellipse,
            "cap" => ShapeKind.Capsule,
            "poly" or "box" => ShapeKind.Polygon,
            "grid" => ShapeKind.Grid,
            _ => throw new ArtFormatException(file, line, $"'{words[0]}' is not a shape (ell, cap, poly, box, grid), part, pose or sprite"),
        };
        SpriteParser.Expect(words.Length >= 2, file, line, $"'{words[0]}' needs a ramp name");
        var materials = words[1].Split(',');
        SpriteParser.Expect(kind == ShapeKind.Grid || materials.Length == 1, file, line, "only grids take several ramps");
        var numbers = new List<float>();
        var options = ShapeOptions.None;
        foreach (var word in words.Skip(2))
        {
            // The first character decides: a letter means an option, anything else must parse as a
            // number. Numbers and options may therefore be mixed, and only the order of the
            // numbers among themselves matters.
            if (char.IsLetter(word[0]))
                options = Option(options, word, file, line);
            else
                numbers.Add(SpriteParser.Number(word, file, line));
        }
        if (words[0] == "box")
            numbers = Box(numbers, file, line);
        CheckCount(kind, numbers.Count, file, line);
        // A grid's rows come on later lines, so its row list starts out empty.
        return new SpriteShape(kind, materials, numbers, options, kind == ShapeKind.Grid ? new List<string>() : [], line);
    }

    private static List<float> Box(List<float> n, string file, int line)
    {
        SpriteParser.Expect(n.Count == 4, file, line, "a box takes x0 y0 x1 y1");
        // Walks round the box so that neighbouring corners share an edge: 0 0 4 3 becomes (0,0),
        // (4,0), (4,3), (0,3).
        return [n[0], n[1], n[2], n[1], n[2], n[3], n[0], n[3]];
    }

    private static void CheckCount(ShapeKind kind, int count, string file, int line)
    {
        // Capsules need two full triples, so 6 or 9 numbers fit but 8 do not; polygons need three
        // full pairs. PolygonGeometry relies on this when it pairs numbers up.
        var (fits, want) = kind switch
        {
            ShapeKind.Ellipse => (count == 4, "cx cy rx ry"),
            ShapeKind.Capsule => (count >= 6 && count % 3 == 0, "two or more x y radius triples"),
            ShapeKind.Polygon => (count >= 6 && count % 2 == 0, "three or more x y points"),
            _ => (count == 2, "the x y of its top-left pixel"),
        };
        SpriteParser.Expect(fits, file, line, $"this shape takes {want}, not {count} numbers");
    }

    private static ShapeOptions Option(ShapeOptions o, string word, string file, int line)
    {
        var eq = word.IndexOf('=');
        var key = eq < 0 ? word : word[..eq];
        var value = eq < 0 ? null : word[(eq + 1)..];
        // The 'or's belong to the pattern, so the null test covers all four keys. That is what
        // allows 'value!' below.
        if (value == null && key is "t" or "flat" or "b" or "bands")
            throw new ArtFormatException(file, line, $"option '{key}' needs a value, as in {key}=2");
        // Each option returns a changed copy, leaving the shared None untouched, and a repeated
        // option overrides the earlier one. Out-of-range flat and bands values are pulled into
        // range rather than rejected: bands=0 becomes 1, not the default 0.
        return key switch
        {
            "t" => o with { ToneOffset = Whole(value!, file, line) },
            "flat" => o with { FlatTone = Math.Clamp(Whole(value!, file, line), 0, ColourRamp.Brightest) },
            "b" => o with { Bevel = SpriteParser.Number(value!, file, line) },
            "bands" => o with { Bands = Math.Max(1, Whole(value!, file, line)) },
            "clip" => o with { Clip = true },
            "keep" => o with { KeepTone = true },
            "join" => o with { Join = true },
            "soft" => o with { NoContour = true },
            "bend" => o with { Bend = true },
            "scales" => o with { Scales = true },
            _ => throw new ArtFormatException(file, line, $"unknown option '{word}'"),
        };
    }

    /// <summary>
    /// Accepts a sign, as t=-1 needs, but no fraction: 't=1.5' is an error.
    /// </summary>
    private static int Whole(string word, string file, int line) =>
        int.TryParse(word, NumberStyles.Integer, CultureInfo.InvariantCulture, out var v)
            ? v
            : throw new ArtFormatException(file, line, $"'{word}' is not a whole number");
}

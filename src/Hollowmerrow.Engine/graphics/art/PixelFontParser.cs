/*
 * Reads a font file line by line, keeping two pieces of state: the font block being filled and the
 * row list of the latest glyph or mark. Entry hands the draft a row list that is still empty, and
 * the '|' lines that follow fill that same list. A draft is built by Finish only when the next
 * 'font' line or the end of the text shows that its block is complete. Problems are thrown as
 * ArtFormatException with the line they belong to.
 */
using System.Globalization;

namespace Hollowmerrow.Engine.Graphics.Art;

/// <summary>Reads font files: <c>font</c> blocks of metrics, <c>glyph</c> and <c>mark</c> grids, and <c>compose</c> lines.</summary>
public static class PixelFontParser
{
    public const char InkPixel = '#';
    public const char PaperPixel = '.';

    public static IReadOnlyDictionary<string, PixelFont> Parse(string text, string file)
    {
        var fonts = new Dictionary<string, PixelFont>(StringComparer.Ordinal);
        FontDraft? font = null;
        List<string>? rows = null;
        var lineNumber = 0;
        foreach (var raw in text.Split('\n'))
        {
            lineNumber++;
            // Trailing blanks go before anything is tested, so a padded pixel row is not rejected
            // for its spaces.
            var line = raw.TrimEnd('\r', ' ', '\t');
            // '#' also means ink, but pixel rows begin with '|', so a row such as '|##.' is not
            // taken for a comment.
            if (line.Length == 0 || line.StartsWith('#'))
                continue;
            if (line[0] == '|')
            {
                if (rows == null)
                    throw new ArtFormatException(file, lineNumber, "a '|' row must follow a glyph or mark");
                var row = line[1..];
                // FirstOrDefault yields '\0' when each character is ink or paper, which is what
                // the next test relies on. A lone '|' passes as an empty row.
                var bad = row.FirstOrDefault(c => c is not (InkPixel or PaperPixel));
                if (bad != default)
                    throw new ArtFormatException(file, lineNumber, $"'{bad}' is neither ink '#' nor paper '.'");
                rows.Add(row);
                continue;
            }
            var words = line.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            if (words[0] == "font")
            {
                Expect(words.Length == 2, file, lineNumber, "write 'font NAME'");
                // The previous block must be built before font is replaced, or its draft would be
                // lost. For the first block font is null and Finish does nothing.
                Finish(font, fonts, file);
                font = new FontDraft(words[1], lineNumber);
                // Without this reset, a '|' row right after the 'font' line would be added to the
                // previous font's last grid.
                rows = null;
                continue;
            }
            if (font == null)
                throw new ArtFormatException(file, lineNumber, "this belongs inside a 'font NAME' block");
            // Metrics and compose lines return null, which closes the current grid: a '|' row
            // after them is an error.
            rows = Entry(font, words, file, lineNumber);
        }
        // No 'font' line follows the last block, so it is finished here.
        Finish(font, fonts, file);
        return fonts;
    }

    /// <summary>Reads one non-row line; returns the list that following rows fill, if any.</summary>
    private static List<string>? Entry(FontDraft font, string[] words, string file, int line)
    {
        switch (words[0])
        {
            case "ascent" or "descent" or "gap" or "space" or "line":
                Expect(words.Length == 2, file, line, $"write '{words[0]} N'");
                // Setting by key means a repeated metric replaces the earlier value.
                font.Metrics[words[0]] = Whole(words[1], file, line);
                return null;
            case "glyph" or "mark":
                Expect(words.Length is 2 or 3, file, line, $"write '{words[0]} X [drop=N]'");
                var drop = words.Length == 3 ? Drop(words[2], file, line) : 0;
                // The draft must keep this very list, not a copy, because the caller adds rows to
                // it after this method returns.
                var rows = new List<string>();
                if (words[0] == "glyph")
                    font.AddGlyph(Character(words[1], file, line), drop, rows, file, line);
                else
                    font.Marks[words[1]] = (drop, rows, line);
                // A mark's name may be several characters long, whereas a glyph's must be exactly
                // one.
                return rows;
            case "compose":
                // The fifth word is optional, but if present it must be 'below'; its presence
                // alone becomes the flag passed to Compose.
                Expect(words.Length is 4 or 5 && (words.Length == 4 || words[4] == "below"), file, line, "write 'compose X BASE MARK [below]'");
                font.Compose(Character(words[1], file, line), Character(words[2], file, line), words[3], words.Length == 5, file, line);
                return null;
            default:
                throw new ArtFormatException(file, line, $"'{words[0]}' is not a font entry");
        }
    }

    private static void Finish(FontDraft? font, Dictionary<string, PixelFont> fonts, string file)
    {
        if (font == null)
            return;
        // Build runs before TryAdd, so a faulty second block reports its own error before the
        // duplicate name is noticed. A duplicate is reported at its 'font' line.
        if (!fonts.TryAdd(font.Name, font.Build(file)))
            throw new ArtFormatException(file, font.Line, $"font '{font.Name}' is defined twice");
    }

    /// <summary>
    /// Length counts UTF-16 units, so a character that needs a surrogate pair is rejected. A space
    /// cannot be named either, since lines are split on white space.
    /// </summary>
    private static char Character(string word, string file, int line) =>
        word.Length == 1 ? word[0] : throw new ArtFormatException(file, line, $"'{word}' should be a single character");

    /// <summary>
    /// 'drop=2' gives 2; the five characters cut off are 'drop='. Negative values are accepted.
    /// </summary>
    private static int Drop(string word, string file, int line) =>
        word.StartsWith("drop=", StringComparison.Ordinal)
            ? Whole(word[5..], file, line)
            : throw new ArtFormatException(file, line, $"unknown option '{word}'");

    private static int Whole(string word, string file, int line) =>
        int.TryParse(word, NumberStyles.Integer, CultureInfo.InvariantCulture, out var v)
            ? v
            : throw new ArtFormatException(file, line, $"'{word}' is not a whole number");

    internal static void Expect(bool condition, string file, int line, string problem)
    {
        if (!condition)
            throw new ArtFormatException(file, line, problem);
    }
}

/*
 * Breaks text into lines by measuring each candidate line with the font. Every newline starts a
 * new paragraph, an empty paragraph yields an empty line, and runs of spaces shrink to one.
 */
namespace Hollowmerrow.Engine.Graphics.Art;

/// <summary>Greedy line breaking for pixel text: at spaces, inside a word only when the word alone is too wide.</summary>
internal static class TextWrapper
{
    public static IReadOnlyList<string> Wrap(PixelFont font, string text, int width)
    {
        var lines = new List<string>();
        foreach (var paragraph in text.Split('\n'))
        {
            var line = "";
            foreach (var word in paragraph.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                var joined = line.Length == 0 ? word : line + " " + word;
                if (font.MeasureWidth(joined) <= width)
                {
                    line = joined;
                    continue;
                }
                if (line.Length > 0)
                    lines.Add(line);
                line = word;
                // If each character measured 1 and width were 4, "cdefghi" would give "cdef" and
                // leave "ghi" open for the next word. A single character is kept even when too
                // wide, so the loop ends.
                while (line.Length > 1 && font.MeasureWidth(line) > width)
                {
                    var fits = FittingPrefix(font, line, width);
                    lines.Add(line[..fits]);
                    line = line[fits..];
                }
            }
            lines.Add(line);
        }
        return lines;
    }

    private static int FittingPrefix(PixelFont font, string word, int width)
    {
        // Starting at 1 guarantees that each cut removes something.
        var n = 1;
        while (n < word.Length && font.MeasureWidth(word[..(n + 1)]) <= width)
            n++;
        return n;
    }
}

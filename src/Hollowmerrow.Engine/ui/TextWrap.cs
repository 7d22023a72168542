using Hollowmerrow.Engine.Graphics;

namespace Hollowmerrow.Engine.UI;

/// <summary>Breaks text into lines that fit a width: at spaces where it can, inside a word too long for a line of its own.</summary>
public static class TextWrap
{
    /// <summary>Adds the lines of <paramref name="text"/> to <paramref name="lines"/>.</summary>
    /// <param name="maxWidth">The line width in font pixels; infinite to break only at new-line characters.</param>
    public static void Lines(string text, IFontFace font, float maxWidth, List<string> lines)
    {
        if (!text.Contains('\n') && (float.IsPositiveInfinity(maxWidth) || font.Measure(text) <= maxWidth))
        {
            lines.Add(text);
            return;
        }
        foreach (var paragraph in text.Split('\n'))
        {
            if (float.IsPositiveInfinity(maxWidth) || font.Measure(paragraph) <= maxWidth)
            {
                lines.Add(paragraph);
                continue;
            }
            Wrap(paragraph, font, maxWidth, lines);
        }
    }

    /// <summary>The width in font pixels of the widest of the text's lines when only new-line characters break them.</summary>
    public static int WidestLine(string text, IFontFace font)
    {
        var widest = 0;
        foreach (var range in text.AsSpan().Split('\n'))
            widest = Math.Max(widest, font.Measure(text.AsSpan()[range]));
        return widest;
    }

    private static void Wrap(string paragraph, IFontFace font, float maxWidth, List<string> lines)
    {
        var line = "";
        foreach (var word in paragraph.Split(' '))
        {
            var joined = line.Length == 0 ? word : line + " " + word;
            if (font.Measure(joined) <= maxWidth)
            {
                line = joined;
                continue;
            }
            if (line.Length > 0)
                lines.Add(line);
            line = word;
            while (line.Length > 1 && font.Measure(line) > maxWidth)
            {
                var fit = Fitting(line, font, maxWidth);
                lines.Add(line[..fit]);
                line = line[fit..];
            }
        }
        lines.Add(line);
    }

    // How many leading characters fit; at least one, so a line always makes progress.
    private static int Fitting(string word, IFontFace font, float maxWidth)
    {
        var n = 1;
        while (n < word.Length && font.Measure(word.AsSpan(0, n + 1)) <= maxWidth)
            n++;
        return n;
    }
}

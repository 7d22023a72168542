using Hollowmerrow.Engine.UI;

namespace Hollowmerrow.Engine.Graphics.Art;

/// <summary>A proportional bitmap font whose glyphs live in one white atlas image; measures, wraps and draws text.</summary>
public sealed class PixelFont
{
    private const char Fallback = '?';

    private readonly IReadOnlyDictionary<char, PixelGlyph> glyphs;

    internal PixelFont(string name, Image atlas, IReadOnlyDictionary<char, PixelGlyph> glyphs, int ascent, int descent, int gap, int spaceWidth, int lineHeight)
    {
        Name = name;
        Atlas = atlas;
        this.glyphs = glyphs;
        Ascent = ascent;
        Descent = descent;
        Gap = gap;
        SpaceWidth = spaceWidth;
        LineHeight = lineHeight;
    }

    public string Name { get; }

    /// <summary>Every glyph, white on clear; <see cref="PixelGlyph.Source"/> says where.</summary>
    public Image Atlas { get; }

    /// <summary>Rows above the baseline that the tallest letter (an accented capital) can reach.</summary>
    public int Ascent { get; }

    public int Descent { get; }

    public int Gap { get; }

    public int SpaceWidth { get; }

    /// <summary>Distance from one baseline to the next.</summary>
    public int LineHeight { get; }

    public IEnumerable<PixelGlyph> Glyphs => glyphs.Values;

    public bool Has(char c) => c == ' ' || glyphs.ContainsKey(c);

    /// <summary>The glyph for <paramref name="c"/>, '?' for a character the font lacks, or null for a space.</summary>
    public PixelGlyph? Glyph(char c) =>
        glyphs.TryGetValue(c, out var g) ? g : c == ' ' ? null : glyphs.GetValueOrDefault(Fallback);

    public int Advance(char c) => Glyph(c)?.Advance ?? SpaceWidth + Gap;

    /// <summary>Width in pixels of the widest line, with no gap after the last letter.</summary>
    public int MeasureWidth(string text) => text.Split('\n').Max(LineWidth);

    public (int Width, int Height) Measure(string text)
    {
        var lines = text.Split('\n');
        return (lines.Max(LineWidth), (lines.Length - 1) * LineHeight + Ascent + Descent);
    }

    /// <summary>Breaks text into lines no wider than <paramref name="width"/>, at spaces where it can, inside a word
    /// only when the word alone is too wide. Runs of spaces count as one.</summary>
    public IReadOnlyList<string> Wrap(string text, int width)
    {
        var single = string.Join('\n', text.Split('\n').Select(p => string.Join(' ', p.Split(' ', StringSplitOptions.RemoveEmptyEntries))));
        var lines = new List<string>();
        TextWrap.Lines(single, new PixelFontFace(this), width, lines);
        return lines;
    }

    public Image Render(string text, Rgba colour, TextStyle style = TextStyle.Plain, Rgba? styleColour = null)
    {
        var (w, h) = Measure(text);
        var border = style == TextStyle.Plain ? 0 : 1;
        var image = new Image(Math.Max(1, w + 2 * border), Math.Max(1, h + 2 * border));
        Draw(image, border, border, text, colour, style, styleColour);
        return image;
    }

    /// <summary>Draws text with the top of its first line's ascent at (x, y).</summary>
    public void Draw(Image target, int x, int y, string text, Rgba colour, TextStyle style = TextStyle.Plain, Rgba? styleColour = null)
    {
        var back = styleColour ?? Rgba.Black;
        if (style == TextStyle.Outline)
        {
            for (var dy = -1; dy <= 1; dy++)
            {
                for (var dx = -1; dx <= 1; dx++)
                    DrawPlain(target, x + dx, y + dy, text, back);
            }
        }
        else if (style == TextStyle.Shadow)
        {
            DrawPlain(target, x + 1, y + 1, text, back);
        }
        DrawPlain(target, x, y, text, colour);
        target.MarkChanged();
    }

    /// <summary>Each visible glyph of <paramref name="text"/> with its place, for a renderer drawing from the atlas.</summary>
    public IEnumerable<PlacedGlyph> Layout(string text)
    {
        var baseline = Ascent;
        var pen = 0;
        foreach (var c in text)
        {
            if (c == '\n')
            {
                pen = 0;
                baseline += LineHeight;
                continue;
            }
            if (Glyph(c) is { } g)
                yield return new PlacedGlyph(g, pen, baseline + g.Top);
            pen += Advance(c);
        }
    }

    private void DrawPlain(Image target, int x, int y, string text, Rgba colour)
    {
        foreach (var placed in Layout(text))
            Stamp(target, placed.Glyph, x + placed.X, y + placed.Y, colour);
    }

    private void Stamp(Image target, PixelGlyph g, int left, int top, Rgba colour)
    {
        for (var row = 0; row < g.Source.Height; row++)
        {
            for (var col = 0; col < g.Source.Width; col++)
            {
                if (Atlas[g.Source.X + col, g.Source.Y + row].A != 0 && target.Contains(left + col, top + row))
                    target[left + col, top + row] = colour;
            }
        }
    }

    private int LineWidth(string line) => line.Length == 0 ? 0 : line.Sum(Advance) - Gap;
}

using System.Numerics;
using Hollowmerrow.Engine.Graphics;

namespace Hollowmerrow.Engine.UI;

/// <summary>A pixel-font text in its rectangle: wrapped to its width, aligned, with an optional outline and shadow.</summary>
/// <remarks>
/// One font pixel is <see cref="Scale"/> canvas units, so letters stay crisp. Where that comes to a half-step number of
/// screen pixels (1.5 on a 1024×768 window), the letters are drawn from a bake for that scale on the screen's own
/// pixels, so their thin strokes are all equally wide; the layout keeps its scale. Text that does not fit is still
/// drawn (clipped only by masks); <see cref="Overflows"/> and <see cref="MeasuredSize"/> let a screen check its labels.
/// </remarks>
public sealed class UIText : UIGraphic, ILayoutContent
{
    private readonly List<GlyphQuad> glyphs = [];
    private readonly List<ScreenGlyph> screenGlyphs = [];
    private readonly List<string> lines = [];
    private (string Text, IFontFace? Font, float Width)? wrappedFor;
    private string text = "";
    private int scale = 1;
    private bool reportedNoFont;

    public UIText() => RaycastTarget = false;

    public IFontFace? Font { get; set; }

    public string Text
    {
        get => text;
        set => text = value ?? "";
    }

    /// <summary>Canvas units per font pixel, at least 1.</summary>
    public int Scale
    {
        get => scale;
        set => scale = Math.Max(1, value);
    }

    public TextAlignment Alignment { get; set; } = TextAlignment.Left;

    public TextVerticalAlignment VerticalAlignment { get; set; } = TextVerticalAlignment.Top;

    /// <summary>Breaks lines at the rectangle's width; off, only new-line characters break.</summary>
    public bool Wrap { get; set; } = true;

    /// <summary>Font pixels added between lines.</summary>
    public int LineSpacing { get; set; }

    /// <summary>A one-font-pixel ring around the letters; transparent for none.</summary>
    public Rgba Outline { get; set; } = Rgba.Transparent;

    /// <summary>A copy of the letters behind them, at <see cref="ShadowOffset"/>; transparent for none.</summary>
    public Rgba Shadow { get; set; } = Rgba.Transparent;

    /// <summary>The shadow's offset in font pixels (down and right).</summary>
    public Vector2 ShadowOffset { get; set; } = Vector2.One;

    /// <summary>The lines as they are drawn at the rectangle's current width, wrapped anew only when the text, font or width changed.</summary>
    public IReadOnlyList<string> Lines
    {
        get
        {
            var key = (text, Font, WrapWidth);
            if (wrappedFor != key)
            {
                wrappedFor = key;
                lines.Clear();
                if (Font == null)
                    lines.Add(text);
                else
                    TextWrap.Lines(text, Font, key.Item3, lines);
            }
            return lines;
        }
    }

    /// <summary>The size of the drawn lines, in canvas units.</summary>
    public Vector2 MeasuredSize => Measure(Lines);

    /// <summary>Whether the drawn lines stick out of the rectangle (taller, or a line wider).</summary>
    public bool Overflows
    {
        get
        {
            var size = MeasuredSize;
            return size.X > Rect.Width + 0.01f || size.Y > Rect.Height + 0.01f;
        }
    }

    /// <summary>Unwrapped width, and the height of the lines wrapped at the current width.</summary>
    public Vector2 PreferredSize => Font == null ? Vector2.Zero : new Vector2(TextWrap.WidestLine(text, Font) * scale, MeasuredSize.Y);

    private float WrapWidth => Wrap && Rect.Width > 0 ? Rect.Width / scale : float.PositiveInfinity;

    private int LineStep => Font == null ? 0 : Font.LineHeight + LineSpacing;

    public override void Draw(UIDrawContext context)
    {
        if (text.Length == 0)
            return;
        if (Font == null)
        {
            if (!reportedNoFont)
                Log.Error($"text '{Object.Name}' has no font");
            reportedNoFont = true;
            return;
        }
        var drawn = Lines;
        var box = Rect.CanvasRect;
        var blockHeight = Measure(drawn).Y;
        var top = VerticalAlignment switch
        {
            TextVerticalAlignment.Middle => box.Y + (box.Height - blockHeight) / 2,
            TextVerticalAlignment.Bottom => box.Bottom - blockHeight,
            _ => box.Y,
        };
        for (var i = 0; i < drawn.Count; i++)
        {
            var width = Font.Measure(drawn[i]) * scale;
            var left = Alignment switch
            {
                TextAlignment.Center => box.X + (box.Width - width) / 2,
                TextAlignment.Right => box.Right - width,
                _ => box.X,
            };
            // Whole canvas units keep every letter on the pixel grid; halves always go the same way, or lines a
            // whole step apart would alternate a unit closer and further.
            DrawLine(context, drawn[i], new Vector2(MathF.Floor(left + 0.5f), MathF.Floor(top + (i * LineStep * scale) + 0.5f)));
        }
    }

    private void DrawLine(UIDrawContext context, string line, Vector2 origin)
    {
        if (HalfSteps(context.Scale * scale) is var halves and > 0 && DrawOnScreenGrid(context, line, origin, halves))
            return;
        glyphs.Clear();
        Font!.Layout(line, glyphs);
        if (Shadow.A > 0)
            DrawGlyphs(context, origin + ShadowOffset * scale, Shadow);
        if (Outline.A > 0)
        {
            foreach (var step in OutlineSteps)
                DrawGlyphs(context, origin + step * scale, Outline);
        }
        DrawGlyphs(context, origin, DrawColor);
    }

    /// <summary>Screen half pixels a font pixel, when a font pixel is a whole number and a half of screen pixels; else 0.</summary>
    internal static int HalfSteps(float pixelsPerFontPixel)
    {
        var halves = MathF.Round(pixelsPerFontPixel * 2);
        return halves >= 3 && halves % 2 == 1 && MathF.Abs(pixelsPerFontPixel * 2 - halves) < 1e-3f ? (int)halves : 0;
    }

    /// <summary>The line from the font's bake for this scale, one screen pixel for one baked pixel: shadow, outline ring, letters.</summary>
    private bool DrawOnScreenGrid(UIDrawContext context, string line, Vector2 origin, int halves)
    {
        screenGlyphs.Clear();
        var x2 = (int)MathF.Round(origin.X * context.Scale * 2);
        var y2 = (int)MathF.Round(origin.Y * context.Scale * 2);
        if (!Font!.LayoutOnScreen(line, halves, x2, y2, screenGlyphs))
            return false;
        if (Shadow.A > 0)
        {
            // The shadow moves by whole thin strokes, as the outline spreads by one.
            var (dx, dy) = ((int)MathF.Ceiling(ShadowOffset.X * halves / 2), (int)MathF.Ceiling(ShadowOffset.Y * halves / 2));
            foreach (var g in screenGlyphs)
                context.Pixels(g.Atlas, g.Ink, new PixelRect(g.X + dx, g.Y + dy, g.Ink.Width, g.Ink.Height), Shadow);
        }
        if (Outline.A > 0)
        {
            foreach (var g in screenGlyphs)
                context.Pixels(g.Atlas, g.Ring, new PixelRect(g.X - g.Spread, g.Y - g.Spread, g.Ring.Width, g.Ring.Height), Outline);
        }
        var color = DrawColor;
        foreach (var g in screenGlyphs)
            context.Pixels(g.Atlas, g.Ink, new PixelRect(g.X, g.Y, g.Ink.Width, g.Ink.Height), color);
        return true;
    }

    private static readonly Vector2[] OutlineSteps = [new(-1, 0), new(1, 0), new(0, -1), new(0, 1), new(-1, -1), new(1, -1), new(-1, 1), new(1, 1)];

    private void DrawGlyphs(UIDrawContext context, Vector2 origin, Rgba color)
    {
        foreach (var g in glyphs)
        {
            var at = origin + new Vector2(g.X, g.Y) * scale;
            context.Quad(g.Atlas, g.Source, new CanvasRect(at.X, at.Y, g.Source.Width * scale, g.Source.Height * scale), color);
        }
    }

    private Vector2 Measure(IReadOnlyList<string> drawn)
    {
        if (Font == null || drawn.Count == 0)
            return Vector2.Zero;
        var widest = 0;
        for (var i = 0; i < drawn.Count; i++)
            widest = Math.Max(widest, Font.Measure(drawn[i]));
        var height = drawn.Count * Font.LineHeight + (drawn.Count - 1) * LineSpacing;
        return new Vector2(widest, height) * scale;
    }
}

using System.Numerics;

namespace Hollowmerrow.Engine.Graphics;

/// <summary>Text in the world (damage numbers, signs): pixel font, colour, alignment and an optional outline.</summary>
/// <remarks>Lines stand above one another with the block centred on the object's position.</remarks>
public sealed class WorldText : Component, IWorldDrawable
{
    private static readonly Vector2[] OutlineOffsets =
        [new(-1, 0), new(1, 0), new(0, -1), new(0, 1), new(-1, -1), new(1, -1), new(-1, 1), new(1, 1)];

    private readonly List<GlyphQuad> glyphs = [];

    public string Text { get; set; } = "";

    public IFontFace? Font { get; set; }

    public Rgba Color { get; set; } = Rgba.White;

    public TextAlignment Alignment { get; set; } = TextAlignment.Center;

    /// <summary>A one-pixel outline all round in this colour; transparent for none.</summary>
    public Rgba OutlineColor { get; set; } = Rgba.Transparent;

    /// <summary>Art pixels per font pixel (2 doubles the text).</summary>
    public int PixelScale { get; set; } = 1;

    public int SortingLayer { get; set; } = SortingLayers.Effects;

    public int SortingOrder { get; set; }

    public Lighting Lighting { get; set; } = Lighting.Unlit;

    void IWorldDrawable.Draw(WorldPass pass)
    {
        if (Font == null || string.IsNullOrEmpty(Text) || Color.A == 0)
            return;
        var lines = Text.Split('\n');
        var scale = Math.Max(1, PixelScale);
        var blockHeight = lines.Length * Font.LineHeight;
        var anchor = Transform.DrawPosition;
        for (var i = 0; i < lines.Length; i++)
        {
            var width = Font.Measure(lines[i]);
            var x = Alignment switch
            {
                TextAlignment.Left => 0,
                TextAlignment.Right => -width,
                _ => -(width / 2),
            };
            // The text's own pixel coordinates, rows down, with (0, 0) at the anchor.
            var lineTop = new Vector2(x, i * Font.LineHeight - blockHeight / 2);
            glyphs.Clear();
            Font.Layout(lines[i], glyphs);
            if (OutlineColor.A != 0)
            {
                foreach (var offset in OutlineOffsets)
                    AddGlyphs(pass, anchor, lineTop + offset, scale, OutlineColor, order: 0);
            }
            AddGlyphs(pass, anchor, lineTop, scale, Color, order: 1);
        }
    }

    private void AddGlyphs(WorldPass pass, Vector2 anchor, Vector2 lineTop, int scale, Rgba color, int order)
    {
        var unitsPerPixel = scale / Sprite.DefaultPixelsPerUnit;
        foreach (var g in glyphs)
        {
            var topLeft = lineTop + new Vector2(g.X, g.Y);
            pass.Add(new WorldQuad
            {
                Texture = g.Atlas,
                Source = g.Source,
                Position = anchor,
                // The anchor is this far from the glyph's top-left, in font pixels.
                Origin = new Vector2(g.Source.X, g.Source.Y) - topLeft,
                Scale = new Vector2(unitsPerPixel),
                Tint = color,
                Lighting = Lighting,
                Layer = SortingLayer,
                Order = SortingOrder * 2 + order,
                SnapToPixels = true,
            });
        }
    }

    protected override void OnEnable() => WorldDrawables.Add(this);

    protected override void OnDisable() => WorldDrawables.Remove(this);
}

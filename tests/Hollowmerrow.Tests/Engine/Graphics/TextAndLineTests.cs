/*
 * Checks that text and lines become the right quads, in world units for scene objects and in
 * window pixels for screen text. World tests place an object, call MakeFrame and then read the
 * quads of LastFrame, while the screen test adds text straight to the frame's screen pass. A box
 * font with fixed letter sizes makes most expected positions plain arithmetic, at 32 pixels to the
 * world unit. The pixel font is tested by itself, from parsed source to laid-out glyphs.
 */
using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Graphics.Art;

namespace Hollowmerrow.Tests.Engine;

public class TextAndLineTests : GraphicsTestBase
{
    /// <summary>Every letter is a 3x5 box followed by a gap of one, from an atlas with one cell per letter.</summary>
    private sealed class BoxFont : IFontFace
    {
        public readonly Image Atlas = new(128, 8);

        public int LineHeight => 6;

        /// <summary>
        /// The gap after the last letter is not counted: "abc" is 3 * 4 - 1 = 11 wide. Empty text
        /// needs its own case, or it would measure -1.
        /// </summary>
        public int Measure(ReadOnlySpan<char> line) => line.Length == 0 ? 0 : line.Length * 4 - 1;

        public void Layout(ReadOnlySpan<char> line, List<GlyphQuad> glyphs)
        {
            // The character modulo 32 picks one of the atlas's 32 cells, each four pixels wide, so
            // 'a' (97) reads from x = 4.
            for (var i = 0; i < line.Length; i++)
                glyphs.Add(new GlyphQuad(Atlas, new PixelRect(line[i] % 32 * 4, 0, 3, 5), i * 4, 0));
        }
    }

    private readonly BoxFont font = new();

    private WorldText Text(string text, Action<WorldText>? setUp = null)
    {
        var obj = new SceneObject("text");
        obj.Transform.Position = new Vector2(2, 1);
        var t = new WorldText { Text = text, Font = font };
        // Runs before the component joins its object, so the text enters the scene already
        // configured.
        setUp?.Invoke(t);
        return obj.Add(t);
    }

    private static float Left(WorldQuad q) => q.Bounds().MinX;

    [Theory]
    [InlineData(TextAlignment.Left, 2f)]
    [InlineData(TextAlignment.Center, 2f - 5 / 32f)] // 11 pixels wide: 5 to the left of the anchor
    [InlineData(TextAlignment.Right, 2f - 11 / 32f)]
    public void Lines_stand_by_their_alignment_around_the_anchor(TextAlignment alignment, float left)
    {
        Text("abc\nd", t => t.Alignment = alignment);
        GraphicsSystem.MakeFrame();

        var quads = GraphicsSystem.LastFrame.World.Quads;
        Assert.Equal(4, quads.Count);
        Assert.Equal(left, Left(quads[0]), 4);
        // 'c' is the third letter, two advances of four pixels after the first.
        Assert.Equal(left + 8 / 32f, Left(quads[2]), 4);
        // Two lines of six pixels, centred on the anchor: the first starts six pixels above it.
        Assert.Equal(1 + 6 / 32f, quads[0].Bounds().MaxY, 4);
        Assert.Equal(1f, quads[3].Bounds().MaxY, 4);
    }

    [Fact]
    public void An_outline_surrounds_each_letter_behind_it_and_a_pixel_scale_doubles_the_text()
    {
        Text("a", t =>
        {
            t.OutlineColor = Rgba.Black;
            t.PixelScale = 2;
            t.Alignment = TextAlignment.Left;
        });
        GraphicsSystem.MakeFrame();

        var quads = GraphicsSystem.LastFrame.World.Quads;
        // Eight outline copies come first and the letter last, so the letter is drawn over them.
        Assert.Equal(9, quads.Count);
        Assert.All(quads.Take(8), q => Assert.Equal(Rgba.Black, q.Tint));
        var letter = quads[8];
        Assert.Equal(Rgba.White, letter.Tint);
        Assert.Equal(6 / 32f, letter.Bounds().MaxX - letter.Bounds().MinX, 4);
        var outlineLeft = quads.Take(8).Min(Left);
        // The outline reaches one font pixel out, which the pixel scale of 2 turns into 2/32 of a
        // unit.
        Assert.Equal(Left(letter) - 2 / 32f, outlineLeft, 4);
    }

    [Fact]
    public void The_pixel_font_lays_letters_on_its_baseline_from_its_atlas()
    {
        const string Fixture = """
            font tiny
            ascent 6
            descent 1
            gap 1
            space 2
            line 8
            glyph a
            |###
            |#.#
            |###
            glyph g drop=1
            |##
            |.#
            """;
        var face = new PixelFontFace(PixelFontParser.Parse(Fixture, "tiny.txt")["tiny"]);
        // "a g" is 3 for 'a', 2 for the space and 2 for 'g', plus a gap of 1 between each: 9.
        Assert.Equal((0, 3, 9), (face.Measure(""), face.Measure("a"), face.Measure("a g")));

        var glyphs = new List<GlyphQuad>();
        face.Layout("a g", glyphs);
        Assert.Equal(2, glyphs.Count);
        Assert.All(glyphs, g => Assert.Same(face.Font.Atlas, g.Atlas));
        // 'a' stands on the baseline (rows 3 to 5 under an ascent of 6); 'g' drops a row and starts after the space.
        Assert.Equal((0, 3, 3, 3), (glyphs[0].X, glyphs[0].Y, glyphs[0].Source.Width, glyphs[0].Source.Height));
        // 'g' starts at x = 3 + 1 + 2 + 1 = 7, and its top is at 6 - 2 + 1 = 5, the drop pushing
        // it one row down.
        Assert.Equal((7, 5, 2, 2), (glyphs[1].X, glyphs[1].Y, glyphs[1].Source.Width, glyphs[1].Source.Height));
    }

    [Fact]
    public void Screen_text_is_placed_in_window_pixels_at_its_scale_with_the_outline_behind()
    {
        var pass = GraphicsSystem.LastFrame.Screen;
        var size = pass.AddText(font, "ab\nc", new Vector2(100, 50), 3, Rgba.White, outline: Rgba.Black);

        Assert.Equal(new Vector2(7 * 3, 12 * 3), size);
        Assert.Equal(27, pass.Quads.Count); // 3 letters, each with 8 outline copies
        var letters = pass.Quads.Where(q => q.Tint == Rgba.White).ToList();
        // An advance of 4 pixels at scale 3 puts 'b' at 112, and a line height of 6 puts 'c' at 50
        // + 18 = 68.
        Assert.Equal([new(100, 50), new(112, 50), new(100, 68)], letters.Select(q => q.Position));
        Assert.All(letters, q => Assert.Equal(new Vector2(9, 15), q.Size));
        Assert.Equal(97, pass.Quads.Take(8).Min(q => q.Position.X));
    }

    [Fact]
    public void A_line_runs_through_its_points_with_its_width_and_closes_its_joints()
    {
        var obj = new SceneObject("rope");
        obj.Transform.Position = new Vector2(1, 1);
        obj.Add(new LineRenderer
        {
            Points = [new(0, 0), new(0, -2), new(1, -2)],
            UseWorldSpace = false,
            Width = 0.25f,
            Color = new Rgba(90, 60, 40),
        });
        GraphicsSystem.MakeFrame();

        var quads = GraphicsSystem.LastFrame.World.Quads;
        Assert.Equal(2, quads.Count);
        var (minX, minY, maxX, maxY) = quads[0].Bounds();
        // The first segment runs from (1, 1) to (1, -1) in the world. Half the width, 0.125, is
        // added past both ends as well as to the sides, so neighbouring segments overlap at the
        // corner and leave no notch.
        Assert.Equal((0.875f, -1.125f, 1.125f, 1.125f), (R(minX), R(minY), R(maxX), R(maxY)));
        (minX, minY, maxX, maxY) = quads[1].Bounds();
        Assert.Equal((0.875f, -1.125f, 2.125f, -0.875f), (R(minX), R(minY), R(maxX), R(maxY)));
        Assert.All(quads, q => Assert.Null(q.Texture));
    }

    /// <summary>
    /// Rounds off float error so that whole bounds can be compared as one tuple.
    /// </summary>
    private static float R(float v) => MathF.Round(v, 4);
}

using System.Numerics;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Graphics.Art;
using Hollowmerrow.Engine.UI;

namespace Hollowmerrow.Tests.Engine.UITests;

/// <summary>Text on a canvas scaled by 1.5 (a 1024×768 window): letters drawn on the screen's own pixels, strokes even.</summary>
public class HalfStepTextTests : UITestBase
{
    // 'l' is one upright stroke, 'n' two with a bar; a space and a gap make the third letter of "ll l" start half a pixel in.
    private const string Fixture = """
        font thin
        ascent 5
        descent 0
        gap 1
        space 2
        line 7
        glyph l
        |#
        |#
        |#
        |#
        |#
        glyph n
        |###
        |#.#
        |#.#
        """;

    private static readonly PixelFontFace Thin = new(PixelFontParser.Parse(Fixture, "thin.txt")["thin"]);

    private static readonly Rgba Ink = new(240, 220, 160);

    private UIText Label(string text, Vector2 at) => With(Box("label", Canvas, at, new Vector2(60, 10)), new UIText
    {
        Font = Thin,
        Text = text,
        Outline = Rgba.Black,
        Color = Ink,
    });

    /// <summary>The quads laid one over another, nearest pixel, as the renderer does.</summary>
    private static Rgba[,] Paint(IEnumerable<ScreenQuad> quads, int width, int height)
    {
        var screen = new Rgba[width, height];
        foreach (var q in quads)
        {
            for (var y = 0; y < (int)q.Size.Y; y++)
            {
                for (var x = 0; x < (int)q.Size.X; x++)
                {
                    var (sx, sy) = (q.Source.X + x * q.Source.Width / (int)q.Size.X, q.Source.Y + y * q.Source.Height / (int)q.Size.Y);
                    var (px, py) = ((int)q.Position.X + x, (int)q.Position.Y + y);
                    if (q.Texture![sx, sy].A != 0 && px >= 0 && py >= 0 && px < width && py < height)
                        screen[px, py] = q.Tint;
                }
            }
        }
        return screen;
    }

    /// <summary>The widths of the runs of letter colour along one screen row.</summary>
    private static List<int> Runs(Rgba[,] screen, int y)
    {
        var runs = new List<int>();
        for (var x = 0; x < screen.GetLength(0); x++)
        {
            if (screen[x, y] != Ink)
                continue;
            if (x == 0 || screen[x - 1, y] != Ink)
                runs.Add(0);
            runs[^1]++;
        }
        return runs;
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void EveryUprightStrokeIsTwoPixelsWideWhereverTheLineStarts(int left)
    {
        GraphicsSystem.ScreenSize = new PixelSize(1024, 768);
        Label("ll l n", new Vector2(left, 0));

        var quads = Draw();

        Assert.Equal(1.5f, Canvas.Scale);
        // One outline ring and one letter a character, each drawn a screen pixel for a baked pixel, on whole pixels.
        Assert.Equal(2 * 4, quads.Count);
        Assert.All(quads, q => Assert.Equal(new Vector2(q.Source.Width, q.Source.Height), q.Size));
        Assert.All(quads, q => Assert.Equal(q.Position, new Vector2(MathF.Floor(q.Position.X), MathF.Floor(q.Position.Y))));
        var screen = Paint(quads, 120, 20);
        // Through the legs of every letter: five strokes of two pixels.
        var legs = Runs(screen, 6);
        Assert.Equal([2, 2, 2, 2, 2], legs);
    }

    [Fact]
    public void TheLayoutKeepsItsScaleAndTheOutlineAnEvenRing()
    {
        var label = Label("ll l n", new Vector2(4, 0));
        Layout();
        var measured = label.MeasuredSize;
        GraphicsSystem.ScreenSize = new PixelSize(1024, 768);

        var screen = Paint(Draw(), 120, 20);

        Assert.Equal(measured, label.MeasuredSize);
        // "ll", six pixels in: the outline reaches two pixels (a thin stroke's width) out, and one pixel parts the letters.
        var row = Enumerable.Range(3, 8).Select(x => screen[x, 4]).ToList();
        Assert.Equal([default, Rgba.Black, Rgba.Black, Ink, Ink, Rgba.Black, Ink, Ink], row);
    }
}

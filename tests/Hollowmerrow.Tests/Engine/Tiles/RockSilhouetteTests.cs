/*
 * Holds RockSilhouette, which works out only the pixels near edges, against a plain version of the
 * same rules applied to every pixel. The test draws a cave into a RockCanvas, lays the stone
 * pattern over it, and passes both to the two versions, whose results must agree in every pixel.
 * EveryPixel repeats the rules and their thresholds, so a change to the silhouette's rules has to
 * be made here as well.
 */
using Hollowmerrow.Content;
using Hollowmerrow.Content.Definitions;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Graphics.Art;
using Hollowmerrow.Engine.Tiles;
using Hollowmerrow.Engine.Tiles.Painting;

namespace Hollowmerrow.Tests.Engine.Tiles;

public class RockSilhouetteTests : EngineTestBase
{
    /// <summary>Rock touching every side of the picture, a lone pillar, a one-cell shaft and a one-cell ledge.</summary>
    private static readonly string[] Edges =
    [
        "##....##.#",
        "#.........",
        "...#.....#",
        "...#..##..",
        "#.........",
        "####.#####",
    ];

    /// <summary>
    /// Rows carry a cave's name instead of its text; the test turns the name back into rows.
    /// </summary>
    public static TheoryData<string, int> Caves => new()
    {
        { nameof(RockPictureTests.SampleCave), 32 },
        { nameof(Edges), 32 },
        // Cells smaller than the rules' reach: every pixel is worked out.
        { nameof(Edges), 8 },
    };

    [Theory]
    [MemberData(nameof(Caves))]
    public void WorkingOutOnlyTheEdgesGivesThePictureEveryPixelWorkedOutWould(string cave, int pixelsPerCell)
    {
        var rows = cave == nameof(Edges) ? Edges : RockPictureTests.SampleCave;
        var palette = Palette.Parse(AssetStore.Default.ReadText(SpriteLibrary.PaletteFile), SpriteLibrary.PaletteFile);
        var style = RockStyles.Mossy(palette);
        // Needs no tile set, because only the cells are read and the layer is never rebuilt.
        var layer = new SceneObject("ground").Add(new TileLayer());
        for (var row = 0; row < rows.Length; row++)
        {
            for (var x = 0; x < rows[row].Length; x++)
            {
                if (rows[row][x] == '#')
                    layer.SetTile(x, rows.Length - 1 - row, 0, 1);
            }
        }
        // The upper corner is the last cell, not one past it, hence the - 1. There is no border as
        // in RockPictureTests.Paint, so rock reaches the picture's very sides.
        var canvas = RockCanvas.FromCells(layer, Int2.Zero, new Int2(rows[0].Length - 1, rows.Length - 1), pixelsPerCell);
        // Made for the canvas's own position and size, so that index i means the same pixel in
        // both.
        var stones = StonePattern.For(style, canvas.WorldLeft, canvas.WorldTop, canvas.Width, canvas.Height);

        var solid = new RockSilhouette(canvas, stones).Solid();

        var expected = EveryPixel(canvas, stones);
        // Counting the differences makes a failure tell how many pixels are wrong, not just where
        // the first one is.
        var wrong = Enumerable.Range(0, solid.Length).Count(i => solid[i] != expected[i]);
        Assert.Equal(0, wrong);
        // The rounding did something: the picture is not just its cells.
        Assert.NotEqual(canvas.Solid, solid);
    }

    /// <summary>The silhouette's rules applied to every pixel, each neighbourhood counted one pixel at a time.</summary>
    private static bool[] EveryPixel(RockCanvas c, StonePattern stones)
    {
        int w = c.Width, h = c.Height;
        var cells = c.Solid;
        // Beyond the picture the nearest edge pixel is repeated, so rock touching a side counts as
        // going on outside.
        bool At(int x, int y) => cells[Math.Clamp(y, 0, h - 1) * w + Math.Clamp(x, 0, w - 1)];
        // The share of set pixels in a square of 2r + 1 by 2r + 1: r = 1 looks at 9 pixels, r = 3
        // at 49.
        float Mean(Func<int, int, bool> mask, int x, int y, int r)
        {
            var n = 0;
            for (var dy = -r; dy <= r; dy++)
            {
                for (var dx = -r; dx <= r; dx++)
                    n += mask(x + dx, y + dy) ? 1 : 0;
            }
            return (float)n / ((2 * r + 1) * (2 * r + 1));
        }
        // Looks along one column from the next pixel on, down the image for step 1 and up for step
        // -1. Rows outside the picture are passed over, not clamped as in At.
        bool Within(int x, int y, int rows, int step, bool rock)
        {
            for (var k = 1; k <= rows; k++)
            {
                var row = y + k * step;
                if (row >= 0 && row < h && cells[row * w + x] == rock)
                    return true;
            }
            return false;
        }
        // Counts each stone's rock pixels; divided by the stone's size below, this gives the share
        // of it that is rock.
        var inside = new float[stones.StoneCount];
        for (var i = 0; i < cells.Length; i++)
            inside[stones.Id[i]] += cells[i] ? 1 : 0;
        var rounded = new bool[cells.Length];
        for (var y = 0; y < h; y++)
        {
            for (var x = 0; x < w; x++)
            {
                var i = y * w + x;
                var id = stones.Id[i];
                // The stone pulls its pixels one way together: wholly rock it adds 0.31, wholly
                // air it takes 0.31 off. A blurred share of 0.5 thus becomes 0.81 or 0.19, on
                // either side of 0.47, and the outline follows the stones.
                var v = Mean(At, x, y, RockSilhouette.Blur) + 0.62f * (inside[id] / stones.Size[id] - 0.5f) > 0.47f;
                // Air close above rock stays air, so rounding cannot raise a floor over its line.
                if (!cells[i] && Within(x, y, RockSilhouette.FloorClearance, 1, rock: true))
                    v = false;
                // Rock close below air stays rock, which keeps the floor from sinking. Of the 49
                // pixels around it at least 23 must be rock, so thin remains are not held on to.
                if (cells[i] && Mean(At, x, y, 3) > 0.45f && Within(x, y, RockSilhouette.RoofLip, -1, rock: false))
                    v = true;
                rounded[i] = v;
            }
        }
        // A second pass, in which at least 5 of the 9 pixels around must be set. It reads the
        // finished first pass and writes to its own array, since mixing the two would make the
        // result depend on the order of the pixels.
        var solid = new bool[cells.Length];
        for (var y = 0; y < h; y++)
        {
            for (var x = 0; x < w; x++)
                solid[y * w + x] = Mean((px, py) => rounded[Math.Clamp(py, 0, h - 1) * w + Math.Clamp(px, 0, w - 1)], x, y, 1) > 0.5f;
        }
        return solid;
    }
}

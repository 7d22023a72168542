/*
 * Paints a sample cave as rock and checks that floors lie on their collision line and that equal
 * cells give equal pixels. Paint turns rows of text into a rebuilt ground layer; Compose adds
 * growth and back wall to such a layer and stacks them all into one image. Other test classes use
 * Paint and SampleCave too, so a change to either reaches beyond this class. The last test makes
 * no assertions about the art; it writes images and timings to a folder for a person to look at.
 */
using System.Diagnostics;
using Hollowmerrow.Content;
using Hollowmerrow.Content.Definitions;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Graphics.Art;
using Hollowmerrow.Engine.Tiles;
using Hollowmerrow.Engine.Tiles.Painting;

namespace Hollowmerrow.Tests.Engine.Tiles;

public class RockPictureTests : EngineTestBase
{
    /// <summary>A 16 × 14 cave with ledges, a one-cell gap, a shaft and a pillar; '#' is rock, top row first.</summary>
    internal static readonly string[] SampleCave =
    [
        "################",
        "######....######",
        "##....#......###",
        "#..............#",
        "#..........#####",
        "#...####.......#",
        "#..............#",
        "#..............#",
        "#####....#######",
        "#..........#...#",
        "#...##.........#",
        "#...##.........#",
        "#..######.##...#",
        "################",
    ];

    internal static TileLayer Paint(RockStyle style, string[] rows)
    {
        var layer = new SceneObject("ground").Add(new TileLayer { tileSet = new TileSet(style.Name, new RockPainter(style)) });
        for (var row = 0; row < rows.Length; row++)
        {
            // The text has its top row first while world y grows upwards: of 14 rows, row 0
            // becomes y = 13 and row 13 becomes y = 0.
            var y = rows.Length - 1 - row;
            for (var x = 0; x < rows[row].Length; x++)
            {
                if (rows[row][x] == '#')
                    layer.SetTile(x, y, 0, 1);
            }
        }
        // Fills a border round the cave, three cells wide at the sides and two deep above and
        // below. The bounds are written for 16 by 14 cells, so rows of another size would need
        // other numbers here.
        for (var x = -3; x < 19; x++)
        {
            for (var y = -2; y < 16; y++)
            {
                if (x < 0 || y < 0 || x > 15 || y > 13)
                    layer.SetTile(x, y, 10);
            }
        }
        layer.Rebuild();
        return layer;
    }

    /// <summary>Back wall, rock and growth as the room shows them, from the painted ground layer.</summary>
    internal static Image Compose(RockStyle style, TileLayer ground)
    {
        var deco = new SceneObject("decoration").Add(new TileLayer { reference = ground, tileSet = new TileSet("deco", new DecorationPainter(style)) { Collides = false } });
        var back = new SceneObject("back").Add(new TileLayer { reference = ground, tileSet = new TileSet("back", new BackWallPainter(style)) { Collides = false } });
        // Reaches one cell past the cave on each side, so the back wall extends under the border.
        for (var x = -1; x <= 16; x++)
        {
            for (var y = -1; y <= 14; y++)
            {
                back.SetTile(x, y, 0);
                if (ground.IsSolid(x, y))
                    continue;
                // The floor is asked about first, so an air cell with rock both below and above
                // gets floor growth and no ceiling growth.
                if (ground.IsSolid(x, y - 1))
                    deco.SetTile(x, y, 0, DecorationPainter.FloorBrush);
                else if (ground.IsSolid(x, y + 1))
                    deco.SetTile(x, y, 0, DecorationPainter.CeilingBrush);
            }
        }
        deco.Rebuild();
        back.Rebuild();
        // Takes its size from the ground's picture, so the ground must have been rebuilt before it
        // is passed in.
        var picture = new Image(ground.Picture!.Width, ground.Picture.Height);
        Array.Fill(picture.Pixels, style.Wall[0]);
        // Drawn from back to front: wall, rock, growth. Another order would let the wall cover the
        // rock.
        Blit(picture, ground, back);
        Blit(picture, ground, ground);
        Blit(picture, ground, deco);
        return picture;
    }

    /// <summary>
    /// Draws a layer's picture at the place its cells have within the frame's picture, and does
    /// nothing for a layer that has no picture.
    /// </summary>
    private static void Blit(Image into, TileLayer frame, TileLayer layer)
    {
        if (layer.Picture == null)
            return;
        const int Ppc = 32;
        // Image rows run downwards and cells upwards, so the top cells are compared. If the frame
        // starts at y = -2 and is 18 cells high, its top is 15; a layer with its top at 14 then
        // lands 32 pixels down.
        var frameTop = frame.PictureMinCell.y + frame.Picture!.Height / Ppc - 1;
        var top = layer.PictureMinCell.y + layer.Picture.Height / Ppc - 1;
        into.Blit(layer.Picture, (layer.PictureMinCell.x - frame.PictureMinCell.x) * Ppc, (frameTop - top) * Ppc);
    }

    [Fact]
    public void FloorsStayOnTheirCollisionLineAndAVisitLooksTheSame()
    {
        var palette = Palette.Parse(AssetStore.Default.ReadText(SpriteLibrary.PaletteFile), SpriteLibrary.PaletteFile);
        var style = RockStyles.Mossy(palette);
        var first = Paint(style, SampleCave).Picture!;
        var again = Paint(style, SampleCave).Picture!;
        Assert.Equal(first.Pixels, again.Pixels);
        // Cells 6 to 8 of world row 1 are rock under open air: their floor line is world y = 2.
        var layer = Paint(style, SampleCave);
        var img = layer.Picture!;
        const int Ppc = 32;
        // The highest cell in the picture. Its upper edge is world y = topCell + 1, so the line y
        // = 2 lies topCell + 1 - 2 cells below the image's top; with topCell = 15 that is 14
        // cells, or row 448.
        var topCell = layer.PictureMinCell.y + img.Height / Ppc - 1;
        var lineRow = (topCell + 1 - 2) * Ppc;
        for (var cx = 6; cx <= 8; cx++)
        {
            // The middle column of the cell, away from its corners.
            var px = (cx - layer.PictureMinCell.x) * Ppc + 16;
            // Looks two pixels above the line and one below it, so the drawn edge has to fall
            // between the two.
            Assert.True(img[px, lineRow - 2].IsTransparent, $"air just above the floor at cell {cx}");
            Assert.False(img[px, lineRow + 1].IsTransparent, $"rock just below the floor at cell {cx}");
        }
    }

    [Fact]
    public void PaintsEachFloorStyleForLooking()
    {
        var folder = Environment.GetEnvironmentVariable("HOLLOWMERROW_ART_OUT");
        // Skipped unless the variable is set, so ordinary runs write no files.
        Assert.SkipWhen(string.IsNullOrEmpty(folder), "set HOLLOWMERROW_ART_OUT to a folder to look at the rock");
        var palette = Palette.Parse(AssetStore.Default.ReadText(SpriteLibrary.PaletteFile), SpriteLibrary.PaletteFile);
        for (var floor = 1; floor <= 4; floor++)
        {
            var style = RockStyles.ForFloor(floor, palette);
            var watch = Stopwatch.StartNew();
            var layer = Paint(style, SampleCave);
            var cold = watch.ElapsedMilliseconds;
            watch.Restart();
            // The same style and cells once more, to set beside the time of the first paint.
            layer = Paint(style, SampleCave);
            var warm = watch.ElapsedMilliseconds;
            watch.Restart();
            var picture = Compose(style, layer);
            var rest = watch.ElapsedMilliseconds;
            // The text file is appended to, so times from earlier runs stay in it. The folder
            // itself is not created here and must exist.
            File.AppendAllText(Path.Combine(folder!, "timing.txt"), $"{style.Name}: growth and wall {rest} ms\n");
            PngWriter.Save(picture, Path.Combine(folder!, $"rock-{style.Name}.png"));
            File.AppendAllText(Path.Combine(folder!, "timing.txt"), $"{style.Name}: first paint {cold} ms, again {warm} ms\n");
        }
    }
}

/*
 * Checks when a layer's picture is taken from the shared PictureCache and when it is painted anew.
 * The painters here stand in for the real ones: one counts its calls, so the count tells a kept
 * picture from a fresh one, and the other makes pixels that pack well. Layers come from the Layer
 * helper and get their picture only at Rebuild. The cache outlives a layer, which is why a second
 * layer with equal cells can share the first one's picture.
 */
using Hollowmerrow.Content;
using Hollowmerrow.Content.Definitions;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Graphics.Art;
using Hollowmerrow.Engine.Tiles;
using Hollowmerrow.Engine.Tiles.Painting;

namespace Hollowmerrow.Tests.Engine.Tiles;

public class PictureCacheTests : EngineTestBase
{
    /// <summary>Paints a blank picture and counts how often it was asked to.</summary>
    private sealed class CountingPainter : ITilePainter
    {
        public int Paints { get; private set; }

        public Image Paint(TileLayer layer, Int2 min, Int2 max)
        {
            Paints++;
            // Both corners are part of the area, hence the + 1: from (0, 0) to (3, 2) is 4 by 3
            // cells, or 16 by 12 pixels.
            return new Image((max.x - min.x + 1) * 4, (max.y - min.y + 1) * 4);
        }
    }

    /// <summary>Paints a picture of a few colours in stripes.</summary>
    private sealed class StripePainter : ITilePainter
    {
        public Image Paint(TileLayer layer, Int2 min, Int2 max)
        {
            var image = new Image((max.x - min.x + 1) * 16, (max.y - min.y + 1) * 16);
            // Runs of five pixels step through six reds from 0 to 200: pixel 12 gives 12 / 5 = 2,
            // so red 80. Few colours in a regular pattern leave much to gain by packing.
            for (var i = 0; i < image.Pixels.Length; i++)
                image.Pixels[i] = new Rgba((byte)(i / 5 % 6 * 40), 90, 30);
            return image;
        }
    }

    private static TileLayer Layer(ITilePainter painter, TileLayer? under = null, params (int X, int Y)[] cells)
    {
        var layer = new SceneObject("layer").Add(new TileLayer { tileSet = new TileSet("t", painter) { Collides = false }, reference = under });
        foreach (var (x, y) in cells)
            layer.SetTile(x, y, 0);
        return layer;
    }

    [Fact]
    public void TheSameCellsComeBackWithoutPaintingAndAnyChangeIsPaintedAnew()
    {
        var painter = new CountingPainter();
        var first = Layer(painter, null, (0, 0), (1, 0), (3, 2));
        first.Rebuild();
        // The same cells set in reverse order, since the order of setting must not matter.
        var again = Layer(painter, null, (3, 2), (1, 0), (0, 0));
        again.Rebuild();
        Assert.Equal(1, painter.Paints);
        Assert.Same(first.Picture, again.Picture);

        var moved = Layer(painter, null, (0, 0), (1, 0), (3, 3));
        moved.Rebuild();
        // The same three places as the first layer, but the tile at (3, 2) differs in its last
        // argument.
        var otherWord = Layer(painter, null, (0, 0), (1, 0));
        otherWord.SetTile(3, 2, 0, 2);
        otherWord.Rebuild();
        Assert.Equal(3, painter.Paints);

        // These two layers have equal cells and differ only in the layer they refer to, so that
        // layer's content must count as well. Two more paintings bring 3 to 5.
        var over = Layer(painter, moved, (0, 0));
        over.Rebuild();
        var overOther = Layer(painter, first, (0, 0));
        overOther.Rebuild();
        Assert.Equal(5, painter.Paints);
    }

    [Fact]
    public void AFreshGameForgetsThePictures()
    {
        var painter = new CountingPainter();
        Layer(painter, null, (0, 0)).Rebuild();
        // The cells and the painter stay the same, so only the reset can cause the second
        // painting.
        Runtime.Reset();
        Layer(painter, null, (0, 0)).Rebuild();
        Assert.Equal(2, painter.Paints);
    }

    [Fact]
    public void GrowthHangsFromACeilingAtTheWorldsLeftEdge()
    {
        var palette = Palette.Parse(AssetStore.Default.ReadText(SpriteLibrary.PaletteFile), SpriteLibrary.PaletteFile);
        var style = RockStyles.Mossy(palette);
        var ground = new SceneObject("ground").Add(new TileLayer { tileSet = new TileSet("rock", new RockPainter(style)) });
        // The ceiling begins at x = 0 and the growth hangs in that same column, so there is no
        // cell of this world to its left.
        for (var x = 0; x < 6; x++)
            ground.SetTile(x, 3, 0, 1);
        ground.Rebuild();
        var growth = Layer(new DecorationPainter(style), ground);
        growth.SetTile(0, 2, 0, DecorationPainter.CeilingBrush);
        growth.Rebuild();
        Assert.NotNull(growth.Picture);
    }

    [Fact]
    public void ATrimLeavesTheKeptPicturesPackedAndTheyReadAsPainted()
    {
        var painter = new StripePainter();
        var layer = Layer(painter, null, (0, 0), (5, 3));
        layer.Rebuild();
        // A copy of the pixels, kept apart from whatever the trim does to the picture's own
        // storage.
        var painted = layer.Picture!.Pixels.ToArray();
        var full = PictureCache.Shared.PixelBytes;
        HeapTrim.Enabled = true;
        try
        {
            Frame();
            HeapTrim.Request();
            Run(1);
        }
        finally
        {
            // The switch is static, so it is put back even when a step above throws; otherwise
            // later tests would run with trimming on.
            HeapTrim.Enabled = false;
        }

        // Measured before the pixels are read below, because that read has to bring them back in
        // full. Less than a third of the earlier size must remain.
        Assert.True(PictureCache.Shared.PixelBytes * 3 < full, $"{PictureCache.Shared.PixelBytes} of {full} bytes still held");
        Assert.Equal(painted, layer.Picture!.Pixels);
        var again = Layer(painter, null, (0, 0), (5, 3));
        again.Rebuild();
        Assert.Same(layer.Picture, again.Picture);
    }
}

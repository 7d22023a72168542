/*
 * Compares tile pictures painted on worker threads with the same pictures painted at once, pixel
 * by pixel. PaintedAndUnpainted builds both sets: a finished cave with its growth, and a copy that
 * has its cells but no picture yet. A test then rebuilds the copy in the background and runs
 * frames until its pictures land. The growth refers to the ground layer, so the ground is always
 * rebuilt first.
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

public class BackgroundPaintingTests : EngineTestBase
{
    /// <summary>Real seconds a worker thread gets to paint a room before the test gives up on it.</summary>
    private static readonly TimeSpan PaintingDeadline = TimeSpan.FromSeconds(30);

    [Fact]
    public void PicturesPaintedInTheBackgroundLandInOrderAndMatchThosePaintedAtOnce()
    {
        var (atOnce, growthAtOnce, ground, growth) = PaintedAndUnpainted(RockStyles.Volcano);
        var shown = new List<string>();
        ground.PictureChanged.Add(_ => shown.Add("rock"));
        growth.PictureChanged.Add(_ => shown.Add("growth"));
        ground.Rebuild(inBackground: true);
        growth.Rebuild(inBackground: true);

        Assert.True(ground.IsPainting && growth.IsPainting);
        Assert.Null(ground.Picture);
        // Collision is ready as soon as Rebuild returns, although the picture is not; only the
        // painting is put off.
        Assert.NotEmpty(ground.Collision.Outlines);
        var clock = Stopwatch.StartNew();
        // Frames must keep running for finished pictures to land. The limit is in real time
        // because a worker's speed has nothing to do with the simulated clock; if it runs out, the
        // comparison below fails instead of the test hanging.
        while ((ground.IsPainting || growth.IsPainting) && clock.Elapsed < PaintingDeadline)
            Frame();
        Assert.Equal(["rock", "growth"], shown);
        Assert.Equal(atOnce.Picture!.Pixels, ground.Picture!.Pixels);
        Assert.Equal(atOnce.PictureMinCell, ground.PictureMinCell);
        Assert.Equal(growthAtOnce.Picture!.Pixels, growth.Picture!.Pixels);
    }

    [Fact]
    public void AScenePaintedInTheBackgroundIsFirstShownWithItsPicturesLanded()
    {
        var (atOnce, growthAtOnce, ground, growth) = PaintedAndUnpainted(RockStyles.Mossy);
        ground.Rebuild(inBackground: true);
        growth.Rebuild(inBackground: true);
        ground.Object.Add(new ShownOnlyPainted()).layers.AddRange([ground, growth]);

        // A single frame, with no loop as in the test above: with this component holding both
        // layers, the pictures must have landed by the time that frame ends.
        Frame();
        Assert.False(ground.IsPainting || growth.IsPainting);
        Assert.Equal(atOnce.Picture!.Pixels, ground.Picture!.Pixels);
        Assert.Equal(growthAtOnce.Picture!.Pixels, growth.Picture!.Pixels);
    }

    [Fact]
    public void ARebuildWhosePictureIsKeptNeedsNoPainting()
    {
        var palette = Palette.Parse(AssetStore.Default.ReadText(SpriteLibrary.PaletteFile), SpriteLibrary.PaletteFile);
        var first = RockPictureTests.Paint(RockStyles.Mossy(palette), RockPictureTests.SampleCave);
        // The copy has the same tile set and the same cells, so the picture kept from the first
        // layer fits it and no worker is needed.
        var again = Copy(first);
        again.Rebuild(inBackground: true);
        Assert.False(again.IsPainting);
        Assert.Same(first.Picture, again.Picture);
    }

    /// <summary>The sample cave and its growth painted at once, and a copy of both not yet painted, with nothing kept to paint them from.</summary>
    private static (TileLayer AtOnce, TileLayer GrowthAtOnce, TileLayer Ground, TileLayer Growth) PaintedAndUnpainted(Func<Palette, RockStyle> styleOf)
    {
        var style = styleOf(Palette.Parse(AssetStore.Default.ReadText(SpriteLibrary.PaletteFile), SpriteLibrary.PaletteFile));
        var atOnce = RockPictureTests.Paint(style, RockPictureTests.SampleCave);
        var growthAtOnce = Growth(style, atOnce);
        growthAtOnce.Rebuild();
        // Without this the copies would be handed the pictures just painted, and nothing would be
        // left to paint in the background. It has to come after both rebuilds above and before any
        // rebuild of the copies.
        PictureCache.Shared.Clear();
        var ground = Copy(atOnce);
        return (atOnce, growthAtOnce, ground, Growth(style, ground));
    }

    /// <summary>
    /// Carries over each tile's whole data word and shares the tile set, but does not rebuild, so
    /// the copy has no picture until the caller asks for one.
    /// </summary>
    private static TileLayer Copy(TileLayer layer)
    {
        var copy = new SceneObject(layer.Object.Name + " again").Add(new TileLayer { tileSet = layer.tileSet });
        foreach (var tile in layer.AllTiles())
            copy.SetWord(tile.gridX, tile.gridY, tile.tileData);
        return copy;
    }

    /// <summary>Floor growth over every rock cell with air above it, painted on <paramref name="ground"/>.</summary>
    private static TileLayer Growth(RockStyle style, TileLayer ground)
    {
        var growth = new SceneObject("growth").Add(new TileLayer { reference = ground, tileSet = new TileSet("growth", new DecorationPainter(style)) { Collides = false } });
        for (var x = 0; x < 16; x++)
        {
            // Starts at 1 so that the cell below is still inside the cave. In the sample cave,
            // cell (6, 2) is air over the rock of (6, 1) and gets a floor brush.
            for (var y = 1; y < 14; y++)
            {
                if (!ground.IsSolid(x, y) && ground.IsSolid(x, y - 1))
                    growth.SetTile(x, y, 0, DecorationPainter.FloorBrush);
            }
        }
        // Returned without a rebuild, so that each caller can choose between painting at once and
        // in the background.
        return growth;
    }
}

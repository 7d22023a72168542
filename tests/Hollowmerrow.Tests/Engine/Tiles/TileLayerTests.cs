/*
 * Checks tile storage and the collision shapes derived from it. Packed words and saved cell lists
 * must survive a round trip. OutlineTracer is tested directly on sets of solid cells that Cells
 * reads from small text pictures, while one-way tops are tested through a layer, which needs
 * Rebuild before its Collision is read.
 */
using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Tiles;

namespace Hollowmerrow.Tests.Engine.Tiles;

public class TileLayerTests : EngineTestBase
{
    /// <summary>
    /// Reads the picture with y pointing up, so the last string is row 0: "#." over "##" gives (0,
    /// 1), (0, 0) and (1, 0).
    /// </summary>
    private static HashSet<Int2> Cells(params string[] rows)
    {
        var set = new HashSet<Int2>();
        for (var r = 0; r < rows.Length; r++)
        {
            for (var x = 0; x < rows[r].Length; x++)
            {
                if (rows[r][x] == '#')
                    set.Add(new Int2(x, rows.Length - 1 - r));
            }
        }
        return set;
    }

    /// <summary>
    /// The first row shows that tile 0 with brush 0 still counts as set, and the last takes both
    /// ids to the top of their tested range.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false, false)]
    [InlineData(10, 0, true, false)]
    [InlineData(65535, 255, true, true)]
    public void PackedWordsKeepEverything(int tile, int brush, bool flipX, bool flipY)
    {
        var word = TileWord.Pack(tile, brush, flipX, flipY);
        Assert.True(TileWord.IsSet(word));
        Assert.Equal((tile, brush, flipX, flipY), (TileWord.TileId(word), TileWord.BrushId(word), TileWord.FlipX(word), TileWord.FlipY(word)));
        Assert.Throws<ArgumentOutOfRangeException>(() => TileWord.Pack(70000));
    }

    [Fact]
    public void StoredTilesLoadBackExactlyAndClearFirst()
    {
        var layer = new SceneObject("l").Add(new TileLayer());
        layer.SetTile(-3, 2, 4, 1);
        layer.SetTile(5, -1, 10);
        layer.SetWord(0, 0, TileWord.Pack(7, 2, flipX: true));
        var saved = layer.AllTiles();
        var other = new SceneObject("m").Add(new TileLayer());
        // A tile outside the saved set, there to show that Load replaces the old contents instead
        // of merging into them.
        other.SetTile(9, 9, 1);
        other.Load(saved);
        Assert.Equal(saved, other.AllTiles());
        Assert.False(other.HasTile(9, 9));
        other.Erase(-3, 2);
        Assert.Equal(2, other.AllTiles().Count);
        other.ClearAllTiles();
        Assert.Empty(other.AllTiles());
    }

    /// <summary>
    /// A hole adds a loop of its own, so the ring has 4 + 4 corners. Cells that touch only at a
    /// corner stay two separate loops.
    /// </summary>
    [Theory]
    [InlineData(new[] { "#" }, 1, 4)]
    [InlineData(new[] { "#.", "##" }, 1, 6)]
    [InlineData(new[] { "#.#", "###" }, 1, 8)]
    [InlineData(new[] { "###", "#.#", "###" }, 2, 8)]
    [InlineData(new[] { "#.", ".#" }, 2, 8)]
    public void OutlinesAreClosedLoopsOfCorners(string[] rows, int loops, int corners)
    {
        var solid = Cells(rows);
        var outlines = OutlineTracer.Trace(solid);
        Assert.Equal(loops, outlines.Count);
        Assert.Equal(corners, outlines.Sum(o => o.Length));
        foreach (var loop in outlines)
        {
            for (var i = 0; i < loop.Length; i++)
            {
                var a = loop[i];
                var b = loop[(i + 1) % loop.Length];
                Assert.True(a.X == b.X || a.Y == b.Y, "edges run along the grid");
                // Rock lies on the left of every edge: the cell just left of the edge's middle is solid.
                var mid = (a + b) / 2;
                // Turning (x, y) into (-y, x) is a left turn with y up; half a cell that way lands
                // inside the neighbouring cell, and Floor gives its index.
                var dir = Vector2.Normalize(b - a);
                var left = mid + new Vector2(-dir.Y, dir.X) * 0.5f;
                Assert.Contains(new Int2((int)MathF.Floor(left.X), (int)MathF.Floor(left.Y)), solid);
            }
        }
    }

    [Fact]
    public void RowsMergeIntoBoxesAndOneWayTilesGiveTops()
    {
        // Merging runs along a row only: the gap splits the upper row into two boxes and the full
        // lower row gives the third.
        var boxes = OutlineTracer.RowBoxes(Cells("##.##", "#####"));
        Assert.Equal(3, boxes.Count);
        Assert.Contains((new Vector2(0, 0), new Vector2(5, 1)), boxes);
        var layer = new SceneObject("p").Add(new TileLayer
        {
            tileSet = new TileSet("planks") { Classify = w => TileWord.BrushId(w) == 3 ? TileKind.OneWay : TileKind.Solid },
        });
        layer.SetTile(2, 4, 0, 3);
        layer.SetTile(3, 4, 0, 3);
        layer.SetTile(0, 0, 0, 1);
        layer.Rebuild();
        // The two planks at y = 4 join into one top edge at y = 5, and only the solid tile at the
        // origin leaves an outline.
        var top = Assert.Single(layer.Collision.OneWayTops);
        Assert.Equal((new Vector2(2, 5), new Vector2(4, 5)), top);
        Assert.Single(layer.Collision.Outlines);
    }
}

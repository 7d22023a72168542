using Hollowmerrow.Content.Boot;
using Hollowmerrow.Content.Definitions;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Physics;
using Hollowmerrow.Engine.Tiles;
using Hollowmerrow.Engine.Tiles.Painting;

namespace Hollowmerrow.Content.Scenes;

/// <summary>Paints a hand-drawn room: its rock with collision, the growth on floors and ceilings, and the back wall.</summary>
public static class RoomPainting
{
    /// <summary>How far rock fills the frame beyond the room, by default.</summary>
    public static readonly Int2 DefaultMargin = new(5, 5);

    private const int OutsideTile = 10;

    /// <summary>Paints <paramref name="rows"/> (top row first, '#' rock; the bottom row is y = 0) in <paramref name="style"/>,
    /// with solid rock <paramref name="margin"/> cells beyond it on each side; returns the ground layer.</summary>
    /// <remarks><paramref name="inBackground"/>, the pictures are painted on workers while the scene goes on building, and
    /// the scene's first frame waits for them.</remarks>
    public static TileLayer Paint(string[] rows, RockStyle style, Int2? margin = null, bool inBackground = false)
    {
        var edge = margin ?? DefaultMargin;
        var height = rows.Length;
        var width = rows[0].Length;
        var ground = Layer("ground", new TileSet(style.Name, new RockPainter(style)), SortingLayers.Terrain);
        ground.Object.Layer = GameLayers.Ground;
        ground.Object.Add(new TileLayerCollider());
        var deco = Layer("decoration", new TileSet("growth", new DecorationPainter(style)) { Collides = false }, SortingLayers.Terrain + 1);
        var back = Layer("back wall", new TileSet("wall", new BackWallPainter(style)) { Collides = false }, SortingLayers.Wall);
        deco.reference = ground;
        back.reference = ground;
        for (var x = -edge.x; x < width + edge.x; x++)
        {
            for (var y = -edge.y; y < height + edge.y; y++)
            {
                var inside = x >= 0 && y >= 0 && x < width && y < height;
                if (!inside || rows[height - 1 - y][x] == '#')
                    ground.SetTile(x, y, inside ? 0 : OutsideTile, inside ? 1 : 0);
                if (x >= -1 && x <= width && y >= -1 && y <= height)
                    back.SetTile(x, y, 0);
            }
        }
        for (var x = 0; x < width; x++)
        {
            for (var y = 0; y < height; y++)
            {
                if (ground.HasTile(x, y))
                    continue;
                if (ground.HasTile(x, y - 1))
                    deco.SetTile(x, y, 0, DecorationPainter.FloorBrush);
                else if (ground.HasTile(x, y + 1))
                    deco.SetTile(x, y, 0, DecorationPainter.CeilingBrush);
            }
        }
        ground.Rebuild(inBackground);
        deco.Rebuild(inBackground);
        back.Rebuild(inBackground);
        if (inBackground)
            ground.Object.Add(new ShownOnlyPainted()).layers.AddRange([ground, deco, back]);
        return ground;
    }

    private static TileLayer Layer(string name, TileSet set, int sorting)
    {
        var obj = new SceneObject(name);
        var layer = obj.Add(new TileLayer { tileSet = set });
        obj.Add(new TileLayerView { sortingLayer = sorting });
        return layer;
    }
}

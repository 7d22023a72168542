using Hollowmerrow.Content.Boot;
using Hollowmerrow.Content.Definitions;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Physics;
using Hollowmerrow.Engine.Tiles;
using Hollowmerrow.Engine.Tiles.Painting;

namespace Hollowmerrow.Content.Scenes;

/// <summary>Paints a hand-drawn 16 × 14 room: its rock with collision, the growth on floors and ceilings, and the back wall.</summary>
public static class RoomPainting
{
    public const int Width = 16;
    public const int Height = 14;

    /// <summary>Rock fills the frame beyond the room this far.</summary>
    public const int Margin = 5;

    private const int OutsideTile = 10;

    /// <summary>Paints <paramref name="rows"/> (top row first, '#' rock) in <paramref name="style"/>.</summary>
    public static TileLayer Paint(string[] rows, RockStyle style)
    {
        var ground = Layer("ground", new TileSet(style.Name, new RockPainter(style)), SortingLayers.Terrain);
        ground.Object.Layer = GameLayers.Ground;
        ground.Object.Add(new TileLayerCollider());
        var deco = Layer("decoration", new TileSet("growth", new DecorationPainter(style)) { Collides = false }, SortingLayers.Terrain + 1);
        var back = Layer("back wall", new TileSet("wall", new BackWallPainter(style)) { Collides = false }, SortingLayers.Wall);
        deco.reference = ground;
        back.reference = ground;
        for (var x = -Margin; x < Width + Margin; x++)
        {
            for (var y = -Margin; y < Height + Margin; y++)
            {
                var inside = x >= 0 && y >= 0 && x < Width && y < Height;
                if (!inside || rows[Height - 1 - y][x] == '#')
                    ground.SetTile(x, y, inside ? 0 : OutsideTile, inside ? 1 : 0);
                if (x >= -1 && x <= Width && y >= -1 && y <= Height)
                    back.SetTile(x, y, 0);
            }
        }
        for (var x = 0; x < Width; x++)
        {
            for (var y = 0; y < Height; y++)
            {
                if (ground.HasTile(x, y))
                    continue;
                if (ground.HasTile(x, y - 1))
                    deco.SetTile(x, y, 0, DecorationPainter.FloorBrush);
                else if (ground.HasTile(x, y + 1))
                    deco.SetTile(x, y, 0, DecorationPainter.CeilingBrush);
            }
        }
        ground.Rebuild();
        deco.Rebuild();
        back.Rebuild();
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

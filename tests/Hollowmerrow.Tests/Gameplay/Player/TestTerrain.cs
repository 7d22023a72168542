/*
 * Turns text rows into a tile layer with a collider, plus separate platform objects for the
 * ledges. Build walks the rows from the bottom up, sets the rock tiles, and rebuilds the layer
 * once at the end, when all tiles are in place.
 */
using Hollowmerrow.Content.Boot;
using Hollowmerrow.Content.Definitions;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Physics;
using Hollowmerrow.Engine.Tiles;
using Hollowmerrow.Engine.Tiles.Painting;

namespace Hollowmerrow.Tests.Gameplay.Player;

/// <summary>Rock and one-way platforms from rows of text: '#' rock, '=' a platform, '.' air; the top row first, the bottom row is y = 0.</summary>
public static class TestTerrain
{
    public static TileLayer Build(GameArt art, string[] rows)
    {
        var style = RockStyles.Mossy(art.Palette);
        var obj = new SceneObject("ground") { Layer = GameLayers.Ground };
        var ground = obj.Add(new TileLayer { tileSet = new TileSet(style.Name, new RockPainter(style)) });
        obj.Add(new TileLayerCollider());
        for (var y = 0; y < rows.Length; y++)
        {
            var row = rows[rows.Length - 1 - y];
            for (var x = 0; x < row.Length; x++)
            {
                // A platform is spawned only at the left end of a run of '=', with the run's
                // length as its width: in "#==." the cell x = 1 spawns one of width 2, and x = 2
                // is skipped.
                if (row[x] == '#')
                    ground.SetTile(x, y, 0, 1);
                else if (row[x] == '=' && (x == 0 || row[x - 1] != '='))
                    TestPlatform.Spawn(x, y, row[x..].TakeWhile(c => c == '=').Count());
            }
        }
        ground.Rebuild();
        return ground;
    }
}

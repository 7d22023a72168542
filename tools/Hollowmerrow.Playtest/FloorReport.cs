/*
 * Turns a built room into a dictionary of strings, numbers and arrays, ready for JSON. Layout
 * comes from the Room, while enemies and, in one case, the cart are read from the live level, so
 * the level must be opened first. Cells are [x, y] with y counted from the bottom, but the grid is
 * written top row first, so cell y is found in row height - 1 - y.
 */
using System.Text;
using Hollowmerrow.Engine;
using Hollowmerrow.Gameplay.World;
using SpawnType = Hollowmerrow.Gameplay.Enemies.BaseEnemy.SpawnType;

namespace Hollowmerrow.Playtest;

/// <summary>One built room as the floors verb reports it: place, kind, exits, cells, enemies and objects.</summary>
internal static class FloorReport
{
    public static Dictionary<string, object> Room(Room room, BaseSceneManager level, Dictionary<SceneObject, SpawnType> spawned)
    {
        var enemies = new List<object[]>();
        foreach (var e in level.enemyList)
        {
            // Marker enemies carry no BaseEnemy, so the table filled as they spawn is asked first.
            var type = spawned.TryGetValue(e, out var t) ? t : e.Get<Gameplay.Enemies.BaseEnemy>()?.spawnType ?? SpawnType.Ground;
            // Large kinds sit half a cell further right: a large one at x 7 and a small one at x
            // 6.5 both report cell 6.
            var shift = type is SpawnType.AirLarge or SpawnType.GroundLarge ? 0.5f : 0f;
            var at = e.Transform.Position;
            enemies.Add([type.ToString(), Cell((int)MathF.Floor(at.X - 0.5f - shift), (int)MathF.Round(at.Y))]);
        }
        return new Dictionary<string, object>
        {
            ["position"] = Cell(room.position.x, room.position.y),
            ["type"] = room.mapType.ToString(),
            ["stair_id"] = room.stairID,
            ["exits"] = room.exits.Select(e => e.side.ToString()).ToArray(),
            ["grid"] = Rows(room.grid),
            ["enemies"] = enemies,
            ["objects"] = Objects(room, level),
        };
    }

    private static List<object[]> Objects(Room room, BaseSceneManager level)
    {
        var list = new List<object[]>();
        void Add(string kind, Int2 cell)
        {
            // A zero cell means the room has no such object, so it is left out.
            if (cell != Int2.Zero)
                list.Add([kind, Cell(cell.x, cell.y)]);
        }
        Add("torch", room.fireTourchPosition);
        Add("totem", room.buffTotemPosition);
        Add("chest", room.chestPosition);
        // A cart inserted in a stair room is reported where the level holds it, not at the room's
        // own cart cell.
        Add("cart", room.mapType == Gameplay.World.Room.MapType.Stair && room.mineCarInserted ? Int2.Floor(level.posiMinecarFinalRoom) : room.mineCarPosition);
        foreach (var s in room.stonesPos)
            Add("stone", s);
        for (var i = 0; i < room.boxPosition.Count; i++)
        {
            // boxConsumed is read by the same index as boxPosition, so the two lists must stay in
            // step.
            if (!room.boxConsumed[i])
                Add("box", room.boxPosition[i]);
        }
        return list;
    }

    private static int[] Cell(int x, int y) => [x, y];

    /// <summary>Top row first; '#' rock, '.' air.</summary>
    private static string[] Rows(gridSpace[,]? grid)
    {
        if (grid == null)
            return [];
        int w = grid.GetLength(0), h = grid.GetLength(1);
        var rows = new string[h];
        for (var y = 0; y < h; y++)
        {
            var row = new StringBuilder(w);
            for (var x = 0; x < w; x++)
                row.Append(grid[x, y] == gridSpace.Air ? '.' : '#');
            rows[h - 1 - y] = row.ToString();
        }
        return rows;
    }
}

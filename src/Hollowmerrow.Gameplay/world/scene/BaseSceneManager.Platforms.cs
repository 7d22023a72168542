using Hollowmerrow.Engine;

namespace Hollowmerrow.Gameplay.World;

/// <summary>Plank platforms off the cave's cliff tops: bridges to the next wall and one-cell ledges, taken in turn.</summary>
public sealed partial class BaseSceneManager
{
    /// <summary>Platforms a room gets at most: three bridges and two ledges.</summary>
    public const int MaxPlatforms = 5;

    /// <summary>Restores the room's platforms, or rolls them on its first visit (once, even when none fits).</summary>
    public void PrintPlatforms()
    {
        if (room == null)
            return;
        if (room.platformsInserted)
        {
            foreach (var p in room.platforms)
                PlacePlatform(Floor?.platformTemplate, p.position, p.size, FlipsAt(p.position));
            room.dobleGroundTiles.AddRange(room.bridgeTiles);
            return;
        }
        RollPlatforms();
        // Rolled once: a room where none fitted keeps none, rather than trying again on every visit.
        room.platformsInserted = true;
    }

    private void RollPlatforms()
    {
        var r = room!;
        var grid = Grid;
        var h = RoomSize.y;
        var maxSize = Maps?.platformSizeMax ?? 5;
        var toPlace = Math.Min(MaxPlatforms, r.cliffTopTiles.Count);
        var candidates = r.cliffTopTiles.OrderByDescending(t => Math.Abs(h / 2 - t.y)).ToList();
        var exits = new HashSet<Int2>(r.exitTiles);
        var bridgeTurn = true;
        for (var i = candidates.Count - 1; i >= 0 && toPlace > 0; i--)
        {
            var t = candidates[i];
            var g = t.x > 0 && RoomGrid.IsAir(grid, t.x - 1, t.y) ? -1 : 1;
            var noted = new List<Int2>();
            var size = bridgeTurn ? BridgeLength(grid, t, g, maxSize, exits, noted) : LedgeLength(grid, t, g);
            if (size <= 0)
                continue;
            var q = g == -1 ? new Int2(t.x - (size - 1), t.y) : t;
            if (Collides(r.platforms, q, size))
                continue;
            PlacePlatform(Floor?.platformTemplate, q, bridgeTurn ? size : 1, FlipsAt(q));
            r.platforms.Add(new Room.PlatformOnRoom(q, size));
            var standing = noted.Where(c => !exits.Contains(c)).ToList();
            r.dobleGroundTiles.AddRange(standing);
            r.bridgeTiles.AddRange(standing);
            r.cliffTopTiles.Remove(t);
            bridgeTurn = !bridgeTurn;
            toPlace--;
        }
    }

    /// <summary>A bridge from the cliff to the next wall; 0 when the gap is too long, blocked or runs through an exit.</summary>
    private static int BridgeLength(gridSpace[,] grid, Int2 t, int g, int maxSize, HashSet<Int2> exits, List<Int2> noted)
    {
        var w = grid.GetLength(0);
        for (var h = t.x + g; ; h += g)
        {
            if (h < 0 || h >= w || !RoomGrid.IsAir(grid, h, t.y))
                return Math.Abs(t.x - h);
            if (Math.Abs(t.x - h) >= maxSize || !RoomGrid.IsAir(grid, h, t.y + 1) || exits.Contains(new Int2(h, t.y)))
                return 0;
            noted.Add(new Int2(h, t.y + 1));
        }
    }

    private static int LedgeLength(gridSpace[,] grid, Int2 t, int g) => RoomGrid.IsAir(grid, t.x + g, t.y) ? 1 : 0;

    /// <summary>Whether a platform from <paramref name="q"/> of <paramref name="size"/> cells would meet one already placed on its row.</summary>
    private static bool Collides(List<Room.PlatformOnRoom> placed, Int2 q, int size)
    {
        foreach (var p in placed)
        {
            if (p.position.y == q.y && q.x < p.position.x + Math.Max(1, p.size) && p.position.x < q.x + Math.Max(1, size))
                return true;
        }
        return false;
    }

    private bool FlipsAt(Int2 cell) => RoomGrid.IsAir(Grid, cell.x - 1, cell.y);
}

/*
 * Finds a route between rooms with an A* search and keeps it for later reads. BossShortPath picks
 * the arrival room and calls GetShortPath, which indexes the rooms by position, expands them
 * through GetWalkableAdjacentSquares and ranks them with ComputeHScore. The list and its flag are
 * shared state: only a finished search sets the flag, so a call that ends early leaves it as it
 * was.
 */
using Hollowmerrow.Engine;
using Hollowmerrow.Gameplay.Core;

namespace Hollowmerrow.Gameplay.World;

/// <summary>The shortest room path to the down stair, by A* over the room links.</summary>
public sealed partial class MapData
{
    /// <summary>One node of the path search.</summary>
    public sealed class Location
    {
        public int X;
        public int Y;
        /// <summary>
        /// F is G plus H, where G counts the links walked from the start and H estimates those
        /// left. Parent is null for the start node.
        /// </summary>
        public int F;
        public int G;
        public int H;
        public Location? Parent;
    }

    /// <summary>The path from the floor's arrival room to its down stair, computed once per floor.</summary>
    public List<Int2> BossShortPath
    {
        get
        {
            if (!shortPathBossGetted)
            {
                // Floors with an id above 1 begin at their up stair, the others at the origin.
                // Without an up stair the path is empty and the next read tries again.
                Int2? start = id > 1 ? UpStair?.position : Int2.Zero;
                bossShortPath = start is { } s ? GetShortPath(s) : [];
            }
            Log.Dev("Retornando caminho");
            return bossShortPath ?? [];
        }
    }

    /// <summary>
    /// Also replaces the stored path, so a call from another room changes what BossShortPath
    /// returns.
    /// </summary>
    public List<Int2> GetShortPath(Int2 roomStart)
    {
        bossShortPath = [];
        var byPosition = new Dictionary<Int2, Room>();
        // When two rooms share a position the later one wins, the same choice RoomAt makes.
        foreach (var room in rooms)
            byPosition[room.position] = room;
        byPosition.TryGetValue(roomStart, out var startRoom);
        var target = DownStair;
        var startIsDownStair = startRoom is { mapType: Room.MapType.Stair } && startRoom.stairID > id;
        // Nothing to search: the tutorial, an unknown start, no down stair, or a start already
        // there.
        if (GameManager.IsTutorial || startRoom == null || startIsDownStair || target == null || target == startRoom)
            return [];

        var open = new List<Location> { new() { X = roomStart.x, Y = roomStart.y } };
        var closed = new List<Location>();
        Location? current = null;
        while (open.Count > 0)
        {
            // Among equal scores the first in the list is taken, which is the newest, since new
            // nodes go in at the front.
            var lowest = open.Min(l => l.F);
            current = open.First(l => l.F == lowest);
            open.Remove(current);
            closed.Add(current);
            if (closed.Exists(l => l.X == target.position.x && l.Y == target.position.y))
                break;
            foreach (var next in GetWalkableAdjacentSquares(current.X, current.Y, byPosition, open))
            {
                if (closed.Exists(l => l.X == next.X && l.Y == next.Y))
                    continue;
                // This compares references, which works because GetWalkableAdjacentSquares hands
                // back the open list's own node for a known position.
                if (!open.Contains(next))
                {
                    next.G = current.G + 1;
                    next.H = ComputeHScore(next.X, next.Y, target.position.x, target.position.y);
                    next.F = next.G + next.H;
                    next.Parent = current;
                    open.Insert(0, next);
                }
                else if (current.G + 1 + next.H < next.F)
                {
                    // A shorter way to a waiting room was found; H depends only on position and
                    // stays.
                    next.G = current.G + 1;
                    next.F = next.G + next.H;
                    next.Parent = current;
                }
            }
        }
        var path = new List<Int2>();
        // Parents lead from the last room back to the start, so the list is reversed; both ends
        // are included.
        for (var node = current; node != null; node = node.Parent)
            path.Add(new Int2(node.X, node.Y));
        path.Reverse();
        bossShortPath = path;
        shortPathBossGetted = true;
        return path;
    }

    /// <summary>The rooms beyond a room's exits, as search nodes (the open list's own node where it has one).</summary>
    public List<Location> GetWalkableAdjacentSquares(int x, int y, Dictionary<Int2, Room> byPosition, List<Location> open)
    {
        var result = new List<Location>();
        if (!byPosition.TryGetValue(new Int2(x, y), out var room))
            return result;
        foreach (var exit in room.exits)
        {
            // An exit with no room behind it is skipped.
            var beyond = new Int2(x, y) + MapManager.SideVectorDict[exit.side];
            if (!byPosition.ContainsKey(beyond))
                continue;
            result.Add(open.Find(l => l.X == beyond.x && l.Y == beyond.y) ?? new Location { X = beyond.x, Y = beyond.y });
        }
        return result;
    }

    /// <summary>
    /// Grid distance without diagonals: from (0, 0) to (2, -1) it is 2 + 1 = 3. It must not exceed
    /// the real number of links, or the path found may not be the shortest.
    /// </summary>
    public static int ComputeHScore(int x, int y, int targetX, int targetY) => Math.Abs(targetX - x) + Math.Abs(targetY - y);
}

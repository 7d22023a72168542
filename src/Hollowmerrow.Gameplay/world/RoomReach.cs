using Hollowmerrow.Engine;

namespace Hollowmerrow.Gameplay.World;

/// <summary>Where the hero can get to in a carved room, by a cautious reading of his moves on the cell grid.</summary>
/// <remarks>
/// The hero fits in one cell. From anything he stands on he may rise <see cref="JumpRise"/> cells (a held jump and the
/// double jump lift him nearly five); drifting sideways while rising costs half a cell of that rise, and once he drops
/// he only falls, at most one cell sideways for every cell down. Between two walls at most two cells apart he can slide
/// and wall-jump from side to side, which gives him his whole rise again. Bridge platforms are left out: they only help.
/// </remarks>
public static class RoomReach
{
    /// <summary>Whole cells of rise from a standing start, rounded down from the held jump and the double jump.</summary>
    public const int JumpRise = 4;

    /// <summary>Rise is counted in half cells: a cell up costs two, a cell sideways while still rising one. The half cell
    /// over the whole cells is the drift at the top of the jump, onto a shelf at its full height.</summary>
    private const int FullRise = JumpRise * 2 + 1;

    /// <summary>The side ledge two cells inside and two rows below a side opening.</summary>
    public const int SideLedgeInset = 2;

    /// <summary>The cell where the hero appears when he comes in through <paramref name="side"/>.</summary>
    public static Int2 Arrival(Side side, Int2 size) => side switch
    {
        Side.LEFT => new Int2(1, size.y / 2 - 1),
        Side.RIGHT => new Int2(size.x - 2, size.y / 2 - 1),
        Side.DOWN => new Int2(size.x / 2, 1),
        _ => new Int2(size.x / 2, size.y - 2),
    };

    /// <summary>The cells of which reaching any one means the hero is at the exit on <paramref name="side"/>.</summary>
    public static Int2[] ExitCells(Side side, Int2 size) => side switch
    {
        Side.LEFT => [new(0, size.y / 2 - 1), new(0, size.y / 2)],
        Side.RIGHT => [new(size.x - 1, size.y / 2 - 1), new(size.x - 1, size.y / 2)],
        Side.DOWN => [new(size.x / 2 - 1, 1), new(size.x / 2, 1)],
        _ => [new(size.x / 2 - 1, size.y - 1), new(size.x / 2, size.y - 1)],
    };

    /// <summary>The one-way ledges of a room's exits once their corridors are carved: each is a cell whose top can be stood on.</summary>
    /// <remarks>A side exit's ledge exists when its cell was open before that exit's corridor was carved; a vertical exit's
    /// two-cell platform always does (the bottom one over the floor opening, the top one in the ceiling shaft).</remarks>
    public static List<Int2> CarveExits(gridSpace[,] grid, IEnumerable<Room.Exit> exits, int border, List<Int2>? exitTiles = null)
    {
        var size = new Int2(grid.GetLength(0), grid.GetLength(1));
        var ledges = new List<Int2>();
        foreach (var exit in exits)
        {
            var p = ExitCorridor.Start(exit.side, size, border);
            var inward = -MapManager.SideVectorDict[exit.side];
            if (exit.side is Side.LEFT or Side.RIGHT)
            {
                var ledge = new Int2(p.x + inward.x * SideLedgeInset, p.y - SideLedgeInset);
                if (border <= 1 && RoomGrid.IsAir(grid, ledge.x, ledge.y))
                    ledges.Add(ledge);
            }
            else if (exit.side == Side.DOWN)
            {
                var rise = border <= 1 ? 2 - border : 3 - border;
                var y = p.y + inward.y * rise;
                ledges.AddRange([new(p.x - 1, y), new(p.x, y)]);
            }
            else if (exit.side != Side.UP)
            {
                continue;
            }
            ExitCorridor.Carve(grid, exit.side, border, exitTiles);
        }
        return ledges;
    }

    /// <summary>Every cell the hero can get into from any of <paramref name="starts"/>.</summary>
    public static bool[,] Reachable(gridSpace[,] grid, IReadOnlyCollection<Int2> ledges, IEnumerable<Int2> starts)
    {
        int w = grid.GetLength(0), h = grid.GetLength(1);
        var ledgeSet = new HashSet<Int2>(ledges);
        var best = new int[w, h];
        for (var x = 0; x < w; x++)
        {
            for (var y = 0; y < h; y++)
                best[x, y] = -1;
        }
        var open = new Queue<(Int2 Cell, int Rise)>();
        void Visit(Int2 c, int rise)
        {
            if (!RoomGrid.IsAir(grid, c.x, c.y))
                return;
            if (Stands(grid, ledgeSet, c) || BetweenWalls(grid, c))
                rise = FullRise;
            if (rise <= best[c.x, c.y])
                return;
            best[c.x, c.y] = rise;
            open.Enqueue((c, rise));
        }
        foreach (var s in starts)
            Visit(s, 0);
        while (open.Count > 0)
        {
            var (c, rise) = open.Dequeue();
            if (rise < best[c.x, c.y])
                continue;
            Visit(new Int2(c.x, c.y - 1), 0);
            if (rise >= 2)
                Visit(new Int2(c.x, c.y + 1), rise - 2);
            foreach (var dx in (ReadOnlySpan<int>)[-1, 1])
            {
                var side = new Int2(c.x + dx, c.y);
                if (rise >= 1)
                    Visit(side, rise - 1);
                else if (RoomGrid.IsAir(grid, side.x, side.y))
                    Visit(new Int2(side.x, side.y - 1), 0);
            }
        }
        var reached = new bool[w, h];
        for (var x = 0; x < w; x++)
        {
            for (var y = 0; y < h; y++)
                reached[x, y] = best[x, y] >= 0;
        }
        return reached;
    }

    /// <summary>The exits of a room that the hero cannot reach from the arrival point of every other exit.</summary>
    public static List<Side> Unreachable(gridSpace[,] grid, IReadOnlyCollection<Int2> ledges, IReadOnlyList<Room.Exit> exits)
    {
        var size = new Int2(grid.GetLength(0), grid.GetLength(1));
        var missing = new List<Side>();
        foreach (var from in exits)
        {
            var reached = Reachable(grid, ledges, [Arrival(from.side, size)]);
            foreach (var to in exits)
            {
                if (!missing.Contains(to.side) && !ExitCells(to.side, size).Any(c => reached[c.x, c.y]))
                    missing.Add(to.side);
            }
        }
        return missing;
    }

    /// <summary>Most stepping stones one room may need before the search gives up on it.</summary>
    public const int MaxSteps = 8;

    /// <summary>Turns single open cells to rock, one at a time, until every exit can be reached from every arrival;
    /// returns the stones placed.</summary>
    /// <remarks>Each stone is the one that joins the most arrivals to exits, then opens the most cells. It goes under a
    /// cell the hero can already get into, so it is a step up from where he can be, and never into an exit corridor, onto
    /// a side exit's ledge or where the hero arrives. The choice has no chance in it, so building the room again finds
    /// nothing to add.</remarks>
    public static List<Int2> PlaceSteps(gridSpace[,] grid, IReadOnlyCollection<Int2> ledges, IReadOnlyList<Room.Exit> exits, IReadOnlyCollection<Int2> exitTiles)
    {
        var size = new Int2(grid.GetLength(0), grid.GetLength(1));
        var stones = new List<Int2>();
        var kept = new HashSet<Int2>(exitTiles.Where(c => InCorridor(c, exits, size)));
        kept.UnionWith(ledges);
        foreach (var exit in exits)
        {
            kept.Add(Arrival(exit.side, size));
            kept.UnionWith(ExitCells(exit.side, size));
        }
        var (joined, opened) = Score(grid, ledges, exits);
        var pairs = exits.Count * exits.Count;
        while (joined < pairs && stones.Count < MaxSteps)
        {
            var reached = Reachable(grid, ledges, exits.Select(e => Arrival(e.side, size)).ToList());
            Int2? pick = null;
            var (bestJoined, bestOpened) = (joined, opened);
            for (var x = 0; x < size.x; x++)
            {
                for (var y = 0; y + 1 < size.y; y++)
                {
                    var c = new Int2(x, y);
                    if (!RoomGrid.IsAir(grid, x, y) || !reached[x, y + 1] || kept.Contains(c))
                        continue;
                    grid[x, y] = gridSpace.Ground;
                    var (j, o) = Score(grid, ledges, exits);
                    grid[x, y] = gridSpace.Air;
                    if (j > bestJoined || (j == bestJoined && o > bestOpened))
                        (pick, bestJoined, bestOpened) = (c, j, o);
                }
            }
            if (pick is not { } stone)
                break;
            grid[stone.x, stone.y] = gridSpace.Ground;
            stones.Add(stone);
            (joined, opened) = (bestJoined, bestOpened);
        }
        return stones;
    }

    /// <summary>How many (arrival, exit) pairs are joined, and how many cells all arrivals reach together.</summary>
    private static (int Joined, int Opened) Score(gridSpace[,] grid, IReadOnlyCollection<Int2> ledges, IReadOnlyList<Room.Exit> exits)
    {
        var size = new Int2(grid.GetLength(0), grid.GetLength(1));
        var joined = 0;
        var opened = 0;
        foreach (var from in exits)
        {
            var reached = Reachable(grid, ledges, [Arrival(from.side, size)]);
            foreach (var to in exits)
            {
                if (ExitCells(to.side, size).Any(c => reached[c.x, c.y]))
                    joined++;
            }
            foreach (var r in reached)
            {
                if (r)
                    opened++;
            }
        }
        return (joined, opened);
    }

    /// <summary>True for a cell of the band an exit's corridor is carved in (not the ring of cells around it).</summary>
    private static bool InCorridor(Int2 c, IReadOnlyList<Room.Exit> exits, Int2 size) => exits.Any(e => e.side switch
    {
        Side.UP or Side.DOWN => c.x == size.x / 2 - 1 || c.x == size.x / 2,
        Side.LEFT or Side.RIGHT => c.y == size.y / 2 - 1 || c.y == size.y / 2,
        _ => false,
    });

    private static bool Stands(gridSpace[,] grid, HashSet<Int2> ledges, Int2 c) =>
        RoomGrid.IsGround(grid, c.x, c.y - 1) || ledges.Contains(new Int2(c.x, c.y - 1));

    /// <summary>Walls on both sides, at most two cells apart and at least two rows high: a shaft the hero can climb by jumping from wall to wall.</summary>
    private static bool BetweenWalls(gridSpace[,] grid, Int2 c)
    {
        bool Rock(int dx) => RoomGrid.IsGround(grid, c.x + dx, c.y) && RoomGrid.IsGround(grid, c.x + dx, c.y - 1);
        return (Rock(-1) && Rock(1)) || (Rock(-1) && Rock(2)) || (Rock(-2) && Rock(1));
    }
}

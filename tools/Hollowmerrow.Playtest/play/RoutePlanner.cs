using Hollowmerrow.Engine;

namespace Hollowmerrow.Playtest.Play;

/// <summary>Finds the cheapest chain of the hero's moves (run, fall, drop through a ledge, jump and double jump) from one
/// standing cell to any cell a goal accepts.</summary>
internal static class RoutePlanner
{
    /// <summary>Rows above his feet that a jump and a double jump lift the hero's feet past, with room to spare.</summary>
    public const int JumpRise = 4;

    /// <summary>Cells sideways a jump carries him.</summary>
    public const int JumpReach = 4;

    /// <summary>Rows a climb up a wall, jump after wall jump, may rise.</summary>
    public const int ClimbRise = 14;

    private const int SearchLimit = 20000;

    /// <summary>What breaking a crate or mining a stone in the way costs, against a cell's walk.</summary>
    private const float ClearingCost = 4;

    /// <summary>A climb is the last resort: wall jumps land where they will far more often than a jump does.</summary>
    private const float ClimbCost = 20;

    /// <summary>What a jump into a gap no taller than the hero costs, when nothing over his head stops his rise at it.</summary>
    private const float SqueezeCost = 12;

    /// <param name="penalty">Extra cost of a move, for those that have failed before.</param>
    /// <param name="near">When no cell the goal accepts can be reached, the way to the reachable cell nearest this one
    /// is given instead: as close to a foe as the rock lets him come.</param>
    /// <param name="reached">Receives every standing cell the search came to, with what getting there cost.</param>
    public static List<Move>? Find(NavGrid grid, Int2 start, Func<Int2, bool> goal, Func<Move, float>? penalty = null, Int2? near = null,
        Dictionary<Int2, float>? reached = null)
    {
        Int2? closest = null;
        var closestDistance = int.MaxValue;
        var cost = reached ?? [];
        cost.Clear();
        cost[start] = 0;
        var came = new Dictionary<Int2, Move>();
        var open = new PriorityQueue<Int2, float>();
        open.Enqueue(start, 0);
        var visited = 0;
        while (open.TryDequeue(out var cell, out var at) && visited++ < SearchLimit)
        {
            if (at > cost[cell])
                continue;
            if (goal(cell))
                return Trace(came, start, cell);
            if (near is { } n && DistanceSquared(cell, n) < closestDistance)
            {
                closestDistance = DistanceSquared(cell, n);
                closest = cell;
            }
            foreach (var (move, price) in Moves(grid, cell))
            {
                var total = at + price + (penalty?.Invoke(move) ?? 0);
                if (cost.TryGetValue(move.To, out var known) && known <= total)
                    continue;
                cost[move.To] = total;
                came[move.To] = move;
                open.Enqueue(move.To, total);
            }
        }
        return closest is { } best && best != start ? Trace(came, start, best) : null;
    }

    /// <summary>Every standing cell a chain of moves reaches from <paramref name="start"/>, with what getting there costs.</summary>
    public static Dictionary<Int2, float> Reachable(NavGrid grid, Int2 start)
    {
        var cost = new Dictionary<Int2, float>();
        Find(grid, start, _ => false, reached: cost);
        return cost;
    }

    private static int DistanceSquared(Int2 a, Int2 b) => (a.x - b.x) * (a.x - b.x) + (a.y - b.y) * (a.y - b.y);

    private static List<Move> Trace(Dictionary<Int2, Move> came, Int2 start, Int2 end)
    {
        var route = new List<Move>();
        for (var cell = end; cell != start; cell = came[cell].From)
            route.Add(came[cell]);
        route.Reverse();
        return route;
    }

    private static IEnumerable<(Move, float)> Moves(NavGrid grid, Int2 c)
    {
        foreach (var dx in new[] { -1, 1 })
        {
            var side = new Int2(c.x + dx, c.y);
            if (grid.Stand(side.x, side.y))
                yield return (new Move(MoveKind.Walk, c, side, c.y), 1);
            else if (grid.Filling(side.x, side.y) is Obstacle.Breakable or Obstacle.Ore && grid.Solid(side.x, side.y - 1))
                yield return (new Move(MoveKind.Walk, c, side, c.y), ClearingCost);
            else if (grid.Air(side.x, side.y) && Landing(grid, side) is { } low)
                yield return (new Move(MoveKind.Fall, c, low, c.y), 1 + (c.y - low.y) * 0.3f);
        }
        if (grid.Ledge(c.x, c.y) && !grid.Solid(c.x, c.y - 1) && Landing(grid, new Int2(c.x, c.y - 1)) is { } below)
            yield return (new Move(MoveKind.DropThrough, c, below, c.y), 2 + (c.y - below.y) * 0.3f);
        foreach (var climb in Climbs(grid, c))
            yield return climb;
        for (var dy = JumpRise; dy >= -JumpRise; dy--)
        {
            for (var dx = -JumpReach; dx <= JumpReach; dx++)
            {
                var to = new Int2(c.x + dx, c.y + dy);
                if ((dx == 0 && dy <= 0) || !grid.Stand(to.x, to.y) || (Math.Abs(dx) == 1 && dy == 0))
                    continue;
                if (ClearRow(grid, c, to) is { } row && (row != c.y || Math.Abs(dx) <= HopReach(grid, c, to)))
                    yield return (new Move(MoveKind.Jump, c, to, row), 3 + Math.Abs(dx) * 0.8f + Math.Max(0, dy) * 0.8f + (Squeezed(grid, c, to, row) ? SqueezeCost : 0));
            }
        }
    }

    /// <summary>Climbs straight up a wall beside the column, wall jump after wall jump, to ledges out of a jump's reach.</summary>
    private static IEnumerable<(Move, float)> Climbs(NavGrid grid, Int2 c)
    {
        var walled = 0;
        for (var row = c.y; row <= c.y + ClimbRise && grid.Air(c.x, row); row++)
        {
            if (grid.Solid(c.x - 1, row) || grid.Solid(c.x + 1, row))
                walled++;
            if (row <= c.y + JumpRise || walled < (row - c.y) / 2)
                continue;
            for (var dx = -JumpReach; dx <= JumpReach; dx++)
            {
                var to = new Int2(c.x + dx, row);
                if (grid.Stand(to.x, to.y) && RowClear(grid, c.x, to.x, row))
                    yield return (new Move(MoveKind.Climb, c, to, row), ClimbCost + Math.Abs(dx) + (row - c.y) * 1.2f);
            }
        }
    }

    /// <summary>Whether the jump must slip sideways under a ceiling just over its row while nothing caps his rise: the
    /// rise carries his head past the gap's mouth unless it is timed to a hair.</summary>
    private static bool Squeezed(NavGrid grid, Int2 from, Int2 to, int row)
    {
        if (row == from.y || grid.Solid(from.x, row + 1))
            return false;
        var step = Math.Sign(to.x - from.x);
        for (var x = from.x + step; x != to.x + step; x += step)
        {
            if (grid.Solid(x, row + 1))
                return true;
        }
        return false;
    }

    /// <summary>How far a hop that never rises above its own row carries him: a low ceiling cuts the held jump short,
    /// and a landing lower down gives the flight more time.</summary>
    private static int HopReach(NavGrid grid, Int2 from, Int2 to)
    {
        var headroom = 3;
        var step = Math.Sign(to.x - from.x);
        for (var x = from.x; x != to.x + step; x += step)
        {
            for (var h = 1; h <= headroom; h++)
            {
                if (grid.Solid(x, from.y + h))
                {
                    headroom = h - 1;
                    break;
                }
            }
        }
        var reach = headroom >= 3 ? JumpReach : headroom + 1;
        return to.y < from.y ? reach + 1 : reach;
    }

    /// <summary>The first standing cell straight down from an airy cell.</summary>
    private static Int2? Landing(NavGrid grid, Int2 from)
    {
        for (var y = from.y; y >= grid.Origin.y; y--)
        {
            if (grid.Solid(from.x, y))
                return null;
            if (grid.Stand(from.x, y))
                return new Int2(from.x, y);
        }
        return null;
    }

    /// <summary>The lowest row the hero can rise to straight up from <paramref name="from"/>, cross, and drop from onto
    /// <paramref name="to"/>; none when rock is in the way or the row is beyond a jump.</summary>
    private static int? ClearRow(NavGrid grid, Int2 from, Int2 to)
    {
        for (var row = from.y; row <= from.y + JumpRise; row++)
        {
            if (grid.Solid(from.x, row))
                return null;
            if (row >= to.y && RowClear(grid, from.x, to.x, row) && ColumnClear(grid, to.x, to.y, row))
                return row;
        }
        return null;
    }

    /// <summary>Whether a body can drop from row <paramref name="y1"/> to stand on <paramref name="y0"/>: air all the way,
    /// and no ledge on the way down to catch it first.</summary>
    private static bool ColumnClear(NavGrid grid, int x, int y0, int y1)
    {
        for (var y = y0; y <= y1; y++)
        {
            if (grid.Solid(x, y) || (y > y0 && grid.Ledge(x, y)))
                return false;
        }
        return true;
    }

    private static bool RowClear(NavGrid grid, int x0, int x1, int row)
    {
        for (var x = Math.Min(x0, x1); x <= Math.Max(x0, x1); x++)
        {
            if (grid.Solid(x, row))
                return false;
        }
        return true;
    }
}

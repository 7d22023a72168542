using Hollowmerrow.Engine;
using Hollowmerrow.Gameplay.World;

namespace Hollowmerrow.Tests.Gameplay.World.Rooms;

/// <summary>Where a hero can stand in a built room and which of those places he reaches by walking, dropping and jumping.</summary>
/// <remarks>Cautious on purpose: a jump rises at most three cells and carries at most two across, and wall jumps are not counted.</remarks>
public sealed class ClimbMap
{
    private const int Rise = 3;
    private const int Reach = 2;

    private readonly gridSpace[,] grid;
    private readonly HashSet<Int2> planks;

    /// <param name="planks">Cells whose top a platform covers.</param>
    public ClimbMap(gridSpace[,] grid, IEnumerable<Int2> planks)
    {
        this.grid = grid;
        this.planks = [.. planks];
    }

    private bool Air(int x, int y) => x >= 0 && x < 16 && (y >= 14 || RoomGrid.IsAir(grid, x, y));

    public bool CanStand(Int2 c) => Air(c.x, c.y) && (!Air(c.x, c.y - 1) || planks.Contains(c + Int2.Down));

    /// <summary>The place a hero dropped into column x at height y comes to rest, or null when he falls out of the room.</summary>
    public Int2? Land(int x, int y)
    {
        for (; y >= 0; y--)
        {
            if (!Air(x, y))
                return null;
            if (CanStand(new Int2(x, y)))
                return new Int2(x, y);
        }
        return null;
    }

    /// <summary>Every standing place reachable from <paramref name="start"/>.</summary>
    public HashSet<Int2> From(Int2 start)
    {
        var seen = new HashSet<Int2> { start };
        var open = new Stack<Int2>([start]);
        while (open.TryPop(out var c))
        {
            foreach (var n in Moves(c))
            {
                if (seen.Add(n))
                    open.Push(n);
            }
        }
        return seen;
    }

    private IEnumerable<Int2> Moves(Int2 c)
    {
        foreach (var dx in (int[])[-1, 1])
        {
            // Step or drop sideways.
            if (Air(c.x + dx, c.y) && Land(c.x + dx, c.y) is { } landed)
                yield return landed;
        }
        // Jump from where he stands or from just past its edge, rise, then drift across at the top; platforms are passed from below.
        foreach (var takeOff in (int[])[c.x, c.x - 1, c.x + 1])
        {
            if (!Air(takeOff, c.y))
                continue;
            for (var up = 1; up <= Rise && (Air(takeOff, c.y + up) || planks.Contains(new Int2(takeOff, c.y + up - 1))); up++)
            {
                var top = c.y + up;
                for (var dx = -Reach; dx <= Reach; dx++)
                {
                    var clear = true;
                    for (var s = Math.Sign(dx); clear && s != dx + Math.Sign(dx); s += Math.Sign(dx))
                        clear = Air(takeOff + s, top);
                    if (clear && Land(takeOff + dx, top) is { } spot)
                        yield return spot;
                }
            }
        }
    }
}

using Hollowmerrow.Engine;

namespace Hollowmerrow.Gameplay.World;

/// <summary>Carves the corridor from one exit of a room into its open cave, and notes the cells around it.</summary>
/// <remarks>A side corridor is two cells high (rows H/2 − 1 and H/2), a vertical one two cells wide (columns W/2 − 1 and W/2);
/// the first steps always carve, so the two cells next to the wall are open whatever lies behind them.</remarks>
public static class ExitCorridor
{
    /// <summary>Steps after which a corridor that never met the cave gives up.</summary>
    public const int MaxSteps = 1000;

    /// <summary>Where the corridor of an exit starts: the cell just outside the wall, in the middle of it.</summary>
    public static Int2 Start(Side side, Int2 size, int border)
    {
        var d = MapManager.SideVectorDict[side];
        var x = Math.Clamp(size.x * d.x, 0, size.x + border - 1);
        var y = Math.Clamp(size.y * d.y, 0, size.y + border - 1);
        if (d.x == 0)
            x = size.x / 2;
        if (d.y == 0)
            y = size.y / 2;
        var outside = (-border - 1) / 2;
        return new Int2(x == 0 ? outside : x, y == 0 ? outside : y);
    }

    /// <summary>Steps that carve whatever they meet: the wall cells and the first cells inside.</summary>
    public static bool IsEarly(int step, int border) => step < border + 2;

    /// <summary>Carves the corridor of <paramref name="side"/>; true when it met open cave, false when it crossed the room.</summary>
    /// <param name="exitTiles">Receives the corridor's cells and the ring around it.</param>
    /// <param name="earlyOpening">Told the two cells of each early step, for rooms whose tiles are hand-made.</param>
    public static bool Carve(gridSpace[,] grid, Side side, int border, List<Int2>? exitTiles, Action<Int2, Int2>? earlyOpening = null)
    {
        var size = new Int2(grid.GetLength(0), grid.GetLength(1));
        var inward = -MapManager.SideVectorDict[side];
        var p = Start(side, size, border);
        var horizontal = side is Side.LEFT or Side.RIGHT;
        for (var k = 0; k < MaxSteps && InReach(p, size, border); k++, p += inward)
        {
            var early = IsEarly(k, border);
            var stopped = horizontal ? SideStep(grid, p, early, exitTiles, earlyOpening) : VerticalStep(grid, p, early, exitTiles, earlyOpening);
            if (stopped)
                return true;
        }
        return false;
    }

    private static bool SideStep(gridSpace[,] grid, Int2 p, bool early, List<Int2>? exitTiles, Action<Int2, Int2>? earlyOpening)
    {
        var w = grid.GetLength(0);
        if (p.x < 0 || p.x >= w)
            return false;
        bool Air(int dx, int dy) => RoomGrid.IsAir(grid, p.x + dx, p.y + dy);
        if (!early && ((Air(0, -2) && Air(0, -1)) || (Air(0, 0) && Air(0, 1))))
            return true;
        RoomGrid.Carve(grid, p.x, p.y - 1);
        RoomGrid.Carve(grid, p.x, p.y);
        exitTiles?.AddRange([new(p.x, p.y - 1), p]);
        if (p.x + 1 < w)
            exitTiles?.AddRange([new(p.x + 1, p.y - 2), new(p.x + 1, p.y + 1), new(p.x + 1, p.y - 1), new(p.x + 1, p.y)]);
        if (p.x > 0)
            exitTiles?.AddRange([new(p.x - 1, p.y - 2), new(p.x - 1, p.y + 1), new(p.x - 1, p.y - 1), new(p.x - 1, p.y)]);
        if (early)
            earlyOpening?.Invoke(new Int2(p.x, p.y - 1), p);
        return false;
    }

    private static bool VerticalStep(gridSpace[,] grid, Int2 p, bool early, List<Int2>? exitTiles, Action<Int2, Int2>? earlyOpening)
    {
        var h = grid.GetLength(1);
        bool Air(int dx, int dy) => RoomGrid.IsAir(grid, p.x + dx, p.y + dy);
        if (p.y >= 0 && p.y < h && !early && ((Air(-2, 0) && Air(-1, 0)) || (Air(0, 0) && Air(1, 0))))
            return true;
        if (p.y >= 0 && p.y + 1 < h)
        {
            Int2[] cells = [new(p.x - 1, p.y + 1), new(p.x - 1, p.y), new(p.x, p.y + 1), p];
            foreach (var c in cells)
                RoomGrid.Carve(grid, c.x, c.y);
            exitTiles?.AddRange(cells);
        }
        if (p.y + 1 < h)
            exitTiles?.AddRange([new(p.x, p.y + 1), new(p.x - 1, p.y + 1), new(p.x + 1, p.y + 1), new(p.x - 2, p.y + 1)]);
        if (p.y > 1)
            exitTiles?.AddRange([new(p.x, p.y - 1), new(p.x - 1, p.y - 1), new(p.x + 1, p.y - 1), new(p.x - 2, p.y - 1)]);
        if (early)
            earlyOpening?.Invoke(new Int2(p.x - 1, p.y), p);
        return false;
    }

    /// <summary>Beyond this the walk can only repeat nothing: it is past the far wall.</summary>
    private static bool InReach(Int2 p, Int2 size, int border) =>
        p.x >= -border - 1 && p.y >= -border - 1 && p.x <= size.x + border && p.y <= size.y + border;
}

/*
 * Gives the cave code bounds-checked access to a grid, so callers can probe neighbours past the
 * edge without testing ranges themselves.
 */
using Hollowmerrow.Engine;

namespace Hollowmerrow.Gameplay.World;

/// <summary>Reading a room's carved cells: anything outside the grid counts as rock.</summary>
public static class RoomGrid
{
    public static readonly Int2 DefaultSize = new(16, 14);

    public static bool IsAir(gridSpace[,] grid, int x, int y) =>
        x >= 0 && y >= 0 && x < grid.GetLength(0) && y < grid.GetLength(1) && grid[x, y] == gridSpace.Air;

    public static bool IsGround(gridSpace[,] grid, int x, int y) => !IsAir(grid, x, y);

    public static bool IsInside(gridSpace[,] grid, int x, int y) =>
        x >= 0 && y >= 0 && x < grid.GetLength(0) && y < grid.GetLength(1);

    public static void Carve(gridSpace[,] grid, int x, int y)
    {
        // Cells outside the grid are skipped silently.
        if (IsInside(grid, x, y))
            grid[x, y] = gridSpace.Air;
    }

    /// <summary>
    /// Cells are enum values, so a shallow clone is fully separate and IsCrossable can carve its
    /// trial without changing the room.
    /// </summary>
    public static gridSpace[,] Copy(gridSpace[,] grid) => (gridSpace[,])grid.Clone();
}

using Hollowmerrow.Engine;

namespace Hollowmerrow.Gameplay.World;

/// <summary>The arithmetic of the map's grid: the floor's bounds, the complete map's shrink, the window's origin and the cells' order.</summary>
public static class MiniMapGrid
{
    /// <summary>The lowest and highest grid positions of the rooms, both starting at (0, 0).</summary>
    public static (Int2 Min, Int2 Max) Bounds(IEnumerable<Room> rooms)
    {
        var min = Int2.Zero;
        var max = Int2.Zero;
        foreach (var room in rooms)
        {
            min = new Int2(Math.Min(min.x, room.position.x), Math.Min(min.y, room.position.y));
            max = new Int2(Math.Max(max.x, room.position.x), Math.Max(max.y, room.position.y));
        }
        return (min, max);
    }

    /// <summary>The complete map's scale for a floor whose rows span <paramref name="extent"/> (max − min): it shrinks past the row limit.</summary>
    public static float CompleteScale(int extent, int maxRows) =>
        maxRows > 0 && extent > maxRows ? 1f - (float)(extent - maxRows) / maxRows : 1f;

    /// <summary>The grid position shown by the window's first cell, so that <paramref name="centre"/> sits in the middle.</summary>
    public static Int2 WindowOrigin(Int2 centre, int columns, int rows) =>
        centre - new Int2((columns - 1) / 2, (rows - 1) / 2);

    /// <summary>The grid position cell <paramref name="k"/> shows: cell i × c + j is column j of row i, rows counting upward.</summary>
    public static Int2 PositionOf(int k, Int2 origin, int columns) => origin + new Int2(k % columns, k / columns);

    /// <summary>Puts cells listed as laid out on screen (top row first) in grid order (bottom row first).</summary>
    /// <remarks>A trailing part row is dropped: the window shows whole rows only.</remarks>
    public static T[] BottomRowsFirst<T>(IReadOnlyList<T> onScreen, int columns)
    {
        var rows = columns > 0 ? onScreen.Count / columns : 0;
        var ordered = new T[rows * columns];
        for (var i = 0; i < rows; i++)
        {
            for (var j = 0; j < columns; j++)
                ordered[i * columns + j] = onScreen[(rows - 1 - i) * columns + j];
        }
        return ordered;
    }
}

using Hollowmerrow.Engine;
using Hollowmerrow.Gameplay.World;

namespace Hollowmerrow.Content.Definitions;

/// <summary>The six hand-made rooms of the old mine the dwarf climbs out of: each teaches a move or two, with signs that
/// show the keys for them, and a stair to the next. Rows are top first: '#' rock, '.' air.</summary>
/// <remarks>A sign's action may carry a pole ("AxisX-" is left) so it shows that direction's key.</remarks>
public static class TutorialRooms
{
    /// <summary>A room's inner columns, between its two-cell side walls.</summary>
    public const int InnerWidth = 12;

    /// <summary>Rows of open air above a room's floor, under its one-row ceiling.</summary>
    public const int InnerHeight = 11;

    /// <summary>A sign's place, the actions whose keys it shows, and the term of what it says.</summary>
    public sealed record Sign(Int2 Cell, string TermKey, params string[] Actions);

    /// <summary>A plank ledge across <paramref name="Width"/> cells from <paramref name="Cell"/>, standing on its top.</summary>
    public sealed record Ledge(Int2 Cell, int Width);

    /// <summary>A room: its rock, where the dwarf starts, the stair (or the way out, in the last), its signs, and what
    /// stands in it to learn on.</summary>
    public sealed record Plan(string[] Rows, Int2 Start, Int2 Exit, Sign[] Signs)
    {
        public Ledge[] Ledges { get; init; } = [];
        public Int2[] CopperStones { get; init; } = [];
        public Int2? Dummy { get; init; }
        public Int2? Cart { get; init; }
        public Int2? Chest { get; init; }
    }

    public static readonly Plan[] All =
    [
        // Steps up to the stair: running and the plain jump. The stair's own prompt shows the key that takes it.
        new(Cave([.. Air(8), "..........##", "........####", "......######"]), new Int2(3, 2), new Int2(12, 5),
            [new(new Int2(4, 2), "tutoRun", "AxisX-", "AxisX+", "Jump")]),

        // A wall a cell higher than one jump; from its top the whole mine can be looked over.
        new(Cave([.. Air(8), .. Fill(3, ".......#####")]), new Int2(3, 2), new Int2(12, 5),
            [new(new Int2(3, 2), "tutoDoubleJump", "Jump"), new(new Int2(10, 5), "tutoMap", "Map", "Camera")]),

        // A shaft between two walls, climbed by jumping from one to the other.
        new(Cave([.. Fill(4, ".....#......"), .. Fill(5, ".....#..####"), .. Fill(2, "........####")]), new Int2(3, 2), new Int2(12, 9),
            [new(new Int2(3, 2), "tutoWallJump", "Jump", "AxisX-", "AxisX+")]),

        // Plank floors across the room, dropped through one after another down to the stair; the sign stands low enough
        // to clear the mine's name as it shows.
        new(Cave(Air(11)), new Int2(3, 7), new Int2(12, 2),
            [new(new Int2(5, 7), "tutoDrop", "AxisY-", "Jump")])
        {
            Ledges = [new(new Int2(2, 6), InnerWidth), new(new Int2(2, 4), InnerWidth)],
        },

        // A straw dummy for the sword, then ore stones on a step for the pick.
        new(Cave([.. Air(10), ".....#######"]), new Int2(3, 2), new Int2(13, 3),
            [new(new Int2(3, 2), "tutoSword", "Attack"), new(new Int2(11, 3), "tutoMine", "Interact")])
        {
            Dummy = new Int2(5, 2),
            CopperStones = [new Int2(8, 3), new Int2(10, 3)],
        },

        // The cart banks the ore; the chest up on the ledge; and the way out to the village.
        new(Cave([.. Air(10), ".......#####"]), new Int2(3, 2), new Int2(12, 3),
            [new(new Int2(3, 2), "tutoCart", "Interact"), new(new Int2(10, 3), "tutoChest", "Interact")])
        {
            Cart = new Int2(6, 2),
            Chest = new Int2(9, 3),
        },
    ];

    /// <summary>The tutorial's floor record: room n (from 1) at grid (n - 1, 0).</summary>
    public static MapData MapData()
    {
        var data = new MapData { id = 0 };
        for (var i = 0; i < All.Length; i++)
            data.rooms.Add(new Room { id = i + 1, position = new Int2(i, 0), mapType = Room.MapType.Basic });
        return data;
    }

    /// <summary>A room's rows from its inner rows, top first: walls, ceiling and floor rock go round them.</summary>
    private static string[] Cave(string[] inner)
    {
        if (inner.Length != InnerHeight || inner.Any(r => r.Length != InnerWidth))
            throw new ArgumentException($"a tutorial room is {InnerWidth} by {InnerHeight} inside", nameof(inner));
        var solid = new string('#', InnerWidth + 4);
        return [solid, .. inner.Select(r => $"##{r}##"), solid, solid];
    }

    private static string[] Air(int rows) => Fill(rows, new string('.', InnerWidth));

    private static string[] Fill(int rows, string row) => [.. Enumerable.Repeat(row, rows)];
}

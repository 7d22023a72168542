using Hollowmerrow.Engine;
using Hollowmerrow.Gameplay.World;

namespace Hollowmerrow.Content.Definitions;

/// <summary>The five hand-made rooms of the old mine the dwarf climbs out of: each teaches one thing, with a sign that
/// shows the keys for it, and a stair to the next. Rows are top first: '#' rock, '.' air.</summary>
public static class TutorialRooms
{
    /// <summary>A sign's place, the actions whose keys it shows, and the term of what it says.</summary>
    public sealed record Sign(Int2 Cell, string TermKey, params string[] Actions);

    /// <summary>A room: its rock, where the dwarf starts, the stair (or the way out, in the last), its signs and its ore.</summary>
    public sealed record Plan(string[] Rows, Int2 Start, Int2 Exit, Sign[] Signs, Int2[] CopperStones, Int2? ChestSpot = null);

    public static readonly Plan[] All =
    [
        new(
        [
            "################",
            "################",
            "##............##",
            "##............##",
            "##............##",
            "##............##",
            "##............##",
            "##............##",
            "##............##",
            "##.........#####",
            "##......########",
            "##.....#########",
            "################",
            "################",
        ], new Int2(3, 2), new Int2(13, 5), [new(new Int2(4, 2), "tutoRun", "AxisX", "Jump"), new(new Int2(12, 5), "tutoStair", "Interact")], []),
        new(
        [
            "################",
            "################",
            "##............##",
            "##............##",
            "##............##",
            "##............##",
            "##............##",
            "##.......#######",
            "##.......#######",
            "##.......#######",
            "##.......#######",
            "##.......#######",
            "################",
            "################",
        ], new Int2(3, 2), new Int2(12, 7), [new(new Int2(5, 2), "tutoDoubleJump", "Jump")], []),
        new(
        [
            "################",
            "##.....#......##",
            "##.....#......##",
            "##.....#......##",
            "##.....#......##",
            "##.....#..######",
            "##.....#..######",
            "##.....#..######",
            "##.....#..######",
            "##.....#..######",
            "##........######",
            "##........######",
            "################",
            "################",
        ], new Int2(3, 2), new Int2(12, 9), [new(new Int2(5, 2), "tutoWallJump", "Jump", "AxisX")], []),
        new(
        [
            "################",
            "################",
            "##............##",
            "##............##",
            "##............##",
            "##............##",
            "##............##",
            "##............##",
            "##............##",
            "##............##",
            "##............##",
            "##............##",
            "################",
            "################",
        ], new Int2(3, 2), new Int2(13, 2), [new(new Int2(4, 2), "tutoSword", "Attack"), new(new Int2(9, 2), "tutoMine", "Attack")],
        [new Int2(7, 2), new Int2(11, 2)]),
        new(
        [
            "################",
            "################",
            "##............##",
            "##............##",
            "##............##",
            "##............##",
            "##............##",
            "##............##",
            "##............##",
            "##............##",
            "##............##",
            "##............##",
            "################",
            "################",
        ], new Int2(3, 2), new Int2(12, 2), [new(new Int2(4, 2), "tutoMap", "Map", "Camera"), new(new Int2(9, 2), "tutoChest", "Interact")], [],
        ChestSpot: new Int2(7, 2)),
    ];

    /// <summary>The tutorial's floor record: room n (from 1) at grid (n - 1, 0).</summary>
    public static MapData MapData()
    {
        var data = new MapData { id = 0 };
        for (var i = 0; i < All.Length; i++)
            data.rooms.Add(new Room { id = i + 1, position = new Int2(i, 0), mapType = Room.MapType.Basic });
        return data;
    }
}

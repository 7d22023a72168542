using System.Numerics;
using Hollowmerrow.Content.Templates;
using Hollowmerrow.Engine;

namespace Hollowmerrow.Content.Scenes.Bosses;

/// <summary>The volcano floor's boss room: a tall hall with a ledge at each end, the dragon's perch high in the middle.</summary>
public static class DragonScene
{
    public const string Name = "Boss2";
    public const int Floor = 2;

    public static readonly string[] Rows =
    [
        "################",
        "################",
        "###..........###",
        "##............##",
        "#..............#",
        "#..............#",
        "#..............#",
        "#..............#",
        "#..............#",
        "####........####",
        "#..............#",
        "#..............#",
        "################",
        "################",
    ];

    /// <summary>Ends of the dragon's home band and of its breath pass; the left one's height is the perch. They stand a
    /// body's width in from the ledges, so a dive at the end of the band clears the rock and the back of each ledge stays
    /// out of the flame.</summary>
    public static readonly Vector2 PerchLeft = new(5.8f, 7.6f);
    public static readonly Vector2 PerchRight = new(10.2f, 7.6f);

    public static void Build()
    {
        var arena = BossArena.Begin(Floor, Rows);
        var floor = arena.OnFloor(6, 5);
        var ledge = arena.OnFloor(2, 8);
        arena.Torch(new Vector2(5.5f, floor.Y));
        arena.Torch(new Vector2(10.5f, floor.Y));
        arena.Torch(new Vector2(3.4f, ledge.Y));
        arena.Torch(new Vector2(12.6f, ledge.Y));
        arena.Door(new Vector2(1.9f, ledge.Y), Floor);
        arena.Door(new Vector2(14.1f, ledge.Y), Floor + 1);
        arena.RewardChest(new Vector2(8, floor.Y));
        var left = BossArena.Point("perch left", PerchLeft);
        var right = BossArena.Point("perch right", PerchRight);
        var dragon = DragonTemplate.Spawn(arena.Art, new Vector2(9, PerchLeft.Y + 0.75f), left, right, floor.Y);
        arena.Finish(dragon, DragonTemplate.Sprite, "fall", DragonTemplate.Height, new Vector2(4, floor.Y + 0.02f));
    }
}

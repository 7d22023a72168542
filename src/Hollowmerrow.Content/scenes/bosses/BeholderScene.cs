using System.Numerics;
using Hollowmerrow.Content.Templates;
using Hollowmerrow.Engine;

namespace Hollowmerrow.Content.Scenes.Bosses;

/// <summary>The depths' boss room: a round hall of living rock where the beholder floats, two teeth of stone by the walls
/// to shelter behind from its beam, and a ledge over each, the door back on the left one.</summary>
public static class BeholderScene
{
    public const string Name = "Boss4";
    public const int Floor = 4;

    public static readonly string[] Rows =
    [
        "################",
        "################",
        "####........####",
        "##............##",
        "#..............#",
        "#..............#",
        "###..........###",
        "#..............#",
        "#..............#",
        "#..#........#..#",
        "#..#........#..#",
        "#..#........#..#",
        "################",
        "################",
    ];

    /// <summary>Where the beholder reappears after every retreat, and the height its retreats weave about.</summary>
    public static readonly Vector2 Centre = new(8, 5);

    /// <summary>Ends of the retreats: past them the beholder is cornered.</summary>
    public const float RetreatLeft = 3.3f;
    public const float RetreatRight = 12.7f;

    /// <summary>Behind the teeth of stone, where the beam cannot reach.</summary>
    public static readonly Vector2 ShelterLeft = new(1.9f, 2.02f);
    public static readonly Vector2 ShelterRight = new(14.1f, 2.02f);

    public static void Build()
    {
        var arena = BossArena.Begin(Floor, Rows);
        var floor = arena.OnFloor(8, 5);
        var ledge = arena.OnFloor(1, 9);
        arena.Torch(new Vector2(5.5f, floor.Y));
        arena.Torch(new Vector2(10.5f, floor.Y));
        arena.Torch(new Vector2(2.6f, ledge.Y));
        arena.Torch(new Vector2(13.4f, ledge.Y));
        // No floor lies beyond the depths: the one door leads back into them.
        arena.Door(new Vector2(1.5f, ledge.Y), Floor);
        arena.Torch(new Vector2(14.6f, ledge.Y));
        arena.RewardChest(new Vector2(8, floor.Y));
        var left = BossArena.Point("retreat left", new Vector2(RetreatLeft, Centre.Y));
        var right = BossArena.Point("retreat right", new Vector2(RetreatRight, Centre.Y));
        var centre = BossArena.Point("centre", Centre);
        var beholder = BeholderTemplate.Spawn(arena.Art, Centre + new Vector2(1.5f, 0), left, right, centre, floor.Y);
        arena.Finish(beholder, BeholderTemplate.Sprite, "fall", BeholderTemplate.Height, new Vector2(4.6f, floor.Y + 0.02f));
    }
}

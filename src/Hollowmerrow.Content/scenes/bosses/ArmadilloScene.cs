using System.Numerics;
using Hollowmerrow.Content.Templates;
using Hollowmerrow.Engine;

namespace Hollowmerrow.Content.Scenes.Bosses;

/// <summary>The crystal floor's boss room: a long flat hall for the rolling shell, thorny crystals in its roof, a ledge at each end.</summary>
public static class ArmadilloScene
{
    public const string Name = "Boss3";
    public const int Floor = 3;

    public static readonly string[] Rows =
    [
        "################",
        "################",
        "################",
        "###..........###",
        "##............##",
        "#..............#",
        "#..............#",
        "#..............#",
        "###..........###",
        "#..............#",
        "#..............#",
        "#..............#",
        "################",
        "################",
    ];

    /// <summary>Columns of the roof from which thorns drop, just under the rock.</summary>
    public static readonly float[] ThornColumns = [3.5f, 5.2f, 6.9f, 8.6f, 10.3f, 12.1f];
    public const float ThornHeight = 10.4f;

    public static void Build()
    {
        var arena = BossArena.Begin(Floor, Rows);
        var floor = arena.OnFloor(6, 5);
        var ledge = arena.OnFloor(1, 9);
        arena.Torch(new Vector2(4.5f, floor.Y));
        arena.Torch(new Vector2(11.5f, floor.Y));
        arena.Door(new Vector2(1.7f, ledge.Y), Floor);
        arena.Door(new Vector2(14.3f, ledge.Y), Floor + 1);
        arena.RewardChest(new Vector2(8, floor.Y));
        var points = ThornColumns.Select(x => BossArena.Point("thorn point", new Vector2(x, ThornHeight))).ToArray();
        var boss = ArmadilloBossTemplate.Spawn(arena.Art, new Vector2(10.5f, floor.Y + 0.02f), points);
        arena.Finish(boss, ArmadilloBossTemplate.Sprite, "hurt", ArmadilloBossTemplate.RemainsHeight, new Vector2(4, floor.Y + 0.02f));
    }
}

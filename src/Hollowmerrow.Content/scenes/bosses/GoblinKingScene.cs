/*
 * Lays out floor 1's boss room and fills it. Build starts with BossArena.Begin, which makes the
 * rock and the death object that RewardChest and Finish later write to. Finish must come last,
 * since it hands the king the doors and brings in the hero.
 */
using System.Numerics;
using Hollowmerrow.Content.Templates;

namespace Hollowmerrow.Content.Scenes.Bosses;

/// <summary>The mossy floor's boss room: a wide, flat hall with a ledge on each side, the goblin king in its middle.</summary>
public static class GoblinKingScene
{
    public const string Name = "Boss1";
    public const int Floor = 1;

    public static readonly string[] Rows =
    [
        "################",
        "################",
        "####........####",
        "##............##",
        "#..............#",
        "#..............#",
        "#..............#",
        "###..........###",
        "#..............#",
        "#..............#",
        "#..............#",
        "#..............#",
        "################",
        "################",
    ];

    public static void Build()
    {
        var arena = BossArena.Begin(Floor, Rows);
        // Column 2 is open at row 5, so the search steps down to Rows[12] and gives floor.Y = 2. A
        // start at row 8 would stop on the ledge at 7.
        var floor = arena.OnFloor(2, 5);
        arena.Torch(new Vector2(4.5f, floor.Y));
        arena.Torch(new Vector2(11.5f, floor.Y));
        arena.Torch(new Vector2(2.5f, 7));
        arena.Torch(new Vector2(13.5f, 7));
        arena.Door(new Vector2(1.95f, floor.Y), Floor);
        arena.Door(new Vector2(14.05f, floor.Y), Floor + 1);
        arena.RewardChest(new Vector2(8, floor.Y));
        var king = GoblinKingTemplate.Spawn(arena.Art, new Vector2(10.5f, floor.Y + 0.02f));
        arena.Finish(king, GoblinKingTemplate.Sprite, "hurt", GoblinKingTemplate.BodySize.Y, new Vector2(4, floor.Y + 0.02f));
    }
}

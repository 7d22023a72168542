using Hollowmerrow.Gameplay.World;

namespace Hollowmerrow.Content.Definitions;

/// <summary>The four floors' counts, stairs, boss scenes and ore; their looks and object templates come with the rooms.</summary>
/// <remarks>
/// Each floor's stones lean to an ore of its own: copper and iron in the mossy cave, iron and gold in the volcano's veins,
/// silver in the crystal cavern and gold in the depths; what the four chances leave over is mithril: none in the mossy cave,
/// a rare 2 percent in the volcano, then 18 and 33 percent in the two deepest floors.
/// </remarks>
public static class Floors
{
    /// <summary>Share of a room the carver opens: the carver's own default leaves too little room to fight in.</summary>
    public const float PercentToFill = 0.4f;

    public static List<Map> All() =>
    [
        new() { MapName = "floor1", id = 1, roomsCount = new RangeInt(6, 9), enemyCount = new RangeInt(3, 5), stairsIDs = [2], hasEntrance = true, bossScenes = "Boss1", copperChance = 70, Iron = 22, silverChance = 6, goldChance = 2 },
        new() { MapName = "floor2", id = 2, roomsCount = new RangeInt(8, 12), enemyCount = new RangeInt(3, 6), stairsIDs = [1, 3], bossScenes = "Boss2", copperChance = 25, Iron = 45, silverChance = 6, goldChance = 22 },
        new() { MapName = "floor3", id = 3, roomsCount = new RangeInt(12, 16), enemyCount = new RangeInt(4, 6), stairsIDs = [2, 4], bossScenes = "Boss3", copperChance = 12, Iron = 15, silverChance = 45, goldChance = 10 },
        new() { MapName = "floor4", id = 4, roomsCount = new RangeInt(16, 22), enemyCount = new RangeInt(4, 7), stairsIDs = [3, 5], bossScenes = "Boss4", copperChance = 5, Iron = 12, silverChance = 20, goldChance = 30 },
    ];
}

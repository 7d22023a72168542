using Hollowmerrow.Gameplay.World;

namespace Hollowmerrow.Content.Definitions;

/// <summary>The four floors' counts, stairs and boss scenes; their looks and object templates come with the rooms.</summary>
public static class Floors
{
    /// <summary>Share of a room the carver opens: the carver's own default leaves too little room to fight in.</summary>
    public const float PercentToFill = 0.4f;

    public static List<Map> All() =>
    [
        new() { MapName = "floor1", id = 1, roomsCount = new RangeInt(6, 9), enemyCount = new RangeInt(3, 5), stairsIDs = [2], hasEntrance = true, bossScenes = "Boss1" },
        new() { MapName = "floor2", id = 2, roomsCount = new RangeInt(8, 12), enemyCount = new RangeInt(3, 6), stairsIDs = [1, 3], bossScenes = "Boss2", copperChance = 55, Iron = 30, silverChance = 10, goldChance = 5 },
        new() { MapName = "floor3", id = 3, roomsCount = new RangeInt(12, 16), enemyCount = new RangeInt(4, 6), stairsIDs = [2, 4], bossScenes = "Boss3", copperChance = 30, Iron = 30, silverChance = 25, goldChance = 10 },
        new() { MapName = "floor4", id = 4, roomsCount = new RangeInt(16, 22), enemyCount = new RangeInt(4, 7), stairsIDs = [3, 5], bossScenes = "Boss4", copperChance = 20, Iron = 25, silverChance = 25, goldChance = 15 },
    ];
}

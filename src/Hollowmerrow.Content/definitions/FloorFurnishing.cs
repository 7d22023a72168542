using Hollowmerrow.Content.Boot;
using Hollowmerrow.Content.Templates;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Gameplay.World;

namespace Hollowmerrow.Content.Definitions;

/// <summary>What every floor builds its rooms with: passages, the stair, the entrance door, the mine cart and the ore stones.</summary>
public static class FloorFurnishing
{
    /// <summary>Chance, out of 100, that a room has a mine cart.</summary>
    public const int MineCartChance = 35;

    public static List<Map> Furnish(List<Map> floors)
    {
        if (GameArt.Current is not { } art)
            return floors;
        foreach (var floor in floors)
        {
            floor.passageTemplate ??= () => PassageTemplate.Build(art);
            floor.stairTemplate ??= () => DoorTemplates.Stair(art);
            floor.entranceTemplate ??= () => DoorTemplates.Entrance(art);
            floor.mineCarTemplate ??= MineCartTemplate.Chance(art, MineCartChance);
            floor.stoneKindTemplate ??= type => OreTemplates.Stone(art, type, default).Object;
            // Behind the rock and under the wipe: the darkest tone of the floor's own back wall.
            if (floor.backgroundColor == Rgba.White)
                floor.backgroundColor = RockStyles.ForFloor(floor.id, art.Palette).Wall[0];
        }
        return floors;
    }
}

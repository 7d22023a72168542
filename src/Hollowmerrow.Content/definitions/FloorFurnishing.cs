using Hollowmerrow.Content.Boot;
using Hollowmerrow.Content.Templates;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Tiles;
using Hollowmerrow.Engine.Tiles.Painting;
using Hollowmerrow.Gameplay.Enemies;
using Hollowmerrow.Gameplay.World;

namespace Hollowmerrow.Content.Definitions;

/// <summary>Gives each floor its look and what its rooms are furnished with: tilesets, hand-made rooms, props and their chances.</summary>
/// <remarks>Platforms, totems and boxes are added by their own definitions when they stand.</remarks>
public static class FloorFurnishing
{
    /// <summary>Percent chances of a room's chest and mine cart.</summary>
    public const int ChestChance = 35;
    public const int MineCartChance = 25;

    /// <summary>Percent chance of each pick of the spear goblin, the one enemy every floor has until its own roster is set.</summary>
    public const int SpearGoblinChance = 60;
    public const int StomperChance = 40;

    public static void Furnish(Map map, GameArt art, AssetStore assets, bool paint = true)
    {
        var style = RockStyles.ForFloor(map.id, art.Palette);
        map.tilesetGround = new TileSet(style.Name, paint ? new RockPainter(style) : null);
        map.tilesetDecoration = new TileSet("growth", paint ? new DecorationPainter(style) : null) { Collides = false };
        map.tilesetBackground = new TileSet("wall", paint ? new BackWallPainter(style) : null) { Collides = false };
        map.stairRoom = RoomTexts.Load(assets, $"floor{map.id}-stair", map.idOutTile);
        map.firstRoom = RoomTexts.Load(assets, $"floor{map.id}-entrance", map.idOutTile);
        map.fireTemplate = () => RoomPropTemplates.Torch(art);
        map.chestTemplate = new TemplateChanceObject { objectTemplate = () => RoomPropTemplates.Chest(art), chance = ChestChance };
        map.mineCarTemplate = MineCartTemplate.Chance(art, MineCartChance);
        map.stoneKindTemplate = type => OreTemplates.Stone(art, type, default).Object;
        map.passageTemplate = () => PassageTemplate.Build(art);
        map.stairTemplate = () => DoorTemplates.Stair(art);
        map.entranceTemplate = () => DoorTemplates.Entrance(art);
        if (map.enemyTemplates.Length == 0)
            map.enemyTemplates = Goblins(art);
        // Behind the rock and under the wipe: the darkest tone of the floor's own back wall.
        if (map.backgroundColor == Rgba.White)
            map.backgroundColor = style.Wall[0];
    }

    /// <summary>The enemies that stand so far: the spear goblin and the stomper, on the ground.</summary>
    private static TemplateChanceObject[] Goblins(GameArt art) =>
    [
        new() { objectTemplate = () => SpearGoblinTemplate.Spawn(art, default).Object, chance = SpearGoblinChance, spawnType = BaseEnemy.SpawnType.Ground, bodySize = SpearGoblinTemplate.BodySize },
        new() { objectTemplate = () => StompGoblinTemplate.Spawn(art, default).Object, chance = StomperChance, spawnType = BaseEnemy.SpawnType.Ground, bodySize = StompGoblinTemplate.BodySize },
    ];

    /// <summary>The four floors, furnished.</summary>
    public static List<Map> AllFloors(GameArt art, AssetStore assets, bool paint = true)
    {
        var maps = Floors.All();
        foreach (var map in maps)
            Furnish(map, art, assets, paint);
        return maps;
    }
}

using Hollowmerrow.Content.Boot;
using Hollowmerrow.Content.Templates;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Tiles;
using Hollowmerrow.Engine.Tiles.Painting;
using Hollowmerrow.Gameplay.World;

namespace Hollowmerrow.Content.Definitions;

/// <summary>Gives each floor its look and what its rooms are furnished with: tilesets, hand-made rooms, props, enemies and their chances.</summary>
/// <remarks>Passages, stairs and doors are added by their own definitions when they stand.</remarks>
public static class FloorFurnishing
{
    /// <summary>Percent chances of a room's chest, mine cart and buff totem.</summary>
    public const int ChestChance = 35;
    public const int MineCartChance = 25;
    public const int TotemChance = 20;

    /// <summary>Breakables a room may hold, and the percent chance of each.</summary>
    public const int BoxSlots = 3;
    public const int BoxChance = 55;

    public static void Furnish(Map map, GameArt art, AssetStore assets, bool paint = true)
    {
        var style = RockStyles.ForFloor(map.id, art.Palette);
        var look = FloorLook.ForFloor(map.id);
        map.tilesetGround = new TileSet(style.Name, paint ? new RockPainter(style) : null);
        map.tilesetDecoration = new TileSet("growth", paint ? new DecorationPainter(style) : null) { Collides = false };
        map.tilesetBackground = new TileSet("wall", paint ? new BackWallPainter(style) : null) { Collides = false };
        map.stairRoom = RoomTexts.Load(assets, $"floor{map.id}-stair", map.idOutTile);
        map.firstRoom = RoomTexts.Load(assets, $"floor{map.id}-entrance", map.idOutTile);
        map.firstRoomObjects = HandMadeRoomObjects.Entrance(map.id, art);
        map.stairRoomObjects = HandMadeRoomObjects.Stair(map.id, art);
        map.fireTemplate = () => FloorObjectTemplates.Torch(art, look);
        map.platformTemplate = () => FloorObjectTemplates.Platform(art);
        map.platformExitTemplate = map.platformTemplate;
        map.chestTemplate = new TemplateChanceObject { objectTemplate = () => FloorObjectTemplates.Chest(art, look), chance = ChestChance };
        map.totemTemplate = new TemplateChanceObject { objectTemplate = () => FloorObjectTemplates.Totem(art), chance = TotemChance };
        var breakables = FloorObjectTemplates.Breakables(art, look);
        map.boxTemplate = new TemplateChanceObject { objectTemplate = breakables[0], variantTemplates = breakables, chance = BoxChance, count = BoxSlots };
        map.mineCarTemplate = MineCartTemplate.Chance(art, MineCartChance);
        map.stoneKindTemplate = type => OreTemplates.Stone(art, type, default).Object;
        map.passageTemplate = () => PassageTemplate.Build(art);
        map.stairTemplate = () => DoorTemplates.Stair(art);
        map.entranceTemplate = () => DoorTemplates.Entrance(art);
        if (map.enemyTemplates.Length == 0)
            map.enemyTemplates = FloorRosters.Templates(map.id, art);
        map.lightColor = look.Light;
        // Behind the rock and under the wipe: the darkest tone of the floor's own back wall.
        if (map.backgroundColor == Rgba.White)
            map.backgroundColor = style.Wall[0];
    }

    /// <summary>The four floors, furnished.</summary>
    public static List<Map> AllFloors(GameArt art, AssetStore assets, bool paint = true)
    {
        var maps = Floors.All();
        foreach (var map in maps)
            Furnish(map, art, assets, paint);
        return maps;
    }
}

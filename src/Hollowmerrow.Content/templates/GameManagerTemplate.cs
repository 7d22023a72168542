using Hollowmerrow.Content.Boot;
using Hollowmerrow.Content.Definitions;
using Hollowmerrow.Engine;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.World;

namespace Hollowmerrow.Content.Templates;

/// <summary>The object that lives for the whole run: the game-state manager, the sound service and the floors.</summary>
/// <remarks>The first scene places it; a later scene's copy removes itself.</remarks>
public static class GameManagerTemplate
{
    public static SceneObject Build()
    {
        var obj = new SceneObject("game");
        AddManager(obj);
        obj.Add(new AudioManager());
        obj.Add(new LevelGenerator { percentToFill = Floors.PercentToFill });
        obj.Add(new MapManager
        {
            maps = FloorFurnishing.AllFloors(GameArt.Current!, AssetStore.Default),
            orthSizeFull = Scenes.RoomCamera.WholeRoomSize,
            TutorialMap = new Map { MapName = "tutorial", id = 0 },
            TutorialMapData = TutorialRooms.MapData(),
        });
        return obj;
    }

    /// <summary>The game-state manager with the designer's data: the new-game record, the definitions, the input manager.</summary>
    public static GameManager AddManager(SceneObject obj) => obj.Add(new GameManager
    {
        _isTest = false,
        _useDebugPanel = GameContent.Options.IsDev,
        playerData = StarterGear.NewGameRecord(),
        weapons = Armory.Weapons(),
        armors = Armours.All(),
        runes = RuneTable.All(),
        Items = MerchantGoods.All(),
        ItemPike = MerchantGoods.Pike(),
        ItemHermesShoes = MerchantGoods.HermesShoes(),
        InputManagerTemplate = InputManagerTemplate.Build,
    });
}

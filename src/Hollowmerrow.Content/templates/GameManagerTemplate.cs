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
    /// <summary>A new game starts with every attribute at 5: the damage and swing formulas assume it.</summary>
    public const int StartingAttribute = 5;

    public static SceneObject Build()
    {
        var obj = new SceneObject("game");
        obj.Add(new GameManager
        {
            _isTest = false,
            _useDebugPanel = GameContent.Options.IsDev,
            playerData = NewGameRecord(),
            weapons = [new Weapon { id = 0, weaponName = "weapon0", attackRate = 3, minDamage = 3, maxDamage = 6, critChance = 1, critDamageMultiplyer = 1.5f, weaponType = Weapon.WeaponType.Sword }],
            armors = [new Armor { id = 0, armorName = "armor0", defense = 2, defensePerLevel = 0.5f }],
            InputManagerTemplate = InputManagerTemplate.Build,
        });
        obj.Add(new AudioManager());
        obj.Add(new LevelGenerator { percentToFill = Floors.PercentToFill });
        obj.Add(new MapManager { maps = Floors.All() });
        return obj;
    }

    private static PlayerData NewGameRecord() => new()
    {
        force = StartingAttribute,
        agility = StartingAttribute,
        vitality = StartingAttribute,
        luck = StartingAttribute,
    };
}

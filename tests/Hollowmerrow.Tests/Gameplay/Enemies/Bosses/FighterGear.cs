using Hollowmerrow.Gameplay.Core;

namespace Hollowmerrow.Tests.Gameplay.Enemies.Bosses;

/// <summary>What a player has by the time he meets a floor's boss: his level, the attributes its points bought, and the
/// blade he forged and sharpened.</summary>
public sealed record FighterGear(int Level, int Force, int Agility, int Vitality, int Luck, int Weapon, int WeaponLevel)
{
    /// <summary>The level each floor expects by its boss, with a build that spends the points on the sword arm first.</summary>
    public static readonly FighterGear[] ByFloor =
    [
        new(8, Force: 8, Agility: 6, Vitality: 5, Luck: 2, Weapon: 0, WeaponLevel: 2),
        new(18, Force: 14, Agility: 12, Vitality: 12, Luck: 6, Weapon: 1, WeaponLevel: 2),
        new(30, Force: 22, Agility: 20, Vitality: 17, Luck: 12, Weapon: 1, WeaponLevel: 5),
        new(42, Force: 30, Agility: 28, Vitality: 22, Luck: 16, Weapon: 2, WeaponLevel: 3),
    ];

    public void Equip(GameManager game)
    {
        var data = game.playerData;
        data.currentLevel = Level;
        data.force = Force;
        data.agility = Agility;
        data.vitality = Vitality;
        data.luck = Luck;
        data.weapons = [new ItemSave(Weapon) { value = WeaponLevel }];
        data.currentWeapon = Weapon;
        game.CurrentHealth = game.HealthMax;
    }
}

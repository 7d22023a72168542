using Hollowmerrow.Gameplay.Core;

namespace Hollowmerrow.Content.Templates;

/// <summary>What the dwarf owns on a new game: his first sword, plain leathers, and five in every attribute.</summary>
public static class StarterGear
{
    public const int StartingAttribute = 5;

    public static Weapon Sword() => new()
    {
        id = 0,
        weaponName = "weapon0",
        attackRate = 3,
        minDamage = 3,
        maxDamage = 6,
        critChance = 2,
        critDamageMultiplyer = 1.5f,
        weaponType = Weapon.WeaponType.Sword,
    };

    public static Armor Leathers() => new() { id = 0, armorName = "armor0", defense = 2, defensePerLevel = 0.5f };

    /// <summary>The record a new game starts from: every attribute at 5, as the damage and swing formulas assume.</summary>
    public static PlayerData NewGameRecord() => new()
    {
        force = StartingAttribute,
        agility = StartingAttribute,
        vitality = StartingAttribute,
        luck = StartingAttribute,
    };
}

using Hollowmerrow.Gameplay.Core;

namespace Hollowmerrow.Content.Templates;

/// <summary>What the dwarf owns on a new game: his first sword, plain leathers, and five in every attribute.</summary>
public static class StarterGear
{
    public const int StartingAttribute = 5;

    public static Weapon Sword() => new()
    {
        id = 0,
        weaponName = "sword",
        attackRate = 3,
        minDamage = 3,
        maxDamage = 6,
        critChance = 2,
        critDamageMultiplyer = 1.5f,
        weaponType = Weapon.WeaponType.Sword,
    };

    public static Armor Leathers() => new() { id = 0, defense = 2, defensePerLevel = 0.5f };

    public static void NewGame(GameManager game)
    {
        foreach (var stat in Enum.GetValues<Stats>())
            game.SetAttribute(stat, StartingAttribute);
        game.CurrentHealth = game.HealthMax;
    }
}

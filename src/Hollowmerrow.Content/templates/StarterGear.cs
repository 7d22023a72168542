using Hollowmerrow.Content.Definitions;
using Hollowmerrow.Gameplay.Core;

namespace Hollowmerrow.Content.Templates;

/// <summary>What the dwarf owns on a new game: his first sword, plain leathers, and five in every attribute; every other blueprint is found in chests.</summary>
public static class StarterGear
{
    public const int StartingAttribute = 5;

    public static Weapon Sword() => Armory.Weapons()[0];

    public static Armor Leathers() => Armours.All()[0];

    /// <summary>The record a new game starts from: every attribute at 5, as the damage and swing formulas assume.</summary>
    public static PlayerData NewGameRecord() => new()
    {
        force = StartingAttribute,
        agility = StartingAttribute,
        vitality = StartingAttribute,
        luck = StartingAttribute,
    };
}

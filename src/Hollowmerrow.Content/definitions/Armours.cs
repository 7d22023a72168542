/*
 * Builds the armour list as data, in the same way as the weapons. All is the table and Make turns
 * each row into an Armor, sending both ore costs through Armory.Lines, so a change there affects
 * armours too.
 */
using Hollowmerrow.Gameplay.Core;
using static Hollowmerrow.Gameplay.Core.StoneType;

namespace Hollowmerrow.Content.Definitions;

/// <summary>The blacksmith's armours: three light (no slowing, a little agility or luck), three medium and three heavy
/// (the most defence and vitality, paid for in speed).</summary>
public static class Armours
{
    /// <summary>
    /// Stored as a plain number in Armor.weight. The class sets no other figure here: slowing and
    /// defence come from each row.
    /// </summary>
    public const int Light = 0;
    public const int Medium = 1;
    public const int Heavy = 2;

    /// <summary>
    /// The three bracketed lists are extras, craft cost and upgrade cost, in that order. Armour 0
    /// leaves the first two empty, so it has no extras and no craft cost, only 3 copper to upgrade.
    /// Objects are new on each call.
    /// </summary>
    public static List<Armor> All() =>
    [
        Make(0, Light, 2, 0.5f, 0, [], [], [(Copper, 3)]),
        Make(1, Light, 4, 0.5f, 0, [(Stats.Agility, 2)], [(Copper, 10), (Silver, 4)], [(Silver, 2)]),
        Make(2, Light, 6, 0.75f, 0, [(Stats.Agility, 4), (Stats.Luck, 2)], [(Mithrill, 8), (Silver, 8)], [(Mithrill, 2), (Silver, 2)]),
        Make(3, Medium, 6, 0.75f, 5, [(Stats.Vitality, 2)], [(Copper, 16)], [(Copper, 5)]),
        Make(4, Medium, 9, 1, 6, [(Stats.Force, 2)], [(Silver, 12), (Iron, 8)], [(Silver, 3), (Iron, 2)]),
        Make(5, Medium, 12, 1, 8, [(Stats.Vitality, 3), (Stats.Agility, 2)], [(Mithrill, 10), (Iron, 10)], [(Mithrill, 3), (Iron, 3)]),
        Make(6, Heavy, 10, 1, 12, [(Stats.Vitality, 4)], [(Iron, 16), (Copper, 10)], [(Iron, 5)]),
        Make(7, Heavy, 14, 1.25f, 15, [(Stats.Vitality, 5), (Stats.Force, 2)], [(Iron, 20), (Gold, 6)], [(Iron, 5), (Gold, 2)]),
        Make(8, Heavy, 18, 1.5f, 18, [(Stats.Force, 5), (Stats.Vitality, 5)], [(Gold, 16), (Mithrill, 12)], [(Gold, 4), (Mithrill, 3)]),
    ];


    /// <summary>
    /// The id makes both name and icon, so armour 4 is "armor4" in each; its row gives defence 9, 1
    /// more per level, slowing 6 and 2 extra Force.
    /// </summary>
    private static Armor Make(int id, int weight, int defense, float perLevel, float slowing, (Stats Stat, int Value)[] extras,
        (StoneType, int)[] craft, (StoneType, int)[] upgrade) => new()
        {
            id = id,
            armorName = "armor" + id,
            icon = "armor" + id,
            weight = weight,
            defense = defense,
            defensePerLevel = perLevel,
            velPenality = slowing,
            extraAttributes = [.. extras.Select(e => new Armor.AttributeExtra { stats = e.Stat, value = e.Value })],
            craftResources = Armory.Lines(craft),
            upgradeResources = Armory.Lines(upgrade),
        };
}

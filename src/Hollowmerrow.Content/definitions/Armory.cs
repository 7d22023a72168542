/*
 * Builds the weapon list as data, with no state kept between calls. Weapons is the table; each row
 * goes through Sword, Dagger or Axe, which fix the traits their kind shares, and then through
 * Make, which fills in the Weapon. Lines turns the ore costs into CraftResource lists, and Armours
 * uses it for its own costs too.
 */
using Hollowmerrow.Gameplay.Core;
using static Hollowmerrow.Gameplay.Core.StoneType;

namespace Hollowmerrow.Content.Definitions;

/// <summary>The blacksmith's weapons: three of each kind. Daggers are quick and cut deep on a critical hit, swords stand
/// between, axes are slow and hit hardest. Each tier asks for rarer ore than the last.</summary>
public static class Armory
{
    /// <summary>
    /// Each call builds new Weapon objects and lists, so changing one result leaves the next call's
    /// untouched. Ids run 0 to 8 in list order, so an id is also its index here; keep both in step
    /// when adding a row. Sword 0 has an empty craft cost but still costs 4 copper to upgrade.
    /// </summary>
    public static List<Weapon> Weapons() =>
    [
        Sword(0, 3, 6, rate: 3, crit: 2, mult: 1.5f, damagePerLevel: 1, craft: [], upgrade: [(Copper, 4)]),
        Sword(1, 6, 10, rate: 2, crit: 2.5f, mult: 1.6f, damagePerLevel: 2, craft: [(Iron, 12), (Copper, 10)], upgrade: [(Iron, 4), (Copper, 4)]),
        Sword(2, 10, 15, rate: 2, crit: 3, mult: 1.8f, damagePerLevel: 2, craft: [(Gold, 10), (Mithrill, 6), (Iron, 10)], upgrade: [(Gold, 3), (Mithrill, 2)]),
        Dagger(3, 2, 4, crit: 4, mult: 2f, craft: [(Copper, 8)], upgrade: [(Copper, 3)]),
        Dagger(4, 4, 7, crit: 5, mult: 2.2f, craft: [(Silver, 10), (Copper, 6)], upgrade: [(Silver, 3), (Copper, 2)]),
        Dagger(5, 7, 11, crit: 6, mult: 2.5f, craft: [(Mithrill, 8), (Silver, 10)], upgrade: [(Mithrill, 2), (Silver, 3)]),
        Axe(6, 5, 10, crit: 1, craft: [(Copper, 14)], upgrade: [(Copper, 5)]),
        Axe(7, 9, 16, crit: 1.5f, craft: [(Iron, 14), (Silver, 8)], upgrade: [(Iron, 4), (Silver, 2)]),
        Axe(8, 14, 24, crit: 2, craft: [(Gold, 14), (Mithrill, 10)], upgrade: [(Gold, 4), (Mithrill, 3)]),
    ];


    /// <summary>
    /// Swords take rate and damagePerLevel from the row because they differ between tiers: sword 0
    /// has rate 3 and gains 1 a level, the others rate 2 and 2 a level.
    /// </summary>
    private static Weapon Sword(int id, int min, int max, int rate, float crit, float mult, int damagePerLevel,
        (StoneType, int)[] craft, (StoneType, int)[] upgrade) =>
        Make(id, Weapon.WeaponType.Sword, min, max, rate, Weapon.CriticalChanceType.Medium, crit, mult, damagePerLevel, craft, upgrade);

    private static Weapon Dagger(int id, int min, int max, float crit, float mult, (StoneType, int)[] craft, (StoneType, int)[] upgrade) =>
        Make(id, Weapon.WeaponType.Dagger, min, max, rate: 3, Weapon.CriticalChanceType.High, crit, mult, damagePerLevel: 1, craft, upgrade);

    /// <summary>
    /// Axes share one critical multiplier, 1.5, so their rows give only the critical chance.
    /// </summary>
    private static Weapon Axe(int id, int min, int max, float crit, (StoneType, int)[] craft, (StoneType, int)[] upgrade) =>
        Make(id, Weapon.WeaponType.Axe, min, max, rate: 1, Weapon.CriticalChanceType.Low, crit, mult: 1.5f, damagePerLevel: 3, craft, upgrade);

    /// <summary>
    /// The id also yields the text keys: id 4 gives "weapon4" as name and icon, and "w4" as
    /// spriteBase. Renumbering a weapon therefore changes its name, icon and sprite base as well.
    /// </summary>
    private static Weapon Make(int id, Weapon.WeaponType type, int min, int max, int rate, Weapon.CriticalChanceType critType, float crit,
        float mult, int damagePerLevel, (StoneType, int)[] craft, (StoneType, int)[] upgrade) => new()
        {
            id = id,
            weaponName = "weapon" + id,
            icon = "weapon" + id,
            spriteBase = "w" + id.ToString(System.Globalization.CultureInfo.InvariantCulture),
            weaponType = type,
            minDamage = min,
            maxDamage = max,
            attackRate = rate,
            criticalChanceType = critType,
            critChance = crit,
            critDamageMultiplyer = mult,
            damagePerLevel = damagePerLevel,
            craftResources = Lines(craft),
            upgradeResources = Lines(upgrade),
        };

    /// <summary>
    /// Keeps the order of the pairs; an empty array gives an empty list, not null.
    /// </summary>
    internal static List<CraftResource> Lines((StoneType Ore, int Amount)[] lines) => [.. lines.Select(l => new CraftResource(l.Ore, l.Amount))];
}

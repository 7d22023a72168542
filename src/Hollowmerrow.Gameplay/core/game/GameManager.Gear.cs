/*
 * Joins two sources by id: the lists of known weapons and armours, which hold base figures, and
 * the player data, which holds the ids in use, the owned entries with their levels, and the
 * blueprints. Lookups return null for an unknown id, and the calculations fall back to zero or to
 * base values instead of failing. Damage and defence are computed on request from base figure plus
 * level, so a level gained shows at the next read. Weapons and armours mirror each other, except
 * that only a weapon change raises an event.
 */
using Hollowmerrow.Engine;

namespace Hollowmerrow.Gameplay.Core;

/// <summary>Weapons and armours: the ones in use, owned, their levels, damage, defence and blueprints.</summary>
public sealed partial class GameManager
{
    public Weapon? CurrentWeapon
    {
        get => FindWeapon(playerData.currentWeapon);
        set
        {
            // Null is ignored, so the weapon in use can't be cleared this way.
            if (value == null)
                return;
            playerData.currentWeapon = value.id;
            OnCurrentWeaponChanged.Raise();
        }
    }

    /// <summary>
    /// Stores the id unchecked; with an id that no weapon has, CurrentWeapon becomes null.
    /// Listeners are told even when the id stays the same.
    /// </summary>
    public void SetWeapon(int id)
    {
        playerData.currentWeapon = id;
        OnCurrentWeaponChanged.Raise();
    }

    /// <summary>
    /// The id travels as an argument so that the static lambda captures nothing.
    /// </summary>
    public Weapon? FindWeapon(int id) => KeyedLookup.First(weapons, id, static (w, id) => w.id == id);

    public bool WeaponIsUnlocked(int id) => playerData.weapons.Exists(w => w.id == id);

    /// <summary>
    /// Owning it twice is prevented, but the achievements are reported on every call, even for a
    /// weapon already owned.
    /// </summary>
    public void UnlockWeapon(int id)
    {
        if (!WeaponIsUnlocked(id))
            playerData.weapons.Add(new ItemSave(id));
        if (FindWeapon(id) is { } weapon)
        {
            SteamController.UnlockCraftWeaponAchievement(weapon.weaponType);
            XboxController.UnlockCraftWeaponAchievement();
        }
        // Compares counts only, which relies on owned ids being unique and known.
        if (playerData.weapons.Count == weapons.Count)
            SteamController.CraftAllWeaponsAchievement();
    }

    /// <summary>The owned entry with the id (the last when several match), or null.</summary>
    public ItemSave? WeaponSaved(int id) => KeyedLookup.Last(playerData.weapons, id, static (w, id) => w.id == id);

    /// <summary>
    /// Counts as level 1 when the weapon in use isn't owned.
    /// </summary>
    public int CurrentWeaponLevel => WeaponSaved(playerData.currentWeapon)?.value ?? 1;

    /// <summary>
    /// Raises every entry with the id, so WeaponSaved sees the gain whichever duplicate it picks.
    /// An unowned weapon gains nothing, and no upper limit is applied here.
    /// </summary>
    public void AddWeaponLevel(int id)
    {
        foreach (var entry in playerData.weapons)
        {
            if (entry.id == id)
                entry.value++;
        }
        XboxController.UpgradeWeaponAchievement();
    }

    /// <summary>The damage range of a weapon at its owned level (or its base range when not owned).</summary>
    public (int Min, int Max) WeaponDamage(int id) => DamageAt(id, levelsAbove: 0);

    /// <summary>The damage range one level up.</summary>
    public (int Min, int Max) WeaponDamage_NextLevel(int id) => DamageAt(id, levelsAbove: 1);

    private (int Min, int Max) DamageAt(int id, int levelsAbove)
    {
        var weapon = FindWeapon(id);
        if (weapon == null)
            return (0, 0);
        var owned = WeaponSaved(id);
        if (owned == null)
            return (weapon.minDamage, weapon.maxDamage);
        // Level 1 is the base, hence the minus one. With a range of 10 to 14, 3 per level and
        // level 2, the bonus is 3, giving 13 to 17; one level above gives 16 to 20.
        var bonus = weapon.damagePerLevel * (owned.value - 1 + levelsAbove);
        return (weapon.minDamage + bonus, weapon.maxDamage + bonus);
    }

    /// <summary>
    /// Sorts the saved list in place and returns that same list, so what a caller adds lands in the
    /// player data. Reading the property again while looping over the list can break the loop,
    /// since sorting counts as a change.
    /// </summary>
    public List<int> WeaponsBluePrints
    {
        get
        {
            playerData.weaponBluePrints.Sort();
            return playerData.weaponBluePrints;
        }
    }

    /// <summary>
    /// Setting it raises no event, so a display showing the armour must be refreshed by the caller.
    /// </summary>
    public Armor? CurrentArmor
    {
        get => FindArmor(playerData.currentArmor);
        set
        {
            if (value != null)
                playerData.currentArmor = value.id;
        }
    }

    public void SetArmor(int id) => playerData.currentArmor = id;

    public Armor? FindArmor(int id) => KeyedLookup.First(armors, id, static (a, id) => a.id == id);

    public bool ArmorIsUnlocked(int id) => playerData.armors.Exists(a => a.id == id);

    public void UnlockArmor(int id)
    {
        if (!ArmorIsUnlocked(id))
            playerData.armors.Add(new ItemSave(id));
        if (FindArmor(id) is { } armor)
        {
            SteamController.UnlockCraftArmorAchievement(armor.weight);
            XboxController.UnlockCraftArmorAchievement();
        }
        if (playerData.armors.Count == armors.Count)
            SteamController.CraftAllArmorsAchievement();
    }

    /// <summary>
    /// The last match wins when an id is saved twice, as with weapons.
    /// </summary>
    public ItemSave? ArmorSaved(int id) => KeyedLookup.Last(playerData.armors, id, static (a, id) => a.id == id);

    public int CurrentArmorLevel => ArmorSaved(playerData.currentArmor)?.value ?? 1;

    public void AddArmorLevel(int id)
    {
        foreach (var entry in playerData.armors)
        {
            if (entry.id == id)
                entry.value++;
        }
        XboxController.UpgradeArmorAchievement();
    }

    public float ArmorDefense(int id) => DefenseAt(id, levelsAbove: 0);

    public float ArmorDefenseNextLevel(int id) => DefenseAt(id, levelsAbove: 1);

    private float DefenseAt(int id, int levelsAbove)
    {
        var armor = FindArmor(id);
        if (armor == null)
            return 0;
        var owned = ArmorSaved(id);
        // An unowned armour counts as level 1. With defence 5, 2 per level and level 3, the result
        // is 5 + 2 * 2 = 9, and 11 for the next level.
        var levels = owned == null ? levelsAbove : owned.value - 1 + levelsAbove;
        var defense = armor.defense + armor.defensePerLevel * levels;
        Log.Dev($"Defesa: {defense}");
        return defense;
    }

    /// <summary>
    /// Shares the live, sorted list just as WeaponsBluePrints does.
    /// </summary>
    public List<int> ArmorsBluePrints
    {
        get
        {
            playerData.armorBluePrints.Sort();
            return playerData.armorBluePrints;
        }
    }
}

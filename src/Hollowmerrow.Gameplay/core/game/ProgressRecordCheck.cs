/*
 * Vets a deserialized record against the game's definitions before LoadSavedGame returns it. The
 * tests run in order and the first failure supplies the message; LoadSavedGame then logs it and
 * drops the save.
 */
namespace Hollowmerrow.Gameplay.Core;

/// <summary>Whether a progress record read from a save can be played: everything the rules would trip over.</summary>
public static class ProgressRecordCheck
{
    /// <summary>What is wrong with the record, or null when it can be played.</summary>
    public static string? Problem(PlayerData d, GameManager definitions)
    {
        // Must come first: JSON can leave these lists null, and the later tests dereference them.
        if (d.weapons == null || d.armors == null || d.mineResourses == null || d.attributeBuffs == null
            || d.weaponBluePrints == null || d.armorBluePrints == null || d.runes == null || d.equipedRunes == null || d.bossKilled == null)
            return "a list is missing";
        // Ore is indexed by the numeric value of StoneType, so a shorter array would throw on
        // access.
        if (d.mineResourses.Length != PlayerData.OreKinds)
            return $"it holds {d.mineResourses.Length} ore counts instead of {PlayerData.OreKinds}";
        if (d.agility < 1 || d.force < 1 || d.vitality < 1 || d.luck < 1)
            return "an attribute is below 1";
        if (d.currentLevel < 1)
            return "the level is below 1";
        // NaN makes every ordered comparison false, so range tests would not reliably catch it.
        if (!float.IsFinite(d.currentHealth) || !float.IsFinite(d.playedTime) || !float.IsFinite(d.velocity))
            return "a number is not finite";
        // With no weapons defined, no id could be found and every record would be refused, so the
        // test is skipped; armour and rune definitions are treated alike.
        if (definitions.weapons.Count > 0)
        {
            if (definitions.FindWeapon(d.currentWeapon) == null || d.weapons.Exists(w => w == null || definitions.FindWeapon(w.id) == null) || d.weaponBluePrints.Exists(id => definitions.FindWeapon(id) == null))
                return "it names a weapon the game does not have";
        }
        if (definitions.armors.Count > 0)
        {
            if (definitions.FindArmor(d.currentArmor) == null || d.armors.Exists(a => a == null || definitions.FindArmor(a.id) == null) || d.armorBluePrints.Exists(id => definitions.FindArmor(id) == null))
                return "it names an armour the game does not have";
        }
        // Enum.IsDefined is needed because a number read from JSON can become an enum value with
        // no named member.
        if (d.runes.Exists(r => !Enum.IsDefined(r) || r == Rune.None) || d.equipedRunes.Exists(r => !Enum.IsDefined(r) || r == Rune.None))
            return "it holds a rune the game does not have";
        if (definitions.runes.Count > 0 && d.runes.Exists(r => definitions.GetRune(r) == null))
            return "it holds a rune the game does not have";
        if (d.attributeBuffs.Exists(b => b == null || !Enum.IsDefined(b.attributeType) || !Enum.IsDefined(b.buffType)))
            return "it holds a buff the game does not have";
        return null;
    }
}

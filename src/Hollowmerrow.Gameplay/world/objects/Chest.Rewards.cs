/*
 * Decides a chest's contents and hands them over in one of two ways: a single new item, or
 * crystals with optional hearts. RollItems sets the drop flags and the current candidates and
 * returns whether an item was found; Grant then reads those fields, so it depends on a roll that
 * returned true. Shower is the other way and sets the ore flags that a roll clears. Pacing lives
 * in the player's record: Grant writes the last chest and the wait of the kind given, and later
 * rolls read them.
 */
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Text;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.Player;

namespace Hollowmerrow.Gameplay.World;

/// <summary>What a chest gives: the item rolls with their pacing over the whole game, or the ore and hearts.</summary>
public sealed partial class Chest
{
    public const int Percent = 100;

    /// <summary>Luck adds one point of chance per this many points.</summary>
    public const int LuckPerChance = 10;

    /// <summary>
    /// Percent chances before luck; 0 or less turns the kind off, guarantee included.
    /// </summary>
    public int chanceToDropWeaponBluePrint = 35;
    public int chanceToDropArmorBluePrint = 35;
    public int chanceToDropRune = 35;
    public List<int> weaponBluePrints = [];
    public List<int> armorBluePrints = [];
    public List<Rune> runes = [];

    /// <summary>The chest's candidates are every weapon, armour and rune of the game, looked up when it opens.</summary>
    public bool offersEveryItem;
    /// <summary>
    /// Meaningful only while the matching drop flag is true: a kind that passes its roll but has no
    /// candidate left gets the type's default here.
    /// </summary>
    public int currentWeaponBluePrint;
    public int currentArmorBluePrint;
    public Rune currentRune;
    public bool dropGold;
    public bool dropCopper;
    public bool dropIron;
    public bool dropSilver;
    public bool dropWeapon;
    public bool dropArmor;
    public bool dropRune;

    /// <summary>Whether a kind of item passes its roll: chance plus luck, or the pacing guarantee; never while the kind must still wait.</summary>
    public static bool KindPasses(int chance, int luck, int roll, int chestCount, int lastGrant, int wait)
    {
        // Without the test on chance, a roll of 0 would pass a kind whose chance is 0. The wait
        // holds back the guarantee below as well as the roll.
        if (chance <= 0 || wait >= 1)
            return false;
        // Rolls run from 0 to 99, so chance 35 with luck 20 passes on 0 to 37. The guarantee
        // ignores the roll: at chance 35, a chest count 2 past the last grant gives 0.7 and fails,
        // 3 past gives 1.05 and passes.
        return chance + luck / LuckPerChance >= roll || (chestCount - lastGrant) * chance / (float)Percent >= 1;
    }

    /// <summary>Rolls armour, weapon and rune in that order; true when any kind found a candidate the hero lacks.</summary>
    private bool RollItems(GameManager game, int luck)
    {
        dropGold = dropCopper = dropSilver = dropIron = dropWeapon = dropArmor = dropRune = false;
        var record = game.CurrentPlayerData;
        if (offersEveryItem)
        {
            weaponBluePrints = game.weapons.ConvertAll(w => w.id);
            armorBluePrints = game.armors.ConvertAll(a => a.id);
            runes = game.runes.ConvertAll(r => r.runeType);
        }
        // Pick runs only after the roll passes, and the flag needs both. Several kinds can succeed
        // together; Grant gives one and leaves the others' pacing records untouched.
        if (Passes(chanceToDropArmorBluePrint, record.lastChestArmor, record.chestArmorWait)
            && Pick(armorBluePrints, id => !game.ArmorsBluePrints.Contains(id), out currentArmorBluePrint))
            dropArmor = true;
        if (Passes(chanceToDropWeaponBluePrint, record.lastChestWeapon, record.chestWeaponWait)
            && Pick(weaponBluePrints, id => !game.WeaponsBluePrints.Contains(id), out currentWeaponBluePrint))
            dropWeapon = true;
        if (Passes(chanceToDropRune, record.lastChestRune, record.chestRuneWait)
            && Pick(runes, r => !game.Runes.Contains(r), out currentRune))
            dropRune = true;
        return dropArmor || dropWeapon || dropRune;

        bool Passes(int chance, int lastGrant, int wait) =>
            chance > 0 && KindPasses(chance, luck, Chance.Range(0, Percent), record.chestCount, lastGrant, wait);
    }

    private static bool Pick<T>(List<T> all, Predicate<T> missing, out T chosen)
    {
        // The choice is even among what is missing; with nothing missing, the out value is only a
        // default, so callers must test the result.
        var candidates = all.FindAll(missing);
        chosen = candidates.Count > 0 ? candidates[Chance.Range(0, candidates.Count)] : default!;
        return candidates.Count > 0;
    }

    /// <summary>Exactly one kind is given: a rune first, then a weapon, then an armour.</summary>
    private void Grant(GameManager game)
    {
        var record = game.CurrentPlayerData;
        var gap = CharacterManager.Instance?.sameChestItemDistance ?? 1;
        if (dropRune)
        {
            if (!game.Runes.Contains(currentRune))
            {
                game.RuneAlert = true;
                game.Runes.Add(currentRune);
            }
            var rune = game.GetRune(currentRune);
            ShowItem("newRune", rune?.runeName ?? currentRune.ToString(), rune?.icon, runeIcon);
            // Restarts the guarantee's count for runes alone.
            record.lastChestRune = record.chestCount;
            record.chestRuneWait = gap;
        }
        else if (dropWeapon)
        {
            game.CraftAlert = true;
            // Adds without a duplicate check, relying on Pick having left out owned ids; a repeat
            // would inflate the count compared below.
            game.WeaponsBluePrints.Add(currentWeaponBluePrint);
            var weapon = game.FindWeapon(currentWeaponBluePrint);
            ShowItem("newWeaponRecipe", weapon?.weaponName ?? "", weapon?.icon, weaponIcon);
            record.lastChestWeapon = record.chestCount;
            record.chestWeaponWait = gap;
            if (game.WeaponsBluePrints.Count >= game.weapons.Count)
                SteamController.GetAllBlueprintsWeaponAchievement();
        }
        else
        {
            game.CraftAlert = true;
            game.ArmorsBluePrints.Add(currentArmorBluePrint);
            var armor = game.armors.Find(a => a.id == currentArmorBluePrint);
            ShowItem("newArmorRecipe", armor?.armorName ?? "", armor?.icon, armorIcon);
            record.lastChestArmor = record.chestCount;
            record.chestArmorWait = gap;
            if (game.ArmorsBluePrints.Count >= game.armors.Count)
                SteamController.GetAllBlueprintsArmorAchievement();
        }
    }

    private void ShowItem(string titleKey, string nameKey, string? icon, Sprite? fallback)
    {
        title?.Text = Terms.Get(titleKey);
        itemName?.Text = Terms.Get(nameKey);
        description?.Text = Terms.Get(nameKey + "Desc");
        // The fallback covers an item without an icon name, a missing lookup and a lookup that
        // finds nothing.
        itemIcon?.Sprite = (icon != null ? iconLookup?.Invoke(icon) : null) ?? fallback;
    }

    /// <summary>No item: gold always, the other ores when the chest holds any, and hearts when it drops them.</summary>
    private void Shower(int luck)
    {
        var mouth = Transform.Position + OreMouth;
        currentGoldValue = Throw(goldValue, StoneType.Gold, always: true, ref dropGold);
        currentCopperValue = Throw(copperValue, StoneType.Copper, always: false, ref dropCopper);
        currentSilverValue = Throw(silverValue, StoneType.Silver, always: false, ref dropSilver);
        currentIronValue = Throw(ironValue, StoneType.Iron, always: false, ref dropIron);
        currentHpValue = 0;
        if (!dropHp)
            return;
        // The upper bound is excluded, hence the + 1: a range of 1 to 3 can give three hearts.
        currentHpValue = Chance.Range(HpValue.min, HpValue.max + 1);
        for (var i = 0; i < currentHpValue; i++)
            HeartDrop.Throw(healthCollectableObject, healthCollectableSpawnPoint?.Position ?? mouth, Transform.Position, heartStoneForce);

        int Throw(RangeInt range, StoneType ore, bool always, ref bool dropped)
        {
            // An ore the chest does not hold leaves before the luck roll, which could otherwise
            // add a crystal of it.
            if (!always && range.max <= 0)
                return 0;
            var n = Chance.Range(range.min, range.max + 1);
            // Luck 20 adds one crystal in 20 rolls of 100, even beyond the range's maximum.
            if (Chance.Range(0, Percent) < luck)
                n++;
            dropped = n > 0;
            CharacterManager.Instance?.SpawnCrystals(n, mouth, ore, false);
            return n;
        }
    }
}

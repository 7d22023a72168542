/*
 * Holds progress as plain public fields whose initializers describe a new game: level 1, one point
 * in each attribute, and weapon 0 and armour 0 owned with their blueprints. Nothing here checks
 * ranges or keeps fields consistent with each other, so code that changes them must do so.
 */
namespace Hollowmerrow.Gameplay.Core;

/// <summary>The saved progress record. Field order is the member order of its JSON text.</summary>
public sealed class PlayerData
{
    /// <summary>Number of ore kinds, the length of every ore array.</summary>
    public const int OreKinds = 5;

    public float currentHealth = 1;
    public float playedTime;
    public float velocity = 6.6f;
    public int force = 1;
    public int agility = 1;
    public int vitality = 1;
    public int luck = 1;
    public int currentWeapon;
    /// <summary>
    /// ItemSave(0) means id 0 at upgrade level 1. Entries compare by id alone, so Contains(new
    /// ItemSave(0)) also finds one upgraded to level 3.
    /// </summary>
    public List<ItemSave> weapons = [new ItemSave(0)];
    public int currentArmor;
    public List<ItemSave> armors = [new ItemSave(0)];
    public int currentLevel = 1;
    public int experience;
    public int blood;
    public int attributePoints;
    /// <summary>
    /// Starts as five zeros, with valid indexes 0 to 4.
    /// </summary>
    public int[] mineResourses = new int[OreKinds];
    public List<Buff> attributeBuffs = [];
    public List<int> weaponBluePrints = [0];
    public List<int> armorBluePrints = [0];
    public bool craftAlert;
    public bool statsAlert;
    public bool runeAlert;
    public List<Rune> runes = [];
    public List<Rune> equipedRunes = [];
    public List<int> bossKilled = [];
    public int deathCount;
    public int chestCount;
    public int lastChestRune;
    public int lastChestWeapon;
    public int lastChestArmor;
    public int enemiesKilledCount;
    public int chestWeaponWait;
    public int chestArmorWait;
    public int chestRuneWait;
    public bool hermesShoesBuyed;
    public bool pikeUpgraded;
    public bool npcMerchantUnlocked;
    public bool npcCrafttalked;
    public bool compassBuyed;
    public bool isYoung;
    public int count_hit;
    public int count_jump;
    public int count_walk;
    public int count_food;
    public int count_brokeObjects;
}

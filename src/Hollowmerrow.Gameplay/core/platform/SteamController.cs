/*
 * Gives game code achievement calls that can be made from anywhere: they are static, have empty
 * bodies and need no component in the scene. The component itself claims the static instance field
 * when it is created, and a runtime reset empties that field again. Its start routine only waits
 * one step. The one member that computes something is the lookup by id, which searches the array
 * held on the instance.
 */
using System.Collections;
using Hollowmerrow.Engine;

namespace Hollowmerrow.Gameplay.Core;

/// <summary>The desktop store's achievement hooks. This build has no store: every hook returns at once.</summary>
public sealed class SteamController : Component
{
    /// <summary>The store's achievements, by kind.</summary>
    public enum Achievement
    {
        /// <summary>
        /// The values run from 0 to 28 without a gap and are written out, so moving a name does not
        /// change its number; a new kind can take 29.
        /// </summary>
        EXPLORE_HUB = 0, BOSS_KILLED = 1, WEAPON_CRAFTED = 2, ARMOR_CRAFTED = 3, RUNE_EQUIPED = 4, LEVEL_MAX = 5,
        KILL_ENEMIES = 6, DIE = 7, OPEN_CHEST = 8, UPGRADE_MAX_WEAPON = 9, UPGRADE_MAX_ARMOR = 10,
        WIN_ROOM_WITHOUT_HIT = 11, CLEAR_ALL_DUNGEON = 12, FINALIZE_DUNGEON_WITH_TIME = 13,
        GET_ALL_WEAPON_BLUEPRINT = 14, GET_ALL_ARMOR_BLUEPRINT = 15, CRAFT_ALL_WEAPONS = 16, CRAFT_ALL_ARMORS = 17,
        BUY_MERCHANT_ITEM = 18, STOCK_MINE_RESOURCE = 19, HIT_COUNT = 20, WALK_COUNT = 21, HIT_DAMAGE_1000 = 22,
        JUMP_COUNT = 23, KILL_BOOS_ONE_HIT = 24, STATS_MAX = 25, EAT_COUNT = 26, BROKE_OBJECTS = 27, BUFF_COUNT = 28,
    }

    /// <summary>One achievement as the store describes it.</summary>
    public sealed class Achievement_t
    {
        public string m_AchievementID = "";
        /// <summary>
        /// Left unset this reads as EXPLORE_HUB, the kind with value 0, so the field alone cannot
        /// show that no kind was given.
        /// </summary>
        public Achievement m_type;
        public string m_strName = "";
        public string m_strDescription = "";
        public bool m_bAchieved;
    }

    private static SteamController? instance;

    public string userName = "";
    public bool m_bRequestedStats;
    public bool m_bStatsValid;
    public bool m_bStoreStats;
    public int coins;
    /// <summary>
    /// Starts empty and is not filled by this class, so GetAchievementByID finds nothing until
    /// other code or scene data supplies entries.
    /// </summary>
    public Achievement_t[] m_Achievements = [];
    public bool initialized;

    /// <summary>
    /// Null before a component has claimed the field and again after a reset, so callers have to
    /// check it.
    /// </summary>
    public static SteamController? Instance => instance.OrNull();

    public static bool OverlayEnabled => false;

    /// <summary>
    /// Runs once, before the first use of the class, so the reset handler is subscribed a single
    /// time however many components are created. Without it the static field would carry the old
    /// component into the next game.
    /// </summary>
    static SteamController() => Runtime.Resetting += () => instance = null;

    protected override void OnCreate()
    {
        // The field is passed by ref so that the claim can write it. Set-up added below this check
        // would run only for the component whose claim succeeded.
        if (!KeptOne.Claim(ref instance, this))
            return;
    }

    protected override void OnStart() => StartRoutine(FirstStep());

    private static IEnumerator FirstStep()
    {
        yield return null;
    }

    /// <summary>
    /// Searches from the end, so among duplicate ids the last entry wins: with "a", "b", "a" the id
    /// "a" gives the third. The match is case-sensitive, and an unknown id gives null.
    /// </summary>
    public Achievement_t? GetAchievementByID(string id) => Array.FindLast(m_Achievements, a => a.m_AchievementID == id);

    public static void UnlockBossKilledAchievement(int boss) { }
    public static void UnlockDieAchievement(int deaths) { }
    public static void UnlockKillEnemiesAchievement(int killed) { }
    public static void UnlockCraftWeaponAchievement(Weapon.WeaponType type) { }
    public static void UnlockCraftArmorAchievement(int weight) { }
    public static void CraftAllWeaponsAchievement() { }
    public static void CraftAllArmorsAchievement() { }
    public static void UpgradeMaxWeaponAchievement(int id) { }
    public static void UpgradeMaxArmorAchievement(int id) { }
    public static void GetAllBlueprintsWeaponAchievement() { }
    public static void GetAllBlueprintsArmorAchievement() { }
    public static void UnlockLevelMaxAchievement() { }
    public static void UnlockHubAchievement() { }
    public static void UnlockOpenChestAchievement(int chests) { }
    public static void WinRoomWithoutHitAchievement() { }
    public static void ClearAllDungeonAchievement(int dungeon) { }
    public static void BuyMerchantItemAchievement(ItemData.ItemType type) { }
    public static void StockMineResourcesAchievement(StoneType type, int banked) { }
    public static void WalkCountAchievement(int rooms) { }
    public static void JumpCountAchievement(int jumps) { }
    public static void EatCountAchievement(int food) { }
    public static void BrokeObjectAchievement(int broken) { }
    public static void KillBossOneHitAchievement() { }
    public static void FinalizeDungeonWithTimeAchievement(int dungeon, float time) { }
    public static void BuffCountAchievement(Stats attribute, int total) { }
    public static void HitCountAchievement(int count) { }
    public static void HitDamageAchievement(int damage) { }
    public static void MaxStatsAchievement(Stats attribute) { }
    public static void UnlockRuneEquipedAchievement(int rune) { }
    /// <summary>
    /// The two overloads both take a reference type, so a bare null argument is ambiguous and needs
    /// a cast to compile.
    /// </summary>
    public static void UnlockAchievement(string id) { }
    public static void UnlockAchievement(Achievement_t achievement) { }
    public static void Check() { }
    public static void SetDirty() { }
    public static void ClearCompleteAchievement() { }
}

/*
 * Keeps one component as the shared instance and raises a static Initialized flag shortly after it
 * starts; a runtime reset clears both. FinalizeGame works apart from that life cycle: it is static
 * and writes straight to PlayerSaves, without looking at the instance or the flag. The other hooks
 * change no state.
 */
using System.Collections;
using Hollowmerrow.Engine;

namespace Hollowmerrow.Gameplay.Core;

/// <summary>A console's achievement hooks. None acts in this build except <see cref="FinalizeGame"/>, which records the ending chosen.</summary>
public sealed class XboxController : Component
{
    /// <summary>The console's achievements, by kind.</summary>
    public enum AchievementType
    {
        /// <summary>
        /// These numbers match SteamController.Achievement only from 0 to 5. From 6 on they part: 6
        /// is UPGRADE_WEAPON here but KILL_ENEMIES there, so convert between the two by name, not
        /// by casting.
        /// </summary>
        EXPLORE_HUB = 0, BOSS_KILLED = 1, WEAPON_CRAFTED = 2, ARMOR_CRAFTED = 3, RUNE_EQUIPED = 4, LEVEL_MAX = 5,
        UPGRADE_WEAPON = 6, UPGRADE_ARMOR = 7, BUY_MERCHANT_ITEM = 8, STATS_MAX = 9, FINALIZE_GAME = 10,
        FINALIZE_GAME_OTHER_FINAL = 11,
    }

    /// <summary>The store key under which the ending chosen is kept: 1 accepted, 2 refused.</summary>
    public const string FinalizeGameKey = "FinalizeGameAchievement";

    private static XboxController? instance;

    public string eventsManifest = "";
    public SceneObject? blockPanel;
    public SceneObject? blockInfo_Sigin;
    public SceneObject? blockInfo_Suspend;
    public SceneObject? blockInfo_Controller;
    public List<string> eventsBeforeInitialized = [];

    public static XboxController? Instance => instance.OrNull();

    public static bool Initialized { get; private set; }

    public static bool UserLogged => false;

    /// <summary>
    /// Both values are static and outlive the scene, so they are cleared together; otherwise a new
    /// game would see Initialized true before its own start routine had run.
    /// </summary>
    static XboxController() => Runtime.Resetting += () =>
    {
        instance = null;
        Initialized = false;
    };

    protected override void OnCreate()
    {
        // A second component destroys its whole scene object, not just itself, and returns before
        // the assignment, so the first one stays the instance.
        if (Instance != null && Instance != this)
        {
            Object.Destroy();
            return;
        }
        instance = this;
    }

    protected override void OnStart() => StartRoutine(FirstStep());

    private static IEnumerator FirstStep()
    {
        yield return Wait.Seconds(0.25f);
        // The value is discarded; the property is read only for the effect of reading it, and that
        // comes before Initialized turns true.
        _ = PlayerSaves.Instance;
        Initialized = true;
        yield return null;
    }

    /// <summary>Records the ending chosen (1 the offer accepted, 2 refused) in the store; the file follows at the next save.</summary>
    public static void FinalizeGame(int final)
    {
        if (PlayerSaves.HasKey(FinalizeGameKey))
            _ = PlayerSaves.GetInt(FinalizeGameKey);
        // A later ending replaces the earlier one: 1 followed by 2 leaves 2.
        PlayerSaves.SetInt(FinalizeGameKey, final);
    }

    public static void UnlockBossKilledAchievement(int boss) { }
    public static void UnlockCraftWeaponAchievement() { }
    public static void UnlockCraftArmorAchievement() { }
    public static void UpgradeWeaponAchievement() => Log.Dev("Enviando evento de conquista: UpgradeWeaponAchievement");
    public static void UpgradeArmorAchievement() { }
    public static void UnlockLevelMaxAchievement() { }
    public static void UnlockHubAchievement() { }
    public static void UnlockRuneEquipedAchievement() { }
    public static void BuyMerchantItemAchievement() { }
    public static void MaxStatsAchievement() { }
    public static void UnlockAchievement(string name) { }
    public static void SendEventValue(string eventName, int[] values) { }
}

/*
 * Turns earned experience into levels, attribute points and rune slots, all stored in playerData.
 * Assigning Experience drives the chain: it spends the cost of each completed level and assigns
 * CurrentLevel, which grants the points and raises OnLevelChanged. The rune slot count is derived
 * from the level and not stored. At LevelMax, experience and blood are held at zero.
 */
namespace Hollowmerrow.Gameplay.Core;

/// <summary>Levels, experience, blood and rune slots.</summary>
public sealed partial class GameManager
{
    public const int RuneSlotInterval = 15;
    public const int RuneSlotMax = 3;

    public bool IsMaxLevel => playerData.currentLevel >= LevelMax;

    /// <summary>The experience that completes the current level.</summary>
    public int ExperienceToUp => playerData.currentLevel * 8 + 2;

    /// <summary>
    /// Levels 1 to 14 give one slot, 15 gives two and 30 gives three; level 45 would give four, but
    /// the clamp holds it at RuneSlotMax.
    /// </summary>
    public int RuneSlotCount => Math.Clamp(playerData.currentLevel / RuneSlotInterval + 1, 0, RuneSlotMax);

    /// <summary>The level; setting it below the cap gains the level's attribute points.</summary>
    public int CurrentLevel
    {
        get => playerData.currentLevel;
        set
        {
            // A record already at or above the cap is set to exactly LevelMax, with no points,
            // alert or event.
            if (playerData.currentLevel >= LevelMax)
            {
                playerData.currentLevel = LevelMax;
                return;
            }
            playerData.statsAlert = true;
            playerData.currentLevel = value;
            if (value >= LevelMax)
            {
                SteamController.UnlockLevelMaxAchievement();
                XboxController.UnlockLevelMaxAchievement();
            }
            // Integer division: reaching level 9 grants 5 points, level 10 grants 6. The grant is
            // made once per assignment, so levels must be assigned one at a time to earn the
            // points of each.
            playerData.attributePoints += value / 10 + 5;
            OnLevelChanged.Raise();
        }
    }

    /// <summary>Experience toward the next level; setting it gains every level it completes.</summary>
    public int Experience
    {
        get => playerData.experience;
        set
        {
            playerData.experience = value;
            // Taken before the loop, so that slots gained over several levels are noticed
            // afterwards.
            var slots = RuneSlotCount;
            while (playerData.experience >= ExperienceToUp && playerData.currentLevel < LevelMax)
            {
                // The cost must be subtracted before the level rises, because ExperienceToUp
                // depends on the level. From level 1 with 30 experience: 30 - 10 = 20, then 20 -
                // 18 = 2, ending at level 3.
                playerData.experience -= ExperienceToUp;
                CurrentLevel = playerData.currentLevel + 1;
                AudioManager.Instance?.PlayLevelUpUI();
            }
            if (playerData.currentLevel >= LevelMax)
            {
                playerData.experience = 0;
                playerData.blood = 0;
            }
            if (RuneSlotCount > slots)
                playerData.runeAlert = true;
            OnExperienceChanged.Raise();
        }
    }

    /// <summary>Blood not yet counted into experience; none is kept at the level cap.</summary>
    public int Blood
    {
        get => playerData.blood;
        set
        {
            playerData.blood = Math.Max(value, 0);
            if (playerData.currentLevel >= LevelMax)
                playerData.blood = 0;
            OnCurrentBloodChanged.Raise();
        }
    }

    public List<Rune> Runes { get => playerData.runes; set => playerData.runes = value; }
    public List<Rune> EquipedRunes { get => playerData.equipedRunes; set => playerData.equipedRunes = value; }

    public bool ContainsRune(Rune rune) => playerData.runes.Contains(rune);

    public bool IsEquipedRune(Rune rune) => playerData.equipedRunes.Contains(rune);

    /// <summary>The definition of a rune; the last one when several match.</summary>
    public RuneData? GetRune(Rune rune) => KeyedLookup.Last(runes, rune, static (r, rune) => r.runeType == rune);

    public bool RuneAlert { get => playerData.runeAlert; set => playerData.runeAlert = value; }
    public bool CraftAlert { get => playerData.craftAlert; set => playerData.craftAlert = value; }
    public bool StatsAlert { get => playerData.statsAlert; set => playerData.statsAlert = value; }
}

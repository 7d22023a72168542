/*
 * Exposes the progress record's flags, counters and defeated bosses, with the counting methods
 * also reporting to the achievement controllers. The values live in playerData, so they are saved
 * with it and replaced when SetPlayerData swaps the record. PlayedTime adds the running stretch
 * since startedPlayTime to the stored total; SaveGame folds that stretch in and restarts it, so no
 * time is counted twice.
 */
using Hollowmerrow.Engine;

namespace Hollowmerrow.Gameplay.Core;

/// <summary>Flags, counters, bosses killed and play time.</summary>
public sealed partial class GameManager
{
    public bool PikeUpgraded { get => playerData.pikeUpgraded; set => playerData.pikeUpgraded = value; }
    public bool CompassBuyed { get => playerData.compassBuyed; set => playerData.compassBuyed = value; }
    public bool HermesShoesBuyed { get => playerData.hermesShoesBuyed; set => playerData.hermesShoesBuyed = value; }
    public bool NpcMerchantUnlocked { get => playerData.npcMerchantUnlocked; set => playerData.npcMerchantUnlocked = value; }
    public bool IsYoung { get => playerData.isYoung; set => playerData.isYoung = value; }
    public float Velocity { get => playerData.velocity; set => playerData.velocity = value; }

    public int Deaths => playerData.deathCount;

    public int ChestsConsumed => playerData.chestCount;

    public int EnemiesKilled => playerData.enemiesKilledCount;

    /// <summary>
    /// The prefix increment stores the new total first, so the achievement call receives a count
    /// that includes this death.
    /// </summary>
    public void AddDeath() => SteamController.UnlockDieAchievement(++playerData.deathCount);

    public void AddChestConsumed() => SteamController.UnlockOpenChestAchievement(++playerData.chestCount);

    public void AddEnemieKilled() => SteamController.UnlockKillEnemiesAchievement(++playerData.enemiesKilledCount);

    /// <summary>
    /// Achievements are reported on every call, but the id is stored only once, so BossKilledCount
    /// counts distinct maps.
    /// </summary>
    public void KillBoss(int mapID)
    {
        SteamController.UnlockBossKilledAchievement(mapID);
        XboxController.UnlockBossKilledAchievement(mapID);
        if (!playerData.bossKilled.Contains(mapID))
            playerData.bossKilled.Add(mapID);
    }

    public bool IsBossKilled(int mapID) => playerData.bossKilled.Contains(mapID);

    public int BossKilledCount => playerData.bossKilled.Count;

    /// <summary>Seconds of play: what the record holds plus the time since play-time accounting last restarted.</summary>
    public float PlayedTime => playerData.playedTime + ((float)Time.RealNow - startedPlayTime);
}

namespace Hollowmerrow.Gameplay.Core;

/// <summary>Ore carried on the trip and ore banked in the record.</summary>
public sealed partial class GameManager
{
    public int GetCurrentMineResource(StoneType type) => mineResourses[(int)type];

    public void AddCurrentMineResource(StoneType type, int value)
    {
        mineResourses[(int)type] += value;
        OnMineResourcesChanged.Raise();
    }

    public void ClearCurrentMineResources()
    {
        mineResourses = new int[PlayerData.OreKinds];
        OnMineResourcesChanged.Raise();
    }

    public int GetMineResource(StoneType type) => playerData.mineResourses[(int)type];

    /// <summary>Banks (or, negative, spends) ore; callers check the price first.</summary>
    public void AddMineResource(StoneType type, int value)
    {
        playerData.mineResourses[(int)type] += value;
        OnMineResourcesChanged.Raise();
        SteamController.StockMineResourcesAchievement(type, playerData.mineResourses[(int)type]);
    }
}

namespace Hollowmerrow.Gameplay.Enemies;

/// <summary>Which free cells of a room an enemy kind is placed on.</summary>
public partial class BaseEnemy
{
    public enum SpawnType
    {
        Ground = 0,
        Air = 1,
        AirLarge = 2,
        GroundLarge = 3,
    }
}

namespace Hollowmerrow.Gameplay.World;

/// <summary>Which free-cell list of a room an enemy is placed on.</summary>
public enum SpawnType
{
    Ground = 0,
    Air = 1,
    AirLarge = 2,
    GroundLarge = 3,
}

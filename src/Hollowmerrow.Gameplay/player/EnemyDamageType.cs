namespace Hollowmerrow.Gameplay.Player;

/// <summary>How touching an enemy's body treats the hero.</summary>
public enum EnemyDamageType
{
    Simple = 0,
    Spike = 1,
    NoDamage = 2,
    Object = 3,
    TempSpike = 4,
}

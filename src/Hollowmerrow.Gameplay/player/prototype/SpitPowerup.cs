using Hollowmerrow.Gameplay.Enemies;
using Hollowmerrow.Gameplay.World;

namespace Hollowmerrow.Gameplay.Player;

/// <summary>A pickup that changes what the hero's cannon spits, for a while.</summary>
public sealed class SpitPowerup : Collectable
{
    public SpitType spitType = SpitType.Fire;

    /// <summary>Seconds the cannon spits this kind.</summary>
    public float timeToEffect = 10;

    public SpitPowerup() => item = ItemType.SpitPowerup;
}

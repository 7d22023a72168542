/*
 * Applies a touched pickup by its item type: health heals through CollectHealth, while the glide
 * flag stays set for StepMoving to read.
 */
using Hollowmerrow.Gameplay.World;

namespace Hollowmerrow.Gameplay.Player;

/// <summary>What the hero gets from the pickups he touches.</summary>
public sealed partial class BaseCharacter
{
    public void CollectItem(Collectable c)
    {
        switch (c.item)
        {
            case Collectable.ItemType.Health:
                CollectHealth(c.value);
                break;
            case Collectable.ItemType.GlidePowerup:
                canGlide = true;
                break;
            // An item of this type that is not a SpitPowerup object falls to the default and does
            // nothing.
            case Collectable.ItemType.SpitPowerup when c is SpitPowerup spit:
                Object.GetInChildren<PlayerCannon>()?.GetSpitPowerup(spit);
                break;
            default:
                // Coins are worth nothing.
                break;
        }
    }
}

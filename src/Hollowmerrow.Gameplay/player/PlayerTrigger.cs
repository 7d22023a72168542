using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Physics;

namespace Hollowmerrow.Gameplay.Player;

/// <summary>The hero's contact trigger: tells the hero about the enemy bodies it touches.</summary>
public sealed class PlayerTrigger : Component, ITriggerEnter, ITriggerStay
{
    public BaseCharacter? playerController;

    protected override void OnCreate() => playerController ??= Object.GetInParent<BaseCharacter>();

    public void OnTriggerEnter(Collider other)
    {
        if (other.Object.GetInParent<IStrikable>() is { } enemy)
            playerController?.EnemyColision(enemy);
    }

    /// <summary>Standing in a hurting body hurts again as soon as the invulnerability ends.</summary>
    public void OnTriggerStay(Collider other)
    {
        if (other.Object.GetInParent<IStrikable>() is { DamageType: EnemyDamageType.Simple or EnemyDamageType.Spike or EnemyDamageType.TempSpike } enemy)
            playerController?.EnemyColision(enemy);
    }
}

using System.Numerics;
using Hollowmerrow.Engine.Animation;
using Hollowmerrow.Gameplay.Player;

namespace Hollowmerrow.Gameplay.Enemies;

/// <summary>A training dummy: it wobbles and shows the damage, and never loses life.</summary>
public sealed class EnemyDummy : BaseEnemy
{
    public Animator? animator;

    public override bool IsDummy => true;

    public override void ReceiveDamage(int d, bool isCritical)
    {
        animator?.Play("Dummy", 0, 0);
        CharacterManager.Instance?.SetDamageText(d, isCritical ? DamageText.Critical : DamageText.Normal, Transform.Position + new Vector2(0, size));
    }
}

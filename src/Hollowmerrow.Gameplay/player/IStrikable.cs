using System.Numerics;
using Hollowmerrow.Engine;

namespace Hollowmerrow.Gameplay.Player;

/// <summary>An enemy's body as the hero meets it: something the sword can strike and whose touch can hurt.</summary>
public interface IStrikable
{
    SceneObject Object { get; }

    bool IsAlive { get; }

    EnemyDamageType DamageType { get; }

    /// <summary>Damage dealt to the hero by touching it.</summary>
    int ContactDamage { get; }

    /// <summary>Height of the body in units; its centre is half of it above its position.</summary>
    float Size { get; }

    /// <summary>Flying bodies bleed at their position rather than at their middle.</summary>
    bool Flies { get; }

    /// <summary>The training dummy takes hits but never bleeds.</summary>
    bool IsDummy { get; }

    void ReceiveDamage(int damage, bool isCritical);
}

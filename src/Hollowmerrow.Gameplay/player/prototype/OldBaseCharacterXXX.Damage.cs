using System.Collections;
using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Physics;

namespace Hollowmerrow.Gameplay.Player.Character;

/// <summary>What touching enemies, being hurt and picking things up does to the early controller.</summary>
public partial class OldBaseCharacterXXX
{
    /// <summary>Steering comes back this long after the physics step of a damage push.</summary>
    public const float DamagedBlockTime = 0.1f;

    /// <summary>Touching an enemy's body: a bounce off the harmless or from on top of a plain one, otherwise hurt.</summary>
    public virtual void EnemyColision(IStrikable b, Collider col)
    {
        if (!b.IsAlive)
            return;
        switch (b.DamageType)
        {
            case EnemyDamageType.NoDamage:
                StartRoutine(Recoil());
                break;
            case EnemyDamageType.Simple:
                if (OnTopOfBody.IsAbove(Transform.Position.Y, isGrounded, body?.Velocity.Y ?? 0, b.Object.Transform.Position, b.Size))
                    StartRoutine(Recoil());
                else
                    ReceiveDamage(b.ContactDamage, b.Object.Transform.Position);
                break;
            case EnemyDamageType.Spike:
            case EnemyDamageType.TempSpike:
                ReceiveDamage(b.ContactDamage, b.Object.Transform.Position);
                break;
        }
    }

    public void ReceiveDamage(int damage, Vector2 from)
    {
        if (state == CharacterState.Died || invulnerable)
            return;
        Object.GetInChildren<PlayerCannon>()?.CancelTongueAttack();
        invulnerable = true;
        Invoke(TurnVulnerable, invulnerableTime);
        currentHealth = Math.Max(currentHealth - damage, 0);
        if (currentHealth == 0)
        {
            state = CharacterState.Died;
            isLive = false;
            SceneLoader.Load(SceneLoader.Current);
            return;
        }
        StartRoutine(RecoilDamaged(from));
    }

    public void TurnVulnerable() => invulnerable = false;

    /// <summary>A bounce: up at <see cref="recoilForce"/> once the current physics step is over.</summary>
    public virtual IEnumerator Recoil()
    {
        yield return Wait.Step;
        if (body != null)
            body.Velocity = body.Velocity with { Y = recoilForce * verticalDir };
    }

    /// <summary>Pushed away from what hurt, with the controls off for a moment.</summary>
    public virtual IEnumerator RecoilDamaged(Vector2 from)
    {
        blockController = true;
        var side = Transform.Position.X < from.X ? -1 : 1;
        if (body != null)
            body.Velocity = new Vector2(recoilDamagedForce.X * side, recoilDamagedForce.Y * verticalDir);
        yield return Wait.Step;
        yield return Wait.Seconds(DamagedBlockTime);
        blockController = false;
    }
}

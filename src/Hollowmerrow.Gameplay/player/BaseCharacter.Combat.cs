using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Gameplay.Core;

namespace Hollowmerrow.Gameplay.Player;

/// <summary>The sword swing, its damage roll, and what touching each kind of enemy body does.</summary>
public sealed partial class BaseCharacter
{
    public const float CounterTextHeight = 0.75f;

    /// <summary>How much lower a body counts for a hero who was just hit and is in the air.</summary>
    public const float InvulnerableLanding = 0.2f;

    /// <summary>Shake strength of an ordinary and of a critical sword hit.</summary>
    public const float HitShake = 0.5f;
    public const float CriticalHitShake = 1.25f;

    private float nextAttack;

    /// <summary>Starts a swing: the weapon object restarts its swing animation from the beginning.</summary>
    public void AttackGround()
    {
        EndAttack();
        if (GameManager.Instance?.CurrentWeapon is { } w)
            AudioManager.Instance?.PlayCharacterSwordStrike(w.weaponType);
        ShowHand(false);
        if (weapon == null)
            return;
        weapon.SetActive(false);
        weapon.SetActive(true);
        weaponAnimator?.PlaySwing();
    }

    /// <summary>Closes a swing: the hand weapon back, the swing hidden, and a charge spent on a hit is reset.</summary>
    public void EndAttack()
    {
        ShowHand(true);
        weapon?.SetActive(false);
        CharacterManager.Instance?.ResetChargeAfterHit();
    }

    public int GetDamagePower(out bool isCritical)
    {
        var value = 1;
        isCritical = false;
        CharacterManager.Instance?.DamageValue(out value, out isCritical);
        CharacterManager.Instance?.ShakeFx(isCritical);
        return value;
    }

    public bool IsInvulnerable => Now < danoTimer;

    /// <summary>Touching an enemy's body.</summary>
    public void EnemyColision(IStrikable b)
    {
        if (!b.IsAlive)
            return;
        switch (b.DamageType)
        {
            case EnemyDamageType.Simple:
                if (IsInvulnerable)
                    return;
                if (Wears(Rune.CounterAttack) && RuneRoll(Rune.CounterAttack))
                    CounterAttack(b);
                else
                    Damage(b.Object.Transform.Position, b.ContactDamage);
                break;
            case EnemyDamageType.Spike:
            case EnemyDamageType.TempSpike:
                Damage(b.Object.Transform.Position, b.ContactDamage);
                break;
            case EnemyDamageType.NoDamage:
                if (JumpOnTopOfObject(b.Object.Transform.Position, b.Size) && !Wears(Rune.NoKnockBack))
                    StartRoutine(Recoil(b.Object.Transform.Position.X));
                break;
        }
    }

    /// <summary>Whether the hero is above a body of <paramref name="size"/> at <paramref name="p"/>, so that it bounces off its top.</summary>
    public bool JumpOnTopOfObject(Vector2 p, float size)
    {
        // Just hit and in the air: the body counts as a little lower, so the hero is not hurt twice by landing on it.
        if (IsInvulnerable && !wasGrounded)
            p.Y -= InvulnerableLanding;
        return OnTopOfBody.IsAbove(_transform.Position.Y, wasGrounded, _rigidbody.Velocity.Y, p, size);
    }

    private void CounterAttack(IStrikable b)
    {
        if (!Wears(Rune.NoKnockBack))
            StartRoutine(Recoil(b.Object.Transform.Position.X));
        danoTimer = Now + hitInterval;
        b.ReceiveDamage(b.ContactDamage, true);
        AudioManager.Instance?.PlayHitFx();
        if (GameManager.Instance?.CurrentWeapon is { } w)
            AudioManager.Instance?.PlayCharacterSwordStrike(w.weaponType);
        CharacterManager.Instance?.SetDamageText(0, DamageText.HeroDamage, _transform.Position + new Vector2(0, CounterTextHeight));
        CharacterManager.Instance?.SetRuneText(Rune.CounterAttack);
    }

    private static bool Wears(Rune rune) => GameManager.Instance?.IsEquipedRune(rune) ?? false;

    /// <summary>A rune's chance: its limit plus a tenth of Luck, against a draw of 0..99.</summary>
    internal static bool RuneRoll(Rune rune)
    {
        var game = GameManager.Instance;
        if (game == null)
            return false;
        var limit = game.GetRune(rune)?.limit ?? 0;
        return limit + game.GetAttribute(Stats.Luck, true) * 0.1f > Chance.Game.Range(0, 100);
    }
}

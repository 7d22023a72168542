/*
 * Turns trigger contacts of the sword into damage, sound, slow motion, sparks and blood. A contact
 * is filtered, the hero rolls its damage, and Hit delivers it at once. The DoubleAttack rune may
 * also queue a second hit, which DelayedHit delivers later through the same path.
 */
using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Physics;
using Hollowmerrow.Gameplay.Core;

namespace Hollowmerrow.Gameplay.Player;

/// <summary>The sword's hit box: each enemy is struck once a swing, and the DoubleAttack rune can strike it again.</summary>
public sealed class SwordCollider : Component, ITriggerEnter
{
    /// <summary>The rune's second hit lands this long after the first.</summary>
    public const float SecondHitDelay = 0.2f;

    public Transform? centerOfSword;
    public readonly List<IStrikable> enemiesHitted = [];
    private readonly Queue<PendingHit> pending = new();

    public int PendingHits => pending.Count;

    /// <summary>
    /// Disabling the hit box ends the swing, so the next one can strike the same enemies; queued
    /// second hits stay in the queue.
    /// </summary>
    protected override void OnDisable() => enemiesHitted.Clear();

    public void OnTriggerEnter(Collider other)
    {
        if (other.Object.GetInParent<IStrikable>() is not { } enemy)
            return;
        if (enemy.DamageType is EnemyDamageType.Spike or EnemyDamageType.TempSpike || enemiesHitted.Contains(enemy))
            return;
        enemiesHitted.Add(enemy);
        var hero = BaseCharacter.Instance;
        var critical = false;
        var damage = hero != null ? hero.GetDamagePower(out critical) : 1;
        Hit(enemy, damage, critical);
        var game = GameManager.Instance;
        if (game == null)
            return;
        game.CurrentPlayerData.count_hit++;
        if (game.IsEquipedRune(Rune.DoubleAttack) && BaseCharacter.RuneRoll(Rune.DoubleAttack))
        {
            var modifier = game.GetRune(Rune.DoubleAttack)?.modifier ?? 0;
            // The position is stored now because the enemy may be gone when the hit lands, and the
            // number still needs a place. The damage reuses the first roll and its critical
            // result.
            pending.Enqueue(new PendingHit(enemy, enemy.Object.Transform.Position, (int)(modifier * damage), critical));
            // Each queued hit gets one call with the same delay, so taking the oldest entry pairs
            // calls and hits in order.
            Invoke(DelayedHit, SecondHitDelay);
            game.CurrentPlayerData.count_hit++;
        }
    }

    /// <summary>Delivers the oldest queued second hit; an enemy gone by then leaves only its number.</summary>
    public void DelayedHit()
    {
        if (!pending.TryDequeue(out var hit))
            return;
        if (hit.Enemy.Object.IsAlive())
            Hit(hit.Enemy, hit.Damage, hit.Critical);
        else
            CharacterManager.Instance?.SetDamageText(hit.Damage, hit.Critical ? DamageText.Critical : DamageText.Normal, hit.Position + new Vector2(0, 0.5f));
        CharacterManager.Instance?.SetRuneText(Rune.DoubleAttack);
    }

    private void Hit(IStrikable enemy, int damage, bool critical)
    {
        AudioManager.Instance?.PlayHitFx();
        var manager = CharacterManager.Instance;
        manager?.HitTimeScale(critical);
        enemy.ReceiveDamage(damage, critical);
        // The spark goes halfway between the sword and the body's centre: a body of size 2 at
        // height 0 has its centre at 1, so a sword at 3 puts it at 2.
        var centre = enemy.Object.Transform.Position + new Vector2(0, enemy.Size / 2);
        var sword = centerOfSword?.Position ?? Transform.Position;
        manager?.HitAnEnemy((sword + centre) / 2);
        if (!enemy.IsDummy)
            manager?.HitBlood(enemy, critical);
    }

    private readonly record struct PendingHit(IStrikable Enemy, Vector2 Position, int Damage, bool Critical);
}

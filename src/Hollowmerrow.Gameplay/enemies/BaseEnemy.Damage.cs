using System.Collections;
using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.Player;
using Hollowmerrow.Gameplay.World;

namespace Hollowmerrow.Gameplay.Enemies;

/// <summary>What a blow does to an enemy body: the flash, the number, the health bar, the stun, and at zero life its death.</summary>
public partial class BaseEnemy
{
    public virtual void ReceiveDamage(int d, bool isCritical)
    {
        life -= d;
        if (_canBlink)
            Blink();
        CharacterManager.Instance?.SetDamageText(d, isCritical ? DamageText.Critical : DamageText.Normal, Transform.Position + new Vector2(0, size));
        var fraction = 0f;
        if (life > 0)
            fraction = (float)life / initialLife;
        else if (alive)
        {
            life = 0;
            Die();
            return;
        }
        EnemyHudManager.Instance?.SetValue(fraction, this);
        FreezzeForHit();
    }

    /// <summary>Pays the blood and the orb, tells the room, leaves a corpse and goes; a second death in the same step does nothing.</summary>
    public virtual void Die()
    {
        if (!alive)
            return;
        alive = false;
        var at = Transform.Position;
        CharacterManager.Instance?.SpawnEnergy(1, at + new Vector2(0, size / 2));
        if (GameManager.Instance is { } game)
            game.Blood += blood;
        StopAllRoutines();
        BaseSceneManager.Instance?.EnemyDie(Object);
        if ((enemyDeathSprite ?? _renderer?.Sprite) is { } corpse)
            CharacterManager.Instance?.SetEnemyDeath(at, corpse, dir, Transform.Rotation);
        Object.Destroy();
    }

    /// <summary>The short stun of a hit; an attack in progress is not interrupted.</summary>
    public void FreezzeForHit()
    {
        if (attacking)
            return;
        Stop();
        StartRoutine(UnFreeze(hitFreezeTime));
    }

    /// <summary>An ice spit holds the body for the spit's power in seconds, attack or not.</summary>
    public void Freezze(Spit spit)
    {
        Stop();
        StartRoutine(UnFreeze(spit.power));
    }

    public IEnumerator UnFreeze(float time)
    {
        yield return Engine.Wait.Seconds(time);
        frezzing = false;
        SetVelocity();
    }

    public virtual void CollideWithSpit(Spit spit)
    {
        if (spit.spitType == SpitType.Ice)
            Freezze(spit);
    }

    public virtual void Blink()
    {
        if (_canBlink)
            StartRoutine(BlinkRoutine());
    }

    public IEnumerator BlinkRoutine()
    {
        if (_renderer == null)
            yield break;
        yield return HitFlash.Blink(_renderer, _color, _amount, _duration, _interval);
    }

    private void Stop()
    {
        frezzing = true;
        if (_rigid != null)
            _rigid.Velocity = Vector2.Zero;
    }
}

using System.Numerics;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.Player;

namespace Hollowmerrow.Gameplay.Enemies.Bosses;

/// <summary>A boss's hits and death: the boss bar instead of a floating one, no stun, and the death object instead of a corpse.</summary>
public abstract partial class BaseBoss
{
    /// <summary>A kind's own say on a blow before it lands (a closed shell takes less); the blow as it comes by default.</summary>
    protected virtual int DamageTaken(int d) => d;

    public override void ReceiveDamage(int d, bool isCritical)
    {
        d = DamageTaken(d);
        life -= d;
        var manager = CharacterManager.Instance;
        SetBar(initialLife > 0 ? (float)life / initialLife : 0);
        if (_canBlink)
            Blink();
        manager?.SetDamageText(d, isCritical ? DamageText.Critical : DamageText.Normal, Transform.Position + new Vector2(0, DamageTextHeight));
        countHit++;
        if (life > 0 || !alive)
            return;
        life = 0;
        SetBar(0);
        manager?.bossHudPanel?.SetActive(false);
        if (countHit == 1)
            SteamController.KillBossOneHitAchievement();
        Die();
    }

    public override void Die()
    {
        alive = false;
        OnDying();
        var at = Transform.Position;
        CharacterManager.Instance?.SpawnEnergy(1, at + new Vector2(0, size / 2));
        if (GameManager.Instance is { } game)
            game.Blood += blood;
        StopAllRoutines();
        if (bossDying != null)
        {
            bossDying.Transform.Position = at;
            bossDying.Transform.LocalScale = Transform.LocalScale;
            bossDying.SetActive(true);
        }
        Object.Destroy();
    }

    /// <summary>Runs right after the boss stops being alive, before it pays out.</summary>
    protected virtual void OnDying()
    {
    }

    private static void SetBar(float fill)
    {
        if (CharacterManager.Instance?.bossHudImage is { } bar)
            bar.FillAmount = fill;
    }
}

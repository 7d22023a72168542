/*
 * Runs one fireball attack: ShootBehaviour steadies the dragon, returns it to its home band, draws
 * a fan or a series and plays the attack animation once or several times. The bullets leave in
 * StartShoot, called by the animation, which reads shootTypeIsLong; the draw must therefore come
 * before PlayAttack. EndShootAnimation then releases the wait in PlayAttack.
 */
using System.Collections;
using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Gameplay.Core;

namespace Hollowmerrow.Gameplay.Enemies.Bosses;

/// <summary>The dragon's fireball attack: a fan of five or a series of aimed shots, the kind drawn with a limit on repeats.</summary>
public sealed partial class BossDung2
{
    public IEnumerator ShootBehaviour()
    {
        yield return HoverStill();
        yield return FixPositionInArea();
        state = BossState.Shooting;
        yield return HoverStill();
        var isLong = ChooseShotKind();
        ShotKinds.Add(isLong);
        if (!isLong)
        {
            yield return PlayAttack();
            yield break;
        }
        for (var i = 0; i < longShootCount; i++)
        {
            yield return PlayAttack();
            // The pause follows each shot, the last included, and turns the dragon to the hero
            // every frame.
            for (var t = 0f; t < longShootInterval; t += Time.FrameDelta)
            {
                FaceHero();
                yield return null;
            }
        }
    }

    /// <summary>Draws fan or series; after <see cref="maxSameShootBehaviour"/> repeats the other kind is forced.</summary>
    public bool ChooseShotKind()
    {
        bool isLong;
        // A differing draw leaves the count as it is; only a forced switch resets it. With a limit
        // of 2 and a fan last, drawing fan, series, series counts 1, 1, 2, so the next is a forced
        // fan.
        if (sameShootBehaviourCount < maxSameShootBehaviour)
        {
            isLong = Chance.Game.Range(0, 2) == 1;
            if (isLong == shootTypeIsLong)
                sameShootBehaviourCount++;
        }
        else
        {
            isLong = !shootTypeIsLong;
            sameShootBehaviourCount = 0;
        }
        shootTypeIsLong = isLong;
        return isLong;
    }

    private IEnumerator PlayAttack()
    {
        // Cleared before the clip starts, or the end of an earlier shot would satisfy the wait at
        // once.
        shootAnimationEnded = false;
        animator?.Play(AttackState, 0, 0);
        yield return Wait.Until(() => shootAnimationEnded);
    }

    /// <summary>The attack animation's shot: one fireball at the hero, or the aimed one with its fan around it.</summary>
    public void StartShoot()
    {
        FaceHero();
        if (cannon == null)
            return;
        var mouth = (cannon.bulletSpawnPosition ?? cannon.Transform).Position;
        var toHero = (HeroPosition ?? mouth + new Vector2(dir, 0)) - mouth;
        // Normalizing a zero vector would give NaN, so a hero exactly at the mouth is replaced by
        // the facing direction.
        var aim = toHero.LengthSquared() > 0 ? Vector2.Normalize(toHero) : new Vector2(dir, 0);
        cannon.ShootBullet(aim, false);
        if (shootTypeIsLong)
        {
            AudioManager.Instance?.PlayGenericFx(FireballSound);
            return;
        }
        var angle = MathF.Atan2(aim.Y, aim.X) * (180 / MathF.PI);
        // Adds a pair per step around the aimed shot: aiming at 0 degrees, the defaults give 20,
        // -20, 40 and -40, five bullets in all.
        for (var i = 1; i <= extraFireBalls; i++)
        {
            cannon.ShootBullet(Direction(angle + (i * fireballAngleInterval)), false);
            cannon.ShootBullet(Direction(angle - (i * fireballAngleInterval)), false);
        }
        AudioManager.Instance?.PlayGenericFx(FireBurstSound);
    }

    /// <summary>
    /// Inverse of the Atan2 conversion in StartShoot: 0 points along +X, 90 along +Y.
    /// </summary>
    private static Vector2 Direction(float degrees)
    {
        var r = degrees * (MathF.PI / 180);
        return new Vector2(MathF.Cos(r), MathF.Sin(r));
    }
}

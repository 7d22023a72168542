using System.Collections;
using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Gameplay.Core;

namespace Hollowmerrow.Gameplay.Enemies.Bosses;

/// <summary>The beholder's retreat: it backs away from the hero weaving through a band of height and shooting from its
/// eyes, until it leaves the arena's span or takes enough blows, then vanishes and comes back in the middle.</summary>
public sealed partial class BossDung4
{
    /// <summary>Game seconds between the end of a retreat and the vanishing.</summary>
    public const float PauseBeforeTeleport = 0.15f;

    /// <summary>Counts the retreats cut short by blows; read by the fight's checks.</summary>
    public int RetreatsBroken { get; private set; }

    public IEnumerator ShootBehaviour()
    {
        state = BossState.Shooting;
        var cornered = false;
        FaceHero();
        var centreY = CentreY;
        var course = centreY < Transform.Position.Y ? -1 : 1;
        hitCount = 0;
        Play(ShootingState);
        while (!cornered && hitCount < maxHit)
        {
            var here = Transform.Position;
            if (scenePointLeft != null && scenePointRight != null && (here.X < scenePointLeft.Position.X || here.X > scenePointRight.Position.X))
            {
                cornered = true;
                break;
            }
            FaceHero();
            if (here.Y > centreY + distanceToMedianPoint)
                course = -1;
            else if (here.Y < centreY - distanceToMedianPoint)
                course = 1;
            targetVelocity = new Vector2(-dir * velback.X, course * velback.Y);
            Shoot();
            yield return null;
        }
        if (!cornered)
            RetreatsBroken++;
        targetVelocity = Vector2.Zero;
        yield return Wait.Seconds(PauseBeforeTeleport);
        yield return Teleport(scenePointCenter?.Position ?? Transform.Position);
    }

    private float CentreY => scenePointCenter?.Position.Y ?? Transform.Position.Y;

    /// <summary>One shot from an eye drawn at random, aimed at the hero; the shot swells on the eye before it flies.</summary>
    public void Shoot()
    {
        if (Time.Now < nextShoot || cannon == null || eyesPoints.Length == 0)
            return;
        nextShoot = Time.Now + shootInterval;
        var eye = eyesPoints[Chance.Game.Range(0, eyesPoints.Length)];
        var from = eye.Position;
        var toHero = (HeroPosition ?? from + new Vector2(dir, 0)) - from;
        var aim = toHero.LengthSquared() > 0 ? Vector2.Normalize(toHero) : new Vector2(dir, 0);
        cannon.bulletSpawnPosition = eye;
        cannon.ShootBullet(aim, true);
        AudioManager.Instance?.PlayGenericFx(RaySound);
    }

    /// <summary>Fades out, stands still at <paramref name="pos"/>, turns to the hero and fades back in.</summary>
    public IEnumerator Teleport(Vector2 pos)
    {
        AudioManager.Instance?.PlayGenericFx(TeleportSound);
        hideEnded = false;
        animator?.Play(HideState, 0, 0);
        yield return Wait.Until(() => hideEnded);
        Halt();
        Transform.Position = pos;
        FaceHero();
        showEnded = false;
        animator?.Play(ShowState, 0, 0);
        yield return Wait.Until(() => showEnded);
        Play(IdleState);
    }
}

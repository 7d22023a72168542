using System.Collections;
using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Physics;
using Hollowmerrow.Gameplay.Player;

namespace Hollowmerrow.Gameplay.Enemies;

/// <summary>A flyer that steers: its behaviour picks a target velocity and every physics step eases the body toward it.</summary>
/// <remarks>Flyers ignore the walking speed, so <see cref="SetVelocity"/> does nothing.</remarks>
public abstract class FlyingEnemy : BaseEnemy, IFixedStep
{
    /// <summary>A patrol point this close counts as reached.</summary>
    public const float PatrolArrival = 1;

    /// <summary>Patrol points drawn inside rock are drawn again, this many times at most, before the start point is used.</summary>
    public const int PatrolDraws = 12;

    public Vector2 initialPosition;
    public Vector2 targetVelocity;
    public Vector2 currentVelocity;
    public Vector2 refVelocity;
    public Vector2 refVelocity2;
    public float maxSpeed = 1;
    public float smoothTime = 0.3f;
    public float velPatrol = 2;
    public float patrolAreaRadius = 3;

    protected Vector2 patrolPoint;

    protected static BaseCharacter? Hero => BaseCharacter.Instance.OrNull();

    protected static bool HeroIsDead => Hero is not { } hero || hero._tovikState == BaseCharacter.TovikState.Died;

    protected float DistanceToHero => Hero is { } hero ? Vector2.Distance(hero.Transform.Position, Transform.Position) : float.PositiveInfinity;

    protected Vector2 Position => Transform.Position;

    public override void SetVelocity()
    {
    }

    public void FixedStep()
    {
        if (_rigid != null && _rigid.Velocity != targetVelocity)
            Steer(_rigid);
    }

    /// <summary>One step of the ease toward <see cref="targetVelocity"/>.</summary>
    protected virtual void Steer(Body body) =>
        body.Velocity = SmoothDamp.Toward(body.Velocity, targetVelocity, ref refVelocity2, smoothTime, maxSpeed, Time.Delta);

    /// <summary>Turns the body to face the way it flies.</summary>
    public void CheckNeedFlip()
    {
        if (MovesBackward())
            base.Flip();
    }

    /// <summary>A point near the start to patrol to; one out in the open when the area allows.</summary>
    protected void DrawPatrolPoint(float clearance)
    {
        for (var i = 0; i < PatrolDraws; i++)
        {
            var x = Chance.Game.Range(-patrolAreaRadius, patrolAreaRadius);
            var y = Chance.Game.Range(-patrolAreaRadius, patrolAreaRadius);
            patrolPoint = initialPosition + new Vector2(x, y);
            if (Physics.OverlapCircle(patrolPoint, clearance, whatIsWall, triggers: false) == null)
                return;
        }
        patrolPoint = initialPosition;
    }

    /// <summary>Flies toward the patrol point, drawing a new one on arrival, then waits a poll.</summary>
    protected IEnumerator PatrolStep(float clearance)
    {
        if (Vector2.Distance(Position, patrolPoint) < PatrolArrival)
            DrawPatrolPoint(clearance);
        targetVelocity = Toward(patrolPoint) * velPatrol;
        CheckNeedFlip();
        yield return Wait.Seconds(verifyPositionRate);
    }

    /// <summary>Heads for the hero every frame while it is <paramref name="following"/> him and until it is
    /// <paramref name="inReach"/>, starting from a standstill.</summary>
    protected IEnumerator FollowHero(Func<bool> following, Func<bool> inReach)
    {
        HeadForHero();
        currentVelocity = default;
        while (following() && !inReach())
        {
            yield return null;
            HeadForHero();
        }
    }

    /// <summary>Sets the course straight at the hero and faces it; the course stays as it was once he is gone
    /// (the scene being left for the title takes him a frame before the room goes).</summary>
    protected void HeadForHero()
    {
        if (Hero is not { } hero)
            return;
        CheckNeedFlip();
        targetVelocity = Toward(hero.Transform.Position) * Velocity;
    }

    /// <summary>The unit vector from the body to <paramref name="point"/>.</summary>
    protected Vector2 Toward(Vector2 point)
    {
        var d = point - Position;
        return d.LengthSquared() > 1e-8f ? Vector2.Normalize(d) : Vector2.Zero;
    }
}

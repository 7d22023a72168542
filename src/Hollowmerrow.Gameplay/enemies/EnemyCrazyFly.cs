using System.Collections;
using System.Numerics;
using Hollowmerrow.Engine;

namespace Hollowmerrow.Gameplay.Enemies;

/// <summary>A fly that zips in straight lines and bounces off the rock it meets, or off the zones that turn it.</summary>
public sealed class EnemyCrazyFly : BaseEnemy, IFixedStep
{
    /// <summary>How far ahead it feels for rock along each axis.</summary>
    public const float ProbeReach = 0.3f;

    public const float StartDelay = 0.25f;

    public float velPatrol = 2;
    public Int2 currentCollisionDir;
    public Int2 newCollisionDir;

    internal Vector2 heading;
    private bool flying;

    protected override void OnStart()
    {
        velPatrol = Vary(velPatrol);
        StartRoutine(Behaviour());
    }

    public override void SetVelocity()
    {
    }

    public void CollideWithGround(Int2 dir) => newCollisionDir = dir;

    public void FixedStep()
    {
        if (alive && _rigid != null)
            CheckNeedFlip();
    }

    /// <summary>Turns the body to face the way it flies.</summary>
    public void CheckNeedFlip()
    {
        if (MovesBackward())
            base.Flip();
    }

    private IEnumerator Behaviour()
    {
        // Any heading but straight along the floor to the right.
        var angle = Chance.Game.Range(1, 360) * MathF.PI / 180;
        heading = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        yield return Wait.Seconds(StartDelay);
        flying = true;
        while (alive)
        {
            yield return Wait.Step;
            if (currentCollisionDir == newCollisionDir)
                Probe();
            if (currentCollisionDir != newCollisionDir)
            {
                Bounce();
                yield return null;
                continue;
            }
            Fly();
        }
    }

    private void Probe()
    {
        var ahead = new Vector2(MathF.Sign(heading.X), MathF.Sign(heading.Y)) * ProbeReach;
        if (Touches(Position(ahead.X, 0), whatIsGround))
            newCollisionDir = new Int2(MathF.Sign(heading.X), 0);
        else if (Touches(Position(0, ahead.Y), whatIsGround))
            newCollisionDir = new Int2(0, MathF.Sign(heading.Y));
    }

    /// <summary>A point off the middle of its body (its position is the bottom of its picture).</summary>
    private Vector2 Position(float dx, float dy) => Transform.Position + new Vector2(dx, dy + (size / 2));

    private void Bounce()
    {
        currentCollisionDir = newCollisionDir;
        if (currentCollisionDir.x != 0)
            heading.X = -heading.X;
        else
            heading.Y = -heading.Y;
        Fly();
    }

    private void Fly()
    {
        if (flying && _rigid != null && !frezzing)
            _rigid.Velocity = heading * velPatrol;
    }
}

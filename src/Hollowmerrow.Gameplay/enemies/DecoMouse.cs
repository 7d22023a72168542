/*
 * Two routines started together drive the mouse: one probes for walls and ledges at the end of
 * each frame, the other wakes every verifyPositionRate seconds to choose between bolting, pausing
 * and turning. They meet in Flip, which both call, and share dir, running and the body's velocity.
 * Speed is written only on a turn, a halt or a bolt, so it is not renewed each frame.
 */
using System.Collections;
using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Animation;
using Hollowmerrow.Engine.Physics;
using Hollowmerrow.Gameplay.Player;

namespace Hollowmerrow.Gameplay.Enemies;

/// <summary>A harmless cave mouse: it potters about, stops now and then, and bolts away when the hero comes close.</summary>
public class DecoMouse : Component
{
    /// <summary>Length of the wall and ledge rays.</summary>
    public const float ProbeLength = 0.1f;

    public float vel = 2;
    public float velRun = 3;
    public float distanceToRun = 2;
    public float randomRate = 0.1f;
    public float randomInterval = 1;
    public float runIntterval = 4;
    public int dir = 1;
    public Body? _rigid;
    public bool wasGrounded;
    public bool isGrounded;
    public Transform? wallChecker;
    public Transform? groundChecker;
    public int whatIsWall;
    public int whatIsGround;
    public float verifyPositionRate = 0.1f;
    public float alertTime = 0.4f;
    public Animator? animator;
    /// <summary>
    /// Holds a future time, not a past one: no new fright until the clock passes it. A fright at 10
    /// s with runIntterval 4 sets 14.
    /// </summary>
    public float lastAlert;
    public float lastRandom;
    public bool running;

    protected override void OnStart()
    {
        StartRoutine(WallCheck());
        StartRoutine(Behaviour());
    }

    public virtual void SetVelocity()
    {
        if (_rigid != null)
            _rigid.Velocity = new Vector2((running ? velRun : vel) * dir, _rigid.Velocity.Y);
    }

    public virtual void Flip()
    {
        var scale = Transform.LocalScale;
        Transform.LocalScale = new Vector2(-scale.X, scale.Y);
        // Any turn ends a run, so a bolting mouse drops to walking speed at the first wall or
        // ledge.
        running = false;
        dir = -dir;
        SetVelocity();
    }

    public virtual IEnumerator WallCheck()
    {
        wasGrounded = groundChecker != null && Physics.OverlapCircle(groundChecker.Position, ProbeLength, whatIsGround, triggers: false) != null;
        if (!wasGrounded)
            Flip();
        while (wallChecker != null && groundChecker != null)
        {
            yield return Wait.EndOfFrame;
            if (Ray(wallChecker.Position, new Vector2(dir, 0), whatIsWall))
                Flip();
            else if (Ray(groundChecker.Position, -Vector2.UnitY, whatIsGround))
                wasGrounded = true;
            else if (Ray(Transform.Position, -Vector2.UnitY, whatIsGround))
                Flip();
        }
    }

    private IEnumerator Behaviour()
    {
        var wait = Wait.Seconds(verifyPositionRate);
        while (true)
        {
            yield return wait;
            if (Time.Now > lastAlert && BaseCharacter.Instance is { } hero && Vector2.Distance(hero.Transform.Position, Transform.Position) < distanceToRun)
            {
                yield return Bolt();
                continue;
            }
            if (running)
                continue;
            if (Time.Now > lastRandom && Roll())
            {
                // Moving this ahead also fails the test below, so a positive interval keeps a
                // pause from ending in the same pass.
                lastRandom = Time.Now + randomInterval;
                Halt();
                animator?.Play("Idle");
            }
            if (!running && Time.Now > lastRandom && Roll())
            {
                Flip();
                animator?.Play("Walk");
            }
        }
    }

    /// <summary>Startled: a moment's stillness, then it turns its back on where it was going and runs.</summary>
    private IEnumerator Bolt()
    {
        Halt();
        lastAlert = Time.Now + runIntterval;
        animator?.Play("Alert");
        yield return Wait.Seconds(alertTime);
        Flip();
        // Must follow Flip, which clears the flag and sets walking speed; SetVelocity then applies
        // velRun.
        running = true;
        animator?.Play("Walk");
        SetVelocity();
    }

    /// <summary>
    /// With randomRate 0.1 the chance is about 1 in 100 per roll.
    /// </summary>
    private bool Roll() => Chance.Looks.Range(0f, 1f) <= randomRate / 10;

    private void Halt()
    {
        if (_rigid != null)
            _rigid.Velocity = new Vector2(0, _rigid.Velocity.Y);
    }

    private static bool Ray(Vector2 from, Vector2 direction, int mask) => Physics.Raycast(from, direction, ProbeLength, mask, out _, triggers: false);
}

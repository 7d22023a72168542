using System.Collections;
using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Animation;
using Hollowmerrow.Engine.Physics;
using Hollowmerrow.Gameplay.Player;

namespace Hollowmerrow.Gameplay.Enemies;

/// <summary>An armadillo: it curls into its shell at a hero it sees and rolls at him until a wall or an edge stops it.</summary>
/// <remarks>Curled up, its shell takes a share of every blow.</remarks>
public sealed class Armadillo : BaseEnemy
{
    /// <summary>A fixed poll, unlike the other kinds.</summary>
    public const float Poll = 0.1f;

    public const float SightHeight = 0.5f;
    public const float SightHeightLimit = 2;

    /// <summary>A roll that meets neither wall nor edge for this long ends by itself.</summary>
    public const float MaxRollTime = 6;

    /// <summary>Seconds between rolls.</summary>
    public float attackDelay = 3;

    public float minDistance;

    /// <summary>The speed factor of a roll.</summary>
    public float attackVel;

    public int rayMask;
    public Animator? _anim;
    public bool onShell;

    /// <summary>The share of a blow that the shell absorbs.</summary>
    public float onShellDefense = 0.5f;

    public bool onShellComplete;
    public bool onExitShellComplete;
    public bool exitingShell;

    private float nextRoll;

    private static BaseCharacter? Hero => BaseCharacter.Instance.OrNull();

    private bool Shelled => onShellComplete && !onExitShellComplete;

    protected override void OnStart()
    {
        onShellDefense = Math.Clamp(onShellDefense, 0, 1);
        minDistance = Vary(minDistance);
        attackDelay = Vary(attackDelay);
        attackVel = Vary(attackVel);
        StartRoutine(Behaviour());
    }

    public void OnShellAnimationComplete()
    {
        onShellComplete = true;
        Log.Dev("armadillo in its shell");
    }

    public void OnExitShellAnimationComplete()
    {
        onExitShellComplete = true;
        exitingShell = false;
        attacking = false;
    }

    /// <summary>Walking, it turns as any body; rolling, a wall or an edge ends the roll instead.</summary>
    public override void Flip()
    {
        if (!attacking)
        {
            base.Flip();
            return;
        }
        // Still curling up, there is no roll to end yet: its clip must run to the end that the behaviour waits for.
        if (exitingShell || !onShellComplete)
            return;
        _anim?.Play("BombalonExitShell", 0, 0);
        if (_rigid != null)
            _rigid.Velocity = Vector2.Zero;
        exitingShell = true;
    }

    public override void ReceiveDamage(int d, bool isCritical)
    {
        if (Shelled)
            d = (int)MathF.Round(d * (1 - onShellDefense), MidpointRounding.ToEven);
        base.ReceiveDamage(d, isCritical);
    }

    private IEnumerator Behaviour()
    {
        yield return Wait.EndOfFrame;
        _anim?.Play("BombalonWalking", 0, 0);
        nextRoll = Time.Now;
        while (alive)
        {
            var wait = Wait.Seconds(Poll);
            while (true)
            {
                if (onShell)
                    LeaveShell();
                var due = RollIsDue();
                yield return wait;
                if (due)
                    break;
            }
            yield return CurlUp();
            yield return Roll();
            onShellComplete = false;
            onExitShellComplete = false;
            nextRoll = Time.Now + attackDelay;
        }
    }

    private void LeaveShell()
    {
        onShell = false;
        attacking = false;
        exitingShell = false;
        _damageType = EnemyDamageType.Simple;
        _anim?.Play("BombalonWalking", 0, 0);
        if (_rigid != null)
            _rigid.Kind = BodyKind.Dynamic;
        currentVelFactor = 1;
        SetVelocity();
    }

    private bool RollIsDue()
    {
        if (Hero is not { } hero || Time.Now < nextRoll)
            return false;
        var d = Vector2.Distance(hero.Transform.Position, Transform.Position);
        if (d >= minDistance || MathF.Abs(hero.Transform.Position.Y - Transform.Position.Y) >= SightHeightLimit)
            return false;
        var up = new Vector2(0, SightHeight);
        var from = Transform.Position + up;
        var to = hero.Transform.Position + up;
        return d <= 0 || !Physics.Raycast(from, Vector2.Normalize(to - from), d, rayMask, out _, triggers: false);
    }

    private IEnumerator CurlUp()
    {
        if (Hero is { } hero && ((hero.Transform.Position.X > Transform.Position.X) != (dir > 0)))
            base.Flip();
        attacking = true;
        if (_rigid != null)
            _rigid.Velocity = Vector2.Zero;
        onShellComplete = false;
        _anim?.Play("BombaloonAlert");
        onShell = true;
        yield return Wait.Until(() => onShellComplete);
    }

    private IEnumerator Roll()
    {
        currentVelFactor = attackVel;
        SetVelocity();
        onExitShellComplete = false;
        var limit = Time.Now + MaxRollTime;
        yield return Wait.Until(() => onExitShellComplete || Time.Now > limit);
        if (onExitShellComplete)
            yield break;
        Flip();
        yield return Wait.Until(() => onExitShellComplete);
    }
}

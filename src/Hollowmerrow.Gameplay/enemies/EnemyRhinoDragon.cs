/*
 * Drives a walking enemy that alternates between patrol and a fire attack. OnStart varies its
 * tuning, then starts Behaviour, which patrols, engages and repeats the attack phases one after
 * another. DrawBreath and Breathe each clear an inherited flag, then wait for it to be raised.
 */
using System.Collections;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Animation;
using Hollowmerrow.Gameplay.Core;

namespace Hollowmerrow.Gameplay.Enemies;

/// <summary>A horned fire-breather: it plants its feet, breathes fire at the hero for a while, and steps back if he comes too close.</summary>
public sealed class EnemyRhinoDragon : BaseWalker
{
    public const string BreathSound = "event:/SFX/Enemies/DragonBreath";

    public Animator? _fireAnim;
    public float distanceToAttack;
    public float distanceLimitToWalkBack = 1.5f;
    public float attackDuration = 3.5f;

    /// <summary>
    /// Patrol sight and the attack loop share this one varied distance.
    /// </summary>
    protected override float SightRange => distanceToAttack;

    protected override void OnStart()
    {
        distanceToAttack = Vary(distanceToAttack);
        posAttackDelay = Vary(posAttackDelay);
        StartRoutine(Behaviour());
    }

    private IEnumerator Behaviour()
    {
        while (alive)
        {
            yield return Patrol("RhinoDragonWalk");
            Engage();
            // Tested only between full rounds, so a hero who leaves mid-breath doesn't cut the
            // breath short.
            while (HeroWithin(distanceToAttack, SightHeight))
            {
                yield return DrawBreath();
                yield return Breathe();
                yield return WatchHero(posAttackDelay);
                yield return StepBack();
            }
        }
    }

    private IEnumerator DrawBreath()
    {
        Stand();
        FaceHero();
        // Cleared before the clip starts, or the last round's true would end the wait at once.
        preAttackEnded = false;
        Play("RhinoDragonPreAttack");
        yield return Wait.Until(() => preAttackEnded);
    }

    private IEnumerator Breathe()
    {
        walkAttackFx?.SetActive(true);
        AudioManager.Instance?.PlayGenericFx(BreathSound);
        yield return Wait.Seconds(attackDuration);
        _fireAnim?.Play("RhinoFireEnd");
        // Cleared only after the timed breath, so an earlier signal can't end the closing phase.
        attackEnded = false;
        yield return Wait.Until(() => attackEnded);
        walkAttackFx?.SetActive(false);
        FaceHero();
        Play("RhinoDragonIdle");
    }

    /// <summary>A hero standing too close makes it back away by as much as he is near; otherwise it holds its ground.</summary>
    private IEnumerator StepBack()
    {
        FaceHero();
        Play("RhinoDragonWalkBack");
        Walk(-1);
        // With no hero the gap is infinite, fails the limit below and leads to Stand.
        var gap = Hero is { } hero ? MathF.Abs(hero.Transform.Position.X - Transform.Position.X) : float.PositiveInfinity;
        if (CheckAttackPosition() && gap < distanceLimitToWalkBack)
            yield return WalkBack(gap / Velocity, clearCliff: false);
        else
            Stand();
    }
}

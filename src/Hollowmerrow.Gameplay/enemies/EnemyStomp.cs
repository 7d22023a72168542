using System.Collections;
using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Physics;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.Player;

namespace Hollowmerrow.Gameplay.Enemies;

/// <summary>A heavy goblin that walks at the hero and stomps, sending a row of rocks along the floor both ways.</summary>
public sealed class EnemyStomp : BaseWalker
{
    public const string QuakeSound = "event:/SFX/Enemies/GolemQuake";

    /// <summary>How far a rock row looks for the wall that ends it, in units.</summary>
    public const float RowReach = 200;

    /// <summary>A rock needs ground within this much below its point.</summary>
    public const float RockGroundReach = 0.75f;

    public float attackVelMultiplier = 3;
    public float minDistance;
    public float distanceToContinueAttack = 5;
    public float distanceToStomp = 2.5f;
    public Transform? rockPointRight;
    public Transform? rockPointLeft;
    public SceneObject[] rockPoll = [];
    public int rockIndex;
    public float rockInterval = 0.5f;
    public float rockDistanceInterval = 0.5f;
    public int maxRoxkCount = 5;
    public float timeBeforeAttack = 0.2f;
    public float timeAfterAttack = 0.2f;

    protected override float SightRange => minDistance;

    protected override int SightMask => whatIsGround;

    protected override void OnStart()
    {
        // The rocks stay where they rise: they neither follow nor mirror the stomper.
        if (rockPoll.Length > 0 && rockPoll[0].Transform.Parent is { } rocks)
            rocks.SetParent(null, keepWorldPosition: true);
        attackVelMultiplier = Vary(attackVelMultiplier);
        minDistance = Vary(minDistance);
        posAttackDelay = Vary(posAttackDelay);
        distanceToContinueAttack = Vary(distanceToContinueAttack);
        StartRoutine(Behaviour());
    }

    private IEnumerator Behaviour()
    {
        var next = Time.Now + posAttackDelay;
        while (alive)
        {
            yield return Patrol("StompGoblinWalk");
            Engage();
            while (Time.Now >= next && HeroWithin(distanceToContinueAttack, SightHeight))
            {
                FaceHero();
                var h = MathF.Abs(Hero!.Transform.Position.X - Transform.Position.X);
                if (onCliff && h >= distanceToStomp)
                {
                    Stand();
                    Play("StompGoblinIdle");
                    Play("StompGoblinWalkBack");
                    Walk(-1);
                    yield return WalkBack(minDistance / Velocity);
                    continue;
                }
                if (h >= distanceToStomp)
                {
                    Play("StompGoblinWalk");
                    Walk(attackVelMultiplier);
                    yield return Wait.Step;
                    continue;
                }
                Stand();
                Play("StompGoblinIdle");
                yield return Wait.Seconds(timeBeforeAttack);
                yield return Stomp();
                next = Time.Now + posAttackDelay;
                Play("StompGoblinIdle");
                attackEnded = false;
                FaceHero();
                onCliff = false;
                Stand();
                yield return Wait.Seconds(timeAfterAttack);
            }
            // Until the next stomp is due it keeps closing in at the charge speed.
            Play("StompGoblinWalk");
            Walk(attackVelMultiplier);
        }
    }

    private IEnumerator Stomp()
    {
        preAttackEnded = false;
        attackEnded = false;
        _anim?.Play("StompGoblinAttack", -1, 0);
        yield return Wait.Until(() => preAttackEnded);
        ShakeEffect._shake?.Shake();
        AudioManager.Instance?.PlayGenericFx(QuakeSound);
        StartRoutine(ShootCour(1));
        StartRoutine(ShootCour(-1));
        yield return Wait.Until(() => attackEnded);
    }

    /// <summary>One row of rocks along the floor in <paramref name="direction"/>, up to the wall, a hole or the row's limit.</summary>
    public IEnumerator ShootCour(int direction)
    {
        var againstFacing = (direction < 0 && dir > 0) || (direction > 0 && dir <= 0);
        var start = (againstFacing ? rockPointRight : rockPointLeft)?.Position ?? Transform.Position;
        if (!Physics.Raycast(start + new Vector2(0, SightHeight), new Vector2(direction, 0), RowReach, whatIsWall, out var wall, triggers: false))
        {
            Log.Error("Não collidiu!");
            yield break;
        }
        var steps = Math.Clamp((int)MathF.Round(MathF.Abs(wall.Point.X - start.X) / rockDistanceInterval, MidpointRounding.ToEven), 0, maxRoxkCount);
        var wait = Wait.Seconds(rockInterval);
        for (var i = 0; i < steps; i++)
        {
            var p = new Vector2(start.X + (rockDistanceInterval * i * direction), start.Y);
            if (!Physics.Raycast(p + new Vector2(0, SightHeight), -Vector2.UnitY, RockGroundReach, whatIsGround, out _, triggers: false))
                yield break;
            Shoot(p, direction);
            yield return wait;
        }
    }

    /// <summary>Raises the next rock of the pool at <paramref name="position"/>, facing <paramref name="scaleX"/>.</summary>
    public void Shoot(Vector2 position, int scaleX)
    {
        if (rockPoll.Length == 0)
            return;
        var rock = rockPoll[rockIndex];
        rock.SetActive(false);
        rock.Transform.Position = position;
        rock.Transform.LocalScale = rock.Transform.LocalScale with { X = scaleX };
        rock.SetActive(true);
        rockIndex = (rockIndex + 1) % rockPoll.Length;
    }
}

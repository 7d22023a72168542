/*
 * Builds the stomping goblin together with the rocks its blow raises. Spawn wires the EnemyStomp
 * behaviour to a walker body, gives it two starting points and a pool of ten rocks, and then adds
 * the clips. The stomp clip drives the attack by calling EndPreAttack and EndAttack at set times.
 * Each rock starts inactive and switches itself off when its rise clip ends, so the pool can be
 * used again without making new objects.
 */
using System.Numerics;
using Hollowmerrow.Content.Boot;
using Hollowmerrow.Content.Definitions;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Animation;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Physics;
using Hollowmerrow.Gameplay.Enemies;
using Hollowmerrow.Gameplay.Player;

namespace Hollowmerrow.Content.Templates;

/// <summary>The club goblin that stomps: a slow walker whose blow sends rocks along the floor both ways.</summary>
public static class StompGoblinTemplate
{
    public const string Sprite = "goblin";
    public const string RockSprite = "stomprock";
    public static readonly Vector2 BodySize = new(0.6f, 0.85f);
    public const int Rocks = 10;
    public const float WindUp = 0.4f;
    public const float Blow = 0.3f;
    public const float RockFps = 14;

    /// <summary>Where the two rock rows start, ahead of and behind the feet.</summary>
    public const float RockPointReach = 0.6f;

    public static EnemyStomp Spawn(GameArt art, Vector2 at)
    {
        var body = EnemyBody.Walker("stomp goblin", at, BodySize);
        var stomp = body.Wire(Bestiary.Stomper.Fill(new EnemyStomp
        {
            minDistance = 4.5f,
            attackVelMultiplier = 1.8f,
        }, art.Pose(Sprite, "hurt")));
        stomp.rockPointLeft = body.Point("rocks ahead", new Vector2(RockPointReach, 0));
        stomp.rockPointRight = body.Point("rocks behind", new Vector2(-RockPointReach, 0));
        var rocks = new SceneObject("rocks", body.Object.Transform);
        // The pool is made after Fill and Wire because each rock is given stomp.damage as a plain
        // number here; changing the goblin's damage later does not reach rocks already built.
        stomp.rockPoll = [.. Enumerable.Range(0, Rocks).Select(i => Rock(art, rocks, i, stomp.damage))];
        var walk = art.Clip(Sprite, "walk");
        var alert = body.Alert(art, 1.1f);
        var layer = body.Animator.AddLayer("Base");
        layer.AddState("StompGoblinWalk", body.Clip("walk", walk, 7));
        layer.AddState("StompGoblinWalkBack", body.Clip("walk back", [.. walk.Reverse()], 6));
        // Standing still borrows the second and fourth walk frames, so the walk clip must keep at
        // least four.
        layer.AddState("StompGoblinIdle", body.Clip("idle", [walk[1], walk[3]], 3));
        var warn = art.Pose(Sprite, "warn");
        var blow = art.Clip(Sprite, "attack");
        // With these constants the alert and warn pose come at 0 s, the first blow frame and
        // EndPreAttack together at 0.4 s, the second blow frame at 0.55 s, and EndAttack at 0.7 s.
        // The clip's length and its marks share WindUp and Blow, so they stay in step when either
        // is retuned.
        layer.AddState("StompGoblinAttack", new AnimationClip("stomp", WindUp + Blow, loop: false)
            .On(0, alert)
            .Steps<Sprite>([new(0, warn), new(WindUp, blow[0]), new(WindUp + (Blow / 2), blow[1])], s => body.Renderer.Sprite = s)
            .On(WindUp, stomp.EndPreAttack)
            .OnEnd(stomp.EndAttack));
        layer.SetDefault("StompGoblinWalk");
        return stomp;
    }

    /// <summary>A rock that bursts up, hurts what stands on it, and sinks back into the floor.</summary>
    private static SceneObject Rock(GameArt art, SceneObject parent, int index, int damage)
    {
        var obj = new SceneObject($"rock {index}", parent.Transform) { Layer = GameLayers.Enemy };
        var renderer = obj.Add(new SpriteRenderer { SortingLayer = SortingLayers.Terrain - 10 });
        obj.Add(new Body { Kind = BodyKind.Kinematic });
        // Half of the 0.35 height is 0.175, so an offset of 0.18 stands the box on the rock's own
        // origin at floor level.
        obj.Add(new BoxCollider { IsTrigger = true, Size = new Vector2(0.4f, 0.35f), Offset = new Vector2(0, 0.18f) });
        obj.Add(new BaseEnemy { damage = damage, _damageType = EnemyDamageType.Spike, startMoving = false, _canBlink = false, size = 0.4f });
        // The rise clip does not loop; its end puts the rock away, so RockFps and the number of
        // rise frames decide how long it stays out.
        obj.Add(new Animator()).AddLayer("Base").AddState("Rise", AnimationClip.Frames("rise", art.Clip(RockSprite, "rise"), RockFps, s => renderer.Sprite = s, loop: false)
            .OnEnd(() => obj.SetActive(false)));
        obj.SetActive(false);
        return obj;
    }
}

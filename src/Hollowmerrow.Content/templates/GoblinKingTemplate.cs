/*
 * Assembles the goblin king boss: a walking body, his numbers, a pool of flames, a bone he throws
 * from a hand point, and the animator layer that paces his moves. The clips call back into the
 * king at set times to shoot or to end a move, so clip lengths and behaviour timings have to
 * agree. Where both sides need the same number they share a constant, as RoarTime and
 * BoneFlightTime do. The layer gets no transitions here, only states and a default.
 */
using System.Numerics;
using Hollowmerrow.Content.Boot;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Animation;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Physics;
using Hollowmerrow.Gameplay.Enemies.Bosses;
using Hollowmerrow.Gameplay.Player;

namespace Hollowmerrow.Content.Templates;

/// <summary>The goblin king of the mossy floor with his flames and his bone, tuned for a hero of about level 8.</summary>
public static class GoblinKingTemplate
{
    public const string Sprite = "goblinking";
    public static readonly Vector2 BodySize = new(1.2f, 2.1f);

    public const float IdleFps = 4;
    public const float RunFps = 11;

    /// <summary>The roar before a run: the run's warning.</summary>
    public const float RoarTime = 0.55f;
    public const float CrouchTime = 0.45f;
    public const float LandTime = 0.55f;
    public const float WindUpTime = 0.5f;
    public const float BoneFlightTime = 1.7f;
    public const float CatchTime = 0.35f;

    public const int FlamePool = 16;

    /// <summary>How far behind and ahead of his foot a row of flames starts.</summary>
    public const float FlameStartReach = 0.75f;
    public static readonly Vector2 FlameBox = new(0.34f, 0.62f);
    public static readonly Vector2 HandAt = new(0.85f, 1.35f);

    public static BossDung1 Spawn(GameArt art, Vector2 at)
    {
        var body = EnemyBody.Walker("goblin king", at, BodySize);
        body.Rigid.GravityScale = 2.2f;
        // RoarTime is both the wait before the run and the length of the Roar clip, so the warning
        // on screen lasts as long as the wait, 0.55 s.
        var king = body.Wire(new BossDung1
        {
            life = 320,
            damage = 14,
            blood = 120,
            vel = 1.5f,
            runningBehaviourVel = 2.6f,
            _damageType = EnemyDamageType.Simple,
            jumpingBehaviourForce = new Vector2(3.2f, 9.5f),
            maxDistanceToStartJumpingBehaviour = 5,
            distanceToStopRunningBehaviour = 1.4f,
            timeBeforeRunningBehaviour = RoarTime,
            timeAfterRunningBehaviour = 0.6f,
            timeBeforeJumpingBehaviour = 0.2f,
            timeAfterJumpingBehaviour = 1.1f,
            timeBeforeBoneBehaviour = 0.35f,
            timeAfterBoneBehaviour = 1.2f,
            fireballInterval = 0.28f,
            fireballDistanceInterval = 0.55f,
            initialDelay = 1.2f,
        });
        king.animator = body.Animator;
        king.whatIsWall = LayerMask.Layer(GameLayers.Ground);
        BossHazards.RowStarts(king, "flames", FlameStartReach);
        king.fireballPoll = BossHazards.FlamePool(art, "king flame", FlamePool, 10, 0.9f, 11, 22, FlameBox);
        // The hand is a child of the body, so the point the bone is given moves with the king.
        var hand = new SceneObject("bone hand", body.Object.Transform);
        hand.Transform.LocalPosition = HandAt;
        king.boneObject = Bone(art, hand.Transform, body.Object.Transform);
        Animations(art, body, king);
        return king;
    }

    /// <summary>
    /// The picture sits on a child of the hurting object, so ThrownBone gets the look and the body
    /// separately. Get&lt;Body&gt; relies on Hurting having put a Body on the object. The bone
    /// starts switched off.
    /// </summary>
    private static SceneObject Bone(GameArt art, Transform hand, Transform thrower)
    {
        var obj = BossHazards.Hurting("king's bone", 12, out _, new CircleCollider { IsTrigger = true, Radius = 0.32f });
        var look = new SceneObject("look", obj.Transform);
        look.Add(new SpriteRenderer { Sprite = art.Pose("kingbone", "spin"), SortingLayer = SortingLayers.Effects - 2 });
        obj.Add(new ThrownBone { hand = hand, thrower = thrower, look = look.Transform, body = obj.Get<Body>(), flightTime = BoneFlightTime, reach = 6.5f, dip = 0.85f });
        obj.SetActive(false);
        return obj;
    }

    private static void Animations(GameArt art, EnemyBody body, BossDung1 king)
    {
        var layer = body.Animator.AddLayer("Base");
        void Show(Sprite s) => body.Renderer.Sprite = s;
        Sprite Pose(string pose) => art.Pose(Sprite, pose);
        // Turns (time, pose) pairs into stepped keys: a pose stays until the next key. The length
        // is given apart from the keys, so the last pose holds for whatever time is left.
        AnimationClip Timed(string name, float length, bool loop, params (float At, string Pose)[] frames) =>
            new AnimationClip(name, length, loop).Steps<Sprite>([.. frames.Select(f => new Key<Sprite>(f.At, Pose(f.Pose)))], Show);

        var idle = art.Clip(Sprite, "idle");
        // Three drawn frames make a four-step sway, 0-1-2-1, which takes one second at 4 fps; the
        // art must supply at least three idle frames.
        layer.AddState("Iddle", body.Clip("idle", [idle[0], idle[1], idle[2], idle[1]], IdleFps));
        layer.AddState("Roar", Timed("roar", RoarTime, false, (0, "roar")));
        layer.AddState("Running", body.Clip("run", art.Clip(Sprite, "running"), RunFps));
        // Poses change at 0, 0.225 and 0.45 s, and EndPreJump fires with the last one. The extra
        // 0.05 s keeps that event inside the clip instead of on its very end.
        layer.AddState("PreJumping", Timed("crouch", CrouchTime + 0.05f, false, (0, "prejump0"), (CrouchTime / 2, "prejump1"), (CrouchTime, "jump"))
            .On(CrouchTime, king.EndPreJump));
        layer.AddState("JumpingDown", Timed("fall", 0.1f, false, (0, "jumpdown")));
        layer.AddState("FinalJumping", Timed("land", LandTime, false, (0, "land0"), (0.22f, "land1"), (0.42f, "idle0"))
            .On(0.01f, king.JumpShoot)
            .OnEnd(king.EndJump));
        var thrown = WindUpTime + BoneFlightTime;
        // The clip lasts 0.5 + 1.7 = 2.2 s: the wind-up and then the bone's whole flight.
        // ShootBone fires at 0.5 s with the release pose, and BoneBack at 2.18 s, just before the
        // clip runs out.
        layer.AddState("BoneAttackStart", Timed("throw", thrown, false, (0, "throw0"), (WindUpTime / 2, "throw1"), (WindUpTime, "throw2"), (WindUpTime + 0.15f, "throw3"))
            .On(WindUpTime, king.ShootBone)
            .On(thrown - 0.02f, king.BoneBack));
        layer.AddState("BoneAttackEnd", Timed("catch", CatchTime, false, (0, "catch0"), (CatchTime / 2, "catch1"))
            .OnEnd(king.EndBoneAttack));
        // The shot is timed to the second pose: both come at 0.3 s, halfway through the clip. Move
        // one and the other has to follow.
        layer.AddState("Attacking", Timed("stomp", 0.6f, false, (0, "stomp0"), (0.3f, "stomp1"))
            .On(0.3f, king.StompShoot)
            .OnEnd(king.EndStomp));
        layer.AddState("Hurt", Timed("hurt", 0.1f, false, (0, "hurt")));
        layer.SetDefault("Iddle");
    }
}

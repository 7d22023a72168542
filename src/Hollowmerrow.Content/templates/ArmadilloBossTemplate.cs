/*
 * Builds the Ironhide boss: its walking body, its tuning, its pools of projectiles and its
 * animation states. Spawn creates the body and the BossDung3 first, since the pools and the marker
 * objects are stored on that boss and the animation clips call its methods. Animations then ties
 * attacks to moments in the clips, so a change to a clip's timing also moves the attack or the end
 * of the behaviour it reports. Waves and thorns are made once at spawn, and each thorn starts
 * switched off.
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

/// <summary>Old Ironhide of the crystal floor with its crystal waves and thorns, tuned for a hero of about level 30.</summary>
public static class ArmadilloBossTemplate
{
    public const string Sprite = "ironhide";
    public const string SpikeSprite = "ironspike";
    public static readonly Vector2 BodySize = new(1.9f, 1.45f);
    public static readonly Vector2 Centre = new(0, 1.6f);

    /// <summary>Units of the curled-up remains above the ground.</summary>
    public const float RemainsHeight = 2;

    /// <summary>
    /// Both the key time of the slam picture and the time StompShoot is called, so picture and
    /// attack move together. It must stay below StompLength with room for the settle pose 0.15
    /// later.
    /// </summary>
    public const float RearTime = 0.5f;
    public const float StompLength = 0.85f;
    public const float CurlTime = 0.45f;
    public const float UncurlTime = 0.55f;
    /// <summary>
    /// Shared by the fling picture, the shot and its sound. The closing pose follows 0.2 later, at
    /// 0.9, which leaves 0.2 before FanLength ends the clip.
    /// </summary>
    public const float HunchTime = 0.7f;
    public const float FanLength = 1.1f;
    public const int WavePool = 16;

    /// <summary>How far behind and ahead of its foot a row of crystal waves starts.</summary>
    public const float WaveStartReach = 1.1f;
    /// <summary>
    /// Ten thorns, more than either spikesCount (7) or spikesCountOnRollingEnd (5) set in Spawn;
    /// compare all three when changing one.
    /// </summary>
    public const int FanPool = 10;
    public const int TopPool = 8;

    public static BossDung3 Spawn(GameArt art, Vector2 at, Transform[] ceilingPoints)
    {
        var body = EnemyBody.Walker("ironhide", at, BodySize);
        body.Rigid.GravityScale = 2.5f;
        var boss = body.Wire(new BossDung3
        {
            life = 1600,
            damage = 34,
            blood = 500,
            vel = 1.6f,
            rollingBehaviourVel = 3.6f,
            _damageType = EnemyDamageType.Simple,
            timeBeforeWalk = 0.5f,
            walkDuration = 1.8f,
            timeAfterWalk = 0.3f,
            timeBeforeStompingBehaviour = 0.4f,
            timeAfterStompingBehaviour = 0.6f,
            timeBeforeRollingBehaviour = 0.4f,
            timeAfterRollingBehaviour = 1.2f,
            timeBeforeSpikesBehaviour = 0.3f,
            timeAfterSpikesBehaviour = 1.2f,
            fireballInterval = 0.2f,
            fireballDistanceInterval = 0.6f,
            spikesCount = 7,
            spikeVel = 5,
            radius = 0.9f,
            spikesVelOnRollingEnd = 6,
            spikesCountOnRollingEnd = 5,
            intervalSpikesOnRollingEnd = 0.3f,
            initialDelay = 1.2f,
            topSpikesPoints = ceilingPoints,
        });
        boss.animator = body.Animator;
        BossHazards.RowStarts(boss, "waves", WaveStartReach);
        // The marker is a child of the body, so it keeps its place 1.6 above the body's origin as
        // the boss moves.
        var centre = new SceneObject("fan centre", body.Object.Transform);
        centre.Transform.LocalPosition = Centre;
        boss.center = centre.Transform;
        boss.fireballPoll = [.. Enumerable.Range(0, WavePool).Select(i => BossHazards.GroundFlame(art, $"crystal wave {i}", 16, 0.35f, 9, 16, new Vector2(0.34f, 0.5f), "mithril"))];
        // Fan and falling thorns come from the same builder but sit in separate pools, because the
        // top flag fixes at creation how a thorn treats its first collision.
        boss.spikes = [.. Enumerable.Range(0, FanPool).Select(i => Spike(art, $"thorn {i}", top: false))];
        boss.spikesTop = [.. Enumerable.Range(0, TopPool).Select(i => Spike(art, $"falling thorn {i}", top: true))];
        Animations(art, body, boss);
        return boss;
    }

    private static BossArmadilloSpike Spike(GameArt art, string name, bool top)
    {
        var obj = new SceneObject(name) { Layer = GameLayers.Projectile };
        var rigid = obj.Add(new Body { Kind = BodyKind.Kinematic, GravityScale = 0, Constraints = FreezeAxes.Rotation });
        obj.Add(new CircleCollider { IsTrigger = true, Radius = 0.16f, Offset = new Vector2(-0.2f, 0) });
        var renderer = obj.Add(new SpriteRenderer { Sprite = art.Pose(SpikeSprite, "fly"), SortingLayer = SortingLayers.Effects - 1, Lighting = Lighting.Unlit });
        var animator = obj.Add(new Animator());
        var layer = animator.AddLayer("Base");
        // A single key is enough: it puts the thorn picture back when the state plays again, since
        // the shatter frames are drawn through the same renderer.
        layer.AddState("Fly", new AnimationClip("fly", 0.1f, loop: false).Steps<Sprite>([new(0, art.Pose(SpikeSprite, "fly"))], s => renderer.Sprite = s));
        // The thorn switches itself off only once the puff has played out, which returns it to the
        // inactive state it was created in.
        layer.AddState(BossArmadilloSpike.DestroyState, AnimationClip.Frames("shatter", FxTemplate.PuffFrames(art.Palette, 5, 4), 16, s => renderer.Sprite = s, loop: false)
            .OnEnd(() => obj.SetActive(false)));
        var spike = obj.Add(new BossArmadilloSpike
        {
            _rigid = rigid,
            damage = 22,
            _damageType = EnemyDamageType.Spike,
            startMoving = false,
            _canBlink = false,
            anim = animator,
            isTopSpike = top,
            ignoreFirstCollision = !top,
        });
        obj.SetActive(false);
        return spike;
    }

    private static void Animations(GameArt art, EnemyBody body, BossDung3 boss)
    {
        var layer = body.Animator.AddLayer("Base");
        void Show(Sprite s) => body.Renderer.Sprite = s;
        Sprite Pose(string pose) => art.Pose(Sprite, pose);
        // Turns pairs of time and pose name into sprite keys. Each pose holds until the next key
        // and the last one until the given length: the stomp shows "settle" from 0.65 to 0.85.
        // List the times in rising order.
        AnimationClip Timed(string name, float length, bool loop, params (float At, string Pose)[] frames) =>
            new AnimationClip(name, length, loop).Steps<Sprite>([.. frames.Select(f => new Key<Sprite>(f.At, Pose(f.Pose)))], Show);

        // States are known by these strings, so the spelling here must match the one passed to
        // SetDefault and AddTransition below.
        layer.AddState("Iddle", body.Clip("idle", art.Clip(Sprite, "idle"), 3));
        layer.AddState("Walking", body.Clip("walk", art.Clip(Sprite, "walk"), 8));
        layer.AddState("Stomping", Timed("stomp", StompLength, false, (0, "crouch"), (0.12f, "rear"), (RearTime, "slam"), (RearTime + 0.15f, "settle"))
            .On(RearTime, boss.StompShoot)
            .OnEnd(boss.EndStomp));
        // The end of the curl does two things: it tells the boss the shell is closed, and the
        // exit-time transition below moves the animator on to Rolling.
        layer.AddState("StartRolling", Timed("curl", CurlTime, false, (0, "curl0"), (CurlTime / 2, "curl1"))
            .OnEnd(boss.OnShellAnimationComplete));
        layer.AddState("Rolling", body.Clip("roll", art.Clip(Sprite, "roll"), 14).On(0, boss.PlayWallDashSound));
        layer.AddTransition("StartRolling", "Rolling").AfterExitTime();
        layer.AddState("ExitRolling", Timed("uncurl", UncurlTime, false, (0, "curl1"), (0.2f, "curl0"), (0.4f, "idle0"))
            .OnEnd(boss.OnExitShellAnimationComplete));
        // The fan ends in the same handler as ExitRolling, so a change to
        // OnExitShellAnimationComplete affects both behaviours.
        layer.AddState("SpikeStomp", Timed("thorn fan", FanLength, false,
                (0, "hunch0"), (0.15f, "hunch"), (0.35f, "quiver"), (0.45f, "hunch"), (0.55f, "quiver"), (HunchTime, "fling"), (HunchTime + 0.2f, "idle0"))
            .On(HunchTime, boss.ShootSpikeAttack)
            .On(HunchTime, boss.PlaySpikeAttakSound)
            .OnEnd(boss.OnExitShellAnimationComplete));
        layer.AddState("Hurt", Timed("hurt", 0.1f, false, (0, "hurt")));
        layer.SetDefault("Iddle");
    }
}

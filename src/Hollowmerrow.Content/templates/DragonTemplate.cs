/*
 * Assembles the flying boss: body, collider, cannon, breath jet, pooled ground fire and the two
 * animators that time its attacks. Spawn creates the BossDung2 first, since the clips call back
 * into it, then fills in its cannon and breath, and runs Animations last because that needs the
 * breath animator already set. The clips drive the fight's timing: their events call the dragon's
 * methods when a shot leaves, a flame starts or the breath has faded. Fireballs and ground flames
 * are made once, at spawn.
 */
using System.Numerics;
using Hollowmerrow.Content.Boot;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Animation;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Physics;
using Hollowmerrow.Gameplay.Enemies;
using Hollowmerrow.Gameplay.Enemies.Bosses;
using Hollowmerrow.Gameplay.Player;

namespace Hollowmerrow.Content.Templates;

/// <summary>The dragon of the volcano floor with its fireballs, its breath and the ground it sets alight, tuned for a hero of about level 18.</summary>
public static class DragonTemplate
{
    public const string Sprite = "dragon";
    public static readonly Vector2 BodySize = new(2.1f, 1.7f);
    public static readonly Vector2 BodyOffset = new(0.1f, 1.15f);
    /// <summary>
    /// Both the cannon and the breath hang from this point, so moving it shifts the fireballs and
    /// the jet together; the jet's collider is drawn relative to it as well.
    /// </summary>
    public static readonly Vector2 Mouth = new(1.35f, 2.05f);

    /// <summary>Pixels of the dragon's picture above its feet; the number of a hit shows at half of it.</summary>
    public const float Height = 3;

    public const float FlyFps = 9;
    /// <summary>
    /// Times both the change to the second spit picture and the call to StartShoot, so the shot
    /// matches the open mouth; it must stay below SpitLength.
    /// </summary>
    public const float SpitWindUp = 0.35f;
    public const float SpitLength = 0.6f;
    public const float PreFlameTime = 0.6f;
    public const float BreathAngle = 52;
    public const int BreathLength = 90;
    public const float BreathFps = 14;
    public const float BreathFadeTime = 0.25f;
    public const int FireballPool = 24;
    public const int FireGroundPool = 14;

    /// <summary>
    /// Returns the component rather than its object. The two transforms become the dragon's scene
    /// points, and groundY is the world height at which the burning ground lies.
    /// </summary>
    public static BossDung2 Spawn(GameArt art, Vector2 at, Transform left, Transform right, float groundY)
    {
        var obj = new SceneObject("dragon") { Layer = GameLayers.Enemy };
        obj.Transform.Position = at;
        var renderer = obj.Add(new SpriteRenderer { SortingLayer = SortingLayers.Characters - 2 });
        // Without gravity the dragon hangs in the air and moves only as its own code drives it;
        // frozen rotation keeps a collision from tipping it over.
        var body = obj.Add(new Body { Kind = BodyKind.Dynamic, GravityScale = 0, Constraints = FreezeAxes.Rotation, Continuous = true });
        obj.Add(new BoxCollider { Size = BodySize, Offset = BodyOffset, Friction = 0 });
        var animator = obj.Add(new Animator());
        // HitFlash.Apply hands the same dragon back, so the flash is wired before obj.Add attaches
        // the component.
        var dragon = obj.Add(HitFlash.Apply(new BossDung2
        {
            life = 270,
            damage = 24,
            blood = 320,
            size = Height,
            spawnType = BaseEnemy.SpawnType.AirLarge,
            _damageType = EnemyDamageType.Simple,
            _rigid = body,
            animator = animator,
            scenePointLeft = left,
            scenePointRight = right,
            // The easing's own defaults take seconds to turn the dragon round: the fight needs a nimble flyer.
            maxSpeed = 16,
            smoothTime = 0.22f,
            InvestVel = 5.2f,
            durationOfUpdatePosition = 0.9f,
            distanceOfUpdatePosition = 2.5f,
            timeBeforeShootBehaviour = 0.4f,
            timeAfterShootBehaviour = 0.5f,
            timeBeforeInvestBehaviour = 0.7f,
            timeAfterInvestBehaviour = 0.4f,
            // Winded where a charge ends, low enough for the sword: the opening of every cycle.
            timeReturnFromInvestBehaviour = 1.6f,
            longShootInterval = 0.6f,
            initialDelay = 1.2f,
        }, renderer));
        dragon.cannon = Cannon(art, obj);
        dragon.fireBreathAnimator = Breath(art, obj);
        var groundPoint = new SceneObject("fire ground point", obj.Transform);
        groundPoint.Transform.LocalPosition = new Vector2(1.7f, -2);
        dragon.fireGroundPoint = groundPoint.Transform;
        // The pool belongs to no dragon transform here, so the loop below can set each flame's
        // height in world units.
        dragon.fireGroundPoll = BossHazards.FlamePool(art, "burning ground", FireGroundPool, 16, 1.8f, 20, 20, new Vector2(0.55f, 0.55f));
        foreach (var fire in dragon.fireGroundPoll)
            fire.Transform.Position = new Vector2(0, groundY);
        Animations(art, animator, renderer, dragon);
        return dragon;
    }

    private static Cannon Cannon(GameArt art, SceneObject dragon)
    {
        var mouth = new SceneObject("mouth", dragon.Transform);
        mouth.Transform.LocalPosition = Mouth;
        // ToArray builds the 24 fireballs now, once; a bare Select would build new ones at each
        // enumeration.
        var pool = Enumerable.Range(0, FireballPool).Select(i => BossHazards.Fireball(art, $"dragon fireball {i}", 16, 5)).ToArray();
        return mouth.Add(new Cannon { bullet = pool, bulletVel = 4.6f, autoShoot = false, bulletSpawnPosition = mouth.Transform });
    }

    private static Animator Breath(GameArt art, SceneObject dragon)
    {
        // The trigger starts at the mouth and widens forward and down. Its far corners lie at
        // about (3.15, 0.05) and (2.15, -0.25) from the dragon's origin, so it reaches roughly to
        // the level of its feet.
        var jet = new PolygonCollider { IsTrigger = true };
        jet.SetPoints([new(0, 0.1f), new(0.4f, 0.3f), new(1.8f, -2.0f), new(0.8f, -2.3f)]);
        var obj = BossHazards.Hurting("dragon breath", 14, out _, jet, rides: true);
        // The world position is dropped on purpose: the next line places the jet in the dragon's
        // own space, and it then moves with the dragon.
        obj.Transform.SetParent(dragon.Transform, keepWorldPosition: false);
        obj.Transform.LocalPosition = Mouth;
        var renderer = obj.Add(new SpriteRenderer { SortingLayer = SortingLayers.Effects, Lighting = Lighting.Unlit });
        obj.Add(new Light2D { Radius = 3.2f, Color = BossHazards.FlameLight, Offset = new Vector2(1.2f, -1.4f) });
        var animator = obj.Add(new Animator());
        var frames = Enumerable.Range(0, 4).Select(i => BossFxArt.Breath(art.Palette, BreathLength, BreathAngle, i)).ToList();
        var layer = animator.AddLayer("Base");
        layer.AddState("Fire", AnimationClip.Frames("breath", frames, BreathFps, s => renderer.Sprite = s));
        return animator;
    }

    private static void Animations(GameArt art, Animator animator, SpriteRenderer renderer, BossDung2 dragon)
    {
        void Show(Sprite s) => renderer.Sprite = s;
        Sprite Pose(string pose) => art.Pose(Sprite, pose);
        // Turns (time, pose) pairs into a stepped clip, where a pose holds until the next key. The
        // spit shows "spit0" for 0.35 s and "spit1" for the remaining 0.25 s.
        AnimationClip Timed(string name, float length, bool loop, params (float At, string Pose)[] frames) =>
            new AnimationClip(name, length, loop).Steps<Sprite>([.. frames.Select(f => new Key<Sprite>(f.At, Pose(f.Pose)))], Show);

        var layer = animator.AddLayer("Base");
        layer.AddState(BossDung2.FlyState, AnimationClip.Frames("fly", art.Clip(Sprite, "fly"), FlyFps, Show));
        layer.AddState(BossDung2.RoarState, Timed("roar", 0.5f, false, (0, "roar")));
        layer.AddState(BossDung2.AttackState, Timed("spit", SpitLength, false, (0, "spit0"), (SpitWindUp, "spit1"))
            .On(SpitWindUp, dragon.StartShoot)
            .OnEnd(dragon.EndShootAnimation));
        // The flame begins only when this wind-up has played out; its second pose comes at 0.6 ×
        // 0.6 = 0.36 s.
        layer.AddState(BossDung2.PreFlameState, Timed("pre flame", PreFlameTime, false, (0, "breath0"), (PreFlameTime * 0.6f, "breath1"))
            .OnEnd(dragon.StartFlame));
        layer.AddTransition(BossDung2.PreFlameState, "Breathing").AfterExitTime();
        // Loops with no transition out, so it lasts until the dragon's code plays another state;
        // the flame end that follows returns to flying by itself.
        layer.AddState("Breathing", Timed("breathing", 0.24f, true, (0, "breath1"), (0.12f, "breath2")));
        layer.AddState(BossDung2.FlameEndState, Timed("flame end", 0.3f, false, (0, "fly1")));
        layer.AddTransition(BossDung2.FlameEndState, BossDung2.FlyState).AfterExitTime();
        layer.SetDefault(BossDung2.FlyState);

        // The breath's ending is added here and not in Breath, because its end event needs the
        // dragon. Layers[0] is the "Base" layer Breath made, so it must remain the first.
        var breathLayer = dragon.fireBreathAnimator!.Layers[0];
        var breathRenderer = dragon.fireBreathAnimator.Object.Get<SpriteRenderer>()!;
        // Integer division shortens the jet from 90 to 45 and then 30. Two frames at 2 / 0.25 = 8
        // a second make the fade last exactly BreathFadeTime.
        var fading = Enumerable.Range(0, 2).Select(i => BossFxArt.Breath(art.Palette, BreathLength / (2 + i), BreathAngle, i)).ToList();
        breathLayer.AddState(BossDung2.BreathEndState, AnimationClip.Frames("breath end", fading, 2 / BreathFadeTime, s => breathRenderer.Sprite = s, loop: false)
            .OnEnd(dragon.FireBreathEnded));
        breathLayer.SetDefault("Fire");
        dragon.fireBreathAnimator.Object.SetActive(false);
    }
}

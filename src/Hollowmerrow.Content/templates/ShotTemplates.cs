/*
 * Builds the enemies' projectiles on a common base: Shot makes the body, round collider and
 * hurting BaseEnemy, and Looks adds a picture with a looping flight animation. Pooled combines the
 * two with a Bullet and a burst effect and returns it switched off, which serves the dagger,
 * fireball and cannonball. Poison uses the same base but adds gravity and two children, one for
 * the flight and one for the puddle, which PoisonSpit is given to manage. Damage is passed in by
 * the caller throughout.
 */
using System.Numerics;
using Hollowmerrow.Content.Boot;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Animation;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Physics;
using Hollowmerrow.Gameplay.Enemies;
using Hollowmerrow.Gameplay.Player;

namespace Hollowmerrow.Content.Templates;

/// <summary>The enemies' shots: each carries a small enemy body that hurts the hero it touches and that the sword ignores.</summary>
public static class ShotTemplates
{
    public const float SpinFps = 14;
    public const float BurstFps = 18;

    /// <summary>Seconds a puddle of poison lies before it starts to fade.</summary>
    public const float PuddleLinger = 2.5f;
    public const float PuddleFade = 1.2f;

    /// <summary>A knife for a pool: it waits switched off and is put away by whatever it meets.</summary>
    public static Bullet Dagger(GameArt art, int damage) =>
        Pooled(art, "dagger", "spin", damage, radius: 0.12f, burstRamp: "steel");

    public static Bullet Fireball(GameArt art, int damage) =>
        Pooled(art, "fireball", "burn", damage, radius: 0.16f, burstRamp: "fire");

    public static Bullet Cannonball(GameArt art, int damage) =>
        Pooled(art, "cannonball", "fly", damage, radius: 0.13f, burstRamp: "stone");

    /// <summary>A ball of poison made for one throw: it falls in an arc and lands as a puddle that still stings.</summary>
    public static SceneObject Poison(GameArt art, int damage)
    {
        var obj = Shot("poison ball", damage, out var body);
        // Shot leaves the body weightless; restoring gravity is what bends the throw into an arc.
        body.GravityScale = 1;
        // The flying picture has its own child, so it can be hidden on landing while the root and
        // the puddle remain.
        var air = new SceneObject("in air", obj.Transform);
        Looks(air, art.Clip("poisonball", "fly"), SpinFps);
        var ground = new SceneObject("puddle", obj.Transform) { Layer = GameLayers.Projectile };
        var puddle = ground.Add(new SpriteRenderer { SortingLayer = SortingLayers.Props + 1 });
        ground.Add(new BoxCollider { IsTrigger = true, Size = new Vector2(0.5f, 0.12f), Offset = new Vector2(0, 0.02f) });
        // The collider is looked up on the root, where Shot has already added it. The spit must
        // also exist before the puddle's clip, which ends by calling its StartFadePoison.
        var spit = obj.Add(new PoisonSpit
        {
            _rigidbody = body,
            spitType = SpitType.Basic,
            collInAir = obj.Get<CircleCollider>(),
            spitInAir = air,
            spitInGround = ground,
            fadeTime = PuddleFade,
        });
        // The puddle changes picture every quarter second: 2.5 s gives 10 keys, from 0 to 2.25 s.
        // The remainder wraps round the bubble frames, so with 3 of them key 4, at 1 s, shows
        // frame 1. An empty clip would fail on the division.
        var bubbles = art.Clip("puddle", "bubble");
        var linger = new AnimationClip("puddle", PuddleLinger, loop: false)
            .Steps([.. Enumerable.Range(0, (int)(PuddleLinger * 4)).Select(i => new Key<Sprite>(i / 4f, bubbles[i % bubbles.Count]))], s => puddle.Sprite = s)
            .OnEnd(spit.StartFadePoison);
        ground.Add(new Animator()).AddLayer("Base").AddState("Puddle", linger);
        // The puddle starts hidden, and the ball itself is returned active, unlike the pooled
        // shots.
        ground.SetActive(false);
        return obj;
    }

    private static Bullet Pooled(GameArt art, string sprite, string clip, int damage, float radius, string burstRamp)
    {
        var obj = Shot(sprite, damage, out var body, radius);
        Looks(obj, art.Clip(sprite, clip), SpinFps);
        // Four spark frames are drawn with stepped values, 0 to 1.5 and 3 to 9, and at 18 a second
        // the burst lasts about 0.22 s.
        var sparks = Enumerable.Range(0, 4).Select(i => FxArt.Spark(art.Palette, 6, i * 0.5f, 3 + (i * 2), burstRamp)).ToList();
        var bullet = obj.Add(new Bullet
        {
            _rigidbody = body,
            desactivateOnCollide = true,
            explosion = FxTemplate.Burst(sprite + " burst", sparks, BurstFps),
        });
        // Switched off last, once the parts are in place, so whoever takes the bullet has to
        // activate it.
        obj.SetActive(false);
        return bullet;
    }

    /// <summary>A weightless body on the shots' layer with its hurting enemy body.</summary>
    private static SceneObject Shot(string name, int damage, out Body body, float radius = 0.14f)
    {
        var obj = new SceneObject(name) { Layer = GameLayers.Projectile };
        body = obj.Add(new Body { GravityScale = 0, Continuous = true, Constraints = FreezeAxes.Rotation });
        obj.Add(new CircleCollider { Radius = radius, Friction = 0 });
        // The enemy's size is the collider's diameter, so both follow the one radius passed in.
        obj.Add(new BaseEnemy
        {
            _rigid = body,
            _damageType = EnemyDamageType.Spike,
            damage = damage,
            life = 1,
            size = radius * 2,
            spawnType = BaseEnemy.SpawnType.Air,
            startMoving = false,
            _canBlink = false,
        });
        return obj;
    }

    private static void Looks(SceneObject obj, IReadOnlyList<Sprite> frames, float fps)
    {
        // The first frame is shown from the start, before the animator has run, so the list must
        // not be empty.
        var renderer = obj.Add(new SpriteRenderer { SortingLayer = SortingLayers.Effects - 1, Lighting = Lighting.Unlit, Sprite = frames[0] });
        obj.Add(new Animator()).AddLayer("Base").AddState("Fly", AnimationClip.Frames(obj.Name, frames, fps, s => renderer.Sprite = s));
    }
}

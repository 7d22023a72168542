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

/// <summary>The pooled dangers of the boss fights: ground flames, burning ground and fireballs. Each hurts through an
/// enemy body of its own and puts itself out.</summary>
public static class BossHazards
{
    public const int FlameFrames = 4;
    public const float FlameFps = 12;
    public const float FlameRiseTime = 0.18f;
    public const float FlameFallTime = 0.24f;
    public const float FlameLightRadius = 1.6f;
    /// <summary>A ground row's pieces stand this far over the floor the boss stands on.</summary>
    public const float RowStartLift = 0.02f;

    public static readonly Vector3 FlameLight = new(0.7f, 0.3f, -0.05f);

    /// <summary>A tongue of fire standing on the ground that flares up, burns for <paramref name="duration"/> seconds and dies down.</summary>
    public static SceneObject GroundFlame(GameArt art, string name, int damage, float duration, int width, int height, Vector2 box, string ramp = "fire")
    {
        var obj = Hurting(name, damage, out var collider, new BoxCollider { IsTrigger = true, Size = box, Offset = new Vector2(0, box.Y / 2) });
        var renderer = obj.Add(new SpriteRenderer { SortingLayer = SortingLayers.Effects - 1, Lighting = Lighting.Unlit });
        obj.Add(new Light2D { Radius = FlameLightRadius, Color = FlameLight, Offset = new Vector2(0, box.Y / 2) });
        var animator = obj.Add(new Animator());
        var layer = animator.AddLayer("Base");
        Sprite Frame(int i, float rise) => BossFxArt.Flame(art.Palette, width, height, i, rise, ramp);
        var burning = Enumerable.Range(0, FlameFrames).Select(i => Frame(i, 1)).ToList();
        layer.AddState(FireGroundBoss.StartState, new AnimationClip("flare", FlameRiseTime, loop: false)
            .Steps<Sprite>([new(0, Frame(0, 0.35f)), new(FlameRiseTime / 2, Frame(1, 0.7f))], s => renderer.Sprite = s)
            .On(0, () => collider.Enabled = true));
        layer.AddState("Burning", AnimationClip.Frames("burn", burning, FlameFps, s => renderer.Sprite = s));
        layer.AddState(FireGroundBoss.EndState, new AnimationClip("die down", FlameFallTime, loop: false)
            .Steps<Sprite>([new(0, Frame(2, 0.6f)), new(FlameFallTime / 2, Frame(3, 0.3f))], s => renderer.Sprite = s)
            .On(0, () => collider.Enabled = false)
            .OnEnd(() => obj.SetActive(false)));
        layer.AddTransition(FireGroundBoss.StartState, "Burning").AfterExitTime();
        layer.SetDefault(FireGroundBoss.StartState);
        obj.Add(new FireGroundBoss { duration = duration, anim = animator });
        obj.SetActive(false);
        return obj;
    }

    /// <summary>A pool of <paramref name="count"/> ground flames.</summary>
    public static SceneObject[] FlamePool(GameArt art, string name, int count, int damage, float duration, int width, int height, Vector2 box) =>
        [.. Enumerable.Range(0, count).Select(i => GroundFlame(art, $"{name} {i}", damage, duration, width, height, box))];

    /// <summary>A shot of fire that flies straight, turned to its flight, and bursts on rock.</summary>
    public static Bullet Fireball(GameArt art, string name, int damage, int radius)
    {
        var obj = Hurting(name, damage, out _, new CircleCollider { IsTrigger = true, Radius = radius / 32f });
        obj.Transform.LocalScale = Vector2.One;
        var body = obj.Get<Body>()!;
        body.Kind = BodyKind.Dynamic;
        body.GravityScale = 0;
        var renderer = obj.Add(new SpriteRenderer { SortingLayer = SortingLayers.Effects, Lighting = Lighting.Unlit });
        obj.Add(new Light2D { Radius = FlameLightRadius, Color = FlameLight });
        var frames = Enumerable.Range(0, 3).Select(i => BossFxArt.Fireball(art.Palette, radius, i)).ToList();
        obj.Add(new Animator()).AddLayer("Base").AddState("Fly", AnimationClip.Frames("fly", frames, FlameFps, s => renderer.Sprite = s));
        var bullet = obj.Add(new Bullet { _rigidbody = body, desactivateOnCollide = true });
        obj.SetActive(false);
        return bullet;
    }

    /// <summary>An object on the shots' layer with a trigger and an enemy body that burns the hero on touch; one
    /// that rides on its owner (<paramref name="rides"/>) has no body of its own, and moves with its parent.</summary>
    public static SceneObject Hurting(string name, int damage, out Collider collider, Collider shape, bool rides = false)
    {
        var obj = new SceneObject(name) { Layer = GameLayers.Projectile };
        if (!rides)
            obj.Add(new Body { Kind = BodyKind.Kinematic, GravityScale = 0, Constraints = FreezeAxes.Rotation });
        collider = obj.Add(shape);
        obj.Add(new BaseEnemy { damage = damage, _damageType = EnemyDamageType.Spike, startMoving = false, _canBlink = false });
        return obj;
    }

    /// <summary>Where a ground row starts, <paramref name="reach"/> behind and ahead of the boss's foot, as children of its body.</summary>
    public static void RowStarts(GroundRowBoss boss, string pieces, float reach)
    {
        var behind = new SceneObject(pieces + " behind", boss.Transform);
        behind.Transform.LocalPosition = new Vector2(-reach, RowStartLift);
        var ahead = new SceneObject(pieces + " ahead", boss.Transform);
        ahead.Transform.LocalPosition = new Vector2(reach, RowStartLift);
        boss.fireBallPointRight = behind.Transform;
        boss.fireBallPointLeft = ahead.Transform;
    }
}

using System.Numerics;
using Hollowmerrow.Content.Boot;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Animation;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Physics;
using Hollowmerrow.Gameplay.Enemies;

namespace Hollowmerrow.Content.Templates;

/// <summary>What every enemy's template starts from: an object on the enemy layer with its picture, animator and body.</summary>
/// <remarks>The walkers' and the flyers' frames differ in their body and collider; they share the wiring, clips and warnings.</remarks>
public abstract class EnemyFrame
{
    /// <summary>The "!" of a warning: its frames and their rate, half a second in all.</summary>
    public const float AlertFps = 12;
    public const int AlertFrames = 6;

    protected EnemyFrame(SceneObject obj, SpriteRenderer renderer, Animator animator, Body body)
    {
        Object = obj;
        Renderer = renderer;
        Animator = animator;
        Rigid = body;
    }

    public SceneObject Object { get; }

    public SpriteRenderer Renderer { get; }

    public Animator Animator { get; }

    public Body Rigid { get; }

    /// <summary>An object named <paramref name="name"/> at <paramref name="at"/> on the enemy layer, with its picture and animator.</summary>
    protected static (SceneObject Obj, SpriteRenderer Renderer, Animator Animator) Make(string name, Vector2 at)
    {
        var obj = new SceneObject(name) { Layer = GameLayers.Enemy };
        obj.Transform.Position = at;
        var renderer = obj.Add(new SpriteRenderer { SortingLayer = SortingLayers.Characters - 2 });
        return (obj, renderer, obj.Add(new Animator()));
    }

    /// <summary>Wires the base's body, picture, flash, height and the masks of what it stands on and bumps into.</summary>
    protected T Wire<T>(T enemy, float height)
        where T : BaseEnemy
    {
        enemy._rigid = Rigid;
        HitFlash.Apply(enemy, Renderer);
        enemy.size = height;
        enemy.whatIsGround = LayerMask.Layer(GameLayers.Ground) | LayerMask.Layer(GameLayers.Objects);
        enemy.whatIsWall = LayerMask.Layer(GameLayers.Ground);
        return Object.Add(enemy);
    }

    /// <summary>A gold "!" that pops up at <paramref name="height"/> for a moment; warnings call the returned action as they start.</summary>
    public Action Alert(GameArt art, float height)
    {
        var mark = art.Pose("alert", art.Sprites["alert"].Frames[0].Name);
        var burst = FxTemplate.Burst("alert", [.. Enumerable.Repeat(mark, AlertFrames)], AlertFps, Object.Transform);
        burst.Transform.LocalPosition = new Vector2(0.1f, height);
        return () =>
        {
            burst.SetActive(false);
            burst.SetActive(true);
        };
    }

    /// <summary>A clip that shows baked poses in turn.</summary>
    public AnimationClip Clip(string name, IReadOnlyList<Sprite> frames, float fps, bool loop = true) =>
        AnimationClip.Frames(name, frames, fps, s => Renderer.Sprite = s, loop);

    /// <summary>A gun that its behaviour fires, with a pool of <paramref name="count"/> shots made by <paramref name="shot"/>.</summary>
    /// <param name="muzzle">Where the shots leave, in the body's own units.</param>
    public Cannon Gun(Vector2 muzzle, float speed, int count, Func<Bullet> shot) =>
        Object.Add(new Cannon { autoShoot = false, bulletVel = speed, bulletSpawnPosition = Point("muzzle", muzzle), bullet = [.. Enumerable.Range(0, count).Select(_ => shot())] });

    /// <summary>A hand that its behaviour makes throw: each throw is a fresh shot made by <paramref name="shot"/>.</summary>
    public Cannon Thrower(Vector2 hand, float speed, Func<SceneObject> shot) =>
        Object.Add(new Cannon { autoShoot = false, instantiateBullet = true, bulletTemplate = shot, bulletVel = speed, bulletSpawnPosition = Point("hand", hand) });

    /// <summary>An empty child at <paramref name="at"/>, for probes, muzzles and hands.</summary>
    public Transform Point(string name, Vector2 at)
    {
        var point = new SceneObject(name, Object.Transform);
        point.Transform.LocalPosition = at;
        return point.Transform;
    }
}

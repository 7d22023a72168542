using System.Numerics;
using Hollowmerrow.Content.Boot;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Animation;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Physics;
using Hollowmerrow.Gameplay.Enemies;

namespace Hollowmerrow.Content.Templates;

/// <summary>The parts every flying enemy's template shares: a weightless round body that keeps the velocity it is given.</summary>
public sealed class FlyingBody
{
    public const float AlertFps = 12;
    public const int AlertFrames = 6;

    /// <summary>The "!" floats this far above the top of the picture.</summary>
    public const float AlertGap = 0.15f;

    private FlyingBody(SceneObject obj, SpriteRenderer renderer, Animator animator, Body body, CircleCollider collider, float size)
    {
        Object = obj;
        Renderer = renderer;
        Animator = animator;
        Rigid = body;
        Collider = collider;
        Size = size;
    }

    public SceneObject Object { get; }

    public SpriteRenderer Renderer { get; }

    public Animator Animator { get; }

    public Body Rigid { get; }

    public CircleCollider Collider { get; }

    public float Size { get; }

    /// <summary>A flyer whose picture stands on <paramref name="at"/> and whose round body is <paramref name="size"/> high.</summary>
    public static FlyingBody Make(string name, Vector2 at, float size)
    {
        var obj = new SceneObject(name) { Layer = GameLayers.Enemy };
        obj.Transform.Position = at;
        var renderer = obj.Add(new SpriteRenderer { SortingLayer = SortingLayers.Characters - 2 });
        var body = obj.Add(new Body { GravityScale = 0, Constraints = FreezeAxes.Rotation, Continuous = true });
        var collider = obj.Add(new CircleCollider { Radius = size * 0.4f, Offset = new Vector2(0, size / 2), Friction = 0 });
        var animator = obj.Add(new Animator());
        return new FlyingBody(obj, renderer, animator, body, collider, size);
    }

    public T Wire<T>(T enemy)
        where T : BaseEnemy
    {
        enemy._rigid = Rigid;
        enemy._renderer = Renderer;
        enemy._color = EnemyBody.FlashColor;
        enemy._amount = EnemyBody.Flashes;
        enemy._duration = EnemyBody.FlashOn;
        enemy._interval = EnemyBody.FlashOff;
        enemy.size = Size;
        enemy.spawnType = BaseEnemy.SpawnType.Air;
        enemy.whatIsGround = LayerMask.Layer(GameLayers.Ground) | LayerMask.Layer(GameLayers.Objects);
        enemy.whatIsWall = LayerMask.Layer(GameLayers.Ground);
        return Object.Add(enemy);
    }

    /// <summary>A gold "!" that pops up over the flyer for a moment; its warnings call the returned action as they start.</summary>
    public Action Alert(GameArt art)
    {
        var mark = art.Pose("alert", art.Sprites["alert"].Frames[0].Name);
        var burst = FxTemplate.Burst("alert", [.. Enumerable.Repeat(mark, AlertFrames)], AlertFps, Object.Transform);
        burst.Transform.LocalPosition = new Vector2(0.1f, Size + AlertGap);
        return () =>
        {
            burst.SetActive(false);
            burst.SetActive(true);
        };
    }

    public AnimationClip Clip(string name, IReadOnlyList<Sprite> frames, float fps, bool loop = true) =>
        AnimationClip.Frames(name, frames, fps, s => Renderer.Sprite = s, loop);

    /// <summary>A warning pose held for <paramref name="hold"/> seconds, then the strike's frames.</summary>
    public AnimationClip Strike(string name, Sprite warning, float hold, IReadOnlyList<Sprite> frames, float fps)
    {
        var keys = new List<Key<Sprite>> { new(0, warning) };
        keys.AddRange(frames.Select((f, i) => new Key<Sprite>(hold + (i / fps), f)));
        return new AnimationClip(name, hold + (frames.Count / fps), loop: false).Steps(keys, s => Renderer.Sprite = s);
    }

    public Transform Point(string name, Vector2 at)
    {
        var point = new SceneObject(name, Object.Transform);
        point.Transform.LocalPosition = at;
        return point.Transform;
    }
}

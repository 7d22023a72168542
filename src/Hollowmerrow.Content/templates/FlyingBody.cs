using System.Numerics;
using Hollowmerrow.Content.Boot;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Animation;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Physics;
using Hollowmerrow.Gameplay.Enemies;

namespace Hollowmerrow.Content.Templates;

/// <summary>The frame of every flying enemy: a weightless round body that keeps the velocity it is given.</summary>
public sealed class FlyingBody : EnemyFrame
{
    /// <summary>The "!" floats this far above the top of the picture.</summary>
    public const float AlertGap = 0.15f;

    private FlyingBody(SceneObject obj, SpriteRenderer renderer, Animator animator, Body body, CircleCollider collider, float size)
        : base(obj, renderer, animator, body)
    {
        Collider = collider;
        Size = size;
    }

    public CircleCollider Collider { get; }

    public float Size { get; }

    /// <summary>A flyer whose picture stands on <paramref name="at"/> and whose round body is <paramref name="size"/> high.</summary>
    public static FlyingBody Make(string name, Vector2 at, float size)
    {
        var (obj, renderer, animator) = Make(name, at);
        var body = obj.Add(new Body { GravityScale = 0, Constraints = FreezeAxes.Rotation, Continuous = true });
        var collider = obj.Add(new CircleCollider { Radius = size * 0.4f, Offset = new Vector2(0, size / 2), Friction = 0 });
        return new FlyingBody(obj, renderer, animator, body, collider, size);
    }

    public T Wire<T>(T enemy)
        where T : BaseEnemy
    {
        enemy.spawnType = BaseEnemy.SpawnType.Air;
        return Wire(enemy, Size);
    }

    /// <summary>A gold "!" that pops up over the flyer for a moment; its warnings call the returned action as they start.</summary>
    public Action Alert(GameArt art) => Alert(art, Size + AlertGap);

    /// <summary>A warning pose held for <paramref name="hold"/> seconds, then the strike's frames.</summary>
    public AnimationClip Strike(string name, Sprite warning, float hold, IReadOnlyList<Sprite> frames, float fps)
    {
        var keys = new List<Key<Sprite>> { new(0, warning) };
        keys.AddRange(frames.Select((f, i) => new Key<Sprite>(hold + (i / fps), f)));
        return new AnimationClip(name, hold + (frames.Count / fps), loop: false).Steps(keys, s => Renderer.Sprite = s);
    }
}

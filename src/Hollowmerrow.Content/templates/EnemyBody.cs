using System.Numerics;
using Hollowmerrow.Content.Boot;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Animation;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Physics;
using Hollowmerrow.Gameplay.Enemies;

namespace Hollowmerrow.Content.Templates;

/// <summary>The frame of every ground enemy: a box standing on its feet, with the probes ahead and behind that walking needs.</summary>
public sealed class EnemyBody : EnemyFrame
{
    /// <summary>How far ahead of the body's side the probes look.</summary>
    public const float ProbeReach = 0.12f;

    private EnemyBody(SceneObject obj, SpriteRenderer renderer, Animator animator, Body body, Vector2 size)
        : base(obj, renderer, animator, body) => Size = size;

    public Vector2 Size { get; }

    /// <summary>A body standing on the floor at <paramref name="at"/> with a collider of <paramref name="size"/> above its feet.</summary>
    public static EnemyBody Walker(string name, Vector2 at, Vector2 size)
    {
        var (obj, renderer, animator) = Make(name, at);
        var body = obj.Add(new Body { Kind = BodyKind.Dynamic, GravityScale = 3, Constraints = FreezeAxes.Rotation, Continuous = true });
        obj.Add(new BoxCollider { Size = size, Offset = new Vector2(0, size.Y / 2), Friction = 0 });
        return new EnemyBody(obj, renderer, animator, body, size);
    }

    /// <summary>Wires the base's body, picture, flash and probes; the probes look ahead (+x) and behind at feet and at mid height.</summary>
    public T Wire<T>(T enemy)
        where T : BaseEnemy
    {
        var side = (Size.X / 2) + ProbeReach;
        enemy.wallChecker = Point("wall check", new Vector2(side, Size.Y / 2));
        enemy.groundChecker = Point("ground check", new Vector2(side, 0));
        if (enemy is BaseWalker walker)
        {
            walker._anim = Animator;
            walker.rayMask = LayerMask.Layer(GameLayers.Ground);
            walker.WallBack = Point("wall back", new Vector2(-side, Size.Y / 2));
            walker.GroundBack = Point("ground back", new Vector2(-side, 0));
        }
        return Wire(enemy, Size.Y);
    }
}

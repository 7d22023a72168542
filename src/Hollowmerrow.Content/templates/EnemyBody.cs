using System.Numerics;
using Hollowmerrow.Content.Boot;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Animation;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Physics;
using Hollowmerrow.Gameplay.Enemies;

namespace Hollowmerrow.Content.Templates;

/// <summary>The parts every ground enemy's template shares: the body on the enemy layer, its picture, animator and probes.</summary>
public sealed class EnemyBody
{
    /// <summary>How far ahead of the body's side the probes look.</summary>
    public const float ProbeReach = 0.12f;

    /// <summary>A white flash, on twice for a short moment, marks every hit.</summary>
    public static readonly Rgba FlashColor = new(255, 246, 236);
    public const int Flashes = 2;
    public const float FlashOn = 0.07f;
    public const float FlashOff = 0.05f;

    /// <summary>The "!" of a warning shows for half a second.</summary>
    public const float AlertFps = 12;

    private EnemyBody(SceneObject obj, SpriteRenderer renderer, Animator animator, Body body, Vector2 size)
    {
        Object = obj;
        Renderer = renderer;
        Animator = animator;
        Rigid = body;
        Size = size;
    }

    public SceneObject Object { get; }

    public SpriteRenderer Renderer { get; }

    public Animator Animator { get; }

    public Body Rigid { get; }

    public Vector2 Size { get; }

    /// <summary>A body standing on the floor at <paramref name="at"/> with a collider of <paramref name="size"/> above its feet.</summary>
    public static EnemyBody Walker(string name, Vector2 at, Vector2 size)
    {
        var obj = new SceneObject(name) { Layer = GameLayers.Enemy };
        obj.Transform.Position = at;
        var renderer = obj.Add(new SpriteRenderer { SortingLayer = SortingLayers.Characters - 2 });
        var body = obj.Add(new Body { Kind = BodyKind.Dynamic, GravityScale = 3, Constraints = FreezeAxes.Rotation, Continuous = true });
        obj.Add(new BoxCollider { Size = size, Offset = new Vector2(0, size.Y / 2), Friction = 0 });
        var animator = obj.Add(new Animator());
        return new EnemyBody(obj, renderer, animator, body, size);
    }

    /// <summary>Wires the base's body, picture, flash and probes; the probes look ahead (+x) and behind at feet and at mid height.</summary>
    public T Wire<T>(T enemy)
        where T : BaseEnemy
    {
        enemy._rigid = Rigid;
        enemy._renderer = Renderer;
        enemy._color = FlashColor;
        enemy._amount = Flashes;
        enemy._duration = FlashOn;
        enemy._interval = FlashOff;
        enemy.size = Size.Y;
        enemy.whatIsGround = LayerMask.Layer(GameLayers.Ground) | LayerMask.Layer(GameLayers.Objects);
        enemy.whatIsWall = LayerMask.Layer(GameLayers.Ground);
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
        return Object.Add(enemy);
    }

    /// <summary>A gold "!" that pops up over the head for a moment; warnings call the returned action as they start.</summary>
    public Action Alert(GameArt art, float height)
    {
        var alert = art.Pose("alert", art.Sprites["alert"].Frames[0].Name);
        var burst = FxTemplate.Burst("alert", [alert, alert, alert, alert, alert, alert], AlertFps, Object.Transform);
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

    private Transform Point(string name, Vector2 at)
    {
        var point = new SceneObject(name, Object.Transform);
        point.Transform.LocalPosition = at;
        return point.Transform;
    }
}

/*
 * Assembles the saw from a root object, which holds the body, collider and EnemySaw component, and
 * a child that holds the spinning picture. Two empty child points tell the component where to
 * probe for a wall and for ground. The root's origin is the point of contact with the surface, and
 * the other offsets are measured from it.
 */
using System.Numerics;
using Hollowmerrow.Content.Boot;
using Hollowmerrow.Content.Definitions;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Animation;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Physics;
using Hollowmerrow.Gameplay.Enemies;

namespace Hollowmerrow.Content.Templates;

/// <summary>The saw: a spinning blade that runs along floors, walls and ceilings alike.</summary>
public static class SawTemplate
{
    public const string Sprite = "sawblade";
    public const float Radius = 0.3f;

    /// <summary>Degrees a second of the blade's spin.</summary>
    public const float Spin = 540;

    public static EnemySaw Spawn(GameArt art, Vector2 at)
    {
        var obj = new SceneObject("saw") { Layer = GameLayers.Enemy };
        obj.Transform.Position = at;
        var body = obj.Add(new Body { Kind = BodyKind.Kinematic, Constraints = FreezeAxes.Rotation });
        // Raising the circle by its own radius puts its lowest point on the root's origin, where
        // the blade meets the surface.
        obj.Add(new CircleCollider { Radius = Radius, Offset = new Vector2(0, Radius), IsTrigger = true });
        // The spin turns this child alone, so the collider and the probe points keep their places.
        // A full turn at 540 degrees a second takes about 0.67 s, and its end at -360 matches its
        // start at 0, so the loop shows no jump.
        var blade = new SceneObject("blade", obj.Transform);
        blade.Transform.LocalPosition = new Vector2(0, 8 / 32f);
        var renderer = blade.Add(new SpriteRenderer { Sprite = art.Pose(Sprite, "spin0"), SortingLayer = SortingLayers.Characters - 2, SnapToPixels = false });
        // The picture's pivot is the blade's rim; it spins about its hub instead.
        blade.Add(new Animator()).AddLayer("Base").AddState("Spin", new AnimationClip("spin", 360 / Spin).Curve([new(0, 0f), new(360 / Spin, -360f)], a => blade.Transform.LocalRotation = a));
        var saw = obj.Add(HitFlash.Apply(Bestiary.Saw.Fill(new EnemySaw
        {
            _rigid = body,
            size = Radius * 2,
            whatIsGround = LayerMask.Layer(GameLayers.Ground),
            whatIsWall = LayerMask.Layer(GameLayers.Ground),
        }, art.Pose(Sprite, "spin1")), renderer));
        // This probe sits at the circle's centre height, 0.06 beyond its edge, and the ground
        // probe 0.07 below the contact point. A larger Radius moves the wall probe along with it.
        saw.wallChecker = Point(obj, "wall check", new Vector2(Radius + 0.06f, Radius));
        saw.groundChecker = Point(obj, "ground check", new Vector2(0.02f, -0.07f));
        return saw;
    }

    private static Transform Point(SceneObject obj, string name, Vector2 at)
    {
        var point = new SceneObject(name, obj.Transform);
        point.Transform.LocalPosition = at;
        return point.Transform;
    }
}

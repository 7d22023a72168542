/*
 * Assembles the mouse as one scene object: a body with a box collider, a sprite renderer, an
 * animator and two child probe points. Spawn adds those parts first and the DecoMouse last,
 * because the behaviour is handed references to the body, the animator and the probes. The
 * animation states change the picture by writing frames straight into the renderer.
 */
using System.Numerics;
using Hollowmerrow.Content.Boot;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Animation;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Physics;
using Hollowmerrow.Gameplay.Enemies;

namespace Hollowmerrow.Content.Templates;

/// <summary>The cave mouse that scurries along a floor and bolts from the hero; it neither hurts nor can be hurt.</summary>
public static class MouseTemplate
{
    public const string Sprite = "mouse";
    public static readonly Vector2 BodySize = new(0.35f, 0.25f);

    public static DecoMouse Spawn(GameArt art, Vector2 at)
    {
        var obj = new SceneObject("mouse") { Layer = GameLayers.Enemy };
        obj.Transform.Position = at;
        var renderer = obj.Add(new SpriteRenderer { SortingLayer = SortingLayers.Props + 5 });
        var body = obj.Add(new Body { Kind = BodyKind.Dynamic, GravityScale = 3, Constraints = FreezeAxes.Rotation });
        // Lifting the box by half its height (0.125) puts its bottom edge on the object's origin,
        // so the spawn position is the spot under the feet.
        obj.Add(new BoxCollider { Size = BodySize, Offset = new Vector2(0, BodySize.Y / 2), Friction = 0 });
        var animator = obj.Add(new Animator());
        var layer = animator.AddLayer("Base");
        void State(string name, IReadOnlyList<Sprite> frames, float fps) => layer.AddState(name, AnimationClip.Frames(name, frames, fps, s => renderer.Sprite = s));
        State("Idle", art.Clip(Sprite, "idle"), 3);
        State("Walk", art.Clip(Sprite, "walk"), 14);
        State("Alert", [art.Pose(Sprite, "alert")], 1);
        layer.SetDefault("Idle");
        // 0.35 / 2 + 0.06 = 0.235, so both probes stand 0.06 beyond the collider's +x edge and
        // test the ground ahead, not the mouse's own box.
        var side = (BodySize.X / 2) + 0.06f;
        return obj.Add(new DecoMouse
        {
            _rigid = body,
            animator = animator,
            wallChecker = Point(obj, "wall check", new Vector2(side, BodySize.Y / 2)),
            groundChecker = Point(obj, "ground check", new Vector2(side, 0.05f)),
            whatIsGround = LayerMask.Layer(GameLayers.Ground) | LayerMask.Layer(GameLayers.Objects),
            whatIsWall = LayerMask.Layer(GameLayers.Ground),
            vel = 1.2f,
            velRun = 3.5f,
        });
    }

    /// <summary>
    /// Parents the point to the mouse, so the probe moves with it.
    /// </summary>
    private static Transform Point(SceneObject owner, string name, Vector2 at)
    {
        var point = new SceneObject(name, owner.Transform);
        point.Transform.LocalPosition = at;
        return point.Transform;
    }
}

/*
 * Builds the heart pickup from three nested parts. The root falls and bounces with a small solid
 * circle, the "look" child carries the picture, light and bobbing, and the "touch" child holds the
 * trigger and the Collectable. Heart itself builds nothing: it returns a function that makes a
 * fresh heart on each call.
 */
using System.Numerics;
using Hollowmerrow.Content.Boot;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Animation;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Physics;
using Hollowmerrow.Gameplay.World;

namespace Hollowmerrow.Content.Templates;

/// <summary>The small things the hero picks up by touching them.</summary>
public static class PickupTemplates
{
    /// <summary>Percent of the maximum health one heart heals.</summary>
    public const int HeartHeal = 10;

    public const float HeartRadius = 0.14f;
    /// <summary>
    /// Shares its centre with the solid circle, so the pickup zone reaches 0.32 - 0.14 = 0.18
    /// beyond the heart's body.
    /// </summary>
    public const float TouchRadius = 0.32f;
    public const float BobHeight = 2 / 32f;
    public const float BobTime = 0.8f;

    /// <summary>A template for a heart that falls, bounces, rests on the rock and bobs until the hero takes it.</summary>
    public static Func<SceneObject> Heart(GameArt art) => () => BuildHeart(art);

    private static SceneObject BuildHeart(GameArt art)
    {
        var obj = new SceneObject("heart") { Layer = GameLayers.Ore };
        obj.Add(new Body { Constraints = FreezeAxes.Rotation, LinearDamping = 0.3f });
        obj.Add(new CircleCollider { Radius = HeartRadius, Friction = 0.9f, Bounciness = 0.35f, Offset = new Vector2(0, HeartRadius) });
        var look = new SceneObject("look", obj.Transform);
        look.Add(new SpriteRenderer { Sprite = art.Pose("heart", art.Sprites["heart"].Frames[0].Name), SortingLayer = SortingLayers.Effects });
        look.Add(new Light2D { Radius = 0.7f, Color = new Vector3(0.35f, 0.08f, 0.06f), Offset = new Vector2(0, 0.15f) });
        // Moves the picture's local position, not the body, so bobbing does not disturb the
        // physics. Both ends are 0, which lets the clip repeat without a jump.
        var bob = new AnimationClip("bob", BobTime)
            .Curve([new(0, 0f), new(BobTime / 2, BobHeight), new(BobTime, 0f)], y => look.Transform.LocalPosition = new Vector2(0, y));
        look.Add(new Animator()).AddLayer("Base").AddState("Bob", bob);
        var touch = new SceneObject("touch", obj.Transform) { Layer = GameLayers.Objects };
        var trigger = touch.Add(new CircleCollider { IsTrigger = true, Radius = TouchRadius, Offset = new Vector2(0, HeartRadius) });
        // The object to destroy is the root; naming the touch child instead would leave the
        // picture and body behind.
        touch.Add(new Collectable { item = Collectable.ItemType.Health, value = HeartHeal, objectToDestroy = obj, col = trigger });
        return obj;
    }
}

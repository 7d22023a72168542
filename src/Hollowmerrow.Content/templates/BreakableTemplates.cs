/*
 * Assembles the breakable props as static bodies on the objects' layer, with their effects
 * parented to them. Box and Keg both start from Solid, then attach a renderer and a gameplay
 * component that receives its fade time and the layers it affects. They differ in how the break is
 * shown: a box plays a Puff animator whose end calls back into it, while a keg switches on two
 * prepared bursts when its OnExplode event fires.
 */
using System.Numerics;
using Hollowmerrow.Content.Boot;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Animation;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Physics;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.Player;
using Hollowmerrow.Gameplay.World;

namespace Hollowmerrow.Content.Templates;

/// <summary>The things the hero's swing breaks: boxes and jars that may hide ore or a heart, and kegs that blow up.</summary>
public static class BreakableTemplates
{
    /// <summary>A box fades quickly, so the break reads as one blow.</summary>
    public const float FadeTime = 0.25f;

    public const float PuffFps = 18;
    public const float KegFadeTime = 0.9f;
    public const float BlastLight = 3.5f;

    public static readonly Vector2 BoxSize = new(0.7f, 0.64f);
    public static readonly Vector2 JarSize = new(0.5f, 0.62f);
    public static readonly Vector2 KegSize = new(0.6f, 0.68f);

    /// <summary>A box or jar whose foot stands at <paramref name="at"/>; <paramref name="ore"/> is what its crystals are made of.</summary>
    public static DestructibleBox Box(GameArt art, Vector2 at, DestructibleObjectType kind = DestructibleObjectType.Box, StoneType ore = StoneType.Copper)
    {
        // A kind other than Jar gets the box's size, picture and wooden splinters.
        var jar = kind == DestructibleObjectType.Jar;
        var size = jar ? JarSize : BoxSize;
        var obj = Solid(jar ? "jar" : "box", at, size);
        var renderer = obj.Add(new SpriteRenderer { Sprite = art.Pose(jar ? "jar" : "crate", "whole"), SortingLayer = SortingLayers.Props });
        // The component is created early but attached last, because the puff needs its
        // EndDestroyAnimation as a callback, and the spawn point and animator have to be filled in
        // first.
        var box = new DestructibleBox
        {
            ObjectType = kind,
            stoneType = ore,
            rend = renderer,
            destroyTime = FadeTime,
            interactLayers = LayerMask.Layer(GameLayers.Objects),
            healthCollectableObject = PickupTemplates.Heart(art),
        };
        var spawn = new SceneObject("heart spawn", obj.Transform);
        // Half the height puts the heart at the middle of the prop, 0.32 above the foot for a box.
        spawn.Transform.LocalPosition = new Vector2(0, size.Y / 2);
        box.healthCollectableSpawnPoint = spawn.Transform;
        var puff = Puff(art, obj, size, jar ? "copper" : "wood", box.EndDestroyAnimation);
        box.anim = puff;
        obj.Add(box);
        return box;
    }

    /// <summary>A powder keg: struck or caught in a blast, it flares and breaks every breakable close to it.</summary>
    public static ExplosiveObject Keg(GameArt art, Vector2 at)
    {
        var obj = Solid("keg", at, KegSize);
        var renderer = obj.Add(new SpriteRenderer { Sprite = art.Pose("keg", "whole"), SortingLayer = SortingLayers.Props });
        // The interaction mask is the layer that Solid puts the props on, so a keg can reach
        // boxes, jars and other kegs.
        var keg = new ExplosiveObject { rend = renderer, destroyTime = KegFadeTime, interactLayers = LayerMask.Layer(GameLayers.Objects) };
        var blast = FxTemplate.Burst("blast", FxTemplate.PuffFrames(art.Palette, 22, 8), PuffFps, obj.Transform);
        blast.Transform.LocalPosition = new Vector2(0, KegSize.Y / 2);
        blast.Add(new Light2D { Radius = BlastLight, Color = new Vector3(1f, 0.55f, 0.1f), Glow = new Rgba(90, 40, 0) });
        var sparks = FxTemplate.Burst("blast sparks", [.. Enumerable.Range(0, 6).Select(i => FxArt.Spark(art.Palette, 9, i * 0.4f, 6 + i * 4, "fire"))], 16, obj.Transform);
        sparks.Transform.LocalPosition = blast.Transform.LocalPosition;
        // The bursts are positioned in advance and the event only activates them. Shake and sound
        // are skipped when there is no shake effect or audio manager.
        keg.OnExplode.Add(() =>
        {
            blast.SetActive(true);
            sparks.SetActive(true);
            ShakeEffect._shake?.Shake();
            AudioManager.Instance?.PlayGenericFx(ObjectSounds.KegExplode);
        });
        obj.Add(keg);
        return keg;
    }

    /// <summary>
    /// The position is the foot, so the collider is raised by half its height. A box's collider
    /// then spans from 0 to 0.64 above the floor.
    /// </summary>
    private static SceneObject Solid(string name, Vector2 at, Vector2 size)
    {
        var obj = new SceneObject(name) { Layer = GameLayers.Objects };
        obj.Transform.Position = at;
        obj.Add(new Body { Kind = BodyKind.Static });
        obj.Add(new BoxCollider { Size = size, Offset = new Vector2(0, size.Y / 2) });
        return obj;
    }

    /// <summary>Dust and splinters where the thing stood; the end removes it.</summary>
    private static Animator Puff(GameArt art, SceneObject parent, Vector2 size, string splinters, Action end)
    {
        var obj = new SceneObject("break", parent.Transform);
        obj.Transform.LocalPosition = new Vector2(0, size.Y / 2);
        var renderer = obj.Add(new SpriteRenderer { SortingLayer = SortingLayers.Effects });
        // The chips are a child of the puff, so they share its place, and sort one step higher so
        // that they are drawn over the dust.
        var chips = new SceneObject("chips", obj.Transform).Add(new SpriteRenderer { SortingLayer = SortingLayers.Effects + 1, Lighting = Lighting.Sprite });
        var frames = FxTemplate.PuffFrames(art.Palette, 13, 7);
        var chipFrames = Enumerable.Range(0, 7).Select(i => FxArt.Spark(art.Palette, 7, i * 0.15f, 3 + i * 2.2f, splinters)).ToList();
        var animator = obj.Add(new Animator());
        var layer = animator.AddLayer("Base");
        // The idle state shows no dust. No transition leads out of it here, so Explode has to be
        // started through the returned animator.
        layer.AddState("Idle", HeldPose.Clip("idle", () => renderer.Sprite = null));
        // Playing indices rather than sprites lets one clip drive both renderers in step. There
        // are seven chip pictures, so the dust must not have more frames than that. Seven frames
        // at 18 a second last about 0.39 seconds, longer than the box's fade of 0.25, and only
        // then does the end callback run.
        layer.AddState("Explode", AnimationClip.Frames("explode", [.. Enumerable.Range(0, frames.Count)], PuffFps, i =>
        {
            renderer.Sprite = frames[i];
            chips.Sprite = chipFrames[i];
        }, loop: false).OnEnd(end));
        layer.SetDefault("Idle");
        return animator;
    }
}

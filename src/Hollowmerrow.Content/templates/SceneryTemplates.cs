/*
 * Builds two pieces of scenery, each a scene object wired to the gameplay component it returns. A
 * torch is a cold sconce with a separate flame child that carries the fire's picture, animation
 * and light. A tuft is a trigger area with an animator that starts disabled and is disabled again
 * by the end of its sway.
 */
using System.Numerics;
using Hollowmerrow.Content.Boot;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Animation;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Physics;
using Hollowmerrow.Gameplay.World;

namespace Hollowmerrow.Content.Templates;

/// <summary>Torches and grass: the scenery that answers what touches it.</summary>
public static class SceneryTemplates
{
    public const float FlameFps = 9;
    public const float SwayFps = 10;
    public const float TorchRadius = 104 / 32f;
    public static readonly Vector3 TorchLight = new(0.8f, 0.42f, -0.05f);
    public static readonly Rgba TorchGlow = new(60, 26, 0);
    public static readonly Vector2 TuftArea = new(0.5f, 0.4f);

    /// <summary>A lit torch on a post whose foot stands at <paramref name="at"/>.</summary>
    public static FireTorch Torch(GameArt art, Vector2 at)
    {
        var obj = new SceneObject("torch");
        obj.Transform.Position = at;
        obj.Add(new SpriteRenderer { Sprite = art.Pose("sconce", "cold"), SortingLayer = SortingLayers.Props });
        // Flame and light share this child, so switching it off puts out both and leaves the cold
        // sconce standing.
        var flame = new SceneObject("flame", obj.Transform);
        var renderer = flame.Add(new SpriteRenderer { SortingLayer = SortingLayers.Props + 1, Lighting = Lighting.Unlit });
        var frames = art.Clip("flame", "burn");
        // Each torch starts its flicker at a frame of its own.
        var start = Chance.Looks.Range(0, frames.Count);
        // The frames are rotated, not reordered: with 4 frames and a start of 2 they play 2, 3, 0,
        // 1, and the loop still joins up.
        flame.Add(new Animator()).AddLayer("Base").AddState("Burn", AnimationClip.Frames("burn", [.. frames.Skip(start), .. frames.Take(start)], FlameFps, s => renderer.Sprite = s));
        flame.Add(new Light2D { Radius = TorchRadius, Color = TorchLight, Glow = TorchGlow, Offset = new Vector2(0, 1.1f) });
        return obj.Add(new FireTorch { fireObj = flame });
    }

    /// <summary>A tuft of grass at <paramref name="at"/> that sways when something brushes through it.</summary>
    public static GrassMovment Tuft(GameArt art, Vector2 at)
    {
        var obj = new SceneObject("tuft") { Layer = GameLayers.Objects };
        obj.Transform.Position = at;
        // Lifting the box by half its height rests its bottom edge on the tuft's foot, covering 0
        // to 0.4 above it.
        obj.Add(new BoxCollider { IsTrigger = true, Size = TuftArea, Offset = new Vector2(0, TuftArea.Y / 2) });
        var still = art.Pose("tuft", "still");
        // The still picture is set here directly because the disabled animator cannot supply it.
        var renderer = obj.Add(new SpriteRenderer { Sprite = still, SortingLayer = SortingLayers.Characters + 2 });
        var animator = obj.Add(new Animator { Enabled = false });
        // The component must exist before the states are added, since the sway's end is bound to
        // its DisableAnimator.
        var grass = obj.Add(new GrassMovment { _anim = animator });
        var layer = animator.AddLayer("Base");
        layer.AddState("Still", HeldPose.Clip("still", () => renderer.Sprite = still));
        // The still picture closes the sway, so the grass is already at rest when the animator is
        // switched off and the last frame stays on screen.
        layer.AddState("Sway", AnimationClip.Frames("sway", [.. art.Clip("tuft", "sway"), still], SwayFps, s => renderer.Sprite = s, loop: false).OnEnd(grass.DisableAnimator));
        layer.SetDefault("Still");
        return grass;
    }
}

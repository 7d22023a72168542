/*
 * Builds a ready-to-use flying enemy from baked art. Spawn makes the body first, then the enemy
 * component on it, and only then the animator states, because their callbacks are methods of that
 * component. Attack, Hide and Show each report their end to the component, and no transition is
 * declared between them here.
 */
using System.Numerics;
using Hollowmerrow.Content.Boot;
using Hollowmerrow.Content.Definitions;
using Hollowmerrow.Engine.Animation;
using Hollowmerrow.Engine.Physics;
using Hollowmerrow.Gameplay.Enemies;

namespace Hollowmerrow.Content.Templates;

/// <summary>The vampire bat: it bares its fangs, lunges, and folds away to come back somewhere else.</summary>
public static class VampireTemplate
{
    public const string Sprite = "vampire";
    public const float Size = 0.75f;
    public const float FlyFps = 12;
    public const float WarningTime = 0.35f;

    public static EnemyVampire Spawn(GameArt art, Vector2 at)
    {
        var body = FlyingBody.Make("vampire", at, Size);
        var bat = body.Wire(Bestiary.Vampire.Fill(new EnemyVampire
        {
            groundMask = LayerMask.Layer(GameLayers.Ground),
            col = body.Collider,
        }, art.Pose(Sprite, "hurt")));
        bat.anim = body.Animator;
        var layer = body.Animator.AddLayer("Base");
        layer.AddState("Fly", body.Clip("fly", art.Clip(Sprite, "fly"), FlyFps));
        layer.AddState("Attack", body.Strike("attack", art.Pose(Sprite, "warn"), WarningTime, art.Clip(Sprite, "attack"), 8).On(0, body.Alert(art)).OnEnd(bat.AttackAnimationEnded));
        // The frame count also times the fades: at 8 frames a second, 4 frames give a curve ending
        // at 4 / 8 = 0.5 s, together with the last frame. Change the rate in the clip and the
        // curve together, for Hide and Show alike.
        var hide = art.Clip(Sprite, "hide");
        layer.AddState("Hide", body.Clip("hide", hide, 8, loop: false)
            .Curve([new(0, 1f), new(hide.Count / 8f, 0f)], a => body.Renderer.Color = body.Renderer.Color with { A = (byte)(a * 255) })
            .On(0, bat.HideCol)
            .OnEnd(bat.HideEnded));
        layer.AddState("Show", body.Clip("show", [.. hide.Reverse()], 8, loop: false)
            .Curve([new(0, 0f), new(hide.Count / 8f, 1f)], a => body.Renderer.Color = body.Renderer.Color with { A = (byte)(a * 255) })
            .OnEnd(bat.ShowEnded));
        layer.SetDefault("Fly");
        return bat;
    }
}

/*
 * Builds an armadillo enemy by filling its tuning from the Bestiary, wiring it to a walker body
 * and adding its animation states. The alert clip leads into rolling by a transition, while the
 * ends of the alert and exit clips call back into the Armadillo. Its body and animator must
 * therefore exist before the states are added.
 */
using System.Numerics;
using Hollowmerrow.Content.Boot;
using Hollowmerrow.Content.Definitions;
using Hollowmerrow.Engine.Animation;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Physics;
using Hollowmerrow.Gameplay.Enemies;

namespace Hollowmerrow.Content.Templates;

/// <summary>The armadillo: it rears up, curls into a ball and rolls at the hero until a wall stops it.</summary>
public static class ArmadilloTemplate
{
    public const string Sprite = "armadillo";
    public static readonly Vector2 BodySize = new(0.75f, 0.55f);
    public const float WalkFps = 7;
    public const float RollFps = 14;
    public const float WarningTime = 0.45f;

    public static Armadillo Spawn(GameArt art, Vector2 at)
    {
        var body = EnemyBody.Walker("armadillo", at, BodySize);
        var armadillo = body.Wire(Bestiary.Armadillo.Fill(new Armadillo
        {
            minDistance = 5.5f,
            attackVel = 5,
            rayMask = LayerMask.Layer(GameLayers.Ground),
        }, art.Pose(Sprite, "hurt")));
        armadillo._anim = body.Animator;
        var layer = body.Animator.AddLayer("Base");
        layer.AddState("BombalonWalking", body.Clip("walk", art.Clip(Sprite, "walk"), WalkFps));
        var curl = art.Clip(Sprite, "curl");
        var alert = new List<Key<Sprite>> { new(0, art.Pose(Sprite, "warn")) };
        // Curl frames follow the warning pose at 0.1 each. With three frames the keys fall at
        // 0.45, 0.55 and 0.65, and the clip length of 0.75 gives the last one its full share.
        alert.AddRange(curl.Select((f, i) => new Key<Sprite>(WarningTime + (i / 10f), f)));
        layer.AddState("BombaloonAlert", new AnimationClip("alert", WarningTime + (curl.Count / 10f), loop: false)
            .Steps(alert, s => body.Renderer.Sprite = s)
            .On(0, body.Alert(art, 0.8f))
            .OnEnd(armadillo.OnShellAnimationComplete));
        layer.AddState("BombalonRolling", body.Clip("roll", art.Clip(Sprite, "roll"), RollFps));
        layer.AddTransition("BombaloonAlert", "BombalonRolling").AfterExitTime();
        // Uncurling reuses the curl frames backwards, so new curl art changes both clips.
        layer.AddState("BombalonExitShell", body.Clip("exit shell", [.. curl.Reverse()], 8, loop: false).OnEnd(armadillo.OnExitShellAnimationComplete));
        layer.SetDefault("BombalonWalking");
        return armadillo;
    }
}

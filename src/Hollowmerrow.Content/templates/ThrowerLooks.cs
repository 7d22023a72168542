using Hollowmerrow.Content.Boot;
using Hollowmerrow.Engine.Animation;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Gameplay.Enemies;

namespace Hollowmerrow.Content.Templates;

/// <summary>The clips of a throwing walker: walk, walk back, stand, warn (then the warning event), throw (then the throw).</summary>
public static class ThrowerLooks
{
    public const float WalkFps = 8;
    public const float IdleFps = 4;
    public const float ThrowFps = 10;

    /// <summary>How long the warning pose shows; the behaviour waits for its end.</summary>
    public const float WarningTime = 0.4f;

    /// <summary>The "!" floats this far above the head.</summary>
    public const float AlertGap = 0.25f;

    public static void Build(GameArt art, EnemyBody body, EnemyDaggerGoblin walker, string sprite, string prefix)
    {
        var layer = body.Animator.AddLayer("Base");
        var walk = art.Clip(sprite, "walk");
        layer.AddState(prefix + "Walk", body.Clip("walk", walk, WalkFps));
        layer.AddState(prefix + "WalkBack", body.Clip("walk back", [.. walk.Reverse()], WalkFps * 0.8f));
        layer.AddState(prefix + "Idle", body.Clip("idle", art.Clip(sprite, "idle"), IdleFps));
        layer.AddState(prefix + "Warning", new AnimationClip("warning", WarningTime, loop: false)
            .Steps<Sprite>([new(0, art.Pose(sprite, "warn"))], s => body.Renderer.Sprite = s)
            .On(0, body.Alert(art, body.Size.Y + AlertGap))
            .OnEnd(walker.EndPreAttack));
        var attack = art.Clip(sprite, "attack");
        layer.AddState(prefix + "Attack", body.Clip("attack", attack, ThrowFps, loop: false).On(1 / ThrowFps, walker.Shoot));
        layer.AddTransition(prefix + "Attack", prefix + "Idle").AfterExitTime();
        layer.SetDefault(prefix + "Walk");
    }
}

/*
 * Fills the beholder's animation layer with its states and ties the clips' events to the boss's
 * methods, so the length of a clip decides when an attack moves on. Spawn calls Animations last,
 * once the boss, its beam and its tentacles exist. The clips write to one shared renderer: its
 * sprite and, while fading, its alpha. States named by BossDung4 constants open each sequence, and
 * transitions carry the beam and the rooting on to their later states.
 */
using Hollowmerrow.Content.Boot;
using Hollowmerrow.Engine.Animation;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Gameplay.Enemies.Bosses;

namespace Hollowmerrow.Content.Templates;

/// <summary>The beholder's clips and the events they raise.</summary>
public static partial class BeholderTemplate
{
    public const float IdleFps = 5;
    public const float ShootFps = 6;
    public const float FadeTime = 0.45f;
    public const float LaserWarnTime = 0.95f;
    public const float LaserFlareTime = 0.3f;
    public const float LaserEndTime = 0.55f;
    public const float RootTime = 0.6f;
    public const float UnrootTime = 0.5f;

    private static void Animations(GameArt art, FlyingBody body, BossDung4 boss)
    {
        var renderer = body.Renderer;
        void Show(Sprite s) => renderer.Sprite = s;
        // Clamping comes before the cast because a byte holds only 0 to 255: 0.5 gives 127, and a
        // value above 1 stays at 255.
        void Alpha(float a) => renderer.Color = Rgba.White.WithAlpha((byte)(Math.Clamp(a, 0, 1) * 255));
        Sprite Pose(string pose) => art.Pose(Sprite, pose);
        // Times are seconds from the clip's start. The poses are looked up while the clip is being
        // built, not while it plays.
        AnimationClip Timed(string name, float length, bool loop, params (float At, string Pose)[] frames) =>
            new AnimationClip(name, length, loop).Steps<Sprite>([.. frames.Select(f => new Key<Sprite>(f.At, Pose(f.Pose)))], Show);

        var layer = body.Animator.AddLayer("Base");
        layer.AddState(BossDung4.IdleState, body.Clip("idle", art.Clip(Sprite, "idle"), IdleFps));
        layer.AddState(BossDung4.ShootingState, body.Clip("shooting", art.Clip(Sprite, "shoot"), ShootFps));

        // Vanishing and coming back: the eyes shut and the body fades, then the reverse.
        layer.AddState(BossDung4.HideState, Timed("hide", FadeTime, false, (0, "hide0"), (FadeTime / 3, "hide1"))
            .Curve([new(0, 1f), new(FadeTime / 3, 1f), new(FadeTime, 0f)], Alpha)
            .OnEnd(boss.HideEnded));
        // Alpha is full at 0.66 of the fade, about 0.30 s, so the body is already opaque when
        // idle0 comes in at 0.36 s. The hide clip ends at alpha 0, where this one starts.
        layer.AddState(BossDung4.ShowState, Timed("show", FadeTime, false, (0, "hide1"), (FadeTime / 2, "hide0"), (FadeTime * 0.8f, "idle0"))
            .Curve([new(0, 0f), new(FadeTime * 0.66f, 1f)], Alpha)
            .OnEnd(boss.ShowEnded));

        // The beam: a flickering red glare gives it away, a harmless flare opens it, then it burns.
        var w = LaserWarnTime / 6;
        layer.AddState(BossDung4.LaserStartState, Timed("laser warning", LaserWarnTime, false,
                (0, "laser0"), (w, "laser1"), (2 * w, "laser0"), (3 * w, "laser1"), (4 * w, "laser0"), (5 * w, "laser2"))
            .OnEnd(boss.PreparedToLaserAttack));
        // LaserStarted is raised when the flare ends, so it comes 0.95 + 0.3 = 1.25 s after the
        // warning begins.
        layer.AddState("LaserFlare", Timed("laser flare", LaserFlareTime, false, (0, "laser2")).OnEnd(boss.LaserStarted));
        // No transition set up here leads out of the burn; LaserEndState has to be entered from
        // elsewhere.
        layer.AddState("LaserBurn", body.Clip("laser burn", [Pose("laser1"), Pose("laser2")], 10));
        layer.AddTransition(BossDung4.LaserStartState, "LaserFlare").AfterExitTime();
        layer.AddTransition("LaserFlare", "LaserBurn").AfterExitTime();
        layer.AddState(BossDung4.LaserEndState, Timed("laser end", LaserEndTime, false, (0, "hide0"), (LaserEndTime * 0.6f, "idle0"))
            .OnEnd(boss.LaserAttackAnimationEnded));

        // On the ground: the tentacles splay and root, stay rooted while the attack lasts, then let go.
        layer.AddState(BossDung4.TentacleStartState, Timed("rooting", RootTime, false, (0, "ground0"), (RootTime / 2, "ground1"))
            .On(RootTime / 2, boss.PlayTentacleStompSoundFx)
            .OnEnd(boss.TentacleAttackStarted));
        // Begins on ground1, the pose that rooting ends on, so the change of state doesn't show.
        layer.AddState("TentacleHold", body.Clip("rooted", [Pose("ground1"), Pose("ground2")], 4));
        layer.AddTransition(BossDung4.TentacleStartState, "TentacleHold").AfterExitTime();
        layer.AddState(BossDung4.TentacleEndState, Timed("unrooting", UnrootTime, false, (0, "ground0"), (UnrootTime * 0.5f, "idle0"))
            .OnEnd(boss.TentacleAttackEnded));
        layer.SetDefault(BossDung4.IdleState);
    }
}

/*
 * Fills the hero's animator with three layers: Base for the body poses, Young for the look switch
 * and Fx for the hit flash. Base clips don't set the sprite themselves; they pass pose names to
 * HeroLook.ShowBody, which picks the picture and lets an active swing override it. The transitions
 * lead only to Iddle, Run, JumpFalling and NoneFx, so the other states, such as the jumps, slides,
 * mining and Damage, have to be entered by code outside Build.
 */
using Hollowmerrow.Engine.Animation;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Gameplay.Player;

namespace Hollowmerrow.Content.Templates;

/// <summary>The hero's animator: body clips from the baked poses, the young-look layer and the hit-flash layer.</summary>
public static class HeroAnimations
{
    public const float IdleFps = 4;
    public const float RunFps = 12;
    public const float FlipFps = 14;
    public const float MiningFps = 8;

    /// <summary>Below this horizontal speed the hero stands.</summary>
    public const float RunSpeedThreshold = 0.5f;

    public const float FallSpeedThreshold = -0.5f;
    public const float DamageFlashTime = 0.3f;
    public const float DamageFlash = 0.85f;

    /// <summary>The frame of the mining clip on which the pick bites.</summary>
    public const int MiningStrikeFrame = 2;

    public static readonly Rgba DamageFlashColor = new(244, 116, 88);

    public static Animator Build(Animator animator, HeroLook look, SpriteRenderer body, Action pickStrike, Action endMining)
    {
        var p = animator.Parameters;
        // Grounded starts as true, so the default Iddle state does not drop into JumpFalling
        // before the first real value is set.
        p.Define("Grounded", ParameterKind.Bool, 1);
        p.Define("Attacking", ParameterKind.Bool);
        p.Define("Sliding", ParameterKind.Bool);
        p.Define("Vel", ParameterKind.Float);
        p.Define("VelY", ParameterKind.Float);

        var layer = animator.AddLayer("Base");
        AnimationClip Poses(string name, string[] poses, float fps, bool loop = true) =>
            AnimationClip.Frames(name, poses, fps, look.ShowBody, loop);
        layer.AddState("Iddle", Poses("idle", ["idle0", "idle1", "idle2", "idle1"], IdleFps));
        layer.AddState("Run", Poses("run", ["run0", "run1", "run2", "run3", "run4", "run5"], RunFps));
        layer.AddState("Jumping", Poses("jumping", ["jump"], RunFps, false));
        layer.AddState("DoubleJumping", Poses("doublejumping", ["jump", "fall", "swing3", "jump"], FlipFps, false));
        layer.AddState("JumpFalling", Poses("jumpfalling", ["fall"], RunFps));
        // Half the run rate, 6 fps, stretches the two poses to a third of a second before the
        // exit-time transition to JumpFalling.
        layer.AddState("JumpToFall", Poses("jumptofall", ["jump", "fall"], RunFps / 2, false));
        // Back to the wall, the dwarf leans on his arm; the pick upgrade shows in the same pose.
        layer.AddState("WallSliding", Poses("wallsliding", ["fall"], RunFps));
        layer.AddState("WallSliding2", Poses("wallsliding2", ["fall"], RunFps));
        // A tucked roll for the stomps and the wall dash, and the cling of a sticky wall.
        layer.AddState("StompRolling", Poses("stomprolling", ["jump", "fall", "swing3", "fall"], FlipFps));
        layer.AddState("JumpFlipping", Poses("jumpflipping", ["jump", "fall", "swing3", "jump"], FlipFps, false));
        layer.AddState("Sliding", Poses("sliding", ["fall"], RunFps));
        layer.AddState("Sliding2", Poses("sliding2", ["fall"], RunFps));
        layer.AddState("Mining", Mining("mining", look, pickStrike, endMining));
        layer.AddState("Mining2", Mining("mining2", look, pickStrike, endMining));
        layer.SetDefault("Iddle");

        // Both directions compare strictly against the same threshold, so at exactly 0.5 neither
        // fires and the current state stays.
        layer.AddTransition("Iddle", "Run").WhenTrue("Grounded").When("Vel", ConditionMode.Greater, RunSpeedThreshold);
        layer.AddTransition("Run", "Iddle").When("Vel", ConditionMode.Less, RunSpeedThreshold);
        // Standing states need a fall faster than 0.5 as well as lost ground, so a tiny downward
        // drift does not flash the falling pose. Jumping, below, turns to falling as soon as VelY
        // is under 0.
        foreach (var standing in new[] { "Iddle", "Run" })
            layer.AddTransition(standing, "JumpFalling").WhenFalse("Grounded").When("VelY", ConditionMode.Less, FallSpeedThreshold);
        layer.AddTransition("Jumping", "JumpFalling").When("VelY", ConditionMode.Less, 0);
        layer.AddTransition("DoubleJumping", "JumpFalling").AfterExitTime().When("VelY", ConditionMode.Less, 0);
        layer.AddTransition("JumpToFall", "JumpFalling").AfterExitTime();
        foreach (var slide in new[] { "WallSliding", "WallSliding2" })
        {
            layer.AddTransition(slide, "JumpFalling").WhenFalse("Sliding").WhenFalse("Grounded");
            layer.AddTransition(slide, "Iddle").WhenTrue("Grounded");
        }
        layer.AddTransition("JumpFlipping", "JumpFalling").AfterExitTime();
        // The VelY limit guards the take-off: with VelY at 6 and Grounded still true on the first
        // frames, the jump keeps its state. At rest or coming down, VelY is under 1 and the hero
        // lands in Iddle.
        foreach (var air in new[] { "Jumping", "DoubleJumping", "JumpFalling", "JumpToFall", "StompRolling", "JumpFlipping" })
            layer.AddTransition(air, "Iddle").WhenTrue("Grounded").When("VelY", ConditionMode.Less, 1);
        layer.AddTransition("Mining", "Iddle").AfterExitTime();
        layer.AddTransition("Mining2", "Iddle").AfterExitTime();

        // The young look: its weight alone decides which of the two sprites the poses come from.
        var youngLayer = animator.AddLayer("Young", 0);
        // The clip has no curves and draws nothing; only the layer's weight matters, and it starts
        // at 0. This must stay the second layer added, because HeroLook reads it by index 1.
        youngLayer.AddState("Young", new AnimationClip("young", 1));
        youngLayer.SetDefault("Young");

        var fx = animator.AddLayer("Fx");
        // NoneFx keeps writing a flash of 0, which leaves the body clear once Damage has ended.
        fx.AddState("NoneFx", new AnimationClip("nonefx", 1).Curve([new(0, 0f), new(1, 0f)], a => body.FlashAmount = a));
        // The flash falls from 0.85 to 0 over 0.3 s. The colour is written along with the amount,
        // so the flash does not depend on what colour was set before.
        fx.AddState("Damage", new AnimationClip("damage", DamageFlashTime, loop: false)
            .Curve([new(0, DamageFlash), new(DamageFlashTime, 0f)], a =>
            {
                body.FlashColor = DamageFlashColor;
                body.FlashAmount = a;
            }));
        fx.SetDefault("NoneFx");
        fx.AddTransition("Damage", "NoneFx").AfterExitTime();
        return animator;
    }

    /// <summary>
    /// Five frames at 8 fps last 0.625 s. The strike fires at 2 / 8 = 0.25 s, when the third entry,
    /// mine1, appears; mine0 is listed twice to make the wind-up longer. Adding or removing early
    /// frames means moving MiningStrikeFrame too.
    /// </summary>
    private static AnimationClip Mining(string name, HeroLook look, Action pickStrike, Action endMining)
    {
        string[] poses = ["mine0", "mine0", "mine1", "mine2", "mine3"];
        return AnimationClip.Frames(name, poses, MiningFps, look.ShowBody, loop: false)
            .On(MiningStrikeFrame / MiningFps, pickStrike, name + "@strike")
            .OnEnd(endMining);
    }
}

/*
 * Builds the ghost enemy: Spawn makes a flying body, wires the bestiary's numbers onto it, tints
 * it, and fills one animator layer with a default flight state and an attack state.
 */
using System.Numerics;
using Hollowmerrow.Content.Boot;
using Hollowmerrow.Content.Definitions;
using Hollowmerrow.Gameplay.Enemies;

namespace Hollowmerrow.Content.Templates;

/// <summary>The ghost of the deeper floors: slow, patient, and it does not flinch.</summary>
public static class GhostTemplate
{
    public const string Sprite = "ghost";
    public const float Size = 0.8f;
    public const float FlyFps = 6;
    public const float WarningTime = 0.3f;

    public static EnemyGhost Spawn(GameArt art, Vector2 at)
    {
        var body = FlyingBody.Make("ghost", at, Size);
        // Fill's result is what Wire receives, so the ghost has its numbers before it joins the
        // body.
        var ghost = body.Wire(Bestiary.Ghost.Fill(new EnemyGhost(), art.Pose(Sprite, "hurt")));
        // Half see-through: the back wall shows through it.
        body.Renderer.Color = body.Renderer.Color with { A = 220 };
        var layer = body.Animator.AddLayer("Base");
        layer.AddState("Fly", body.Clip("fly", art.Clip(Sprite, "fly"), FlyFps));
        ghost.anim = body.Animator;
        // The alert is hooked at time 0, so it goes off as the attack clip starts.
        layer.AddState("Attack", body.Strike("attack", art.Pose(Sprite, "warn"), WarningTime, art.Clip(Sprite, "attack"), 6).On(0, body.Alert(art)));
        layer.SetDefault("Fly");
        return ghost;
    }
}

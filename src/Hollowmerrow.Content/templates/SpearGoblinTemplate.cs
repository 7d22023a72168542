/*
 * Builds a spear goblin ready to place: a walker body, the EnemySpearGoblin behaviour filled from
 * the bestiary and wired to it, then one animation layer holding its clips. The behaviour has to
 * come before the clips, because the warning clip is handed goblin.EndPreAttack to call when it
 * ends. No transitions are added here, so the layer starts in SpearGoblinWalking and the other
 * states must be asked for by name.
 */
using System.Numerics;
using Hollowmerrow.Content.Boot;
using Hollowmerrow.Content.Definitions;
using Hollowmerrow.Engine;
using Hollowmerrow.Gameplay.Enemies;

namespace Hollowmerrow.Content.Templates;

/// <summary>The spear goblin of the mossy floors: a quick warning, a three-cell dash, a short rest.</summary>
public static class SpearGoblinTemplate
{
    public const string Sprite = "speargoblin";
    public static readonly Vector2 BodySize = new(0.55f, 0.8f);

    public const float WalkFps = 8;
    public const float WarningTime = 0.45f;
    public const float ChargeFps = 10;

    public static EnemySpearGoblin Spawn(GameArt art, Vector2 at)
    {
        var body = EnemyBody.Walker("spear goblin", at, BodySize);
        var goblin = body.Wire(Bestiary.SpearGoblin.Fill(new EnemySpearGoblin
        {
            minDistance = 3.5f,
            prepareToAtack = 0.35f,
            attackVelMultiplier = 4,
        }, art.Pose(Sprite, "hurt")));
        goblin.walkAttackFx = FxTemplate.Loop("charge dust", FxTemplate.PuffFrames(art.Palette, 3, 4), 14, body.Object.Transform, new Vector2(-0.3f, 0.08f));
        var alert = body.Alert(art, 1.05f);
        var layer = body.Animator.AddLayer("Base");
        var walk = art.Clip(Sprite, "walk");
        layer.AddState("SpearGoblinWalking", body.Clip("walk", walk, WalkFps));
        // The walk frames in reverse order at 8 × 0.8 = 6.4 frames a second, a little slower than
        // going forward.
        layer.AddState("SpearGoblinWalkingBack", body.Clip("walk back", [.. walk.Reverse()], WalkFps * 0.8f));
        layer.AddState("SpearGoblinIddle", body.Clip("idle", art.Clip(Sprite, "idle"), 4));
        // The one step at time 0 leaves the warn pose up for the whole 0.45 s. EndPreAttack hangs
        // on the clip's end, so a change to WarningTime also moves the moment the warning gives
        // way.
        layer.AddState("SpearGoblinWarning", new Engine.Animation.AnimationClip("warning", WarningTime, loop: false)
            .On(0, alert)
            .Steps<Engine.Graphics.Sprite>([new(0, art.Pose(Sprite, "warn"))], s => body.Renderer.Sprite = s)
            .OnEnd(goblin.EndPreAttack));
        layer.AddState("SpearGoblinAttacking", body.Clip("attack", art.Clip(Sprite, "attack"), ChargeFps));
        layer.SetDefault("SpearGoblinWalking");
        return goblin;
    }
}

/*
 * Assembles the salamander from a walking body, its filled component, a dust effect and the named
 * animator states of its attack. Two clips report back to the component: the alert calls
 * EndPreAttack when it runs out, and the bite calls EndAttack. The run carries no callback, so its
 * clip does not decide when the dash is over.
 */
using System.Numerics;
using Hollowmerrow.Content.Boot;
using Hollowmerrow.Content.Definitions;
using Hollowmerrow.Engine.Animation;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Gameplay.Enemies;

namespace Hollowmerrow.Content.Templates;

/// <summary>The salamander: a long low rusher whose dash ends in a sliding bite.</summary>
public static class SalamanderTemplate
{
    public const string Sprite = "salamander";
    public static readonly Vector2 BodySize = new(0.9f, 0.5f);
    public const float AlertTime = 0.4f;
    public const float BiteTime = 0.25f;

    public static EnemySalamander Spawn(GameArt art, Vector2 at)
    {
        var body = EnemyBody.Walker("salamander", at, BodySize);
        var salamander = body.Wire(Bestiary.Salamander.Fill(new EnemySalamander
        {
            minDistance = 4,
            prepareToAtack = 0.3f,
            attackVelMultiplier = 4.5f,
        }, art.Pose(Sprite, "hurt")));
        // The dust is parented to the body, half a unit behind its origin and just above its feet,
        // so it travels with the rush.
        salamander.walkAttackFx = FxTemplate.Loop("rush dust", FxTemplate.PuffFrames(art.Palette, 3, 4), 16, body.Object.Transform, new Vector2(-0.5f, 0.06f));
        var walk = art.Clip(Sprite, "walk");
        var alert = body.Alert(art, 0.75f);
        var layer = body.Animator.AddLayer("Base");
        layer.AddState("SalamanderWalk", body.Clip("walk", walk, 9));
        layer.AddState("SalamanderWalkBack", body.Clip("walk back", [.. walk.Reverse()], 7));
        layer.AddState("SalamanderIdle", body.Clip("idle", art.Clip(Sprite, "idle"), 4));
        layer.AddState("SalamanderRun", body.Clip("run", art.Clip(Sprite, "run"), 14));
        // A single warning pose is held for the whole 0.4 s; AlertTime therefore sets how long the
        // clip delays EndPreAttack.
        layer.AddState("SalamanderAlert", new AnimationClip("alert", AlertTime, loop: false)
            .On(0, alert)
            .Steps<Sprite>([new(0, art.Pose(Sprite, "warn"))], s => body.Renderer.Sprite = s)
            .OnEnd(salamander.EndPreAttack));
        var bite = art.Clip(Sprite, "attack");
        // The frame rate is derived so that the bite lasts BiteTime whatever its frame count: 3
        // frames give 12 a second, 5 give 20, both 0.25 s.
        layer.AddState("SalamanderAttack", body.Clip("bite", bite, bite.Count / BiteTime, loop: false).OnEnd(salamander.EndAttack));
        layer.SetDefault("SalamanderWalk");
        return salamander;
    }
}

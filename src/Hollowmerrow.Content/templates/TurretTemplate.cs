/*
 * Builds a fixed gun from the same walker body the goblins use, then changes what a walker needs
 * and a turret does not. The gun is made first because the EnemyCannon behaviour takes it as a
 * field, and the animator is handed over before the states are added. The fire state returns to
 * Idle by its own transition.
 */
using System.Numerics;
using Hollowmerrow.Content.Boot;
using Hollowmerrow.Content.Definitions;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Physics;
using Hollowmerrow.Gameplay.Enemies;

namespace Hollowmerrow.Content.Templates;

/// <summary>The turret: bolted to the floor, it fires iron balls along its facing at a hero in its line.</summary>
public static class TurretTemplate
{
    public const string Sprite = "turret";
    public static readonly Vector2 BodySize = new(0.6f, 0.55f);
    public const int Balls = 3;
    public const float RecoilFps = 12;

    public static EnemyCannon Spawn(GameArt art, Vector2 at)
    {
        var body = EnemyBody.Walker("turret", at, BodySize);
        // A kinematic body is not moved by gravity or knocks, which keeps the turret where it was
        // placed.
        body.Rigid.Kind = BodyKind.Kinematic;
        body.Renderer.Sprite = art.Pose(Sprite, "idle0");
        var cannon = body.Gun(new Vector2(0.5f, 0.36f), 6, Balls, () => ShotTemplates.Cannonball(art, Bestiary.Turret.Shot));
        var turret = body.Wire(Bestiary.Turret.Fill(new EnemyCannon
        {
            cannon = cannon,
            minDistance = 8,
            minWidth = 1.2f,
            attackRate = 1.6f,
            rayMask = LayerMask.Layer(GameLayers.Ground),
        }, art.Pose(Sprite, "hurt")));
        turret.anim = body.Animator;
        var layer = body.Animator.AddLayer("Base");
        layer.AddState("Idle", body.Clip("idle", art.Clip(Sprite, "idle"), 4));
        // The resting frame is added at the end so the recoil settles into the idle pose before
        // the transition.
        layer.AddState(EnemyCannon.FireState, body.Clip("fire", [.. art.Clip(Sprite, "fire"), art.Pose(Sprite, "idle0")], RecoilFps, loop: false));
        layer.AddTransition(EnemyCannon.FireState, "Idle").AfterExitTime();
        layer.SetDefault("Idle");
        // A fixed gun needs no probes.
        turret.wallChecker = null;
        turret.groundChecker = null;
        return turret;
    }
}

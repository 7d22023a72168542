/*
 * Builds the training dummy on the walkers' frame, then takes away what walking needs: the body
 * becomes kinematic, the speed is zero and the probes are cleared. A looping idle and a one-shot
 * wobble, which falls back to idle, make up its animation.
 */
using System.Numerics;
using Hollowmerrow.Content.Boot;
using Hollowmerrow.Engine.Physics;
using Hollowmerrow.Gameplay.Enemies;
using Hollowmerrow.Gameplay.Player;

namespace Hollowmerrow.Content.Templates;

/// <summary>The straw dummy of the training yard: it wobbles under blows and counts them.</summary>
public static class DummyTemplate
{
    public const string Sprite = "dummy";
    public static readonly Vector2 BodySize = new(0.45f, 0.85f);

    public static EnemyDummy Spawn(GameArt art, Vector2 at)
    {
        var body = EnemyBody.Walker("dummy", at, BodySize);
        body.Rigid.Kind = BodyKind.Kinematic;
        body.Renderer.Sprite = art.Pose(Sprite, "idle0");
        var dummy = body.Wire(new EnemyDummy { vel = 0, life = 1, startMoving = false, _damageType = EnemyDamageType.Object, spawnType = BaseEnemy.SpawnType.Ground });
        // Must follow Wire, which fills both probe fields for any enemy; cleared earlier, they
        // would be set again.
        dummy.wallChecker = null;
        dummy.groundChecker = null;
        dummy.animator = body.Animator;
        var layer = body.Animator.AddLayer("Base");
        layer.AddState("Idle", body.Clip("idle", art.Clip(Sprite, "idle"), 4));
        layer.AddState("Dummy", body.Clip("wobble", art.Clip(Sprite, "hit"), 12, loop: false));
        layer.AddTransition("Dummy", "Idle").AfterExitTime();
        layer.SetDefault("Idle");
        return dummy;
    }
}

/*
 * Builds projectiles in code, so that a test can place one in the world with known physics. Make
 * assembles the parts shared by any Bullet type, and Poison starts from it, then changes what a
 * poison ball needs and adds its two looks as child objects.
 */
using System.Numerics;
using Hollowmerrow.Content.Boot;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Physics;
using Hollowmerrow.Gameplay.Enemies;

namespace Hollowmerrow.Tests.Gameplay.Enemies;

/// <summary>Plain projectiles for the tests: a weightless ball, a spit, a poison ball with its two looks.</summary>
public static class TestShot
{
    public static T Make<T>(Vector2 at, bool active = true)
        where T : Bullet, new()
    {
        var obj = new SceneObject("shot") { Layer = GameLayers.Projectile };
        obj.Transform.Position = at;
        var body = obj.Add(new Body { GravityScale = 0, Continuous = true, Constraints = FreezeAxes.Rotation });
        obj.Add(new CircleCollider { Radius = 0.12f });
        var shot = obj.Add(new T { _rigidbody = body, desactivateOnCollide = true });
        // Activation comes last, so a shot asked for as inactive still has its body, collider and
        // bullet component in place.
        obj.SetActive(active);
        return shot;
    }

    public static PoisonSpit Poison(Vector2 at)
    {
        var spit = Make<PoisonSpit>(at);
        // Make's defaults are undone here: this ball has to outlast its collision to become a
        // puddle, and it falls under gravity.
        spit.desactivateOnCollide = false;
        spit._rigidbody!.GravityScale = 1;
        spit.collInAir = spit.Object.Get<CircleCollider>();
        spit.spitInAir = new SceneObject("in air", spit.Transform);
        spit.spitInGround = new SceneObject("puddle", spit.Transform);
        spit.spitInGround.Add(new SpriteRenderer());
        // The puddle starts hidden, so only the airborne look is active at first.
        spit.spitInGround.SetActive(false);
        return spit;
    }
}

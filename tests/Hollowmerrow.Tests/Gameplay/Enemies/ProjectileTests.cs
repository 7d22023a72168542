/*
 * Enemy shots and the things that launch them are built by hand and fired in a HeroRoom. TestShot
 * supplies ready-made shots, Runtime.Build wraps the creation of objects, and a frame is run
 * before most launches. ShootBullet gives a shot its velocity and starting point; the tests then
 * run frames until it is switched off or destroyed, and check what it left behind. Cannon is
 * tested both with a fixed pool and with a template that makes a new shot each time. The room
 * belongs to one test case and is closed by Dispose.
 */
using System.Numerics;
using Hollowmerrow.Content.Boot;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Animation;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Physics;
using Hollowmerrow.Gameplay.Enemies;
using Hollowmerrow.Tests.Gameplay.Player;

namespace Hollowmerrow.Tests.Gameplay.Enemies;

/// <summary>Shots in a small rock room: how they face their flight, what contacts do to them, how cannons fire.</summary>
public sealed class ProjectileTests : IDisposable
{
    private readonly HeroRoom room = new(new Vector2(3, 1.02f));

    public void Dispose() => room.Dispose();

    /// <summary>
    /// A shot with any vertical part is turned a full quarter, not to its true angle: (3, 4) gives
    /// 90 degrees just as (0, 2) does. The signs of the velocity go into the scale, so (-3, -4)
    /// gives (-1, -1) and -90. Zero counts as positive.
    /// </summary>
    [Theory]
    [InlineData(-3f, 0f, -1f, 1f, 0f)]
    [InlineData(0f, -2f, 1f, -1f, -90f)]
    [InlineData(0f, 2f, 1f, 1f, 90f)]
    [InlineData(3f, 4f, 1f, 1f, 90f)]
    [InlineData(-3f, -4f, -1f, -1f, -90f)]
    public void A_shot_faces_its_flight(float vx, float vy, float scaleX, float scaleY, float rotation)
    {
        var shot = Runtime.Build(() => TestShot.Make<Bullet>(new Vector2(8, 5)));
        room.Frame();
        // The launch point differs from the place where the shot was built, which shows that
        // ShootBullet moves it there.
        shot.ShootBullet(new Vector2(vx, vy), new Vector2(8, 6));
        Assert.Equal(new Vector2(scaleX, scaleY), shot.Transform.LocalScale);
        Assert.Equal(rotation, shot.Transform.Rotation);
        Assert.Equal(new Vector2(8, 6), shot.Transform.Position);
        // The speed is read after a frame, when the body is in flight; for (3, 4) it is 5.
        room.Frame();
        Assert.Equal(new Vector2(vx, vy).Length(), shot._rigidbody!.Velocity.Length(), 3);
    }

    /// <summary>
    /// Four launches from a pool of three make the index wrap: 0, 1, 2 and 0 again. The first shot
    /// is thus used twice, first to the left and then to the right.
    /// </summary>
    [Fact]
    public void A_pool_fires_its_shots_in_turn_each_facing_its_own_way()
    {
        var pool = Runtime.Build(() => Enumerable.Range(0, 3).Select(_ => TestShot.Make<Bullet>(new Vector2(8, 8), active: false)).ToArray());
        var cannon = Runtime.Build(() => new SceneObject("cannon").Add(new Cannon { bullet = pool, autoShoot = false, bulletVel = 2 }));
        cannon.Transform.Position = new Vector2(8, 6);
        room.Frame();
        var fired = new List<Bullet>();
        foreach (var dir in new[] { -Vector2.UnitX, Vector2.UnitX, Vector2.UnitX, Vector2.UnitX })
        {
            // Taken before the launch, because ShootBullet moves currentBullet on to the next one.
            var next = pool[cannon.currentBullet];
            cannon.ShootBullet(dir, isDelayed: false);
            fired.Add(next);
        }
        Assert.Equal([pool[0], pool[1], pool[2], pool[0]], fired);
        Assert.All(pool, b => Assert.True(b.Object.ActiveSelf));
        // First launched leftwards, the first shot still knows which way is its own.
        Assert.Equal(1f, pool[0].Transform.LocalScale.X);
    }

    /// <summary>
    /// With a delay of 0.5 and a rate of 1 the plain cannon fires at 0.5, 1.5 and 2.5 s. The checks
    /// at 0.45, 0.55 and 2.55 s therefore find 0, 1 and 3 shots, counted in the template. The
    /// animated cannon enters its shooting state on its timer, but its clip here has nothing that
    /// launches the shot, so the pooled one stays inactive.
    /// </summary>
    [Fact]
    public void An_auto_cannon_fires_on_its_timer_and_an_animated_one_leaves_firing_to_its_animation()
    {
        var made = 0;
        var plain = Runtime.Build(() => new SceneObject("plain").Add(new Cannon
        {
            instantiateBullet = true,
            bulletTemplate = () => { made++; return TestShot.Make<Spit>(Vector2.Zero).Object; },
            delay = 0.5f,
            fireRate = 1,
            bulletDirection = Vector2.UnitY,
            bulletVel = 1,
        }));
        plain.Transform.Position = new Vector2(8, 4);
        var animated = Runtime.Build(() =>
        {
            var obj = new SceneObject("animated");
            var animator = obj.Add(new Animator());
            animator.BaseLayer.AddState(Cannon.ShootingState, new AnimationClip(Cannon.ShootingState, 0.2f, loop: false));
            return obj.Add(new Cannon { animator = animator, bullet = [TestShot.Make<Bullet>(new Vector2(12, 8), active: false)], fireRate = 1 });
        });
        room.Wait(0.45f);
        Assert.Equal(0, made);
        room.Wait(0.1f);
        Assert.Equal(1, made);
        room.Wait(2);
        Assert.Equal(3, made);
        Assert.True(animated.animator!.IsInState(Cannon.ShootingState));
        Assert.False(animated.bullet[0].Object.ActiveSelf);
    }

    /// <summary>
    /// At 12 units a second the shot needs about half a second from y = 5 to the ceiling near 11.
    /// The burst object is supplied switched off, and the contact must switch it on and move it to
    /// the spot. The callback must run once, and the shot must survive inactive, so that a pool can
    /// use it again.
    /// </summary>
    [Fact]
    public void A_shot_bursts_where_it_meets_rock_and_is_put_away()
    {
        var shot = Runtime.Build(() => TestShot.Make<Bullet>(new Vector2(8, 5)));
        var burst = Runtime.Build(() => new SceneObject("burst"));
        burst.SetActive(false);
        shot.explosion = burst;
        var calls = 0;
        shot.onCollide.Add(() => calls++);
        room.Frame();
        shot.ShootBullet(new Vector2(0, 12), new Vector2(8, 5));
        room.Until(() => !shot.Object.ActiveSelf, limit: 1);
        Assert.True(burst.ActiveSelf);
        Assert.InRange(burst.Transform.Position.Y, 10.5f, 11f);
        Assert.Equal(1, calls);
        Assert.False(shot.Object.IsDestroyed);
    }

    /// <summary>
    /// The wait is itself the check: the shot must be destroyed within the second, not merely
    /// switched off.
    /// </summary>
    [Fact]
    public void Destroying_on_contact_wins_over_putting_away()
    {
        var shot = Runtime.Build(() => TestShot.Make<Bullet>(new Vector2(8, 5)));
        shot.destroyOnCollide = true;
        room.Frame();
        shot.ShootBullet(new Vector2(0, -12), new Vector2(8, 3));
        room.Until(() => shot.Object.IsDestroyed, limit: 1);
    }

    /// <summary>
    /// The target counts both ways in which a spit can announce itself. One contact must give
    /// exactly one of each, so neither way replaces the other or runs twice.
    /// </summary>
    [Fact]
    public void A_spit_tells_an_enemy_body_by_its_interface_and_the_world_by_message()
    {
        var target = Runtime.Build(() =>
        {
            var obj = new SceneObject("target") { Layer = GameLayers.Objects };
            obj.Transform.Position = new Vector2(12, 2);
            obj.Add(new BoxCollider { IsTrigger = true, Size = new Vector2(1, 2) });
            return obj.Add(new SpitCounter());
        });
        var spit = Runtime.Build(() => TestShot.Make<Spit>(new Vector2(8, 2)));
        room.Frame();
        spit.ShootBullet(new Vector2(8, 0), new Vector2(9, 2));
        room.Until(() => !spit.Object.ActiveSelf, limit: 1);
        Assert.Equal((1, 1), (target.AsBody, target.AsWorld));
    }

    /// <summary>
    /// On landing the ball becomes kinematic, which keeps gravity from moving it, and its air
    /// picture and collider give way to the puddle. The landing place is compared again half a
    /// second later.
    /// </summary>
    [Fact]
    public void A_poison_ball_that_lands_lies_still_as_a_puddle_and_fades_away()
    {
        var spit = Runtime.Build(() => TestShot.Poison(new Vector2(10, 4)));
        room.Frame();
        spit.ShootBullet(new Vector2(2, 2), new Vector2(10, 4));
        room.Until(() => spit.collided, limit: 2);
        var landed = spit.Transform.Position;
        room.Wait(0.5f);
        Assert.Equal(landed, spit.Transform.Position);
        Assert.Equal(BodyKind.Kinematic, spit._rigidbody!.Kind);
        Assert.True(spit.spitInGround!.ActiveSelf);
        Assert.False(spit.spitInAir!.ActiveSelf);
        Assert.False(spit.collInAir!.Enabled);
        // Set before StartFadePoison, so that the fade runs with the short time. The checks at 24
        // and 26 frames stand on either side of the expected 25.
        spit.fadeTime = 0.5f;
        spit.StartFadePoison();
        // One step length a drawn frame: 0.5 / 0.02 = 25 frames.
        room.Wait(24 * HeroRoom.FrameTime);
        Assert.False(spit.Object.IsDestroyed);
        room.Wait(2 * HeroRoom.FrameTime);
        Assert.True(spit.Object.IsDestroyed);
    }

    /// <summary>
    /// The ball starts 1.6 to the right of the hero and flies level at him, so it reaches him
    /// before the floor. It must be destroyed with its puddle still switched off.
    /// </summary>
    [Fact]
    public void A_poison_ball_that_meets_the_hero_first_leaves_no_puddle()
    {
        var spit = Runtime.Build(() => TestShot.Poison(new Vector2(6, 1.8f)));
        room.Frame();
        spit.ShootBullet(new Vector2(-8, 0), new Vector2(4.6f, 1.8f));
        room.Until(() => spit.Object.IsDestroyed, limit: 1);
        Assert.False(spit.spitInGround!.ActiveSelf);
    }

    /// <summary>
    /// A delayed shot stays attached to the spawn point, so moving the muzzle carries it along.
    /// CanStartMove lets it go: it loses its parent and flies at the cannon's bulletVel of 4.
    /// </summary>
    [Fact]
    public void A_held_shot_rides_its_spawn_point_until_released_then_flies_at_the_hero()
    {
        var muzzle = Runtime.Build(() => new SceneObject("muzzle"));
        muzzle.Transform.Position = new Vector2(10, 6);
        var cannon = Runtime.Build(() => muzzle.Add(new Cannon
        {
            autoShoot = false,
            instantiateBullet = true,
            bulletTemplate = () => TestShot.Make<Spit>(Vector2.Zero).Object,
            bulletSpawnPosition = muzzle.Transform,
            bulletVel = 4,
        }));
        room.Frame();
        cannon.ShootBullet(isDelayed: true);
        room.Frame();
        var held = Runtime.FindFirst<Spit>()!;
        muzzle.Transform.Position = new Vector2(11, 7);
        room.Wait(0.2f);
        Assert.Equal(new Vector2(11, 7), held.Transform.Position);
        held.CanStartMove();
        room.Wait(0.1f);
        Assert.Null(held.Transform.Parent);
        // The direction is worked out from the muzzle's second place, where the shot was let go,
        // not from where it was made. A dot product above 0.99 allows about 8 degrees of
        // difference.
        var towardHero = Vector2.Normalize(room.Position - new Vector2(11, 7));
        Assert.Equal(4, held._rigidbody!.Velocity.Length(), 2);
        Assert.True(Vector2.Dot(Vector2.Normalize(held._rigidbody.Velocity), towardHero) > 0.99f);
    }

    /// <summary>
    /// The eye is at x = 6, so the tip lies at 6 + 4.75 = 10.75 facing right and at 6 - 5.75 = 0.25
    /// facing left. Facing comes from the sign of the parent's X scale, which mirrors the children
    /// as well. The hit box is scaled to twice the length, 9.5 or 11.5, while the picture keeps its
    /// height of 0.3.
    /// </summary>
    [Theory]
    [InlineData(1f, 4.75f, 10.75f)]
    [InlineData(-1f, 5.75f, 0.25f)]
    public void A_beam_reaches_into_the_first_wall_it_faces(float facing, float length, float endX)
    {
        var ray = Runtime.Build(() =>
        {
            var obj = new SceneObject("eye");
            obj.Transform.Position = new Vector2(6, 5.5f);
            obj.Transform.LocalScale = new Vector2(facing, 1);
            var beam = new SceneObject("beam", obj.Transform).Add(new SpriteRenderer { DrawMode = SpriteDrawMode.Tiled, Size = new Vector2(1, 0.3f) });
            var hitBox = new SceneObject("hit box", obj.Transform);
            var end = new SceneObject("end", obj.Transform);
            return obj.Add(new EnemyRay { beanRenderer = beam, col = hitBox.Transform, finalLaserObj = end.Transform, whatIsWall = LayerMask.Layer(GameLayers.Ground) });
        });
        room.Frame();
        Assert.Equal(new Vector2(length, 0.3f), ray.beanRenderer!.Size);
        Assert.Equal(2 * length, ray.col!.LocalScale.X, 4);
        Assert.Equal(endX, ray.finalLaserObj!.Position.X, 4);
        ray.Object.SetActive(false);
        // ActiveSelf is the hit box's own flag, so switching off the eye has to reach the child
        // explicitly and not just hide it through its parent.
        Assert.False(ray.col.Object.ActiveSelf);
    }

    /// <summary>
    /// The same body is given to both _rigidbody and _rigid, so the shot side and the enemy side of
    /// the object move one thing. It is built inactive and woken by ShootBullet. The hero is landed
    /// first and his health read after that, so only the shot can account for the loss.
    /// </summary>
    [Fact]
    public void A_shot_that_is_an_enemy_body_hurts_the_hero_it_meets_and_bursts()
    {
        var burst = Runtime.Build(() => new SceneObject("burst"));
        burst.SetActive(false);
        var shot = Runtime.Build(() =>
        {
            var obj = new SceneObject("eagle shot") { Layer = GameLayers.Projectile };
            var body = obj.Add(new Body { GravityScale = 0, Continuous = true });
            obj.Add(new CircleCollider { Radius = 0.15f });
            var bullet = obj.Add(new EagleCannonBullet { _rigidbody = body, _rigid = body, explosion = burst, damage = 5, life = 1, startMoving = false, _damageType = Hollowmerrow.Gameplay.Player.EnemyDamageType.Spike });
            obj.SetActive(false);
            return bullet;
        });
        room.Land();
        var health = HeroRoom.Game.CurrentHealth;
        shot.ShootBullet(new Vector2(-6, 0), new Vector2(7, 1.5f));
        room.Until(() => !shot.Object.ActiveSelf, limit: 2);
        Assert.True(HeroRoom.Game.CurrentHealth < health);
        Assert.True(burst.ActiveSelf);
        Assert.InRange(burst.Transform.Position.X, 3, 4);
    }

    /// <summary>
    /// Fire lights a dark torch, Basic and Glue put a lit one out, and Ice leaves a lit one
    /// burning. The state of the torch is the active flag of its flame object, set before the spit
    /// is fired.
    /// </summary>
    [Theory]
    [InlineData(SpitType.Fire, false, true)]
    [InlineData(SpitType.Basic, true, false)]
    [InlineData(SpitType.Glue, true, false)]
    [InlineData(SpitType.Ice, true, true)]
    public void A_spit_reaching_a_torch_puts_it_out_or_lights_it_by_its_kind(SpitType kind, bool litBefore, bool litAfter)
    {
        var torch = Runtime.Build(() =>
        {
            var obj = new SceneObject("torch") { Layer = GameLayers.Objects };
            obj.Transform.Position = new Vector2(12, 2);
            obj.Add(new BoxCollider { IsTrigger = true, Size = new Vector2(0.4f, 1) });
            var flame = new SceneObject("flame", obj.Transform);
            flame.SetActive(litBefore);
            return obj.Add(new Hollowmerrow.Gameplay.World.FireTorch { fireObj = flame });
        });
        var spit = Runtime.Build(() => TestShot.Make<Spit>(new Vector2(8, 2)));
        // The kind is set before the launch, so it is in place when the spit meets the torch's
        // trigger.
        spit.spitType = kind;
        room.Frame();
        spit.ShootBullet(new Vector2(8, 0), new Vector2(9, 2));
        room.Until(() => !spit.Object.ActiveSelf, limit: 1);
        Assert.Equal(litAfter, torch.IsLit);
    }
}

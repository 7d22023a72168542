/*
 * Flying enemies are spawned from their templates through Foes.Place, which pins their random
 * factors to 1, and are watched in a HeroRoom whose hero starts at the far left. Each test runs
 * frames until a velocity, an animation state or a shot shows the behaviour, then checks what must
 * hold at that moment. The room is a field: xUnit builds a new instance of the class for each test
 * case, so no case sees another's enemies, and Dispose closes the room.
 */
using System.Numerics;
using Hollowmerrow.Content.Boot;
using Hollowmerrow.Content.Templates;
using Hollowmerrow.Engine;
using Hollowmerrow.Gameplay.Enemies;
using Hollowmerrow.Tests.Gameplay.Player;
using Range = Hollowmerrow.Gameplay.World.Range;

namespace Hollowmerrow.Tests.Gameplay.Enemies;

/// <summary>The four flyers: steering after the hero, the lunge and the vanishing, the fireball's sight, the bounces.</summary>
public sealed class FlyerTests : IDisposable
{
    private readonly HeroRoom room = new(new Vector2(2.5f, 1.02f));

    private static GameArt Art => GameArt.Current!;

    public void Dispose() => room.Dispose();

    /// <summary>
    /// The hero stands 5.5 to the left, so the chase shows as a negative X velocity. No frame runs
    /// between the blow and the checks, so a change of velocity could come only from ReceiveDamage
    /// itself.
    /// </summary>
    [Fact]
    public void A_ghost_follows_the_hero_and_a_hit_does_not_stop_it()
    {
        var ghost = Foes.Place(() => GhostTemplate.Spawn(Art, new Vector2(8, 3)));
        room.Wait(1.5f);
        Assert.True(ghost._rigid!.Velocity.X < -0.5f, "it heads for the hero");
        var before = ghost._rigid.Velocity;
        ghost.ReceiveDamage(3, false);
        Assert.False(ghost.frezzing);
        Assert.Equal(before, ghost._rigid.Velocity);
        Assert.Equal(ghost.initialLife - 3, ghost.life);
    }

    /// <summary>
    /// The kinds go by name, and the test turns the name into a spawn, so the enemy is built inside
    /// the room of its own test case.
    /// </summary>
    public static readonly TheoryData<string> Chasers = ["ghost", "vampire"];

    [Theory]
    [MemberData(nameof(Chasers))]
    public void A_chaser_goes_back_to_its_patrol_when_the_hero_it_follows_is_taken_away(string kind)
    {
        using var errors = new LoggedErrors();
        FlyingEnemy chaser = kind == "ghost"
            ? Foes.Place(() => GhostTemplate.Spawn(Art, new Vector2(12, 3)))
            : Foes.Place(() => VampireTemplate.Spawn(Art, new Vector2(12, 3)));
        // The hero may be destroyed only after the chaser has set off towards him; otherwise there
        // would be no pursuit to break off. The velocity is kept so that the later one can be told
        // from it.
        room.Until(() => chaser.targetVelocity.X < -0.5f, limit: 3);
        var chase = chaser.targetVelocity;
        // Leaving for the title takes the hero away while the room still runs under the flash.
        room.Hero.Object.Destroy();
        room.Wait(0.5f);
        // An empty log shows that half a second without a hero raised no logged error.
        Assert.Empty(errors.Messages);
        Assert.NotEqual(chase, chaser.targetVelocity);
        Assert.True(chaser.targetVelocity.Length() > 0, "it patrols again");
    }

    /// <summary>
    /// The three waits must stay in this order: the last one then means the Fly that follows Hide,
    /// not a flight before the lunge. It must reappear with no solid ground within 0.99 of it, with
    /// its collider on again, and with initialPosition moved to the new place.
    /// </summary>
    [Fact]
    public void A_vampire_lunges_then_vanishes_and_shows_again_in_the_open()
    {
        var bat = Foes.Place(() => VampireTemplate.Spawn(Art, new Vector2(5, 2.5f)));
        room.Until(() => bat.anim!.IsInState("Attack"), limit: 4);
        room.Until(() => bat.anim!.IsInState("Hide"), limit: 4);
        room.Until(() => bat.anim!.IsInState("Fly"), limit: 4);
        Assert.Null(Hollowmerrow.Engine.Physics.Physics.OverlapCircle(bat.Transform.Position, 0.99f, bat.groundMask, triggers: false));
        Assert.Equal(bat.initialPosition, bat.Transform.Position);
        Assert.True(bat.col!.Enabled);
    }

    [Fact]
    public void A_vampire_with_no_open_place_to_go_comes_back_where_its_haunt_began()
    {
        // Every place it may draw lies in the rock of the floor.
        var bat = Foes.Place(() => VampireTemplate.Spawn(Art, new Vector2(5, 2.5f)), b =>
        {
            // The ranges are set in the tuning callback, before the body is created. Heights of
            // 0.2 to 0.5 lie below the floor, on which the hero stands at 1.02.
            b.rangePosiX = new Range(2, 13);
            b.rangePosiY = new Range(0.2f, 0.5f);
        });
        room.Until(() => bat.anim!.IsInState("Attack"), limit: 4);
        // Read before it hides, because reappearing can move initialPosition; a later read would
        // compare the place with itself.
        var home = bat.initialPosition;
        room.Until(() => bat.anim!.IsInState("Hide"), limit: 4);
        room.Until(() => bat.anim!.IsInState("Fly"), limit: 4);
        Assert.Equal(home, bat.Transform.Position);
    }

    [Fact]
    public void A_wyrmling_spits_fire_at_a_hero_it_sees_but_not_through_rock()
    {
        var seen = Foes.Place(() => WyrmlingTemplate.Spawn(Art, new Vector2(6, 2)));
        room.Until(() => seen.cannon!.bullet.Any(b => b.Object.ActiveSelf), limit: 4);
        seen.ReceiveDamage(100000, true);
        // Above the ledge, with the hero below it.
        var blind = Foes.Place(() => WyrmlingTemplate.Spawn(Art, new Vector2(12.5f, 7)));
        // The hero is moved before another frame runs, so the second wyrmling gets no frame with
        // him anywhere but straight below it.
        room.Hero.Transform.Position = new Vector2(12.5f, 1.02f);
        room.Wait(4);
        Assert.False(blind.attacking);
        Assert.Equal(0, blind.cannon!.currentBullet);
    }

    /// <summary>
    /// The heading is set after a frame has run, so that the diagonal chosen here is the one in
    /// force. A bounce off the ceiling flips Y alone, and (0, 1) records that the contact was
    /// above.
    /// </summary>
    [Fact]
    public void A_crazy_fly_bounces_off_a_ceiling_keeping_its_sideways_speed()
    {
        var fly = Foes.Place(() => CrazyFlyTemplate.Spawn(Art, new Vector2(4, 8.5f)));
        room.Frame();
        fly.heading = Vector2.Normalize(new Vector2(1, 1));
        room.Until(() => fly._rigid!.Velocity.Y < 0, limit: 3);
        Assert.True(fly._rigid!.Velocity.X > 0);
        Assert.Equal(new Int2(0, 1), fly.currentCollisionDir);
    }

    /// <summary>
    /// The zone is 0.2 wide around x = 7 and its dir names the X axis, so only X may flip while the
    /// slight climb goes on. Climbing 0.1 for each unit sideways, the fly comes to it at about y =
    /// 8.2, well inside its span of 7.3 to 9.3. The range for X shows that the turn happened at the
    /// zone and not at a wall farther on.
    /// </summary>
    [Fact]
    public void A_zone_turns_a_crazy_fly_back_along_its_own_axis()
    {
        var fly = Foes.Place(() => CrazyFlyTemplate.Spawn(Art, new Vector2(5, 8)));
        Runtime.Build(() =>
        {
            var zone = new SceneObject("zone") { Layer = GameLayers.Objects };
            zone.Transform.Position = new Vector2(7, 8.3f);
            zone.Add(new Hollowmerrow.Engine.Physics.BoxCollider { IsTrigger = true, Size = new Vector2(0.2f, 2) });
            zone.Add(new CrazyFlyerTrigger { enemyCrazy = fly, dir = new Int2(1, 0) });
        });
        room.Frame();
        fly.heading = Vector2.Normalize(new Vector2(1, 0.1f));
        room.Until(() => fly._rigid!.Velocity.X < 0, limit: 3);
        Assert.True(fly._rigid!.Velocity.Y > 0);
        Assert.InRange(fly.Transform.Position.X, 6, 7.2f);
    }
}

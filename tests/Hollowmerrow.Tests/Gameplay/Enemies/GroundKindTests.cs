/*
 * Ground enemies and the turret are each put through the behaviour that sets them apart: throwing,
 * lobbing poison, burying, shelling, crawling along walls, firing on a timer. Foes.Place spawns
 * them with random factors of 1, and its callback sets fields such as the facing before the body
 * is created. The tests then steer by moving the hero, and wait on a state of the enemy rather
 * than on fixed times where they can. The room is made anew for each test case and closed by
 * Dispose.
 */
using System.Numerics;
using Hollowmerrow.Content.Boot;
using Hollowmerrow.Content.Templates;
using Hollowmerrow.Gameplay.Enemies;
using Hollowmerrow.Gameplay.Player;
using Hollowmerrow.Tests.Gameplay.Player;

namespace Hollowmerrow.Tests.Gameplay.Enemies;

/// <summary>The throwers, the worm, the armadillo, the saw and the turret, each at what makes it different.</summary>
public sealed class GroundKindTests : IDisposable
{
    private readonly HeroRoom room = new(new Vector2(2.5f, 1.02f));

    private static GameArt Art => GameArt.Current!;

    public void Dispose() => room.Dispose();

    /// <summary>
    /// The knife is looked for at each check and remembered, since it may already be put away at
    /// the moment the hero's health drops. The distance of more than 2 at the end rules out that
    /// the goblin's own body did the harm.
    /// </summary>
    [Fact]
    public void A_dagger_goblin_hurts_the_hero_from_afar_with_a_knife()
    {
        var goblin = Foes.Place(() => DaggerGoblinTemplate.Spawn(Art, new Vector2(7.5f, 1.02f)), g => g.FlipInInspector());
        var health = HeroRoom.Game.CurrentHealth;
        var knifeSeen = false;
        room.Until(() =>
        {
            knifeSeen |= goblin.cannon!.bullet.Any(b => b.Object.ActiveSelf);
            return HeroRoom.Game.CurrentHealth < health;
        }, limit: 6);
        Assert.True(knifeSeen);
        Assert.True(goblin.Transform.Position.X - room.Position.X > 2, "it was still far away");
    }

    /// <summary>
    /// Once the throw has begun the hero is put behind the goblin, at 8.5 against 6.5, so facing
    /// him means dir = 1. No frame runs after the blow, so the turn has to happen inside
    /// ReceiveDamage. onCliff is set by hand to see that turning leaves it alone.
    /// </summary>
    [Fact]
    public void A_dagger_goblin_hit_while_throwing_turns_to_the_hero_at_once()
    {
        var goblin = Foes.Place(() => DaggerGoblinTemplate.Spawn(Art, new Vector2(6.5f, 1.02f)), g => g.FlipInInspector());
        room.Until(() => goblin._anim!.IsInState("DaggerGoblinAttack"), limit: 4);
        room.Hero.Transform.Position = new Vector2(8.5f, 1.02f);
        goblin.onCliff = true;
        goblin.ReceiveDamage(1, false);
        Assert.Equal(1, goblin.dir);
        Assert.True(goblin.onCliff, "turning does not forget the edge it stands at, so it backs off only a short way");
    }

    [Fact]
    public void A_poison_mushroom_lobs_a_ball_that_lies_as_a_stinging_puddle_and_fades()
    {
        var mushroom = Foes.Place(() => PoisonMushroomTemplate.Spawn(Art, new Vector2(6.5f, 1.02f)), m => m.FlipInInspector());
        room.Hero.Transform.Position = new Vector2(3.2f, 1.02f);
        // The pattern is also false while no ball exists yet, so the wait covers both the wind-up
        // and the flight.
        room.Until(() => Hollowmerrow.Engine.Runtime.FindFirst<PoisonSpit>() is { collided: true }, limit: 6);
        var puddle = Hollowmerrow.Engine.Runtime.FindFirst<PoisonSpit>()!;
        Assert.True(puddle.spitInGround!.ActiveSelf);
        Assert.InRange(puddle.Transform.Position.Y, 0.95f, 1.2f);
        // The half second on top is slack for the frames around the end of the fade.
        room.Wait(ShotTemplates.PuddleLinger + ShotTemplates.PuddleFade + 0.5f);
        Assert.True(puddle.Object.IsDestroyed);
        Assert.True(mushroom.alive);
    }

    /// <summary>
    /// The ball is dropped 4 away from the hero and his health is read only after it has landed, so
    /// a loss can come only from the puddle he is then put into.
    /// </summary>
    [Fact]
    public void A_puddle_of_poison_stings_the_hero_who_steps_in_it()
    {
        var ball = Hollowmerrow.Engine.Runtime.Spawn(() => ShotTemplates.Poison(Art, 5), new Vector2(6.5f, 2)).Get<PoisonSpit>()!;
        ball.ShootBullet(new Vector2(0, -3), new Vector2(6.5f, 2));
        room.Until(() => ball.collided, limit: 2);
        Assert.True(ball.spitInGround!.ActiveSelf);
        var health = HeroRoom.Game.CurrentHealth;
        room.Hero.Transform.Position = new Vector2(6.5f, 1.02f);
        room.Wait(0.2f);
        Assert.True(HeroRoom.Game.CurrentHealth < health);
    }

    /// <summary>
    /// DamageType tells the two phases apart: TempSpike while buried, Simple while surfaced. The
    /// colliders swap along with it, collGround for the buried worm and collOutOfGround for the
    /// surfaced one. The last wait has a longer limit because the stun comes before the worm goes
    /// down again.
    /// </summary>
    [Fact]
    public void A_buried_worm_is_out_of_the_swords_reach_and_a_surfaced_one_is_stunned_by_it()
    {
        var worm = Foes.Place(() => WormTemplate.Spawn(Art, new Vector2(4.5f, 1.02f)), w => w.FlipInInspector());
        room.Frame();
        Assert.Equal(EnemyDamageType.TempSpike, worm.DamageType);
        room.Until(() => worm.DamageType == EnemyDamageType.Simple, limit: 4);
        Assert.True(worm.collOutOfGround!.Enabled && !worm.collGround!.Enabled);
        worm.ReceiveDamage(2, false);
        Assert.True(worm.frezzing);
        room.Until(() => worm.DamageType == EnemyDamageType.TempSpike, limit: 8);
        Assert.True(worm.collGround!.Enabled);
    }

    /// <summary>
    /// The halves are 0.5, 1.5 and 2.5, and rounding to even makes them 0, 2 and 2. A blow of 1
    /// therefore does nothing to a closed shell, and 5 does no more than 3.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(3, 2)]
    [InlineData(5, 2)]
    public void A_shelled_armadillo_takes_half_of_each_blow_rounded_to_even(int blow, int taken)
    {
        var armadillo = Foes.Place(() => ArmadilloTemplate.Spawn(Art, new Vector2(7.5f, 1.02f)));
        // The blow must wait for onShellComplete, because the halving is tested for a shell that
        // is fully closed.
        room.Until(() => armadillo.onShellComplete, limit: 4);
        var life = armadillo.life;
        armadillo.ReceiveDamage(blow, false);
        Assert.Equal(life - taken, armadillo.life);
    }

    [Fact]
    public void A_rolling_armadillo_stops_at_the_wall_and_walks_on()
    {
        var armadillo = Foes.Place(() => ArmadilloTemplate.Spawn(Art, new Vector2(7.5f, 1.02f)));
        // The hero is brought in front of it to start the roll, and may be moved away only once
        // the rolling state has begun.
        room.Hero.Transform.Position = new Vector2(4, 1.02f);
        room.Until(() => armadillo._anim!.IsInState("BombalonRolling"), limit: 4);
        // The hero steps aside, so the roll goes on to the wall.
        room.Hero.Transform.Position = new Vector2(4, 4.02f);
        room.Until(() => armadillo.exitingShell, limit: 3);
        Assert.InRange(armadillo.Transform.Position.X, 1, 2);
        Assert.Equal(0, armadillo._rigid!.Velocity.X, 2);
        // Leaving the shell has two steps: exitingShell, during which it stands still, and then
        // onShell going false. The short wait lets it pick up its own walking velocity again.
        room.Until(() => !armadillo.onShell, limit: 2);
        room.Wait(0.3f);
        Assert.Equal(armadillo.Velocity, armadillo._rigid.Velocity.X, 2);
    }

    /// <summary>
    /// The climb is remembered in a flag because the saw has left the wall by the time it hangs
    /// upside down. Both are needed: a turn of about 180 degrees counts only after it was seen
    /// beyond x = 14.8 and above y = 2. Having gone right along the floor and up the wall, it must
    /// now run left.
    /// </summary>
    [Fact]
    public void A_saw_runs_up_a_wall_and_along_the_ceiling_under_a_ledge()
    {
        var saw = Foes.Place(() => SawTemplate.Spawn(Art, new Vector2(12.5f, 1)));
        var climbed = false;
        room.Until(() =>
        {
            climbed |= saw.Transform.Position.X > 14.8f && saw.Transform.Position.Y > 2;
            return climbed && MathF.Abs(saw.Transform.Rotation % 360) is > 179 and < 181 or < -179 and > -181;
        }, limit: 8);
        Assert.InRange(saw.Transform.Position.Y, 4.9f, 5.1f);
        Assert.True(saw._rigid!.Velocity.X < 0, "upside down it runs back along the ledge");
    }

    [Fact]
    public void A_saw_in_the_air_drops_to_the_floor_and_crawls_on()
    {
        var saw = Foes.Place(() => SawTemplate.Spawn(Art, new Vector2(5.5f, 3.8f)));
        // The height is asked for along with isGrounded, so the flag alone cannot end the wait
        // while the saw is still up in the air.
        room.Until(() => saw.isGrounded && saw.Transform.Position.Y < 1.2f, limit: 2);
        room.Wait(0.3f);
        Assert.InRange(saw.Transform.Position.Y, 0.98f, 1.02f);
        Assert.Equal(saw.Velocity, saw._rigid!.Velocity.X, 2);
        Assert.Equal(0, saw.Transform.Rotation);
    }

    [Fact]
    public void A_turret_on_constant_fire_shoots_on_its_timer_and_a_frozen_one_only_when_it_may()
    {
        var constant = Foes.Place(() => TurretTemplate.Spawn(Art, new Vector2(12.5f, 6.02f)), t => t.constantAttack = true);
        var watchful = Foes.Place(() => TurretTemplate.Spawn(Art, new Vector2(9.5f, 1.02f)), t =>
        {
            t.FlipInInspector();
            t.frezzing = true;
        });
        room.Frame();
        // The first shot left at the first frame.
        var shots = constant.cannon!.currentBullet;
        var last = constant.cannon.currentBullet;
        // Shots are counted by changes of currentBullet, not by its value, since the index goes
        // back to 0 after the last shot of the pool. With the first shot already counted, three
        // changes within 5 s make the 4.
        for (var t = 0f; t < 5; t += HeroRoom.FrameTime)
        {
            room.Frame();
            if (constant.cannon.currentBullet != last)
                shots++;
            last = constant.cannon.currentBullet;
        }
        Assert.Equal(4, shots);
        Assert.Equal(0, watchful.cannon!.currentBullet);
        watchful.ReceiveDamage(5, false);
        var bar = Assert.Single(EnemyHudManager.Instance!.huds, h => h.enemy == watchful);
        // The bar shows the life that is left through its Y scale, here three quarters after a
        // blow of 5.
        Assert.Equal(0.75f, bar.bar!.Transform.LocalScale.Y, 3);
    }
}

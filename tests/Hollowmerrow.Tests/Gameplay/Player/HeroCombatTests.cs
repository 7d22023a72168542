/*
 * Plays out the hero's fights: swings and their charge, blows taken, death, and the runes that
 * alter them. Key taps or direct calls to Damage and Die start an event, the room steps frames,
 * and the results are read from the hero, the shared Game and Manager and the hits noted by a test
 * enemy. Damage is rolled or timed in places, so tests set charge, health, rune limits or
 * danoTimer first to make the outcome certain. Setup done on Manager or Game has to come before
 * the blow it is meant to affect.
 */
using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Input;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.Player;

namespace Hollowmerrow.Tests.Gameplay.Player;

public class HeroCombatTests
{
    private static readonly Vector2 Start = new(5.5f, 1.02f);

    [Fact]
    public void ASwingStrikesAnEnemyOnceHoweverManyPartsItTouchesAndTheNextSwingAgain()
    {
        using var room = new HeroRoom(Start);
        // Two parts lie within the swing's reach, so a strike counted per part would leave two
        // hits and fail Assert.Single.
        var enemy = TestEnemy.Spawn(new Vector2(6.4f, 1), EnemyDamageType.NoDamage, parts: 2);
        room.Land();
        // An empty charge brings the hit down to a known 1 without a critical.
        HeroRoom.Manager.attackCharge = 0;
        room.Tap(Key.J).Wait(0.4f);
        Assert.Equal((1, false), Assert.Single(enemy.Hits));
        Assert.False(room.Hero.weapon!.ActiveSelf, "the swing is over");
        // The charge refills with time, so this small value shows only the moment since the swing.
        Assert.InRange(HeroRoom.Manager.attackCharge, 0.05f, 0.2f);
        HeroRoom.Manager.attackCharge = 1;
        room.Wait(0.8f).Tap(Key.J).Wait(0.4f);
        Assert.Equal(2, enemy.Hits.Count);
        Assert.True(enemy.Hits[1].Damage >= 4, "a full charge strikes with the whole roll");
    }

    [Fact]
    public void TheHeroCarriesTheWeaponHeEquipsAtRestAndInTheSwing()
    {
        using var room = new HeroRoom(Start);
        var errors = Log.ErrorCount;
        room.Land();
        var art = Hollowmerrow.Content.Boot.GameArt.Current!;
        var body = room.Hero._renderer;
        // The images of weapon 8's frames act as a fingerprint: whichever pose is showing, the
        // body's image must be one of them.
        var axeInHand = art.Sprites["herow8"].Frames.Select(f => f.Image).ToList();
        Assert.DoesNotContain(body.Sprite!.Image, axeInHand);
        HeroRoom.Game.SetWeapon(8);
        room.Frame();
        Assert.Contains(body.Sprite!.Image, axeInHand);
        Assert.Equal(Weapon.WeaponType.Axe, room.Hero.weaponAnimator!.WeaponType);

        // Two frames after the key the swing is still under way, which is when the body's picture
        // could fall back to another weapon.
        room.Tap(Key.J).Frame().Frame();
        Assert.True(room.Hero.weapon!.ActiveSelf, "mid-swing");
        Assert.Contains(body.Sprite!.Image, axeInHand);
        Assert.Equal(errors, Log.ErrorCount);
    }

    [Fact]
    public void ASwingThatHitsNothingLeavesTheChargeAlone()
    {
        using var room = new HeroRoom(Start);
        room.Land().Wait(0.3f);
        var before = HeroRoom.Manager.attackCharge;
        room.Tap(Key.J).Wait(0.4f);
        // After a hit the charge is close to zero; after a miss it must have gone on growing from
        // its earlier value.
        Assert.True(HeroRoom.Manager.attackCharge > before);
    }

    [Fact]
    public void ASpikeHurtsThrowsTheHeroBackAndCannotHurtAgainUntilTheBlinkIsOver()
    {
        using var room = new HeroRoom(Start);
        room.Land();
        var full = HeroRoom.Game.CurrentHealth;
        var expected = HeroRoom.Manager.HitValue(5);
        TestEnemy.Spawn(room.Position + new Vector2(0.3f, 0), EnemyDamageType.Spike);
        // The extra frame lets the knock-back reach the velocity before it is read.
        room.Until(() => HeroRoom.Game.CurrentHealth < full, limit: 0.2f).Frame();
        Assert.Equal(full - expected, HeroRoom.Game.CurrentHealth);
        Assert.True(room.Velocity.X < 0 && room.Velocity.Y > 0, "knocked away from the spike and up");
        room.Wait(0.3f);
        Assert.Equal(full - expected, HeroRoom.Game.CurrentHealth);
        // Setting danoTimer fixes when the protection ends: a blow now costs nothing, while one
        // 0.35 s later counts, for two blows in all.
        room.Hero.danoTimer = Time.Now + 0.3f;
        room.Hero.Damage(room.Position, 5);
        Assert.Equal(full - expected, HeroRoom.Game.CurrentHealth);
        room.Wait(0.35f);
        room.Hero.Damage(room.Position, 5);
        Assert.Equal(full - 2 * expected, HeroRoom.Game.CurrentHealth);
    }

    [Fact]
    public void TheHurtFlickerNeverLosesTheHeroForLongAndEndsWithHimShown()
    {
        using var room = new HeroRoom(Start);
        room.Land();
        room.Hero.Damage(room.Position + Vector2.UnitX, 5);
        float hidden = 0, longest = 0, seenHidden = 0;
        for (float t = 0; t < room.Hero.hitInterval; t += HeroRoom.FrameTime)
        {
            room.Frame();
            // The running length of the current hidden spell, back to zero once he shows. Spells
            // of 0.05 and 0.08 s would give a longest of 0.08 and a seenHidden of 0.13.
            hidden = room.Hero._renderer.Color.A == 0 ? hidden + HeroRoom.FrameTime : 0;
            longest = MathF.Max(longest, hidden);
            seenHidden += room.Hero._renderer.Color.A == 0 ? HeroRoom.FrameTime : 0;
        }
        // The lower bound proves that he flickers at all; the upper one that he is never gone for
        // long.
        Assert.InRange(longest, 0.01f, 0.12f);
        Assert.True(seenHidden > 0.3f, "the flicker runs through the invulnerable moment");
        room.Wait(0.1f);
        Assert.Equal(255, room.Hero._renderer.Color.A);
    }

    [Fact]
    public void AFatalBlowSpillsTheCarriedOreOnceAndEndsTheRunOnce()
    {
        using var room = new HeroRoom(Start);
        var restart = new TestRestart();
        var crystals = TestCrystal.Pool(8);
        HeroRoom.Manager.crystalDeathPool = crystals;
        HeroRoom.Manager.runRestart = restart;
        room.Land();
        HeroRoom.Game.AddCurrentMineResource(StoneType.Copper, 3);
        HeroRoom.Game.AddCurrentMineResource(StoneType.Gold, 2);
        HeroRoom.Game.CurrentHealth = 1;
        room.Hero.Damage(room.Position + Vector2.UnitX, 5);
        Assert.Equal(BaseCharacter.TovikState.Died, room.Hero._tovikState);
        Assert.Equal(0, HeroRoom.Game.CurrentHealth);
        // A second death while he is already dead must neither spill more crystals nor end the run
        // again.
        HeroRoom.Manager.Die(false);
        Assert.Equal(3, crystals.Count(c => c.Shown == StoneType.Copper));
        Assert.Equal(2, crystals.Count(c => c.Shown == StoneType.Gold));
        // Of the 8 pooled crystals, 3 copper and 2 gold are used; a second spill would leave fewer
        // than 3 untouched.
        Assert.Equal(3, crystals.Count(c => c.Shown == null));
        Assert.All(Enum.GetValues<StoneType>(), t => Assert.Equal(0, HeroRoom.Game.GetCurrentMineResource(t)));
        Assert.False(room.Hero.Object.ActiveSelf);
        room.Until(() => restart.Restarts > 0);
        // The wait goes on past the first restart, to give a second one time to show up.
        room.Wait(1);
        Assert.Equal(1, restart.Restarts);
        Assert.Equal(HeroRoom.Game.HealthMax, HeroRoom.Game.CurrentHealth);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheDeathFigureFacesTheWayTheHeroDidAndFallsOntoItsBack(bool facingLeft)
    {
        using var room = new HeroRoom(Start);
        room.Land();
        if (facingLeft)
            room.Hero.Flip();
        var facing = MathF.Sign(room.Hero.Transform.LocalScale.X);
        var figure = HeroRoom.Manager.characterDeath!.spriteObject!;
        var art = figure.Object.Get<SpriteRenderer>()!;
        HeroRoom.Game.CurrentHealth = 1;
        // The blow comes from the side he faces, so falling onto his back takes him away from it.
        room.Hero.Damage(room.Position + Vector2.UnitX * facing, 5);
        room.Frame();
        // The scale and FlipX each mirror the picture, so together they cancel out: a scale of -1
        // with FlipX set still faces right.
        Assert.Equal(facing, MathF.Sign(figure.LocalScale.X) * (art.FlipX ? -1 : 1));
        room.Wait(0.8f);
        var head = figure.TransformDirection(Vector2.UnitY);
        // Multiplying by facing lets one check serve both sides: facing right needs head.X below
        // -0.5, facing left above 0.5.
        Assert.True(head.X * facing < -0.5f, "lying, his head points behind him");
        // The art is mirrored in the figure's own space, so his back, eight pixels behind him, lies at local x +0.25.
        Assert.True(figure.TransformPoint(new Vector2(0.25f, 0.3f)).Y >= room.Position.Y - 0.05f, "his back rests on the floor, not in it");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheCounterAttackRuneTurnsATouchBackOnTheEnemyAndSparesTheHero(bool noKnockBack)
    {
        using var room = new HeroRoom(Start);
        // A limit of 100 takes chance out of it, so the rune answers the very first touch.
        HeroRoom.Game.GetRune(Rune.CounterAttack)!.limit = 100;
        HeroRoom.Game.CurrentPlayerData.equipedRunes.Add(Rune.CounterAttack);
        if (noKnockBack)
            HeroRoom.Game.CurrentPlayerData.equipedRunes.Add(Rune.NoKnockBack);
        room.Land();
        var full = HeroRoom.Game.CurrentHealth;
        var enemy = TestEnemy.Spawn(room.Position + new Vector2(0.3f, 0));
        room.Until(() => enemy.Hits.Count > 0, limit: 0.2f).Frame().Frame();
        // The enemy gets its own damage back, marked as critical.
        Assert.Equal((enemy.damage, true), Assert.Single(enemy.Hits));
        Assert.Equal(full, HeroRoom.Game.CurrentHealth);
        Assert.True(room.Hero.IsInvulnerable, "a counter buys the same grace as a hit");
        // The second rune removes only the push; the counter and the grace stay the same.
        Assert.Equal(!noKnockBack, room.Velocity.X < -1);
    }

    [Fact]
    public void TheDoubleAttackRuneStrikesAgainNoHarderAMomentLaterAndAGoneEnemyOnlyGetsItsNumber()
    {
        using var room = new HeroRoom(Start);
        // The rune as the chests give it, made sure to strike twice.
        var rune = HeroRoom.Game.GetRune(Rune.DoubleAttack)!;
        rune.limit = 100;
        HeroRoom.Game.CurrentPlayerData.equipedRunes.Add(Rune.DoubleAttack);
        var errors = Log.ErrorCount;
        var enemy = TestEnemy.Spawn(new Vector2(6.4f, 1), EnemyDamageType.NoDamage);
        var sword = room.Hero.weapon!.Get<SwordCollider>()!;
        room.Land();
        HeroRoom.Manager.attackCharge = 1;
        room.Tap(Key.J).Until(() => enemy.Hits.Count == 1, limit: 0.3f);
        var first = enemy.Hits[0];
        // The second strike is waiting at this point, which proves that it comes later and not in
        // the same moment.
        Assert.Equal(1, sword.PendingHits);
        // The hit's slow motion stretches the wait in frames.
        room.Until(() => enemy.Hits.Count == 2, limit: 1);
        // The cast cuts off the fraction: a modifier of 0.5 on a hit of 5 gives 2. The critical
        // mark is carried over from the first hit, not rolled again.
        Assert.Equal(((int)(rune.modifier * first.Damage), first.Critical), enemy.Hits[1]);
        Assert.InRange(enemy.Hits[1].Damage, 1, first.Damage);

        room.Wait(1).Tap(Key.J).Until(() => enemy.Hits.Count == 3, limit: 0.3f);
        // Destroyed between the first strike and its echo, so the waiting hit finds its target
        // gone.
        enemy.Object.Destroy();
        // The pending hit must still run out, with no fourth entry in Hits and no error logged.
        room.Until(() => sword.PendingHits == 0, limit: 1);
        Assert.Equal(3, enemy.Hits.Count);
        Assert.Equal(0, sword.PendingHits);
        Assert.Equal(errors, Log.ErrorCount);
    }

    /// <summary>Puts the Resurrection rune on a landed hero and deals him a blow he cannot survive.</summary>
    private static TestRestart FellWearingTheRune(HeroRoom room)
    {
        // The restart counter goes back to the caller, who can tell a revival, with no restarts,
        // from the end of the trip.
        var restart = new TestRestart();
        HeroRoom.Manager.runRestart = restart;
        // The list is replaced by this single entry, so its settings are the ones the revival
        // uses.
        HeroRoom.Game.runes = [new RuneData { runeType = Rune.Resurrection, limit = 30 }];
        HeroRoom.Game.CurrentPlayerData.equipedRunes.Add(Rune.Resurrection);
        room.Land();
        HeroRoom.Game.CurrentHealth = 1;
        room.Hero.Damage(room.Position, 50);
        return restart;
    }

    [Fact]
    public void TheResurrectionRuneRevivesOncePerTrip()
    {
        using var room = new HeroRoom(Start);
        var restart = FellWearingTheRune(room);
        room.Until(() => room.Hero.Object.ActiveSelf);
        Assert.Equal(BaseCharacter.TovikState.Moving, room.Hero._tovikState);
        Assert.True(HeroRoom.Game.CurrentHealth > 1);
        Assert.Equal(0, restart.Restarts);
        // Gives any protection left after the revival time to run out, so that the second blow
        // lands. The rune is still worn, yet this death has to end the trip.
        room.Wait(3.5f);
        HeroRoom.Game.CurrentHealth = 1;
        room.Hero.Damage(room.Position, 50);
        room.Until(() => restart.Restarts > 0);
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(2)]
    public void GoingHomeWhileTheRuneIsRevivingTheHeroEndsTheTripInstead(float after)
    {
        using var room = new HeroRoom(Start);
        var restart = FellWearingTheRune(room);
        room.Wait(after);
        // Called early or late in the revival, depending on the case; ignoreRevive must win over
        // the rune both times.
        HeroRoom.Manager.Die(ignoreRevive: true);
        room.Until(() => restart.Restarts > 0);
        // Time for a leftover revival to show itself: it would make the hero active again or
        // change his state.
        room.Wait(2);
        Assert.Equal(1, restart.Restarts);
        Assert.False(room.Hero.Object.ActiveSelf);
        Assert.Equal(BaseCharacter.TovikState.Died, room.Hero._tovikState);
    }

    [Fact]
    public void TheHitSlowMotionEndsWhenTheHeroManagerGoes()
    {
        using var room = new HeroRoom(Start);
        HeroRoom.Manager.HitTimeScale(false);
        room.Frame();
        Assert.True(Time.Scale < 1);
        // The manager goes while time is still slowed. Time.Scale is static, so a value left
        // behind would slow whatever runs next.
        HeroRoom.Manager.Object.Destroy();
        room.Frame();
        Assert.Equal(1, Time.Scale);
    }
}

/*
 * Checks moves that the tests start by calling the hero's own methods, since no key reaches them.
 * Most results are compared with the hero's tuning fields and constants, so the tests follow when
 * those are retuned. Where a speed is read right after the call, with no frame between, the move
 * must set it at once; where frames run first, the test is about how the move develops. Several
 * tests also compare the logged error count before and after, so a move that only logs a failure
 * still fails the test.
 */
using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Input;
using Hollowmerrow.Gameplay.Player;

namespace Hollowmerrow.Tests.Gameplay.Player;

/// <summary>The dash, the stomps, the enemy bounce and the sticky wall, which no control of the game binds.</summary>
public class HeroSpareMovesTests
{
    private const float Floor = 1;

    [Fact]
    public void TheDashOutrunsTheRunThenGivesTheControlsBackAndOnePressIsOneDash()
    {
        using var room = new HeroRoom(new Vector2(3.5f, Floor + 0.02f));
        // Taken after the room is built, so errors logged during setup do not count against the
        // dash.
        var errors = Log.ErrorCount;
        room.Land();
        // Both presses arrive before any frame runs, and together they must start a single dash
        // that is over within a second.
        room.Hero.PressedDashButton();
        room.Hero.PressedDashButton();
        room.Wait(0.04f);
        Assert.True(room.Hero.isDashing);
        Assert.False(room.Hero.canApplyVelocity, "the dash owns the speed");
        Assert.True(room.Velocity.X > room.Hero.maxSpeed, "the dash is faster than running");
        room.Until(() => !room.Hero.isDashing, limit: 1);
        Assert.True(room.Hero.canApplyVelocity);
        Assert.Equal(errors, Log.ErrorCount);
    }

    [Fact]
    public void AnAirStompDivesTheNextBounceLiftsHalfAgainAndABounceNeverSlowsARise()
    {
        using var room = new HeroRoom(new Vector2(3.5f, 8.5f));
        var errors = Log.ErrorCount;
        room.Wait(0.15f);
        room.Hero.PressStompButton();
        room.Frame();
        Assert.True(room.Hero.stomped);
        // maxFallSpeed is a positive size, so it is negated for a dive; the last argument allows a
        // difference of 1.
        Assert.Equal(-room.Hero.maxFallSpeed, room.Velocity.Y, 1f);

        // The bounce has to use the stomp flag for its boost and then clear it, which is why speed
        // and flag are both checked after one call.
        room.Hero.EnemyJump(room.Position - Vector2.UnitY, 1, 3, false);
        Assert.Equal(room.Hero.enemyJumpForce * BaseCharacter.StompBoost, room.Velocity.Y, 0.01f);
        Assert.False(room.Hero.stomped, "a bounce re-arms the jumps");

        // The flag is gone now, so this second bounce is worth only the plain force, less than his
        // present rise. The speed must stay as it is instead of dropping to that force.
        var rising = room.Velocity.Y;
        room.Hero.EnemyJump(room.Position - Vector2.UnitY, 1, 3, false);
        Assert.Equal(rising, room.Velocity.Y, 0.01f);
        // Once he is falling the same bounce does take effect, and without the boost.
        room.Until(() => room.Velocity.Y < 0);
        room.Hero.EnemyJump(room.Position - Vector2.UnitY, 1, 3, false);
        Assert.Equal(room.Hero.enemyJumpForce, room.Velocity.Y, 0.01f);
        Assert.Equal(errors, Log.ErrorCount);
    }

    [Fact]
    public void AGroundStompHopsOnTheSpotAndABounceWhileDeadOnlySparks()
    {
        using var room = new HeroRoom(new Vector2(3.5f, Floor + 0.02f));
        room.Land();
        // No frame runs before the checks, so the hop's speed has to be set inside the call
        // itself.
        room.Hero.PressStompButton();
        Assert.Equal(0, room.Velocity.X);
        Assert.Equal(room.Hero.groundStopForce.Y, room.Velocity.Y, 0.01f);

        room.Land();
        // Landing has brought his speed to about zero, so any lift from the bounce would show.
        room.Hero._tovikState = BaseCharacter.TovikState.Died;
        room.Hero.EnemyJump(room.Position, 1, 3, false);
        Assert.Equal(0, room.Velocity.Y, 0.01f);
    }

    [Fact]
    public void AStickyWallHoldsTheHeroInPlaceUntilHeLetsGo()
    {
        using var room = new HeroRoom(new Vector2(14.2f, 8f));
        var errors = Log.ErrorCount;
        room.Hero.StickyWallEnter(true, room.Position);
        // He gets 0.1 s to settle on the wall before his height is noted; the half second after
        // that would carry a free hero far down.
        room.Wait(0.1f);
        var y = room.Position.Y;
        room.Wait(0.5f);
        Assert.Equal(BaseCharacter.TovikState.WallSliding, room.Hero._tovikState);
        Assert.Equal(y, room.Position.Y, 0.05f);

        // Letting go takes three steps here: leaving the wall, going back to the moving state and
        // restoring gravity.
        room.Hero.StickyWallExit(true);
        room.Hero._tovikState = BaseCharacter.TovikState.Moving;
        room.Hero.RestoreGravity();
        room.Wait(0.3f);
        Assert.True(room.Position.Y < y - 0.2f, "let go, he falls");
        Assert.Equal(errors, Log.ErrorCount);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void LaunchesOffThingsLiftByTheirForceHalfAgainAfterAStompAndGiveTheJumpsBack(bool afterStomp)
    {
        using var room = new HeroRoom(new Vector2(3.5f, 8.5f));
        var hero = room.Hero;
        var boost = afterStomp ? BaseCharacter.StompBoost : 1;
        room.Wait(0.1f);
        // Both launches share a room and no frame runs between them, so the second meets a hero
        // still rising from the first. It must set its own speed and not add to the one he has.
        foreach (var (launch, force) in new (Action Launch, float Force)[]
        {
            (() => hero.GenericJump(7), 7),
            (() => hero.EnemyTutoJump(room.Position - Vector2.UnitY, 1), hero.enemyJumpForce),
        })
        {
            // Set again for each launch, because the one before has cleared both flags.
            hero.doubleJumped = true;
            hero.stomped = afterStomp;
            launch();
            Assert.Equal(force * boost, room.Velocity.Y, 0.01f);
            Assert.False(hero.doubleJumped || hero.stomped, "the jumps come back");
        }
    }

    [Fact]
    public void AWallDashThrowsTheHeroOffTheWallFacingAwayAndSlowsToARun()
    {
        using var room = new HeroRoom(new Vector2(13.5f, 4f));
        var errors = Log.ErrorCount;
        room.Hold(Key.Right).Until(() => room.Hero._tovikState == BaseCharacter.TovikState.WallSliding);
        // The same call that dashes along the ground becomes a wall dash because he is sliding on
        // a wall.
        room.Hero.PressedDashButton();
        // The wall is on his right, so the push goes towards negative x. The comparison is exact,
        // as no frame has yet slowed him.
        Assert.Equal(new Vector2(-room.Hero.wallStompForce.X, room.Hero.wallStompForce.Y), room.Velocity);
        Assert.False(room.Hero._isFacingRight, "turned away from the wall");
        Assert.Equal(BaseCharacter.TovikState.Moving, room.Hero._tovikState);
        room.Release(Key.Right).Frame();
        Assert.True(room.Hero.anim.IsInState("JumpFlipping", 0));
        room.Wait(0.1f);
        // Moving left, he must have lost at least 0.1 of the starting speed and still be no slower
        // than the end speed of the dash.
        Assert.InRange(room.Velocity.X, -room.Hero.wallStompForce.X + 0.1f, -BaseCharacter.WallDashEndSpeed);
        Assert.False(room.Hero.canApplyVelocity, "the dash brakes by itself");
        room.Wait(0.4f);
        Assert.True(room.Hero.canApplyVelocity);
        Assert.True(room.Position.X < 12.5f, "it carried him well clear of the wall");
        Assert.Equal(errors, Log.ErrorCount);
    }

    [Fact]
    public void ABoxBounceRollsTheHeroUpAndGivesHisDoubleJumpBack()
    {
        using var room = new HeroRoom(new Vector2(3.5f, 8.5f));
        var errors = Log.ErrorCount;
        room.Wait(0.1f);
        // Marked as used by hand, so the check below can show that the bounce gives it back.
        room.Hero.doubleJumped = true;
        room.Hero.BrakeBoxJump();
        Assert.Equal(room.Hero.dobleJumpForce, room.Velocity.Y, 0.01f);
        Assert.False(room.Hero.doubleJumped);
        room.Frame();
        Assert.True(room.Hero.anim.IsInState("StompRolling", 0));
        Assert.Equal(errors, Log.ErrorCount);
    }

    [Fact]
    public void InQuicksandTheHeroWadesAtAFifthOfHisRunAndAJumpOnlyLiftsHimALittle()
    {
        using var room = new HeroRoom(new Vector2(3.5f, Floor + 0.02f));
        room.Land();
        room.Hero._tovikState = BaseCharacter.TovikState.QuickSand;
        // The long wait lets him reach a steady wading speed before it is measured.
        room.Hold(Key.Right).Wait(1.5f);
        Assert.Equal(room.Hero.maxSpeed * BaseCharacter.QuickSandRunShare, room.Velocity.X, 0.1f);

        var y = room.Position.Y;
        // One frame is enough to show the whole hop in his height, and he stays in the quicksand
        // state afterwards.
        room.Tap(Key.Space).Frame();
        Assert.Equal(y + BaseCharacter.QuickSandHop, room.Position.Y, 0.05f);
        Assert.Equal(BaseCharacter.TovikState.QuickSand, room.Hero._tovikState);
    }

    /// <summary>
    /// The first two states are replaced by Moving and the third is taken over as it is; the slide
    /// direction of -1 is copied in all three cases.
    /// </summary>
    [Theory]
    [InlineData(BaseCharacter.TovikState.VineSliding, BaseCharacter.TovikState.Moving)]
    [InlineData(BaseCharacter.TovikState.QuickSand, BaseCharacter.TovikState.Moving)]
    [InlineData(BaseCharacter.TovikState.WallSliding, BaseCharacter.TovikState.WallSliding)]
    public void TakingOverFromAnotherFormKeepsItsStateButLeavesTheOddOnes(BaseCharacter.TovikState from, BaseCharacter.TovikState expected)
    {
        using var room = new HeroRoom(new Vector2(3.5f, Floor + 0.02f));
        // This form is not spawned into the room: it is a bare object with only these fields set,
        // borrowing the real hero's transform.
        var other = new BaseCharacter { _tovikState = from, _transform = room.Hero.Transform, wallSlideDirection = -1 };
        room.Hero.SetTovikStats(other);
        Assert.Equal(expected, room.Hero._tovikState);
        Assert.Equal(-1, room.Hero.wallSlideDirection);
    }
}

/*
 * Checks running, jumping, wall sliding, wall jumping and dropping through platforms by pressing
 * keys in a HeroRoom and measuring the hero's position and speed. The tests pin down ranges rather
 * than exact figures, so tuning may shift a little without breaking them. Many steps wait for a
 * condition, such as the moment the hero starts to fall, before the next press, because the same
 * key means a ground jump, a double jump or a wall jump depending on when it arrives. Short waits
 * between a release and a new press keep the two apart.
 */
using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Input;
using Hollowmerrow.Gameplay.Player;

namespace Hollowmerrow.Tests.Gameplay.Player;

public class HeroMovementTests
{
    /// <summary>
    /// The bottom row of tiles fills y 0 to 1, so its top is at 1; heroes start 0.02 above it and
    /// settle.
    /// </summary>
    private const float Floor = 1;

    [Fact]
    public void HeldJumpClearsTwoCellsATapOnlyHopsAndTheDoubleJumpReachesFour()
    {
        using var room = new HeroRoom(new Vector2(3.5f, Floor + 0.02f));
        room.Land();
        var held = room.Hold(Key.Space).PeakOver(0.8f) - Floor;
        room.Release(Key.Space).Wait(0.05f).Land();
        var tap = room.Tap(Key.Space).PeakOver(0.8f) - Floor;
        room.Land();
        // The double jump is pressed at the top of the first jump, when the speed turns negative,
        // which gives the greatest total height. The key is released for 0.05 s first because Hold
        // sends nothing for a key that is already down.
        room.Hold(Key.Space).Until(() => room.Velocity.Y < 0).Release(Key.Space).Wait(0.05f).Hold(Key.Space);
        var doubled = room.PeakOver(0.8f) - Floor;
        Assert.InRange(held, 2.05f, 2.8f);
        Assert.InRange(tap, 0.3f, 1.0f);
        Assert.InRange(doubled, 4f, 4.9f);
        Assert.True(room.Hero.doubleJumped);
    }

    [Fact]
    public void HoldingJumpDoesNotJumpAgainAndAUsedDoubleJumpWaitsForTheGround()
    {
        using var room = new HeroRoom(new Vector2(3.5f, Floor + 0.02f));
        // 1.2 s is long enough to rise and land again with the key still down, so a repeated jump
        // would show as not being grounded.
        room.Land().Hold(Key.Space).Wait(1.2f);
        Assert.True(room.Hero.grounded, "a held button gives one jump");
        // The 0.05 s after the second tap lets the double jump start. Without it the last Until
        // would find him still falling from the first jump and return at once.
        room.Release(Key.Space).Wait(0.05f).Tap(Key.Space).Until(() => room.Velocity.Y < 0).Tap(Key.Space).Wait(0.05f).Until(() => room.Velocity.Y < 0);
        var y = room.Position.Y;
        room.Tap(Key.Space).Wait(0.1f);
        Assert.True(room.Position.Y < y, "a third press in the air does nothing");
    }

    [Fact]
    public void AJumpPressedJustBeforeLandingFiresOnLanding()
    {
        using var room = new HeroRoom(new Vector2(3.5f, Floor + 0.02f));
        // Both jumps are used up here, so the press made just above the floor on the next line can
        // only take effect by being remembered until he lands.
        room.Land().Tap(Key.Space).Until(() => room.Velocity.Y < 0).Tap(Key.Space).Until(() => room.Velocity.Y < 0);
        room.Until(() => room.Position.Y < Floor + 0.25f).Tap(Key.Space);
        room.Until(() => room.Velocity.Y > 1, limit: 0.15f);
        Assert.False(room.Hero.doubleJumped, "the buffered press is a ground jump");
    }

    [Fact]
    public void AJumpJustAfterRunningOffALedgeIsStillAGroundJump()
    {
        // The ledge of the room's right side is at height 6.
        using var room = new HeroRoom(new Vector2(12.5f, 6.02f));
        // 0.05 s off the ledge falls inside the grace time; the later press after 0.2 s falls
        // outside it, so the two results enclose its length.
        room.Land().Hold(Key.Left).Until(() => !room.Hero.grounded).Wait(0.05f).Tap(Key.Space).Frame();
        Assert.True(room.Velocity.Y > 5);
        Assert.False(room.Hero.doubleJumped);
        room.Release(Key.Left).Land().Hold(Key.Right).Until(() => room.Position.X > 10.4f).Release(Key.Right);
        room.Hold(Key.Left).Until(() => !room.Hero.grounded).Wait(0.2f).Tap(Key.Space).Frame();
        Assert.True(room.Hero.doubleJumped, "after the grace time the press is the double jump");
    }

    [Fact]
    public void TheHeroReachesFullSpeedAndStopsWithinATenthOfASecond()
    {
        using var room = new HeroRoom(new Vector2(3.5f, Floor + 0.02f));
        // Wait rounds up to whole frames: 0.12 s becomes 8 frames, about 0.133 s. By then he must
        // be within 7 percent of full speed, and after the release below 7 percent of it.
        room.Land().Hold(Key.Right).Wait(0.12f);
        Assert.InRange(room.Velocity.X, room.Hero.maxSpeed * 0.93f, room.Hero.maxSpeed * 1.01f);
        room.Release(Key.Right).Wait(0.12f);
        Assert.InRange(MathF.Abs(room.Velocity.X), 0, room.Hero.maxSpeed * 0.07f);
    }

    [Fact]
    public void AWallJumpTunedWithNoCorrectionTimeStillLeapsAwayCleanly()
    {
        using var room = new HeroRoom(new Vector2(13.5f, 4f));
        // A zero length would give NaN or infinity if the correction were divided by it, which is
        // what the finite checks below look for.
        room.Hero.wallJumpTimer = 0;
        room.Hold(Key.Right).Until(() => room.Hero._tovikState == BaseCharacter.TovikState.WallSliding);
        var onWall = room.Position;
        room.Release(Key.Right).Tap(Key.Space).Wait(0.15f);
        Assert.True(float.IsFinite(room.Velocity.X) && float.IsFinite(room.Position.X));
        Assert.True(room.Position.X < onWall.X - 0.5f);
    }

    [Fact]
    public void PushingIntoAWallInTheAirSlidesAndJumpingLeapsAwayAndReArmsTheDoubleJump()
    {
        using var room = new HeroRoom(new Vector2(13.5f, Floor + 0.02f));
        room.Land().Hold(Key.Right).Wait(0.3f);
        Assert.Equal(BaseCharacter.TovikState.Moving, room.Hero._tovikState);
        // The double jump is spent before he reaches the wall, so finding it unspent during the
        // slide shows that the wall gave it back.
        room.Release(Key.Right).Tap(Key.Space).Until(() => room.Velocity.Y < 0).Tap(Key.Space).Wait(0.05f);
        Assert.True(room.Hero.doubleJumped);
        room.Hold(Key.Right).Until(() => room.Hero._tovikState == BaseCharacter.TovikState.WallSliding);
        Assert.False(room.Hero.doubleJumped);
        room.Wait(0.6f);
        // Both speeds are negative: the slide may go no faster than wallSlideVelY, with 0.3 to
        // spare, and must not rise.
        Assert.InRange(room.Velocity.Y, room.Hero.wallSlideVelY - 0.3f, 0);
        var onWall = room.Position;
        room.Release(Key.Right).Tap(Key.Space).Wait(0.15f);
        Assert.Equal(BaseCharacter.TovikState.Moving, room.Hero._tovikState);
        Assert.True(room.Position.X < onWall.X - 0.8f, "the wall jump throws the hero away from the wall");
        Assert.True(room.Position.Y > onWall.Y + 0.5f);
        Assert.False(room.Hero._isFacingRight);
    }

    /// <summary>
    /// One frame off the wall still counts as being on it; nine frames, 0.15 s, do not.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(9, true)]
    public void AJumpJustAfterLettingGoOfTheWallIsAWallJumpAndLaterADoubleJump(int framesOffTheWall, bool doubleJump)
    {
        using var room = new HeroRoom(new Vector2(13.5f, Floor + 0.02f));
        room.Land().Hold(Key.Right).Hold(Key.Space).Until(() => room.Hero._tovikState == BaseCharacter.TovikState.WallSliding).Release(Key.Space).Wait(0.1f);
        room.Release(Key.Right);
        for (var i = 0; i < framesOffTheWall; i++)
            room.Frame();
        room.Tap(Key.Space).Wait(0.05f);
        Assert.Equal(doubleJump, room.Hero.doubleJumped);
    }

    [Fact]
    public void DownAndJumpOnAPlatformDropsThroughButOnRockItJumps()
    {
        // The platform spans x 6..9 at height 4.
        using var room = new HeroRoom(new Vector2(7.5f, 4.05f));
        room.Land();
        Assert.InRange(room.Position.Y, 3.9f, 4.1f);
        // Down gets a frame of its own before the jump, so it is already held when the press
        // arrives.
        room.Hold(Key.Down).Frame().Tap(Key.Space).Frame().Wait(0.5f);
        Assert.True(room.Position.Y < 3, "the hero drops through the platform");
        Assert.False(room.Velocity.Y > 1);
        // Down is still held from the drop, so this is the same pair of keys, now pressed on rock.
        room.Land().Tap(Key.Space).Frame();
        Assert.True(room.Velocity.Y > 5, "on rock down and jump is an ordinary jump");
    }

    [Fact]
    public void WhileDeadInputIsIgnoredButGravityStillActs()
    {
        using var room = new HeroRoom(new Vector2(3.5f, 3));
        // The state is set by hand, so only the handling of input and gravity is tested and not
        // the course of a death.
        room.Hero._tovikState = BaseCharacter.TovikState.Died;
        room.Hold(Key.Right).Wait(0.3f);
        Assert.True(room.Position.Y < 3);
        Assert.Equal(0, room.Velocity.X, 3);
    }

    /// <summary>A single block of rock, x 6..7 with its top at 3, standing free above the floor.</summary>
    private static readonly string[] Block =
    [
        "################",
        "#..............#",
        "#..............#",
        "#..............#",
        "#..............#",
        "#.....#........#",
        "#..............#",
        "################",
    ];

    /// <summary>
    /// The two positions mirror each other around the block: 7.288 - 7 and 6 - 5.712 both put his
    /// centre 0.288 outside its side.
    /// </summary>
    [Theory]
    [InlineData(7.288f)]
    [InlineData(5.712f)]
    public void RestingOnTheVeryCornerOfABlockCountsAsGroundAndJumps(float x)
    {
        // Only the outermost hundredth of his box is over the rock: past the reach of the feet probe.
        using var room = new HeroRoom(new Vector2(x, 3.02f), Block);
        // A plain wait instead of Land, since Land itself waits for grounded, the very thing under
        // test.
        room.Wait(0.5f);
        Assert.InRange(room.Position.Y, 2.98f, 3.02f);
        Assert.Equal(0, room.Velocity.Y, 2);
        Assert.True(room.Hero.grounded, "standing still on rock is standing on the ground");
        room.Tap(Key.Space).Frame();
        Assert.True(room.Velocity.Y > 5, "and he can jump from there");
        Assert.False(room.Hero.doubleJumped);
    }
}

/*
 * Covers moving platforms, which carry the hero, follow way points and crush enemies, and one-way
 * ledges that he can drop through. The tests share one hall, placing lifts and ledges by cell and
 * starting each movement by a direct call or a key. They then run frames until the platform
 * reports that it has stopped, or for a set time, and compare positions with the hall's known
 * heights.
 */
using System.Numerics;
using Hollowmerrow.Content.Boot;
using Hollowmerrow.Content.Templates;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Input;
using Hollowmerrow.Engine.Physics;
using Hollowmerrow.Gameplay.World;
using Hollowmerrow.Tests.Gameplay.Enemies;
using Hollowmerrow.Tests.Gameplay.Player;

namespace Hollowmerrow.Tests.Gameplay.World.Objects;

public class PlatformTests
{
    /// <summary>An open hall with a floor at y = 1 and a wall at x = 12 up to y = 4.</summary>
    private static readonly string[] Hall =
    [
        "################",
        "#..............#",
        "#..............#",
        "#..............#",
        "#..............#",
        "#..............#",
        "#..............#",
        "#...........####",
        "#...........####",
        "#...........####",
        "################",
    ];

    [Fact]
    public void AMovingPlatformCarriesTheHeroStandingOnIt()
    {
        using var room = new HeroRoom(new Vector2(3, 4.3f), Hall);
        var lift = PlatformTemplates.Moving(GameArt.Current!, new Int2(2, 3), [new Int2(4, 0)]);
        room.Land();
        var start = room.Position.X;
        lift.Move();
        room.Until(() => !lift.moving, limit: 5);
        // The platform's position starts at x = 3 and moves by 4. The hero gets a wider tolerance
        // below, since he is carried along and not placed.
        Assert.Equal(7f, lift.Transform.Position.X, 0.01f);
        Assert.Equal(start + 4, room.Position.X, 0.25f);
        Assert.True(room.Hero.grounded);
    }

    [Fact]
    public void AMovingPlatformRunsItsWayPointsAndBackToItsStart()
    {
        using var room = new HeroRoom(new Vector2(10, 1.02f), Hall);
        // Way points are offsets from the start, not from one another: (0, 3) then (4, 3) means up
        // three, then right four, ending at start + (4, 3).
        var lift = PlatformTemplates.Moving(GameArt.Current!, new Int2(2, 1), [new Int2(0, 3), new Int2(4, 3)], width: 1);
        room.Frame();
        var start = lift.Transform.Position;
        var passed = new List<Vector2>();
        lift.Move();
        room.Until(() =>
        {
            // The index goes to 1 when the first way point is reached, so the position is sampled
            // in that frame. The count check keeps later frames from adding more samples.
            if (lift.index >= 1 && passed.Count == 0)
                passed.Add(lift.Transform.Position);
            return !lift.moving;
        }, limit: 8);
        Assert.Equal(1, lift.index);
        Assert.Equal(start.Y + 3, passed[0].Y, 0.01f);
        Assert.Equal(start + new Vector2(4, 3), lift.Transform.Position);

        lift.MoveInverse();
        room.Until(() => !lift.moving, limit: 8);
        // After the way back the index is -1, one before the first way point, which stands for the
        // start position.
        Assert.Equal(-1, lift.index);
        Assert.Equal(start, lift.Transform.Position);
    }

    [Fact]
    public void AMovingPlatformComingDownCrushesAnEnemyAgainstTheFloor()
    {
        using var room = new HeroRoom(new Vector2(2, 1.02f), Hall);
        var lift = PlatformTemplates.Moving(GameArt.Current!, new Int2(6, 2), [new Int2(0, -1)], width: 1);
        var enemy = Foes.Plain(new Vector2(6.5f, 1.02f));
        // Held in place: only the platform decides its fate.
        enemy.Enabled = false;
        room.Wait(0.2f);
        // The enemy may have moved while the room settled, so it is stopped and put back under the
        // platform, centred on cell 6.
        enemy._rigid!.Velocity = Vector2.Zero;
        enemy.Transform.Position = new Vector2(6.5f, 1.02f);
        room.Wait(0.1f);
        lift.Move();
        room.Until(() => enemy.IsDestroyed, limit: 3);
        Assert.False(enemy.IsAlive);
        // Caught as soon as its probe finds the enemy with rock right behind it.
        Assert.InRange(lift.Transform.Position.Y, 2.2f, 2.45f);
    }

    /// <summary>
    /// A width below one cell is raised to 1. The offset is half the width, 0.5 for one cell and
    /// 1.5 for three, so the left edge stays on the first cell while the ledge grows to the right.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(3, 3)]
    public void ALedgeReachesRightFromItsFirstCellAndUsesTheOneCellPictureAlone(int asked, int width)
    {
        using var room = new HeroRoom(new Vector2(2, 1.02f), Hall);
        var ledge = PlatformTemplates.Platform(GameArt.Current!, new Int2(4, 4));
        ledge.SetWidth(asked);
        Assert.Equal(width, ledge.blockWidth);
        Assert.Equal(width, ledge.coll!.Size.X);
        Assert.Equal(width / 2f, ledge.coll.Offset.X);
        Assert.Same(width == 1 ? ledge.oneTileSprite : ledge.defaultSprite, ledge.rend!.Sprite);
    }

    [Fact]
    public void TheHeroDropsThroughALedgeWhichClosesBehindHim()
    {
        using var room = new HeroRoom(new Vector2(5.5f, 5.3f), Hall);
        var ledge = PlatformTemplates.Platform(GameArt.Current!, new Int2(4, 4), 3);
        room.Wait(0.5f).Land();
        // The ledge fills cells 4 to 6 at height 4, so its top is y = 5 and the hero starts just
        // above it. After the drop he must stand on the floor at y = 1.
        Assert.InRange(room.Position.Y, 4.95f, 5.1f);
        room.Hold(Key.E).Wait(0.1f).Release(Key.E);
        Assert.True(ledge.opened);
        room.Land();
        Assert.InRange(room.Position.Y, 0.95f, 1.1f);
        // The ledge stays open while he falls and must be solid again a second after he lands.
        room.Wait(1);
        Assert.False(ledge.opened);
        Assert.True(ledge.coll!.Enabled);
    }
}

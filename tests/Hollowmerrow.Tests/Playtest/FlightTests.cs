using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Input;
using Hollowmerrow.Playtest.Play;
using Hollowmerrow.Tests.Gameplay.Player;

namespace Hollowmerrow.Tests.Playtest;

/// <summary>The play bot's flights: keys worked out on its model of the hero, then played on the real hero.</summary>
public class FlightTests
{
    /// <summary>A shaft two cells wide rising eight rows to a shelf: only wall jumps get there.</summary>
    private static readonly string[] Chimney =
    [
        "########",
        "#......#",
        "#......#",
        "#..#####",
        "#..#####",
        "#..#####",
        "#..#####",
        "#..#####",
        "#..#####",
        "#..#####",
        "#..#####",
        "########",
    ];

    /// <summary>A block whose top is four rows over the floor, at the edge of the double jump, away from the walls.</summary>
    private static readonly string[] HighBlock =
    [
        "##############",
        "#............#",
        "#............#",
        "#............#",
        "#............#",
        "#............#",
        "#......##....#",
        "#............#",
        "#............#",
        "#............#",
        "##############",
    ];

    /// <summary>The same block two rows higher: out of reach of every jump, and its side too high to kick off.</summary>
    private static readonly string[] HigherBlock =
    [
        "##############",
        "#............#",
        "#............#",
        "#............#",
        "#......##....#",
        "#............#",
        "#............#",
        "#............#",
        "#............#",
        "#............#",
        "##############",
    ];

    public static TheoryData<string, float, int, int> Reachable => new()
    {
        { nameof(Chimney), 1.5f, 4, 9 },
        { nameof(HighBlock), 5.5f, 7, 5 },
    };

    [Theory]
    [MemberData(nameof(Reachable))]
    public void TheRealHeroLandsWhereThePlannedFlightDid(string name, float startX, int toX, int toY)
    {
        using var room = new HeroRoom(new Vector2(startX, 1.02f), Room(name));
        room.Land();
        var target = new Int2(toX, toY);
        var keys = Plan(room, target);
        Assert.NotNull(keys);
        foreach (var k in keys)
        {
            Press(room, Key.A, k.Run < 0);
            Press(room, Key.D, k.Run > 0);
            Press(room, Key.Space, k.Jump);
            room.Frame(HeroModel.Step);
        }
        room.Release(Key.A).Release(Key.D).Release(Key.Space).Land();
        Assert.Equal(target, NavGrid.CellOf(room.Position));
    }

    [Fact]
    public void ALedgeBeyondTheDoubleJumpWithNoWallHasNoFlight()
    {
        using var room = new HeroRoom(new Vector2(5.5f, 1.02f), HigherBlock);
        room.Land();
        Assert.Null(Plan(room, new Int2(7, 7)));
    }

    private static List<HeroInputs>? Plan(HeroRoom room, Int2 target)
    {
        var grid = new NavGrid();
        var start = HeroModel.Standing(room.Position.X, room.Position.Y, room.Hero._isFacingRight);
        return FlightPlanner.Find(grid, start, FlightPlanner.StandSlack, HeroNumbers.Of(room.Hero),
            b => b.Grounded && MathF.Abs(b.Vx) < 1 && NavGrid.CellOf(new Vector2(b.X, b.Y)) == target, new Vector2(target.x + 0.5f, target.y));
    }

    private static void Press(HeroRoom room, Key key, bool down)
    {
        if (down)
            room.Hold(key);
        else
            room.Release(key);
    }

    private static string[] Room(string name) => name switch
    {
        nameof(Chimney) => Chimney,
        _ => HighBlock,
    };
}

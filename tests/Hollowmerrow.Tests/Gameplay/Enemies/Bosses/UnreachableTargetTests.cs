using System.Numerics;
using Hollowmerrow.Content.Scenes.Bosses;
using Hollowmerrow.Engine;
using Hollowmerrow.Gameplay.Enemies.Bosses;

namespace Hollowmerrow.Tests.Gameplay.Enemies.Bosses;

/// <summary>A boss sent where it cannot get gives up in a moment and goes on with its cycle, instead of hanging there.</summary>
public sealed class UnreachableTargetTests : BossFightBase
{
    [Fact]
    public void AFlightIntoTheRockEndsSoonAndLeavesTheDragonInTheHall()
    {
        Load(DragonScene.Name);
        var dragon = Runtime.FindFirst<BossDung2>()!;
        dragon.StopAllRoutines();
        // Inside the rock under the hall's floor: the dragon can only press against it.
        var flight = dragon.StartRoutine(dragon.FlyToTarget(new Vector2(8, 0.5f), false));
        Until(() => !flight.IsRunning, FlyingBoss.FlightGiveUpTime + 3, "the flight to give up");
        // At the lowest its body rests on the floor, none of it in the rock.
        var body = dragon.Object.Get<Hollowmerrow.Engine.Physics.Collider>()!.GetBounds();
        Assert.InRange(body.Min.Y, 1.95f, 12);
        Assert.InRange(body.Center.X, 1, 15);
    }

    [Fact]
    public void ARollThatMeetsNoWallStillEndsAndTheCycleGoesOn()
    {
        Load(ArmadilloScene.Name);
        HeroPost = new Vector2(1.3f, 6.03f);
        var boss = Runtime.FindFirst<BossDung3>()!;
        // Blind to walls: the shell would press against the rock for ever.
        boss.wallChecker = null;
        Until(() => boss.animator!.IsInState("Rolling"), 30, "the roll");
        Until(() => boss.animator!.IsInState("ExitRolling"), boss.longestRoll + 1, "the shell to open again");
        Until(() => boss.animator!.IsInState("Stomping"), 10, "the stomps after the roll");
    }
}

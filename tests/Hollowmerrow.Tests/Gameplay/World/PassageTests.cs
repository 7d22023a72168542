/*
 * Takes the hero out through a room's exits and checks that one passage means one room change. The
 * first test holds a direction key and lets movement and collision do the work; the second calls
 * the passage triggers directly to force touches within the same frame. Both count scene loads and
 * compare room positions, and both require that no error was logged.
 */
using Hollowmerrow.Engine.Input;
using Hollowmerrow.Gameplay.World;

namespace Hollowmerrow.Tests.Gameplay.World;

/// <summary>Walking out of a room through its exits, as a player does it.</summary>
public sealed class PassageTests : EngineTestBase
{
    [Theory]
    [InlineData(Side.LEFT)]
    [InlineData(Side.RIGHT)]
    public void WalkingIntoAnOpenSideExitTakesTheHeroToTheNeighbourOnce(Side side)
    {
        using var run = new DungeonRun();
        var start = DungeonRun.Room;
        var exit = start.exits.Find(e => e.side == side);
        Assert.NotNull(exit);
        var d = MapManager.SideVectorDict[exit.side];
        var key = exit.side == Side.LEFT ? Key.Left : Key.Right;

        // The key is released at the first load, then a further second runs so that an unwanted
        // second load would still be counted.
        run.PlaceHero(DungeonRun.InsideExit(exit.side)).Hold(key).Until(() => run.Loads == 1, 3).Release(key).SettleIn().Wait(1);

        Assert.Equal(1, run.Loads);
        Assert.Equal(start.position + d, DungeonRun.Room.position);
        // exitDir points back to the room he left, hence the minus sign.
        Assert.Equal(-d, BaseSceneManager.exitDir);
        Assert.Empty(Errors);
    }

    [Fact]
    public void APassageTouchedTwiceOrASecondPassageAtTheSameMomentMovesTheHeroOneRoom()
    {
        using var run = new DungeonRun();
        var start = DungeonRun.Room.position;
        var passages = DungeonRun.Scene.exitList.OfType<DungeonPassage>().ToList();
        Assert.True(passages.Count >= 2);
        var body = DungeonRun.Hero.Object.Get<Hollowmerrow.Engine.Physics.BoxCollider>()!;

        var d = MapManager.SideVectorDict[passages[0].exit!.side];
        passages[0].OnTriggerEnter(body);
        passages[0].OnTriggerEnter(body);
        // currentRoom moves as soon as a passage is touched, before the new scene loads, so a
        // repeated touch would show here as two steps.
        Assert.Equal(start + d, BaseSceneManager.currentRoom);
        passages[1].OnTriggerEnter(body);
        Assert.Equal(start + d, BaseSceneManager.currentRoom);
        run.Until(() => run.Loads == 1, 3).SettleIn().Wait(0.5f);

        Assert.Equal(1, run.Loads);
        Assert.Equal(start + d, DungeonRun.Room.position);
        Assert.Empty(Errors);
    }
}

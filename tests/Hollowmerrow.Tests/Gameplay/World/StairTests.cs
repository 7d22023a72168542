/*
 * Plays the stair rooms of a dungeon floor through a DungeonRun, which visits a room, places the
 * hero and presses keys. StairRoom picks the room by its stairID, and Stair then finds the stair
 * in the loaded scene, so a visit has to come first. The outcome is read from the stair's state
 * and from SceneLoader.Current.
 */
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Animation;
using Hollowmerrow.Engine.Input;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.World;

namespace Hollowmerrow.Tests.Gameplay.World;

/// <summary>The stair rooms: the way down to the boss asks first while the boss lives; the stair the hero came by shuts behind him.</summary>
public sealed class StairTests : EngineTestBase
{
    private static Room StairRoom(Func<int, bool> id) => DungeonRun.Floor.rooms.Find(r => r.mapType == Room.MapType.Stair && id(r.stairID))!;

    /// <summary>
    /// Looks the stair up anew at each use, so it follows the room being visited.
    /// </summary>
    private static DungeonStair Stair => Runtime.FindFirst<DungeonStair>()!;

    [Fact]
    public void TheBossStairAsksWhileTheBossLivesAsksAgainAfterANoAndGoesStraightDownOnceHeIsDead()
    {
        using var run = new DungeonRun();
        // Registers a bare scene under the boss room's name, so the descent can be observed
        // without building the real one.
        SceneLoader.Register("Boss1", () => new SceneObject("boss room"));
        run.Visit(StairRoom(id => id > 1).position, Int2.Zero);
        Assert.True(Stair.PortalShown);
        run.PlaceHero(Stair.Transform.Position + new System.Numerics.Vector2(0, 0.05f));
        Assert.True(Stair.panelInfo!.panel!.ActiveSelf);

        run.Tap(Key.E).Wait(0.1f);
        var question = Stair.bossScreen!;
        Assert.True(question.IsOpened);
        question.Return();
        run.Wait(0.1f);
        Assert.False(question.IsOpened);

        run.Tap(Key.E).Wait(0.1f);
        Assert.True(question.IsOpened);
        Assert.Equal(GameManager.DungeonScene, SceneLoader.Current);
        // Closes the question before the boss is marked dead; the check at the end then shows that
        // the last press went down without opening it again.
        question.Return();

        DungeonRun.Floor.bossKilled = true;
        run.Wait(0.1f).Tap(Key.E).Until(() => SceneLoader.Current == "Boss1", 2);
        Assert.False(question.IsOpened);
        Assert.Empty(Errors);
    }

    [Fact]
    public void OnTheSecondFloorTheStairUpIsAPlainDoorThatShutsBehindTheHeroAndIgnoresHim()
    {
        using var run = new DungeonRun(floor: 2);
        // On floor 2, stairID 1 is the way back to the floor above.
        run.Visit(StairRoom(id => id == 1).position, Int2.Zero);
        var stair = Stair;
        Assert.True(stair.isExit);
        Assert.False(stair.PortalShown);
        Assert.True(stair.basicDoorSprite!.ActiveSelf);
        var closing = stair.basicDoorSprite.Get<Animator>()!;

        run.PlaceHero(stair.Transform.Position + new System.Numerics.Vector2(0, 0.05f)).Wait(1.2f);
        Assert.True(closing.Enabled);
        Assert.True(DungeonStair.hided);

        // The hero still stands at the door, so the press proves that a shut stair neither prompts
        // nor takes him anywhere.
        run.Tap(Key.E).Wait(0.5f);
        Assert.False(stair.panelInfo!.panel!.ActiveSelf);
        Assert.False(stair.entered);
        Assert.False(stair.isNear);
        Assert.Equal(GameManager.DungeonScene, SceneLoader.Current);
        Assert.Empty(Errors);
    }
}

/*
 * Checks how GameManager moves between scenes: the wipe before a load, the tutorial's room choice,
 * and what is dropped or saved on the way. The constructor registers stand-alone scene loaders and
 * builds an object with the GameManager and MapManager. Tests that need a wipe add a scene through
 * SceneWithWipe, then step frames and read SceneLoader.Current. Flags such as IsMenuScene and
 * IsTutorial are static, so tests that depend on one set it first.
 */
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.World;

namespace Hollowmerrow.Tests.Gameplay.Core;

public class SceneOpenerTests : EngineTestBase
{
    private readonly SaveFolder saves = new();
    private readonly GameManager game;
    private readonly List<string> loaded = [];

    public SceneOpenerTests()
    {
        foreach (var name in new[] { "NewGame", "Tuto1", "Tuto2", "InitialScene", "DungeonScene", "Boss" })
            SceneLoader.Register(name, () => loaded.Add(SceneLoader.Current));
        // The tutorial map has a single room, id 2 at (1, 0), which the tutorial test uses to
        // reach Tuto2.
        game = Runtime.Build(() =>
        {
            var obj = new SceneObject("game");
            var g = obj.Add(new GameManager());
            obj.Add(new MapManager
            {
                TutorialMapData = new MapData { rooms = [new Room { id = 2, position = new Int2(1, 0) }] },
            });
            return g;
        });
    }

    public override void Dispose()
    {
        saves.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// Builds the camera, with its blit switched off, and a scene manager holding the wipe, and
    /// returns the wipe so that a test can read its cutoff.
    /// </summary>
    private static (BaseSceneManager Scene, Wipe Wipe) SceneWithWipe()
    {
        var wipe = new Wipe(WipeMasks.Iris());
        var scene = Runtime.Build(() =>
        {
            var camera = new SceneObject("camera");
            camera.Add(new Camera());
            camera.Add(new SimpleBlit { Enabled = false });
            return new SceneObject("scene").Add(new BaseSceneManager { transictionMaterial = wipe, transictionTextures = [WipeMasks.Iris(), WipeMasks.Iris(), WipeMasks.Iris(), WipeMasks.Iris(), WipeMasks.Iris()] });
        });
        return (scene, wipe);
    }

    [Fact]
    public void TheWipeRisesOverASecondOfRealTimeEvenWithTimeStoppedThenTheSceneLoads()
    {
        var (_, wipe) = SceneWithWipe();
        // With game time stopped, a wipe driven by it would never finish, so reaching the dungeon
        // shows that it runs on real time.
        GameManager.PauseGameTime();
        game.OpenDungeonScene();
        var frames = 0;
        // The limit of 200 frames ends the loop if the scene never loads, and the range check
        // below then fails.
        while (SceneLoader.Current != "DungeonScene" && frames < 200)
        {
            Frame();
            frames++;
        }
        // One second at 60 frames a second is 60 frames; the range leaves room for the frames at
        // either end.
        Assert.InRange(frames, 59, 63);
        Assert.Equal(1f, wipe.Cutoff);
        Assert.Equal(1, game.CurrentPlayerData.count_walk);
    }

    [Fact]
    public void LeavingTheTitleForTheTutorialLoadsItsFirstRoomAtOnce()
    {
        GameManager.IsMenuScene = true;
        game.OpenTutorial();
        // No wipe scene is built here, and a single frame is enough for the load.
        Frame();
        Assert.Equal("Tuto1", SceneLoader.Current);
        Assert.True(GameManager.IsTutorial);
        Assert.Equal(0, GameManager.CurrentMap);
    }

    [Fact]
    public void AWalkIntoADungeonDuringTheTutorialIsTheTutorialAndCountsNoWalk()
    {
        SceneWithWipe();
        GameManager.IsTutorial = true;
        // The room's position picks the scene: (1, 0) is the room with id 2, so the walk leads to
        // Tuto2 although the dungeon was asked for.
        BaseSceneManager.currentRoom = new Int2(1, 0);
        game.OpenDungeonScene();
        // Slightly longer than the one-second wipe, so the load has happened by the end.
        Run(1.2f);
        Assert.Equal("Tuto2", SceneLoader.Current);
        Assert.Equal(0, game.CurrentPlayerData.count_walk);
    }

    [Fact]
    public void ReturningToTheTitleDropsTheOreNotYetBanked()
    {
        game.AddCurrentMineResource(StoneType.Gold, 4);
        game.OpenMenuInitial();
        Assert.Equal(0, game.GetCurrentMineResource(StoneType.Gold));
        Assert.True(GameManager.IsMenuScene);
        Assert.Equal(-1, GameManager.CurrentMap);
    }

    [Fact]
    public void LosingFocusOnTheTitleSavesNothing()
    {
        // The same loss of focus is tried twice, and only the flag differs: on the title it leaves
        // no saved game, off the title it makes one.
        GameManager.IsMenuScene = true;
        game.OnFocusChanged(false);
        Assert.False(game.HasSavedGame);
        GameManager.IsMenuScene = false;
        game.OnFocusChanged(false);
        Assert.True(game.HasSavedGame);
    }
}

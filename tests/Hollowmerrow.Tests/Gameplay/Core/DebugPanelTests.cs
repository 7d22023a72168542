/*
 * Calls the debug panel's actions directly and checks their effect on the GameManager, the scene
 * loader and the current room. The first class builds a manager and a panel for each test, with
 * just enough weapons and armours to cycle through. The second needs living enemies, so it works
 * in a HeroRoom instead of the bare engine.
 */
using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.World;
using Hollowmerrow.Tests.Gameplay.Enemies;
using Hollowmerrow.Tests.Gameplay.Player;

namespace Hollowmerrow.Tests.Gameplay.Core;

public class DebugPanelTests : EngineTestBase
{
    private readonly GameManager game;
    private readonly DebugPanel panel;

    public DebugPanelTests()
    {
        game = Runtime.Build(() => new SceneObject("game").Add(new GameManager
        {
            weapons = [new Weapon { id = 0 }, new Weapon { id = 1 }, new Weapon { id = 2 }],
            armors = [new Armor { id = 0 }, new Armor { id = 1 }],
        }));
        panel = Runtime.Build(() => new SceneObject("panel").Add(new DebugPanel()));
    }

    [Fact]
    public void WithoutTheDeveloperFlagThePanelGoesAtOnce()
    {
        // The constructor's manager and panel are cleared away first, so that the new panel meets
        // a manager with the flag off.
        Runtime.Reset();
        Runtime.Build(() => new SceneObject("game").Add(new GameManager { _useDebugPanel = false }));
        var hidden = Runtime.Build(() => new SceneObject("panel").Add(new DebugPanel()));
        Frame();
        Assert.True(hidden.IsDestroyed);
    }

    [Fact]
    public void WeaponsCycleAndAreAnnouncedArmoursCycleSilently()
    {
        var announced = 0;
        GameManager.OnCurrentWeaponChanged.Add(game, () => announced++);
        game.SetWeapon(2);
        // Setting up the weapon may announce a change too, so the count starts again just before
        // the call under test.
        announced = 0;

        panel.ChangeWeapon();
        // Weapon 2 is the last of three, so the next one wraps round to 0.
        Assert.Equal(0, game.CurrentPlayerData.currentWeapon);
        Assert.Equal(1, announced);

        game.SetArmor(1);
        panel.ChangeArmor();
        Assert.Equal(0, game.CurrentPlayerData.currentArmor);
        Assert.Equal(1, announced);
    }

    [Fact]
    public void UnlockingTwiceLeavesEachBlueprintAndRuneOnce()
    {
        game.runes = [new RuneData { runeType = Rune.Critical }, new RuneData { runeType = Rune.LifeSteal }];
        // The second pass repeats both unlocks on full lists, which must not add duplicates.
        for (var i = 0; i < 2; i++)
        {
            panel.UnlockEquipments();
            panel.UnlockAllRunes();
        }
        Assert.Equal([0, 1, 2], game.WeaponsBluePrints);
        Assert.Equal([0, 1], game.ArmorsBluePrints);
        Assert.Equal([Rune.Critical, Rune.LifeSteal], game.Runes);
    }

    [Fact]
    public void AttributesAndOreAreRaisedByTheGivenAmount()
    {
        var force = game.GetAttribute(Stats.Force, false);
        panel.ChangeForce(3);
        panel.ChangeLuck(-1);
        panel.ReceiveResources(7);
        Assert.Equal(force + 3, game.GetAttribute(Stats.Force, false));
        // Luck is compared with the starting Force, which holds because both attributes begin at
        // the same value.
        Assert.Equal(force - 1, game.GetAttribute(Stats.Luck, false));
        Assert.All(DebugPanel.OreOrder, ore => Assert.Equal(7, game.GetMineResource(ore)));
    }

    [Fact]
    public void ShortcutsToTheBossDoNothingInTheVillage()
    {
        GameManager.IsHubScene = true;
        panel.EnterInBossScene();
        panel.EnterInBossDoorScene();
        // A second of frames gives a delayed scene load time to show itself before the checks.
        Run(1);
        Assert.False(SceneLoader.IsLoadRequested);
        Assert.Equal("", SceneLoader.Current);
        Assert.Empty(Errors);
    }

    [Fact]
    public void AFloorWithoutTheBossStairIsReportedAndTheHeroStays()
    {
        GameManager.IsHubScene = false;
        var maps = Runtime.Build(() => new SceneObject("maps").Add(new MapManager()));
        // The floor has a stair, but not the one the panel looks for. It lies at (3, 3), away from
        // the hero's room, so a wrong jump to it would show in currentRoom.
        maps.currentMapData = new MapData { id = 1, rooms = [new Room { mapType = Room.MapType.Stair, stairID = 0, position = new Int2(3, 3) }] };
        BaseSceneManager.currentRoom = new Int2(1, 0);

        panel.EnterInBossDoorScene();

        Assert.Equal(["Sala da porta do boss não encontrada"], Errors);
        Assert.Equal(new Int2(1, 0), BaseSceneManager.currentRoom);
    }
}

public class DebugPanelKillAllTests
{
    [Fact]
    public void KillAllLeavesNoEnemyOfTheRoomAlive()
    {
        using var room = new HeroRoom(new Vector2(2.5f, 1.02f));
        // ToList creates the three enemies now and keeps them. A lazy query would make none before
        // the kill and new ones when the assertion walks it.
        var enemies = new[] { 6f, 9f, 12f }.Select(x => Foes.Plain(new Vector2(x, 1.02f))).ToList();
        var panel = Runtime.Build(() => new SceneObject("panel").Add(new DebugPanel()));
        room.Wait(0.2f);

        panel.KilAllEnemies();

        Assert.All(enemies, e => Assert.False(e.IsAlive));
    }
}

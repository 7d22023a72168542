/*
 * Kills bosses at awkward moments and checks that the kill reaches the save and that play can go
 * on. StartFight opens a hall with fresh map data, and SavedKill asks the saved game, not the live
 * player data, whether the floor's boss is down. HeroPost is never set here, so the hero is
 * neither held nor healed and can really die. The last test skips the fight and marks the map as
 * beaten before loading the hall again.
 */
using Hollowmerrow.Content.Boot;
using Hollowmerrow.Content.Scenes.Bosses;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Input;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.Enemies.Bosses;
using Hollowmerrow.Gameplay.Player;
using Hollowmerrow.Gameplay.World;

namespace Hollowmerrow.Tests.Gameplay.Enemies.Bosses;

/// <summary>What may happen about a boss's death without the kill being lost or the player left stuck: his own death
/// in the same moment, a pause or a lost window under the flash, quitting at once, and coming back to the hall.</summary>
public sealed class BossKillKeptTests : BossFightBase
{
    /// <summary>
    /// The map data is replaced after the load, so the hall is already built and its boss present
    /// when the fresh record takes over.
    /// </summary>
    private static BaseBoss StartFight(string scene)
    {
        Load(scene);
        MapManager.Instance!.currentMapData = new MapData();
        return Runtime.FindFirst<BaseBoss>()!;
    }

    /// <summary>
    /// Having no save at all also counts as the kill not being kept.
    /// </summary>
    private static bool SavedKill(int floor) => Game.LoadSavedGame() is { } saved && saved.bossKilled.Contains(floor);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheHeroFallingInTheSameStepAsTheKingKeepsTheKillAndTheRunGoesOn(bool bossFirst)
    {
        var king = StartFight(GoblinKingScene.Name);
        // Both blows are local functions so the test can swap their order; they land with no frame
        // run between them, whichever comes first.
        void KillKing() => king.ReceiveDamage(king.life, false);
        void KillHero() => Hero.Damage(king.Transform.Position, 10 * Game.HealthMax);
        (bossFirst ? (Action)KillKing : KillHero)();
        (bossFirst ? (Action)KillHero : KillKing)();

        Until(() => SceneLoader.Current != GoblinKingScene.Name, 20, "the run to go on after the hero's fall");
        Assert.True(SavedKill(GoblinKingScene.Floor), "the kill was lost with the hero");
        // Gives a flash left over from the kill time to show itself in the next scene.
        For(2);
        Assert.False(InputManager.Instance!.IsFlashing, "a flash hangs over the next scene");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APauseOrALostWindowUnderTheFlashHoldsItAndPlayComesBackToOpenDoors(bool windowLost)
    {
        var boss = StartFight(ArmadilloScene.Name);
        boss.ReceiveDamage(boss.life, false);
        var dying = Runtime.FindFirst<BossDying>()!;
        Until(() => InputManager.Instance!.IsFlashing, 5, "the flash");
        if (windowLost)
            Runtime.NotifyFocus(false);
        else
            Tap(Key.Escape);
        var pause = Runtime.FindFirst<IPauseScreen>()!;
        Assert.True(pause.IsOpen);
        // Frames go on running behind the pause for as long as the death is later given to finish,
        // so a sequence that ignored the pause would be caught.
        For(5);
        Assert.False(dying.Finished, "the death ran on behind the pause");
        if (windowLost)
            Runtime.NotifyFocus(true);
        // Escape is needed in both cases: getting the window back must leave the pause open, or
        // this key would open it again and fail the next check.
        Tap(Key.Escape);
        Assert.False(pause.IsOpen);
        Until(() => dying.Finished, 5, "the doors to open after the pause");
        Assert.All(dying.doors, d => Assert.True(d.bossKilled));
        Assert.True(SavedKill(ArmadilloScene.Floor));
    }

    [Fact]
    public void QuittingTheMomentTheBossFallsKeepsTheKillForTheNextStart()
    {
        var boss = StartFight(DragonScene.Name);
        boss.ReceiveDamage(boss.life, false);
        // Only one frame passes between the blow and the quit, so the kill cannot depend on the
        // death sequence having finished.
        Step();
        Runtime.NotifyQuit();

        // The next start: a fresh game reading the same save.
        Runtime.Reset();
        // The same data directory is what lets the new game find the old save; only the seed
        // differs.
        GameContent.Install(new GameOptions(DataDir: DataDir, Seed: 6));
        Load(Hollowmerrow.Content.Scenes.CaveScene.Name);
        Assert.True(SavedKill(DragonScene.Floor));
    }

    [Theory]
    [InlineData(GoblinKingScene.Name)]
    [InlineData(DragonScene.Name)]
    [InlineData(ArmadilloScene.Name)]
    [InlineData(BeholderScene.Name)]
    public void ComingBackToABeatenBossFindsTheHallEmptyAndOpen(string scene)
    {
        Load(scene);
        // The first load brings up the map manager to write to; the second builds the hall with
        // the boss already marked as killed.
        MapManager.Instance!.currentMapData = new MapData { bossKilled = true };
        Load(scene);
        For(1);
        Assert.Null(Runtime.FindFirst<BaseBoss>());
        Assert.False(CharacterManager.Instance!.bossHudPanel!.ActiveSelf);
        Assert.All(Runtime.FindAll<BossDoor>(), d => Assert.True(d.bossKilled));
        // Passes when there is no death object or when it is inactive; only an active one means
        // the boss is dying again.
        Assert.False(Runtime.FindFirst<BossDying>() is { Object.ActiveSelf: true }, "a beaten boss dies again");
    }
}

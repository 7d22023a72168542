/*
 * Follows ore from the blow on a stone to the crystals in the hero's hands. The tests run a
 * HeroRoom with real input and timing: a stone loses life at each blow, breaks into pooled
 * crystals, and these count as carried once their waiting time is over and the hero's body is in
 * reach. Crystals spilled at death come from a separate pool and never count. Several tests place
 * or launch things directly, so that one condition alone decides the result.
 */
using System.Numerics;
using Hollowmerrow.Content.Boot;
using Hollowmerrow.Content.Templates;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Input;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.Player;
using Hollowmerrow.Gameplay.World;
using Hollowmerrow.Tests.Gameplay.Player;

namespace Hollowmerrow.Tests.Gameplay.World;

public class MiningTests
{
    /// <summary>
    /// The stone stands 0.7 to the right of the hero, within reach of the pick without walking.
    /// </summary>
    private static readonly Vector2 Start = new(5.5f, 1.02f);
    private static readonly Vector2 StoneAt = new(6.2f, 1);

    private static Crystals[] Flying => [.. HeroRoom.Manager.crystalPool.OfType<Crystals>().Where(c => c.Object.ActiveSelf)];

    [Fact]
    public void TheHeroStrikesAStoneUntilItBreaksAndPicksUpEachCrystalOnceByWalkingOverIt()
    {
        using var room = new HeroRoom(Start);
        var stone = OreTemplates.Stone(GameArt.Current!, StoneType.Silver, StoneAt);
        stone.life = 3;
        var room1 = new Room();
        // The two lists run in parallel: entry i of stonesPos belongs to entry i of stones. The
        // struck stone is the second pair, so breaking it must remove index 1 from both.
        room1.stonesPos.AddRange([new Int2(1, 1), new Int2(4, 2)]);
        room1.stones.AddRange([StoneType.Copper, StoneType.Silver]);
        stone.indexPosiRoom = new Int2(4, 2);
        // The room's record lives on the scene's manager, which first runs the scene's entry.
        var scene = new SceneObject("scene").Add(new BaseSceneManager { room = room1, timeToTransictionFx = 0.05f });
        // The scene's entry has to finish before the hero starts work.
        room.Until(() => scene.transictionCompleted);

        var rumble = new RecordingVibrator();
        Runtime.GetSystem<InputSystem>()!.Vibrator = rumble;

        room.Land().Frame();
        // The static field holds the stone that the hero can strike at the moment.
        Assert.Same(stone, BaseStone.stone);
        var lives = new List<int>();
        var flashes = 0;
        var flashing = false;
        room.Hold(Key.E);
        // The condition also serves as a recorder while it is polled: it notes life only when it
        // changes, and counts a flash only when it begins, so a flash lasting several frames
        // counts once.
        room.Until(() =>
        {
            if (lives.Count == 0 || lives[^1] != stone.life)
                lives.Add(stone.life);
            if (stone._renderer!.FlashAmount > 0 && !flashing)
                flashes++;
            flashing = stone._renderer.FlashAmount > 0;
            return stone.IsBroken;
        }, limit: 8);
        room.Release(Key.E);
        Assert.Equal([3, 2, 1, 0], lives);
        // Two ordinary blows buzz for 100 each, and the one that breaks the stone for 250.
        Assert.Equal([100, 100, 250], rumble.Buzzes);
        // Three blows give two flashes, because the last one breaks the stone.
        Assert.Equal(2, flashes);
        Assert.True(room.Shake.IsShaking);
        Assert.Null(BaseStone.stone);
        Assert.False(stone._renderer!.Enabled);
        Assert.False(stone._collider!.Enabled);
        Assert.Equal([new Int2(1, 1)], room1.stonesPos);
        Assert.Equal([StoneType.Copper], room1.stones);

        var thrown = Flying;
        // The throw is the stone's amount, plus one more if luck allows.
        Assert.InRange(thrown.Length, stone.amount, stone.amount + 1);
        room.Wait(0.4f);
        Assert.All(thrown, c => Assert.True(c.Transform.Position.X > StoneAt.X, "crystals fly away from the hero"));
        room.Wait(1.1f);
        // After 1.5 seconds the crystals could be collected, but they lie away from the hero, so
        // nothing has been counted.
        Assert.Equal(0, HeroRoom.Game.GetCurrentMineResource(StoneType.Silver));
        Assert.True(stone.IsDestroyed, "the rubble removes the stone once it has settled");

        // Walks right over the crystals and back left, passing the same ground twice; the total
        // must still equal the number thrown.
        room.Hold(Key.D).Wait(1.2f).Release(Key.D).Hold(Key.A).Wait(1.2f).Release(Key.A).Wait(0.5f);
        Assert.Equal(thrown.Length, HeroRoom.Game.GetCurrentMineResource(StoneType.Silver));
        Assert.All(thrown, c => Assert.False(c.Object.ActiveSelf));
    }

    [Fact]
    public void ABlowFromTheWrongPlaceCountsForNothing()
    {
        using var room = new HeroRoom(Start);
        var stone = OreTemplates.Stone(GameArt.Current!, StoneType.Copper, StoneAt);
        room.Land();
        // One frame of A turns the hero away from the stone while leaving it near, so position
        // alone is not enough to strike.
        room.Hold(Key.A).Frame().Release(Key.A).Wait(0.3f);
        Assert.True(stone.isNear);
        Assert.False(stone.positionCorrect);
        Assert.Null(BaseStone.stone);
        var life = stone.life;
        // Called directly, without the hero's swing, to show that the stone itself refuses the
        // blow.
        stone.HitStone();
        Assert.Equal(life, stone.life);
        Assert.False(stone.spark!.ActiveSelf);
    }

    [Theory]
    [InlineData(0, 0, 3)]
    [InlineData(100, 0, 4)]
    [InlineData(30, 250, 3)]
    public void TheYieldIsTheAmountPlusALuckyCrystalPlusThePicksBonus(int luck, int expectedLuckyOfThousand, int least)
    {
        using var room = new HeroRoom(Start);
        var game = HeroRoom.Game;
        // Takes off what the second GetAttribute argument adds, so the total luck equals the
        // case's value. With a bonus of 5, for example, a luck of 30 is stored as 25.
        game.playerData.luck = luck - (game.GetAttribute(Stats.Luck, true) - game.GetAttribute(Stats.Luck, false));
        game.PikeUpgraded = true;
        game.ItemPike.modifier2 = 1;
        // Two asked for and one from the pick give 3, and a lucky crystal makes 4.
        var yields = Enumerable.Range(0, 1000).Select(_ => BaseSceneManager.CrystalYield(2)).ToList();
        Assert.All(yields, n => Assert.InRange(n, least, 4));
        var lucky = yields.Count(n => n == 4);
        // Luck 0 and 100 leave nothing to chance and give exactly 0 and 1000 lucky yields. At 30
        // about 300 are expected, so a band from 250 to 350 is accepted.
        if (luck is 0 or 100)
            Assert.Equal(luck * 10, lucky);
        else
            Assert.InRange(lucky, expectedLuckyOfThousand, 350);
    }

    [Theory]
    [InlineData(0.35f, true)]
    [InlineData(0.45f, false)]
    public void ACrystalIsPickedUpOnlyWithinReachOfTheHerosBody(float distance, bool collected)
    {
        using var room = new HeroRoom(Start);
        room.Land();
        // Reach is measured from a point on the hero's body, not from the transform's position;
        // its limit lies between 0.35 and 0.45.
        var crystal = Floating(room.Position + Crystals.BodyOffset + new Vector2(distance, 0));
        room.Wait(crystal.timeBetweenStates + 0.1f);
        Assert.Equal(collected ? 1 : 0, HeroRoom.Game.GetCurrentMineResource(StoneType.Gold));
    }

    [Fact]
    public void ACrystalTouchedInFlightWaitsItsTimeAndThenCountsOnce()
    {
        using var room = new HeroRoom(Start);
        room.Land();
        var crystal = Floating(room.Position + Crystals.BodyOffset);
        // The crystal already touches the hero, so only the waiting time holds it back: 0.1
        // seconds early it does not count, 0.1 seconds late it does.
        room.Wait(crystal.timeBetweenStates - 0.1f);
        Assert.Equal(0, HeroRoom.Game.GetCurrentMineResource(StoneType.Gold));
        room.Wait(0.2f);
        Assert.Equal(1, HeroRoom.Game.GetCurrentMineResource(StoneType.Gold));
        // A further second of contact must not count the same crystal again.
        room.Wait(1);
        Assert.Equal(1, HeroRoom.Game.GetCurrentMineResource(StoneType.Gold));
        Assert.False(crystal.Object.ActiveSelf);
    }

    [Fact]
    public void CrystalsSpilledAtDeathBurstUpwardsAndVanishWithoutCounting()
    {
        using var room = new HeroRoom(Start);
        room.Land();
        var spilled = HeroRoom.Manager.crystalDeathPool.Take(5).ToList();
        // They start right on the hero's body, where an ordinary crystal would be picked up.
        foreach (var c in spilled)
            c.SetPosition(room.Position + Crystals.BodyOffset, StoneType.Copper);
        room.Frame().Frame();
        Assert.All(spilled, c => Assert.True(((CrystalDeath)c).body!.Velocity.Y > 0));
        room.Wait(2);
        Assert.All(spilled, c => Assert.False(c.Object.ActiveSelf));
        Assert.Equal(0, HeroRoom.Game.GetCurrentMineResource(StoneType.Copper));
    }

    /// <summary>A pooled crystal held still in the air, so only the distance to the hero decides.</summary>
    private static Crystals Floating(Vector2 at)
    {
        var crystal = (Crystals)HeroRoom.Manager.crystalPool[0];
        crystal.Launch(at, StoneType.Gold, Vector2.Zero);
        crystal.rigid!.GravityScale = 0;
        return crystal;
    }
}

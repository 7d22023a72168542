/*
 * Exercises breakable boxes and kegs in a simulated hero room, from the call that starts a break
 * to what is left when it has played out. Tests build the room first, because the art, the clock
 * and the static game state they read belong to it, then place objects, tune their public fields
 * and let time run. Boxes are checked for their drop and for the room record and player count they
 * update, kegs for the blast that starts further breaks.
 */
using System.Numerics;
using Hollowmerrow.Content.Boot;
using Hollowmerrow.Content.Templates;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Input;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.World;
using Hollowmerrow.Tests.Gameplay.Player;

namespace Hollowmerrow.Tests.Gameplay.World.Objects;

public class BreakableTests
{
    private static readonly Vector2 Start = new(5.5f, 1.02f);
    private static readonly Vector2 BoxAt = new(6.3f, 1);

    /// <summary>
    /// Filters the manager's pool by active objects, since pooled crystals that are not in use stay
    /// in the list.
    /// </summary>
    private static int CrystalsInFlight => HeroRoom.Manager.crystalPool.OfType<Crystals>().Count(c => c.Object.ActiveSelf);

    [Fact]
    public void TheHerosSwingBreaksABoxOnceAndTheRoomRemembersIt()
    {
        using var room = new HeroRoom(Start);
        var box = BreakableTemplates.Box(GameArt.Current!, BoxAt);
        // Ties the box to the second entry of boxPosition, so only boxConsumed[1] may turn true
        // and the entry for (2, 1) must stay false.
        box.indexPosiRoom = new Int2(6, 1);
        box.chanceToDrop = 0;
        var record = new Room();
        record.boxPosition.AddRange([new Int2(2, 1), new Int2(6, 1)]);
        record.boxConsumed.AddRange([false, false]);
        new SceneObject("scene").Add(new BaseSceneManager { room = record, transictionCompleted = true });
        var ends = 0;
        box.OnDestroyEvent.Add(() => ends++);
        room.Land();
        room.Tap(Key.J).Wait(0.15f);
        Assert.True(box.destroyInitiated);
        // The swing has already started the break, so this second call must change nothing: one
        // end event and one broken object are expected below.
        box.DestroyThis();
        room.Wait(1.5f);
        Assert.Equal(1, ends);
        Assert.True(box.IsDestroyed, "the box goes once its break has played");
        Assert.Equal([false, true], record.boxConsumed);
        Assert.Equal(1, HeroRoom.Game.CurrentPlayerData.count_brokeObjects);
    }

    [Theory]
    [InlineData(100, true)]
    [InlineData(0, false)]
    public void ABoxThatDropsGivesOreOrAHeartAwayFromTheHero(int oreChance, bool ore)
    {
        using var room = new HeroRoom(Start);
        var box = BreakableTemplates.Box(GameArt.Current!, BoxAt, ore: StoneType.Iron);
        box.chanceToDrop = 100;
        box.dropIsGoldChance = oreChance;
        // Exactly 4 crystals are expected from this range, so its upper value 5 must not be drawn.
        box.rewardRange = new RangeInt(4, 5);
        // The chances have to be set before this wait, because drop and dropGold are read after
        // it, ahead of the break itself.
        room.Wait(0.1f);
        Assert.True(box.drop);
        Assert.Equal(ore, box.dropGold);
        box.DestroyThis();
        room.Wait(box.destroyTime + 0.05f);
        Assert.Equal(ore ? 4 : 0, CrystalsInFlight);
        var heart = Runtime.AllObjects.FirstOrDefault(o => o.Name == "heart" && o.GetInChildren<Collectable>(true) != null);
        Assert.Equal(!ore, heart != null);
        if (heart != null)
        {
            room.Wait(0.3f);
            // The hero stands at x = 5.5 and the box at 6.3, so away from him means a larger x.
            Assert.True(heart.Transform.Position.X > BoxAt.X, "the heart flies away from the hero");
        }
    }

    /// <summary>
    /// The second keg is 1.4 cells from the first, inside the blast's reach, while the box is 4
    /// cells from the first and 2.6 from the second.
    /// </summary>
    [Fact]
    public void AKegFadesToHalfAndExplodesMidwayBreakingTheKegBesideItWhichExplodesInTurn()
    {
        using var room = new HeroRoom(new Vector2(2.5f, 1.02f));
        var first = BreakableTemplates.Keg(GameArt.Current!, new Vector2(8, 1));
        var second = BreakableTemplates.Keg(GameArt.Current!, new Vector2(9.4f, 1));
        var far = BreakableTemplates.Box(GameArt.Current!, new Vector2(12, 1));
        first.destroyTime = second.destroyTime = 1;
        var blasts = new List<float>();
        first.OnExplode.Add(() => blasts.Add(Time.Now));
        second.OnExplode.Add(() => blasts.Add(Time.Now));
        room.Land();
        var start = Time.Now;
        first.DestroyThis();
        room.Wait(0.45f);
        // At 0.45 s of a 1 s break the fade is at about 55%, an alpha near 140, just short of the
        // half it reaches when the keg explodes.
        Assert.InRange(first.rend!.Color.A, 255 * 0.5f, 255 * 0.6f);
        Assert.Empty(blasts);
        room.Wait(0.1f);
        Assert.Single(blasts);
        Assert.True(second.destroyInitiated);
        // Brings the total to 1.15 s: the first blast comes at 0.5 s and starts the second keg's
        // own break, which explodes at about 1.0 s.
        room.Wait(0.6f);
        Assert.Equal(2, blasts.Count);
        Assert.Equal(0.5f, blasts[0] - start, 0.05f);
        Assert.Equal(0.5f, blasts[1] - blasts[0], 0.05f);
        Assert.False(far.destroyInitiated, "the blast reaches only 1.5 cells");
    }
}

/*
 * Checks the HUD's ore rows against the two stores in the game manager: the banked ore and the ore
 * of the current trip. Counters builds a canvas that reads one of the stores, with a row and a
 * label for each of five ores. The manager is made first, and a frame runs after the canvas is
 * built, before the rows are read.
 */
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.UI;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.UI;

namespace Hollowmerrow.Tests.Gameplay.UI;

public class HudOreCounterTests : EngineTestBase
{
    private readonly GameManager game;

    public HudOreCounterTests() => game = Runtime.Build(() => new SceneObject("game").Add(new GameManager()));

    /// <summary>
    /// The flag decides which store the canvas reads: true for the banked ore, false for the
    /// trip's.
    /// </summary>
    private static MineResourcesCanvas Counters(bool banked) => Runtime.Build(() =>
    {
        var root = new SceneObject("ore");
        // Returns the row and hands its label out through the parameter, so one call fills both
        // fields of an ore.
        SceneObject Row(string name, out UIText? text)
        {
            var row = new SceneObject(name, root.Transform);
            text = row.Add(new UIText());
            return row;
        }
        var canvas = root.Add(new MineResourcesCanvas { isPermanentMineResources = banked });
        canvas.cooperItem = Row("copper", out canvas.cooper);
        canvas.silverItem = Row("silver", out canvas.silver);
        canvas.goldItem = Row("gold", out canvas.gold);
        canvas.mithrillItem = Row("mithril", out canvas.Mithrill);
        canvas.ironItem = Row("iron", out canvas.iron);
        return canvas;
    });

    [Fact]
    public void BankedAndTripCountersEachReadTheirOwnOre()
    {
        // Each store gets a different ore, so a canvas that read the wrong one would show the
        // wrong row.
        game.AddCurrentMineResource(StoneType.Gold, 3);
        game.AddMineResource(StoneType.Iron, 12);
        var banked = Counters(banked: true);
        var trip = Counters(banked: false);
        Frame();

        Assert.False(banked.goldItem!.ActiveSelf);
        // The label is written even at zero; it is the row that hides it.
        Assert.Equal("0", banked.gold!.Text);
        Assert.True(banked.ironItem!.ActiveSelf);
        Assert.Equal("12", banked.iron!.Text);

        Assert.True(trip.goldItem!.ActiveSelf);
        Assert.Equal("3", trip.gold!.Text);
        Assert.False(trip.ironItem!.ActiveSelf);
        Assert.False(trip.cooperItem!.ActiveSelf);
    }

    [Fact]
    public void EveryOreKindLandsOnItsOwnRowAndFollowsChanges()
    {
        var trip = Counters(banked: false);
        Frame();
        // No frame runs between these changes and the check, so the labels must follow the change
        // itself. The amounts all differ, which exposes two swapped rows, and 1005 shows that no
        // thousands separator is added.
        game.AddCurrentMineResource(StoneType.Copper, 1);
        game.AddCurrentMineResource(StoneType.Silver, 2);
        game.AddCurrentMineResource(StoneType.Iron, 3);
        game.AddCurrentMineResource(StoneType.Mithrill, 4);
        game.AddCurrentMineResource(StoneType.Gold, 1005);

        Assert.Equal(["1", "2", "3", "4", "1005"], new[] { trip.cooper, trip.silver, trip.iron, trip.Mithrill, trip.gold }.Select(t => t!.Text));
        game.ClearCurrentMineResources();
        // The refresh is asked for here, so this checks that an emptied store hides its row, not
        // that clearing reports itself.
        trip.UpdateValues();
        Assert.False(trip.goldItem!.ActiveSelf);
    }

    [Fact]
    public void ANegativeAmountHidesItsRow()
    {
        var trip = Counters(banked: false);
        Frame();
        // Starting from nothing, this leaves the store at -2: the row shows only for amounts above
        // zero, while the label keeps the true number.
        game.AddCurrentMineResource(StoneType.Silver, -2);
        Assert.False(trip.silverItem!.ActiveSelf);
        Assert.Equal("-2", trip.silver!.Text);
    }
}

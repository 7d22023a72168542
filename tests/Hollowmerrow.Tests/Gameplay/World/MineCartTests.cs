/*
 * Checks one mine cart from start to finish inside a running dungeon: empty hands, a first
 * deposit, then a second attempt. Ore moves from the carried counters (GetCurrentMineResource) to
 * the banked ones (GetMineResource) when the key is pressed. The steps share one cart and one
 * GameManager, so each relies on the state left by the one before.
 */
using System.Numerics;
using Hollowmerrow.Content.Boot;
using Hollowmerrow.Content.Templates;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Input;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.World;

namespace Hollowmerrow.Tests.Gameplay.World;

/// <summary>Banking ore in a room's mine cart, by walking up to it and pressing "Interact".</summary>
public sealed class MineCartTests : EngineTestBase
{
    [Fact]
    public void ACartBanksEverythingCarriedOnceAndOffersNothingToAnEmptyHandedHero()
    {
        using var run = new DungeonRun();
        var at = DungeonRun.Hero.Transform.Position;
        var cart = Runtime.Build(() =>
        {
            var obj = MineCartTemplate.Build(GameArt.Current!);
            // Placed 0.4 to the hero's right, close enough to count as near without any walking.
            obj.Transform.Position = at + new Vector2(0.4f, 0);
            return obj.Get<MineCar>()!;
        });
        var game = GameManager.Instance!;
        run.Wait(0.2f);

        // Nothing carried: no prompt, and the press does nothing.
        Assert.True(cart.isNear);
        Assert.False(cart.panelInfo!.panel!.ActiveSelf);
        run.Tap(Key.E).Wait(0.1f);
        Assert.False(cart.consumed);

        game.AddCurrentMineResource(StoneType.Copper, 5);
        game.AddCurrentMineResource(StoneType.Gold, 2);
        run.Wait(0.1f);
        Assert.True(cart.panelInfo.panel.ActiveSelf);
        run.Tap(Key.E).Wait(0.1f);

        Assert.True(cart.consumed);
        // The use is recorded on the room as well as on the cart object; the mini map reads the
        // room's flag.
        Assert.True(DungeonRun.Room.mineCarConsumed);
        Assert.Equal(5, game.GetMineResource(StoneType.Copper));
        Assert.Equal(2, game.GetMineResource(StoneType.Gold));
        Assert.Equal(0, game.GetCurrentMineResource(StoneType.Copper));
        Assert.False(cart.panelInfo.panel.ActiveSelf);

        // A used cart ignores the press: the bank stays at 5 copper and the new 3 stay in the
        // hero's hands.
        game.AddCurrentMineResource(StoneType.Copper, 3);
        run.Tap(Key.E).Wait(0.1f);
        Assert.Equal(5, game.GetMineResource(StoneType.Copper));
        Assert.Equal(3, game.GetCurrentMineResource(StoneType.Copper));
        Assert.Empty(Errors);
    }
}

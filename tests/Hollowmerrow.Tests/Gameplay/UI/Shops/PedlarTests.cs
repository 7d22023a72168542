/*
 * Tests the pedlar's screen, where gold buys ore packs, a reset potion and lasting upgrades, and
 * checks what stays sold out on a later visit. Tests bank gold, open the screen, and either buy
 * the item it opens on or choose one with ChangeItem. That call takes the item and its index
 * together, because the screen's item list follows the order of Game.Items.
 */
using Hollowmerrow.Content.Screens;
using Hollowmerrow.Engine.Input;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.UI;

namespace Hollowmerrow.Tests.Gameplay.UI.Shops;

public class PedlarTests : ShopTestBase
{
    [Fact]
    public void AnOrePackSellsItsStockAndIsGoneUntilTheNextVisitToTheVillage()
    {
        Bank(Game, StoneType.Gold, 100);
        var screen = Open(MerchantScreenTemplate.Build);
        var copper = Game.Items.Find(i => i.itemType == ItemData.ItemType.Cooper)!;
        Assert.Same(copper, screen.currentItem);
        Assert.EndsWith("(30)", screen.itemName!.Text);

        // Each purchase moves 10 copper from the shelf to the bank, so the stock runs 30, 20, 10,
        // 0 and the third one takes the pack off the list.
        Press(Key.Enter);
        Assert.EndsWith("(20)", screen.itemName.Text);
        Press(Key.Enter);
        Press(Key.Enter);
        Assert.Equal(30, Banked(StoneType.Copper));
        Assert.Equal(100 - 3 * copper.price, Banked(StoneType.Gold));
        Assert.False(screen.items[Game.Items.IndexOf(copper)].Object.ActiveSelf);
        Assert.NotSame(copper, screen.currentItem);

        // A second visit in the same stay finds the shelf still empty.
        screen.CloseScreen();
        Frame();
        // This is a newly built screen, so the empty shelf has to be remembered outside the window
        // that sold it.
        var again = Open(MerchantScreenTemplate.Build);
        Assert.False(again.IsOnOffer(copper));
    }

    [Fact]
    public void WithoutTheGoldNothingIsSold()
    {
        Bank(Game, StoneType.Gold, 5);
        var screen = Open(MerchantScreenTemplate.Build);
        Assert.False(screen.buyBt!.Object.ActiveSelf);
        Press(Key.Enter);
        Assert.Equal(5, Banked(StoneType.Gold));
        Assert.Equal(0, Banked(StoneType.Copper));
    }

    [Fact]
    public void TheResetPotionGivesBackEveryPointSpentAboveFiveOncePerVisit()
    {
        Bank(Game, StoneType.Gold, 100);
        Record.force = 12;
        var screen = Open(MerchantScreenTemplate.Build);
        var potion = Game.Items.FindIndex(i => i.itemType == ItemData.ItemType.ResetPotion);
        screen.ChangeItem(Game.Items[potion], potion);
        Press(Key.Enter);
        Assert.Equal(5, Game.GetAttribute(Stats.Force, false));
        // Force goes from 12 back to 5, and each step returns what it cost: five steps from 5 to
        // 10 at 2 points and two from 10 to 12 at 3, so 10 + 6 = 16.
        Assert.Equal(16, Game.AttributesPoints);
        Assert.Equal(5, Game.GetAttribute(Stats.Agility, false));
        Assert.False(screen.IsOnOffer(Game.Items[potion]));
    }

    [Fact]
    public void TheLastingUpgradesSellOnceEver()
    {
        // Enough gold for all three upgrades and a further purchase on the second visit.
        Bank(Game, StoneType.Gold, 1000);
        var screen = Open(MerchantScreenTemplate.Build);
        foreach (var type in new[] { ItemData.ItemType.Pike, ItemData.ItemType.Compass, ItemData.ItemType.HermesShoes })
        {
            var index = Game.Items.FindIndex(i => i.itemType == type);
            screen.ChangeItem(Game.Items[index], index);
            Press(Key.Enter);
            Assert.False(screen.items[index].Object.ActiveSelf);
        }
        Assert.True(Game.PikeUpgraded && Game.CompassBuyed && Game.HermesShoesBuyed);
        // Taken before the second visit, so that the last assertion can tell its purchase from the
        // first three.
        var spent = 1000 - Banked(StoneType.Gold);
        screen.CloseScreen();
        Frame();
        var again = Open(MerchantScreenTemplate.Build);
        // Nothing is chosen first, so this buys whatever the new screen opened on, which must not
        // be an upgrade already sold.
        again.Buy();
        Assert.All(new[] { ItemData.ItemType.Pike, ItemData.ItemType.Compass, ItemData.ItemType.HermesShoes },
            t => Assert.False(again.IsOnOffer(Game.Items.Find(i => i.itemType == t)!)));
        Assert.True(1000 - Banked(StoneType.Gold) > spent, "the copper pack, first on offer again, is what the second visit buys");
    }
}

/*
 * Tests the forge: paying ore for an item, refusing what the bank cannot pay for, the upgrade
 * limit, the armour tab, and keeping the result through a save. The constructor gives the dwarf
 * three weapon blueprints, so one Down from item 0 reaches the shiv. Tests bank copper, open the
 * screen and press keys. After a craft or an upgrade a result panel holds the screen, so they wait
 * timeShowCraftedPanel seconds before going on.
 */
using Hollowmerrow.Content.Boot;
using Hollowmerrow.Content.Screens;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Input;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.UI;

namespace Hollowmerrow.Tests.Gameplay.UI.Shops;

public class ForgeTests : ShopTestBase
{
    /// <summary>The tin shiv, the first dagger a new dwarf may have made: 8 copper.</summary>
    private const int Shiv = 3;

    /// <summary>A dwarf who has found the first dagger's and the first axe's blueprints in chests.</summary>
    public ForgeTests() => Record.weaponBluePrints = [0, Shiv, 6];

    [Fact]
    public void CraftingPaysTheOreShowsTheResultAndThenWearsTheItem()
    {
        Bank(Game, StoneType.Copper, 10);
        var screen = Open(CraftScreenTemplate.Build);
        Assert.Equal(0, screen.currentItemID);
        Press(Key.Down);
        Assert.Equal(Shiv, screen.currentItemID);
        Assert.True(screen.containsNeededResources);
        Assert.Equal("10/8", screen.resourceItems.Single().resourceAmount!.Text);

        // Paying and unlocking happen at once, 10 - 8 = 2 copper, but the dagger is worn only when
        // the panel goes, so the current weapon stays 0 until then.
        Press(Key.F);
        Assert.Equal(2, Banked(StoneType.Copper));
        Assert.True(Game.WeaponIsUnlocked(Shiv));
        Assert.True(screen.ResultShowing);
        // The result panel holds the screen: keys do nothing until it goes.
        Press(Key.Backspace);
        Assert.False(screen.IsDestroyed);
        Assert.Equal(0, Game.CurrentWeapon!.id);

        Seconds(screen.timeShowCraftedPanel);
        Assert.False(screen.ResultShowing);
        Assert.Equal(Shiv, Game.CurrentWeapon!.id);
    }

    [Fact]
    public void NothingIsMadeThatTheBankCannotPayFor()
    {
        // One copper short of the shiv's price of 8.
        Bank(Game, StoneType.Copper, 7);
        // Built directly because Open would run two frames first, and the press below has to land
        // in the screen's very first one.
        var screen = Runtime.Build(CraftScreenTemplate.Build);
        // A press in the screen's very first frame, before the costs were read, makes nothing.
        Press(Key.F);
        Frame();
        Press(Key.Down);
        Assert.Equal(Shiv, screen.currentItemID);
        Assert.False(screen.containsNeededResources);
        Assert.Equal(screen.resourceInsuficientTextColor, screen.resourceItems.Single().resourceAmount!.Color);
        Assert.True(screen.craftBt!.Object.ActiveSelf);
        Assert.False(screen.craftBt.Interactable);

        // The key and the direct call are both tried, so Craft has to refuse by itself and not
        // rely on the disabled button.
        Press(Key.F);
        screen.Craft();
        Assert.False(Game.WeaponIsUnlocked(Shiv));
        Assert.Equal(7, Banked(StoneType.Copper));
    }

    [Fact]
    public void TenUpgradesIsTheMostAnItemTakes()
    {
        Bank(Game, StoneType.Copper, 100);
        // The saved value is one more than the number of upgrades: 10 is shown as 9, and 11 is the
        // tenth and last.
        Game.WeaponSaved(0)!.value = 10;
        var screen = Open(CraftScreenTemplate.Build);
        Assert.EndsWith("9", screen.itemName!.Text);
        Assert.Equal("-> (13 - 16)", screen.damageNextLevelText!.Text);
        Assert.True(screen.damageNextLevelText.Object.ActiveSelf);

        // This last upgrade costs 4 copper, which takes the bank from 100 to 96.
        Press(Key.F);
        Seconds(screen.timeShowCraftedPanel);
        Assert.Equal(11, Game.WeaponSaved(0)!.value);
        Assert.Equal(96, Banked(StoneType.Copper));
        Assert.False(screen.upgradeBt!.Object.ActiveSelf);
        Assert.False(screen.damageNextLevelText.Object.ActiveSelf);
        Assert.Contains("Max", screen.itemName.Text);

        Press(Key.F);
        screen.Upgrade();
        Assert.Equal(11, Game.WeaponSaved(0)!.value);
        Assert.Equal(96, Banked(StoneType.Copper));
    }

    [Fact]
    public void TheArmourTabListsArmoursWithTheirExtraAttributes()
    {
        Record.armorBluePrints = [0, 1];
        var screen = Open(CraftScreenTemplate.Build);
        Press(Key.Right);
        Frame();
        Assert.False(screen.isWeapon);
        Assert.Equal(0, screen.currentItemID);
        // Armour 0 has no extra attribute and armour 1 has just one, agility, so only the first
        // label appears, in agility's colour.
        Assert.False(screen.attrExtras[0]!.Object.ActiveSelf);
        Press(Key.Down);
        Assert.Equal(1, screen.currentItemID);
        Assert.True(screen.attrExtras[0]!.Object.ActiveSelf);
        Assert.False(screen.attrExtras[1]!.Object.ActiveSelf);
        Assert.Equal(screen.agilColor, screen.attrExtras[0]!.Color);
    }

    [Fact]
    public void WhatWasForgedIsStillThereAfterTheGameIsSavedAndLoaded()
    {
        Bank(Game, StoneType.Copper, 8);
        var screen = Open(CraftScreenTemplate.Build);
        Press(Key.Down);
        Press(Key.F);
        // The wait matters for the save: the shiv becomes the current weapon only after the panel
        // has gone.
        Seconds(screen.timeShowCraftedPanel);
        // SaveGame has to come before Save, which writes the store to the file. Reading the file
        // again would otherwise bring back a record without the shiv.
        GameManager.SaveGame();
        PlayerSaves.Save();

        // As after a restart: the store is read again from the file.
        PlayerSaves.UseDataFolder(GameContent.Options.DataDir!);
        var loaded = Game.LoadSavedGame()!;
        Assert.Contains(loaded.weapons, w => w.id == Shiv);
        Assert.Equal(Shiv, loaded.currentWeapon);
        Assert.Equal(0, loaded.mineResourses[(int)StoneType.Copper]);
    }
}

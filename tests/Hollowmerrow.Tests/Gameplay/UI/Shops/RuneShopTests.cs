/*
 * Tests the rune screen: how many runes can be worn below level 15, and a dwarf who has found
 * none. Record is filled before Open, Up and Down move through the found runes, and Enter puts the
 * selected one on or takes it off, with Game.EquipedRunes showing the result.
 */
using Hollowmerrow.Content.Screens;
using Hollowmerrow.Engine.Input;
using Hollowmerrow.Gameplay.Core;

namespace Hollowmerrow.Tests.Gameplay.UI.Shops;

public class RuneShopTests : ShopTestBase
{
    [Fact]
    public void BelowLevelFifteenOneRuneFitsAndTheOthersWait()
    {
        Record.currentLevel = 14;
        Record.runes = [Rune.Critical, Rune.LifeSteal, Rune.DoubleAttack];
        // Set so that the check after opening shows the screen clearing it.
        Record.runeAlert = true;
        var screen = Open(RuneScreenTemplate.Build);
        Assert.False(Game.RuneAlert);
        Assert.Equal(Rune.Critical, screen.currentRune);
        Assert.Equal("Another slot opens at level 15", screen.slotAlert!.Text);
        Assert.Same(screen.defaultSlotIcon, screen.equipedSlots[0]!.Sprite);
        Assert.Same(screen.lockedSlotIcon, screen.equipedSlots[1]!.Sprite);

        Press(Key.Enter);
        Assert.Equal([Rune.Critical], Game.EquipedRunes);
        Assert.True(screen.equipedBt!.ActiveSelf);

        Press(Key.Down);
        Assert.Equal(Rune.LifeSteal, screen.currentRune);
        Assert.False(screen.equipeBt!.Object.ActiveSelf);
        // The only open slot is taken, so Enter leaves the worn rune in place and does not swap
        // it.
        Press(Key.Enter);
        Assert.Equal([Rune.Critical], Game.EquipedRunes);

        // Back on the worn one, confirm takes it off again.
        Press(Key.Up);
        Press(Key.Enter);
        Assert.Empty(Game.EquipedRunes);
    }

    [Fact]
    public void WithNoRuneFoundThereIsNothingToDo()
    {
        var screen = Open(RuneScreenTemplate.Build);
        Assert.False(screen.equipeBt!.Object.ActiveSelf);
        Assert.False(screen.unEquipeBt!.Object.ActiveSelf);
        Press(Key.Enter);
        Assert.Empty(Game.EquipedRunes);
    }
}

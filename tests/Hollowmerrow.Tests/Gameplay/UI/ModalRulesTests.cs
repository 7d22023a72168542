/*
 * Checks what must hold when a pause menu opens and closes above a window that has already stopped
 * the game: time stays stopped and the keys go back to the lower window until it is answered. Both
 * tests register a TestPauseMenu with the input manager, open a real screen template under it, and
 * drive the two with taps.
 */
using Hollowmerrow.Content.Templates;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Input;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.UI;

namespace Hollowmerrow.Tests.Gameplay.UI;

public class ModalRulesTests : MenuTestBase
{
    [Fact]
    public void ClosingThePauseMenuOverTheBossQuestionLeavesTheWorldStoppedAndTheQuestionInCharge()
    {
        var pause = TestPauseMenu.Build(Inputs);
        var stair = new CountingStair();
        var boss = Runtime.Build(() => BossScreenTemplate.Build(stair));
        boss.OpenScreen();
        Frame();

        Tap(Key.P);
        Assert.True(pause.IsOpen);
        // This Down belongs to the menu on top, so the boss question's selection must still be 0
        // once the menu has closed.
        Tap(Key.Down);
        Tap(Key.Backspace);
        Assert.Equal(0, boss.SelectedIndex);
        Assert.False(pause.IsOpen);
        Assert.True(boss.IsOpened);
        Assert.False(GameTimeRuns);
        Assert.True(InMenuMode);

        Tap(Key.P);
        Tap(Key.P);
        Assert.False(pause.IsOpen);
        Assert.False(GameTimeRuns);
        Tap(Key.Down);
        Assert.Equal(1, boss.SelectedIndex);

        // Entry 1 rearms the stair without entering it, hence (0, 1), and only this answer lets
        // time run again.
        Tap(Key.Enter);
        Assert.Equal((0, 1), (stair.Entered, stair.Rearmed));
        Assert.False(boss.IsOpened);
        Assert.True(GameTimeRuns);
        Assert.False(InMenuMode);
    }

    [Fact]
    public void ClosingThePauseMenuOverTheBuffChoiceKeepsTimeStoppedUntilTheChoiceIsMade()
    {
        var pause = TestPauseMenu.Build(Inputs);
        var totem = new CountingTotem();
        var screen = Runtime.Build(() => BuffScreenTemplate.Build());
        screen.totem = totem;
        screen.OpenScreen(new() { attributeType = Stats.Vitality }, new() { attributeType = Stats.Luck });
        Tap(Key.P);
        Run(1);
        // Enter presses the pause menu's one button, which closes it, and the same press must not
        // also pick a buff underneath.
        Tap(Key.Enter);
        Assert.False(pause.IsOpen);
        Assert.Empty(totem.Chosen);
        Assert.False(GameTimeRuns);

        Tap(Key.Enter);
        Run(0.2f);
        Assert.Single(totem.Chosen);
        Assert.True(GameTimeRuns);
    }
}

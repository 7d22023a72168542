/*
 * Checks the question asked at a boss stair: each answer must reach the stair once, close the
 * screen and let game time and the play controls resume. The counting stair records the answers,
 * while the menu test base supplies the key presses and the state of time and input.
 */
using Hollowmerrow.Content.Templates;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Input;

namespace Hollowmerrow.Tests.Gameplay.UI;

public class BossScreenTests : MenuTestBase
{
    /// <summary>
    /// The second entry and Backspace both mean turning back, so both rearm the stair and neither
    /// enters.
    /// </summary>
    [Theory]
    [InlineData(new Key[] { Key.Enter }, 1, 0)]
    [InlineData(new Key[] { Key.Down, Key.Enter }, 0, 1)]
    [InlineData(new Key[] { Key.Backspace }, 0, 1)]
    public void EveryAnswerClosesTheQuestionAndGivesTheWorldBack(Key[] keys, int entered, int rearmed)
    {
        var stair = new CountingStair();
        var screen = Runtime.Build(() => BossScreenTemplate.Build(stair));
        screen.OpenScreen();
        Assert.False(GameTimeRuns);
        Assert.True(InMenuMode);

        foreach (var key in keys)
            Down(key);
        Assert.Equal((entered, rearmed), (stair.Entered, stair.Rearmed));
        Assert.False(screen.IsOpened);
        Assert.True(GameTimeRuns);
        Assert.False(InMenuMode);

        // The key is still held: it must not act again once play resumes, and the screen hears nothing more.
        foreach (var key in keys)
            Up(key);
        Assert.Equal((entered, rearmed), (stair.Entered, stair.Rearmed));
    }

    [Fact]
    public void AskedAgainAfterTurningBackItStartsOnTheFirstEntry()
    {
        var stair = new CountingStair();
        var screen = Runtime.Build(() => BossScreenTemplate.Build(stair));
        screen.OpenScreen();
        // Moves off the first entry before leaving, so a remembered cursor would show up on
        // reopening.
        Tap(Key.Down);
        Tap(Key.Backspace);
        screen.OpenScreen();
        Frame();
        Assert.Equal(0, screen.SelectedIndex);
        Tap(Key.Enter);
        // One rearm comes from Backspace and one entry from Enter; a cursor still on the second
        // entry would give (0, 2).
        Assert.Equal((1, 1), (stair.Entered, stair.Rearmed));
    }
}

/*
 * Checks the screen on which a totem offers two buffs: what it shows, when a choice is accepted,
 * and how it holds and releases game time. Open builds the screen, ties it to the counting totem
 * and offers force first and luck second. Choices are refused during a guard time after opening,
 * and the screen closes a short delay after one is taken, so tests run past the guard before they
 * choose.
 */
using Hollowmerrow.Content.Templates;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Input;
using Hollowmerrow.Engine.Text;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.UI;

namespace Hollowmerrow.Tests.Gameplay.UI;

public class BuffChoiceTests : MenuTestBase
{
    private readonly CountingTotem totem = new();
    private readonly Buff force = new() { attributeType = Stats.Force, value = 10 };
    private readonly Buff luck = new() { attributeType = Stats.Luck, value = 7 };

    private BuffTotemScreen Open()
    {
        var screen = Runtime.Build(() => BuffScreenTemplate.Build());
        screen.totem = totem;
        screen.OpenScreen(force, luck);
        return screen;
    }

    [Fact]
    public void ItShowsBothOffersInThePlayersLanguageAndStopsTheWorld()
    {
        Terms.Active.CurrentLanguage = "pt";
        var screen = Open();
        Assert.Equal(["Força +10", "Sorte +7"], screen.buttonsTexts.Select(t => t.Text));
        Assert.False(GameTimeRuns);
        Assert.True(InMenuMode);
    }

    [Fact]
    public void OnlyOneChoiceCountsAndNoneInTheFirstHalfSecondAndBackNeverDismissesIt()
    {
        var screen = Open();
        // Enter falls inside the guard time and must choose nothing; Backspace must not close the
        // screen, as a buff has to be taken.
        Tap(Key.Enter);
        Tap(Key.Backspace);
        Assert.Empty(totem.Chosen);
        Assert.True(screen.IsOpened);

        Run(BuffTotemScreen.ChoiceGuardTime);
        Tap(Key.Right);
        // The first Enter takes luck. The second Enter and the direct call for the other buff come
        // after it, so the list stays at one entry only if the screen locks itself after a choice.
        Down(Key.Enter);
        Up(Key.Enter);
        Tap(Key.Enter);
        screen.SelecteBuff1();
        Assert.Equal([luck], totem.Chosen);
    }

    [Fact]
    public void TheScreenStaysUpATenthOfASecondAfterTheChoiceWithTimeStoppedThenGivesTheWorldBack()
    {
        var screen = Open();
        Run(BuffTotemScreen.ChoiceGuardTime);
        Tap(Key.Enter);
        // Measured in real time, because game time stands still while the screen is open.
        var chosen = Time.RealNow;
        Assert.Equal([force], totem.Chosen);

        // Two frames of margin on either side of the delay keep the test from depending on the
        // exact frame in which the screen closes.
        RunUntil(chosen, BuffTotemScreen.CloseDelay - 2 * FrameSeconds);
        Assert.True(screen.IsOpened);
        Assert.False(GameTimeRuns);

        RunUntil(chosen, BuffTotemScreen.CloseDelay + 2 * FrameSeconds);
        Assert.False(screen.IsOpened);
        Assert.True(GameTimeRuns);
        Assert.False(InMenuMode);
    }

    [Fact]
    public void OnAPhoneWithoutAPadTheCursorFrameIsHiddenAndTheOffersAreTapped()
    {
        InputManager.IsMobile = true;
        var screen = Open();
        Assert.False(screen.frameObj!.Object.ActiveSelf);
        Run(BuffTotemScreen.ChoiceGuardTime);
        // Presses the second button directly, as a tap would, without moving the cursor there
        // first.
        screen.buttons[1].Press();
        Assert.Equal([luck], totem.Chosen);
    }

    [Fact]
    public void AScreenGoneWithItsSceneWhileHoldingTimeDoesNotKeepTheNextQuestionsWorldFrozen()
    {
        // Destroys the screen while it still stops time, without a choice or a normal close. If
        // its hold on time outlived it, closing the boss question below would leave the world
        // frozen.
        Open().Object.Destroy();
        Frame();
        var boss = Runtime.Build(() => BossScreenTemplate.Build(null));
        boss.OpenScreen();
        Tap(Key.Backspace);
        Assert.True(GameTimeRuns);
    }
}

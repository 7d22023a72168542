/*
 * Checks the cursor shared by the popup, boss and buff screens: how it moves, where its frame lies
 * and how the selected label pulses. Open builds and opens a screen by name and returns it as the
 * common base type, so one test body serves all three. A frame runs after opening before the
 * layout or the cursor is read, and the pulse is timed in real time because an open question stops
 * game time.
 */
using Hollowmerrow.Content.Templates;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Input;
using Hollowmerrow.Engine.Text;
using Hollowmerrow.Engine.UI;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.UI;

namespace Hollowmerrow.Tests.Gameplay.UI;

public class MenuCursorTests : MenuTestBase
{
    /// <summary>
    /// Each entry names a screen, the key to the next entry and the key to the previous one; the
    /// buffs lie side by side, so theirs are sideways.
    /// </summary>
    public static TheoryData<string, Key, Key> Screens => new()
    {
        { "popup", Key.Down, Key.Up },
        { "boss", Key.Down, Key.Up },
        { "buff", Key.Right, Key.Left },
    };

    /// <summary>
    /// Any name other than "popup" or "boss" opens the buff screen.
    /// </summary>
    private static MenuScreen Open(string which) => Runtime.Build<MenuScreen>(() =>
    {
        switch (which)
        {
            case "popup":
                var popup = PopupTemplate.Build("OverwriteSave");
                // A popup leaves the input mode to whoever shows it.
                InputManager.Instance!.UIControl(false);
                popup.OpenScreen();
                return popup;
            case "boss":
                var boss = BossScreenTemplate.Build(null);
                boss.OpenScreen();
                return boss;
            default:
                var buff = BuffScreenTemplate.Build();
                buff.OpenScreen(new Buff { attributeType = Stats.Force }, new Buff { attributeType = Stats.Luck });
                return buff;
        }
    });

    [Theory]
    [MemberData(nameof(Screens))]
    public void TheCursorWrapsAroundBothWaysAndOnlyTheSelectedLabelIsEnlarged(string which, Key next, Key previous)
    {
        var screen = Open(which);
        Frame();
        Assert.Equal(0, screen.SelectedIndex);

        // Going back from the first entry must land on the last, and the next step forward must
        // return to the first.
        Tap(previous);
        Assert.Equal(screen.buttons.Count - 1, screen.SelectedIndex);
        Tap(next);
        Assert.Equal(0, screen.SelectedIndex);
        Tap(next);
        Assert.Equal(1, screen.SelectedIndex);
        // A second step forward is expected to wrap to 0, which holds only for screens with two
        // entries.
        Tap(next);
        Assert.Equal(0, screen.SelectedIndex);

        Assert.Equal([screen.SelectedFontSize, screen.defoultFontSize], screen.buttonsTexts.Select(t => t.Scale));
        Assert.Equal(screen.buttonsTexts[1].Color, screen.defaultColor);
        Assert.Empty(Errors);
    }

    [Theory]
    [InlineData("popup")]
    [InlineData("boss")]
    [InlineData("buff")]
    public void TheFrameLiesOnTheSelectedEntryAndNoTextSticksOutInEitherLanguage(string which)
    {
        foreach (var language in Terms.Active.Languages)
        {
            // Set before the screen is built, so its labels and their sizes come from this
            // language.
            Terms.Active.CurrentLanguage = language;
            var screen = Open(which);
            Frame();
            for (var slot = 0; slot < screen.buttons.Count; slot++)
            {
                screen.ItemSelected(slot);
                // Selecting moves the frame; the rebuild brings the rectangles up to date at once,
                // without waiting for a frame.
                LayoutSystem.ForceRebuild();
                // The buff screen frames the whole button, the others only the label.
                var target = which == "buff" ? screen.buttons[slot].Rect : screen.buttonsTexts[slot].Rect;
                Assert.Equal(target.CanvasRect, screen.frameObj!.CanvasRect);
                var texts = new List<UIText>();
                screen.Object.GetAllInChildren(texts, false);
                // Hidden texts are left out, and what remains is turned into the text and its
                // language, so a failure names the words that do not fit.
                var cut = texts.Where(t => t.Object.ActiveInHierarchy && t.Overflows).Select(t => $"{t.Text} ({language})");
                Assert.Empty(cut);
            }
            // Removes this screen before the next language opens its own, so two are never open
            // together.
            screen.Object.Destroy();
            Frame();
        }
    }

    [Fact]
    public void ThePulseReachesTheSelectedColourAfterOneFadeTimeOfRealTimeAndComesBackAfterTwoWhileGameTimeIsStopped()
    {
        var screen = (BossScreen)Open("boss");
        Assert.False(GameTimeRuns);
        var start = Time.RealNow;
        double? top = null, bottom = null;
        // The limit of 2.5 real seconds ends the loop if the pulse never comes back; it has to
        // stay above two fade times.
        while (Time.RealNow - start < 2.5 && bottom == null)
        {
            Frame();
            if (top == null && screen.selectedText!.Color == screen.selectedColor)
                top = Time.RealNow - start;
            // Counts only after the peak, so a level of zero at the start is not taken for the
            // return.
            if (top != null && screen.PulseLevel == 0)
                bottom = Time.RealNow - start;
        }
        var fade = screen.selectedFadeAnimationTime;
        // A moment that was never reached becomes -1, which falls outside the range and fails the
        // test.
        Assert.InRange(top ?? -1, fade - 0.1, fade + 0.1);
        Assert.InRange(bottom ?? -1, 2 * fade - 0.15, 2 * fade + 0.15);
    }
}

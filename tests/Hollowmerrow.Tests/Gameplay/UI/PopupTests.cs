/*
 * Tests the confirm and cancel popup built from its template: how long it ignores answers after
 * opening, what the back keys do, and tapping an entry. Each test gets its popup from Open, whose
 * handlers only count, so the pair (confirms, cancels) shows which answers got through. xUnit
 * makes a new instance for each test, so both counts start at zero.
 */
using Hollowmerrow.Content.Templates;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Input;
using Hollowmerrow.Engine.UI;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.UI;

namespace Hollowmerrow.Tests.Gameplay.UI;

public class PopupTests : MenuTestBase
{
    private int confirms;
    private int cancels;

    private Popup Open(bool blockBackButton = false, bool canBackButtonAndroid = false)
    {
        var popup = Runtime.Build(() => PopupTemplate.Build("OverwriteSave", blockBackButton));
        popup.canBackButtonAndroid = canBackButtonAndroid;
        popup.OnConfirm.Add(() => confirms++);
        popup.OnCancel.Add(() => cancels++);
        Inputs.UIControl(false);
        popup.OpenScreen();
        return popup;
    }

    [Fact]
    public void AnswersCountOnlyFromOneAndAHalfSecondsOfRealTimeAndLeaveThePopupToTheirHandlers()
    {
        // With game time stopped, the answers accepted below show that the guard is counted in
        // real time.
        GameManager.PauseGameTime();
        var popup = Open();
        var opened = Time.RealNow;

        // The tap itself takes two frames, so starting at 1.4 - 2/60, about 1.367 s, ends it near
        // 1.4 s, still inside the guard.
        RunUntil(opened, 1.4f - 2 * FrameSeconds);
        Tap(Key.Enter);
        Assert.Equal((0, 0), (confirms, cancels));

        RunUntil(opened, Popup.AnswerGuardTime);
        Tap(Key.Enter);
        Assert.Equal((1, 0), (confirms, cancels));
        Tap(Key.Down);
        Tap(Key.Enter);
        Assert.Equal((1, 1), (confirms, cancels));
        Assert.True(popup.IsOpened);
    }

    [Fact]
    public void ShowingThePopupAgainStartsTheGuardAgain()
    {
        var popup = Open();
        // Two seconds outlast the first guard, so only a guard begun by the second opening can
        // refuse the Enter below.
        Run(2);
        popup.CloseScreen();
        Frame();
        popup.OpenScreen();
        Tap(Key.Enter);
        Assert.Equal(0, confirms);
    }

    [Theory]
    [InlineData(false, false, false, Key.Backspace, true)]
    [InlineData(true, false, false, Key.Backspace, false)]
    [InlineData(false, true, true, Key.Escape, true)]
    [InlineData(false, true, false, Key.Escape, false)]
    public void BackClosesItWithoutAnAnswerUnlessBlockedAndTheDeviceBackKeyOnlyOnThePhone(
        bool blockBack, bool androidBack, bool isMobile, Key key, bool closes)
    {
        var popup = Open(blockBack, androidBack);
        // The flag is static and outlives the test, so MenuTestBase.Dispose sets it back to false.
        InputManager.IsMobile = isMobile;
        // The device back key answers at once; the back button waits for the guard like any answer.
        if (key != Key.Escape)
            Run(Popup.AnswerGuardTime);
        Tap(key);
        Assert.Equal(!closes, popup.IsOpened);
        Assert.Equal(!closes, popup.Object.ActiveSelf);
        Assert.Equal((0, 0), (confirms, cancels));
    }

    [Fact]
    public void ATapOnAnEntrySelectsItAndAnswersWithIt()
    {
        var popup = Open();
        Run(Popup.AnswerGuardTime);
        // The rectangle is in canvas units, and the canvas scale turns its centre into a pointer
        // position: at scale 2, (100, 50) becomes (200, 100).
        var at = popup.buttons[1].Rect.CanvasRect.Center * popup.Object.Get<Canvas>()!.Scale;
        DeviceEvents.Add(DeviceEvent.PointerDown(0, at.X, at.Y));
        Frame();
        DeviceEvents.Add(DeviceEvent.PointerUp(0, at.X, at.Y));
        Frame();
        Assert.Equal(1, popup.SelectedIndex);
        Assert.Equal((0, 1), (confirms, cancels));
    }
}

/*
 * Checks when the on-screen touch panel hides and shows itself on a phone while pads are in use.
 * Time is advanced with Run, and the helpers give each press and each release its own frame so
 * that the input code sees both.
 */
using Hollowmerrow.Content.Input;
using Hollowmerrow.Engine.Input;
using Hollowmerrow.Gameplay.Core;

namespace Hollowmerrow.Tests.Gameplay.Core.InputService;

public class TouchPanelRuleTests : InputManagerTestBase
{
    [Fact]
    public void AfterHalfAMinuteOfPadPlayThePanelSwitchesItselfOffUnlessTheScreenIsTouched()
    {
        var manager = Start(phone: true);
        PadInHandWithPanelShown();

        // Twice 29 seconds is well past the limit, so the panel survives only because the touch
        // restarts the count. The press on South then puts the pad back in hand.
        Run(29f);
        TouchTheScreen();
        Press(PadButton.South);
        Run(29f);
        Assert.True(TouchPanel.ActiveSelf);
        Assert.True(manager.touchPanelActivated);

        // 29 + 2 = 31 seconds since the touch, just over the limit.
        Run(2f);
        Assert.False(TouchPanel.ActiveSelf);
        Assert.False(manager.touchPanelActivated);
        // The default of -1 tells a stored 0 from a key that was never written.
        Assert.Equal(0, PlayerSaves.GetInt(InputManager.TouchPanelKey, -1));
    }

    [Fact]
    public void TheCountStandsStillInMenusAndWhilePaused()
    {
        var manager = Start(phone: true);
        PadInHandWithPanelShown();
        manager.UIControl(false);
        // Each 40 second wait would be enough to hide the panel if its time were counted.
        Run(40f);
        manager.DefaultController(false);
        GameManager.PauseGameTime();
        Run(40f);
        GameManager.UnPauseGameTime();
        Assert.True(manager.touchPanelActivated);
        Assert.True(manager.timeWithoutUseTouchController < 1f);
    }

    [Fact]
    public void PadsComingAndGoingDecideThePanelWhateverTheSetting()
    {
        PlayerSaves.SetInt(InputManager.TouchPanelKey, 0);
        Start(phone: true);
        Assert.False(TouchPanel.ActiveSelf);
        Plug(0, "Xbox Controller");
        Plug(1, "Xbox Controller");
        // One pad is still connected, so the panel stays hidden; unplugging the last one shows it,
        // although the stored setting is 0.
        Unplug(0);
        Assert.False(TouchPanel.ActiveSelf);
        Unplug(1);
        Assert.True(TouchPanel.ActiveSelf);
    }

    /// <summary>A pad plugged in (which hides the panel), the panel shown again by the player, and a button pressed on the pad.</summary>
    private void PadInHandWithPanelShown()
    {
        Plug(0, "Xbox Controller");
        TouchPanel.SetActive(true);
        Press(PadButton.South);
    }

    private static void Press(PadButton button)
    {
        Down(button);
        Frame();
        Up(button);
        Frame();
    }

    private void TouchTheScreen()
    {
        Input.Touch.Press(GameInputLayout.TouchIds.Jump);
        Frame();
        Input.Touch.Release(GameInputLayout.TouchIds.Jump);
        Frame();
    }
}

/*
 * Checks which control maps are live as the game moves between play and menus, and how the touch
 * panel follows. UIControl and DefaultController switch the mode, and their flag decides whether
 * the menu mode is held: a hold taken with false is released only by a return with false. The
 * remaining tests cover the touch controller in each build, the stored settings and the rule that
 * one manager exists at a time.
 */
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Input;
using Hollowmerrow.Gameplay.Core;

namespace Hollowmerrow.Tests.Gameplay.Core.InputService;

public class InputModeTests : InputManagerTestBase
{
    [Fact]
    public void AScreenHoldingTheMenusOutlastsThePauseMenusReturnToPlay()
    {
        var manager = Start();
        // Passing false takes the hold and sets mantainUIMap, so the return to play on the next
        // line, made with true, has no effect.
        manager.UIControl(false);
        manager.DefaultController(true);

        // Space is bound to both Jump and UIConfirm, so one key shows which set of maps is
        // listening.
        Tap(Key.Space);
        Assert.Equal(InputManager.ControllerMapType.UI, manager.currentControllerMap);
        Assert.True(manager.mantainUIMap);
        // No pad is plugged in: maps are switched for a kind of controller, whether or not one is
        // present.
        Assert.False(Player.AreMapsEnabled(ControllerKind.Gamepad, MapCategory.Gameplay));
        Assert.True(Player.GetButtonDown("UIConfirm"));
        Assert.False(Player.GetButtonDown("Jump"));

        // A return with false drops the hold, and the same key now jumps.
        manager.DefaultController(false);
        Tap(Key.Space);
        Assert.Equal(InputManager.ControllerMapType.Default, manager.currentControllerMap);
        Assert.False(manager.mantainUIMap);
        Assert.True(Player.GetButtonDown("Jump"));
        Assert.False(Player.GetButtonDown("UIConfirm"));
    }

    [Fact]
    public void ThePauseMenuAloneGivesPlayBackAtOnce()
    {
        var manager = Start();
        // With true no hold is taken, so a single return with true is enough.
        manager.UIControl(true);
        Assert.False(manager.mantainUIMap);
        manager.DefaultController(true);
        Assert.Equal(InputManager.ControllerMapType.Default, manager.currentControllerMap);
        Assert.True(Player.AreMapsEnabled(ControllerKind.Touch, MapCategory.Gameplay));
    }

    [Fact]
    public void OnThePhoneMenusHideTheTouchPanelAndPlayShowsItOnlyWhenThePlayerWantsIt()
    {
        var manager = Start(phone: true);
        Assert.True(manager.touchPanelActivated);
        Assert.True(Input.Touch.Active);
        // On the phone the keyboard is disabled as a controller while touch is active.
        Assert.False(Player.IsControllerEnabled(ControllerKind.Keyboard));

        manager.UIControl(true);
        Assert.False(TouchPanel.ActiveSelf);
        manager.DefaultController(true);
        Assert.True(TouchPanel.ActiveSelf);

        // The call flips the player's own wish, which was on, to off. The following return to play
        // therefore leaves the panel hidden.
        manager.ActiveMobileController();
        manager.UIControl(true);
        manager.DefaultController(true);
        Assert.False(TouchPanel.ActiveSelf);
        // The fallback of -1 tells a stored 0 from a setting that was never written.
        Assert.Equal(0, PlayerSaves.GetInt(InputManager.TouchPanelKey, -1));
    }

    [Fact]
    public void OnAComputerTheTouchControllerStaysOff()
    {
        var manager = Start();
        // Each of these calls could switch the touch controller on, so all three are made before
        // checking that it is still off.
        manager.DefaultController(false);
        manager.DisableController();
        manager.EnableController();
        Assert.False(Input.Touch.Active);
        Assert.True(Player.IsControllerEnabled(ControllerKind.Keyboard));
    }

    [Fact]
    public void StoredSettingsAreReadAtTheFirstFrame()
    {
        // Both values have to be stored before Start, since its first frame reads them. Screen
        // shake is left unset and must come out as true.
        PlayerSaves.SetInt(InputManager.VibrateKey, 0);
        PlayerSaves.SetInt(InputManager.TouchPanelKey, 0);
        var manager = Start(phone: true);
        Assert.False(manager.vibrate);
        Assert.True(manager.screenShake);
        Assert.False(TouchPanel.ActiveSelf);
        Assert.True(InputManager.Initialized);
    }

    [Fact]
    public void ASecondInputManagerRemovesItself()
    {
        var first = Start();
        var second = Runtime.Build(() => new SceneObject("copy").Add(new InputManager()));
        // The copy is gone after its first frame, and Instance still points to the earlier
        // manager.
        Frame();
        Assert.Same(first, InputManager.Instance);
        Assert.True(second.Object.IsDestroyed);
    }
}

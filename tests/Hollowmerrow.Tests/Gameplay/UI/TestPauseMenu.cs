/*
 * Gives the tests a one-button pause menu that takes over the game when it opens and gives it back
 * when it closes. Build makes it hidden, and the button, the back action and the Escape polled in
 * Update all end in CloseScreen.
 */
using System.Numerics;
using Hollowmerrow.Content.Templates;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.UI;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.UI;

namespace Hollowmerrow.Tests.Gameplay.UI;

/// <summary>A pause menu as the game's own opens and closes: menu input held as a pause screen, time stopped, Escape and back close it.</summary>
internal sealed class TestPauseMenu : MenuScreen, IPauseScreen, IUpdate
{
    public bool IsOpen => IsOpened;

    /// <summary>
    /// Without inputs the caller has to set pausePanel itself, as ShopEscapeTests does.
    /// </summary>
    public static TestPauseMenu Build(InputManager? inputs = null) => Runtime.Build(() =>
    {
        var root = MenuParts.ModalCanvas("pause", MenuParts.ModalSortOrder + 10);
        var resume = MenuParts.Entry(root.Transform, "resume", "Continue", UIAlignment.Center, Vector2.Zero, new Vector2(150, 28));
        var menu = root.Add(new TestPauseMenu { buttons = [resume.Button], buttonsTexts = [resume.Text] });
        resume.Button.Click.Add(menu, menu.CloseScreen);
        root.SetActive(false);
        if (inputs != null)
            inputs.pausePanel = menu;
        return menu;
    });

    public override void OpenScreen()
    {
        // A refused opening returns before TakeOverGame, so no takeover is left without a close to
        // undo it.
        if (!MayOpenOnPress)
            return;
        TakeOverGame(isPause: true);
        Show();
    }

    public override void CloseScreen()
    {
        // The flag has to match the one given to TakeOverGame.
        GiveBackGame(isPause: true);
        Hide();
    }

    public override void BackPress() => CloseScreen();

    public void Update()
    {
        if (EscapeClosesNow())
            CloseScreen();
    }

    protected override IEnumerable<MenuBinding> Bindings()
    {
        yield return MenuBinding.Pressed(UpAction, PressUp);
        yield return MenuBinding.Pressed(DownAction, PressDown);
        // Confirm and back act on release, so a tap takes effect in its second frame.
        yield return MenuBinding.Released(ConfirmAction, ConfirmPress);
        yield return MenuBinding.Released(BackAction, BackPress);
    }
}

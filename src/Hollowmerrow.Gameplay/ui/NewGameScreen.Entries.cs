/*
 * Moves the title's cursor, runs its entries and backs out of what they open. Entries act only
 * while MenuShown is true; those that start a game also set clicked, which turns away further
 * presses during the flash before the scene changes. Settings and credits replace the entry list,
 * and CloseScreen brings it back, while the two questions are screens of their own that block the
 * cursor through CursorFree.
 */
using System.Collections;
using Hollowmerrow.Engine;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.World;

namespace Hollowmerrow.Gameplay.UI;

/// <summary>The title's cursor, its entries and what backing out does.</summary>
public sealed partial class NewGameScreen
{
    private bool CursorFree => MenuShown && !OverwriteShown && !QuitShown;

    public override void PressDown() => Walk(+1);

    public override void PressUp() => Walk(-1);

    /// <summary>Moves with wrap-around, over every hidden entry.</summary>
    private void Walk(int direction)
    {
        if (!CursorFree || buttons.Count == 0)
            return;
        // NextShownSlot passes over hidden entries, such as Continue without a save: with four
        // entries and slot 1 hidden, down from 0 gives 2 and up from 0 gives 3.
        Select(NextShownSlot(direction));
    }

    private void Select(int slot)
    {
        if (!MenuShown)
            return;
        ItemSelected(slot);
        frameObj?.Object.SetActive(true);
        StartRoutine(PlaceFrame(waitFrame: false));
        // Selections made before the opening animation is over are silent.
        if (animationComleted)
            MenuSounds.Cursor();
    }

    /// <summary>Lays the frame over the selected entry; with <paramref name="waitFrame"/>, first lets the frame's layout finish.</summary>
    private IEnumerator PlaceFrame(bool waitFrame)
    {
        if (waitFrame)
            yield return Wait.EndOfFrame;
        frameObj?.Object.SetActive(true);
        SetFramePosition();
        yield return Wait.EndOfFrame;
    }

    public override void ConfirmPress()
    {
        // With a question open, confirm must not also press the entry beneath it.
        if (animationComleted && CursorFree)
            base.ConfirmPress();
    }

    /// <summary>
    /// Backing out never hides the title itself, because the CloseScreen override does not call the
    /// base version.
    /// </summary>
    public override void BackPress() => CloseScreen();

    /// <summary>Backs out of whatever lies over the entry list: a question, the settings or the credits.</summary>
    public override void CloseScreen()
    {
        if (OverwriteShown)
            confirmNeweGamePanel!.CloseScreen();
        if (QuitShown)
            confirmQuitGamePanel!.CloseScreen();
        if (SettingsShown)
        {
            // When Close returns false, the settings group stays up and the entry list stays
            // hidden.
            if (settingsPanel!.Close())
            {
                menuPanel?.SetActive(true);
                settingsPanel.AllSettingsGroup!.SetActive(false);
                SetFramePosition();
                MenuSounds.Back();
            }
            StartRoutine(PlaceFrame(waitFrame: true));
        }
        else if (CreditsShown)
        {
            creditsPanel!.SetActive(false);
            menuPanel?.SetActive(true);
            SetFramePosition();
            MenuSounds.Back();
        }
    }

    /// <summary>A new game: at once without a save, else after the overwrite question (whose yes calls this again).</summary>
    public void NewGame()
    {
        if (!animationComleted || clicked || !MenuShown)
            return;
        // A shown Continue button stands for an existing save; a missing button counts as no save.
        // With the question already open, this call is its yes, so the game starts.
        if (OverwriteShown || !(continueButton?.Object.ActiveSelf ?? false))
            StartRoutine(StartNewGame());
        else
            confirmNeweGamePanel?.OpenScreen();
    }

    /// <summary>
    /// The old save is cleared only after the flash has run. clicked stays set, since the scene
    /// load ends this screen's work.
    /// </summary>
    private IEnumerator StartNewGame()
    {
        clicked = true;
        MenuSounds.Confirm();
        if (InputManager.Instance is { } inputs)
            yield return inputs.Flash(flashTime, 0, 1);
        GameManager.ClearSave();
        // These are static and outlive the scene, so a new game would otherwise start with the
        // last game's room and exit direction.
        BaseSceneManager.currentRoom = Int2.Zero;
        BaseSceneManager.exitDir = Int2.Zero;
        MapManager.Instance?.RestoreTutorial();
        if (GameManager.Instance is { } game)
            game.SetPlayerData(game.NewGameRecord());
        SceneLoader.Load(GameManager.IntroScene);
    }

    public void Continue()
    {
        if (!animationComleted || clicked || !MenuShown)
            return;
        MenuSounds.Confirm();
        StartRoutine(ContinueGame());
    }

    private IEnumerator ContinueGame()
    {
        // Leaves before clicked is set, so the title's entries still respond when there is no
        // save.
        if (GameManager.Instance is not { HasSavedGame: true } game)
            yield break;
        clicked = true;
        // Runs the flash from 0 to 1 and waits for it; a failed load below plays it back from 1 to
        // 0 to show the title again.
        if (InputManager.Instance is { } inputs)
            yield return inputs.Flash(flashTime, 0, 1);
        if (game.LoadSavedGame() is { } saved)
        {
            game.SetPlayerData(saved);
            game.OpenFirstScene();
            yield break;
        }
        // The stored record could not be used: the title stays, now without Continue.
        clicked = false;
        // Also changes NewGame, which reads this button and will now start without the overwrite
        // question.
        continueButton?.Object.SetActive(false);
        Select(0);
        if (InputManager.Instance is { } again)
            yield return again.Flash(flashTime, 1, 0);
    }

    public void Exit()
    {
        if (!animationComleted || !MenuShown)
            return;
        MenuSounds.Confirm();
        ProgramWindow.RequestQuit();
    }

    /// <summary>The quit question, which Escape opens over the entry list.</summary>
    public void AskToQuit()
    {
        // Without a question panel this quits directly, still subject to Exit's own checks.
        if (confirmQuitGamePanel != null)
            confirmQuitGamePanel.OpenScreen();
        else
            Exit();
    }

    public void OpenSettings()
    {
        if (!MenuShown)
            return;
        MenuSounds.Confirm();
        creditsPanel?.SetActive(false);
        menuPanel?.SetActive(false);
        // The frame is switched off separately from the list, or it could stay visible over the
        // settings.
        frameObj?.Object.SetActive(false);
        settingsPanel?.AllSettingsGroup?.SetActive(true);
    }

    public void OpenCredits()
    {
        if (!MenuShown)
            return;
        MenuSounds.Confirm();
        // The close button is shown only on mobile; elsewhere the back action closes the credits
        // through CloseScreen.
        buttonCloseCredits?.SetActive(InputManager.IsMobile);
        // CloseScreen looks at the settings before the credits, so the two must not be up together
        // or backing out would close only the settings.
        settingsPanel?.AllSettingsGroup?.SetActive(false);
        menuPanel?.SetActive(false);
        frameObj?.Object.SetActive(false);
        creditsPanel?.SetActive(true);
    }
}

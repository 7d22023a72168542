/*
 * Steps through the ending as a small state machine driven by Update. An accepted press sets
 * dirty, and the switch then shows one more slide or, past the last, moves on: the first set opens
 * the question, either ending's set leads to the score panel. While the question is open,
 * waitingPopup holds the slides still until PressYes or PressNo picks a branch and puts up its
 * opening slide itself. The branches share index, state and dirty, and nextPress keeps presses
 * apart.
 */
using System.Collections;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Text;
using Hollowmerrow.Engine.UI;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.UI;

namespace Hollowmerrow.Gameplay.Enemies.Bosses;

/// <summary>The ending: painted slides with captions, the offer and its yes or no, the slides of the chosen ending,
/// the score panel, and from there the title.</summary>
public sealed class BossFinalCinematic : Component, IUpdate
{
    public const string ConfirmAction = "UIConfirm";

    /// <summary>Seconds of the white fading out as the ending begins.</summary>
    public const float OpeningFadeTime = 0.5f;

    public const int FirstSlides = 1;
    public const int YesSlides = 2;
    public const int NoSlides = 3;
    public const int ScorePanel = 5;

    /// <summary>
    /// Last slide shown in the current set; -1 makes the first ++index land on slide 0.
    /// </summary>
    public int index = -1;
    public int state = FirstSlides;
    public string[] keys = [];
    public string[] keysYes = [];
    public string[] keysNo = [];
    /// <summary>
    /// Belongs to the yes branch, whatever its name says: PressYes switches on the first, and
    /// Update the one matching each later slide.
    /// </summary>
    public SceneObject[] imagesNo = [];
    public UIImage? image;
    public List<Image> sprites = [];
    public List<Image> spritesYes = [];
    public List<Image> spritesNo = [];
    public Image? spriteQuestion;
    public UIText? text;
    public SceneObject? keyButton;
    public SceneObject? PanelPlacar;
    public Popup? popup;
    public float intervalMin = 1.5f;
    public float nextPress;
    /// <summary>
    /// Starts true so that the first slide appears without a press.
    /// </summary>
    public bool dirty = true;
    public bool finalized;
    public bool waitingPopup;

    protected override void OnStart()
    {
        PanelPlacar?.SetActive(true);
        PanelPlacar?.SetActive(false);
        keyButton?.SetActive(false);
        HoldNextPress();
        GameManager.Instance?.SaveHighScore();
        InputManager.Instance?.UIControl(false);
        InputManager.Instance?.Flash(OpeningFadeTime, 1, 0);
        AudioManager.Instance?.FinalCinematics(state - 1);
    }

    public void Update()
    {
        // Comes before the early return so that the question and the score panel keep the menu
        // keys too.
        KeepMenuInput();
        if (finalized || waitingPopup)
            return;
        if (InputManager.inputPlayer.GetButtonUp(ConfirmAction))
            Press();
        if (!dirty)
            return;
        dirty = false;
        switch (state)
        {
            case FirstSlides:
                // With three sprites, index runs 0, 1, 2 and the third press opens the question;
                // an empty list opens it at once.
                if (index >= sprites.Count - 1)
                {
                    waitingPopup = true;
                    index = 0;
                    OpenPopup();
                }
                else
                {
                    Show(sprites, keys, ++index);
                }
                break;
            case YesSlides:
                if (index >= spritesYes.Count - 1)
                {
                    Finish();
                    break;
                }
                if (index + 1 < imagesNo.Length)
                    imagesNo[index + 1].SetActive(true);
                Show(spritesYes, keysYes, ++index);
                break;
            case NoSlides:
                if (index >= spritesNo.Count - 1)
                    Finish();
                else
                    Show(spritesNo, keysNo, ++index);
                break;
        }
    }

    /// <summary>A continue press: ignored while the question is open or too soon after the last; on the score panel it leaves for the title.</summary>
    public void Press()
    {
        // With intervalMin at 1.5, a press accepted at 10 seconds blocks further ones up to and
        // including 11.5.
        if (waitingPopup || Time.Now <= nextPress)
            return;
        if (state == ScorePanel)
        {
            GameManager.Instance?.OpenMenuInitial();
            return;
        }
        keyButton?.SetActive(false);
        dirty = true;
        HoldNextPress();
    }

    /// <summary>
    /// Puts up slide 0 directly and leaves dirty false, so that Update waits for the next accepted
    /// press before moving to slide 1.
    /// </summary>
    public void PressYes()
    {
        XboxController.FinalizeGame(1);
        if (GameManager.Instance is { } game)
        {
            game.IsYoung = true;
            GameManager.SaveGame();
        }
        index = 0;
        state = YesSlides;
        AudioManager.Instance?.FinalCinematics(1);
        AudioManager.Instance?.FinalCinematicsAddIndex();
        nextPress = Time.Now + intervalMin;
        if (image != null)
        {
            image.Image = spritesYes.Count > 0 ? spritesYes[0] : null;
            // The single image gives way to imagesNo here; Show goes on setting its picture while
            // it is hidden.
            image.Object.SetActive(false);
        }
        if (imagesNo.Length > 0)
            imagesNo[0].SetActive(true);
        Caption(keysYes, 0);
        waitingPopup = false;
    }

    /// <summary>
    /// This branch keeps the single image. With no slides in spritesNo the question's picture stays
    /// up, and the next accepted press goes straight to the score panel.
    /// </summary>
    public void PressNo()
    {
        XboxController.FinalizeGame(2);
        index = 0;
        state = NoSlides;
        AudioManager.Instance?.FinalCinematics(2);
        nextPress = Time.Now + intervalMin;
        if (image != null && spritesNo.Count > 0)
            image.Image = spritesNo[0];
        Caption(keysNo, 0);
        waitingPopup = false;
    }

    public void ShowKeyButton() => keyButton?.SetActive(true);

    /// <summary>Fades to white and starts the tale again from the old mine; the ending itself returns to the title.</summary>
    public IEnumerator ChangeScene()
    {
        if (InputManager.Instance is { } input)
            yield return input.Flash(OpeningFadeTime, 0, 1);
        GameManager.Instance?.OpenTutorial();
    }

    public void OpenPopup()
    {
        AudioManager.Instance?.FinalCinematicsAddIndex();
        if (image != null)
            image.Image = spriteQuestion;
        popup?.OpenScreen();
    }

    /// <summary>The pause menu may open over the ending and gives play input back as it closes: the ending takes the
    /// menu keys again, so that neither the slides nor the offer are left deaf.</summary>
    private static void KeepMenuInput()
    {
        if (InputManager.Instance is not { } input || input.currentControllerMap == InputManager.ControllerMapType.UI)
            return;
        if (Runtime.FindFirst<IPauseScreen>() is { IsOpen: true })
            return;
        input.UIControl(false);
    }

    private void Show(List<Image> pictures, string[] captions, int at)
    {
        AudioManager.Instance?.FinalCinematicsAddIndex();
        if (image != null && at < pictures.Count)
            image.Image = pictures[at];
        Caption(captions, at);
    }

    /// <summary>
    /// Leaves the previous caption standing when the set has fewer captions than slides.
    /// </summary>
    private void Caption(string[] captions, int at)
    {
        if (text != null && at < captions.Length)
            text.Text = Terms.Get(captions[at]);
    }

    private void Finish()
    {
        // From here Update returns early, so no further slide is shown.
        finalized = true;
        index = 0;
        state = ScorePanel;
        PanelPlacar?.SetActive(true);
    }

    private void HoldNextPress()
    {
        nextPress = Time.Now + intervalMin;
        // Drops a reveal still pending, so that the button can't appear before the new interval is
        // over.
        CancelInvoke(ShowKeyButton);
        Invoke(ShowKeyButton, intervalMin);
    }
}

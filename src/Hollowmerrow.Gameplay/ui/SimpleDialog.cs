/*
 * Runs a speech bubble in two modes that share one panel and its texts. Show stores the phrases
 * and callback and starts the Speak routine, which pages through them, waiting on the clicked flag
 * that Update or ConfirmButton raises. SimpleShow goes through Still, which only fills the bubble
 * and starts no routine, so it stays up until Close, or the end of a running Speak, hides it.
 */
using System.Collections;
using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Text;
using Hollowmerrow.Engine.UI;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.Player;

namespace Hollowmerrow.Gameplay.UI;

/// <summary>The speech bubble of the keepers' first meetings: one phrase at a time, each held for a second before a
/// confirm moves on, and a callback when the last is read.</summary>
public sealed class SimpleDialog : Component, IUpdate
{
    /// <summary>Game seconds a phrase stands before a confirm counts.</summary>
    public const float PhraseHold = 1;

    private static SimpleDialog? instance;

    /// <summary>The bubble, placed in the world over the one speaking.</summary>
    public SceneObject? panel;
    public UIText? textTitle;
    public UIText? text;
    public bool changeCameraPosition = true;
    public SceneObject? confirmKeyObj;
    public string[] phrases = [];
    public Action? callback;
    public int currentPhrase;
    public CameraState lastCameraState = CameraState.FullScreen;

    public static SimpleDialog? Instance => instance.OrNull();

    /// <summary>
    /// Set and cleared by Speak alone; Still leaves it as it is, so a still bubble does not make
    /// Update listen for confirm.
    /// </summary>
    public bool IsShowing { get; private set; }

    public bool clicked { get; set; }

    protected override void OnCreate() => instance = this;

    public void Show(string title, string[] phraseKeys, Vector2 position, Action? onEnd)
    {
        // Saved before Speak moves the camera, because Speak writes it back after the last phrase.
        lastCameraState = CameraFolow.cameraState;
        if (panel != null)
            panel.Transform.Position = position;
        phrases = phraseKeys;
        callback = onEnd;
        textTitle?.Object.SetActive(true);
        confirmKeyObj?.SetActive(true);
        panel?.SetActive(true);
        Object.SetActive(true);
        if (textTitle != null)
            textTitle.Text = Terms.Get(title);
        StartRoutine(Speak(position));
    }

    public void SimpleShow(string phrase, Vector2 position) => Still(null, phrase, position);

    public void SimpleShow(string title, string phrase, Vector2 position) => Still(title, phrase, position);

    public void Close() => panel?.SetActive(false);

    /// <summary>The bubble's own tap.</summary>
    public void ConfirmButton() => clicked = true;

    public void Update()
    {
        if (IsShowing && InputManager.Instance != null && InputManager.inputPlayer.GetButtonUp("UIConfirm"))
            clicked = true;
    }

    private IEnumerator Speak(Vector2 position)
    {
        IsShowing = true;
        currentPhrase = 0;
        if (changeCameraPosition)
            CameraFolow._camera?.SetFixedPosition(position);
        InputManager.Instance?.UIControl(false);
        // An empty array skips the loop, so the bubble closes and the callback runs without any
        // confirm.
        for (; currentPhrase < phrases.Length; currentPhrase++)
        {
            if (text != null)
                text.Text = Terms.Get(phrases[currentPhrase]);
            yield return Wait.Seconds(PhraseHold);
            // Drops a confirm made during the hold: a release at 0.4 s is forgotten, and another
            // after the full second is needed to move on.
            clicked = false;
            yield return Wait.Until(() => clicked);
        }
        panel?.SetActive(false);
        IsShowing = false;
        clicked = false;
        if (changeCameraPosition)
            CameraFolow.cameraState = lastCameraState;
        // Runs last, so a callback that calls Show again does not have its new state overwritten
        // by the resets above.
        callback?.Invoke();
    }

    private void Still(string? title, string phrase, Vector2 position)
    {
        if (panel != null)
            panel.Transform.Position = position;
        textTitle?.Object.SetActive(title != null);
        if (title != null && textTitle != null)
            textTitle.Text = Terms.Get(title);
        if (text != null)
            text.Text = Terms.Get(phrase);
        // No confirm is awaited here, so the key hint that Show turns on is hidden.
        confirmKeyObj?.SetActive(false);
        panel?.SetActive(true);
    }
}

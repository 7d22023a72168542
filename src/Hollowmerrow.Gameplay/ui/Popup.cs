using System.Collections;
using Hollowmerrow.Engine;
using Hollowmerrow.Gameplay.Core;

namespace Hollowmerrow.Gameplay.UI;

/// <summary>The modal yes-or-no question box. Answers count only from 1.5 s of real time after it is shown, so a press
/// meant for the screen before it cannot answer it; the handlers bound to its events decide what follows.</summary>
public sealed class Popup : MenuScreen, IUpdate
{
    /// <summary>Real seconds after showing in which every answer is ignored.</summary>
    public const float AnswerGuardTime = 1.5f;

    public bool playSoundMoveCursor = true;
    public bool playSoundYes = true;
    public bool playSoundNo = true;
    public bool playSoundReturn = true;

    /// <summary>When set, the back button does not answer the question.</summary>
    public bool blockBackButton;

    /// <summary>When set, the device back key of the phone build closes the popup at once, answering nothing.</summary>
    public bool canBackButtonAndroid;

    /// <summary>The real time from which answers are accepted.</summary>
    public float timeToClick;

    public Signal OnConfirm { get; } = new();

    public Signal OnCancel { get; } = new();

    /// <summary>Whether answers count yet.</summary>
    public bool AcceptsAnswers => Time.RealNow >= timeToClick;

    protected override bool CursorSound => playSoundMoveCursor;

    public override void ConfirmPress()
    {
        if (AcceptsAnswers)
            base.ConfirmPress();
    }

    public override void BackPress()
    {
        Log.Dev($"BackPress {Object.Name}");
        if (AcceptsAnswers)
            Return();
    }

    /// <summary>Closes the popup without an answer.</summary>
    public void Return()
    {
        if (!AcceptsAnswers)
            return;
        if (playSoundReturn)
            MenuSounds.Back();
        CloseScreen();
    }

    public void YesPress()
    {
        if (!AcceptsAnswers)
            return;
        if (playSoundYes)
            MenuSounds.Confirm();
        OnConfirm.Raise();
    }

    /// <summary>The "no" answer; it sounds like a confirmation, for it is one.</summary>
    public void NoPress()
    {
        if (!AcceptsAnswers)
            return;
        if (playSoundNo)
            MenuSounds.Confirm();
        OnCancel.Raise();
    }

    /// <summary>Hides the popup at the end of the frame, so the press that closed it does nothing else on it.</summary>
    public override void CloseScreen()
    {
        Log.Dev($"CloseScreen {Object.Name}");
        if (Object.ActiveInHierarchy)
            StartRoutine(WaitToClose());
        else
            Hide();
    }

    public void Update()
    {
        if (InputManager.IsMobile && canBackButtonAndroid && EscapeKey.Take())
            CloseScreen();
    }

    protected override void OnScreenEnabled()
    {
        timeToClick = (float)Time.RealNow + AnswerGuardTime;
        base.OnScreenEnabled();
    }

    protected override IEnumerable<MenuBinding> Bindings()
    {
        yield return MenuBinding.Pressed(UpAction, PressUp);
        yield return MenuBinding.Pressed(DownAction, PressDown);
        yield return MenuBinding.Released(ConfirmAction, ConfirmPress);
        if (!blockBackButton)
            yield return MenuBinding.Released(BackAction, BackPress);
    }

    private IEnumerator WaitToClose()
    {
        yield return Wait.EndOfFrame;
        Hide();
    }
}

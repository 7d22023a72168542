using Hollowmerrow.Engine.Input;

namespace Hollowmerrow.Gameplay.UI;

/// <summary>Listening for the row's new key. The captures never bind by themselves: their filter sees each pressed element
/// and decides, so the press that opened the capture, ignored elements and the other controller's elements are passed over.</summary>
public sealed partial class SettingsInputButton
{
    /// <summary>The row's click target: starts listening for a new key on every binding of the row.</summary>
    public void OpenKeySelector()
    {
        if (settingsInputCanvas is not { } screen || screen.isMapping || MenuScreen.Player is not { } player)
            return;
        inputMappers.Clear();
        for (var i = 0; i < actionsElements.Count; i++)
        {
            var capture = player.CreateCapture(actionsElements[i], new CaptureOptions
            {
                TimeOut = 0,
                IgnoreMouseXAxis = true,
                IgnoreMouseYAxis = true,
                ElementFilter = Filter,
                Owner = this,
                Context = (actionsElements[i].Action, actionsControllerMapIDs[i]),
            });
            capture.Started.Add(this, CaptureStarted);
            capture.Stopped.Add(this, CaptureStopped);
            inputMappers.Add(capture);
            capture.Start();
        }
    }

    private void CaptureStarted(KeyCapture capture)
    {
        if (settingsInputCanvas is not { } screen)
            return;
        if (!screen.isMapping)
        {
            keyContentIsActive = keyContent?.ActiveSelf ?? false;
            keyImageIsActive = keyImage?.Object.ActiveSelf ?? false;
        }
        screen.isMapping = true;
        keyContent?.SetActive(false);
        keyImage?.Object.SetActive(false);
        pressKeyObj?.SetActive(true);
    }

    private void CaptureStopped(KeyCapture capture)
    {
        settingsInputCanvas?.CaptureEnded();
        pressKeyObj?.SetActive(false);
    }

    /// <summary>Sees every pressed element and always answers no; an element it accepts becomes the row's key by its own hand.</summary>
    private bool Filter(CaptureCandidate element)
    {
        if (settingsInputCanvas is not { } screen)
            return false;
        if (!screen.ConfirmReleased || screen.keysToIgnore.Contains(element.Name))
            return false;
        if (actionIDs.Contains(screen.confirmActionName) || actionIDs.Contains(screen.backActionName))
            screen.isUsingConfirmOrBackKeyForMap = true;
        if (element.Id == keyID && element.Kind == controllerType)
        {
            RestoreDisplay();
            StopCaptures();
            return false;
        }
        if (element.Kind != controllerType || element.Element.IsAxis)
            return false;
        var old = keyID;
        ChangeKey(element.Id, save: true);
        foreach (var other in screen.settingsInputButtons)
        {
            if (other != this && other.keyID == keyID && other.axis == axis)
                other.ChangeKey(old, save: true);
        }
        StopCaptures();
        return false;
    }

    private void RestoreDisplay()
    {
        keyContent?.SetActive(keyContentIsActive);
        keyImage?.Object.SetActive(keyImageIsActive);
    }

    /// <summary>Ends every capture of the row, the last first.</summary>
    private void StopCaptures()
    {
        for (var i = inputMappers.Count - 1; i >= 0; i--)
            inputMappers[i].Stop();
        inputMappers.Clear();
    }
}

using System.Collections;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.UI;

namespace Hollowmerrow.Gameplay.UI;

/// <summary>The selected label's pulse and the highlight frame's placement.</summary>
public abstract partial class MenuScreen
{
    /// <summary>Real seconds between two steps of the pulse.</summary>
    public const float PulseStep = 0.05f;

    private float pulse;
    private double lastPulseStep;

    /// <summary>Where the pulse stands, 0 at the plain colour and 1 at the selected one.</summary>
    public float PulseLevel => pulse;

    /// <summary>Lays the highlight frame over the selected entry, as laid out this very moment.</summary>
    public virtual void SetFramePosition()
    {
        if (frameObj == null || FrameTarget() is not { } target)
            return;
        LayoutSystem.ForceRebuild();
        frameObj.Cover(target);
    }

    /// <summary>The element the frame covers: the selected label, unless a member frames the whole button.</summary>
    protected virtual UIRect? FrameTarget() => selectedText?.Rect;

    /// <summary>The pulse: the selected label fades to the selected colour and back, over and over, while the screen is shown.
    /// A new selection carries on from where the pulse stands.</summary>
    public IEnumerator SelectedColor()
    {
        pulse = 0;
        lastPulseStep = Time.RealNow - PulseStep;
        if (!Object.ActiveInHierarchy)
            yield break;
        while (true)
        {
            while (pulse < 1)
            {
                yield return PulseTo(+1);
            }
            while (pulse > 0)
            {
                yield return PulseTo(-1);
            }
            yield return null;
            if (!Object.ActiveInHierarchy)
                yield break;
        }
    }

    /// <summary>A screen shown for the first time is laid out only at the end of its frame: the frame follows then.</summary>
    private IEnumerator PlaceFrameOnceLaidOut()
    {
        yield return Wait.EndOfFrame;
        SetFramePosition();
    }

    /// <summary>Stops the screen's routines and starts the pulse afresh.</summary>
    protected void RestartPulse()
    {
        StopAllRoutines();
        StartRoutine(SelectedColor());
    }

    /// <summary>One step of the pulse, as long as the real time that passed since the last, so whole frames of waiting do not slow it.</summary>
    private object PulseTo(int direction)
    {
        var fade = selectedFadeAnimationTime > 0 ? selectedFadeAnimationTime : PulseStep;
        var elapsed = (float)(Time.RealNow - lastPulseStep);
        lastPulseStep = Time.RealNow;
        pulse = Math.Clamp(pulse + direction * elapsed / fade, 0, 1);
        if (selectedText != null)
            selectedText.Color = Rgba.Lerp(defaultColor, selectedColor, pulse);
        return Wait.RealSeconds(PulseStep);
    }
}

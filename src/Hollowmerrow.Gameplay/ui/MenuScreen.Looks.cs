using System.Collections;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.UI;

namespace Hollowmerrow.Gameplay.UI;

/// <summary>The selected label's pulse and the highlight frame's placement.</summary>
public abstract partial class MenuScreen
{
    /// <summary>Real seconds between two steps of the pulse.</summary>
    public const float PulseStep = MenuLabels.PulseStep;

    private MenuLabels? labels;

    /// <summary>The labels' plain and selected looks and the pulse, from this screen's look fields.</summary>
    private MenuLabels Labels => labels ??= new MenuLabels(() => new MenuLabels.Look(
        defaultColor, selectedColor, selectedFadeAnimationTime, defoultFont, defoultFontSize, SelectedFont, SelectedFontSize));

    /// <summary>Where the pulse stands, 0 at the plain colour and 1 at the selected one.</summary>
    public float PulseLevel => Labels.PulseLevel;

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
    public IEnumerator SelectedColor() => Labels.Pulse(() => Object.ActiveInHierarchy, () => selectedText);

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
}

using System.Collections;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.UI;

namespace Hollowmerrow.Gameplay.UI;

/// <summary>How a list of menu labels shows which one is selected, shared by the menus and the settings screen: the
/// labels plain, the selected one larger and in its own font, and its colour pulsing on real time while the screen is shown.</summary>
public sealed class MenuLabels
{
    /// <summary>Real seconds between two steps of the pulse.</summary>
    public const float PulseStep = 0.05f;

    private readonly Func<Look> look;
    private float level;
    private double lastStep;

    /// <param name="look">The owner's look fields, read afresh each time so that designer changes apply.</param>
    public MenuLabels(Func<Look> look) => this.look = look;

    /// <summary>The designer's look of a menu's labels.</summary>
    public readonly record struct Look(Rgba Plain, Rgba Lit, float FadeTime, IFontFace? PlainFont, int PlainSize, IFontFace? LitFont, int LitSize);

    /// <summary>Where the pulse stands, 0 at the plain colour and 1 at the selected one.</summary>
    public float PulseLevel => level;

    /// <summary>Every label plain, then <paramref name="selected"/> larger and in the selected font.</summary>
    public void Select(IEnumerable<UIText> labels, UIText? selected)
    {
        var l = look();
        foreach (var label in labels)
        {
            label.Color = l.Plain;
            label.Scale = l.PlainSize;
            if (l.PlainFont != null)
                label.Font = l.PlainFont;
        }
        if (selected == null)
            return;
        selected.Scale = l.LitSize;
        if (l.LitFont != null)
            selected.Font = l.LitFont;
    }

    /// <summary>The pulse: the label <paramref name="selected"/> names at each step fades to the selected colour and back,
    /// over and over. <paramref name="shown"/> is asked before the first rise and after every full cycle; the pulse ends when
    /// it is false. A new selection carries on from where the pulse stands.</summary>
    public IEnumerator Pulse(Func<bool> shown, Func<UIText?> selected)
    {
        level = 0;
        lastStep = Time.RealNow - PulseStep;
        if (!shown())
            yield break;
        while (true)
        {
            while (level < 1)
                yield return PulseTo(+1, selected());
            while (level > 0)
                yield return PulseTo(-1, selected());
            yield return null;
            if (!shown())
                yield break;
        }
    }

    /// <summary>One step of the pulse, as long as the real time that passed since the last, so whole frames of waiting do not slow it.</summary>
    private object PulseTo(int direction, UIText? label)
    {
        var l = look();
        var fade = l.FadeTime > 0 ? l.FadeTime : PulseStep;
        var elapsed = (float)(Time.RealNow - lastStep);
        lastStep = Time.RealNow;
        level = Math.Clamp(level + direction * elapsed / fade, 0, 1);
        if (label != null)
            label.Color = Rgba.Lerp(l.Plain, l.Lit, level);
        return Wait.RealSeconds(PulseStep);
    }
}

using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.UI;

namespace Hollowmerrow.Gameplay.UI;

/// <summary>Lights the HUD's charge bar once it is full: a bright fill laid over the building one, breathing slowly so a
/// ready swing is seen from the corner of the eye.</summary>
public sealed class ChargeBarGlow : Component, ILateUpdate
{
    /// <summary>Seconds of one breath of the full bar's glow.</summary>
    public const float PulsePeriod = 1.1f;

    /// <summary>The glow's opacity at the low of its breath; the building fill shows through it a little.</summary>
    public const byte LeastAlpha = 190;

    /// <summary>The bar the charge fills.</summary>
    public UIImage? bar;

    /// <summary>The full bar's bright fill, shown only while the charge is full.</summary>
    public UIImage? glow;

    public bool IsLit => glow is { Enabled: true };

    protected override void OnEnable() => LateUpdate();

    public void LateUpdate()
    {
        if (bar == null || glow == null)
            return;
        var full = bar.FillAmount >= 1;
        glow.Enabled = full;
        if (!full)
            return;
        // Real time: the bar keeps breathing while a screen has stopped the world.
        var wave = 0.5f + 0.5f * MathF.Cos(2 * MathF.PI * (float)(Time.RealNow % PulsePeriod) / PulsePeriod);
        glow.Color = Rgba.White.WithAlpha((byte)(LeastAlpha + (255 - LeastAlpha) * wave));
    }
}

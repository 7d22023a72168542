namespace Hollowmerrow.Engine.UI;

/// <summary>How a canvas turns its reference resolution into window pixels.</summary>
public enum CanvasScaleMode
{
    /// <summary>
    /// The largest whole number of window pixels per canvas unit that fits, or the half step below the fit where a
    /// whole number would waste much of the window: every pixel stays hard-edged.
    /// </summary>
    Stepped,

    /// <summary>Exactly the factor that fits the reference resolution into the window.</summary>
    Smooth,

    /// <summary>Always <see cref="Canvas.ConstantScale"/> window pixels per unit.</summary>
    Constant,
}

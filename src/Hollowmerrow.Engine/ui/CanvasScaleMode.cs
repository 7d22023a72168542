namespace Hollowmerrow.Engine.UI;

/// <summary>How a canvas turns its reference resolution into window pixels.</summary>
public enum CanvasScaleMode
{
    /// <summary>The largest whole number of window pixels per canvas unit that fits: every pixel stays square and crisp.</summary>
    WholeNumber,

    /// <summary>Exactly the factor that fits the reference resolution into the window.</summary>
    Smooth,

    /// <summary>Always <see cref="Canvas.ConstantScale"/> window pixels per unit.</summary>
    Constant,
}

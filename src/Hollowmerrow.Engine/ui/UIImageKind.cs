namespace Hollowmerrow.Engine.UI;

/// <summary>How an image fills its rectangle.</summary>
public enum UIImageKind
{
    /// <summary>Stretched over the rectangle (or fitted inside it, with its aspect kept).</summary>
    Simple,

    /// <summary>Nine pieces: corners at their own size, edges and middle stretched. For frames and panels.</summary>
    Sliced,

    /// <summary>Only <see cref="UIImage.FillAmount"/> of it is shown, from <see cref="UIImage.FillOrigin"/>. For bars.</summary>
    Filled,
}

namespace Hollowmerrow.Engine.UI;

/// <summary>How a control finds its neighbour for a navigation step.</summary>
public enum NavigationMode
{
    /// <summary>By where the other controls stand on the screen.</summary>
    Automatic,

    /// <summary>Automatic, for left and right steps only.</summary>
    Horizontal,

    /// <summary>Automatic, for up and down steps only.</summary>
    Vertical,

    /// <summary>Only the neighbours named in <see cref="Selectable.SelectOnUp"/> and its siblings.</summary>
    Explicit,

    /// <summary>No step leaves it, and automatic navigation never lands on it.</summary>
    None,
}

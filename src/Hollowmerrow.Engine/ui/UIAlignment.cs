namespace Hollowmerrow.Engine.UI;

/// <summary>Where content sits inside a larger rectangle, on both axes.</summary>
public enum UIAlignment
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

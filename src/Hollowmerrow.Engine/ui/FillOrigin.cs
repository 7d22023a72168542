namespace Hollowmerrow.Engine.UI;

/// <summary>The edge a filled image grows from.</summary>
public enum FillOrigin
{
    Left,
    Right,
    Top,
    Bottom,
}

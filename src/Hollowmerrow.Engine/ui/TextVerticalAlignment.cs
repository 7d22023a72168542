namespace Hollowmerrow.Engine.UI;

/// <summary>Where a block of text lines stands in its rectangle's height.</summary>
public enum TextVerticalAlignment
{
    Top,
    Middle,
    Bottom,
}

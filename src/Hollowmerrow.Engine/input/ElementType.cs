namespace Hollowmerrow.Engine.Input;

/// <summary>Whether an element is a button (down or up) or an axis (a value).</summary>
public enum ElementType
{
    Button,
    Axis,
}

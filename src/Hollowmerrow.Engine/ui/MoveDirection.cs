namespace Hollowmerrow.Engine.UI;

/// <summary>A step of menu navigation.</summary>
public enum MoveDirection
{
    Up,
    Down,
    Left,
    Right,
}

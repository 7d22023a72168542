namespace Hollowmerrow.Engine.UI;

/// <summary>A navigation step sent to the selected element; a handler that acts on it marks it used.</summary>
public sealed class MoveEvent(MoveDirection direction)
{
    public MoveDirection Direction { get; } = direction;

    public bool Used { get; set; }
}

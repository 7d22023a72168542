namespace Hollowmerrow.Engine.Input;

/// <summary>What a pointer did, as the UI toolkit is told.</summary>
public enum PointerEventKind
{
    Down,
    Move,
    Up,
    BeginDrag,
    Drag,
    EndDrag,
}

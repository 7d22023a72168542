namespace Hollowmerrow.Engine.UI;

/// <summary>What a pointer did.</summary>
public enum PointerPhase
{
    Down,
    Move,
    Up,
}

using System.Numerics;

namespace Hollowmerrow.Engine.Input;

/// <summary>The state of one pointer: where it is, whether it is down, and what it did this frame.</summary>
public sealed class PointerState
{
    internal PointerState(int id) => Id = id;

    /// <summary>0 for the mouse, 1 and up for fingers.</summary>
    public int Id { get; }

    public bool IsMouse => Id == Pointers.MouseId;

    public Vector2 Position { get; internal set; }

    /// <summary>The window has reported where the pointer is.</summary>
    public bool Placed { get; internal set; }

    public bool IsDown { get; internal set; }

    public bool WentDown { get; internal set; }

    public bool WentUp { get; internal set; }

    /// <summary>Where the current or last press began.</summary>
    public Vector2 PressPosition { get; internal set; }

    /// <summary>Movement this frame.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>Down and moved beyond <see cref="Pointers.DragThreshold"/> since the press.</summary>
    public bool IsDragging { get; internal set; }

    /// <summary>The pointer belongs to the on-screen controller until it lifts.</summary>
    public bool OnTouchController { get; internal set; }
}

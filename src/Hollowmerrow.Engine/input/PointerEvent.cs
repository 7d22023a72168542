using System.Numerics;

namespace Hollowmerrow.Engine.Input;

/// <summary>One thing a pointer did this frame, in window pixels (y down).</summary>
/// <param name="Pointer">0 for the mouse, 1 and up for fingers.</param>
/// <param name="OnTouchController">The pointer belongs to the on-screen controller, so the UI should leave it alone.</param>
public readonly record struct PointerEvent(PointerEventKind Kind, int Pointer, Vector2 Position, Vector2 Delta, bool OnTouchController);

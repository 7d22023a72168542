/*
 * Pairs an id fixed at construction with fields overwritten from report to report; among those
 * fields, only the hover list stays one instance, changed in place.
 */
using System.Numerics;

namespace Hollowmerrow.Engine.UI;

/// <summary>What the interface remembers of one pointer between its reports.</summary>
internal sealed class PointerTrack(int id)
{
    public int Id { get; } = id;

    public Vector2 Window;
    public Vector2 PressWindow;
    public Vector2 LastPosition;
    public bool IsDown;
    public bool Dragging;
    public Canvas? Canvas;
    public SceneObject? PressTarget;
    public SceneObject? ClickTarget;
    public SceneObject? DragTarget;
    public readonly List<SceneObject> Hovered = [];
}

using System.Numerics;

namespace Hollowmerrow.Engine.UI;

/// <summary>What a pointer handler is told: which pointer, where it is and how far it moved, in the canvas's units.</summary>
public sealed class PointerEventData
{
    public int PointerId { get; init; }

    /// <summary>The pointer on the canvas it pressed (or is over), in canvas units.</summary>
    public Vector2 Position { get; init; }

    /// <summary>The movement since this pointer's previous report, in canvas units.</summary>
    public Vector2 Delta { get; init; }

    /// <summary>Where it was pressed, in canvas units.</summary>
    public Vector2 PressPosition { get; init; }

    public Vector2 WindowPosition { get; init; }

    /// <summary>The object under the pointer, if any.</summary>
    public SceneObject? Over { get; init; }

    public Canvas? Canvas { get; init; }

    public bool IsDragging { get; init; }

    public bool IsMouse => PointerId == 0;
}

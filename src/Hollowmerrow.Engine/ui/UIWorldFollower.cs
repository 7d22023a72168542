using System.Numerics;
using Hollowmerrow.Engine.Graphics;

namespace Hollowmerrow.Engine.UI;

/// <summary>Keeps its element over a point of the world as the main camera sees it: prompts and bars that float over things.</summary>
/// <remarks>The element's pivot goes to the target's drawn position plus <see cref="WorldOffset"/>, so it moves as smoothly as the target is drawn.</remarks>
public sealed class UIWorldFollower : Component
{
    public Transform? Target { get; set; }

    /// <summary>World units added to the target's position (above its head, say).</summary>
    public Vector2 WorldOffset { get; set; }

    /// <summary>The canvas point the element was last put on, or none while nothing is followed or no camera looks.</summary>
    public Vector2? CanvasPoint { get; private set; }

    internal void Follow(UIRect rect, Canvas canvas)
    {
        CanvasPoint = null;
        if (Target is not { Object.IsDestroyed: false } target || Camera.Main is not { } camera)
            return;
        var view = camera.ViewFor(canvas.WindowSize);
        var point = canvas.WindowToCanvas(view.WorldToScreen(target.DrawPosition + WorldOffset));
        CanvasPoint = point;
        if (rect.Position != point)
            rect.Position = point;
    }
}

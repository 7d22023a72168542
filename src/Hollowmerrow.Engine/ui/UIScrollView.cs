using System.Numerics;

namespace Hollowmerrow.Engine.UI;

/// <summary>A window onto content larger than itself: clipped to the viewport, moved by dragging or by code.</summary>
/// <remarks>
/// The content's anchored position is the scroll position. The content never leaves a gap at the viewport's edges:
/// a taller content stays between them, a shorter one keeps to the top (or left).
/// </remarks>
public sealed class UIScrollView : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public UIRect Viewport { get; set; } = null!;

    public UIRect Content { get; set; } = null!;

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    /// <summary>Canvas units kept between a child brought into view and the viewport's edge.</summary>
    public float ViewMargin { get; set; }

    public bool IsDragging { get; private set; }

    /// <summary>The content's anchored position; a new value is kept within the content's ends.</summary>
    public Vector2 ContentPosition
    {
        get => Content.AnchoredPosition;
        set => MoveContent(value - Content.AnchoredPosition);
    }

    /// <summary>The content position at which <paramref name="child"/> (anywhere below the content) is wholly in view, moving as little as it can.</summary>
    public Vector2 PositionToShow(UIRect child)
    {
        LayoutSystem.ForceRebuild(Content);
        var view = Viewport.CanvasRect;
        var item = child.CanvasRect;
        var shift = new Vector2(
            Horizontal ? Into(item.X, item.Right, view.X + ViewMargin, view.Right - ViewMargin) : 0,
            Vertical ? Into(item.Y, item.Bottom, view.Y + ViewMargin, view.Bottom - ViewMargin) : 0);
        return Content.AnchoredPosition + Clamped(shift);
    }

    /// <summary>Scrolls so that <paramref name="child"/> is wholly in view.</summary>
    public void BringIntoView(UIRect child) => ContentPosition = PositionToShow(child);

    public void OnBeginDrag(PointerEventData pointer) => IsDragging = true;

    public void OnDrag(PointerEventData pointer) => MoveContent(new Vector2(Horizontal ? pointer.Delta.X : 0, Vertical ? pointer.Delta.Y : 0));

    public void OnEndDrag(PointerEventData pointer) => IsDragging = false;

    protected override void OnCreate()
    {
        if (Viewport == null || Content == null)
            throw new InvalidOperationException($"scroll view '{Object.Name}' needs a viewport and a content");
        if (!Viewport.Object.Has<UIRectMask>())
            Viewport.Object.Add(new UIRectMask());
        // Drags that start on the content's rows reach the view through their parents.
        if (Viewport.Object.Get<UIGraphic>() == null)
            Viewport.Object.Add(new UIImage { Color = Graphics.Rgba.Transparent });
    }

    private void MoveContent(Vector2 shift)
    {
        var clamped = Clamped(shift);
        if (clamped != Vector2.Zero)
            Content.AnchoredPosition += clamped;
        LayoutSystem.ForceRebuild(Content);
    }

    // The part of a wished shift that keeps the content over the viewport.
    private Vector2 Clamped(Vector2 shift)
    {
        var view = Viewport.CanvasRect;
        var content = Content.CanvasRect;
        return new Vector2(
            Horizontal ? Keep(content.X + shift.X, content.Width, view.X, view.Width) - content.X : 0,
            Vertical ? Keep(content.Y + shift.Y, content.Height, view.Y, view.Height) - content.Y : 0);
    }

    private static float Keep(float start, float length, float viewStart, float viewLength) =>
        length <= viewLength ? viewStart : Math.Clamp(start, viewStart + viewLength - length, viewStart);

    // How far to move an item so it lies between two edges (a too-large item shows its start).
    private static float Into(float start, float end, float low, float high) =>
        start < low || end - start > high - low ? low - start : end > high ? high - end : 0;
}

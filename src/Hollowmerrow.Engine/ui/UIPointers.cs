using System.Numerics;

namespace Hollowmerrow.Engine.UI;

/// <summary>Turns pointer reports into interface events: enter and exit, down, up and click, and drags, for each pointer apart.</summary>
/// <remarks>
/// A click needs the press and the release on the same control. A pressed pointer that moves
/// <see cref="DragThreshold"/> window pixels starts a drag of the nearest drag handler above what it pressed; a drag
/// taken by another object than the pressed control cancels that control's click.
/// </remarks>
public sealed class UIPointers
{
    /// <summary>Window pixels a pressed pointer moves before it drags.</summary>
    public const float DragThreshold = 6f;

    private readonly Dictionary<int, PointerTrack> tracks = [];

    /// <summary>Whether pointer <paramref name="id"/> is over an interface element that takes the pointer.</summary>
    public bool IsOverUI(int id) => tracks.TryGetValue(id, out var t) && t.Hovered.Count > 0;

    /// <summary>The object pointer <paramref name="id"/> is over, if any.</summary>
    public SceneObject? Over(int id) => tracks.TryGetValue(id, out var t) && t.Hovered.Count > 0 ? t.Hovered[0] : null;

    public void Handle(PointerInput input)
    {
        if (!tracks.TryGetValue(input.Id, out var track))
            tracks[input.Id] = track = new PointerTrack(input.Id);
        switch (input.Phase)
        {
            case PointerPhase.Down:
                Press(track, input.Window);
                break;
            case PointerPhase.Move:
                MoveTo(track, input.Window);
                break;
            default:
                Release(track, input.Window);
                break;
        }
    }

    public void Clear() => tracks.Clear();

    /// <summary>Lets go of every pressed pointer without a click (the window lost focus).</summary>
    public void CancelAll()
    {
        foreach (var track in tracks.Values)
            Abandon(track);
    }

    private void Press(PointerTrack track, Vector2 window)
    {
        // A press never released (its release went astray) ends without a click.
        Abandon(track);
        var (hit, canvas) = UIHitTest.At(window);
        track.Window = track.PressWindow = window;
        track.Canvas = canvas;
        track.LastPosition = ToCanvas(track, window);
        Hover(track, hit);
        track.IsDown = true;
        track.Dragging = false;
        var data = Data(track, hit, Vector2.Zero);
        track.PressTarget = UIEvents.Bubble<IPointerDownHandler>(hit, h => h.OnPointerDown(data));
        track.ClickTarget = UIEvents.HandlerOf<IPointerClickHandler>(hit);
        track.DragTarget = UIEvents.HandlerOf<IDragHandler>(hit);
    }

    private void MoveTo(PointerTrack track, Vector2 window)
    {
        var (hit, canvas) = UIHitTest.At(window);
        if (!track.IsDown)
            track.Canvas = canvas;
        var position = ToCanvas(track, window);
        var delta = position - track.LastPosition;
        track.Window = window;
        track.LastPosition = position;
        // A finger is only over something while it touches the screen.
        if (track.IsDown || track.Id == 0)
            Hover(track, hit);
        if (!track.IsDown || track.DragTarget == null)
            return;
        if (!track.Dragging && Vector2.Distance(window, track.PressWindow) >= DragThreshold)
        {
            track.Dragging = true;
            var begin = Data(track, hit, position - ToCanvas(track, track.PressWindow));
            UIEvents.Send<IBeginDragHandler>(track.DragTarget, h => h.OnBeginDrag(begin));
            if (track.ClickTarget != track.DragTarget)
                CancelPress(track, begin);
            delta = begin.Delta;
        }
        if (track.Dragging)
        {
            var data = Data(track, hit, delta);
            UIEvents.Send<IDragHandler>(track.DragTarget, h => h.OnDrag(data));
        }
    }

    private void Release(PointerTrack track, Vector2 window)
    {
        if (window != track.Window)
            MoveTo(track, window);
        if (!track.IsDown)
            return;
        var hit = UIHitTest.At(window).Hit;
        var data = Data(track, hit, Vector2.Zero);
        UIEvents.Send<IPointerUpHandler>(track.PressTarget, h => h.OnPointerUp(data));
        if (track.ClickTarget != null && UIEvents.HandlerOf<IPointerClickHandler>(hit) == track.ClickTarget)
            UIEvents.Send<IPointerClickHandler>(track.ClickTarget, h => h.OnPointerClick(data));
        if (track.Dragging)
            UIEvents.Send<IEndDragHandler>(track.DragTarget, h => h.OnEndDrag(data));
        Finish(track);
    }

    private static void Abandon(PointerTrack track)
    {
        if (!track.IsDown)
            return;
        var data = Data(track, null, Vector2.Zero);
        UIEvents.Send<IPointerUpHandler>(track.PressTarget, h => h.OnPointerUp(data));
        if (track.Dragging)
            UIEvents.Send<IEndDragHandler>(track.DragTarget, h => h.OnEndDrag(data));
        Finish(track);
    }

    private static void Finish(PointerTrack track)
    {
        track.IsDown = false;
        track.Dragging = false;
        track.PressTarget = track.ClickTarget = track.DragTarget = null;
        if (track.Id != 0)
            Hover(track, null);
    }

    private static void CancelPress(PointerTrack track, PointerEventData data)
    {
        UIEvents.Send<IPointerUpHandler>(track.PressTarget, h => h.OnPointerUp(data));
        track.PressTarget = null;
        track.ClickTarget = null;
    }

    // Exit for what the pointer left, enter for what it came over, the object under it and every parent alike.
    private static void Hover(PointerTrack track, SceneObject? hit)
    {
        var now = new List<SceneObject>();
        for (var t = hit?.Transform; t != null; t = t.Parent)
            now.Add(t.Object);
        var data = Data(track, hit, Vector2.Zero);
        foreach (var old in track.Hovered)
        {
            if (!now.Contains(old))
                UIEvents.Send<IPointerExitHandler>(old, h => h.OnPointerExit(data));
        }
        foreach (var obj in now)
        {
            if (!track.Hovered.Contains(obj))
                UIEvents.Send<IPointerEnterHandler>(obj, h => h.OnPointerEnter(data));
        }
        track.Hovered.Clear();
        track.Hovered.AddRange(now);
    }

    private static Vector2 ToCanvas(PointerTrack track, Vector2 window) => track.Canvas?.WindowToCanvas(window) ?? window;

    private static PointerEventData Data(PointerTrack track, SceneObject? over, Vector2 delta) => new()
    {
        PointerId = track.Id,
        Position = track.LastPosition,
        Delta = delta,
        PressPosition = ToCanvas(track, track.PressWindow),
        WindowPosition = track.Window,
        Over = over,
        Canvas = track.Canvas,
        IsDragging = track.Dragging,
    };
}

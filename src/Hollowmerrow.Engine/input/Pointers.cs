using System.Numerics;

namespace Hollowmerrow.Engine.Input;

/// <summary>Every pointer the window reported (the mouse is 0, fingers 1 and up) and this frame's pointer events.</summary>
public sealed class Pointers
{
    public const int MouseId = 0;

    /// <summary>Pixels a pressed pointer moves before its movement counts as a drag.</summary>
    public const float DragThreshold = 6f;

    private readonly Dictionary<int, PointerState> states = [];
    private readonly List<PointerEvent> events = [];
    private readonly List<int> lifted = [];

    /// <summary>Raised in the frame's input stage for each pointer event, after the action callbacks.</summary>
    public Signal<PointerEvent> Raised { get; } = new();

    public IReadOnlyCollection<PointerState> All => states.Values;

    public IReadOnlyList<PointerEvent> FrameEvents => events;

    public PointerState Mouse => Get(MouseId);

    public PointerState Get(int id)
    {
        if (!states.TryGetValue(id, out var state))
            states[id] = state = new PointerState(id);
        return state;
    }

    internal void BeginFrame()
    {
        events.Clear();
        // A lifted finger is gone; the mouse stays where it was.
        lifted.Clear();
        foreach (var (id, state) in states)
        {
            if (id != MouseId && !state.IsDown)
                lifted.Add(id);
        }
        foreach (var id in lifted)
            states.Remove(id);
        foreach (var s in states.Values)
        {
            s.WentDown = false;
            s.WentUp = false;
            s.Delta = Vector2.Zero;
        }
    }

    internal void Down(int id, Vector2 position, bool onTouchController)
    {
        var s = Get(id);
        s.Position = position;
        s.Placed = true;
        s.PressPosition = position;
        s.IsDown = true;
        s.WentDown = true;
        s.IsDragging = false;
        s.OnTouchController = onTouchController;
        events.Add(new PointerEvent(PointerEventKind.Down, id, position, Vector2.Zero, onTouchController));
    }

    internal void Move(int id, Vector2 position)
    {
        var s = Get(id);
        // The first report of a pointer places it; it has not moved yet.
        var delta = s.Placed ? position - s.Position : Vector2.Zero;
        s.Delta += delta;
        s.Position = position;
        s.Placed = true;
        events.Add(new PointerEvent(PointerEventKind.Move, id, position, delta, s.OnTouchController));
        if (!s.IsDown)
            return;
        if (!s.IsDragging && Vector2.Distance(position, s.PressPosition) > DragThreshold)
        {
            s.IsDragging = true;
            events.Add(new PointerEvent(PointerEventKind.BeginDrag, id, position, position - s.PressPosition, s.OnTouchController));
        }
        else if (s.IsDragging)
        {
            events.Add(new PointerEvent(PointerEventKind.Drag, id, position, delta, s.OnTouchController));
        }
    }

    internal void Up(int id, Vector2 position)
    {
        var s = Get(id);
        if (position != s.Position || !s.Placed)
            Move(id, position);
        var wasDown = s.IsDown;
        s.IsDown = false;
        s.WentUp = wasDown;
        if (s.IsDragging)
            events.Add(new PointerEvent(PointerEventKind.EndDrag, id, position, Vector2.Zero, s.OnTouchController));
        if (wasDown)
            events.Add(new PointerEvent(PointerEventKind.Up, id, position, Vector2.Zero, s.OnTouchController));
        s.IsDragging = false;
        s.OnTouchController = false;
    }

    /// <summary>Lets go of every pointer (the window lost focus) without telling the UI of clicks.</summary>
    internal void ReleaseAll()
    {
        foreach (var s in states.Values)
        {
            s.IsDown = false;
            s.IsDragging = false;
            s.OnTouchController = false;
        }
    }

    internal void Clear()
    {
        states.Clear();
        events.Clear();
    }

    internal void Dispatch()
    {
        foreach (var e in events.ToArray())
            Raised.Raise(e);
    }
}

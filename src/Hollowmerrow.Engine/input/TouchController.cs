using System.Numerics;

namespace Hollowmerrow.Engine.Input;

/// <summary>The on-screen controller: virtual buttons and sticks that pointers press, read as controller kind Touch.</summary>
/// <remarks>
/// The game names the buttons and sticks at start-up; its touch panel places their regions where it draws them.
/// While <see cref="Active"/>, the touch controller is connected and its maps are read; a pointer that lands on one of
/// its buttons or sticks belongs to it until lifted, and may slide from button to button.
/// </remarks>
public sealed class TouchController
{
    private readonly List<TouchButton> buttons = [];
    private readonly List<TouchStick> sticks = [];
    private readonly HashSet<int> ownPointers = [];
    private readonly List<(int Id, float? Value)> drives = [];
    private bool active;

    /// <summary>Raised when the controller is switched on or off.</summary>
    internal event Action? Changed;

    public bool Active
    {
        get => active;
        set
        {
            if (active == value)
                return;
            active = value;
            if (!value)
                ReleaseAll();
            Changed?.Invoke();
        }
    }

    public IReadOnlyList<TouchButton> Buttons => buttons;

    public IReadOnlyList<TouchStick> Sticks => sticks;

    internal TouchController(IEnumerable<TouchElementDefinition> elements)
    {
        foreach (var e in elements)
        {
            if (e.YId is { } yId)
                sticks.Add(new TouchStick(e.Id, yId, e.Name, default));
            else
                buttons.Add(new TouchButton(e.Id, e.Name, default));
        }
    }

    public TouchButton? Button(int id)
    {
        foreach (var b in buttons)
        {
            if (b.Id == id)
                return b;
        }
        return null;
    }

    /// <summary>The stick one of whose axes has the id.</summary>
    public TouchStick? Stick(int axisId) => sticks.Find(s => s.X.Id == axisId || s.Y.Id == axisId);

    public InputElement? FindElement(int id)
    {
        if (Button(id) is { } b)
            return b.Element;
        foreach (var s in sticks)
        {
            if (s.X.Id == id)
                return s.X;
            if (s.Y.Id == id)
                return s.Y;
        }
        return null;
    }

    public float Value(int id)
    {
        if (Button(id) is { } b)
            return b.IsDown ? 1f : 0f;
        foreach (var s in sticks)
        {
            if (s.X.Id == id)
                return s.Value.X;
            if (s.Y.Id == id)
                return s.Value.Y;
        }
        return 0f;
    }

    /// <summary>Holds or lets go of a button from code (a drawn panel button); takes effect at the next frame's input.</summary>
    public void Press(int id) => drives.Add((id, 1f));

    public void Release(int id) => drives.Add((id, 0f));

    /// <summary>Sets a stick axis from code; null gives the stick back to the fingers.</summary>
    public void SetAxis(int id, float? value) => drives.Add((id, value));

    /// <summary>Applies queued drives one at a time, calling <paramref name="after"/> after each.</summary>
    internal void ApplyDrives(Action after)
    {
        foreach (var (id, value) in drives.ToArray())
        {
            Button(id)?.Drive(value > 0);
            Stick(id)?.DriveAxis(id, value);
            after();
        }
        drives.Clear();
    }

    /// <summary>A pointer came down; true when it landed on the controller and belongs to it now.</summary>
    internal bool PointerDown(int pointer, Vector2 position)
    {
        if (!active)
            return false;
        foreach (var s in sticks)
        {
            if (!s.TryGrab(pointer, position))
                continue;
            ownPointers.Add(pointer);
            return true;
        }
        var hit = ButtonAt(position);
        if (hit == null)
            return false;
        hit.Touch(pointer, true);
        ownPointers.Add(pointer);
        return true;
    }

    internal bool PointerMove(int pointer, Vector2 position)
    {
        if (!ownPointers.Contains(pointer))
            return false;
        var stick = sticks.Find(s => s.IsHeldBy(pointer));
        if (stick != null)
        {
            stick.Follow(position);
            return true;
        }
        var hit = ButtonAt(position);
        foreach (var b in buttons)
            b.Touch(pointer, b == hit);
        return true;
    }

    internal bool PointerUp(int pointer)
    {
        if (!ownPointers.Remove(pointer))
            return false;
        foreach (var s in sticks)
            s.Let(pointer);
        foreach (var b in buttons)
            b.Touch(pointer, false);
        return true;
    }

    internal void ReleaseAll()
    {
        ownPointers.Clear();
        drives.Clear();
        foreach (var b in buttons)
            b.ReleaseAll();
        foreach (var s in sticks)
            s.ReleaseAll();
    }

    private TouchButton? ButtonAt(Vector2 position)
    {
        // The last added lies on top where regions overlap.
        for (var i = buttons.Count - 1; i >= 0; i--)
        {
            if (buttons[i].Visible && buttons[i].Region.Contains(position))
                return buttons[i];
        }
        return null;
    }
}

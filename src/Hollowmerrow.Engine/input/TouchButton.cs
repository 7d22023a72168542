namespace Hollowmerrow.Engine.Input;

/// <summary>An on-screen button of the touch controller: held while a finger (or the mouse) rests on its region.</summary>
public sealed class TouchButton
{
    private readonly HashSet<int> pointers = [];
    private bool driven;

    internal TouchButton(int id, string name, ScreenRect region)
    {
        Element = new InputElement(ControllerKind.Touch, id, name, ElementType.Button);
        Region = region;
    }

    public InputElement Element { get; }

    public int Id => Element.Id;

    /// <summary>Where the button takes touches; the touch panel moves and sizes it to match what it draws.</summary>
    public ScreenRect Region { get; set; }

    /// <summary>A hidden button takes no touches.</summary>
    public bool Visible { get; set; } = true;

    public bool IsDown => pointers.Count > 0 || driven;

    internal bool HasPointer(int pointer) => pointers.Contains(pointer);

    internal void Touch(int pointer, bool on)
    {
        if (on)
            pointers.Add(pointer);
        else
            pointers.Remove(pointer);
    }

    internal void Drive(bool down) => driven = down;

    internal void ReleaseAll()
    {
        pointers.Clear();
        driven = false;
    }
}

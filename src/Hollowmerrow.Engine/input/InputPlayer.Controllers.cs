namespace Hollowmerrow.Engine.Input;

/// <summary>The player's controllers: the keyboard, the pads as they come and go, and the touch controller.</summary>
public sealed partial class InputPlayer
{
    private readonly TouchController touch;
    private readonly HashSet<Key> keysDown = [];
    private readonly HashSet<Key> keysPressed = [];
    private readonly HashSet<Key> keysReleased = [];
    private readonly List<Gamepad> gamepads = [];

    public Signal<ControllerEvent> ControllerConnected { get; } = new();

    /// <summary>Raised while the pad is still listed, just before it goes.</summary>
    public Signal<ControllerEvent> ControllerDisconnecting { get; } = new();

    public Signal<ControllerEvent> ControllerDisconnected { get; } = new();

    public IReadOnlyList<Gamepad> Gamepads => gamepads;

    public bool HasGamepad => gamepads.Count > 0;

    public TouchController Touch => touch;

    public bool IsKeyDown(Key key) => keysDown.Contains(key);

    /// <summary>The key itself, whatever it is bound to, went down this frame (a tap within the frame counts).</summary>
    public bool GetKeyDown(Key key) => keysPressed.Contains(key);

    public bool GetKeyUp(Key key) => keysReleased.Contains(key);

    public Gamepad? Pad(int id)
    {
        // Read for every binding after every event: a plain loop keeps it free of garbage.
        foreach (var pad in gamepads)
        {
            if (pad.Id == id)
                return pad;
        }
        return null;
    }

    internal void SetKey(Key key, bool down)
    {
        if (down)
        {
            keysDown.Add(key);
            keysPressed.Add(key);
        }
        else if (keysDown.Remove(key))
        {
            keysReleased.Add(key);
        }
    }

    internal void ClearKeyEdges()
    {
        keysPressed.Clear();
        keysReleased.Clear();
    }

    internal void ConnectPad(int id, string reportedName)
    {
        var existing = Pad(id);
        if (existing != null)
        {
            if (existing.ReportedName == reportedName)
                return;
            DisconnectPad(id);
        }
        var pad = new Gamepad(id, reportedName);
        gamepads.Add(pad);
        CreateMaps(ControllerKind.Gamepad, id);
        ControllerConnected.Raise(new ControllerEvent(ControllerKind.Gamepad, id, pad.Name));
    }

    internal void DisconnectPad(int id)
    {
        var pad = Pad(id);
        if (pad == null)
            return;
        var e = new ControllerEvent(ControllerKind.Gamepad, id, pad.Name);
        ControllerDisconnecting.Raise(e);
        // What the pad held ends as a release, for code that waits for one.
        pad.ReleaseAll();
        ReadActions();
        gamepads.Remove(pad);
        RemoveMaps(ControllerKind.Gamepad, id);
        ControllerDisconnected.Raise(e);
    }

    /// <summary>Lets go of every key, button and touch, as when the window loses focus.</summary>
    internal void ReleaseDevices()
    {
        keysReleased.UnionWith(keysDown);
        keysDown.Clear();
        foreach (var pad in gamepads)
            pad.ReleaseAll();
        touch.ReleaseAll();
    }

    private float RawValue(ElementBinding binding) => binding.Map.Kind switch
    {
        ControllerKind.Keyboard => keysDown.Contains((Key)binding.ElementId) ? 1f : 0f,
        ControllerKind.Gamepad => Pad(binding.Map.ControllerId)?.Value(binding.ElementId) ?? 0f,
        ControllerKind.Touch => touch.Value(binding.ElementId),
        _ => 0f,
    };
}

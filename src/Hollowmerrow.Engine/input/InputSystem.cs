namespace Hollowmerrow.Engine.Input;

/// <summary>The engine's input service: turns the window's device events into the player's action states at the start of each frame.</summary>
/// <remarks>
/// Stage 1 of the frame takes every queued event in order and re-reads the actions after each one, so no tap is lost;
/// then action callbacks and pointer events fire. Each physics step hands the step readers their latched presses.
/// </remarks>
public sealed class InputSystem : IEngineSystem
{
    private readonly List<ControllerKind> usedThisFrame = [];
    private readonly List<ControllerKind> raising = [];
    private readonly DeviceEventReader reader;
    private readonly Action readAfterTouchDrive;

    public InputSystem(InputSetup setup)
    {
        Player = new InputPlayer(setup, new TouchController(setup.TouchElements));
        reader = new DeviceEventReader(Player, Pointers, Used);
        readAfterTouchDrive = () =>
        {
            Player.ReadActions();
            Used(ControllerKind.Touch);
        };
    }

    public int Order => -100;

    public InputPlayer Player { get; }

    public TouchController Touch => Player.Touch;

    public Pointers Pointers { get; } = new();

    /// <summary>Gamepad rumble, set by the window layer; nothing by default.</summary>
    public IVibrator Vibrator { get; set; } = NullVibrator.Instance;

    public bool HasFocus => reader.HasFocus;

    /// <summary>The kind of controller the player touched last.</summary>
    public ControllerKind? LastUsed { get; private set; }

    /// <summary>Raised in the input stage once for each kind of controller used this frame, the one used last coming last.</summary>
    public Signal<ControllerKind> InputUsed { get; } = new();

    public void BeginFrame()
    {
        Pointers.BeginFrame();
        Player.ClearKeyEdges();
        usedThisFrame.Clear();
        reader.BeginFrame();
        Touch.ApplyDrives(readAfterTouchDrive);
        var events = DeviceEvents.TakeAll();
        for (var i = 0; i < events.Count; i++)
            reader.Apply(events[i]);
        Player.AdvanceFrame();
        if (Time.Scale == 0)
            Player.TrimStepLatches();
        Player.TickCaptures();
        Vibrator.Update(Time.RealNow);
        Player.DispatchCallbacks();
        Pointers.Dispatch();
        // Listeners may use a device in turn: they are told from a copy, kept from frame to frame.
        raising.Clear();
        raising.AddRange(usedThisFrame);
        foreach (var kind in raising)
            InputUsed.Raise(kind);
    }

    public void BeforeStep() => Player.AdvanceStep();

    /// <summary>A fresh game: nothing held, factory maps. Pads stay connected, and queued events are kept,
    /// since a pad plugged in at start-up announces itself only once.</summary>
    public void Reset()
    {
        Player.Reset();
        Pointers.Clear();
        Vibrator.Cancel();
        LastUsed = null;
        reader.Reset();
    }

    private void Used(ControllerKind kind)
    {
        LastUsed = kind;
        usedThisFrame.Remove(kind);
        usedThisFrame.Add(kind);
    }
}

using System.Numerics;

namespace Hollowmerrow.Engine.Input;

/// <summary>The engine's input service: turns the window's device events into the player's action states at the start of each frame.</summary>
/// <remarks>
/// Stage 1 of the frame takes every queued event in order and re-reads the actions after each one, so no tap is lost;
/// then action callbacks and pointer events fire. Each physics step hands the step readers their latched presses.
/// </remarks>
public sealed class InputSystem : IEngineSystem
{
    /// <summary>A pad stick moved this far counts as the player using the pad.</summary>
    public const float PadUseThreshold = 0.3f;

    private readonly List<ControllerKind> usedThisFrame = [];
    private Vector2 mouseTravel;

    public InputSystem(InputSetup setup)
    {
        Player = new InputPlayer(setup, new TouchController(setup.TouchElements));
    }

    public int Order => -100;

    public InputPlayer Player { get; }

    public TouchController Touch => Player.Touch;

    public Pointers Pointers { get; } = new();

    /// <summary>Gamepad rumble, set by the window layer; nothing by default.</summary>
    public IVibrator Vibrator { get; set; } = NullVibrator.Instance;

    public bool HasFocus { get; private set; } = true;

    /// <summary>The kind of controller the player touched last.</summary>
    public ControllerKind? LastUsed { get; private set; }

    /// <summary>Raised in the input stage once for each kind of controller used this frame, the one used last coming last.</summary>
    public Signal<ControllerKind> InputUsed { get; } = new();

    public void BeginFrame()
    {
        Pointers.BeginFrame();
        Player.ClearKeyEdges();
        usedThisFrame.Clear();
        mouseTravel = Vector2.Zero;
        Touch.ApplyDrives(() =>
        {
            Player.ReadActions();
            Used(ControllerKind.Touch);
        });
        foreach (var e in DeviceEvents.TakeAll())
            Apply(e);
        Player.AdvanceFrame();
        Player.TickCaptures();
        Vibrator.Update(Time.RealNow);
        Player.DispatchCallbacks();
        Pointers.Dispatch();
        foreach (var kind in usedThisFrame.ToArray())
            InputUsed.Raise(kind);
    }

    public void BeforeStep() => Player.AdvanceStep();

    public void Reset()
    {
        Player.Reset();
        Pointers.Clear();
        Vibrator.Cancel();
        LastUsed = null;
        HasFocus = true;
    }

    private void Apply(DeviceEvent e)
    {
        switch (e.Kind)
        {
            case DeviceEventKind.KeyDown or DeviceEventKind.KeyUp:
                ApplyKey(e.Key, e.Kind == DeviceEventKind.KeyDown);
                break;
            case DeviceEventKind.PadConnected:
                Player.ConnectPad(e.Device, e.Name ?? "");
                break;
            case DeviceEventKind.PadDisconnected:
                Player.DisconnectPad(e.Device);
                break;
            case DeviceEventKind.PadButtonDown or DeviceEventKind.PadButtonUp:
                ApplyPadButton(e.Device, e.Button, e.Kind == DeviceEventKind.PadButtonDown);
                break;
            case DeviceEventKind.PadAxis:
                ApplyPadAxis(e.Device, e.Axis, e.X);
                break;
            case DeviceEventKind.PointerDown or DeviceEventKind.PointerMove or DeviceEventKind.PointerUp:
                ApplyPointer(e.Kind, e.Device, new Vector2(e.X, e.Y));
                break;
            case DeviceEventKind.FocusLost:
                HasFocus = false;
                Player.ReleaseDevices();
                Pointers.ReleaseAll();
                Player.ReadActions();
                break;
            case DeviceEventKind.FocusGained:
                HasFocus = true;
                break;
        }
    }

    private void ApplyKey(Key key, bool down)
    {
        if (Player.IsKeyDown(key) == down || KeyboardElements.Find((int)key) is not { } element)
            return;
        Player.SetKey(key, down);
        Player.ReadActions();
        Used(ControllerKind.Keyboard);
        if (down)
            Player.OfferToCaptures(new CaptureCandidate(element, InputPlayer.KeyboardId));
    }

    private void ApplyPadButton(int id, PadButton button, bool down)
    {
        var pad = Player.Pad(id);
        if (pad == null || !Enum.IsDefined(button) || pad.IsDown(button) == down)
            return;
        pad.SetButton(button, down);
        Player.ReadActions();
        Used(ControllerKind.Gamepad);
        if (down)
            Player.OfferToCaptures(new CaptureCandidate(PadElements.Of(button), id));
    }

    private void ApplyPadAxis(int id, PadAxis axis, float value)
    {
        var pad = Player.Pad(id);
        if (pad == null || !Enum.IsDefined(axis))
            return;
        var before = pad.Axis(axis);
        pad.SetAxis(axis, value);
        var after = pad.Axis(axis);
        Player.ReadActions();
        if (MathF.Abs(after) >= PadUseThreshold)
            Used(ControllerKind.Gamepad);
        if (MathF.Abs(after) >= PadElements.CaptureThreshold && (MathF.Abs(before) < PadElements.CaptureThreshold || MathF.Sign(before) != MathF.Sign(after)))
            Player.OfferToCaptures(new CaptureCandidate(PadElements.Of(axis), id, after < 0 ? AxisPole.Negative : AxisPole.Positive));
    }

    private void ApplyPointer(DeviceEventKind kind, int id, Vector2 position)
    {
        var onTouch = kind switch
        {
            DeviceEventKind.PointerDown => Touch.PointerDown(id, position),
            DeviceEventKind.PointerMove => Touch.PointerMove(id, position),
            _ => Touch.PointerUp(id),
        };
        var before = Pointers.Get(id).Position;
        switch (kind)
        {
            case DeviceEventKind.PointerDown:
                Pointers.Down(id, position, onTouch);
                break;
            case DeviceEventKind.PointerMove:
                Pointers.Move(id, position);
                break;
            default:
                Pointers.Up(id, position);
                break;
        }
        if (onTouch)
            Player.ReadActions();
        Used(onTouch || id != Pointers.MouseId ? ControllerKind.Touch : ControllerKind.Mouse);
        if (id != Pointers.MouseId || onTouch)
            return;
        if (kind == DeviceEventKind.PointerDown)
            Player.OfferToCaptures(new CaptureCandidate(MouseElements.LeftButton, 0));
        else if (kind == DeviceEventKind.PointerMove)
            OfferMouseTravel(position - before);
    }

    /// <summary>Mouse movement reaches captures as its axes once it adds up to a deliberate push within a frame.</summary>
    private void OfferMouseTravel(Vector2 delta)
    {
        var was = mouseTravel;
        mouseTravel += delta;
        if (MathF.Abs(was.X) < MouseElements.CaptureMovement && MathF.Abs(mouseTravel.X) >= MouseElements.CaptureMovement)
            Player.OfferToCaptures(new CaptureCandidate(MouseElements.XAxis, 0, mouseTravel.X < 0 ? AxisPole.Negative : AxisPole.Positive));
        // Window y grows downward; a push up is the positive pole.
        if (MathF.Abs(was.Y) < MouseElements.CaptureMovement && MathF.Abs(mouseTravel.Y) >= MouseElements.CaptureMovement)
            Player.OfferToCaptures(new CaptureCandidate(MouseElements.YAxis, 0, mouseTravel.Y > 0 ? AxisPole.Negative : AxisPole.Positive));
    }

    private void Used(ControllerKind kind)
    {
        LastUsed = kind;
        usedThisFrame.Remove(kind);
        usedThisFrame.Add(kind);
    }
}

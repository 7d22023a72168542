/*
 * Applies each raw event in one order: controller state first, then a re-read of the player's
 * actions, then the report of which kind of controller was used, and last the offer to running key
 * captures. Apply picks the handler by event kind, and key and pad button events that would change
 * nothing are dropped. Between events it keeps the focus flag and the mouse travel, so BeginFrame
 * has to run before each frame's events or travel from several frames adds up.
 */
using System.Numerics;

namespace Hollowmerrow.Engine.Input;

/// <summary>Applies the window's device events, one at a time, to the player's controllers, the pointers and the key captures.</summary>
/// <remarks>The actions are re-read after every event that moves an element, so that no press between two frames is lost.</remarks>
internal sealed class DeviceEventReader(InputPlayer player, Pointers pointers, Action<ControllerKind> used)
{
    /// <summary>A pad stick moved this far counts as the player using the pad.</summary>
    public const float PadUseThreshold = 0.3f;

    private Vector2 mouseTravel;

    /// <summary>
    /// Only a record for callers: Apply goes on applying events while this is false.
    /// </summary>
    public bool HasFocus { get; private set; } = true;

    private TouchController Touch => player.Touch;

    public void BeginFrame() => mouseTravel = Vector2.Zero;

    public void Reset()
    {
        mouseTravel = Vector2.Zero;
        HasFocus = true;
    }

    public void Apply(DeviceEvent e)
    {
        switch (e.Kind)
        {
            case DeviceEventKind.KeyDown or DeviceEventKind.KeyUp:
                ApplyKey(e.Key, e.Kind == DeviceEventKind.KeyDown);
                break;
            case DeviceEventKind.PadConnected:
                player.ConnectPad(e.Device, e.Name ?? "");
                break;
            case DeviceEventKind.PadDisconnected:
                // No re-read is needed here, because DisconnectPad releases the pad and reads the
                // actions itself before removing its maps.
                player.DisconnectPad(e.Device);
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
                // Releases for keys held at this moment may never arrive, so everything is let go
                // first and the re-read then ends the actions they held.
                player.ReleaseDevices();
                pointers.ReleaseAll();
                player.ReadActions();
                break;
            case DeviceEventKind.FocusGained:
                HasFocus = true;
                break;
        }
    }

    private void ApplyKey(Key key, bool down)
    {
        // A repeated KeyDown for a held key stops here, as does a late KeyUp for a key already let
        // go on focus loss.
        if (player.IsKeyDown(key) == down || KeyboardElements.Find((int)key) is not { } element)
            return;
        player.SetKey(key, down);
        player.ReadActions();
        used(ControllerKind.Keyboard);
        if (down)
            player.OfferToCaptures(new CaptureCandidate(element, InputPlayer.KeyboardId));
    }

    private void ApplyPadButton(int id, PadButton button, bool down)
    {
        var pad = player.Pad(id);
        // IsDefined has to come before IsDown, which indexes its array unchecked and would throw
        // on an unknown button.
        if (pad == null || !Enum.IsDefined(button) || pad.IsDown(button) == down)
            return;
        pad.SetButton(button, down);
        player.ReadActions();
        used(ControllerKind.Gamepad);
        if (down)
            player.OfferToCaptures(new CaptureCandidate(PadElements.Of(button), id));
    }

    private void ApplyPadAxis(int id, PadAxis axis, float value)
    {
        var pad = player.Pad(id);
        if (pad == null || !Enum.IsDefined(axis))
            return;
        var before = pad.Axis(axis);
        pad.SetAxis(axis, value);
        // Read back because SetAxis clamps to -1..1 and stores 0 for a non-finite value: 1.4
        // becomes 1, and NaN never reaches MathF.Sign, which would throw on it.
        var after = pad.Axis(axis);
        player.ReadActions();
        if (MathF.Abs(after) >= PadUseThreshold)
            used(ControllerKind.Gamepad);
        // Offers a push once, on crossing the threshold, not on each reading while held. The sign
        // test catches a stick flung from one side to the other with no reading in between.
        if (MathF.Abs(after) >= PadElements.CaptureThreshold && (MathF.Abs(before) < PadElements.CaptureThreshold || MathF.Sign(before) != MathF.Sign(after)))
            player.OfferToCaptures(new CaptureCandidate(PadElements.Of(axis), id, after < 0 ? AxisPole.Negative : AxisPole.Positive));
    }

    private void ApplyPointer(DeviceEventKind kind, int id, Vector2 position)
    {
        var onTouch = kind switch
        {
            DeviceEventKind.PointerDown => Touch.PointerDown(id, position),
            DeviceEventKind.PointerMove => Touch.PointerMove(id, position),
            _ => Touch.PointerUp(id),
        };
        // Taken before Move overwrites the position. A pointer not yet placed yields a delta of
        // zero, so its first move is no jump.
        var before = pointers.Get(id) is { Placed: true } p ? p.Position : position;
        switch (kind)
        {
            case DeviceEventKind.PointerDown:
                pointers.Down(id, position, onTouch);
                break;
            case DeviceEventKind.PointerMove:
                pointers.Move(id, position);
                break;
            default:
                pointers.Up(id, position);
                break;
        }
        if (onTouch)
            player.ReadActions();
        // The mouse counts as touch while it works a touch control; a finger does so anywhere.
        used(onTouch || id != Pointers.MouseId ? ControllerKind.Touch : ControllerKind.Mouse);
        if (id != Pointers.MouseId || onTouch)
            return;
        if (kind == DeviceEventKind.PointerDown)
            player.OfferToCaptures(new CaptureCandidate(MouseElements.LeftButton, 0));
        else if (kind == DeviceEventKind.PointerMove)
            OfferMouseTravel(position - before);
    }

    /// <summary>Mouse movement reaches captures as its axes once it adds up to a deliberate push within a frame.</summary>
    private void OfferMouseTravel(Vector2 delta)
    {
        // Comparing the sums before and after offers each crossing once: two steps of 0.6 of the
        // threshold give 0.6, then 1.2, which offers; a third gives 1.8 and does not.
        var was = mouseTravel;
        mouseTravel += delta;
        if (MathF.Abs(was.X) < MouseElements.CaptureMovement && MathF.Abs(mouseTravel.X) >= MouseElements.CaptureMovement)
            player.OfferToCaptures(new CaptureCandidate(MouseElements.XAxis, 0, mouseTravel.X < 0 ? AxisPole.Negative : AxisPole.Positive));
        // Window y grows downward; a push up is the positive pole.
        if (MathF.Abs(was.Y) < MouseElements.CaptureMovement && MathF.Abs(mouseTravel.Y) >= MouseElements.CaptureMovement)
            player.OfferToCaptures(new CaptureCandidate(MouseElements.YAxis, 0, mouseTravel.Y > 0 ? AxisPole.Negative : AxisPole.Positive));
    }
}

using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Input;

namespace Hollowmerrow.Playtest.Monkey;

/// <summary>A player who knows nothing of the game: keys, pads plugged in and pulled out, buttons and sticks, clicks
/// or finger taps on what is drawn, the window losing focus and asked to close, each at its own rate a second.</summary>
/// <remarks>The pointer's part is in MonkeyHands.Pointer.cs.</remarks>
internal sealed partial class MonkeyHands(Random random, bool phone)
{
    private const float KeyRate = 5;
    private const float PhoneKeyRate = 0.3f;

    /// <summary>Presses that open or leave menus: rare in play, so that most of the time is spent playing, and more
    /// often with a screen open, as a player backs out of one sooner than they open it.</summary>
    private const float MenuKeyRate = 0.15f;
    private const float OpenMenuKeyRate = 0.6f;
    private const float PlugRate = 0.04f;
    private const float PadButtonRate = 4;
    private const float StickRate = 2;
    private const float FocusLossRate = 0.02f;
    private const float QuitRate = 0.004f;
    private const float LongestHold = 1.5f;
    private const float LongestAway = 3;
    private const int PadSlots = 2;

    /// <summary>Now and then a long walk one way, so the hero crosses rooms and meets what is in them.</summary>
    private const float WalkRate = 0.3f;
    private const float LongestWalk = 5;

    /// <summary>Share of presses let go in the same frame: a tap shorter than a frame.</summary>
    private const double InstantShare = 0.2;

    /// <summary>Play's keys, moving and fighting more often than the rest, and a few the game does not use.</summary>
    private static readonly Key[] Keys =
    [
        .. Repeat(4, Key.A, Key.D, Key.Left, Key.Right, Key.Space, Key.J),
        .. Repeat(2, Key.W, Key.S, Key.Up, Key.Down, Key.E, Key.Enter),
        Key.C, Key.F, Key.Q, Key.K, Key.LeftShift,
    ];

    private static readonly Key[] MenuKeys = [Key.P, Key.Escape, Key.Backspace, Key.Tab];
    private static readonly Key[] Walks = [Key.A, Key.D, Key.Left, Key.Right];
    private static readonly PadButton[] MenuButtons = [PadButton.Start, PadButton.Back];
    private static readonly PadButton[] Buttons = [.. Enum.GetValues<PadButton>().Except(MenuButtons)];
    private static readonly PadAxis[] Axes = Enum.GetValues<PadAxis>();
    private static readonly string[] PadNames = ["Xbox Wireless Controller", "Sony DualSense Wireless Controller", "PS4 Controller", "USB Gamepad"];

    private readonly List<(float At, DeviceEvent Event)> later = [];
    private readonly HashSet<int> pads = [];
    private readonly HashSet<(DeviceEventKind, int, int)> held = [];
    private float now;
    private float focusBackAt = -1;

    /// <summary>Feeds the input of the next <paramref name="seconds"/> of real time into the device queue.</summary>
    public void Play(float seconds)
    {
        now += seconds;
        Due();
        var menuKeys = OpenScreens.Any() ? OpenMenuKeyRate : MenuKeyRate;
        if (Happens(phone ? PhoneKeyRate : KeyRate, seconds))
            Press(Keys);
        if (Happens(menuKeys, seconds))
            Press(MenuKeys);
        if (Happens(WalkRate, seconds))
            Walk();
        if (Happens(PlugRate, seconds))
            Plug(random.Next(PadSlots));
        foreach (var pad in pads)
            PlayPad(pad, seconds, menuKeys);
        Point(seconds);
        if (focusBackAt < 0 && Happens(FocusLossRate, seconds))
            LoseFocus();
        if (Happens(QuitRate, seconds))
            Runtime.NotifyQuit(); // the window's close button: the game's quit step runs, the process stays
    }

    private static Key[] Repeat(int times, params Key[] keys) => [.. Enumerable.Repeat(keys, times).SelectMany(k => k)];

    private static float WindowWidth => GraphicsSystem.ScreenSize.Width;

    private static float WindowHeight => GraphicsSystem.ScreenSize.Height;

    private bool Happens(float perSecond, float seconds) => random.NextDouble() < perSecond * seconds;

    private float Next(float top) => random.NextSingle() * top;

    private float HoldSeconds() => random.NextDouble() < InstantShare ? 0 : Next(LongestHold);

    private void Press(Key[] keys) => Hold(DeviceEvent.KeyDown(keys[random.Next(keys.Length)]), e => DeviceEvent.KeyUp(e.Key), HoldSeconds());

    private void PlayPad(int pad, float seconds, float menuKeys)
    {
        if (Happens(PadButtonRate, seconds))
            PressPad(pad, Buttons);
        if (Happens(menuKeys, seconds))
            PressPad(pad, MenuButtons);
        if (!Happens(StickRate, seconds))
            return;
        var axis = Axes[random.Next(Axes.Length)];
        var value = random.Next(4) switch
        {
            0 => 0,
            1 => 1,
            2 => -1,
            _ => Next(2) - 1,
        };
        DeviceEvents.Add(DeviceEvent.PadAxisMoved(pad, axis, axis is PadAxis.LeftTrigger or PadAxis.RightTrigger ? MathF.Abs(value) : value));
    }

    private void PressPad(int pad, PadButton[] buttons) =>
        Hold(DeviceEvent.PadButtonDown(pad, buttons[random.Next(buttons.Length)]), e => DeviceEvent.PadButtonUp(e.Device, e.Button), HoldSeconds());

    /// <summary>Presses something not already down and lets it go after <paramref name="seconds"/> (in the same frame for none).</summary>
    private void Hold(DeviceEvent down, Func<DeviceEvent, DeviceEvent> up, float seconds)
    {
        if (!held.Add((down.Kind, down.Code, down.Device)))
            return;
        DeviceEvents.Add(down);
        Later(seconds, up(down));
    }

    private void Later(float after, DeviceEvent e)
    {
        if (after <= 0)
            Send(e);
        else
            later.Add((now + after, e));
    }

    private void Due()
    {
        for (var i = 0; i < later.Count; i++)
        {
            if (later[i].At > now)
                continue;
            Send(later[i].Event);
            later.RemoveAt(i--);
        }
        if (focusBackAt >= 0 && now >= focusBackAt)
        {
            focusBackAt = -1;
            DeviceEvents.Add(new DeviceEvent(DeviceEventKind.FocusGained));
            Runtime.NotifyFocus(true);
        }
    }

    private void Send(DeviceEvent e)
    {
        DeviceEvents.Add(e);
        var down = e.Kind switch
        {
            DeviceEventKind.KeyUp => DeviceEventKind.KeyDown,
            DeviceEventKind.PadButtonUp => DeviceEventKind.PadButtonDown,
            _ => (DeviceEventKind?)null,
        };
        if (down is { } kind)
            held.Remove((kind, e.Code, e.Device));
        if (e.Kind == DeviceEventKind.PointerUp && e.Device == Mouse)
            mouseDown = false;
    }

    /// <summary>Plugs a pad into an empty slot, or pulls one out; a pulled pad sends nothing more.</summary>
    private void Plug(int slot)
    {
        if (pads.Add(slot))
        {
            DeviceEvents.Add(DeviceEvent.PadConnected(slot, PadNames[random.Next(PadNames.Length)]));
            return;
        }
        pads.Remove(slot);
        later.RemoveAll(l => l.Event.Kind is DeviceEventKind.PadButtonUp && l.Event.Device == slot);
        held.RemoveWhere(h => h.Item1 == DeviceEventKind.PadButtonDown && h.Item3 == slot);
        DeviceEvents.Add(DeviceEvent.PadDisconnected(slot));
    }

    private void LoseFocus()
    {
        focusBackAt = now + Next(LongestAway);
        DeviceEvents.Add(new DeviceEvent(DeviceEventKind.FocusLost));
        Runtime.NotifyFocus(false);
    }
}

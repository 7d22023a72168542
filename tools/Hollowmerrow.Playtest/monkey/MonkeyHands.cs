using System.Numerics;
using Hollowmerrow.Content.Boot;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Input;
using Hollowmerrow.Engine.UI;

namespace Hollowmerrow.Playtest.Monkey;

/// <summary>A player who knows nothing of the game: keys, pads plugged in and pulled out, buttons and sticks, clicks
/// or finger taps on what is drawn, the window losing focus and asked to close, each at its own rate a second.</summary>
internal sealed class MonkeyHands(Random random, bool phone)
{
    private const float KeyRate = 5;
    private const float PhoneKeyRate = 0.3f;
    private const float PlugRate = 0.04f;
    private const float PadButtonRate = 4;
    private const float StickRate = 2;
    private const float TapRate = 2.5f;
    private const float ClickRate = 0.6f;
    private const float MouseMoveRate = 1;
    private const float FocusLossRate = 0.02f;
    private const float QuitRate = 0.004f;
    private const float LongestHold = 1.5f;

    /// <summary>Now and then a long walk one way, so the hero crosses rooms and meets what is in them.</summary>
    private const float WalkRate = 0.3f;
    private const float LongestWalk = 5;
    private const float LongestAway = 3;
    private const int PadSlots = 2;

    /// <summary>Share of presses let go in the same frame: a tap shorter than a frame.</summary>
    private const double InstantShare = 0.2;

    /// <summary>The keys pressed, play's own more often than those that open or close menus, and a few the game does not use.</summary>
    private static readonly Key[] Keys =
    [
        .. Repeat(4, Key.A, Key.D, Key.Left, Key.Right, Key.Space, Key.J),
        .. Repeat(2, Key.W, Key.S, Key.Up, Key.Down, Key.E, Key.Enter),
        Key.Tab, Key.C, Key.P, Key.Escape, Key.Backspace, Key.F, Key.Q, Key.K, Key.LeftShift,
    ];

    private static readonly Key[] Walks = [Key.A, Key.D, Key.Left, Key.Right];

    private static readonly PadButton[] Buttons = Enum.GetValues<PadButton>();
    private static readonly PadAxis[] Axes = Enum.GetValues<PadAxis>();
    private static readonly string[] PadNames = ["Xbox Wireless Controller", "Sony DualSense Wireless Controller", "PS4 Controller", "USB Gamepad"];

    private readonly List<(float At, DeviceEvent Event)> later = [];
    private readonly HashSet<int> pads = [];
    private readonly HashSet<(DeviceEventKind, int, int)> held = [];
    private float now;
    private float focusBackAt = -1;
    private int nextFinger = 1;
    private bool mouseDown;

    /// <summary>Feeds the input of the next <paramref name="seconds"/> of real time into the device queue.</summary>
    public void Play(float seconds)
    {
        now += seconds;
        Due();
        if (Happens(phone ? PhoneKeyRate : KeyRate, seconds))
            Hold(DeviceEvent.KeyDown(Keys[random.Next(Keys.Length)]), e => DeviceEvent.KeyUp(e.Key), HoldSeconds());
        if (Happens(WalkRate, seconds))
            Walk();
        if (Happens(PlugRate, seconds))
            Plug(random.Next(PadSlots));
        foreach (var pad in pads)
        {
            if (Happens(PadButtonRate, seconds))
                Hold(DeviceEvent.PadButtonDown(pad, Buttons[random.Next(Buttons.Length)]), e => DeviceEvent.PadButtonUp(e.Device, e.Button), HoldSeconds());
            if (Happens(StickRate, seconds))
            {
                var axis = Axes[random.Next(Axes.Length)];
                var value = StickValue();
                DeviceEvents.Add(DeviceEvent.PadAxisMoved(pad, axis, axis is PadAxis.LeftTrigger or PadAxis.RightTrigger ? MathF.Abs(value) : value));
            }
        }
        if (Happens(phone ? TapRate : ClickRate, seconds))
            Tap();
        if (!phone && !mouseDown && Happens(MouseMoveRate, seconds))
            DeviceEvents.Add(DeviceEvent.PointerMove(0, Next(WindowWidth), Next(WindowHeight)));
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

    private float StickValue() => random.Next(4) switch
    {
        0 => 0,
        1 => 1,
        2 => -1,
        _ => Next(2) - 1,
    };

    /// <summary>Presses something not already down and lets it go after a while (in the same frame for an instant tap).</summary>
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
        {
            Send(e);
            return;
        }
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
        if (e.Kind == DeviceEventKind.PointerUp && e.Device == 0)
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

    /// <summary>A key held one way, or on the phone a thumb pushing the stick sideways.</summary>
    private void Walk()
    {
        var seconds = Next(LongestWalk);
        if (!phone)
        {
            Hold(DeviceEvent.KeyDown(Walks[random.Next(Walks.Length)]), e => DeviceEvent.KeyUp(e.Key), seconds);
            return;
        }
        if (GameContent.Input?.Touch is not { Active: true } touch || touch.Sticks.FirstOrDefault(s => s.Visible) is not { } stick)
            return;
        var id = nextFinger++;
        var centre = stick.Region.Centre;
        var pushed = centre + new Vector2((random.Next(2) * 2 - 1) * stick.Region.Width / 2, 0);
        DeviceEvents.Add(DeviceEvent.PointerDown(id, centre.X, centre.Y));
        DeviceEvents.Add(DeviceEvent.PointerMove(id, pushed.X, pushed.Y));
        Later(seconds, DeviceEvent.PointerUp(id, pushed.X, pushed.Y));
    }

    private void LoseFocus()
    {
        focusBackAt = now + Next(LongestAway);
        DeviceEvents.Add(new DeviceEvent(DeviceEventKind.FocusLost));
        Runtime.NotifyFocus(false);
    }

    /// <summary>A finger (or the mouse) goes down on something drawn, perhaps slides, and lifts.</summary>
    private void Tap()
    {
        if (!phone && mouseDown)
            return;
        var id = phone ? nextFinger++ : 0;
        mouseDown = !phone;
        var (at, reach) = Target();
        DeviceEvents.Add(DeviceEvent.PointerDown(id, at.X, at.Y));
        var hold = HoldSeconds();
        if (reach > 0 && hold > 0)
        {
            var slid = at + new Vector2(Next(2) - 1, Next(2) - 1) * reach;
            Later(hold / 2, DeviceEvent.PointerMove(id, slid.X, slid.Y));
            at = slid;
        }
        Later(hold, DeviceEvent.PointerUp(id, at.X, at.Y));
    }

    /// <summary>Where to press, in window pixels, and how far a slide from there may go.</summary>
    private (Vector2 At, float Reach) Target()
    {
        var touch = GameContent.Input?.Touch;
        var choice = random.Next(10);
        if (phone && touch is { Active: true } && choice < 5)
        {
            var regions = touch.Buttons.Where(b => b.Visible).Select(b => b.Region)
                .Concat(touch.Sticks.Where(s => s.Visible).Select(s => s.Region)).ToList();
            if (regions.Count > 0)
            {
                var region = regions[random.Next(regions.Count)];
                return (region.Centre, region.Width / 2);
            }
        }
        if (choice < 9)
        {
            var drawn = Runtime.FindAll<Selectable>().Where(s => s.IsInteractable && s.Rect.Canvas != null).ToList();
            if (drawn.Count > 0)
            {
                var pick = drawn[random.Next(drawn.Count)];
                return (pick.Rect.Canvas!.CanvasToWindow(pick.Rect.CanvasRect.Center), 0);
            }
        }
        return (new Vector2(Next(WindowWidth), Next(WindowHeight)), 0);
    }
}

using System.Numerics;
using Hollowmerrow.Content.Boot;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Input;
using Hollowmerrow.Engine.UI;

namespace Hollowmerrow.Playtest.Monkey;

/// <summary>The monkey's pointer: on the phone, fingers on the drawn touch buttons, sticks and menu entries; on a
/// computer, the mouse clicking entries and wandering.</summary>
internal sealed partial class MonkeyHands
{
    private const float TapRate = 2.5f;
    private const float ClickRate = 0.6f;
    private const float MouseMoveRate = 1;
    private const int Mouse = 0;

    private int nextFinger = 1;
    private bool mouseDown;

    private void Point(float seconds)
    {
        if (Happens(phone ? TapRate : ClickRate, seconds))
            Tap();
        if (!phone && !mouseDown && Happens(MouseMoveRate, seconds))
            DeviceEvents.Add(DeviceEvent.PointerMove(Mouse, Next(WindowWidth), Next(WindowHeight)));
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

    /// <summary>A finger (or the mouse) goes down on something drawn, perhaps slides, and lifts.</summary>
    private void Tap()
    {
        if (!phone && mouseDown)
            return;
        var id = phone ? nextFinger++ : Mouse;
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

    /// <summary>Where to press, in window pixels, and how far a slide from there may go: half the time on the
    /// phone a touch control, mostly a menu entry, now and then anywhere.</summary>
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

/*
 * Sends window keys and hand-made SDL events through KeyboardFeed and PointerFeed, then compares
 * what they put in the DeviceEvents queue. That queue is static and TakeAll empties it, so a test
 * sees just the events since the last take. Most tests compare the whole list, which also proves
 * that ignored input adds nothing.
 */
using Hollowmerrow.Desktop.Devices;
using Hollowmerrow.Desktop.Native;
using Hollowmerrow.Engine.Input;
using Keys = Microsoft.Xna.Framework.Input.Keys;

namespace Hollowmerrow.Tests.Desktop;

/// <summary>How the window's keys, mouse and fingers become the engine's device events.</summary>
public sealed class DeviceFeedTests : EngineTestBase
{
    /// <summary>
    /// A 16:9 window, which the picture fills without bars, so mouse positions come through
    /// unchanged and a finger at 0.5, 0.5 lands on 640, 360.
    /// </summary>
    private const int Width = 1280;
    private const int Height = 720;

    /// <summary>
    /// The queue outlives a test, so events left by an earlier one would otherwise show up in the
    /// first TakeAll.
    /// </summary>
    public DeviceFeedTests() => DeviceEvents.Clear();

    [Fact]
    public void A_held_key_is_pressed_once_and_released_once()
    {
        var keyboard = new KeyboardFeed();

        keyboard.KeyDown(Keys.Space);
        keyboard.KeyDown(Keys.Space); // the window's auto-repeat
        keyboard.KeyDown(Keys.Space);
        keyboard.KeyUp(Keys.Space);
        keyboard.KeyUp(Keys.Space);

        Assert.Equal([DeviceEvent.KeyDown(Key.Space), DeviceEvent.KeyUp(Key.Space)], DeviceEvents.TakeAll());
    }

    [Fact]
    public void Losing_focus_releases_every_held_key_and_pointer()
    {
        var keyboard = new KeyboardFeed();
        var pointers = new PointerFeed(mouseIsFinger: false);
        keyboard.KeyDown(Keys.Left);
        keyboard.KeyDown(Keys.X);
        pointers.Handle(Mouse(SdlEvent.MouseButtonDown, 10, 20), Width, Height);
        pointers.Handle(Finger(SdlEvent.FingerDown, 7, 0.5f, 0.5f), Width, Height);
        // Throws away the four presses, so that the next take holds the releases alone.
        DeviceEvents.TakeAll();

        keyboard.ReleaseAll();
        pointers.ReleaseAll();

        var released = DeviceEvents.TakeAll();
        Assert.Equal(4, released.Count);
        Assert.Contains(DeviceEvent.KeyUp(Key.Left), released);
        Assert.Contains(DeviceEvent.KeyUp(Key.X), released);
        // A forced release has no position of its own: it repeats the pointer's last one, here
        // where the mouse and the finger went down.
        Assert.Contains(DeviceEvent.PointerUp(0, 10, 20), released);
        Assert.Contains(DeviceEvent.PointerUp(1, 640, 360), released);
        Assert.Equal(0, pointers.HeldCount);
        keyboard.KeyUp(Keys.Left); // its real release, after focus came back
        Assert.Empty(DeviceEvents.TakeAll());
    }

    [Fact]
    public void Every_letter_digit_and_function_key_has_its_own_key()
    {
        // 26 letters, 10 digits, 12 function keys and 10 number pad keys, 58 in all. The ranges
        // rely on the window's key codes being consecutive within each group.
        var windowKeys = Enumerable.Range((int)Keys.A, 26).Concat(Enumerable.Range((int)Keys.D0, 10))
            .Concat(Enumerable.Range((int)Keys.F1, 12)).Concat(Enumerable.Range((int)Keys.NumPad0, 10)).Select(k => (Keys)k);
        var mapped = windowKeys.Select(KeyMap.ToKey).ToList();

        Assert.DoesNotContain(Key.None, mapped);
        // Two window keys mapped to one engine key would make the distinct count smaller.
        Assert.Equal(mapped.Count, mapped.Distinct().Count());
        Assert.Equal([Key.A, Key.Z, Key.D0, Key.D9, Key.F12, Key.Backspace], new[] { Keys.A, Keys.Z, Keys.D0, Keys.D9, Keys.F12, Keys.Back }.Select(KeyMap.ToKey));
    }

    [Fact]
    public void On_the_pc_the_mouse_is_pointer_0_and_always_moves()
    {
        var pointers = new PointerFeed(mouseIsFinger: false);

        pointers.Handle(Mouse(SdlEvent.MouseMotion, 5, 6), Width, Height);
        pointers.Handle(Mouse(SdlEvent.MouseButtonDown, 7, 8), Width, Height);
        pointers.Handle(Mouse(SdlEvent.MouseButtonUp, 9, 10), Width, Height);
        pointers.Handle(Mouse(SdlEvent.MouseButtonDown, 9, 10, button: 3), Width, Height); // right button: not a pointer

        Assert.Equal([DeviceEvent.PointerMove(0, 5, 6), DeviceEvent.PointerDown(0, 7, 8), DeviceEvent.PointerUp(0, 9, 10)], DeviceEvents.TakeAll());
    }

    [Fact]
    public void In_the_touch_build_the_mouse_is_a_finger_that_exists_only_while_pressed()
    {
        var pointers = new PointerFeed(mouseIsFinger: true);

        // No button is down yet, so this motion gives no event; the same goes for the one after
        // the release. The pressed mouse takes id 1 like a finger, which leaves 2 for the real
        // finger at 0.25 × 1280 = 320, 0.5 × 720 = 360.
        pointers.Handle(Mouse(SdlEvent.MouseMotion, 5, 6), Width, Height);
        pointers.Handle(Mouse(SdlEvent.MouseButtonDown, 7, 8), Width, Height);
        pointers.Handle(Mouse(SdlEvent.MouseMotion, 9, 10), Width, Height);
        pointers.Handle(Finger(SdlEvent.FingerDown, 40, 0.25f, 0.5f), Width, Height); // a real finger too
        pointers.Handle(Mouse(SdlEvent.MouseButtonUp, 11, 12), Width, Height);
        pointers.Handle(Mouse(SdlEvent.MouseMotion, 13, 14), Width, Height);

        Assert.Equal(
            [DeviceEvent.PointerDown(1, 7, 8), DeviceEvent.PointerMove(1, 9, 10), DeviceEvent.PointerDown(2, 320, 360), DeviceEvent.PointerUp(1, 11, 12)],
            DeviceEvents.TakeAll());
    }

    [Fact]
    public void Fingers_take_the_smallest_free_id_and_mouse_events_made_from_touches_are_ignored()
    {
        var pointers = new PointerFeed(mouseIsFinger: false);

        pointers.Handle(Finger(SdlEvent.FingerDown, 100, 0, 0), Width, Height);
        pointers.Handle(Finger(SdlEvent.FingerDown, 200, 1, 1), Width, Height);
        pointers.Handle(Mouse(SdlEvent.MouseButtonDown, 0, 0, which: SdlEvent.TouchMouseId), Width, Height);
        pointers.Handle(Finger(SdlEvent.FingerUp, 100, 0, 0), Width, Height);
        // Finger 100 has let go of id 1, so finger 300 gets it while finger 200 keeps 2. Ids must
        // stay put while a finger is down, or its later moves would be credited to another.
        pointers.Handle(Finger(SdlEvent.FingerDown, 300, 0.5f, 0), Width, Height);
        pointers.Handle(Finger(SdlEvent.FingerMotion, 200, 0.5f, 0.5f), Width, Height);
        pointers.Handle(Finger(SdlEvent.FingerMotion, 999, 0.5f, 0.5f), Width, Height); // never went down

        Assert.Equal(
            [
                DeviceEvent.PointerDown(1, 0, 0), DeviceEvent.PointerDown(2, Width, Height), DeviceEvent.PointerUp(1, 0, 0),
                DeviceEvent.PointerDown(1, 640, 0), DeviceEvent.PointerMove(2, 640, 360),
            ],
            DeviceEvents.TakeAll());
    }

    [Fact]
    public void In_a_window_with_bars_pointers_are_placed_in_the_picture_between_them()
    {
        var pointers = new PointerFeed(mouseIsFinger: false);
        const int Wide = 2560, Tall = 1080; // a 21:9 window around a 1920-pixel picture

        // The bars are (2560 - 1920) / 2 = 320 pixels wide, and that much is taken off x: 320
        // becomes 0, and 100 becomes -220, not clamped to the edge. The finger's fraction counts
        // over the whole window: 0.5 × 2560 - 320 = 960.
        pointers.Handle(Mouse(SdlEvent.MouseButtonDown, 320, 540), Wide, Tall);
        pointers.Handle(Mouse(SdlEvent.MouseButtonUp, 100, 0), Wide, Tall); // let go over the left bar
        pointers.Handle(Finger(SdlEvent.FingerDown, 7, 0.5f, 1), Wide, Tall);

        Assert.Equal([DeviceEvent.PointerDown(0, 0, 540), DeviceEvent.PointerUp(0, -220, 0), DeviceEvent.PointerDown(1, 960, 1080)], DeviceEvents.TakeAll());
    }

    /// <summary>
    /// Motion events carry button 0, whatever button is passed.
    /// </summary>
    private static SdlEvent Mouse(uint type, int x, int y, byte button = SdlEvent.LeftButton, uint which = 0) =>
        new() { Type = type, MouseWhich = which, MouseX = x, MouseY = y, MouseButton = type == SdlEvent.MouseMotion ? (byte)0 : button };

    /// <summary>
    /// x and y are fractions of the window from 0 to 1, not pixels; the feed scales them by the
    /// size given to Handle.
    /// </summary>
    private static SdlEvent Finger(uint type, long id, float x, float y) => new() { Type = type, FingerId = id, FingerX = x, FingerY = y };
}

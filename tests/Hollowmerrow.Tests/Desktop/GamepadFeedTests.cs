/*
 * Drives virtual SDL pads and checks the engine events that GamepadFeed makes of them, and the
 * rumble it sends back. Actions on VirtualPads raise SDL events, SdlEventWatch catches them, and
 * Feed hands them to the feed and returns what reached the DeviceEvents queue. A pad must be
 * plugged in and fed before its buttons, axes or motors are tried.
 */
using Hollowmerrow.Desktop.Devices;
using Hollowmerrow.Desktop.Native;
using Hollowmerrow.Engine.Input;

namespace Hollowmerrow.Tests.Desktop;

/// <summary>Pads plugged in, pressed, shaken and pulled out while the game runs, through SDL.</summary>
public sealed class GamepadFeedTests : EngineTestBase
{
    /// <summary>
    /// Numbers as SDL counts them; buttons and axes are counted separately.
    /// </summary>
    private const int SdlA = 0;
    private const int SdlDPadLeft = 13;
    private const int SdlLeftY = 1;
    private const int SdlRightTrigger = 5;
    private const short EasedOff = -3300;

    private readonly VirtualPads sdl;
    private readonly SdlEventWatch watch;
    private readonly GamepadFeed feed = new();
    private readonly List<SdlEvent> caught = [];

    public GamepadFeedTests()
    {
        // Skips before any SDL object is made, so other systems never try to load the library.
        Assert.SkipUnless(OperatingSystem.IsLinux(), "the test loads the Linux build of SDL");
        sdl = new VirtualPads();
        watch = new SdlEventWatch();
        DeviceEvents.Clear();
    }

    [Fact]
    public void Pads_take_the_lowest_free_number_and_report_their_name()
    {
        var first = sdl.PlugIn();
        sdl.PlugIn();
        // Fed after each change, so the pull-out is handled before the next pad arrives and number
        // 0 is free again.
        var firstTaken = Feed();
        sdl.PullOut(first);
        var pulled = Feed();
        sdl.PlugIn();
        var again = Feed();

        Assert.Equal([DeviceEventKind.PadConnected, DeviceEventKind.PadConnected], firstTaken.Select(e => e.Kind));
        Assert.Equal([0, 1], firstTaken.Select(e => e.Device));
        Assert.All(firstTaken, e => Assert.False(string.IsNullOrWhiteSpace(e.Name)));
        Assert.Equal([DeviceEvent.PadDisconnected(0)], pulled);
        Assert.Equal(DeviceEventKind.PadConnected, Assert.Single(again).Kind);
        Assert.Equal(0, again[0].Device);
    }

    [Fact]
    public void Buttons_sticks_and_triggers_become_pad_events_with_up_positive()
    {
        var pad = sdl.PlugIn();
        Feed();

        sdl.Button(pad, SdlA, down: true);
        sdl.Button(pad, SdlA, down: false);
        sdl.Button(pad, SdlDPadLeft, down: true);
        sdl.Axis(pad, SdlLeftY, short.MinValue); // pushed up
        // A trigger's raw range is the whole of SDL's axis range, read as 0..1.
        sdl.Axis(pad, SdlRightTrigger, short.MaxValue);
        sdl.Axis(pad, SdlRightTrigger, EasedOff); // still past the release mark
        sdl.Axis(pad, SdlRightTrigger, short.MinValue);

        // SDL's stick axis grows downwards, so the lowest raw value must read as +1. A trigger
        // gives an axis event first and then acts as a button too. Eased off to (-3300 + 32768) /
        // 2 / 32767 ≈ 0.45 it still counts as pressed, and its release comes only at 0.
        DeviceEvent[] expected =
            [
                DeviceEvent.PadButtonDown(0, PadButton.South), DeviceEvent.PadButtonUp(0, PadButton.South),
                DeviceEvent.PadButtonDown(0, PadButton.DPadLeft), DeviceEvent.PadAxisMoved(0, PadAxis.LeftY, 1f),
                DeviceEvent.PadAxisMoved(0, PadAxis.RightTrigger, 1f), DeviceEvent.PadButtonDown(0, PadButton.RightTrigger),
                DeviceEvent.PadAxisMoved(0, PadAxis.RightTrigger, (EasedOff + 32768) / 2 / 32767f),
                DeviceEvent.PadAxisMoved(0, PadAxis.RightTrigger, 0f), DeviceEvent.PadButtonUp(0, PadButton.RightTrigger),
            ];
        Assert.Equal(expected.Select(Rounded), Feed().Select(Rounded));
    }

    [Fact]
    public void The_motors_run_on_every_pad_at_the_asked_strength_and_stop()
    {
        sdl.PlugIn();
        sdl.PlugIn();
        Feed();

        feed.SetMotors(0.5f);
        feed.SetMotors(0f);

        // Whole-number division: 65535 / 2 = 32767. Each call gives one entry per pad with both
        // motors alike, so the two halves come before the two stops.
        var half = (ushort)(ushort.MaxValue / 2);
        Assert.Equal([(half, half), (half, half), (0, 0), (0, 0)], sdl.Rumbles);
    }

    public override void Dispose()
    {
        // The virtual pads go after the feed and the watch, which both work on them.
        feed.Dispose();
        watch.Dispose();
        sdl.Dispose();
        base.Dispose();
    }

    // SDL rounds a trigger's reading its own way: a thousandth is close enough.
    private static DeviceEvent Rounded(DeviceEvent e) => e with { X = MathF.Round(e.X, 3) };

    private List<DeviceEvent> Feed()
    {
        watch.TakeAll(caught);
        foreach (var e in caught)
            feed.Handle(e);
        // Copies the events into a new list, so a test can keep one result while it feeds again.
        return [.. DeviceEvents.TakeAll()];
    }
}

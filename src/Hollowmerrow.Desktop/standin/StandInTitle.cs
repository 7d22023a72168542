using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Input;

namespace Hollowmerrow.Desktop.StandIn;

/// <summary>
/// TEMPORARY: stands in for the title screen until the game's scenes and drawing reach the window. Shows the
/// icon on a backdrop that changes colour with each key press or click, with a short chime.
/// </summary>
/// <remarks>It takes the device events itself, as no input system is registered yet. Delete with the folder.</remarks>
internal sealed class StandInTitle : IEngineSystem
{
    private static readonly Rgba[] Backdrops =
    [
        Rgba.FromHex("18283e"), Rgba.FromHex("35205a"), Rgba.FromHex("20623a"), Rgba.FromHex("683834"),
    ];

    private readonly StandInChime chime = new();

    public int Presses { get; private set; }

    public Rgba Backdrop => Backdrops[Presses % Backdrops.Length];

    public void BeginFrame()
    {
        foreach (var e in DeviceEvents.TakeAll())
        {
            if (e.Kind is DeviceEventKind.KeyDown or DeviceEventKind.PointerDown or DeviceEventKind.PadButtonDown)
            {
                Presses++;
                chime.Ring();
            }
        }
    }

    public void Mix(Span<float> stereo) => chime.Mix(stereo);
}

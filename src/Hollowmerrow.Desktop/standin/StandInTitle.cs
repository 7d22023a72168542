using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Input;

namespace Hollowmerrow.Desktop.StandIn;

/// <summary>
/// TEMPORARY: stands in for the title screen until the game's own screens reach the window. Shows the icon
/// on a backdrop that changes colour, with a short chime, at each press of "Next" or touch of the window.
/// </summary>
/// <remarks>Runs after the input system in the frame's first stage. Delete with the folder.</remarks>
internal sealed class StandInTitle(InputSystem input) : IEngineSystem
{
    public const string NextAction = "Next";

    private static readonly Rgba[] Backdrops =
    [
        Rgba.FromHex("18283e"), Rgba.FromHex("35205a"), Rgba.FromHex("20623a"), Rgba.FromHex("683834"),
    ];

    private readonly StandInChime chime = new();

    public int Order => 0;

    public int Presses { get; private set; }

    public Rgba Backdrop => Backdrops[Presses % Backdrops.Length];

    /// <summary>The one action of this screen, on the keyboard and on pads.</summary>
    public static InputSetup Setup() => new InputSetup()
        .Button(NextAction)
        .Map(ControllerKind.Keyboard, 0, "Keyboard", map => map.Bind(NextAction, Key.Space).Bind(NextAction, Key.Enter))
        .Map(ControllerKind.Gamepad, 0, "Gamepad", map => map.Bind(NextAction, PadButton.South).Bind(NextAction, PadButton.Start));

    public void BeginFrame()
    {
        var pressed = input.Player.GetButtonDown(NextAction);
        foreach (var e in input.Pointers.FrameEvents)
            pressed |= e.Kind == PointerEventKind.Down;
        if (!pressed)
            return;
        Presses++;
        chime.Ring();
    }

    /// <summary>Adds the chime to the game's mix.</summary>
    public void MixOnTop(Span<float> stereo) => chime.MixOnTop(stereo);
}

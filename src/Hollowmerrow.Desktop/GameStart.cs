using Hollowmerrow.Desktop.Audio;
using Hollowmerrow.Desktop.StandIn;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Audio;
using Hollowmerrow.Engine.Input;

namespace Hollowmerrow.Desktop;

/// <summary>Sets the game up inside the engine once the window is open: its systems and its first screen.</summary>
internal static class GameStart
{
    /// <summary>Registers the game's systems and shows its first screen; returns where the window's sound comes from.</summary>
    public static (StandInTitle Title, MixCallback Mix) Boot(DesktopOptions options)
    {
        _ = options; // the build (pc or touch), the developer tools and the data folder, for the game's own start-up
        var input = new InputSystem(StandInTitle.Setup());
        Runtime.AddSystem(input);
        var title = new StandInTitle(input); // TEMPORARY until the game's own title screen
        Runtime.AddSystem(title);
        return (title, stereo =>
        {
            AudioHost.System.Mix(stereo);
            title.MixOnTop(stereo);
        }
        );
    }
}

using Hollowmerrow.Content.Boot;
using Hollowmerrow.Desktop.Audio;
using Hollowmerrow.Engine.Audio;

namespace Hollowmerrow.Desktop;

/// <summary>Puts the game together inside the engine once the window is open, and shows its first scene.</summary>
internal static class GameStart
{
    /// <summary>Installs the game for <paramref name="options"/> and loads its first scene; returns where its sound comes from.</summary>
    public static MixCallback Boot(DesktopOptions options)
    {
        GameContent.Install(new GameOptions(IsTouch: options.IsTouch, IsDev: options.IsDev, DataDir: options.DataDir, PaintInBackground: true));
        GameContent.Start(options.Scene);
        // Looked up for every buffer: the game may put a new sound service in place while it runs.
        return stereo => AudioHost.System.Mix(stereo);
    }
}

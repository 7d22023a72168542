using Hollowmerrow.Content.Boot;
using Hollowmerrow.Content.Sounds;
using Hollowmerrow.Desktop.Audio;
using Hollowmerrow.Engine.Audio;

namespace Hollowmerrow.Desktop;

/// <summary>Puts the game together inside the engine once the window is open, and shows its first scene.</summary>
internal static class GameStart
{
    /// <summary>Installs the game for <paramref name="options"/> with the <paramref name="sounds"/> read while the window
    /// opened, and loads its first scene; returns where its sound comes from.</summary>
    public static MixCallback Boot(DesktopOptions options, GameSoundBank sounds)
    {
        GameContent.Install(new GameOptions(IsTouch: options.IsTouch, IsDev: options.IsDev, DataDir: options.DataDir, PaintInBackground: true), sounds: sounds);
        GameContent.Start(options.Scene);
        // Looked up for every buffer: the game may put a new sound service in place while it runs.
        return stereo => AudioHost.System.Mix(stereo);
    }
}

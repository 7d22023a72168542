namespace Hollowmerrow.Desktop;

/// <summary>How the player started the program: the build to play, the developer tools, where saves go.</summary>
/// <param name="IsTouch">The phone build in a window: touch controls, with the mouse standing for a finger.</param>
/// <param name="IsDev">The developer panel and the developer log.</param>
/// <param name="DataDir">The folder for saves and settings, as a full path.</param>
/// <param name="Scene">The scene to start in, when not the first.</param>
internal sealed record DesktopOptions(bool IsTouch, bool IsDev, string DataDir, string? Scene = null)
{
    /// <summary>The keyboard-and-pad build; the default.</summary>
    public bool IsPc => !IsTouch;
}

using Hollowmerrow.Engine;

namespace Hollowmerrow.Gameplay.Core;

/// <summary>What the game may ask of the program around it: to close, and to take one of its three window modes.
/// The desktop program sets both at start; without it (tests, tools) the requests are only remembered.</summary>
public static class ProgramWindow
{
    /// <summary>The window modes the settings offer: 1 a 1280×720 window, 2 a 1920×1080 window, 3 full screen.</summary>
    public const int FirstMode = 1;
    public const int LastMode = 3;

    static ProgramWindow() => Runtime.Resetting += Forget;

    /// <summary>Closes the program after the current frame.</summary>
    public static Action? Quit { get; set; }

    /// <summary>Puts the window into a mode; called only when the mode changes.</summary>
    public static Action<int>? ApplyMode { get; set; }

    /// <summary>The mode the window is in; 0 before any was applied.</summary>
    public static int CurrentMode { get; private set; }

    /// <summary>Whether a quit was asked for (what a test or a tool can see when no program is around).</summary>
    public static bool QuitRequested { get; private set; }

    public static void RequestQuit()
    {
        QuitRequested = true;
        Quit?.Invoke();
    }

    /// <summary>Changes the window to <paramref name="mode"/>, unless it is already in it.</summary>
    public static void SetMode(int mode)
    {
        mode = Math.Clamp(mode, FirstMode, LastMode);
        if (mode == CurrentMode)
            return;
        CurrentMode = mode;
        ApplyMode?.Invoke(mode);
    }

    /// <summary>Forgets what was asked; a fresh game in the same process starts from nothing.</summary>
    public static void Forget()
    {
        QuitRequested = false;
        CurrentMode = 0;
    }
}

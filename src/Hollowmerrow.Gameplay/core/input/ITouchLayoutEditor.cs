namespace Hollowmerrow.Gameplay.Core;

/// <summary>The screen on which the player moves and sizes the on-screen buttons; it belongs to the input manager's object.</summary>
public interface ITouchLayoutEditor
{
    /// <summary>Whether the editor is shown; the settings screen ignores its own input meanwhile.</summary>
    bool IsOpenned { get; }

    void OpenCustomizer();
}

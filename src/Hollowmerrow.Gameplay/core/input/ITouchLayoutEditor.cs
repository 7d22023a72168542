namespace Hollowmerrow.Gameplay.Core;

/// <summary>The screen on which the player moves and sizes the on-screen buttons.</summary>
public interface ITouchLayoutEditor
{
    bool IsOpenned { get; }

    void OpenEditor();
}

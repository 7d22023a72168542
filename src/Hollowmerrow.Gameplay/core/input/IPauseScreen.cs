namespace Hollowmerrow.Gameplay.Core;

/// <summary>The pause screen as the input manager opens and closes it.</summary>
public interface IPauseScreen
{
    bool IsOpen { get; }

    void OpenScreen();

    void CloseScreen();
}

namespace Hollowmerrow.Gameplay.Player;

/// <summary>What ends a run after the hero's death: back to the hub, or the tutorial from its start.</summary>
public interface IRunRestart
{
    void RestartGame();

    void OpenTutorial();
}

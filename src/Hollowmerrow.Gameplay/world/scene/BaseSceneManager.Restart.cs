using Hollowmerrow.Engine;
using Hollowmerrow.Gameplay.Core;

namespace Hollowmerrow.Gameplay.World;

/// <summary>Ending a run: back to the hub after a death, or the scene loaded again.</summary>
public sealed partial class BaseSceneManager
{
    /// <summary>After the hero's death outside the tutorial: the map closes and the hub opens.</summary>
    public void RestartGame()
    {
        AudioManager.Instance?.SetEnemyCount(enemyList.Count);
        InputManager.Instance?.HideMap();
        ResetGame();
    }

    public void ResetGame() => GameManager.Instance?.OpenFirstScene();

    public void CharacterDie() => ResetGame();

    public void ResetScene() => SceneLoader.Load(SceneLoader.Current);
}

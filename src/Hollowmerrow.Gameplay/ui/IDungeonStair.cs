namespace Hollowmerrow.Gameplay.UI;

/// <summary>The stair down to a boss, as its question screen sees it.</summary>
public interface IDungeonStair
{
    /// <summary>Goes down to the boss.</summary>
    void EnterInBossScene();

    /// <summary>The question was turned down: the stair listens for "Interact" again.</summary>
    void ClosseScreenQuestion();
}

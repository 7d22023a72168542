using Hollowmerrow.Engine;

namespace Hollowmerrow.Gameplay.World;

/// <summary>The room's living enemies: each death is struck off the list.</summary>
public sealed partial class BaseSceneManager
{
    public void EnemyDie(SceneObject enemy) => enemyList.Remove(enemy);
}

namespace Hollowmerrow.Gameplay.Player;

/// <summary>The arrows at the screen's edge that point at enemies out of view.</summary>
public interface IEnemyArrows
{
    void OnInitializeScene();

    void Clear();
}

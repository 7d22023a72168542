namespace Hollowmerrow.Gameplay.Player;

/// <summary>The HUD's minimap, rebuilt for every scene.</summary>
public interface IHudMap
{
    void ChangeScene();
}

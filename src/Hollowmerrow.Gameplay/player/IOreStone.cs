namespace Hollowmerrow.Gameplay.Player;

/// <summary>An ore stone the pick can strike.</summary>
public interface IOreStone
{
    void HitStone();
}

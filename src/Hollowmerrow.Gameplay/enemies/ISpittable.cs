namespace Hollowmerrow.Gameplay.Enemies;

/// <summary>An enemy body that a spit can reach (an ice spit freezes it).</summary>
public interface ISpittable
{
    void CollideWithSpit(Spit spit);
}

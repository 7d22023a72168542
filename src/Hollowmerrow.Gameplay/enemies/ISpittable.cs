namespace Hollowmerrow.Gameplay.Enemies;

/// <summary>Something that reacts when a spit hits it.</summary>
public interface ISpittable
{
    void CollideWithSpit(Spit spit);
}

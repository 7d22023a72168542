namespace Hollowmerrow.Gameplay.Enemies;

/// <summary>A thing of the world (a button, a breakable, a torch) told that a spit arrived on it.</summary>
/// <remarks>Enemy bodies answer through <see cref="ISpittable"/> instead; a spit tells both kinds.</remarks>
public interface ISpitReceiver
{
    void CollideWithSpit(Spit spit);
}

using Hollowmerrow.Engine;
using Hollowmerrow.Gameplay.Enemies;

namespace Hollowmerrow.Tests.Gameplay.Enemies;

/// <summary>Counts the spits that reach it, both as an enemy body and as a thing of the world.</summary>
public sealed class SpitCounter : Component, ISpittable, ISpitReceiver
{
    public int AsBody { get; private set; }

    public int AsWorld { get; private set; }

    void ISpittable.CollideWithSpit(Spit spit) => AsBody++;

    void ISpitReceiver.CollideWithSpit(Spit spit) => AsWorld++;
}

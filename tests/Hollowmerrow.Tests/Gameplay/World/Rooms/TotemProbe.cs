using Hollowmerrow.Engine;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.World;

namespace Hollowmerrow.Tests.Gameplay.World.Rooms;

/// <summary>A totem that records the buff it was shown with.</summary>
public sealed class TotemProbe : Component, IRoomTotem
{
    public Buff? Shown { get; private set; }

    public bool Used { get; private set; }

    public void Initialize(Buff? saved) => Shown = saved;

    public void SetCOnsumed() => Used = true;
}

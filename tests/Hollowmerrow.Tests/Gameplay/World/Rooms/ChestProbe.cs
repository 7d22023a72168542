using Hollowmerrow.Engine;
using Hollowmerrow.Gameplay.World;

namespace Hollowmerrow.Tests.Gameplay.World.Rooms;

/// <summary>A chest that records whether it was shown opened.</summary>
public sealed class ChestProbe : Component, IRoomChest
{
    public bool Consumed { get; set; }
}

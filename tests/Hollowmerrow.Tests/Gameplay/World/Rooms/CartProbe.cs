using Hollowmerrow.Engine;
using Hollowmerrow.Gameplay.World;

namespace Hollowmerrow.Tests.Gameplay.World.Rooms;

/// <summary>A mine cart that records whether it was shown used.</summary>
public sealed class CartProbe : Component, IRoomMineCart
{
    public bool Used { get; private set; }

    public void SetConsumed(bool consumed) => Used = consumed;
}

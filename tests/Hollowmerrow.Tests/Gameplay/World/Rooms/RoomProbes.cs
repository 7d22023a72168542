using Hollowmerrow.Engine;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.World;

namespace Hollowmerrow.Tests.Gameplay.World.Rooms;

/// <summary>A passage that records the exit it serves and whether it was opened.</summary>
public sealed class PassageProbe : Component, IExitPassage
{
    public Room.Exit? exit { get; set; }

    public bool Unlocked { get; private set; }

    public void Unlock() => Unlocked = true;
}

/// <summary>A platform that records how the room builder sized and turned it.</summary>
public sealed class PlatformProbe : Component, IRoomPlatform
{
    public int Width { get; private set; } = 1;

    public bool Flipped { get; private set; }

    public void SetWidth(int cells) => Width = cells < 2 ? 1 : cells;

    public void Flip(bool flip) => Flipped = flip;
}

/// <summary>A mine cart that records whether it was shown used.</summary>
public sealed class CartProbe : Component, IRoomMineCart
{
    public bool Used { get; private set; }

    public void SetConsumed(bool consumed) => Used = consumed;
}

/// <summary>A chest that records whether it was shown opened.</summary>
public sealed class ChestProbe : Component, IRoomChest
{
    public bool Consumed { get; set; }
}

/// <summary>A totem that records the buff it was shown with.</summary>
public sealed class TotemProbe : Component, IRoomTotem
{
    public Buff? Shown { get; private set; }

    public bool Used { get; private set; }

    public void Initialize(Buff? saved) => Shown = saved;

    public void SetCOnsumed() => Used = true;
}

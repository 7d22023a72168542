using Hollowmerrow.Engine;
using Hollowmerrow.Gameplay.World;

namespace Hollowmerrow.Tests.Gameplay.World.Rooms;

/// <summary>A platform that records how the room builder sized and turned it.</summary>
public sealed class PlatformProbe : Component, IRoomPlatform
{
    public int Width { get; private set; } = 1;

    public bool Flipped { get; private set; }

    public void SetWidth(int cells) => Width = cells < 2 ? 1 : cells;

    public void Flip(bool flip) => Flipped = flip;
}

using Hollowmerrow.Engine;
using Hollowmerrow.Gameplay.World;

namespace Hollowmerrow.Tests.Gameplay.World.Rooms;

/// <summary>A passage that records the exit it serves and whether it was opened.</summary>
public sealed class PassageProbe : Component, IExitPassage
{
    public Room.Exit? exit { get; set; }

    public bool Unlocked { get; private set; }

    public void Unlock() => Unlocked = true;
}

using Hollowmerrow.Gameplay.Core;

namespace Hollowmerrow.Gameplay.World;

/// <summary>A buff totem, as the room builder restores it.</summary>
public interface IRoomTotem
{
    /// <summary>Shows the saved buff, or rolls a new one and stores it in the room when none is given.</summary>
    void Initialize(Buff? saved);

    /// <summary>Shows the totem as already used.</summary>
    void SetCOnsumed();
}

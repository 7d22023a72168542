using Hollowmerrow.Engine;

namespace Hollowmerrow.Gameplay.World;

/// <summary>A breakable box, as the room builder places it: it reports its cell when broken.</summary>
public interface IRoomBox
{
    /// <summary>The box's cell in the room.</summary>
    Int2 indexPosiRoom { get; set; }
}

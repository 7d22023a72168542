using Hollowmerrow.Engine;

namespace Hollowmerrow.Gameplay.World;

/// <summary>Sorts the room's cells into the lists of places where objects and enemies may stand or fly.</summary>
public sealed partial class BaseSceneManager
{
    /// <summary>One scan of the grid, column by column, filling every candidate list of the room.</summary>
    public void CheckTiles()
    {
        if (room != null)
            RoomCells.Sort(room, Grid);
    }
}

namespace Hollowmerrow.Gameplay.World;

/// <summary>A stair between floors, as the room builder sets it up.</summary>
public interface IRoomStair
{
    /// <summary>The floor the stair leads to.</summary>
    int mapID { get; set; }

    /// <summary>The stair the hero came down or up by: it closes behind him.</summary>
    bool isExit { get; set; }
}

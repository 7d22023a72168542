namespace Hollowmerrow.Gameplay.World;

/// <summary>A chest, as the room builder restores it.</summary>
public interface IRoomChest
{
    /// <summary>Whether the chest was opened on an earlier visit.</summary>
    bool Consumed { get; set; }
}

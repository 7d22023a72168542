namespace Hollowmerrow.Gameplay.World;

/// <summary>A plank platform the room builder sizes and turns.</summary>
public interface IRoomPlatform
{
    /// <summary>The platform's length in cells, extending to the right of its position; below 2 counts as 1.</summary>
    void SetWidth(int cells);

    /// <summary>Mirrors the platform's picture.</summary>
    void Flip(bool flip);
}

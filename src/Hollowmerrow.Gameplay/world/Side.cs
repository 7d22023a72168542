namespace Hollowmerrow.Gameplay.World;

/// <summary>A wall of a room, or none.</summary>
public enum Side
{
    UP = 0,
    DOWN = 1,
    LEFT = 2,
    RIGHT = 3,
    NONE = 4,
}

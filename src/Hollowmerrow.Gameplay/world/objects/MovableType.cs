namespace Hollowmerrow.Gameplay.World;

/// <summary>How a pushable block moves: ice slides on, a normal block stops after its cells, a heavy one also crushes breakables it lands on.</summary>
public enum MovableType
{
    Ice = 0,
    Normal = 1,
    Heavy = 2,
}

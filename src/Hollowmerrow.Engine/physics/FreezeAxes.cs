namespace Hollowmerrow.Engine.Physics;

/// <summary>Which parts of a body's motion are held still.</summary>
[Flags]
public enum FreezeAxes
{
    None = 0,
    PositionX = 1,
    PositionY = 2,
    Rotation = 4,
    Position = PositionX | PositionY,
    All = PositionX | PositionY | Rotation,
}

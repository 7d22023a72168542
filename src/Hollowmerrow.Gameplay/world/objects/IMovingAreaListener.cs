using Hollowmerrow.Engine.Physics;

namespace Hollowmerrow.Gameplay.World;

/// <summary>A body told when it starts and stops riding a moving platform.</summary>
public interface IMovingAreaListener
{
    void EnterMovibleArea(Body moving);

    void ExitMovibleArea();
}

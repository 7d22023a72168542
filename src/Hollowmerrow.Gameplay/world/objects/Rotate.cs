using Hollowmerrow.Engine;

namespace Hollowmerrow.Gameplay.World;

/// <summary>A piece that spins about its own position.</summary>
public sealed class Rotate : Component, IUpdate
{
    /// <summary>Degrees per second at a speed of 1.</summary>
    public const float DegreesPerSecond = 50;

    public int vel = 1;

    public void Update() => Transform.Rotation += Time.FrameDelta * vel * DegreesPerSecond;
}

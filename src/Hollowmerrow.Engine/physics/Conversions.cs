using System.Numerics;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Hollowmerrow.Engine.Physics;

/// <summary>Between the engine's vectors and degrees and the physics library's vectors and radians.</summary>
internal static class Conversions
{
    public const float DegreesToRadians = MathF.PI / 180f;
    public const float RadiansToDegrees = 180f / MathF.PI;

    public static AVector2 ToAether(this Vector2 v) => new(v.X, v.Y);

    public static Vector2 ToNumerics(this AVector2 v) => new(v.X, v.Y);

    /// <summary>A world point in the frame of a body standing at <paramref name="origin"/>, turned by <paramref name="degrees"/>.</summary>
    public static Vector2 ToFrame(Vector2 world, Vector2 origin, float degrees) => Transform.Rotate(world - origin, -degrees);
}

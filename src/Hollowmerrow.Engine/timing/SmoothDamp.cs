using System.Numerics;

namespace Hollowmerrow.Engine;

/// <summary>A critically damped spring toward a target: eases in and out without overshooting.</summary>
public static class SmoothDamp
{
    /// <summary>The position after <paramref name="delta"/> seconds of easing toward <paramref name="target"/>,
    /// reaching it in about <paramref name="smoothTime"/> seconds; <paramref name="velocity"/> carries the motion between calls.</summary>
    public static Vector2 Toward(Vector2 current, Vector2 target, ref Vector2 velocity, float smoothTime, float delta)
    {
        smoothTime = MathF.Max(smoothTime, 0.0001f);
        var omega = 2f / smoothTime;
        var x = omega * delta;
        // A close rational fit of e^-x, stable for every step length.
        var decay = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        var change = current - target;
        var temp = (velocity + omega * change) * delta;
        velocity = (velocity - omega * temp) * decay;
        var result = target + (change + temp) * decay;
        // Never past the target.
        if (Vector2.Dot(target - current, result - target) > 0)
        {
            result = target;
            velocity = Vector2.Zero;
        }
        return result;
    }
}

using System.Numerics;

namespace Hollowmerrow.Engine;

/// <summary>A critically damped ease of a value toward a target: no overshoot, a smoothing time and a cap on its rate.</summary>
public static class SmoothDamp
{
    /// <param name="rate">The ease's own velocity, kept by the caller between calls.</param>
    /// <param name="smoothTime">Roughly the seconds it takes to get there.</param>
    /// <param name="maxRate">The fastest the value may change, in units per second.</param>
    public static Vector2 Toward(Vector2 current, Vector2 target, ref Vector2 rate, float smoothTime, float maxRate, float deltaTime)
    {
        smoothTime = MathF.Max(0.0001f, smoothTime);
        var omega = 2f / smoothTime;
        var x = omega * deltaTime;
        // A close polynomial fit of e^-x, stable for any step.
        var decay = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        var change = current - target;
        var maxChange = maxRate * smoothTime;
        if (change.LengthSquared() > maxChange * maxChange)
            change = Vector2.Normalize(change) * maxChange;
        var goal = current - change;
        var temp = (rate + omega * change) * deltaTime;
        rate = (rate - omega * temp) * decay;
        var next = goal + (change + temp) * decay;
        // Never past the target: stop on it instead.
        if (Vector2.Dot(target - current, next - target) > 0)
        {
            next = target;
            rate = Vector2.Zero;
        }
        return next;
    }
}

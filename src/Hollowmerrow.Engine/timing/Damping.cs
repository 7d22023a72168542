using System.Numerics;

namespace Hollowmerrow.Engine;

/// <summary>Critically damped approach of a value toward a target: it never overshoots and eases in smoothly.</summary>
public static class Damping
{
    // Terms of the series for e^-x that keep the approach stable at any step length.
    private const float SecondOrder = 0.48f;
    private const float ThirdOrder = 0.235f;
    private const float ShortestSmoothTime = 0.0001f;

    /// <summary>Moves <paramref name="current"/> toward <paramref name="target"/> over about <paramref name="smoothTime"/> seconds,
    /// changing by at most <paramref name="maxSpeed"/> a second; <paramref name="rate"/> carries the motion from call to call.</summary>
    public static Vector2 SmoothDamp(Vector2 current, Vector2 target, ref Vector2 rate, float smoothTime, float maxSpeed, float deltaTime)
    {
        if (deltaTime <= 0)
            return current;
        smoothTime = MathF.Max(ShortestSmoothTime, smoothTime);
        var omega = 2f / smoothTime;
        var x = omega * deltaTime;
        var decay = 1f / (1f + x + (SecondOrder * x * x) + (ThirdOrder * x * x * x));
        var change = current - target;
        var maxChange = maxSpeed * smoothTime;
        if (change.LengthSquared() > maxChange * maxChange)
            change = Vector2.Normalize(change) * maxChange;
        var goal = current - change;
        var temp = (rate + (omega * change)) * deltaTime;
        rate = (rate - (omega * temp)) * decay;
        var output = goal + ((change + temp) * decay);
        if (Vector2.Dot(target - current, output - target) > 0)
        {
            output = target;
            rate = (output - target) / deltaTime;
        }
        return output;
    }
}

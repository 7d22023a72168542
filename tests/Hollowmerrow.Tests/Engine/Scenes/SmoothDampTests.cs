/*
 * Calls SmoothDamp.Toward in fixed steps of 0.02 s, feeding the value and the rate from each call
 * into the next, since the ease keeps its state there.
 */
using System.Numerics;
using Hollowmerrow.Engine;

namespace Hollowmerrow.Tests.Engine;

/// <summary>The steering ease: it gets there, never passes the target, and changes no faster than its cap.</summary>
public sealed class SmoothDampTests
{
    [Theory]
    [InlineData(0.3f, 100f)]
    [InlineData(0.1f, 100f)]
    [InlineData(0.3f, 1f)]
    public void It_closes_in_without_overshoot_and_within_its_rate(float smoothTime, float maxRate)
    {
        var value = Vector2.Zero;
        var rate = Vector2.Zero;
        var target = new Vector2(2, 1);
        var previous = value;
        // 500 steps make 10 s. Even at a cap of 1 per second the distance of about 2.24 needs
        // little more than 2 s, so the slowest case has time to settle.
        for (var step = 0; step < 500; step++)
        {
            value = SmoothDamp.Toward(value, target, ref rate, smoothTime, maxRate, 0.02f);
            Assert.True(value.X <= target.X + 1e-5f && value.Y <= target.Y + 1e-5f, "it passed the target");
            Assert.True(Vector2.Distance(previous, value) <= (maxRate * 0.02f) + 1e-4f, "it changed faster than its cap");
            previous = value;
        }
        Assert.Equal(target.X, value.X, 2);
        Assert.Equal(target.Y, value.Y, 2);
    }

    [Fact]
    public void A_longer_smoothing_time_is_slower()
    {
        float After(float smoothTime)
        {
            var value = Vector2.Zero;
            var rate = Vector2.Zero;
            // Ten steps make 0.2 s: twice the shorter smoothing time, but less than the longer
            // one.
            for (var step = 0; step < 10; step++)
                value = SmoothDamp.Toward(value, Vector2.UnitX, ref rate, smoothTime, 100, 0.02f);
            return value.X;
        }

        Assert.True(After(0.1f) > After(0.3f));
        // The bounds rule out a value that hardly moved or one that had all but arrived.
        Assert.InRange(After(0.3f), 0.05f, 0.9f);
    }
}

/*
 * Checks that vibration lengths and patterns in milliseconds become timed motor strengths as
 * frames pass. Rumble logs each strength with the real time, rounded to match the 10 ms frames,
 * and the tests compare that log.
 */
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Input;

namespace Hollowmerrow.Tests.Engine;

public class RumbleVibratorTests : InputTestBase
{
    private readonly List<(double At, float Strength)> motor = [];

    private RumbleVibrator Rumble() => new(s => motor.Add((Math.Round(Time.RealNow, 2), s)), strength: 1);

    [Fact]
    public void AVibrationRumblesForItsLengthOnTheFrameClock()
    {
        Input.Vibrator = Rumble();
        Run(0.1f, 0.01f);
        Input.Vibrator.Vibrate(250);
        Run(0.5f, 0.01f);
        Assert.Equal([(0.1, 1f), (0.35, 0f)], motor);
    }

    [Fact]
    public void APatternRepeatsFromItsIndexUntilCancelled()
    {
        var rumble = Rumble();
        Input.Vibrator = rumble;
        // Wait 0, buzz 100, then (wait 50, buzz 50) over and over.
        rumble.Vibrate([0, 100, 50, 50], repeatFrom: 2);
        Run(0.37f, 0.01f);
        Assert.Equal([(0, 1f), (0.1, 0f), (0.15, 1f), (0.2, 0f), (0.25, 1f), (0.3, 0f), (0.35, 1f)], motor);
        rumble.Cancel();
        Run(0.2f, 0.01f);
        // The pattern had written seven entries by 0.37 s, so the slice from index 7 holds only
        // what Cancel caused: one stop.
        Assert.Equal([(0.37, 0f)], motor[7..]);
        Assert.False(rumble.IsRunning);
    }

    [Fact]
    public void ANullVibratorIsTheDefault() => Assert.Same(NullVibrator.Instance, Input.Vibrator);
}

namespace Hollowmerrow.Engine.Input;

/// <summary>Shakes the player's hands: the window layer drives it with gamepad rumble.</summary>
public interface IVibrator
{
    /// <summary>Length of a plain <see cref="Vibrate()"/>, in milliseconds.</summary>
    const int DefaultMilliseconds = 400;

    void Vibrate() => Vibrate(DefaultMilliseconds);

    void Vibrate(int milliseconds);

    /// <summary>Alternates waits and buzzes (milliseconds, a wait first); after the last entry the pattern
    /// starts again at <paramref name="repeatFrom"/>, or stops when that is -1.</summary>
    void Vibrate(IReadOnlyList<int> pattern, int repeatFrom);

    void Cancel();

    /// <summary>Called once a frame with the real clock, for vibrators that play patterns over time.</summary>
    void Update(double realSeconds)
    {
    }
}

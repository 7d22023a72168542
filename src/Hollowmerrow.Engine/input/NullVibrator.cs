namespace Hollowmerrow.Engine.Input;

/// <summary>The vibrator when nothing can vibrate: it does nothing.</summary>
public sealed class NullVibrator : IVibrator
{
    public static readonly NullVibrator Instance = new();

    public void Vibrate(int milliseconds)
    {
    }

    public void Vibrate(IReadOnlyList<int> pattern, int repeatFrom)
    {
    }

    public void Cancel()
    {
    }
}

/*
 * Stores each requested vibration as one number; a pattern becomes the sum of its entries, so [10,
 * 20, 30] is kept as 60.
 */
using Hollowmerrow.Engine.Input;

namespace Hollowmerrow.Tests.Gameplay.Core.InputService;

/// <summary>Remembers every vibration asked of it, in milliseconds.</summary>
public sealed class RecordingVibrator : IVibrator
{
    public List<int> Asked { get; } = [];

    public void Vibrate(int milliseconds) => Asked.Add(milliseconds);

    public void Vibrate(IReadOnlyList<int> pattern, int repeatFrom) => Asked.Add(pattern.Sum());

    public void Cancel()
    {
    }
}

using Hollowmerrow.Engine.Input;

namespace Hollowmerrow.Tests.Gameplay.World;

/// <summary>Keeps the length of every buzz asked of the player's hands.</summary>
public sealed class RecordingVibrator : IVibrator
{
    public List<int> Buzzes { get; } = [];

    public void Vibrate(int milliseconds) => Buzzes.Add(milliseconds);

    public void Vibrate(IReadOnlyList<int> pattern, int repeatFrom) => Buzzes.Add(-1);

    public void Cancel()
    {
    }
}

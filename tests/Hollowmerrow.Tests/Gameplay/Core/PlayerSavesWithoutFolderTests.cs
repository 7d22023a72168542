/*
 * Checks that the settings store, reset and without a data folder, answers with defaults and logs
 * an error for each operation. The log sink is attached before the reset, so errors are captured
 * from the start, and removed in Dispose.
 */
using Hollowmerrow.Engine;
using Hollowmerrow.Gameplay.Core;

namespace Hollowmerrow.Tests.Gameplay.Core;

public sealed class PlayerSavesWithoutFolderTests : IDisposable
{
    private readonly List<(LogLevel Level, string Text)> lines = [];

    public PlayerSavesWithoutFolderTests()
    {
        Log.AddSink(Capture);
        PlayerSaves.Reset();
    }

    public void Dispose() => Log.RemoveSink(Capture);

    [Fact]
    public void EveryOperationRefusesWithOneErrorUntilADataFolderIsSet()
    {
        PlayerSaves.SetInt("Vibrate", 1);
        var answers = (PlayerSaves.HasKey("Vibrate"), PlayerSaves.GetInt("Vibrate", 5), PlayerSaves.GetValue("Vibrate"));
        PlayerSaves.DeleteKey("Vibrate");
        PlayerSaves.Save();

        Assert.Equal((false, 5, (object?)null), answers);
        Assert.False(PlayerSaves.Initialized);
        // Six errors for six calls: SetInt, HasKey, GetInt, GetValue, DeleteKey and Save. Reading
        // Initialized must add none.
        Assert.Equal(Enumerable.Repeat("PlayerSaves not initialized yet.", 6), lines.Where(l => l.Level == LogLevel.Error).Select(l => l.Text));
    }

    private void Capture(LogLevel level, string text) => lines.Add((level, text));
}

using Hollowmerrow.Engine;

namespace Hollowmerrow.Tests;

/// <summary>The errors logged while it lives, for a test that sets up its own game instead of deriving from the engine base.</summary>
public sealed class LoggedErrors : IDisposable
{
    private readonly Action<LogLevel, string> sink;

    public LoggedErrors()
    {
        sink = (level, message) =>
        {
            if (level == LogLevel.Error)
                Messages.Add(message);
        };
        Log.AddSink(sink);
    }

    /// <summary>The messages, oldest first; a test may clear them once it has looked.</summary>
    public List<string> Messages { get; } = [];

    public void Dispose() => Log.RemoveSink(sink);
}

namespace Hollowmerrow.Engine;

/// <summary>How serious a logged line is.</summary>
public enum LogLevel
{
    Dev,
    Info,
    Warning,
    Error,
}

/// <summary>The one log of the program. Sinks decide what is printed; tests treat unexpected errors as failures.</summary>
public static class Log
{
    private static readonly List<Action<LogLevel, string>> Sinks = [];

    /// <summary>Errors logged since the last <see cref="ResetCounts"/>.</summary>
    public static int ErrorCount { get; private set; }

    public static void AddSink(Action<LogLevel, string> sink) => Sinks.Add(sink);

    public static void RemoveSink(Action<LogLevel, string> sink) => Sinks.Remove(sink);

    public static void ResetCounts() => ErrorCount = 0;

    /// <summary>A developer line: carries no behaviour, shown only in the developer build.</summary>
    public static void Dev(string message) => Write(LogLevel.Dev, message);

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Exception(Exception e, string where) => Write(LogLevel.Error, $"{where}: {e.GetType().Name}: {e.Message}\n{e.StackTrace}");

    private static void Write(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
            ErrorCount++;
        for (var i = 0; i < Sinks.Count; i++)
            Sinks[i](level, message);
    }
}

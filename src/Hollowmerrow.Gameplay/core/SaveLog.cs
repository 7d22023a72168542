namespace Hollowmerrow.Gameplay.Core;

/// <summary>How serious a line of the save log is.</summary>
internal enum SaveLogLevel
{
    Dev,
    Info,
    Warning,
    Error,
}

/// <summary>Where the store writes its lines until the engine's own log is in place.</summary>
internal static class SaveLog
{
    private static readonly List<Action<SaveLogLevel, string>> Sinks = [];

    public static void AddSink(Action<SaveLogLevel, string> sink) => Sinks.Add(sink);

    public static void RemoveSink(Action<SaveLogLevel, string> sink) => Sinks.Remove(sink);

    public static void Dev(string message) => Write(SaveLogLevel.Dev, message);

    public static void Info(string message) => Write(SaveLogLevel.Info, message);

    public static void Warning(string message) => Write(SaveLogLevel.Warning, message);

    public static void Error(string message) => Write(SaveLogLevel.Error, message);

    private static void Write(SaveLogLevel level, string message)
    {
        for (var i = 0; i < Sinks.Count; i++)
            Sinks[i](level, message);
    }
}

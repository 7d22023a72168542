using Hollowmerrow.Engine;

namespace Hollowmerrow.Desktop;

/// <summary>Prints the game's log: errors always, on standard error; everything else only for developers.</summary>
internal static class ConsoleLog
{
    public static Action<LogLevel, string> Sink(bool isDev) => (level, message) =>
    {
        if (level == LogLevel.Error)
            Console.Error.WriteLine($"error: {message}");
        else if (isDev)
            Console.Out.WriteLine($"{Prefix(level)}{message}");
    };

    private static string Prefix(LogLevel level) => level switch
    {
        LogLevel.Warning => "warning: ",
        LogLevel.Info => "",
        _ => "dev: ",
    };
}

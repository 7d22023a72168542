namespace Hollowmerrow.Engine.Audio;

/// <summary>Where the sound and text layers report problems until the engine log takes over.</summary>
internal static class AudioLog
{
    /// <summary>Raised for every error, so that a test can see what went wrong.</summary>
    public static event Action<string>? ErrorLogged;

    public static void Error(string message)
    {
        Console.Error.WriteLine("error: " + message);
        ErrorLogged?.Invoke(message);
    }

    public static void Warning(string message) => Console.Error.WriteLine("warning: " + message);

    public static void Info(string message) => Console.WriteLine(message);
}

using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Hollowmerrow.Tests.Desktop;

/// <summary>
/// Sends every sound this test process plays into a WAV file instead of the speakers, so the sound output's
/// tests can hear what it played, and when. Set before anything can start the sound library.
/// </summary>
internal static class RecordedSound
{
    public const int Rate = 48000;

    public static string File { get; } = Path.Combine(Path.GetTempPath(), $"hollowmerrow-tests-{Environment.ProcessId}.wav");

    [ModuleInitializer]
    internal static void SendSoundToFile()
    {
        if (!OperatingSystem.IsLinux())
            return;
        var config = Path.Combine(Path.GetTempPath(), $"hollowmerrow-tests-{Environment.ProcessId}.conf");
        System.IO.File.WriteAllText(config, $"[general]\ndrivers=wave\nfrequency={Rate}\n\n[wave]\nfile={File}\n");
        // The sound library reads the process's own environment, which the runtime's copy does not reach.
        setenv("ALSOFT_CONF", config, 1);
        AppDomain.CurrentDomain.ProcessExit += (_, _) =>
        {
            System.IO.File.Delete(config);
            System.IO.File.Delete(File);
        };
    }

    [DllImport("libc")]
    private static extern int setenv(string name, string value, int overwrite);
}

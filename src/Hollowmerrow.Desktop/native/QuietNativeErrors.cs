using System.Runtime.InteropServices;

namespace Hollowmerrow.Desktop.Native;

/// <summary>
/// Holds back what native libraries print on the error stream while the window system is probed: with no
/// display, each display library SDL tries prints its own complaint, and the player should read one line, ours.
/// </summary>
/// <remarks>Linux only; elsewhere, and with the developer log on, it does nothing.</remarks>
internal sealed partial class QuietNativeErrors : IDisposable
{
    private const int StandardError = 2;
    private const int WriteOnly = 1;

    private readonly int saved = -1;

    public QuietNativeErrors(bool enabled)
    {
        if (!enabled || !OperatingSystem.IsLinux())
            return;
        var sink = open("/dev/null", WriteOnly);
        if (sink < 0)
            return;
        saved = dup(StandardError);
        if (saved >= 0)
            dup2(sink, StandardError);
        close(sink);
    }

    public void Dispose()
    {
        if (saved < 0)
            return;
        dup2(saved, StandardError);
        close(saved);
    }

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int open(string path, int flags);

    [LibraryImport("libc")]
    private static partial int dup(int fd);

    [LibraryImport("libc")]
    private static partial int dup2(int from, int to);

    [LibraryImport("libc")]
    private static partial int close(int fd);
}

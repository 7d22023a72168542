using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Hollowmerrow.Desktop.Native;

/// <summary>
/// Quiets the Linux sound library's own error printing: on a machine with no sound card it prints a
/// screenful while the game looks for a device, and the game already says it plays silently.
/// </summary>
internal static unsafe class AlsaChatter
{
    private const string LibraryFile = "libasound.so.2";
    private const string SetHandler = "snd_lib_error_set_handler";

    public static void Silence()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad(LibraryFile, out var library))
            return;
        if (NativeLibrary.TryGetExport(library, SetHandler, out var export))
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>, int>)export)(&Ignore);
    }

    // The library passes a printf-style message; every argument is ignored.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore(nint file, int line, nint function, int error, nint format)
    {
    }
}

/*
 * Binds a handful of SDL2 functions and makes sure the library is found at run time. The static
 * constructor registers Resolve for the assembly before the first call goes through, and Resolve
 * tries the running platform's file names in turn. Text comes back as raw pointers that small
 * wrappers copy into managed strings. Surfaces and controllers are bare native handles, so the
 * caller must pair each create or open with its free or close.
 */
using System.Reflection;
using System.Runtime.InteropServices;

namespace Hollowmerrow.Desktop.Native;

/// <summary>The few calls into the SDL2 library that the window library bundles, for what it does not offer itself.</summary>
internal static unsafe partial class Sdl
{
    private const string Library = "SDL2";

    /// <summary>
    /// An assembly can have only one resolver, and setting a second throws. This one is also asked
    /// about the assembly's other imports, such as libc.
    /// </summary>
    static Sdl() => NativeLibrary.SetDllImportResolver(typeof(Sdl).Assembly, Resolve);

    /// <summary>Pixel layout of an RGBA byte quadruple in memory, whatever the byte order.</summary>
    public const uint PixelFormatRgba32 = 0x16762004;

    /// <summary>
    /// SDL keeps ownership of this text, so the import returns a pointer; a string return would
    /// make the marshaller free it. The pointer is 0, and the wrapper's result null, while no video
    /// driver is initialised.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    private static partial nint GetCurrentVideoDriverRaw();

    public static string? CurrentVideoDriver => Marshal.PtrToStringUTF8(GetCurrentVideoDriverRaw());

    [LibraryImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static partial void AddEventWatch(delegate* unmanaged[Cdecl]<nint, SdlEvent*, int> filter, nint userData);

    /// <summary>
    /// Removal matches on both the function pointer and userData, so pass the same pair that was
    /// added.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_DelEventWatch")]
    public static partial void DelEventWatch(delegate* unmanaged[Cdecl]<nint, SdlEvent*, int> filter, nint userData);

    /// <summary>
    /// SDL does not copy the pixels: they must stay in place until the surface is freed. Pitch is
    /// bytes per row, so 32 RGBA pixels make 128.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_CreateRGBSurfaceWithFormatFrom")]
    public static partial nint CreateSurfaceFrom(void* pixels, int width, int height, int depth, int pitch, uint format);

    [LibraryImport(Library, EntryPoint = "SDL_FreeSurface")]
    public static partial void FreeSurface(nint surface);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    public static partial void SetWindowIcon(nint window, nint surface);

    [LibraryImport(Library, EntryPoint = "SDL_GetWindowDisplayIndex")]
    public static partial int GetWindowDisplayIndex(nint window);

    [LibraryImport(Library, EntryPoint = "SDL_GetCurrentDisplayMode")]
    public static partial int GetCurrentDisplayMode(int displayIndex, out DisplayMode mode);

    [LibraryImport(Library, EntryPoint = "SDL_NumJoysticks")]
    public static partial int NumJoysticks();

    [LibraryImport(Library, EntryPoint = "SDL_IsGameController")]
    [return: MarshalAs(UnmanagedType.I4)]
    public static partial bool IsGameController(int deviceIndex);

    /// <summary>
    /// Takes a device index, which can shift as devices come and go, whereas JoystickInstanceId
    /// stays with the opened device. Returns 0 on failure.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_GameControllerOpen")]
    public static partial nint GameControllerOpen(int deviceIndex);

    [LibraryImport(Library, EntryPoint = "SDL_GameControllerClose")]
    public static partial void GameControllerClose(nint controller);

    [LibraryImport(Library, EntryPoint = "SDL_GameControllerName")]
    private static partial nint GameControllerNameRaw(nint controller);

    public static string GameControllerName(nint controller) => Marshal.PtrToStringUTF8(GameControllerNameRaw(controller)) ?? "";

    [LibraryImport(Library, EntryPoint = "SDL_GameControllerGetJoystick")]
    public static partial nint GameControllerGetJoystick(nint controller);

    [LibraryImport(Library, EntryPoint = "SDL_JoystickInstanceID")]
    public static partial int JoystickInstanceId(nint joystick);

    [LibraryImport(Library, EntryPoint = "SDL_GameControllerRumble")]
    public static partial int GameControllerRumble(nint controller, ushort low, ushort high, uint milliseconds);

    /// <summary>The current mode of a display.</summary>
    [StructLayout(LayoutKind.Sequential)]
    public struct DisplayMode
    {
        public uint Format;
        public int Width;
        public int Height;
        public int RefreshRate;
        public nint DriverData;
    }

    // The bundled library carries its platform's file name, which the default probing does not try for "SDL2".
    private static nint Resolve(string name, Assembly assembly, DllImportSearchPath? searchPath)
    {
        // Returning 0 hands the name back to the runtime's default probing, which is how libc
        // still loads.
        if (name != Library)
            return 0;
        foreach (var file in PlatformFileNames())
        {
            if (NativeLibrary.TryLoad(file, assembly, searchPath, out var handle))
                return handle;
            // Second try, under the application's folder: on 64-bit Linux, for example,
            // runtimes/linux-x64/native/libSDL2-2.0.so.0.
            var beside = Path.Combine(AppContext.BaseDirectory, "runtimes", RuntimeInformation.RuntimeIdentifier, "native", file);
            if (NativeLibrary.TryLoad(beside, out handle))
                return handle;
        }
        return 0;
    }

    private static string[] PlatformFileNames()
    {
        if (OperatingSystem.IsWindows())
            return ["SDL2.dll"];
        if (OperatingSystem.IsMacOS())
            return ["libSDL2-2.0.0.dylib", "libSDL2.dylib"];
        return ["libSDL2-2.0.so.0", "libSDL2.so"];
    }
}

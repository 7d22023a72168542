using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Hollowmerrow.Desktop.Native;

/// <summary>
/// Sees every pointer, touch and controller event the moment SDL queues it, so a click or a tap shorter
/// than a frame is never lost to polling. The events wait here until the game's update takes them.
/// </summary>
/// <remarks>SDL may queue events from another thread than the game's, hence the lock.</remarks>
internal sealed unsafe class SdlEventWatch : IDisposable
{
    private static readonly object Sync = new();
    private static readonly List<SdlEvent> Caught = [];
    private static bool installed;

    public SdlEventWatch()
    {
        lock (Sync)
        {
            if (installed)
                throw new InvalidOperationException("the SDL event watch is already installed");
            installed = true;
            Caught.Clear();
        }
        Sdl.AddEventWatch(&OnEvent, 0);
    }

    /// <summary>Moves every event caught since the last call into <paramref name="into"/>, oldest first.</summary>
    public void TakeAll(List<SdlEvent> into)
    {
        into.Clear();
        lock (Sync)
        {
            into.AddRange(Caught);
            Caught.Clear();
        }
    }

    public void Dispose()
    {
        Sdl.DelEventWatch(&OnEvent, 0);
        lock (Sync)
        {
            installed = false;
            Caught.Clear();
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnEvent(nint userData, SdlEvent* e)
    {
        if (IsWanted(e->Type))
        {
            lock (Sync)
                Caught.Add(*e);
        }
        return 0;
    }

    private static bool IsWanted(uint type) => type switch
    {
        SdlEvent.MouseMotion or SdlEvent.MouseButtonDown or SdlEvent.MouseButtonUp => true,
        >= SdlEvent.ControllerAxisMotion and <= SdlEvent.ControllerDeviceRemoved => true,
        >= SdlEvent.FingerDown and <= SdlEvent.FingerMotion => true,
        _ => false,
    };
}

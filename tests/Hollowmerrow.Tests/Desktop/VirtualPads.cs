/*
 * Drives simulated gamepads through SDL's native virtual joystick calls, so input comes in through
 * SDL without hardware. The constructor starts SDL's gamepad support; PlugIn then attaches and
 * opens a pad and returns its position in a shared list, which Button, Axis and PullOut use to
 * find the native handle. Presses, axis moves and removals end with a joystick update so that SDL
 * takes them in. Dispose pulls out the pads still attached before it shuts the support down.
 */
using System.Runtime.InteropServices;

namespace Hollowmerrow.Tests.Desktop;

/// <summary>Gamepads that exist only inside SDL: plugged in, pressed and pulled out by a test.</summary>
internal sealed class VirtualPads : IDisposable
{
    private const string Library = "libSDL2-2.0.so.0";
    private const uint JoystickAndControllers = 0x200 | 0x2000;
    private const int ControllerType = 1;
    private const int Axes = 6;
    private const int Buttons = 15;

    /// <summary>The version of SDL's virtual pad description laid out below.</summary>
    private const ushort DescriptionVersion = 1;

    /// <summary>
    /// A pad's number is its index here, so entries are never removed: PullOut overwrites them with
    /// (-1, 0) and later pads keep their numbers.
    /// </summary>
    private readonly List<(int Instance, nint Joystick)> plugged = [];
    /// <summary>
    /// Held in a field because SDL gets only a raw function pointer to it; were the delegate
    /// collected, that pointer would dangle.
    /// </summary>
    private readonly RumbleHandler rumbleHandler;

    public VirtualPads()
    {
        if (SDL_InitSubSystem(JoystickAndControllers) != 0)
            throw new InvalidOperationException("SDL's gamepad support did not start");
        rumbleHandler = (_, low, high) =>
        {
            Rumbles.Add((low, high));
            // Zero tells SDL that the rumble succeeded.
            return 0;
        };
    }

    /// <summary>Every rumble the pads were asked for, low and high motor, in order.</summary>
    public List<(ushort Low, ushort High)> Rumbles { get; } = [];

    /// <summary>Plugs in a pad; the number to press and pull it with.</summary>
    public int PlugIn()
    {
        var description = new VirtualDescription
        {
            Version = DescriptionVersion,
            Type = ControllerType,
            Axes = Axes,
            Buttons = Buttons,
            Rumble = Marshal.GetFunctionPointerForDelegate(rumbleHandler),
        };
        var index = SDL_JoystickAttachVirtualEx(ref description);
        if (index < 0)
            throw new InvalidOperationException("SDL made no virtual pad");
        // The index is only a current position in SDL's device list, so the instance id is stored
        // too, for PullOut to search by.
        var joystick = SDL_JoystickOpen(index);
        plugged.Add((SDL_JoystickInstanceID(joystick), joystick));
        return plugged.Count - 1;
    }

    public void Button(int pad, int sdlButton, bool down)
    {
        // This only records the button's state; the update that follows applies it.
        SDL_JoystickSetVirtualButton(plugged[pad].Joystick, sdlButton, down ? (byte)1 : (byte)0);
        SDL_JoystickUpdate();
    }

    public void Axis(int pad, int sdlAxis, short value)
    {
        SDL_JoystickSetVirtualAxis(plugged[pad].Joystick, sdlAxis, value);
        SDL_JoystickUpdate();
    }

    public void PullOut(int pad)
    {
        var (instance, joystick) = plugged[pad];
        SDL_JoystickClose(joystick);
        // Device numbers shift as pads come and go: find this one's by its lasting id.
        for (var i = 0; i < SDL_NumJoysticks(); i++)
        {
            if (SDL_JoystickGetDeviceInstanceID(i) == instance)
                SDL_JoystickDetachVirtual(i);
        }
        // The -1 marks the slot as pulled out, which Dispose tests so as not to close the handle
        // twice.
        plugged[pad] = (-1, 0);
        SDL_JoystickUpdate();
    }

    public void Dispose()
    {
        for (var i = plugged.Count - 1; i >= 0; i--)
        {
            if (plugged[i].Instance >= 0)
                PullOut(i);
        }
        // Comes last, as detaching needs the subsystem running; the flags match the constructor's
        // because SDL counts starts for each subsystem.
        SDL_QuitSubSystem(JoystickAndControllers);
    }

    [DllImport(Library)]
    private static extern int SDL_InitSubSystem(uint flags);

    [DllImport(Library)]
    private static extern void SDL_QuitSubSystem(uint flags);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int RumbleHandler(nint userData, ushort low, ushort high);

    /// <summary>SDL's description of a virtual pad; only the parts these tests use are filled in.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct VirtualDescription
    {
        /// <summary>
        /// Native code reads these fields by position, so their order and widths must match SDL's
        /// struct; whatever PlugIn leaves unset goes over as zero or a null pointer.
        /// </summary>
        public ushort Version;
        public ushort Type;
        public ushort Axes;
        public ushort Buttons;
        public ushort Hats;
        public ushort Vendor;
        public ushort Product;
        public ushort Padding;
        public uint ButtonMask;
        public uint AxisMask;
        public nint Name;
        public nint UserData;
        public nint Update;
        public nint SetPlayerIndex;
        public nint Rumble;
        public nint RumbleTriggers;
        public nint SetLed;
        public nint SendEffect;
    }

    [DllImport(Library)]
    private static extern int SDL_JoystickAttachVirtualEx(ref VirtualDescription description);

    [DllImport(Library)]
    private static extern int SDL_JoystickDetachVirtual(int deviceIndex);

    [DllImport(Library)]
    private static extern nint SDL_JoystickOpen(int deviceIndex);

    [DllImport(Library)]
    private static extern void SDL_JoystickClose(nint joystick);

    [DllImport(Library)]
    private static extern int SDL_JoystickInstanceID(nint joystick);

    [DllImport(Library)]
    private static extern int SDL_JoystickSetVirtualButton(nint joystick, int button, byte value);

    [DllImport(Library)]
    private static extern int SDL_JoystickSetVirtualAxis(nint joystick, int axis, short value);

    [DllImport(Library)]
    private static extern void SDL_JoystickUpdate();

    [DllImport(Library)]
    private static extern int SDL_NumJoysticks();

    [DllImport(Library)]
    private static extern int SDL_JoystickGetDeviceInstanceID(int deviceIndex);
}

/*
 * Calls libX11 directly so that tests can read back what an X display shows and ask a window to
 * close. The public methods open their own connection and close it in a finally block, so no state
 * passes from one call to the next. The library's structures are not declared as C# types: their
 * fields are read and written at fixed byte offsets, which hold only in a 64-bit, little-endian
 * process. Capture does the pixel reading, and CaptureScreen reuses it on the root window.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Hollowmerrow.Tests.Desktop;

/// <summary>
/// What a window manager and a screenshot tool would do, straight through the X library: read a window's
/// pixels, and ask a window to close as its close button would.
/// </summary>
internal static class X11
{
    private const string Library = "libX11.so.6";
    private const int ZPixmap = 2;
    private const int ClientMessage = 33;
    private static readonly nuint AllPlanes = nuint.MaxValue;

    // Offsets into the library's image and client-message structures on a 64-bit system.
    private const int ImageData = 16;
    private const int ImageBytesPerLine = 44;
    private const int ImageBitsPerPixel = 48;
    /// <summary>
    /// The library's event is a union padded to 24 longs, 24 * 8 = 192 bytes, so the buffer passed
    /// to XSendEvent must be this long although the message's own fields end sooner.
    /// </summary>
    private const int XEventSize = 192;
    private const int MessageWindow = 32;
    private const int MessageType = 40;
    private const int MessageFormat = 48;
    private const int MessageData = 56;

    /// <summary>The window's pixels as 0xRRGGBB, row by row.</summary>
    public static Screenshot Capture(string display, ulong window, int width, int height)
    {
        var d = Open(display);
        try
        {
            // The server refuses a rectangle that reaches outside the window, so width and height
            // must not exceed its real size.
            var image = XGetImage(d, (nuint)window, 0, 0, (uint)width, (uint)height, AllPlanes, ZPixmap);
            if (image == 0)
                throw new InvalidOperationException("could not read the window's pixels");
            try
            {
                var bits = Marshal.ReadInt32(image, ImageBitsPerPixel);
                if (bits != 32)
                    throw new InvalidOperationException($"a {bits}-bit screen; the tests read 32-bit ones");
                var data = Marshal.ReadIntPtr(image, ImageData);
                var stride = Marshal.ReadInt32(image, ImageBytesPerLine);
                var pixels = new int[width * height];
                // Rows are copied one at a time because the stride is in bytes and may include
                // padding, while the target array is packed at width pixels a row.
                for (var y = 0; y < height; y++)
                    Marshal.Copy(data + y * stride, pixels, y * width, width);
                // The top byte of a 32-bit pixel carries no colour and may hold anything, so
                // 0xFF102030 becomes 0x102030 and compares equal to a plain colour.
                for (var i = 0; i < pixels.Length; i++)
                    pixels[i] &= 0xFFFFFF;
                return new Screenshot(width, height, pixels);
            }
            finally
            {
                // Frees the pixel data along with the image structure, so the copy into the
                // managed array has to be finished by now.
                XDestroyImage(image);
            }
        }
        finally
        {
            XCloseDisplay(d);
        }
    }

    /// <summary>The whole screen's pixels, every window on it and the bare screen between them.</summary>
    public static Screenshot CaptureScreen(string display, int width, int height)
    {
        var d = Open(display);
        try
        {
            // Capture opens a second connection of its own; the root window's id belongs to the
            // server, so it is valid there too.
            return Capture(display, XDefaultRootWindow(d), width, height);
        }
        finally
        {
            XCloseDisplay(d);
        }
    }

    /// <summary>Sends the window the close request that a click on its close button would.</summary>
    public static void RequestClose(string display, ulong window)
    {
        var d = Open(display);
        try
        {
            var e = new byte[XEventSize];
            BinaryPrimitives.WriteInt32LittleEndian(e, ClientMessage);
            BinaryPrimitives.WriteUInt64LittleEndian(e.AsSpan(MessageWindow), window);
            BinaryPrimitives.WriteUInt64LittleEndian(e.AsSpan(MessageType), XInternAtom(d, "WM_PROTOCOLS", 0));
            BinaryPrimitives.WriteInt32LittleEndian(e.AsSpan(MessageFormat), 32);
            BinaryPrimitives.WriteUInt64LittleEndian(e.AsSpan(MessageData), XInternAtom(d, "WM_DELETE_WINDOW", 0));
            // With no propagation and an empty event mask, the server delivers the event to the
            // client that created the window.
            if (XSendEvent(d, (nuint)window, 0, 0, e) == 0)
                throw new InvalidOperationException("could not send the close request");
            // XSendEvent only queues the request in the library's buffer; this writes it out to
            // the server.
            XFlush(d);
        }
        finally
        {
            XCloseDisplay(d);
        }
    }

    private static nint Open(string display)
    {
        var d = XOpenDisplay(display);
        return d != 0 ? d : throw new InvalidOperationException("cannot open display " + display);
    }

    [DllImport(Library)]
    private static extern nint XOpenDisplay(string name);

    [DllImport(Library)]
    private static extern int XCloseDisplay(nint display);

    [DllImport(Library)]
    private static extern ulong XDefaultRootWindow(nint display);

    [DllImport(Library)]
    private static extern nint XGetImage(nint display, nuint drawable, int x, int y, uint width, uint height, nuint planeMask, int format);

    [DllImport(Library)]
    private static extern int XDestroyImage(nint image);

    [DllImport(Library)]
    private static extern ulong XInternAtom(nint display, string name, int onlyIfExists);

    [DllImport(Library)]
    private static extern int XSendEvent(nint display, nuint window, int propagate, nint eventMask, byte[] e);

    [DllImport(Library)]
    private static extern int XFlush(nint display);
}

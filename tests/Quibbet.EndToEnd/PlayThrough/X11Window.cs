using System.Runtime.InteropServices;

namespace QuibbetEndToEnd.PlayThrough;

/// <summary>
/// What the test needs of the X server beyond xdotool: a picture of the game's window as the screen shows it, and
/// the close request a window manager sends when a player closes the window.
/// </summary>
internal sealed class X11Window : IDisposable
{
    private const string Lib = "libX11.so.6";
    private const int ZPixmap = 2;
    private const int ClientMessage = 33;

    // Xlib's own handler ends the process on any error (a window that just went away, say): report and go on.
    private static readonly ErrorHandler IgnoreErrors = (_, _) => 0;
    private readonly IntPtr _display;

    public X11Window(string display, ulong window)
    {
        XSetErrorHandler(IgnoreErrors);
        _display = XOpenDisplay(display);
        if (_display == IntPtr.Zero) throw new InvalidOperationException($"cannot open X display {display}");
        Window = window;
    }

    private delegate int ErrorHandler(IntPtr display, IntPtr error);

    public ulong Window { get; }

    /// <summary>The window's pixels as rows of RGB, or null when the window cannot be read.</summary>
    public (int Width, int Height, byte[] Rgb)? Capture()
    {
        var attrs = Marshal.AllocHGlobal(256);
        try
        {
            if (XGetWindowAttributes(_display, (nuint)Window, attrs) == 0) return null;
            int w = Marshal.ReadInt32(attrs, 8), h = Marshal.ReadInt32(attrs, 12);
            var image = XGetImage(_display, (nuint)Window, 0, 0, (uint)w, (uint)h, nuint.MaxValue, ZPixmap);
            if (image == IntPtr.Zero) return null;
            try { return (w, h, ToRgb(image, w, h)); }
            finally { XDestroyImage(image); }
        }
        finally { Marshal.FreeHGlobal(attrs); }
    }

    /// <summary>Asks the window to close, as the close button of a window manager does.</summary>
    public void RequestClose()
    {
        var protocols = XInternAtom(_display, "WM_PROTOCOLS", 0);
        var delete = XInternAtom(_display, "WM_DELETE_WINDOW", 0);
        // XClientMessageEvent inside the 192-byte XEvent union (LP64 layout).
        var ev = Marshal.AllocHGlobal(192);
        try
        {
            for (var i = 0; i < 192; i += 8) Marshal.WriteInt64(ev, i, 0);
            Marshal.WriteInt32(ev, 0, ClientMessage);
            Marshal.WriteInt64(ev, 32, (long)Window);
            Marshal.WriteInt64(ev, 40, (long)protocols);
            Marshal.WriteInt32(ev, 48, 32);
            Marshal.WriteInt64(ev, 56, (long)delete);
            XSendEvent(_display, (nuint)Window, 0, 0, ev);
            XFlush(_display);
        }
        finally { Marshal.FreeHGlobal(ev); }
    }

    public void Dispose() => XCloseDisplay(_display);

    private static byte[] ToRgb(IntPtr image, int w, int h)
    {
        var data = Marshal.ReadIntPtr(image, 16);
        var stride = Marshal.ReadInt32(image, 44);
        var bpp = Marshal.ReadInt32(image, 48);
        if (bpp != 32) throw new NotSupportedException($"a {bpp}-bit screen; the test's screen is 24-bit colour in 32-bit pixels");
        var row = new byte[stride];
        var rgb = new byte[w * h * 3];
        for (var y = 0; y < h; y++)
        {
            Marshal.Copy(data + y * stride, row, 0, stride);
            for (var x = 0; x < w; x++)
            {
                // Little-endian 0x00RRGGBB: blue first.
                var o = (y * w + x) * 3;
                rgb[o] = row[x * 4 + 2];
                rgb[o + 1] = row[x * 4 + 1];
                rgb[o + 2] = row[x * 4];
            }
        }
        return rgb;
    }

    [DllImport(Lib)] private static extern IntPtr XOpenDisplay(string? name);
    [DllImport(Lib)] private static extern int XCloseDisplay(IntPtr display);
    [DllImport(Lib)] private static extern IntPtr XSetErrorHandler(ErrorHandler handler);
    [DllImport(Lib)] private static extern int XGetWindowAttributes(IntPtr display, nuint window, IntPtr attributes);
    [DllImport(Lib)] private static extern IntPtr XGetImage(IntPtr display, nuint window, int x, int y, uint width, uint height, nuint planes, int format);
    [DllImport(Lib)] private static extern int XDestroyImage(IntPtr image);
    [DllImport(Lib)] private static extern nuint XInternAtom(IntPtr display, string name, int onlyIfExists);
    [DllImport(Lib)] private static extern int XSendEvent(IntPtr display, nuint window, int propagate, nint mask, IntPtr ev);
    [DllImport(Lib)] private static extern int XFlush(IntPtr display);
}

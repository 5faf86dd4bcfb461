using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Desktop.Tests;

/// <summary>
/// A virtual X screen of the test's own (Xvfb) with a connection to it: finds a window by its
/// title, reads pixels off the screen and sends pointer events through the XTEST extension, so a
/// test can play the real window the way a player's mouse would.
/// </summary>
internal sealed class VirtualScreen : IDisposable
{
    public const int Width = 1280, Height = 1024;

    private readonly Process _server;
    private IntPtr _display;
    private readonly ulong _root;

    public string Name { get; }

    /// <summary>Why a virtual screen cannot be had here, or null when it can.</summary>
    public static string? Missing()
    {
        if (!OperatingSystem.IsLinux()) return "needs Linux";
        if (DesktopProcess.FindOnPath("Xvfb") == null) return "Xvfb is not installed (apt-get install xvfb)";
        if (!NativeLibrary.TryLoad("libXtst.so.6", out var h)) return "libXtst is not installed (apt-get install libxtst6)";
        NativeLibrary.Free(h);
        return null;
    }

    private VirtualScreen(Process server, string name, IntPtr display)
    {
        _server = server;
        Name = name;
        _display = display;
        _root = XDefaultRootWindow(display);
    }

    public static VirtualScreen Start()
    {
        var (server, name) = Xvfb.Start(140, 60, Width, Height);
        var until = DateTime.UtcNow.AddSeconds(10);
        while (DateTime.UtcNow < until && !server.HasExited)
        {
            var display = XOpenDisplay(name);
            if (display != IntPtr.Zero) return new VirtualScreen(server, name, display);
            Thread.Sleep(100);
        }
        Xvfb.Stop(server);
        throw new InvalidOperationException("no virtual X screen could be started");
    }

    /// <summary>The top-left corner, in screen pixels, of the top-level window with this title, or null.</summary>
    public (int X, int Y)? FindWindow(string title)
    {
        if (XQueryTree(_display, _root, out _, out _, out var children, out uint count) == 0) return null;
        try
        {
            for (int i = 0; i < count; i++)
            {
                ulong w = (ulong)Marshal.ReadInt64(children, i * 8);
                if (XFetchName(_display, w, out var name) == 0 || name == IntPtr.Zero) continue;
                string? text = Marshal.PtrToStringUTF8(name);
                XFree(name);
                if (text != title) continue;
                XTranslateCoordinates(_display, w, _root, 0, 0, out int x, out int y, out _);
                return (x, y);
            }
            return null;
        }
        finally { if (children != IntPtr.Zero) XFree(children); }
    }

    /// <summary>The colour of one screen pixel.</summary>
    public (byte R, byte G, byte B) Pixel(int x, int y)
    {
        var image = XGetImage(_display, _root, x, y, 1, 1, ulong.MaxValue, 2 /* ZPixmap */);
        if (image == IntPtr.Zero) throw new InvalidOperationException($"could not read the pixel at {x},{y}");
        try
        {
            ulong p = XGetPixel(image, 0, 0);
            return ((byte)(p >> 16), (byte)(p >> 8), (byte)p);
        }
        finally { XDestroyImage(image); }
    }

    /// <summary>Moves the pointer and sends it at once; waits for nothing.</summary>
    public void MovePointer(int x, int y)
    {
        XTestFakeMotionEvent(_display, -1, x, y, 0);
        XFlush(_display);
    }

    /// <summary>Moves the pointer there, presses and releases the left button, all sent together, as a touchpad tap.</summary>
    public void TapAt(int x, int y)
    {
        XTestFakeMotionEvent(_display, -1, x, y, 0);
        XTestFakeButtonEvent(_display, 1, 1, 0);
        XTestFakeButtonEvent(_display, 1, 0, 0);
        XFlush(_display);
    }

    public void Dispose()
    {
        if (_display != IntPtr.Zero) XCloseDisplay(_display);
        _display = IntPtr.Zero;
        Xvfb.Stop(_server);
    }

    private const string X11 = "libX11.so.6", Xtst = "libXtst.so.6";
    [DllImport(X11)] private static extern IntPtr XOpenDisplay(string name);
    [DllImport(X11)] private static extern int XCloseDisplay(IntPtr display);
    [DllImport(X11)] private static extern ulong XDefaultRootWindow(IntPtr display);
    [DllImport(X11)] private static extern int XFlush(IntPtr display);
    [DllImport(X11)] private static extern int XFree(IntPtr data);
    [DllImport(X11)]
    private static extern int XQueryTree(IntPtr display, ulong window, out ulong root, out ulong parent, out IntPtr children, out uint count);
    [DllImport(X11)] private static extern int XFetchName(IntPtr display, ulong window, out IntPtr name);
    [DllImport(X11)]
    private static extern int XTranslateCoordinates(IntPtr display, ulong from, ulong to, int x, int y, out int toX, out int toY, out ulong child);
    [DllImport(X11)]
    private static extern IntPtr XGetImage(IntPtr display, ulong drawable, int x, int y, uint width, uint height, ulong planes, int format);
    [DllImport(X11)] private static extern ulong XGetPixel(IntPtr image, int x, int y);
    [DllImport(X11)] private static extern int XDestroyImage(IntPtr image);
    [DllImport(Xtst)] private static extern int XTestFakeMotionEvent(IntPtr display, int screen, int x, int y, ulong delay);
    [DllImport(Xtst)] private static extern int XTestFakeButtonEvent(IntPtr display, uint button, int isPress, ulong delay);
}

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
        if (FindOnPath("Xvfb") == null) return "Xvfb is not installed (apt-get install xvfb)";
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
        for (int n = 140; n < 200; n++)
        {
            if (InUse(n)) continue;
            var psi = new ProcessStartInfo(FindOnPath("Xvfb")!) { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
            foreach (var a in new[] { $":{n}", "-screen", "0", $"{Width}x{Height}x24", "-nolisten", "tcp" }) psi.ArgumentList.Add(a);
            var server = Process.Start(psi)!;
            server.ErrorDataReceived += (_, _) => { };
            server.BeginErrorReadLine();
            server.BeginOutputReadLine();
            var until = DateTime.UtcNow.AddSeconds(10);
            while (DateTime.UtcNow < until && !server.HasExited)
            {
                var display = XOpenDisplay($":{n}");
                if (display != IntPtr.Zero) return new VirtualScreen(server, $":{n}", display);
                Thread.Sleep(100);
            }
            if (!server.HasExited) server.Kill();
            server.WaitForExit();
        }
        throw new InvalidOperationException("no virtual X screen could be started");
    }

    // A display is taken while the process named in its lock file lives. Servers that were killed
    // leave their lock and socket behind; a new server clears those itself, so they count as free
    // (otherwise runs killed on a busy machine use up the whole range).
    private static bool InUse(int n)
    {
        try
        {
            if (!int.TryParse(File.ReadAllText($"/tmp/.X{n}-lock").Trim(), out int pid)) return true;
            try { using var p = Process.GetProcessById(pid); return !p.HasExited; }
            catch (ArgumentException) { return false; }
        }
        catch (FileNotFoundException) { return false; }
        catch (IOException) { return true; }
        catch (UnauthorizedAccessException) { return true; }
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
        if (!_server.HasExited) _server.Kill();
        _server.WaitForExit();
        _server.Dispose();
    }

    private static string? FindOnPath(string name) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator)
            .Where(d => d.Length > 0).Select(d => Path.Combine(d, name)).FirstOrDefault(File.Exists);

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

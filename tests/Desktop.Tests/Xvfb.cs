using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Desktop.Tests;

/// <summary>
/// Starts and stops virtual X servers for the tests. A server is asked to stop (SIGTERM) so it
/// removes its lock and socket; a lock left by a server that died anyway is taken over, so stale
/// files never use up the screen numbers.
/// </summary>
internal static class Xvfb
{
    /// <summary>A server on the first free screen number from <paramref name="first"/> on, and its name (":N").</summary>
    public static (Process Server, string Name) Start(int first, int count, int width, int height)
    {
        string path = DesktopProcess.FindOnPath("Xvfb") ?? throw new InvalidOperationException("Xvfb is not installed");
        for (int n = first; n < first + count; n++)
        {
            if (!Free(n)) continue;
            var psi = new ProcessStartInfo(path) { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
            foreach (var a in new[] { $":{n}", "-screen", "0", $"{width}x{height}x24", "-nolisten", "tcp" }) psi.ArgumentList.Add(a);
            var server = Process.Start(psi)!;
            server.ErrorDataReceived += (_, _) => { };
            server.OutputDataReceived += (_, _) => { };
            server.BeginErrorReadLine();
            server.BeginOutputReadLine();
            var until = DateTime.UtcNow.AddSeconds(10);
            while (DateTime.UtcNow < until && !server.HasExited && !File.Exists(Socket(n))) Thread.Sleep(50);
            if (!server.HasExited && File.Exists(Socket(n))) return (server, $":{n}");
            Stop(server);
        }
        throw new InvalidOperationException("no virtual X screen could be started");
    }

    /// <summary>Asks the server to end and waits for it; kills it if it does not.</summary>
    public static void Stop(Process server)
    {
        try
        {
            if (!server.HasExited)
            {
                kill(server.Id, SigTerm);
                if (!server.WaitForExit(3000)) server.Kill();
            }
            server.WaitForExit();
        }
        catch (InvalidOperationException) { }
        server.Dispose();
    }

    private static string Socket(int n) => $"/tmp/.X11-unix/X{n}";
    private static string Lock(int n) => $"/tmp/.X{n}-lock";

    private static bool Free(int n)
    {
        if (!File.Exists(Lock(n))) return !File.Exists(Socket(n)) || TryDelete(Socket(n));
        // The lock holds the owner's process id; a lock whose owner is gone is stale.
        if (int.TryParse(ReadLock(n), out int pid) && Directory.Exists($"/proc/{pid}")) return false;
        return TryDelete(Lock(n)) && (!File.Exists(Socket(n)) || TryDelete(Socket(n)));
    }

    private static string ReadLock(int n)
    {
        try { return File.ReadAllText(Lock(n)).Trim(); }
        catch (IOException) { return ""; }
        catch (UnauthorizedAccessException) { return ""; }
    }

    private static bool TryDelete(string path)
    {
        try { File.Delete(path); return true; }
        catch (IOException) { return false; }
        catch (UnauthorizedAccessException) { return false; }
    }

    private const int SigTerm = 15;

    [DllImport("libc", SetLastError = true)]
    private static extern int kill(int pid, int sig);
}

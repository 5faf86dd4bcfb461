using System.Diagnostics;

namespace Desktop.Tests;

/// <summary>Runs the built desktop program (beside the tests) in a window, virtual when no display is set.</summary>
internal static class DesktopProcess
{
    public sealed record Result(int ExitCode, string Output);

    /// <summary>Whether the program can be given a display: a real one (DISPLAY) or a virtual one of the tests' own.</summary>
    public static bool HasDisplay() =>
        !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) || FindOnPath("Xvfb") != null;

    // One virtual screen serves every windowed run of the test process. Starting one per run (as
    // xvfb-run does) raced on the screen number and on xvfb-run's own clean-up, which then replaced
    // the program's exit code.
    private static readonly Lazy<string> SharedScreen = new(StartSharedScreen);

    public static Result Run(params string[] args)
    {
        if (!HasDisplay()) throw new InvalidOperationException("no display");
        var env = new Dictionary<string, string?>();
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) env["DISPLAY"] = SharedScreen.Value;
        return RunWith(Array.Empty<string>(), env, args);
    }

    private static string StartSharedScreen()
    {
        var (server, name) = Xvfb.Start(100, 40, 1280, 1024);
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Xvfb.Stop(server);
        return name;
    }

    /// <summary>Runs the program with no display, with <paramref name="env"/> set (null values unset).</summary>
    public static Result RunHeadless(IReadOnlyDictionary<string, string?> env, params string[] args) =>
        RunWith(Array.Empty<string>(), env, args);

    /// <summary>Runs the program under the command <paramref name="prefix"/> (a display, a tracer), with <paramref name="env"/> set.</summary>
    public static Result RunWith(string[] prefix, IReadOnlyDictionary<string, string?> env, params string[] args)
    {
        string dll = Path.Combine(AppContext.BaseDirectory, "Desktop.dll");
        string dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        var all = prefix.Concat(new[] { dotnet, dll }).Concat(args).ToArray();
        var psi = new ProcessStartInfo(all[0])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
            WorkingDirectory = AppContext.BaseDirectory,
        };
        foreach (var a in all.Skip(1)) psi.ArgumentList.Add(a);
        foreach (var (name, value) in env)
        {
            if (value == null) psi.Environment.Remove(name);
            else psi.Environment[name] = value;
        }
        using var p = Process.Start(psi) ?? throw new InvalidOperationException("could not start " + all[0]);
        var stdout = p.StandardOutput.ReadToEndAsync();
        var stderr = p.StandardError.ReadToEndAsync();
        if (!p.WaitForExit(TimeSpan.FromMinutes(3)))
        {
            p.Kill(entireProcessTree: true);
            throw new TimeoutException("the desktop program did not finish: " + string.Join(' ', args));
        }
        return new Result(p.ExitCode, stdout.Result + stderr.Result);
    }

    public static string? FindOnPath(string name)
    {
        foreach (var dir in (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator))
        {
            if (dir.Length == 0) continue;
            var full = Path.Combine(dir, name);
            if (File.Exists(full)) return full;
        }
        return null;
    }
}

using System.Diagnostics;

namespace Desktop.Tests;

/// <summary>Runs the built desktop program (beside the tests) in a window, virtual when no display is set.</summary>
internal static class DesktopProcess
{
    public sealed record Result(int ExitCode, string Output);

    /// <summary>The command prefix that gives the program a display, or null when none can be had.</summary>
    public static string[]? DisplayCommand()
    {
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) return Array.Empty<string>();
        var xvfb = FindOnPath("xvfb-run");
        return xvfb == null ? null : new[] { xvfb, "-a", "-s", "-screen 0 1280x1024x24" };
    }

    public static Result Run(params string[] args) =>
        RunWith(DisplayCommand() ?? throw new InvalidOperationException("no display"), new Dictionary<string, string?>(), args);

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

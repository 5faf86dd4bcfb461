using System.Diagnostics;
using Desktop.Input;
using Engine.UI;
using Tovask.Player;

namespace Desktop.Tests;

public sealed class QuickClickTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("desktop-click-").FullName;

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    // A touchpad tap: the pointer moves onto START, presses and lets go, all between two frames;
    // in a window of another shape START sits in the play area and the tap is taken there.
    [VirtualScreenTheory]
    [InlineData(540, 960)]
    [InlineData(450, 1000)]
    [InlineData(960, 700)]
    public void ATapInsideOneFrameOnStartStartsTheRun(int width, int height)
    {
        var area = PlayArea.For(width, height);
        var world = PlayAreaLayoutTests.Boot(area);
        var start = world.Ui.ScreenRect(PlayerActor.I.startBtn!.GetComponent<RectTransform>()!);

        using var screen = VirtualScreen.Start();
        using var game = StartGame(screen, width, height);
        // The window is placed after it opens, so its corner is looked up at every look.
        (int X, int Y) Corner() => screen.FindWindow("Gun Runner") is var (x, y) ? (x + area.X, y + area.Y) : (-1, -1);
        bool StartShown()
        {
            var c = Corner();
            // Away from the caption and the arrow: plain button green while START is shown.
            return c.X >= 0 && IsButtonGreen(screen.Pixel(c.X + (int)(start.X + 14), c.Y + (int)start.Center.Y));
        }
        Wait<bool>(() => StartShown() ? true : null, "START was never drawn");
        // The pointer waits elsewhere first, so a press taken at its old place would miss.
        screen.MovePointer(2, 2);
        Thread.Sleep(300);
        Assert.True(StartShown(), "START went away before the tap");

        var corner = Corner();
        screen.TapAt(corner.X + (int)start.Center.X, corner.Y + (int)start.Center.Y);

        Wait<bool>(() => StartShown() ? null : true, "the run did not start: START is still shown");
    }

    private static bool IsButtonGreen((byte R, byte G, byte B) c) => c.G > c.R + 60 && c.G > c.B + 30;

    private RunningGame StartGame(VirtualScreen screen, int width, int height)
    {
        var psi = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = AppContext.BaseDirectory,
        };
        foreach (var a in new[] { Path.Combine(AppContext.BaseDirectory, "Desktop.dll"), "--size", $"{width}x{height}", "--save-dir", _dir })
            psi.ArgumentList.Add(a);
        psi.Environment["DISPLAY"] = screen.Name;
        var p = Process.Start(psi)!;
        p.OutputDataReceived += (_, _) => { };
        p.ErrorDataReceived += (_, _) => { };
        p.BeginOutputReadLine();
        p.BeginErrorReadLine();
        return new RunningGame(p);
    }

    private sealed class RunningGame(Process process) : IDisposable
    {
        public void Dispose()
        {
            if (!process.HasExited) process.Kill(entireProcessTree: true);
            process.WaitForExit();
            process.Dispose();
        }
    }

    private static T Wait<T>(Func<T?> probe, string failure) where T : struct
    {
        var until = DateTime.UtcNow.AddSeconds(60);
        while (DateTime.UtcNow < until)
        {
            if (probe() is T found) return found;
            Thread.Sleep(50);
        }
        throw new Xunit.Sdk.XunitException(failure);
    }
}

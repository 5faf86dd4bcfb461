using System.Diagnostics;
using Desktop.Input;
using Engine.UI;
using Tovask.Player;

namespace Desktop.Tests;

public sealed class QuickClickTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("desktop-click-").FullName;

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    // A touchpad tap: the pointer moves onto START, presses and lets go, all between two frames.
    [VirtualScreenFact]
    public void ATapInsideOneFrameOnStartStartsTheRun()
    {
        var area = PlayArea.For(540, 960);
        var world = PlayAreaLayoutTests.Boot(area);
        var start = world.Ui.ScreenRect(PlayerActor.I.startBtn!.GetComponent<RectTransform>()!);

        using var screen = VirtualScreen.Start();
        using var game = StartGame(screen);
        var corner = Wait(() => screen.FindWindow("Gun Runner"), "the window never opened");
        // Away from the caption and the arrow: plain button green while START is shown.
        int probeX = corner.X + (int)(start.X + 14), probeY = corner.Y + (int)start.Center.Y;
        Wait<bool>(() => IsButtonGreen(screen.Pixel(probeX, probeY)) ? true : null, "START was never drawn");
        // The pointer waits elsewhere first, so a press taken at its old place would miss.
        screen.MovePointer(2, 2);
        Thread.Sleep(300);
        Assert.True(IsButtonGreen(screen.Pixel(probeX, probeY)), "START went away before the tap");

        screen.TapAt(corner.X + (int)start.Center.X, corner.Y + (int)start.Center.Y);

        Wait<bool>(() => IsButtonGreen(screen.Pixel(probeX, probeY)) ? null : true, "the run did not start: START is still shown");
    }

    private static bool IsButtonGreen((byte R, byte G, byte B) c) => c.G > c.R + 60 && c.G > c.B + 30;

    private RunningGame StartGame(VirtualScreen screen)
    {
        var psi = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = AppContext.BaseDirectory,
        };
        foreach (var a in new[] { Path.Combine(AppContext.BaseDirectory, "Desktop.dll"), "--size", "540x960", "--save-dir", _dir })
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

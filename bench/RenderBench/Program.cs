using System.Diagnostics;
using System.Globalization;
using Desktop.Rendering;
using Engine;
using Raylib_cs;

namespace RenderBench;

/// <summary>
/// Frame time of the desktop renderer against a bare Raylib loop drawing the same picture, in one
/// window (540x960, no frame cap, no vsync). Run under a display, e.g.
/// <c>xvfb-run -a -s "-screen 0 1280x1024x24" dotnet run -c Release --project bench/RenderBench -- [frames]</c>.
/// </summary>
public static class Program
{
    private const int Warmup = 60;

    public static int Main(string[] args)
    {
        int frames = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 600;
        string? shot = args.Length > 1 ? Path.GetFullPath(args[1]) : null;
        Log.WriteToConsole = false;
        // Raylib's start-up lines name the GL driver the figures were taken on.
        Raylib.SetTraceLogLevel(TraceLogLevel.Info);
        Raylib.InitWindow(540, 960, "RenderBench");
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTargetFPS(0);

        var engine = new FrameStats();
        var world = BenchScene.Boot(new WorldOptions { SaveToDisk = false, Seed = 1 });
        var input = new BenchInput();
        world.Input.Source = input;
        using (var renderer = new FrameRenderer())
        {
            var sw = new Stopwatch();
            for (int i = 0; i < Warmup + frames; i++)
            {
                sw.Restart();
                world.Tick(1f / 60f);
                Raylib.BeginDrawing();
                renderer.Draw(world);
                if (shot != null && i == Warmup + frames - 1) Desktop.Screenshot.Save(shot);
                Raylib.EndDrawing();
                if (i >= Warmup) engine.Add(sw.Elapsed.TotalMilliseconds);
            }
        }
        world.Quit();

        var bare = new FrameStats();
        using (var loop = new BareLoop())
        {
            var sw = new Stopwatch();
            for (int i = 0; i < Warmup + frames; i++)
            {
                sw.Restart();
                loop.Frame();
                if (i >= Warmup) bare.Add(sw.Elapsed.TotalMilliseconds);
            }
        }
        Raylib.CloseWindow();

        var inv = CultureInfo.InvariantCulture;
        Console.WriteLine(string.Format(inv, "frames measured: {0} (after {1} warm-up) at 540x960", frames, Warmup));
        Console.WriteLine(string.Format(inv, "engine renderer: median {0:F2} ms, p95 {1:F2} ms", engine.Median, engine.P95));
        Console.WriteLine(string.Format(inv, "bare raylib:     median {0:F2} ms, p95 {1:F2} ms", bare.Median, bare.P95));
        Console.WriteLine(string.Format(inv, "ratio (median):  {0:F2}x   ratio (p95): {1:F2}x", engine.Median / bare.Median, engine.P95 / bare.P95));
        return 0;
    }

    private sealed class BenchInput : Engine.Input.IInputSource
    {
        public Engine.Input.RawInput Read() => new()
        {
            ScreenSize = new System.Numerics.Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()),
        };
    }
}

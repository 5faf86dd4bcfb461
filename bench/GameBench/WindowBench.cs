using System.Diagnostics;
using Desktop.Rendering;
using Game.Tests.Loop;
using Raylib_cs;
using Tovask.Player;

namespace GameBench;

/// <summary>
/// The desktop window at 540x960 (no frame cap, no vsync) on the densest layout, played by the test
/// player: whole frames (tick, 3D scene, labels, UI, buffer swap) are timed, and the figure is the
/// frames of the level-end waves. Game time runs at a fixed 1/60 s per frame, so every run plays the
/// same game whatever the frame time. Needs a display, e.g. under
/// <c>xvfb-run -a -s "-screen 0 1280x1024x24"</c>.
/// </summary>
internal static class WindowBench
{
    private const float Frame = 1f / 60f;

    public static int Run(double seconds)
    {
        int wanted = (int)Math.Round(seconds * 60);
        Raylib.SetTraceLogLevel(TraceLogLevel.Info);
        Raylib.InitWindow(540, 960, "GameBench");
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTargetFPS(0);

        var world = Layouts.Boot();
        var system = LevelSystem.I;
        var (number, layout, items) = Layouts.Densest(system);
        Layouts.Seasoned();
        var player = new TestPlayer(world);
        var waves = new FrameStats();
        var track = new FrameStats();
        int runs = 0;
        using (var renderer = new FrameRenderer())
        {
            var sw = new Stopwatch();
            while (waves.Count < wanted && runs < 50)
            {
                system.LoadCustomLevel(number);
                bool started = false;
                for (int f = 0; f < 60 * 120; f++)
                {
                    sw.Restart();
                    player.Decide();
                    var state = PlayerActor.currentState;
                    world.Tick(Frame);
                    Raylib.BeginDrawing();
                    renderer.Draw(world);
                    Raylib.EndDrawing();
                    double ms = sw.Elapsed.TotalMilliseconds;
                    // The first run warms up (shaders, meshes, fonts, pools).
                    if (runs > 0 && LevelSystem.IsPlaying)
                    {
                        if (state == PlayerState.LevelEnd) { if (waves.Count < wanted) waves.Add(ms); }
                        else if (state == PlayerState.Playing) track.Add(ms);
                    }
                    if (LevelSystem.IsPlaying) started = true;
                    else if (started) break;
                }
                runs++;
            }
        }
        world.Quit();
        Raylib.CloseWindow();

        Console.WriteLine($"machine: {Layouts.Machine()}");
        Console.WriteLine($"layout: level {number} ({layout.Name}, {items} placed items), 540x960, {runs} runs (1 warm-up)");
        Console.WriteLine($"level-end waves: {waves.Count} frames, median {waves.Median:F2} ms, p95 {waves.P95:F2} ms, max {waves.Max:F2} ms (goal: p95 <= 16.7 ms)");
        Console.WriteLine($"track before the finish: {track.Count} frames, median {track.Median:F2} ms, p95 {track.P95:F2} ms");
        return 0;
    }
}

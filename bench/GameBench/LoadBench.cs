using System.Diagnostics;
using Tovask.Player;

namespace GameBench;

/// <summary>
/// <c>LevelSystem.LoadLevel</c> of the densest layout: the call itself (the old layout is destroyed at
/// the end of the frame, the level end placed when the layout starts, next frame), timed over many loads.
/// </summary>
internal static class LoadBench
{
    public static int Run(int count)
    {
        var world = Layouts.Boot();
        var system = LevelSystem.I;
        var (number, layout, items) = Layouts.Densest(system);
        var call = new FrameStats();
        var withFrames = new FrameStats();
        var bytes = new FrameStats();
        var sw = new Stopwatch();
        for (int i = 0; i < count + 5; i++)
        {
            // The saved index picks the layout; LoadLevel reads it.
            LevelSystem.SaveValue("levelIndex", number - 1);
            LevelSystem.SaveValue("playedLevelCount", number - 1);
            long a0 = GC.GetAllocatedBytesForCurrentThread();
            sw.Restart();
            system.LoadLevel(false);
            var callTime = sw.Elapsed.TotalMilliseconds;
            // The frames that finish it: the old layout's destroy, the new one's starts and its level end.
            world.Tick(1f / 60f);
            world.Tick(1f / 60f);
            sw.Stop();
            long allocated = GC.GetAllocatedBytesForCurrentThread() - a0;
            if (i < 5) continue;
            call.Add(callTime);
            withFrames.Add(sw.Elapsed.TotalMilliseconds);
            bytes.Add(allocated);
            world.Tick(1f / 60f);
        }
        Console.WriteLine($"machine: {Layouts.Machine()}");
        Console.WriteLine($"layout: level {number} ({layout.Name}, {items} placed items); {count} loads after 5 warm-up");
        Console.WriteLine($"LoadLevel call: median {call.Median:F3} ms, p95 {call.P95:F3} ms, max {call.Max:F3} ms (goal: <= 5 ms)");
        Console.WriteLine($"with the two frames that finish it: median {withFrames.Median:F3} ms, p95 {withFrames.P95:F3} ms");
        Console.WriteLine($"allocated per load: {bytes.Median / 1024:F0} KiB (median)");
        world.Quit();
        return 0;
    }
}

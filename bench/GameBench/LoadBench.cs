using System.Diagnostics;
using Tovask.Player;

namespace GameBench;

/// <summary>
/// <c>LevelSystem.LoadLevel</c> of the densest layout: the call itself (the old layout is destroyed at
/// the end of the frame, the level end placed when the layout starts, next frame), timed over many loads.
/// With <c>LOAD_TYPES=1</c> in the environment it also prints a sampled breakdown of the bytes by type
/// and the objects and components of the built layout.
/// </summary>
internal static class LoadBench
{
    // The runtime recompiles the load's code optimised only after a few hundred loads: by default the
    // figures are of that steady state; a short warm-up shows the first loads of a process.
    public const int DefaultWarmUp = 300;

    public static int Run(int count, int warmUp = DefaultWarmUp)
    {
        var world = Layouts.Boot();
        var system = LevelSystem.I;
        var (number, layout, items) = Layouts.Densest(system);
        var call = new FrameStats();
        var withFrames = new FrameStats();
        var bytes = new FrameStats();
        var sw = new Stopwatch();
        using var sampler = Environment.GetEnvironmentVariable("LOAD_TYPES") != null ? new AllocationSampler() : null;
        long inCall = 0, inFirstFrame = 0, inSecondFrame = 0;
        int collections = 0;
        var withCollection = new FrameStats();
        var withoutCollection = new FrameStats();
        for (int i = 0; i < count + warmUp; i++)
        {
            bool counted = i >= warmUp;
            // The saved index picks the layout; LoadLevel reads it.
            LevelSystem.SaveValue("levelIndex", number - 1);
            LevelSystem.SaveValue("playedLevelCount", number - 1);
            int gen0 = GC.CollectionCount(0);
            if (sampler != null) sampler.On = counted;
            long a0 = GC.GetAllocatedBytesForCurrentThread();
            sw.Restart();
            system.LoadLevel(false);
            var callTime = sw.Elapsed.TotalMilliseconds;
            long a1 = GC.GetAllocatedBytesForCurrentThread();
            // The frames that finish it: the old layout's destroy, the new one's starts and its level end.
            world.Tick(1f / 60f);
            long a2 = GC.GetAllocatedBytesForCurrentThread();
            world.Tick(1f / 60f);
            sw.Stop();
            long a3 = GC.GetAllocatedBytesForCurrentThread();
            if (sampler != null) sampler.On = false;
            if (!counted) continue;
            call.Add(callTime);
            withFrames.Add(sw.Elapsed.TotalMilliseconds);
            bytes.Add(a3 - a0);
            inCall += a1 - a0;
            inFirstFrame += a2 - a1;
            inSecondFrame += a3 - a2;
            if (GC.CollectionCount(0) != gen0) { collections++; withCollection.Add(callTime); } else withoutCollection.Add(callTime);
            world.Tick(1f / 60f);
        }
        Console.WriteLine($"machine: {Layouts.Machine()}");
        Console.WriteLine($"layout: level {number} ({layout.Name}, {items} placed items); {count} loads after {warmUp} warm-up");
        Console.WriteLine($"LoadLevel call: median {call.Median:F3} ms, p95 {call.P95:F3} ms ({call.P95 / call.Median:F2}x), max {call.Max:F3} ms (goal: p95 <= 1.5x median, <= 5 ms)");
        Console.WriteLine($"with the two frames that finish it: median {withFrames.Median:F3} ms, p95 {withFrames.P95:F3} ms");
        Console.WriteLine($"allocated per load: {bytes.Median / 1024:F0} KiB (median; goal: <= 256 KiB): the call {inCall / 1024.0 / count:F0}, "
            + $"the first frame {inFirstFrame / 1024.0 / count:F0}, the second {inSecondFrame / 1024.0 / count:F0} (means)");
        Console.WriteLine($"loads with a gen-0 collection in them: {collections} of {count}; their call median {withCollection.Median:F3} ms; "
            + $"the others' call median {withoutCollection.Median:F3} ms, p95 {withoutCollection.P95:F3} ms");
        var secondHalf = new FrameStats();
        for (int k = call.Count / 2; k < call.Count; k++) secondHalf.Add(call[k]);
        // The runtime recompiles the load's code optimised only after many loads; the later half shows the warm code.
        Console.WriteLine($"the later half of the loads: call median {secondHalf.Median:F3} ms, p95 {secondHalf.P95:F3} ms ({secondHalf.P95 / secondHalf.Median:F2}x)");
        if (sampler != null) Breakdown(sampler, LevelSystem.currentLevel!.SceneObject);
        world.Quit();
        return 0;
    }

    private static void Breakdown(AllocationSampler sampler, Engine.SceneObject level)
    {
        long total = sampler.Samples.Values.Sum();
        Console.WriteLine($"sampled bytes by type ({total} samples of about 100 KB):");
        foreach (var (type, n) in sampler.Samples.OrderByDescending(k => k.Value).Take(25))
            Console.WriteLine($"  {100.0 * n / total,5:F1} %  {type}");
        var components = new Dictionary<string, int>();
        int objects = 0;
        void Walk(Engine.SceneObject o)
        {
            objects++;
            foreach (var c in o.GetComponents<Engine.Component>())
                components[c.GetType().Name] = components.GetValueOrDefault(c.GetType().Name) + 1;
            foreach (var child in o.Transform.Children) Walk(child.SceneObject);
        }
        Walk(level);
        Console.WriteLine($"the built layout: {objects} objects; components: "
            + string.Join(", ", components.OrderByDescending(k => k.Value).Take(12).Select(k => $"{k.Key} {k.Value}")));
    }
}

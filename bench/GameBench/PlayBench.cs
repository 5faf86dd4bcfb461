using System.Diagnostics;
using Engine;
using Game.Tests.Loop;
using Tovask.Player;

namespace GameBench;

/// <summary>
/// The densest layout played headless by the test player, over and over, until the given seconds of
/// game time at 60 frames per second have been measured. The first two runs are a warm-up (pools
/// fill, code is compiled); then every frame of a run in progress is timed and its allocations counted
/// (<see cref="GC.GetAllocatedBytesForCurrentThread"/> around the tick; the test player's own
/// reading of the scene happens outside it). Loads and end screens are
/// reported apart: they are not the steady state.
/// </summary>
internal static class PlayBench
{
    private const float Frame = 1f / 60f;
    private const int SettleFrames = 10;
    // Two: the first fills the pools, the second still grows the tween store once or twice.
    private const int WarmUpRuns = 2;
    private const int MaxRunFrames = 60 * 90;

    public static int Run(double seconds)
    {
        var world = Layouts.Boot();
        var system = LevelSystem.I;
        var (number, layout, items) = Layouts.Densest(system);
        Layouts.Seasoned();
        var player = new TestPlayer(world);
        int wanted = (int)Math.Round(seconds * 60);

        var ms = new FrameStats();
        var bytes = new FrameStats();
        long otherBytes = 0, otherFrames = 0;
        int runs = 0, wins = 0, losses = 0;
        var allocating = new Dictionary<string, (int Frames, long Bytes)>();
        var sw = new Stopwatch();

        while (ms.Count < wanted)
        {
            bool warmUp = runs < WarmUpRuns;
            system.LoadCustomLevel(number);
            bool started = false;
            int playingFrames = 0;
            for (int f = 0; f < MaxRunFrames; f++)
            {
                player.Decide();
                var state = PlayerActor.currentState;
                bool running = LevelSystem.IsPlaying && state is PlayerState.Playing or PlayerState.LevelEnd or PlayerState.BonusLevelEnding;
                long a0 = GC.GetAllocatedBytesForCurrentThread();
                sw.Restart();
                world.Tick(Frame);
                sw.Stop();
                long allocated = GC.GetAllocatedBytesForCurrentThread() - a0;

                if (running) playingFrames++;
                bool measured = !warmUp && running && playingFrames > SettleFrames && ms.Count < wanted;
                if (measured)
                {
                    ms.Add(sw.Elapsed.TotalMilliseconds);
                    bytes.Add(allocated);
                    if (allocated > 0)
                    {
                        string key = state.ToString();
                        allocating.TryGetValue(key, out var sum);
                        allocating[key] = (sum.Frames + 1, sum.Bytes + allocated);
                    }
                }
                else if (!warmUp)
                {
                    otherBytes += allocated;
                    otherFrames++;
                }

                if (LevelSystem.IsPlaying) started = true;
                if (started && !LevelSystem.IsPlaying)
                {
                    if (PlayerActor.currentState == PlayerState.Fail) losses++; else wins++;
                    break;
                }
                // Until a layout's level end can finish a run, the end of the stretch does.
                if (started && Movement.I.Transform.Position.Z < layout.levelEndSpawnPosition!.LocalPosition.Z - 400f) break;
            }
            // A few frames of the end of the run before the next load.
            for (int f = 0; f < 30; f++) player.Tick();
            runs++;
        }

        Console.WriteLine($"machine: {Layouts.Machine()}");
        Console.WriteLine($"layout: level {number} ({layout.Name}, {items} placed items); {runs} runs ({wins} won, {losses} lost, {WarmUpRuns} warm-up)");
        Console.WriteLine($"measured: {ms.Count} frames = {ms.Count / 60.0:F1} s of game time at 60 fps");
        Console.WriteLine($"frame time: median {ms.Median:F4} ms, p95 {ms.P95:F4} ms, p99 {ms.Percentile(0.99):F4} ms, max {ms.Max:F3} ms (goal: median <= 0.3 ms)");
        Console.WriteLine($"allocated in steady state: {bytes.Mean:F1} B/frame mean, {bytes.Sum:F0} B in all, {allocating.Values.Sum(v => v.Frames)} frames allocating (goal: 0 B/frame)");
        foreach (var (state, v) in allocating) Console.WriteLine($"  while {state}: {v.Frames} frames, {v.Bytes} B");
        Console.WriteLine($"outside the steady state (settling after a load, end of run): {otherFrames} frames, {otherBytes} B");
        world.Quit();
        return 0;
    }
}

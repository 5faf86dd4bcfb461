using System.Diagnostics;
using Engine;
using Game.Tests.Loop;
using Managers;
using Tovask.Player;

namespace GameBench;

/// <summary>
/// The won screen of the densest layout, measured as <see cref="PlayBench"/> measures play: the test
/// player wins the run, then the screen stays up untouched (the multiplier bar swinging, the skin
/// set's card filling, the set's offer when the card is full) while every tick is timed and its
/// allocations counted. The first showing is
/// a warm-up, and the first half second of each showing (its opening) is reported apart.
/// </summary>
internal static class WonBench
{
    private const float Frame = 1f / 60f;
    private const int OpeningFrames = 30;
    private const int MaxRunFrames = 60 * 120;

    public static int Run(int showings)
    {
        var world = Layouts.Boot();
        var system = LevelSystem.I;
        var (number, layout, items) = Layouts.Densest(system);
        Layouts.Seasoned();
        var player = new TestPlayer(world);
        var ui = UIManager.I;

        var ms = new FrameStats();
        var bytes = new FrameStats();
        long openingBytes = 0;
        int measuredShowings = 0;
        var sw = new Stopwatch();
        for (int showing = 0; showing <= showings; showing++)
        {
            system.LoadCustomLevel(number);
            int f = 0;
            for (; f < MaxRunFrames && ui.state != UIState.Won; f++) player.Tick();
            if (ui.state != UIState.Won)
            {
                Console.WriteLine($"no won screen: {player.Describe()}");
                return 1;
            }
            bool warmUp = showing == 0;
            // The won screen, and the skin set's offer that follows it when the card's fill completes.
            for (int i = 0; i < OpeningFrames + 8 * 60 && ui.state is UIState.Won or UIState.WeaponSkinOffer; i++)
            {
                long a0 = GC.GetAllocatedBytesForCurrentThread();
                sw.Restart();
                world.Tick(Frame);
                sw.Stop();
                long allocated = GC.GetAllocatedBytesForCurrentThread() - a0;
                if (warmUp) continue;
                if (i < OpeningFrames) { openingBytes += allocated; continue; }
                ms.Add(sw.Elapsed.TotalMilliseconds);
                bytes.Add(allocated);
            }
            if (!warmUp) measuredShowings++;
        }

        int allocating = 0;
        for (int i = 0; i < bytes.Count; i++) if (bytes[i] > 0) allocating++;
        Console.WriteLine($"machine: {Layouts.Machine()}");
        Console.WriteLine($"layout: level {number} ({layout.Name}, {items} placed items); {measuredShowings} won screens after 1 warm-up, up to 8 s each");
        Console.WriteLine($"frame time: median {ms.Median:F4} ms, p95 {ms.P95:F4} ms, max {ms.Max:F3} ms over {ms.Count} frames");
        Console.WriteLine($"allocated on the won screen: {bytes.Mean:F1} B/frame mean, {bytes.Sum:F0} B in all, {allocating} frames allocating (goal: 0 frames)");
        Console.WriteLine($"its opening (first {OpeningFrames} frames of each showing): {openingBytes} B");
        world.Quit();
        return 0;
    }
}

/*
 * Measures a world tick whose work is resuming endless routines, half yielding null and half a
 * timed wait. Setup starts them and runs the world briefly, so start-up cost stays out of the
 * figures.
 */
using System.Collections;
using BenchmarkDotNet.Attributes;
using Engine;

namespace Bench;

/// <summary>One frame with 1,000 routines resuming on frame and reused time waits: must allocate nothing.</summary>
[MemoryDiagnoser]
[ShortRunJob]
public class RoutineBenchmarks
{
    private World _world = null!;

    [GlobalSetup]
    public void Setup()
    {
        Log.WriteToConsole = false;
        _world = new World(new WorldOptions { SaveToDisk = false });
        for (int i = 0; i < 1_000; i++)
        {
            var host = new SceneObject("r" + i).AddComponent<EmptyUpdate>();
            host.StartRoutine(i % 2 == 0 ? EveryFrame() : EveryTwentieth());
        }
        _world.Run(3);
    }

    private static IEnumerator EveryFrame()
    {
        while (true) yield return null;
    }

    private static IEnumerator EveryTwentieth()
    {
        // One wait object serves the whole loop; creating it inside would allocate on every pass.
        var wait = new WaitSeconds(0.02f);
        while (true) yield return wait;
    }

    [Benchmark]
    public void TickWithRoutines() => _world.Tick(1f / 60f);
}

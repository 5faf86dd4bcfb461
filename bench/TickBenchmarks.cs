using BenchmarkDotNet.Attributes;
using Engine;

namespace Bench;

/// <summary>One frame of a world full of behaviours that do nothing: what the engine itself costs.</summary>
[MemoryDiagnoser]
[ShortRunJob]
public class TickBenchmarks
{
    private World _world = null!;

    [Params(10_000)]
    public int Behaviours { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        Log.WriteToConsole = false;
        _world = new World(new WorldOptions { SaveToDisk = false });
        for (int i = 0; i < Behaviours; i++) new SceneObject("b" + i).AddComponent<EmptyUpdate>();
        _world.Run(3); // starts are done and the update list is settled
    }

    [Benchmark]
    public void Tick() => _world.Tick(1f / 60f);
}

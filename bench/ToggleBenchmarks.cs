using BenchmarkDotNet.Attributes;
using Engine;

namespace Bench;

/// <summary>
/// A frame in which 100 of 10,000 updating objects are switched off and on again outside the
/// update pass, as a pool does when it parks and respawns bullets from trigger callbacks.
/// </summary>
[MemoryDiagnoser]
[ShortRunJob]
public class ToggleBenchmarks
{
    private World _world = null!;
    private SceneObject[] _objects = null!;
    private int _next;

    [GlobalSetup]
    public void Setup()
    {
        Log.WriteToConsole = false;
        _world = new World(new WorldOptions { SaveToDisk = false });
        _objects = new SceneObject[10_000];
        for (int i = 0; i < _objects.Length; i++)
        {
            _objects[i] = new SceneObject("b" + i);
            _objects[i].AddComponent<EmptyUpdate>();
        }
        _world.Run(3);
    }

    [Benchmark]
    public void TickToggling100()
    {
        for (int i = 0; i < 100; i++)
        {
            var o = _objects[(_next + i * 97) % _objects.Length];
            o.SetActive(false);
            o.SetActive(true);
        }
        _next = (_next + 1) % _objects.Length;
        _world.Tick(1f / 60f);
    }
}

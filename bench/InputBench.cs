using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine;
using Engine.Input;

namespace Bench;

/// <summary>Sampling a held, moving pointer and reading the mouse axis: what input costs every frame of a drag.</summary>
[MemoryDiagnoser]
[ShortRunJob]
public class InputBench
{
    private World _world = null!;
    private readonly ScriptedInput _script = new();
    private int _step;

    [GlobalSetup]
    public void Setup()
    {
        Log.WriteToConsole = false;
        _world = new World(new WorldOptions { SaveToDisk = false });
        _world.Input.Source = _script;
        _script.Press(new Vector2(5, 5));
        _world.Tick(1f / 60f);
    }

    [Benchmark]
    public float SampleHeldPointer()
    {
        _script.MoveTo(new Vector2(5 + (_step++ & 255), 5));
        _world.Input.Sample();
        return _world.Input.GetAxis("Mouse X");
    }
}

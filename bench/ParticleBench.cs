/*
 * Setup prepares one emitter, and each benchmark call advances that same emitter, so its state
 * carries over from call to call.
 */
using BenchmarkDotNet.Attributes;
using Engine;
using Engine.Rendering;

namespace Bench;

/// <summary>One step of a looping emitter at a steady 120 particles a second, its store full.</summary>
[MemoryDiagnoser]
[ShortRunJob]
public class ParticleBench
{
    private World _world = null!;
    private ParticleEmitter _emitter = null!;

    [GlobalSetup]
    public void Setup()
    {
        Log.WriteToConsole = false;
        _world = new World(new WorldOptions { SaveToDisk = false });
        var o = new SceneObject("fx");
        // Inactive while it is configured, so activation comes only after the settings are in
        // place.
        o.SetActive(false);
        _emitter = o.AddComponent<ParticleEmitter>();
        _emitter.EmissionRate = 120f;
        _emitter.Loop = true;
        _emitter.Lifetime = 0.3f;
        _emitter.MaxParticles = 64;
        o.SetActive(true);
        // 30 steps make 0.5 s, past the 0.3 lifetime, before any timing starts.
        for (int i = 0; i < 30; i++) _emitter.Simulate(1f / 60f);
    }

    [Benchmark]
    public int Simulate()
    {
        _emitter.Simulate(1f / 60f);
        return _emitter.ParticleCount;
    }
}

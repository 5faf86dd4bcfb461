using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine;
using Engine.Rendering;
using Engine.Tweening;

namespace Bench;

/// <summary>
/// One frame of the tween runner with 1,000 tweens running, each replaced by a new one from its
/// complete callback (about 30 tweens end and start per frame): moves, scales, rotations, fades and
/// punches. The figures to watch: time per frame and 0 B allocated per frame.
/// </summary>
[MemoryDiagnoser]
public class TweenBench
{
    private const int Count = 1000;
    private const float Dt = 1f / 60f;
    private World _world = null!;

    private sealed class Mover
    {
        private readonly Transform _t;
        private readonly ShapeRenderer _renderer;
        private readonly Action _next;
        private uint _seed;
        private int _step;

        public Mover(Transform t, ShapeRenderer renderer, uint seed)
        {
            _t = t;
            _renderer = renderer;
            _seed = seed;
            _next = Next;
        }

        private float Random01()
        {
            _seed = _seed * 1664525u + 1013904223u;
            return (_seed >> 8) / 16777216f;
        }

        public void Next()
        {
            float d = 0.25f + 0.75f * Random01();
            Tween tween = (_step++ % 5) switch
            {
                0 => _t.DoMove(new Vector3(Random01() * 10f, 0f, Random01() * 10f), d),
                1 => _t.DoScale(0.5f + Random01(), d).SetEase(Ease.OutBack),
                2 => _t.DoRotate(new Vector3(0f, Random01() * 360f, 0f), d),
                3 => _renderer.Material.DoFade(Random01(), d, _renderer),
                _ => _t.DoPunchScale(new Vector3(0.2f, 0.2f, 0.2f), d),
            };
            tween.OnComplete(_next);
        }
    }

    [GlobalSetup]
    public void Setup()
    {
        Log.WriteToConsole = false;
        _world = new World(new WorldOptions { SaveToDisk = false });
        for (int i = 0; i < Count; i++)
        {
            var o = new SceneObject("mover " + i);
            var r = o.AddComponent<ShapeRenderer>();
            new Mover(o.Transform, r, (uint)i * 7919u + 1u).Next();
        }
        // Reach the steady state: pools, lists and indexes at their working size.
        for (int i = 0; i < 600; i++) _world.Tweens.Update(Dt, Dt);
    }

    /// <summary>The tween phase of one frame.</summary>
    [Benchmark]
    public void TweenUpdate() => _world.Tweens.Update(Dt, Dt);

    /// <summary>A whole engine frame around it (no behaviours).</summary>
    [Benchmark]
    public void WorldTick() => _world.Tick(Dt);
}

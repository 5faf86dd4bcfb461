using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine;
using Engine.Physics;
using Engine.Pooling;

namespace Bench;

/// <summary>
/// One physics step of a busy track: 500 colliders spread along 1,000 units (box and capsule
/// targets, sphere pickups, turned solid obstacles) and 60 bullets at 100 units a second
/// (kinematic bodies with small sphere triggers, moved by code as the game moves them). Each bullet
/// flies 40 units, then goes back to its pool and comes out again at another muzzle position, so the
/// step includes the pool's recycling and the contacts' enter and exit callbacks.
/// Goal: at most 0.3 ms and 0 B a step.
/// </summary>
[MemoryDiagnoser]
[ShortRunJob]
public class PhysicsBench
{
    private const int Colliders = 500;
    private const int Bullets = 60;
    private const float Track = 1000f;
    private const float Range = 40f;
    private const float StepSeconds = 0.02f;
    private static readonly Vector3 Flight = new(0, 0, 100f * StepSeconds);

    private World _world = null!;
    private Pool _pool = null!;
    private SceneObject _bullet = null!;
    private readonly SceneObject[] _flying = new SceneObject[Bullets];
    private readonly float[] _travelled = new float[Bullets];
    private int _shots;

    [GlobalSetup]
    public void Setup()
    {
        Log.WriteToConsole = false;
        _world = new World(new WorldOptions { SaveToDisk = false, Seed = 7 });
        for (int i = 0; i < Colliders; i++)
        {
            var o = new SceneObject("thing");
            o.Transform.Position = new Vector3(Rand.Range(-4f, 4f), Rand.Range(0f, 2f), i * (Track / Colliders) + Rand.Range(0f, 1.5f));
            switch (i % 4)
            {
                case 0:
                    o.AddComponent<BoxCollider>().IsTrigger = true;
                    o.AddComponent<PhysicsBenchTarget>();
                    break;
                case 1:
                    var pickup = o.AddComponent<SphereCollider>();
                    pickup.IsTrigger = true;
                    pickup.Radius = 0.4f;
                    break;
                case 2:
                    o.Transform.EulerAngles = new Vector3(0, Rand.Range(0f, 90f), 0);
                    o.AddComponent<BoxCollider>().Size = new Vector3(2, 1, 0.5f);
                    break;
                default:
                    o.AddComponent<CapsuleCollider>().IsTrigger = true;
                    o.AddComponent<PhysicsBenchTarget>();
                    break;
            }
        }

        _bullet = SceneObject.CreateTemplate("bullet");
        var shape = _bullet.AddComponent<SphereCollider>();
        shape.Radius = 0.1f;
        shape.IsTrigger = true;
        var body = _bullet.AddComponent<Rigidbody>();
        body.IsKinematic = true;
        body.UseGravity = false;
        body.ContinuousDetection = true;

        _pool = _world.Pools["bullets"];
        _pool.Prewarm(_bullet, Bullets + 4);
        for (int i = 0; i < Bullets; i++)
        {
            _flying[i] = _pool.Spawn(_bullet, Muzzle(), Quaternion.Identity);
            _travelled[i] = i % (int)Range;
        }
        for (int i = 0; i < 500; i++) Step();
    }

    /// <summary>Where the next shot starts: spread over the track and across its width.</summary>
    private Vector3 Muzzle()
    {
        int n = _shots++;
        return new Vector3((n * 7 % 9) - 4f, (n % 3) * 0.8f, (n * 37.3f) % (Track - Range));
    }

    [Benchmark]
    public void Step()
    {
        for (int i = 0; i < Bullets; i++)
        {
            if (_travelled[i] >= Range)
            {
                _pool.Despawn(_flying[i]);
                _flying[i] = _pool.Spawn(_bullet, Muzzle(), Quaternion.Identity);
                _travelled[i] = 0f;
                continue;
            }
            _flying[i].Transform.Position += Flight;
            _travelled[i] += Flight.Z;
        }
        _world.Physics.Step(StepSeconds);
    }
}

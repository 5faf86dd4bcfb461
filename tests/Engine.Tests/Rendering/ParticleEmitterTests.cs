/*
 * Checks particle emitters by stepping a world in fixed ticks and counting or inspecting live
 * particles. NewEmitter builds an emitter that wakes with its settings in place, and the tests
 * then drive time through the shared world field, which exists before a test body runs because it
 * is a field initializer. The expected counts follow from burst, rate, duration and lifetime. The
 * last test also watches the graphics system's pool of particle stores, to show that a store
 * passes to a new emitter without the old one reaching into it.
 */
using System.Numerics;
using Engine;
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public class ParticleEmitterTests
{
    private const float Dt = 1f / 60f;
    private readonly World _world = new(new WorldOptions { SaveToDisk = false });

    /// <summary>
    /// The object is switched off before the component is added, so the emitter does not wake until
    /// setup has run. Added to an active object, it would burst with default settings before the
    /// caller could change them.
    /// </summary>
    private static ParticleEmitter NewEmitter(Action<ParticleEmitter> setup)
    {
        var o = new SceneObject("fx");
        o.SetActive(false);
        var e = o.AddComponent<ParticleEmitter>();
        setup(e);
        o.SetActive(true);
        return e;
    }

    [Fact]
    public void Play_on_awake_bursts_and_the_particles_die_after_their_lifetime()
    {
        var e = NewEmitter(e => { e.Burst = 10; e.Lifetime = 0.5f; });
        Assert.Equal(10, e.ParticleCount);
        Assert.True(e.IsPlaying);

        // The checks straddle the limits: 0.45 s is short of the 0.5 s lifetime, 0.55 s is past
        // it, and the last run reaches 1.05 s, just past the duration.
        _world.RunSeconds(0.45f, Dt);
        Assert.Equal(10, e.ParticleCount);
        _world.RunSeconds(0.1f, Dt);
        Assert.Equal(0, e.ParticleCount);
        // The play's duration (1 s) is not over yet, so it still counts as playing.
        Assert.True(e.IsPlaying);

        _world.RunSeconds(0.5f, Dt);
        Assert.False(e.IsPlaying);
    }

    [Theory]
    [InlineData(5, 3, 3)]
    [InlineData(5, 8, 5)]
    [InlineData(0, 4, 0)]
    public void Bursts_are_capped_at_max_particles(int max, int burst, int expected)
    {
        // A burst of 8 with room for 5 gives 5, and a maximum of 0 is valid and gives none.
        var e = NewEmitter(e => { e.MaxParticles = max; e.Burst = burst; });
        Assert.Equal(expected, e.ParticleCount);
    }

    [Fact]
    public void Rate_emission_runs_for_the_duration_and_a_loop_bursts_each_cycle()
    {
        var once = NewEmitter(e => { e.Burst = 0; e.EmissionRate = 30f; e.Duration = 1f; e.Lifetime = 10f; e.MaxParticles = 200; });
        var looped = NewEmitter(e => { e.Burst = 5; e.Duration = 0.5f; e.Loop = true; e.Lifetime = 10f; e.MaxParticles = 200; });
        // The extra 0.01 s carries the run past the loop's fifth start at 2.0 s. The 10 s lifetime
        // and the cap of 200 keep deaths and capping out of the counts.
        _world.RunSeconds(2.01f, Dt);

        // 30 per second for 1 s is 30, less one if rounding of the summed ticks leaves the last
        // particle just short.
        Assert.InRange(once.ParticleCount, 29, 30);
        Assert.False(once.IsEmitting);
        // Cycles start at 0, 0.5, 1, 1.5 and 2 s, so five bursts of 5.
        Assert.Equal(5 * 5, looped.ParticleCount);
        Assert.True(looped.IsEmitting);
    }

    [Fact]
    public void Stop_ends_emission_and_clear_removes_the_particles()
    {
        var e = NewEmitter(e => { e.Burst = 4; e.EmissionRate = 60f; e.Loop = true; e.Lifetime = 10f; e.MaxParticles = 500; });
        _world.Run(10, Dt);
        e.Stop();
        // Nothing dies within the 10 s lifetime, so an unchanged count after ten more ticks means
        // that nothing was emitted.
        int left = e.ParticleCount;
        _world.Run(10, Dt);
        Assert.Equal(left, e.ParticleCount);
        Assert.False(e.IsPlaying);

        e.Stop(clear: true);
        Assert.Equal(0, e.ParticleCount);

        e.Play();
        // Exactly the burst of 4: Play starts afresh rather than resuming the old count.
        Assert.Equal(4, e.ParticleCount);
    }

    [Fact]
    public void Deactivation_clears_and_reactivation_replays()
    {
        var e = NewEmitter(e => { e.Burst = 6; });
        e.SceneObject.SetActive(false);
        Assert.Equal(0, e.ParticleCount);
        Assert.False(_world.Graphics.Emitters.Contains(e));
        e.SceneObject.SetActive(true);
        Assert.Equal(6, e.ParticleCount);
    }

    [Fact]
    public void Particles_leave_inside_the_cone_fall_and_fade()
    {
        var e = NewEmitter(e =>
        {
            e.Burst = 50; e.SpreadAngle = 30f; e.Gravity = 10f; e.Speed = 5f; e.Lifetime = 1f;
            e.StartColor = Color.White; e.EndColor = Color.White.WithAlpha(0f);
        });
        foreach (var p in e.Particles)
        {
            var dir = Vector3.Normalize(p.Velocity);
            // For a unit vector, Y is the cosine of its angle from straight up, so 30 degrees
            // gives a floor of about 0.866. The 1e-4 absorbs rounding.
            Assert.True(dir.Y >= MathF.Cos(30f * MathX.Deg2Rad) - 1e-4f, $"direction {dir} outside the cone");
        }
        float vy = e.Particles[0].Velocity.Y;
        _world.RunSeconds(0.5f, Dt);
        // Gravity of 10 over 0.5 s takes 5 off the upward speed; alpha, going from 1 to 0 over 1
        // s, is then near 0.5.
        Assert.Equal(vy - 5f, e.Particles[0].Velocity.Y, 1);
        Assert.InRange(e.Particles[0].Color.A, 0.4f, 0.6f);
    }

    [Fact]
    public void The_cone_turns_with_the_object()
    {
        // Without PlayOnAwake no particle leaves before the rotation is set, and a spread of 0
        // makes the direction exactly the cone's axis.
        var e = NewEmitter(e => { e.PlayOnAwake = false; e.SpreadAngle = 0f; e.Speed = 2f; });
        e.Transform.Rotation = MathX.Euler(90, 0, 0); // up axis now points along +z
        e.Emit(1);
        var v = e.Particles[0].Velocity;
        Assert.Equal(2f, v.Z, 4);
    }

    [Fact]
    public void A_destroyed_emitters_store_goes_to_the_next_copy_and_the_destroyed_one_keeps_no_hold_on_it()
    {
        var template = SceneObject.CreateTemplate("fx");
        var fx = template.AddComponent<ParticleEmitter>();
        fx.Burst = 10;
        fx.Lifetime = 5f;
        var stores = _world.Graphics.ParticleStores;
        var first = _world.Instantiate(template).GetComponent<ParticleEmitter>()!;
        first.SceneObject.Destroy();
        // The tick lets the destruction finish; the pool then holds the one store given back.
        _world.Tick(Dt);
        Assert.Equal(1, stores.Count);

        var second = _world.Instantiate(template).GetComponent<ParticleEmitter>()!;
        Assert.Equal(0, stores.Count);
        Assert.Equal(10, second.ParticleCount);
        // ToArray takes a copy, since Particles is a view that would show later writes too.
        var before = second.Particles.ToArray();
        // A stale reference plays the destroyed emitter: it must not write into the live one's particles.
        first.Transform.Position = new Vector3(50, 0, 0);
        first.Emit(10);
        Assert.Equal(before, second.Particles.ToArray());
        // Equal contents would not prove separation, so this compares the addresses at which the
        // two views begin.
        Assert.False(System.Runtime.CompilerServices.Unsafe.AreSame(
            ref System.Runtime.InteropServices.MemoryMarshal.GetReference(first.Particles),
            ref System.Runtime.InteropServices.MemoryMarshal.GetReference(second.Particles)));
    }
}

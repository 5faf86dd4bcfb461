using System.Numerics;

namespace Engine.Rendering;

/// <summary>
/// Emits simple coloured particles (drawn as small quads or cubes by the host): a burst on play
/// and/or a steady rate while playing. Particles move in world space with gravity.
///
/// A play emits <see cref="Burst"/> at once and <see cref="EmissionRate"/> per second for
/// <see cref="Duration"/> seconds of scaled time; a looping play starts a new cycle (burst
/// included) at the end of each. <see cref="Play"/> while already emitting does nothing. Each
/// particle leaves the emitter's position at <see cref="Speed"/> in a random direction inside the
/// cone of <see cref="SpreadAngle"/> around the object's up axis, falls with <see cref="Gravity"/>,
/// and its colour runs from <see cref="StartColor"/> to <see cref="EndColor"/> over its life.
/// At most <see cref="MaxParticles"/> live at once (extra ones are dropped); the store is one
/// fixed array made when the emitter is created, so playing allocates nothing. Enabling plays when
/// <see cref="PlayOnAwake"/> is set; disabling stops and clears.
/// </summary>
public sealed class ParticleEmitter : Behaviour
{
    public bool PlayOnAwake = true;
    public bool Loop;
    /// <summary>Seconds one play lasts (for emission over time).</summary>
    public float Duration = 1f;
    public int Burst = 12;
    /// <summary>Particles per second while playing.</summary>
    public float EmissionRate;
    public float Lifetime = 0.6f;
    public float Speed = 4f;
    public float Size = 0.2f;
    public Color StartColor = Color.White;
    public Color EndColor = Color.White.WithAlpha(0f);
    public float Gravity = 9.81f;
    /// <summary>Half-angle of the emission cone around the object's up axis, in degrees (180 = all around).</summary>
    public float SpreadAngle = 180f;
    public int MaxParticles = 64;

    [NotCopied] private Particle[] _particles = Array.Empty<Particle>();
    [NotCopied] private int _count;
    [NotCopied] private bool _emitting;
    [NotCopied] private float _playTime, _rateCarry;
    [NotCopied] private bool _playedOnce;

    /// <summary>True from <see cref="Play"/> until <see cref="Stop"/>, or until a play without loop has ended and its last particle died.</summary>
    public bool IsPlaying => _emitting || (_playedOnce && _count > 0);

    /// <summary>True while the current play still emits.</summary>
    public bool IsEmitting => _emitting;

    public int ParticleCount => _count;

    /// <summary>The live particles, for the host to draw.</summary>
    public ReadOnlySpan<Particle> Particles => new(_particles, 0, _count);

    public void Play()
    {
        if (_emitting) return;
        _emitting = true;
        _playedOnce = true;
        _playTime = 0f;
        _rateCarry = 0f;
        Emit(Burst);
    }

    /// <summary>Stops emitting; live particles play out unless <paramref name="clear"/>.</summary>
    public void Stop(bool clear = false)
    {
        _emitting = false;
        _playedOnce = false;
        if (clear) Clear();
    }

    /// <summary>Removes every live particle.</summary>
    public void Clear() => _count = 0;

    /// <summary>Emits <paramref name="count"/> particles now (as many as there is room for).</summary>
    public void Emit(int count)
    {
        EnsureStore();
        // An emit by hand may want more room than the settings' own bursts: up to MaxParticles.
        if (_count + count > _particles.Length && _particles.Length < MaxParticles) Grow(Math.Min(MaxParticles, _count + count));
        var origin = EmitterPosition;
        var rotation = Transform.Rotation;
        for (int i = 0; i < count && _count < _particles.Length; i++)
        {
            _particles[_count++] = new Particle
            {
                Position = origin,
                Velocity = Vector3.Transform(ConeDirection(), rotation) * Speed,
                Age = 0f,
                Lifetime = Lifetime,
                Size = Size,
                Color = StartColor,
            };
        }
    }

    internal Vector3 EmitterPosition => Transform.Position;

    // The store is made when the emitter is created (a level load), not at its first play (a kill or
    // a hit), nor when an inactive emitter of a layout first wakes (a crate opening).
    protected override void Awake() => EnsureStore();

    internal override void OnCopied(Component copy)
    {
        if (!copy.SceneObject.IsTemplate) ((ParticleEmitter)copy).EnsureStore();
    }

    protected override void OnEnable()
    {
        World.Current.Graphics.Emitters.Add(this);
        if (PlayOnAwake) Play();
    }

    protected override void OnDisable()
    {
        World.Current.Graphics.Emitters.Remove(this);
        Stop(clear: true);
    }

    protected override void Update() => Simulate(Time.DeltaTime);

    /// <summary>Advances the emitter by <paramref name="dt"/> seconds.</summary>
    internal void Simulate(float dt)
    {
        if (dt <= 0f) return;
        Age(dt);
        if (!_emitting) return;
        float before = _playTime;
        _playTime += dt;
        if (EmissionRate > 0f)
        {
            // A play without loop emits only up to the end of its duration.
            float emitting = Loop ? dt : MathF.Max(0f, MathF.Min(_playTime, Duration) - before);
            _rateCarry += EmissionRate * emitting;
            int n = (int)_rateCarry;
            if (n > 0) { _rateCarry -= n; Emit(n); }
        }
        if (_playTime < Duration) return;
        if (Loop && Duration > 0f)
        {
            _playTime %= Duration;
            Emit(Burst);
        }
        else _emitting = false;
    }

    private void Age(float dt)
    {
        var g = new Vector3(0f, -Gravity * dt, 0f);
        for (int i = 0; i < _count;)
        {
            ref var p = ref _particles[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime)
            {
                _particles[i] = _particles[--_count];
                continue;
            }
            p.Velocity += g;
            p.Position += p.Velocity * dt;
            p.Color = Color.Lerp(StartColor, EndColor, p.Lifetime > 0f ? p.Age / p.Lifetime : 1f);
            i++;
        }
    }

    private void EnsureStore()
    {
        int cap = Capacity;
        if (_particles.Length >= cap && _particles.Length <= Math.Max(MaxParticles, 0)) return;
        Grow(cap);
    }

    private void Grow(int cap)
    {
        var stores = World.Current.Graphics.ParticleStores;
        var store = stores.Take(cap);
        _count = Math.Min(_count, cap);
        Array.Copy(_particles, store, _count);
        stores.Return(_particles);
        _particles = store;
    }

    // The store goes to the next emitter copied; this one, destroyed, keeps none it could write into.
    // Its store went back at the destroy; the copy's OnCopied takes one again.
    internal override void ResetForReuse()
    {
        base.ResetForReuse();
        _particles = Array.Empty<Particle>();
    }

    internal override void OnDestroyed()
    {
        if (_particles.Length > 0) World.Current.Graphics.ParticleStores.Return(_particles);
        _particles = Array.Empty<Particle>();
        _count = 0;
    }

    /// <summary>
    /// Room for the particles that can live at once: every burst still alive (one per cycle of
    /// <see cref="Duration"/> within a <see cref="Lifetime"/>, plus the one starting) and a
    /// lifetime's worth of the steady rate, never more than <see cref="MaxParticles"/>. A store
    /// per emitter is made with every layout, so it holds no more than the emitter can use.
    /// </summary>
    private int Capacity
    {
        get
        {
            int max = Math.Max(MaxParticles, 0);
            float cycle = Duration > 0f ? Duration : Lifetime;
            double bursts = cycle > 0f ? Math.Ceiling(Lifetime / cycle) + 1 : 1;
            double need = Burst * bursts + Math.Ceiling(Math.Max(0f, EmissionRate) * Math.Max(0f, Lifetime)) + 1;
            return (int)Math.Min(max, need);
        }
    }

    /// <summary>A unit vector spread evenly over the cone's cap (local space, up = y).</summary>
    private Vector3 ConeDirection()
    {
        float half = MathX.Clamp(SpreadAngle, 0f, 180f) * MathX.Deg2Rad;
        float cosY = 1f - Rand.Value * (1f - MathF.Cos(half));
        float ring = MathF.Sqrt(MathF.Max(0f, 1f - cosY * cosY));
        float phi = Rand.Range(0f, MathF.PI * 2f);
        return new Vector3(ring * MathF.Cos(phi), cosY, ring * MathF.Sin(phi));
    }
}

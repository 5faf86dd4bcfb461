using System.Numerics;

namespace Engine.Rendering;

/// <summary>
/// Emits simple coloured particles (drawn as small quads or cubes by the host): a burst on play
/// and/or a steady rate while playing. Particles move in world space with gravity.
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

    public bool IsPlaying => throw new NotImplementedException();
    public int ParticleCount => throw new NotImplementedException();
    /// <summary>The live particles, for the host to draw.</summary>
    public ReadOnlySpan<Particle> Particles => throw new NotImplementedException();
    public void Play() => throw new NotImplementedException();
    public void Stop(bool clear = false) => throw new NotImplementedException();
    public void Clear() => throw new NotImplementedException();
    public void Emit(int count) => throw new NotImplementedException();
    internal Vector3 EmitterPosition => Transform.Position;
}

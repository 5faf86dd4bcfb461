using Engine;
using Engine.Rendering;

namespace Content.Templates;

/// <summary>The one-shot particle bursts of the templates: a puff that fades from one colour to another.</summary>
public static class Particles
{
    /// <summary>
    /// A burst emitter on <paramref name="on"/> (its own one when it has one) that fades from
    /// <paramref name="start"/> to a transparent <paramref name="end"/>; it waits to be played unless
    /// <paramref name="playOnAwake"/>. Lifetime and gravity keep the emitter's defaults unless given.
    /// </summary>
    public static ParticleEmitter Burst(SceneObject on, Color start, Color end, int burst, float speed, float size,
        bool playOnAwake = false, float? lifetime = null, float? gravity = null)
    {
        var e = on.GetComponent<ParticleEmitter>() ?? on.AddComponent<ParticleEmitter>();
        e.PlayOnAwake = playOnAwake;
        e.Burst = burst;
        e.Speed = speed;
        e.Size = size;
        e.StartColor = start;
        e.EndColor = end.WithAlpha(0f);
        if (lifetime is float l) e.Lifetime = l;
        if (gravity is float g) e.Gravity = g;
        return e;
    }
}

namespace Content.Templates;

/// <summary>The particle effects of the templates: a one-shot puff or a looping stream that fades from one colour to another.</summary>
public static class Particles
{
    /// <summary>
    /// A burst emitter on <paramref name="on"/> (its own one when it has one) that fades from
    /// <paramref name="start"/> to a transparent <paramref name="end"/>; it waits to be played unless
    /// <paramref name="playOnAwake"/>. Lifetime, gravity, spread and duration keep the emitter's defaults
    /// unless given.
    /// </summary>
    public static ParticleEmitter Burst(SceneObject on, Color start, Color end, int burst, float speed, float size,
        bool playOnAwake = false, float? lifetime = null, float? gravity = null, float? spread = null, float? duration = null)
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
        if (spread is float a) e.SpreadAngle = a;
        if (duration is float d) e.Duration = d;
        return e;
    }

    /// <summary>
    /// A looping emitter on <paramref name="on"/> that plays from its start, <paramref name="rate"/>
    /// particles a second and <paramref name="burst"/> at the start of each cycle, fading as <see cref="Burst"/> does.
    /// </summary>
    public static ParticleEmitter Stream(SceneObject on, Color start, Color end, float rate, float speed, float size,
        float lifetime, int burst = 0, float? gravity = null, float? spread = null)
    {
        var e = Burst(on, start, end, burst, speed, size, playOnAwake: true, lifetime, gravity, spread);
        e.Loop = true;
        e.EmissionRate = rate;
        return e;
    }
}

namespace VantrelExtensionMethods;

// Our particle emitter has no separate emission switch: stopping it ends emission and lets the
// live particles finish, which is what switching emission off means.
public static class ParticleSystemExt
{
    public static void EnableEmission(this ParticleEmitter particleSystem, bool enabled)
    {
        if (!enabled) particleSystem.Stop();
        else if (!particleSystem.IsPlaying) particleSystem.Play();
    }

    [Obsolete("Read ParticleEmitter.EmissionRate instead.")]
    public static float GetEmissionRate(this ParticleEmitter particleSystem) => particleSystem.EmissionRate;

    [Obsolete("Set ParticleEmitter.EmissionRate instead.")]
    public static void SetEmissionRate(this ParticleEmitter particleSystem, float emissionRate) =>
        particleSystem.EmissionRate = emissionRate;
}

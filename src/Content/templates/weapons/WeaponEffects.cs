namespace Content.Templates.Weapons;

/// <summary>The particle effects of the guns: muzzle flashes, spent cases and the rare looks' bursts.</summary>
internal static class WeaponEffects
{
    // Turned so the emitter's up axis points down the run (-z).
    private static readonly Vector3 DownTheRun = new(-90f, 0f, 0f);

    /// <summary>A short flash sprayed forward out of the muzzle.</summary>
    public static ParticleEmitter MuzzleFlash(Transform firePos, string name, Color color, int burst = 10) =>
        Emitter(firePos, name, Vector3.Zero, DownTheRun, color, Color.Hex("#FF7A1A"), burst,
            speed: 6f, size: 0.18f, lifetime: 0.12f, spread: 25f, gravity: 0f, duration: 0.03f);

    /// <summary>One spent case thrown up and to the right, falling away.</summary>
    public static ParticleEmitter ShellCase(Transform model, string name, Vector3 at, Color color) =>
        Emitter(model, name, at, new Vector3(0f, 0f, -60f), color, color, burst: 1,
            speed: 3.5f, size: 0.08f, lifetime: 0.5f, spread: 15f, gravity: 9.81f, duration: 0.02f);

    /// <summary>A ring of glowing sparks around the muzzle.</summary>
    public static ParticleEmitter RareBurst(Transform firePos, string name) =>
        Emitter(firePos, name, Vector3.Zero, DownTheRun, WeaponPalette.RareGlow, Palette.White, burst: 14,
            speed: 3f, size: 0.14f, lifetime: 0.25f, spread: 70f, gravity: 0f, duration: 0.03f);

    private static ParticleEmitter Emitter(Transform parent, string name, Vector3 at, Vector3 euler, Color start, Color end, int burst,
        float speed, float size, float lifetime, float spread, float gravity, float duration)
    {
        var fx = Particles.Burst(Model.Empty(parent, name, at, euler).SceneObject, start, end, burst, speed, size,
            lifetime: lifetime, gravity: gravity, spread: spread, duration: duration);
        fx.MaxParticles = 32;
        return fx;
    }
}

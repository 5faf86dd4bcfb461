using System.Numerics;
using Content.Models;
using Engine;
using Engine.Rendering;

namespace Content.Templates.Weapons;

/// <summary>The particle effects of the guns: muzzle flashes, spent cases and the rare looks' bursts.</summary>
internal static class WeaponEffects
{
    /// <summary>A short flash sprayed forward out of the muzzle.</summary>
    public static ParticleEmitter MuzzleFlash(Transform firePos, string name, Color color, int burst = 10)
    {
        // Turned so the emitter's up axis points down the run (-z).
        var fx = Emitter(firePos, name, Vector3.Zero, new Vector3(-90f, 0f, 0f));
        fx.Burst = burst;
        fx.Duration = 0.03f;
        fx.Lifetime = 0.12f;
        fx.Speed = 6f;
        fx.Size = 0.18f;
        fx.SpreadAngle = 25f;
        fx.Gravity = 0f;
        fx.StartColor = color;
        fx.EndColor = Color.Hex("#FF7A1A").WithAlpha(0f);
        return fx;
    }

    /// <summary>One spent case thrown up and to the right, falling away.</summary>
    public static ParticleEmitter ShellCase(Transform model, string name, Vector3 at, Color color)
    {
        var fx = Emitter(model, name, at, new Vector3(0f, 0f, -60f));
        fx.Burst = 1;
        fx.Duration = 0.02f;
        fx.Lifetime = 0.5f;
        fx.Speed = 3.5f;
        fx.Size = 0.08f;
        fx.SpreadAngle = 15f;
        fx.Gravity = 9.81f;
        fx.StartColor = color;
        fx.EndColor = color.WithAlpha(0f);
        return fx;
    }

    /// <summary>A ring of glowing sparks around the muzzle.</summary>
    public static ParticleEmitter RareBurst(Transform firePos, string name)
    {
        var fx = Emitter(firePos, name, Vector3.Zero, new Vector3(-90f, 0f, 0f));
        fx.Burst = 14;
        fx.Duration = 0.03f;
        fx.Lifetime = 0.25f;
        fx.Speed = 3f;
        fx.Size = 0.14f;
        fx.SpreadAngle = 70f;
        fx.Gravity = 0f;
        fx.StartColor = WeaponPalette.RareGlow;
        fx.EndColor = Palette.White.WithAlpha(0f);
        return fx;
    }

    private static ParticleEmitter Emitter(Transform parent, string name, Vector3 at, Vector3 euler)
    {
        var fx = Model.Empty(parent, name, at, euler).SceneObject.AddComponent<ParticleEmitter>();
        fx.PlayOnAwake = false;
        fx.Loop = false;
        fx.EmissionRate = 0f;
        fx.MaxParticles = 32;
        return fx;
    }
}

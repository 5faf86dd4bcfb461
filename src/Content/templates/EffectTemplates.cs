/*
 * Builds four effect templates when an instance is created and hands them to the library in
 * Register. The same objects can be reached through the properties or, once registered, by name.
 * The sparks and the coin burst share MakeBurst and differ only in name, colours and particle
 * numbers.
 */
using Content.Scenes.Game;
using Tovask.Bullet;
using Tovask.Bullet.Tovask.Bullet;

namespace Content.Templates;

/// <summary>
/// The pooled hit effects: the damage number (pool "popUp"), the bullet-hit sparks and the coin
/// burst (pool "bulletParticle"), and the bomb (pool "bomb").
/// </summary>
public sealed class EffectTemplates
{
    public const string DamagePopUpName = "DamagePopUp", HitParticleName = "HitParticle", CoinFxName = "CoinFx", BombName = "Bomb";

    /// <summary>
    /// Each initialiser runs once per instance, so a property keeps returning the same template; a
    /// second instance would build its own set.
    /// </summary>
    public SceneObject DamagePopUp { get; } = MakeDamagePopUp();
    public SceneObject HitParticle { get; } = MakeBurst(HitParticleName, Palette.White, HitsPalette.Spark, burst: 10, speed: 5f, size: 0.12f);
    public SceneObject CoinFx { get; } = MakeBurst(CoinFxName, Palette.Coin, Palette.GunAccent, burst: 16, speed: 6f, size: 0.18f);
    public SceneObject Bomb { get; } = MakeBomb();

    public void Register(TemplateLibrary library)
    {
        // The key is the name the template was created with, so it matches the constants above.
        foreach (var t in new[] { DamagePopUp, HitParticle, CoinFx, Bomb }) library.Add(t.Name, t);
    }

    private static SceneObject MakeDamagePopUp()
    {
        var root = SceneObject.CreateTemplate(DamagePopUpName);
        var text = WorldLabel.Add(root, 0.2f, HitsPalette.DamageRed, Palette.White);
        var popUp = root.AddComponent<DamagePopUp>();
        popUp.popUpText = text;
        popUp.verticalDuration = HitsTuning.verticalDuration;
        return root;
    }

    private static SceneObject MakeBurst(string name, Color start, Color end, int burst, float speed, float size)
    {
        var root = SceneObject.CreateTemplate(name);
        // Starts by itself through playOnAwake, and its particles live half a second.
        Particles.Burst(root, start, end, burst, speed, size, playOnAwake: true, lifetime: 0.5f);
        root.AddComponent<ParticleDespawn>();
        return root;
    }

    // Nothing in the game throws one yet; it waits in its pool for whatever will.
    private static SceneObject MakeBomb()
    {
        var root = SceneObject.CreateTemplate(BombName);
        // With the bullet tag and layer, the bomb meets whatever checks for shots.
        root.Tag = Keys.TAG_BULLET;
        root.Layer = LayerSetup.Bullet;
        Model.Sphere(root.Transform, "Shell", new Vector3(0, 0.35f, 0), 0.7f, HitsPalette.Bomb);
        Model.Cylinder(root.Transform, "Fuse", new Vector3(0, 0.78f, 0), new Vector3(0.08f, 0.2f, 0.08f), HitsPalette.Fuse);
        KinematicBody.Add(root);
        // Shares the shell's centre; a radius of 0.4 at height 0.35 reaches 0.05 below the root.
        Trigger.Sphere(root, 0.4f, new Vector3(0, 0.35f, 0));
        var bomb = root.AddComponent<Bomb>();
        bomb.radius = HitsTuning.bombRadius;
        bomb.bombDamage = HitsTuning.bombDamage;
        return root;
    }
}

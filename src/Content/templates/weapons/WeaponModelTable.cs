/*
 * Pairs each weapon key with two delegates, one that builds the gun's shape under a transform and
 * one that attaches its weapon component, so nothing is created until a row's delegates are
 * invoked. The component that Add returns is the kind of object AddEffects takes, along with a
 * fire point and an optional ejection point. AddEffects then picks emitters by the component's
 * runtime type and stores them in its fields. A weapon with effects therefore needs both a row and
 * a case in the switch.
 */
namespace Content.Templates.Weapons;

/// <summary>
/// The eighteen weapons in <see cref="WeaponRareKey"/> order: the name of each model, the builder of
/// its shape and its model component, and the effects each model plays.
/// </summary>
internal static class WeaponModelTable
{
    /// <summary>
    /// Add returns the component as WeaponBase, but its concrete type survives, and AddEffects
    /// relies on that to choose a case.
    /// </summary>
    public sealed record Entry(WeaponRareKey Key, string Name, Func<Transform, GunShape> Shape, Func<SceneObject, WeaponBase> Add);

    public static readonly Entry[] Entries =
    {
        new(WeaponRareKey.SlingshotRareKey, "Slingshot", ClassicWeaponModels.Slingshot, o => o.AddComponent<Slingshot>()),
        new(WeaponRareKey.BlowgunRareKey, "Blowgun", ClassicWeaponModels.Blowgun, o => o.AddComponent<BlowGun>()),
        new(WeaponRareKey.BowRareKey, "Bow", ClassicWeaponModels.Bow, o => o.AddComponent<Bow>()),
        new(WeaponRareKey.CrossbowRareKey, "Crossbow", ClassicWeaponModels.Crossbow, o => o.AddComponent<CrossBow>()),
        new(WeaponRareKey.PowderGunRareKey, "PowderGun", ClassicWeaponModels.PowderGun, o => o.AddComponent<PowderGun>()),
        new(WeaponRareKey.PistolRareKey, "Pistol", ClassicWeaponModels.Pistol, o => o.AddComponent<Pistol>()),
        new(WeaponRareKey.ShotgunRareKey, "Shotgun", ClassicWeaponModels.Shotgun, o => o.AddComponent<Shotgun>()),
        new(WeaponRareKey.ThompsonRareKey, "Thompson", ClassicWeaponModels.Thompson, o => o.AddComponent<Thompson>()),
        new(WeaponRareKey.SilencedPistolRareKey, "SilencedPistol", ClassicWeaponModels.SilencedPistol, o => o.AddComponent<SilencedPistol>()),
        new(WeaponRareKey.Mp5RareKey, "Mp5", ModernWeaponModels.Mp5, o => o.AddComponent<MP5>()),
        new(WeaponRareKey.Ak47RareKey, "Ak47", ModernWeaponModels.Ak47, o => o.AddComponent<AK47>()),
        new(WeaponRareKey.M4RareKey, "M4", ModernWeaponModels.M4, o => o.AddComponent<M4>()),
        new(WeaponRareKey.AugRareKey, "Aug", ModernWeaponModels.Aug, o => o.AddComponent<AUG>()),
        new(WeaponRareKey.MachineGunRareKey, "MachineGun", ModernWeaponModels.MachineGun, o => o.AddComponent<MachineGun>()),
        new(WeaponRareKey.AwpRareKey, "Awp", ModernWeaponModels.Awp, o => o.AddComponent<AWP>()),
        new(WeaponRareKey.JavelinRareKey, "Javelin", ModernWeaponModels.Javelin, o => o.AddComponent<Javelin>()),
        new(WeaponRareKey.LaserPistolRareKey, "LaserPistol", ModernWeaponModels.LaserPistol, o => o.AddComponent<LaserPistol>()),
        new(WeaponRareKey.PlasmaGunRareKey, "PlasmaGun", ModernWeaponModels.PlasmaGun, o => o.AddComponent<PlasmaGun>()),
    };

    /// <summary>
    /// These are only the starting colours of a flash; WeaponEffects.MuzzleFlash ends all of them
    /// in the same orange.
    /// </summary>
    private static readonly Color Flash = Color.Hex("#FFE066");
    private static readonly Color Puff = Color.Hex("#E8F5C8");
    private static readonly Color Smoke = Color.Hex("#FFB347");

    /// <summary>
    /// Gives the model the effects it plays: the muzzle flash under the fire point, spent cases out of
    /// the ejection port, and the rare looks' own effects.
    /// </summary>
    public static void AddEffects(WeaponBase weapon, Transform firePos, Vector3? ejector)
    {
        var model = weapon.Transform;
        // Positioned in the model's space, not the fire point's. With a null ejector the cases
        // leave from the model's origin.
        ParticleEmitter Shell(string name = "ShellCase") => WeaponEffects.ShellCase(model, name, ejector ?? Vector3.Zero, WeaponPalette.Brass);
        // Local functions create an emitter only when a case calls them, so a weapon without spent
        // cases gets no idle shell emitter. Fire keeps the default burst of 10; cases that need
        // another count call MuzzleFlash directly.
        ParticleEmitter Fire(Color? color = null) => WeaponEffects.MuzzleFlash(firePos, "MuzzleFlash", color ?? Flash);

        // Slingshot, Bow, CrossBow and Javelin match no case and leave with their effect fields
        // untouched.
        switch (weapon)
        {
            case AK47 w: w.shellCaseParticle = Shell(); w.explosionFire = Fire(); break;
            case AWP w: w.shellCaseParticle = Shell(); w.explosionFire = Fire(); break;
            case MP5 w: w.shellCaseParticle = Shell(); w.explosionFire = Fire(); break;
            case Pistol w: w.shellCaseParticle = Shell(); w.explosionFire = Fire(); break;
            case Shotgun w: w.shellCaseParticle = Shell(); w.explosionFire = Fire(); break;
            case Thompson w: w.shellCaseParticle = Shell(); w.explosionFire = Fire(); break;
            case M4 w:
                w.shellCaseParticle = Shell();
                w.explosionFire = Fire();
                w.rareMuzzleFX = WeaponEffects.RareBurst(firePos, "RareMuzzleFX");
                break;
            // The flash is cut to 4 particles from the usual 10. The rare case shares the ejection
            // point with the brass one but is a separate emitter, so either can play alone.
            case SilencedPistol w:
                w.shellCaseParticle = Shell();
                w.explosionFire = WeaponEffects.MuzzleFlash(firePos, "MuzzleFlash", Flash, burst: 4);
                w.rareShellCaseParticle = WeaponEffects.ShellCase(model, "RareShellCase", ejector ?? Vector3.Zero, WeaponPalette.RareGlow);
                break;
            case LaserPistol w:
                w.explosionFire = Fire(WeaponPalette.Laser);
                w.rareParticle = WeaponEffects.RareBurst(firePos, "RareParticle");
                break;
            case PlasmaGun w: w.explosionFire = Fire(WeaponPalette.Plasma); break;
            // Bursts must stay within the 32 particles WeaponEffects allows per emitter; this 16
            // is the largest used here.
            case PowderGun w: w.explosionFire = WeaponEffects.MuzzleFlash(firePos, "MuzzleFlash", Smoke, burst: 16); break;
            case BlowGun w: w.explosionFire = WeaponEffects.MuzzleFlash(firePos, "MuzzleFlash", Puff, burst: 6); break;
            // An or pattern cannot bind a typed variable, so the flash is set through the base
            // class field. These two get no spent cases, even when an ejector is passed.
            case AUG or MachineGun: weapon.explosionFire = Fire(); break;
        }
    }
}

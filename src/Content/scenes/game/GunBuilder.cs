using Engine.Audio;
using Tovask.GunUpgrade;
using Tovask.Player;

namespace Content.Scenes.Game;

/// <summary>
/// The guns and the steering of the game scene: the steering on the runner (the object that runs down
/// the track) steering its sideways child, the weapon manager on the gun mount with its slots and
/// sounds, and the gun and projectile templates in the library.
/// </summary>
public static class GunBuilder
{
    /// <summary>The guns and the steering on the scene's player rig.</summary>
    public static void Build(GameSceneContext ctx)
    {
        var (_, weapons) = Build(ctx.PlayerRoot.SceneObject, ctx.SteeredObject, ctx.GunMount.SceneObject, ctx.Templates);
        ctx.PlayerActor.weaponManager = weapons;
    }

    public static (Movement Movement, WeaponManager Weapons) Build(SceneObject runner, Transform steered, SceneObject gunMount,
        TemplateLibrary library, SceneObject? levelCanvas = null)
    {
        var bullets = new BulletTemplates();
        bullets.Register(library);
        var weapons = new WeaponTemplates(bullets);
        weapons.Register(library);

        AddSounds();

        var movement = runner.AddComponent<Movement>();
        movement.playerTransform = steered;
        movement.runSpeed = movement.forwardSpeed = GunTuning.forwardSpeed;
        movement.levelEndForwardSpeed = GunTuning.levelEndForwardSpeed;
        movement.MaxXToLocalMove = GunTuning.MaxXToLocalMove;
        movement.sensitivity = GunTuning.sensitivity;

        gunMount.AddComponent<AudioSource>();
        var manager = gunMount.AddComponent<WeaponManager>();
        // Every load throws the guns away and copies a new one: made of the last ones' parts.
        weapons.GunHolder.SceneObject.ReuseCopies();
        weapons.MoneyGunHolder.SceneObject.ReuseCopies();
        manager.weaponParentPrefab = weapons.GunHolder;
        manager.bonusWeaponPrefab = weapons.MoneyGunHolder;
        manager.angle = GunTuning.angle;
        manager.spreadCount = GunTuning.spreadCount;
        manager.grenadeFireRate = GunTuning.grenadeFireRate;
        manager.grenadePrefab = bullets.Grenade;
        manager.bonusLevelWeaponScaleMultiplier = GunTuning.bonusLevelWeaponScaleMultiplier;
        manager.levelCanvas = levelCanvas;
        manager.bulletAudioSource = SceneObject.CreateChild("BulletAudio", gunMount.Transform).AddComponent<AudioSource>();
        manager.gunPositions = Slots(gunMount.Transform, "GunSlots", GunTuning.gunPositions);
        manager.bonusLevelWeaponPos = Slots(gunMount.Transform, "MoneyGunSlots", GunTuning.bonusLevelWeaponPos);
        return (movement, manager);
    }

    // The sound service's clips: 0 a weapon evolving (or a rare weapon shown), 1 a level won.
    private static void AddSounds()
    {
        var sfx = new SceneObject("Sfx").AddComponent<SfxManager>();
        sfx.audioClipSO = new AudioClipList { Name = "SfxClips" };
        sfx.audioClipSO.audioClipList.Add(SynthClips.Upgrade);
        sfx.audioClipSO.audioClipList.Add(SynthClips.Win);
    }

    private static List<Transform> Slots(Transform mount, string name, Vector3[] positions)
    {
        var parent = Model.Empty(mount, name, Vector3.Zero);
        var slots = new List<Transform>();
        for (int i = 0; i < positions.Length; i++) slots.Add(Model.Empty(parent, name + i, positions[i]));
        return slots;
    }
}

/*
 * Lets tests drive a gun frame by frame with known timings and with bullets that log their shots.
 * The constructor registers a scene, loads it and runs one frame, so the public fields are filled
 * when it returns; a test then calls LoadLevel for a main gun, adjusts Manager or Player, and
 * moves time on with Step or Seconds. The shot log and the current level are static and outlive a
 * rig, so the constructor clears the log, LoadLevel sets the level each time, and two rigs should
 * not be used side by side.
 */
using System.Numerics;
using Engine;
using Engine.Audio;
using Engine.Input;
using Tovask.GunUpgrade;
using Tovask.Player;
using Tovask.Upgrade;

namespace Game.Tests.Weapons;

/// <summary>
/// A tiny run: a runner with its steered child and the weapon manager, a gun holder of plain models
/// (every model: up 0.1 s, down 0.2 s, delay 0.05 s), a probe bullet, and a player with its fire-rate values.
/// </summary>
internal sealed class GunRig
{
    /// <summary>
    /// Step and Seconds both use this frame length, so the default 0.05 s fire delay lasts five
    /// frames. The timing tests' tolerances are chosen around it.
    /// </summary>
    public const float Frame = 0.01f;

    public readonly World World;
    public readonly ScriptedInput Input = new();
    /// <summary>
    /// Holds the data of each model in both holders, the money gun's included, so that Timing can
    /// reach them all.
    /// </summary>
    public readonly List<WeaponSO> Weapons = new();
    public readonly List<Transform> GunSlots = new();
    public readonly List<Transform> MoneySlots = new();
    /// <summary>
    /// This field and the other null! ones are assigned in the scene callback and stay null until
    /// the constructor loads the scene.
    /// </summary>
    public RemoteConfigData Config = null!;
    public PlayerActor Player = null!;
    public Movement Movement = null!;
    public Transform Steered = null!;
    public WeaponManager Manager = null!;
    public WeaponParent Holder = null!;
    public WeaponParent MoneyHolder = null!;
    public SceneObject Bullet = null!;
    public SceneObject Grenade = null!;
    public readonly AudioClip ShotSound = new() { Name = "shot" };

    public GunRig(int models = 18, int gunSlots = 6, int moneySlots = 3, bool shootOnTouch = true, bool holdToRun = false)
    {
        ProbeBullet.Shots.Clear();
        World = TestWorld.New();
        // The scripted input is in place before the scene loads, so its components read it from
        // their first frame.
        World.Input.Source = Input;
        // The callback only describes the scene; it runs when LoadSceneNow is called below.
        World.AddScene("Run", _ =>
        {
            Config = new SceneObject("Config").AddComponent<RemoteConfigData>();
            Config.gameplaySettings.value.isShootEnabledOnEveryScreenTouch = shootOnTouch;
            Config.playerSettings.value.moveOnHold = holdToRun;
            Player = new SceneObject("Player").AddComponent<PlayerActor>();
            new SceneObject("Upgrades").AddComponent<UpgradeManager>().weaponLevel = 0;

            // The bullet must exist before the holders, because HolderTemplate copies the Bullet
            // field into each weapon's data and would otherwise store null.
            Bullet = ProbeTemplate("Bullet");
            Grenade = ProbeTemplate("Grenade");
            Holder = HolderTemplate("GunHolder", models);
            MoneyHolder = HolderTemplate("MoneyGunHolder", 1, money: true);

            var runner = new SceneObject("Runner");
            Steered = SceneObject.CreateChild("Steered", runner.Transform).Transform;
            // The mount hangs under the steered child, so the guns follow both the runner's run
            // and the sideways steering.
            var mount = SceneObject.CreateChild("GunMount", Steered);
            Movement = runner.AddComponent<Movement>();
            Movement.playerTransform = Steered;
            Movement.runSpeed = Movement.forwardSpeed = 30f;
            Movement.sensitivity = 0.05f;
            Manager = mount.AddComponent<WeaponManager>();
            Manager.weaponParentPrefab = Holder;
            Manager.bonusWeaponPrefab = MoneyHolder;
            Manager.grenadePrefab = Grenade;
            // Together with the spread count of 3 this gives a fan of -10, 0 and 10 degrees once a
            // test turns spread on.
            Manager.angle = 10f;
            Manager.spreadCount = 3;
            Manager.bulletAudioSource = mount.AddComponent<AudioSource>();
            for (int i = 0; i < gunSlots; i++) GunSlots.Add(Slot(mount.Transform, "GunSlot", i));
            for (int i = 0; i < moneySlots; i++) MoneySlots.Add(Slot(mount.Transform, "MoneySlot", i));
            Manager.gunPositions = GunSlots;
            Manager.bonusLevelWeaponPos = MoneySlots;
        });
        World.LoadSceneNow(0);
        Step();
    }

    /// <summary>
    /// The ! is no check: read while there is no main gun, this gives null.
    /// </summary>
    public WeaponParent Main => Manager.currentWeaponParent!;

    public void Step(int frames = 1) => World.Run(frames, Frame);

    public void Seconds(float s) => World.RunSeconds(s, Frame);

    /// <summary>The level load's part for the guns: a new main gun at the permanent level.</summary>
    public void LoadLevel(bool bonus = false)
    {
        // The level is set before ResetGun so that the new gun is made under it. An ordinary level
        // is null, which also clears a bonus level left by an earlier call.
        LevelSystem.currentLevel = bonus ? BonusLevel() : null;
        Manager.ResetGun();
    }

    /// <summary>Sets every weapon's timing.</summary>
    public void Timing(float up, float down, float delay)
    {
        // Changes the data objects that the template's models refer to, so call it before
        // LoadLevel, as the firing tests do, to have the new gun start with these values.
        foreach (var so in Weapons)
        {
            so.fireAnimUpDuration = up;
            so.fireAnimDownDuration = down;
            so.fireDelay = delay;
        }
    }

    /// <summary>
    /// ToList takes a snapshot: shots fired later do not appear in a list already returned.
    /// </summary>
    public List<ProbeBullet.Shot> ShotsOf(string template) => ProbeBullet.Shots.Where(s => s.Template == template).ToList();

    private static Level BonusLevel()
    {
        var level = new SceneObject("BonusLayout").AddComponent<Level>();
        level.isBonusLevel = true;
        return level;
    }

    /// <summary>
    /// The name given here is the one to pass to ShotsOf. The sound's clip name, "shot", is what
    /// tests count in the audio history.
    /// </summary>
    private SceneObject ProbeTemplate(string name)
    {
        var t = SceneObject.CreateTemplate(name);
        var probe = t.AddComponent<ProbeBullet>();
        probe.bulletSound = ShotSound;
        return t;
    }

    private WeaponParent HolderTemplate(string name, int models, bool money = false)
    {
        var root = SceneObject.CreateTemplate(name);
        var holder = root.AddComponent<WeaponParent>();
        holder.openDuration = 0.1f;
        for (int i = 0; i < models; i++)
        {
            var model = SceneObject.CreateChild("Model" + i, root.Transform);
            var weapon = money ? model.AddComponent<MoneyGun>() : model.AddComponent<WeaponBase>();
            // Both bullets are the same template, so this rig cannot tell a rare shot from an
            // ordinary one.
            var so = new WeaponSO { bulletPrefab = Bullet, rareBulletPrefab = Bullet, fireAnimUpDuration = 0.1f, fireAnimDownDuration = 0.2f, fireDelay = 0.05f };
            Weapons.Add(so);
            weapon.weaponSo = so;
            var mesh = SceneObject.CreateChild("Mesh", model.Transform).Transform;
            // The models' looks are turned half about z; the recoil returns them there.
            mesh.LocalRotation = MathX.Euler(0f, 0f, 180f);
            weapon.weaponMesh = mesh;
            weapon.firePos = SceneObject.CreateChild("FirePos", model.Transform).Transform;
            // The muzzle sits one unit toward negative z, ahead of the model in the direction of
            // the run.
            weapon.firePos.LocalPosition = new Vector3(0f, 0f, -1f);
            holder.weapons.Add(weapon);
            // The money holder is ready from the start, with its model on and current. The gun
            // holder's models begin switched off with none current, so one has to be selected
            // before it can fire.
            if (money) holder.currentWeapon = weapon;
            else model.SetActive(false);
        }
        return holder;
    }

    private static Transform Slot(Transform mount, string name, int i)
    {
        var t = SceneObject.CreateChild(name + i, mount).Transform;
        // Slots stand at x 1, 2, 3 and so on, none at 0, which lets a test tell guns apart by x.
        // The depth depends on the exact name: "GunSlot" gives 0.5 and any other name gives 1.
        t.LocalPosition = new Vector3(i + 1, 0f, name == "GunSlot" ? 0.5f : 1f);
        return t;
    }
}

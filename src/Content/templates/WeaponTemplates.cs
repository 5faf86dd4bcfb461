using System.Numerics;
using Content.Models;
using Content.Templates.Weapons;
using Content.Tuning;
using Engine;
using Engine.Rendering;
using Engine.Tweening;

namespace Content.Templates;

/// <summary>
/// The gun holder with its eighteen weapon models in <see cref="WeaponRareKey"/> order, the money-gun
/// holder of the bonus levels, and the weapon data of each.
/// </summary>
public sealed class WeaponTemplates
{
    public const string GunHolderName = "GunHolder";
    public const string MoneyGunHolderName = "MoneyGunHolder";

    private static readonly (WeaponRareKey Key, string Name, Func<Transform, Vector3> Build)[] Models =
    {
        (WeaponRareKey.SlingshotRareKey, "Slingshot", ClassicWeaponModels.Slingshot),
        (WeaponRareKey.BlowgunRareKey, "Blowgun", ClassicWeaponModels.Blowgun),
        (WeaponRareKey.BowRareKey, "Bow", ClassicWeaponModels.Bow),
        (WeaponRareKey.CrossbowRareKey, "Crossbow", ClassicWeaponModels.Crossbow),
        (WeaponRareKey.PowderGunRareKey, "PowderGun", ClassicWeaponModels.PowderGun),
        (WeaponRareKey.PistolRareKey, "Pistol", ClassicWeaponModels.Pistol),
        (WeaponRareKey.ShotgunRareKey, "Shotgun", ClassicWeaponModels.Shotgun),
        (WeaponRareKey.ThompsonRareKey, "Thompson", ClassicWeaponModels.Thompson),
        (WeaponRareKey.SilencedPistolRareKey, "SilencedPistol", ClassicWeaponModels.SilencedPistol),
        (WeaponRareKey.Mp5RareKey, "Mp5", ModernWeaponModels.Mp5),
        (WeaponRareKey.Ak47RareKey, "Ak47", ModernWeaponModels.Ak47),
        (WeaponRareKey.M4RareKey, "M4", ModernWeaponModels.M4),
        (WeaponRareKey.AugRareKey, "Aug", ModernWeaponModels.Aug),
        (WeaponRareKey.MachineGunRareKey, "MachineGun", ModernWeaponModels.MachineGun),
        (WeaponRareKey.AwpRareKey, "Awp", ModernWeaponModels.Awp),
        (WeaponRareKey.JavelinRareKey, "Javelin", ModernWeaponModels.Javelin),
        (WeaponRareKey.LaserPistolRareKey, "LaserPistol", ModernWeaponModels.LaserPistol),
        (WeaponRareKey.PlasmaGunRareKey, "PlasmaGun", ModernWeaponModels.PlasmaGun),
    };

    // The models are drawn at hand size; the run shows them this much larger so they read from the camera.
    private const float ModelScale = 2.4f;
    // Where the charms hang: on the right of the gun, just behind the grip.
    private static readonly Vector3 CharmPoint = new Vector3(0.09f, -0.04f, 0.12f) * ModelScale;

    /// <summary>The normal gun: every weapon model, none shown until the weapon manager picks one.</summary>
    public WeaponParent GunHolder { get; }
    /// <summary>The bonus-level gun, showing its money gun.</summary>
    public WeaponParent MoneyGunHolder { get; }
    /// <summary>The weapon data in <see cref="WeaponRareKey"/> order.</summary>
    public IReadOnlyList<WeaponSO> Weapons { get; }

    public WeaponTemplates(BulletTemplates bullets)
    {
        var weapons = new List<WeaponSO>();
        var holder = NewHolder(GunHolderName);
        var charms = Model.Empty(holder.Transform, "Charms", Vector3.Zero);
        CharmModels.Build(charms, ModelScale);
        holder.charmsParent = charms;
        for (int i = 0; i < charms.ChildCount; i++) holder.charms.Add(charms.GetChild(i));

        foreach (var (key, name, build) in Models)
        {
            var so = new WeaponSO { bulletPrefab = BulletFor(key, bullets), rareBulletPrefab = bullets.RareBullet };
            WeaponTuning.Apply(so, key);
            weapons.Add(so);
            var model = BuildModel<WeaponBase>(holder.Transform, name, so, build, withRareLook: true);
            model.SceneObject.SetActive(false);
            holder.weapons.Add(model);
        }
        GunHolder = holder;
        Weapons = weapons;

        var money = NewHolder(MoneyGunHolderName);
        var moneySo = new WeaponSO { bulletPrefab = bullets.MoneyBill, rareBulletPrefab = bullets.MoneyBill };
        WeaponTuning.ApplyMoneyGun(moneySo);
        var moneyGun = BuildModel<MoneyGun>(money.Transform, "MoneyGun", moneySo, ModernWeaponModels.MoneyGun, withRareLook: false);
        money.weapons.Add(moneyGun);
        money.currentWeapon = moneyGun;
        // A money gun is never evolved, which is what lets a normal gun fire: it is ready from the start.
        money.canFire = true;
        MoneyGunHolder = money;
    }

    /// <summary>The builder of one weapon's model at hand size; it answers the muzzle point.</summary>
    internal static Func<Transform, Vector3> ModelBuilder(WeaponRareKey key) => Models.First(m => m.Key == key).Build;

    public void Register(TemplateLibrary library)
    {
        library.Add(GunHolderName, GunHolder.SceneObject);
        library.Add(MoneyGunHolderName, MoneyGunHolder.SceneObject);
    }

    private static WeaponParent NewHolder(string name)
    {
        var root = SceneObject.CreateTemplate(name);
        var holder = root.AddComponent<WeaponParent>();
        holder.openEaseType = Ease.OutBack;
        holder.openDuration = GunTuning.openDuration;
        var fx = Model.Empty(root.Transform, "EvolveFx", Vector3.Zero).SceneObject.AddComponent<ParticleEmitter>();
        fx.PlayOnAwake = false;
        fx.Burst = 24;
        fx.Speed = 3f;
        fx.Gravity = 0f;
        fx.Lifetime = 0.5f;
        fx.StartColor = Palette.Coin;
        fx.EndColor = Palette.White.WithAlpha(0f);
        holder.particleFx = fx;
        return holder;
    }

    /// <summary>
    /// One model: its look turned half about z, as the recoil expects, with a body turned back so the
    /// shapes stand upright. The muzzle and the charm hang points stay with the model, not the recoil.
    /// </summary>
    private static T BuildModel<T>(Transform holder, string name, WeaponSO so, Func<Transform, Vector3> build, bool withRareLook) where T : WeaponBase, new()
    {
        var obj = SceneObject.CreateChild(name, holder);
        var weapon = obj.AddComponent<T>();
        weapon.weaponSo = so;

        var look = Look(obj.Transform, "Default", build, out var muzzle);
        weapon.weaponMesh = look;
        weapon.allMeshes.Add(look.SceneObject);
        weapon.firePos = Model.Empty(obj.Transform, "FirePos", muzzle);
        weapon.charmParentTr = CharmPoints(obj.Transform);

        if (withRareLook)
        {
            var rare = Look(obj.Transform, "Rare", build, out _);
            Gild(rare);
            rare.SceneObject.SetActive(false);
            weapon.rareWeaponGameObject = rare;
            weapon.allMeshes.Add(rare.SceneObject);
        }
        return weapon;
    }

    private static Transform Look(Transform model, string name, Func<Transform, Vector3> build, out Vector3 muzzle)
    {
        var look = Model.Empty(model, name, Vector3.Zero, new Vector3(0f, 0f, 180f));
        var body = Model.Empty(look, "Body", Vector3.Zero, new Vector3(0f, 0f, 180f));
        body.LocalScale = new Vector3(ModelScale);
        muzzle = build(body) * ModelScale;
        return look;
    }

    private static Transform CharmPoints(Transform model)
    {
        var points = Model.Empty(model, "CharmPoints", CharmPoint);
        foreach (CharmRareKey key in Enum.GetValues<CharmRareKey>()) Model.Empty(points, key.ToString(), Vector3.Zero);
        return points;
    }

    // The rare look: the same gun, gilded and glowing a little.
    internal static void Gild(Transform look)
    {
        foreach (var r in look.SceneObject.GetComponentsInChildren<ShapeRenderer>(includeInactive: true))
        {
            r.Material.Color = Color.Lerp(r.Material.Color, WeaponPalette.Brass, 0.65f);
            r.Material.Emission = 0.25f;
        }
    }

    private static SceneObject BulletFor(WeaponRareKey key, BulletTemplates b) => key switch
    {
        WeaponRareKey.SlingshotRareKey => b.Stone,
        WeaponRareKey.BlowgunRareKey => b.Dart,
        WeaponRareKey.BowRareKey or WeaponRareKey.CrossbowRareKey => b.Arrow,
        WeaponRareKey.JavelinRareKey => b.Rocket,
        WeaponRareKey.LaserPistolRareKey => b.Laser,
        WeaponRareKey.PlasmaGunRareKey => b.Plasma,
        _ => b.Bullet,
    };
}

using Content.Templates.Weapons;
using Engine.Tweening;

namespace Content.Templates;

/// <summary>
/// The gun holder with its eighteen weapon models in <see cref="WeaponRareKey"/> order, each with
/// its default, skin and rare looks; the money-gun holder of the bonus levels; the weapon data of
/// each; and the weapon displays of the track.
/// </summary>
public sealed class WeaponTemplates
{
    public const string GunHolderName = "GunHolder";
    public const string MoneyGunHolderName = "MoneyGunHolder";

    /// <summary>The normal gun: every weapon model, none shown until the weapon manager picks one; the models are made at its first copy.</summary>
    public WeaponParent GunHolder { get; }
    /// <summary>The bonus-level gun, showing its money gun.</summary>
    public WeaponParent MoneyGunHolder { get; }
    /// <summary>The weapon data in <see cref="WeaponRareKey"/> order.</summary>
    public IReadOnlyList<WeaponSO> Weapons { get; }

    public WeaponTemplates(BulletTemplates bullets)
    {
        var weapons = new List<WeaponSO>();
        foreach (var entry in WeaponModelTable.Entries)
        {
            var so = new WeaponSO { bulletPrefab = BulletFor(entry.Key, bullets), rareBulletPrefab = bullets.RareBullet };
            WeaponTuning.Apply(so, entry.Key);
            weapons.Add(so);
        }
        Weapons = weapons;
        // No gun shows before the first level is loaded: the models are made at the holders' first copy.
        var holder = NewHolder(GunHolderName);
        holder.SceneObject.DeferBuild(() => BuildGun(holder, weapons));
        GunHolder = holder;

        var money = NewHolder(MoneyGunHolderName);
        var moneySo = new WeaponSO { bulletPrefab = bullets.MoneyBill, rareBulletPrefab = bullets.MoneyBill };
        WeaponTuning.ApplyMoneyGun(moneySo);
        money.SceneObject.DeferBuild(() => BuildMoneyGun(money, moneySo));
        // A money gun is never evolved, which is what lets a normal gun fire: it is ready from the start.
        money.canFire = true;
        MoneyGunHolder = money;
    }

    private static void BuildGun(WeaponParent holder, IReadOnlyList<WeaponSO> weapons)
    {
        var charms = Model.Empty(holder.Transform, "Charms", Vector3.Zero);
        CharmModels.Build(charms, GunLooks.ModelScale);
        holder.charmsParent = charms;
        for (int i = 0; i < charms.ChildCount; i++) holder.charms.Add(charms.GetChild(i));
        var entries = WeaponModelTable.Entries;
        for (int i = 0; i < entries.Length; i++)
        {
            var model = BuildModel(holder.Transform, entries[i], weapons[i]);
            model.SceneObject.SetActive(false);
            holder.weapons.Add(model);
        }
    }

    private static void BuildMoneyGun(WeaponParent money, WeaponSO moneySo)
    {
        var moneyObj = SceneObject.CreateChild("MoneyGun", money.Transform);
        var moneyGun = moneyObj.AddComponent<MoneyGun>();
        moneyGun.weaponSo = moneySo;
        var look = GunLooks.Build(moneyObj.Transform, "Default", ModernWeaponModels.MoneyGun, GunLookKind.Default, SkinSetKey.SkinSet1);
        moneyGun.weaponMesh = look.Look;
        moneyGun.allMeshes.Add(look.Look.SceneObject);
        moneyGun.firePos = Model.Empty(moneyObj.Transform, "FirePos", look.InModel(look.Shape.Muzzle));
        money.weapons.Add(moneyGun);
        money.currentWeapon = moneyGun;
    }

    public void Register(TemplateLibrary library)
    {
        library.Add(GunHolderName, GunHolder.SceneObject);
        library.Add(MoneyGunHolderName, MoneyGunHolder.SceneObject);
    }

    /// <summary>
    /// A weapon shown on the track (a weapon pickup, a weapon obstacle): its three looks under
    /// <paramref name="parent"/>, the default one shown until the display asks the save.
    /// </summary>
    public static WeaponGroup DisplayModel(Transform parent, WeaponRareKey key)
    {
        var entry = WeaponModelTable.Entries[(int)key];
        var obj = SceneObject.CreateChild(entry.Name, parent);
        var group = obj.AddComponent<WeaponGroup>();
        var set = GunLooks.SetOf(key);
        var looks = new[] { GunLookKind.Default, GunLookKind.Skin, GunLookKind.Rare }
            .Select(kind => GunLooks.Build(obj.Transform, kind.ToString(), entry.Shape, kind, set).Look.SceneObject).ToList();
        group.defaultWeapon = looks[0];
        group.weaponSkin = looks[1];
        group.rareWeapon = looks[2];
        group.allWeapons.AddRange(looks);
        group.rareKey = key;
        group.skinKey = (WeaponSkinKey)(int)key;
        looks[1].SetActive(false);
        looks[2].SetActive(false);
        return group;
    }

    private static WeaponParent NewHolder(string name)
    {
        var root = SceneObject.CreateTemplate(name);
        var holder = root.AddComponent<WeaponParent>();
        holder.openEaseType = Ease.OutBack;
        holder.openDuration = GunTuning.openDuration;
        holder.particleFx = Particles.Burst(Model.Empty(root.Transform, "EvolveFx", Vector3.Zero).SceneObject, Palette.Coin, Palette.White,
            burst: 24, speed: 3f, size: 0.2f, lifetime: 0.5f, gravity: 0f);
        return holder;
    }

    /// <summary>
    /// One model with its three looks: the default shown, the skin and the rare look hidden. The
    /// muzzle and the effects stay with the model, not the recoil; the charm hang points start on the
    /// default look and move to the skin's or the rare look's anchor with the look.
    /// </summary>
    private static WeaponBase BuildModel(Transform holder, WeaponModelTable.Entry entry, WeaponSO so)
    {
        var obj = SceneObject.CreateChild(entry.Name, holder);
        var weapon = entry.Add(obj);
        weapon.weaponSo = so;

        var set = GunLooks.SetOf(entry.Key);
        var def = GunLooks.Build(obj.Transform, "Default", entry.Shape, GunLookKind.Default, set);
        var skin = GunLooks.Build(obj.Transform, "Skin", entry.Shape, GunLookKind.Skin, set);
        var rare = GunLooks.Build(obj.Transform, "Rare", entry.Shape, GunLookKind.Rare, set);
        skin.Look.SceneObject.SetActive(false);
        rare.Look.SceneObject.SetActive(false);

        weapon.weaponMesh = def.Look;
        weapon.defaultSkin = def.Look.SceneObject;
        weapon.skin = skin.Look.SceneObject;
        weapon.rareWeaponGameObject = rare.Look;
        weapon.allMeshes.AddRange(new[] { def.Look.SceneObject, skin.Look.SceneObject, rare.Look.SceneObject });

        var points = Model.Empty(def.CharmAnchor, "CharmPoints", Vector3.Zero);
        foreach (CharmRareKey key in Enum.GetValues<CharmRareKey>()) Model.Empty(points, key.ToString(), Vector3.Zero);
        weapon.charmParentTr = points;
        weapon.charmParentSkinTr = skin.CharmAnchor;
        weapon.charmParentRareTr = rare.CharmAnchor;
        weapon.SetCharmTransformList();

        if (def.Shape.Bend != null)
        {
            weapon.blendShapeEnabled = true;
            weapon.meshRenderer = def.Shape.Bend.SceneObject.GetComponent<BlendShapes>();
            weapon.rareWeaponMesh = rare.Shape.Bend?.SceneObject.GetComponent<BlendShapes>();
        }
        // Only the default look's bolt and hammer move: the model has one of each.
        if (def.Shape.Bolt != null)
        {
            weapon.bolt = def.Shape.Bolt;
            weapon.boltAnimDelay = WeaponTuning.boltAnimDelay;
            weapon.boltMovePosition = WeaponTuning.boltMovePosition;
        }
        weapon.hammer = def.Shape.Hammer;

        weapon.firePos = Model.Empty(obj.Transform, "FirePos", def.InModel(def.Shape.Muzzle));
        WeaponModelTable.AddEffects(weapon, weapon.firePos, def.Shape.Ejector is Vector3 e ? def.InModel(e) : null);
        return weapon;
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

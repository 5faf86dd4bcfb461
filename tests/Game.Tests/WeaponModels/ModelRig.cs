using System.Numerics;
using Engine;
using Engine.Rendering;
using Engine.Tweening;
using Tovask.Player;

namespace Game.Tests.WeaponModels;

/// <summary>
/// A tiny run for the weapon models: a player with its fire-rate values and a gun holder template
/// with three charms and one model per given type. Every model has a default, a skin and a rare
/// look (each with a bending part and a charm anchor), a muzzle with its flash, one emitter per
/// particle field of its type, a bolt and a hammer; its hang points are not listed in advance.
/// Model i carries the shop keys of weapon i; every weapon: up 0.1 s, down 0.2 s, recoil 0.5 high,
/// tilt 20 degrees, eases up InBounce and down Linear.
/// </summary>
internal sealed class ModelRig
{
    public const float Frame = 0.01f;
    public const int Charms = 3;

    public readonly World World;
    public PlayerActor Player = null!;
    public WeaponParent Holder = null!;
    public SceneObject Bullet = null!, RareBullet = null!;

    public ModelRig(params Type[] models)
    {
        World = TestWorld.New();
        World.AddScene("Run", _ =>
        {
            Player = new SceneObject("Player").AddComponent<PlayerActor>();
            Bullet = SceneObject.CreateTemplate("Bullet");
            RareBullet = SceneObject.CreateTemplate("RareBullet");
            Holder = HolderTemplate(models.Length == 0 ? new[] { typeof(WeaponBase) } : models);
        });
        World.LoadSceneNow(0);
        Step();
    }

    public void Step(int frames = 1) => World.Run(frames, Frame);

    public void Seconds(float s) => World.RunSeconds(s, Frame);

    /// <summary>A live gun showing model <paramref name="index"/>, started.</summary>
    public WeaponParent Gun(int index = 0)
    {
        var gun = World.Instantiate(Holder);
        gun.Evolve(index);
        Step();
        return gun;
    }

    /// <summary>An equip or unequip in the shop.</summary>
    public static void ShopEvent()
    {
        StaticEvent.Raise(typeof(ShopManager), nameof(ShopManager.onItemClaimedFromShop));
    }

    /// <summary>The one look of the model that is shown.</summary>
    public static string ShownLook(WeaponBase w) => string.Join(",", w.allMeshes.Where(m => m.ActiveSelf).Select(m => m.Name));

    public static ParticleEmitter Emitter(WeaponBase w, string field) =>
        (ParticleEmitter)w.GetType().GetField(field)!.GetValue(w)!;

    private WeaponParent HolderTemplate(Type[] models)
    {
        var root = SceneObject.CreateTemplate("GunHolder");
        var holder = root.AddComponent<WeaponParent>();
        holder.openDuration = 0.1f;
        holder.charmsParent = SceneObject.CreateChild("Charms", root.Transform).Transform;
        for (int i = 0; i < Charms; i++)
        {
            var charm = SceneObject.CreateChild("Charm" + i, holder.charmsParent);
            charm.SetActive(false);
            holder.charms.Add(charm.Transform);
        }
        for (int i = 0; i < models.Length; i++)
        {
            var model = Model(root.Transform, i, models[i]);
            model.SceneObject.SetActive(false);
            holder.weapons.Add(model);
        }
        return holder;
    }

    private WeaponBase Model(Transform holder, int index, Type type)
    {
        var obj = SceneObject.CreateChild(type.Name + index, holder);
        var w = (WeaponBase)obj.AddComponent(type);
        w.weaponSo = new WeaponSO
        {
            bulletPrefab = Bullet, rareBulletPrefab = RareBullet,
            fireAnimUpDuration = 0.1f, fireAnimDownDuration = 0.2f, fireDelay = 0.05f,
            recoilPosition = 0.5f, xAngle = 20f, upEase = Ease.InBounce, downEase = Ease.Linear,
            weaponRareKey = (WeaponRareKey)index, weaponSkinKey = (WeaponSkinKey)index,
        };
        var def = Look(obj.Transform, "Default");
        var skin = Look(obj.Transform, "Skin");
        var rare = Look(obj.Transform, "Rare");
        skin.SetActive(false);
        rare.SetActive(false);
        w.weaponMesh = def.Transform;
        w.defaultSkin = def;
        w.skin = skin;
        w.rareWeaponGameObject = rare.Transform;
        w.allMeshes.AddRange(new[] { def, skin, rare });
        w.blendShapeEnabled = true;
        w.meshRenderer = def.GetComponentInChildren<BlendShapes>(true);
        w.rareWeaponMesh = rare.GetComponentInChildren<BlendShapes>(true);
        w.charmParentTr = SceneObject.CreateChild("CharmPoints", def.Transform.Find("CharmAnchor")!).Transform;
        for (int i = 0; i < Charms; i++) SceneObject.CreateChild("Point" + i, w.charmParentTr);
        w.charmParentSkinTr = skin.Transform.Find("CharmAnchor");
        w.charmParentRareTr = rare.Transform.Find("CharmAnchor");

        w.bolt = SceneObject.CreateChild("Bolt", def.Transform).Transform;
        w.boltAnimDelay = 0.05f;
        w.boltMovePosition = 1f;
        w.hammer = SceneObject.CreateChild("Hammer", def.Transform).Transform;
        w.hammer.LocalRotation = MathX.Euler(40f, 0f, 0f);

        w.firePos = SceneObject.CreateChild("FirePos", obj.Transform).Transform;
        foreach (var f in type.GetFields().Where(f => f.FieldType == typeof(ParticleEmitter)))
        {
            var fx = SceneObject.CreateChild(f.Name, w.firePos).AddComponent<ParticleEmitter>();
            fx.PlayOnAwake = false;
            f.SetValue(w, fx);
        }
        return w;
    }

    private static SceneObject Look(Transform model, string name)
    {
        var look = SceneObject.CreateChild(name, model);
        look.Transform.LocalRotation = MathX.Euler(0f, 0f, 180f);
        SceneObject.CreateChild("Bend", look.Transform).AddComponent<BlendShapes>();
        SceneObject.CreateChild("CharmAnchor", look.Transform);
        return look;
    }
}

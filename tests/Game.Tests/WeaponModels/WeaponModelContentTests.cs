using Content.Scenes.Game;
using Content.Templates;
using Engine;
using Engine.Rendering;
using Engine.Saving;
using Tovask.GunUpgrade;
using Tovask.Upgrade;

namespace Game.Tests.WeaponModels;

public class WeaponModelContentTests
{
    // The model component of each weapon, in rare-key order.
    private static readonly Type[] ModelTypes =
    {
        typeof(Slingshot), typeof(BlowGun), typeof(Bow), typeof(CrossBow), typeof(PowderGun), typeof(Pistol),
        typeof(Shotgun), typeof(Thompson), typeof(SilencedPistol), typeof(MP5), typeof(AK47), typeof(M4),
        typeof(AUG), typeof(MachineGun), typeof(AWP), typeof(Javelin), typeof(LaserPistol), typeof(PlasmaGun),
    };

    private static WeaponManager Build()
    {
        TestWorld.New();
        LayerSetup.Apply();
        var runner = new SceneObject("Runner");
        var steered = SceneObject.CreateChild("Steered", runner.Transform);
        var mount = SceneObject.CreateChild("GunMount", steered.Transform);
        return GunBuilder.Build(runner, steered.Transform, mount, new TemplateLibrary()).Weapons;
    }

    private static string Parts(SceneObject look) =>
        string.Join(",", look.GetComponentsInChildren<ShapeRenderer>(true).Select(r => r.Name + r.Material.Color));

    [Fact]
    public void Every_weapon_model_has_its_own_component_three_distinct_looks_its_hang_points_and_its_effects()
    {
        var holder = Build().weaponParentPrefab!;

        Assert.Equal(ModelTypes, holder.weapons.Select(w => w.GetType()));
        foreach (var w in holder.weapons)
        {
            var looks = new[] { w.defaultSkin!, w.skin!, w.rareWeaponGameObject!.SceneObject };
            Assert.Equal(looks, w.allMeshes);
            Assert.Equal(new[] { true, false, false }, looks.Select(l => l.ActiveSelf));
            Assert.Same(w.defaultSkin!.Transform, w.weaponMesh);
            Assert.Equal(3, looks.Select(Parts).Distinct().Count());

            Assert.Equal(Enum.GetValues<CharmRareKey>().Length, w.charmTransforms.Count);
            Assert.True(w.charmParentTr!.IsChildOf(w.defaultSkin.Transform), w.Name);
            Assert.True(w.charmParentSkinTr!.IsChildOf(w.skin!.Transform) && w.charmParentRareTr!.IsChildOf(w.rareWeaponGameObject.Transform), w.Name);

            if (w is BlendShapeWeapon)
            {
                Assert.True(w.meshRenderer!.Transform.IsChildOf(w.defaultSkin.Transform), w.Name);
                Assert.True(w.rareWeaponMesh!.Transform.IsChildOf(w.rareWeaponGameObject.Transform), w.Name);
                Assert.NotNull(w.skin.GetComponentInChildren<BlendShapes>(true));
            }
            foreach (var f in w.GetType().GetFields().Where(f => f.FieldType == typeof(ParticleEmitter) && f.Name != nameof(WeaponBase.explosionFire)))
                Assert.True(f.GetValue(w) != null, $"{w.Name}.{f.Name}");
        }
    }

    [Fact]
    public void The_game_gun_shows_the_saved_skin_and_charm_and_a_rare_weapon_picked_up_on_the_track()
    {
        var manager = Build();
        int level = UpgradeManager.I.weaponLevel;
        Saves.Save(((WeaponSkinKey)level).ToString(), ShopItemState.Equipped);
        Saves.Save(Keys.CURRENT_USING_CHARM, CharmRareKey.Pizza);

        manager.ResetGun();
        World.Current.Run(2);

        var gun = manager.currentWeaponParent!;
        var model = gun.currentWeapon!;
        Assert.True(model.skin!.ActiveSelf && !model.defaultSkin!.ActiveSelf);
        var charm = gun.charms[(int)CharmRareKey.Pizza];
        Assert.True(charm.SceneObject.ActiveInHierarchy);
        Assert.True(charm.IsChildOf(model.skin.Transform));

        manager.ActivateRareWeapon((int)WeaponRareKey.Ak47RareKey);
        World.Current.Run(2);

        var ak = gun.currentWeapon!;
        Assert.IsType<AK47>(ak);
        Assert.True(ak.rareWeaponGameObject!.SceneObject.ActiveSelf);
        Assert.Same(ak.weaponSo!.rareBulletPrefab, ak.projectileInstance);
    }

    [Fact]
    public void A_track_display_shows_the_rare_look_of_an_equipped_rare_weapon()
    {
        TestWorld.New();
        var group = WeaponTemplates.DisplayModel(new SceneObject("Pickup").Transform, WeaponRareKey.M4RareKey);
        Saves.Save(nameof(WeaponRareKey.M4RareKey), ShopItemState.Equipped);

        group.ActivateWeapon();

        Assert.Equal(new[] { false, false, true }, group.allWeapons.Select(w => w.ActiveSelf));
        Assert.Same(group.rareWeapon, group.allWeapons[2]);
    }
}

/*
 * Builds the game's own weapon models in a test world and checks their components, looks, hang
 * points, effects and pose. Build gives GunBuilder a runner, a steered child and a gun mount, then
 * forces the holder template to be built, so most checks read the template's models directly. One
 * test goes on to make a gun and run frames, to follow a saved skin and charm and then a rare
 * pickup, and another activates a track display. Box measures the parts for the pose test.
 */
using System.Numerics;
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

    /// <summary>
    /// Returns the manager with the template's models built but no gun made; a test that wants a
    /// gun calls ResetGun and runs frames itself.
    /// </summary>
    private static WeaponManager Build()
    {
        TestWorld.New();
        LayerSetup.Apply();
        var runner = new SceneObject("Runner");
        var steered = SceneObject.CreateChild("Steered", runner.Transform);
        var mount = SceneObject.CreateChild("GunMount", steered.Transform);
        var weapons = GunBuilder.Build(runner, steered.Transform, mount, new TemplateLibrary()).Weapons;
        // The models are made at the holder's first copy; look at them without one.
        weapons.weaponParentPrefab!.SceneObject.EnsureBuilt();
        return weapons;
    }

    /// <summary>
    /// A look's fingerprint is the name and colour of its parts in search order, hidden ones
    /// included. A recoloured copy therefore counts as a different look, while one that differs
    /// only in size or place does not.
    /// </summary>
    private static string Parts(SceneObject look) =>
        string.Join(",", look.GetComponentsInChildren<ShapeRenderer>(true).Select(r => r.Name + r.Material.Color));

    [Fact]
    public void Every_weapon_model_has_its_own_component_three_distinct_looks_its_hang_points_and_its_effects()
    {
        var holder = Build().weaponParentPrefab!;

        // The sequences are compared in order, so a model in the wrong place fails even if all the
        // types are present.
        Assert.Equal(ModelTypes, holder.weapons.Select(w => w.GetType()));
        foreach (var w in holder.weapons)
        {
            var looks = new[] { w.defaultSkin!, w.skin!, w.rareWeaponGameObject!.SceneObject };
            Assert.Equal(looks, w.allMeshes);
            Assert.Equal(new[] { true, false, false }, looks.Select(l => l.ActiveSelf));
            Assert.Same(w.defaultSkin!.Transform, w.weaponMesh);
            Assert.Equal(3, looks.Select(Parts).Distinct().Count());

            // A charm's enum number is its index in this list, so a new CharmRareKey member needs
            // one more transform in each model.
            Assert.Equal(Enum.GetValues<CharmRareKey>().Length, w.charmTransforms.Count);
            Assert.True(w.charmParentTr!.IsChildOf(w.defaultSkin.Transform), w.Name);
            Assert.True(w.charmParentSkinTr!.IsChildOf(w.skin!.Transform) && w.charmParentRareTr!.IsChildOf(w.rareWeaponGameObject.Transform), w.Name);

            if (w is BlendShapeWeapon)
            {
                Assert.True(w.meshRenderer!.Transform.IsChildOf(w.defaultSkin.Transform), w.Name);
                Assert.True(w.rareWeaponMesh!.Transform.IsChildOf(w.rareWeaponGameObject.Transform), w.Name);
                // The skin is switched off in the template, so the search must include inactive
                // objects to find its bending mesh.
                Assert.NotNull(w.skin.GetComponentInChildren<BlendShapes>(true));
            }
            // Reflection picks up the public ParticleEmitter fields, inherited ones too, so a new
            // effect on a weapon is checked here without editing the test. Only explosionFire may
            // be null.
            foreach (var f in w.GetType().GetFields().Where(f => f.FieldType == typeof(ParticleEmitter) && f.Name != nameof(WeaponBase.explosionFire)))
                Assert.True(f.GetValue(w) != null, $"{w.Name}.{f.Name}");
        }
    }

    [Fact]
    public void The_game_gun_shows_the_saved_skin_and_charm_and_a_rare_weapon_picked_up_on_the_track()
    {
        var manager = Build();
        int level = UpgradeManager.I.weaponLevel;
        // The weapon level is cast to a skin key, so the save belongs to whichever weapon the new
        // gun starts with. It is written before ResetGun because the gun takes its look from the
        // save as it is set up.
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

        // The rare key's number selects the model. No rare key is saved, so the rare look below
        // comes from the pickup, and the same holder changes its model.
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
        // The save comes after the display is made, so the look has to be chosen in ActivateWeapon
        // and not at construction.
        Saves.Save(nameof(WeaponRareKey.M4RareKey), ShopItemState.Equipped);

        group.ActivateWeapon();

        Assert.Equal(new[] { false, false, true }, group.allWeapons.Select(w => w.ActiveSelf));
        Assert.Same(group.rareWeapon, group.allWeapons[2]);
    }

    [Fact]
    public void Every_look_of_every_model_stands_upright_about_its_line_of_fire()
    {
        var holder = Build().weaponParentPrefab!;
        // Faults are collected and asserted once at the end, so a single run names each badly
        // posed part.
        var faults = new List<string>();
        // A quaternion and its negative are the same rotation, so the turn check accepts a dot
        // product near 1 or near -1. The limit 0.999 allows a turn of about 5 degrees.
        foreach (var w in holder.weapons)
        {
            // The model faces down the track, as its shots fly.
            if (Quaternion.Dot(w.Transform.LocalRotation, Quaternion.Identity) is < 0.999f and > -0.999f) faults.Add($"{w.Name} turned {w.Transform.LocalRotation}");
            foreach (var look in new[] { w.defaultSkin!, w.skin!, w.rareWeaponGameObject!.SceneObject })
            {
                var space = w.Transform;
                // Two of the three looks are switched off, so inactive parts are included; the
                // boxes are in the model's own space, which makes the limits below independent of
                // where the model stands.
                var boxes = look.GetComponentsInChildren<ShapeRenderer>(true).Select(r => (r.Name, Box: Box(r.Transform, space))).ToList();
                // The muzzle in the front quarter of the model, on its middle line.
                var muzzle = space.InverseTransformPoint(w.firePos!.Position);
                // Shots fly toward negative z, so the front is the smallest z. A model from z -1
                // to 1 has length 2, and its muzzle must be at z -0.5 or less.
                float front = boxes.Min(b => b.Box.Min.Z), length = boxes.Max(b => b.Box.Max.Z) - front;
                if (MathF.Abs(muzzle.X) > 0.05f || muzzle.Z > front + length / 4f) faults.Add($"{w.Name}/{look.Name} fires from {muzzle}, its front at z {front}");
                // A model canted about its line of fire leans its parts to one side: every part that leans
                // sideways (a fork's arm, a bow's limb) has a twin leaning the other way at its height. Parts
                // laid on their side on purpose (a drum, a side trim) lie flat, not leaning.
                foreach (var (name, b) in boxes)
                {
                    // Lean is a sine, so the band from 0.25 to 0.9 covers cants of about 14 to 64
                    // degrees; parts below it count as upright and parts above it as lying flat.
                    if (MathF.Abs(b.Lean) is < 0.25f or > 0.9f) continue;
                    // A part leaning 0.5 needs another near -0.5 at almost the same height. It
                    // cannot be its own twin, because its lean added to itself is at least 0.5 in
                    // size.
                    bool twin = boxes.Any(o => MathF.Abs(o.Box.Lean + b.Lean) < 0.05f && MathF.Abs(o.Box.MidY - b.MidY) < 0.03f);
                    if (!twin) faults.Add($"{w.Name}/{look.Name}/{name} leans {b.Lean:0.00} aside");
                }
            }
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    // A part's reach in the model's units, and how far its own up leans sideways (the sine of its cant).
    private static (Vector3 Min, Vector3 Max, float Lean, float MidY) Box(Transform part, Transform space)
    {
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        // The bits of i choose the side on each axis of a unit cube: i = 5 gives the corner (0.5,
        // -0.5, 0.5). All eight are needed because a turned part can reach furthest at any of
        // them.
        for (int i = 0; i < 8; i++)
        {
            var corner = new Vector3((i & 1) - 0.5f, ((i >> 1) & 1) - 0.5f, ((i >> 2) & 1) - 0.5f);
            var p = space.InverseTransformPoint(part.TransformPoint(corner));
            min = Vector3.Min(min, p);
            max = Vector3.Max(max, p);
        }
        // Subtracting the transformed origin removes the part's position, and normalizing removes
        // its scale, which leaves only the direction of its up axis.
        var up = Vector3.Normalize(space.InverseTransformPoint(part.TransformPoint(Vector3.UnitY)) - space.InverseTransformPoint(part.TransformPoint(Vector3.Zero)));
        return (min, max, up.X, (min.Y + max.Y) / 2f);
    }
}

/*
 * Checks the guns that GunBuilder makes from the game's own templates and tuning: the weapon list
 * and its bullets, the money gun, the steering range and a short burst of real fire. Build creates
 * a new world, applies the layers, builds the gun under a steered runner and then forces both
 * holder templates to be built, because their models otherwise appear only at the first copy. Most
 * tests read those templates directly; the firing test makes a gun with ResetGun and runs the
 * world.
 */
using Content.Scenes.Game;
using Content.Templates;
using Content.Tuning;
using Engine;
using Engine.Input;
using Engine.Physics;
using Engine.Rendering;
using Tovask.Bullet;
using Content.Templates.Weapons;
using Tovask.Player;

namespace Game.Tests.Weapons;

public class GunContentTests
{
    /// <summary>
    /// Returns the library too, so that a test can compare the holder it registered with the one
    /// the manager uses.
    /// </summary>
    private static (TemplateLibrary Library, Tovask.GunUpgrade.WeaponManager Manager, Tovask.Player.Movement Movement) Build()
    {
        TestWorld.New();
        LayerSetup.Apply();
        var library = new TemplateLibrary();
        var runner = new SceneObject("Runner");
        var steered = SceneObject.CreateChild("Steered", runner.Transform);
        var mount = SceneObject.CreateChild("GunMount", steered.Transform);
        var (movement, manager) = GunBuilder.Build(runner, steered.Transform, mount, library);
        // The models are made at a holder's first copy; look at them without one.
        manager.weaponParentPrefab!.SceneObject.EnsureBuilt();
        manager.bonusWeaponPrefab!.SceneObject.EnsureBuilt();
        return (library, manager, movement);
    }

    [Fact]
    public void The_gun_holder_carries_the_eighteen_weapons_in_rare_key_order_each_with_its_own_look_and_bullet()
    {
        var (library, manager, _) = Build();
        var holder = manager.weaponParentPrefab!;
        Assert.Same(holder.SceneObject, library.Get(WeaponTemplates.GunHolderName));

        // GetValues returns the members in the order of their numbers, so index i below ties
        // together the key, the model's place in the holder and its name.
        var keys = Enum.GetValues<WeaponRareKey>();
        Assert.Equal(keys.Length, holder.weapons.Count);
        for (int i = 0; i < keys.Length; i++)
        {
            var w = holder.weapons[i];
            var so = w.weaponSo!;
            Assert.Equal(keys[i], so.weaponRareKey);
            // The model's name is the key without its suffix, as in SlingshotRareKey and
            // Slingshot, so renaming a key means renaming its model.
            Assert.Equal(keys[i].ToString().Replace("RareKey", ""), w.Name);
            // The template keeps its models switched off; a gun turns on the one it uses.
            Assert.False(w.SceneObject.ActiveSelf);
            Assert.NotNull(w.firePos);
            Assert.True(w.weaponMesh!.SceneObject.GetComponentsInChildren<ShapeRenderer>().Count >= 3, w.Name);
            Assert.True(so.fireAnimUpDuration > 0 && so.fireAnimDownDuration > 0 && so.fireDelay > 0, w.Name);
            // The rare bullet must meet the same physics rules as the ordinary one, since either
            // may be fired.
            foreach (var bullet in new[] { so.bulletPrefab!, so.rareBulletPrefab! })
            {
                Assert.Equal("Bullet", bullet.Tag);
                Assert.Equal("Bullet", Layers.LayerToName(bullet.Layer));
                Assert.True(bullet.GetComponent<SphereCollider>()!.IsTrigger);
                // Pushed once by the physics, so not kinematic; it flies straight, so no gravity.
                Assert.False(bullet.GetComponent<Rigidbody>()!.IsKinematic);
                Assert.False(bullet.GetComponent<Rigidbody>()!.UseGravity);
                Assert.NotNull(bullet.GetComponent<BulletBase>());
            }
        }
        // Each model has its own silhouette: no two are built from the same parts.
        var silhouettes = holder.weapons.Select(w => string.Join(",", w.weaponMesh!.SceneObject
            .GetComponentsInChildren<ShapeRenderer>(true).Select(r => r.Name))).ToList();
        // Only part names are compared, so two models that differ just in colour or size would
        // fail.
        Assert.Equal(silhouettes.Count, silhouettes.Distinct().Count());
    }

    [Fact]
    public void The_money_gun_holder_shows_its_money_gun_ready_to_fire()
    {
        var (_, manager, _) = Build();
        var money = manager.bonusWeaponPrefab!;

        // The money gun is already the current weapon in the template; nothing here selects it
        // first.
        Assert.IsType<MoneyGun>(money.currentWeapon);
        Assert.True(money.canFire);
        Assert.True(money.currentWeapon!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void One_drag_across_the_window_sweeps_the_whole_steering_range()
    {
        var (_, manager, movement) = Build();
        float width = new ScriptedInput().Read().ScreenSize.X;

        Assert.Equal(GunTuning.referenceScreenWidth, width);
        // A drag over the full width moves the gun from one limit to the other, which is twice the
        // maximum offset. The sign of the sensitivity only sets the direction, hence Abs. A change
        // to the reference width, the sensitivity or the limit needs a matching change to the
        // others.
        Assert.Equal(2f * movement.MaxXToLocalMove, width * MathF.Abs(movement.sensitivity), 1e-3f);
        Assert.Equal(GunTuning.gunPositions.Length, manager.gunPositions.Count);
    }

    [Fact]
    public void A_built_gun_fires_its_bullets_down_the_track()
    {
        var (_, manager, _) = Build();
        manager.ResetGun();
        // One frame lets the new holder start before its shoot routine is asked for.
        World.Current.Run(1);

        manager.currentWeaponParent!.StartShootRoutine();
        World.Current.RunSeconds(1.5f);

        var flying = World.Current.FindAll<BulletBase>();
        Assert.NotEmpty(flying);
        // The track runs toward negative z, so a bullet ahead of the gun has the smaller z. The
        // check for an empty list comes first because Assert.All would pass on one.
        Assert.All(flying, b => Assert.True(b.Transform.Position.Z < manager.Transform.Position.Z));
    }
}

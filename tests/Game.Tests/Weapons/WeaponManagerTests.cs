/*
 * Drives WeaponManager through a GunRig and checks which guns exist, which model each one shows,
 * where they sit and what they fire. Most tests build a rig, call LoadLevel to begin a level, act
 * on the manager and then let game time pass before counting recorded shots. The permanent level
 * is read from UpgradeManager.I, so a test that needs a certain level sets it before LoadLevel. A
 * second LoadLevel on the same rig acts as a reset. The label test builds its own small world,
 * because it needs only the manager and a canvas.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Managers;
using Tovask.GunUpgrade;
using Tovask.Upgrade;

namespace Game.Tests.Weapons;

public class WeaponManagerTests
{
    /// <summary>
    /// Gives the index of the shown model within the gun's own list, which the tests compare with
    /// the level. A current weapon that is not in the list gives -1, so the comparison fails
    /// instead of passing by chance.
    /// </summary>
    private static int Shown(WeaponParent gun) => gun.weapons.IndexOf(gun.currentWeapon!);

    [Fact]
    public void The_weapon_level_rises_one_model_at_a_time_and_stops_at_the_last()
    {
        // Eighteen models have indexes 0 to 17, so a start at 16 leaves room for exactly one
        // raise.
        var rig = new GunRig(models: 18);
        UpgradeManager.I.weaponLevel = 16;
        rig.LoadLevel();
        rig.Manager.AddWeapon(1);
        int raised = 0;
        // Subscribed after LoadLevel and AddWeapon, so the count covers just the two evolve calls.
        WeaponManager.onEvolve += () => raised++;

        rig.Manager.EvolveToUpgradedWeapon();
        // The first call goes from 16 to 17; this one finds no further model, so it must neither
        // move the level nor raise onEvolve.
        rig.Manager.EvolveToUpgradedWeapon();

        Assert.Equal(1, raised);
        Assert.Equal(17, rig.Manager.upgradeLevel);
        Assert.All(rig.Manager.currentWeapons, g => Assert.Equal(17, Shown(g)));
        // Showing a new model must also hide the previous one, on the added gun as well as on the
        // main one.
        Assert.All(rig.Manager.currentWeapons, g => Assert.Single(g.weapons, w => w.SceneObject.ActiveSelf));
    }

    /// <summary>
    /// With indexes 0 to 17, level 18 is the first one out of range, 25 is far out, and -3 must be
    /// raised to 0.
    /// </summary>
    [Theory]
    [InlineData(18, 17)]
    [InlineData(25, 17)]
    [InlineData(-3, 0)]
    public void A_level_past_the_models_shows_the_last_model_instead_of_failing(int level, int shown)
    {
        var rig = new GunRig(models: 18);
        UpgradeManager.I.weaponLevel = level;

        rig.LoadLevel();
        Assert.Equal(shown, Shown(rig.Main));

        // A rare weapon passes its index by a separate route, so that route needs its own check:
        // 40 must also end at 17.
        rig.Manager.ActivateRareWeapon(40);
        Assert.Equal(17, Shown(rig.Main));
    }

    [Fact]
    public void A_rare_weapon_leaves_the_run_level_so_the_next_level_up_shows_the_raised_model()
    {
        var rig = new GunRig();
        rig.LoadLevel();

        rig.Manager.ActivateRareWeapon(9);
        Assert.Equal(9, Shown(rig.Main));
        rig.Manager.EvolveToUpgradedWeapon();

        // The run level was 0 and rises to 1. Had the rare weapon overwritten it with 9, model 10
        // would show here.
        Assert.Equal(1, Shown(rig.Main));
    }

    [Fact]
    public void A_reset_leaves_one_main_gun_at_the_permanent_level_and_no_special_items()
    {
        var rig = new GunRig();
        rig.LoadLevel();
        rig.Manager.AddWeapon(2);
        rig.Manager.EvolveToUpgradedWeapon();
        rig.Manager.CollectSpecialItem(SpecialItem.Spread);
        // Copies the gun references now, because the reload changes what currentWeapons holds.
        var old = rig.Manager.currentWeapons.ToList();

        rig.LoadLevel();
        rig.Step();

        Assert.All(old, g => Assert.False(g.IsAlive));
        var main = Assert.Single(rig.Manager.currentWeapons);
        Assert.Same(main, rig.Main);
        Assert.Equal(0, Shown(main));
        Assert.Equal(0, rig.Manager.upgradeLevel);
        Assert.False(rig.Manager.spread);
        // Searches the world rather than the manager's list, so a gun dropped from the list but
        // left alive is caught too.
        Assert.Single(rig.World.FindAll<WeaponParent>());
    }

    [Fact]
    public void Extra_guns_take_their_slots_from_entry_two_and_share_the_last_when_slots_run_out()
    {
        var rig = new GunRig(gunSlots: 4);
        rig.LoadLevel();

        rig.Manager.AddWeapon(3);

        // Entry 0 is the main gun, which takes no extra slot, so it is skipped.
        var positions = rig.Manager.currentWeapons.Skip(1).Select(g => g.Transform.LocalPosition).ToList();
        // Four slots have indexes 0 to 3. The three extra guns ask for 2, 3 and 4, and the last
        // one falls back to 3.
        Assert.Equal(new[] { rig.GunSlots[2].LocalPosition, rig.GunSlots[3].LocalPosition, rig.GunSlots[3].LocalPosition }, positions);
    }

    [Fact]
    public void Money_guns_take_their_slots_from_entry_zero_and_share_the_last_when_slots_run_out()
    {
        var rig = new GunRig(moneySlots: 2);
        rig.LoadLevel(bonus: true);

        for (int i = 0; i < 3; i++) rig.Manager.AddNewMoneyGun();

        var positions = rig.Manager.currentWeapons.Skip(1).Select(g => g.Transform.LocalPosition).ToList();
        // Two slots give 0 and 1 to the first two guns; the third has none left and shares 1.
        Assert.Equal(new[] { rig.MoneySlots[0].LocalPosition, rig.MoneySlots[1].LocalPosition, rig.MoneySlots[1].LocalPosition }, positions);
        Assert.IsType<MoneyGun>(rig.Main.currentWeapon);
    }

    [Fact]
    public void An_extra_gun_fires_at_once_while_a_money_gun_follows_the_main_gun()
    {
        var rig = new GunRig();
        rig.LoadLevel(bonus: true);
        // The main gun is switched off first, so a money gun that copies it differs from one that
        // starts firing by itself.
        rig.Main.canFire = false;
        rig.Manager.AddNewMoneyGun();
        Assert.False(rig.Manager.currentWeapons[1].canFire);

        rig.LoadLevel();
        // Stopped before the gun is added, so the new gun cannot owe its firing state to the
        // others.
        rig.Manager.StopShooting();
        rig.Manager.AddWeapon(1);
        rig.Seconds(0.2f);

        Assert.True(rig.Manager.currentWeapons[1].canFire);
        Assert.NotEmpty(rig.ShotsOf("Bullet"));
    }

    [Fact]
    public void Stopping_does_nothing_while_firing_is_forced()
    {
        var rig = new GunRig();
        rig.LoadLevel();
        // The flag must be set before StopShooting, which checks it and leaves the guns firing.
        rig.Manager.isShootAlwaysEnable = true;
        rig.Manager.StartShooting();

        rig.Manager.StopShooting();
        rig.Seconds(1f);

        Assert.True(rig.Main.canFire);
        // One shot could come from the start alone; a second within the second shows that firing
        // went on.
        Assert.True(rig.ShotsOf("Bullet").Count >= 2);
    }

    [Fact]
    public void The_first_grenade_flies_at_once_and_the_next_after_four_seconds_of_game_time()
    {
        var rig = new GunRig();
        var fill = new SceneObject("GrenadeFill").AddComponent<Image>();
        fill.FillAmount = 0f;
        UIManager.I.grenadeTimerFill = fill;
        rig.LoadLevel();
        int gained = 0;
        WeaponManager.getGrenade += () => gained++;

        rig.Manager.CollectSpecialItem(SpecialItem.Grenade);
        rig.Manager.CollectSpecialItem(SpecialItem.Grenade); // ignored while the loop runs
        // No time has passed since the call, so the first grenade must be thrown within
        // CollectSpecialItem itself.
        Assert.Single(rig.ShotsOf("Grenade"));
        Assert.Equal(1, gained);

        rig.Seconds(2f);
        Time.TimeScale = 0f;
        // Five seconds is longer than the whole interval, so a timer on unscaled time would throw
        // a grenade here.
        rig.Seconds(5f); // an open ad stops the loop with game time
        Time.TimeScale = 1f;
        Assert.Single(rig.ShotsOf("Grenade"));
        Assert.InRange(fill.FillAmount, 0.01f, 0.99f);

        // Game time is now 2 + 2.05 = 4.05 s, just past the four-second interval.
        rig.Seconds(2.05f);
        Assert.Equal(2, rig.ShotsOf("Grenade").Count);

        rig.Manager.DisableAllSpecialItems();
        // Nine seconds would hold two more intervals if the loop were still running.
        rig.Seconds(9f);
        Assert.Equal(2, rig.ShotsOf("Grenade").Count);
    }

    [Fact]
    public void Grenades_gained_in_the_next_level_start_their_timer_empty_after_a_run_ended_mid_interval()
    {
        var rig = new GunRig();
        var fill = new SceneObject("GrenadeFill").AddComponent<Image>();
        UIManager.I.grenadeTimerFill = fill;
        rig.LoadLevel();
        rig.Manager.CollectSpecialItem(SpecialItem.Grenade);
        rig.Seconds(2f);

        rig.Manager.DisableAllSpecialItems(); // the run ends halfway to the next grenade
        // A loop left running would reach 2 + 3 = 5 s and pass its next throw, so an empty fill
        // here shows that it stopped.
        rig.Seconds(3f);
        Assert.Equal(0f, fill.FillAmount);

        rig.LoadLevel();
        rig.Manager.CollectSpecialItem(SpecialItem.Grenade);
        rig.Seconds(1f);
        // A quarter of the way to the next grenade, not a full timer.
        Assert.InRange(fill.FillAmount, 0.2f, 0.6f);
    }

    [Fact]
    public void The_weapon_level_label_shows_the_starting_level_and_keeps_it()
    {
        var world = TestWorld.New();
        // The upgrade manager exists before the first tick, when WeaponManager takes its starting
        // level from it.
        new SceneObject("Upgrades").AddComponent<UpgradeManager>().weaponLevel = 0;
        var canvas = new SceneObject("LevelCanvas");
        var label = SceneObject.CreateChild("Label", canvas.Transform).AddComponent<UiText>();
        var manager = new SceneObject("Guns").AddComponent<WeaponManager>();
        manager.levelCanvas = canvas;

        world.Run(1);
        // The label counts from one, so level 0 reads as 1.
        Assert.Equal("Lvl 1", label.Text);
        // A label that followed the level would now read 6; it is written from the starting level
        // and then left alone.
        manager.upgradeLevel = 5;
        world.Run(1);

        Assert.Equal("Lvl 1", label.Text);
    }
}

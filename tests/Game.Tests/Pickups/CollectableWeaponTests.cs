/*
 * Places the weapon pickup in a PickupRig and watches which gun model is active as levels rise,
 * what a touch adds to the weapon manager, and how the guns spin. Level rises are imitated by
 * raising the weapon manager's static evolve event, so the pickup is tested as a listener without
 * any gun really evolving.
 */
using System.Numerics;
using Content.Templates;
using Engine;
using Tovask.GunUpgrade;
using Tovask.Upgrade;

namespace Game.Tests.Pickups;

/// <summary>The weapon pickup: the gun it shows, how it follows the run's level, and what touching it does.</summary>
public class CollectableWeaponTests
{
    private static readonly Vector3 At = new(3f, 0f, -30f);

    /// <summary>
    /// The shown index is the starting level plus the rises, held at 17, the last model: 2 + 3
    /// gives 5, while 16 + 3 would give 19 and stays at 17.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(2, 3, 5)]
    [InlineData(16, 3, 17)]
    [InlineData(17, 0, 17)]
    [InlineData(30, 0, 17)] // a permanent level past the models shows the last one
    public void It_shows_the_players_gun_follows_every_rise_and_stays_on_the_last(int weaponLevel, int rises, int shown)
    {
        var rig = new PickupRig();
        // Set before the pickup is placed, because the pickup takes its starting gun from this
        // level.
        UpgradeManager.I.weaponLevel = weaponLevel;
        var pickup = rig.Place<CollectableWeapon>(PickupTemplates.WeaponPickup, At);
        rig.Frames(1);

        for (int i = 0; i < rises; i++) StaticEventRaise();
        rig.Frames(1);

        Assert.Equal(shown, pickup.gunIndex);
        Assert.Equal(new[] { shown }, Enumerable.Range(0, pickup.weapons.Count).Where(i => pickup.weapons[i].SceneObject.ActiveSelf));
        var group = pickup.weapons[shown].GetComponent<WeaponGroup>()!;
        Assert.True(group.defaultWeapon!.ActiveSelf);
        Assert.False(group.rareWeapon!.ActiveSelf);
    }

    private static void StaticEventRaise() => StaticEvent.Raise(typeof(WeaponManager), nameof(WeaponManager.onEvolve));

    [Fact]
    public void Running_into_it_adds_one_gun_and_puts_it_away_for_good()
    {
        var rig = new PickupRig();
        var pickup = rig.Place<CollectableWeapon>(PickupTemplates.WeaponPickup, At);
        rig.Frames(1);

        rig.Touch(At + new Vector3(0f, 1.5f, 0f));
        // Steps 30 units away and back, so the body enters the pickup's place a second time; the
        // count must still be one gun.
        rig.Touch(At + new Vector3(0f, 1.5f, 0f) + new Vector3(0f, 0f, 30f));
        rig.Touch(At + new Vector3(0f, 1.5f, 0f));

        Assert.Single(rig.Weapons.currentWeapons);
        Assert.False(pickup.SceneObject.ActiveSelf);
        int index = pickup.gunIndex;
        // A collected pickup must no longer follow the event, so its index stays where it was.
        StaticEventRaise();
        Assert.Equal(index, pickup.gunIndex);
    }

    [Fact]
    public void The_guns_turn_about_an_upright_axis_once_every_five_seconds()
    {
        var rig = new PickupRig();
        var pickup = rig.Place<CollectableWeapon>(PickupTemplates.WeaponPickup, At);
        var spinner = pickup.weaponsParent!;
        rig.Frames(1);
        var side = spinner.TransformDirection(Vector3.UnitX);

        // A quarter of the five-second turn, so 90 degrees; at 1/64 s a frame this is exactly 80
        // frames.
        rig.Run(1.25f);

        var axis = spinner.TransformDirection(Vector3.UnitZ);
        Assert.True(Vector3.Distance(Vector3.UnitY, axis) < 1e-3f);
        // The clamp keeps a dot product that rounding pushed past 1 from turning Acos into NaN.
        // The angle carries no sign, so the direction of the turn is not checked.
        float turned = MathF.Acos(Math.Clamp(Vector3.Dot(side, spinner.TransformDirection(Vector3.UnitX)), -1f, 1f)) * 180f / MathF.PI;
        Assert.Equal(90f, turned, 0);
    }
}

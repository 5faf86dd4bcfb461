/*
 * Checks which model a WeaponObstacle leaves active, how its parent turns, and that destroying it
 * ends its reaction to the evolve event. The tests set the weapon level first, build a display in
 * the world TrackWorld has just made, then run a frame before reading the result. Evolving is
 * simulated by raising WeaponManager's static event, so no gun is needed.
 */
using Engine;
using Tovask.GunUpgrade;
using Tovask.Upgrade;

namespace Game.Tests.Obstacles;

/// <summary>The weapon display: one level above the gun, one more per weapon level of the run, up to the last model.</summary>
public class WeaponObstacleTests
{
    private static WeaponObstacle Display(int models, bool spinning = true)
    {
        WeaponObstacle d = null!;
        World.Current.Batch(() =>
        {
            var o = new SceneObject("WeaponDisplay");
            d = o.AddComponent<WeaponObstacle>();
            if (spinning) d.weaponsParent = SceneObject.CreateChild("Spinner", o.Transform).Transform;
            for (int i = 0; i < models; i++)
            {
                var model = SceneObject.CreateChild("Model" + i, (d.weaponsParent ?? o.Transform));
                var look = SceneObject.CreateChild("Look", model.Transform);
                var group = model.AddComponent<WeaponGroup>();
                group.allWeapons.Add(look);
                group.defaultWeapon = look;
                // Looks start switched off, so finding one active later proves that the display
                // turned it on.
                look.SetActive(false);
                d.weapons.Add(model.Transform);
            }
        });
        return d;
    }

    /// <summary>
    /// Returns the indices of the active models, so comparing with a one-element array also proves
    /// that the others are hidden.
    /// </summary>
    private static int[] Shown(WeaponObstacle d) =>
        d.weapons.Select((m, i) => (m, i)).Where(x => x.m.SceneObject.ActiveSelf).Select(x => x.i).ToArray();

    /// <summary>
    /// With four models the last index is 3. Level 0 starts at 1 and evolves to 2, 3 and 3 again;
    /// level 9 would give 10 and is held at 3.
    /// </summary>
    [Theory]
    [InlineData(0, 4, 1, new[] { 2, 3, 3 })]
    [InlineData(2, 4, 3, new[] { 3 })]
    [InlineData(9, 4, 3, new[] { 3 })]
    public void It_shows_one_level_above_the_gun_and_follows_the_run_up_to_the_last_model(
        int weaponLevel, int models, int shownAtStart, int[] shownAfterEachEvolve)
    {
        var w = new TrackWorld();
        UpgradeManager.I.weaponLevel = weaponLevel;
        var d = Display(models);
        w.Frames(1);
        Assert.Equal(new[] { shownAtStart }, Shown(d));
        // A model reached by evolving also gets its look switched on.
        if (weaponLevel < shownAtStart) Assert.True(d.weapons[shownAtStart].Find("Look")!.SceneObject.ActiveSelf);

        foreach (int expected in shownAfterEachEvolve)
        {
            TrackWorld.Raise(typeof(WeaponManager), "onEvolve");
            Assert.Equal(new[] { expected }, Shown(d));
            Assert.Equal(expected, d.gunIndex);
        }
    }

    [Fact]
    public void It_spins_about_its_own_axis_and_stops_listening_once_destroyed()
    {
        var w = new TrackWorld();
        UpgradeManager.I.weaponLevel = 0;
        var d = Display(4);
        w.Frames(1);
        // One second is 60 frames of 1.2 degrees, so 72; the range also takes in the frame already
        // run.
        w.Seconds(1f);
        // A fifth of a turn a second.
        Assert.InRange(MathX.ToEuler(d.weaponsParent!.LocalRotation).Z, 70f, 76f);

        d.SceneObject.Destroy();
        w.Frames(1);
        TrackWorld.Raise(typeof(WeaponManager), "onEvolve");
        // Still the starting index for level 0; a display that was still listening would have
        // moved to 2.
        Assert.Equal(1, d.gunIndex);
    }
}

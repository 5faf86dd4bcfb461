/*
 * Measures when, where and in which direction a gun's shots leave, by running its firing loop in a
 * GunRig and reading what the probe bullets logged. Firing is the usual start: it sets the timing
 * and the player's fire-rate values, loads a level to get a main gun, runs one frame so that the
 * holder has started, and only then starts shooting. The log is a static list that each new GunRig
 * clears, so a test reads it before it makes another rig.
 */
using System.Numerics;
using Engine;
using Engine.Audio;

namespace Game.Tests.Weapons;

public class FiringLoopTests
{
    private static GunRig Firing(float up, float down, float delay, float boost, float boundary)
    {
        var rig = new GunRig();
        rig.Timing(up, down, delay);
        rig.Player.fireRateBoost = boost;
        rig.Player.fireRateBoundary = boundary;
        rig.LoadLevel();
        rig.Step();
        rig.Main.StartShootRoutine();
        return rig;
    }

    /// <summary>
    /// The expected values fit delay + max(up + down - boost, boundary). The second case gives 0.05
    /// + max(0.3 - 0.2, 0.25) = 0.30.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0.2f, 0.05f, 0f, 0.25f, 0.35f)]   // the recoil is longer than the floor
    [InlineData(0.1f, 0.2f, 0.05f, 0.2f, 0.25f, 0.30f)] // the boost would go below the floor
    [InlineData(0.1f, 0.1f, 0.05f, 0f, 0f, 0.25f)]      // a bonus level has no floor: delay + up + down
    public void A_gun_fires_once_every_fire_delay_plus_the_floored_interval(float up, float down, float delay, float boost, float boundary, float expected)
    {
        var rig = Firing(up, down, delay, boost, boundary);

        rig.Seconds(expected * 6.5f);

        var times = rig.ShotsOf("Bullet").Select(s => s.Time).ToList();
        Assert.True(times.Count >= 6, $"only {times.Count} shots");
        // Dividing the span by the number of gaps leaves out the wait before the first shot. The
        // tolerance is below one 0.01 s frame, so a loop that ran a whole frame late on each shot
        // would fail.
        float mean = (times[^1] - times[0]) / (times.Count - 1);
        Assert.Equal(expected, mean, 0.006f);
    }

    [Theory]
    [InlineData(true, false, 0.15f)]  // a started holder waits before the first shot when shoot-on-touch is off
    [InlineData(true, true, 0f)]
    [InlineData(false, false, 0f)]    // a holder that has not started has no record yet
    public void The_first_shot_waits_only_in_a_started_holder_with_shoot_on_touch_off(bool started, bool shootOnTouch, float firstWait)
    {
        var rig = new GunRig(shootOnTouch: shootOnTouch);
        rig.LoadLevel();
        if (started) rig.Step();
        // The clock is read after the optional step, so the frame that starts the holder is not
        // counted as waiting.
        float t0 = Time.TimeSinceStart;

        rig.Main.StartShootRoutine();
        rig.Seconds(0.3f);

        // The shot leaves after the fire delay, on the frame after the spawn is asked for.
        var first = rig.ShotsOf("Bullet")[0].Time - t0;
        // For the first case this is 0.15 + 0.05 + 0.01 = 0.21 s, with a tolerance of just over
        // one frame.
        Assert.Equal(firstWait + 0.05f + GunRig.Frame, first, 0.011f);
    }

    [Fact]
    public void A_zero_interval_fires_at_most_one_shot_per_frame()
    {
        var rig = Firing(0f, 0f, 0f, 0f, 0f);

        rig.Step(40);

        var perFrame = rig.ShotsOf("Bullet").GroupBy(s => s.Frame).Select(g => g.Count()).ToList();
        // Assert.All passes on an empty list, so this makes sure that the gun really fired.
        Assert.True(perFrame.Count >= 10);
        Assert.All(perFrame, n => Assert.Equal(1, n));
    }

    /// <summary>
    /// Bullet i flies at (i - (count - 1) / 2) times the rig's angle of 10 degrees: four bullets
    /// start at -1.5 * 10 = -15.
    /// </summary>
    [Theory]
    [InlineData(3, new[] { -10f, 0f, 10f })]
    [InlineData(4, new[] { -15f, -5f, 5f, 15f })]
    [InlineData(1, new[] { 0f })]
    [InlineData(0, new[] { 0f })] // no fan at all would silence the gun: it fires one bullet
    public void A_spread_shot_fans_its_bullets_around_the_run_direction(int count, float[] degrees)
    {
        var rig = Firing(0.1f, 0.2f, 0.05f, 0f, 0.25f);
        rig.Manager.spread = true;
        rig.Manager.spreadCount = count;
        ProbeBullet.Shots.Clear();

        // The first volley leaves after about 0.06 s and the next one 0.35 s later, so this window
        // holds exactly one.
        rig.Seconds(0.2f);

        var shots = rig.ShotsOf("Bullet");
        Assert.Equal(degrees.Length, shots.Count);
        for (int i = 0; i < degrees.Length; i++)
        {
            float a = degrees[i] * MathX.Deg2Rad;
            // Zero degrees is the direction (0, 0, 1), and positive angles turn toward +x.
            Assert.Equal(MathF.Sin(a), shots[i].Direction.X, 1e-4f);
            Assert.Equal(MathF.Cos(a), shots[i].Direction.Z, 1e-4f);
            Assert.True(shots[i].IsFront);
        }
    }

    [Fact]
    public void A_single_shot_has_no_direction_and_leaves_from_the_muzzle()
    {
        var rig = Firing(0.1f, 0.2f, 0.05f, 0f, 0.25f);

        rig.Seconds(0.2f);

        var shot = Assert.Single(rig.ShotsOf("Bullet"));
        // A zero vector marks a shot without a fan; a spread of one bullet has the direction (0,
        // 0, 1) instead.
        Assert.Equal(Vector3.Zero, shot.Direction);
        Assert.Equal(rig.Main.currentWeapon!.firePos!.Position, shot.Position);
    }

    [Fact]
    public void Only_the_main_gun_is_heard()
    {
        var rig = Firing(0.1f, 0.2f, 0.05f, 0f, 0.25f);
        rig.Manager.AddWeapon(1);

        rig.Seconds(1.2f);

        var mainX = rig.Main.currentWeapon!.firePos!.Position.X;
        var shots = rig.ShotsOf("Bullet");
        // The added gun stands at another x than the main one, so a shot's x tells which gun fired
        // it.
        int mainShots = shots.Count(s => MathF.Abs(s.Position.X - mainX) < 1e-3f);
        Assert.True(mainShots >= 3 && shots.Count > mainShots, $"{mainShots} of {shots.Count}");
        Assert.Equal(mainShots, rig.World.Audio.History.Count(p => p.Clip == "shot"));
    }

    [Fact]
    public void Stopping_lets_a_shot_in_its_delay_leave_and_then_ends_the_loop()
    {
        var rig = Firing(0.1f, 0.2f, 0.05f, 0f, 0.25f);
        rig.Step(2); // inside the fire delay

        rig.Manager.StopShooting();
        // Without the stop, this second would also hold the shots due at about 0.41 s and 0.76 s.
        rig.Seconds(1f);

        Assert.Single(rig.ShotsOf("Bullet"));
    }
}

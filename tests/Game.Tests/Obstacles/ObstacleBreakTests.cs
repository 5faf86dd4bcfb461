/*
 * Checks the aftermath of a break for each kind of obstacle: flying pieces, money, crushed
 * enemies, moving walls and handed-over guns. Obstacles come from ObstacleRig and stand in a
 * TrackWorld, which fires the shots and advances time. Most tests break the obstacle with one
 * shot, then look at it shortly before and after a timed effect should end. Times are therefore
 * paired with the durations given to the rig. Some cases kill the running tweens midway to show
 * that the cleanup does not depend on them.
 */
using System.Numerics;
using Engine;
using Engine.Tweening;
using Tovask.Gate;
using Tovask.GunUpgrade;
using Tovask.Obstacle;
using Tovask.Upgrade;
using TovaskObstacle = Tovask.Obstacle.Obstacle;

namespace Game.Tests.Obstacles;

/// <summary>What each kind does when it breaks.</summary>
public class ObstacleBreakTests
{
    private static readonly Vector3 At = new(0, 1, -20);

    private static TovaskObstacle Broken(TrackWorld w, ObstacleType kind, int moneyAmount = 0, float duration = 0.5f)
    {
        // Damage of 10 against health of 1 breaks it with one shot; a bonus obstacle ignores gun
        // damage, but one hit is enough for it too. The frame before the shot lets the obstacle
        // start.
        TrackWorld.Damage(10f);
        var o = ObstacleRig.Build(kind, 1f, At, moneyAmount: moneyAmount, duration: duration);
        w.Frames(1);
        w.Shoot(At);
        Assert.True(o.isActivated);
        return o;
    }

    [Theory]
    [InlineData(ObstacleType.COUNTEROBSTACLE, false, 1.4f)]
    [InlineData(ObstacleType.LEVELEND, false, 0.8f)]
    [InlineData(ObstacleType.BONUS, false, 0.6f)]
    [InlineData(ObstacleType.WALL, true, 2f)]
    public void Shards_and_bricks_fly_off_shrink_and_are_destroyed_after_the_kinds_time(ObstacleType kind, bool bricks, float shrink)
    {
        var w = new TrackWorld();
        var o = Broken(w, kind);
        // ToList keeps the test's own list, so the pieces can still be checked whatever the
        // obstacle does with its lists.
        var pieces = (bricks ? o.bricks : o.shatters).ToList();
        var start = pieces[0].Transform.Position;

        // Looks 0.15 s either side of the end. For 1.4 s the pieces must be alive at 1.25 s and
        // gone at 1.55 s.
        w.Seconds(shrink - 0.15f);
        // The rig builds pieces with gravity off, so gravity being on shows that the break
        // released them.
        Assert.All(pieces, p => Assert.True(p.IsAlive && p.UseGravity));
        Assert.NotEqual(start, pieces[0].Transform.Position);
        if (bricks) Assert.NotEqual(Vector3.Zero, pieces[0].AngularVelocity);

        w.Seconds(0.3f);
        Assert.All(pieces, p => Assert.False(p.IsAlive));
    }

    [Fact]
    public void A_counter_obstacle_pays_its_money_into_the_level_once()
    {
        var w = new TrackWorld();
        Broken(w, ObstacleType.COUNTEROBSTACLE, moneyAmount: 25);
        // A second shot at the broken obstacle must not pay again, so both totals stay at 25.
        w.Shoot(At);
        w.Seconds(0.5f);

        Assert.Equal(25, Score.I.score);
        Assert.Equal(25, Score.I.scoreInLevel);
    }

    [Fact]
    public void A_spike_wall_crushes_its_enemies_closes_and_opens_again_after_twice_its_duration()
    {
        var w = new TrackWorld();
        TrackWorld.Damage(10f);
        var o = ObstacleRig.Build(ObstacleType.SPIKEWALL, 1f, At, duration: 0.5f);
        var enemy = ObstacleRig.Enemy(o.Transform);
        // The rig does not list the enemy with the obstacle; without this line the wall would have
        // nothing to crush.
        o.enemies.Add(enemy);
        w.Frames(1);

        w.Shoot(At);
        Assert.True(enemy.isDead);
        // Just past the closing time of 0.5 s: each half has moved from 5.564001 to 3 from the
        // middle, the enemy has been pushed to z 2 and the board has turned.
        w.Seconds(0.6f);
        Assert.Equal(-3f, o.spikeWallLeft!.LocalPosition.Z, 3);
        Assert.Equal(3f, o.spikeWallRight!.LocalPosition.Z, 3);
        Assert.Equal(2f, enemy.Transform.LocalPosition.Z, 3);
        Assert.Equal(90f, MathX.ToEuler(o.aimBoard!.LocalRotation).Z, 1);

        // At 1.6 s in total the wall has closed and opened, and both halves must be back where the
        // rig put them.
        w.Seconds(1f);
        Assert.Equal(-5.564001f, o.spikeWallLeft.LocalPosition.Z, 3);
        Assert.Equal(5.564001f, o.spikeWallRight.LocalPosition.Z, 3);
    }

    [Fact]
    public void A_pushing_wall_crushes_its_enemies_and_lets_them_fall_when_its_push_ends()
    {
        var w = new TrackWorld();
        TrackWorld.Damage(10f);
        var o = ObstacleRig.Build(ObstacleType.PUSHINGWALL, 1f, At, duration: 0.5f);
        var enemy = ObstacleRig.Enemy(o.Transform);
        o.enemies.Add(enemy);
        w.Frames(1);

        w.Shoot(At);
        Assert.True(enemy.isDead);
        // The enemy dies at once but must not fall while the wall still pushes it; its gravity
        // comes on once the 0.5 s push is over.
        Assert.False(enemy.rb!.UseGravity);
        w.Seconds(0.6f);
        Assert.Equal(-2.66f, o.pushingWall!.LocalPosition.Z, 3);
        Assert.True(enemy.rb.UseGravity);
    }

    [Fact]
    public void A_door_swings_open()
    {
        var w = new TrackWorld();
        var o = Broken(w, ObstacleType.DOOROBSTACLE);
        w.Seconds(0.4f);
        // An angle read back as 270 degrees is the same turn as -90, so Signed brings it to the
        // signed form first.
        Assert.Equal(-90f, Signed(MathX.ToEuler(o.door!.LocalRotation).Y), 1);
    }

    [Fact]
    public void A_level_end_obstacle_drops_its_coins_to_the_track_and_shows_its_wreck()
    {
        var w = new TrackWorld();
        var o = Broken(w, ObstacleType.LEVELEND);
        // The rig adds two coins as children without listing them, so a count of 2 shows that the
        // obstacle collected them itself.
        Assert.Equal(2, o.moneyObjects.Count);
        Assert.False(o.platform!.ActiveSelf);
        Assert.True(o.shardPlatform!.ActiveSelf);

        w.Seconds(1f);
        // The coins start at a local height of 8 and fall by 7.8, which leaves them at 0.2.
        Assert.All(o.moneyObjects, coin => Assert.Equal(8f - 7.8f, coin.Transform.LocalPosition.Y, 3));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_weapon_obstacle_raises_the_upgrade_and_its_model_flies_into_the_gun_and_goes(bool levelLoadMidFlight)
    {
        var w = new TrackWorld();
        var upgrades = new List<UpgradeType>();
        UpgradeManager.onUpgrade += upgrades.Add;
        var o = Broken(w, ObstacleType.WEAPON);
        var model = o.weaponParent!;
        // Taken before the flight, because the holder is expected to be destroyed along with the
        // model at the end.
        var holder = o.Transform.Parent!.SceneObject;

        Assert.Equal(new[] { UpgradeType.Upgrade }, upgrades);
        Assert.Same(WeaponManager.I.Transform, model.Parent);
        // Killing every tween in flight imitates a level load. The model must still last past 0.6
        // s and be gone, with its holder, by 1.6 s.
        if (levelLoadMidFlight) Tweens.KillAll();

        w.Seconds(0.6f);
        Assert.True(model.IsAlive);
        w.Seconds(1f);
        Assert.False(model.IsAlive);
        Assert.False(holder.IsAlive);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void A_bonus_obstacle_hands_over_its_money_gun_only_while_it_shows_one(bool gunShown, bool levelLoadMidFlight)
    {
        var w = new TrackWorld();
        TrackWorld.Damage(1f);
        // A bonus obstacle loses 2 per hit, so health of 2 falls to zero with the single shot
        // below.
        var o = ObstacleRig.Build(ObstacleType.BONUS, 2f, At);
        var gun = o.moneyGunPrefab!;
        gun.SceneObject.SetActive(gunShown);
        w.Frames(1);

        w.Shoot(At);
        Assert.True(o.isActivated);
        // A visible gun moves over to the weapon manager and is gone 0.6 s later; a hidden one
        // stays with the obstacle and lives on.
        Assert.Equal(gunShown, gun.Parent == WeaponManager.I.Transform);
        if (levelLoadMidFlight) Tweens.KillAll();
        w.Seconds(0.6f);
        Assert.Equal(!gunShown, gun.IsAlive);
    }

    [Fact]
    public void A_bonus_obstacle_flashes_white_and_returns_to_its_colour()
    {
        var w = new TrackWorld();
        // Health of 10 survives the hit, so the flash is seen on a standing obstacle and not mixed
        // with a break.
        var o = ObstacleRig.Build(ObstacleType.BONUS, 10f, At);
        w.Frames(1);
        var material = o.platform!.GetComponent<Engine.Rendering.ShapeRenderer>()!.Material;

        w.Shoot(At);
        w.Frames(2);
        // The platform's red starts at 120 of 255, which leaves room for a flash towards white to
        // raise it.
        Assert.True(material.Color.R > ObstacleRig.PlatformColor.R);
        w.Seconds(0.2f);
        Assert.Equal(ObstacleRig.PlatformColor, material.Color);
    }

    [Theory]
    [InlineData(ObstacleType.SPIKEWALL, 96f)]
    [InlineData(ObstacleType.COUNTEROBSTACLE, 92f)]
    [InlineData(ObstacleType.WALL, 96f)]
    [InlineData(ObstacleType.DOOROBSTACLE, 96f)]
    public void Rapid_hits_leave_the_hit_feedback_back_at_rest(ObstacleType kind, float healthLeft)
    {
        var w = new TrackWorld();
        TrackWorld.Damage(1f);
        var o = ObstacleRig.Build(kind, 100f, At);
        w.Frames(1);
        // The resting scales are read before the first hit. Feedback that took a half-finished
        // scale as its starting point would drift away from them under rapid hits.
        var label = o.healthText!.Transform.LocalScale;
        var platform = o.platform!.Transform.LocalScale;
        var bricks = o.brickParent!.LocalScale;

        // Four hits at damage 1 leave 96 of 100; the counter obstacle takes one extra per hit, 4 x
        // 2 = 8, and ends at 92.
        for (int i = 0; i < 4; i++) w.Shoot(At);
        w.Seconds(0.5f);

        Assert.Equal(healthLeft, o.health);
        Assert.Equal(label, o.healthText.Transform.LocalScale);
        Assert.Equal(platform, o.platform.Transform.LocalScale);
        Assert.Equal(bricks, o.brickParent.LocalScale);
        Assert.Equal(Vector3.One, o.Transform.LocalScale);
        Assert.Equal(0f, Signed(MathX.ToEuler(o.aimBoard!.LocalRotation).Z), 3);
    }

    /// <summary>
    /// Maps angles above 180 to their negative equal, such as 270 to -90 and 359 to -1; 180 itself
    /// stays as it is.
    /// </summary>
    private static float Signed(float degrees) => degrees > 180f ? degrees - 360f : degrees;
}

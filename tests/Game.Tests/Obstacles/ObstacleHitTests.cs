/*
 * Pins down the arithmetic of obstacle health: what a hit costs, when it breaks the obstacle and
 * how dynamic health grows. Each test sets the gun damage, builds one obstacle and runs a frame so
 * that it starts before being shot. Health is compared exactly, often along with its label, so a
 * change to a damage rule shows up here as a changed number.
 */
using System.Numerics;
using Engine;
using Tovask.Gate;
using Tovask.Obstacle;

namespace Game.Tests.Obstacles;

/// <summary>What one hit takes from each kind of obstacle, when it breaks it, and how health grows.</summary>
public class ObstacleHitTests
{
    private static readonly Vector3 At = new(0, 1, -20);

    [Theory]
    [InlineData(ObstacleType.SPIKEWALL, null, 3f)]
    [InlineData(ObstacleType.DOOROBSTACLE, null, 3f)]
    [InlineData(ObstacleType.COUNTEROBSTACLE, null, 4f)]
    [InlineData(ObstacleType.BONUS, null, 2f)]
    [InlineData(ObstacleType.PUSHINGWALL, 4, 4f)]
    [InlineData(ObstacleType.WALL, 4, 4f)]
    [InlineData(ObstacleType.COUNTEROBSTACLE, 4, 5f)]
    [InlineData(ObstacleType.WEAPON, 4, 5f)]
    [InlineData(ObstacleType.LEVELEND, 4, 5f)]
    [InlineData(ObstacleType.BONUS, 4, 2f)]
    public void A_hit_takes_the_kinds_damage_from_the_gun_or_from_a_drone(ObstacleType kind, int? droneDamage, float taken)
    {
        var w = new TrackWorld();
        // The gun deals 3 and a drone 4. Counter, weapon and level-end obstacles take one more
        // than that, so 4 from the gun becomes 5 from a drone; a bonus obstacle takes 2 from
        // either.
        TrackWorld.Damage(3f);
        var o = ObstacleRig.Build(kind, 100f, At);
        w.Frames(1);

        w.Shoot(At, droneDamage: droneDamage);
        w.Frames(1);

        Assert.Equal(100f - taken, o.health);
        Assert.Equal(Fmt.Num(100f - taken), o.healthText!.Text);
        w.Seconds(0.4f);
        // Shortly after the hit maxHealth equals the reduced health, not the 100 it was built
        // with.
        Assert.Equal(o.health, o.maxHealth);
        Assert.False(o.isActivated);
    }

    [Theory]
    [InlineData(ObstacleType.SPIKEWALL, 3f, 1)]
    [InlineData(ObstacleType.COUNTEROBSTACLE, 4f, 1)]
    [InlineData(ObstacleType.DOOROBSTACLE, 2.5f, 1)]
    [InlineData(ObstacleType.BONUS, 3f, 2)]
    [InlineData(ObstacleType.BONUS, 2f, 1)]
    public void The_hit_that_reaches_zero_breaks_the_obstacle_in_the_same_contact(ObstacleType kind, float health, int hitsToBreak)
    {
        var w = new TrackWorld();
        // A bonus obstacle counts hits: a huge gun damage changes nothing there.
        TrackWorld.Damage(kind == ObstacleType.BONUS ? 50f : 3f);
        var o = ObstacleRig.Build(kind, health, At);
        w.Frames(1);

        // Fires all shots but the last. With 3 health a bonus obstacle goes to 1 and then below
        // zero, so it needs two; one-hit rows skip the loop and check an untouched obstacle.
        for (int i = 1; i < hitsToBreak; i++) w.Shoot(At);
        Assert.False(o.isActivated);
        Assert.True(o.collider!.Enabled);

        w.Shoot(At);
        // No frame is run after the last shot, so the flag, the collider and the label must all
        // change during the contact itself.
        Assert.True(o.isActivated);
        Assert.False(o.collider.Enabled);
        Assert.False(o.healthText!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_hit_on_an_activated_obstacle_changes_nothing()
    {
        var w = new TrackWorld();
        var o = ObstacleRig.Build(ObstacleType.COUNTEROBSTACLE, 10f, At);
        w.Frames(1);
        // Setting the flag by hand leaves the collider on, so the shot still arrives and the flag
        // alone has to stop it.
        o.isActivated = true;
        var platformScale = o.platform!.Transform.LocalScale;
        // With haptics off the request list would be empty in any case and the check below would
        // prove nothing.
        HapticManager.isHapticsEnabled = true;

        w.Shoot(At);

        Assert.Equal(10f, o.health);
        Assert.Empty(w.World.Haptics.Requests);
        Assert.Equal(platformScale, o.platform.Transform.LocalScale);
        Assert.Empty(w.Stops);
    }

    [Fact]
    public void A_tag_alone_counts_as_a_hit_and_anything_else_is_ignored()
    {
        var w = new TrackWorld();
        TrackWorld.Damage(2f);
        var o = ObstacleRig.Build(ObstacleType.WALL, 10f, At);
        w.Frames(1);

        w.Shoot(At, tag: "Untagged");
        Assert.Equal(10f, o.health);
        // The bullet keeps its tag but has no bullet component; the gun's damage of 2 is taken all
        // the same.
        w.Shoot(At, bulletComponent: false);
        Assert.Equal(8f, o.health);
    }

    [Theory]
    [InlineData(false, 10f, 10f, 10f)]
    [InlineData(true, 10f, 16f, 21f)]
    public void Dynamic_health_is_added_at_creation_at_start_and_at_every_damage_gate_level_up(
        bool dynamic, float baseHealth, float atStart, float afterLevelUp)
    {
        var w = new TrackWorld();
        TrackWorld.Damage(3f);
        // Damage 3 is added twice, at creation and at start: 10 + 3 + 3 = 16. The flag is set
        // after the component is added, so the rig's Batch must hold creation back until then.
        var o = ObstacleRig.Build(ObstacleType.SPIKEWALL, baseHealth, At, dynamicHealth: dynamic);
        w.Frames(1);
        Assert.Equal(atStart, o.health);
        Assert.Equal(Fmt.Num(atStart), o.healthText!.Text);

        // The level-up adds 5, not 5.5, because the fraction is dropped: 16 + 5 = 21. Without
        // dynamic health the value stays at 10 throughout.
        TrackWorld.Damage(5.5f);
        TrackWorld.Raise(typeof(UpgradeGate), nameof(UpgradeGate.onLevelUp));

        Assert.Equal(afterLevelUp, o.health);
        Assert.Equal(o.health, o.maxHealth);
        Assert.Equal(Fmt.Num(afterLevelUp), o.healthText.Text);
    }

    [Fact]
    public void A_disabled_obstacle_no_longer_grows_with_the_gates()
    {
        var w = new TrackWorld();
        TrackWorld.Damage(3f);
        var o = ObstacleRig.Build(ObstacleType.SPIKEWALL, 10f, At, dynamicHealth: true);
        w.Frames(1);
        o.SceneObject.SetActive(false);

        TrackWorld.Raise(typeof(UpgradeGate), nameof(UpgradeGate.onLevelUp));

        // Still 16, the value after creation and start; a disabled obstacle that kept listening
        // would have reached 19.
        Assert.Equal(16f, o.health);
    }
}

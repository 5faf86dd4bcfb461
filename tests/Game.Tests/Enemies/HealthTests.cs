/*
 * Pins down how Health counts points and turns them into a label, tier colour, size, death and
 * money. A hit changes the points at once, while the label, the enemy's death and the payment
 * follow on later frames, so the tests step the world between hitting and looking. One frame is
 * stepped after creation so that the starting tier and size are in place. Gate growth is driven
 * through a damage gate or by calling SetHealthForGateLevel.
 */
using System.Numerics;
using Engine;
using Game.Tests.Hits;
using Tovask.Gate;

namespace Game.Tests.Enemies;

public class HealthTests
{
    [Fact]
    public void A_hit_below_one_point_kills_once_the_label_shows_the_rest_and_hides_and_the_money_is_paid_once()
    {
        var w = new HitsWorld();
        var enemy = w.Enemy(hp: 1f, Vector3.Zero, money: 25);
        var health = enemy.Health!;
        w.Frames(1);

        health.Hit(0.5f, EnemyDieType.Normal, enemy.Transform);
        Assert.Equal(0.5f, health.health);
        // Half a point is left, but anything under one counts as dead. Health knows this at once;
        // the Enemy learns of it only when the world next steps, which is why its own flag is
        // still false here.
        Assert.True(health.isDead);
        Assert.False(enemy.isDead);

        w.Frames(1);
        Assert.Equal("0.5", health.healthTxt!.Text);
        Assert.False(health.healthTxt.SceneObject.ActiveSelf);
        Assert.True(enemy.isDead);
        Assert.False(enemy.collider!.Enabled);
        Assert.Equal(25, w.Money);

        // The tween goes on raising the death event on every update and at its end; later hits are ignored.
        w.Seconds(0.5f);
        // The 3 points of this late hit must not be subtracted: the points stay at 0.5 and the 25
        // is not paid again.
        health.Hit(3f, EnemyDieType.Normal, enemy.Transform);
        w.Seconds(0.5f);
        Assert.Equal(0.5f, health.health);
        Assert.Equal(25, w.Money);
        Assert.Equal(25, Score.I.scoreInLevel);
    }

    [Fact]
    public void A_second_hit_during_the_hit_tween_shows_the_latest_points()
    {
        var w = new HitsWorld();
        var enemy = w.Enemy(hp: 10f, Vector3.Zero);
        var health = enemy.Health!;
        w.Frames(1);
        Assert.Equal("10", health.healthTxt!.Text);

        health.Hit(3f, EnemyDieType.Normal, enemy.Transform);
        w.Frames(3);
        Assert.Equal("7", health.healthTxt.Text);
        // maxHealth does not stay at the starting value: after a hit it slides down from 10 toward
        // the 7 points left, so partway it lies between them.
        float midway = health.maxHealth;
        Assert.InRange(midway, 7f, 10f);

        health.Hit(2.5f, EnemyDieType.Normal, enemy.Transform);
        w.Frames(1);
        Assert.Equal("4.5", health.healthTxt.Text);
        // The new hit takes over from the running slide. maxHealth goes on down from where it was
        // toward 4.5 and must not jump back up.
        Assert.InRange(health.maxHealth, 4.5f, midway);

        w.Seconds(0.3f);
        Assert.Equal(4.5f, health.maxHealth);
        Assert.False(enemy.isDead);
    }

    /// <summary>
    /// The size factor is 1 plus 0.2 for each tier, so tier 3 gives 1.6. The cases sit on both
    /// sides of tier borders: 2 points are still tier 0 and 2.5 already tier 1, 8 are tier 3 and 9
    /// tier 4.
    /// </summary>
    [Theory]
    [InlineData(2f, 0, 1f)]
    [InlineData(2.5f, 1, 1.2f)]
    [InlineData(8f, 3, 1.6f)]
    [InlineData(9f, 4, 1.8f)]
    public void The_tier_of_the_points_gives_the_body_material_and_size(float hp, int tier, float factor)
    {
        var w = new HitsWorld();
        var enemy = w.Enemy(hp, Vector3.Zero);
        // Set before the first frame, because the tier multiplies the size the enemy was given: 2
        // becomes 2.4 in tier 1.
        enemy.Transform.LocalScale = new Vector3(2f);
        w.Frames(1);

        Assert.Equal(HitsWorld.TierColors[tier], enemy.renderer!.Material.Color);
        Assert.Equal(HitsWorld.TierColors[tier], enemy.mycolor.ToColor());
        AssertNear(new Vector3(2f * factor), enemy.Transform.LocalScale);
        AssertNear(enemy.Transform.LocalScale, enemy.currentScale);
    }

    /// <summary>
    /// With the gun's damage at 2.5, a dynamic enemy goes from 6 points to 8, a whole number and
    /// not 8.5. One that is not dynamic keeps its points, label and size.
    /// </summary>
    [Theory]
    [InlineData(true, 8f, "8")]
    [InlineData(false, 6f, "6")]
    public void A_damage_gate_level_grows_a_dynamic_enemy_by_the_guns_damage_and_five_percent(bool dynamic, float after, string label)
    {
        var w = new HitsWorld();
        HitsWorld.SetDamage(1f);
        var enemy = w.Enemy(hp: 6f, Vector3.Zero);
        var health = enemy.Health!;
        w.Frames(1);
        health.dynamicHealth = dynamic;
        var before = enemy.Transform.LocalScale;
        HitsWorld.SetDamage(2.5f);

        Game.Tests.Gates.GateRig.LevelUpDamageGate(w.World);

        Assert.Equal(after, health.health);
        Assert.Equal(label, health.healthTxt!.Text);
        if (dynamic)
        {
            // The colour follows the new points, 8 being tier 3, while the size is the former one
            // times 1.05.
            Assert.Equal(HitsWorld.TierColors[3], enemy.renderer!.Material.Color);
            AssertNear(before * 1.05f, enemy.Transform.LocalScale);
        }
        else AssertNear(before, enemy.Transform.LocalScale);
    }

    [Fact]
    public void Growth_during_a_hit_bounce_grows_the_resting_size_by_five_percent_only()
    {
        var w = new HitsWorld();
        var enemy = w.Enemy(hp: 6f, Vector3.Zero);
        enemy.Health!.dynamicHealth = true;
        w.Frames(1);
        var before = enemy.Transform.LocalScale;
        // A bare trigger tagged Bullet, overlapping the enemy at the origin, is enough to start
        // the bounce; it needs no Bullet component.
        var touch = new SceneObject("Shot") { Tag = "Bullet" };
        touch.AddComponent<Engine.Physics.Rigidbody>().IsKinematic = true;
        touch.AddComponent<Engine.Physics.SphereCollider>().IsTrigger = true;
        w.Frames(4);
        Assert.True(enemy.Transform.LocalScale.X > before.X * 1.05f, "the bounce is under way");

        // Called while the body is swollen beyond 1.05 times its size. Growth based on that
        // momentary scale would settle too large, so it has to start from the resting size, kept
        // in currentScale.
        enemy.Health.SetHealthForGateLevel();
        w.Seconds(0.5f);

        AssertNear(before * 1.05f, enemy.Transform.LocalScale);
        AssertNear(before * 1.05f, enemy.currentScale);
    }

    [Fact]
    public void A_dead_enemy_ignores_gate_growth()
    {
        var w = new HitsWorld();
        var enemy = w.Enemy(hp: 1f, Vector3.Zero);
        enemy.Health!.dynamicHealth = true;
        w.Frames(1);
        enemy.Health.Hit(5f, EnemyDieType.Normal, enemy.Transform);
        w.Frames(2);
        var scale = enemy.Transform.LocalScale;

        Game.Tests.Gates.GateRig.LevelUpDamageGate(w.World);

        Assert.Equal(-3f, enemy.Health.health);
        // The size must be exactly what it was before the gate, so this compares without a
        // tolerance.
        Assert.Equal(scale, enemy.Transform.LocalScale);
    }

    /// <summary>
    /// Scales are products of floats such as 2 times 1.2, which are rarely exact, so a distance
    /// under 0.0001 counts as equal.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}

/*
 * Follows a barrel from its first hit to its blast, using HazardRig for the objects and TrackWorld
 * for shots and time. Each hit takes a point of health; the last one switches the collider off and
 * starts a delay during which the barrel swells, and the blast comes when the delay ends. The
 * waits in the tests are therefore chosen around explosionDelay.
 */
using System.Numerics;
using Engine;
using Game.Tests.Obstacles;

namespace Game.Tests.Hazards;

/// <summary>The barrel: smoke, fire, swelling, then a blast that hurts enemies only.</summary>
public class BarrelTests
{
    private static readonly Vector3 At = new(0, 1, -20);

    [Fact]
    public void Three_hits_smoke_burn_and_swell_it_then_the_blast_hurts_the_enemies_in_range_only()
    {
        var w = new TrackWorld();
        var barrel = HazardRig.Barrel(At, health: 3, radius: 5f, damage: 2, delay: 0.5f);
        var inside = HazardRig.Enemy(At + new Vector3(3, 0, 0));
        // Eight units away is outside the radius of 5. The other bystanders all stand three units
        // away, so only a missing tag, a missing Enemy component or being a barrel can spare them.
        var outside = HazardRig.Enemy(At + new Vector3(8, 0, 0));
        var untagged = HazardRig.Enemy(At + new Vector3(0, 0, 3), tagged: false);
        var noEnemy = HazardRig.Enemy(At + new Vector3(-3, 0, 0), enemyComponent: false);
        var otherBarrel = HazardRig.Barrel(At + new Vector3(0, 0, -3));
        var pet = w.PetTargeting(barrel);
        var size = barrel.Transform.LocalScale;
        w.Frames(1);

        w.Shoot(At);
        Assert.True(barrel.smokeParticle!.ActiveSelf);
        w.Shoot(At);
        Assert.False(barrel.smokeParticle.ActiveSelf);
        Assert.True(barrel.fireParticle!.ActiveSelf);
        w.Shoot(At);
        Assert.False(barrel.fireParticle.ActiveSelf);
        Assert.False(barrel.GetComponent<Engine.Physics.Collider>()!.Enabled);
        // The barrel stays in the pet's target list while it swells and leaves it with the blast.
        Assert.Contains(barrel.Transform, pet.enemiesInRange);
        w.Seconds(0.25f);
        Assert.True(barrel.Transform.LocalScale.X > size.X);
        Assert.Equal(10f, inside.health);

        // Together with the 0.25 s above this makes 0.6 s, past the 0.5 s delay.
        w.Seconds(0.35f);
        Assert.Equal(8f, inside.health);
        Assert.Equal(10f, outside.health);
        Assert.Equal(10f, untagged.health);
        Assert.Equal(10f, noEnemy.health);
        Assert.Equal(3, otherBarrel.barrelHealth);
        Assert.Empty(pet.enemiesInRange);
        Assert.False(barrel.IsAlive);
        Assert.NotNull(w.World.FindByName("Blast"));
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(5, 5)]
    public void It_blows_up_on_the_hit_that_takes_its_last_point(int health, int hitsToBlow)
    {
        var w = new TrackWorld();
        var barrel = HazardRig.Barrel(At, health: health, delay: 0.1f);
        w.Frames(1);

        // Starts at 1 to stop one hit short; with one point of health no shot is fired here. The
        // wait after it outlasts the 0.1 s delay, so a blast begun too early would show.
        for (int i = 1; i < hitsToBlow; i++) w.Shoot(At);
        w.Seconds(0.3f);
        Assert.True(barrel.IsAlive);
        w.Shoot(At);
        w.Seconds(0.3f);
        Assert.False(barrel.IsAlive);
    }

    [Fact]
    public void Shots_that_still_reach_it_while_it_swells_blow_it_up_once()
    {
        var w = new TrackWorld();
        var barrel = HazardRig.Barrel(At, health: 1, radius: 5f, damage: 2, delay: 0.5f);
        // A second trigger on the barrel stays on when the blast switches its box off.
        var second = barrel.SceneObject.AddComponent<Engine.Physics.SphereCollider>();
        second.IsTrigger = true;
        var inside = HazardRig.Enemy(At + new Vector3(3, 0, 0));
        w.Frames(1);

        for (int i = 0; i < 3; i++) w.Shoot(At);
        w.Seconds(0.6f);

        Assert.False(barrel.IsAlive);
        // One blast takes 2 from 10. A second, started by the later shots, would leave 6.
        Assert.Equal(8f, inside.health);
    }
}

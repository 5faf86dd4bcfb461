/*
 * Tests the pet's homing shot in a PetRig scene, mostly by placing a shot directly on whatever it
 * should touch and running two frames for the physics contact. Shot makes the projectile from the
 * first pet template, and only the homing test gives it a target. The other tests leave it in
 * place, so contacts and lifetime can be judged without any flight.
 */
using System.Numerics;
using Content.Scenes.Game;
using Engine;
using Engine.Physics;

namespace Game.Tests.Pets;

/// <summary>The pet's shot: homing, lifetime, and what each kind of contact does to it.</summary>
public class DroneProjectileTests
{
    public enum Contact { Enemy, PetTarget, Ground, Other }

    /// <summary>
    /// Implements IPetTarget with empty methods: being that kind of target is what the contact test
    /// needs, and no range list is involved.
    /// </summary>
    private sealed class Obstacle : Behaviour, IPetTarget
    {
        public void AddToPetTargetList(List<Transform> enemiesInPetRange) { }
        public void RemoveFromPetTargetList(List<Transform> enemiesInPetRange) { }
    }

    private static DroneProjectile Shot(PetRig rig, Vector3 position)
    {
        var template = rig.Manager.allPets!.gameObjList[0].GetComponent<PetController>()!.bulletPrefab!;
        return World.Current.Instantiate(template, null, position, Quaternion.Identity).GetComponent<DroneProjectile>()!;
    }

    /// <summary>
    /// The target becomes the shot's frame of reference: from z = -40 the shot starts at local (0,
    /// 2, 40) and aims for (0, 1, 0), so one frame brings it to (0, 1.85, 34).
    /// </summary>
    [Fact]
    public void It_closes_fifteen_percent_of_the_way_to_just_above_its_target_each_frame()
    {
        var rig = new PetRig();
        var target = new SceneObject("Target").Transform;
        target.Position = new Vector3(0f, 0f, -40f);
        var shot = Shot(rig, new Vector3(0f, 2f, 0f));
        shot.SpawnDroneProjectile(target);
        var before = shot.Transform.LocalPosition;

        rig.Frames(1);

        Assert.True(Vector3.Distance(before + (Vector3.UnitY - before) * 0.15f, shot.Transform.LocalPosition) < 1e-3f);
        // Adding the target's position gives back the starting point, so taking on a target did
        // not move the shot in the world.
        Assert.Equal(new Vector3(0f, 2f, 0f), before + target.Position);
    }

    [Fact]
    public void Without_a_target_it_stays_where_it_was_made_until_its_life_ends()
    {
        var rig = new PetRig();
        var shot = Shot(rig, new Vector3(3f, 2f, -5f));
        // The life ends between 108 and 116 frames of 1/64 s, that is between 1.6875 s and 1.8125
        // s.
        rig.Run(1.6875f);
        Assert.True(shot.IsAlive);
        Assert.Equal(new Vector3(3f, 2f, -5f), shot.Transform.Position);
        rig.Run(0.125f);
        Assert.False(shot.IsAlive);
    }

    [Theory]
    [InlineData(Contact.Enemy, true, 98f)]
    [InlineData(Contact.PetTarget, true, 100f)]
    [InlineData(Contact.Ground, true, 100f)]
    [InlineData(Contact.Other, false, 100f)]
    public void An_enemy_is_hurt_other_targets_and_the_ground_only_end_it_and_anything_else_lets_it_fly_on(
        Contact contact, bool ends, float healthAfter)
    {
        var rig = new PetRig();
        var at = new Vector3(0f, 1f, -20f);
        // The enemy starts 50 units away and is moved onto the shot only in the enemy case. In the
        // other cases it is an untouched witness whose health must stay at 100.
        var hp = rig.Enemy(at + new Vector3(0f, 0f, 50f));
        var thing = contact == Contact.Enemy ? hp.SceneObject : rig.Body("Thing", at, contact == Contact.PetTarget ? LayerSetup.Obstacle : 0);
        if (contact == Contact.Enemy) thing.Transform.Position = at;
        if (contact == Contact.PetTarget) thing.AddComponent<Obstacle>();
        if (contact == Contact.Ground) thing.Tag = "Ground";
        var shot = Shot(rig, at);
        var trail = shot.particleFX!;

        rig.Frames(2);

        Assert.Equal(healthAfter, hp.health);
        Assert.Equal(!ends, shot.IsAlive);
        Assert.Equal(ends, trail.Parent == null);
        // A used-up shot's trail lingers for a second on its own.
        rig.Run(1.0625f);
        Assert.Equal(!ends, trail.IsAlive);
    }

    /// <summary>
    /// Either enemy may take the hit, so the sum is checked: 200 - 2 = 198. Damage to both would
    /// leave 196.
    /// </summary>
    [Fact]
    public void One_shot_hurts_one_enemy_even_when_two_touch_it_in_the_same_step()
    {
        var rig = new PetRig();
        var at = new Vector3(0f, 1f, -20f);
        var a = rig.Enemy(at);
        var b = rig.Enemy(at + new Vector3(0.5f, 0f, 0f));
        Shot(rig, at);

        rig.Frames(2);

        Assert.Equal(198f, a.health + b.health);
    }

    [Fact]
    public void The_damage_number_comes_from_the_pop_up_pool_over_the_enemy()
    {
        var rig = new PetRig();
        var at = new Vector3(4f, 1f, -20f);
        var hp = rig.Enemy(at);
        hp.GetComponent<EnemyBase>()!.damageTextYOffset = 3f;
        var popUp = SceneObject.CreateTemplate("PopUp");
        popUp.AddComponent<DamagePopUp>().verticalDuration = 1f;
        var shot = Shot(rig, at);
        shot.damagePopUp = popUp.Transform;

        rig.Frames(2);

        var pool = World.Current.Pools["popUp"];
        Assert.Equal(1, pool.SpawnedCount);
        var shown = World.Current.FindFirst<DamagePopUp>()!.Transform.Position;
        Assert.Equal(at.X, shown.X, 3);
        Assert.Equal(at.Z, shown.Z, 3);
        // The enemy stands at y = 1 and the offset is 3, so the number belongs near y = 4. Height
        // is compared to whole units only, unlike X and Z.
        Assert.Equal(at.Y + 3f, shown.Y, 0);
    }
}
